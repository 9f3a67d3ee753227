namespace Morvane.Content;

/// <summary>
/// Puts the game into the engine's catalogues. A host calls <see cref="Install"/> once, and then <see cref="Start"/>.
/// </summary>
public static class GameContent
{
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
