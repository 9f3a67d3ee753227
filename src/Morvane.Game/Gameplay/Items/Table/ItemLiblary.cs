/*
 * Decrypts the item table when the component is created and answers lookups by item id through the
 * static instance. A lookup finds the entry with getEntry, then takes the definition for the
 * current player's class. Loading also gives each definition its id and, where it can, the item
 * that it is compared with.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Game;

/// <summary>The item table, with the shops' stock, the pictures and the addon templates that its items refer to.</summary>
public sealed partial class ItemLiblary : Component
{
    public const string extraItemIconMagicNumber = "_900";
    public const string baseItemIconMagicNumber = "_100";
    public const string ringCommonBaseCommonItemID = "ring01_100";
    public const string puppetCommonBaseCommonItemID = "puppet01_100";

    /// <summary>
    /// A kind's place here is its sort priority: None gets 0, Potion 3. Listing a kind twice would
    /// make initItemTypeSortDic throw.
    /// </summary>
    static readonly ItemType[] sortOrder =
    [
        ItemType.None, ItemType.Other, ItemType.Ticket, ItemType.Potion, ItemType.Puppet, ItemType.Helm, ItemType.Ring,
        ItemType.Armor, ItemType.Gloves, ItemType.Boots, ItemType.Sword, ItemType.Axe, ItemType.Dagger, ItemType.Shield,
        ItemType.Mantle, ItemType.Freshy, ItemType.ActiveAddon, ItemType.Nosave,
    ];

    /// <summary>
    /// The definitions keep their data in public fields, which the serializer skips unless
    /// IncludeFields is set. Enums are written by name.
    /// </summary>
    static readonly JsonSerializerOptions tableFormat = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static ItemLiblary instance = null!;
    public static Dictionary<string, Sprite> pictures = [];
    public static Dictionary<ItemType, int> itemTypeSortDic = [];

    /// <summary>Filled by the first library of the run.</summary>
    public static Dictionary<string, Template> addonDic = [];

    /// <summary>Sealed.</summary>
    public required string ItemLiblaryJson;

    public LastingBuffBase lastingBuffItems = new();
    public Sprite[] itemPictures = [];
    public Template[] itemAddons = [];
    /// <summary>
    /// Keeps the order of the table, which decides the base item within an icon group.
    /// </summary>
    public OrderedDictionary<string, ItemStatsDataSetClassSet> items = [];

    /// <summary>
    /// Statics outlive a run, so a reset drops them. addonDic has to be emptied here, since
    /// initAddons fills it only when it is empty.
    /// </summary>
    static ItemLiblary() => ProcessState.OnReset(() => (instance, pictures, itemTypeSortDic, addonDic) = (null!, [], [], []));

    /// <summary>
    /// Sword stands in while there is no player.
    /// </summary>
    static Universe.PlayerClass currentClass => PlayerController.instance.OrNull()?.playerClass ?? Universe.PlayerClass.Sword;

    /// <summary>The item as the player's class knows it; none when that class cannot have it.</summary>
    public static ItemStatsDataSet? getItemStats(string itemID) => getEntry(itemID)?.getItemStats(currentClass);

    /// <summary>As <see cref="getItemStats"/>, but another class's item can still be looked at.</summary>
    public static ItemStatsDataSet? getItemStatsToShow(string itemID) => getItemStatsToShow(getEntry(itemID));

    /// <summary>
    /// For a Sword player, an entry with just an axe definition yields that one. A null entry
    /// yields null.
    /// </summary>
    public static ItemStatsDataSet? getItemStatsToShow(ItemStatsDataSetClassSet? entry) =>
        entry?.getItemStats(currentClass) ?? entry?.getVariants().FirstOrDefault();

    /// <summary>
    /// Null for a null id, for an unknown id and before a library exists, so callers need just one
    /// check.
    /// </summary>
    public static ItemStatsDataSetClassSet? getEntry(string? itemID) =>
        itemID is null ? null : instance?.items.GetValueOrDefault(itemID);

    /// <summary>
    /// The masked type must be a key from sortOrder, which lacks Reserved and NoStorage; the
    /// indexer throws on a missing one.
    /// </summary>
    public static int getItemSortPriority(ItemType type) => itemTypeSortDic[CommonHelper.itemTypeMask(type, ItemType.NoStorage)];

    /// <summary>
    /// An unknown item, or one that this class cannot have, gives false.
    /// </summary>
    public static bool checkNosave(string itemID, Universe.PlayerClass playerClass) =>
        getEntry(itemID)?.isNosave(playerClass) ?? false;

    public static bool checkCantStorageUpload(string itemID, Universe.PlayerClass playerClass) =>
        getEntry(itemID)?.cantStorageUpload(playerClass) ?? false;

    public static void setItemDispName(Label text, ItemStatsDataSet definition)
    {
        text.Text = definition.dispName;
        text.Color = UIItemInfoPanelController.getItemQualityColor(definition.id, definition.colorOverride);
        if (text.Get<UITextChangeByLanguage>() is { } byLanguage)
        {
            (byLanguage.en, byLanguage.jp) = (definition.dispName, definition.dispName_jp);
            (byLanguage.cn_sm, byLanguage.cn_td) = (definition.dispName_cn, definition.dispName_tw);
            // Replaces the plain dispName set above, once the component holds this item's names.
            text.Text = byLanguage.textSelect(Universe.Language);
        }
    }

    /// <summary>
    /// Shares tableFormat with doLoad, so what is written here can be read back as a table.
    /// </summary>
    public static string toJson(OrderedDictionary<string, ItemStatsDataSetClassSet> items) =>
        JsonSerializer.Serialize(items, tableFormat);

    /// <summary>Rings and puppets are each compared with one plain item of their kind, whatever their icon.</summary>
    public static bool setForceBaseItemID(ItemStatsDataSet definition, string request)
    {
        // A base named in the table stands. The result is false here too, so the item still joins
        // its icon group and may become the base of others.
        if (definition.baseItemID != "")
        {
            return false;
        }

        var forced = CommonHelper.checkItemType(definition.itemType, ItemType.Puppet) ? puppetCommonBaseCommonItemID
            : CommonHelper.checkItemType(definition.itemType, ItemType.Ring) ? ringCommonBaseCommonItemID
            : null;
        // True is returned just for rings and puppets; other items get the requested id, which may
        // be empty.
        definition.baseItemID = forced ?? request;
        return forced is not null;
    }

    /// <summary>
    /// Sets the id from the table key first, because doLoad later hands out the id of a group's
    /// first member. Rings and puppets with a forced base join no group.
    /// </summary>
    public static void addIconGroup(ItemStatsDataSet definition, string itemID, Dictionary<string, List<ItemStatsDataSet>> groups)
    {
        definition.id = itemID;
        if (setForceBaseItemID(definition, ""))
        {
            return;
        }

        // An icon ending in _900 is grouped with its _100 counterpart: sword02_900 and sword02_100
        // both get the key sword02_100.
        var key = definition.iconName.EndsWith(extraItemIconMagicNumber, StringComparison.Ordinal)
            ? definition.iconName[..^extraItemIconMagicNumber.Length] + baseItemIconMagicNumber
            : definition.iconName;
        groups.TryAdd(key, []);
        groups[key].Add(definition);
    }

    /// <summary>
    /// Reads the table. Among the items that share an icon, the first is the base that the others are compared with.
    /// </summary>
    public void doLoad()
    {
        var json = Gatekeeper.decryptAES(ItemLiblaryJson, GatekeeperDefineDataSet.itemKey);
        items = JsonSerializer.Deserialize<OrderedDictionary<string, ItemStatsDataSetClassSet>>(json, tableFormat)!;
        var groups = new Dictionary<string, List<ItemStatsDataSet>>();
        foreach (var (itemID, entry) in items)
        {
            foreach (var variant in entry.getVariants())
            {
                addIconGroup(variant, itemID, groups);
            }
        }

        foreach (var group in groups.Values)
        {
            // With A, B and C in a group and B's base already set to X, A stays without a base, B
            // keeps X and C gets A's id.
            foreach (var member in group.Skip(1).Where(static member => member.baseItemID == ""))
            {
                member.baseItemID = group[0].id;
            }
        }
    }

    public void initItemTypeSortDic() => itemTypeSortDic = sortOrder.Index().ToDictionary(kind => kind.Item, kind => kind.Index);

    /// <summary>Pictures go by the last part of their name, as the table gives it.</summary>
    public void initPictures() => pictures = itemPictures.ToDictionary(static picture => picture.Name.Split('/')[^1]);

    public void initAddons()
    {
        if (addonDic.Count == 0)
        {
            // DistinctBy keeps the first template of a name; a repeated name would make
            // ToDictionary throw.
            addonDic = itemAddons.DistinctBy(static addon => addon.Name).ToDictionary(static addon => addon.Name);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Comes before initShopData, which looks up the definitions loaded here to price them.
        doLoad();
        initItemTypeSortDic();
        initShopData();
        initPictures();
        initAddons();
        lastingBuffItems.init(this);
    }
}
