using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>A named sequence of pictures that share one nominal rectangle.</summary>
/// <param name="Box">The nominal rectangle around the pivot, in units with y down.</param>
public sealed record Strip(string Name, SKRect Box, IReadOnlyList<Cel> Frames)
{
    public float Rate { get; init; } = 12;

    public int KeyFrame { get; init; }

    /// <summary>Left, bottom, right and top.</summary>
    public float[] Border { get; init; } = [0, 0, 0, 0];

    public bool Mirrored { get; init; }
}

/// <summary>One rendered picture: premultiplied RGBA, top row first.</summary>
/// <param name="Area">Where the pixels lie around the pivot, in units with y down.</param>
public sealed record Cel(uint[] Pixels, int Width, int Height, SKRect Area)
{
    public const float Density = 2;

    /// <summary>Paints in units around the pivot; whatever falls outside <paramref name="area"/> is cut off.</summary>
    public static Cel Paint(SKRect area, Action<SKCanvas> paint, float density = Density)
    {
        var (width, height) = ((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        return new Cel(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray(), width, height, area);
    }

    /// <summary>Without its empty margins, but for one pixel that keeps the edge soft when it is scaled.</summary>
    public Cel Trimmed()
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2));
                (top, bottom) = (Math.Min(top, y - 1), y + 2);
            }
        }

        if (bottom == 0)
        {
            return new Cel([0], 1, 1, SKRect.Empty);
        }

        var kept = SKRectI.Intersect(new SKRectI(left, top, right, bottom), new SKRectI(0, 0, Width, Height));
        var pixels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
        {
            Array.Copy(Pixels, (kept.Top + y) * Width + kept.Left, pixels, y * kept.Width, kept.Width);
        }

        var (across, down) = (Area.Width / Width, Area.Height / Height);
        var area = SKRect.Create(kept.Left * across, kept.Top * down, kept.Width * across, kept.Height * down);
        area.Offset(Area.Location);
        return new Cel(pixels, kept.Width, kept.Height, area);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
