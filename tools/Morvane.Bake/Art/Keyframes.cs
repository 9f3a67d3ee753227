/*
 * Samples animation values at a time by finding the key before it and the share of the way to the
 * next. Both forms of Sample rely on Locate, one for plain numbers and one for the numbers inside
 * attribute texts.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvane.Bake;

/// <summary>Values spread evenly over a time that runs from 0 to 1.</summary>
public static partial class Keyframes
{
    public static float Sample(float[] values, float time)
    {
        var (index, share) = Locate(values.Length, time);
        return share == 0 ? values[index] : float.Lerp(values[index], values[index + 1], share);
    }

    /// <summary>Of texts such as "rotate(0);rotate(90)": neighbours with equally many numbers blend, others switch.</summary>
    public static string Sample(string keys, float time, bool blend)
    {
        // At the last key the next one is clamped to itself, which is harmless as the share is
        // then 0.
        var texts = keys.Split(';', StringSplitOptions.TrimEntries);
        var (index, share) = Locate(texts.Length, time);
        var targets = new Queue<Match>(Number().Matches(texts[Math.Min(index + 1, texts.Length - 1)]));
        return blend && targets.Count == Number().Count(texts[index])
            ? Number().Replace(texts[index], Blend).Trim()
            : texts[index];

        // The added space keeps numbers apart: "10-5" holds 10 and -5, which would run together
        // once the second turned positive.
        string Blend(Match from) => $" {float.Lerp(Parse(from), Parse(targets.Dequeue()), share):0.###}";
    }

    static (int Index, float Share) Locate(int count, float time)
    {
        // Three values at time 0.25 give position 0.5, so index 0 and share 0.5. Rounding lets a
        // time that misses a key by a tiny float error land on it.
        var position = MathF.Round(time * (count - 1), 4);
        return ((int)position, position % 1);
    }

    static float Parse(Match number) => float.Parse(number.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();
}
