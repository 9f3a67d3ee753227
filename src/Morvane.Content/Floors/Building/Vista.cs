namespace Morvane.Content;

/// <summary>What is seen where a map has walls. They stop walkers and missiles all the same.</summary>
public enum Surroundings
{
    Walls,

    /// <summary>Water that reaches a wall goes on to the horizon.</summary>
    Sea,

    /// <summary>The floor floats in the same emptiness that fills its pools.</summary>
    Void,
}

/// <summary>How a theme shows the cells of a map, and those of a margin around it.</summary>
public sealed class Vista
{
    // So wide that the tallest window never sees past it.
    const int MarginColumns = 9;
    const int MarginRows = 20;

    static readonly (int Columns, int Rows)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    readonly FloorMap map;
    readonly Surroundings surroundings;
    readonly HashSet<Cell> sea = [];
    readonly HashSet<Cell> piers = [];

    public Vista(FloorMap map, Theme theme)
    {
        (this.map, surroundings) = (map, theme.Surroundings);
        if (surroundings == Surroundings.Sea)
        {
            SpreadSea();
        }

        if (theme.HasPiers)
        {
            piers = [.. map.Cells.Where(cell => IsPath(cell) && (IsBetweenWaters(cell, 1, 0) || IsBetweenWaters(cell, 0, 1)))];
        }
    }

    /// <summary>The lower left cell of the margin.</summary>
    public static Cell Corner => new(-MarginColumns, -MarginRows);

    public int Columns => map.Columns + 2 * MarginColumns;

    public int Rows => map.Rows + 2 * MarginRows;

    /// <summary>Whether it lies beyond the floor, where roofs, treetops or planets may stand.</summary>
    public bool IsBackdrop(Cell cell) => Seen(cell) == Terrain.Wall && !sea.Contains(cell);

    public bool IsWall(Cell cell) => IsBackdrop(cell) && surroundings != Surroundings.Void;

    /// <summary>Also under a pier.</summary>
    public bool IsWater(Cell cell) => Seen(cell) switch
    {
        Terrain.Water => true,
        Terrain.Wall => !IsWall(cell),
        _ => piers.Contains(cell) || map.MarkAt(cell) == FloorMap.UnseenBridge,
    };

    public bool IsPath(Cell cell) => Seen(cell) == Terrain.Path;

    // A road or a river that reaches the map's edge runs on out of sight.
    Terrain Seen(Cell cell) => map[new Cell(Math.Clamp(cell.Column, 0, map.Columns - 1), Math.Clamp(cell.Row, 0, map.Rows - 1))];

    bool IsBetweenWaters(Cell cell, int columns, int rows) =>
        IsWater(PathEnd(cell, columns, rows)) && IsWater(PathEnd(cell, -columns, -rows));

    Cell PathEnd(Cell cell, int columns, int rows) =>
        map[cell] == Terrain.Path ? PathEnd(cell.Step(columns, rows), columns, rows) : cell;

    // Each wall takes after the nearest cell that is none, and after the land where both are as near.
    void SpreadSea()
    {
        var front = new Queue<Cell>(map.Cells.Where(cell => map[cell] != Terrain.Wall).OrderBy(IsWater));
        var reached = front.ToHashSet();
        var reach = new Rect(Corner.Area.Min, new Vector2(Columns, Rows) * Cell.Size).Grown(Cell.Size);
        while (front.TryDequeue(out var cell))
        {
            foreach (var next in Sides.Select(side => cell.Step(side.Columns, side.Rows)))
            {
                if (reach.Contains(next.Center) && reached.Add(next))
                {
                    front.Enqueue(next);
                    if (IsWater(cell))
                    {
                        sea.Add(next);
                    }
                }
            }
        }
    }
}
