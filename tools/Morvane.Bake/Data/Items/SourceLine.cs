using System.Globalization;

namespace Morvane.Bake;

/// <summary>A line of an item source that is neither blank nor a comment.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<SourceLine> Read(IEnumerable<string> files) =>
        files.SelectMany(file =>
            System.IO.File.ReadLines(file).Select((text, index) => new SourceLine(file, index + 1, text.Trim())))
            .Where(line => line.Text is not ("" or ['#', ..]));

    public SourceException Fault(string problem) => new(File, Number, problem);

    /// <summary>A plain number, or a percentage of <paramref name="whole"/>, which is rounded but never to 0.</summary>
    public float Amount(string text, Func<float>? whole = null)
    {
        if (!float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
        {
            throw Fault($"'{text}' is not a number");
        }

        if (!text.EndsWith('%'))
        {
            return number;
        }

        return whole is null
            ? throw Fault($"'{text}' has no curve to be a share of; it needs a stat with one, and a depth before it")
            : MathF.Sign(number) * MathF.Max(MathF.Round(whole() * MathF.Abs(number) / 100), 1);
    }

    public int Whole(string text, Func<float>? whole = null) =>
        Amount(text, whole) is var amount && float.IsInteger(amount)
            ? (int)amount
            : throw Fault($"'{text}' is not a whole number");
}
