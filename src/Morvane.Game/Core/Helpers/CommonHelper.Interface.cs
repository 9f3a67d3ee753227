namespace Morvane.Game;

/// <summary>Pixels to keep free at the top and the bottom of the screen.</summary>
public record struct TopBottomSpace(int topSpace, int bottomSpace);

public static partial class CommonHelper
{
    public static void setEnableCanvasGroup(CanvasGroup canvasGroup, bool isEnable)
    {
        canvasGroup.Alpha = isEnable ? 1 : 0;
        setEnableInteractableCanvasGroup(canvasGroup, isEnable);
    }

    public static void setEnableInteractableCanvasGroup(CanvasGroup canvasGroup, bool isEnable) =>
        canvasGroup.Interactable = canvasGroup.BlocksTouches = isEnable;

    public static Tween canvasGroupFader(CanvasGroup target, bool isIn, float time, Ease ease) =>
        canvasGroupFader(target, isIn, isIn, isIn, time, ease);

    /// <summary>Input is switched at once; only the alpha takes its time.</summary>
    public static Tween canvasGroupFader(
        CanvasGroup target, bool blocksRaycasts, bool interactable, bool isIn, float time, Ease ease)
    {
        (target.BlocksTouches, target.Interactable) = (blocksRaycasts, interactable);
        return Tweens.Between(target, target.Alpha, isIn ? 1 : 0, time, alpha => target.Alpha = alpha).Eased(ease);
    }

    public static TopBottomSpace GetUISafeTopBottomSpace() => new(PlayerController.isTopMargin ? Screen.Height / 20 : 0, 0);

    /// <summary>Shortens a stretched panel from the top, by the safe space.</summary>
    public static void setPanelOffsetForiPhoneX(RectTransform rt)
    {
        var scale = Universe.UIScreenScale(getCurrentCanvasScaler()).Y;
        var space = (int)(scale * GetUISafeTopBottomSpace().topSpace * 9 / (Screen.Width / (Screen.Height / 16f)));
        rt.SizeDelta = rt.SizeDelta with { Y = -space };
        rt.AnchoredPosition = rt.AnchoredPosition with { Y = -rt.Pivot.Y * space };
    }

    public static void setScrollSensitivity(IEnumerable<ScrollRect> scrollers)
    {
        foreach (var scroller in scrollers)
        {
            scroller.Sensitivity = Screen.Height / 8f;
        }
    }

    public static CanvasScaler? getCurrentCanvasScaler() => Scenes.Find("Canvas")?.Get<CanvasScaler>();

    /// <summary>Sets the margins inside the anchors.</summary>
    public static void setRectTransformRect(RectTransform trs, float left, float top, float right, float bottom)
    {
        trs.OffsetMin = new Vector2(left, bottom);
        trs.OffsetMax = new Vector2(-right, -top);
    }

    public static void getRectTransformRect(
        RectTransform trs, out float left, out float top, out float right, out float bottom) =>
        (left, top, right, bottom) = (trs.OffsetMin.X, -trs.OffsetMax.Y, -trs.OffsetMax.X, trs.OffsetMin.Y);

    public static void updateHoldPointer(Image holdPointer, bool visible, Vector2 position, float progress)
    {
        holdPointer.FillAmount = visible ? progress : 0;
        if (visible)
        {
            holdPointer.Transform.Position = position.WithZ(0);
        }
    }

    /// <summary>For a screen point. Under a canvas, world space is the screen, whichever rectangle the point lies on.</summary>
    public static void updateHoldPointer(
        Image holdPointer, RectTransform rectTransform, Vector2 pos, bool visible, float progress) =>
        updateHoldPointer(holdPointer, visible, pos, progress);

    /// <summary>Scrolls at the end of the frame, when the content has been laid out.</summary>
    public static IEnumerator ScrollRectUpdateNormalizedPosition(ScrollRect sr, Vector2 pos)
    {
        yield return Wait.EndOfFrame;
        sr.NormalizedPosition = pos;
    }
}
