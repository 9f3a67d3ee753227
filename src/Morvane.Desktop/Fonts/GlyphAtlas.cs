/*
 * Draws letter outlines as white pixels with varying alpha, packed in rows on square pages, and
 * remembers where each one lies. Add asks MakeRoom for a page and a free place, copies the letter
 * there and moves the pen past it. The pen and row height belong to the newest page; older pages
 * are no longer written. Add does not look for an existing entry, so callers try TryGet first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Keeps pictured letters in rows on a few textures. When all are full, the oldest is forgotten.</summary>
sealed class GlyphAtlas
{
    const int PageSize = 512;
    const int MostPages = 8;

    readonly Dictionary<GlyphRequest, Glyph> glyphs = [];
    readonly Queue<PixelTexture> pages = [];
    PixelTexture? page;
    /// <summary>
    /// The top left corner of the next free place; rowHeight is the tallest letter so far in that
    /// row.
    /// </summary>
    SKPointI pen;
    int rowHeight;

    public bool TryGet(GlyphRequest request, out Glyph glyph) => glyphs.TryGetValue(request, out glyph);

    /// <param name="path">In pixels around the pen, y down.</param>
    public Glyph Add(GlyphRequest request, SKPath path, float stroke)
    {
        // A clear pixel all round keeps neighbours apart when the letter is stretched or turned.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        // A letter larger than a page is cut off at the right and bottom, so that the copy below
        // stays within the page.
        var size = new SKSizeI(Math.Min(bounds.Width, PageSize), Math.Min(bounds.Height, PageSize));
        var target = MakeRoom(size);

        using var ink = new SKBitmap(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(ink);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);

        var coverage = ink.GetPixelSpan();
        for (var y = 0; y < size.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(target.Pixels.AsSpan()).Slice((pen.Y + y) * PageSize + pen.X, size.Width);
            var inked = coverage[(y * ink.RowBytes)..];
            for (var x = 0; x < size.Width; x++)
            {
                // Coverage becomes alpha over white: 0x80 gives 0x80ffffff.
                row[x] = (uint)inked[x] << 24 | 0xffffff;
            }
        }

        var source = new Rect(pen.X, pen.Y, size.Width, size.Height);
        // TextureCache compares versions, and would go on showing its old copy of the page without
        // this.
        target.Version++;
        pen.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        // Turns y upwards, with Y as the lower edge: a top of -20 and a height of 25 give -5, from
        // 5 below the baseline to 20 above.
        return glyphs[request] = new Glyph(target, source, source with { X = bounds.Left, Y = -bounds.Top - size.Height });
    }

    PixelTexture MakeRoom(SKSizeI size)
    {
        // The row must break before the page is checked, because the break moves the pen down and
        // may push the letter off the page.
        if (pen.X + size.Width > PageSize)
        {
            (pen, rowHeight) = (new SKPointI(0, pen.Y + rowHeight), 0);
        }

        if (page is null || pen.Y + size.Height > PageSize)
        {
            (page, pen, rowHeight) = (new PixelTexture(PageSize, PageSize, new byte[PageSize * PageSize * 4]), default, 0);
            pages.Enqueue(page);
            if (pages.Count > MostPages)
            {
                Forget(pages.Dequeue());
            }
        }

        return page;
    }

    void Forget(PixelTexture oldest)
    {
        foreach (var (request, glyph) in glyphs)
        {
            if (glyph.Texture == oldest)
            {
                // Each glyph refers to its page, so an entry left behind would keep the page's
                // pixels in memory.
                glyphs.Remove(request);
            }
        }
    }
}
