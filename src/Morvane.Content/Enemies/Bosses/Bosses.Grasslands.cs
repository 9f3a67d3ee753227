using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

// Under the grasslands, and in the tree at their far end.
public static partial class Bosses
{
    /// <summary>It tosses and turns from one side of the room to the other, and sees stars in between.</summary>
    public static readonly EnemyKind Nightdreamer =
        EnemyKind.Boss("nightdreamer",
            new("The Nightdreamer", jp: "夜を夢みるもの", cn_sm: "夜梦者", cn_td: "夜夢者")) with
        {
            Life = 13,
            Speed = 2,
            Pace = 1.7f,
            Voice = new Voice("attack_spirit", "death_boss"),
            Traits =
            [
                Shoots(Shots.Hex, from: 170),
                Teleports(4),
                Lays(Mines.Burst(Shots.Starlet, Style.Equally, 8), every: 5, from: 200),
            ],
        };

    /// <summary>There is something under the bed after all.</summary>
    public static readonly Trait NightdreamerInTheDark = Conjures(Mines.Eruption("#b565ff", radius: 48), every: 2.5f, from: 260);

    /// <summary>It pounces, and sprays the splinters of its last meal.</summary>
    public static readonly EnemyKind Deathwatch =
        EnemyKind.Boss("deathwatch", new("Deathwatch", jp: "シバンムシ", cn_sm: "报死虫", cn_td: "報死蟲")) with
        {
            Life = 11,
            Speed = 2.8f,
            Voice = new Voice("attack_insect", "death_boss"),
            Traits =
            [
                Leaps(from: 260, every: 5, radius: 52),
                Lays(Mines.Burst(Shots.Seed, Style.EightDirection, 8), every: 4.5f, from: 160),
            ],
        };

    public static readonly Trait DeathwatchKnocking = Conjures(Mines.Quake(radius: 54), every: 3, from: 240);
}
