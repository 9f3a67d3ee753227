namespace Morvane.Desktop;

/// <summary>The machine's fonts, while the search for them may still run: the first letter asked for waits for its end.</summary>
sealed class AwaitedFonts(Task<SystemFonts> search) : IGlyphSource
{
    SystemFonts? found;

    SystemFonts Found => found ??= search.GetAwaiter().GetResult();

    public float Advance(Letter letter) => Found.Advance(letter);

    public Glyph? Picture(GlyphRequest request) => Found.Picture(request);
}
