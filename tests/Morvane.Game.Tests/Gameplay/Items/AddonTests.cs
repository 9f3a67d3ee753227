/*
 * Gives the hero items built from add-on components and checks what triggers them and what their
 * sub-effects do. Wear turns components into an equipped ring, Strike lets the hero hit an enemy,
 * and Suffer has an enemy's blow judged against him. Probe stands in as a sub-effect that only
 * notes whom it was triggered for. The expected numbers rest on the stats set in the constructor,
 * and simulated time moves only through host, which Enemy also advances by two frames.
 */
using static Morvane.Game.ItemAddonBase;
using static Morvane.Game.ItemAddonEquipAttackProcType;
using static Morvane.Game.ItemAddonEquipAttackType;
using static Morvane.Game.ItemAddonSubProc_StatsBoost;
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>The hero's every blow is 10 here, and nothing heals by itself.</summary>
public sealed class AddonTests : ItemBench
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so the probe
    /// starts empty every time.
    /// </summary>
    readonly Probe probe = new();

    public AddonTests()
    {
        PlayerController.isAutoHeal = PlayerController.isAutoTarget = false;
        // Strength is taken off so that the added 10 alone makes up a blow; changing either number
        // shifts nearly every expected life below.
        Stats.strength.addBaseReduce(6);
        Stats.damage.addBaseAdd(10);
    }

    /// <summary>
    /// One fight holds two normal blows and a special, 10 each against 30 life, so the third kills.
    /// The enemy with 1 life then dies of its own reflected blow, which makes two kills, one of
    /// them by reflection. That reflected damage does not count as Attacking, which stays at 3.
    /// </summary>
    [Theory]
    [InlineData(Attacking, Both, 3)]
    [InlineData(Attacking, Normal, 2)]
    [InlineData(Attacking, Special, 1)]
    [InlineData(Killing, Both, 2)]
    [InlineData(ReflectKilling, Both, 1)]
    public void AnAttackAddonFiresOnTheBlowsThatItIsSetTo(
        ItemAddonEquipAttackProcType when, ItemAddonEquipAttackType kind, int fired)
    {
        var slot = Wear(new ItemAddonEquip_Proc_Attack { procPercent = 100, procType = when, attackType = kind }, probe);
        Stats.reflect.addBaseAdd(1);

        Fight();
        // The second fight runs with the ring off and must add nothing, so the expected counts
        // come from the first fight alone.
        slot.isEquip = false;
        Fight();

        Assert.Equal(fired, probe.Targets.Count);
        Assert.DoesNotContain(Stats, probe.Targets);

        void Fight()
        {
            var enemy = Enemy(life: 30);
            Strike(enemy);
            Hero.doAttack(isSpecial: true, enemy.Object);
            Strike(enemy);
            Suffer(5, Enemy(life: 1));
        }
    }

    /// <summary>
    /// A chance of 25 in 800 blows gives about 200 triggers, and the band of 40 either way is more
    /// than three standard deviations. The enemy's 100,000 life outlasts the 8,000 damage.
    /// </summary>
    [Fact]
    public void AnAddonFiresByItsChanceAndGoesWithThePlayScene()
    {
        Wear(new ItemAddonEquip_Proc_Attack { procPercent = 25 }, probe);
        // The old stats are kept because Stats belongs to the new hero once the arena restarts. An
        // add-on still listening to them would stay silent through 50 blows with a chance of
        // 0.75^50, less than one in a million.
        var (oldHero, enemy) = (Stats, Enemy(life: 100_000));
        Array.ForEach(new int[800], _ => Strike(enemy));
        Assert.InRange(probe.Targets.Count, 160, 240);

        probe.Targets.Clear();
        host.StartInArena();
        Array.ForEach(new int[50], _ => Judgement.Judge(oldHero, Enemy().stats, false, out long _));
        Assert.Empty(probe.Targets);
    }

    /// <summary>
    /// With a limit of 5, the blow of 4 is ignored and the blow of 5 counts, so the limit itself is
    /// included. The silent 5 is heard only when forced, and the hero's own strike never triggers a
    /// defensive add-on.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void DefensiveAddonsHeedTheirThresholdAndOnlyForcedOnesHearSilentBlows(bool isBeforehand, bool isForced)
    {
        ItemAddonEquip_Proc_DefenseBase addon =
            isBeforehand ? new ItemAddonEquip_Proc_DamageMathFinal() : new ItemAddonEquip_Proc_DamageTaken();
        (addon.procPercent, addon.damageUnderLimit, addon.isForceJudgeEvent) = (100, 5, isForced);
        Wear(addon, probe);

        Suffer(4);
        Suffer(5);
        Suffer(5, hasEvents: false);
        Strike(Enemy());

        Assert.Equal(isForced ? 2 : 1, probe.Targets.Count);
    }

    /// <summary>
    /// Half of 20 defense takes 10 off: 30 becomes 20, and 8 would fall to -2 but stops at the
    /// limit of 2. A blow of 1 is already below the limit and is neither reduced nor raised to it.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(8, 2)]
    [InlineData(1, 1)]
    public void DamageReduceTakesAShareOfTheDefenseOffDownToItsLimit(float blow, float taken)
    {
        Stats.defense.addBaseAdd(20);
        Wear(new ItemAddonEquip_Proc_DamageMathFinal(),
            new ItemAddonSubProc_DamageReduce { reductionRateMin = 50, reductionRateMax = 50, damageUnderLimit = 2 });

        Judgement.Judge(Stats, blow);

        // A whole number as third argument means decimal places, while a float such as 0.4f
        // elsewhere is an allowed difference.
        Assert.Equal(100 - taken, Life, 3);
    }

    [Fact]
    public void DamageToHealGivesBackOverTimeWithTheHealEffectShowing()
    {
        // This add-on needs no sub-effect: Wear looks for one only if the first part is an
        // ItemAddonEquip_ProcBase, and First would throw otherwise.
        Wear(new ItemAddonEquip_DamageToHeal { heal = 2, healFromPercentDamage = 20, healDamageUnderLimit = 5, healPerSec = 10 });

        // The blow of 4 is under the limit of 5 and earns nothing, leaving 96; 40 more leave 56.
        // The heal is 2 + 20% of 40 = 10 at 10 per second, so life is 61 after half a second and
        // 66 at the end.
        Suffer(4);
        Suffer(40);
        host.Run(0.5);
        Assert.Equal(61, Life, 0.4f);
        Assert.Single(Hero.healEffectRequests);

        host.Run(1);
        Assert.Equal(66, Life, 2);
        Assert.Empty(Hero.healEffectRequests);
    }

    /// <summary>
    /// The first blow leaves 70 and is healed by 10; the second comes after the 1 s duration and is
    /// not, so life is 80 - 30 = 50. The cooldown counts from activation: 1.5 of 3 s is half the
    /// gauge, and at 3.1 s the charm works again.
    /// </summary>
    [Fact]
    public void AnActiveAddonWorksForItsDurationAndThenCoolsDown()
    {
        ItemLiblary.addonDic["Charm"] = new Template("Charm", charm =>
            charm.Add(new ItemAddonActive_DamageToHeal { heal = 10, duration = 1, cooldownTime = 3 }));
        var slot = Give(new ItemStatsDataSet { itemType = ItemType.ActiveAddon, addonName_active = "Charm" });

        Assert.True(slot.doActiveAddon());
        Suffer(30);
        host.Run(1.5);
        Suffer(30);

        Assert.Equal(50, Life, 3);
        Assert.Equal(0.5f, slot.cooldownGauge!.FillAmount, 0.05f);
        Assert.False(slot.doActiveAddon());
        host.Run(1.6);
        Assert.True(slot.doActiveAddon());
    }

    /// <summary>
    /// Each hit of 10 earns 15, but the pool holds at most 20% of 100 life, so two hits lift life
    /// from 10 to 30 and not to 40. Taking the ring off discards what the third hit earned.
    /// </summary>
    [Fact]
    public void AHealPoolIsCappedAndEndsWithTheItem()
    {
        var slot = Wear(OnEveryHit(),
            new ItemAddonSubProc_Heal { healByPercentDamage = 150, healPerSec = 20, totalHealLimitPercent = 20 });
        Stats.vitality.setCharged(10);
        var enemy = Enemy();

        Strike(enemy);
        Strike(enemy);
        host.Run(2);
        Assert.Equal(30, Life, 0.4f);

        Strike(enemy);
        slot.isEquip = false;
        host.Run(2);
        Assert.Equal(30, Life, 0.8f);
        Assert.Empty(Hero.healEffectRequests);
    }

    /// <summary>
    /// A strike lands 1 + 2 blows of 10, so 45 life falls to 15. The second strike kills with its
    /// second blow while a third is still due, and the reward must not be paid again.
    /// </summary>
    [Fact]
    public void ExtraHitsSetOffNoMoreAndTheirKillCountsOnce()
    {
        Wear(OnEveryHit(), new ItemAddonSubProc_MoreAttack { addAttackCount = 2 });
        var enemy = Enemy(life: 45);

        Strike(enemy);
        Assert.Equal(15, enemy.stats.vitality.getCharged(), 3);
        Strike(enemy);

        Assert.Equal((true, 1, 10), (enemy.stats.isDead, Stats.kill.read(), Stats.experience.read()));
    }

    /// <summary>
    /// A triple blow of 30 kills any enemy here, and the one at 220 is beyond the range of 150.
    /// Sparing the struck enemy leaves those at -90 and 120; otherwise it dies as well, making
    /// three.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 2)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 9, 3)]
    public void ALongRangeAttackStrikesEnemiesInRangeAndEachKillCountsOnce(bool sparesTarget, int most, int kills)
    {
        Wear(OnEveryHit(), new ItemAddonSubProc_DirectLongRangeAttack
        {
            range = 150,
            targetCountMax = most,
            damageAmp = 3,
            isExceptPlayerTarget = sparesTarget,
        });
        EnemyController[] enemies = [Enemy(30, 40), Enemy(30, -90), Enemy(30, 120), Enemy(30, 220)];

        Strike(enemies[0]);

        Assert.Equal(
            (kills, kills, kills * 10), (enemies.Count(enemy => enemy.stats.isDead), Stats.kill.read(), Stats.experience.read()));
    }

    [Fact]
    public void ALauncherFiresOneMoreMissileForEachMissilePoint()
    {
        var missile = new Template("Missile", shot => shot.Add<Body>().Object.Add<MissileController>());
        Wear(OnEveryHit(),
            new ItemAddonSubProc_MissileLauncher { range = 200, targetCountMax = 1, damageAmp = 2, missilePrefab = missile });
        Stats.missile.addBaseAdd(2);
        EnemyController[] enemies = [.. Enumerable.Range(1, 5).Select(place => Enemy(x: place * 30))];

        Strike(enemies[0]);

        var shots = Scenes.FindAll<MissileController>().ToList();
        // One target from targetCountMax plus two missile points makes three, and the struck enemy
        // is not counted among them.
        Assert.Equal(3, shots.Select(shot => shot.target).Distinct().Count(target => target != enemies[0].Transform));
        Assert.All(shots, shot => Assert.Equal((Stats, 2), (shot.ownerStats, shot.damageAmp)));
    }

    [Fact]
    public void CollectedDamageIsReleasedWithTheNextHitOnceTheChargeIsFull()
    {
        // One charge object serves both triggers: blows taken fill it and blows dealt release it.
        // It has to be the same instance, or the collected damage would never reach the release.
        var charge = new ItemAddonSubProc_MoreAttackOrProcByCharge { maxChargeDamageForSword = 30, damageAmp = 2 };
        Wear(OnEveryHit(), charge, new ItemAddonEquip_Proc_DamageTaken { procPercent = 100, subProc = charge });
        var enemy = Enemy(life: 200);

        Suffer(20);
        Strike(enemy);
        Suffer(20);
        Strike(enemy);
        Strike(enemy);

        // The first strike finds 20 collected, short of 30, and deals a plain 10. The second finds
        // 40 and releases all of it doubled, 80, with nothing cut off at 30. The third is plain
        // again, so the strikes themselves add up to 30.
        Assert.Equal(200 - 30 - 80, enemy.stats.vitality.getCharged(), 2);
    }

    [Fact]
    public void ACounterPassesOnEveryThirdTriggerToRechargeTheSpecial()
    {
        var recharge = new ItemAddonSubProc_chargeSpecial { charge = 6 };
        Wear(OnEveryHit(), new ItemAddonSubProc_ProcCountToSubProc { chargeMax = 3, subProc = recharge }, recharge);
        var enemy = Enemy();
        Hero.clearInternalSpecialCharge();

        // The query is lazy, so the seven strikes happen while the assertion walks it. Strikes
        // three and six each add 6, and multiplying by 30 turns the gauge's fraction into those
        // units.
        var gauge = Enumerable.Range(0, 7).Select(_ =>
        {
            Strike(enemy);
            return MathF.Round(Hero.getSpecialCharge() * 30);
        });

        Assert.Equal([0, 0, 6, 6, 6, 12, 12], gauge);
    }

    /// <summary>
    /// A boost to 150% turns 6 into 9. At 1.4 s the first boost would have run out, so 9 shows the
    /// renewal at 0.7 s, and also that the two did not add up. At 1.8 s the renewed second is over.
    /// </summary>
    [Fact]
    public void ABoostIsRenewedAndNeverStacks()
    {
        Wear(OnEveryHit(),
            new ItemAddonSubProc_StatsBoost { boostParam = BoostCommonStatsParams.dexterity, maxBoost = 150, duration = 1 });
        var enemy = Enemy();

        Strike(enemy);
        host.Run(0.7);
        Strike(enemy);
        host.Run(0.7);
        Assert.Equal(9, Stats.dexterity.mathTotal());

        host.Run(0.4);
        Assert.Equal(6, Stats.dexterity.mathTotal());
    }

    [Fact]
    public void ACooldownAddonBoostsUntilTheSpecialIsReadyAgain()
    {
        // The boost has no duration of its own here; it halves 18 to 9 for as long as the special
        // recharges, which ends between 29 and 31 s.
        Wear(new ItemAddonEquip_Proc_SpecialCD(),
            new ItemAddonSubProc_StatsBoost { boostParam = BoostCommonStatsParams.attackTime, maxBoost = 50 });

        host.PressSpecial();
        host.Run(29);
        Assert.Equal(9, Stats.attackTime.mathTotal());

        host.Run(2);
        Assert.Equal(18, Stats.attackTime.mathTotal());
    }

    /// <summary>
    /// The placeholders count through the parameters of all add-ons on the object first and then
    /// those of the sub-effects. Once the second add-on brings 60 and 2, the counter's 7 moves from
    /// {1} to {3}. With chargeMax at 0 the sword's own value is shown, and a maxBoost of 50 reads
    /// as 200.
    /// </summary>
    [Fact]
    public void ADescriptionNumbersTheAddonsParametersBeforeThoseOfItsSubEffects()
    {
        var boost = new ItemAddonSubProc_StatsBoost { duration = 4, maxBoost = 50 };
        var addon = new ItemAddonEquip_Proc_Attack { procPercent = 30, nonParamText = new("{0} {1} {2} {3}", de: "{1}|{2}|{3}") };
        Wear(addon, new ItemAddonSubProc_ProcCountToSubProc { chargeMax = 0, chargeMaxForSword = 7, subProc = boost }, boost);
        Assert.Equal("30 7 4 200", addon.getNonParamText(null));

        addon.Object.Add(new ItemAddonEquip_Proc_DamageTaken { procPercent = 60, damageUnderLimit = 2 });
        Universe.Language = SystemLanguage.German;
        Assert.Equal("60|2|7", addon.getNonParamText(null));
    }

    static ItemAddonEquip_Proc_Attack OnEveryHit() => new() { procPercent = 100 };

    /// <summary>Equips a ring with these very components; the first sub-effect is the first addon's.</summary>
    static ItemController Wear(params Component[] parts)
    {
        (parts[0] as ItemAddonEquip_ProcBase)?.subProc = parts.OfType<ItemAddonSubProcBase>().First();
        // The template must be registered before Give, whose item refers to it by name. It adds
        // the very instances passed in, so a test can still read or change them afterwards.
        ItemLiblary.addonDic["Test"] = new Template("Test", addon => Array.ForEach(parts, part => addon.Add(part)));
        var slot = Give(new ItemStatsDataSet { itemType = ItemType.Ring, addonName_equip = "Test" });
        slot.isEquip = true;
        return slot;
    }

    static void Strike(EnemyController enemy) => Hero.doAttack(isSpecial: false, enemy.Object);

    /// <summary>
    /// Strength is zeroed so that an enemy's blow consists only of what Suffer adds, and the two
    /// frames let the enemy start up before its stats are used.
    /// </summary>
    EnemyController Enemy(int life = 100, float x = 200)
    {
        var enemy = Arena.Dummy(x, 0, life, dummy => dummy.stats.strength_init = 0);
        host.Frames(2);
        return enemy;
    }

    /// <summary>
    /// The damage is added to the attacker for good, so passing the same enemy twice would make its
    /// second blow the sum of both. Without one, a new enemy is created for each blow.
    /// </summary>
    void Suffer(int damage, EnemyController? from = null, bool hasEvents = true)
    {
        var attacker = (from ?? Enemy()).stats;
        attacker.damage.addBaseAdd(damage);
        Judgement.Judge(attacker, Stats, false, hasEvents, out _);
    }

    sealed class Probe : ItemAddonSubProcBase
    {
        public List<CommonStats?> Targets { get; } = [];

        protected override object?[] ownParams => [];

        /// <summary>
        /// The damage passed by reference is left as it is, so a probe never alters the fight that
        /// it observes.
        /// </summary>
        public override void doSubProc(
            PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender) =>
            Targets.Add(targetStats);
    }
}
