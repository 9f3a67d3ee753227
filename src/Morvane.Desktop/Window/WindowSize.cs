/*
 * Converts a window size from and to text: Parse wants exactly two whole numbers around one x and
 * checks them against inclusive bounds, and ToString writes what Parse can read.
 */
using System.Globalization;

namespace Morvane.Desktop;

readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// The window's minimum size too; the constructor itself checks no bounds.
    /// </summary>
    public static readonly WindowSize Smallest = new(180, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Reads "540x960"; none for anything else, or for a size out of bounds.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, CultureInfo.InvariantCulture, out var height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
