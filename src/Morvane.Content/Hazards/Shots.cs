/*
 * Holds ready-made enemy missiles as shared, immutable records. Those that fly straight come
 * first, then the homing and accelerating ones, then boomerangs and lobs, whose common figures are
 * filled in by two helpers. What an entry leaves out comes from Shot: speed 6, range 420, radius 6
 * and 4 percent of life. An entry becomes a missile through its Template, or a bursting launcher
 * through Star.
 */
namespace Morvane.Content;

public static class Shots
{
    /// <summary>
    /// Spin is in degrees a second, so 540 makes one and a half turns; an entry without it points
    /// along its flight.
    /// </summary>
    public static readonly Shot Stone = new("stone", "#d9c7a8", "missile_lob") { Speed = 5.5f, Spin = 540 };
    public static readonly Shot Cork = new("cork", "#ffe2b0", "missile_spark") { Speed = 6.5f };
    public static readonly Shot Arrow = new("arrow", "#fffaf0", "missile_arrow") { Speed = 8 };
    public static readonly Shot Knife = new("knife", "#dfe8f5", "missile_arrow") { Speed = 7.5f };
    public static readonly Shot Seed = new("seed", "#f2d16b", "missile_lob");
    public static readonly Shot Page = new("page", "#f4ead5", "missile_boomerang") { Speed = 5, Spin = 400 };
    public static readonly Shot Shard = new("shard", "#c9f1ff", "missile_ice");
    public static readonly Shot Fireball = new("fireball", "#ff8a33", "missile_fire") { Radius = 8 };
    public static readonly Shot Ball = new("ball", "#e2434f", "missile_lob") { Speed = 4.5f, Spin = 360 };
    public static readonly Shot Hex = new("orb_violet", "#b36bff", "missile_magic") { Speed = 5 };
    public static readonly Shot Ray = new("orb_gold", "#f5c04a", "missile_magic") { Speed = 5.5f };
    public static readonly Shot Starlet = new("star", "#ffdf5e", "missile_spark") { Speed = 4.5f, Spin = 420 };
    public static readonly Shot VoidStar = new("star_void", "#b36bff", "missile_magic") { Speed = 5, Spin = -420 };

    public static readonly Shot Spark = new("orb_cyan", "#3fd6e8", "missile_spark") { Flight = Flight.Homing, Speed = 4.2f };
    public static readonly Shot Curse = new("orb_crimson", "#f0386b", "missile_magic") { Flight = Flight.Homing, Speed = 5 };
    public static readonly Shot Shell = new("shell", "#ff8a33", "missile_fire") { Flight = Flight.Accelerating, Speed = 9 };

    public static readonly Shot Bone = Boomerang("bone", "#ece2c8");
    public static readonly Shot Gear = Boomerang("gear", "#f5c04a");

    /// <summary>
    /// The marked spot and the explosion are both given 32, so change the two together.
    /// </summary>
    public static readonly Shot Keg = Lob("keg", 32, Mines.Explosion(32));
    public static readonly Shot Boulder = Lob("boulder", 32, Effects.Once("shockwave", sound: "leap_land", depth: Effects.Below));
    public static readonly Shot Venom = Lob("glob", 24, Mines.Pool("poison", 28, delay: 0));

    static Shot Boomerang(string picture, string splash) =>
        new(picture, splash, "missile_boomerang") { Flight = Flight.Boomerang, Speed = 7, Spin = 900, Radius = 8, Range = 480 };

    /// <summary>
    /// Radius sizes both the trigger and the warning ring. While Impact is set it replaces the
    /// splash, so the white goes unused. Range stays at 420, which makes bomHighMax 420 / 2.5 =
    /// 168.
    /// </summary>
    static Shot Lob(string picture, float radius, Template impact) =>
        new(picture, "#ffffff", "missile_lob")
        { Flight = Flight.Lobbed, Speed = 5, Spin = 300, Radius = radius, Impact = impact };
}
