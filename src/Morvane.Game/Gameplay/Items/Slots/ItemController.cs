/*
 * Keeps one slot's item and carries out what loading, equipping and emptying mean for the hero.
 * load finds the definition and can equip through the isEquip setter, which asks the class limits
 * and then runs equip and doEquip. doEquip applies modifiers, bonuses, addon and effect; unequip
 * takes off those that can be undone. unload turns the item off, frees the slot and raises
 * m_onUnload. The order matters there, because the setter ignores a slot without itemStats.
 */
namespace Morvane.Game;

/// <summary>
/// One inventory slot: free, holding an item, or holding it equipped, which for a consumable means using it up.
/// </summary>
public sealed partial class ItemController : Component
{
    public string equipAudioClipName = "", equipAudioClipNameForPuppet = "", equipAudioClipNameForPotion = "";
    public string returnToBaseAudioClipName = "";
    public required Image iconImage;
    public Image? equipImage, selectedImage, useImage, cooldownGauge, lockedImage;

    public bool initialized;

    /// <summary>Empty while the slot is free.</summary>
    public string itemID = "";

    public int slotIndex;
    public ItemStatsDataSet? itemStats;

    bool isLoading;
    bool _isLock, _isUse, _isEquip;

    static ItemController() => ProcessState.OnReset(init);

    /// <summary>
    /// Raised at the end of unload, when the slot is already free; doWillConsumedEnd listens to it.
    /// </summary>
    public event Action? m_onUnload;

    /// <summary>Setting it asks; the class's limits decide.</summary>
    public bool isEquip
    {
        get => _isEquip;
        set
        {
            // Setting true twice would repeat the one-time bonuses, so the second is ignored.
            // Setting false goes on to unequip even if the slot was not equipped.
            if (itemStats is null || (value && _isEquip))
            {
                return;
            }

            if (!value)
            {
                _isEquip = false;
                unequip();
            }
            else if (itemStats is { isReturnToBase: true, itemType: ItemType.Ticket or ItemType.Other } ticket)
            {
                // No class may wear a ticket, so it leads home without the limits; one for a single trip is used up on the way,
                // and stays where there is no other floor to go back to.
                if (ticket.isConsumable)
                {
                    _isEquip = equip(doPlayReturnToBaseSound);
                }
                else
                {
                    // isEquip stays as it was: the trip starts at once and the ticket remains in
                    // the slot.
                    doReturnToBase(isPlaySound: true);
                }
            }
            else
            {
                // Making room may take off another item. If there is none to be had, equip does
                // not run and the slot stays unequipped.
                _isEquip = makeRoomToEquip(itemStats.itemType) && equip();
            }
        }
    }

    public bool isLock
    {
        get => _isLock;
        set => setActiveLockedImage(_isLock = value);
    }

    public bool isUse
    {
        get => _isUse;
        set => setActiveUseImage(_isUse = value);
    }

    public string itemName => itemStats?.name ?? "";

    /// <summary>
    /// -1 for a slot without an item, which tells it from an item priced at 0.
    /// </summary>
    public int itemSellPrice => itemStats?.sellPrice ?? -1;

    public bool isNDP => itemStats?.isNonDeathPenalty ?? false;

    public static void init() => effectIDs = [];

    public static void addLastingBuff(CommonStats stats, ItemStatsDataSet definition)
    {
        ReadOnlySpan<(FloatParameterSet, int)> bonuses =
        [
            (stats.strength, definition.sa_strength), (stats.defense, definition.sa_defense),
            (stats.dexterity, definition.sa_dexterity), (stats.vitality, definition.sa_vitality),
        ];
        foreach (var (stat, bonus) in bonuses)
        {
            if (bonus > 0)
            {
                // The handle is dropped, so unequip cannot take this bonus back.
                stat.addBaseAdd(bonus);
            }
        }
    }

    public static IEnumerator playerWillDead(PlayerController player)
    {
        // Lets the equipping that started this finish first. The hero may be gone or dead a frame
        // later, hence the test.
        yield return null;
        if (player.Exists() && !player.stats.isDead)
        {
            player.stats.vitality.setCharge(0);
        }
    }

    public void init(int slotIndex)
    {
        this.slotIndex = slotIndex;
        showEmpty();
        setActiveEquipImage(false);
        setActiveUseImage(false);
        // Until this is set, doPlayEquipSound stays silent.
        initialized = true;
    }

    /// <summary>For a slot with nothing equipped. False, and a free slot, when the player's class cannot have the item.</summary>
    public bool load(string? itemID, bool isEquip, bool isLock)
    {
        this.itemID = itemID ?? "";
        if (this.itemID == "")
        {
            return false;
        }

        // Silences doPlayEquipSound while the setter below equips the item.
        isLoading = true;
        var isLoaded = load();
        if (!isLoaded)
        {
            this.itemID = "";
        }

        // Goes through the setter, so the class limits hold here too. An item they refuse is still
        // loaded, and the method returns true.
        this.isEquip = isLoaded && isEquip;
        this.isLock = isLoaded && isLock;
        isLoading = false;
        return isLoaded;
    }

    public bool load()
    {
        if (ItemLiblary.getItemStats(itemID) is not { } definition)
        {
            return false;
        }

        itemStats = definition;
        StartRoutine(UIRoot.loadItemIcon(definition.iconName, iconImage));
        // OnDisable takes the events away, and OnEnable gives them back while the slot has an
        // item.
        addEvents();
        return true;
    }

    public void unload()
    {
        forceCloseItemInfoPanel();
        setSlotSelected(false);
        removeEvents();
        // Has to come before itemStats is cleared: the setter does nothing without an item, and
        // the modifiers would stay on the hero.
        if (isEquip)
        {
            isEquip = false;
        }

        isLock = isUse = false;
        itemID = "";
        itemStats = null;
        showEmpty();
        m_onUnload?.Invoke();
    }

    public ItemType getItemType() => itemStats?.itemType ?? ItemType.Other;

    public void setSlotSelected(bool isSelected) => selectedImage?.Object.SetActive(isSelected);

    public void setActiveEquipImage(bool isActive) => equipImage?.Object.SetActive(isActive);

    public void setActiveLockedImage(bool isActive) => lockedImage?.Object.SetActive(isActive);

    public void setActiveUseImage(bool isActive)
    {
        // doWillConsumedEnd drains the fill, so it is made full again for the next showing.
        useImage?.FillAmount = 1;
        useImage?.Object.SetActive(isActive);
    }

    public bool equip() => equip(doPlayEquipSound);

    /// <summary>Applies nothing to an item that leads home while the hero is already there.</summary>
    bool equip(Action playSound)
    {
        // Without a floor controller the comparison is null == false, which does not hold, so the
        // item is applied.
        if (itemStats is not { } item || (item.isReturnToBase && FloorController.instance.OrNull()?.canReturnToBase() == false))
        {
            return false;
        }

        playSound();
        doEquip(PlayerController.instance);
        if (item.isConsumable)
        {
            checkRecord();
            forceCloseItemInfoPanel();
            // Makes onPointerUp ignore taps until unload clears it, so a tap cannot call off a use
            // under way.
            isUse = true;
            StartRoutine(doWillConsumedEnd(Time.Now + item.duration));
        }

        return true;
    }

    /// <summary>A lasting buff with a use left gives that and nothing else; a spent one is an ordinary item.</summary>
    public void doEquip(PlayerController player)
    {
        if (itemStats is not { } item)
        {
            return;
        }

        var lastingBuffs = ItemLiblary.instance.lastingBuffItems;
        // A negative result sends the item down the ordinary path. Otherwise it is the index of a
        // flag, which is set once the buff is given.
        if (lastingBuffs.checkLastingBuffItem(itemID) is var flag and >= 0)
        {
            lastingBuffs.addBuff(player, itemID);
            FlagController.setByIndex(flag, true);
        }
        else
        {
            setModifiers(player.stats, item);
            giveBonuses(player, item);
            attachAddons(item);
            if (item.isReturnToBase)
            {
                // Silent, because equip has already played a sound for the item.
                doReturnToBase(isPlaySound: false);
            }

            // The effect loads in a routine and appears only if the slot is still equipped or in
            // use when the load is done.
            createItemEffect(player);
        }

        setActiveEquipImage(true);
    }

    /// <summary>
    /// Leaves the isEquip flag to the setter, since activeAddonProc calls this as well. Experience,
    /// gold, vitality charge and lasting buffs are not taken back.
    /// </summary>
    public void unequip()
    {
        removeModifiers();
        // The addon is told before removeAddon destroys it and clears the field.
        _addon.OrNull()?.Get<ActiveItemAddonBase>()?.doDeactive();
        removeAddon();
        removeEffect();
        setActiveEquipImage(false);
    }

    public void doReturnToBase(bool isPlaySound)
    {
        if (FloorController.instance.Exists() && FloorController.instance.canReturnToBase())
        {
            if (isPlaySound)
            {
                doPlayReturnToBaseSound();
            }

            FloorController.instance.doReturnToBase();
        }
    }

    public void doPlayEquipSound()
    {
        if (initialized && !isLoading)
        {
            UIAudioLibrary.instance.OrNull()?.doPlay(
                isOfKind(ItemType.Puppet) ? equipAudioClipNameForPuppet
                : isOfKind(ItemType.Potion) ? equipAudioClipNameForPotion
                : equipAudioClipName);
        }
    }

    public void doPlayReturnToBaseSound() => UIAudioLibrary.instance.OrNull()?.doPlay(returnToBaseAudioClipName);

    protected override void OnDisable() => removeEvents();

    protected override void OnEnable()
    {
        if (itemStats is not null)
        {
            addEvents();
        }
    }

    static bool makeRoomToEquip(ItemType type)
    {
        var (inventory, playerClass) = (UIInventoryController.instance, PlayerController.instance.playerClass);
        // A true count limit means that no further item of the type fits. The class is asked
        // before tryConflictUnequip, so that nothing is taken off for an item it cannot wear.
        return !inventory.checkEquipCountLimit(type, playerClass)
            || (UIInventoryController.checkEquipCapable(type, playerClass) && inventory.tryConflictUnequip(type));
    }

    bool isOfKind(ItemType kind) => CommonHelper.checkItemType(getItemType(), kind);

    void giveBonuses(PlayerController player, ItemStatsDataSet item)
    {
        var stats = player.stats;
        if (item.sa_vitality_charge != 0)
        {
            // The test run shows the outcome without applying it. Only a result above 0 is carried
            // out; otherwise the vitality is left alone for now, and playerWillDead empties it a
            // frame later.
            if (stats.vitality.diffCharged(item.sa_vitality_charge, isTest: true) > 0)
            {
                stats.vitality.diffCharged(item.sa_vitality_charge);
            }
            else
            {
                // A death changes the inventory, which must not happen in the middle of equipping.
                StartRoutine(playerWillDead(player));
            }
        }

        // A negative amount counts as 0, so an item cannot take experience away.
        stats.experience.add(Math.Max(item.sa_experience, 0));
        // Gold and its record grow together, and only by positive amounts.
        if (item.sa_gold > 0)
        {
            stats.gold.add(item.sa_gold);
            CharacterRecordData.doAddPlayerRecordGold(item.sa_gold);
        }
    }

    void showEmpty()
    {
        UIRoot.forgetItemIcon(iconImage);
        (iconImage.Sprite, iconImage.Color) = (UIRoot.instance!.emptySprite, Color.White);
    }
}
