namespace Morvane.Content;

/// <summary>A sort of shop, whose stock follows the depth at which it stands.</summary>
/// <param name="From">The lowest rank that it stocks, counted from the rank of its depth.</param>
/// <param name="To">The highest, counted likewise.</param>
/// <param name="IsEndless">What is bought stays in stock.</param>
public sealed record ShopKind(
    string NameKey, ItemType Sells, int From, int To, int RandomPicks, bool IsEndless = false, bool IsSale = false)
{
    const ItemType Provisions = ItemType.Potion | ItemType.Puppet | ItemType.Ticket | ItemType.Other;
    const int RarityRanks = 100;

    /// <summary>Weapons and armour for catching up, and the next rank's to save for.</summary>
    public static readonly ShopKind Armoury = new("shop.armoury", ItemTypes.Gear, From: 0, To: 1, RandomPicks: 5);

    public static readonly ShopKind Supplies =
        new("shop.supplies", Provisions, From: -Items.TopRank, To: 0, RandomPicks: 3, IsEndless: true);

    public static readonly ShopKind Rarities =
        new("shop.rarities", ItemTypes.Gear | Provisions, From: RarityRanks - 1, To: RarityRanks + 1, RandomPicks: 4);

    public static readonly ShopKind Sale =
        new("shop.bargains", ItemTypes.Gear | Provisions, From: 0, To: 0, RandomPicks: 4, IsSale: true);

    public ShopRequestDataSet Request(int depth)
    {
        var rank = Math.Min((depth + Items.FloorsToARank / 2) / Items.FloorsToARank, Items.TopRank);
        var limits = PlayerDefine.getEquipLimit(Universe.currentPlayerClass);
        var foreign = limits.Where(limit => limit.Value == 0).Aggregate(ItemType.None, (kinds, limit) => kinds | limit.Key);
        return new()
        {
            shopName = Texts.Get(NameKey).current,
            itemTypes = Sells & ~(foreign & ItemTypes.Gear),
            rankL = rank + From,
            rankH = rank + To,
            randomItemCount = RandomPicks,
            isSalePrice = IsSale,
        };
    }
}
