/*
 * Sets the image beside the controller to full alpha, then lets one shared tween fade it out over
 * the alert's duration.
 */
namespace Morvane.Game;

/// <summary>Flashes the screen when the hero is hurt behind an open panel.</summary>
public class DamageAlertController : SceneSingleton<DamageAlertController>
{
    static Tween? hToAlpha;

    public float alertDuration = 0.32f;
    public Curve? _customEasing;

    static DamageAlertController() => ProcessState.OnReset(() => hToAlpha = null);

    public static void doAlert()
    {
        if (!instance.Exists() || instance.Get<Image>() is not { } image)
        {
            return;
        }

        // An earlier fade would go on lowering the alpha under the new one, so it is stopped
        // first.
        hToAlpha?.Kill();
        image.Alpha = 1;
        hToAlpha = Tweens.Between(image, 1, 0, instance.alertDuration, alpha => image.Alpha = alpha)
            .Eased(instance._customEasing)
            .Then(() => image.Alpha = 0);
    }
}
