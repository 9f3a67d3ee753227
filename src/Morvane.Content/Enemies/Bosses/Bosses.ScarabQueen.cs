/*
 * Holds the data for the queen, her stronger form and her egg, with the queen's later trick kept
 * as a separate trait. The empress is built from the queen and that trait by With, which appends
 * to the queen's traits, so whatever is not overridden follows changes to the queen. That includes
 * her Id, which stays scarab_queen although the figure differs.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Spits two gobs of venom, bites until she has more, and stirs the sand under whoever stands still.</summary>
    public static readonly EnemyKind ScarabQueen =
        EnemyKind.Boss("scarab_queen", new("Scarab Queen", jp: "スカラベクイーン", cn_sm: "圣甲虫女王", cn_td: "聖甲蟲女王")) with
        {
            Life = 10,
            Harm = 0.8f,
            Pace = 2,
            Speed = 2.8f,
            Voice = new Voice("attack_insect", "death_boss"),
            Traits =
            [
                Shoots(Shots.Venom, from: 190),
                Overheats(2, seconds: 7),
                Conjures(Mines.Eruption("#e8c878", radius: 42), every: 5),
            ],
        };

    /// <summary>
    /// Must stay above the empress: static fields are set in textual order, and she would otherwise
    /// take a null trait that fails when At runs it.
    /// </summary>
    public static readonly Trait ScarabQueenOnTheWing = Leaps(from: 280, every: 4.5f, radius: 58, speed: 7.5f);

    /// <summary>Her mother, who flies from the start.</summary>
    public static readonly EnemyKind ScarabEmpress = ScarabQueen.With(ScarabQueenOnTheWing) with
    {
        Figure = "scarab_queen_plus",
        Name = new("Scarab Queen+", jp: "スカラベクイーン+", cn_sm: "圣甲虫女王+", cn_td: "聖甲蟲女王+"),
        Speed = 3.2f,
    };

    /// <summary>
    /// Speed 0 makes its body kinematic and leaves out the path follower. Harm 0 still gives a
    /// strength of 1, the floor in StatsAt.
    /// </summary>
    public static readonly EnemyKind ScarabEgg = new("egg", new("Royal Egg", jp: "女王の卵", cn_sm: "女王之卵", cn_td: "女王之卵"))
    {
        Id = "scarab_egg",
        Life = 0.5f,
        Harm = 0,
        Speed = 0,
        Scale = 1.3f,
        Tint = Color.Hex("#9fe8b0"),
        Voice = Voice.Slime,
        Traits = [Inert, Penniless],
    };
}
