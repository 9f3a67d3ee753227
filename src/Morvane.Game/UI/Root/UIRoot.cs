using System.Runtime.CompilerServices;

namespace Morvane.Game;

/// <summary>The root of the play interface: knows which panel owns the input, and covers the screen.</summary>
public partial class UIRoot : SceneSingleton<UIRoot>
{
    public const string iconPath = "Items/Icons/";
    public const string blankIconName = "_blank_item";

    public static bool initialized;

    static UIState uiState;

    /// <summary>Hides the stage while a floor loads.</summary>
    public CanvasGroup coverCanvasGroup = null!;

    /// <summary>Swallows every tap while it is active.</summary>
    public SceneObject interactionBlocker = null!;
    public Template? puppetScapegoatEffectPrefab;

    /// <summary>The normal layout and the swapped one.</summary>
    public UIHealSpecialButtonSetController[] healSpecialButtonSets = [];
    public UIToggleButtonEvent HealButton = null!;
    public UIToggleButtonEvent SpecialButton = null!;
    public Image holdPointer = null!;
    public Sprite? emptySprite;

    // The latest icon asked for each picture. A load that a later one has overtaken, or that a picture put there in its
    // place has made pointless, ends without touching the picture.
    static readonly ConditionalWeakTable<Image, object> iconLoads = [];

    static UIRoot() => ProcessState.OnReset(() =>
    {
        uiState = UIState.Init;
        initialized = isRevive = isDeadCoverfadeined = false;
        iconLoads.Clear();
    });

    /// <summary>Touches reach the stage up to <see cref="TreasureChestPanel"/>.</summary>
    public enum UIState
    {
        Init,
        Normal,
        TreasureChestPanel,
        StatsPanel,
        ShopPanel,
        StroragePanel,
        ItemInfoPanel,
        EventCardPanel,
        PauseMenuPanel,
        RecordPanel,
        OptionPanel,
        QuickGuidePanel,
        ExitDialog,
    }

    public static Rect mainGameWindowRect => instance!.Object.GetInChildren<UIFrameFitter>()?.windowRect ?? default;

    public static UIState getUIState() => uiState = uiState switch
    {
        UIState.Init => UIState.Init,
        _ when UIExitDialogController.instance.OrNull() is { isOpen: true } => UIState.ExitDialog,
        _ when UIQuickGuidePanelController.instance.OrNull() is { isOpen: true } => UIState.QuickGuidePanel,
        _ when UIOptionPanelController.instance.OrNull() is { isOpen: true } => UIState.OptionPanel,
        _ when UIRecordPanelController.instance.OrNull() is { isOpen: true } => UIState.RecordPanel,
        _ when UIPauseController.instance.OrNull() is { isOpen: true } => UIState.PauseMenuPanel,
        _ when UIEventCardController.instance.OrNull() is { isOpen: true } => UIState.EventCardPanel,
        _ when UIItemInfoPanelController.instance.OrNull() is { isOpen: true } => UIState.ItemInfoPanel,
        _ when UIStatsPanelController.instance.OrNull() is { isOpen: true } => UIState.StatsPanel,
        _ when UIShopPanelController.instance.OrNull() is { isOpen: true } => UIState.ShopPanel,
        _ when UIStoragePanelController.instance.OrNull() is { isOpen: true } => UIState.StroragePanel,
        _ => UIState.Normal,
    };

    /// <summary>The order matters: the guide leaves the time scale to the pause menu below it.</summary>
    public static void resetForceClosePanels()
    {
        closeIfOpen(UIQuickGuidePanelController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIManualStats.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIOptionPanelController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIPauseController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIItemInfoPanelController.instance, static panel => panel.isOpen, static panel => panel.close());
        closeIfOpen(UIEventCardController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIRecordPanelController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIStatsPanelController.instance, static panel => panel.isOpen, static panel => panel.forceClose());
        closeIfOpen(UIShopPanelController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UIStoragePanelController.instance, static panel => panel.isOpen, static panel => panel.doClose());
        closeIfOpen(UITreasuryBoxViewController.instance, static panel => panel.isOpen, static panel => panel.close());
        closeIfOpen(
            UIStorageExpansionPanelController.instance, static panel => panel.isOpen, static panel => panel.isOpen = false);
    }

    public static void setCover(bool isEnable)
    {
        setInteractionBlocker(isEnable);
        CommonHelper.setEnableCanvasGroup(instance!.coverCanvasGroup, isEnable);
    }

    public static void setInteractionBlocker(bool isEnable) => instance!.interactionBlocker.SetActive(isEnable);

    /// <summary>
    /// Keeps the image clear until the icon is there, on a later frame. A missing icon leaves it without a picture. Nothing
    /// comes of the load when the image is gone by then, or has been given another icon or picture meanwhile.
    /// </summary>
    public static IEnumerator loadItemIcon(string iconName, Image target)
    {
        var request = new object();
        iconLoads.AddOrUpdate(target, request);
        target.Color = Color.Clear;
        var load = Resources.LoadAsync<Sprite>(iconPath + iconName);
        yield return load;
        if (target.Exists() && iconLoads.TryGetValue(target, out var latest) && latest == request)
        {
            iconLoads.Remove(target);
            (target.Sprite, target.Color) = (load.Asset, Color.White);
        }
    }

    /// <summary>Drops the icon on its way to the image, for a picture that is put there instead.</summary>
    public static void forgetItemIcon(Image target) => iconLoads.Remove(target);

    public static Sprite? loadItemIcon(string name) =>
        Resources.Load<Sprite>(iconPath + name) ?? Resources.Load<Sprite>(iconPath + blankIconName);

    public static void updateHoldPointer(bool visible, Vector2 position, float progress) =>
        CommonHelper.updateHoldPointer(instance!.holdPointer, visible, position, progress);

    public static void updateHoldPointer(RectTransform rectTransform, Vector2 pos, bool visible, float progress) =>
        CommonHelper.updateHoldPointer(instance!.holdPointer, rectTransform, pos, visible, progress);

    /// <summary>Whether a touch there is meant for the stage: inside its area, and not on a button that floats over it.</summary>
    public static bool mainWindowContainsScreenPoint(Vector2 point) =>
        UIFrameFitter.instance.stageTouchArea.ContainsWorldPoint(point) && Pointers.TargetAt(point) is null;

    protected override void OnCreate()
    {
        base.OnCreate();
        isDeadCoverfadeined = false;
    }

    protected override void OnStart() => init();

    protected override void OnDestroy() => initialized = false;

    static void closeIfOpen<T>(T? panel, Predicate<T> isOpen, Action<T> close)
        where T : Component
    {
        if (panel.Exists() && isOpen(panel))
        {
            close(panel);
        }
    }

    void init()
    {
        uiState = UIState.Normal;
        deadCoverTemp.Require<Button>().Clicked += onReviveTap;
        deadCoverRip.Require<Button>().Clicked += onLeaveTap;
        initialized = true;
    }
}
