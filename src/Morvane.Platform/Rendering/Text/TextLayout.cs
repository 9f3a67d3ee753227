using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Morvane.Platform;

public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// A text set in a box. Measures are the owner's units, y up. It is only set again after something has changed.
/// </summary>
public sealed partial class TextLayout
{
    // In ems, and the same for every face, so that a screen keeps its proportions on every machine.
    const float LineHeight = 1.2f;
    const float Descent = 0.25f;

    // Lets a text fit the very box that was measured from it.
    const float Slack = 0.01f;

    static readonly Markup Tags = new();

    readonly List<Cell> cells = [];
    readonly List<Line> lines = [];
    (string, Font, FontStyle, float, bool, IGlyphSource)? readFrom;
    (Vector2, bool, float?, float)? arrangedFor;
    Vector2 extent;
    float shownSize;

    public string Text { get; set; } = "";

    public Font Font { get; set; }

    public FontStyle Style { get; set; }

    /// <summary>The height of an em; with <see cref="MinSize"/>, the largest that is tried.</summary>
    public float Size { get; set; } = 32;

    /// <summary>When set, the text shrinks as far as this to fit its box with its words whole.</summary>
    public float? MinSize { get; set; }

    public float LineSpacing { get; set; } = 1;

    public bool Wrap { get; set; } = true;

    /// <summary>Off, the tags of <see cref="Markup"/> show as they stand.</summary>
    public bool UseMarkup { get; set; } = true;

    public TextAlign Align { get; set; }

    public Rect Box { get; set; }

    /// <summary>The size of the lines as they are set in the box.</summary>
    public Vector2 Extent => Arranged.extent;

    public float ShownSize => Arranged.shownSize;

    public int LineCount => Arranged.lines.Count;

    /// <summary>The characters shown, spaces included and tags not.</summary>
    public int GlyphCount => Arranged.cells.Count;

    public bool Overflows => Extent.X > Box.Width + Slack || Extent.Y > Box.Height + Slack;

    /// <summary>The lines as a reader sees them.</summary>
    public IEnumerable<string> Lines => Arranged.lines.Select(line =>
        string.Concat(cells[line.First..line.End].Select(cell => cell.Letter.Rune)).TrimEnd());

    TextLayout Arranged
    {
        get
        {
            Read();
            if (arrangedFor != (Box.Size, Wrap, MinSize, LineSpacing))
            {
                arrangedFor = (Box.Size, Wrap, MinSize, LineSpacing);
                Fit();
            }

            return this;
        }
    }

    /// <summary>The room the text needs at its full size, wrapped at <paramref name="width"/> if it wraps.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Read();
        using var trial = Scratch<Line>.Rent();
        return Break(Size, width, trial.Items, out _);
    }

    /// <summary>A rectangle of no width before the character at <paramref name="index"/> of <see cref="Text"/>.</summary>
    public Rect CaretAt(int index)
    {
        var at = 0;
        while (at < GlyphCount && cells[at].Index < index)
        {
            at++;
        }

        var row = LineCount - 1;
        while (lines[row].First > at)
        {
            row--;
        }

        var (line, pen) = (lines[row], PenAtStartOf(lines[row]));
        for (var i = line.First; i < at; i++)
        {
            pen.X += cells[i].Advance * shownSize;
        }

        return new Rect(pen.X, pen.Y - Descent * line.Size, 0, LineHeight * line.Size);
    }

    /// <summary>The index in <see cref="Text"/> whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var row = 0;
        while (row < LineCount - 1 && point.Y < PenAtStartOf(lines[row]).Y - Descent * lines[row].Size)
        {
            row++;
        }

        var (at, x) = (lines[row].First, PenAtStartOf(lines[row]).X);
        var last = row < lines.Count - 1 ? lines[row].End - 1 : lines[row].End;
        while (at < last && point.X > x + cells[at].Advance * shownSize / 2)
        {
            x += cells[at++].Advance * shownSize;
        }

        return at < cells.Count ? cells[at].Index : Text.Length;
    }

    Vector2 PenAtStartOf(Line line)
    {
        var (down, across) = Math.DivRem((int)Align, 3);
        return new Vector2(
            Box.X + (Box.Width - line.Width) * across / 2,
            Box.Max.Y - (Box.Height - extent.Y) * down / 2 - line.Baseline);
    }

    void Read()
    {
        if (readFrom == (Text, Font, Style, Size, UseMarkup, Fonts.Source))
        {
            return;
        }

        (readFrom, arrangedFor) = ((Text, Font, Style, Size, UseMarkup, Fonts.Source), null);
        cells.Clear();
        Tags.Reset();
        var text = Text.AsSpan();
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = UseMarkup ? Tags.Read(text[index..]) : 0;
            if (length > 0)
            {
                continue;
            }

            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            rune = rune.Value == '\t' ? new Rune(' ') : rune;
            if (rune.Value == '\n' || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
            {
                var (letter, scale) = (new Letter(rune, Font, Style | Tags.Style), Tags.Size / Size ?? 1);
                cells.Add(
                    new Cell(letter, index, scale, rune.Value == '\n' ? 0 : Fonts.Source.Advance(letter) * scale, Tags.Color));
            }
        }
    }

    void Fit()
    {
        var smallest = MathF.Min(MinSize ?? Size, Size);
        for (shownSize = Size; ; shownSize = MathF.Max(shownSize - 1, smallest))
        {
            extent = Break(shownSize, Box.Width, lines, out var splitsWord);
            if (shownSize <= smallest || !(splitsWord || extent.X > Box.Width + Slack || extent.Y > Box.Height + Slack))
            {
                return;
            }
        }
    }

    Vector2 Break(float size, float width, List<Line> result, out bool split)
    {
        var text = CollectionsMarshal.AsSpan(cells);
        var room = Wrap ? (width + Slack) / size : float.PositiveInfinity;
        var total = Vector2.Zero;
        result.Clear();
        split = false;
        for (var first = 0; ;)
        {
            var end = first + LineLength(text[first..], room, ref split);
            var (pen, inked, scale) = (0f, 0f, first == end ? 1f : 0f);
            foreach (var cell in text[first..end])
            {
                pen += cell.Advance;
                inked = cell.IsBlank ? inked : pen;
                scale = MathF.Max(scale, cell.Scale);
            }

            total.X = MathF.Max(total.X, inked * size);
            total.Y += LineHeight * scale * size * (result.Count == 0 ? 1 : LineSpacing);
            result.Add(new Line(first, end, inked * size, total.Y - Descent * scale * size, scale * size));
            if (end == text.Length && (first == end || !text[end - 1].EndsLine))
            {
                return total;
            }

            first = end;
        }
    }

    static int LineLength(ReadOnlySpan<Cell> text, float room, ref bool split)
    {
        var lastBreak = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i].EndsLine)
            {
                return i + 1;
            }

            if (i > 0 && LineBreaking.AllowedBetween(text[i - 1].Letter.Rune, text[i].Letter.Rune))
            {
                lastBreak = i;
            }

            room -= text[i].Advance;
            if (room < 0 && i > 0 && !text[i].IsBlank)
            {
                split |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return text.Length;
    }

    /// <param name="Index">Where it stands in the text.</param>
    /// <param name="Advance">In ems of the whole text's size.</param>
    readonly record struct Cell(Letter Letter, int Index, float Scale, float Advance, Color? Color)
    {
        public bool EndsLine => Letter.Rune.Value == '\n';

        public bool IsBlank => EndsLine || LineBreaking.IsSpace(Letter.Rune);
    }

    /// <param name="Baseline">Down from the top of the first line.</param>
    readonly record struct Line(int First, int End, float Width, float Baseline, float Size);
}
