namespace Morvane.Game;

/// <summary>Carries out every floor change, behind the cover, and saves the character on arrival.</summary>
public class FloorController : Component
{
    public const string aprilFoolEventID = "aprilfool";
    public const string aprilFoolDressSetName = "princess";
    public const string halloweenEventID = "pumpkin";
    public const string halloweenDressSetName = "kikimora";
    public const float fixedBGPosZ = 50;

    // What a hero who arrives with no life is lifted to.
    const float guardedLife = 0.5f;

    public static FloorController instance = null!;

    /// <summary>Empty while no floor is loaded.</summary>
    public static string currentFloorName = "";
    public static int currentEntryIndex;
    public static bool isLoading;

    static readonly Vector2 parkingPlace = new(0, -10000);

    SceneObject? fixedBGInst;

    static FloorController() => ProcessState.OnReset(() =>
    {
        (instance, currentEntryIndex) = (null!, 0);
        reset();
    });

    static PlayerController player => PlayerController.instance;

    // Play may be left at any wait of a change, whose routine can be on a host that outlives the scene.
    bool isPlayLeft => IsDestroyed || UIExitDialogController.instance.OrNull() is { isLeaving: true };

    public static void reset() => (currentFloorName, isLoading) = ("", false);

    /// <summary>The floors are the scenes that follow the play scene in the catalogue.</summary>
    public static bool isFloor(string name) =>
        Scenes.Names.SkipWhile(static scene => scene != Universe.SystemSceneName).Skip(1).Contains(name);

    public bool canReturnToBase() =>
        player.OrNull()?.saveData?.lastFloorName is { Length: > 0 } home && home != currentFloorName;

    public void doReturnToBase() =>
        Universe.GlobalStartCoroutine(loadFloor(player.saveData.playerClass, player.saveData.lastFloorName, 0, isVitCare: true));

    public IEnumerator unloadFloor(string floorName)
    {
        yield return Scenes.Unload(floorName);
    }

    /// <summary>A request made while another one runs is dropped.</summary>
    /// <param name="isVitCare">The hero arrives with the share of life that there was at the start of the change.</param>
    public IEnumerator loadFloor(
        Universe.PlayerClass playerClass, string floorName, int entryIndex, bool isVitCare, bool isRevive = false)
    {
        if (isLoading)
        {
            yield break;
        }

        isLoading = true;
        var vitSave = isVitCare && player.Exists() ? guardLife() ?? player.stats.vitality.getCharge() : 1;
        if (!isFloor(floorName))
        {
            Log.Error($"there is no floor '{floorName}'; going to {CharacterSaveData.defaultLastFloorName}");
            (floorName, entryIndex) = (CharacterSaveData.defaultLastFloorName, 0);
        }

        yield return Gatekeeper.createMorvaneTime();
        UIRoot.setCover(true);
        UIRoot.resetForceClosePanels();
        // The hero is made once a play. A floor may be missing while he is there: one that did not come up leaves none.
        var isBoot = !player.Exists();
        AnalyticsEventManager.onLoadFloor(currentFloorName, floorName);
        yield return isBoot ? createPlayer(playerClass) : leaveFloor();
        if (isPlayLeft)
        {
            yield break;
        }

        currentFloorName = "";
        StageRoot.instance = null!;
        applySeasonalDress();
        var priority = Scenes.Priority;
        Scenes.Priority = LoadPriority.High;
        var load = Scenes.Load(floorName, LoadMode.Additive);
        FlagController.clearWorkFlags();
        yield return load;
        Scenes.Priority = priority;

        // Behind the cover, the old floor's remains go at once, and the new floor settles among what lasts: a collection
        // that came later, in a fight, would take a frame's whole time.
        GC.Collect();
        if (isPlayLeft)
        {
            // Play was left, or begun afresh, while this floor came; it must not stay beside what comes next.
            Scenes.Unload(floorName);
            yield break;
        }

        if (!StageRoot.instance.Exists())
        {
            yield return fail(floorName);
        }
        else
        {
            arrive(floorName, entryIndex, isBoot, isRevive);
        }

        if (isVitCare)
        {
            vitSave = guardLife() ?? vitSave;
            yield return null;
            player.OrNull()?.stats.vitality.setCharge(vitSave);
        }
    }

    protected override void OnCreate() => instance = this;

    // The lifted share, when the hero had no life.
    static float? guardLife() => player.stats.vitality.getCharge() > 0 ? null : player.stats.vitality.setCharge(guardedLife);

    // The floor's scripts and drop lists read the character's flags and record as they wake, so the hero is set up first.
    static IEnumerator createPlayer(Universe.PlayerClass playerClass)
    {
        var load = Resources.LoadAsync<Template>(Universe.playerPrefabName(playerClass));
        yield return load;
        load.Asset!.Instantiate(null, static hero => hero.Transform.PositionXY = parkingPlace);
        Universe.currentPlayerClass = playerClass;
        yield return Wait.Until(static () => player.initialized);
    }

    static void applySeasonalDress()
    {
        if (UIEventCardController.instance.OrNull() is { } cards)
        {
            player.Require<CharacterAnimationController>().forceDressName = cards.getCurrentEventID() switch
            {
                aprilFoolEventID => aprilFoolDressSetName,
                halloweenEventID => halloweenDressSetName,
                _ => "",
            };
        }
    }

    static void placePlayer()
    {
        if (StageRoot.getPlayerEntry(currentEntryIndex) is not { } entry)
        {
            Log.Error($"floor '{currentFloorName}' has no entry");
            return;
        }

        player.Transform.SetParent(entry.Transform.Parent);
        player.Transform.Position = entry.Transform.Position;
        player.Require<CharacterAnimationController>().directionState = entry.direction;
    }

    static void save()
    {
        var record = player.getUpdatedSaveData();
        if (StageRoot.instance.canStartFloor)
        {
            (record.lastFloorName, record.enterIndex) = (currentFloorName, currentEntryIndex);
        }

        Gatekeeper.saveCharacterData(record);
    }

    static IEnumerator announceRevival(StageRoot stage)
    {
        yield return null;
        stage.Object.GetAllInChildren<ReviveToAction>().ForEach(static action => action.onRevive());
    }

    IEnumerator leaveFloor()
    {
        player.Transform.SetParent(SystemRoot.instance.Transform);
        player.Transform.PositionXY = parkingPlace;
        if (currentFloorName != "")
        {
            yield return unloadFloor(currentFloorName);
        }
    }

    // The hero waits outside any floor, with the resume point as it was; the way home, or a revival, leads on from there.
    IEnumerator fail(string floorName)
    {
        Log.Error($"floor '{floorName}' did not come up");
        yield return unloadFloor(floorName);
        UIRoot.setCover(false);
        isLoading = false;
    }

    void arrive(string floorName, int entryIndex, bool isBoot, bool isRevive)
    {
        var stage = StageRoot.instance;
        if (entryIndex >= stage.entrys.Length)
        {
            Log.Error($"floor '{floorName}' has no entry {entryIndex}; using entry 0");
            entryIndex = 0;
        }

        (currentFloorName, currentEntryIndex) = (floorName, entryIndex);
        UIStatsPanelController.instance.OrNull()?.updateFloor(floorName);
        if (isRevive)
        {
            StartRoutine(announceRevival(stage));
        }

        placePlayer();
        fixedBGInst.OrNull()?.Destroy();
        fixedBGInst = stage.fixedBackgroundPrefab?.Instantiate(Camera.Main?.Transform);
        fixedBGInst?.Transform.LocalPosition += new Vector3(0, 0, fixedBGPosZ);
        if (!isBoot)
        {
            save();
            UISavedToastController.doToast();
        }

        UIEventCardController.instance.OrNull()?.updateCurrentEventButton();
        UIRoot.setCover(false);
        isLoading = false;
    }
}
