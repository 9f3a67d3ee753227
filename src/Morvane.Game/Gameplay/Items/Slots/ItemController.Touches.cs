/*
 * Reads presses on a slot. onPointerDown sets two deadlines and starts checkHoldDownLoop, which
 * waits for the first, shows growing progress until the second and then opens the item panel. The
 * handlers and the loop talk through flags: release, exit and removeEvents clear them, and the
 * loop sees that when it next resumes. onPointerUp judges whether the press was a tap and flips
 * isEquip, whose setter may refuse.
 */
namespace Morvane.Game;

// A tap equips or unequips; a long press opens the item panel; a press that ends in between does nothing.
public sealed partial class ItemController : IPointerDown, IPointerUp, IPointerExit, IDrag
{
    /// <summary>Seconds after which a press is no longer a tap.</summary>
    public const float singleTouchTime = 0.45f;

    /// <summary>Further seconds until the item panel opens.</summary>
    public const float holdDownThresholdTime = 0.3f;

    bool hasEvents;
    bool isOpenInfo, isHoldmode, isToutching, isPointerEnter;
    float holdDoneStartTime = float.PositiveInfinity, holdDoneTime = float.PositiveInfinity;
    Vector2 toutchPos;

    static bool isShopOpen => UIShopPanelController.instance.OrNull()?.isOpen ?? false;

    static bool isStorageOpen => UIStoragePanelController.instance.OrNull()?.isOpen ?? false;

    public void addEvents() => hasEvents = true;

    /// <summary>
    /// Also breaks off a press under way: its release is no tap any more, and the loop ends without
    /// opening the panel.
    /// </summary>
    public void removeEvents() => hasEvents = isPointerEnter = isToutching = isHoldmode = false;

    public void onPointerDown(PointerEvent pointer)
    {
        isHoldmode = false;
        isPointerEnter = true;
        holdDoneStartTime = Time.Now + singleTouchTime;
        // The panel opens 0.45 + 0.3 = 0.75 seconds after the press.
        holdDoneTime = holdDoneStartTime + holdDownThresholdTime;
        toutchPos = pointer.Position;
        StartRoutine(checkHoldDownLoop());
    }

    public void onDrag(PointerEvent pointer) => toutchPos = pointer.Position;

    public void onPointerExit(PointerEvent pointer) => isPointerEnter = isToutching = isHoldmode = false;

    public void onPointerUp(PointerEvent pointer)
    {
        // Read before the flags are cleared. isHoldmode stays set after the panel has opened, so
        // the release that follows is not a tap.
        var isTap = isPointerEnter && !isHoldmode;
        isPointerEnter = isToutching = isHoldmode = false;
        // Equipping a consumable uses it up, so a tap leaves it alone while a shop or the storage
        // is open.
        var isKeptForTrade = itemStats is { isConsumable: true } && (isShopOpen || isStorageOpen);
        if (isTap && !isLock && !isUse && !isKeptForTrade)
        {
            isEquip = !isEquip;
        }
    }

    public IEnumerator checkHoldDownLoop()
    {
        // A loop that is still running reads the new deadlines from the fields.
        if (isToutching)
        {
            yield break;
        }

        isToutching = true;
        while (isToutching && Time.Now <= holdDoneStartTime)
        {
            yield return null;
        }

        isHoldmode = isToutching;
        while (isHoldmode && Time.Now <= holdDoneTime)
        {
            // At 0.6 seconds into the press 0.15 of the 0.3 are left, so the progress is 0.5.
            showHoldPointer(true, 1 - (holdDoneTime - Time.Now) / holdDownThresholdTime);
            yield return null;
        }

        isOpenInfo = isHoldmode;
        if (isOpenInfo && itemStats is not null)
        {
            var owner = isShopOpen ? ItemInfoRequestOwer.Trade
                : isStorageOpen ? ItemInfoRequestOwer.ToStorage
                : ItemInfoRequestOwer.Inventory;
            showHoldPointer(true, 1);
            UIItemInfoPanelController.instance!.open(itemStats.id, owner, slotIndex, isCanMove: false, isLock);
            isOpenInfo = false;
        }

        yield return null;
        showHoldPointer(false, 1);
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        // Checking the press is enough: without one isPointerEnter is false, and a release does
        // nothing.
        if (hasEvents && CanvasGroup.AllowsInput(Object))
        {
            onPointerDown(pointer);
        }
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => onPointerUp(pointer);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => onPointerExit(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => onDrag(pointer);

    void showHoldPointer(bool visible, float progress) => UIRoot.updateHoldPointer(RectTransform, toutchPos, visible, progress);
}
