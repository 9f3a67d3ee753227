/*
 * Branches a script on what the player carries. One relay runs the full bargain of
 * ItemAndFlagBase, one only takes items, and one only looks at them.
 */
namespace Morvane.Game;

/// <summary>Carries a gate like the trigger of its kind, but always runs.</summary>
public sealed class FlagAction_ItemAndFlagAndAction : ItemAndFlagBase
{
    public ItemRemoveDataSet[] itemNameAry = [];
    public readonly FlagActionEvent m_ElseActions = [];

    public void doAction(FlagControllerActionType type)
    {
        // Unless isNotRemove is set, this test also takes the items, so it must run once per call.
        // A failed removal leads to the else list too.
        if (tryItems(itemNameAry))
        {
            succeed();
        }
        else
        {
            m_ElseActions.Invoke(FlagControllerActionType.match);
        }
    }
}

public sealed class FlagAction_ItemRemove : Component
{
    public ItemRemoveDataSet[] itemNameAry = [];
    public readonly FlagActionEvent m_Actions = [];

    public void doAction(FlagControllerActionType type) => m_Actions.InvokeIf(UIInventoryController.removeItems(itemNameAry));
}

public sealed class FlagAction_ItemToAction : Component
{
    public bool isRemixFlag;
    public ItemCheckDataSet[] andItemNameAry = [];
    public ItemCheckDataSet[] orItemNameAry = [];
    public readonly FlagActionEvent m_Actions = [];
    public readonly FlagActionEvent m_ElseActions = [];

    public void doAction(FlagControllerActionType type)
    {
        // With isRemixFlag set the inventory is not consulted, and both item lists are ignored.
        var holds = isRemixFlag ? Universe.isEnableCordelume : UIInventoryController.checkItems(orItemNameAry, andItemNameAry);
        (holds ? m_Actions : m_ElseActions).Invoke(FlagControllerActionType.match);
    }
}
