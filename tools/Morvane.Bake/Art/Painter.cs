/*
 * Translates a drawing's element into plain SVG and records the result as a picture. Record starts
 * each run with empty definitions and a fresh Style, then Expand walks down the tree, resolving
 * colours, keyframes, links and repeats while the Style hands inherited values to the children.
 * Gradients and clips met on the way are expanded too and collected by Define. The ink of outlined
 * shapes can be drawn on its own, which serves both silhouettes and outlined groups.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Morvane.Bake;

/// <summary>Rewrites an element of a drawing, with its shorthands, as plain SVG and records that as a picture.</summary>
/// <param name="time">From 0 to 1 along the values of keyframed attributes.</param>
public sealed partial class Painter(Drawing drawing, float time = 0)
{
    const float DefaultOutline = 1.5f;
    /// <summary>
    /// Counts all nested elements and not just uses, so ordinary nesting has to stay within it too.
    /// </summary>
    const int DeepestUse = 40;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Filled while an element is expanded and emptied by the next recording, so one painter cannot
    /// record two elements at the same time.
    /// </summary>
    readonly XElement definitions = new(Svg + "defs");

    /// <summary>What an element takes over from those around it.</summary>
    sealed record Style(Palette Palette, float Outline, string Fill = "#000", string Stroke = "none", float StrokeWidth = 1)
    {
        public int Depth { get; init; }

        /// <summary>Set while only the ink under outlined shapes is drawn: how much wider than the outline it is.</summary>
        public float? InkOnly { get; init; }

        /// <summary>
        /// Makes each shape below give ink, whether or not it has class "o" itself.
        /// </summary>
        public bool InOutlinedGroup { get; init; }
    }

    public SKPicture Paint(XElement element) => Record(element, null);

    /// <summary>Only the ink of the outlined shapes, grown by <paramref name="extra"/> units.</summary>
    public SKPicture PaintSilhouette(XElement element, float extra) => Record(element, extra);

    SKPicture Record(XElement element, float? inkOnly)
    {
        definitions.RemoveAll();
        var outline = drawing.Number("data-outline") ?? DefaultOutline;
        // Has to come before the document is put together, because expanding is what fills the
        // definitions.
        var body = Expand(element, new Style(drawing.Palette, outline) { InkOnly = inkOnly });

        // The viewport cuts off negative coordinates, so the origin is moved to its middle and back again.
        const int Reach = 4096;
        var document = Element("svg", ("width", 2 * Reach), ("height", 2 * Reach));
        var centred = Element(
            "g", ("transform", $"translate({Reach} {Reach})"), ("stroke-linejoin", "round"), ("stroke-linecap", "round"));
        centred.Add(body);
        document.Add(definitions, centred);
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach));
        // Undoes the shift of the centred group, so that the drawing's origin is at 0, 0 in the
        // picture.
        canvas.DrawPicture(svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)), -Reach, -Reach);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Returns a new element and leaves the source alone, since the same source may be expanded
    /// many times, by several uses or in both the ink pass and the full one.
    /// </summary>
    XElement Expand(XElement source, Style style)
    {
        var tag = source.Name.LocalName;
        // Taken before the attributes are read, so an element's own data-colors apply to its own
        // fill and stroke as well as to its children.
        var palette = style.Palette.With(source.Text("data-colors"));
        var copy = new XElement(Svg + (tag == "use" ? "g" : tag));
        foreach (var attribute in source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
            // Ids are dropped because one source can appear many times in the result; Define gives
            // new ones where they are needed.
            if (name is not ("id" or "class" or "href") && !name.StartsWith("data-", StringComparison.Ordinal))
            {
                copy.SetAttributeValue(name, Value(source, name, attribute.Value, style with { Palette = palette }));
            }
        }

        // The fill and stroke come from the copy, where colour names and keyframes are already
        // resolved.
        style = style with
        {
            Palette = palette,
            Outline = source.Number("data-outline") ?? style.Outline,
            Fill = copy.Text("fill") ?? style.Fill,
            Stroke = copy.Text("stroke") ?? style.Stroke,
            StrokeWidth = Measure(copy, "stroke-width", source, style.StrokeWidth),
            Depth = style.Depth < DeepestUse ? style.Depth + 1 : throw source.Fault("this element uses itself"),
        };
        if (tag == "text")
        {
            throw source.Fault("draw letters as paths: a font would differ from one machine to the next");
        }

        if (tag is "path" or "rect" or "circle" or "ellipse" or "polygon" or "polyline" or "line")
        {
            return Repeated(source, Shape(source, copy, style));
        }

        // Definitions are fetched by id when something links to them, so they are not drawn in
        // place.
        var children = source.Elements().Where(child => child.Name.LocalName != "defs");
        if (tag == "use")
        {
            var link = source.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
            children = [drawing.Find(link.TrimStart('#'), source)];
            // The shift by x and y comes after the element's own transform, so it happens within
            // it: "rotate(90)" with x 5 becomes "rotate(90) translate(5 0)".
            var shift = $"translate({Measure(copy, "x", source)} {Measure(copy, "y", source)})";
            copy.SetAttributeValue("transform", $"{copy.Text("transform")} {shift}".Trim());
        }

        // An outlined group has one line around all its shapes together.
        if (source.Is("o") || style.InkOnly is not null)
        {
            // A silhouette's extra width is kept if one is set; otherwise 0 asks for ink of the
            // plain outline width.
            var ink = style with { InkOnly = style.InkOnly ?? 0, InOutlinedGroup = style.InOutlinedGroup || source.Is("o") };
            copy.Add(children.Select(child => Expand(child, ink)).ToArray());
        }

        // In a normal pass an outlined group expands its children a second time here, over their
        // ink. In an ink pass this is skipped and the ink stands alone.
        if (style.InkOnly is null)
        {
            copy.Add(children.Select(child => Expand(child, style)).ToArray());
        }

        return Repeated(source, copy);
    }

    string Value(XElement source, string name, string value, Style style)
    {
        // Colours switch from key to key instead of blending, as the digits in a colour such as
        // "#102030" are not separate quantities.
        var isPaint = name is "fill" or "stroke" or "stop-color" or "flood-color";
        // A style attribute uses semicolons between its declarations, so it is never taken for
        // keyframes.
        if (name != "style" && value.Contains(';'))
        {
            value = Keyframes.Sample(value, time, blend: !isPaint);
        }

        // Sampling comes first, so keyframes can also switch between links. What a link points to
        // is expanded in full even during an ink pass, because a clip or gradient must keep its
        // real shapes.
        if (Link().Match(value) is not { Success: true } link)
        {
            return isPaint ? style.Palette.Resolve(value, source) : value;
        }

        // Each user gets its own copy of a gradient or clip, in its own colours.
        return Define(Expand(drawing.Find(link.Groups[1].Value, source), style with { InkOnly = null }));
    }

    string Define(XElement definition)
    {
        // The count serves as a unique number because nothing is removed during a recording. A
        // definition that links to another is expanded first, so the inner one gets the lower
        // number.
        var id = $"d{definitions.Elements().Count()}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }

    static XElement Repeated(XElement source, XElement element)
    {
        IEnumerable<string>? placings = null;
        if (source.Number("data-ring") is { } spokes)
        {
            // The copies turn about the origin: 4 spokes give 0, 90, 180 and 270 degrees. The ring
            // wins when data-at is present too.
            placings = Enumerable.Range(0, (int)spokes).Select(i => $"rotate({360 * i / spokes})");
        }
        else if (source.Text("data-at") is { } at)
        {
            var points = Markup.ParseNumbers(Markup.Words(at)) is { } numbers && numbers.Length % 2 == 0 ? numbers : null;
            placings = points?.Chunk(2).Select(point => $"translate({point[0]} {point[1]})")
                ?? throw source.Fault("data-at needs pairs of numbers");
        }

        // Each placing wraps the element from outside, so it applies after the element's own
        // transform. Adding an element that already has a parent makes LINQ to XML clone it, which
        // gives each group its own copy.
        var copies = placings?.Select(place => new XElement(Svg + "g", new XAttribute("transform", place), element));
        return copies is null ? element : new XElement(Svg + "g", copies);
    }

    static XElement Element(string tag, params (string Name, object? Value)[] attributes) =>
        With(new XElement(Svg + tag), attributes);

    /// <summary>
    /// Changes a copy, so one shape can serve as the base for several layers. A given attribute
    /// replaces the one already there.
    /// </summary>
    static XElement With(XElement original, params (string Name, object? Value)[] attributes)
    {
        var copy = new XElement(original);
        foreach (var (name, value) in attributes)
        {
            copy.SetAttributeValue(name, value);
        }

        return copy;
    }

    /// <summary>
    /// Reads the copy, where keyframes are already sampled, but blames the source, which knows its
    /// file and line. A unit is refused, so "10px" is a fault.
    /// </summary>
    static float Measure(XElement copy, string attribute, XElement source, float otherwise = 0) =>
        copy.Text(attribute) is not { } text
            ? otherwise
            : Markup.ParseNumbers([text])?[0] ?? throw source.Fault($"{attribute} needs a number, not \"{text}\"");

    /// <summary>
    /// Matches only when the link is the whole value, and captures the id without its hash.
    /// </summary>
    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex Link();
}
