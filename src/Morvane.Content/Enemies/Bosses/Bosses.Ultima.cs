using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>The same belly-flop and the same stamp, from one who has done nothing since but eat.</summary>
    public static EnemyKind FatmanUltima => Fatman with
    {
        Figure = "fatman_ultima",
        Id = "fatman_ultima",
        Name = new("Fatman Ultima", jp: "ファットマン・アルティマ", cn_sm: "究极胖子", cn_td: "究極胖子"),
        Life = 16,
        Harm = 1,
        Speed = 2.6f,
        Traits =
            [Heavy, Leaps(from: 320, every: 4.5f, radius: 66), Lays(Mines.Quake(radius: 92, delay: 1.2f), every: 6, from: 70)],
    };

    /// <summary>Each landing now leaves a rune, and a ring of fire spreads from it.</summary>
    public static readonly Trait UltimaHeartburn = (enemy, _) =>
    {
        var ring = Mines.Burst(Shots.Fireball with { PercentOfLife = 6, Speed = 4.2f }, Style.Equally, 10);
        var landing = enemy.leapAttackImpactPrefab;
        enemy.leapAttackImpactPrefab = ring.Variant(ring.Name, root => root.Add(new Repeater { Template = landing, Times = 1 }));
    };

    /// <summary>He stops stamping, and brings the roof down on the hero instead.</summary>
    public static readonly Trait UltimaTantrum = Conjures(Mines.Blast(radius: 50, delay: 1.1f), every: 2.8f, from: 320);

    /// <summary>Keeps his plate full.</summary>
    public static readonly EnemyKind Waiter = new("imp", new("Waiter", jp: "給仕", cn_sm: "侍者", cn_td: "侍者"))
    {
        Id = "waiter",
        Life = 0.6f,
        Harm = 0.5f,
        Speed = 4.2f,
        Voice = Voice.Claw,
        Traits = [Heals(secondsToFull: 90), Penniless, Glows(Aura.Gold)],
    };
}
