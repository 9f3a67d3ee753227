/*
 * Checks the rules of the twelve slots: adding, choosing which item to remove, testing conditions,
 * picking the puppet that takes a blow, and moving. Most calls go straight to the static methods
 * of the inventory controller, which act on the running game, so a character has to be started
 * first. Carry does that and fills the first slots from a short pattern. Results are read back
 * through Carried, where a free slot is an empty string.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.UIInventoryController;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    const string Ring = "ring01_100";
    const string Puppet = "puppet01_100";

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnItemIsAddedOnlyWhenItLoadsAndThereIsRoom()
    {
        // Eleven rings leave only slot 11 free. The item that does not load must not use it up, or
        // the puppet after it would find no room.
        host.StartInArena(PlayerClass.Sword, [.. Enumerable.Repeat(Ring, 11)]);
        Assert.False(addItem("no_such_item"));
        Assert.True(addItem(Puppet));
        Assert.False(addItem(Puppet));
        Assert.Equal(Puppet, Carried[11]);
    }

    // A slot is a plain ring (-), an equipped one (E) or a locked one (L).
    [Theory]
    [InlineData("--E", "name", 1)]
    [InlineData("EE", "name", 0)]
    [InlineData("EE", "id", 1)]
    [InlineData("-L", "name", 1)]
    [InlineData("EL", "name, unless locked", 0)]
    [InlineData("LL", "name, unless locked", -1)]
    public void ARemovalPrefersTheLastSpareItem(string slots, string by, int expected)
    {
        var name = Carry(slots);
        // By name, an unequipped item goes before an equipped one, so "--E" loses slot 1, and of
        // two equipped ones the first goes. By id, the last goes even when equipped. A lock
        // matters only when the third argument is true: "LL" then loses nothing.
        var removed = by == "id" ? removeItemByItemID(Ring, false) : removeItem(name, false, by != "name");
        // Only the slots of the pattern are searched, because those after it are empty from the
        // start. The result is -1 when nothing was removed.
        Assert.Equal((expected >= 0, expected), (removed, Array.IndexOf(Carried[..slots.Length], "")));
    }

    [Fact]
    public void EachRecordOfAConditionNeedsASlotOfItsOwn()
    {
        var name = Carry("L-");
        var has = new ItemCheckDataSet { itemName = name, isPossession = true };
        var hasOther = new ItemCheckDataSet { itemName = "Other", isPossession = true };
        var unlocked = new ItemRemoveDataSet { itemName = name, isIgnoreLockedItem = true };

        Assert.True(checkItems([], [has, has]));
        Assert.False(checkItems([], [has, has, has]));
        // Either list is enough: the first holds here though the second fails. In the next line
        // the empty second list holds by itself.
        Assert.True(checkItems([has], [hasOther]));
        Assert.True(checkItems([hasOther], []));
        Assert.True(andCheckItemsWithIgnoreLockCheck([unlocked]));
        Assert.False(andCheckItemsWithIgnoreLockCheck([unlocked, new() { itemName = name }]));
        // A record for multiple items fails when one of them is locked, but holds, as the next
        // line shows, when there are none.
        Assert.False(andCheckItemsWithIgnoreLockCheck([new() { itemName = name, isMultiple = true, isIgnoreLockedItem = true }]));
        Assert.True(andCheckItemsWithIgnoreLockCheck([new() { itemName = "Other", isMultiple = true }]));
        Assert.False(checkItem(""));
    }

    [Fact]
    public void ThePrincessTakesTheBlowBeforeTheLastPuppet()
    {
        host.StartInArena(PlayerClass.Sword, Puppet, Ring, Puppet, Ring);
        Assert.Equal(2, getPuppetScapegoat());
        // Only the name tells this puppet from the other, and it wins from the earlier slot.
        getSlot(0)!.itemStats = new ItemStatsDataSet { name = "Princess", itemType = ItemType.Puppet };
        Assert.Equal(0, getPuppetScapegoat());
    }

    [Fact]
    public void AMovedItemGoesRoundTheEndsAndTheFingerFollowsIt()
    {
        var name = Carry("E");
        // Read before the move, since the moved slot must end up standing exactly here.
        var lastPlace = getSlot(11)!.Transform.Position;
        var fingers = PlayScene.ItemFinger!;
        fingers.doFocus(name);

        // One step back from slot 0 goes round to slot 11, and the equipped state goes along with
        // the item.
        Assert.Equal(11, moveSlotItem(0, isForward: false));
        host.Frames(2);
        Assert.Equal((Ring, true, lastPlace), (Carried[11], getSlot(11)!.isEquip, getSlot(11)!.Transform.Position));
        Assert.Equal(lastPlace.X, Assert.Single(fingers.Transform.Children).Position.X, 0.1f);

        removeItem(11);
        host.Frames(2);
        Assert.Empty(fingers.Transform.Children);
    }

    string Carry(string slots)
    {
        host.StartInArena();
        foreach (var (index, state) in slots.Index())
        {
            // Loaded directly, because the equipped and locked states can be given this way. A
            // failed load stops the test here and not at a puzzling later result.
            Assert.True(getSlot(index)!.load(Ring, state == 'E', state == 'L'));
        }

        // The slots all hold the same ring, so the name of the first serves for each of them. The
        // pattern therefore needs at least one letter.
        return getItemName(0);
    }
}
