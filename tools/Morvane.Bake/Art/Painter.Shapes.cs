/*
 * Adds ink and light to a single shape that Expand has already rewritten as plain SVG. Shape
 * decides which layers are wanted and stacks them in a group, ink first. Bounds gives the size
 * from which the depth of the shading follows, and Shaded builds the lit version out of clipped
 * copies registered through Define.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>The house style of a shape: class "o" lays ink under it, and class "s" lights it from the upper left.</summary>
public sealed partial class Painter
{
    XElement Shape(XElement source, XElement shape, Style style)
    {
        // Shading needs a plain colour to derive its tones from, so a fill of "none" or a gradient
        // link is left flat.
        var (outlined, shaded) = (source.Is("o"), source.Is("s") && style.Fill.StartsWith('#'));
        // Paths are measured even when unshaded, so that an unreadable one is reported.
        var bounds = shaded || shape.Name.LocalName == "path" ? Bounds(source, shape) : default;
        if (!outlined && !shaded && style.InkOnly is null)
        {
            return shape;
        }

        var group = new XElement(Svg + "g");
        // These must act once on all layers together: a half-clear shape would otherwise show its
        // ink through, and Shaded overwrites the transform of its copies.
        var ofTheWhole = shape.Attributes().Where(given => given.Name.LocalName is "transform" or "opacity" or "clip-path");
        foreach (var attribute in ofTheWhole.ToArray())
        {
            attribute.Remove();
            group.Add(attribute);
        }

        if (outlined || style.InOutlinedGroup)
        {
            var ink = style.Palette.Resolve("@ink", source);
            // A stroke straddles the edge, so half of it is hidden and the width is doubled. An
            // outline of 1.5 around a shape with a stroke of 2 gives 5, which shows 1.5 beyond
            // that stroke.
            var width = 2 * (style.Outline + (style.InkOnly ?? 0)) + (style.Stroke == "none" ? 0 : style.StrokeWidth);
            group.Add(With(shape, ("fill", style.Fill == "none" ? "none" : ink), ("stroke", ink), ("stroke-width", width)));
        }

        if (style.InkOnly is null)
        {
            var (narrow, wide) = (MathF.Min(bounds.Width, bounds.Height), MathF.Max(bounds.Width, bounds.Height));
            // Small shapes are limited by their narrow side and large ones by the gentler second
            // term: 20 by 40 gives 3.4, and 40 by 40 gives 4 instead of 6.8.
            var depth = MathF.Min(narrow * 0.17f, 2 + wide * 0.05f) * (source.Number("data-shade") ?? 1);
            group.Add(shaded ? Shaded(shape, SKColor.Parse(style.Fill), depth, style.Stroke != "none") : shape);
        }

        return group;
    }

    /// <summary>The shape is drawn in its shade, and then over itself, slid aside, in its highlight and its own colour.</summary>
    XElement Shaded(XElement shape, SKColor colour, float depth, bool stroked)
    {
        var bare = With(shape, ("stroke", "none"));
        // Slid up and to the left, this copy leaves the shade bare along the lower right. The own
        // colour then slides the other way, leaving the highlight along the upper left.
        var lit = With(bare, ("transform", $"translate({-depth * 0.8f} {-depth})"));
        var inside = Element("g", ("clip-path", Define(new XElement(Svg + "clipPath", new XElement(bare)))));
        var unshaded = Element("g", ("clip-path", Define(new XElement(Svg + "clipPath", new XElement(lit)))));
        unshaded.Add(With(bare, ("transform", $"translate({depth * 0.45f} {depth * 0.6f})")));
        inside.Add(With(lit, ("fill", Palette.Hex(Palette.Highlight(colour)))), unshaded);
        var shade = With(bare, ("fill", Palette.Hex(Palette.Shade(colour))));
        return new XElement(Svg + "g", shade, inside, stroked ? With(shape, ("fill", "none")) : null);
    }

    static SKRect Bounds(XElement source, XElement shape)
    {
        var tag = shape.Name.LocalName;
        if (tag is "path" or "polygon" or "polyline")
        {
            // Further pairs after an M count as lines, so a list of points reads as path data.
            using var path = SKPath.ParseSvgPathData(shape.Text("d") ?? "M" + shape.Text("points"));
            return path?.TightBounds ?? throw source.Fault("the path cannot be read");
        }

        // Only width and height are used, so the position is left out. A circle has no rx or ry
        // and falls back on r.
        return tag == "rect"
            ? SKRect.Create(Measure(shape, "width", source), Measure(shape, "height", source))
            : SKRect.Create(2 * Radius("rx"), 2 * Radius("ry"));

        float Radius(string axis) => Measure(shape, axis, source, Measure(shape, "r", source));
    }
}
