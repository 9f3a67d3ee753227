/*
 * Turns a letter into a font that can draw it. For tries the preferred families of the letter's
 * font in order, then the families that the installed fonts name for the character, and takes the
 * first face that has the glyph. Open keeps what it finds by family and style, so callers share
 * the same SKFont objects and must set the size before each use.
 */
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Chooses among the machine's typefaces: the friendliest that is installed and has the character.</summary>
sealed class Faces
{
    static readonly string[] Sans =
    [
        "Nunito", "Avenir Next", "Segoe UI", "Ubuntu", "Noto Sans", "Open Sans", "Cantarell", "Trebuchet MS", "Helvetica Neue",
        "Liberation Sans", "Arial", "DejaVu Sans",
    ];

    static readonly string[] Serif =
    [
        "Palatino Linotype", "Palatino", "Book Antiqua", "P052", "Georgia", "Noto Serif", "Liberation Serif", "DejaVu Serif",
    ];

    static readonly string[] Japanese =
    [
        "Hiragino Maru Gothic ProN", "Hiragino Sans", "Yu Gothic UI", "Meiryo", "Noto Sans CJK JP",
    ];

    static readonly string[] Chinese =
    [
        "PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei", "Droid Sans Fallback",
    ];

    static readonly string[] Symbols = ["Segoe UI Symbol", "Apple Symbols", "Noto Sans Symbols", "Noto Sans Symbols2"];

    /// <summary>
    /// The first family with the character wins, so order is the whole choice: Chinese and Japanese
    /// faces share many characters but draw some differently. Static fields initialise from top to
    /// bottom, so the arrays must stay above this one. A Font value without an entry makes For
    /// throw.
    /// </summary>
    static readonly Dictionary<Font, string[]> Preferred = new()
    {
        [Font.Body] = [.. Sans, .. Japanese, .. Chinese, .. Symbols],
        [Font.Display] = [.. Serif, .. Sans, .. Japanese, .. Chinese, .. Symbols],
        [Font.Chinese] = [.. Sans, .. Chinese, .. Japanese, .. Symbols],
    };

    readonly IInstalledFonts installed;
    /// <summary>
    /// Null is kept too, so a family that is not installed is looked up once for each style.
    /// </summary>
    readonly Dictionary<(string Family, FontStyle Style), SKFont?> opened = [];

    /// <param name="cancel">Stops the search for the installed fonts, by an <see cref="OperationCanceledException"/>.</param>
    public Faces(CancellationToken cancel) =>
        installed = OperatingSystem.IsLinux() ? new FontFolders(cancel) : new ManagedFonts(SKFontManager.Default);

    /// <summary>None when no face has the character. The caller sets the size.</summary>
    public SKFont? For(Letter letter)
    {
        foreach (var family in Preferred[letter.Font].Concat(FamiliesWith(letter)))
        {
            if (Open(family, letter.Style) is { } font && font.ContainsGlyph(letter.Rune.Value))
            {
                return font;
            }
        }

        return null;
    }

    // An iterator, so that the search only runs when every preferred family has failed.
    IEnumerable<string> FamiliesWith(Letter letter)
    {
        // ManagedFonts does its search as soon as it is called, not when its result is read, so
        // the call has to stay inside this iterator.
        foreach (var family in installed.FamiliesWith(letter.Rune.Value))
        {
            yield return family;
        }
    }

    SKFont? Open(string family, FontStyle style)
    {
        if (!opened.TryGetValue((family, style), out var font))
        {
            var (bold, italic) = (style.HasFlag(FontStyle.Bold), style.HasFlag(FontStyle.Italic));
            using var wanted = new SKFontStyle(
                bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
                SKFontStyleWidth.Normal,
                italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            // Bold and slant are imitated only where the nearest face lacks them, or a real bold
            // would be thickened twice. With y pointing down, a skew of -0.2 moves a point 100
            // above the baseline 20 to the right.
            opened[(family, style)] = font = installed.Open(family, wanted) is not { } face ? null : new SKFont(face)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
                Embolden = bold && !face.IsBold,
                SkewX = italic && !face.IsItalic ? -0.2f : 0,
            };
        }

        return font;
    }
}
