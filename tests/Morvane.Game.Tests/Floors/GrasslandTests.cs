/*
 * Plays out encounters on the grasslands floors by moving the hero from mark to mark. A test
 * begins with Visit, which names the floor and what he carries; StepOn and Fell then act on that
 * floor, and Enter makes a further visit to a floor within the same play. Results are read from
 * the barred state of the way, the boxes lying about, the items carried and the hero's record, so
 * a check speaks for the moment at which it stands.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>The errands, trades and riddles of the country west of the tower.</summary>
public sealed class GrasslandTests : FloorBench
{
    [Fact]
    public void Gilbeez_opens_his_larder_only_when_all_three_hives_are_free()
    {
        Visit("grasslands01_house");
        foreach (var field in (string[])["grasslands02", "grasslands03", "grasslands04"])
        {
            // Checked on each return but the last, so a larder that opened after one or two hives
            // would fail here.
            Assert.True(IsBarred);
            Enter(field);
            Fell(Foes());
            StepOn('K');
            // Foes() is asked again because the first list was taken before the step on K and
            // cannot hold anyone who came after it.
            Fell(Foes());
            Enter("grasslands01_house");
        }

        Assert.False(IsBarred);
        Assert.Contains(Items.GilbeezReward, Boxes);
    }

    [Fact]
    public void Six_bananas_buy_three_Vimblers_and_a_look_at_the_reserves()
    {
        Visit("grasslands01_storage", [.. Enumerable.Repeat(Items.Banana, 6)]);

        // The fourth step returns to x after three trades have used up the bananas. The record
        // must still say 3, so looking in again does not count as a trade.
        foreach (var counter in "xyzx")
        {
            StepOn(counter);
        }

        // Boxes are sorted before comparing, so the order in which the counters paid out does not
        // matter.
        Assert.Equal(Items.Vimblers[..3], Boxes.Where(Items.Vimblers.Contains).Order());
        Assert.Equal(3, PlayerController.getRecord()!.bananaTrade);
        Assert.DoesNotContain(Items.Banana, Carried);
        Assert.False(IsBarred);
    }

    [Fact]
    public void A_toll_is_good_for_one_visit_and_the_lever_for_ever()
    {
        Visit("grasslands02", Items.Banana);
        StepOn('x');
        Assert.False(IsBarred);

        // Entering the same floor again begins a new visit. The one banana went as the first toll,
        // so x now has to leave the way barred.
        Enter("grasslands02");
        StepOn('x');
        Assert.True(IsBarred);

        Fell(Foes());
        StepOn('L');
        Enter("grasslands02");
        Assert.False(IsBarred);
    }

    [Fact]
    public void Whoever_counts_the_wolves_as_sheep_has_nightmares_and_may_count_again()
    {
        Visit("grasslands01_cave01");

        // v is the wrong count and y the right one. The nightmares are felled in between, and no
        // new visit is made, so the second answer is taken on the spot.
        StepOn('v');
        Assert.NotEmpty(Foes(Bestiary.Nightmare));
        Assert.True(IsBarred);

        Fell(Foes());
        StepOn('y');
        Assert.False(IsBarred);
    }

    [Fact]
    public void A_step_off_the_remembered_way_leads_back_to_its_start()
    {
        Visit("grasslands02_cave");
        Fell(Foes());

        // Two cells above x lies off the way. The hero must then be within one unit of R, not
        // merely somewhere lower down.
        StandAt('x', up: 2 * Cell.Size);

        Assert.InRange(Vector2.Distance(Mark('R'), HeroPosition), 0, 1);
    }

    [Fact]
    public void The_village_is_a_resume_point_and_lights_the_ring_at_the_crossroads()
    {
        Visit("grasslands01");
        // The jump must be missing before the village has been entered, or its use further down
        // would prove nothing.
        Assert.DoesNotContain(Scenes.FindAll<FloorJump>(), jump => jump.floorName == "grasslands05");

        Enter("grasslands05");
        Enter("grasslands01");
        StepOn('P');
        host.AwaitControl();

        Assert.Equal("grasslands05", FloorController.currentFloorName);
        Assert.Equal("grasslands05", Hero.saveData.lastFloorName);
    }
}
