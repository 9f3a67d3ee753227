namespace Morvane.Content;

public enum Terrain
{
    Wall,
    Ground,
    Path,

    /// <summary>Or a pit, or lava: whatever stops walkers and lets missiles pass.</summary>
    Water,
}

/// <summary>A square of the map. Rows count upwards, as y does.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public const float Size = 32;

    public Vector2 Center => new Vector2(Column + 0.5f, Row + 0.5f) * Size;

    public Rect Area => Rect.Around(Center, new Vector2(Size));

    public Cell Step(int columns, int rows) => new(Column + columns, Row + rows);
}

/// <summary>
/// A floor's drawing. '#' and ' ' are wall, '.' ground, ',' path, '~' water, 'o' a prop and 'T' a large one; any other
/// character marks a place, which is path when path leads up to it, and water when water lies all round.
/// </summary>
public sealed class FloorMap : Component
{
    public const char Prop = 'o';
    public const char LargeProp = 'T';

    /// <summary>Looks like water, but bears the hero.</summary>
    public const char UnseenBridge = ':';

    readonly string[] lines;
    readonly Terrain[,] terrain;

    public FloorMap(string drawing)
    {
        lines = [.. drawing.Split('\n').Reverse()];
        (Columns, Rows) = (lines.Max(line => line.Length), lines.Length);
        terrain = new Terrain[Columns, Rows];
        foreach (var cell in Cells)
        {
            terrain[cell.Column, cell.Row] = MarkAt(cell) switch
            {
                '#' or ' ' => Terrain.Wall,
                '~' => Terrain.Water,
                ',' => Terrain.Path,
                '.' => Terrain.Ground,
                _ => UnderMark(cell),
            };
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public Rect Area => new(0, 0, Columns * Cell.Size, Rows * Cell.Size);

    /// <summary>In reading order, from the upper left corner.</summary>
    public IEnumerable<Cell> Cells =>
        from line in Enumerable.Range(1, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Cell(column, Rows - line);

    /// <summary>Beyond the drawing all is wall.</summary>
    public Terrain this[Cell cell] => MarkAt(cell) == ' ' ? Terrain.Wall : terrain[cell.Column, cell.Row];

    public char MarkAt(Cell cell) =>
        (uint)cell.Row < (uint)Rows && (uint)cell.Column < (uint)lines[cell.Row].Length ? lines[cell.Row][cell.Column] : ' ';

    public List<Cell> CellsOf(char mark) => [.. Cells.Where(cell => MarkAt(cell) == mark)];

    /// <summary>Covers the chosen cells with few rectangles, each as wide and then as tall as it can be.</summary>
    public List<Rect> Cover(Func<Cell, bool> chosen)
    {
        var left = Cells.Where(chosen).ToHashSet();
        var rectangles = new List<Rect>();
        foreach (var corner in Cells.Where(left.Contains))
        {
            var (width, height) = (1, 1);
            while (left.Contains(corner.Step(width, 0)))
            {
                width++;
            }

            while (Line(height).All(left.Contains))
            {
                height++;
            }

            left.ExceptWith(Enumerable.Range(0, height).SelectMany(Line));
            rectangles.Add(Rect.Between(corner.Step(0, 1).Area.Min, corner.Step(width, 1 - height).Area.Min));

            IEnumerable<Cell> Line(int below) => Enumerable.Range(0, width).Select(across => corner.Step(across, -below));
        }

        return rectangles;
    }

    // A road that leaves the map has only one side to come from, and one that a line of marks crosses goes on under it.
    Terrain UnderMark(Cell cell)
    {
        char[] sides = [Beyond(0, 1), Beyond(1, 0), Beyond(0, -1), Beyond(-1, 0)];
        return sides.All(side => side == '~') ? Terrain.Water
            : sides.Count(side => side == ',') >= (sides.Contains(' ') ? 1 : 2) ? Terrain.Path
            : Terrain.Ground;

        char Beyond(int columns, int rows) => MarkAt(cell.Step(columns, rows)) is var next && next == MarkAt(cell)
            ? MarkAt(cell.Step(2 * columns, 2 * rows))
            : next;
    }
}
