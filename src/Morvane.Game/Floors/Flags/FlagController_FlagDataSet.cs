/*
 * Describes which flags of one 16-bit word matter and which value each should have, and groups
 * such patterns into conditions. A use mark selects a bit and the flag of the same number holds
 * its value; the flag controller skips bits without a mark. The two accessors turn a bit number
 * into a reference to its field, so the same call serves for reading and for writing.
 */
namespace Morvane.Game;

/// <summary>A pattern over one 16-bit word of the flags. Stored patches carry it by these field names.</summary>
public sealed class FlagController_FlagDataSet
{
    public const int WordBits = 16;

    /// <summary>
    /// The word's number, not a flag's: word 2 covers flags 32 to 47.
    /// </summary>
    public int index;
    public bool useBit15, useBit14, useBit13, useBit12, useBit11, useBit10, useBit9, useBit8;
    public bool useBit7, useBit6, useBit5, useBit4, useBit3, useBit2, useBit1, useBit0;
    public bool flag15, flag14, flag13, flag12, flag11, flag10, flag9, flag8;
    public bool flag7, flag6, flag5, flag4, flag3, flag2, flag1, flag0;

    /// <summary>The pattern that covers one flag.</summary>
    public static FlagController_FlagDataSet of(int flagIndex, bool value = true)
    {
        // Flag 37 lies in word 37 / 16 = 2 at bit 37 % 16 = 5, so useBit5 and flag5 are written.
        var pattern = new FlagController_FlagDataSet { index = flagIndex / WordBits };
        pattern.useBit(flagIndex % WordBits) = true;
        // With false the bit is still marked as used, so the pattern asks for a clear flag, or
        // clears it when it is written.
        pattern.flag(flagIndex % WordBits) = value;
        return pattern;
    }

    /// <summary>
    /// Returns the field itself rather than a copy, which is what lets a caller assign to the
    /// result. A bit outside 0 to 15 throws.
    /// </summary>
    public ref bool useBit(int bit)
    {
        switch (bit)
        {
            case 0: return ref useBit0;
            case 1: return ref useBit1;
            case 2: return ref useBit2;
            case 3: return ref useBit3;
            case 4: return ref useBit4;
            case 5: return ref useBit5;
            case 6: return ref useBit6;
            case 7: return ref useBit7;
            case 8: return ref useBit8;
            case 9: return ref useBit9;
            case 10: return ref useBit10;
            case 11: return ref useBit11;
            case 12: return ref useBit12;
            case 13: return ref useBit13;
            case 14: return ref useBit14;
            case 15: return ref useBit15;
            default: throw new ArgumentOutOfRangeException(nameof(bit));
        }
    }

    /// <summary>
    /// The value counts only where the use mark is set, and inverting flags ignores it even there.
    /// </summary>
    public ref bool flag(int bit)
    {
        switch (bit)
        {
            case 0: return ref flag0;
            case 1: return ref flag1;
            case 2: return ref flag2;
            case 3: return ref flag3;
            case 4: return ref flag4;
            case 5: return ref flag5;
            case 6: return ref flag6;
            case 7: return ref flag7;
            case 8: return ref flag8;
            case 9: return ref flag9;
            case 10: return ref flag10;
            case 11: return ref flag11;
            case 12: return ref flag12;
            case 13: return ref flag13;
            case 14: return ref flag14;
            case 15: return ref flag15;
            default: throw new ArgumentOutOfRangeException(nameof(bit));
        }
    }

    // Aids for authoring a pattern: a bit that is given the value true counts as used.
    public void onFlagChange0() => useBit0 |= flag0;
    /// <summary>
    /// The mark is only ever added: turning the value back to false leaves the bit in use, now
    /// asking for a clear flag.
    /// </summary>
    public void onFlagChange1() => useBit1 |= flag1;
    public void onFlagChange2() => useBit2 |= flag2;
    public void onFlagChange3() => useBit3 |= flag3;
    public void onFlagChange4() => useBit4 |= flag4;
    public void onFlagChange5() => useBit5 |= flag5;
    public void onFlagChange6() => useBit6 |= flag6;
    public void onFlagChange7() => useBit7 |= flag7;
    public void onFlagChange8() => useBit8 |= flag8;
    public void onFlagChange9() => useBit9 |= flag9;
    public void onFlagChange10() => useBit10 |= flag10;
    public void onFlagChange11() => useBit11 |= flag11;
    public void onFlagChange12() => useBit12 |= flag12;
    public void onFlagChange13() => useBit13 |= flag13;
    public void onFlagChange14() => useBit14 |= flag14;
    public void onFlagChange15() => useBit15 |= flag15;
}

/// <summary>
/// Four empty lists hold at all times. A word without a used bit is not the same as an empty list:
/// it passes in an AND list, but alone in the OR lists it makes the whole condition fail.
/// </summary>
public sealed class FlagController_FlagPatternSet
{
    public FlagController_FlagDataSet[] OR_FlagsPattern = [];
    public FlagController_FlagDataSet[] OR_WorkFlagsPattern = [];
    public FlagController_FlagDataSet[] AND_FlagsPattern = [];
    public FlagController_FlagDataSet[] AND_WorkFlagsPattern = [];
}
