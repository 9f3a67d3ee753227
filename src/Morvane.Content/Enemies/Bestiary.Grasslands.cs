/*
 * Defines three enemy kinds of the grasslands as shared read-only values; what they do comes from
 * the traits that Tactics makes for them.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

// Those that are met only in the grasslands.
public static partial class Bestiary
{
    public static readonly EnemyKind Nightmare = new("sheep_black", Named("Black Sheep", "黒ヒツジ", "黑羊", "黑羊"))
    {
        Harm = 1.4f,
        View = 260,
        Radius = 14,
        Voice = Voice.Beast,
        Traits = [Charges(length: 220, speed: 7)],
    };

    /// <summary>
    /// Life 4 and Scale 1.3 set him apart from the other kinds in Bestiary, yet he is built by the
    /// plain constructor and not by EnemyKind.Boss.
    /// </summary>
    public static readonly EnemyKind KingOfFools = new("jester", Named("King of Fools", "道化の王", "愚人之王", "愚人之王"))
    {
        Life = 4,
        Scale = 1.3f,
        Pace = 1.6f,
        Traits = [Shoots(Shots.Ball), Teleports(3), Glows(Aura.Gold)],
    };

    public static readonly EnemyKind RivalPrincess = new("axe_princess", Named("Rival Princess", "ライバルの姫", "对头公主", "對頭公主"))
    {
        Tint = Color.Hex("#b8ffb0"),
        Voice = Voice.Blade,
        Traits = [Wanders()],
    };
}
