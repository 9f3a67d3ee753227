/*
 * Opens typefaces by family and style, and names families that have a character. ManagedFonts
 * passes both questions to Skia's font manager. FontFolders reads all font files in its
 * constructor, keeps only a description of each face grouped by family, and loads a typeface from
 * its file again when asked.
 */
using SkiaSharp;

namespace Morvane.Desktop;

interface IInstalledFonts
{
    /// <summary>The family's face nearest to a style; none when the family is not installed.</summary>
    SKTypeface? Open(string family, SKFontStyle style);

    /// <summary>
    /// Only candidates: the caller still has to open the family in the style it wants and check for
    /// the glyph there.
    /// </summary>
    IEnumerable<string> FamiliesWith(int character);
}

/// <summary>The fonts that Windows or macOS lists.</summary>
sealed class ManagedFonts(SKFontManager manager) : IInstalledFonts
{
    /// <summary>
    /// Names must match exactly, including case.
    /// </summary>
    readonly HashSet<string> families = [.. manager.FontFamilies];

    public SKTypeface? Open(string family, SKFontStyle style) =>
        families.Contains(family) ? manager.MatchFamily(family, style) : null;

    /// <summary>
    /// Gives one family at most, the manager's own pick.
    /// </summary>
    public IEnumerable<string> FamiliesWith(int character) =>
        manager.MatchCharacter(character) is { } face ? [face.FamilyName] : [];
}

/// <summary>The fonts in Linux's usual folders, found without fontconfig so that the game does not depend on it.</summary>
sealed class FontFolders : IInstalledFonts
{
    /// <summary>
    /// The table tag "fvar" with its first letter in the highest byte, 0x66766172. A face that has
    /// this table is variable.
    /// </summary>
    const uint VariationsTable = 'f' << 24 | 'v' << 16 | 'a' << 8 | 'r';

    // The named weights of a variable font are numbered in the upper half of a face's index.
    const int NextInstance = 1 << 16;

    static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    static readonly string[] Folders =
    [
        "/usr/share/fonts", "/usr/local/share/fonts", "/run/host/fonts", "/run/current-system/sw/share/X11/fonts",
        Path.Combine(Home, ".local/share/fonts"), Path.Combine(Home, ".fonts"),
    ];

    /// <summary>
    /// Filled completely during construction, from paths in sorted order, so that a tie between
    /// equally near faces falls the same way whatever order the disk lists them in.
    /// </summary>
    readonly ILookup<string, Face> families;

    /// <param name="cancel">Stops the search between two files, by an <see cref="OperationCanceledException"/>.</param>
    public FontFolders(CancellationToken cancel) => families = Folders.Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
        .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc" or ".otc")
        .Order(StringComparer.Ordinal)
        .SelectMany(path =>
        {
            cancel.ThrowIfCancellationRequested();
            return FacesIn(path);
        })
        .ToLookup(face => face.Family);

    /// <summary>
    /// An unknown family gives an empty group, for which MinBy returns null.
    /// </summary>
    public SKTypeface? Open(string family, SKFontStyle style) =>
        families[family].MinBy(face => face.DistanceFrom(style)) is { } nearest
            ? SKTypeface.FromFile(nearest.Path, nearest.Index)
            : null;

    public IEnumerable<string> FamiliesWith(int character)
    {
        foreach (var family in families)
        {
            using var face = Open(family.Key, SKFontStyle.Normal);
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character))
            {
                yield return family.Key;
            }
        }
    }

    static IEnumerable<Face> FacesIn(string path)
    {
        var isCollection = path[^1] is 'c' or 'C';
        // Member 0 is read from any file; only a collection goes on, until an index yields no
        // face.
        for (var member = 0; (member == 0 || isCollection) && Read(path, member) is { } face; member++)
        {
            yield return face;
            // For member 1 the indexes are 65537, 131073 and so on, until one cannot be read.
            for (var index = member + NextInstance; face.IsVariable && Read(path, index) is { } instance; index += NextInstance)
            {
                yield return instance;
            }
        }
    }

    static Face? Read(string path, int index)
    {
        // Disposed after its description is taken, so the search does not hold every typeface
        // open.
        using var face = SKTypeface.FromFile(path, index);
        return face is null
            ? null
            : new Face(path, index, face.FamilyName, face.FontWeight, face.FontWidth, face.IsItalic,
                face.GetTableSize(VariationsTable) > 0);
    }

    sealed record Face(string Path, int Index, string Family, int Weight, int Width, bool IsItalic, bool IsVariable)
    {
        /// <summary>
        /// Tuples compare from left to right, so width outranks slant and slant outranks weight.
        /// For an upright bold, an upright 400 gives (0, false, 300) and beats an italic 700 with
        /// (0, true, 0); Faces then emboldens it.
        /// </summary>
        public (int Width, bool Slant, int Weight) DistanceFrom(SKFontStyle style) =>
            (Math.Abs(Width - style.Width), IsItalic != (style.Slant != SKFontStyleSlant.Upright),
                Math.Abs(Weight - style.Weight));
    }
}
