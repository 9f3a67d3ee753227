/*
 * Plays loot, shop and storage through the real panels: a test sets up prices, stored items or
 * gold, visits a keeper, taps widgets by name, and then compares the bag, the gold, the hero's
 * records and the panel's own list. Selection comes before action, so a slot is held before
 * "upload" and an item is tapped before "download". The tests build on helpers inherited from
 * ItemBench, such as PriceList, Visit, HoldSlot and Carried. The last test replaces the scripted
 * steps with seeded random moves and checks a balance after each one.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class TradeTests : ItemBench
{
    static UIShopPanelController Shop => UIShopPanelController.instance!;

    static UIStoragePanelController Storage => UIStoragePanelController.instance!;

    /// <summary>
    /// Builds a new array on each read, in the order the panel lists the items. The random test
    /// relies on this, since it keeps an earlier array after the panel has closed.
    /// </summary>
    static string[] Stored => [.. Storage.itemList.Select(entry => entry.itemID)];

    /// <summary>
    /// One item's path, where each step needs the one before. The sword sells for its listed 40,
    /// and the ring costs 10 x 3 = 30, which leaves 10 gold. The ring then goes through the storage
    /// to a second hero.
    /// </summary>
    [Fact]
    public void LootIsTakenWornSoldReplacedStoredAndHandedToAnotherCharacter()
    {
        PriceList("0 0 sword01_100 Sword 40 4 1", "0 1 ring01_100 Ring 10 3 1");
        // The drop is forced to the sword, so the rest of the test does not depend on chance.
        host.Slay(Arena.Dummy(60, 0, life: 5, enemy => (enemy.isFixedDrop, enemy.fixedDropItemID) = (true, "sword01_100")));
        host.Run(0.5);

        LookInto(Scenes.FindAll<TreasuryBoxController>().Single());
        Assert.Equal(ItemLiblary.getItemStats("sword01_100")!.dispName, host.TextOf("Head/Name"));
        host.Tap("download");
        host.TapSlot(0);
        Assert.True(Stats.damage.mathTotalHigh() > 0);

        Visit(Shopkeeper());
        HoldSlot(0);
        host.Tap("Trade/upload");
        // The sword is sold while worn, so its damage must fall back to 0 in the same step that
        // pays the 40 gold.
        Assert.Equal((40, 0), (Stats.gold.read(), Stats.damage.mathTotalHigh()));
        host.Tap("ring01_100");
        host.Tap("download");
        host.Tap("Shop/Panel/Close");
        Assert.Equal(("ring01_100", 10), (Carried[0], Stats.gold.read()));
        // totalGold stays at 40 after 30 has been spent: it adds up income and is not the current
        // balance.
        Assert.True(Hero.records is { sellItems: 1, totalSellGold: 40, buyItems: 1, totalBuyGold: 30, totalGold: 40 });

        Visit(Keeper(new StorageController(), x: -70));
        HoldSlot(0);
        host.Tap("ToStorage/upload");
        // The id has to be read before the restart, because the next hero takes this one's place
        // in play.
        var giver = Hero.getUpdatedSaveData().id;

        host.Restart();
        // The ring must be gone from the giver's save as well as from the bag, or it would exist
        // twice once the other hero takes it out.
        Assert.DoesNotContain("ring01_100", Gatekeeper.loadCharacterData(giver)!.items);
        host.StartInArena(PlayerClass.Dagger);
        Visit(Keeper(new StorageController()));
        host.Tap("ring01_100");
        host.Tap("download");
        Assert.Equal(("ring01_100", "0/15", true), (Carried[0], host.TextOf("Count"), host.Shows("Tutorial")));
    }

    /// <summary>
    /// The terms end with the base price, two multipliers and the sale rate. On sale, 15 x 3 x 0.7
    /// = 31.5 is charged as 32, while 5 x 0.5 = 2.5 is charged as 2, so halves go to the even
    /// number. A rate of 0 leaves the price at 1200, and 1.5 raises 10 to 15; neither shows a tag.
    /// </summary>
    [Theory]
    [InlineData("15 3 1 0.7", true, "32", "30%\nOFF")]
    [InlineData("15 3 1 0.7", false, "45", null)]
    [InlineData("5 1 1 0.5", true, "2", "50%\nOFF")]
    [InlineData("400 3 1 0", true, "1200", null)]
    [InlineData("10 1 1 1.5", true, "15", null)]
    public void TheListedPriceIsTheOneCharged(string terms, bool isSale, string price, string? tag)
    {
        PriceList($"0 1 ring01_100 Ring {terms}");
        Stats.gold.write(2000);
        Visit(Shopkeeper(isSale));
        Assert.Equal((price, tag), (host.TextOf("ring01_100/price"), host.Shows("Sale/tag") ? host.TextOf("Sale/tag") : null));

        host.Tap("ring01_100");
        host.Tap("download");

        // Compares what was really taken from the 2000 gold with the text on the label, so a
        // difference in rounding between display and payment fails here.
        Assert.Equal(price, $"{2000 - Stats.gold.read()}");
    }

    /// <summary>
    /// Three visits to one keeper: 9 gold is too little for the ring at 10, then 10 buys it, then
    /// 10 buys the potion. The close action runs twice, so a visit without a purchase does not
    /// trigger it.
    /// </summary>
    [Fact]
    public void AShopVisitedAgainKeepsItsStockAndStillTrades()
    {
        PriceList("0 1 ring01_100 Ring 10 1 1", "0 1 potion01_100 Potion 10 1 1");
        var (keeper, thanked) = (Shopkeeper(), 0);
        keeper.m_onCloseActions.Add(() => thanked++);
        foreach (var (gold, id) in new[] { (9, "ring01_100"), (10, "ring01_100"), (10, "potion01_100") })
        {
            Stats.gold.write(gold);
            Visit(keeper);
            Assert.Equal(gold < 10 ? Palette.Bad : Palette.Gold, host.Widget($"{id}/price").Require<Label>().Color);
            host.Tap(id);
            host.Tap("download");
            // On the third visit slot 1 holds the new potion. It must still be there at the end,
            // so a tap on a slot while the shop is open does not use the item up.
            host.TapSlot(1);
            Shop.doClose();
        }

        Assert.Equal(("ring01_100", "potion01_100", 2), (Carried[0], Carried[1], thanked));
        Assert.Empty(Shop.itemList);
    }

    /// <summary>
    /// The axe is tapped for taking but stays, and slot 0 is empty at the end because the ring was
    /// stored. The count of 2/15 shows that the axe still fills a place.
    /// </summary>
    [Fact]
    public void WhatOnlyAnotherClassCanHaveStaysInTheStorageAndTakesASlot()
    {
        ItemLiblary.instance.items["axe_only"] =
            new() { axe = new() { id = "axe_only", dispName = "Axe only", itemType = ItemType.Axe } };
        Gatekeeper.saveStorageItems([new StorageDataSet("axe_only", ItemType.Axe)]);
        var keeper = Keeper(new StorageController());
        Give("ring01_100");
        Visit(keeper);

        host.Tap("axe_only");
        host.Tap("download");
        HoldSlot(0);
        host.Tap("ToStorage/upload");
        Storage.doClose();
        Visit(keeper);

        Assert.Equal(["ring01_100", "axe_only"], Stored);
        Assert.Equal(("2/15", ""), (host.TextOf("Count"), Carried[0]));
    }

    [Fact]
    public void AStorageListsItsItemsKindFirstAndThenByIdHoweverTheyWereStoredAndWhateverWasReadBefore()
    {
        string[] ids =
        [
            "sword01_100", "ring01_100", "potion01_100", "shield01_100", "ring01_100", "armor01_100", "axe01_100",
            "dagger01_100", "potion01_100", "sword01_100",
        ];
        // One keeper serves all three rounds, so an order remembered from an earlier visit would
        // show up as a wrong list in a later one.
        var keeper = Keeper(new StorageController());
        foreach (var stored in (string[][])[ids, [.. ids.Reverse()], [.. ids, "axe_only"]])
        {
            // An item that the table gains after the storage was first read is put in its place all the same.
            if (stored.Contains("axe_only"))
            {
                ItemLiblary.instance.items["axe_only"] =
                    new() { axe = new() { id = "axe_only", dispName = "Axe only", itemType = ItemType.Axe } };
            }

            var expected = stored.Select(id => new StorageDataSet(id, ItemLiblary.getItemStatsToShow(id)!.itemType)).ToList();
            // Saved in the unsorted order and sorted only afterwards, so the panel has to do its
            // own ordering to match.
            Gatekeeper.saveStorageItems(expected);
            expected.Sort();
            Visit(keeper);

            Assert.Equal(
                expected.Select(entry => (entry.itemID, entry.itemType)),
                Storage.itemList.Select(entry => (entry.itemID, entry.itemType)));
            Storage.doClose();
        }
    }

    /// <summary>
    /// With 14 of 15 places filled, the puppet in slot 0 and the potion in use in slot 3 are tried
    /// first, while there is still room. The first sword then takes the last place, and the second
    /// is refused because the storage is full. Trying the swords first would hide the reason for
    /// the other refusals.
    /// </summary>
    [Fact]
    public void TheStorageRefusesPuppetsItemsInUseAndAnythingOnceItIsFull()
    {
        Gatekeeper.saveStorageItems([.. Enumerable.Repeat(new StorageDataSet("ring01_100"), 14)]);
        Array.ForEach(["puppet01_100", "sword01_100", "sword01_100"], id => Give(id));
        Give(new ItemStatsDataSet { itemType = ItemType.Potion, isConsumable = true, duration = 60 }).isEquip = true;
        Visit(Keeper(new StorageController()));

        foreach (var slot in (int[])[0, 3, 1, 2])
        {
            HoldSlot(slot);
            host.Tap("ToStorage/upload");
        }

        Assert.Equal([true, false, true, true], Carried[..4].Select(id => id != ""));
        Assert.Equal("15/15", host.TextOf("Count"));
    }

    [Fact]
    public void APackIsPaidAndDeliveredInOneWriteAndNeverPassesTheLimit()
    {
        Gatekeeper.changeUserCommonStatus(account => account.addGem(50));
        // A storage starts with 15 places, so adding 965 gives 980, which leaves room for one more
        // pack of 15 but not for two.
        doStorageAddSlot(980 - 15);
        Visit(Keeper(new StorageController()));
        host.Tap("AddSlots");
        var writes = host.Disk.Writes;

        host.Tap("Pack15/Buy");
        host.Tap("Confirm/Panel/Choice/Ok");
        // Payment and delivery share one disk write, so no state can be saved in which the gems
        // are gone and the slots are missing.
        Assert.Equal((true, writes + 1), (host.Shows("Complete"), host.Disk.Writes));
        host.Tap("Result/Panel/Ok");
        host.Tap("Pack15/Buy");
        Assert.False(host.Shows("Question"));
        // Calls the purchase directly, past the button that no longer asks. The count stays at 995
        // and the balance at 38, so the limit is kept in the purchase too, and 12 gems were paid
        // once.
        UIStorageExpansionPanelController.instance!.onBuySlotByGem(2);

        Assert.Equal((995, 38), (getStorageSlotCount(), GemPurchase.balance));
        host.Tap("Result/Panel/Ok");
        host.Tap("StorageExpansion/Panel/Close");
        Assert.Equal("0/995", host.TextOf("Count"));
    }

    [Fact]
    public void AThousandStoredItemsCanBeFilteredScrolledThroughAndTaken()
    {
        doStorageAddSlot(1000 - 15);
        string[] kinds = ["ring01_100", "armor01_100", "potion01_100"];
        // One dagger and 333 each of three other kinds. Taking the only dagger must therefore also
        // remove the dagger filter.
        Gatekeeper.saveStorageItems(
            [new("dagger01_100"), .. Enumerable.Range(0, 999).Select(i => new StorageDataSet(kinds[i % 3]))]);
        Visit(Keeper(new StorageController()));
        host.Tap("Filters/Ring");
        Assert.False(host.Shows("RackRing") || host.Shows("AddSlots"));

        // Only what is in view is drawn.
        host.Canvas = new DrawList();
        host.Widget("Racks").Require<ScrollRect>().NormalizedPosition = Vector2.Zero;
        host.Frames(2);
        Assert.InRange(host.Canvas.Vertices.Length, 1, 10_000);
        host.Tap("dagger01_100");
        host.Tap("download");

        Assert.Equal(("dagger01_100", "999/1000", false), (Carried[0], host.TextOf("Count"), host.Shows("Filters/Dagger")));
    }

    /// <summary>
    /// Keeps a ledger: the worth of all loot taken must equal gold plus the worth of the bag and
    /// the storage after each of 600 turns. Buying and selling at the same price only moves worth
    /// about, so an item lost or doubled shifts the sum by 7, 50 or 301.
    /// </summary>
    [Fact]
    public void NoRunOfTakesSalesPurchasesAndStorageMovesMakesOrLosesAnything()
    {
        // Without a markup, trade changes only the form of what the hero owns.
        Dictionary<string, int> worth = new() { ["ring01_100"] = 7, ["sword01_100"] = 50, ["puppet01_100"] = 301 };
        PriceList([.. worth.Select(item => $"0 1 {item.Key} Other {item.Value} 1 1")]);
        var (shopkeeper, keeper, dice) = (Shopkeeper(), Keeper(new StorageController(), x: -70), new Random(5));
        shopkeeper.isInfinitySupply = true;
        var (found, stored) = (0, Array.Empty<string>());
        for (var turn = 0; turn < 600; turn++)
        {
            var (id, slot, move) = (worth.Keys.ElementAt(dice.Next(3)), dice.Next(12), dice.Next(5));
            var box = move == 0 ? Box(id) : null;
            Action[] approach =
                [() => UITreasuryBoxViewController.instance!.open(box), shopkeeper.doOpenShop, keeper.doOpenStorage];
            // Maps the five moves to three panels: 0 opens the box, 1 and 2 (buy, sell) the shop,
            // 3 and 4 (take out, put in) the storage. For move 3, (3 + 1) / 2 = 2.
            approach[(move + 1) / 2]();
            Action? choose = move switch
            {
                0 => UITreasuryBoxViewController.instance!.onTouch,
                1 => () => Shop.onTouchItem(id),
                3 when Stored.Contains(id) => () => Storage.onTouchItem(id),
                2 or 4 when Carried[slot] != "" => () => HoldSlot(slot),
                _ => null,
            };
            choose?.Invoke();
            host.Frames();
            if (choose is not null)
            {
                var button = host.Widget(move is 2 or 4 ? "upload" : "download").Require<Button>();
                button.Click();
                // The second click comes before any frame has run, so a double click must not
                // trade twice.
                button.Click();
            }

            host.Frames();
            // A destroyed box means its item was taken, and only then does the expected worth
            // grow. A box that was left is removed below without being counted.
            found += box is { IsDestroyed: true } ? worth[id] : 0;
            box?.Object.DestroyNow();
            // The storage list is read only while its panel is open. In other turns the last known
            // content still stands, since the storage moves go through that panel.
            stored = Storage.isOpen ? Stored : stored;
            UIRoot.resetForceClosePanels();
            Assert.Equal(found, Stats.gold.read() + Carried.Concat(stored).Sum(worth.GetValueOrDefault));
            Assert.True(Stats.gold.read() >= 0);
        }

        // Guards against an empty pass: if most moves were refused, the balance would hold without
        // testing anything.
        Assert.True(Hero.records is { buyItems: > 10, sellItems: > 10, storageIn: > 10, storageOut: > 10 });
    }
}
