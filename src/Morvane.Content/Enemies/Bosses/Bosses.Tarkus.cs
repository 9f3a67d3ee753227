using static Morvane.Content.Tactics;

namespace Morvane.Content;

public static partial class Bosses
{
    /// <summary>
    /// Cannot steer: it runs straight on, off the walls, and sheds mines. It is for hitting while it cools down.
    /// </summary>
    public static readonly EnemyKind Tarkus = EnemyKind.Boss("tarkus", new("Tarkus", jp: "タルカス", cn_sm: "塔卡斯", cn_td: "塔卡斯")) with
    {
        Life = 10,
        Armour = 0.15f,
        Harm = 1.8f,
        Pace = 2,
        Voice = new Voice("attack_machine", "death_boss"),
        Traits = [Charges(length: 460, speed: 8, rest: 3, rumble: 4), Sheds(Mines.Snare(), every: 3)],
    };

    /// <summary>Its legs give out, and it becomes a gun.</summary>
    public static readonly Trait TarkusDugIn =
        StopsCharging + Shoots(Shots.Keg with { Radius = 44, Impact = Mines.Explosion(44) });
}
