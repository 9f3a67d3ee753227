namespace Morvane.Autoplay;

/// <summary>Why an item has a slot. When all twelve are full, the least reason gives way.</summary>
enum Need
{
    None,
    ToSell,
    Spare,
    Tonic,
    Gear,
    Puppet,
    Key,
}

/// <summary>The twelve slots: what to take, wear, drink and leave behind.</summary>
/// <param name="keeps">Items that the floor needs.</param>
sealed class Pack(Hand hand, Diary diary, int depth, string[] keeps)
{
    /// <summary>A smaller gain is not worth the change.</summary>
    const float LeastGain = 1.005f;

    readonly Appraisal appraisal = new(depth);
    readonly string[] brought = Carried;
    string tidied = "";

    public static IEnumerable<ItemController> Filled =>
        UIInventoryController.instance.slotItems.Where(slot => slot is { itemStats: not null, isUse: false });

    public static bool HasRoom => UIInventoryController.getEmptySlotIndex() >= 0;

    static List<ItemStatsDataSet> Outfit => [.. Filled.Where(slot => slot.isEquip).Select(slot => slot.itemStats!)];

    public static bool IsBoost(ItemStatsDataSet item) => ItemLiblary.instance.lastingBuffItems.checkLastingBuffItem(item.id) >= 0;

    public float Gain(ItemStatsDataSet item) => appraisal.Compare(item, Outfit).Gain;

    /// <param name="slot">Where it lies, if it is carried already.</param>
    public Need NeedFor(ItemStatsDataSet item, ItemController? slot = null)
    {
        var before = Filled.TakeWhile(other => other != slot).Select(other => other.itemStats!).ToList();
        return item switch
        {
            _ when keeps.Contains(item.id) || IsUsedAtOnce(item) => Need.Key,
            _ when IsKey(item) => !brought.Contains(item.id) || OpensADoorHere(item) ? Need.Key : Need.ToSell,
            _ when slot is { isEquip: true } || IsBetter(item) => Need.Gear,
            _ when IsPuppet(item) => before.Count(IsPuppet) switch { 0 => Need.Puppet, 1 => Need.Spare, _ => Need.ToSell },
            _ when IsTonic(item) => before.Count(IsTonic) switch { 0 => Need.Tonic, 1 => Need.Spare, _ => Need.ToSell },
            _ => item.sellPrice > 0 ? Need.ToSell : Need.None,
        };
    }

    /// <summary>Wears what is better, and uses what is only good for using. True when there was something to do.</summary>
    public bool Tidy()
    {
        var contents = string.Join(' ', Carried);
        if (contents == tidied)
        {
            return false;
        }

        var slot = Filled.FirstOrDefault(slot => !slot.isEquip && (IsUsedAtOnce(slot.itemStats!) || IsBetter(slot.itemStats!)));
        if (slot?.itemStats is not { } item)
        {
            tidied = contents;
            return false;
        }

        diary.Note($"{(item.isConsumable ? "uses" : "wears")} {item.dispName}");
        if (Replaced(item) is { } old)
        {
            hand.Tap(Filled.First(worn => worn.isEquip && worn.itemStats == old));
        }

        hand.Tap(slot);
        return slot.isEquip;
    }

    public bool Drink()
    {
        var isDrinking = UIInventoryController.findEquipedItemsByType(ItemType.Potion).Count > 0;
        if (!isDrinking && Filled.FirstOrDefault(slot => IsTonic(slot.itemStats!)) is { } tonic)
        {
            diary.Note($"drinks {tonic.itemName}");
            hand.Tap(tonic);
            return true;
        }

        return false;
    }

    /// <summary>Deals with the box that is open. False when it must be opened again, now that there is room.</summary>
    public bool Empty(TreasuryBoxController box)
    {
        if (box.itemID == TreasuryBoxController.goldID)
        {
            return hand.Tap("BoxView/Frame");
        }

        if (ItemLiblary.getItemStats(box.itemID) is not { } item || NeedFor(item) == Need.None)
        {
            return true;
        }

        if (HasRoom)
        {
            diary.Note($"takes {item.dispName}");
            return hand.Tap("BoxView/Frame") && hand.Tap("Offered/download");
        }

        return LeastNeeded(item) is not { } junk || !PartWith(junk, "Inventory/remove");
    }

    /// <summary>The slot that should give way to the item, if any.</summary>
    public ItemController? LeastNeeded(ItemStatsDataSet item)
    {
        var least = Filled.MinBy(slot => Rank(slot.itemStats!, slot))!;
        if (NeedFor(least.itemStats!, least) >= Need.Spare && IsBetter(item) && Replaced(item) is { } old)
        {
            return Filled.First(slot => slot.itemStats == old);
        }

        return Rank(least.itemStats!, least).CompareTo(Rank(item, null)) < 0 ? least : null;

        (Need, int) Rank(ItemStatsDataSet each, ItemController? slot) => (NeedFor(each, slot), each.sellPrice);
    }

    /// <summary>Opens the item's card with a long press, and presses a button on it.</summary>
    public bool PartWith(ItemController slot, string button)
    {
        diary.Note($"parts with {slot.itemName}");
        hand.Hold(slot, ItemController.singleTouchTime + ItemController.holdDownThresholdTime + 0.1);
        hand.Tap($"ItemInfo/{button}");
        return slot.itemStats is null;
    }

    static bool IsKey(ItemStatsDataSet item) => item.itemType.HasFlag(ItemType.Other) && (item.itemType & ItemTypes.Marks) != 0;

    static bool OpensADoorHere(ItemStatsDataSet key) => Scenes.FindAll<DoorController>().Any(door => door.itemName == key.name);

    static bool IsPuppet(ItemStatsDataSet item) => item.itemType.HasFlag(ItemType.Puppet);

    static bool IsTonic(ItemStatsDataSet item) => item.isConsumable && item.sa_vitality_charge >= 0.3f * Hero.stats.vitality.Mean;

    static bool IsUsedAtOnce(ItemStatsDataSet item) =>
        item.isConsumable && (IsBoost(item) || item.sa_gold > 0 || item.sa_experience > 0);

    bool IsBetter(ItemStatsDataSet item) => Gain(item) > LeastGain;

    ItemStatsDataSet? Replaced(ItemStatsDataSet item) => appraisal.Compare(item, Outfit).Replaced;
}
