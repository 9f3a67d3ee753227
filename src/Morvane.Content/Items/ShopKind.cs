namespace Morvane.Content;

/// <summary>A sort of shop, whose stock follows the depth at which it stands.</summary>
/// <param name="IsEndless">What is bought stays in stock.</param>
public sealed record ShopKind(string Name, ItemType Sells, int RandomPicks, bool IsEndless = false, bool IsSale = false)
{
    public static readonly ShopKind Armoury = new("Armoury", ItemTypes.Gear, RandomPicks: 3);
    public static readonly ShopKind Supplies = new("Supplies", ItemType.Potion | ItemType.Puppet | ItemType.Ticket, 0, IsEndless: true);

    public ShopRequestDataSet Request(int depth) => new()
    {
        shopName = Name,
        itemTypes = Sells,
        rankL = 0,
        rankH = depth / 5,
        randomItemCount = RandomPicks,
        isSalePrice = IsSale,
    };
}
