/*
 * Follows ordinary enemies through their life in a running arena: noticing, chasing, striking,
 * going home, fleeing, dying and being reset. Each test places enemies at offsets from the hero,
 * moves him by hand to provoke a change, and waits for a state flag or a blow. The duel base
 * provides the blow list, and its hero does not hit back, so what happens comes from the enemies
 * and the test. Distances matter throughout, as they decide whether the hero is in view.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Game.Tests;

public sealed class EnemyTests : Duel
{
    [Fact]
    public void An_enemy_notices_the_hero_in_view_comes_round_a_wall_and_strikes_at_its_pace()
    {
        Wall(60, -80, 32, 160);
        var enemy = Meet(Grunt, 205);
        Host.Run(1);
        Assert.Null(enemy.target);

        // The hero steps from 205 to 165 away, which brings him into the enemy's view. The wall
        // now stands 20 to 52 from him, across the straight way.
        Shift(40);
        Host.RunUntil(() => Blows.Count == 1);
        // Five more blows in 6.3 seconds but not a sixth puts the pace between 1.05 and 1.26
        // seconds.
        Host.Run(6.3);

        Assert.Equal(6, Blows.Count);
        Assert.InRange(Offset(enemy).Length(), 22, 40);
    }

    [Fact]
    public void Stepping_back_in_the_wind_up_dodges_the_blow_and_the_chase_goes_on_until_the_hero_is_out_of_sight()
    {
        var enemy = Meet(Grunt, 100);
        Host.RunUntil(() => enemy.isAttack);
        // The attack has begun but its blow has not landed, so leaving now must make it miss.
        Shift(-80);
        Host.Run(0.5);
        Assert.Empty(Blows);

        Host.RunUntil(() => Blows.Count == 1);
        Shift(-250);
        Host.Run(1);
        // A second is allowed for the chase to end; from here on the enemy must stay where it is.
        var stood = enemy.Transform.PositionXY;
        Host.Run(1);
        Assert.Null(enemy.target);
        Assert.Equal(stood, enemy.Transform.PositionXY);
    }

    [Fact]
    public void Jostling_does_not_keep_a_pack_from_striking_nor_shove_the_hero_away()
    {
        var pack = Enumerable.Range(0, 12).Select(i => Meet(Grunt, 100 + i * 8, i % 3 * 10)).ToList();

        Host.Run(8);

        // At the pace of a single grunt one enemy lands at most 8 blows in 8 seconds, so 20 need
        // at least three of them striking.
        Assert.InRange(Blows.Count, 20, 70);
        Assert.InRange(Vector2.Distance(Play.HeroPosition, Arena.Middle), 0, 24);
    }

    [Fact]
    public void A_kill_raises_its_events_drops_and_releases_once_and_a_reset_brings_the_enemy_back_home()
    {
        var enemy = Meet(Grunt.With(Hoards(1), Releases(Grunt.With(Inert), 2)), 120);
        var events = new List<string>();
        enemy.m_onWillDeadActions.Add(() => events.Add($"will {enemy.stats.isDead}"));
        enemy.m_onDeadActions.Add(() => events.Add($"dead {enemy.stats.isDead}"));
        // Calls for the death again from inside its own announcement, and the call after the
        // slaying repeats it once more. Neither may raise a second event, box or release.
        enemy.m_onWillDeadActions.Add(() => enemy.doDead());
        Host.Frames(2);

        Host.Slay(enemy);
        enemy.doDead();
        Host.Run(0.5);

        Assert.Equal(["will False", "dead True"], events);
        Assert.Equal("gold", Assert.Single(All<TreasuryBoxController>()).itemID);
        // These are the two released; the slain enemy is no longer found, yet its object remains
        // and can be reset below.
        Assert.Equal(2, All<EnemyController>().Count);

        enemy.doReset(true);
        Assert.Equal(Arena.Middle + new Vector2(120, 0), enemy.Transform.PositionXY);
        Host.RunUntil(() => enemy.isAttack);
    }

    [Fact]
    public void A_suicide_attack_strikes_once_and_leaves_neither_box_nor_event()
    {
        // The hoard would leave a box after an ordinary kill, which gives the absence of one its
        // meaning.
        var enemy = Meet(Grunt.With(Hoards(1)).With(bomb => bomb.isSuicideAttack = true), 80);
        enemy.m_onDeadActions.Add(() => Log.Error("A suicide was announced."));

        Host.Run(4);

        Assert.True(enemy.stats.isDead);
        Assert.Single(Blows);
        Assert.Empty(All<TreasuryBoxController>());
    }

    [Fact]
    public void The_life_bar_comes_with_a_wound_and_goes_with_regeneration_while_a_drain_kills()
    {
        var mending = Meet(Grunt.With(Regenerates(4)), 300);
        var fading = Meet(Grunt.With(BurnsOut(2)), -300);
        Host.Run(0.1);
        Assert.Null(mending.Transform.Find("LifeBar"));

        mending.stats.vitality.setCharge(0.25f);
        Host.Run(1);
        // Full regeneration takes 4 seconds, so one second lifts life from a quarter to a half.
        // The other 2.1 seconds fill the rest, and the bar goes.
        Assert.Equal(0.5f, mending.Transform.Find("LifeBar")!.Object.Require<BarGaugeController>().quantity, 0.02f);
        Assert.False(fading.stats.isDead);

        Host.Run(2.1);
        Assert.Null(mending.Transform.Find("LifeBar"));
        Assert.True(fading.stats.isDead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guard_lured_off_its_ground_goes_home_and_recovers_only_there(bool passesWalls)
    {
        var guard = Meet(passesWalls ? Grunt.With(Guards(120), PassesWalls) : Grunt.With(Guards(120)), 190);
        Host.RunUntil(() => guard.target is not null);
        guard.stats.vitality.setCharge(0.5f);

        Host.RunUntil(() => guard.isBackToHome);
        // Moves the hero out of the way, so that the guard can finish its walk without noticing
        // him again.
        Shift(-200);
        Host.RunUntil(() => !guard.isBackToHome, seconds: 1);
        // Life is unchanged on arrival: recovery begins at home, not on the way, and is complete
        // 3.1 seconds later.
        Assert.Equal(0.5f, guard.stats.vitality.getCharge());
        Assert.InRange(Vector2.Distance(guard.Transform.PositionXY, guard.homePosition), 0, 50);

        Host.Run(3.1);
        Assert.Equal(1, guard.stats.vitality.getCharge());
        Assert.Null(StageRoot.instance.Transform.Find(EnemyController.homeTargetName));
    }

    [Fact]
    public void A_guard_that_is_shut_out_of_its_home_gives_up_the_walk()
    {
        var guard = Meet(Grunt.With(Guards(150)), 195);
        Host.RunUntil(() => Offset(guard).X < 70);
        // The wall goes up between the guard, now within 70 of the hero, and its home at 195, and
        // is too long to walk round in time.
        Wall(100, -600, 32, 1200);

        Host.RunUntil(() => guard.isBackToHome);
        Shift(-300);
        Host.RunUntil(() => !guard.isBackToHome, seconds: 5);
    }

    [Fact]
    public void A_coward_runs_only_when_a_comrade_fights_on_and_only_once()
    {
        var coward = Meet(Grunt.With(Cowardly), 190);
        Host.RunUntil(() => coward.isAttack);
        coward.stats.vitality.setCharge(0.5f);
        // Alone at half life it stays. The checks follow the change of life with no frame between,
        // so flight is decided at once.
        Assert.False(coward.isBackToHome);

        Meet(Grunt, -60);
        Host.Run(0.3);
        coward.stats.vitality.setCharge(0.4f);
        Assert.True(coward.isBackToHome);

        Host.RunUntil(() => coward.isAttack);
        // The comrade is still there, so what holds the coward now is that it has fled before.
        coward.stats.vitality.setCharge(0.3f);
        Assert.False(coward.isBackToHome);
    }

    [Fact]
    public void Nothing_acts_while_control_is_off()
    {
        var enemy = Meet(Grunt, 150);
        Host.Run(0.3);
        FloorController.isLoading = true;
        Host.Frames(2);
        var stood = enemy.Transform.PositionXY;

        Host.Run(3);
        Assert.Equal(stood, enemy.Transform.PositionXY);

        // Once control returns the enemy attacks, so it had been held back and not broken.
        FloorController.isLoading = false;
        Host.RunUntil(() => Blows.Count > 0);
    }

    [Theory]
    [InlineData(SystemLanguage.English, true, "MK II")]
    [InlineData(SystemLanguage.French, false, "Mk ii")]
    [InlineData(SystemLanguage.Japanese, false, "型B")]
    [InlineData(SystemLanguage.ChineseSimplified, true, "二型b")]
    [InlineData(SystemLanguage.ChineseTraditional, true, "MK II")]
    public void The_name_follows_the_language(SystemLanguage language, bool isUpper, string shown)
    {
        Universe.Language = language;
        var stats = new CommonStats { dispName = "Mk ii", dispName_jp = "型b", dispName_cn_sm = "二型b" };

        // The flag governs the default name, which also serves languages without one of their own,
        // here French and Traditional Chinese. The Japanese name comes out in capitals without the
        // flag, and the Simplified Chinese one stays as written despite it.
        Assert.Equal(shown, EnemyController.getDispName(stats, isUpper));
    }
}
