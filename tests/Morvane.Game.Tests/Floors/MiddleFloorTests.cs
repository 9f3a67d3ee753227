/*
 * Plays the set pieces of single floors between 11 and 25, each test from its own Visit. The hero
 * is put on or near lettered marks, foes are felled to clear the way, and boxes are taken where an
 * item is needed. Trades are checked from both sides, by what has left the inventory and by what
 * lies in the boxes, and often by the count in the hero's record. A refusal is usually tried
 * first, so that the later success is known to depend on what changed in between.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>The puzzles, trades and tasks of floors 11 to 25.</summary>
public sealed class MiddleFloorTests : FloorBench
{
    /// <summary>
    /// Fetched anew at each use, so it shows the counts as they are now. A hero must be in play.
    /// </summary>
    static CharacterRecordData Deeds => PlayerController.getRecord()!;

    /// <summary>
    /// The second crunch wakes the sleeper after 2 seconds but not after 11, so the first is
    /// forgotten somewhere in between.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(11, false)]
    public void The_sleeper_forgives_one_crunch_but_not_a_second_soon_after(double pause, bool wakes)
    {
        Visit("floor11");
        Fell(Foes());
        // The bones are given as an offset from mark 0, because StandAt takes a mark and a
        // distance from it. Standing at 0 itself is how the hero steps off them again.
        var bones = StageRoot.instance.Require<FloorMap>().CellsOf('x')[^1].Center - Mark('0');

        StandAt('0', bones.X, bones.Y);
        StandAt('0');
        host.Run(pause);
        Assert.Empty(Foes(Bosses.Sleeper));

        StandAt('0', bones.X, bones.Y);
        host.Run(1);
        Assert.Equal(wakes, Foes(Bosses.Sleeper).Count == 1);
    }

    [Fact]
    public void A_mislaid_disk_is_handed_back_once_and_the_right_square_opens_the_gate()
    {
        Visit("floor13");
        Fell(Foes());
        TakeBoxAt('A');
        // y is the wrong place for this disk, which leaves the inventory there and has to be
        // recovered by the lever.
        StepOn('y');
        Assert.DoesNotContain(Items.Disk7, Carried);

        StepOn('L');
        // The second pull must add nothing, or disks could be multiplied. The two checks below
        // would then find more than one.
        StepOn('L');
        Assert.Single(Boxes, Items.Disk7);
        Assert.Single(Boxes, Items.Disk9);

        // Pairs box with space: e to x, B to z, C to w, D to y. The flag is checked before each
        // pair, so zero to three right disks must not solve the square.
        foreach (var (box, space) in "eBCD".Zip("xzwy"))
        {
            Assert.False(Holds(Flags.SquareSolved));
            TakeBoxAt(box);
            StandAt(space);
        }

        Assert.True(Holds(Flags.SquareSolved));
    }

    [Fact]
    public void The_vault_is_entered_only_where_all_three_beams_meet()
    {
        Visit("floor16");
        StandAt('Z');
        // With the levers untouched the hero stays exactly where he was put. After all three, the
        // same spot takes him to within 8 units of W.
        Assert.Equal(Mark('Z'), HeroPosition);

        Array.ForEach([.. "ABC"], lever => StandAt(lever, up: -26));
        StandAt('Z');
        Assert.Equal(0, Vector2.Distance(Mark('W'), HeroPosition), 8f);
    }

    /// <summary>
    /// An empty last grade means that the first helm needs no older one.
    /// </summary>
    [Theory]
    [InlineData("floor15", 'x', "", "helm21_100")]
    [InlineData("floor15", 'y', "helm21_100", "helm22_100")]
    [InlineData("floor25", 's', "ring21_100", "ring22_100")]
    public void A_smith_takes_two_ingots_and_the_last_grade_for_the_next(string floor, char plate, string last, string next)
    {
        Visit(floor, Items.Ingot, last);
        StepOn(plate);
        Assert.DoesNotContain(next, Boxes);

        // The second ingot is all that changes between the two steps. The first step must have
        // taken nothing, or the smith would still be short.
        UIInventoryController.addItem(Items.Ingot);
        StepOn(plate);

        Assert.Contains(next, Boxes);
        Assert.All(Carried, Assert.Empty);
        // Helms and rings are counted apart, so each trade may raise its own count alone.
        Assert.Equal(floor == "floor15" ? (1, 0) : (0, 1), (Deeds.craftHelm, Deeds.craftRing));
    }

    [Fact]
    public void The_masterwork_helm_waits_for_one_who_has_seen_floor_25()
    {
        Visit("floor15", Items.CraftedHelms[1], Items.Ingot, Items.Ingot);
        StepOn('z');
        Assert.Empty(Boxes);

        // No new ingots are given for the second try, so it can work only if the refusal left the
        // helm and both ingots with the hero.
        Enter("floor25");
        Enter("floor15");
        StepOn('z');
        Assert.Equal([Items.CraftedHelms[2]], Boxes);
    }

    [Fact]
    public void The_elder_vimblers_trade_only_after_the_young_ones()
    {
        Visit("floor25", [.. Enumerable.Repeat(Items.Banana, 7)]);
        StepOn('z');
        // Seven bananas are in hand, so it is not a lack of them that makes z refuse; x and y have
        // to come first.
        Assert.Equal(0, Deeds.bananaTrade);

        Array.ForEach([.. "xyz"], StepOn);

        Assert.Superset(Items.Vimblers[3..].ToHashSet(), Boxes.ToHashSet());
        Assert.DoesNotContain(Items.Banana, Carried);
        Assert.Equal(3, Deeds.bananaTrade);
    }

    [Fact]
    public void A_token_buys_one_booth_and_in_time_every_splendid_thing_is_dealt()
    {
        const int rounds = 50;
        var dealt = new List<string>();
        Visit("floor20");
        for (var round = 0; round < rounds; round++)
        {
            // Each round brings one token. Stepping on s clears the boxes of the round before, x
            // picks a booth, and y must then open no second one.
            UIInventoryController.addItem(Items.GambleToken);
            StandAt('s');
            Assert.Empty(Boxes);

            StandAt('x');
            StandAt('y');
            Assert.Equal(3, Boxes.Length);
            Assert.Single(Scenes.FindAll<DoorController>(), gate => !gate.door.ActiveSelf);
            dealt.AddRange(Boxes);
        }

        Assert.Equal(rounds, Deeds.gamble);
        Assert.Superset(Items.Splendid.ToHashSet(), dealt.ToHashSet());
        // Fifty rounds deal 150 boxes. The range of 30 to 70 allows for chance around one splendid
        // thing in three.
        Assert.InRange(dealt.Count(Items.Splendid.Contains), 30, 70);
    }

    [Fact]
    public void A_booth_that_was_not_chosen_cannot_be_robbed_through_its_bars()
    {
        Visit("floor20", Items.GambleToken);
        StandAt('s');
        StandAt('x');
        StandAt('E', up: -30);

        // The hero gets three seconds to walk to the box he was told to open, so a closed view
        // means he could not reach it.
        host.TapStage(BoxAt('I').Object);
        host.Run(3);

        Assert.False(UITreasuryBoxViewController.instance!.isOpen);
    }

    [Fact]
    public void The_lantern_widens_the_light_at_once_but_the_bride_will_not_have_it()
    {
        Visit("floor22");
        Fell(Foes());
        var spot = Scenes.FindAll<PlayerSpotController>().Single();
        TakeBoxAt('L');
        StandAt('X');
        Assert.True(spot.isHigh && IsBarred);

        // The lantern must be in the inventory here, because its position is used as the slot to
        // empty. Light and bars are then both expected to be gone.
        UIInventoryController.removeItem(Array.IndexOf(Carried, Items.Lantern));
        StandAt('B', up: -44);
        StandAt('X');
        Assert.False(spot.isHigh || IsBarred);
    }

    [Fact]
    public void The_princess_comes_along_locked_in_her_slot_and_only_once()
    {
        Visit("floor23", Items.PrisonKey);
        Fell(Foes());
        StepOn('D');
        Assert.False(IsBarred);
        Assert.Equal(6, Foes(Bestiary.Prisoner).Count);

        Fell(Foes());
        StandAt('P', up: -44);
        host.Run(2);
        TakeBoxAt('P');
        Assert.True(UIInventoryController.getSlot(Array.IndexOf(Carried, Items.Princess))!.isLock);

        Enter("floor23");
        StandAt('P', up: -44);
        // Waits a second longer than on the first visit, so the princess is not missed merely for
        // being late.
        host.Run(3);
        Assert.DoesNotContain(Items.Princess, Boxes);
    }

    [Fact]
    public void The_harvest_opens_in_its_season_and_its_king_completes_the_card()
    {
        // The month is moved before the day is set, since the way at P depends on the season.
        host.Clock.Now = host.Clock.Now.AddMonths(4);
        VisitOnDay(28, "floor12");
        StepOn('P');
        Assert.Equal("floor12b", FloorController.currentFloorName);

        for (var offered = 0; offered < 3; offered++)
        {
            // Stands before each offering, so no king may come after none, one or two pumpkins;
            // the third calls him.
            Assert.DoesNotContain(Foes(), foe => foe.isBoss);
            UIInventoryController.addItem(Items.Pumpkin);
            StepOn('x');
        }

        Fell(Foes().Where(foe => foe.isBoss));
        Assert.Contains(Items.PumpkinHelm, Boxes);

        Enter("floor12");
        // The same step that led to floor12b now leaves him on floor12, since the card is
        // complete.
        StepOn('P');
        Assert.Equal("floor12", FloorController.currentFloorName);
    }

    /// <summary>
    /// With no marks given, felling the foes is the whole task. The event id must be set before and
    /// empty after, so the reward is tied to the card of that day.
    /// </summary>
    [Theory]
    [InlineData(2, "floor13", "", Items.Memoirs)]
    [InlineData(27, "floor17", "xyz", Items.Purse)]
    [InlineData(3, "floor22", "Q", Items.LuckyRing)]
    public void The_task_of_the_day_can_be_done(int day, string floor, string marks, string reward)
    {
        VisitOnDay(day, floor);
        Assert.NotEmpty(UIEventCardController.instance!.getCurrentEventID());

        Fell(Foes());
        Array.ForEach([.. marks], StepOn);

        Assert.Contains(reward, Boxes);
        Assert.Empty(UIEventCardController.instance!.getCurrentEventID());
    }

    static bool Holds(Flag flag) => FlagController.CheckFlag(flag.Index);
}
