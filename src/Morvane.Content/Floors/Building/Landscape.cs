namespace Morvane.Content;

/// <summary>Turns a map into tiles, props and the colliders of its walls.</summary>
sealed class Landscape(FloorMap map, Theme theme, SceneObject root)
{
    /// <summary>Stairs, plates and other things that lie on the ground, behind all that stands.</summary>
    public const float FlatDepth = 10;

    const int East = 4, South = 16, West = 64;
    const int AlikeAllRound = 255;
    const float PropRadius = 13;

    // A tree or a tower stops a hero, as a wall does, where his middle reaches the edge of its cell.
    const float TrunkRadius = Cell.Size / 2 - Heroes.BodyRadius;

    // The bits of a tile's mask, clockwise from north.
    static readonly (int Columns, int Rows)[] Neighbours = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    readonly Vista vista = new(map, theme);
    float nextDepth = FlatDepth + 10;

    public void Build()
    {
        var (path, water) = (theme.Pictures("path"), theme.Pictures("water"));
        var (shadow, wall) = (theme.Pictures("shadow"), theme.Pictures("wall"));

        Scatter("ground", oneIn: 1, cell => theme.IsOpenToSky ? !IsSunken(cell) : !IsDeep(cell, IsSunken));
        Joined("Water", cell => ShowsWater(cell) ? water[Mask(cell, IsSunken)] : null);
        Scatter("water_decal", oneIn: 3, cell => vista.IsWater(cell) && !vista.IsPath(cell) && IsDeep(cell, IsSunken));
        Joined("Path", cell => vista.IsPath(cell) ? path[Mask(cell, vista.IsWater(cell) ? IsFooting : vista.IsPath)] : null);
        Scatter("decal", oneIn: 7, cell => map.MarkAt(cell) == '.');
        Joined("Walls", cell => (vista.IsWall(cell) ? wall : shadow)[Mask(cell, vista.IsWall)]);
        Scatter("wall_decal", oneIn: 7, cell => IsDeep(cell, vista.IsWall));
        Scatter("face_decal", oneIn: 2, IsFace);
        Scatter("skyline", oneIn: 1, HasRoomForSkyline, overhang: 3);

        Blocks("Walls", Layers.Wall, Terrain.Wall, Heroes.BodyRadius);
        Blocks("Water", Layers.LowObstacle, Terrain.Water);
        Props(FloorMap.Prop, theme.Variants("prop"), Layers.LowObstacle);
        Props(FloorMap.LargeProp, theme.Variants("prop_large"), Layers.Wall);
    }

    /// <summary>A picture that stands in the way, sorted among the figures by its place.</summary>
    public static SceneObject AddProp(SceneObject parent, Vector2 position, FrameSequence picture, float radius = PropRadius)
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
            ? new BoxCollider { Size = new Vector2(2 * radius + spare, 2 * radius) }
            : new CircleCollider { Radius = radius });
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

    // Water has no bank against a wall, but runs on beneath its rounded edge.
    bool IsSunken(Cell cell) => vista.IsWater(cell) || vista.IsWall(cell);

    bool ShowsWater(Cell cell) => vista.IsWater(cell) || IsDeep(cell, IsSunken) && !IsDeep(cell, vista.IsWall);

    // A pier runs right up to the land.
    bool IsFooting(Cell cell) => map[cell] is Terrain.Path or Terrain.Ground;

    // Where a hero can stand: next to a prop a wall keeps its full size, or the two would leave a gap between them.
    bool IsOpenGround(Cell cell) => IsFooting(cell) && map.MarkAt(cell) is not (FloorMap.Prop or FloorMap.LargeProp);

    bool IsFace(Cell cell) => vista.IsWall(cell) && (Mask(cell, vista.IsWall) & (East | South | West)) == (East | West);

    // Roofs and treetops stand on a staggered grid with gaps in it, and far enough in that they hide nothing of the floor.
    bool HasRoomForSkyline(Cell cell) => cell.Row % 2 == 0 && (cell.Column + cell.Row) % 3 == 0
        && Hash(cell, 3) % 100 < theme.SkylineShare * 100
        && IsDeep(cell, vista.IsBackdrop) && IsDeep(cell.Step(0, 1), vista.IsBackdrop);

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
    TileLayer AddLayer(string name, int overhang = 0) => root.AddChild(name, Vista.Corner.Area.Min.WithZ(nextDepth--))
        .Add(new TileLayer(vista.Columns, vista.Rows, Cell.Size) { Overhang = overhang });

    static IEnumerable<(Cell Cell, int Column, int Row)> Places(TileLayer layer) =>
        from row in Enumerable.Range(0, layer.Rows)
        from column in Enumerable.Range(0, layer.Columns)
        select (Vista.Corner.Step(column, row), column, row);

    // Drawn back from the open ground by the hero's radius, a wall stops him where his middle meets its drawn edge: a walk
    // whose line passes a corner or runs along a face, or a stair of them, goes by without touching it.
    void Blocks(string name, int layer, Terrain kind, float inset = 0)
    {
        var blocks = root.AddChild(name);
        blocks.Layer = layer;
        foreach (var area in map.Cover(cell => map[cell] == kind, inset, IsOpenGround))
        {
            blocks.Add(new BoxCollider { Offset = area.Center, Size = area.Size });
        }
    }

    // Props that face each other across the middle of the map are alike, which gives a hall its pairs.
    void Props(char mark, FrameSequence[] variants, int layer)
    {
        foreach (var cell in map.CellsOf(mark))
        {
            var leftOfPair = cell with { Column = Math.Min(cell.Column, map.Columns - 1 - cell.Column) };
            var prop = AddProp(root, cell.Center, Pick(variants, leftOfPair), mark == FloorMap.LargeProp ? TrunkRadius : PropRadius);
            prop.Layer = layer;
            if (mark == FloorMap.LargeProp)
            {
                // A tree or a tower is tall enough to hide a hero who stands behind it.
                var picture = prop.Require<SpriteRenderer>();
                prop.Add(new SeeThrough(() => picture) { IsFigure = true });
            }
        }
    }
}
