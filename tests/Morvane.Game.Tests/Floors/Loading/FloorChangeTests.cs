/*
 * Drives changes from one floor to another through a GameHost and checks what is saved, where the
 * hero stands and what is left in the scenes. The tests use two small floors, the arena, which is
 * a resume point, and its annex, which is not. Some changes run to their end, while others are
 * interrupted, refused or broken off by an error. Stored data is read back through Gatekeeper, so
 * it is compared with the live hero and not taken from him.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class FloorChangeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own host and disposes of
    /// it afterwards.
    /// </summary>
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryChangeButTheFirstSavesAndOnlyAResumePointIsRemembered()
    {
        var id = host.StartInArena(PlayerClass.Sword, "sword01_100").id;
        Assert.False(UISavedToastController.isToasting);
        // Equips the sword, so that the last check of this test can find the equipped state again
        // after a restart.
        host.TapSlot(0);
        Hero.stats.gold.write(77);
        Hero.stats.vitality.setCharge(0.4f);
        FlagController.setByIndex(900, true);
        FlagController.setByIndex_work(9, true);

        host.GoTo(Arena.Annex, 1);
        var stored = Gatekeeper.loadCharacterData(id)!;
        // The gold is new but the floor and entry are still the arena's: going to the annex saves
        // the hero without moving his resume point.
        Assert.Equal((77, Arena.Name, 0), (stored.gold, stored.lastFloorName, stored.enterIndex));
        Assert.Equal((0.4f, Arena.Landing), (Hero.stats.vitality.getCharge(), HeroPosition));
        Assert.True(UISavedToastController.isToasting && FloorController.instance.canReturnToBase());
        Assert.False(FlagController.flags_work[9]);

        host.GoTo(Arena.Name, 1);
        // The arena is installed again after the restart, before Continue has to find it by its
        // stored name.
        host.Restart();
        Arena.Install();
        // The record keeps entry 1, yet the continued hero stands at Arena.Middle, the place of
        // entry 0. The stored entry therefore does not place him here, while a revival does use
        // it.
        Assert.Equal(1, host.Continue(Gatekeeper.loadCharacterData(id)!).enterIndex);
        Assert.Equal((77, Arena.Middle), (Hero.stats.gold.read(), HeroPosition));
        Assert.True(FlagController.CheckFlag(900) && UIInventoryController.getSlot(0)!.isEquip);
    }

    [Fact]
    public void ASecondJumpDuringAChangeIsDropped()
    {
        host.StartInArena();
        // Starts the change to the annex without waiting for it, so the GoTo after it arrives
        // while the first is under way. The first one wins, and one stage is left standing.
        Scenes.FindAll<FloorJump>().Single().doFloorJumpAction();
        host.GoTo(Arena.Name);
        host.AwaitControl();
        Assert.Equal(Arena.Annex, FloorController.currentFloorName);
        Assert.Single(Scenes.FindAll<StageRoot>());
    }

    [Theory]
    [InlineData("floor99")]
    [InlineData("Title")]
    public void AStoredFloorThatIsNoneStartsAtTheFootOfTheTower(string floor)
    {
        // Errors are announced before the call that raises them. Gold and axe must survive, so
        // just the floor is replaced and not the character.
        host.ExpectError($"no floor '{floor}'");
        var record = NewCharacter(PlayerClass.Axe, floor, "axe01_100");
        record.gold = 5;
        host.Continue(record);
        Assert.Equal(("floor00", 5, "axe01_100"), (FloorController.currentFloorName, Hero.stats.gold.read(), Carried[0]));
    }

    [Fact]
    public void AnEntryThatIsNoneIsEntryZero()
    {
        host.ExpectError("no entry 7");
        var record = host.StartInArena();
        // Entry 7 does not exist in the arena. The record has to say 0 as well, so the bad number
        // is not carried into a later save.
        host.GoTo(Arena.Name, 7);
        Assert.Equal((Arena.Middle, 0), (HeroPosition, record.enterIndex));
    }

    /// <summary>
    /// Entry 1 exists and brings the hero to Arena.Landing. Entry 2 does not, so he comes back at
    /// Arena.Middle.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ARevivalUsesTheFloorsOwnEntryWhenThereIsSuchAnEntry(int forced, bool isUsed)
    {
        host.StartInArena(PlayerClass.Sword, "puppet01_100");
        StageRoot.instance.forceReviveEntryPointIndex = forced;
        Hero.stats.vitality.setCharge(0);
        host.TapDeathCover();
        host.AwaitControl();
        Assert.Equal(isUsed ? Arena.Landing : Arena.Middle, HeroPosition);
        Assert.NotNull(Hero.Require<CharacterAnimationController>().currentInstance);
    }

    [Fact]
    public void AFloorThatDoesNotComeUpLeavesNoFloorAndKeepsTheResumePoint()
    {
        var id = host.StartInArena(PlayerClass.Sword, "puppet01_100").id;
        LeaveForASealedFloor();

        Assert.Equal("", FloorController.currentFloorName);
        var stored = Gatekeeper.loadCharacterData(id)!;
        Assert.Equal((Arena.Name, 1), (stored.lastFloorName, stored.enterIndex));
        // Whatever the broken floor had already made must be gone too, not just its name.
        Assert.DoesNotContain(Scenes.AllObjects(), thing => thing.Scene?.Name == Sealed);
    }

    // With no floor up, the hero who is there is the one who goes home: by a revival to the stored entry, or by the ticket
    // to entry 0.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoFloorUpTheOneHeroGoesHome(bool isRevival)
    {
        var id = host.StartInArena(PlayerClass.Sword, "puppet01_100").id;
        Hero.stats.gold.write(33);
        LeaveForASealedFloor();
        // Both ways home start without a floor, so neither can rely on a StageRoot being there.
        if (isRevival)
        {
            Hero.stats.vitality.setCharge(0);
            host.TapDeathCover();
        }
        else
        {
            FloorController.instance.doReturnToBase();
        }

        host.AwaitControl();
        Assert.Single(Scenes.FindAll<PlayerController>());
        Assert.Equal((Arena.Name, isRevival ? Arena.Landing : Arena.Middle), (FloorController.currentFloorName, HeroPosition));
        Assert.False(Hero.stats.isDead);
        // Compared with the gold he holds now and not with 33, so the claim is that the save
        // agrees with the hero, whatever the way home did to his purse.
        Assert.Equal(Hero.stats.gold.read(), Gatekeeper.loadCharacterData(id)!.gold);
    }

    [Fact]
    public void ASecondPlayInOneRunStartsAfresh()
    {
        host.StartInArena(PlayerClass.Sword, "sword01_100");
        host.GoTo(Arena.Annex);
        // Leaves play for the Load scene within the same run, without a restart, so state kept in
        // statics has to be cleared by the game itself.
        host.Complete(SceneCover.load("Load"));
        Assert.False(UIInventoryController.initialized);

        host.StartInArena(PlayerClass.Axe, "", "axe01_100");
        // The empty first entry keeps its slot, so the axe must be in slot 1 and nothing of the
        // first play's sword may remain.
        Assert.Equal(["", "axe01_100"], Carried[..2]);
        Assert.False(UISavedToastController.isToasting);
        host.GoTo(Arena.Annex);
        host.Run(1.8);
        Assert.True(UISavedToastController.instance!.Require<CanvasGroup>().Alpha > 0.9f);
    }

    /// <summary>
    /// Zero frames interrupts the change right after it was asked for, one frame when it has begun
    /// to run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APlayRestartedInTheMiddleOfAChangeStartsTheOneHeroAtTheResumePoint(int frames)
    {
        var record = host.StartInArena();
        Scenes.FindAll<FloorJump>().Single().doFloorJumpAction();
        host.Frames(frames);
        currentCharacterSaveData = Gatekeeper.loadCharacterData(record.id);
        Scenes.Load(SystemSceneName);
        host.AwaitControl();
        // Gives the abandoned change two more seconds in which a late floor or a second hero would
        // show up before they are counted.
        host.Run(2);
        Assert.Single(Scenes.FindAll<PlayerController>());
        Assert.Equal([Arena.Name], Scenes.FindAll<StageRoot>().Select(stage => stage.Object.Scene!.Name));
        Assert.Equal((Arena.Name, Arena.Middle), (FloorController.currentFloorName, HeroPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LeavingPlayInTheMiddleOfAChangeStaysLeft(int frames)
    {
        host.StartInArena();
        Scenes.FindAll<FloorJump>().Single().doFloorJumpAction();
        host.Frames(frames);
        SystemRoot.deadToQuit();
        // A change that was still running could bring its floor up after the hero has left, so the
        // check waits two seconds.
        host.Run(2);
        Assert.Equal("Load", Scenes.Active.Name);
        Assert.Empty(Scenes.FindAll<StageRoot>());
    }

    const string Sealed = "arena_sealed";

    // A floor whose making breaks off before it has a root. The hero goes there from the arena, which holds his resume
    // point at entry 1.
    void LeaveForASealedFloor()
    {
        // The hero must leave the arena and come back by entry 1, because starting there stores
        // entry 0.
        host.GoTo(Arena.Annex, 1);
        host.GoTo(Arena.Name, 1);
        // Two errors are expected, the maker's own exception and the report that the floor did not
        // come up.
        host.ExpectError("The way is sealed.");
        host.ExpectError($"floor '{Sealed}' did not come up");
        Scenes.Register(Sealed, _ => throw new InvalidOperationException("The way is sealed."));
        host.GoTo(Sealed);
        host.AwaitControl();
    }
}
