/*
 * Checks that icons, which load after their entry is shown, end up in the right place. A waiting
 * picture is clear and turns white when its sprite arrives, so the tests look at colours before
 * and after a frame. The storage uses its entries again after closing, which lets a late icon meet
 * an entry that now holds something else. Most tests save a list, open the keeper and compare
 * Entries with IconOf. How many frames run between those steps is part of each test.
 */
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class ItemIconTests : ItemBench
{
    static UIStoragePanelController Storage => UIStoragePanelController.instance!;

    /// <summary>
    /// Loads the sprite directly from the resources, so the expected picture does not depend on the
    /// panel under test.
    /// </summary>
    static Sprite IconOf(string itemID) =>
        Resources.Load<Sprite>(UIRoot.iconPath + ItemLiblary.getItemStatsToShow(itemID)!.iconName)!;

    /// <summary>The storage's entries in its racks, shown or filtered out, each with the picture in which it shows its item.</summary>
    static List<(string ItemID, Image Icon)> Entries() =>
    [
        .. Storage.rackOther.Parent!.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.Object.Name == "icon")
            .Select(icon => (icon.Object.Parent!.Name, icon)),
    ];

    /// <summary>
    /// Checks the colour as well as the sprite, because the right sprite would not be seen while
    /// the picture is still clear.
    /// </summary>
    static void AssertShowsItsOwnIcon((string ItemID, Image Icon) entry) =>
        Assert.Equal((IconOf(entry.ItemID), Color.White), (entry.Icon.Sprite, entry.Icon.Color));

    /// <summary>
    /// Taps a storage or shop keeper and returns as soon as the panel is open. It adds no frames
    /// after that, so a caller can still find icons on their way.
    /// </summary>
    void Open(Component keeper)
    {
        host.TapStage(keeper.Object);
        host.RunUntil(() => Storage.isOpen || UIShopPanelController.instance!.isOpen);
    }

    [Fact]
    public void AStorageShowsItsEntriesClearUntilTheirIconsArriveOnTheNextFrame()
    {
        // The ring is stored twice and must get two entries, which makes four.
        Gatekeeper.saveStorageItems([new("sword01_100"), new("ring01_100"), new("potion01_100"), new("ring01_100")]);
        Open(Keeper(new StorageController()));

        // Taken before the frame, so that the same pictures are checked once their icons have
        // come.
        var entries = Entries();
        Assert.Equal(4, entries.Count);
        host.Frames();

        Assert.All(entries, AssertShowsItsOwnIcon);
    }

    [Fact]
    public void EveryEntryOfAFullStorageEndsWithItsOwnIconHoweverFastItIsScrolled()
    {
        // Adds just the slots that are missing to reach the maximum.
        doStorageAddSlot(UserCommonStatus.StorageSlotMax - getStorageSlotCount());
        // Leaves out gold and items whose type the enum does not define.
        var kinds = ItemLiblary.instance.items.Keys
            .Where(id => id != TreasuryBoxController.goldID && Enum.IsDefined(new StorageDataSet(id).itemType)).ToArray();
        // Steps of 7 make neighbouring entries differ: while there are more than 14 kinds, the
        // first three get kinds 0, 7 and 14. The remainder starts over at the end of the list.
        Gatekeeper.saveStorageItems(
            [.. Enumerable.Range(0, UserCommonStatus.StorageSlotMax).Select(i => new StorageDataSet(kinds[i * 7 % kinds.Length]))]);
        Open(Keeper(new StorageController()));

        var racks = host.Widget("Racks").Require<ScrollRect>();
        // Jumps between far places with a single frame at each, so entries come into view and
        // leave it while icons are still loading.
        foreach (var place in (float[])[0, 0.5f, 1, 0.1f, 0.9f, 0, 0.3f])
        {
            racks.NormalizedPosition = new Vector2(0, place);
            host.Frames();
        }

        host.Run(0.1);
        var entries = Entries();
        Assert.Equal(UserCommonStatus.StorageSlotMax, entries.Count);
        // Both sides are sorted, because the racks group the entries by type and not in the order
        // of the list.
        Assert.Equal(Storage.itemList.Select(stored => stored.itemID).Order(), entries.Select(entry => entry.ItemID).Order());
        Assert.All(entries, AssertShowsItsOwnIcon);
        Assert.Equal($"{UserCommonStatus.StorageSlotMax}/{UserCommonStatus.StorageSlotMax}", host.TextOf("Count"));
    }

    [Fact]
    public void MovesWhileAFullStorageIsStillFillingInKeepEveryEntryInItsPlace()
    {
        doStorageAddSlot(UserCommonStatus.StorageSlotMax - getStorageSlotCount());
        // Nearly a thousand entries, so that the storage is still filling in when the moves below
        // are made.
        Gatekeeper.saveStorageItems([.. Enumerable.Repeat(new StorageDataSet("ring01_100"), 998), new("armor01_100")]);
        Open(Keeper(new StorageController()));

        // No frame runs between opening and the two moves. One adds an entry and the other takes
        // away the last one stored.
        Assert.True(Storage.doMoveFromInventoryItem("sword01_100"));
        Storage.doMoveToInventryItem("armor01_100");
        host.Run(0.1);

        var entries = Entries();
        Assert.Equal(Storage.itemList.Select(stored => stored.itemID).Order(), entries.Select(entry => entry.ItemID).Order());
        // The armor is gone and the sword has come, with no stray or missing entry among the
        // rings.
        Assert.Equal(["ring01_100", "sword01_100"], entries.Select(entry => entry.ItemID).Distinct().Order());
        Assert.All(entries, AssertShowsItsOwnIcon);
    }

    [Fact]
    public void AnEntryThatGoesBeforeItsIconArrivesIsLeftAlone()
    {
        Gatekeeper.saveStorageItems([new("sword01_100")]);
        Open(Keeper(new StorageController()));
        // Kept from here on, because Entries no longer finds the picture once the storage is
        // closed.
        var (_, icon) = Entries().Single();

        Storage.doClose();
        // Enough frames for the icon to arrive. It must not colour the picture of an entry that
        // has been put away.
        host.Frames(2);

        Assert.Empty(Entries());
        Assert.False(icon.Object.ActiveInHierarchy);
        Assert.Equal(Color.Clear, icon.Color);

        // Given the same item again, it still has its icon to load.
        Open(Keeper(new StorageController()));
        // The same picture is used again, so this is the entry whose first load came to nothing.
        Assert.Same(icon, Entries().Single().Icon);
        host.Frames();
        AssertShowsItsOwnIcon(Entries().Single());
    }

    [Fact]
    public void AStorageOpenedAgainShowsEachItemInItsOwnEntryWhateverTheEntryShowedBefore()
    {
        Gatekeeper.saveStorageItems([new("sword01_100"), new("ring01_100"), new("potion01_100"), new("armor01_100")]);
        var keeper = Keeper(new StorageController());
        Open(keeper);
        host.Frames();
        // Remembers the entry objects themselves, to tell later whether they were used again or
        // built anew.
        var before = Entries().Select(entry => entry.Icon.Object.Parent!).ToHashSet();
        Storage.doClose();
        host.Run(1);

        // The same items again: each entry is given the item it showed, and keeps its icon.
        Open(keeper);
        Assert.Equal(before, Entries().Select(entry => entry.Icon.Object.Parent!).ToHashSet());
        Assert.All(Entries(), AssertShowsItsOwnIcon);
        Storage.doClose();
        host.Run(1);

        // Six items after four: the armor is gone, a second ring, a shield and an axe are new, and
        // the order has changed.
        string[] now = ["ring01_100", "potion01_100", "shield01_100", "ring01_100", "axe01_100", "sword01_100"];
        Gatekeeper.saveStorageItems([.. now.Select(id => new StorageDataSet(id))]);
        Open(keeper);

        var entries = Entries();
        // The four old entries are all in use again, and only two more were made.
        Assert.Subset(entries.Select(entry => entry.Icon.Object.Parent!).ToHashSet(), before);
        Assert.Equal(now.Order(), entries.Select(entry => entry.ItemID).Order());
        host.Frames();

        // An entry may have shown another item before, so its name, colour and rack must have
        // changed along with its icon.
        foreach (var (itemID, icon) in entries)
        {
            var item = ItemLiblary.getItemStatsToShow(itemID)!;
            var entry = icon.Object.Parent!;
            var name = entry.GetAllInChildren<Label>().Single(label => label.Object.Name == "name");
            AssertShowsItsOwnIcon((itemID, icon));
            Assert.Equal(
                (item.dispName, UIItemInfoPanelController.getItemQualityColor(item.id, item.colorOverride)), (name.Text, name.Color));
            // Potions have no rack of their own and go with the others.
            Assert.Equal(item.itemType == ItemType.Potion ? "RackOther" : $"Rack{item.itemType}", entry.Parent!.Name);
        }

        // Only filters with something to show are active. The potion counts as Other, and the
        // armor's filter has gone with the armor.
        Assert.Equal(
            ["Axe", "Other", "Ring", "Shield", "Sword"],
            host.Widget("Filters").Transform.Children.Where(toggle => toggle.Object.ActiveSelf).Select(toggle => toggle.Object.Name).Order());
        // The shield was not there before. Its card shows that a tap on an entry goes to the item
        // it holds now.
        host.Tap(entries.First(entry => entry.ItemID == "shield01_100").Icon.Object.Parent!);
        host.RunUntil(() => Card.isOpen);
        Assert.Equal("shield01_100", Card.itemID);
    }

    [Fact]
    public void AKeptEntryGivenAnItemWhoseIconWasLoadedBeforeShowsItAtOnceWhateverWasOnItsWay()
    {
        var keeper = Keeper(new StorageController());
        Gatekeeper.saveStorageItems([new("ring01_100")]);
        Open(keeper);
        // One frame to load the ring's icon, which the rest of the test needs to be known already.
        host.Frames();
        Storage.doClose();

        // In one frame: the shield's icon, never loaded, is on its way when the entry is given the ring again.
        Gatekeeper.saveStorageItems([new("shield01_100")]);
        // Called directly instead of by a tap, because waiting for a tap to work would run frames
        // and let the shield's icon arrive.
        keeper.doOpenStorage();
        var (_, icon) = Entries().Single();
        Assert.Equal(Color.Clear, icon.Color);
        Storage.doClose();
        Gatekeeper.saveStorageItems([new("ring01_100"), new("shield01_100"), new("ring01_100")]);
        keeper.doOpenStorage();

        var entries = Entries();
        // The entry that was waiting for the shield now holds a ring. Without a frame in between,
        // the ring is shown at once, while the shield's new entry is still clear.
        Assert.Contains(entries, entry => entry.Icon == icon && entry.ItemID == "ring01_100");
        Assert.All(entries.Where(entry => entry.ItemID == "ring01_100"), AssertShowsItsOwnIcon);
        Assert.Equal(Color.Clear, entries.Single(entry => entry.ItemID == "shield01_100").Icon.Color);
        // The shield's first load ends in these frames and must not replace the ring.
        host.Frames(2);
        Assert.All(entries, AssertShowsItsOwnIcon);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ring01_100")]
    public void ASlotThatChangesBeforeItsIconArrivesShowsWhatItHoldsNow(string? next)
    {
        var slot = Give("sword01_100");
        // The sword goes in the frame in which it came, with its icon still on the way.
        UIInventoryController.removeItem(slot.slotIndex);
        if (next is not null)
        {
            // The freed slot is filled again, so the sword's late icon would arrive in the very
            // slot that holds the ring.
            Assert.Same(slot, Give(next));
        }

        // An empty slot has no icon to wait for and is white at once, while the ring starts out
        // clear.
        Assert.Equal(next is null ? Color.White : Color.Clear, slot.iconImage.Color);
        host.Frames(2);

        Assert.Equal(
            (next is null ? UIRoot.instance!.emptySprite : IconOf(next), Color.White), (slot.iconImage.Sprite, slot.iconImage.Color));
    }

    [Fact]
    public void TheBoxViewTheShopAndTheItemCardShowTheirIconsOnTheNextFrame()
    {
        PriceList("0 1 ring01_100 Ring 10 3 1");
        var box = Box("sword01_100");
        host.TapStage(box.Object);
        host.RunUntil(() => UITreasuryBoxViewController.instance!.isOpen);
        // Has to follow directly on the opening, because a frame more would bring the icon and the
        // first check for a clear picture would fail.
        AssertArrives(UITreasuryBoxViewController.instance!.icon, "sword01_100");

        host.Tap("BoxView/Frame");
        host.RunUntil(() => Card.isOpen);
        AssertArrives(Card.iconImage, "sword01_100");
        // The card must be out of the way, since TapStage fails for a keeper under the interface.
        Card.close();
        host.Run(1);

        Open(Shopkeeper());
        var shelf = host.Widget("Shop").GetAllInChildren<Image>().Where(image => image.Object.Name == "icon").ToList();
        // The price list puts one item on the shelf, and its entry is named after the item's id.
        Assert.Equal(["ring01_100"], shelf.Select(icon => icon.Object.Parent!.Name));
        AssertArrives(shelf[0], "ring01_100");

        // Runs exactly one frame between the clear picture and the finished one, so an icon that
        // comes at once fails as well as one that comes late.
        void AssertArrives(Image icon, string itemID)
        {
            Assert.Equal(Color.Clear, icon.Color);
            host.Frames();
            Assert.Equal((IconOf(itemID), Color.White), (icon.Sprite, icon.Color));
        }
    }
}
