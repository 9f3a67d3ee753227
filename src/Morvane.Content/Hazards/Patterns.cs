namespace Morvane.Content;

/// <summary>Many mines laid as one figure. They have no owner, so each takes its share of the hero's life.</summary>
public static class Patterns
{
    // Outlasts the slowest mine and what it leaves, all of which are the figure's children.
    const float Seconds = 6;

    /// <summary>Safe in the middle and outside.</summary>
    public static Template Ring(Template mine, int count, float radius) =>
        Of(mine, Enumerable.Range(0, count).Select(i => Heading(360f * i / count) * radius));

    /// <summary>Rows that run out from the middle, which is hit too. Safe between them.</summary>
    /// <param name="turn">Of the first row, in degrees clockwise from north.</param>
    public static Template Spokes(Template mine, int spokes, int length, float turn = 0, float spacing = 58) => Of(mine,
    [
        Vector2.Zero,
        .. from spoke in Enumerable.Range(0, spokes)
           from step in Enumerable.Range(1, length)
           select Heading(turn + 360f * spoke / spokes) * step * spacing,
    ]);

    /// <summary>Stays where it is placed and lays these figures in turn, over and over.</summary>
    public static Template Cycle(float every, params IEnumerable<Template> figures) => new("Cycle", root => root.Add(new Phases
    {
        Loops = true,
        Steps = [.. figures.Select(figure =>
        {
            var beat = root.AddChild("Beat");
            beat.SetActive(false);
            return (beat.Add(new Repeater { Template = figure, Times = 1 }).Object.OrNull(), every);
        })],
    }));

    /// <summary>The way that a clock's hand points, so many degrees past twelve.</summary>
    public static Vector2 Heading(float degrees) => Vector2.UnitY.Rotated(-degrees);

    static Template Of(Template mine, IEnumerable<Vector2> offsets) => new("Pattern", root =>
    {
        foreach (var offset in offsets)
        {
            mine.Instantiate(offset.WithZ(0), root.Transform);
        }

        // One warning is heard, however many marks appear.
        root.GetAllInChildren<AudioSource>(includeInactive: true)[1..].ForEach(source => source.PlayOnEnable = false);
        root.Add(new Lifetime { Seconds = Seconds });
    });
}
