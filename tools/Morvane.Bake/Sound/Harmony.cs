namespace Morvane.Bake;

/// <summary>Notes are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Note
{
    const string Letters = "C D EF G A B";

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static int Parse(string text, SoundLine line) =>
        SplitName(text, line) is (var name, [>= '0' and <= '8' and var octave])
            ? name + 12 * (octave - '0' + 1)
            : throw line.Fault($"'{text}' is not a note");

    /// <summary>Takes a letter and its sharp or flat off the front.</summary>
    public static (int Name, string Remainder) SplitName(string text, SoundLine line)
    {
        if (text is not [>= 'A' and <= 'G', ..])
        {
            throw line.Fault($"'{text}' does not start with a note's letter");
        }

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return (Letters.IndexOf(text[0]) + accidental, text[(1 + Math.Abs(accidental))..]);
    }

    /// <summary>The first note of that name from <paramref name="lowest"/> up.</summary>
    public static int AtOrAbove(int name, int lowest) => lowest + ((name - lowest) % 12 + 12) % 12;
}

/// <param name="Root">The root's name, in semitones above C.</param>
/// <param name="Intervals">Semitones above the root, the root itself first.</param>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text, SoundLine line)
    {
        var (root, kind) = Note.SplitName(text, line);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw line.Fault($"'{text}' is not a chord"));
    }

    /// <summary>Every tone, inside one octave: so each voice moves as little as it can from chord to chord.</summary>
    public IEnumerable<int> Voiced(int lowest) => Intervals.Select(interval => Note.AtOrAbove(Root + interval, lowest)).Order();

    /// <summary>The root (1), third (3), fifth (5) or seventh (7), or the same an octave up (8, 10, 12, 14) and so on.</summary>
    public int Degree(int degree, int lowestRoot)
    {
        var (octaves, index) = ((degree - 1) / 7, (degree - 1) % 7 / 2);
        return Note.AtOrAbove(Root, lowestRoot) + 12 * octaves + (index < Intervals.Length ? Intervals[index] : 12);
    }

    /// <summary>The nearest tone that lies at least a minor third below a note.</summary>
    public int Under(int note) => Voiced(note - 14).Last();
}
