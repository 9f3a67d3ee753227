using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

// Floors 11 to 19.
public static partial class Bosses
{
    /// <summary>Half asleep still: he throws what he can reach, then lumbers up to stamp.</summary>
    public static readonly EnemyKind Sleeper =
        EnemyKind.Boss("sleeper", new("The Sleeper", jp: "眠れる巨人", cn_sm: "沉睡者", cn_td: "沉睡者")) with
        {
            Speed = 2.2f,
            Traits =
            [
                Heavy,
                Shoots(Shots.Boulder, from: 190),
                Overheats(3, seconds: 8),
                Lays(Mines.Quake(radius: 84, delay: 1.2f), every: 6, from: 70),
            ],
        };

    /// <summary>His bellowing brings the roof down.</summary>
    public static readonly Trait SleeperWideAwake = Conjures(Mines.Quake(radius: 54), every: 3, from: 260);

    public static readonly EnemyKind PumpkinKing =
        EnemyKind.Boss("pumpkin", new("Pumpkin King", jp: "カボチャ大王", cn_sm: "南瓜大王", cn_td: "南瓜大王")) with
        {
            Life = 12,
            Scale = 2.1f,
            Speed = 2.4f,
            Traits = [Lays(Mines.Burst(Shots.Seed, Style.Equally, 10), every: 4.5f, from: 160)],
        };

    /// <summary>A swordsman of stone, who closes any distance in one bound and cuts a cross through the air.</summary>
    public static readonly EnemyKind Kaisei = EnemyKind.Boss("kaisei", new("Kaisei", jp: "カイセイ", cn_sm: "魁星", cn_td: "魁星")) with
    {
        Speed = 2.8f,
        Voice = new Voice("attack_blade", "death_boss"),
        Traits =
        [
            Leaps(from: 300, every: 4.5f, radius: 54, speed: 8),
            Lays(Mines.Burst(Shots.Hex, Style.FourDirection, 4), every: 4.5f, from: 170),
        ],
    };

    /// <summary>The nightmare leaks out of him and wells up underfoot.</summary>
    public static readonly Trait KaiseiCracked = Conjures(Mines.Eruption("#b565ff", radius: 46), every: 2.5f, from: 240);

    /// <summary>She fouls the ground with venom, and then jumps on whoever is left standing on the rest of it.</summary>
    public static readonly EnemyKind Ranancula =
        EnemyKind.Boss("ranancula", new("Ranancula", jp: "ラナンキュラ", cn_sm: "拉南库拉", cn_td: "拉南庫拉")) with
        {
            Speed = 2.2f,
            Life = 12,
            Pace = 2.3f,
            Voice = new Voice("attack_slime", "death_boss"),
            Traits = [Shoots(Shots.Venom, from: 170), Overheats(2, seconds: 8), Leaps(from: 280, every: 7, radius: 60)],
        };

    public static readonly Trait RananculaBoiling = Lays(Mines.Burst(Shots.Hex, Style.Equally, 8), every: 5, from: 200);
}
