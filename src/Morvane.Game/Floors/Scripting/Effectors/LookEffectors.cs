/*
 * Changes how a scene looks: a camera shake, a swapped sprite material, animations put on hold.
 * Each component offers one public method that a FlagActionEvent can hold as a handler, and the
 * settings in its fields are read when that method is called. Targets that are gone are passed
 * over without stopping the rest of the list.
 */
namespace Morvane.Game;

public sealed class FlagAction_CameraVibration : Component
{
    public float power = 10;
    public int vibrato = 60;
    public float duration = 5;

    public void doAction() => CameraVibrationController.instance.OrNull()?.doImpact(power, vibrato, duration);
}

public sealed class FlagAction_ChangeMaterial : Component, FlagController.IFlagAction
{
    public sealed class DataSet
    {
        public SpriteRenderer? target;
        public Transform? targetFindRoot;
        public string targetPath = "";

        /// <summary>One for each material slot, of which a sprite has one; an empty entry keeps the slot's material.</summary>
        public Material?[] materials = [];
    }

    public DataSet[] targets = [];

    public void doAction(FlagControllerActionType type)
    {
        foreach (var entry in targets)
        {
            // A direct target wins over the path search. The list pattern needs a first material
            // that is not null, so an empty list or an empty first entry leaves the sprite as it
            // is.
            if ((entry.target.OrNull() ?? find(entry)) is { } renderer && entry.materials is [{ } material, ..])
            {
                renderer.Material = material.Copy();
            }
        }
    }

    static SpriteRenderer? find(DataSet entry)
    {
        // An entry with no root or no path is skipped silently; a warning is logged for a path
        // that was searched and not found.
        if (!entry.targetFindRoot.Exists() || entry.targetPath == "")
        {
            return null;
        }

        var found = entry.targetFindRoot.Find(entry.targetPath);
        if (found is null)
        {
            Log.Warning("FlagAction_ChangeMaterial not found the target path : " + entry.targetPath);
        }

        return found?.Object.Get<SpriteRenderer>();
    }
}

/// <summary>Despite its name, this holds the animations still.</summary>
public sealed class FlagAction_PlaySpriteAnimation : Component
{
    public SpriteAnimation?[] target = [];

    public void doPlayAnimationAction(FlagControllerActionType type) =>
        Array.ForEach(target, each => each.OrNull()?.isPause = true);
}
