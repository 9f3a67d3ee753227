namespace Morvane.Content;

// Ways in, out and through. Entry 0 is where the hero arrives from below, entry 1 from above.
public sealed partial class FloorPlan
{
    /// <summary>The entry of a rest floor at which the portals of the others arrive.</summary>
    public const int PortalEntry = 2;

    const float PadSize = 20;

    static readonly Color PortalColor = Color.Hex("#7fc8ff");
    static readonly Color WarpColor = Color.Hex("#d59bff");

    public FloorJump WayUp(char mark, int entry = 0)
    {
        var stairs = Stairs(mark, $"floor{Number + 1:00}", entry);
        stairs.m_OnJump.Add(Set(Flags.Cleared(Number)));
        return stairs;
    }

    public FloorJump WayDown(char mark, int entry = 1) => Stairs(mark, $"floor{Number - 1:00}", entry, down: true);

    public FloorJump Stairs(char mark, string to, int entry = 0, bool down = false) =>
        Jump(Pad("Stairs", Point(mark), Theme.Picture(down ? "stairs_down" : "stairs_up")), to, entry, "stairs");

    /// <summary>A shimmering ring that leads to another floor.</summary>
    public FloorJump Portal(char mark, string to, int entry = 0) =>
        Jump(Ring("Portal", Point(mark), PortalColor), to, entry, "warp");

    /// <summary>An unmarked way out over all cells of a mark, such as a road that leaves the map.</summary>
    public FloorJump Exit(char mark, string to, int entry = 0) => Jump(Zone("Exit", Extent(mark)), to, entry, "stairs");

    /// <summary>An exit at the map's edge that takes in the verges too, a cell wide on either side of the mark.</summary>
    public FloorJump Road(char mark, string to, int entry = 0) =>
        Jump(Zone("Exit", Rect.Around(Point(mark), Extent(mark).Size + new Vector2(0, 2 * Cell.Size))), to, entry, "stairs");

    /// <summary>A building or a cave's mouth in the middle of a mark's cells, which is entered from the south.</summary>
    public FloorJump Doorway(char mark, string picture, string to, int entry = 0)
    {
        Centrepiece(mark, picture);
        return Jump(
            Zone("Doorway", Rect.Around(Point(mark) - new Vector2(0, 14), new Vector2(2 * PadSize, 8))), to, entry, "door");
    }

    /// <summary>
    /// Makes this a resume point, with a portal at each cell of the mark to the other rest floors, lowest first,
    /// of which those show that the hero has reached.
    /// </summary>
    public void Rest(char portalMark)
    {
        Stage.canStartFloor = true;
        OnStart(Set(Flags.Reached(Number)), Save());

        var others = Tower.RestFloors.Where(number => number != Number).ToList();
        var points = Points(portalMark);
        if (points.Count != others.Count)
        {
            throw new InvalidOperationException($"{Name} needs {others.Count} of '{portalMark}', one for each other rest floor.");
        }

        foreach (var (number, point) in others.Zip(points))
        {
            Flat("Plinth", point, Art.Get("world/portal_plinth")).Transform.Depth += 0.5f;
            var portal = Jump(Ring("Portal", point, PortalColor), $"floor{number:00}", PortalEntry, "warp").Object;
            portal.AddChild("Number", new Vector3(0, 0, -0.1f)).Add(StageText.Plain($"{Math.Max(number, 1)}", size: 15));
            While(Flags.Reached(number), portal);
        }
    }

    /// <summary>Two pads that lead to each other.</summary>
    public (WarpController First, WarpController Second) Warps(char first, char second, Color? color = null)
    {
        var (a, b) = (WarpPad(first, color), WarpPad(second, color));
        (a.target, b.target) = (b.Transform, a.Transform);
        return (a, b);
    }

    /// <summary>A pad that leads one way, to a bare place.</summary>
    public WarpController Warp(char from, char to, Color? color = null)
    {
        var pad = WarpPad(from, color);
        pad.target = Add("Warp target", Point(to)).Transform;
        return pad;
    }

    /// <summary>A door over the cells of a mark, which takes a key and then stays open for as long as the flag lasts.</summary>
    /// <param name="key">None for a door that opens to a touch.</param>
    public DoorController Door(char mark, string? key, Flag opened)
    {
        var door = Barrier("Door", mark, opened);
        var (area, side) = (Extent(mark), Side(mark));

        // A door is drawn one cell wide and a side door two long; a wider doorway gets a grander door.
        var cells = area.Size / Cell.Size;
        var scale = side == "" ? new Vector3(cells.X * 0.9f + 0.1f, cells.X * 0.35f + 0.65f, 1) : new Vector3(1, cells.Y / 2, 1);
        Standing(door.Object, default, Theme.Picture($"door{side}_open"), depth: 0.001f).LocalScale = scale;
        Standing(door.door, default, Theme.Picture($"door{side}_closed")).LocalScale = scale;

        door.Object.Layer = Layers.FloorTrigger;
        door.Object.Add(new BoxCollider { Size = area.Grown(4).Size, IsTrigger = true });
        (door.targetTags, door.clip, door.isMultiple) = ([PlayerController.playerTag], Sounds.Get("door"), false);
        (door.setFlags, door.setWorkFlags) = (Flag.Saved(opened), Flag.Work(opened));
        door.itemName = key is null ? "" : Items.NameOf(key);
        return door;
    }

    /// <summary>Bars over the cells of a mark, which are down exactly while the flag holds.</summary>
    public DoorController Gate(char mark, Flag open)
    {
        var gate = Barrier("Gate", mark, open);
        foreach (var point in Points(mark))
        {
            Flat("Sockets", point, Art.Get($"world/gate{Side(mark)}_open"));
            Standing(gate.door, point - Point(mark), Art.Get($"world/gate{Side(mark)}"));
        }

        // Silent until the floor has started, so that a gate that stands open does not rattle at every arrival.
        var rattle = gate.Object.AddChild("Sound");
        Sound.AddSource(rattle, "gate", playOnEnable: false);
        var play =
            Script(new FlagAction_PlayAudioSource { target = [new() { target = rattle.Transform }] }).doPlayAudioSourceAction;
        When(open, play);
        When(!open, play);
        OnStart(After(0.3f, Reveal(rattle)));
        return gate;
    }

    /// <summary>A lever that the hero throws by walking up to it. It sets the flag, and shows whether that holds.</summary>
    public void Lever(char mark, Flag thrown, params Cue[] cues)
    {
        While(!thrown, Props(mark, "world/lever"));
        While(thrown, Props(mark, "world/lever_thrown"));
        var reach = OnEnter(Extent(mark).Grown(6), [Play("switch"), Set(thrown), .. cues]);
        When(thrown, Call(reach.flagUnmatching));
        When(!thrown, Call(reach.flagMatching));
    }

    /// <summary>A plate in the ground that calls its cues at every step onto it, and glows while the flag holds.</summary>
    public SceneObject Plate(char mark, Flag lit, params Cue[] cues)
    {
        var plate = OnEnter(Rect.Around(Point(mark), new Vector2(PadSize)), [Play("switch"), .. cues]).Object;
        While(!lit, Face("world/plate"));
        While(lit, Face("world/plate_lit"));
        return plate;

        SceneObject Face(string picture) =>
            plate.AddChild("Face", new Vector3(0, 0, Landscape.FlatDepth))
                .Add(new SpriteRenderer { Sprite = Art.Get(picture) }).Object;
    }

    SceneObject Pad(string name, Vector2 position, Sprite picture)
    {
        var pad = Zone(name, Rect.Around(position, new Vector2(PadSize)));
        pad.Transform.Depth = Landscape.FlatDepth;
        pad.Add(new SpriteRenderer { Sprite = picture });
        return pad;
    }

    SceneObject Ring(string name, Vector2 position, Color color)
    {
        var pad = Pad(name, position, Art.Get("world/portal"));
        pad.Require<SpriteRenderer>().Color = color;
        pad.AddChild("Motes", new Vector3(0, 0, -Landscape.FlatDepth)).Add(Air.Motes(color));
        return pad;
    }

    WarpController WarpPad(char mark, Color? color) =>
        Ring("Warp", Point(mark), color ?? WarpColor).Add(new WarpController { warpSE = Sounds.Get("warp") });

    // The sound is the interface's, since the floor's own sources go with the floor.
    static FloorJump Jump(SceneObject pad, string to, int entry, string sound) =>
        pad.Add(new FloorJump
        {
            floorName = to,
            entryIndex = entry,
            m_OnJump = { () => UIAudioLibrary.instance.OrNull()?.doPlay(sound) }
        });

    static Transform Standing(SceneObject parent, Vector2 offset, Sprite picture, float depth = 0)
    {
        var thing = parent.AddChild("Picture", offset.WithZ(0));
        thing.Add(new SpriteRenderer { Sprite = picture });
        return thing.Add(new FixedObject { initZ = depth }).Transform;
    }

    /// <summary>What the names of a barrier's pictures end in: they differ when it stands in a wall that runs north.</summary>
    string Side(char mark) => Extent(mark) is var area
        && (area.Height > area.Width || (area.Height == area.Width && map[Cells(mark)[0].Step(0, 1)] == Terrain.Wall))
            ? "_side" : "";

    DoorController Barrier(string name, char mark, Flag open)
    {
        var frame = Add(name, Point(mark));
        var leaf = frame.AddChild("Closed");
        leaf.Layer = Layers.DynamicWall;
        leaf.Add(new BoxCollider { Size = Extent(mark).Size });
        leaf.Add(new AstarUpdatePathBlocker { updateErosion = true });
        return frame.Add(new DoorController
        {
            door = leaf,
            actionType = FlagChecker.InstantiationType.onEdge,
            AND_FlagsPattern = Flag.Saved(open),
            AND_WorkFlagsPattern = Flag.Work(open),
        });
    }
}
