namespace Morvane.Platform;

/// <summary>Where the build puts what the bake made.</summary>
public static class BakedAssets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
}
