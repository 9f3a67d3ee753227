using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>
/// Stands the hero on many places of a floor, in the open and against its walls, and taps once at what a player would
/// expect him to reach from there: open ground, a box or an enemy that the straight line from his middle gets to without
/// crossing a wall, water or anything else that stands in the way. It counts how many he reaches by that one tap.
/// </summary>
/// <remarks>
/// The floor is quieted first: its enemies, keepers, boxes, stairs, traps and scripted zones are put away, so that
/// nothing but the ground decides where a walk ends. A box or an enemy is tapped as a stand-in with its colliders, on its
/// drawn place, and shown only while it is the one tapped at.
/// </remarks>
sealed class TapWalk
{
    const int OpenStands = 10;
    const int CellsByWalls = 8;
    const int WallStands = 14;
    const int TapsPerStand = 3;

    // Near ones are reached whatever the ground is like.
    const float LeastReach = 2 * Cell.Size;

    // A walk that ends without a target stops within two steps of the point.
    const float Arrival = 8;

    static readonly (int Columns, int Rows)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    readonly GameHost host;
    readonly string floor;
    readonly FloorMap map;
    // The cells on which something stands in the way: a prop, a door or a gate.
    readonly HashSet<Cell> things = [];
    readonly List<(SceneObject StandIn, Vector2 Place)> marks = [];

    TapWalk(GameHost host, string floor)
    {
        (this.host, this.floor) = (host, floor);
        map = StageRoot.instance.Require<FloorMap>();
        Quiet();
        foreach (var collider in StageRoot.instance.Object.GetAllInChildren<Collider>())
        {
            if (!collider.IsTrigger && (Layers.ObstacleMask & 1 << collider.Object.Layer) != 0
                && collider.Object.Name is not ("Walls" or "Water"))
            {
                var (low, high) = (CellAt(collider.Bounds.Min + new Vector2(1)), CellAt(collider.Bounds.Max - new Vector2(1)));
                for (var row = low.Row; row <= high.Row; row++)
                {
                    for (var column = low.Column; column <= high.Column; column++)
                    {
                        things.Add(new Cell(column, row));
                    }
                }
            }
        }
    }

    public List<string> Misses { get; } = [];

    public int Tried { get; private set; }

    public int Arrived { get; private set; }

    public double Share => Tried == 0 ? 1 : (double)Arrived / Tried;

    /// <summary>Goes to the floor and taps there.</summary>
    public static TapWalk Measure(GameHost host, string floor)
    {
        host.GoTo(floor);
        host.RunUntil(() => Universe.isUserControllEnabled && UIRoot.getUIState() == UIRoot.UIState.Normal, seconds: 20);
        Hero.stats.vitality.paramBase.write(100_000);
        var walk = new TapWalk(host, floor);
        walk.Run();
        return walk;
    }

    // The same choice on every run, and a different one on every floor.
    static uint Hash(Cell cell, string salt)
    {
        var hash = (uint)cell.Column * 0x9e3779b1 + (uint)cell.Row * 0x85ebca77;
        foreach (var letter in salt)
        {
            hash = (hash ^ letter) * 0x01000193;
        }

        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return hash ^ hash >> 15;
    }

    void Quiet()
    {
        var all = StageRoot.instance.Object.GetAllInChildren<Component>(includeInactive: true);
        foreach (var thing in all.Where(thing => thing is EnemyController or TreasuryBoxController))
        {
            var standIn = StageRoot.instance.Object.AddChild("Stand-in", thing.Transform.Position);
            (standIn.Tag, standIn.Layer) = (thing.Object.Tag, thing.Object.Layer);
            standIn.Transform.LocalScale = thing.Transform.LocalScale;
            foreach (var collider in thing.Object.Components.OfType<Collider>())
            {
                standIn.Add<Collider>(collider switch
                {
                    CircleCollider circle => new CircleCollider { Radius = circle.Radius },
                    BoxCollider box => new BoxCollider { Size = box.Size },
                    _ => throw new InvalidOperationException($"{thing.Object} has a collider of an unknown kind"),
                }).Offset = collider.Offset;
                standIn.Components.OfType<Collider>().Last().IsTrigger = collider.IsTrigger;
            }

            standIn.SetActive(false);
            marks.Add((standIn, thing.Transform.PositionXY));
        }

        Hush();
        host.Frames(2);
    }

    // Scripts may show what was hidden at the start.
    static void Hush()
    {
        foreach (var thing in StageRoot.instance.Object.GetAllInChildren<Component>())
        {
            if (thing is EnemyController or Spawner or TreasuryBoxController or ShopperController or StorageController
                    or FloorJump or WarpController or FloorInteractionReceiver or ITriggerEnter
                || thing.Object.Layer is Layers.Character or Layers.Hazard or Layers.FloorTrigger or Layers.UI)
            {
                thing.Object.SetActive(false);
            }
        }
    }

    bool IsOpen(Cell cell) => map[cell] is Terrain.Ground or Terrain.Path
        && map.MarkAt(cell) is not (FloorMap.Prop or FloorMap.LargeProp)
        && !things.Contains(cell);

    bool Blocks(Cell cell) => map[cell] is Terrain.Wall or Terrain.Water || things.Contains(cell);

    /// <summary>Whether the line between two points crosses no cell of wall, water or anything else in the way.</summary>
    bool IsClear(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to) / Cell.Size, Vector2.Max(from, to) / Cell.Size);
        for (var row = (int)MathF.Floor(low.Y); row <= (int)MathF.Floor(high.Y); row++)
        {
            for (var column = (int)MathF.Floor(low.X); column <= (int)MathF.Floor(high.X); column++)
            {
                if (Blocks(new Cell(column, row)) && Crosses(from, to, new Cell(column, row).Area))
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Whether a segment passes through the inside of a rectangle.
    static bool Crosses(Vector2 from, Vector2 to, Rect area)
    {
        const float Inside = 0.01f;
        var (min, max, way) = (area.Min + new Vector2(Inside), area.Max - new Vector2(Inside), to - from);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, lo, hi) = axis == 0 ? (from.X, way.X, min.X, max.X) : (from.Y, way.Y, min.Y, max.Y);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start <= lo || start >= hi)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((lo - start) / step, (hi - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter < leave;
    }

    void Run()
    {
        var open = map.Cells.Where(IsOpen).ToList();
        var byWall = open.Where(cell => Sides.Any(side => map[cell.Step(side.Columns, side.Rows)] == Terrain.Wall)).ToList();
        var inner = open.Except(byWall).ToList();

        List<Vector2> stands = [
            .. inner.OrderBy(cell => Hash(cell, floor)).Take(OpenStands).Select(cell => cell.Center),
            .. byWall.OrderBy(cell => Hash(cell, floor)).Take(CellsByWalls).Select(cell => cell.Center)];
        var wallStands = stands.Count + WallStands;

        // Where a walk into the wall beside it left the hero.
        foreach (var cell in byWall.OrderBy(cell => Hash(cell, floor + "wall")))
        {
            StandAt(cell.Center);
            var walls = Sides.Select(side => cell.Step(side.Columns, side.Rows))
                .Where(next => map[next] == Terrain.Wall && IsInView(next.Center)).ToList();
            if (walls.Count > 0 && stands.Count < wallStands)
            {
                host.TapStage(walls[0].Center);
                host.RunUntil(() => !Hero.isMove, seconds: 2);
                stands.Add(HeroPosition);
            }
        }

        foreach (var stand in stands)
        {
            StandAt(stand);
            var inView = open.Where(cell => IsInView(cell.Center) && Vector2.Distance(cell.Center, stand) >= LeastReach
                && IsClear(stand, cell.Center)).OrderBy(cell => Hash(cell, $"{floor}{stand}")).Take(TapsPerStand).ToList();
            var thing = marks.Where(mark => IsInView(mark.Place) && IsInView(Handle(mark.StandIn)) && IsClear(stand, mark.Place))
                .OrderBy(mark => Hash(CellAt(mark.Place), $"{floor}{stand}")).FirstOrDefault();
            if (thing.StandIn is not null && inView.Count > 0)
            {
                inView.RemoveAt(inView.Count - 1);
                Tap(stand, thing);
            }

            foreach (var cell in inView)
            {
                Tap(stand, (null, cell.Center));
            }
        }
    }

    // Where a player's finger goes on it.
    static Vector2 Handle(SceneObject thing) => (thing.Get<BoxCollider>() ?? thing.Require<Collider>()).Bounds.Center;

    static Cell CellAt(Vector2 point) => new((int)MathF.Floor(point.X / Cell.Size), (int)MathF.Floor(point.Y / Cell.Size));

    bool IsInView(Vector2 point) => UIRoot.mainWindowContainsScreenPoint(Camera.Main!.WorldToScreen(point));

    void StandAt(Vector2 point)
    {
        Hush();
        Hero.unselectTarget();
        Hero.Transform.PositionXY = point;
        Hero.forceSetMoveTo(Hero.Transform.Position);
        host.Frames(2);
    }

    void Tap(Vector2 from, (SceneObject? StandIn, Vector2 Place) goal)
    {
        StandAt(from);
        goal.StandIn?.SetActive(true);
        var reach = goal.StandIn is null ? Arrival : Hero.mathAttackDistance(isSpecialAmp: false, isSeek: true);
        var isReached = false;
        var frames = (int)(60 * (Vector2.Distance(from, goal.Place) / Hero.stats.speed.mathTotal() * 1.5 + 0.5));
        if (goal.StandIn is null)
        {
            host.TapStage(goal.Place);
        }
        else
        {
            host.TapStage(goal.StandIn);
        }

        for (var still = 0; frames-- > 0 && still < 3 && !isReached;)
        {
            host.Frames();
            isReached = Vector2.Distance(HeroPosition, goal.Place) <= reach + 0.01f;
            still = Hero.isMove ? 0 : still + 1;
        }

        goal.StandIn?.SetActive(false);
        Tried++;
        if (isReached)
        {
            Arrived++;
        }
        else
        {
            Misses.Add($"from {from / Cell.Size:0.00} to {goal.Place / Cell.Size:0.00}{(goal.StandIn is null ? "" : " (thing)")}"
                + $" stopped at {HeroPosition / Cell.Size:0.00}");
        }
    }
}
