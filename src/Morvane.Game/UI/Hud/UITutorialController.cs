/*
 * Compares the root's UI state with the overlay's visibility each frame and switches the canvas
 * group only when they disagree.
 */
namespace Morvane.Game;

/// <summary>Shows a floor's tutorial overlay only while no panel is open.</summary>
public class UITutorialController : Component, IUpdate
{
    CanvasGroup canvasGroup = null!;

    public bool isVisible { get; private set; }

    public void Update()
    {
        // The equality is evaluated before the inequality.
        if (UIRoot.initialized && UIRoot.getUIState() == UIRoot.UIState.Normal != isVisible)
        {
            isVisible = !isVisible;
            CommonHelper.setEnableCanvasGroup(canvasGroup, isVisible);
        }
    }

    protected override void OnCreate()
    {
        canvasGroup = Require<CanvasGroup>();
        // Taken from the layout, so the first comparison starts from what is really shown.
        isVisible = canvasGroup.Alpha > 0;
    }
}
