using System.Globalization;

namespace Morvane.Game;

public static class Counts
{
    /// <summary>With thousands separators, the same in every language.</summary>
    public static string grouped(long count) => count.ToString("#,0", CultureInfo.InvariantCulture);
}
