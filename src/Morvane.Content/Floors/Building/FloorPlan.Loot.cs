namespace Morvane.Content;

public sealed partial class FloorPlan
{
    /// <summary>At each cell of a mark, a box that rolls its content anew on every visit.</summary>
    public SceneObject[] Boxes(char mark) => [.. Points(mark).Select(point => RandomBox(point).Object)];

    /// <summary>A box with this item in it on every visit.</summary>
    public TreasuryBoxController Box(char mark, string item) => Box(Point(mark), item);

    /// <summary>A box that each character empties once. It cannot be thrown away.</summary>
    public TreasuryBoxController Treasure(char mark, string item, Flag taken)
    {
        var box = Box(Point(mark), item, Items.RareBox);
        box.isForceDisableDispose = true;
        box.m_willDestroyActions.Add(Set(taken));
        IfOnArrival(taken, Script(new FlagAction_Destroy { targets = [new() { target = box.Object }] }).doDestroyAction);
        return box;
    }

    /// <summary>The cue that drops a box with this item at a mark.</summary>
    public Cue Give(char mark, string item) => Give(Add("Gift", Point(mark)).Transform, item);

    public Cue Give(Transform place, string item) => Script(new FlagAction_InstantiateTreasuryBox
    {
        prefabs = [new() { itemID = item, parent = Root.Transform, position = place }],
    }).doInstantiateAction;

    /// <summary>The same for a token that can be won again and again, but of which one is enough.</summary>
    public Cue GiveUnlessCarried(char mark, string item) => IfCarrying(item, [], otherwise: Give(mark, item));

    /// <summary>The cue that takes these items and goes on, or else calls the other cue. Locked items are left alone.</summary>
    public Cue Take(string[] items, Cue[] then, Cue? otherwise = null)
    {
        var bargain = Script(new FlagAction_ItemAndFlagAndAction
        {
            itemNameAry = Array.ConvertAll(
                items, item => new ItemRemoveDataSet { itemName = Items.NameOf(item), isIgnoreLockedItem = true }),
        });
        bargain.m_Actions.Add(then);
        bargain.m_ElseActions.Add(otherwise is null ? [] : [otherwise]);
        return bargain.doAction;
    }

    /// <summary>The cue that goes on only while the hero carries this item.</summary>
    public Cue IfCarrying(string item, Cue[] then, Cue? otherwise = null)
    {
        var test = Script(
            new FlagAction_ItemToAction { andItemNameAry = [new() { itemName = Items.NameOf(item), isPossession = true }] });
        test.m_Actions.Add(then);
        test.m_ElseActions.Add(otherwise is null ? [] : [otherwise]);
        return test.doAction;
    }

    /// <summary>
    /// Points a finger at the item's slot from when the hero has it until it is equipped, and then calls the cues.
    /// </summary>
    public void AskToEquip(string item, params Cue[] cues)
    {
        var name = Items.NameOf(item);
        var withdraw = Call(() => PlayScene.ItemFinger?.doUnfocus(name));
        Script(new CheckPlayerItemUsingToAction
        {
            itemName = name,
            m_LoadActions = { () => PlayScene.ItemFinger?.doFocus(name) },
            m_Actions = { withdraw, cues },
        });

        // The finger belongs to the play scene, and would follow the hero out.
        Root.GetAllInChildren<FloorJump>(includeInactive: true).ForEach(jump => jump.m_OnJump.Add(withdraw));
    }

    TreasuryBoxSelfDropper RandomBox(Vector2 position) =>
        Box(position, "").Object.Add(new TreasuryBoxSelfDropper { itemDropper = { lists = Drops.InBoxes(Depth) } });

    TreasuryBoxController Box(Vector2 position, string item, Template? look = null)
    {
        var box = Place(position, look ?? Items.Box).Require<TreasuryBoxController>();
        box.setItemID(item);
        return box;
    }
}
