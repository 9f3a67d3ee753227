using Pattern = Morvane.Game.FlagController_FlagDataSet;

namespace Morvane.Game;

/// <summary>
/// A character's memory of the tower: persistent flags that are saved, and work flags that last for one floor visit.
/// Bit 0 of persistent word N means that floor N is cleared. However many flags change, a frame announces it once.
/// </summary>
public sealed partial class FlagController : Component, IUpdate
{
    public const int FlagCount = 10000;
    public const int WorkFlagCount = 1024;

    public static readonly BitArray flags_work = new(WorkFlagCount);
    public static readonly Dispatcher flagCheckerList = new("onChangeFlags");
    public static BitArray flags = new(FlagCount);

    /// <summary>Until the play scene declares the store ready, a checker that is enabled does not evaluate.</summary>
    public static bool initialized;

    public static bool isUpdateFlags = true;

    static FlagController? instance;

    static FlagController() => ProcessState.OnReset(() =>
    {
        clearAllFlags();
        flagCheckerList.clearAll();
        initialized = false;
        instance = null;
    });

    public static FlagController getInstance => instance.OrNull() ?? (instance = Universe.instance.Require<FlagController>());

    public static void SetFlags(BitArray target, Pattern[] list)
    {
        foreach (var (index, value) in usedBits(list))
        {
            target[index] = value;
        }

        onChangeFlags();
    }

    public static void SetFlags(Pattern[] list) => SetFlags(flags, list);

    public static void SetFlags_work(Pattern[] list) => SetFlags(flags_work, list);

    /// <summary>Writes one list into the persistent flags and another into the work flags.</summary>
    public static void SetFlags(Pattern[] list, Pattern[] workList)
    {
        SetFlags(list);
        SetFlags_work(workList);
    }

    public static void InvertFlags(BitArray target, Pattern[] list)
    {
        foreach (var (index, _) in usedBits(list))
        {
            target[index] = !target[index];
        }

        onChangeFlags();
    }

    public static void InvertFlags(Pattern[] list) => InvertFlags(flags, list);

    public static void InvertFlags_work(Pattern[] list) => InvertFlags(flags_work, list);

    public static void setByIndex(int idx, bool flag) => setByIndexAry([idx], flag);

    public static void setByIndex_work(int idx, bool flag)
    {
        flags_work[idx] = flag;
        onChangeFlags();
    }

    public static void setByIndexAry(int[] indexAry, bool flag)
    {
        setFlags(indexAry, flag);
        onChangeFlags();
    }

    /// <summary>Unannounced, unlike <see cref="setByIndex"/>.</summary>
    public static void setFlag(int index, bool value) => flags[index] = value;

    /// <summary>Unannounced, unlike <see cref="setByIndexAry"/>.</summary>
    public static void setFlags(int[] flagIndexes, bool value) => Array.ForEach(flagIndexes, index => setFlag(index, value));

    public static bool CheckFlag(int index) => flags[index];

    public static bool CheckWorkFlag(int index) => flags_work[index];

    public static bool CheckFlags_OR(BitArray bits, Pattern[] list) => usedBits(list).Any(bit => bits[bit.index] == bit.value);

    public static bool CheckFlags_AND(BitArray bits, Pattern[] list) => usedBits(list).All(bit => bits[bit.index] == bit.value);

    /// <summary>Both AND lists must hold, and one bit of either OR list unless both are empty.</summary>
    public static bool CheckFlags(
        BitArray bits, BitArray work, Pattern[] or, Pattern[] orWork, Pattern[] and, Pattern[] andWork) =>
        CheckFlags_AND(bits, and)
        && CheckFlags_AND(work, andWork)
        && (or.Length + orWork.Length == 0 || CheckFlags_OR(bits, or) || CheckFlags_OR(work, orWork));

    public static bool CheckFlags(Pattern[] or, Pattern[] orWork, Pattern[] and, Pattern[] andWork) =>
        CheckFlags(flags, flags_work, or, orWork, and, andWork);

    public static bool CheckFlags(FlagController_FlagPatternSet set) =>
        CheckFlags(set.OR_FlagsPattern, set.OR_WorkFlagsPattern, set.AND_FlagsPattern, set.AND_WorkFlagsPattern);

    public static bool FlagPatternCheck(Pattern[] or, Pattern[] orWork, Pattern[] and, Pattern[] andWork) =>
        or.Length + orWork.Length + and.Length + andWork.Length > 0;

    public static void clearWorkFlags() => flags_work.SetAll(false);

    public static void clearAllFlags()
    {
        clearWorkFlags();
        flags.SetAll(false);
        onChangeFlags();
    }

    public static void onChangeFlags() => isUpdateFlags = true;

    public static void onChangeFlagsByLoad() => onChangeFlags();

    public static bool CompareTags(SceneObject target, string tag) => target.Tag == tag;

    public static bool CompareTags(Collider collider, string tag) => CompareTags(collider.Object, tag);

    public static bool CompareTags(Collider collider, string[] tags) => Array.IndexOf(tags, collider.Object.Tag) >= 0;

    public void allPlayerAllClearFlags() => flags = new BitArray(FlagCount);

    public void onEndLevelLoading() => onChangeFlags();

    public void clearAll()
    {
        clearAllFlags();
        flagCheckerList.clearAll();
    }

    public void Update()
    {
        // Cleared first, so that what a listener changes is announced on the next frame.
        if (isUpdateFlags)
        {
            isUpdateFlags = false;
            flagCheckerList.onDispatch();
        }
    }

    protected override void OnDestroy() => clearAll();

    static IEnumerable<(int index, bool value)> usedBits(Pattern[] list) =>
        from word in list
        from bit in Enumerable.Range(0, Pattern.WordBits)
        where word.useBit(bit)
        select (word.index * Pattern.WordBits + bit, word.flag(bit));
}
