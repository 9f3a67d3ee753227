/*
 * Runs as one routine that starts at creation with the colliders off: wait, arm, launch the
 * missiles, lie armed, end. Contacts come in beside it once it is armed, and hurt what is on the
 * player's layer and has stats. A single-hit mine ends at the player's first touch, which stops
 * the routine wherever it stands, launches included; a ticking one lasts until the routine runs
 * out. Both ways meet in end.
 */
namespace Morvane.Game;

/// <summary>
/// A hazard on the ground: it arms after a delay, may burst into missiles, hurts the player by touch, and ends.
/// </summary>
public class MineController : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>Shown at each hit, and when a single-hit mine ends untouched. It may be a mine itself.</summary>
    public Template? hitEffect;
    public bool is25D;
    public float startDelay;

    /// <summary>How long it lies armed; 0 for two steps.</summary>
    public float mineTime;
    public bool isUseOwnerStats;
    public DamageBase damageSet = new();
    public CommonStats? ownerStats;

    /// <summary>Above 0 it hurts at this interval and lasts; else it hurts once and ends.</summary>
    public float damageTickTime;

    public Template? missilePrefab;
    public MineMissileLaunchStyle missileLaunchStyle;
    public float singleLaunchDelay;
    public float missileRandomLaunchSpeedMin = 1, missileRandomLaunchSpeedMax = 1;
    public int missileCount = 4;
    public float missileLaunchRadius;

    bool isDisableDestroy;
    float nextHitTime;

    public enum MineMissileLaunchStyle
    {
        RandomDirection,
        FourDirection,
        EightDirection,
        TargetDirection,
        Equally,
    }

    bool isSingleHit => damageTickTime <= 0;

    public void OnTriggerEnter(Collider other)
    {
        OnTriggerStay(other);
        if (isSingleHit && other.Object.Layer == Layers.Player)
        {
            end();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer != Layers.Player || Time.Now <= nextHitTime
            || CommonHelper.getCommonStats(other.Object) is not { } victim)
        {
            return;
        }

        // A ticking mine that hits at 10 s with a tick of 0.5 hits again only after 10.5 s. A
        // single-hit one sets no wait here; end, called from OnTriggerEnter, is what stops further
        // hits.
        nextHitTime = isSingleHit ? 0 : Time.Now + damageTickTime;
        showHitEffect();
        if (isUseOwnerStats && ownerStats is not null)
        {
            Judgement.Judge(
                ownerStats, victim, isSpecialAttack: false, isJudgeEvent: false, isBypassReflectAndReech: false, out _);
        }
        else
        {
            Judgement.Judge(victim, damageSet);
        }
    }

    protected override void OnCreate()
    {
        isDisableDestroy = Get<SpriteAnimation>() is { isSelfDestroy: true };
        if (is25D)
        {
            CommonHelper.set25D(Transform);
        }

        setArmed(false);
        StartRoutine(live());
    }

    IEnumerator live()
    {
        if (startDelay > 0)
        {
            yield return Wait.Seconds(startDelay);
        }

        // Even without a delay it waits here, so that its creator can still set ownerStats, as
        // showHitEffect does, before the missiles take them over.
        yield return null;
        setArmed(true);
        for (var i = 0; missilePrefab is not null && i < missileCount; i++)
        {
            launch(missilePrefab, mathLaunchDirection(i) * Rng.Range(missileRandomLaunchSpeedMin, missileRandomLaunchSpeedMax));
            if (singleLaunchDelay > 0)
            {
                yield return Wait.Seconds(singleLaunchDelay);
            }
        }

        if (mineTime > 0)
        {
            yield return Wait.Seconds(mineTime);
        }
        else
        {
            yield return Wait.FixedStep;
            yield return Wait.FixedStep;
        }

        if (isSingleHit)
        {
            showHitEffect();
        }

        end();
    }

    /// <summary>
    /// FourDirection takes every second entry: index 5 gives 5 % 4 * 2 = 2. Equally turns by 360 /
    /// missileCount, so 4 missiles leave at 0, 90, 180 and 270 degrees from the first entry.
    /// Without a player, TargetDirection falls through to a random direction.
    /// </summary>
    Vector2 mathLaunchDirection(int index) => missileLaunchStyle switch
    {
        MineMissileLaunchStyle.FourDirection => CommonHelper.aroundDirs[index % 4 * 2],
        MineMissileLaunchStyle.EightDirection => CommonHelper.aroundDirs[index % 8],
        MineMissileLaunchStyle.Equally => CommonHelper.aroundDirs[0].Rotated(360f / missileCount * index),
        MineMissileLaunchStyle.TargetDirection when PlayerController.instance.OrNull() is { } player =>
            (player.Transform.PositionXY - Transform.PositionXY).Normalized,
        _ => Mathfx.RandomOnUnitCircle2D(1),
    };

    void launch(Template template, Vector2 direction)
    {
        var place = Transform.Position + (direction.Normalized * missileLaunchRadius).WithZ(0);
        // A shot from an inactive template launches at SetActive, so the callback must have set
        // its direction by then: a zero one would aim at the player.
        template.Instantiate(Transform.Parent, shot =>
        {
            shot.Transform.Position = place;
            if (shot.Get<MissileController>() is { } missile)
            {
                missile.direction = direction;
                missile.setOwner(ownerStats);
            }
        }).SetActive(true);
    }

    void showHitEffect()
    {
        // A chained mine that strikes with its owner's stats needs them handed on, or it falls
        // back to its damageSet.
        if (hitEffect?.Instantiate(Transform.Position, Transform.Parent).Get<MineController>()
            is { isUseOwnerStats: true } chained)
        {
            chained.ownerStats = ownerStats;
        }
    }

    void setArmed(bool isArmed) => Object.GetAll<Collider>().ForEach(collider => collider.Enabled = isArmed);

    void end()
    {
        // The colliders go off at once because Destroy only takes effect later, and is left out
        // where a self-destroying animation is present.
        StopAllRoutines();
        setArmed(false);
        if (!isDisableDestroy)
        {
            Object.Destroy();
        }
    }
}
