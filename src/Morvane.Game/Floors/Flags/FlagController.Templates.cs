/*
 * Creates objects from templates or treasure box settings, and passes an action type on to the
 * flag actions found on an object. Missing parents fall back to the owner, so a caller has to
 * supply only that. To trigger actions, a caller first collects them into its own list and later
 * dispatches to that list, which may by then hold destroyed entities.
 */
namespace Morvane.Game;

// What the effectors that make objects have in common.
public sealed partial class FlagController
{
    public interface IFlagAction
    {
        void doAction(FlagControllerActionType type);
    }

    public static SceneObject InstantiationPrefab(FlagController_InstantiationSet set, Transform owner) =>
        InstantiationPrefab(set.prefab, set.instanceName, set.parent, set.position, owner, set.worldPositionStays);

    /// <summary>The new object has its place and its name before it wakes.</summary>
    public static SceneObject InstantiationPrefab(
        Template prefab, string name, Transform? parent, Transform? position, Transform owner, bool worldPositionStays) =>
        prefab.Instantiate(parent.OrNull() ?? owner, instance =>
        {
            // With worldPositionStays the instance's local coordinates are taken over as its world
            // position, whatever its parent: local (3, 2) ends up at world (3, 2).
            instance.Transform.Position =
                worldPositionStays ? instance.Transform.LocalPosition : (position.OrNull() ?? owner).Position;
            instance.Name = name == "" ? instance.Name : name;
        });

    public static void InstantiationTreasuryBox(FlagController_InstantiationTreasuryBoxSet set, Transform owner)
    {
        var parent = set.parent.OrNull() ?? owner;
        var position = set.position.OrNull()?.Position ?? Vector3.Zero;
        // A depth of 0 counts as not given and is derived from the parent's height on the stage: Y
        // 30 on a stage 120 high gives 0.25.
        if (position.Z == 0)
        {
            position.Z = parent.Position.Y / Universe.instance.stageSize.Y;
        }

        Universe.GlobalStartCoroutine(TreasuryBoxController.doInstantiate(set.itemID, false, position, parent));
    }

    /// <summary>
    /// Appends without clearing, so one list can gather the actions of several targets; a missing
    /// target adds nothing.
    /// </summary>
    public static void getFlagActions(Transform? target, List<IFlagAction> result) =>
        result.AddRange(target.OrNull()?.Object.GetAll<IFlagAction>() ?? []);

    /// <summary>
    /// FindAll copies the live actions before the first one runs, so an action may change the
    /// caller's list during the dispatch.
    /// </summary>
    public static void doFlagActionDispatch(List<IFlagAction>? actions, FlagControllerActionType type) =>
        actions?.FindAll(action => action is not (null or Entity { IsDestroyed: true })).ForEach(action => action.doAction(type));
}

public sealed class FlagController_InstantiationSet
{
    public required Template prefab;
    public string instanceName = "";
    public bool isParentOwnerParent;
    public Transform? parent;
    public Transform? position;
    public bool worldPositionStays;
}

public sealed class FlagController_InstantiationTreasuryBoxSet
{
    public required string itemID;
    public Transform? parent;
    public Transform? position;
}

/// <summary>
/// The comparer sorts by ascending weight, and entries of equal weight compare as equal.
/// </summary>
public abstract class FlagController_WeightedSet : WithWeightBase
{
    public static readonly Comparer<FlagController_WeightedSet> Comparer =
        Comparer<FlagController_WeightedSet>.Create((a, b) => a.weight.CompareTo(b.weight));
}

public sealed class FlagController_InstantiationPositionSet : FlagController_WeightedSet
{
    public string instName = "";
    public required Transform transform;
    public bool worldPositionStays;
}

public sealed class FlagController_RandomPrefabSet : FlagController_WeightedSet
{
    public required Template prefab;
    public int itemDropGroupID;
}

public sealed class FlagController_ShufflePrefabSet : FlagController_WeightedSet
{
    public required Template prefab;
    public int itemDropGroupID;
}

public sealed class FlagController_DestroyTargetSet
{
    public Transform? target;
    public string targetName = "";
    public Transform? targetFindRoot;
}
