/*
 * Paints the window's icon with Skia from SVG outlines on a grid of 64 units.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A brass tower on plum.</summary>
static class WindowIcon
{
    const int Size = 128;
    const string Tower = "M17 10h8v6h3v-6h8v6h3v-6h8v14l-5 4l3 27h-26l3-27l-5-4z";
    const string Shade = "M39 10h8v14l-5 4l3 27h-7l-1-27l2-4z";
    const string Openings = "M27 55v-8a5 5 0 0 1 10 0v8zM29.5 35v-5a2.5 2.5 0 0 1 5 0v5z";

    /// <summary>BGRA with straight alpha.</summary>
    public static SKBitmap Paint()
    {
        // The caller owns this bitmap and has to dispose it.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#241b33") };
        canvas.Clear();
        // One unit becomes 2 pixels at a Size of 128, so Size can change without touching the
        // outlines.
        canvas.Scale(Size / 64f);
        canvas.DrawRoundRect(1, 1, 62, 62, 13, 13, paint);
        // Order matters: shade and openings lie over the tower, which would otherwise cover them.
        foreach (var (outline, color) in new[] { (Tower, "#c9a15a"), (Shade, "#9c7740"), (Openings, "#1b1424") })
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = SKColor.Parse(color);
            canvas.DrawPath(path, paint);
        }

        return bitmap;
    }
}
