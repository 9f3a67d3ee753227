using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>Casts and vanishes, and calls the demon's fire up under whoever stands still.</summary>
    public static readonly EnemyKind Syen = EnemyKind.Boss("syen", new("Syen", jp: "シェン", cn_sm: "希恩", cn_td: "希恩")) with
    {
        Life = 13,
        Harm = 1.1f,
        Radius = 18,
        Voice = new Voice("attack_spirit", "death_boss"),
        Traits = [Shoots(Shots.Hex, from: 170), Teleports(4), Conjures(Vivid(Mines.Eruption("#b36bff", radius: 44)), every: 4.5f)],
    };

    /// <summary>
    /// On the grey stone of her hall the common red mark is faint, so hers burns a deeper pink, fills more densely and has a
    /// dark rim. It marks the same circle for the same time.
    /// </summary>
    static Template Vivid(Template strike) => strike.Variant(strike.Name, root =>
    {
        var ring = root.Tree().First(part => part.Name == "warning");
        var pink = Color.Hex("#ff5ad2");
        ring.Require<SpriteRenderer>().Color = pink;
        var rim = ring.AddChild("Rim", new Transform { LocalPosition = new(0, 0, 0.1f), LocalScale = new(1.06f, 1.06f, 1) });
        rim.AddAnimation("hazards/warning");
        rim.Require<SpriteRenderer>().Color = Color.Hex("#3a0b3f");
        var fill = ring.Tree().First(part => part.Name == "Fill");
        fill.AddChild("Deeper").Add(new SpriteRenderer { Sprite = Art.Get("hazards/warning_fill"), Color = pink });
    });

    /// <summary>The demon takes over: curses that follow, and rings of fire.</summary>
    public static readonly Trait SyenPossessed =
        Shoots(Shots.Curse) + Lays(Mines.Burst(Shots.Fireball, Style.Equally, 12), every: 4.5f, from: 170);

    /// <summary>Eighteen floors later there is little left but the demon, and it begins where it left off.</summary>
    public static readonly EnemyKind SyenReturned =
        Syen.With(SyenPossessed) with { Figure = "syen_returned", Id = "syen_returned", Life = 14, Harm = 0.8f };

    /// <summary>Clings to the one it has enchanted, and slowly closes her wounds.</summary>
    public static readonly EnemyKind Whisperer = new("wisp_fire", new("Whisperer", jp: "ささやく者", cn_sm: "低语者", cn_td: "低語者"))
    {
        Id = "whisperer",
        Life = 0.6f,
        Harm = 0.5f,
        Radius = 10,
        Voice = Voice.Spirit,
        Traits = [PassesWalls, Heals(secondsToFull: 110), Penniless, Glows(Aura.Blood)],
    };
}
