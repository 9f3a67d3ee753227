/*
 * Tries the special tactics one at a time: leaps, teleports, charges, overheating, mines, healing,
 * leashes, wandering, hit and run and passing walls. A trait is added to the plain grunt, or a
 * bestiary kind is used, and the test waits for the matching state flag before it measures
 * positions or blows. Offsets are relative to the hero, so moving him shifts them as well. Walls
 * are scanned into the path grid as they are built.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Game.Tests;

public sealed class TacticsTests : Duel
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 0)]
    public void A_leap_comes_down_on_its_mark_and_hurts_only_a_hero_who_stayed_there(float sidestep, int blows)
    {
        var frog = Meet(Grunt.With(Leaps()) with { Speed = 1 }, 180);
        Host.RunUntil(() => frog.isLeapAttacking);
        var mark = StageRoot.instance.Transform.Find("Leap")!;
        // The hero steps aside after the mark is set, and the leap must still come down on the
        // mark and not follow him.
        Shift(0, sidestep);
        Host.Run(0.3);
        // In the air the body collides with nothing and the picture is raised above its place on
        // the ground.
        Assert.False(frog.Require<CircleCollider>().Enabled);
        Assert.True(frog.Require<CharacterAnimationController>().currentInstance!.Transform.LocalPosition.Y > 30);
        // Read before the landing, since the mark is destroyed with it.
        var marked = mark.PositionXY;

        Host.RunUntil(() => !frog.isLeapAttacking, seconds: 1);

        Assert.Equal(blows, Blows.Count);
        Assert.InRange(Vector2.Distance(frog.Transform.PositionXY, marked), 0, 7);
        Assert.True(frog.Require<CircleCollider>().Enabled);
        Assert.False(mark.Exists());
    }

    [Fact]
    public void Neither_a_leap_nor_a_teleport_ends_inside_a_wall()
    {
        Wall(11, -200, 120, 400);
        var frog = Meet(Grunt.With(Leaps()) with { Speed = 0.01f }, 170);
        Host.RunUntil(() => frog.isLeapAttacking);
        Host.RunUntil(() => !frog.isLeapAttacking);
        // The wall spans 11 to 131, so the frog has cleared it and landed on the hero's side.
        Assert.InRange(Offset(frog).X, -25, 0);
        // Takes the frog out of the scene before the mage is tried.
        frog.doSuicide();

        var mage = Meet(Grunt.With(Shoots(Shots.Hex), Teleports(1)), -100);
        var places = new HashSet<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            Host.Run(1.2);
            places.Add(Offset(mage));
        }

        // More than five different places show that it really teleports; otherwise the check on
        // the wall would prove little.
        Assert.True(places.Count > 5);
        Assert.All(places, place => Assert.True(place.X < 11));
    }

    [Fact]
    public void A_charge_bounces_off_a_wall_at_full_length_shakes_the_camera_and_ends_in_a_rest()
    {
        Wall(-132, -200, 32, 400);
        var boar = Meet(Grunt.With(Charges(length: 300, rest: 1, rumble: 3)), 100);
        Host.RunUntil(() => boar.isDashAttacking);
        // Moves the hero out of the charge's line. The shift is along Y, so the X offsets below
        // still hold.
        Shift(0, 60);
        Assert.True(CameraVibrationController.instance!.mathShake().strength > 0);

        Host.RunUntil(() => boar.isDashAttackResting);
        // The wall's face is at -100 and the body stops 12 short of it, at -88, after 188 of the
        // 300. The remaining 112 carry it back to 24.
        Assert.Equal(-88 + (300 - 188), Offset(boar).X, 5f);
        Assert.Equal(0, CameraVibrationController.instance.mathShake().strength);
        Host.Run(0.9);
        Assert.Empty(Blows);

        Host.RunUntil(() => !boar.isDashAttackResting);
        Host.RunUntil(() => Blows.Count > 0);
        var struckFrom = Offset(boar);
        Host.Run(0.25);
        Assert.Single(Blows);
        // A negative dot product means that the boar is now on the other side of the hero, and the
        // pass has cost him one blow.
        Assert.True(Vector2.Dot(struckFrom, Offset(boar)) < 0, "It did not run on through the hero.");
    }

    [Fact]
    public void An_overheated_shooter_fights_hand_to_hand_until_it_has_cooled()
    {
        var soldier = Meet(Grunt.With(Shoots(Shots.Cork), Overheats(2, seconds: 4)), 140);

        Host.RunUntil(() => soldier.isMissileOverheated);
        // Just short of the 4 seconds of cooling, so the soldier must still be fighting at close
        // quarters.
        Host.Run(3.9);
        Assert.True(Blows.Count > 2);
        Assert.InRange(Offset(soldier).Length(), 20, 40);

        // Distance gives the cooled soldier room to shoot again.
        Shift(-100);
        Host.RunUntil(() => All<MissileController>().Count > 0, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mine_is_laid_at_the_hero_or_at_the_layer_once_in_each_cool_down(bool isConjured)
    {
        var layer = Meet(Grunt.With(isConjured ? Conjures(Mines.Blast(), 3, 120) : Lays(Mines.Blast(), 3, 120)), 150);
        var mines = new HashSet<MineController>();

        Host.RunUntil(() => All<MineController>().Count > 0);
        var first = All<MineController>()[0];
        Assert.Equal(isConjured ? Vector2.Zero : Offset(layer), Offset(first));
        Assert.Same(layer.stats, first.ownerStats);

        for (var i = 0; i < 10; i++)
        {
            // Collecting into a set also counts mines that vanish between samples. The samples
            // span 4.5 seconds: with a cool-down of 3, a second mine falls inside and a third does
            // not.
            mines.UnionWith(All<MineController>());
            Host.Run(0.5);
        }

        Assert.Equal(2, mines.Count);
    }

    [Fact]
    public void A_healer_waits_for_the_parent_in_its_name_heals_it_after_a_delay_and_fights_once_it_is_dead()
    {
        // The part of the id after the last hyphen names the parent. The healer stays
        // uninitialized until that enemy exists, then keeps the rest as its own name.
        var healer = Meet((Grunt with { Id = "old-priest-Lord" }).With(enemy =>
            (enemy.isHealer, enemy.healRange, enemy.healPower, enemy.healStartDelay) = (true, 60, 2, 0.5f)), 60);
        Host.Run(1);
        Assert.False(healer.initialized);

        var lord = Meet((Grunt with { Id = "Lord" }).With(Inert).With(enemy => enemy.isHealParent = true), 180);
        Host.Run(2);
        Assert.Equal("old-priest", healer.Object.Name);
        lord.stats.vitality.setCharge(0.25f);
        // Still inside the healer's start delay of 0.5 seconds, so nothing is healed yet.
        Host.Run(0.4);
        Assert.Equal(0.25f, lord.stats.vitality.getCharge());
        Host.Run(1.1);
        // Of the 1.5 seconds since the wound 0.5 are delay, and one second of healing restores
        // half of the full life: 0.25 + 0.5 = 0.75.
        Assert.Equal(0.75f, lord.stats.vitality.getCharge(), 0.03f);
        Assert.Empty(Blows);

        lord.stats.vitality.setCharge(0);
        Assert.True(lord.stats.isDead);
        Host.RunUntil(() => Blows.Count > 0);
    }

    [Fact]
    public void A_leashed_healer_is_dragged_along_shoots_while_idle_and_dies_with_its_master()
    {
        var master = Meet(Grunt with { Harm = 0 }, 190);
        var soul = Meet(Bestiary.Soul, 230);

        Host.RunUntil(() => master.isAttack);
        // They started 40 apart; the master has walked to the hero and pulled the soul after it at
        // the length of the leash.
        Assert.InRange(Vector2.Distance(Offset(master), Offset(soul)), 60, 73);
        Host.RunUntil(() => All<MissileController>().Count > 0);

        master.doDead();
        Host.Frames();
        Assert.True(soul.stats.isDead);
    }

    [Fact]
    public void A_wanderer_keeps_strolling_plans_anew_when_the_ways_change_and_stops_for_the_hero()
    {
        // The small view keeps the hero unnoticed, so that the strolling is not cut short.
        var rover = Meet(Grunt.With(Wanders()) with { View = 30 }, 300, 300);
        var places = new HashSet<Vector2>();
        for (var i = 0; i < 8; i++)
        {
            Host.Run(1);
            places.Add(rover.Transform.PositionXY);
        }

        Assert.Equal(8, places.Count);
        Host.RunUntil(() => rover.isWandering);
        // A change of the paths drops the current stroll at once; the wait below shows that a new
        // one is planned.
        Universe.instance.doAstarUpdateEvent();
        Assert.False(rover.isWandering);

        Host.RunUntil(() => rover.isWandering);
        // Widening the view brings the hero into sight without moving anyone.
        rover.stats.viewRadius.addBaseAdd(1000);
        Host.Run(0.2);
        Assert.False(rover.isWandering);
        Host.RunUntil(() => Blows.Count > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skirmisher_runs_after_each_blow_and_comes_back_even_when_a_wall_cuts_its_flight_short(bool isCornered)
    {
        Wall(isCornered ? 80 : 400, -300, 32, 600);
        var hornet = Meet(Grunt.With(HitsAndRuns(150)), 50);

        Host.RunUntil(() => Blows.Count == 1);
        Assert.True(hornet.isRunawaying);
        Host.RunUntil(() => !hornet.isRunawaying);

        // Cornered, it stops 12 short of the wall's face at 80, hence 68. In the open it runs
        // close to the full 150.
        Assert.Equal(isCornered ? 68 : 148, Offset(hornet).X, 10f);
        Host.RunUntil(() => Blows.Count == 2);
    }

    [Fact]
    public void A_ghost_comes_straight_through_a_wall()
    {
        // The wall reaches 600 to either side, so a way round it would take far longer than the 4
        // seconds allowed.
        Wall(60, -600, 64, 1200);
        Meet(Bestiary.Ghost, 180);

        Host.RunUntil(() => Blows.Count > 0, seconds: 4);
    }
}
