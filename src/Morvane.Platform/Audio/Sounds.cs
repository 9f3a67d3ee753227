namespace Morvane.Platform;

/// <summary>The baked sounds by name. An unknown name is logged as an error and gives silence.</summary>
public static class Sounds
{
    static readonly Lazy<Dictionary<string, AudioClip>> EffectsByName = new(() => Catalogue("effects"));
    static readonly Lazy<Dictionary<string, AudioClip>> PiecesByName = new(() => Catalogue("music"));

    public static IReadOnlyCollection<AudioClip> Effects => EffectsByName.Value.Values;

    public static IReadOnlyCollection<AudioClip> Pieces => PiecesByName.Value.Values;

    /// <summary>An effect, of the world or of the interface.</summary>
    public static AudioClip Get(string name) => Find(EffectsByName.Value, name);

    public static AudioClip Music(string name) => Find(PiecesByName.Value, name);

    static AudioClip Find(Dictionary<string, AudioClip> catalogue, string name)
    {
        if (catalogue.TryGetValue(name, out var clip))
        {
            return clip;
        }

        Log.Error($"There is no sound named '{name}'.");
        return new AudioClip(name, []);
    }

    static Dictionary<string, AudioClip> Catalogue(string kind)
    {
        var folder = Path.Combine(BakedAssets.Folder, "sound", kind);
        return (Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + ClipFormat.Extension) : [])
            .Order(StringComparer.Ordinal)
            .Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), () => File.OpenRead(file)))
            .ToDictionary(clip => clip.Name);
    }
}
