namespace Morvane.Content;

/// <summary>Turns a map into tiles, props and the colliders of its walls.</summary>
sealed class Landscape(FloorMap map, Theme theme, SceneObject root)
{
    /// <summary>Stairs, plates and other things that lie on the ground, behind all that stands.</summary>
    public const float FlatDepth = 10;

    // Cells of wall drawn around the map, so that the tallest window never sees past it.
    const int MarginColumns = 9;
    const int MarginRows = 20;

    const int WallsAllRound = 255;
    const float PropRadius = 13;

    // The bits of a tile's mask, clockwise from north.
    static readonly (int Columns, int Rows)[] Neighbours = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    float nextDepth = FlatDepth + 10;

    public void Build()
    {
        var (ground, path, water) = (theme.Pictures("ground"), theme.Pictures("path"), theme.Pictures("water"));
        var (decal, shadow, wall) = (theme.Pictures("decal"), theme.Pictures("shadow"), theme.Pictures("wall"));
        var (wallDecal, faceDecal) = (theme.Pictures("wall_decal"), theme.Pictures("face_decal"));

        Tiles("Ground", cell => IsDeepWall(cell) ? null : Pick(ground, cell));
        Tiles("Surface", cell => map[cell] switch
        {
            Terrain.Path => path[Mask(cell, Terrain.Path)],
            Terrain.Water => water[Mask(cell, Terrain.Water)],
            Terrain.Ground when map.MarkAt(cell) == '.' => Scatter(decal, cell, oneIn: 7),
            _ => null,
        });
        Tiles("Walls", cell => (map[cell] == Terrain.Wall ? wall : shadow)[Mask(cell, Terrain.Wall)]);
        Tiles("Ornaments", cell => IsDeepWall(cell) ? Scatter(wallDecal, cell, oneIn: 9) : IsFace(cell) ? Scatter(faceDecal, cell, oneIn: 3) : null);

        Blocks("Walls", Layers.Wall, Terrain.Wall);
        Blocks("Water", Layers.LowObstacle, Terrain.Water);
        Props(FloorMap.Prop, theme.Pictures("prop"));
        Props(FloorMap.LargeProp, theme.Pictures("prop_large"));
    }

    /// <summary>A picture that stands in the way, sorted among the figures by its place.</summary>
    public static SceneObject AddProp(SceneObject parent, Vector2 position, Sprite picture)
    {
        var prop = parent.AddChild("Prop", position.WithZ(0));
        prop.Layer = Layers.Wall;
        prop.Add(new SpriteRenderer { Sprite = picture });
        prop.Add(new CircleCollider { Radius = PropRadius });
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

    static Sprite Pick(Sprite[] variants, Cell cell) => variants[Hash(cell, 1) % variants.Length];

    static Sprite? Scatter(Sprite[] variants, Cell cell, int oneIn) => Hash(cell, 2) % oneIn == 0 ? Pick(variants, cell) : null;

    int Mask(Cell cell, Terrain kind)
    {
        var mask = 0;
        for (var bit = 0; bit < Neighbours.Length; bit++)
        {
            mask |= map[cell.Step(Neighbours[bit].Columns, Neighbours[bit].Rows)] == kind ? 1 << bit : 0;
        }

        return mask;
    }

    bool IsWall(Cell cell) => map[cell] == Terrain.Wall;

    bool IsDeepWall(Cell cell) => IsWall(cell) && Mask(cell, Terrain.Wall) == WallsAllRound;

    bool IsFace(Cell cell) => IsWall(cell) && !IsWall(cell.Step(0, -1)) && IsWall(cell.Step(-1, 0)) && IsWall(cell.Step(1, 0));

    // Each layer is drawn over those before it.
    void Tiles(string name, Func<Cell, Sprite?> tileAt)
    {
        var corner = new Cell(-MarginColumns, -MarginRows);
        var layer = new TileLayer(map.Columns + 2 * MarginColumns, map.Rows + 2 * MarginRows, Cell.Size);
        for (var row = 0; row < layer.Rows; row++)
        {
            for (var column = 0; column < layer.Columns; column++)
            {
                layer[column, row] = tileAt(corner.Step(column, row)) is { Drawn.Width: > 0 } tile ? tile : null;
            }
        }

        root.AddChild(name, corner.Area.Min.WithZ(nextDepth--)).Add(layer);
    }

    void Blocks(string name, int layer, Terrain kind)
    {
        var blocks = root.AddChild(name);
        blocks.Layer = layer;
        foreach (var area in map.Cover(cell => map[cell] == kind))
        {
            blocks.Add(new BoxCollider { Offset = area.Center, Size = area.Size });
        }
    }

    void Props(char mark, Sprite[] variants) => map.CellsOf(mark).ForEach(cell => AddProp(root, cell.Center, Pick(variants, cell)));
}
