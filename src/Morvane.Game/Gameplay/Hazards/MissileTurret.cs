/*
 * Searches around itself for a player while it has no target, at most once in 0.1 seconds, and
 * only while user control is enabled. A found target is kept however far it goes, until it no
 * longer exists or the turret is disabled or reset. Stats that are not live switch the object off
 * through doDead.
 */
namespace Morvane.Game;

/// <summary>A stationary watcher that keeps the first player it sees as its target. It does not fire.</summary>
public class MissileTurret : Component, IFixedUpdate
{
    public const float detectTimeMin = 0.1f;

    public CommonStats stats = new();
    public Template? missilePrefab;
    public float rate = 1;

    float nextDetectTime;

    public bool initialized { get; private set; }

    public SceneObject? target { get; private set; }

    public void doDead() => doReset(false);

    public void doReset(bool isActive)
    {
        target = null;
        // Death comes through here too, so a turret that is switched on again starts with a full
        // charge.
        stats.vitality.setCharge(1);
        Object.SetActive(isActive);
    }

    public void FixedUpdate()
    {
        if (!Universe.isUserControllEnabled)
        {
            return;
        }

        if (!CommonStats.checkLive(stats))
        {
            doDead();
        }
        else if (!target.Exists() && Time.Now > nextDetectTime)
        {
            nextDetectTime = Time.Now + detectTimeMin;
            target = CommonHelper.detectTarget(Transform.PositionXY, stats.viewRadius.mathTotal(), Layers.Mask(Layers.Player));
        }
    }

    protected override void OnCreate()
    {
        stats.init(Object);
        initialized = true;
    }

    protected override void OnDisable() => target = null;
}
