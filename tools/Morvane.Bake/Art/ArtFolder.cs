using System.Text.RegularExpressions;

namespace Morvane.Bake;

/// <summary>An atlas and the drawings that fill it.</summary>
public sealed record AtlasSource(string Name, string[] Files);

/// <summary>The layout of assets/art: which files make which atlas, and what else they may draw on.</summary>
public sealed partial class ArtFolder
{
    public const string Figures = "figures";
    public const string Themes = "themes";
    const string Shared = "shared";

    readonly string root;
    readonly string[] drawings;

    public ArtFolder(string assets)
    {
        root = Path.Combine(assets, "art");
        drawings = FilesIn(root, "*.svg");
        SharedDrawings = [.. drawings.Where(file => FolderOf(file) == Shared)];
    }

    /// <summary>Those whose pieces any drawing may use. The ones in folders below can only be extended.</summary>
    public string[] SharedDrawings { get; }

    public string PaletteFile => Path.Combine(root, "palette.txt");

    /// <summary>Each figure and each theme is an atlas; any other folder is one as a whole.</summary>
    public IEnumerable<AtlasSource> Atlases => drawings
        .Where(file => Kind(file) != Shared)
        .GroupBy(file => Kind(file) is Figures or Themes
            ? $"{Kind(file)}/{Path.GetFileNameWithoutExtension(file)}"
            : FolderOf(file))
        .Select(files => new AtlasSource(files.Key, [.. files]));

    public string RigFile(string name) => Path.Combine(root, "rigs", name + ".rig");

    /// <summary>The drawing that <paramref name="file"/> means by a name: one of its own kind, else a shared one.</summary>
    public string? FindBase(string name, string file) => drawings
        .Where(other => other != file && Path.GetFileNameWithoutExtension(other) == name)
        .Where(other => Kind(other) == Kind(file) || Kind(other) == Shared)
        .MinBy(other => Kind(other) == Shared);

    /// <summary>All that the atlas may read, found without parsing anything.</summary>
    public IReadOnlyList<string> InputsOf(AtlasSource atlas)
    {
        var inputs = atlas.Files.ToList();
        for (var i = 0; i < inputs.Count; i++)
        {
            var file = inputs[i];
            var bases = Markup.Words(Extends().Match(File.ReadAllText(file)).Groups[1].Value);
            inputs.AddRange(bases.Select(name => FindBase(name, file)).OfType<string>().Except(inputs).ToArray());
        }

        var rigs = Kind(atlas.Files[0]) == Figures ? FilesIn(Path.Combine(root, "rigs"), "*.rig") : [];
        return [.. inputs, .. SharedDrawings, .. rigs, PaletteFile];
    }

    static string[] FilesIn(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    string FolderOf(string file) => Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/');

    string Kind(string file) => FolderOf(file).Split('/')[0];

    [GeneratedRegex("""data-extends\s*=\s*["']([^"']*)""")]
    private static partial Regex Extends();
}
