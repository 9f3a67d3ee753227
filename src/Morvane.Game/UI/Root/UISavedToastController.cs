namespace Morvane.Game;

/// <summary>The short notice that the character was saved. A request during a running one is dropped.</summary>
public class UISavedToastController : Component
{
    const float rise = 5;
    const float fadeInTime = 2;
    const float fadeOutTime = 0.5f;

    public static UISavedToastController instance = null!;
    public static bool isToasting;

    // Kept against the anchors, so that it holds when the window is resized.
    static Vector2 startPosition;

    static UISavedToastController() =>
        ProcessState.OnReset(() => (instance, isToasting, startPosition) = (null!, false, default));

    public static void doToast()
    {
        if (isToasting || !instance.Exists())
        {
            return;
        }

        isToasting = true;
        var (rect, group) = (instance.RectTransform, instance.Require<CanvasGroup>());
        rect.KillTweens();
        group.KillTweens();
        rect.AnchoredPosition = startPosition;
        rect.TweenBy(new Vector2(0, rise), fadeInTime);
        fade(group, 1, fadeInTime).Then(() =>
            fade(group, 0, fadeOutTime).Then(() => (rect.AnchoredPosition, isToasting) = (startPosition, false)));
    }

    protected override void OnCreate() => (instance, isToasting, startPosition) = (this, false, RectTransform.AnchoredPosition);

    static Tween fade(CanvasGroup group, float to, float time) =>
        Tweens.Between(group, group.Alpha, to, time, alpha => group.Alpha = alpha);
}
