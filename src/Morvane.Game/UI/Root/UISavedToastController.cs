namespace Morvane.Game;

/// <summary>
/// The short notice after a character save: that it was saved, or that it could not be and where to look. A request during
/// a running one is dropped, but its word replaces the shown one, so that a failure is never hidden behind "Saved".
/// </summary>
public class UISavedToastController : Component
{
    const float rise = 5;
    const float fadeInTime = 2;
    const float fadeOutTime = 0.5f;

    public static UISavedToastController instance = null!;
    public static bool isToasting;

    // Kept against the anchors, so that it holds when the window is resized.
    static Vector2 startPosition;

    /// <summary>What the toast shows after a save that reached the disk, and after one that did not.</summary>
    public SceneObject? savedSet, failedSet;

    static UISavedToastController() =>
        ProcessState.OnReset(() => (instance, isToasting, startPosition) = (null!, false, default));

    /// <summary>Tells whether the store has every change on disk.</summary>
    public static void doToast() => doToast(!Preferences.IsBehind);

    public static void doToast(bool isSaved)
    {
        if (!instance.Exists())
        {
            return;
        }

        instance.savedSet?.SetActive(isSaved);
        instance.failedSet?.SetActive(!isSaved);
        if (isToasting)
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
