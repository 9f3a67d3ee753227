/*
 * Puts missiles, mines, traps and turrets into a running arena with the hero and checks who is
 * hurt, when and how often. A test usually places one hazard, may move the hero with Shift,
 * advances simulated time with Host, then reads the inherited Blows or LifeLost. Where the hero
 * has to dodge, he moves only after the hazard is placed, since the shot is meant for the spot he
 * has left. Many times and distances lie just either side of a limit, so changing one can leave a
 * check proving nothing.
 */
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Game.Tests;

public sealed class HazardTests : Duel
{
    /// <summary>
    /// Straight and lobbed shots miss a hero who steps 30 aside, while homing, accelerating and
    /// boomerang ones still reach him. A wall stops the straight shot but neither the boomerang nor
    /// the lob.
    /// </summary>
    [Theory]
    [InlineData(Flight.Straight, 0, false, 1)]
    [InlineData(Flight.Straight, 30, false, 0)]
    [InlineData(Flight.Straight, 0, true, 0)]
    [InlineData(Flight.Homing, 30, false, 1)]
    [InlineData(Flight.Accelerating, 30, false, 1)]
    [InlineData(Flight.Boomerang, 30, true, 1)]
    [InlineData(Flight.Lobbed, 0, true, 1)]
    [InlineData(Flight.Lobbed, 30, false, 0)]
    public void A_missile_passes_enemies_hits_at_most_once_and_is_gone(Flight flight, float sidestep, bool hasWall, int blows)
    {
        // The wall is built in both cases; y 200 instead of -100 only moves it out of the flight
        // line.
        Wall(60, hasWall ? -100 : 200, 16, 200);
        var bystander = Arena.Dummy(120);
        Arena.Place((Shots.Stone with { Flight = flight }).Template, 180);
        Shift(0, sidestep);

        Host.Run(4);

        // Repeating 40 zero times gives an empty list, so this also covers the misses.
        Assert.Equal(Enumerable.Repeat(40f, blows), Blows);
        Assert.Equal(1, bystander.stats.vitality.getCharge());
        Assert.Empty(All<MissileController>());
        Assert.Null(StageRoot.instance.Transform.Find("Warning"));
    }

    /// <summary>
    /// The hero moves to 90, halfway to the thrower at 180, once the lob is in the air, so it has
    /// to pass over him.
    /// </summary>
    [Fact]
    public void A_lob_flies_over_a_hero_who_walks_towards_the_thrower()
    {
        Arena.Place(Shots.Keg.Template, 180);
        Shift(90);

        Host.Run(2);

        Assert.Empty(Blows);
    }

    /// <summary>
    /// Three missiles chase one victim with 1 life, two of them from the same spot, so others are
    /// still under way when it dies. One kill and 10 experience show that the death is rewarded
    /// once.
    /// </summary>
    [Fact]
    public void A_missile_of_the_hero_earns_its_kill_once_and_another_vanishes_with_its_target()
    {
        var victim = Arena.Dummy(100, life: 1);
        Host.Frames();
        foreach (var x in (float[])[0, 0, -200])
        {
            var missile = Arena.Place(Shots.Spark.Template, x).Require<MissileController>();
            missile.Object.Layer = Layers.PlayerMissile;
            (missile.ownerStats, missile.target, missile.direction) = (Play.Hero.stats, victim.Transform, Vector2.UnitX);
        }

        Host.RunUntil(() => victim.stats.isDead);
        Host.Frames();

        Assert.Equal((1, 10), (Play.Hero.stats.kill.read(), Play.Hero.stats.experience.read()));
        Assert.Empty(All<MissileController>());
    }

    /// <summary>
    /// Four rays lie 90 degrees apart, and from (0, 200) the hero is straight down, hence the start
    /// at -90. Atan2 can give -180 or 180 for the same leftward ray, so both are read as 180.
    /// </summary>
    [Fact]
    public void A_splash_sends_a_star_whose_first_ray_points_at_the_hero()
    {
        Arena.Place(Shots.Starlet.Star(4), 0, 200);

        Assert.Equal([-90, 0, 90, 180], Headings().Select(angle => angle == -180 ? 180 : angle));
        Host.Frames();
        Assert.Empty(All<MissileSplashLauncher>());
    }

    /// <summary>
    /// FourDirection has only four headings, so the fifth missile repeats 153. Equally steps by 360
    /// / 5 = 72 degrees, so 153 + 72 = 225 reads as -135.
    /// </summary>
    [Theory]
    [InlineData(Style.FourDirection, new[] { 153, 27, -27, -153, 153 })]
    [InlineData(Style.EightDirection, new[] { 153, 90, 27, 0, -27 })]
    [InlineData(Style.Equally, new[] { 153, -135, -63, 9, 81 })]
    [InlineData(Style.TargetDirection, new[] { -90, -90, -90, -90, -90 })]
    public void A_burst_leaves_in_the_directions_of_its_style(Style style, int[] degrees)
    {
        Arena.Place(Mines.Burst(Shots.Hex, style, 5), 0, 200);

        Host.RunUntil(() => All<MissileController>().Count > 0);

        Assert.Equal(degrees, Headings());
    }

    /// <summary>
    /// Distance 40 lies within the radius of 44 and 52 outside it. At 0.95 s the delay of 1 s is
    /// still running; at 1.15 s it is over and the mine is gone, hit or miss.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(52, 0)]
    public void A_blast_waits_for_its_mark_to_fill_and_hurts_once_inside_it(float distance, int blows)
    {
        var mine = Arena.Place(Mines.Blast(radius: 44, delay: 1), distance);

        Host.Run(0.95);
        Assert.Empty(Blows);
        Host.Run(0.2);

        Assert.Equal(blows, Blows.Count);
        Assert.False(mine.Exists());
    }

    [Fact]
    public void A_pool_hurts_by_ticks_until_it_dries_up()
    {
        Arena.Place(Mines.Pool("poison", delay: 0, seconds: 2.3f), 0);

        // The run outlasts the pool's 2.3 s, so the exact count also fails if ticks go on
        // afterwards.
        Host.Run(4);

        Assert.Equal(5, Blows.Count);
    }

    [Fact]
    public void A_snare_that_is_trodden_on_hands_its_owner_to_the_blast()
    {
        // With no strength and a damage range of 7 to 7, a blow dealt with the owner's stats is
        // exactly 7 and can be recognised.
        var owner = Arena.Dummy(300, change: enemy =>
            (enemy.stats.strength_init, enemy.stats.damage_low_init, enemy.stats.damage_high_init) = (0, 7, 7));
        Arena.Place(Mines.Snare(), 60).Require<MineController>().ownerStats = owner.stats;
        Host.Run(2);

        Shift(60);
        Host.Run(1);

        Assert.Equal([7, 7], Blows);
    }

    [Fact]
    public void A_saw_hurts_by_ticks_on_its_way_and_not_while_a_script_has_paused_it()
    {
        var saw = Arena.Place(Traps.Saw(1, [new(200, 0)], speed: 40), -60).GetInChildren<TrapBase>()!;
        Host.RunUntil(() => LifeLost > 0);
        saw.doPause();
        // The run stopped at the first loss, so LifeLost is the damage of one tick here; three
        // more after the restart make 4 * tick.
        var (stood, tick) = (saw.Transform.PositionXY, LifeLost);
        Host.Run(2);
        Assert.Equal((stood, tick), (saw.Transform.PositionXY, LifeLost));

        saw.doStart();
        Host.Run(3);
        Assert.Equal(4 * tick, LifeLost, 0.01f);

        saw.isSelfDeactive = true;
        saw.doEnd();
        Assert.False(saw.Object.ActiveSelf);
    }

    [Fact]
    public void A_trap_that_rewinds_goes_back_to_its_start_at_a_hit()
    {
        var rock = Arena.Place(Traps.RollingRock(1, [new(300, 0)]), -150).GetInChildren<TrapBase>()!;
        rock.isRewindOnHit = true;

        Host.RunUntil(() => LifeLost > 0);

        Assert.Equal(-150, Offset(rock).X, 3f);
    }

    /// <summary>
    /// The spikes are harmless up to 1.55 s, have hurt by 2.55 s and add nothing more up to 3.85 s.
    /// </summary>
    [Fact]
    public void Spikes_hurt_only_after_their_warning_and_stop_when_they_sink()
    {
        Arena.Place(Traps.Spikes(1, safeSeconds: 1), 0);

        Host.Run(1.55);
        Assert.Equal(0, LifeLost);
        Host.Run(1);
        var lost = LifeLost;
        Assert.True(lost > 0);
        Host.Run(1.3);
        Assert.Equal(lost, LifeLost);
    }

    [Fact]
    public void A_spiked_ball_strikes_once_at_each_pass_and_changes_its_pace()
    {
        var path = Arena.Place(Traps.SpikedBall(1, [new(160, 0), new(80, 100)]), -80).GetInChildren<PathTween>()!;

        // A height above 50 means the ball has finished its level first leg, and so has passed the
        // hero, before the blows are counted.
        Host.RunUntil(() => Offset(path).Y > 50);
        Host.Run(0.5);

        Assert.Single(Blows);
        Host.RunUntil(() => path.TimeScale != 1, seconds: 1);
        Assert.InRange(path.TimeScale, 0.6f, 1.8f);
    }

    [Fact]
    public void A_turret_keeps_the_hero_it_has_seen_and_hides_when_its_life_is_gone()
    {
        var turret = Arena.Place(Traps.Watcher, 300).Require<MissileTurret>();
        Host.Run(0.3);
        Assert.Null(turret.target);

        Shift(100);
        Host.Run(0.3);
        Assert.Same(Play.Hero.Object, turret.target);

        turret.stats.vitality.setCharge(0);
        Host.Frames();
        Assert.False(turret.Object.ActiveSelf);
    }

    [Fact]
    public void Enemies_and_hazards_carry_on_when_the_hero_is_gone()
    {
        foreach (var (index, kind) in BestiaryTests.Kinds.Values.Index())
        {
            // The index varies both angle and distance, so the kinds do not all start in one spot.
            var place = Vector2.UnitX.Rotated(index * 37) * (90 + index);
            Meet(kind, place.X, place.Y);
        }

        Arena.Place(Traps.Sentry(Mines.Burst(Shots.Curse, Style.TargetDirection, 9, gap: 0.3f)), 200);
        Arena.Place(Traps.Pool(1, "embers"), 0);
        Host.Run(2);

        Play.Hero.Object.DestroyNow();
        Host.Run(6);

        Assert.All(All<EnemyController>(), enemy => Assert.False(enemy.isAttack));
    }

    /// <summary>
    /// Gives whole degrees from -180 to 180 in the order in which All returns the missiles; the
    /// burst and star checks depend on that order.
    /// </summary>
    static IEnumerable<int> Headings() => All<MissileController>()
        .Select(missile => missile.Require<Body>().Velocity)
        .Select(velocity => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X))));
}
