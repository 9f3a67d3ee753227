/*
 * Checks how a fighter's values are built up and how Judgement turns a blow into lost life, leech,
 * reflected damage and events. The constructor subscribes to Judgement's static events and notes
 * them in one list as they are raised, so comparing that list checks their order as well as their
 * number. Fighter initialises a set of stats, and Hitter also fixes the damage to one number,
 * which makes the outcome exact.
 */
namespace Morvane.Game.Tests;

public sealed class DamageTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];

    public DamageTests()
    {
        Judgement.OnMathDamageFinal += (_, _, ref _, _) => events.Add("final");
        Judgement.OnForceMathDamageFinal += (_, _, ref _, _) => events.Add("forced final");
        Judgement.OnReflectKillingEvent += (_, _, _, _) => events.Add("reflect kill");
        // The damage is rounded to one decimal, and a whole number is written without any.
        Judgement.OnJudgeEvent += (_, _, damage, _) => events.Add($"took {damage:0.#}");
        Judgement.OnJudgeForceEvent += (_, _, _, _) => events.Add("forced");
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Universe.PlayerClass.Sword, 6, 6, 100, 171, 42, 18, 3, 1.5f)]
    [InlineData(Universe.PlayerClass.Axe, 8, 4, 120, 162, 48, 25, 3, 3)]
    [InlineData(Universe.PlayerClass.Dagger, 4, 8, 80, 180, 40, 10, 2, 3)]
    public void EachClassStartsWithItsOwnValues(Universe.PlayerClass heroClass, params object[] expected)
    {
        var hero = new CommonStats();
        hero.init(new SceneObject("Hero"), heroClass);
        // The order must match that of the expected values in the rows above.
        FloatParameterSet[] stats =
        [
            hero.strength, hero.dexterity, hero.vitality, hero.speed, hero.attackDistance, hero.attackTime,
            hero.specialAtkDistAmp, hero.specialDamageAmp,
        ];

        Assert.Equal(expected.Select(Convert.ToSingle), stats.Select(stat => stat.mathTotal()));
        Assert.Equal((30, 1, 15), (hero.special.mathTotal(), hero.special.getCharge(), hero.healSpeed.mathTotal()));
    }

    [Fact]
    public void ABoostLevelMakesAnEnemyStrongerFasterAndWorthMore()
    {
        var enemy = Fighter(new()
        {
            forceBoostLevel = 3,
            strength_init = 10,
            strength_boostupRate_init = 10,
            attackTime_init = 20,
            attackTime_boostupRate_init = 30,
            experience_init = 10,
            experience_boostupRate_init = 50,
        });

        // Three levels at 10 percent raise the strength from 10 to 13, and three at 50 percent
        // raise the experience from 10 to 25. The attack time falls instead, from 20 to 5, since
        // less is faster.
        Assert.Equal((13, 5, 25), (enemy.strength.mathTotal(), enemy.attackTime.mathTotal(), enemy.experience.read()));
        Assert.Equal(100, enemy.vitality.mathTotal());
    }

    /// <summary>
    /// Dexterity 5 cancels that much defense. Defense 3 therefore takes nothing off the 5 to 10,
    /// defense 8 takes off 3, and defense 50 still leaves a damage of 1. The special blow triples
    /// the strength to 30, so 15 to 30 less 10 gives 5 to 20.
    /// </summary>
    [Theory]
    [InlineData(3, false, 5, 10)]
    [InlineData(8, false, 2, 7)]
    [InlineData(50, false, 1, 1)]
    [InlineData(15, true, 5, 20)]
    public void ABlowIsHalfToAllOfTheStrengthLessTheDefenseBeyondDexterity(int defense, bool isSpecial, float least, float most)
    {
        var attacker = Fighter(new() { strength_init = 10, dexterity_init = 5, specialDamageAmp_init = 3 });
        var defender = Fighter(new() { defense_init = defense });
        // The life is filled up before each blow, so the loss is that of one blow. The list is
        // needed because a lazy query would strike anew for the minimum and for the maximum.
        var blows = Enumerable.Range(0, 300).Select(_ =>
        {
            defender.vitality.setCharge(1);
            Judgement.Judge(attacker, defender, isSpecial, out long _);
            return 100 - defender.vitality.getCharged();
        }).ToList();

        // The blows are random and only come close to their limits, hence the tolerance.
        Assert.Equal(least, blows.Min(), 0.3f);
        Assert.Equal(most, blows.Max(), 0.3f);
    }

    /// <summary>
    /// The blow is 10 and the attacker starts at 50. Half leeched gives 55; a reflected 3 less
    /// defense 1 gives 48; a reflected 0.5 is swallowed by the defense. With only 4 life to take,
    /// half of that is leeched and not half of 10.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, 0, 55)]
    [InlineData(100, 0, 0.3f, 48)]
    [InlineData(100, 0, 0.05f, 50)]
    [InlineData(4, 0.5f, 0, 52)]
    public void LeechAndReflectWorkOnTheLifeActuallyTaken(int life, float leech, float reflect, float attackerLife)
    {
        var attacker = Hitter(10, new() { leech_init = leech, defense_init = 1 });
        attacker.vitality.setCharged(50);

        Judgement.Judge(
            attacker, Fighter(new() { vitality_init = life, reflect_init = reflect, dexterity_init = 0 }), false, out _);

        Assert.Equal(attackerLife, attacker.vitality.getCharged(), 3);
    }

    [Fact]
    public void BothCanFallInOneBlowAndTheKillIsReportedOnce()
    {
        // The blow of 10 takes only the 4 life that are there. All 4 are reflected, which is
        // enough to fell an attacker with 3.
        var attacker = Hitter(10, new() { vitality_init = 3 });
        var defender = Fighter(new() { vitality_init = 4, reflect_init = 1, experience_init = 7 });

        Assert.True(Judgement.Judge(attacker, defender, false, out var exp));
        // The fallen defender can neither be felled again nor strike, so these two calls must add
        // nothing to the events.
        Assert.False(Judgement.Judge(Hitter(10), defender, false, out _));
        Assert.False(Judgement.Judge(defender, Hitter(10), 2f, out _));

        Assert.Equal(7, exp);
        Assert.Equal(["final", "forced final", "reflect kill", "took 4", "forced"], events);
    }

    /// <summary>Its death waits for its own next step, but until then it must not strike, nor fall a second time.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AFighterFelledByItsOwnReflectedBlowStrikesNoMore(bool isJudgeEvent, bool isBypassReflectAndReech)
    {
        var attacker = Hitter(10, new() { vitality_init = 3, experience_init = 7 });
        var defender = Fighter(new() { reflect_init = 1 });
        Judgement.Judge(attacker, defender, false, out _);
        Assert.Equal(["final", "forced final", "reflect kill", "took 10", "forced"], events);
        events.Clear();

        Assert.False(Judgement.Judge(attacker, defender, false, isJudgeEvent, isBypassReflectAndReech, out _));

        // The defender has lost only the first 10. The attacker's life is 0 but it is not yet
        // marked dead, so its life and not that mark has to stop the second blow.
        Assert.Equal((90, 0, false), (defender.vitality.getCharged(), attacker.vitality.getCharged(), attacker.isDead));
        Assert.Empty(events);
    }

    [Fact]
    public void EachFormOfTheRuleRaisesItsOwnEvents()
    {
        var (defender, ghost) = (Fighter(new() { vitality_init = 200 }), Hitter(10, new() { isDead = true }));

        // A dead attacker does nothing in the plain form. In the form with a factor its damage
        // still counts, 10 times 2.5, and no event is raised.
        Expect(() => Judgement.Judge(ghost, defender, false, out _), 0);
        Expect(() => Judgement.Judge(Hitter(10), defender, false, isJudgeEvent: false, out _), 10, "forced final", "forced");
        Expect(() => Judgement.Judge(defender, ghost, 2.5f, out _), 25);
        Expect(() => Judgement.Judge(defender, 7f), 7, "final", "took 7");
        Expect(() => Judgement.Judge(defender, new DamageBase { percentDamage = 25 }), 50,
            "final", "forced final", "took 50", "forced");
        // The fixed 5 and the 10 percent of 200 life pass the final events separately, but the
        // loss of 25 is reported once.
        Expect(() => Judgement.Judge(defender, new DamageBase { damage = 5, percentDamage = 10 }), 25,
            "final", "forced final", "final", "forced final", "took 25", "forced");

        // Fills up the life and clears the events before the blow, so that the cases do not depend
        // on each other.
        void Expect(Action blow, float loss, params string[] raised)
        {
            defender.vitality.setCharge(1);
            events.Clear();
            blow();
            Assert.Equal(200 - loss, defender.vitality.getCharged(), 3);
            Assert.Equal(raised, events);
        }
    }

    /// <summary>
    /// The starting values must be set before this call, because init builds the working stats from
    /// them.
    /// </summary>
    static CommonStats Fighter(CommonStats stats)
    {
        stats.init(new SceneObject("Fighter"));
        return stats;
    }

    /// <summary>
    /// Without strength and with equal limits, a blow does exactly the given damage.
    /// </summary>
    static CommonStats Hitter(int damage, CommonStats? stats = null)
    {
        stats ??= new CommonStats();
        (stats.strength_init, stats.damage_low_init, stats.damage_high_init) = (0, damage, damage);
        return Fighter(stats);
    }
}
