namespace Morvane.Platform;

/// <summary>An upright grid of ground pictures. Tile (0, 0) has its lower left corner at the object's position.</summary>
public sealed class TileLayer(int columns, int rows, float tileSize = 32) : Renderer
{
    readonly Sprite?[,] tiles = new Sprite?[rows, columns];

    public int Columns => columns;

    public int Rows => rows;

    public float TileSize => tileSize;

    /// <summary>How many tiles a picture may reach beyond its own. Lower rows are drawn over higher ones.</summary>
    public int Overhang { get; init; }

    protected override Rect LocalBounds => new(0, 0, columns * tileSize, rows * tileSize);

    /// <summary>The picture's nominal rectangle is stretched over the tile. Rows count upwards.</summary>
    public Sprite? this[int column, int row]
    {
        get => tiles[row, column];
        set => tiles[row, column] = value;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Matrix3x2.CreateScale(tileSize) * Transform.LocalToWorld * worldToScreen;
        if (!Matrix3x2.Invert(toScreen, out var toGrid))
        {
            return;
        }

        var seen =
            Enclose(new Rect(Vector2.Zero, Screen.Size), toGrid).Grown(Overhang).Intersection(new Rect(0, 0, columns, rows));
        for (var row = Math.Min((int)seen.Max.Y, rows - 1); row >= (int)seen.Y; row--)
        {
            for (var column = (int)seen.X; column < columns && column < seen.Max.X; column++)
            {
                if (tiles[row, column] is { } sprite)
                {
                    list.AddTile(sprite, new Rect(column, row, 1, 1), Vector2.One, toScreen, Tint, Material.Blend);
                }
            }
        }
    }
}
