namespace Morvane.Game;

/// <summary>What a shopkeeper offers.</summary>
public struct ShopRequestDataSet
{
    public bool isSalePrice;
    public string shopName;

    /// <summary>The lowest and the highest rank of the stock, both included.</summary>
    public int rankL, rankH;

    public ItemType itemTypes;
    public int randomItemCount;
}

/// <summary>A row of the price list. Rows sort by kind, and the cheaper first within a kind.</summary>
public sealed class ShopPriceDataSet(bool marketing, bool necessary, string itemID, string dispName, ItemType itemType,
    int sellPrice, int priceMultiplier, int rank, float salePriceMultiplier = 1) : IComparable<ShopPriceDataSet>
{
    /// <summary>A shop of its rank may pick it.</summary>
    public bool marketing = marketing;

    /// <summary>Every shop of its rank sells it.</summary>
    public bool necessary = necessary;

    public string itemID = itemID, dispName = dispName;
    public ItemType itemType = itemType;
    public int sellPrice = sellPrice, priceMultiplier = priceMultiplier, rank = rank;
    public float salePriceMultiplier = salePriceMultiplier;

    public ShopPriceDataSet()
        : this(false, false, "", "", ItemType.None, 0, 0, 0)
    {
    }

    float sortPrice => salePriceMultiplier * (sellPrice * priceMultiplier);

    public int CompareTo(ShopPriceDataSet? other) =>
        other is null ? 1
        : itemType == other.itemType ? (int)MathF.Round(sortPrice - other.sortPrice)
        : ItemLiblary.getItemSortPriority(itemType) - ItemLiblary.getItemSortPriority(other.itemType);
}
