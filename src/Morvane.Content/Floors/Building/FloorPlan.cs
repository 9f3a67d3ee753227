namespace Morvane.Content;

/// <summary>
/// What a floor is written with. It only assembles the game's own components, into a scene that is still asleep.
/// Places are the marks of the map; the digits among them become the floor's entries.
/// </summary>
public sealed partial class FloorPlan
{
    static readonly Dictionary<string, int> Depths = [];

    readonly HashSet<char> usedMarks = [.. "# .,~", FloorMap.Prop, FloorMap.LargeProp];
    readonly SceneObject scripts;
    FloorMap map = null!;
    int workFlags;

    FloorPlan(Scene scene, int depth)
    {
        (Name, Depth) = (scene.Name, depth);
        Root = scene.Add("StageRoot", new RectTransform { Pivot = Vector2.Zero });
        Stage = Root.Add<StageRoot>();
        scripts = Root.AddChild("Scripts");
    }

    public string Name { get; }

    /// <summary>The floor's place on the balance curve, from which its enemies and drops take their strength.</summary>
    public int Depth { get; }

    /// <summary>The number that the floor shows; 0 for the entrance, which shows the number of the floor after it.</summary>
    public int Number => Name == CharacterSaveData.defaultLastFloorName ? 0 : FloorNameDefine.names[Name].number;

    /// <summary>The parent of everything on the floor. Its space is the stage's.</summary>
    public SceneObject Root { get; }

    public StageRoot Stage { get; }

    public Theme Theme { get; private set; } = null!;

    /// <summary>The depth of a floor that has been registered.</summary>
    public static int DepthOf(string name) => Depths[name];

    public static void Register(string name, int depth, Action<FloorPlan> design)
    {
        Depths[name] = depth;
        Scenes.Register(name, scene =>
        {
            var floor = new FloorPlan(scene, depth);
            design(floor);
            floor.Finish();
        });
    }

    /// <summary>Comes first. <see cref="FloorMap"/> tells what the characters mean.</summary>
    /// <param name="music">In place of the theme's own piece.</param>
    public void Map(Theme theme, string drawing, string? music = null)
    {
        Theme = theme;
        map = Root.Add(new FloorMap(drawing));
        Root.RectTransform.SizeDelta = map.Area.Size;
        Root.Add(new PathGrid { Area = map.Area, Obstacles = Layers.ObstacleMask });
        new Landscape(map, theme, Root).Build();

        Stage.fixedBackgroundPrefab = theme.Air;
        Stage.itemDropper.lists = Drops.AtDepth(Depth);
        Stage.entrys = [.. "0123456789".TakeWhile(digit => map.CellsOf(digit).Count > 0).Select(Entry)];
        OnStart(Music(music ?? theme.Music));
    }

    /// <summary>The middle of every cell that has the mark, in reading order.</summary>
    public List<Vector2> Points(char mark) => Cells(mark).ConvertAll(cell => cell.Center);

    /// <summary>The middle of all cells that have the mark, so that two of them side by side name the line between.</summary>
    public Vector2 Point(char mark) => Extent(mark).Center;

    /// <summary>An empty object at each cell of a mark, for components that take places.</summary>
    public Transform[] Spots(char mark) => [.. Points(mark).Select(point => Add($"Spot {mark}", point).Transform)];

    /// <summary>An empty object on the floor.</summary>
    public SceneObject Add(string name, Vector2 position = default, float depth = 0) =>
        Root.AddChild(name, position.WithZ(depth));

    /// <summary>An instance of a template at each cell of a mark.</summary>
    public SceneObject[] Place(char mark, Template template) => [.. Points(mark).Select(point => Place(point, template))];

    public SceneObject Place(Vector2 position, Template template) => template.Instantiate(position.WithZ(0), Root.Transform);

    /// <summary>A prop by its name, or any picture by its full name, at each cell of a mark.</summary>
    public SceneObject[] Props(char mark, string picture) =>
        [.. Points(mark).Select(point => Landscape.AddProp(Root, point, Theme.Prop(picture)))];

    /// <summary>One prop in the middle of the cells of a mark.</summary>
    public SceneObject Centrepiece(char mark, string picture) => Landscape.AddProp(Root, Point(mark), Theme.Prop(picture));

    /// <summary>A picture that lies on the ground and stops nobody.</summary>
    public SceneObject Flat(string name, Vector2 position, Sprite picture) =>
        Add(name, position, Landscape.FlatDepth).Add(new SpriteRenderer { Sprite = picture }).Object;

    /// <summary>A line of blue light along the ground.</summary>
    public SceneObject Ray(Vector2 from, Vector2 to)
    {
        var (picture, way) = (Art.Get("world/beam"), to - from);
        var ray = Flat("Ray", from, picture);
        ray.Transform.Depth += 0.5f;
        ray.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        ray.Transform.LocalScale = new Vector3(way.Length() / picture.Size.X, 1, 1);
        return ray;
    }

    List<Cell> Cells(char mark)
    {
        usedMarks.Add(mark);
        return map.CellsOf(mark) is { Count: > 0 } cells
            ? cells : throw new InvalidOperationException($"{Name} has no '{mark}'.");
    }

    Rect Extent(char mark)
    {
        var areas = Cells(mark).ConvertAll(cell => cell.Area);
        return Rect.Between(
            areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    PlayerEntry Entry(char digit)
    {
        var point = Point(digit);
        var facing = CharacterAnimationController.VectorToDirectionState(
            map.Area.Center - point, CharacterAnimationController.DirectionState.Down);
        return Add($"Entry {digit}", point).Add(new PlayerEntry { direction = facing });
    }

    void Finish()
    {
        if (map.Cells.Select(map.MarkAt).Except(usedMarks).ToArray() is { Length: > 0 } unused)
        {
            Log.Error($"{Name} has marks that nothing uses: {string.Concat(unused)}");
        }

        // Last in the hierarchy, so that scripts wake to a floor that is all there.
        scripts.Transform.SetAsLastSibling();
    }
}
