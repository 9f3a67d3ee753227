using static Morvane.Content.Tactics;

namespace Morvane.Content;

/// <summary>The named bosses. How each changes as its life falls is told by its floor.</summary>
public static partial class Bosses
{
    /// <summary>Too slow to catch anyone on foot, so he belly-flops; up close he stamps.</summary>
    public static readonly EnemyKind Fatman =
        EnemyKind.Boss("fatman", new("Fatman Ultra", jp: "ファットマン・ウルトラ", cn_sm: "超级胖子", cn_td: "超級胖子")) with
        {
            Life = 12,
            Speed = 2,
            Pace = 1.9f,
            Radius = 28,
            Traits =
                [Heavy, Leaps(from: 280, every: 5, radius: 62), Lays(Mines.Quake(radius: 86, delay: 1.2f), every: 7, from: 70)],
        };
}
