using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Morvane.Content;

/// <summary>
/// Puts the game into the engine's catalogues. A host calls <see cref="Install"/> once, and then <see cref="Start"/>.
/// Install may run on a thread of its own, while the host touches none of the catalogues and waits for it before Start.
/// </summary>
public static class GameContent
{
    // What building the title and its panels reads of the baked art.
    static readonly string[] TitleAtlases =
        ["title", "ui", "figures/axe", "figures/dagger", "figures/sword", "themes/garden", "effects", "world", "figures/goblin"];

    /// <summary>
    /// Reads ahead, side by side, what the start and the title use first and what never changes: first the shipped data
    /// files, the cipher and the JSON reader, for <see cref="Install"/>; then the texts, the sounds, the title's pictures
    /// and the account's record form. It changes nothing that the game can see, so a host may run it on other threads at
    /// any time, and what it has not reached yet is read where it is first used, as ever.
    /// </summary>
    /// <exception cref="OperationCanceledException">Asked to stop, it starts nothing more.</exception>
    public static void Warm(CancellationToken cancel)
    {
        var options = new ParallelOptions { CancellationToken = cancel };
        Parallel.Invoke(options, WarmJson, () => _ = DataFiles.Names.Count(), WarmCipher);
        Parallel.Invoke(
            options,
            [
                () => _ = Texts.Has(""),
                () => _ = Sounds.Effects.Count + Sounds.Pieces.Count,
                () => RecordJson.read<UserCommonStatus>(RecordJson.write(new UserCommonStatus(""))),
                .. TitleAtlases.Select(atlas => (Action)(() => _ = Art.Names(atlas).Count())),
            ]);
    }

    /// <exception cref="StartupException">config.json cannot be used.</exception>
    public static void Install()
    {
        Gatekeeper.checkConfiguration();
        Sound.Install();
        Items.Install();
        LayerPairs.Install();
        Heroes.Install();
        LifeGauges.Install();
        Resources.Register(Boot.UniverseTemplate);

        // The back key goes by these places in the catalogue; the floors follow them.
        Scenes.Register("Boot", Boot.Build);

        Scenes.Register("Title", TitleScene.Build);
        Scenes.Register("Load", LoadScene.Build);
        Scenes.Register("NewGame", NewGameScene.Build);

        Scenes.Register(Universe.SystemSceneName, PlayScene.Build);
        Tower.Install();
    }

    static void WarmCipher()
    {
        var (key, vector) = (new string('k', 32), new string('v', 16));
        RijndaelDataConverter.DecryptAES256(key, vector, RijndaelDataConverter.EncryptAES256(key, vector, "{}"));
    }

    // As the configuration is read: its members sorted, and each value taken as a text or a number. Of all that the start
    // uses first, the JSON reader takes longest to set itself up.
    static void WarmJson()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GatekeeperDefineDataSet).TypeHandle);
        using var json = JsonDocument.Parse("""{ "text": "a", "number": 1, "ratio": 0.5 }""");
        foreach (var members in json.RootElement.EnumerateObject().ToLookup(member => member.Name.Length > 4))
        {
            foreach (var member in members)
            {
                _ = member.Value.Deserialize(member.Value.ValueKind == JsonValueKind.String ? typeof(string) : typeof(float));
                _ = member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out _)
                    ? member.Value.Deserialize(typeof(int))
                    : null;
            }
        }
    }

    /// <summary>Boots the game or, given a floor, makes a debug start there with a hero who has no slot.</summary>
    /// <exception cref="StartupException">There is no such floor.</exception>
    public static void Start(string? floor, string heroClass)
    {
        if (floor is null)
        {
            Scenes.Load(0);
            return;
        }

        if (!FloorController.isFloor(floor))
        {
            throw new StartupException($"There is no floor named '{floor}'.");
        }

        var playerClass = Enum.Parse<Universe.PlayerClass>(heroClass, ignoreCase: true);
        Universe.Language = Gatekeeper.loadLanguage();
        PlayerController.isTopMargin = Gatekeeper.loadTopMargin();
        Scenes.Loaded += Aim;
        Scenes.Load(Universe.SystemSceneName);

        void Aim(Scene scene, LoadMode mode)
        {
            Scenes.Loaded -= Aim;
            (SystemRoot.instance.forceStartFloor, SystemRoot.instance.adminDebuggerPlayerClass) = (floor, playerClass);
        }
    }
}
