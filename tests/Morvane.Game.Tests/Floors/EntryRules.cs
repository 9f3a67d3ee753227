using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>
/// What a hero meets on arrival, on every floor. A player who still holds the finger down in the direction that took
/// them onto the stairs must not walk straight off the floor again, and nobody arrives in a hole with a foe.
/// </summary>
public sealed class EntryRules : IDisposable
{
    const float HeroRadius = 11;
    const float Spacing = 8;

    // Where a foe can come at the hero, the ground within six cells' walk covers eighteen cells at the least; and no
    // foe stands within four cells' walk. Lengths are in stage units.
    const float RoomWalk = 192;
    const float RoomCells = 18;
    const float FoeWalk = 128;
    const float ReachWalk = 640;

    static readonly Vector2[] Ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    readonly GameHost host = new();
    readonly List<Collider> overlaps = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_who_arrives_and_walks_on_the_way_they_came_stays_on_the_floor()
    {
        host.StartInArena();
        var arrivals = new Dictionary<(string Floor, int Entry), HashSet<Vector2>>();
        foreach (var floor in FloorNameDefine.names.Keys)
        {
            host.GoTo(floor);
            foreach (var jump in Scenes.FindAll<FloorJump>())
            {
                if (FloorNameDefine.names.ContainsKey(jump.floorName))
                {
                    var ways = arrivals.TryGetValue((jump.floorName, jump.entryIndex), out var known) ? known : [];
                    ways.UnionWith(WaysInto(jump));
                    arrivals[(jump.floorName, jump.entryIndex)] = ways;
                }
            }
        }

        var faults = new List<string>();
        foreach (var ((floor, entry), ways) in arrivals.OrderBy(arrival => arrival.Key))
        {
            Arrive(floor, entry);
            var start = HeroPosition;
            var taken = "";
            WatchJumps(where => taken = where);
            foreach (var way in ways)
            {
                Hero.Transform.PositionXY = start;
                Hero.forceSetMoveTo(Hero.Transform.Position);
                host.Frames(2);

                var screen = Camera.Main!.WorldToScreen(start);
                host.Hold(screen + way * 150, 1);
                host.Frames(2);
                if (FloorController.isLoading || FloorController.currentFloorName != floor)
                {
                    faults.Add($"{floor} entry {entry} at {start / Cell.Size}: walking on {Name(way)} leads to {taken}");
                    host.RunUntil(() => !FloorController.isLoading);
                    Arrive(floor, entry);
                    WatchJumps(where => taken = where);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_entry_has_room_to_stand_and_fight()
    {
        host.StartInArena();
        var faults = new List<string>();
        foreach (var floor in FloorNameDefine.names.Keys)
        {
            host.GoTo(floor);
            var foes = Scenes.FindAll<EnemyController>().Where(enemy => enemy.Object.ActiveInHierarchy).ToList();
            foreach (var (entry, index) in StageRoot.instance.entrys.Select((entry, index) => (entry, index)))
            {
                var point = entry.Transform.PositionXY;
                var walks = Walks(point, ReachWalk);
                var room = walks.Count(step => step.Value * Spacing <= RoomWalk) * Spacing * Spacing / (Cell.Size * Cell.Size);
                var foe = foes.Select(foe => (Name: foe.Object.Name, Walk: WalkTo(walks, foe.Transform.PositionXY - point)))
                    .DefaultIfEmpty((Name: "", Walk: float.MaxValue)).MinBy(foe => foe.Walk);
                if (room < RoomCells && foe.Walk <= ReachWalk)
                {
                    faults.Add($"{floor} entry {index}: only {room:F0} cells of ground lie within a short walk, and {foe.Name} can come");
                }

                if (foe.Walk <= FoeWalk)
                {
                    faults.Add($"{floor} entry {index}: {foe.Name} waits a walk of {foe.Walk:F0} away");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Sturdy enough that a trap beside the stairs does not end the walk.
    void Arrive(string floor, int entry)
    {
        host.GoTo(floor, entry);
        Hero.stats.vitality.paramBase.write(100_000);
    }

    static void WatchJumps(Action<string> taken) =>
        Scenes.FindAll<FloorJump>().ToList().ForEach(
            jump => jump.m_OnJump.Add(() => taken($"{jump.floorName} at {jump.Transform.PositionXY / Cell.Size}")));

    // How far one walks to a point given from the start, or no end of a walk when it is beyond those measured.
    static float WalkTo(Dictionary<(int X, int Y), int> walks, Vector2 offset) =>
        walks.TryGetValue(Snap(offset), out var steps) ? steps * Spacing : float.MaxValue;

    static string Name(Vector2 way) =>
        way.X > 0 ? "east" : way.X < 0 ? "west" : way.Y > 0 ? "north" : "south";

    // The sides from which the hero can step onto the stairs: each is a way the hero was walking when they were taken.
    IEnumerable<Vector2> WaysInto(FloorJump jump)
    {
        var area = FloorSurvey.AreaOf(jump.Object);
        foreach (var way in Ways)
        {
            var reach = Math.Abs(Vector2.Dot(area.Size / 2, way)) + HeroRadius + 12;
            if (IsFree(area.Center - way * reach))
            {
                yield return way;
            }
        }
    }

    static (int X, int Y) Snap(Vector2 offset) => ((int)MathF.Round(offset.X / Spacing), (int)MathF.Round(offset.Y / Spacing));

    // The ground that a hero can walk to from the point, by grid steps, as far as the given length of walk.
    Dictionary<(int X, int Y), int> Walks(Vector2 point, float length)
    {
        var steps = new Dictionary<(int X, int Y), int> { [(0, 0)] = 0 };
        var pending = new Queue<(int X, int Y)>([(0, 0)]);
        while (pending.TryDequeue(out var here))
        {
            var next = steps[here] + 1;
            foreach (var (x, y) in ((int, int)[])[(here.X + 1, here.Y), (here.X - 1, here.Y), (here.X, here.Y + 1), (here.X, here.Y - 1)])
            {
                if (next * Spacing <= length && !steps.ContainsKey((x, y)) && IsFree(point + new Vector2(x, y) * Spacing))
                {
                    steps[(x, y)] = next;
                    pending.Enqueue((x, y));
                }
            }
        }

        return steps;
    }

    bool IsFree(Vector2 point)
    {
        Physics.OverlapCircle(point, HeroRadius, Layers.ObstacleMask, overlaps);
        return StageRoot.instance.RectTransform.WorldRect.Contains(point) && overlaps.TrueForAll(wall => wall.IsTrigger);
    }
}
