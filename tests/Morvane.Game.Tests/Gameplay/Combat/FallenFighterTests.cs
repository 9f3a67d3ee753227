using Morvane.Content;
using static Morvane.Content.Tactics;

namespace Morvane.Game.Tests;

/// <summary>
/// A fighter brought to no life in the middle of a step dies in its own next one. Until then it must not strike, and its fall
/// is credited once.
/// </summary>
public sealed class FallenFighterTests : Duel
{
    static CommonStats Hero => Play.Hero.stats;

    /// <summary>What the enemy has ready at the key frame of the swing in which it falls.</summary>
    public static TheoryData<string> Ready => ["blow", "shot", "mine", "shot in flight"];

    [Theory]
    [MemberData(nameof(Ready))]
    public void An_enemy_felled_by_the_reflection_of_its_blow_strikes_no_more_and_is_credited_once(string ready)
    {
        Hero.reflect.addBaseAdd(1);
        var kind = ready switch
        {
            "shot" => Grunt.With(Shoots(Shots.Arrow)),
            "mine" => Grunt.With(Lays(Mines.Blast(), every: 5), (enemy, _) => enemy.mineStartDelay = 0),
            _ => Grunt,
        };
        var enemy = Meet(kind.With(enemy =>
        {
            (enemy.stats.vitality_init, enemy.stats.defense_init, enemy.stats.experience_init) = (1, 0, 10);
            (enemy.isFixedDrop, enemy.fixedDropItemID) = (true, "sword01_100");
        }), 30);
        var (experience, kills) = (Hero.experience.read(), Hero.kill.read());

        // Heard before the enemy hears it, as it wakes later: a blow struck earlier in the same step, as the clock of a
        // frenzied enemy may strike it, has just felled it by the hero's reflection.
        var hasStruck = false;
        enemy.Require<CharacterAnimationController>().attackKeyFrame += (_, _) =>
        {
            if (!hasStruck)
            {
                hasStruck = true;
                Judgement.Judge(enemy.stats, Hero, isSpecialAttack: false, out _);
                Assert.False(CommonStats.checkLive(enemy.stats));
                if (ready == "shot in flight")
                {
                    Arena.Place(Shots.Arrow.Template, 0).Require<MissileController>().setOwner(enemy.stats);
                }
            }
        };

        Host.RunUntil(() => hasStruck, seconds: 5);
        Assert.Empty(All<MissileController>());
        Assert.Empty(All<MineController>());
        Host.RunUntil(() => enemy.stats.isDead, seconds: 5);
        Host.Run(1.5);

        Assert.Equal((experience + 10, kills), (Hero.experience.read(), Hero.kill.read()));
        Assert.Single(Blows);
        Assert.Single(Scenes.FindAll<TreasuryBoxController>());
    }

    [Fact]
    public void A_hero_felled_by_the_reflection_of_its_blow_dies_once_and_strikes_no_more()
    {
        var mirror = Arena.Dummy(30, life: 9999, change: enemy =>
            (enemy.stats.reflect_init, enemy.stats.dexterity_init) = (1, 99));
        var blowsTaken = 0;
        Judgement.OnJudgeForceEvent += (_, defender, _, _) => blowsTaken += defender == mirror.stats ? 1 : 0;
        Hero.vitality.setCharged(1);
        var (experience, kills) = (Hero.experience.read(), Hero.kill.read());

        Host.TapStage(mirror.Object);
        Host.RunUntil(() => Hero.isDead);
        Host.Run(2);

        Assert.Equal((1, 1), (blowsTaken, Play.Hero.records.death));
        Assert.Equal((experience, kills), (Hero.experience.read(), Hero.kill.read()));
        Assert.False(Judgement.Judge(Hero, mirror.stats, isSpecialAttack: false, out _));
        Assert.Equal(1, blowsTaken);
    }
}
