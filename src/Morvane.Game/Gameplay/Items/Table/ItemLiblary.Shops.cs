/*
 * Decrypts the tab-separated price table and files its rows by rank into shopNecessaryItems and
 * shopRandomItems, copying the prices onto the item definitions as it goes. getShopItems later
 * builds one shop's stock from those two lists. initShopData has to run after doLoad, because
 * prices are written to the definitions found in items.
 */
using System.Globalization;

namespace Morvane.Game;

public sealed partial class ItemLiblary
{
    /// <summary>
    /// Fields 0 to 8 are required. The sale multiplier at index 9 is optional, so nine fields
    /// already make a whole record.
    /// </summary>
    const int priceRecordFields = 9;

    /// <summary>Sealed.</summary>
    public required string shopPriceCSV;

    /// <summary>By rank: what every shop of the rank sells.</summary>
    public OrderedDictionary<int, List<ShopPriceDataSet>> shopNecessaryItems = [];

    /// <summary>By rank: what a shop of the rank may pick.</summary>
    public OrderedDictionary<int, List<ShopPriceDataSet>> shopRandomItems = [];

    public static void setPrice(ItemStatsDataSet? definition, int sellPrice, int priceMultiplier, float salePriceMultiplier)
    {
        definition?.sellPrice = sellPrice;
        definition?.priceMultiplier = priceMultiplier;
        definition?.salePriceMultiplier = salePriceMultiplier;
    }

    public void initShopData() =>
        csvToShopPriceDataSetList(Gatekeeper.decryptAES(shopPriceCSV, GatekeeperDefineDataSet.quackItemKey));

    public void csvToShopPriceDataSetList(string text)
    {
        (shopNecessaryItems, shopRandomItems) = ([], []);
        foreach (var row in readPriceRecords(text).Select(readPriceRow))
        {
            // Necessary wins when both marks are set. A row with neither mark goes into no stock,
            // yet still sets its item's prices below.
            var stock = row.necessary ? shopNecessaryItems : row.marketing ? shopRandomItems : null;
            stock?.TryAdd(row.rank, []);
            stock?[row.rank].Add(row);
            foreach (var variant in items.GetValueOrDefault(row.itemID)?.getVariants() ?? [])
            {
                // The class variants of an item share one price; if several rows name the item,
                // the last row's price stays.
                setPrice(variant, row.sellPrice, row.priceMultiplier, row.salePriceMultiplier);
            }
        }
    }

    /// <summary>
    /// A draw that misses the wanted kinds still counts, so a narrow shop may get fewer picks than it asks for.
    /// </summary>
    public List<ShopPriceDataSet> getShopItems(ShopRequestDataSet request)
    {
        var stock = rowsOfRanks(shopNecessaryItems).Where(isWanted).ToList();
        // A copy, so that taking picks out of it leaves the rank's own lists whole for the next
        // shop.
        var pool = rowsOfRanks(shopRandomItems).ToList();
        // The bound is read again each round and falls with each pick: from 4 wanted rows, at most
        // 2 are drawn.
        for (int attempts = 0, picks = 0; attempts < pool.Count; attempts++)
        {
            var index = Rng.Range(0, pool.Count);
            if (isWanted(pool[index]))
            {
                stock.Add(pool[index]);
                pool.RemoveAt(index);
                if (++picks >= request.randomItemCount)
                {
                    break;
                }
            }
        }

        return [.. stock.Order()];

        bool isWanted(ShopPriceDataSet row) => CommonHelper.checkItemType(row.itemType, request.itemTypes);

        IEnumerable<ShopPriceDataSet> rowsOfRanks(OrderedDictionary<int, List<ShopPriceDataSet>> byRank) =>
            byRank.Where(rank => rank.Key >= request.rankL && rank.Key <= request.rankH).SelectMany(static rank => rank.Value);
    }

    // A quoted name may span lines, so a record is whole only once it has all its fields.
    static IEnumerable<string[]> readPriceRecords(string text)
    {
        string? record = null;
        foreach (var line in text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None).Skip(1))
        {
            // A name broken in two leaves 4 tabs on its first line and 4 on the next, which joined
            // split into 9 fields. A blank line ends up in field 0 of the next record, which
            // readPriceRow does not read.
            record = record is null ? line : $"{record}\r\n{line}";
            if (record.Split('\t') is { Length: >= priceRecordFields } fields)
            {
                yield return fields;
                record = null;
            }
        }
    }

    static ShopPriceDataSet readPriceRow(string[] fields)
    {
        // A missing or unreadable multiplier leaves sale at 0, so hasSale picks 1 instead.
        var hasSale =
            float.TryParse(fields.ElementAtOrDefault(9), NumberStyles.Float, CultureInfo.InvariantCulture, out var sale);
        return new ShopPriceDataSet(
            marketing: fields[1].Trim() == "1",
            necessary: fields[2].Trim() == "1",
            itemID: fields[3].Trim(),
            dispName: CommonHelper.trimStartEndDoublequote(fields[4]),
            itemType: Enum.Parse<ItemType>(fields[5], ignoreCase: true),
            sellPrice: integer(fields[6]),
            priceMultiplier: integer(fields[7]),
            rank: integer(fields[8]),
            salePriceMultiplier: hasSale ? sale : 1);

        // Text that is no whole number, such as 1.5, counts as 0.
        static int integer(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
