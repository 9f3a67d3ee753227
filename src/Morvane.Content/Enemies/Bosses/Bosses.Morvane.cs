using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>
    /// The tower in armour. His halberd is long, he leaps at whoever runs, and the floor bursts where he stamps.
    /// </summary>
    public static readonly EnemyKind Morvane =
        EnemyKind.Boss("morvane", new("Morvane", jp: "モルヴェイン", cn_sm: "莫尔维恩", cn_td: "莫爾維恩")) with
        {
            Harm = 1.3f,
            Speed = 2.6f,
            Voice = new Voice("attack_blade", "death_boss"),
            Traits = [Heavy, Reaches(66), Leaps(from: 320, every: 5, radius: 66),
                Lays(Fissures(spokes: 4, turn: 0), every: 5, from: 110)],
        };

    public static readonly Trait MorvaneWrathful = Lays(Fissures(spokes: 6, turn: 30), every: 4, from: 140);

    /// <summary>What the armour held. It keeps its distance, and pulls stars down on the hero.</summary>
    public static readonly EnemyKind MorvaneUnbound =
        EnemyKind.Boss("morvane_unbound", new("Morvane Unbound", jp: "解き放たれたモルヴェイン", cn_sm: "解缚的莫尔维恩", cn_td: "解縛的莫爾維恩")) with
        {
            Life = 18,
            Harm = 1,
            Pace = 1.8f,
            Voice = new Voice("attack_spirit", "death_boss"),
            Traits =
            [
                Shoots(Shots.VoidStar.Star(2), from: 170),
                Teleports(4, toDistance: 150),
                Conjures(Mines.Blast(radius: 62, delay: 1.2f), every: 4.5f),
                Glows(Aura.Blood),
            ],
        };

    /// <summary>It swoops, and stars spray from where it has been.</summary>
    public static readonly Trait MorvaneDesperate = Leaps(from: 340, every: 4, radius: 70)
        + Lays(Mines.Burst(Shots.VoidStar, Style.Equally, 12, delay: 1), every: 4, from: 170);

    static Template Fissures(int spokes, float turn) =>
        Patterns.Spokes(Mines.Eruption("#ffb347", radius: 32, delay: 1.1f), spokes, length: 3, turn, spacing: 62);
}
