namespace Morvane.Platform;

/// <summary>The part of the window that shows the game, in pixels from its lower left corner.</summary>
public static class Screen
{
    static Screen() => ProcessState.OnReset(() =>
    {
        Resize(540, 960);
        FullScreen = VerticalSync = false;
        TargetFrameRate = 60;
    });

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    // The game's wishes; the host reads them each frame.
    public static bool FullScreen { get; set; }

    public static bool VerticalSync { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Called by the host between frames.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
