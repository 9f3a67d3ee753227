/*
 * Grows a popup for one opened box and remembers that box and its item ID until it closes. open
 * looks the item up and starts loading its icon; onTouch then hands the box to the item panel or,
 * for gold, pays out, empties the box and closes. close forgets the box at once, while hide clears
 * the picture only when the shrinking ends. The stage's touch area is raised on opening and
 * lowered on closing.
 */
namespace Morvane.Game;

/// <summary>The popup that shows what an opened box holds. A tap takes gold at once, or opens the item panel.</summary>
public sealed class UITreasuryBoxViewController : UIPanel<UITreasuryBoxViewController>
{
    const float popupRise = 60, popupRiseDuration = 1, popupFadeDuration = 1.6f;

    public required SceneObject frame;
    public required Image icon;
    public float inDuration = 0.3f, outDuration = 0.6f;
    public Ease inEase = Ease.OutBack, outEase = Ease.InExpo;
    public required Template goldPopupTemp;

    public TreasuryBoxController? treasuryBox;
    public string itemID = "";
    public ItemStatsDataSetClassSet? itemDataSet;
    public ItemStatsDataSet? itemData;

    public void open(TreasuryBoxController? treasuryBox)
    {
        if (!treasuryBox.Exists())
        {
            return;
        }

        (this.treasuryBox, itemID) = (treasuryBox, treasuryBox.itemID);
        // A shrink still running from close would fight the growth and end in hide, blanking the
        // reopened popup.
        frame.Transform.KillTweens();
        frame.Transform.LocalScale = Vector3.UnitZ;
        frame.Transform.TweenScale(Vector2.One, inDuration).Eased(inEase);
        setOpen(true);
        itemDataSet = ItemLiblary.getEntry(itemID);
        itemData = ItemLiblary.getItemStatsToShow(itemDataSet);
        if (itemData is { } item)
        {
            StartRoutine(UIRoot.loadItemIcon(item.iconName, icon));
        }

        UIFrameFitter.instance.changeStageTouchArea(true);
    }

    public void close()
    {
        (treasuryBox, itemID, itemDataSet, itemData, isOpen) = (null, "", null, null, false);
        // The popup stays visible for outDuration while it shrinks, so touches are cut off here
        // and not left to hide.
        canvasGroup.BlocksTouches = false;
        frame.Transform.KillTweens();
        frame.Transform.TweenScale(Vector2.Zero, outDuration).Eased(outEase).Then(hide);
        UIFrameFitter.instance.changeStageTouchArea(false);
    }

    public void onTouch()
    {
        if (itemID == "" || !treasuryBox.Exists())
        {
            return;
        }

        if (itemID != TreasuryBoxController.goldID)
        {
            UIItemInfoPanelController.instance!.open(
                itemID, ItemInfoRequestOwer.TreasuryBox, treasuryBox, UIInventoryController.getEmptySlotIndex() >= 0);
            return;
        }

        // Rolled once, so that the popup, the record and the player's stats get the same amount.
        var gold = treasuryBox.goldRoll();
        showGoldPopup(gold);
        CharacterRecordData.doAddPlayerRecordGold(gold);
        PlayerController.instance.stats.gold.add(gold);
        // Must precede close, which sets treasuryBox to null.
        treasuryBox.emptyEnd();
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        frame.Transform.LocalScale = Vector3.UnitZ;
        hide();
    }

    void hide()
    {
        CommonHelper.setEnableCanvasGroup(canvasGroup, false);
        // An icon still loading would otherwise put its picture back after the clearing below.
        UIRoot.forgetItemIcon(icon);
        icon.Sprite = null;
        icon.Alpha = 0;
    }

    void showGoldPopup(int gold)
    {
        // Hung on the panel's parent, so that it does not shrink or vanish with the panel. The
        // rise ends after 1 s, and the end of the fade at 1.6 s destroys it.
        var popup = goldPopupTemp.Instantiate(Transform.Parent);
        var text = popup.GetInChildren<Label>()!;
        text.Text = Counts.grouped(gold);
        text.Transform.TweenBy(new Vector2(0, popupRise), popupRiseDuration).Eased(Ease.OutQuad);
        Tweens.Between(text, 1f, 0f, popupFadeDuration, alpha => text.Alpha = alpha).Eased(Ease.OutQuad)
            .Then(() => popup.Destroy());
    }
}
