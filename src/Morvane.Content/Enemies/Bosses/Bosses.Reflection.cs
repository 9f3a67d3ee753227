using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Stands its ground, and answers with the sword's own whirl.</summary>
    public static readonly EnemyKind SwordReflection = Reflection("sword") with
    {
        Speed = 4,
        Pace = 1.5f,
        Traits = [Glows(Aura.Spectral), Lays(Mines.Quake(radius: 78), every: 4.5f, from: 60)],
    };

    /// <summary>Slow and heavy, and comes down on whoever backs away.</summary>
    public static readonly EnemyKind AxeReflection = Reflection("axe") with
    {
        Harm = 1.2f,
        Speed = 3.4f,
        Traits = [Glows(Aura.Spectral), Heavy, Leaps(from: 260, radius: 56), Lays(Mines.Quake(radius: 64), every: 5, from: 60)],
    };

    /// <summary>Throws its knives from one side and then another, until it has none left.</summary>
    public static readonly EnemyKind DaggerReflection = Reflection("dagger") with
    {
        Harm = 0.5f,
        Speed = 4.6f,
        Pace = 1,
        Traits = [Glows(Aura.Spectral), Shoots(Shots.Knife), Teleports(3), Overheats(6, seconds: 6)],
    };

    public static readonly Trait ReflectionCracked =
        Conjures(Patterns.Spokes(Mines.Eruption("#c9f1ff", delay: 1.1f), spokes: 4, length: 2, turn: 45), every: 4.5f);

    static EnemyKind Reflection(string hero) =>
        EnemyKind.Boss(hero, new("Your Reflection", jp: "鏡のあなた", cn_sm: "你的倒影", cn_td: "你的倒影")) with
        {
            Life = 12,
            Harm = 0.9f,
            Radius = 14,
            Scale = 1.25f,
            Tint = Color.Hex("#a9c8ff"),
            Voice = new Voice($"swing_{hero}", "break"),
        };
}
