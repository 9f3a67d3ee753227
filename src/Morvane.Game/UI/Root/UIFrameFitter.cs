/*
 * Lays out the screen again whenever its size changes. LateUpdate calls doFit, which needs a main
 * camera and picks the layout by the scene name that OnCreate stored: two names get a full-screen
 * window, the rest the play layout with the inventory strip. Other classes use the shared instance
 * to raise the touch area of the stage. UILinkFitter works apart from this and copies sizes
 * between rectangles.
 */
namespace Morvane.Game;

/// <summary>Fits the camera, the game window and the inventory strip to the screen; the stage is always equally wide.</summary>
public class UIFrameFitter : Component, ILateUpdate
{
    public const float defaultStageTouchAreaBottom = 170;
    public const float upStageTouchAreaBottom = 256;

    public static UIFrameFitter instance = null!;
    public static string currentSceneName = "";

    /// <summary>The strip that holds the inventory.</summary>
    public required RectTransform bottom;

    /// <summary>The game window above the strip.</summary>
    public required RectTransform frame;
    public required RectTransform stageTouchArea;
    public Rect windowRect;
    public float baseHoleSize;

    Vector2 currentScreenSize;

    static UIFrameFitter() => ProcessState.OnReset(() => (instance, currentSceneName) = (null!, ""));

    public Vector2 ScreenScale => Universe.UIScreenScale(Object.GetInParents<CanvasScaler>());

    public static List<RectTransform> getChildRectTransforms(RectTransform parent) =>
        [.. parent.Object.Tree().Skip(1).Select(static child => child.Transform).OfType<RectTransform>()];

    /// <summary>
    /// Moves only the lower edge, from 170 to 256 when raised, so touches in between no longer
    /// count as touches on the stage.
    /// </summary>
    public void changeStageTouchArea(bool isUp) =>
        stageTouchArea.OffsetMin =
            stageTouchArea.OffsetMin with { Y = isUp ? upStageTouchAreaBottom : defaultStageTouchAreaBottom };

    public void doFit()
    {
        // The size is stored only after a fit, so while there is no camera the fit is tried again
        // in each LateUpdate.
        if (Camera.Main is not { } camera || Screen.Size == currentScreenSize)
        {
            return;
        }

        switch (currentSceneName)
        {
            case "_System_googleplay":
                fitForStoreScreenshot(camera, 240);
                break;
            case "_System_appstore":
                fitForStoreScreenshot(camera, 400);
                break;
            default:
                fitForPlay(camera);
                break;
        }

        currentScreenSize = Screen.Size;
    }

    public void LateUpdate() => doFit();

    protected override void OnCreate() => (instance, currentSceneName) = (this, Scenes.Active.Name);

    void fitForPlay(Camera camera)
    {
        var universe = Universe.instance;
        var reference = ScreenScale * Screen.Size;
        // How tall the screen is against 9:16: 1080 by 1920 gives 1, 1080 by 2400 gives 1.25. The
        // camera size grows by the same factor, so the visible width stays the same.
        var tallness = 9f * Screen.Height / (16f * Screen.Width);
        var topSpace = (int)(tallness * ScreenScale.Y * universe.mainFrameOffsetY);
        camera.OrthographicSize = tallness * universe.cameraDefaultSize;
        bottom.SizeDelta = bottom.SizeDelta with { Y = universe.inventryHeight };
        // Centres the window between the strip and the top space: with a strip of 200 and a top
        // space of 40 it moves up by 80.
        frame.AnchoredPosition = new Vector2(0, (universe.inventryHeight - topSpace) / 2f);
        frame.SizeDelta = new Vector2(reference.X, tallness * reference.Y - universe.inventryHeight - topSpace);
        windowRect = frame.Rect;
    }

    // The window fills the screen and the strip hangs below it, out of sight.
    void fitForStoreScreenshot(Camera camera, float cameraSize)
    {
        (frame.AnchorMin, frame.AnchorMax) = (Vector2.Zero, Vector2.One);
        frame.AnchoredPosition = frame.SizeDelta = bottom.AnchoredPosition = Vector2.Zero;
        bottom.Pivot = new Vector2(0.5f, 1);
        camera.OrthographicSize = cameraSize;
        CameraVibrationController.instance.OrNull()?.defaultLocalPosition.Y = 0;
    }
}

/// <summary>Copies the width or the height of another rectangle.</summary>
public class UILinkFitter : Component, ILateUpdate
{
    public required RectTransform parent;
    public bool isFitScaleWidth;
    public bool isFitScalHeight;

    /// <summary>
    /// An axis that is not linked keeps its own value. SizeDelta is relative to the anchors, so the
    /// two come out equally large only if they are anchored alike.
    /// </summary>
    public void LateUpdate() => RectTransform.SizeDelta = new Vector2(
        (isFitScaleWidth ? parent : RectTransform).SizeDelta.X, (isFitScalHeight ? parent : RectTransform).SizeDelta.Y);
}
