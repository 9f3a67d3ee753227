/*
 * Checks how the item library reads its encrypted table and its price list, stocks shops and
 * stores item lists as JSON. Each test loads or defines its own items in the shared library
 * instance and then queries that same instance, so loading has to come first.
 */
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class ItemLibraryTests : ItemBench
{
    static ItemLiblary Library => ItemLiblary.instance;

    [Fact]
    public void TheTableGivesEachClassItsDefinitionAndEachItemItsBase()
    {
        Library.ItemLiblaryJson = Gatekeeper.encryptAES("""
            {
              "fine": { "sword": { "iconName": "blade_900", "itemType": "Sword, NoStorage" } },
              "plain": { "common": { "iconName": "blade_100", "itemType": 512, "strength": 1 }, "axe": { "strength": 2 } },
              "own": { "common": { "iconName": "blade_100", "baseItemID": "plain" } },
              "band": { "common": { "iconName": "blade_100", "itemType": "Ring, Nosave" } }
            }
            """, GatekeeperDefineDataSet.itemKey);

        Library.doLoad();

        // The bases follow the table's order: fine has none, plain gets fine, own keeps the plain
        // written in its row, and band gets ring01_100.
        Assert.Equal(
            ["", "fine", "plain", "ring01_100"], Library.items.Keys.Select(id => ItemLiblary.getItemStats(id)!.baseItemID));
        Assert.Null(Library.items["fine"].getItemStats(PlayerClass.Axe));
        // Where both exist, the common entry wins over the one for the class, so the axe's
        // strength of 2 is not used.
        Assert.Equal(1, Library.items["plain"].getItemStats(PlayerClass.Axe)!.strength);
        // Nosave also forbids storage, so band is listed although only fine says NoStorage.
        Assert.Equal(["fine", "band"], Library.items.Keys.Where(id => ItemLiblary.checkCantStorageUpload(id, PlayerClass.Sword)));
        Assert.Equal(["band"], Library.items.Keys.Append("unknown").Where(id => ItemLiblary.checkNosave(id, PlayerClass.Sword)));
    }

    [Fact]
    public void ThePriceListForgivesBrokenNumbersAndNamesThatSpanLines()
    {
        var id = Define("tonic", new());

        // In the first row the price x becomes 0 and the missing last column 1. The second row has
        // both shop flags at 0, so it enters no shop, yet its prices still reach the item, whose
        // id is trimmed.
        Library.csvToShopPriceDataSetList(
            "header\n\t0\t1\tother\t\"two\rlines\"\tpotion\tx\t3\t2\r\n\t0\t0\t tonic \tT\tPotion\t15\t3\t2\t0.7");

        var row = Assert.Single(Library.shopNecessaryItems[2]);
        Assert.Equal(
            ("two\r\nlines", ItemType.Potion, 0, 1), (row.dispName, row.itemType, row.sellPrice, row.salePriceMultiplier));
        Assert.Empty(Library.shopRandomItems);
        Assert.True(ItemLiblary.getItemStats(id) is { sellPrice: 15, priceMultiplier: 3, salePriceMultiplier: 0.7f });
    }

    [Fact]
    public void AShopHasItsRanksStaplesAndSomePicksSortedByKindAndPrice()
    {
        // The first two columns mark random and staple goods, the last is the rank. The ranks
        // leave out high and pick3, and the requested types leave out hat.
        PriceList("1 1 dear Sword 9 2 1", "0 1 cheap Sword 1 2 2", "0 1 tonic Potion 50 2 1", "0 1 high Sword 1 2 3",
            "0 1 hat Helm 1 2 1", "1 0 pick1 Ring 1 2 1", "1 0 pick2 Ring 1 2 2", "1 0 pick3 Ring 1 2 3");
        var request =
            new ShopRequestDataSet { rankL = 1, rankH = 2, itemTypes = ItemType.Sword | ItemType.Potion | ItemType.Ring };

        var stocks =
            Enumerable.Range(0, 30).Select(_ => string.Join(' ', Library.getShopItems(request).Select(row => row.itemID)));

        // One random pick joins the staples. The item dear is marked as both, yet it is listed
        // once and never takes the pick's place.
        Assert.Equal(["tonic pick1 cheap dear", "tonic pick2 cheap dear"], stocks.Distinct().Order());
        Assert.Empty(Library.getShopItems(request with { rankL = 3 }));
    }

    [Fact]
    public void AStorageListSurvivesOddIdsAndDropsUnknownOnes()
    {
        var odd = Define("a\"b\\", new());
        List<StorageDataSet> list = [new("potion01_100"), new(""), new("gone"), new(odd)];
        // The empty entry is skipped and the trailing comma stays, so the reader has to accept it.
        Assert.Equal("[\"potion01_100\",]", StorageDataSet.listConvertToJson(list[..2]));

        // The list is both source and destination; its JSON is complete before the call starts to
        // refill it.
        StorageDataSet.jsonToItemList(StorageDataSet.listConvertToJson(list), Library.items, PlayerClass.Axe, list);

        Assert.Equal(["potion01_100", odd], list.Select(entry => entry.itemID));
    }
}
