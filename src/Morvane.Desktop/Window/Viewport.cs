namespace Morvane.Desktop;

/// <summary>The window's pixels that show the game: all of them, unless the window is wider than 9:16.</summary>
/// <param name="Density">Pixels to one of the points in which the system reports the mouse.</param>
readonly record struct Viewport(int Left, int Width, int Height, float Density)
{
    public static Viewport In(int windowWidth, int windowHeight, float density)
    {
        var width = Math.Max(Math.Min(windowWidth, (windowHeight * 9 + 8) / 16), 1);
        return new Viewport((windowWidth - width) / 2, width, Math.Max(windowHeight, 1), density);
    }

    /// <summary>From points down and across the window to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * Density - Left, Height - y * Density);

    /// <summary>From the game's screen to pixels down and across the window.</summary>
    public Vector2 ToWindow(Vector2 point) => new(point.X + Left, Height - point.Y);
}
