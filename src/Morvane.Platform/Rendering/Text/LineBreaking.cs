/*
 * Judges the gap between two neighbouring characters: spaces decide first, then the barred
 * characters, and only then width or a hyphen.
 */
using System.Text;

namespace Morvane.Platform;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
static class LineBreaking
{
    const string NeverFirst = ",.!?:;%)]}、。，．・：；？！％）］｝」』】〉》〕’”…‥ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{（［｛「『【〈《〔‘“";

    public static bool IsWide(Rune rune) =>
        rune.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xac00 and <= 0xd7a3) or (>= 0xf900 and <= 0xfaff)
            or (>= 0xff00 and <= 0xff60) or (>= 0x20000 and <= 0x3ffff);

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(before) || IsSpace(after))
        {
            // In a run of spaces only the gap after the last one qualifies, so no line starts with
            // a space.
            return !IsSpace(after);
        }

        // "well-known" may break after its hyphen, but "-5" stays whole.
        return !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before)
            && (IsWide(before) || IsWide(after) || (before.Value == '-' && Rune.IsLetter(after)));
    }

    /// <summary>
    /// Without the IsBmp test, the cast would cut a larger rune down to some unrelated character.
    /// </summary>
    static bool IsAmong(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}
