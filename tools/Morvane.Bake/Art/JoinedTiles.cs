using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>
/// Cuts a tile for each of the 256 ways in which a cell's neighbours can be of its own kind. The shape of all nine cells is
/// drawn and the middle one kept, so edges always meet.
/// </summary>
/// <param name="surface">The seamless fill, which also says how the edge looks.</param>
/// <param name="side">The seamless fill of what is seen from the front: a wall's face or a pool's bank.</param>
public sealed class JoinedTiles(Drawing drawing, XElement surface, XElement? side = null)
{
    /// <summary>The neighbour that each bit of a mask stands for, clockwise from north, with y down.</summary>
    public static readonly (int X, int Y)[] Neighbours = [(0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1)];

    const int Cell = Theme.Cell;
    const int FaceHeight = 19;

    /// <summary>Light comes from the upper left, so walls to the south and east throw no shadow on a cell.</summary>
    const int ShadowCasters = 0b1110_0011;

    readonly SKShader fill = Repeat(drawing, surface);
    readonly SKShader? sideFill = side is null ? null : Repeat(drawing, side);
    readonly SKColor ink = SKColor.Parse(drawing.Palette.Resolve("@ink", surface));
    readonly SKColor rim = SKColor.Parse(drawing.Palette.Resolve(surface.Text("data-rim") ?? "@ink", surface));
    readonly float rounding = Math.Clamp(surface.Number("data-round") ?? 4, 0.1f, 12);

    /// <summary>How far the edge bulges, and how many times along a cell.</summary>
    readonly float[] waves = surface.Numbers("data-waves", 2) ?? [0, 0];

    /// <summary>How much of a pool's bank shows, or of the edge of a path that is laid on top of the ground.</summary>
    readonly int? depth = (int?)surface.Number("data-depth");

    /// <summary>How far the ground reaches into a pool's cells.</summary>
    readonly int shore = (int?)surface.Number("data-shore") ?? 4;

    /// <summary>The colour of a line that follows the edge a little way in, as on a carpet.</summary>
    readonly SKColor? trim = surface.Text("data-trim") is { } name ? SKColor.Parse(drawing.Palette.Resolve(name, surface)) : null;

    /// <summary>Another ground that lies flat on the first, with a soft edge.</summary>
    public Cel[] Patches() => Tiles(Significant, (canvas, mask) =>
    {
        using var shape = Shape(mask, inset: 5);
        for (var below = depth ?? 0; below >= 0; below--)
        {
            canvas.Save();
            canvas.Translate(0, below);
            Stroke(canvas, shape, rim.WithAlpha(below == (depth ?? 0) ? (byte)90 : (byte)0), 5);
            Stroke(canvas, shape, rim, 2);
            canvas.Restore();
        }

        Fill(canvas, shape, fill);
        Trim(canvas, mask, inset: 8);
    });

    /// <summary>Water or a pit, sunk into the ground so that its far bank shows.</summary>
    public Cel[] Pools() => Tiles(Significant, (canvas, mask) =>
    {
        using var hole = Shape(mask, shore);
        using var level = Shape(mask, shore, lower: depth ?? 7);
        Stroke(canvas, hole, ink.WithAlpha(40), 5.5f);
        Stroke(canvas, hole, ink.WithAlpha(210), 2.4f);
        Fill(canvas, hole, sideFill!);
        canvas.ClipPath(hole, antialias: true);

        // In place of the bank and not over it, so that a clear surface leaves a hole.
        Fill(canvas, level, fill, SKBlendMode.Src);
        canvas.ClipPath(level, antialias: true);
        Stroke(canvas, level, rim.WithAlpha(70), 8);
        Stroke(canvas, level, rim, 2.6f);
    });

    public Cel[] Walls() => Tiles(Significant, (canvas, mask) =>
    {
        using var block = Shape(mask, inset: 2);
        using var top = Shape(mask, inset: 2, raise: FaceHeight);
        PaintShadow(canvas, mask, self: true);
        Stroke(canvas, block, ink, 3);
        Fill(canvas, block, sideFill!);
        canvas.ClipPath(block, antialias: true);
        canvas.Save();
        canvas.Translate(0, 2);
        Stroke(canvas, top, ink.WithAlpha(70), 4);
        canvas.Restore();
        Stroke(canvas, top, ink.WithAlpha(190), 2);
        Fill(canvas, top, fill);
        canvas.ClipPath(top, antialias: true);
        Stroke(canvas, top, rim.WithAlpha(60), 11);
        Stroke(canvas, top, rim, 4.5f);
        Trim(canvas, mask, inset: 5, raise: FaceHeight);
    });

    /// <summary>For a cell that is no wall, by the walls around it.</summary>
    public Cel[] FootShadows() => Tiles(mask => mask & ShadowCasters, (canvas, mask) => PaintShadow(canvas, mask, self: false));

    /// <summary>A corner neighbour only matters when both beside it are there too.</summary>
    static int Significant(int mask)
    {
        var sides = mask & 0b0101_0101;
        return sides | mask & sides << 1 & (sides >> 1 | sides << 7);
    }

    static Cel[] Tiles(Func<int, int> reduce, Action<SKCanvas, int> paint)
    {
        var masks = Enumerable.Range(0, 256).Select(reduce).ToArray();
        var tiles = masks.Distinct().ToDictionary(mask => mask, mask => Cel.Paint(Theme.CellBox, canvas =>
        {
            canvas.Translate(-Cell / 2, -Cell / 2);
            paint(canvas, mask);
        }).Trimmed());
        return Array.ConvertAll(masks, mask => tiles[mask]);
    }

    static SKShader Repeat(Drawing drawing, XElement surface)
    {
        using var picture = new Painter(drawing).Paint(surface);
        using var image = Cel.Paint(SKRect.Create(Cell, Cell), canvas => canvas.DrawPicture(picture)).ToImage();
        var toUnits = SKMatrix.CreateScale(1 / Cel.Density, 1 / Cel.Density);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, toUnits);
    }

    static void Fill(SKCanvas canvas, SKPath shape, SKShader shader, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = blend };
        canvas.DrawPath(shape, paint);
    }

    static void Stroke(SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = colour, StrokeWidth = width };
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    void Trim(SKCanvas canvas, int mask, int inset, int raise = 0)
    {
        if (trim is { } colour)
        {
            using var line = Shape(mask, inset, raise);
            Stroke(canvas, line, colour, 1.4f);
        }
    }

    void PaintShadow(SKCanvas canvas, int mask, bool self)
    {
        using var walls = Outline(mask, 0, 0, 0, self);
        using var paint = new SKPaint { Color = ink.WithAlpha(80) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
        canvas.Save();
        canvas.Translate(4, 6);
        canvas.DrawPath(walls, paint);
        canvas.Restore();
    }

    /// <summary>The nine cells less those of another kind, each grown by the inset, and upwards or downwards.</summary>
    static SKPath Outline(int mask, int inset, int raise, int lower, bool self = true)
    {
        using var region = new SKRegion(new SKRectI(-Cell, -Cell, 2 * Cell, 2 * Cell));
        var others = Neighbours.Where((_, bit) => (mask >> bit & 1) == 0);
        foreach (var (x, y) in self ? others : others.Append((0, 0)))
        {
            var other = SKRectI.Create(x * Cell, y * Cell - raise, Cell, Cell + raise + lower);
            other.Inflate(inset, inset);
            region.Op(other, SKRegionOperation.Difference);
        }

        return region.GetBoundaryPath() ?? new SKPath();
    }

    /// <summary>An inner corner is rounded only within its own tile, because the next tile does not know of it.</summary>
    SKPath Rounded(SKPath outline, int inset)
    {
        using var rounded = new SKPathBuilder();
        foreach (var corners in Contours(outline))
        {
            foreach (var (i, corner) in corners.Index())
            {
                var back = corners[(i + corners.Count - 1) % corners.Count] - corner;
                var on = corners[(i + 1) % corners.Count] - corner;
                var radius = on.X * back.Y > on.Y * back.X ? rounding : MathF.Min(rounding, inset);
                if (i == 0)
                {
                    rounded.MoveTo(Towards(back));
                }

                rounded.LineTo(Towards(back));
                rounded.QuadTo(corner, Towards(on));

                SKPoint Towards(SKPoint edge) => (Vector2)corner + (Vector2)edge * MathF.Min(radius / edge.Length, 0.5f);
            }

            rounded.Close();
        }

        return rounded.Detach();
    }

    static List<List<SKPoint>> Contours(SKPath outline)
    {
        var contours = new List<List<SKPoint>>();
        var points = new SKPoint[4];
        using var steps = outline.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
            {
                contours.Add([]);
            }
            else if (verb == SKPathVerb.Line && points[0] != points[1])
            {
                contours[^1].Add(points[1]);
            }
        }

        return contours;
    }

    /// <summary>With round corners and waves. A wave depends on the place alone, so it runs on into the next tile.</summary>
    SKPath Shape(int mask, int inset, int raise = 0, int lower = 0)
    {
        using var outline = Outline(mask, inset, raise, lower);
        var rounded = Rounded(outline, inset);
        if (waves[0] == 0)
        {
            return rounded;
        }

        using var measure = new SKPathMeasure(rounded, forceClosed: true);
        using var wavy = new SKPathBuilder();
        do
        {
            var points = new List<SKPoint>();
            for (var distance = 0f; distance < measure.Length;)
            {
                measure.GetPositionAndTangent(distance, out var at, out var along);
                var bulge = waves[0] * (MathF.Abs(MathF.Sin((at.X + at.Y) * MathF.PI * (int)waves[1] / Cell)) - 0.7f);
                points.Add(new SKPoint(at.X - along.Y * bulge, at.Y + along.X * bulge));
                var seen = at is { X: > -10 and < Cell + 10, Y: > -10 and < Cell + 10 };
                distance += seen ? 0.5f : 4;
            }

            wavy.AddPoly([.. points], close: true);
        }
        while (measure.NextContour());

        rounded.Dispose();
        return wavy.Detach();
    }
}
