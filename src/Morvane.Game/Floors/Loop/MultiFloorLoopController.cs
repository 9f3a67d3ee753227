/*
 * Keeps a chain of floors going by choosing, as each loop floor wakes, the scene that its jump
 * leads to. The entrance's controller stores itself in running; a later floor's controller asks it
 * for a scene name, reports to it and is destroyed there with its object. Choosing does not move
 * the cycle position: incPhase or onExitOtherFloor does, and must run before the next floor wakes,
 * or the same kind is chosen again. The isMFL mark is set by each report and cleared at each scene
 * load; a load that finds it clear ends the loop.
 */
namespace Morvane.Game;

/// <summary>
/// The endless run of ordinary, boss and rest floors. The entrance's controller outlives its floor and runs the loop;
/// every other loop floor brings one that only reports in. A floor that brings none ends the loop.
/// </summary>
public sealed class MultiFloorLoopController : Component
{
    public enum MultiFloorType
    {
        entrance,
        zako,
        boss,
        rest,
    }

    public enum MultiFloorLoopSceneType
    {
        zako,
        boss,
        rest,
    }

    /// <param name="maxLevel">The highest boost level served; negative for no bound.</param>
    public sealed record ItemDropLists(int maxLevel, ItemDropListSet[]? lists);

    public MultiFloorType floorType;
    public FloorJump? nextFloorJump;
    public Template? bossPrefabForNameDisp;
    public string[] zakoSceneNames = [];
    public string[] bossSceneName = [];
    public string[] restSceneName = [];
    public MultiFloorLoopSceneType[] floorLoopTypes = [];
    public int autoEnemyBoostupBossClearCount = 5;
    public ItemDropLists[] boostLevelItemDropList = [];
    public ItemDropLists[] boostLevelBossItemDropList = [];
    /// <summary>
    /// Counts from 0; the panel and the banner show it plus one.
    /// </summary>
    public int phase;
    public int boostLevel;
    public bool isMFL;
    public int zakoIndex;
    public int bossIndex;
    public int bossClearCount;
    public int floorTypeIndex;

    static MultiFloorLoopController? running;

    static MultiFloorLoopController() => ProcessState.OnReset(() => running = null);

    /// <summary>None while no loop runs.</summary>
    public static MultiFloorLoopController? instance => running.OrNull();

    public void incPhase()
    {
        CharacterRecordData.doUpdateKekkaichiPhase(++phase);
        onExitOtherFloor();
    }

    public void bossPhaseClear()
    {
        // With a limit of 5, four clears only raise the count; the fifth sets it back to 0 and
        // raises the level.
        incPhase();
        if (++bossClearCount >= autoEnemyBoostupBossClearCount)
        {
            bossClearCount = 0;
            boostLevel++;
        }
    }

    /// <summary>
    /// Wraps round at the end, so with four types position 3 is followed by 0.
    /// </summary>
    public void onExitOtherFloor() => floorTypeIndex = (floorTypeIndex + 1) % floorLoopTypes.Length;

    /// <summary>Takes up the phase that the character saved, which uses that save up.</summary>
    public void willStartOrContinue()
    {
        if (PlayerController.instance.OrNull()?.stats.MFLPhase is { } saved && saved.read() > 0)
        {
            phase = (int)saved.read();
            // Only the phase was saved, so the level is worked out from it: five types and phase
            // 12 give 12 / 4 = 3. A single type would divide by zero, hence the fixed 0.
            boostLevel = floorLoopTypes.Length > 1 ? phase / (floorLoopTypes.Length - 1) : 0;
            saved.write(0);
        }
    }

    public void doContinueSave()
    {
        // Written before the save so that the save holds it. Phase 0 later reads as nothing saved.
        PlayerController.instance.OrNull()?.stats.MFLPhase.write(phase);
        PlayerSave.saveAndToast();
    }

    public void onNewMultiFloorLoopController(MultiFloorType floorType, SceneObject go, Template? bossPrefab)
    {
        isMFL = true;
        if (floorType != MultiFloorType.entrance)
        {
            handOverDropLists(floorType == MultiFloorType.boss ? boostLevelBossItemDropList : boostLevelItemDropList);
            showPhase(phase, visible: floorType != MultiFloorType.rest);
        }

        if (floorType is MultiFloorType.zako or MultiFloorType.boss)
        {
            // Started on the loop's own controller, which outlives the reporting object destroyed
            // below.
            StartRoutine(showBanner(floorType == MultiFloorType.boss, bossPrefab));
        }

        go.DestroyNow();
    }

    protected override void OnCreate()
    {
        if (floorType == MultiFloorType.entrance)
        {
            // An earlier loop goes first, so that its load handler is removed before the new one
            // subscribes.
            instance?.Object.DestroyNow();
            begin();
        }
        else if (instance is { } loop)
        {
            // The jump gets its name before the report, because the report destroys this object.
            nextFloorJump?.floorName = loop.nextSceneName();
            loop.onNewMultiFloorLoopController(floorType, Object, bossPrefabForNameDisp);
        }
    }

    /// <summary>
    /// Also runs for controllers that never subscribed, where the removal does nothing.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= onSceneLoaded;

    /// <summary>
    /// Gives out each name once per pass. With three names, the third call takes index 2, then sets
    /// the index to 0 and reshuffles, so one name can come twice running where two passes meet. The
    /// deck needs at least one name.
    /// </summary>
    static string deal(ref string[] deck, ref int index)
    {
        var name = deck[index++];
        if (index == deck.Length)
        {
            index = 0;
            CommonHelper.Shuffle(ref deck);
        }

        return name;
    }

    static void showPhase(int phase, bool visible)
    {
        if (UIStatsPanelController.instance.OrNull()?.phaseText.OrNull() is { } text)
        {
            text.Text = $"#{phase + 1:00}";
            text.Object.SetActive(visible);
        }
    }

    void begin()
    {
        running = this;
        Object.KeepAcrossLoads();
        // Covers the load notice of the entrance's own scene, which would otherwise end the loop
        // at once.
        isMFL = true;
        Scenes.Loaded += onSceneLoaded;
        CommonHelper.Shuffle(ref zakoSceneNames);
        CommonHelper.Shuffle(ref bossSceneName);
        nextFloorJump?.floorName = nextSceneName();
    }

    // A loop floor's controller has woken, and set the mark, before this notice comes.
    void onSceneLoaded(Scene scene, LoadMode mode)
    {
        if (!isMFL)
        {
            showPhase(0, visible: false);
            Object.DestroyNow();
        }

        isMFL = false;
    }

    string nextSceneName() => floorLoopTypes[floorTypeIndex] switch
    {
        MultiFloorLoopSceneType.boss => deal(ref bossSceneName, ref bossIndex),
        MultiFloorLoopSceneType.rest => restSceneName[Rng.Range(0, restSceneName.Length)],
        _ => deal(ref zakoSceneNames, ref zakoIndex),
    };

    /// <summary>
    /// The first entry that reaches the boost level wins, so entries belong in rising order with an
    /// unbounded one last: for bounds 2, 5 and -1, level 3 takes the second.
    /// </summary>
    void handOverDropLists(ItemDropLists[] byLevel)
    {
        // A level whose lists are empty has none, as much as one whose lists are absent.
        var level = Array.Find(byLevel, entry => entry.maxLevel < 0 || entry.maxLevel >= boostLevel);
        // The last entry also serves when no bound reaches the level.
        var lists = level?.lists is { Length: > 0 } own ? own : byLevel.LastOrDefault()?.lists;
        if (lists is not null && StageRoot.instance.OrNull()?.itemDropper is { isUseExternalItemDropList: true } dropper)
        {
            dropper.setExternalItemDropList(lists);
        }
    }

    IEnumerator showBanner(bool isBoss, Template? bossPrefab)
    {
        // Loading ends just after the cover is lifted, so the banner does not play behind it.
        yield return Wait.Until(() => !FloorController.isLoading);
        var bossName =
            bossPrefab?.Dormant.Get<EnemyController>() is { } boss ? EnemyController.getDispName(boss.stats, false) : "No Name";
        UIMultiFloorLoopInfoController.doDisp(isBoss, bossName, phase + 1);
    }
}
