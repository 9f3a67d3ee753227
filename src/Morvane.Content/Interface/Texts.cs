namespace Morvane.Content;

/// <summary>
/// The texts of assets/text, by "section.key". They never change, so they outlive a reset of the process state.
/// </summary>
public static class Texts
{
    static readonly Lazy<Dictionary<string, Translations>> Table = new(Read);

    public static IEnumerable<string> Keys => Table.Value.Keys;

    public static bool Has(string key) => Table.Value.ContainsKey(key);

    /// <summary>An unknown key is an error in the log, and stands in for its text.</summary>
    public static Translations Get(string key)
    {
        if (Table.Value.TryGetValue(key, out var text))
        {
            return text;
        }

        Log.Error($"there is no text '{key}'");
        return key;
    }

    static Dictionary<string, Translations> Read()
    {
        var languages = Directory.GetFiles(Path.Combine(BakedAssets.Folder, "text")).ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => File.ReadLines(file).Select(line => line.Split('\t', 2)).ToDictionary(entry => entry[0], entry => entry[1]));

        return languages["en"].Keys.ToDictionary(key => key, key =>
        {
            string? In(string language) => languages.GetValueOrDefault(language)?.GetValueOrDefault(key)?.Replace("\\n", "\n");
            return new Translations(
                In("en"), In("jp"), In("sp"), In("ru"), In("fr"), In("pl"), In("pt"), In("de"),
                In("cn_sm"), In("cn_td"), In("vn"), In("it"));
        });
    }
}
