using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>
    /// Sends sparks that follow, and calls cold fire up under the hero. Only she has an outline; her echoes have none.
    /// </summary>
    public static readonly EnemyKind Seirei = EnemyKind.Boss("seirei", new("Seirei", jp: "セイレイ", cn_sm: "魂灵", cn_td: "魂靈")) with
    {
        Life = 13,
        Harm = 1,
        Radius = 20,
        Voice = new Voice("attack_spirit", "death_boss"),
        Traits =
        [
            Shoots(Shots.Spark, from: 160),
            Teleports(4),
            Conjures(Mines.Eruption("#8fe8ff", radius: 46), every: 4),
            Glows(Aura.Spectral),
        ],
    };

    public static readonly Trait SeireiGrieving = Conjures(Mines.Burst(Shots.Shard, Style.Equally, 8, delay: 1.1f), every: 3.5f);

    public static readonly EnemyKind SeireiEcho = Seirei with
    {
        Id = "seirei_echo",
        IsBoss = false,
        Life = 0.6f,
        Harm = 0.6f,
        Pace = 2.4f,
        Tint = new Color(1, 1, 1, 0.6f),
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Spark, from: 160), Penniless],
    };
}
