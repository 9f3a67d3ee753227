/*
 * Compares the static quantity with the last one seen at each fixed step and, on a change, tweens
 * the bar and decides on the alert. The blink itself runs all the time as a separate tween, and
 * the fixed step only lets it through or hides it.
 */
namespace Morvane.Game;

/// <summary>The hero's life bar, which blinks when little is left.</summary>
public class UIPlayerLifeBarController : Component, IFixedUpdate
{
    /// <summary>The share of life to show.</summary>
    public static float quantity = 1;

    /// <summary>Its right anchor shows the quantity.</summary>
    public required RectTransform bar;
    public required Graphic alertEffect;
    public Ease upEase = Ease.OutExpo, downEase = Ease.OutExpo, alertEase = Ease.InOutQuart;
    public float duration = 0.3f;
    public float alertThreshold = 0.1f;
    public float alertBlinkTime = 0.15f;

    float _blinkAlpha;
    /// <summary>
    /// Equal to the starting quantity, so the bar is left as it is until the first change.
    /// </summary>
    float oldQuantity = 1;

    static UIPlayerLifeBarController() => ProcessState.OnReset(() => quantity = 1);

    public bool isAlert { get; private set; }

    public void FixedUpdate()
    {
        if (quantity != oldQuantity)
        {
            // Only the display is clamped; the comparisons use the raw quantity, so 1.2 shows a
            // full bar.
            var shown = Geometry.Clamp01(quantity);
            bar.KillTweens();
            bar.TweenAnchorMax(bar.AnchorMax with { X = shown }, duration).Eased(quantity > oldQuantity ? upEase : downEase);
            (oldQuantity, isAlert) = (quantity, shown <= alertThreshold);
        }

        alertEffect.Alpha = isAlert ? _blinkAlpha : 0;
    }

    protected override void OnStart() =>
        Tweens.Between(this, _blinkAlpha, 1, alertBlinkTime, alpha => _blinkAlpha = alpha).Eased(alertEase)
            .Looping(LoopMode.Yoyo);
}
