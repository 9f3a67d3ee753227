namespace Morvane.Game;

/// <summary>The root of the play scene: starts the first floor, and reloads the floor when a puppet revives the hero.</summary>
public class SystemRoot : Component
{
    const float eventCardDelay = 1;

    public static SystemRoot instance = null!;

    /// <summary>0 after waking, 1 while the first floor loads, 2 once it is up and the event card has been opened.</summary>
    public static int state;

    /// <summary>Where a debug start, one without a character handed over, begins.</summary>
    public string forceStartFloor = "";
    public Universe.PlayerClass adminDebuggerPlayerClass;

    static SystemRoot() => ProcessState.OnReset(() => (instance, state) = (null!, 0));

    public static void deadToQuit() => UIExitDialogController.deadToQuit();

    public void doRevive()
    {
        var player = PlayerController.instance;
        var (floor, entry) = (FloorController.currentFloorName, FloorController.currentEntryIndex);
        if (floor == "")
        {
            (floor, entry) = (player.saveData.lastFloorName, player.saveData.enterIndex);
        }
        else if (StageRoot.instance is { forceReviveEntryPointIndex: >= 0 and var forced } stage && forced < stage.entrys.Length)
        {
            entry = forced;
        }

        StartRoutine(FloorController.instance.loadFloor(player.playerClass, floor, entry, isVitCare: false, isRevive: true));
        player.stats.vitality.setCharge(1);
        UIPlayerLifeBarController.quantity = 1;
        player.stats.isDead = false;
    }

    protected override void OnCreate()
    {
        (instance, state) = (this, 0);
        Gatekeeper.defStandard();
        FloorController.reset();
    }

    protected override void OnStart()
    {
        var floor = Universe.currentCharacterSaveData?.lastFloorName
            ?? (forceStartFloor == "" ? CharacterSaveData.defaultLastFloorName : forceStartFloor);
        Universe.currentCharacterSaveData ??=
            new CharacterSaveData(Device.AppVersion, "", "AdminDebugger", adminDebuggerPlayerClass, "");
        FlagController.initialized = true;
        StartRoutine(loadFirstFloor(Universe.currentCharacterSaveData.playerClass, floor));
    }

    static IEnumerator loadFirstFloor(Universe.PlayerClass playerClass, string floor)
    {
        state = 1;
        yield return FloorController.instance.loadFloor(playerClass, floor, 0, isVitCare: false);
        while (UIEventCardController.instance.OrNull() is not { initialized: true })
        {
            yield return Wait.FixedStep;
        }

        yield return Wait.Seconds(eventCardDelay);
        UIEventCardController.instance?.doOpen();
        state = 2;
    }
}
