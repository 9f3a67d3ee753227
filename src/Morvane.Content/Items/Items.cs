namespace Morvane.Content;

/// <summary>The item library and the treasure box. The items themselves are data, under assets/items.</summary>
public static partial class Items
{
    /// <summary>Plain gear of rank N is made for depth 5 N.</summary>
    public const int FloorsToARank = 5;

    public const int TopRank = Balance.MaxDepth / FloorsToARank;

    /// <summary>Its content is set on its <see cref="TreasuryBoxController"/>.</summary>
    public static readonly Template Box = new(TreasuryBoxController.treasuryBoxPrefabPath, box =>
    {
        (box.Tag, box.Layer) = (TreasuryBoxController.treasuryBoxTagName, Layers.TreasuryBox);
        box.Add(new SpriteRenderer { Sprite = Art.Get("world/box_closed") });
        box.Add(new BoxCollider { Size = new Vector2(44, 36), Offset = new Vector2(0, 14), IsTrigger = true });
        box.Add(new TreasuryBoxController
        {
            openedSprite = Art.Get("world/box_open"),
            openSE = Sounds.Get("box"),
            goldSEPrefab = Sound.OneShot("gold"),
            goldLow = 5,
            goldHigh = 15,
        });
    });

    /// <summary>The same box, gilded.</summary>
    public static readonly Template RareBox = Box.Variant(Box.Name, box =>
    {
        box.Require<SpriteRenderer>().Sprite = Art.Get("world/box_rare_closed");
        box.Require<TreasuryBoxController>().openedSprite = Art.Get("world/box_rare_open");
    });

    public static void Install()
    {
        Resources.Register(Box);
        ItemEffects.Install();
    }

    /// <summary>It must wake before the hero does.</summary>
    public static ItemLiblary AddLibrary(SceneObject host) => host.Add(new ItemLiblary
    {
        ItemLiblaryJson = DataFiles.Read("items"),
        shopPriceCSV = DataFiles.Read("prices"),
        itemAddons = Addons.All(),
        itemPictures = [.. Art.Names("pictures").Select(Art.Get)],
        lastingBuffItems = { buffItemsFlags = Boosts.Uses },
    });
}
