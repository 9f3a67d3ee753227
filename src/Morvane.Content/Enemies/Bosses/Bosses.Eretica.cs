using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Draws a ring of fire round the hero, who must then keep still, and curses whoever keeps still too long.</summary>
    public static readonly EnemyKind Eretica =
        EnemyKind.Boss("eretica", new("Eretica", jp: "エレティカ", cn_sm: "埃雷蒂卡", cn_td: "埃雷蒂卡")) with
        {
            Life = 15,
            Radius = 20,
            Voice = new Voice("attack_spirit", "death_boss"),
            Traits =
        [
            Shoots(Shots.Curse, from: 160),
            Teleports(5),
            Conjures(Patterns.Ring(Mines.Eruption("#f0386b", delay: 1.2f), count: 8, radius: 88), every: 5),
        ],
        };

    /// <summary>The pages fly, and the fire comes as a cross, so that keeping still is now the mistake.</summary>
    public static readonly Trait EreticaBurningBooks = Shoots(Shots.Page.Star(2))
        + Conjures(Patterns.Spokes(Mines.Eruption("#ff8a33", delay: 1.1f), spokes: 4, length: 2), every: 4);
}
