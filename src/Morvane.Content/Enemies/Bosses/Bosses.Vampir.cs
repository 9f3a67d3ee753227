using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Swoops out of the dark, and every bite feeds him.</summary>
    public static readonly EnemyKind Vampir = EnemyKind.Boss(
        "vampir", new("Vampir", jp: "ヴァンピール", cn_sm: "吸血鬼", cn_td: "吸血鬼")) with
    {
        Life = 11,
        Harm = 0.8f,
        Pace = 1.8f,
        Speed = 3.4f,
        Radius = 18,
        Voice = new Voice("attack_bite", "death_boss"),
        // A glowing rim, so that he stands out of his own dark floor.
        Traits =
        [
            Glows(Aura.Blood), Leeches(1.5f), Leaps(from: 260, radius: 52, speed: 8),
            Conjures(Mines.Eruption("#ff5a7a", radius: 42), every: 6),
        ],
    };

    public static readonly Trait VampirStarving = Conjures(Mines.Eruption("#ff5a7a", radius: 56), every: 4.2f);

    public static readonly EnemyKind Bride = Bestiary.Wraith.With(Penniless) with
    {
        Name = new("Vampir's Bride", jp: "ヴァンピールの花嫁", cn_sm: "吸血鬼的新娘", cn_td: "吸血鬼的新娘"),
        Tint = Color.Hex("#ffc4d2"),
        Life = 0.8f,
        Harm = 0.9f,
        View = 520,
    };
}
