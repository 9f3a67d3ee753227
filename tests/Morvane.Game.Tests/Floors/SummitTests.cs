/*
 * Plays the last floors of the tower and checks what remains of a visit: records, saved flags,
 * open ways and the day's event card. A test starts in the arena, goes to a floor and usually
 * moves the hero between the marks of its map with StepOn. It then reads the live Sheet, the scene
 * or the stored save. The card tests set the clock before starting, so that the card they need is
 * the current one.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>The records and the closed doors of the last floors.</summary>
public sealed class SummitTests : IDisposable
{
    readonly GameHost host = new();

    static CharacterRecordData Sheet => PlayerController.getRecord()!;

    static EnemyController[] Bosses => [.. Scenes.FindAll<EnemyController>().Where(enemy => enemy.isBoss)];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The time is read at the first arrival. A wait, a descent and a second arrival follow, so a
    /// record written twice would no longer match it in the save. The rows differ only in one death
    /// before the climb.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_top_is_recorded_once_and_is_without_a_fall_only_for_one_who_never_died(bool dies)
    {
        var id = host.StartInArena(PlayerClass.Sword, Items.Puppet).id;
        if (dies)
        {
            Hero.stats.vitality.setCharge(0);
            host.TapDeathCover();
            host.RunUntil(() => !Hero.stats.isDead);
            host.AwaitControl();
        }

        host.GoTo("floor50");
        var time = Sheet.onTopOfMorvaneTime;
        host.Run(5);
        host.GoTo("floor45");
        host.GoTo("floor50");

        var stored = Gatekeeper.loadCharacterData(id)!.records;
        Assert.True(time > 0);
        Assert.Equal((time, !dies), (stored.onTopOfMorvaneTime, stored.nomissClear));
        Assert.True(FlagController.CheckFlag(Flags.Cleared(50).Index));
    }

    [Fact]
    public void The_bell_plays_the_ending_once_through_and_can_be_rung_again()
    {
        host.StartInArena();
        host.GoTo("floor50");
        var epilogue = Scenes.FindAll<Canvas>(includeInactive: true).Single(canvas => canvas.Object.Name == "Epilogue").Object;

        foreach (var _ in Enumerable.Range(0, 2))
        {
            StepOn('B');
            Assert.Equal(("ending", false, true), (currentBGM!.audioClip!.Name, currentBGM.loop, epilogue.ActiveSelf));

            StepOn('2');
            // This runs the clip's full length on top of the 0.7 seconds of StepOn, so the
            // unlooped ending is over before the check.
            host.Run(currentBGM.audioClip.Length);
            Assert.Equal(("starfield", false), (currentBGM!.audioClip!.Name, epilogue.ActiveSelf));
        }
    }

    [Theory]
    [InlineData("floor47", Items.SpiritFlame, "floor47b", 2)]
    [InlineData("floor50", Items.StarSymbol, "floor51", 1)]
    public void One_offering_opens_the_way_until_the_boss_is_dead(string floor, string token, string lair, int wayBack)
    {
        host.StartInArena(PlayerClass.Sword, token, token);
        host.GoTo(floor);
        Assert.False(Leads(lair));

        // Stepping off the mark and on again must not cost the second token, and loading the floor
        // anew shows that the open way is remembered.
        StepOn('O');
        StepOn('0');
        StepOn('O');
        host.GoTo(floor);
        Assert.True(Leads(lair));
        Assert.Single(Carried, token);
        // A row raises one of the two counters and leaves the other at 0, so one sum serves both
        // rows.
        Assert.Equal(1, Sheet.useSpiritFlame + Sheet.useStarSymbol);

        host.GoTo(lair);
        StepOn('X');
        Assert.Single(Bosses).stats.vitality.setCharge(0);
        host.GoTo(floor, wayBack);
        Assert.False(Leads(lair));
        Assert.Equal(1, Sheet.syenKill + Sheet.utalKill);
    }

    [Theory]
    [InlineData(PlayerClass.Sword, "sword")]
    [InlineData(PlayerClass.Axe, "axe")]
    [InlineData(PlayerClass.Dagger, "dagger")]
    public void The_mirror_shows_the_heros_own_class(PlayerClass heroClass, string figure)
    {
        host.StartInArena(heroClass);
        host.GoTo("floor42");

        StepOn('X');
        var reflection = Assert.Single(Bosses);
        reflection.stats.vitality.setCharge(0);

        Assert.Equal((figure, 1), (reflection.Object.Name, Sheet.mirrorClear));
    }

    /// <summary>
    /// A blank card id means that the card is completed. B brings enemies, as the last check
    /// confirms, and so spoils YBZ; ZY crosses in the wrong direction.
    /// </summary>
    [Theory]
    [InlineData("YZ", true)]
    [InlineData("YBZ", false)]
    [InlineData("ZY", false)]
    public void The_vow_of_silence_is_kept_by_crossing_the_library_upwards_and_unheard(string route, bool isKept)
    {
        host.Clock.Now = host.Clock.Now.AddDays(5);
        host.StartInArena().lastEventClearDayOfYear = 0;
        FlagController.SetFlags(Flag.Saved(Flags.Cleared(40)), []);
        host.GoTo("floor44");

        route.ToList().ForEach(StepOn);

        Assert.Equal(isKept ? "" : "vow_of_silence", UIEventCardController.instance!.getCurrentEventID());
        Assert.Equal(route.Contains('B'), Scenes.FindAll<EnemyController>().Any());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, false)]
    public void The_post_is_delivered_by_one_who_runs_the_path_without_dawdling(int dawdle, bool isInTime)
    {
        host.Clock.Now = host.Clock.Now.AddDays(10);
        host.StartInArena().lastEventClearDayOfYear = 0;
        FlagController.SetFlags(Flag.Saved(Flags.Cleared(40)), []);
        host.GoTo("floor41");
        // With the enemies gone and vitality raised, only the hero's pace decides the outcome.
        Scenes.FindAll<EnemyController>().ToList().ForEach(enemy => enemy.Object.Destroy());
        Hero.stats.vitality.addBaseAdd(1e5f);
        host.Run(2);
        UIEventCardController.instance!.doClose();
        host.Run(1);

        // The bends of the path, by column and row of its map.
        (int, int)[] bends = [(12, 27), (6, 27), (5, 20), (5, 4), (27, 4), (27, 21), (16, 21), (16, 16), (11, 16)];
        var sign = StageRoot.instance.Require<FloorMap>().CellsOf('x')[0];
        foreach (var (column, row) in bends)
        {
            // The sign stands at column 20, row 28, and rows count downwards while y grows
            // upwards. So (12, 27) is 8 cells left and 1 up: (-256, +32) from the sign.
            var bend = sign.Center + 32 * new Vector2(column - 20, 28 - row);
            // Each pass taps at most 120 units ahead and never beyond the bend. The limit of 90
            // seconds ends the loop for a hero who is stuck.
            while (Vector2.Distance(HeroPosition, bend) > 24 && Time.Now < 90)
            {
                host.TapStage(Geometry.MoveTowards(HeroPosition, bend, 120));
                host.Run(0.2);
            }

            // Only the first bend is in column 12, so the dawdling happens once.
            host.Run(column == 12 ? dawdle : 0);
        }

        Assert.Equal(isInTime ? "" : "starlight_post", UIEventCardController.instance!.getCurrentEventID());
    }

    /// <summary>
    /// The record must be set before the floor is entered, since arriving and waiting is all the
    /// hero does: 3 phases leave the card, 4 complete it.
    /// </summary>
    [Theory]
    [InlineData(3, "boundary_toll")]
    [InlineData(4, "")]
    public void The_toll_is_paid_to_one_who_has_beaten_a_warden(int phasesCleared, string cardLeft)
    {
        host.Clock.Now = host.Clock.Now.AddDays(20);
        host.StartInArena().lastEventClearDayOfYear = 0;
        FlagController.SetFlags(Flag.Saved(Flags.Cleared(40)), []);
        Sheet.kekkaichiClearedPhaseMax = phasesCleared;

        host.GoTo("floor43b");
        host.Run(2);

        Assert.Equal(cardLeft, UIEventCardController.instance!.getCurrentEventID());
    }

    static bool Leads(string floor) => Scenes.FindAll<FloorJump>().Any(jump => jump.floorName == floor);

    /// <summary>
    /// Puts the hero on the first cell with the mark without walking him there, then gives the
    /// floor time to react. A mark that the map lacks fails the test.
    /// </summary>
    void StepOn(char mark)
    {
        Hero.Transform.PositionXY = StageRoot.instance.Require<FloorMap>().CellsOf(mark)[0].Center;
        host.Run(0.7);
    }
}
