namespace Morvane.Content;

/// <summary>
/// Traps for floors. A route is a list of offsets from where the trap is placed; speeds are units a second, and a hero walks
/// at about 170. To stop or start one from a script, find the <see cref="TrapBase"/> among its children.
/// </summary>
public static partial class Traps
{
    const float Tick = 0.5f;

    /// <summary>
    /// A plate of one cell: safe, then a glint of tips, then spikes. Neighbours with rising delays make a wave.
    /// </summary>
    public static Template Spikes(int depth, float safeSeconds = 1.6f, float delay = 0) => new("Spikes", root =>
    {
        root.AddChild("Plate", new Vector3(0, 0, Effects.Below + 1)).AddAnimation("hazards/spike_plate");
        var tips = root.AddChild("Tips", new Vector3(0, 0, Effects.Below));
        tips.AddAnimation("hazards/spike_tips");
        var spikes = root.AddChild("Spikes");
        spikes.AddChild("Picture").AddAnimation("hazards/spikes");
        Arm(spikes, depth, new BoxCollider { Size = new Vector2(18) }, harm: 1.5f);
        root.Add(new Phases { Loops = true, Delay = delay, Steps = [(null, safeSeconds), (tips, 0.6f), (spikes, 0.8f)] });
    });

    /// <summary>Ground that always hurts: "poison", "embers" or "frost".</summary>
    public static Template Pool(int depth, string picture, float radius = 32) => new("Pool", root =>
    {
        root.AddArea(picture, radius);
        Arm(root, depth, new CircleCollider { Radius = radius - Warnings.Margin }, harm: 0.7f).is25D = false;
    });

    /// <summary>A cell that gives way under whoever lingers on it.</summary>
    public static Template ThinIce => new("ThinIce", root =>
    {
        root.AddChild("Picture", new Vector3(0, 0, Effects.Below + 1)).AddAnimation("hazards/thin_ice");
        root.Add(new Repeater { Template = Mines.Eruption("#8fd8ff", radius: 30, percent: 5), Interval = 1, Range = 19 });
    });

    /// <summary>A shaft of light that glides round its route, over water too, and burns what it falls on.</summary>
    public static Template Moonbeam(int depth, Vector2[] route, float speed = 60) => new("Moonbeam", root =>
    {
        var beam = AddRunner(root, "moonbeam", route, speed, isClosed: true, LoopMode.Restart, hasRail: false);
        Arm(beam, depth, new CircleCollider { Radius = Warnings.DrawnRadius - 2 * Warnings.Margin }, harm: 1.2f);
    });

    /// <summary>A blade that runs to and fro on a rail, or round it when <paramref name="isClosed"/>.</summary>
    public static Template Saw(int depth, Vector2[] route, float speed = 110, bool isClosed = false) => new("Saw", root =>
    {
        var saw = AddRunner(root, "saw", route, speed, isClosed, isClosed ? LoopMode.Restart : LoopMode.Yoyo);
        Arm(saw, depth, new CircleCollider { Radius = 13 }, harm: 1.5f);
    });

    /// <summary>Rolls round its route, now slowly and now fast, and strikes once at each touch.</summary>
    public static Template SpikedBall(int depth, Vector2[] route, float speed = 80) => new("SpikedBall", root =>
    {
        var ball = AddRunner(root, "spiked_ball", route, speed, isClosed: true, LoopMode.Restart);
        var damage = (int)(2 * Balance.EnemyHarm(depth) + Balance.GearDefense(depth));
        ball.Layer = Layers.Hazard;
        ball.Add(new CircleCollider { IsTrigger = true, Radius = 14 });
        ball.Add(new TrapController { tickDamageLow = damage * 3 / 4, tickDamageHigh = damage });
        ball.Add(new DoTweenPathSpeedChanger { intervalTimeRange = new(1, 3), speedRange = new(0.6f, 1.8f) });
    });

    /// <summary>Rumbles down a passage two cells wide, over and over.</summary>
    public static Template RollingRock(int depth, Vector2[] route, float speed = 150) => new("RollingRock", root =>
    {
        var rock = AddRunner(root, "rolling_rock", route, speed, isClosed: false, LoopMode.Restart);
        Arm(rock, depth, new CircleCollider { Radius = 22 }, harm: 3);
        rock.Add(new VibrationForce { isCheckMove = true, powerMax = 2.5f, vibrato = 40, radius = 260 });
    });

    /// <summary>A stone eye that makes a mine at its foot, usually a <see cref="Mines.Burst"/>, while the hero is near.</summary>
    public static Template Sentry(Template mine, float every = 3, float range = 260) => Statue("Sentry", root =>
        root.Add(new Repeater { Template = mine, Interval = every, Range = range }));

    /// <summary>A stone eye that only watches.</summary>
    public static Template Watcher => Statue("Watcher", root => root.Add<MissileTurret>());

    static Template Statue(string name, Action<SceneObject> equip) => new(name, equip + (root =>
    {
        root.Layer = Layers.LowObstacle;
        root.Add(new CircleCollider { Radius = 12 });
        root.Add<FixedObject>();
        root.AddChild("Picture").AddAnimation("hazards/turret");
    }));

    static TrapBase Arm(SceneObject trap, int depth, Collider reach, float harm)
    {
        trap.Layer = Layers.Hazard;
        trap.Add(reach).IsTrigger = true;
        return trap.Add(new TrapBase { tickDamage = harm * Balance.EnemyHarm(depth), tickTime = Tick });
    }

    /// <summary>Something that travels a route, which a rail may mark on the ground.</summary>
    static SceneObject AddRunner(
        SceneObject root, string picture, Vector2[] route, float speed, bool isClosed, LoopMode loop, bool hasRail = true)
    {
        Vector2[] stops = [Vector2.Zero, .. route, .. isClosed ? [Vector2.Zero] : Array.Empty<Vector2>()];
        var legs = stops.Zip(stops.Skip(1)).ToArray();
        var length = legs.Sum(leg => Vector2.Distance(leg.First, leg.Second));
        foreach (var (from, to) in hasRail ? legs : [])
        {
            var leg = to - from;
            var rail = root.AddChild("Rail", ((from + to) / 2).WithZ(Effects.Below + 1));
            rail.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(leg.Y, leg.X));
            rail.Add(new SpriteRenderer { Sprite = Art.Get("hazards/rail"), Mode = DrawMode.Sliced }).Size = new(leg.Length(), 8);
        }

        var runner = root.AddChild("Runner");
        runner.AddChild("Picture").AddAnimation($"hazards/{picture}");
        runner.Add(new PathTween { Waypoints = route, Duration = length / speed, IsClosed = isClosed, LoopMode = loop });
        return runner;
    }
}
