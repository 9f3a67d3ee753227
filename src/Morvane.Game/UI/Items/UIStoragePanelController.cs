using System.Globalization;
using System.Runtime.InteropServices;

namespace Morvane.Game;

/// <summary>The chest that all characters of the account share. It is read at every opening and saved after every move.</summary>
public sealed class UIStoragePanelController : UIPanel<UIStoragePanelController>, IUpdate, IFixedUpdate
{
    /// <summary>
    /// Entries made in the frame of the opening, and in each frame after it until all are there, so that a full storage
    /// opens without a stall: the first of them fill the view, and the rest follow within a few frames.
    /// </summary>
    public const int entriesPerFrame = 200;


    /// <summary>The keeper's chest.</summary>
    public Sprite? open, close;

    public AudioClip? openSE, closeSE;
    public required Label countText;

    /// <summary>A button with an "icon" and a "name".</summary>
    public required Template itemTemplate;

    // The rack of each kind, and the toggle that shows it. Kinds without a rack go to the first.
    public SceneObject rackOther = null!, rackTicket = null!, rackHelm = null!, rackRing = null!, rackArmor = null!;
    public SceneObject rackGloves = null!, rackBoots = null!, rackSword = null!, rackAxe = null!, rackDagger = null!;
    public SceneObject rackShield = null!, rackMantle = null!;
    public Toggle toggleOther = null!, toggleTicket = null!, toggleHelm = null!, toggleRing = null!, toggleArmor = null!;
    public Toggle toggleGloves = null!, toggleBoots = null!, toggleSword = null!, toggleAxe = null!, toggleDagger = null!;
    public Toggle toggleShield = null!, toggleMantle = null!;

    /// <summary>The count cycles through colours while fewer slots than this are free.</summary>
    public int slotCountEffectStartUnderEmptySlotCount = 1;

    /// <summary>Cycles a second.</summary>
    public float slotCountColorEffectSpeed = 1;

    public required Gradient slotCountColorEffect;
    public required Button addSlotButton;
    public required SceneObject tutorial;

    public StorageController? owner;
    public readonly List<StorageDataSet> itemList = new(UserCommonStatus.StorageSlotMax);
    public int slotCount = UserCommonStatus.InitStorageSlotCount;

    // Parallel to the stored items, once the entries still to be made (those past its end) are there.
    readonly List<SceneObject> _uiItemList = [];

    // The entries of a closed storage, hidden, to show the items of the next opening, which then makes new ones only for the
    // items past their number. They are used again in the order in which they were put away, which is the order of the
    // items that they showed and their order on the shelf, so that an entry leaves the shelf from its front, at no cost.
    readonly Queue<SceneObject> _spareEntries = [];
    SceneObject _spareShelf = null!;
    int entriesMadeAtFrame = -1;

    // What the stored list was last read and put in order as, kept while the stored text, the hero's class and the item
    // table stay the same, so that an opening reads it again only after it has been saved.
    readonly List<StorageDataSet> _readItems = new(UserCommonStatus.StorageSlotMax);
    (string text, Universe.PlayerClass playerClass, object table)? _readFrom;

    // The place of each item of the table in the stored items' order, for the hero's class and the language it was
    // made in, and a key for each stored item when they are put in order.
    Dictionary<string, (int place, ItemType itemType)> _places = [];
    (object table, Universe.PlayerClass playerClass, CultureInfo culture)? _placesFor;
    int[] _sortKeys = new int[UserCommonStatus.StorageSlotMax];
    readonly HashSet<SceneObject> _comingRacks = [];
    Dictionary<ItemType, (SceneObject rack, Toggle toggle)> racks = [];
    Color countTextDefaultColor;
    float countColorEffect1AnimateTime;

    public bool isFull => itemList.Count >= Universe.getStorageSlotCount();

    public void doOpen(StorageController owner)
    {
        this.owner = owner;
        doAVEffect(isOpen: true);
        putEntriesAway();
        readItemList();
        makeEntries(entriesPerFrame);
        refresh();
        Object.GetInChildren<ScrollRect>()?.NormalizedPosition = Vector2.UnitY;
        enableInteractablePanel(true);
    }

    public void doClose()
    {
        UIStorageExpansionPanelController.instance.OrNull()?.isOpen = false;
        if (UIItemInfoPanelController.instance!.isOpen)
        {
            UIItemInfoPanelController.instance.close();
        }

        PlayerController.instance.OrNull()?.unselectTarget();
        putEntriesAway();
        itemList.Clear();
        doAVEffect(isOpen: false);
        owner = null;
        setOpen(false);
    }

    /// <summary>The caller then empties the slot and saves the character, whose flush carries both records.</summary>
    public bool doMoveFromInventoryItem(string itemID)
    {
        if (!owner.Exists() || isFull)
        {
            return false;
        }

        makeEntries(int.MaxValue);
        CharacterRecordData.doIncstorageIn();
        var stored = new StorageDataSet(itemID);
        var index = itemList.FindLastIndex(other => other.CompareTo(stored) <= 0) + 1;
        var entry = makeEntry(stored);
        entry.Transform.SiblingIndex = _uiItemList.Take(index).Count(other => other.Parent == entry.Parent);
        itemList.Insert(index, stored);
        _uiItemList.Insert(index, entry);
        Gatekeeper.saveStorageItems(itemList);
        refresh();
        return true;
    }

    /// <summary>For an item that has entered the inventory.</summary>
    public void doMoveToInventryItem(string itemID)
    {
        var index = itemList.FindIndex(stored => stored.itemID == itemID);
        if (!owner.Exists() || index < 0)
        {
            return;
        }

        makeEntries(int.MaxValue);
        CharacterRecordData.doIncstorageOut();
        putAway(_uiItemList[index]);
        _uiItemList.RemoveAt(index);
        itemList.RemoveAt(index);
        Gatekeeper.saveStorageItems(itemList);
        refresh();
    }

    public void onTouchItem(string itemID) =>
        UIItemInfoPanelController.instance!.open(
            itemID, ItemInfoRequestOwer.Storage, UIInventoryController.getEmptySlotIndex() >= 0);

    public void doOpenSlotExpansionPanel()
    {
        UIStorageExpansionPanelController.instance!.doOpen();
        enableInteractablePanel(false);
    }

    public void onSlotExpansionPanelEnd()
    {
        updateSlotCount();
        enableInteractablePanel(true);
    }

    public void updateItemTrayVisible() => showRacks(racksOfEntriesToMake());

    public void enableInteractablePanel(bool isInteractable)
    {
        if (isInteractable)
        {
            setOpen(true);
        }
        else
        {
            Require<CanvasGroup>().Interactable = false;
        }
    }

    public void doAVEffect(bool isOpen)
    {
        if (owner.Exists())
        {
            Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(isOpen ? openSE : closeSE, owner.Transform));
            var chest = owner.Object.GetAllInChildren<SpriteRenderer>().Find(part => part.Sprite == open || part.Sprite == close);
            chest?.Sprite = isOpen ? open : close;
        }
    }

    public void Update()
    {
        if (_uiItemList.Count < itemList.Count && entriesMadeAtFrame != Time.FrameCount)
        {
            makeEntries(entriesPerFrame);
            refresh();
        }
    }

    public void FixedUpdate()
    {
        if (!isOpen)
        {
            return;
        }

        if (slotCount >= UserCommonStatus.StorageSlotMax || slotCount - itemList.Count >= slotCountEffectStartUnderEmptySlotCount)
        {
            countText.Color = countTextDefaultColor;
            return;
        }

        countText.Color = slotCountColorEffect.Evaluate(countColorEffect1AnimateTime);
        countColorEffect1AnimateTime = (countColorEffect1AnimateTime + Time.FixedDelta * slotCountColorEffectSpeed) % 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        racks = new()
        {
            [ItemType.Other] = (rackOther, toggleOther),
            [ItemType.Ticket] = (rackTicket, toggleTicket),
            [ItemType.Helm] = (rackHelm, toggleHelm),
            [ItemType.Ring] = (rackRing, toggleRing),
            [ItemType.Armor] = (rackArmor, toggleArmor),
            [ItemType.Gloves] = (rackGloves, toggleGloves),
            [ItemType.Boots] = (rackBoots, toggleBoots),
            [ItemType.Sword] = (rackSword, toggleSword),
            [ItemType.Axe] = (rackAxe, toggleAxe),
            [ItemType.Dagger] = (rackDagger, toggleDagger),
            [ItemType.Shield] = (rackShield, toggleShield),
            [ItemType.Mantle] = (rackMantle, toggleMantle),
        };
        countTextDefaultColor = countText.Color;
        _spareShelf = Object.AddChild("SpareEntries");
        _spareShelf.SetActive(false);
        CommonHelper.setScrollSensitivity([.. Object.GetAllInChildren<ScrollRect>(includeInactive: true)]);
        StartRoutine(warmUp());
    }

    // So that the first opening does not pay for the first read.
    static IEnumerator warmUp()
    {
        yield return null;
        Gatekeeper.warmupStorageData();
    }

    SceneObject makeEntry(StorageDataSet stored)
    {
        var item = ItemLiblary.getItemStatsToShow(stored.itemID)!;
        if (!_spareEntries.TryDequeue(out var entry))
        {
            return itemTemplate.addItemEntry(rackOf(item).Transform, item, onTouchItem, this);
        }

        entry.Transform.SetParent(rackOf(item).Transform, keepWorldPlacement: false);
        entry.showItem(item, this);
        return entry;
    }

    void readItemList()
    {
        var from = (Gatekeeper.storageItemsText, PlayerController.instance!.playerClass, (object)ItemLiblary.instance.items);
        if (_readFrom != from)
        {
            Gatekeeper.loadStorageItems(itemList);
            sortItemList();
            _readItems.Clear();
            _readItems.AddRange(itemList);
            _readFrom = from;
            return;
        }

        itemList.Clear();
        itemList.AddRange(_readItems);
    }

    // In the stored items' own order, whose comparison is slow: the items of the table are put in order once, and the list
    // by their places then, in place.
    void sortItemList()
    {
        var items = ItemLiblary.instance.items;
        var playerClass = PlayerController.instance!.playerClass;
        if (_placesFor != (items, playerClass, CultureInfo.CurrentCulture))
        {
            placeItemsOfTable(items, playerClass);
        }

        var sorted = CollectionsMarshal.AsSpan(itemList);
        if (_sortKeys.Length < sorted.Length)
        {
            _sortKeys = new int[sorted.Length];
        }

        var keys = _sortKeys.AsSpan(0, sorted.Length);
        for (var i = 0; i < sorted.Length; i++)
        {
            if (!_places.TryGetValue(sorted[i].itemID, out var place) || place.itemType != sorted[i].itemType)
            {
                // Not an item as the table has it for this class: compared one by one instead.
                itemList.Sort();
                return;
            }

            keys[i] = place.place;
        }

        keys.Sort(sorted);
    }

    // As the stored list reads them: the class's own item, or else the first of its variants. Items of no kind that has a
    // place among the kinds, such as gold, have none.
    void placeItemsOfTable(OrderedDictionary<string, ItemStatsDataSetClassSet> items, Universe.PlayerClass playerClass)
    {
        var ordered = new List<StorageDataSet>(items.Count);
        foreach (var (itemID, entry) in items)
        {
            if ((entry.getItemStats(playerClass) ?? entry.getVariants().FirstOrDefault()) is { } definition
                && ItemLiblary.itemTypeSortDic.ContainsKey(definition.itemType & ~ItemType.NoStorage))
            {
                ordered.Add(new StorageDataSet(itemID, definition.itemType));
            }
        }

        ordered.Sort();
        _places = new(ordered.Count);
        for (var i = 0; i < ordered.Count; i++)
        {
            // Items that compare as equal share a place.
            var place = i > 0 && ordered[i].CompareTo(ordered[i - 1]) == 0 ? _places[ordered[i - 1].itemID].place : i;
            _places[ordered[i].itemID] = (place, ordered[i].itemType);
        }

        _placesFor = (items, playerClass, CultureInfo.CurrentCulture);
    }

    SceneObject rackOf(ItemStatsDataSet item) => racks.GetValueOrDefault(item.itemType, racks[ItemType.Other]).rack;

    // The next of the entries still to be made, in the order of the stored items.
    void makeEntries(int count)
    {
        entriesMadeAtFrame = Time.FrameCount;
        for (var end = Math.Min(itemList.Count, _uiItemList.Count + Math.Min(count, itemList.Count)); _uiItemList.Count < end;)
        {
            _uiItemList.Add(makeEntry(itemList[_uiItemList.Count]));
        }
    }

    // Kept, for it is asked for in every frame in which entries are made.
    HashSet<SceneObject> racksOfEntriesToMake()
    {
        _comingRacks.Clear();
        for (var i = _uiItemList.Count; i < itemList.Count; i++)
        {
            _comingRacks.Add(rackOf(ItemLiblary.getItemStatsToShow(itemList[i].itemID)!));
        }

        return _comingRacks;
    }

    // From the front of each rack, where an entry is found at once.
    void putEntriesAway()
    {
        foreach (var entry in _uiItemList)
        {
            putAway(entry);
        }

        _uiItemList.Clear();
    }

    // An icon still on its way is not wanted there any more.
    void putAway(SceneObject entry)
    {
        if (entry.partNamed<Image>("icon") is { } icon)
        {
            UIRoot.forgetItemIcon(icon);
        }

        entry.Transform.SetParent(_spareShelf.Transform, keepWorldPlacement: false);
        _spareEntries.Enqueue(entry);
    }

    void refresh()
    {
        var coming = racksOfEntriesToMake();
        foreach (var (rack, toggle) in racks.Values)
        {
            toggle.Object.SetActive(rack.Transform.Children.Count > 0 || coming.Contains(rack));
        }

        showRacks(coming);
        updateSlotCount();
    }

    void showRacks(HashSet<SceneObject> coming)
    {
        foreach (var (rack, toggle) in racks.Values)
        {
            rack.SetActive(toggle.IsOn && (rack.Transform.Children.Count > 0 || coming.Contains(rack)));
        }
    }

    void updateSlotCount()
    {
        slotCount = Universe.getStorageSlotCount();
        countText.Text = $"{itemList.Count}/{slotCount}";
        addSlotButton.Object.SetActive(
            slotCount + UIStorageExpansionPanelController.slotSellMin <= UserCommonStatus.StorageSlotMax);
        tutorial.SetActive(itemList.Count == 0 && slotCount == UserCommonStatus.InitStorageSlotCount);
    }
}
