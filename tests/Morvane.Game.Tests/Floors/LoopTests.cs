/*
 * Walks the endless loop of floors beyond floor43b and checks its order, its boost, its saved
 * phase and the item lists it hands on. The constructor puts a new hero on floor43b, and a step on
 * the mark > takes him into the loop. From there ClearAndGoOn kills what is on the floor and steps
 * on > again, so each call moves him one floor further. Loop and Phase look up the current
 * instances at each use, since leaving the loop or restarting replaces them.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class LoopTests : IDisposable
{
    readonly GameHost host = new();
    readonly CharacterSaveData record;

    public LoopTests() => record = host.Continue(NewCharacter(Universe.PlayerClass.Sword, "floor43b"));

    static MultiFloorLoopController Loop => MultiFloorLoopController.instance!;

    static Label Phase => UIStatsPanelController.instance!.phaseText!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_lap_raises_the_boost_and_a_phase_saved_at_the_rest_is_continued_once_after_a_restart()
    {
        // This step reaches the entrance, so the first pass of the loop below already lands on
        // phase 1.
        StepOn('>');
        var shown = new List<string>();
        for (var floor = 0; floor < 5; floor++)
        {
            ClearAndGoOn();
            shown.Add($"{FloorController.currentFloorName[^4..]} {(Phase.Object.ActiveSelf ? Phase.Text : "-")} boost {Loop.boostLevel}");
        }

        // A lap is three zako floors, a boss and a rest. The rest has no phase number, and the
        // boost is raised by the time he arrives there.
        Assert.Equal(["zako #01 boost 0", "zako #02 boost 0", "zako #03 boost 0", "boss #04 boost 0", "rest - boost 1"], shown);
        Assert.Equal((4, 4), (Hero.records.kekkaichiClearedPhaseMax, Hero.records.kekkaichiClearedCount));

        // Leaves the loop from the rest. The restart then shows that phase and boost come from the
        // save and not from memory.
        StepOn('<');
        Assert.Null(MultiFloorLoopController.instance);
        host.Restart();
        host.Continue(Gatekeeper.loadCharacterData(record.id)!);
        StepOn('>');
        StepOn('c');
        ClearAndGoOn();

        // Four phases were cleared, so continuing at c leads to #05 with the boost kept. MFLPhase
        // is back to 0, so the saved phase has been spent.
        Assert.Equal(("#05", 1, 0), (Phase.Text, Loop.boostLevel, Hero.stats.MFLPhase.read()));
        Assert.All(
            Scenes.FindAll<EnemyController>(),
            enemy => Assert.Equal(
                enemy.stats.vitality_init * (1 + Balance.LoopBoostRate / 100), enemy.stats.vitality.mathTotal(), 0.5f));
    }

    [Fact]
    public void Every_land_is_visited_before_one_comes_again_and_the_entrance_starts_afresh()
    {
        StepOn('>');
        var visited = new List<string>();
        while (visited.Count < 50)
        {
            ClearAndGoOn();
            visited.Add(FloorController.currentFloorName);
        }

        // Zako and boss floors are taken apart by their last four letters, and each run of ten of
        // one kind must hold no land twice. Rests are left out because they recur in each lap.
        Assert.All(visited.Where(name => !name.EndsWith("rest")).GroupBy(name => name[^4..]).SelectMany(kind => kind.Chunk(10)),
            Assert.Distinct);
        host.GoTo("floor43c");
        Assert.Equal((0, 0), (Loop.phase, Loop.boostLevel));
    }

    /// <summary>
    /// Boost 1 falls under the entry for 2 and gets lists[0]. Boost 3 passes 2 and falls under 5,
    /// whose lists are null or empty, so it gets the last lists. Boost 7 passes both and ends at
    /// the entry for -1.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(3, false, false)]
    [InlineData(3, true, false)]
    [InlineData(7, false, false)]
    public void A_level_with_no_lists_hands_over_the_last_levels_lists(int boost, bool isAbsent, bool getsFirst)
    {
        StepOn('>');
        var lists = Array.ConvertAll(Loop.boostLevelItemDropList, level => level.lists!);
        Loop.boostLevelItemDropList = [new(2, lists[0]), new(5, isAbsent ? null : []), new(-1, lists[^1])];
        Loop.boostLevel = boost;
        ClearAndGoOn();

        Assert.EndsWith("zako", FloorController.currentFloorName);
        Assert.Equal(
            (getsFirst ? lists[0] : lists[^1]).ToHashSet(), StageRoot.instance.itemDropper.lists!.ToHashSet());
    }

    // The fights are the autoplayer's business; here only the way matters.
    void ClearAndGoOn()
    {
        // Enemies that are not yet initialized are skipped, so three rounds of 1.1 seconds catch
        // those that come up later. The hero is healed in each round to outlast them.
        for (var seconds = 0; seconds < 3; seconds++)
        {
            Hero.stats.vitality.setCharge(1);
            Scenes.FindAll<EnemyController>().Where(enemy => enemy.initialized).ToList().ForEach(enemy => enemy.doDead());
            host.Run(1.1);
        }

        StepOn('>');
    }

    void StepOn(char mark)
    {
        // Aims at the point halfway between the first and last cell of the mark; for a single cell
        // that is its own centre. The mark must be on the floor, as the cells are read without a
        // check.
        var cells = StageRoot.instance.Require<FloorMap>().CellsOf(mark);
        Hero.Transform.PositionXY = (cells[0].Center + cells[^1].Center) / 2;
        host.Frames(2);
        host.AwaitControl();
    }
}
