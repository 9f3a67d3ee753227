/*
 * Builds bosses out of ordinary enemy kinds, each paired with a trait held back for later. Of
 * takes only the figure and the speed from the ordinary kind; life, harm, pace, view and radius
 * come from EnemyKind.Boss, and the traits are those passed in, so the ordinary kind's own traits
 * are lost. Third goes through Of and then cuts the result down for a fight of three. EnemyKind.At
 * applies only Kind's traits, so WhenHurt has to be applied separately to the living enemy.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>
/// The keepers of the Boundary: ordinary enemies grown huge, each with two tricks and a third for when it is hurt.
/// </summary>
public static class Wardens
{
    /// <summary>
    /// Uses the default scale of 1.9, which enlarges the picture but not the feet: At divides the
    /// boss radius of 24 by it, about 12.6, and the scaled root brings that back to 24.
    /// </summary>
    public static readonly Warden Star = Of(Bestiary.Star, new("Warden of Stars", jp: "星の番人", cn_sm: "群星守卫", cn_td: "群星守衛"),
        [Shoots(Shots.Starlet.Star(5)), Teleports(3)], Conjures(Mines.Eruption("#ffdf5e", radius: 44), every: 3));

    /// <summary>
    /// Both traits are charges; the hurt one runs 560 instead of 420 and at 11 instead of 9, with
    /// the same rest.
    /// </summary>
    public static readonly Warden Grass =
        Of(Bestiary.MadSwine, new("Warden of the Plain", jp: "野の番人", cn_sm: "原野守卫", cn_td: "原野守衛"),
        [Charges(length: 420, speed: 9, rest: 3.6f, rumble: 3)], Charges(length: 560, speed: 11, rest: 3.6f, rumble: 4), scale: 1.35f);

    public static readonly Warden Pine = Of(Bestiary.Ogre, new("Warden of Pines", jp: "松の番人", cn_sm: "松林守卫", cn_td: "松林守衛"),
        [Heavy, Lays(Mines.Quake(radius: 90), every: 5, from: 70)], Leaps(from: 260, radius: 60), scale: 1.31f);

    public static readonly Warden Maze = Of(Bestiary.Jester, new("Warden of the Maze", jp: "迷路の番人", cn_sm: "迷宫守卫", cn_td: "迷宮守衛"),
        [Shoots(Shots.Ball.Star(3)), Teleports(2)], Conjures(Mines.Blast(), every: 3.5f));

    /// <summary>
    /// The figure given here replaces the tank's and also becomes the Id, as Id starts out equal to
    /// Figure.
    /// </summary>
    public static readonly Warden Iron = Of(Bestiary.Tank, new("Warden of Iron", jp: "鉄の番人", cn_sm: "钢铁守卫", cn_td: "鋼鐵守衛"),
        [Shoots(Shots.Shell, from: 190), Lays(Mines.Snare(), every: 4, from: 120)],
        Lays(Mines.Burst(Shots.Fireball, Style.EightDirection, 8), every: 4, from: 160), scale: 1.5f, figure: "iron_warden");

    public static readonly Warden Town = Of(Bestiary.Oni, new("Warden of the Gate", jp: "門の番人", cn_sm: "城门守卫", cn_td: "城門守衛"),
        [Heavy, Leaps(from: 280, every: 4.5f, radius: 64)],
            Lays(Mines.Burst(Shots.Fireball, Style.Equally, 10), every: 5, from: 90), scale: 1.31f);

    /// <summary>
    /// Only the figure is swapped, so its speed still comes from the wraith, capped at 3.
    /// </summary>
    public static readonly Warden Night = Of(Bestiary.Wraith, new("Warden of Night", jp: "夜の番人", cn_sm: "暗夜守卫", cn_td: "暗夜守衛"),
        [Conjures(Mines.Eruption("#b36bff", radius: 42), every: 4)],
            Lays(Mines.Burst(Shots.Hex, Style.Equally, 12), every: 4, from: 160), figure: "night_warden");

    public static readonly Warden Cave = Of(Bestiary.Golem, new("Warden of the Deep", jp: "地底の番人", cn_sm: "地底守卫", cn_td: "地底守衛"),
        [Heavy, Shoots(Shots.Boulder, from: 190), Overheats(3, seconds: 6)],
            Lays(Mines.Quake(radius: 100), every: 4.5f, from: 80), scale: 1.4f);

    public static readonly Warden Port = Of(Bestiary.Crab, new("Warden of Tides", jp: "潮の番人", cn_sm: "潮汐守卫", cn_td: "潮汐守衛"),
        [Conjures(Mines.Eruption("#5fc8f0", radius: 46), every: 4)], Leaps(from: 240, radius: 56), scale: 1.75f);

    /// <summary>Three who share one warden's life between them.</summary>
    public static readonly Warden[] Trinity =
    [
        Third(Bestiary.MirrorKnight, [Leaps()], Lays(Mines.Burst(Shots.Shard, Style.FourDirection, 4), every: 4)),
        Third(Bestiary.Lancer, [Charges(length: 320, speed: 8, rest: 2.4f)], Charges(length: 420, speed: 10, rest: 2)),
        Third(Bestiary.Stargazer, [Shoots(Shots.Ray), Teleports(3)], Conjures(Mines.Eruption("#c9f1ff"), every: 4)),
    ];

    /// <param name="scale">Huge, but no wider than a hero's reach, or he would strike from inside it.</param>
    // A warden whose kind would not stand out on its ground wears a lighter figure of its own.
    static Warden Of(EnemyKind ordinary, Translations name, Trait[] tricks, Trait whenHurt, float scale = 1.9f,
        string? figure = null) => new(
        EnemyKind.Boss(figure ?? ordinary.Figure, name) with { Scale = scale, Speed = MathF.Min(ordinary.Speed, 3), Traits = tricks },
        whenHurt);

    /// <summary>
    /// Takes the same route as a full warden, so the speed cap and boss defaults hold here too, and
    /// IsBoss stays true for each of the three.
    /// </summary>
    static Warden Third(EnemyKind ordinary, Trait[] tricks, Trait whenHurt)
    {
        // All three share this name, but their Ids differ wherever their figures do.
        var whole = Of(ordinary, new("Wardens Three", jp: "三位の番人", cn_sm: "三位守卫", cn_td: "三位守衛"), tricks, whenHurt);
        // Three thirds add up to one boss's life, while harm drops from 1.1 to 0.6 because the
        // blows can come from three sides at once. Radius 17 instead of 24 also shortens the melee
        // reach, from 2 * (24 + 15) = 78 to 2 * (17 + 15) = 64.
        return whole with { Kind = whole.Kind with { Life = whole.Kind.Life / 3, Harm = 0.6f, Scale = 1.5f, Radius = 17 } };
    }
}

/// <param name="WhenHurt">What it learns at half its life.</param>
public sealed record Warden(EnemyKind Kind, Trait WhenHurt);
