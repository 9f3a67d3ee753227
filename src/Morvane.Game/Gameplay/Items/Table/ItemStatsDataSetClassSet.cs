namespace Morvane.Game;

/// <summary>An entry of the item table: one definition for everybody, or one for each class that can have the item.</summary>
public sealed class ItemStatsDataSetClassSet
{
    public ItemStatsDataSet? common, sword, axe, dagger;

    public ItemStatsDataSet? getItemStats(Universe.PlayerClass playerClass) => common ?? playerClass switch
    {
        Universe.PlayerClass.Sword => sword,
        Universe.PlayerClass.Axe => axe,
        Universe.PlayerClass.Dagger => dagger,
        _ => null,
    };

    public IEnumerable<ItemStatsDataSet> getVariants() => new[] { common, sword, axe, dagger }.OfType<ItemStatsDataSet>();

    public bool isNosave(Universe.PlayerClass playerClass) => hasAny(ItemTypes.NotSaved, playerClass);

    public bool cantStorageUpload(Universe.PlayerClass playerClass) => hasAny(ItemTypes.NotStored, playerClass);

    bool hasAny(ItemType mask, Universe.PlayerClass playerClass) =>
        getItemStats(playerClass) is { } item && CommonHelper.checkItemType(item.itemType, mask);
}
