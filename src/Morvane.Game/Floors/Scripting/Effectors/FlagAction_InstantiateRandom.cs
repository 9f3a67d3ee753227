/*
 * Fills positions with instantiated templates and runs a list of actions once everything it made
 * is complete. Waking fixes the order of positions and prefabs; each run then pairs them by index
 * and counts the components of this type among what it made. With none, the run completes itself;
 * otherwise each child calls back onCompleteInstantiateRandom, and the last call completes this
 * one and is passed on to its own parent.
 */
namespace Morvane.Game;

/// <summary>
/// Deals templates out over shuffled positions and fills the rest from weighted defaults. What it makes may hold further
/// ones of its kind; such a nest completes from the inside out.
/// </summary>
public sealed class FlagAction_InstantiateRandom : Component
{
    public FlagAction_InstantiateRandom? parentInstantiateRandom;
    public Transform? onCompleteActions;
    public List<FlagController_InstantiationPositionSet> positions = [];
    public List<FlagController_ShufflePrefabSet> prefabs = [];
    public List<FlagController_RandomPrefabSet> defaultPrefabs = [];
    public int defaultsFullWeight;
    public int childInstantiateRandomCount;
    public bool isComplete;
    public int onCompleteCallbackCount;

    readonly List<FlagController.IFlagAction> _onCompleteActions = [];

    public void doInstantiateRandomAction(FlagControllerActionType type)
    {
        isComplete = false;
        foreach (var (i, position) in positions.Index())
        {
            // Three prefabs over five positions leave indexes 3 and 4 to the defaults. An entry
            // without a prefab gets no default: its position stays empty.
            if ((i < prefabs.Count ? prefabs[i].prefab : pickDefault()) is not { } prefab)
            {
                continue;
            }

            var made = FlagController.InstantiationPrefab(
                prefab, position.instName, position.transform, null, Transform, position.worldPositionStays);
            foreach (var child in made.GetAllInChildren<FlagAction_InstantiateRandom>())
            {
                child.parentInstantiateRandom = this;
                childInstantiateRandomCount++;
            }
        }

        if (childInstantiateRandomCount == 0)
        {
            onCompleteInstantiateRandom();
        }
    }

    public void onCompleteInstantiateRandom()
    {
        // With two children, 1 < 2 waits and 2 < 2 goes on; with none, the run's own call counts 1
        // and goes straight on.
        if (++onCompleteCallbackCount < childInstantiateRandomCount)
        {
            return;
        }

        FlagController.doFlagActionDispatch(_onCompleteActions, FlagControllerActionType.match);
        parentInstantiateRandom.OrNull()?.onCompleteInstantiateRandom();
        // Both counts return to zero so that a later run starts afresh.
        childInstantiateRandomCount = onCompleteCallbackCount = 0;
        isComplete = true;
    }

    protected override void OnCreate()
    {
        shuffle(positions);
        // If every prefab has a position, the shuffled positions already vary the pairing. A
        // surplus is shuffled too, or the same last prefabs would be left out each time.
        if (prefabs.Count > positions.Count)
        {
            shuffle(prefabs);
        }

        defaultPrefabs.Sort(FlagController_WeightedSet.Comparer);
        defaultsFullWeight = defaultPrefabs.Sum(entry => entry.weight);
    }

    protected override void OnStart() => FlagController.getFlagActions(onCompleteActions, _onCompleteActions);

    /// <summary>
    /// Sorts by random keys written over the weights, so weights set beforehand on these entries
    /// have no effect.
    /// </summary>
    static void shuffle<T>(List<T> entries)
        where T : FlagController_WeightedSet
    {
        entries.ForEach(entry => entry.weight = Rng.Range(0, int.MaxValue));
        entries.Sort(FlagController_WeightedSet.Comparer);
    }

    /// <summary>
    /// With no weight to draw by, the last default after sorting is used; an empty list gives null.
    /// </summary>
    Template? pickDefault() =>
        (defaultsFullWeight > 0
            ? defaultPrefabs[CommonHelper.GetRandomIndex([.. defaultPrefabs])] : defaultPrefabs.LastOrDefault())?.prefab;
}
