/*
 * Turns flag bits into text and back, and prints them to the log. Each group of five bits is a
 * number from 0 to 31 that picks a character of the alphabet, and a reverse table gives the number
 * back. Saving fills the caller's array; loading overwrites the shared flags and then marks them
 * as changed, so that listeners hear of it at the next update.
 */
using System.Globalization;
using System.Text;

namespace Morvane.Game;

// The persistent flags as a character record stores them: 8 strings of 250 characters, 5 bits a character, low bit first.
public sealed partial class FlagController
{
    public const string convStrPat = "0123456789abcdefghijklmnopqrstuv";

    const int BitsPerCharacter = 5;
    const int CharactersPerString = 250;

    static readonly Dictionary<char, int> strPatTable =
        convStrPat.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public static void convertBitArrayToStr(BitArray bits, ref string[] result)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

        // A record from elsewhere may have come with too few slots, and must still be saved whole.
        var needed = bits.Length / (BitsPerCharacter * CharactersPerString);
        if (result?.Length != needed)
        {
            result = new string[needed];
        }

        // The bit position runs on across the slots: slot 1 starts at bit 1250.
        for (int slot = 0, position = 0; slot < needed; slot++)
        {
            var buffer = CommonHelper.getStringBuilderTemp();
            while (buffer.Length < CharactersPerString)
            {
                var value = 0;
                for (var bit = 0; bit < BitsPerCharacter; bit++)
                {
                    // Bits 0 and 3 of a group give 1 + 8 = 9, stored as '9'; bits 0 and 4 give 17,
                    // stored as 'h'.
                    value |= bits[position++] ? 1 << bit : 0;
                }

                buffer.Append(convStrPat[value]);
            }

            result[slot] = buffer.ToString();
        }
    }

    public static void convertToStr(ref string[] result) => convertBitArrayToStr(flags, ref result);

    /// <summary>A character outside the alphabet reads as five clear bits and any surplus is dropped; the rest is kept.</summary>
    public static void convertStrToBitArray(string?[]? strAry, BitArray bits)
    {
        // A text that is too short leaves the flags beyond its end clear, without an error in the
        // log.
        bits.SetAll(false);
        var text = string.Concat(strAry ?? []);
        var length = Math.Min(text.Length, bits.Length / BitsPerCharacter);
        for (var index = 0; index < length * BitsPerCharacter; index++)
        {
            // Index 13 reads bit 3 of character 2, so a '9' there sets it.
            bits[index] = (strPatTable.GetValueOrDefault(text[index / BitsPerCharacter]) >> index % BitsPerCharacter & 1) == 1;
        }

        if (length < text.Length || !text.All(strPatTable.ContainsKey))
        {
            Log.Error("a character's stored flags are damaged; those that could be read are kept");
        }
    }

    public static void convertFromStr(string[] strAry)
    {
        convertStrToBitArray(strAry, flags);
        onChangeFlagsByLoad();
    }

    public static void flagDump()
    {
        const string header = "Index\t0|1|2|3|4|5|6|7|8|9|a|b|c|d|e|f\t\tIndex\t0|1|2|3|4|5|6|7|8|9|a|b|c|d|e|f\n";
        const int wordBits = FlagController_FlagDataSet.WordBits;

        // The 625 words of 16 flags make five log entries, the last with 113 words.
        foreach (var page in Enumerable.Range(0, FlagCount / wordBits).Chunk(128))
        {
            var text = new StringBuilder("\n");
            foreach (var word in page)
            {
                // Two words share a row, so the header returns after eight rows.
                text.Append(word % 16 == 0 ? header : "")
                    .Append($"{word * wordBits:00000}\t")
                    .AppendJoin('|', Enumerable.Range(word * wordBits, wordBits).Select(index => flags[index] ? 'o' : '-'))
                    .Append(word % 2 == 0 ? "\t\t" : "\n");
            }

            Log.Info(text.ToString());
        }
    }
}
