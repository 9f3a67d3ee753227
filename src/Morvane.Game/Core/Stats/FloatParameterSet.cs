using Modifiers = System.Collections.Generic.Dictionary<int, Morvane.Game.EncedFloat>;

namespace Morvane.Game;

/// <summary>
/// One stat: a fixed base, keyed modifiers that come and go, and a charge that tells how much of the total is filled.
/// </summary>
public sealed partial class FloatParameterSet(float n_ = 0)
{
    /// <summary>Lower clamp of <see cref="getCharged"/>.</summary>
    public float chargedUnderLimit = float.MinValue;

    /// <summary>Lower clamp of <see cref="mathTotal"/>.</summary>
    public float totalUnderLimit = float.MinValue;

    /// <summary>What <see cref="getCharge"/> gives while the total is not above 0.</summary>
    public float chargedZeroCharge;

    public int hashIndex;
    public readonly EncedFloat charge = new(1);
    public readonly EncedFloat paramBase = new(n_);
    public readonly Modifiers addToBase = [];
    public readonly Modifiers reduceToBase = [];
    public readonly Modifiers addRandomToBase = [];
    public readonly Modifiers reduceRandomToBase = [];
    public readonly Modifiers addToTotal = [];
    public readonly Modifiers reduceToTotal = [];

    /// <summary>Percent multipliers; together they never lower the stat.</summary>
    public readonly Modifiers maxBoost = [];

    /// <summary>Percent factors; each never raises the stat.</summary>
    public readonly Modifiers reduction = [];

    public readonly Dictionary<int, BasedOnFloatParamSet> addToBasedOnExp = [];
    public readonly Dictionary<int, BasedOnFloatParamSet> addToBasedOnKill = [];
    public EncedLong? expInst;
    public EncedLong? killInst;

    /// <summary>The floor inside every recompute.</summary>
    public readonly EncedFloat totalLowerLimit = new();

    public readonly Dispatcher chargeOnChangeDispatcher = new("onChangeCharge");
    public float lastTotal;
    public int mathTotalLastUpdate = -1;

    // Whether it has ever had a modifier that adds, or one that multiplies. Most stats of a crowd of enemies have neither,
    // and reading ten empty maps for each at every step costs more than the rest of their behaviour.
    bool hasTerms, hasFactors;

    /// <summary>Copies the base, the charge and the plain modifiers, the latter under keys of its own.</summary>
    public FloatParameterSet(FloatParameterSet source_)
        : this(source_.paramBase.read())
    {
        charge.write(source_.charge.read());
        foreach (var (from, to) in source_.floatMaps.Zip(floatMaps))
        {
            duplicateDictionaryParams(from, to);
        }
    }

    Modifiers[] floatMaps =>
        [addToBase, reduceToBase, addRandomToBase, reduceRandomToBase, addToTotal, reduceToTotal, maxBoost, reduction];

    bool isInfinite => float.IsPositiveInfinity(paramBase.read());

    public static string dicToStr(Modifiers map) =>
        map.Count == 0 ? " empty\n" : string.Concat(map.Values.Select((entry, i) => $" {i} : {entry.read()}\n"));

    /// <summary>Forced, it draws the random modifiers anew; unforced, it recomputes at most once a frame.</summary>
    public float mathTotal(bool forceUpdate_ = true)
    {
        if (isInfinite)
        {
            lastTotal = float.PositiveInfinity;
        }
        else if (forceUpdate_ || Time.FrameCount > mathTotalLastUpdate)
        {
            lastTotal = hasTerms
                ? mathWithRandom(mathAddsRandomTotal(), mathReduceRandomTotal())
                : lowerCheck(hasFactors ? mathReductions(paramBase.read() * MathF.Max(mathBoostTotal(), 1)) : paramBase.read());
            mathTotalLastUpdate = Time.FrameCount;
        }

        return Math.Clamp(lastTotal, totalUnderLimit, float.MaxValue);
    }

    /// <summary>The total when every random modifier turns out at its worst.</summary>
    public float mathTotalLow() => isInfinite ? float.PositiveInfinity : mathWithRandom(0, mathReduceTotal(reduceRandomToBase));

    /// <summary>The total when every random modifier turns out at its best.</summary>
    public float mathTotalHigh() => isInfinite ? float.PositiveInfinity : mathWithRandom(mathAddsTotal(addRandomToBase), 0);

    public float mathGain(bool forceUpdate_) => mathTotal(forceUpdate_) / paramBase.read();

    public float mathTotalMaxBoost() => MathF.Max(mathBoostTotal(), 0);

    public void setTotalUnderLimit(float limit) => totalUnderLimit = limit;

    static float mathAddsTotal(Modifiers map)
    {
        var total = 0f;
        foreach (var (_, entry) in map)
        {
            total += entry.read();
        }

        return total;
    }

    static float mathReduceTotal(Modifiers map) => -mathAddsTotal(map);

    static float mathRandomTotal(Modifiers map)
    {
        var total = 0f;
        foreach (var (_, entry) in map)
        {
            total += Rng.Range(0, entry.read());
        }

        return total;
    }

    static float mathBasedOnXXXTotal(Dictionary<int, BasedOnFloatParamSet> map, EncedLong? counter)
    {
        var total = 0f;
        foreach (var (_, entry) in map)
        {
            total += counter is null ? 0 : entry.mathAmount(counter.read());
        }

        return total;
    }

    float mathWithRandom(float randomAdds, float randomReductions)
    {
        var total = paramBase.read() + mathReduceTotal(reduceToBase) + mathAddsTotal(addToBase) + randomAdds + randomReductions
            + mathBasedOnXXXTotal(addToBasedOnExp, expInst) + mathBasedOnXXXTotal(addToBasedOnKill, killInst);
        total = total * MathF.Max(mathBoostTotal(), 1) + mathReduceTotal(reduceToTotal) + mathAddsTotal(addToTotal);
        return lowerCheck(mathReductions(total));
    }

    float mathAddsRandomTotal() => mathRandomTotal(addRandomToBase);

    float mathReduceRandomTotal() => -mathRandomTotal(reduceRandomToBase);

    float mathBoostTotal()
    {
        var product = 1f;
        foreach (var (_, entry) in maxBoost)
        {
            product *= entry.read() / 100;
        }

        return product;
    }

    float mathReductions(float total)
    {
        foreach (var (_, entry) in reduction)
        {
            total *= Geometry.Clamp01(entry.read() / 100);
        }

        return total;
    }

    float lowerCheck(float total) => MathF.Max(total, totalLowerLimit.read());

    void duplicateDictionaryParams(Modifiers from, Modifiers to)
    {
        foreach (var entry in from.Values)
        {
            add(to, entry.read(), hashNext());
        }
    }
}
