/*
 * Draws a frame's batches through an SDL renderer. Show clears the window, then sets the clip for
 * each batch and lets Draw turn its vertices into window pixels and send them in one geometry
 * call. Textures come from two caches whose entries Upload makes: one holds the pictures as they
 * are, the other their white shapes for Blend.Silhouette. Vertex colours are premultiplied by
 * alpha to match the blend modes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Paints with the graphics card, one call a batch.</summary>
sealed unsafe class CardPainter : IPainter
{
    const SDL_BlendMode Over = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;
    const SDL_BlendMode Add = (SDL_BlendMode)SDL_BLENDMODE_ADD_PREMULTIPLIED;

    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Textures are kept as nint because a pointer type cannot be a type argument.
    /// </summary>
    readonly TextureCache<nint> pictures;
    readonly TextureCache<nint> silhouettes;
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    bool waitsForDisplay;

    public CardPainter(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        pictures = new(Upload, Release);
        silhouettes = new(bitmap => Upload(Whitened(bitmap)), Release);
    }

    public string Name => SDL_GetRendererName(renderer) ?? "the graphics card";

    public void Show(DrawList list, Viewport viewport)
    {
        if (waitsForDisplay != Screen.VerticalSync)
        {
            waitsForDisplay = Screen.VerticalSync;
            SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
        }

        var screen = new Rect(0, 0, viewport.Width, viewport.Height);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        // The clear ignores the clip, so it also blackens the strips beside the game; the
        // background fill keeps to the clip.
        SDL_RenderClear(renderer);
        ClipTo(screen, viewport);
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderFillRect(renderer, null);
        pictures.BeginFrame(list);
        foreach (var batch in list.Batches)
        {
            // The renderer keeps its last clip, so a batch without one must set the whole screen
            // again.
            ClipTo(batch.Clip?.Intersection(screen) ?? screen, viewport);
            Draw(batch, list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), viewport);
        }

        SDL_RenderPresent(renderer);
        pictures.EndFrame();
        silhouettes.EndFrame();
    }

    public void Dispose()
    {
        // Textures go first: destroying the renderer frees them too, and releasing them afterwards
        // would touch freed memory.
        pictures.Dispose();
        silhouettes.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    static void Release(nint texture) => SDL_DestroyTexture((SDL_Texture*)texture);

    static SKBitmap Whitened(SKBitmap bitmap)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            // Copies alpha into all four bytes, which is white premultiplied by that alpha:
            // 0x80402010 becomes 0x80808080.
            pixel = (pixel >> 24) * 0x01010101;
        }

        return bitmap;
    }

    /// <summary>
    /// Takes over the bitmap and disposes it. A texture that could not be created comes back as
    /// zero, and Draw skips it.
    /// </summary>
    nint Upload(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var texture = SDL_CreateTexture(
                renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width,
                bitmap.Height);
            if (!SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes))
            {
                Log.Error($"the graphics card refused a picture: {SDL_GetError()}");
            }

            return (nint)texture;
        }
    }

    void ClipTo(Rect area, Viewport viewport)
    {
        // Rounds the edges, not the size, so that areas sharing an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, 11 wide.
        var pixels = Rect.Between(Vector2.Round(viewport.ToWindow(area.Min)), Vector2.Round(viewport.ToWindow(area.Max)));
        var clip = new SDL_Rect { x = (int)pixels.X, y = (int)pixels.Y, w = (int)pixels.Width, h = (int)pixels.Height };
        SDL_SetRenderClipRect(renderer, &clip);
    }

    void Draw(Batch batch, ReadOnlySpan<Vertex> quads, Viewport viewport)
    {
        var texture = (SDL_Texture*)(batch.Blend == Blend.Silhouette ? silhouettes : pictures)[batch.Texture];
        if (texture is null)
        {
            return;
        }

        vertices.Clear();
        foreach (var vertex in quads)
        {
            var color = Unsafe.BitCast<Vector4, Color>(Pixels.Premultiplied(vertex.Color));
            vertices.Add(new Vertex(viewport.ToWindow(vertex.Position), color, vertex.Uv));
        }

        // The index list only grows and serves each batch, since a batch's vertices start at 0.
        // Twelve indices cover two quads, so the next quad starts at vertex 8.
        for (var first = indices.Count / 6 * 4; first < quads.Length; first += 4)
        {
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        SDL_SetTextureBlendMode(texture, batch.Blend == Blend.Additive ? Add : Over);
        fixed (Vertex* corners = CollectionsMarshal.AsSpan(vertices))
        fixed (int* order = CollectionsMarshal.AsSpan(indices))
        {
            // A vertex is laid out as SDL's: position, colour, texture position.
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, quads.Length, order, quads.Length / 4 * 6);
        }
    }
}
