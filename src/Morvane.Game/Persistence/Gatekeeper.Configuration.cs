namespace Morvane.Game;

public static partial class Gatekeeper
{
    /// <summary>
    /// The first half of the key that the bake seals the configuration with; the second half ends the sealed text.
    /// </summary>
    public const string updateDefURIPath = RecordEnvelope.configurationKeyHead;

    const string overridesName = "config.json";

    /// <summary>Loads the built-in configuration, and over it the player's config.json.</summary>
    public static void defStandard()
    {
        loadBuiltInConfiguration();
        applyOverrides();
    }

    /// <summary>
    /// As <see cref="defStandard"/>, for a host that is about to start: also checks what the first scene would trip over.
    /// </summary>
    /// <exception cref="StartupException">config.json cannot be used.</exception>
    public static void checkConfiguration()
    {
        string[] dataKeys =
        [
            nameof(GatekeeperDefineDataSet.itemKey), nameof(GatekeeperDefineDataSet.quackItemKey),
            nameof(GatekeeperDefineDataSet.IDKey),
        ];
        loadBuiltInConfiguration();
        var builtIn = dataKeys.ToDictionary(member => member, GatekeeperDefineDataSet.textOf);
        applyOverrides().ForEach(member => Log.Warning($"{overridesName}: \"{member}\" is no setting and is ignored"));
        foreach (var member in dataKeys)
        {
            var key = GatekeeperDefineDataSet.textOf(member);
            if (key != builtIn[member] && !DataFiles.Names.Any(name => opensAsText(DataFiles.Read(name), key)))
            {
                throw new StartupException($"{overridesName}: \"{member}\" opens none of the game's data files.");
            }
        }
    }

    static void loadBuiltInConfiguration()
    {
        GatekeeperDefineDataSet.apply(
            RecordEnvelope.openConfiguration(DataFiles.Read("configuration")), "the built-in configuration");
    }

    static List<string> applyOverrides() =>
        DataFiles.ConfigOverrides is { } json ? GatekeeperDefineDataSet.apply(json, overridesName) : [];

    // One wrong key in 256 leaves a valid padding, but what it decrypts is not UTF-8.
    static bool opensAsText(string envelope, string key) => tryOpen(() => decryptAES(envelope, key))?.Contains('\uFFFD') == false;
}
