/*
 * Shows one shopkeeper's goods with their prices and settles the payment for what is bought.
 * doOpen builds the list through makeStock only when the shopkeeper differs from the last one, so
 * bought rows stay gone when the same one is opened again. Touching an entry opens the item panel,
 * and doBuyShopItem then takes the gold and drops the row. itemList and _uiItemList share their
 * indexes and must be changed together. Prices shown and charged both go through the private
 * mathPrice, which applies the sale.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>Lists a shopkeeper's stock. Buying and selling happen in the item panel.</summary>
public sealed class UIShopPanelController : UIPanel<UIShopPanelController>
{
    /// <summary>A button with an "icon", a "name", a "price", and a "tag" inside the sale badge.</summary>
    public required Template itemTemplate;

    /// <summary>
    /// makeStock destroys the children of this root before it adds new entries, so nothing lasting
    /// can be kept under it.
    /// </summary>
    public required Transform itemListRoot;
    public required Label nameText, goldText;
    public SceneObject? soldOutNote;
    public Color priceColor, highPriceColor;
    public AudioClip? openSE, closeSE;

    public ShopperController? owner;

    /// <summary>The shopkeeper whose stock is listed; it is kept until another one opens the panel.</summary>
    public ShopperController? lastOwner;

    /// <summary>
    /// Purchases since the panel was opened; doClose hands the number to the shopkeeper and then
    /// sets it back to 0.
    /// </summary>
    public int playerBuyCount;
    public List<ShopPriceDataSet> itemList = [];

    // Parallel to the stock; none for a row that cannot be offered.
    List<SceneObject?> _uiItemList = [];
    /// <summary>
    /// Has to be set before entries are made or prices worked out, as saleFactor reads it.
    /// </summary>
    bool isSalePrice;

    public bool isSaleShop => isSalePrice;

    static EncedLong gold => PlayerController.instance.stats.gold;

    public void doOpen(ShopRequestDataSet shopParams, ShopperController owner)
    {
        // Set before the sound is played, because playAtOwner takes the place of the sound from
        // this field.
        this.owner = owner;
        if (owner != lastOwner)
        {
            lastOwner = owner;
            makeStock(shopParams);
        }

        playAtOwner(openSE);
        updateGoldAndPrice();
        setOpen(true);
    }

    public void doClose()
    {
        var itemPanel = UIItemInfoPanelController.instance;
        if (itemPanel is { isOpen: true, requestOwner: ItemInfoRequestOwer.Shop or ItemInfoRequestOwer.Trade })
        {
            itemPanel.close();
        }

        PlayerController.instance.OrNull()?.unselectTarget();
        // The shopkeeper is told the count, and the closing sound is started, before both fields
        // are cleared below; the other way round, neither would have an owner.
        owner.OrNull()?.onClose(playerBuyCount);
        playAtOwner(closeSE);
        (owner, playerBuyCount) = (null, 0);
        setOpen(false);
    }

    /// <summary>
    /// The last argument is true only if the gold covers the price and the inventory has an empty
    /// slot.
    /// </summary>
    public void onTouchItem(string itemID) => UIItemInfoPanelController.instance!.open(
        itemID, ItemInfoRequestOwer.Shop, checkPlayerGold(itemID) && UIInventoryController.getEmptySlotIndex() >= 0);

    /// <summary>-1 for an item that is not in stock.</summary>
    public int getItemPrice(string itemID) => itemList.Find(row => row.itemID == itemID) is { } row
        ? mathPrice(row.sellPrice, row.priceMultiplier, row.salePriceMultiplier)
        : -1;

    public int mathPrice(ItemStatsDataSet item) => mathPrice(item.sellPrice, item.priceMultiplier, item.salePriceMultiplier);

    /// <summary>
    /// The test for &gt;= 0 turns away the -1 of an item not in stock, which any purse would
    /// otherwise cover. Gold equal to the price is enough.
    /// </summary>
    public bool checkPrice(string itemID, long gold) => getItemPrice(itemID) is var price and >= 0 && gold >= price;

    public bool checkPlayerGold(string itemID) => checkPrice(itemID, gold.read());

    public bool checkCanBuy(string itemID) => checkPlayerGold(itemID);

    /// <summary>Takes the payment for an item that has entered the inventory.</summary>
    public void doBuyShopItem(string itemID)
    {
        // Read before the row is removed, since getItemPrice finds the price through that row.
        var price = getItemPrice(itemID);
        CharacterRecordData.doIncPlayerRecordBuyItems();
        CharacterRecordData.doAddPlayerRecordBuyGold(price);
        gold.sub(price);
        // A missing owner counts as limited supply, so the row goes then too.
        if (owner is not { isInfinitySupply: true })
        {
            var index = itemList.FindIndex(row => row.itemID == itemID);
            // The entry is null for a row that could not be offered, but its place is still
            // removed to keep both lists in step.
            _uiItemList[index]?.Destroy();
            _uiItemList.RemoveAt(index);
            itemList.RemoveAt(index);
        }

        updateGold();
        playerBuyCount++;
    }

    public void updateGold() => goldText.Text = Counts.grouped(gold.read());

    public void updatePrice()
    {
        // Also shown for an empty list, for which TrueForAll is true.
        soldOutNote?.SetActive(_uiItemList.TrueForAll(static entry => entry is null));
        foreach (var (row, entry) in itemList.Zip(_uiItemList))
        {
            if (entry?.findNamed<Label>("price") is { } priceText && ItemLiblary.getItemStats(row.itemID) is { } item)
            {
                var price = mathPrice(item);
                priceText.Text = price.ToString(CultureInfo.InvariantCulture);
                priceText.Color = gold.read() < price ? highPriceColor : priceColor;
            }
        }
    }

    public void updateGoldAndPrice()
    {
        updateGold();
        updatePrice();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonHelper.setScrollSensitivity([.. Object.GetAllInChildren<ScrollRect>(includeInactive: true)]);
    }

    /// <summary>
    /// A multiplier of 0 or less means no reduction, and outside a sale the factor is 1 whatever
    /// the item says.
    /// </summary>
    float saleFactor(float salePriceMultiplier) => isSalePrice && salePriceMultiplier > 0 ? salePriceMultiplier : 1;

    /// <summary>
    /// MathF.Round takes halves to the even number: 5 * 5 * 0.5 is 12.5 and costs 12, while 5 * 3 *
    /// 0.5 is 7.5 and costs 8.
    /// </summary>
    int mathPrice(int sellPrice, int priceMultiplier, float salePriceMultiplier) =>
        (int)MathF.Round(sellPrice * priceMultiplier * saleFactor(salePriceMultiplier));

    void playAtOwner(AudioClip? clip) =>
        Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(clip, owner.OrNull()?.Transform));

    void makeStock(ShopRequestDataSet request)
    {
        CommonHelper.AllDestroyChilds(itemListRoot);
        isSalePrice = request.isSalePrice;
        nameText.Text = request.shopName ?? "";
        itemList = ItemLiblary.instance.getShopItems(request);
        _uiItemList = itemList.ConvertAll(row => makeEntry(row.itemID));
        Object.GetInChildren<ScrollRect>()?.NormalizedPosition = Vector2.UnitY;
    }

    SceneObject? makeEntry(string itemID)
    {
        if (!ItemLiblary.instance.items.ContainsKey(itemID))
        {
            // Only logs; whether an entry is made depends on getItemStats below.
            Log.Warning("UIShopPanelController : Shop ItemID not found : " + itemID);
        }

        if (ItemLiblary.getItemStats(itemID) is not { } item)
        {
            // The null is kept in _uiItemList so that later rows still match their stock by index.
            return null;
        }

        var entry = itemTemplate.addItemEntry(itemListRoot, item, onTouchItem, this);
        var factor = saleFactor(item.salePriceMultiplier);
        var tag = entry.findNamed<Label>("tag");
        // A factor of 0.75 reads 25%. The badge around the tag is shown only for a factor below 1.
        tag?.Text = $"{MathF.Round((1 - factor) * 100)}%\nOFF";
        tag?.Object.Parent?.SetActive(factor < 1);
        return entry;
    }
}
