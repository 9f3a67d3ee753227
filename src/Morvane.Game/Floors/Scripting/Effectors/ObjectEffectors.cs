/*
 * Removes objects from a scene or adds them to it when a script event calls. Destroying goes
 * through the entries of a list, while the two instantiating components hand each set to
 * FlagController with a transform taken from their own object. The event type passed in has no
 * influence on any of them.
 */
namespace Morvane.Game;

public sealed class FlagAction_Destroy : Component
{
    public sealed class DataSet
    {
        public SceneObject? target;
        public string targetPath = "";
        public Transform? targetFindRoot;
        public float delay;
    }

    public bool isSelf;
    public DataSet[] targets = [];

    public void doDestroyAction(FlagControllerActionType type)
    {
        // The direct target is tried first, then the path under the search root. When neither
        // gives an object the entry is skipped.
        foreach (var entry in targets)
        {
            (entry.target.OrNull() ?? entry.targetFindRoot.OrNull()?.Find(entry.targetPath)?.Object)?.Destroy(entry.delay);
        }

        // The own object goes last, after the delays of the targets have been handed over, and
        // without a delay itself.
        if (isSelf)
        {
            Object.Destroy();
        }
    }
}

public sealed class FlagAction_DestroyChilds : Component
{
    public Transform[] targets = [];

    public void doDestroyAction(FlagControllerActionType type) =>
        Array.ForEach(targets, static target => CommonHelper.AllDestroyChilds(target));
}

public sealed class FlagAction_Instantiate : Component
{
    public FlagController_InstantiationSet[] prefabs = [];

    /// <summary>
    /// An object at the top of the scene has no parent, so it passes its own transform even when
    /// isParentOwnerParent is set.
    /// </summary>
    public void doInstantiateAction(FlagControllerActionType type) => Array.ForEach(
        prefabs, set =>
            FlagController.InstantiationPrefab(set, set.isParentOwnerParent ? Transform.Parent ?? Transform : Transform));
}

public sealed class FlagAction_InstantiateTreasuryBox : Component
{
    public FlagController_InstantiationTreasuryBoxSet[] prefabs = [];

    public void doInstantiateAction(FlagControllerActionType type) =>
        Array.ForEach(prefabs, set => FlagController.InstantiationTreasuryBox(set, Transform));
}
