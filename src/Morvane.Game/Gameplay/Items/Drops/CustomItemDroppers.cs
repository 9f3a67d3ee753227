namespace Morvane.Game;

/// <summary>On an enemy: decides its drop in place of the floor's lists.</summary>
public abstract class CustomItemDropperBase : Component
{
    public ItemDropController itemDropper = new();

    /// <summary>The floor's lists get a roll when its own result is empty.</summary>
    public bool isUseCommonDrop;

    public virtual void doCustonDrop() => doDrop(itemDropper.doItemRoll());

    public void doDrop(string itemID)
    {
        if (itemID == "" && isUseCommonDrop && StageRoot.instance.Exists())
        {
            itemID = StageRoot.instance.itemDropper.dropRoll();
        }

        TreasuryBoxController.doInstantiate(itemID, Transform);
    }
}

public sealed class CustomItemDropperForMob : CustomItemDropperBase;

/// <summary>
/// Gives a fixed reward until its flag pattern holds (or while it holds, inverted), and rolls its lists otherwise.
/// </summary>
public sealed class CustomItemDropperForBoss : CustomItemDropperBase
{
    public FlagController_FlagDataSet[] AND_FlagsPattern = [], AND_WorkFlagsPattern = [];
    public FlagController_FlagDataSet[] OR_FlagsPattern = [], OR_WorkFlagsPattern = [];
    public bool isLogicInvert;
    public string fixedItemID = "";

    public override void doCustonDrop()
    {
        var holds = FlagController.CheckFlags(FlagController.flags, FlagController.flags_work,
            OR_FlagsPattern, OR_WorkFlagsPattern, AND_FlagsPattern, AND_WorkFlagsPattern);
        doDrop(holds == isLogicInvert ? fixedItemID : itemDropper.doItemRoll());
    }
}

/// <summary>On a box placed in a floor: rolls its content. A box left with nothing vanishes.</summary>
public sealed class TreasuryBoxSelfDropper : Component
{
    public ItemDropController itemDropper = new();

    protected override void OnCreate()
    {
        if (Get<TreasuryBoxController>() is not { } box)
        {
            return;
        }

        if (itemDropper.doItemRoll() is { Length: > 0 } itemID)
        {
            box.setItemID(itemID);
        }
        else if (box.itemID == "")
        {
            Object.Destroy();
        }
    }
}
