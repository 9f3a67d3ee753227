using System.Text.RegularExpressions;

namespace Morvane.Bake;

/// <summary>A line of a recipe or a score, cut into words, which knows where it stands for the sake of error messages.</summary>
public sealed partial record SoundLine(string File, int Number, string[] Words)
{
    public static IEnumerable<SoundLine> Read(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => new SoundLine(file, index + 1, Word().Matches(text).Select(word => word.Value)
                .TakeWhile(word => !word.StartsWith('#')).ToArray()))
            .Where(line => line.Words.Length > 0);

    public string this[int index] => index < Words.Length ? Words[index] : throw Fault("the line ends too early");

    public SourceException Fault(string problem) => new(File, Number, problem);

    public float Value(string text) => float.TryParse(text, out var value) ? value : throw Fault($"'{text}' is not a number");

    /// <summary>The text after "key=", if the line has such a word.</summary>
    public string? Option(string key) => Array.Find(Words, word => word.StartsWith(key + '='))?[(key.Length + 1)..];

    public float Option(string key, float fallback) => Option(key) is { } text ? Value(text) : fallback;

    /// <summary>An option of the form "key=first:second".</summary>
    public (float, float) Pair(string key, (float, float) fallback = default) => Option(key)?.Split(':') switch
    {
        null => fallback,
        [var first, var second] => (Value(first), Value(second)),
        _ => throw Fault($"'{key}' takes two numbers with a colon between them"),
    };

    public void AllowOptions(params string[] keys)
    {
        if (Array.Find(Words, word => word.Split('=') is [var key, _, ..] && !keys.Contains(key)) is { } unknown)
        {
            throw Fault($"unknown option '{unknown}'");
        }
    }

    /// <summary>The words from <paramref name="start"/> on, in groups between bar lines.</summary>
    public IEnumerable<string[]> Bars(int start) =>
        string.Join(' ', Words[start..]).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' '));

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
