namespace Morvane.Platform;

/// <summary>The sealed texts that the bake ships with the game, and the player's changes to the configuration.</summary>
public static class DataFiles
{
    const string Extension = ".txt";

    static readonly Lazy<Dictionary<string, string>> Shipped = new(() =>
    {
        var folder = Path.Combine(BakedAssets.Folder, "data");
        return (Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension, SearchOption.AllDirectories) : [])
            .ToDictionary(file => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'), File.ReadAllText);
    });

    static DataFiles() => ProcessState.OnReset(() => ConfigOverrides = null);

    /// <summary>The text of config.json, when the data folder has one.</summary>
    public static string? ConfigOverrides { get; set; }

    /// <summary>Such as "items" or "drops/garden".</summary>
    public static IEnumerable<string> Names => Shipped.Value.Keys.Order(StringComparer.Ordinal);

    /// <exception cref="StartupException">The game was shipped without it.</exception>
    public static string Read(string name) =>
        Shipped.Value.GetValueOrDefault(name) ?? throw new StartupException($"The game's data file '{name}' is missing.");
}
