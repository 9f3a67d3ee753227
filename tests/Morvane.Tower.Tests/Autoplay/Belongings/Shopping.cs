/*
 * Sells junk, then repeatedly buys the most urgent item, puts it to use and sells what that frees,
 * until nothing is worth buying, a purchase fails or the limit is reached. The shop must be open
 * beforehand.
 */
namespace Morvane.Autoplay;

/// <summary>A visit to the shop that is open: sells what has no use, and buys what matters most while the gold lasts.</summary>
sealed class Shopping(Hand hand, Pack pack, Diary diary)
{
    const float LeastGain = 1.03f;
    const int MostPurchases = 12;

    static UIShopPanelController Shop => UIShopPanelController.instance!;

    public void Trade()
    {
        SellJunk();
        for (var bought = 0; bought < MostPurchases && Shop.isOpen && BestBuy() is { } item && Buy(item); bought++)
        {
            // Wearing the purchase first leaves the replaced piece unworn, so the next sale can
            // take it.
            pack.Tidy();
            SellJunk();
        }

        hand.Tap("Shop/Close");
    }

    void SellJunk()
    {
        // Listed before the first sale, because selling empties the slots being read.
        foreach (var slot in Pack.Filled.Where(slot => pack.NeedFor(slot.itemStats!, slot) <= Need.ToSell).ToList())
        {
            pack.PartWith(slot, "Trade/upload");
        }
    }

    ItemStatsDataSet? BestBuy() => Shop.itemList
        .Select(row => ItemLiblary.getItemStats(row.itemID))
        .OfType<ItemStatsDataSet>()
        .Where(item => Shop.checkCanBuy(item.id) && Urgency(item) > 0 && (Pack.HasRoom || pack.LeastNeeded(item) is not null))
        .MaxBy(Urgency);

    float Urgency(ItemStatsDataSet item)
    {
        // The added 1 avoids dividing by zero gold; a price of 10 with 199 gold gives 0.05, so a
        // spare scores 0.15.
        var share = Shop.getItemPrice(item.id) / (Gold + 1f);
        return pack.NeedFor(item) switch
        {
            Need.Puppet => 30 - share,
            Need.Tonic => 20 - share,
            Need.Gear when pack.Gain(item) is var gain and > LeastGain => gain,
            Need.Key when Pack.IsBoost(item) && share < 0.25f => 0.5f,
            Need.Spare when share < 0.1f => 0.2f - share,
            _ => 0,
        };
    }

    bool Buy(ItemStatsDataSet item)
    {
        // BestBuy passes an item with a full pack only if some slot can give way.
        if (!Pack.HasRoom && !pack.PartWith(pack.LeastNeeded(item)!, "Trade/upload"))
        {
            return false;
        }

        diary.Note($"buys {item.dispName} for {Shop.getItemPrice(item.id)} of {Gold} gold");
        var entry = Shop.itemListRoot.Find(item.id)!.Object;
        hand.ScrollTo(entry);
        hand.Tap(entry.Require<Button>());
        // A card still open counts as a failed purchase, which ends Trade's loop.
        return hand.Tap("Offered/download") && !UIItemInfoPanelController.instance!.isOpen;
    }
}
