/*
 * Moves the panel by its left and right anchors, either under the finger or by a tween. A press on
 * the side button starts a slide, drags add to it, and the release hands over to the opening or
 * closing tween by how far the panel has come. Both tweens and forceClose go through setOpen,
 * which resets the shared state and stops running tweens before anything new starts. The flags
 * isOpen, isOpening and isSlideing also decide whether the values are refreshed. OnCreate must
 * have stored the default font before updateFloor replaces it.
 */
namespace Morvane.Game;

/// <summary>The panel of the hero's values and the floor's name, which slides in from the left by its anchors.</summary>
public partial class UIStatsPanelController : SceneSingleton<UIStatsPanelController>
{
    // Let go beyond this share of the way, the panel opens.
    const float openThreshold = 0.3f;
    const float floorFadeTime = 0.6f;

    /// <summary>
    /// Turns true when the opening starts, not when the panel has arrived.
    /// </summary>
    public bool isOpen;
    public float tabWidth = 90;
    /// <summary>
    /// The left and right anchors for each state; setSidePanelSlide likewise keeps them one parent
    /// width apart.
    /// </summary>
    public float openedAnchorMin = 1, openedAnchorMax = 2;
    public float closedAnchorMin, closedAnchorMax = 1;
    public float openDuration = 0.4f, closeDuration = 0.2f;
    public Ease openEase = Ease.OutExpo, closeEase = Ease.OutQuad;

    /// <summary>The floor's number and name, faded in once the panel is open.</summary>
    public CanvasGroup floorSet = null!;
    public Label floorNumberText = null!, floorNumberBaseText = null!, floorNameText = null!;

    /// <summary>The phase of the endless loop, beside the floor number; the loop shows and writes it.</summary>
    public Label? phaseText;

    public Font? chineseFloorNameFont;
    public FontStyle chineseFloorNameFontStyle;
    public float chineseFloorNameFontSize = 60, chineseFloorNameFontBestFitMaxSize = 60;

    Font defaultFloorNameFont;
    FontStyle defaultFloorNameFontStyle;
    float defaultFloorNameFontSize, defaultFloorNameFontBestFitMaxSize;
    bool isOpening;
    bool isSlideing;
    /// <summary>
    /// Measured in the canvas's reference units, from 0 for closed to referenceResolutionX for
    /// open.
    /// </summary>
    float panelSlide;
    float referenceResolutionX = 1080;

    static UIStatsPanelController() => ProcessState.OnReset(() => stats = null);

    public void onDownSideButtton(PointerEvent data)
    {
        // A running tween would fight the finger over the anchors.
        RectTransform.KillTweens();
        // Each press starts from the tab's width, wherever the panel was.
        setSidePanelSlide(RectTransform, panelSlide = tabWidth);
    }

    public void onDragSideButtton(PointerEvent data)
    {
        isSlideing = true;
        // Pointer movement comes in screen pixels and is scaled to reference units: 54 pixels on a
        // screen 540 wide, with a reference of 1080, add 108.
        panelSlide = Math.Clamp(panelSlide + data.Delta.X * referenceResolutionX / Screen.Width, 0, referenceResolutionX);
        setSidePanelSlide(RectTransform, panelSlide);
    }

    public void onUpSideButtton(PointerEvent data)
    {
        isSlideing = false;
        // With a width of 1080 the limit lies at 324 units. A tap without a drag leaves the panel
        // at 90, about 0.08, so it closes.
        if (RectTransform.AnchorMin.X > openThreshold)
        {
            doOpenTween();
        }
        else
        {
            doCloseTween();
        }
    }

    /// <summary>
    /// Gives the pair (x, x + 1), the right anchor one parent width past the left: a slide of 540
    /// out of 1080 gives 0.5 and 1.5.
    /// </summary>
    public void setSidePanelSlide(RectTransform rectTransform, float slide) =>
        setAnchors(rectTransform, new Vector2(slide / referenceResolutionX) + Vector2.UnitY);

    public void doOpenTween()
    {
        // Must come before slideTo, since it kills the tweens on the panel and would stop the new
        // one too.
        setOpen(true);
        slideTo(new Vector2(openedAnchorMin, openedAnchorMax), openDuration, openEase).Then(() =>
        {
            CommonHelper.canvasGroupFader(floorSet, true, floorFadeTime, Ease.OutQuad);
            isOpening = false;
        });
    }

    public void doCloseTween()
    {
        setOpen(false);
        slideTo(new Vector2(closedAnchorMin, closedAnchorMax), closeDuration, closeEase);
    }

    /// <summary>
    /// Jumps to the closed position without a tween.
    /// </summary>
    public void forceClose()
    {
        setOpen(false);
        setAnchors(RectTransform, new Vector2(closedAnchorMin, closedAnchorMax));
    }

    public void doOpenRecordPanel() => UIRecordPanelController.instance.OrNull()?.doOpen();

    public void updateFloor(string sceneName)
    {
        // A scene without a floor entry blanks the texts and leaves the font alone.
        if (!FloorNameDefine.names.TryGetValue(sceneName, out var floor))
        {
            floorNumberText.Text = floorNumberBaseText.Text = floorNameText.Text = "";
            return;
        }

        (floorNameText.Font, floorNameText.FontStyle, floorNameText.FontSize, floorNameText.MaxFontSize) =
            Universe.Language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            && chineseFloorNameFont is { } chinese
                ? (chinese, chineseFloorNameFontStyle, chineseFloorNameFontSize, chineseFloorNameFontBestFitMaxSize)
                : (defaultFloorNameFont, defaultFloorNameFontStyle, defaultFloorNameFontSize, defaultFloorNameFontBestFitMaxSize);
        floorNumberText.Text = floorNumberBaseText.Text = floor.getFloorNumberString();
        floorNameText.Text = CommonHelper.getFloorName(sceneName);
    }

    /// <summary>
    /// Without these copies, a change from Chinese to another language could not bring the first
    /// font back.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (defaultFloorNameFont, defaultFloorNameFontStyle, defaultFloorNameFontSize, defaultFloorNameFontBestFitMaxSize) =
            (floorNameText.Font, floorNameText.FontStyle, floorNameText.FontSize, floorNameText.MaxFontSize);
    }

    protected override void OnStart()
    {
        // Sets the state only; the anchors stay where the layout put them.
        setOpen(false);
        // Without a scaler among the parents, the default width stays.
        referenceResolutionX = Object.GetInParents<CanvasScaler>()?.ReferenceResolution.X ?? referenceResolutionX;
        bindValues();
    }

    // X is the left anchor and Y the right one.
    static void setAnchors(RectTransform rect, Vector2 anchors) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = anchors.X }, rect.AnchorMax with { X = anchors.Y });

    /// <summary>
    /// Hides the floor's name in both directions; when opening, it fades in only after the slide
    /// has ended.
    /// </summary>
    void setOpen(bool open)
    {
        isOpen = isOpening = open;
        panelSlide = open ? referenceResolutionX : 0;
        RectTransform.KillTweens();
        floorSet.KillTweens();
        CommonHelper.setEnableCanvasGroup(floorSet, false);
    }

    Tween slideTo(Vector2 anchors, float duration, Ease ease)
    {
        var rect = RectTransform;
        // Starts from where the panel is now, so a half-dragged panel goes on without a jump.
        var from = new Vector2(rect.AnchorMin.X, rect.AnchorMax.X);
        return Tweens.Between(rect, from, anchors, duration, now => setAnchors(rect, now)).Eased(ease);
    }
}
