using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Flings cogs that come round again, and strikes hand to hand while it winds up more.</summary>
    public static readonly EnemyKind Skewheel =
        EnemyKind.Boss("skewheel", new("Skewheel", jp: "スキューホイール", cn_sm: "歪轮", cn_td: "歪輪")) with
        {
            Life = 14,
            Harm = 1,
            Pace = 1.7f,
            Voice = new Voice("attack_machine", "death_boss"),
            Traits = [Shoots(Shots.Gear, from: 170), Overheats(3, seconds: 4)],
        };

    /// <summary>It comes off its axle.</summary>
    public static readonly Trait SkewheelLoose = Charges(length: 620, speed: 10, rest: 2.8f);
}
