/*
 * Has the Rasterizer paint each frame in memory and blits it to the window's surface, with black
 * strips beside it when the window is wider than the game.
 */
using SDL;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Paints with the <see cref="Rasterizer"/> and copies the result to the window.</summary>
sealed unsafe class ProcessorPainter(SDL_Window* window) : IPainter
{
    readonly Rasterizer rasterizer = new();

    public string Name => "the processor";

    public void Show(DrawList list, Viewport viewport)
    {
        // Asked for anew each frame, because a resize makes the old surface invalid.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
        {
            return;
        }

        rasterizer.Paint(list, viewport.Width, viewport.Height);
        if (viewport.Width < surface->w)
        {
            SDL_ClearSurface(surface, 0, 0, 0, 1);
        }

        // Only wraps the rasterizer's memory, four bytes a pixel; destroying the wrapper leaves
        // that memory alone.
        var frame = SDL_CreateSurfaceFrom(
            viewport.Width, viewport.Height, SDL_PIXELFORMAT_XRGB8888, (nint)rasterizer.Frame, viewport.Width * 4);
        var place = new SDL_Rect { x = viewport.Left };
        SDL_BlitSurface(frame, null, surface, &place);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => rasterizer.Dispose();
}
