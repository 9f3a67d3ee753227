namespace Morvane.Content;

/// <summary>Turns a map into tiles, props and the colliders of its walls.</summary>
sealed class Landscape(FloorMap map, Theme theme, SceneObject root)
{
    /// <summary>Stairs, plates and other things that lie on the ground, behind all that stands.</summary>
    public const float FlatDepth = 10;

    // Cells of wall drawn around the map, so that the tallest window never sees past it.
    const int MarginColumns = 9;
    const int MarginRows = 20;

    const int AlikeAllRound = 255;
    const float PropRadius = 13;

    static readonly Cell Corner = new(-MarginColumns, -MarginRows);

    // The bits of a tile's mask, clockwise from north.
    static readonly (int Columns, int Rows)[] Neighbours = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    readonly HashSet<Cell> piers = theme.HasPiers ? [.. map.Cells.Where(cell => IsBetweenWaters(map, theme, cell))] : [];
    float nextDepth = FlatDepth + 10;

    public void Build()
    {
        var (path, water) = (theme.Pictures("path"), theme.Pictures("water"));
        var (shadow, wall) = (theme.Pictures("shadow"), theme.Pictures("wall"));

        Scatter("ground", oneIn: 1, cell => !IsDeep(cell, IsWall) && !IsDeep(cell, IsWater));
        Joined("Water", cell => IsWater(cell) ? water[Mask(cell, IsWater)] : null);
        Scatter("water_decal", oneIn: 3, cell => !IsPath(cell) && IsDeep(cell, IsWater));
        Joined("Path", cell => IsPath(cell) ? path[Mask(cell, IsPath)] : null);
        Scatter("decal", oneIn: 7, cell => map.MarkAt(cell) == '.');
        Joined("Walls", cell => (IsWall(cell) ? wall : shadow)[Mask(cell, IsWall)]);
        Scatter("wall_decal", oneIn: 7, cell => IsDeep(cell, IsWall));
        Scatter("face_decal", oneIn: 2, IsFace);
        Scatter("skyline", oneIn: 1, HasRoomForSkyline, overhang: 3);

        Blocks("Walls", Layers.Wall, Terrain.Wall);
        Blocks("Water", Layers.LowObstacle, Terrain.Water);
        Props(FloorMap.Prop, theme.Variants("prop"), Layers.LowObstacle);
        Props(FloorMap.LargeProp, theme.Variants("prop_large"), Layers.Wall);
    }

    /// <summary>A picture that stands in the way, sorted among the figures by its place.</summary>
    public static SceneObject AddProp(SceneObject parent, Vector2 position, FrameSequence picture)
    {
        var prop = parent.AddChild("Prop", position.WithZ(0));
        prop.Layer = Layers.LowObstacle;
        var renderer = prop.Add(new SpriteRenderer { Sprite = picture.Frames[0] });
        if (picture.Frames.Length > 1)
        {
            prop.Add<Flicker>().Add(picture, (int)MathF.Abs(position.X + position.Y) / 31, frame => renderer.Sprite = frame);
        }

        var spare = picture.Frames[0].Size.X - Cell.Size;
        prop.Add<Collider>(spare > 0
            ? new BoxCollider { Size = new Vector2(2 * PropRadius + spare, 2 * PropRadius) }
            : new CircleCollider { Radius = PropRadius });
        prop.Add<FixedObject>();
        return prop;
    }

    // The same on every visit, and no draw from the game's own rolls.
    static uint Hash(Cell cell, uint salt)
    {
        var hash = (uint)cell.Column * 0x9e3779b1 + (uint)cell.Row * 0x85ebca77 + salt * 0xc2b2ae3d;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return hash ^ hash >> 15;
    }

    static FrameSequence Pick(FrameSequence[] variants, Cell cell) => variants[Hash(cell, 1) % variants.Length];

    static int Mask(Cell cell, Func<Cell, bool> isAlike)
    {
        var mask = 0;
        for (var bit = 0; bit < Neighbours.Length; bit++)
        {
            mask |= isAlike(cell.Step(Neighbours[bit].Columns, Neighbours[bit].Rows)) ? 1 << bit : 0;
        }

        return mask;
    }

    static bool IsDeep(Cell cell, Func<Cell, bool> isAlike) => isAlike(cell) && Mask(cell, isAlike) == AlikeAllRound;

    static Terrain Seen(FloorMap map, Theme theme, Cell cell) => theme.IsAdrift && map[cell] == Terrain.Wall ? Terrain.Water : map[cell];

    static bool IsBetweenWaters(FloorMap map, Theme theme, Cell cell)
    {
        return map[cell] == Terrain.Path && (EndsInWater(1, 0) && EndsInWater(-1, 0) || EndsInWater(0, 1) && EndsInWater(0, -1));

        bool EndsInWater(int columns, int rows)
        {
            var end = cell;
            while (map[end] == Terrain.Path)
            {
                end = end.Step(columns, rows);
            }

            return Seen(map, theme, end) == Terrain.Water;
        }
    }

    bool IsWall(Cell cell) => Seen(map, theme, cell) == Terrain.Wall;

    bool IsWater(Cell cell) => Seen(map, theme, cell) == Terrain.Water || piers.Contains(cell);

    bool IsPath(Cell cell) => map[cell] == Terrain.Path;

    bool IsFace(Cell cell) => IsWall(cell) && !IsWall(cell.Step(0, -1)) && IsWall(cell.Step(-1, 0)) && IsWall(cell.Step(1, 0));

    // Roofs and treetops stand on a staggered grid with gaps in it, and far enough in that they hide nothing of the floor.
    bool HasRoomForSkyline(Cell cell) => cell.Row % 2 == 0 && (cell.Column + cell.Row) % 3 == 0
        && Hash(cell, 3) % 100 < theme.SkylineShare * 100 && IsDeep(cell, IsSolid) && IsDeep(cell.Step(0, 1), IsSolid);

    bool IsSolid(Cell cell) => map[cell] == Terrain.Wall;

    void Joined(string name, Func<Cell, Sprite?> tileAt)
    {
        var layer = AddLayer(name);
        foreach (var (cell, column, row) in Places(layer))
        {
            layer[column, row] = tileAt(cell) is { Drawn.Width: > 0 } tile ? tile : null;
        }
    }

    void Scatter(string family, int oneIn, Func<Cell, bool> suits, int overhang = 0)
    {
        if (theme.Variants(family) is not [_, ..] variants)
        {
            return;
        }

        var layer = AddLayer(family, overhang);
        var flicker = layer.Object.Add<Flicker>();
        foreach (var (cell, column, row) in Places(layer).Where(place => Hash(place.Cell, 2) % oneIn == 0 && suits(place.Cell)))
        {
            var picture = Pick(variants, cell);
            layer[column, row] = picture.Frames[0];
            if (picture.Frames.Length > 1)
            {
                flicker.Add(picture, (int)(Hash(cell, 4) % picture.Frames.Length), frame => layer[column, row] = frame);
            }
        }
    }

    // Each layer is drawn over those before it.
    TileLayer AddLayer(string name, int overhang = 0) => root.AddChild(name, Corner.Area.Min.WithZ(nextDepth--))
        .Add(new TileLayer(map.Columns + 2 * MarginColumns, map.Rows + 2 * MarginRows, Cell.Size) { Overhang = overhang });

    static IEnumerable<(Cell Cell, int Column, int Row)> Places(TileLayer layer) =>
        from row in Enumerable.Range(0, layer.Rows)
        from column in Enumerable.Range(0, layer.Columns)
        select (Corner.Step(column, row), column, row);

    void Blocks(string name, int layer, Terrain kind)
    {
        var blocks = root.AddChild(name);
        blocks.Layer = layer;
        foreach (var area in map.Cover(cell => map[cell] == kind))
        {
            blocks.Add(new BoxCollider { Offset = area.Center, Size = area.Size });
        }
    }

    void Props(char mark, FrameSequence[] variants, int layer) =>
        map.CellsOf(mark).ForEach(cell => AddProp(root, cell.Center, Pick(variants, cell)).Layer = layer);
}
