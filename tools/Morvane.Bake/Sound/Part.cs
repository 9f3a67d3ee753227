namespace Morvane.Bake;

/// <summary>A note to play. Start and length are in steps; a chord's notes are strummed, lowest first.</summary>
public readonly record struct Stroke(float Start, float Length, int Note, float Force = 1, int Strum = 0);

/// <summary>Some bars of a piece: their chords, one entry a step, and their tune.</summary>
public sealed record Section(List<Chord> Chords, List<Stroke> Tune)
{
    public int TuneSteps { get; set; }
}

/// <summary>What one instrument plays in any section: the tune, a voice under it, or a figure over the chords.</summary>
public sealed class Part
{
    readonly SoundLine line;
    readonly string role;
    readonly string[][] figure;

    /// <summary>The line reads "part INSTRUMENT LEVEL ROLE", and a figure if the role is a lowest note or "drum".</summary>
    public Part(SoundLine line, IReadOnlyDictionary<string, Recipe> instruments)
    {
        this.line = line;
        Instrument = instruments.GetValueOrDefault(line[1]) ?? throw line.Fault($"there is no instrument named '{line[1]}'");
        Gain = Signal.Gain(line.Value(line[2]));
        role = line[3];
        figure = [.. line.Bars(4)];
    }

    public Recipe Instrument { get; }

    public float Gain { get; }

    public IEnumerable<Stroke> Strokes(Section section, int barSteps) => role switch
    {
        "tune" => section.Tune,
        "high" => section.Tune.Select(note => note with { Note = note.Note + 12 }),
        "low" => section.Tune.Select(note => note with { Note = note.Note - 12 }),
        "under" => section.Tune.Select(note => note with { Note = section.Chords[(int)note.Start].Under(note.Note) }),
        _ when figure.Length > 0 => Accompany(section.Chords, barSteps),
        _ => throw line.Fault($"'{role}' needs a figure after it"),
    };

    IEnumerable<Stroke> Accompany(List<Chord> chords, int barSteps)
    {
        var lowest = role == "drum" ? 60 : Note.Parse(role, line);
        for (var bar = 0; bar < chords.Count / barSteps; bar++)
        {
            var signs = figure[bar % figure.Length];
            float StartOf(int sign) => bar * barSteps + (float)(sign * barSteps) / signs.Length;
            for (var sign = 0; sign < signs.Length; sign++)
            {
                var start = StartOf(sign);
                var end = StartOf(sign + 1 + signs.Skip(sign + 1).TakeWhile(next => next == "-").Count());

                // A note held over a change of chord is struck again in the new one.
                while (start < end)
                {
                    var chord = chords[(int)start];
                    var until = Math.Min(end, (int)start + chords.Skip((int)start).TakeWhile(same => same == chord).Count());
                    foreach (var (index, note) in Notes(signs[sign], chord, lowest).Index())
                    {
                        yield return new Stroke(start, until - start, note, signs[sign] == "o" ? 0.45f : 1, index);
                    }

                    start = until;
                }
            }
        }
    }

    IEnumerable<int> Notes(string sign, Chord chord, int lowest) => sign switch
    {
        "." or "-" => [],
        "x" or "o" => [lowest],
        "c" => chord.Voiced(lowest),
        "v" => [chord.Degree(5, lowest) - 12],
        _ when int.TryParse(sign, out var degree) && degree > 0 => [chord.Degree(degree, lowest)],
        _ => throw line.Fault($"'{sign}' means nothing in a figure"),
    };
}
