/*
 * Starts a hero in the arena for each test and offers short ways to make items, hand them out and
 * meet the keepers and boxes that deal in them. Define enters an item into the running game's
 * library, after which its id works in Give, Box or a price list. Keepers and boxes are placed at
 * an offset from the hero, and Visit and LookInto then tap them and run the host until the panel
 * is open.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>A hero in the arena, for tests that make up their own items beside those of the real table.</summary>
public abstract class ItemBench : IDisposable
{
    protected readonly GameHost host = new();

    /// <summary>
    /// The host field is initialised before this body runs, so the hero and the item library can be
    /// used from the first line of a test.
    /// </summary>
    protected ItemBench() => host.StartInArena();

    protected static CommonStats Stats => Hero.stats;

    protected static float Life => Stats.vitality.getCharged();

    protected static UIItemInfoPanelController Card => UIItemInfoPanelController.instance!;

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ItemController Slot(int index) => UIInventoryController.getSlot(index)!;

    protected static string Define(string id, ItemStatsDataSet item)
    {
        (item.id, item.dispName) = (id, item.dispName == "" ? id : item.dispName);
        // An item already listed under this id is replaced, which lets a test override one of the
        // real table.
        ItemLiblary.instance.items[id] = new ItemStatsDataSetClassSet { common = item };
        return id;
    }

    /// <summary>Puts an item into the first free slot.</summary>
    protected static ItemController Give(string id)
    {
        // Has to be looked up before the item is added, since afterwards this slot is no longer
        // the first empty one. The inventory needs a free slot.
        var slot = Slot(UIInventoryController.getEmptySlotIndex());
        Assert.True(UIInventoryController.addItem(id));
        return slot;
    }

    /// <summary>
    /// The id comes from the size of the library, which grows with each new definition: with 200
    /// items the first is test200 and the next test201.
    /// </summary>
    protected static ItemController Give(ItemStatsDataSet item) => Give(Define($"test{ItemLiblary.instance.items.Count}", item));

    /// <summary>Replaces the price list. A row is "marketing necessary id type sell multiplier rank sale".</summary>
    protected static void PriceList(params string[] rows) => ItemLiblary.instance.csvToShopPriceDataSetList(
        string.Join("\r\n",
            rows.Select(row => row.Split(' ')).Select(cells => string.Join('\t', ["", .. cells[..3], "name", .. cells[3..]]))
            .Prepend("header")));

    /// <summary>
    /// Returns the very component that was passed in, now attached to an object on the floor, so a
    /// test can go on using it.
    /// </summary>
    protected static T Keeper<T>(T role, float x = 70, float y = 0)
        where T : Component
    {
        Arena.Place(new Template("Keeper", keeper =>
        {
            (keeper.Tag, keeper.Layer) = ("NPC", Layers.Character);
            keeper.Add(new BoxCollider { Size = new Vector2(30), IsTrigger = true });
            keeper.Add(role);
        }), x, y);
        return role;
    }

    protected static ShopperController Shopkeeper(bool isSale = false) => Keeper(new ShopperController
    {
        shopParams = new() { shopName = "Oddments", rankH = 99, itemTypes = ~ItemType.None, isSalePrice = isSale },
    });

    protected static TreasuryBoxController Box(string content, float x = 40)
    {
        var box = Arena.Place(Items.Box, x).Require<TreasuryBoxController>();
        box.setItemID(content);
        return box;
    }

    /// <summary>Taps a keeper and waits for its panel.</summary>
    protected void Visit(Component keeper)
    {
        host.TapStage(keeper.Object);
        // Waits for either panel, so that the same method serves shopkeepers and storage keepers.
        host.RunUntil(() => UIShopPanelController.instance!.isOpen || UIStoragePanelController.instance!.isOpen);
        host.Frames(2);
    }

    /// <summary>Taps a box, and then the picture of its content.</summary>
    protected void LookInto(TreasuryBoxController box)
    {
        host.TapStage(box.Object);
        host.RunUntil(() => UITreasuryBoxViewController.instance!.isOpen);
        host.Run(0.4);
        host.Tap("BoxView/Frame");
        host.Frames(2);
    }

    protected void HoldSlot(int index, double seconds = 0.85)
    {
        host.Hold(Slot(index).RectTransform.WorldRect.Center, seconds);
        host.Frames(2);
    }
}
