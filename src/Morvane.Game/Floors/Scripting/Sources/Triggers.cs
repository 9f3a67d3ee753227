/*
 * Turns colliders entering or leaving an area into script events. TaggedTriggerBase checks the
 * gate and the tags, then leaves the response to its subclasses. The two item triggers build on
 * ItemAndFlagBase instead, react to the player's tag on entering, and can also be called directly
 * through doAction.
 */
namespace Morvane.Game;

/// <summary>An area that notices tagged visitors while its gate is open.</summary>
public abstract class TaggedTriggerBase : FlagGateBase, ITriggerEnter, ITriggerExit
{
    public string[] targetTags = [];
    public readonly FlagActionEvent m_enterActions = [];
    public readonly FlagActionEvent m_exitActions = [];

    public void OnTriggerEnter(Collider other)
    {
        if (admits(other))
        {
            onEnter();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // The gate is checked again on leaving, so a visitor who entered while it was open goes
        // unreported if it has closed since.
        if (admits(other))
        {
            onExit();
        }
    }

    protected abstract void onEnter();

    protected abstract void onExit();

    bool admits(Collider visitor) => isMatching && FlagController.CompareTags(visitor, targetTags);
}

public sealed class TriggerToAction : TaggedTriggerBase
{
    protected override void onEnter() => m_enterActions.Invoke(FlagControllerActionType.enter);

    protected override void onExit() => m_exitActions.Invoke(FlagControllerActionType.exit);
}

/// <summary>A music zone: each crossing of its edge tells both the music inside and the music outside.</summary>
public sealed class TriggerToBGMAction : TaggedTriggerBase
{
    protected override void onEnter()
    {
        // The music inside hears enter before the music outside hears exit.
        m_enterActions.Invoke(FlagControllerActionType.enter);
        m_exitActions.Invoke(FlagControllerActionType.exit);
    }

    protected override void onExit()
    {
        m_exitActions.Invoke(FlagControllerActionType.exit);
        m_enterActions.Invoke(FlagControllerActionType.exit);
    }
}

public sealed class TriggerToItemAndFlagAndAction : ItemAndFlagBase, ITriggerEnter
{
    public bool isRemixFlag;
    public ItemRemoveDataSet[] itemNameAry = [];
    public readonly FlagActionEvent m_ElseActions = [];

    public void OnTriggerEnter(Collider other)
    {
        if (admits(other))
        {
            actionProc();
        }
    }

    /// <summary>
    /// A direct call skips both the gate and the tag check, which belong to the collider path.
    /// </summary>
    public void doAction(FlagControllerActionType type) => actionProc();

    public void actionProc()
    {
        // In this branch no items are checked or taken, no flags are written and no save is made,
        // since succeed is not called.
        if (isRemixFlag)
        {
            (Universe.isEnableCordelume ? m_Actions : m_ElseActions).Invoke(FlagControllerActionType.match);
        }
        else if (tryItems(itemNameAry))
        {
            // Flags are written before the handlers run, and a forced save comes after both.
            succeed();
        }
        else
        {
            m_ElseActions.Invoke(FlagControllerActionType.match);
        }
    }
}

public sealed class TriggerToRemoveItemByItemIDAndFlagAndAction : ItemAndFlagBase, ITriggerEnter
{
    public ItemRemoveRealIDSet[] itemIDAry = [];

    public void OnTriggerEnter(Collider other)
    {
        if (admits(other))
        {
            doAction(FlagControllerActionType.enter);
        }
    }

    public void doAction(FlagControllerActionType type)
    {
        // The check comes first, so removal is tried only if it passes; with isNotRemove the check
        // alone is enough. A failure is silent, as this trigger has no else list.
        if (UIInventoryController.andCheckItems(itemIDAry) && (isNotRemove || UIInventoryController.removeItems(itemIDAry)))
        {
            succeed();
        }
    }
}
