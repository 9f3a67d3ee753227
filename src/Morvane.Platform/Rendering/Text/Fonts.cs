using System.Text;

namespace Morvane.Platform;

/// <summary>The part a face plays. The host picks the actual faces, and falls back by character.</summary>
public enum Font
{
    Body,

    /// <summary>A serif for titles.</summary>
    Display,

    /// <summary>Prefers the Chinese forms of the characters that Japanese shares.</summary>
    Chinese,
}

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}

public readonly record struct Letter(Rune Rune, Font Font, FontStyle Style);

/// <param name="PixelSize">The height of an em.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands, below 1.</param>
/// <param name="Outline">Pixels by which the shape is widened all round.</param>
public readonly record struct GlyphRequest(Letter Letter, float PixelSize, float Shift, float Outline);

/// <summary>A white picture of a letter.</summary>
/// <param name="Area">Pixels around the pen on the baseline, y up.</param>
public readonly record struct Glyph(Texture Texture, Rect Source, Rect Area);

public interface IGlyphSource
{
    /// <summary>How far the pen moves, in ems.</summary>
    float Advance(Letter letter);

    /// <summary>None for a letter that leaves no ink.</summary>
    Glyph? Picture(GlyphRequest request);
}

public static class Fonts
{
    static Fonts() => ProcessState.OnReset(() => Source = BlockGlyphs.Instance);

    public static IGlyphSource Source { get; set; } = BlockGlyphs.Instance;
}

/// <summary>Letters as blocks of typical widths: the same on every machine, for runs with no fonts.</summary>
public sealed class BlockGlyphs : IGlyphSource
{
    public static readonly BlockGlyphs Instance = new();

    public float Advance(Letter letter) => LineBreaking.IsWide(letter.Rune) ? 1 : letter.Rune.Value == ' ' ? 0.25f : 0.5f;

    public Glyph? Picture(GlyphRequest request)
    {
        var block = new Rect(request.Shift, 0, Advance(request.Letter) * 0.9f * request.PixelSize, 0.7f * request.PixelSize);
        return new Glyph(Texture.White, new Rect(0, 0, 1, 1), block.Grown(request.Outline));
    }
}
