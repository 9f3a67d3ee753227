namespace Morvane.Game;

/// <summary>A script component that other scripts open and close, usually a flag checker.</summary>
public abstract class FlagGateBase : Component
{
    public bool isMatching = true;

    public void flagMatching() => isMatching = true;

    public void flagUnmatching() => isMatching = false;
}

/// <summary>A gate that starts closed beside a flag checker, with a routine that waits for it to open.</summary>
public class FlagCheckerBase : FlagGateBase
{
    protected override void OnCreate() => isMatching &= Get<FlagChecker>() is null;

    protected override void OnStart() => StartRoutine(StartLoop());

    protected virtual IEnumerator StartLoop() => Wait.Until(() => isMatching);
}

public abstract class FlagSetBase : Component;

/// <summary>
/// A bargain with the inventory: once the items are there (and taken), flags are written and the script goes on.
/// </summary>
public abstract class ItemAndFlagBase : FlagSetBase
{
    public bool isNotRemove;
    public FlagController_FlagDataSet[] flagsPattern = [];
    public FlagController_FlagDataSet[] workFlagsPattern = [];
    public bool isForceSave;
    public readonly FlagActionEvent m_Actions = [];
    public bool isMatching = true;

    public void flagMatching() => isMatching = true;

    public void flagUnmatching() => isMatching = false;

    protected bool tryItems(ItemRemoveDataSet[] items) =>
        UIInventoryController.andCheckItemsWithIgnoreLockCheck(items)
            && (isNotRemove || UIInventoryController.removeItems(items));

    protected bool admits(Collider visitor) => isMatching && FlagController.CompareTags(visitor, PlayerController.playerTag);

    protected void succeed()
    {
        FlagController.SetFlags(flagsPattern, workFlagsPattern);
        m_Actions.Invoke(FlagControllerActionType.match);
        if (isForceSave)
        {
            PlayerSave.saveAndToast();
        }
    }
}
