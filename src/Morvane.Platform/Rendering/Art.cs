using System.Globalization;

namespace Morvane.Platform;

/// <summary>The frames of one movement or effect; a still picture is a sequence of one.</summary>
/// <param name="FrameTime">Seconds that each frame shows.</param>
/// <param name="KeyFrame">The frame on which an attack lands.</param>
public sealed record FrameSequence(Sprite[] Frames, float FrameTime, int KeyFrame)
{
    public float Duration => Frames.Length * FrameTime;
}

/// <summary>
/// The baked pictures. A name is an atlas and a picture in it, as in "ui/panel" or "themes/garden/door_open". An atlas's
/// manifest is read when it is first asked for, and never changes, so it outlives a reset of the process state.
/// </summary>
public static class Art
{
    const string IconResources = "Items/Icons/";

    static readonly Dictionary<string, Lazy<Dictionary<string, FrameSequence>>> Atlases = FindAtlases();

    /// <summary>The picture, or the first frame of a sequence.</summary>
    public static Sprite Get(string name) => Frames(name)[0];

    public static Sprite[] Frames(string name) => Sequence(name).Frames;

    public static FrameSequence Sequence(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no picture named '{name}' among the baked art.");

    public static bool Has(string name) => Find(name) is not null;

    /// <summary>The full names of all that an atlas holds, in the order of its sources.</summary>
    public static IEnumerable<string> Names(string atlas) => Atlases.TryGetValue(atlas, out var found) ? found.Value.Keys : [];

    /// <summary>The item icon that a resource name stands for, if any.</summary>
    internal static Sprite? FindResource(string name) => name.StartsWith(IconResources, StringComparison.Ordinal)
        ? Find("icons/" + name[IconResources.Length..])?.Frames[0]
        : null;

    static FrameSequence? Find(string name) =>
        Atlases.GetValueOrDefault(name[..Math.Max(name.LastIndexOf('/'), 0)])?.Value.GetValueOrDefault(name);

    static Dictionary<string, Lazy<Dictionary<string, FrameSequence>>> FindAtlases()
    {
        var folder = Path.Combine(BakedAssets.Folder, "art");
        var atlases = new Dictionary<string, Lazy<Dictionary<string, FrameSequence>>>();
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.atlas", SearchOption.AllDirectories) : [])
        {
            var atlas = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            atlases[atlas] = new(() => ReadManifest(file, atlas));
        }

        return atlases;
    }

    /// <summary>Reads what the bake wrote for one atlas; docs/art.md describes the lines.</summary>
    public static Dictionary<string, FrameSequence> ReadManifest(string file, string atlas)
    {
        var pages = new List<FileTexture>();
        var sequences = new Dictionary<string, FrameSequence>();
        using var lines = File.OpenText(file);
        while (lines.ReadLine()?.Split(' ') is [var kind, var name, .. var rest])
        {
            var n = Numbers(rest);
            if (kind == "page")
            {
                pages.Add(new FileTexture(Path.Combine(Path.GetDirectoryName(file)!, name), (int)n[0], (int)n[1]));
                continue;
            }

            name = $"{atlas}/{name}";
            var frames = new Sprite[(int)n[0]];
            for (var i = 0; i < frames.Length; i++)
            {
                var f = Numbers(lines.ReadLine()!.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                frames[i] = new Sprite(name, pages[(int)f[0]], new(f[1], f[2], f[3], f[4]), new(n[3], n[4]), new(n[5], n[6]))
                {
                    Drawn = new Rect(f[5], f[6], f[7], f[8]),
                    Border = new Border(n[7], n[8], n[9], n[10]),
                };
            }

            sequences[name] = new FrameSequence(frames, 1 / n[1], (int)n[2]);
        }

        return sequences;
    }

    static float[] Numbers(string[] words) => Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
}
