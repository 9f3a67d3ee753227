/*
 * Tests the hazards, contests and trades of floors 26 to 39 by staging each with the hero, the
 * clock and the foes under direct control. Where timing decides, the same steps are run at two
 * speeds or checked at two moments. Where a floor should remember or reshuffle something, Enter
 * makes a second visit within the same play. Outcomes are read from bars, boxes, positions,
 * remaining traps and the hero's record.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>The ideas of floors 26 to 39 that merely getting to the stairs does not prove.</summary>
public sealed class MiddleTowerTests : FloorBench
{
    /// <summary>
    /// The dawdler taps his own position and stays put, while the other taps 120 units ahead. Ten
    /// taps of 0.32 seconds give both the same 3.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boulder_runs_over_whoever_dawdles_and_rolls_only_once(bool dawdles)
    {
        Visit("floor26");
        Fell(Foes());
        // Gives him the life that the balance sets for floor 26, so that the share lost below is
        // measured against a fitting total.
        Hero.stats.vitality.paramBase.write(Balance.HeroLife(26));

        StandAt('D');
        for (var tap = 0; tap < 10; tap++)
        {
            host.TapStage(HeroPosition + new Vector2(0, dawdles ? 0 : 120));
            host.Run(0.32);
        }

        Assert.Equal(dawdles, Hero.stats.vitality.getCharge() < 0.95f);
        host.Run(4);
        // The traps are counted on a new visit, after four seconds in which the boulder could
        // finish its run.
        Enter("floor26");
        Assert.Equal(2, Scenes.FindAll<TrapBase>().Count());
    }

    /// <summary>
    /// Four pauses lie before the last step, so at 6 seconds each it comes after 24. The way opens
    /// in both cases; it is the reward that depends on time.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    public void The_dance_contest_is_won_only_in_time(double pause, bool wins)
    {
        VisitOnDay(13, "floor28");
        Fell(Foes());

        foreach (var step in "UWZYV")
        {
            Assert.True(IsBarred);
            StepOn(step);
            host.Run(pause);
        }

        Assert.False(IsBarred);
        Assert.Equal(wins, Boxes.Contains(Items.Memoirs));
    }

    [Fact]
    public void A_puppet_brings_the_hero_back_at_the_chapel_door_to_a_tonic()
    {
        Visit("floor29", Items.Puppet);

        Hero.stats.vitality.setCharge(0);
        host.TapDeathCover();
        host.Run(4);

        // The position must match the mark exactly, so no walking or drifting is allowed for after
        // the revival.
        Assert.Equal(Mark('2'), HeroPosition);
        Assert.Contains(Items.RoyalTonic, Boxes);
    }

    [Fact]
    public void The_weaver_remembers_flowers_from_one_visit_to_the_next()
    {
        Visit("floor31", Items.RedFlower);
        StepOn('P');
        Assert.DoesNotContain(Items.Garland, Boxes);

        Enter("floor31");
        // One flower and then three make four, and one is left over, so the garland costs three
        // and the flower of the first visit was counted.
        Enumerable.Repeat(Items.RedFlower, 3).ToList().ForEach(flower => UIInventoryController.addItem(flower));
        StepOn('P');

        Assert.Contains(Items.Garland, Boxes);
        Assert.Single(Carried, Items.RedFlower);
    }

    [Fact]
    public void A_bale_stops_the_hero_until_a_pig_has_been_lured_into_it()
    {
        Visit("floor33");
        // Takes the pig nearest to a point 96 units below the bale, from where it can be lured
        // upwards. The others are felled so that they cannot break it.
        var pig = Foes(Bestiary.MadSwine)
            .MinBy(pig => Vector2.Distance(pig.Transform.PositionXY, Mark('x') - new Vector2(0, 96)))!;
        Fell(Foes().Except([pig]));
        // The pig is switched off while the hero tries the bale alone. He must be stopped more
        // than 16 units short of x.
        pig.Object.SetActive(false);
        StepOn('x');
        Assert.True(HeroPosition.Y < Mark('x').Y - 16);

        pig.Object.SetActive(true);
        // Eight seconds let the pig charge at the hero, who stands before the bale.
        host.Run(8);
        Fell([pig]);
        StepOn('x');

        Assert.Equal(Mark('x').Y, HeroPosition.Y, tolerance: 12f);
    }

    /// <summary>
    /// Three coffins stand open at first. Nailing A and C shut leaves one bride to come.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("AC", 1)]
    public void Only_brides_whose_coffins_were_left_open_come_to_Vampir(string nailed, int brides)
    {
        Visit("floor34");
        Fell(Foes());
        nailed.ToList().ForEach(StepOn);
        StepOn('X');

        // The brides answer when Vampir is nearly dead, so his life is cut to a tenth instead of
        // felling him at once.
        Foes(Bosses.Vampir).Single().stats.vitality.setCharge(0.1f);
        host.Run(0.5);
        Assert.Equal(brides, Foes(Bosses.Bride).Count);

        Fell(Foes());
        Assert.Equal(1, PlayerController.getRecord()!.vampirKill);
        Assert.Empty(Scenes.FindAll<PlayerSpotController>());
    }

    [Fact]
    public void The_smith_makes_his_masterwork_from_the_second_ring()
    {
        Visit("floor35", Items.CraftedRings[1], Items.Ingot, Items.Ingot);

        StepOn('x');

        // The box list is compared whole, so the smith may give nothing besides the ring.
        Assert.Equal([Items.CraftedRings[2]], Boxes);
        Assert.All(Carried, Assert.Empty);
        Assert.Equal(1, PlayerController.getRecord()!.craftRing);
    }

    [Fact]
    public void The_three_real_eggs_lie_elsewhere_on_each_visit_and_open_the_gate()
    {
        Visit("floor37");
        var before = RealEggs().ConvertAll(egg => egg.Transform.PositionXY);
        Enter("floor37");
        Assert.NotEqual(before, RealEggs().ConvertAll(egg => egg.Transform.PositionXY));

        // Leaves one real egg alive. Two broken eggs must not open the gate, so the check after it
        // is the one just short of success.
        Fell(Foes().Except(RealEggs().Take(1)));
        Assert.True(IsBarred);
        Fell(RealEggs());

        Assert.False(IsBarred);
        Assert.Equal(3, Boxes.Count(item => item == Items.Egg));

        // Real eggs are known by what they drop. The scene is searched at each call, so the list
        // follows the new visit and the eggs already broken.
        static List<EnemyController> RealEggs() => Foes().FindAll(egg => egg.fixedDropItemID == Items.Egg);
    }

    [Fact]
    public void Lighting_every_lantern_of_Miyako_completes_its_card()
    {
        VisitOnDay(14, "floor38");

        "HIJMO".ToList().ForEach(StepOn);

        // The purse must be the sole box.
        Assert.Equal([Items.Purse], Boxes);
        Assert.Equal("", UIEventCardController.instance!.getCurrentEventID());
    }

    [Theory]
    [InlineData("floor38b", Items.ArenaTicket)]
    [InlineData("floor38c", Items.ArenaReward)]
    public void A_bout_bars_the_ring_until_its_last_round_and_then_pays_and_counts(string ring, string prize)
    {
        Visit(ring);
        StepOn('P');
        Assert.True(IsBarred);

        // Runs round by round until the bars go, with 60 turns as a limit so that a bout without
        // end fails and does not hang. The prize must be absent before each round.
        for (var turn = 0; turn < 60 && IsBarred; turn++)
        {
            Assert.DoesNotContain(prize, Boxes);
            Fell(Foes());
        }

        Assert.Contains(prize, Boxes);
        Assert.Equal(1, PlayerController.getRecord()!.arenaClear);
        Assert.Empty(Scenes.FindAll<TrapBase>());
    }

    [Fact]
    public void A_plate_holds_the_dancers_for_a_while_and_the_fiddlers_death_sends_them_home()
    {
        Visit("floor39");
        // The position is read again after the step on z, because the dancers move until then.
        var couple = Scenes.FindAll<TrapBase>().First().Transform;

        StepOn('z');
        var held = couple.PositionXY;
        host.Run(2);
        Assert.Equal(held, couple.PositionXY);
        // Still after 2 seconds and moved after 7 in all, so the hold ends somewhere between.
        host.Run(5);
        Assert.NotEqual(held, couple.PositionXY);

        Fell(Foes());
        Assert.Empty(Scenes.FindAll<TrapBase>());
        Assert.False(IsBarred);
    }
}
