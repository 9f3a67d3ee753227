/*
 * Fights the enemy kinds against a hero geared for their floor, to keep them dangerous but
 * beatable, and checks their names. The kinds are gathered by reflection, so a new public field of
 * the bestiary joins the tests by itself. Gear is added to the hero's stats once per test, before
 * any enemy appears, and the duel base records the blows he takes.
 */
namespace Morvane.Game.Tests;

public sealed class BestiaryTests : Duel
{
    /// <summary>
    /// Each public field must be static and hold an enemy kind, as the null target and the cast
    /// would otherwise throw.
    /// </summary>
    public static readonly Dictionary<string, EnemyKind> Kinds =
        typeof(Bestiary).GetFields().ToDictionary(field => field.Name, field => (EnemyKind)field.GetValue(null)!);

    [Fact]
    public void Three_of_any_kind_hurt_a_hero_with_the_floors_gear_who_only_taps_them_but_lose_and_leave_no_hazard_behind()
    {
        const int depth = 25;
        WearGearOf(depth);
        // The haunt is left out because a tap cannot choose it, and these fights are won by
        // tapping.
        foreach (var (name, kind) in Kinds.Where(entry => entry.Value != Bestiary.Haunt && entry.Value != Bestiary.Soul))
        {
            Play.Hero.Transform.PositionXY = Arena.Middle;
            Play.Hero.stats.vitality.setCharge(1);
            Blows.Clear();
            Array.ForEach([-50, 0, 50], y => Meet(kind, 60, y, depth));
            Host.Run(1);
            // Life is refilled after the opening second, so damage from that second does not count
            // against the hero, though its blows stay recorded.
            Play.Hero.stats.vitality.setCharge(1);

            // The count rises every quarter second, tap or no tap, so 120 allows 30 seconds per
            // kind. The loop ends when no enemy is left and MinBy yields null.
            for (var taps = 0; All<EnemyController>().MinBy(enemy => Offset(enemy).Length()) is { } nearest; taps++)
            {
                Assert.True(taps < 120 && !Play.Hero.stats.isDead, $"Three of {name} are too much.");
                if (Play.Hero.target is null)
                {
                    // The tap lands at most 200 from the hero: on a nearer enemy itself, otherwise
                    // on the ground towards it.
                    Host.TapStage(Geometry.MoveTowards(Play.HeroPosition, nearest.Require<BoxCollider>().Bounds.Center, 200));
                }

                Host.Run(0.25);
            }

            Host.RunUntil(() => All<MissileController>().Count + All<MineController>().Count == 0, seconds: 12);
            Assert.True(Blows.Count > 0, $"{name} is harmless.");
            // Boxes left lying would carry over into the next kind's round.
            All<TreasuryBoxController>().ForEach(box => box.Object.Destroy());
        }
    }

    [Fact]
    public void A_haunt_hurts_but_cannot_be_chosen()
    {
        PlayerController.isAutoTarget = true;
        var haunt = Meet(Bestiary.Haunt, 100);

        Host.RunUntil(() => Blows.Count > 0);
        Host.TapStage(haunt.Object);

        Assert.Null(Play.Hero.target);
    }

    [Fact]
    public void Every_kind_has_its_own_name_in_four_languages()
    {
        Func<Translations, string?>[] languages = [name => name.en, name => name.jp, name => name.cn_sm, name => name.cn_td];
        foreach (var names in languages)
        {
            // Except works on sets, so it drops duplicates as well as blanks. Two kinds sharing a
            // name leave the count one short.
            Assert.Equal(Kinds.Count, Kinds.Values.Select(kind => names(kind.Name)).Except(["", null]).Count());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(Balance.MaxDepth)]
    public void With_the_gear_of_its_floor_a_hero_needs_two_to_five_blows_a_kill_and_outlives_three_enemies(int depth)
    {
        WearGearOf(depth);
        var struck = new List<CommonStats>();
        // This also records the hero when he is struck, so the counts below pick out one enemy's
        // stats at a time.
        Judgement.OnJudgeEvent += (_, defender, _, _) => struck.Add(defender);
        EnemyController[] three = [Meet(Grunt, 80, 0, depth), Meet(Grunt, -80, 0, depth), Meet(Grunt, 0, 80, depth)];
        Host.Run(1);

        Array.ForEach(three, enemy => Host.Slay(enemy));

        Assert.All(three, enemy => Assert.InRange(struck.Count(enemy.stats.Equals), 2, 5));
        Assert.InRange(Play.Hero.stats.vitality.getCharge(), 0.35f, 0.85f);
    }

    static void WearGearOf(int depth)
    {
        var stats = Play.Hero.stats;
        // Takes back the 900 that the duel base added, so that the hero has the life of his gear
        // alone. The additions pile up, so call this once per test.
        stats.vitality.addBaseAdd(Balance.GearVitality(depth) - 900);
        stats.strength.addBaseAdd(Balance.GearStrength(depth));
        stats.damage.addBaseAdd(Balance.GearDamage(depth));
        stats.dexterity.addBaseAdd(Balance.GearDexterity(depth));
        stats.defense.addBaseAdd(Balance.GearDefense(depth));
    }
}
