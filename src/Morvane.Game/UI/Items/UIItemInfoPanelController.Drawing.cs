/*
 * Draws the head, texts and price of the item that the panel shows, and works out its quality
 * colours. initDrawing has to run before the first draw, since it fills the lookup tables and
 * keeps the name label's own font. After that doDraw looks up the data for itemID, leaves it in
 * itemData for the panel's other methods, and hands it to drawHead, drawStatLines, drawTexts and
 * setPrice. Optional layout objects go through show, which hides those the item has no use for and
 * skips those that are not assigned.
 */
namespace Morvane.Game;

public sealed partial class UIItemInfoPanelController
{
    public Color normalQualityColor, rareQualityColor, artifactQualityColor;
    public Color normalGlowColor, rareGlowColor, artifactGlowColor;

    /// <summary>
    /// Read by initDrawing alone: a sprite assigned after that does not reach markIconList.
    /// </summary>
    public Sprite? otherMarkIcon, ticketMarkIcon, reservedMarkIcon, potionMarkIcon, puppetMarkIcon, ringMarkIcon, armorMarkIcon;
    public Sprite? helmMarkIcon, glovesMarkIcon, bootsMarkIcon, swordMarkIcon, shieldMarkIcon, axeMarkIcon, mantleMarkIcon;
    public Sprite? daggerMarkIcon, nosaveMarkIcon, freshyMarkIcon, activeAddonIcon;

    public Image iconImage = null!, glowImage = null!, markImage = null!;
    public Label nameText = null!;
    public Font? chineseNameFont;
    public FontStyle chineseNameFontStyle;
    public float chineseNameFontSize = 64, chineseNameFontBestFitMaxSize = 64;
    public SceneObject? nosave_paramRoot, picture_paramRoot, nonParamText_paramRoot, addonEffect_paramRoot;
    public SceneObject? description_paramRoot, price_paramRoot;

    Dictionary<ItemType, Sprite?> markIconList = [];
    /// <summary>
    /// What the name label had before any draw, so that drawHead can go back to it after a name in
    /// the Chinese font.
    /// </summary>
    Font defaultNameFont;
    FontStyle defaultNameFontStyle;
    float defaultNameFontSize, defaultNameFontBestFitMaxSize;

    /// <summary>Raised when an item has been drawn, for a layout that dresses itself to suit the request.</summary>
    public event Action? onDrawn;

    /// <summary>
    /// An override wins. Without one the first letter of the id decides, in either case: "x01_150"
    /// is Rare, while "vorl01_106" and an empty id are Normal.
    /// </summary>
    public static ItemQuality getItemQuality(string itemID, ItemQuality colorOverride) =>
        colorOverride != ItemQuality.None ? colorOverride : itemID switch
        {
            ['x' or 'X', ..] => ItemQuality.Rare,
            ['z' or 'Z', ..] => ItemQuality.Artifact,
            _ => ItemQuality.Normal,
        };

    /// <summary>
    /// The colours are set on the panel, so the answer is white while no panel exists.
    /// </summary>
    public static Color getItemQualityColor(string itemID, ItemQuality colorOverride) =>
        instance.OrNull()?.colorsOf(getItemQuality(itemID, colorOverride)).name ?? Color.White;

    /// <summary>
    /// An empty text hides the whole object, heading and all, so callers pass "" for what the item
    /// lacks.
    /// </summary>
    static void setText(SceneObject? root, string text)
    {
        if (show(root, text != ""))
        {
            root.findNamed<Label>(paramTextName)?.Text = text;
        }
    }

    (Color name, Color glow) colorsOf(ItemQuality quality) => quality switch
    {
        ItemQuality.Rare => (rareQualityColor, rareGlowColor),
        ItemQuality.Artifact => (artifactQualityColor, artifactGlowColor),
        _ => (normalQualityColor, normalGlowColor),
    };

    /// <summary>
    /// Has to run before drawHead first changes nameText, or the defaults kept here would be those
    /// of a drawn item.
    /// </summary>
    void initDrawing()
    {
        (defaultNameFont, defaultNameFontStyle) = (nameText.Font, nameText.FontStyle);
        (defaultNameFontSize, defaultNameFontBestFitMaxSize) = (nameText.FontSize, nameText.MaxFontSize);
        paramColors = new()
        {
            [ItemParameterQuality.Normal] = normalParamColor,
            [ItemParameterQuality.Lesser] = lesserParamColor,
            [ItemParameterQuality.Greater] = greaterParamColor,
        };
        markIconList = new()
        {
            [ItemType.Other] = otherMarkIcon,
            [ItemType.Ticket] = ticketMarkIcon,
            [ItemType.Reserved] = reservedMarkIcon,
            [ItemType.Potion] = potionMarkIcon,
            [ItemType.Puppet] = puppetMarkIcon,
            [ItemType.Ring] = ringMarkIcon,
            [ItemType.Armor] = armorMarkIcon,
            [ItemType.Helm] = helmMarkIcon,
            [ItemType.Gloves] = glovesMarkIcon,
            [ItemType.Boots] = bootsMarkIcon,
            [ItemType.Sword] = swordMarkIcon,
            [ItemType.Shield] = shieldMarkIcon,
            [ItemType.Axe] = axeMarkIcon,
            [ItemType.Mantle] = mantleMarkIcon,
            [ItemType.Dagger] = daggerMarkIcon,
            [ItemType.Nosave] = nosaveMarkIcon,
            [ItemType.Freshy] = freshyMarkIcon,
            [ItemType.ActiveAddon] = activeAddonIcon,
        };
    }

    void doDraw()
    {
        itemData = ItemLiblary.getItemStatsToShow(itemID);
        if (itemData is { } item)
        {
            drawHead(item);
            // A base item that is not in the library gives null, and compare then rates the item's
            // values as Normal.
            drawStatLines(item, ItemLiblary.instance.items.GetValueOrDefault(item.baseItemID)?.common);
            drawTexts(item);
            setPrice(item);
            onDrawn?.Invoke();
        }

        // Stands outside the condition, so the panel becomes visible even when the lookup gave no
        // data.
        CommonHelper.setEnableCanvasGroup(canvasGroup, true);
    }

    void drawHead(ItemStatsDataSet item)
    {
        // Runs as a routine; the rest of the head is drawn without waiting for the icon.
        StartRoutine(UIRoot.loadItemIcon(item.iconName, iconImage));
        (nameText.Color, glowImage.Color) = colorsOf(getItemQuality(itemID, item.colorOverride));
        markImage.Color = nameText.Color;

        // A type that is nothing but a mark has a picture of its own.
        var kind = item.itemType & ~ItemTypes.Marks;
        // The lookup is exact: a kind that is not a key of the table gives null, and the mark has
        // no sprite.
        markImage.Sprite = markIconList.GetValueOrDefault(kind == ItemType.None ? ItemType.Nosave : kind);
        show(nosave_paramRoot, CommonHelper.checkItemType(item.itemType, ItemTypes.NotSaved));

        nameText.Text = item.getDispName().current;
        // The four font values are set together on each draw, so one item's name cannot leave its
        // font to the next.
        var isChinese = Universe.Language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        (nameText.Font, nameText.FontStyle, nameText.FontSize, nameText.MaxFontSize) = isChinese && chineseNameFont is { } font
            ? (font, chineseNameFontStyle, chineseNameFontSize, chineseNameFontBestFitMaxSize)
            : (defaultNameFont, defaultNameFontStyle, defaultNameFontSize, defaultNameFontBestFitMaxSize);
    }

    void drawTexts(ItemStatsDataSet item)
    {
        if (show(picture_paramRoot, ItemLiblary.pictures.TryGetValue(item.picture, out var picture)))
        {
            picture_paramRoot.findNamed<Image>("image")?.Sprite = picture;
        }

        // The active addon goes before the equip one; only one of them has its text shown.
        var addon =
            ItemLiblary.addonDic.GetValueOrDefault(item.addonName_active != "" ? item.addonName_active : item.addonName_equip);
        setText(nonParamText_paramRoot, item.getNonParamText().current);
        setText(addonEffect_paramRoot, addon?.Dormant.Get<ItemAddonBase>()?.getNonParamText(item) ?? "");
        // The quotation marks are added only to a text that has a length, since a bare pair of
        // them would not be "" and setText would show it.
        setText(description_paramRoot, item.getDescription().current is { Length: > 0 } description ? $"\"{description}\"" : "");
    }

    void setPrice(ItemStatsDataSet item)
    {
        // The storage condition applies to both owners: neither a shop item nor a slot shows a
        // price while the storage is open.
        if (show(price_paramRoot, requestOwner is ItemInfoRequestOwer.Shop or ItemInfoRequestOwer.Trade && !isStorageOpen))
        {
            var isBuying = requestOwner == ItemInfoRequestOwer.Shop;
            var price = isBuying ? shop.mathPrice(item) : item.sellPrice;
            // Only a purchase can get the lesser colour, and only when the gold falls short: with
            // 100 gold a price of 100 is still greater, one of 101 lesser.
            var color = isBuying && player.stats.gold.read() < price ? lesserParamColor : greaterParamColor;
            paint(price_paramRoot, paramTextName, color, Counts.grouped(price));
        }
    }
}
