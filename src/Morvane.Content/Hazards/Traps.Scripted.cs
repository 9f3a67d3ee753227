namespace Morvane.Content;

// Traps that a floor's script starts, stops or ends.
public static partial class Traps
{
    /// <summary>Seconds from one flare of a <see cref="FireTile"/> to its next.</summary>
    public const float FireTileBar = 5;

    /// <summary>Rests until it is started, rolls once down a passage three cells wide, and is gone when it is ended.</summary>
    public static Template LooseRock(int depth, Vector2[] route, float speed = 145) => new("LooseRock", root =>
    {
        root.AddChild("Picture", new Transform { LocalScale = new(1.6f, 1.6f, 1) }).AddAnimation("hazards/rolling_rock");
        root.Add(new PathTween { Waypoints = route, Duration = route[^1].Length() / speed, Passes = 1, Delay = 0.5f });
        root.Add(new VibrationForce { isCheckMove = true, powerMax = 4, vibrato = 40, radius = 320 });
        var trap = Arm(root, depth, new CircleCollider { Radius = 34 }, harm: 3);
        trap._isPause = trap.isSelfDeactive = true;
    });

    /// <summary>A saw that lies still until it is started, and snaps back to its place when it has drawn blood.</summary>
    public static Template SpringSaw(int depth, Vector2[] route) => Saw(depth, route, speed: 190).Variant("SpringSaw", root =>
    {
        var trap = root.GetAllInChildren<TrapBase>(includeInactive: true).Single();
        trap._isPause = trap.isRewindOnHit = true;
    });

    /// <summary>Two cells square: dark, then aglow, then in flames.</summary>
    public static Template FireTile(int depth, string color, float delay) => new("FireTile", root =>
    {
        const float warning = 1.2f, burning = 0.9f;
        root.AddChild("Tile", new Vector3(0, 0, Effects.Below + 6))
            .Add(new SpriteRenderer { Sprite = Art.Get("world/dance_tile"), Color = Color.Hex(color) });
        var glow = root.AddChild("Glow", new Vector3(0, 0, Effects.Below + 5.5f));
        glow.AddAnimation("world/dance_tile_hot");
        var flames = root.AddChild("Flames");
        flames.AddChild("Picture").AddAnimation("world/dance_flames");
        Arm(flames, depth, new BoxCollider { Size = new Vector2(40) }, harm: 1.2f);
        root.Add(new Phases
        {
            Loops = true,
            Delay = delay,
            Steps = [(null, FireTileBar - warning - burning), (glow, warning), (flames, burning)],
        });
    });

    /// <summary>A ghostly couple that waltzes round its route, over whoever is in the way, until it is ended.</summary>
    public static Template Waltzers(int depth, Vector2[] route, float seconds) => new("Waltzers", root =>
    {
        root.AddChild("Couple").AddAnimation("world/waltzers");
        root.AddArea("warning", 22);
        root.Add(new PathTween { Waypoints = route, Duration = seconds, IsClosed = true });
        Arm(root, depth, new CircleCollider { Radius = 22 - Warnings.Margin }, harm: 1.5f).isSelfDeactive = true;
    });
}
