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
    /// <param name="inset">How far the rectangles stay back from the cells that <paramref name="isOpen"/> picks.</param>
    public List<Rect> Cover(Func<Cell, bool> chosen, float inset = 0, Func<Cell, bool>? isOpen = null)
    {
        // Each cell is cut into bands across and up: the margin that it keeps from each side, and the rest.
        float[] bands = inset > 0 && isOpen is not null ? [0, inset, Cell.Size - inset] : [0];
        var parts = bands.Length;
        var (width, height) = (Columns * parts, Rows * parts);
        var left = new bool[width, height];
        foreach (var cell in Cells.Where(chosen))
        {
            for (var across = 0; across < parts; across++)
            {
                for (var up = 0; up < parts; up++)
                {
                    left[cell.Column * parts + across, cell.Row * parts + up] = !IsNearOpen(cell, across, up);
                }
            }
        }

        var rectangles = new List<Rect>();
        for (var row = height - 1; row >= 0; row--)
        {
            for (var column = 0; column < width; column++)
            {
                if (!left[column, row])
                {
                    continue;
                }

                var (wide, tall) = (1, 1);
                while (column + wide < width && left[column + wide, row])
                {
                    wide++;
                }

                while (row - tall >= 0 && Enumerable.Range(column, wide).All(across => left[across, row - tall]))
                {
                    tall++;
                }

                for (var y = row - tall + 1; y <= row; y++)
                {
                    for (var x = column; x < column + wide; x++)
                    {
                        left[x, y] = false;
                    }
                }

                rectangles.Add(Rect.Between(new Vector2(Edge(column), Edge(row - tall + 1)),
                    new Vector2(Edge(column + wide), Edge(row + 1))));
            }
        }

        return rectangles;

        float Edge(int part) => part / parts * Cell.Size + bands[part % parts];

        // A corner piece keeps clear of the cells beside it and of the one across the corner, but where two walls meet
        // only at their corners it stays, so that nothing slips between them.
        bool IsNearOpen(Cell cell, int across, int up)
        {
            if (parts == 1)
            {
                return false;
            }

            var (columns, rows) = (Side(across), Side(up));
            var isBesideOpen = columns != 0 && isOpen!(cell.Step(columns, 0));
            var isAboveOpen = rows != 0 && isOpen!(cell.Step(0, rows));
            if (columns == 0 || rows == 0)
            {
                return isBesideOpen || isAboveOpen;
            }

            var isAcrossOpen = isOpen!(cell.Step(columns, rows));
            return isBesideOpen && isAboveOpen ? isAcrossOpen : isBesideOpen || isAboveOpen || isAcrossOpen;

            int Side(int band) => band == 0 ? -1 : band == parts - 1 ? 1 : 0;
        }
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
