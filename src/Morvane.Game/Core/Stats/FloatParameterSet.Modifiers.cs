/*
 * Keeps a stat's modifiers in one map per kind, with all keys drawn from one counter. The adds end
 * in add or addGrowth, which also raise hasTerms or hasFactors; mathTotal relies on these flags to
 * skip the maps. Updates change an entry in place. Nothing here recomputes the total: a change
 * shows at the next recompute, so an unforced mathTotal may still return the old value within the
 * same frame.
 */
namespace Morvane.Game;

// Every add returns a key, from 1 up and never used twice, by which its caller updates or removes that one modifier.
public sealed partial class FloatParameterSet
{
    public int hashNext() => ++hashIndex;

    public int addBaseAdd(float n_) => add(addToBase, n_, hashNext());

    public int addBaseReduce(float n_) => add(reduceToBase, n_, hashNext());

    public int addBaseAddRandom(float n_) => add(addRandomToBase, n_, hashNext());

    public int addBaseReduceRandom(float n_) => add(reduceRandomToBase, n_, hashNext());

    public int addTotalAdd(float n_) => add(addToTotal, n_, hashNext());

    public int addTotalReduce(float n_) => add(reduceToTotal, n_, hashNext());

    public int addMaxBoost(float n_) => add(maxBoost, n_, hashNext());

    public int addReduction(float n_) => add(reduction, n_, hashNext());

    /// <summary>
    /// Takes the caller's key and does not advance the counter. An entry already under that key in
    /// this map is replaced.
    /// </summary>
    public int addMaxBoost(float n_, int hash_) => add(maxBoost, n_, hash_);

    public int addReduction(float n_, int hash_) => add(reduction, n_, hash_);

    public int addBoost(float n_) => add(boostMapFor(n_), n_, hashNext());

    /// <summary>
    /// The bonus grows with the counter in expInst and counts as 0 while that is null. With n_ 5
    /// and max_ 10 it is full at 50 units; at 20 units the progress is 0.4 and the bonus 2.
    /// </summary>
    public int addBasedOnExpAdd(float n_, int max_) => addGrowth(addToBasedOnExp, n_, max_);

    /// <summary>
    /// The cast cuts off the fraction, so 9.9 becomes 9.
    /// </summary>
    public int addBasedOnExpAdd(float n_, float max_) => addBasedOnExpAdd(n_, (int)max_);

    public int addBasedOnKillAdd(float n_, int max_) => addGrowth(addToBasedOnKill, n_, max_);

    public int addBasedOnKillAdd(float n_, float max_) => addBasedOnKillAdd(n_, (int)max_);

    public bool updateBaseAdd(int key_, float n_) => update(addToBase, key_, n_);

    public bool updateBaseReduce(int key_, float n_) => update(reduceToBase, key_, n_);

    public bool updateBaseAddRandom(int key_, float n_) => update(addRandomToBase, key_, n_);

    public bool updateBaseReduceRandom(int key_, float n_) => update(reduceRandomToBase, key_, n_);

    public bool updateTotalAdd(int key_, float n_) => update(addToTotal, key_, n_);

    public bool updateTotalReduce(int key_, float n_) => update(reduceToTotal, key_, n_);

    public bool updateMaxBoost(int key_, float n_) => update(maxBoost, key_, n_);

    public bool updateReduction(int key_, float n_) => update(reduction, key_, n_);

    public bool updateBasedOnExpAdd(int key_, float n_, int max_) => updateGrowth(addToBasedOnExp, key_, n_, max_);

    public bool updateBasedOnKillAdd(int key_, float n_, int max_) => updateGrowth(addToBasedOnKill, key_, n_, max_);

    /// <summary>An entry that crosses 100 changes its map and keeps its key.</summary>
    public bool updateBoost(int key_, float n_)
    {
        var map = boostMapFor(n_);
        if (map.ContainsKey(key_))
        {
            return update(map, key_, n_);
        }

        // The key is not in the target map, so it is in the other one or in neither. Adding only
        // after a successful Remove keeps a key that was already removed from coming back. Going
        // from 120 to 80 moves the entry from maxBoost to reduction.
        if (maxBoost.Remove(key_) || reduction.Remove(key_))
        {
            add(map, n_, key_);
        }

        return true;
    }

    public void removeBaseAdd(int key_) => addToBase.Remove(key_);

    public void removeBaseReduce(int key_) => reduceToBase.Remove(key_);

    public void removeBaseAddRandom(int key_) => addRandomToBase.Remove(key_);

    public void removeBaseReduceRandom(int key_) => reduceRandomToBase.Remove(key_);

    public void removeTotalAdd(int key_) => addToTotal.Remove(key_);

    public void removeTotalReduce(int key_) => reduceToTotal.Remove(key_);

    public void removeMaxBoost(int key_) => maxBoost.Remove(key_);

    public void removeReduction(int key_) => reduction.Remove(key_);

    public void removeBasedOnExpAdd(int key_) => addToBasedOnExp.Remove(key_);

    public void removeBasedOnKillAdd(int key_) => addToBasedOnKill.Remove(key_);

    /// <summary>
    /// Looks the key up instead of relying on the value first added, since updateBoost may have
    /// moved the entry. An unknown key falls through to reduction, where Remove does nothing.
    /// </summary>
    public void removeBoost(int key_) => (maxBoost.ContainsKey(key_) ? maxBoost : reduction).Remove(key_);

    /// <summary>
    /// Boosts below 100 percent stay, because they are kept in reduction.
    /// </summary>
    public void boostAllClear() => maxBoost.Clear();

    public void reductionAllClear() => reduction.Clear();

    public void boostAndReductionAllClear()
    {
        boostAllClear();
        reductionAllClear();
    }

    int add(Dictionary<int, EncedFloat> map, float n, int key)
    {
        // The maps are told apart by reference. The flags are only ever raised, so emptying a map
        // costs speed but not correctness. An entry written straight into a map would bypass them,
        // and mathTotal could miss it.
        hasFactors |= map == maxBoost || map == reduction;
        hasTerms |= map != maxBoost && map != reduction;
        map[key] = new EncedFloat(n);
        return key;
    }

    /// <summary>
    /// False means that nothing changed: either the key is unknown or the entry already holds this
    /// exact value.
    /// </summary>
    static bool update(Dictionary<int, EncedFloat> map, int key, float n)
    {
        if (!map.TryGetValue(key, out var entry) || entry.read() == n)
        {
            return false;
        }

        entry.write(n);
        return true;
    }

    static bool updateGrowth(Dictionary<int, BasedOnFloatParamSet> map, int key, float n, int max)
    {
        if (!map.TryGetValue(key, out var entry) || (entry.value.read() == n && entry.max.read() == max))
        {
            return false;
        }

        entry.value.write(n);
        entry.max.write(max);
        return true;
    }

    int addGrowth(Dictionary<int, BasedOnFloatParamSet> map, float n, int max)
    {
        hasTerms = true;
        map[hashNext()] = new BasedOnFloatParamSet(n, max);
        return hashIndex;
    }

    /// <summary>
    /// Exactly 100 goes to maxBoost, as a factor of 1. A value of 150 multiplies by 1.5 there, and
    /// 80 multiplies by 0.8 in reduction.
    /// </summary>
    Dictionary<int, EncedFloat> boostMapFor(float percent) => percent >= 100 ? maxBoost : reduction;
}
