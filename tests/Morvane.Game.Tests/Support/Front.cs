namespace Morvane.Game.Tests;

/// <summary>Finds the way through the screens before play.</summary>
public static class Front
{
    extension(GameHost host)
    {
        /// <summary>Returns when the scene's cover has lifted.</summary>
        public void AwaitScreen(string scene) => host.RunUntil(() => Scenes.Active.Name == scene && !host.Shows("Cover"));

        /// <summary>Launches the game and taps through the title.</summary>
        public void OpenSlotList()
        {
            host.Boot();
            host.AwaitScreen("Title");
            host.Tap("Start");
            host.AwaitScreen("Load");
        }

        /// <summary>From the slot list to the last tap of the new-character screen.</summary>
        public void EnterNewHero(int slot, string heroClass, string name)
        {
            host.Tap($"NewHero{slot}");
            host.AwaitScreen("NewGame");
            host.Tap(heroClass);
            host.Run(1);
            host.Type(name);
            host.Tap("NamePanel/Ok");
        }

        public void TapAll(params string[] paths)
        {
            foreach (var path in paths)
            {
                host.Tap(path);
                host.Run(0.6);
            }
        }
    }

    /// <summary>An account that has had its starting gems.</summary>
    public static void OpenAccount(int gems, int slots = 1) => Gatekeeper.changeUserCommonStatus(account =>
        (account.isGemSysStarted, account.gemCount, account.characterSlotCount) = (true, gems, slots));

    public static CharacterSaveData StoredHero(string name) =>
        Gatekeeper.loadCharacterData(Gatekeeper.loadCharacterSummary(name)!.id)!;
}
