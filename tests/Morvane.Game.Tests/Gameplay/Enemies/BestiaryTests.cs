namespace Morvane.Game.Tests;

public sealed class BestiaryTests : Duel
{
    public static readonly Dictionary<string, EnemyKind> Kinds =
        typeof(Bestiary).GetFields().ToDictionary(field => field.Name, field => (EnemyKind)field.GetValue(null)!);

    [Fact]
    public void Every_kind_hurts_a_hero_who_stands_still_can_be_slain_and_leaves_no_hazard_behind()
    {
        Assert.All(Kinds.Where(kind => kind.Value != Bestiary.Egg), kind =>
        {
            Play.Hero.Transform.PositionXY = Arena.Middle;
            Play.Hero.stats.vitality.setCharge(1);
            var master = kind.Value == Bestiary.Soul ? Meet(Grunt with { Speed = 0, View = 0 }, 120) : null;
            var enemy = Meet(kind.Value, 70, 20);

            Host.RunUntil(() => LifeLost > 0, seconds: 12);
            if (enemy.Object.Tag == EnemyController.enemyTag)
            {
                Host.RunUntil(() => enemy.stats.isDead || Strike(enemy), seconds: 30);
            }

            All<EnemyController>().ForEach(left => left.doSuicide());
            Host.Run(0.1);
            All<EnemyController>().ForEach(left => left.doSuicide());
            Host.RunUntil(() => All<MissileController>().Count + All<MineController>().Count == 0, seconds: 12);
            All<TreasuryBoxController>().ForEach(box => box.Object.Destroy());
        });

        bool Strike(EnemyController enemy)
        {
            if (Time.FrameCount % 30 == 0 && Offset(enemy).Length() < 200)
            {
                Host.TapStage(enemy.Object);
            }

            return false;
        }
    }

    [Fact]
    public void Every_kind_has_its_own_name_in_four_languages()
    {
        foreach (var names in (Func<Translations, string?>[])[name => name.en, name => name.jp, name => name.cn_sm, name => name.cn_td])
        {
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
        var stats = Play.Hero.stats;
        stats.vitality.addBaseAdd(Balance.GearVitality(depth) - 900);
        stats.strength.addBaseAdd(Balance.GearStrength(depth));
        stats.damage.addBaseAdd(Balance.GearDamage(depth));
        stats.dexterity.addBaseAdd(Balance.GearDexterity(depth));
        stats.defense.addBaseAdd(Balance.GearDefense(depth));
        var struck = new List<CommonStats>();
        Judgement.OnJudgeEvent += (_, defender, _, _) => struck.Add(defender);
        EnemyController[] three = [Meet(Grunt, 80, 0, depth), Meet(Grunt, -80, 0, depth), Meet(Grunt, 0, 80, depth)];
        Host.Run(1);

        Array.ForEach(three, enemy => Host.Slay(enemy));

        Assert.All(three, enemy => Assert.InRange(struck.Count(enemy.stats.Equals), 2, 5));
        Assert.InRange(stats.vitality.getCharge(), 0.35f, 0.85f);
    }
}
