using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Never where it was. Its sparks follow, and its rays come down in threes.</summary>
    public static readonly EnemyKind Utal = EnemyKind.Boss("utal", new("Utal", jp: "ウタル", cn_sm: "乌塔尔", cn_td: "烏塔爾")) with
    {
        Life = 15,
        Harm = 1,
        Voice = new Voice("attack_slime", "death_boss"),
        Traits =
        [
            Shoots(Shots.Spark, from: 170),
            Teleports(4, toDistance: 150),
            Conjures(Patterns.Spokes(Mines.Eruption("#7dffb0", delay: 1.1f), spokes: 3, length: 2), every: 4),
        ],
    };

    /// <summary>It empties its head: a galaxy, one star at a time.</summary>
    public static readonly Trait UtalUnhinged =
        Lays(Mines.Burst(Shots.Starlet, Style.Equally, 20, gap: 0.07f, delay: 0.9f), every: 4, from: 190);
}
