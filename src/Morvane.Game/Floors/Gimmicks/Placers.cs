/*
 * Places or rearranges objects when a component is created, or later on request. One component
 * fills shuffled positions from templates, one creates a fixed list at given places, and one swaps
 * the positions of existing objects.
 */
namespace Morvane.Game;

/// <summary>Scatters its fixed templates, and a random number of weighted ones, over shuffled positions.</summary>
public sealed class PrefabRandomSetter : Component
{
    public MinMaxInt instantiateCount;
    public Template?[] fixedPrefabs = [];
    public PrefabWithWeight[] prefabs = [];
    public Transform? parent;
    public Transform[] positions = [];

    public void doSet()
    {
        // The range can't exceed the number of positions: 3 to 8 with five positions becomes 3 to
        // 5.
        instantiateCount =
            new MinMaxInt(Math.Min(instantiateCount.min, positions.Length), Math.Min(instantiateCount.max, positions.Length));
        parent = parent.OrNull() ?? Transform.Parent;
        var count = instantiateCount.randomValue;
        // A count of 0 also leaves out the fixed templates.
        if (count <= 0)
        {
            return;
        }

        CommonHelper.Shuffle(ref positions);
        var picks =
            Enumerable.Range(0, count).Select(_ => prefabs.ElementAtOrDefault(CommonHelper.GetRandomIndex(prefabs))?.prefab);
        // Fixed templates come first and the pairing stops when the positions run out: with five
        // positions, two fixed and four picks, the last pick is dropped. Empty entries are
        // filtered out beforehand and use up no position.
        foreach (var (position, prefab) in positions.Zip(fixedPrefabs.Concat(picks).OfType<Template>()))
        {
            prefab.Instantiate(position.Position, parent);
        }
    }

    protected override void OnCreate() => doSet();
}

public sealed record PrefabSetterDataSet(Template? prefab, Transform position, string instanceName = "");

public sealed class PrefabSetter : Component
{
    public bool isAutoStart = true;
    public Transform? parent;
    public PrefabSetterDataSet[] prefabs = [];

    /// <summary>
    /// Each call creates the whole list again.
    /// </summary>
    public void doInstantiate()
    {
        parent = parent.OrNull() ?? Transform.Parent;
        foreach (var (prefab, position, instanceName) in prefabs)
        {
            if (prefab is not null)
            {
                FlagController.InstantiationPrefab(prefab, instanceName, parent, position, Transform, worldPositionStays: false);
            }
        }
    }

    protected override void OnCreate()
    {
        if (isAutoStart)
        {
            doInstantiate();
        }
    }
}

public sealed class ShufflePosition : Component
{
    public bool isShuffleOnAwake = true;
    public Transform?[] targets = [];

    public void doShufflePosition()
    {
        foreach (var target in targets)
        {
            // A target may draw itself and stay put. Swapping keeps the set of positions intact,
            // so no two targets end up sharing one that they did not share before.
            if (target.Exists() && targets[Rng.Range(0, targets.Length)].OrNull() is { } other)
            {
                (target.Position, other.Position) = (other.Position, target.Position);
            }
        }
    }

    protected override void OnCreate()
    {
        if (isShuffleOnAwake)
        {
            doShufflePosition();
        }
    }
}
