/*
 * Sets a text in its object's rectangle and tells layouts how much room that text asks for.
 * Reading Layout copies the present settings into one shared TextLayout, so measuring and drawing
 * work from the same text, size and box. Measure keeps its last answer until a part of its key
 * changes; the height also depends on the width of the box, so the width has to be settled first.
 */
namespace Morvane.Platform;

/// <summary>A text in its object's rectangle.</summary>
public sealed class Label : Graphic, IMeasured
{
    readonly TextLayout layout = new();
    (string, Font, FontStyle, float, bool, bool, float, IGlyphSource)? measuredFor;
    float measuredAt;
    Vector2 measured;

    public string Text { get; set; } = "";

    public Font Font { get; set; }

    public FontStyle FontStyle { get; set; }

    public float FontSize { get; set; } = 40;

    /// <summary>The text takes the largest size at which it fits, from <see cref="MaxFontSize"/> down.</summary>
    public bool BestFit { get; set; }

    /// <summary><see cref="FontSize"/> unless set.</summary>
    public float MaxFontSize { get => field > 0 ? field : FontSize; set; }

    public float MinFontSize { get; set; } = 24;

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool Markup { get; set; } = true;

    public bool Wrap { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public float LineSpacing { get; set; } = 1;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#1b1424");

    public Vector2 ShadowOffset { get; set; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            (layout.Text, layout.Font, layout.Style, layout.UseMarkup) = (Text, Font, FontStyle, Markup);
            (layout.Size, layout.MinSize) = BestFit ? (MaxFontSize, MinFontSize) : (FontSize, (float?)null);
            (layout.Wrap, layout.Align, layout.LineSpacing, layout.Box) = (Wrap, Align, LineSpacing, RectTransform.Rect);
            return layout;
        }
    }

    public float Measure(int axis)
    {
        // Reading Layout.Size also refreshes the shared layout, box included, which the lines
        // below then use directly.
        var key = (Text, Font, FontStyle, Layout.Size, Markup, Wrap, LineSpacing, Fonts.Source);
        if (measuredFor != key)
        {
            (measuredFor, measuredAt, measured) = (key, float.NaN, layout.Measure());
        }

        // NaN differs from every width, so a new key has its height measured on the first request.
        // After that only another box width does so, because the lines may break elsewhere.
        if (axis == 1 && measuredAt != layout.Box.Width)
        {
            (measuredAt, measured.Y) = (layout.Box.Width, layout.Measure(layout.Box.Width).Y);
        }

        // Rounded up, so that a width of 30.2 asks for 31 and not for less than the text takes.
        return MathF.Ceiling(measured[axis]);
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        (layout.Color, layout.OutlineWidth, layout.OutlineColor, layout.ShadowOffset) =
            (Color, OutlineWidth, OutlineColor, ShadowOffset);
        Layout.Draw(list, Transform.LocalToWorld, tint);
    }
}
