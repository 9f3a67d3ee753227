/*
 * Measures and pictures letters. Shape reads a letter's outline and advance once, at a fixed size;
 * Picture scales a copy of that outline to the requested pixels and stores the result in the
 * atlas. Neither cache takes a lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Letters from the machine's fonts, pictured at the size they are shown.</summary>
sealed class SystemFonts(Func<Letter, SKFont?> faceFor) : IGlyphSource
{
    // Outlines are taken once, at this size, and scaled.
    const float Em = 256;

    // Small light letters on a dark ground look thin without it.
    const float ExtraWeightInPixels = 0.2f;

    /// <summary>
    /// The outline is in units of Em, the advance in fractions of the font size. Entries stay, so a
    /// letter forgotten by the atlas is redrawn without asking the font again.
    /// </summary>
    readonly Dictionary<Letter, (SKPath? Outline, float Advance)> shapes = [];
    readonly GlyphAtlas atlas = new();
    /// <summary>
    /// One warning covers all missing characters, not one each.
    /// </summary>
    bool warned;

    /// <param name="cancel">Stops the search for the machine's fonts, by an <see cref="OperationCanceledException"/>.</param>
    public SystemFonts(CancellationToken cancel)
        : this(new Faces(cancel).For)
    {
    }

    public float Advance(Letter letter) => Shape(letter).Advance;

    public Glyph? Picture(GlyphRequest request)
    {
        if (atlas.TryGet(request, out var glyph))
        {
            return glyph;
        }

        // A letter without ink, such as a space, has an advance but no picture.
        if (Shape(request.Letter).Outline is not { IsEmpty: false } outline)
        {
            return null;
        }

        // Transform changes the path in place, so the cached outline needs a copy.
        using var path = new SKPath(outline);
        path.Transform(SKMatrix.CreateScaleTranslation(request.PixelSize / Em, request.PixelSize / Em, request.Shift, 0));
        // A stroke lies half inside the edge, so an outline of 3 pixels needs 6, plus the extra
        // weight: 6.2.
        return atlas.Add(request, path, stroke: 2 * request.Outline + ExtraWeightInPixels);
    }

    static SKPath Box()
    {
        using var box = new SKPathBuilder();
        var frame = new SKRect(0.08f * Em, -0.72f * Em, 0.62f * Em, 0);
        box.AddRect(frame, SKPathDirection.Clockwise);
        // The opposite direction cancels the winding and leaves the middle hollow.
        box.AddRect(SKRect.Inflate(frame, -0.06f * Em, -0.06f * Em), SKPathDirection.CounterClockwise);
        return box.Detach();
    }

    (SKPath? Outline, float Advance) Shape(Letter letter) =>
        shapes.TryGetValue(letter, out var shape) ? shape : shapes[letter] = ReadShape(letter);

    (SKPath? Outline, float Advance) ReadShape(Letter letter)
    {
        if (faceFor(letter) is { } font)
        {
            font.Size = Em;
            var glyph = font.GetGlyph(letter.Rune.Value);
            return (font.GetGlyphPath(glyph), font.MeasureText([glyph]) / Em);
        }

        if (!warned)
        {
            warned = true;
            Log.Warning($"no font has the character U+{letter.Rune.Value:X4}, so it shows as a box; install the Noto fonts "
                + "(on Debian and Ubuntu: fonts-noto-core and fonts-noto-cjk)");
        }

        // The box ends at 0.62, so 0.7 leaves the same 0.08 margin on both sides.
        return (Box(), 0.7f);
    }
}
