using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>As the jester he throws knives, juggles and is never where he was.</summary>
    public static readonly EnemyKind Lunatic = EnemyKind.Boss(
        "lunatic", new("Lunatic", jp: "ルナティック", cn_sm: "狂王", cn_td: "狂王")) with
    {
        Life = 13,
        Harm = 0.9f,
        Pace = 1.5f,
        Radius = 20,
        Voice = new Voice("attack_club", "death_boss"),
        Traits =
        [
            Shoots(Shots.Knife, from: 160),
            Overheats(shots: 0, seconds: 0),
            Teleports(4),
            Lays(Mines.Burst(Shots.Ball, Style.RandomDirection, 12, gap: 0.1f), every: 6, from: 160),
        ],
    };

    /// <summary>As the tyrant he puts the knives away, and comes down on the hero with all his weight.</summary>
    public static readonly Trait LunaticCrowned = Overheats(shots: 1, seconds: 20) + Heavy
        + Leaps(from: 280, every: 4, radius: 60) + Lays(Mines.Quake(radius: 92, delay: 1.1f), every: 5.5f, from: 70);

    /// <summary>His double in all but the life bar. It bursts into juggling balls.</summary>
    public static readonly EnemyKind FalseLunatic = new(Lunatic.Figure, Lunatic.Name)
    {
        Id = "false_lunatic",
        Life = 0.15f,
        Harm = 0.4f,
        Pace = 2,
        View = Lunatic.View,
        Radius = Lunatic.Radius,
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Knife), Teleports(3), Penniless, Leaves(Mines.Burst(Shots.Ball, Style.Equally, 6))],
    };
}
