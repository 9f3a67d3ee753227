/*
 * Turns a score's lines into one list of strokes, timed in steps from the start of the piece.
 * Lines take effect in file order: chords and tune lines extend a named section, part lines set up
 * players, and each play line lays a section's strokes after what was played before. So a play
 * line sees only what stands above it, and Strokes is grouped by play line and part, not sorted by
 * time.
 */
namespace Morvane.Bake;

/// <summary>A written piece: sections, parts, and the order in which they are played. A step is an eighth note.</summary>
public sealed class Score
{
    readonly Dictionary<string, Section> sections = [];
    readonly Dictionary<string, Part> parts = [];
    int barSteps = 8;

    public Score(string file, IReadOnlyDictionary<string, Recipe> instruments)
    {
        foreach (var line in SoundLine.Read(file))
        {
            Read(line, instruments);
        }

        if (Steps == 0)
        {
            throw new SourceException(file, 1, "the score has no 'play' line");
        }
    }

    public double StepSeconds { get; private set; } = 0.25;

    /// <summary>The time in which its room falls silent.</summary>
    public float HallSeconds { get; private set; } = 1.8f;

    public int Steps { get; private set; }

    public List<(Part Part, Stroke Stroke)> Strokes { get; } = [];

    void Read(SoundLine line, IReadOnlyDictionary<string, Recipe> instruments)
    {
        switch (line[0])
        {
            case "tempo":
                line.AllowOptions("bar", "hall");
                // A step is half a beat, so a tempo of 120 gives 30 / 120 = 0.25 seconds.
                StepSeconds = 30.0 / line.Value(line[1]);
                // Only lines below this one are measured with the new bar length, whereas the
                // tempo and hall last set hold for the whole piece.
                barSteps = (int)line.Option("bar", barSteps);
                HallSeconds = line.Option("hall", HallSeconds);
                break;
            case "chords":
                ReadChords(line, SectionOf(line).Chords);
                break;
            case "tune":
                ReadTune(line, SectionOf(line));
                break;
            case "part":
                parts[line[1]] = new Part(line, instruments);
                break;
            case "play":
                Play(line, SectionOf(line));
                break;
            default:
                throw line.Fault($"a line cannot start with '{line[0]}'");
        }
    }

    Section SectionOf(SoundLine line) => sections[line[1]] = sections.GetValueOrDefault(line[1]) ?? new Section([], []);

    void ReadChords(SoundLine line, List<Chord> chords)
    {
        foreach (var bar in line.Bars(2))
        {
            // Words share the bar evenly: with 2 chords and 8 steps, steps 0 to 3 take the first
            // and 4 to 7 the second.
            chords.AddRange(Enumerable.Range(0, barSteps).Select(step => Chord.Parse(bar[step * bar.Length / barSteps], line)));
        }
    }

    void ReadTune(SoundLine line, Section section)
    {
        foreach (var bar in line.Bars(2))
        {
            var used = 0f;
            foreach (var fields in bar.Select(word => word.Split(':')))
            {
                var length = fields is [_, var steps] ? line.Value(steps) : 1;
                // A rest adds no stroke but still takes up its steps.
                if (fields[0] != "r")
                {
                    section.Tune.Add(new Stroke(section.TuneSteps + used, length, Note.Parse(fields[0], line)));
                }

                used += length;
            }

            if (used != barSteps)
            {
                throw line.Fault($"'{string.Join(' ', bar)}' is not {barSteps} steps long");
            }

            section.TuneSteps += barSteps;
        }
    }

    void Play(SoundLine line, Section section)
    {
        // Part looks up the chord at a tune note's start, so the tune must not outrun the chords.
        if (section.Chords.Count == 0 || section.TuneSteps != section.Chords.Count)
        {
            throw line.Fault($"section '{line[1]}' needs chords and a tune of the same number of bars");
        }

        foreach (var name in line.Words.Skip(2))
        {
            var part = parts.GetValueOrDefault(name) ?? throw line.Fault($"there is no part for '{name}'");
            // AddRange runs the lazy query at once, while Steps is still this section's start.
            Strokes.AddRange(
                part.Strokes(section, barSteps).Select(stroke => (part, stroke with { Start = Steps + stroke.Start })));
        }

        Steps += section.Chords.Count;
    }
}
