using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The portrait window: it shows frames and reports what the player does.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    const int PreferredHeight = 960;
    const float MostOfDesktop = 0.92f;

    readonly SDL_Window* window;
    readonly IPainter painter;
    Viewport viewport;
    bool fullScreen;

    /// <summary>Opens the window unseen, to be shown by <see cref="Reveal"/> once the game is ready to start.</summary>
    /// <param name="size">In the desktop's points; none for one that fits the desktop.</param>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(WindowSize? size)
    {
        SDL_SetAppMetadata("Morvane", Device.AppVersion, "morvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        try
        {
            OpenDisplay();
            var (width, height) = size ?? SizeForDesktop();
            var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            window = SDL_CreateWindow("Morvane", width, height, flags);
            if (window is null)
            {
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
            }

            painter = ChoosePainter();
        }
        catch
        {
            // A window that was never made is never disposed, so SDL is shut down here.
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw;
        }

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SetIcon();
    }

    /// <summary>False while nobody could see a frame.</summary>
    public bool IsVisible => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    public static void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"the link {url} could not be opened: {SDL_GetError()}");
        }
    }

    public void Reveal()
    {
        SDL_ShowWindow(window);
        Measure();
        Log.Info($"window opened: {viewport.Width}x{viewport.Height} on {SDL_GetCurrentVideoDriver()}, drawn by {painter.Name}");
    }

    public void Show(DrawList list) => painter.Show(list, viewport);

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Tells the player why the game does not start, in a box that stays until it is closed. With no display, standard error
    /// and the log are all there is.
    /// </summary>
    public static void ShowRefusal(string reason)
    {
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER");
        var mayShow = string.IsNullOrEmpty(asked)
            ? !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            : asked is not ("offscreen" or "dummy");
        if (mayShow)
        {
            ChooseVideoDriver();
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Morvane", reason, null);
            SDL_Quit();
        }
    }

    static void ChooseVideoDriver()
    {
        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        }
    }

    static void OpenDisplay()
    {
        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Morvane needs a display and found none ({SDL_GetError()}).");
        }
    }

    static WindowSize SizeForDesktop()
    {
        var (display, usable) = (SDL_GetPrimaryDisplay(), default(SDL_Rect));
        var height = PreferredHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            height = MathF.Min(height, MathF.Min(usable.h * MostOfDesktop, usable.w * 16f / 9));
        }

        return new WindowSize((int)height / 16 * 9, (int)height / 16 * 16);
    }

    // With no card, Linux would emulate one, at several times our own cost in time and memory.
    static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    IPainter ChoosePainter()
    {
        var asked = SDL_GetHint(SDL_HINT_RENDER_DRIVER);
        if (string.IsNullOrEmpty(asked) ? MayHaveGraphicsCard() : asked != "software")
        {
            var renderer = SDL_CreateRenderer(window, (byte*)null);
            if (renderer is not null && SDL_GetRendererName(renderer) != "software")
            {
                return new CardPainter(renderer);
            }

            SDL_DestroyRenderer(renderer);
        }

        // X11 takes finished pixels as they are; the other systems may need a renderer's help to show them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "offscreen")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return SDL_GetWindowSurface(window) is not null
            ? new ProcessorPainter(window)
            : throw new StartupException($"The window cannot be drawn on: {SDL_GetError()}");
    }

    void SetIcon()
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        viewport = Viewport.In(width, height, SDL_GetWindowPixelDensity(window));
        Screen.Resize(viewport.Width, viewport.Height);
    }

    void FollowFullScreenWish()
    {
        if (fullScreen != Screen.FullScreen)
        {
            fullScreen = Screen.FullScreen;
            SDL_SetWindowFullscreen(window, fullScreen);
        }
    }
}
