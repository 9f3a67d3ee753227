using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>
/// Mines for enemies to lay and floors to place. A laid one hurts like its owner's blow; one without an owner takes a share of
/// the hero's life, so it suits any depth.
/// </summary>
public static class Mines
{
    public static Template Explosion(float radius) => Effects.Once("explosion", radius / Warnings.DrawnRadius, "explosion");

    /// <summary>Marks a circle, and blows it up when the mark has filled.</summary>
    /// <param name="picture">What lies in the middle meanwhile, from the "hazards" atlas.</param>
    public static Template Blast(float radius = 44, float delay = 1, string? picture = null, float percent = 10) =>
        Strike("Blast", radius, delay, percent, Explosion(radius)).Variant("Blast", root =>
        {
            if (picture is not null)
            {
                root.AddChild("Picture").AddAnimation($"hazards/{picture}");
            }
        });

    /// <summary>Marks a circle, from which a column of that colour then bursts.</summary>
    public static Template Eruption(string color, float radius = 34, float delay = 0.9f, float percent = 8) => Strike(
        "Eruption", radius, delay, percent,
        Effects.Once("eruption", radius / Warnings.DrawnRadius, "missile_magic", Color.Hex(color)));

    /// <summary>Marks a circle, in which the ground then heaves.</summary>
    public static Template Quake(float radius = 72, float delay = 1, float percent = 10) => Strike(
        "Quake", radius, delay, percent,
        Effects.Once("shockwave", radius / Warnings.DrawnRadius, "leap_land", depth: Effects.Below));

    /// <summary>Lies in plain sight until it is trodden on or its time is up, and then lights a blast.</summary>
    public static Template Snare(float seconds = 8, string picture = "mine") => new("Snare", root =>
    {
        root.AddChild("Picture").AddAnimation($"hazards/{picture}");
        var mine = AddMine(root, 20, percent: 0);
        (mine.startDelay, mine.mineTime, mine.hitEffect) = (0.6f, seconds, Blast(40, 0.6f, picture));
    });

    /// <summary>A patch of "poison", "embers" or "frost" that hurts a little, often, for as long as one stands in it.</summary>
    public static Template Pool(string picture, float radius = 36, float delay = 0.8f, float seconds = 4) => new("Pool", root =>
    {
        var mine = AddMine(root, radius, percent: 1.5f);
        (mine.startDelay, mine.mineTime, mine.damageTickTime, mine.isUseOwnerStats) = (delay, seconds, 0.5f, false);
        var pool = root.AddArea(picture, radius);
        if (delay > 0)
        {
            root.Add(new Phases { Steps = [(root.AddCountdown(radius, delay), delay), (pool, 0)] });
        }
    });

    /// <summary>A rune that glows, and then sends out missiles.</summary>
    /// <param name="gap">Seconds between two of them.</param>
    public static Template Burst(Shot shot, Style style, int count, float gap = 0, float delay = 0.7f) => new("Burst", root =>
    {
        root.AddArea("rune", 26);
        Sound.AddSource(root, "mine_arm");
        var isScattered = style == Style.RandomDirection;
        root.Add(new MineController
        {
            startDelay = delay,
            missilePrefab = (shot with { Sound = gap > 0 ? shot.Sound : null }).Template,
            missileLaunchStyle = style,
            missileCount = count,
            singleLaunchDelay = gap,

            // From the rim, or whoever stood on the rune would take them all at once.
            missileLaunchRadius = 36,
            missileRandomLaunchSpeedMin = isScattered ? 0.7f : 1,
            missileRandomLaunchSpeedMax = isScattered ? 1.2f : 1,
            hitEffect = gap == 0 && shot.Sound is { } sound ? Sound.OneShot(sound) : null,
        });
    });

    /// <summary>A boss's marked circle hurts like two or three of its plain blows, so that standing still never pays.</summary>
    public static Template OfABoss(Template mine) => mine.Variant(mine.Name, root =>
    {
        if (root.Get<MineController>() is { damageTickTime: 0, damageSet.percentDamage: > 0 } strike)
        {
            (strike.isUseOwnerStats, strike.damageSet.percentDamage) = (false, 1.7f * strike.damageSet.percentDamage);
        }
    });

    static Template Strike(string name, float radius, float delay, float percent, Template effect) => new(name, root =>
    {
        root.AddCountdown(radius, delay);
        Sound.AddSource(root, "mine_arm");
        var mine = AddMine(root, radius, percent);
        (mine.startDelay, mine.hitEffect) = (delay, effect);
    });

    static MineController AddMine(SceneObject root, float radius, float percent)
    {
        root.Layer = Layers.Hazard;
        root.Add(new CircleCollider { IsTrigger = true, Radius = radius - Warnings.Margin });
        return root.Add(new MineController { is25D = true, isUseOwnerStats = true, damageSet = { percentDamage = percent } });
    }
}
