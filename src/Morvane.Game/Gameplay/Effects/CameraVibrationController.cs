/*
 * Sources add and remove themselves here, and a loop of short cycles samples them. Each cycle
 * takes the mean strength at the camera's place from mathShake, shakes for UpdateIntervalTime,
 * puts the camera back to rest and starts the next. Enabling starts the loop; disabling kills the
 * tweens and leaves the camera at rest.
 */
namespace Morvane.Game;

/// <summary>Shakes the play camera: all the while sources are near, and once for an impact.</summary>
public class CameraVibrationController : Component
{
    public const float UpdateIntervalTime = 0.2f;

    static CameraVibrationController? _instance;

    public Vector3 defaultLocalPosition;

    readonly List<VibrationForceBase> vibratiors = [];
    Universe universe = null!;

    static CameraVibrationController() => ProcessState.OnReset(() => _instance = null);

    public static CameraVibrationController? instance => _instance.OrNull();

    public void addVibratior(VibrationForceBase source)
    {
        if (!vibratiors.Contains(source))
        {
            vibratiors.Add(source);
        }
    }

    public void removeVibratior(VibrationForceBase source) => vibratiors.Remove(source);

    public void doImpact(float power, int vibrato, float duration) => Transform.Shake(duration, power, vibrato);

    /// <summary>The mean strength of the sources, those out of range included, and their vibrato weighted by strength.</summary>
    public (float strength, int vibrato) mathShake()
    {
        vibratiors.RemoveAll(static source => !source.Exists());
        var (sum, weighted) = (0f, 0f);
        foreach (var source in vibratiors)
        {
            var strength = source.mathStrengthAt(Transform.PositionXY);
            sum += strength;
            weighted += strength * source.vibrato;
        }

        // Strengths 10 and 0 with vibratos 100 and 40 give 10 / 2 = 5 and 1000 / 10 = 100: a
        // source out of range lowers the strength but not the vibrato. A sum of 0 must not reach
        // the division.
        return sum > 0 ? (sum / vibratiors.Count, (int)MathF.Round(weighted / sum)) : default;
    }

    /// <summary>Runs a cycle, which runs the next when it is over.</summary>
    public void doStart()
    {
        var (strength, vibrato) = mathShake();
        // With nothing to shake, an empty tween fills the cycle, so that the loop lives on and
        // notices a source that comes near later.
        var cycle = strength > 0
            ? Transform.Shake(UpdateIntervalTime, strength, vibrato, fadeOut: false)
            : Tweens.Start(Transform, UpdateIntervalTime, static _ => { });
        cycle.Then(() =>
        {
            rest();
            if (IsActiveAndEnabled)
            {
                doStart();
            }
        });
    }

    protected override void OnCreate()
    {
        _instance = this;
        universe = Universe.instance;
        defaultLocalPosition = Transform.LocalPosition;
    }

    protected override void OnEnable() => doStart();

    protected override void OnDisable()
    {
        Transform.KillTweens();
        rest();
    }

    /// <summary>
    /// Reads the offset anew each time, so a changed frame offset takes hold when the current cycle
    /// ends.
    /// </summary>
    void rest() => Transform.LocalPosition = defaultLocalPosition + new Vector3(0, universe.mainFrameOffsetY / 2f, 0);
}
