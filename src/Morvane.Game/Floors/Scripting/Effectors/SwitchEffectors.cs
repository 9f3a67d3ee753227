/*
 * Switches objects and components on or off and places transforms, from lists set up in the scene.
 * A script event calls the public method with a type that is ignored; what happens depends on the
 * entries alone. Entries whose target is gone are skipped, and the others are applied in list
 * order, so of two entries for one target the later wins.
 */
namespace Morvane.Game;

public sealed class FlagAction_SetActive : Component
{
    public sealed record DataSet(SceneObject? target, bool active, bool isOnlyChildren = false);

    public DataSet[] targets = [];

    public void doSetActiveAction(FlagControllerActionType type) => actionProc();

    public void actionProc()
    {
        foreach (var (target, active, isOnlyChildren) in targets)
        {
            if (target.Exists())
            {
                // The children are copied into an array before any is switched, so handlers that
                // alter the hierarchy do not disturb the loop. With isOnlyChildren the target
                // itself keeps its state, and only direct children are switched.
                Transform[] switched = isOnlyChildren ? [.. target.Transform.Children] : [target.Transform];
                Array.ForEach(switched, each => each.Object.SetActive(active));
            }
        }
    }
}

public sealed class FlagAction_SetActiveDeactive : Component
{
    public SceneObject?[] targets = [];

    public void doSetActiveAction(FlagControllerActionType type) => actionProc(true);

    public void doSetDeactiveAction(FlagControllerActionType type) => actionProc(false);

    /// <summary>
    /// One list serves both directions, with the called method choosing the state, whereas
    /// FlagAction_SetActive stores a state in each entry.
    /// </summary>
    public void actionProc(bool isActive) => Array.ForEach(targets, target => target.OrNull()?.SetActive(isActive));
}

public sealed class FlagAction_SetEnable : Component
{
    public sealed record DataSet(Component? target, bool enable);

    public DataSet[] targets = [];

    public void doSetEnableAction(FlagControllerActionType type) => actionProc();

    /// <summary>
    /// This changes the component's Enabled and leaves its object active.
    /// </summary>
    public void actionProc() => Array.ForEach(targets, entry => entry.target.OrNull()?.Enabled = entry.enable);
}

public sealed class FlagAction_SetEnableCollider : Component
{
    public sealed record DataSet(Collider? target, bool enable);

    public DataSet[] targets = [];

    public void doSetEnableColliderAction(FlagControllerActionType type) =>
        Array.ForEach(targets, entry => entry.target.OrNull()?.Enabled = entry.enable);
}

public sealed class FlagAction_SetTransform : Component
{
    public enum Space
    {
        World,
        Self,
    }

    public sealed class DataSet
    {
        public Transform? target;
        public bool setPosition;
        public Vector3 position;
        /// <summary>
        /// Left unset this is World, the first member of the enum. Self writes the local value,
        /// which is relative to the parent.
        /// </summary>
        public Space positionRelativeTo;
        public bool setRotation;

        /// <summary>The orientation to take, not a turn. On a flat stage only z counts.</summary>
        public Vector3 rotationEulerAngles;

        public Space rotationRelativeTo;
        public bool setScale;
        public Vector3 localScale = Vector3.One;
    }

    public DataSet[] targets = [];

    public void doSetTransformAction(FlagControllerActionType type)
    {
        foreach (var entry in targets)
        {
            if (entry.target.OrNull() is not { } target)
            {
                continue;
            }

            // Each part has its own switch, so an entry can move a target without touching its
            // rotation or scale. A switched part with no value set is still written: the position
            // then becomes zero.
            if (entry.setPosition)
            {
                // The discard is needed because a conditional expression cannot stand as a
                // statement; just one of the two assignments runs.
                _ = entry.positionRelativeTo == Space.Self ? target.LocalPosition =
                    entry.position : target.Position = entry.position;
            }

            if (entry.setRotation)
            {
                var degrees = entry.rotationEulerAngles.Z;
                _ = entry.rotationRelativeTo == Space.Self ? target.LocalRotation = degrees : target.Rotation = degrees;
            }

            if (entry.setScale)
            {
                target.LocalScale = entry.localScale;
            }
        }
    }
}
