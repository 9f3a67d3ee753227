using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>A drawing whose top-level groups are each a picture, or an animation if they give a number of frames.</summary>
public static class Sheet
{
    /// <summary>How far a picture may reach beyond its data-box.</summary>
    const float Overhang = 16;

    public static IEnumerable<Strip> Render(Drawing drawing) => drawing.Pictures.Select(picture =>
    {
        var sized = picture.Attribute("data-size") is not null;
        if (!sized && drawing.Numbers("data-box", 4, picture) is [var x, var y, var across, var down])
        {
            return Render(drawing, picture, SKRect.Create(x, y, across, down), SKPoint.Empty, Overhang);
        }

        var size = drawing.Numbers("data-size", 2, picture) ?? throw picture.Fault("a picture needs a data-size or a data-box");
        var pivot = drawing.Numbers("data-pivot", 2, picture) ?? [size[0] / 2, size[1] / 2];
        var box = SKRect.Create(-pivot[0], -pivot[1], size[0], size[1]);
        return Render(drawing, picture, box, new SKPoint(pivot[0], pivot[1]), 0);
    });

    /// <param name="box">The nominal rectangle around the pivot.</param>
    /// <param name="pivot">In the picture's own coordinates.</param>
    public static Strip Render(Drawing drawing, XElement picture, SKRect box, SKPoint pivot, float overhang)
    {
        var border = picture.Numbers("data-border", 4);
        var count = (int)(picture.Number("data-frames") ?? 1);
        var density = drawing.Number("data-density", picture) ?? Cel.Density;
        if (box.Width <= 0 || box.Height <= 0 || count < 1 || density <= 0)
        {
            throw picture.Fault("a picture's size, density and number of frames must be above zero");
        }

        // A loop stops one step short of its last key, which is its first again.
        var steps = Math.Max(picture.Attribute("data-loop") is null ? count - 1 : count, 1);
        var frames = Enumerable.Range(0, count).Select(frame =>
        {
            using var painted = new Painter(drawing, (float)frame / steps).Paint(picture);
            var area = border is null ? SKRect.Inflate(box, overhang, overhang) : box;
            var cel = Cel.Paint(area, canvas => canvas.DrawPicture(painted, -pivot.X, -pivot.Y), density);
            return border is null ? cel.Trimmed() : cel;
        });
        return new Strip(picture.Text("id")!, box, [.. frames])
        {
            Rate = drawing.Number("data-fps", picture) ?? 12,
            Border = border ?? [0, 0, 0, 0],
        };
    }
}
