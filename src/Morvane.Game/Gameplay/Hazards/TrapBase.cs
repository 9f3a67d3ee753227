/*
 * Keeps a list of the objects in contact, filled and emptied by the trigger callbacks, and on each
 * fixed step hits those that are the player, no more often than the tick time allows. Pausing
 * stops the hits, the path movement and the animation together, while contacts are still recorded.
 * OnCreate looks up the path, the animation and the picture that the other methods use, and gives
 * the first two the starting pause state. Facing is left to TrapController.faceMovement.
 */
namespace Morvane.Game;

/// <summary>
/// A trap, usually on a path, that hurts by ticks while the player touches it. Floor scripts start and stop it.
/// </summary>
public class TrapBase : Component, IFixedUpdate, ITriggerEnter, ITriggerExit
{
    public float tickDamage = 12;

    /// <summary>0 for every second step.</summary>
    public float tickTime;

    /// <summary>Whether it begins paused.</summary>
    public bool _isPause;
    public bool is25D = true;

    /// <summary>Hides itself at <see cref="doEnd"/>.</summary>
    public bool isSelfDeactive;
    public bool isRewindOnHit;
    public bool isIncludeDelayOnRewind;

    readonly List<SceneObject> collisions = [];
    Vector2 oldPosition;
    PathTween? pathCtrl;
    CharacterAnimationController? cac;
    SpriteAnimation? anim;
    Transform picture = null!;
    /// <summary>
    /// One clock for the whole trap, not one for each object in contact.
    /// </summary>
    float nextAttackTime;

    public bool isPause
    {
        get => _isPause;
        set
        {
            _isPause = value;
            anim.OrNull()?.isPause = value;
            if (value)
            {
                pathCtrl?.Pause();
            }
            else
            {
                pathCtrl?.Play();
            }
        }
    }

    public void doStart() => isPause = false;

    public void doPause() => isPause = true;

    public void doEnd()
    {
        if (isSelfDeactive)
        {
            doPause();
            Object.SetActive(false);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!collisions.Contains(other.Object))
        {
            collisions.Add(other.Object);
        }
    }

    public void OnTriggerExit(Collider other) => collisions.Remove(other.Object);

    public void FixedUpdate()
    {
        if (is25D)
        {
            // Depth follows the height on the stage: at Y 5 on a stage 20 high, Z becomes 0.25.
            picture.LocalPosition = picture.LocalPosition with { Z = Transform.PositionXY.Y / Universe.instance.stageSize.Y };
        }

        collisions.RemoveAll(static other => !other.Exists());
        // The pause is checked again before each hit, so a hit that pauses the trap also ends the
        // loop.
        for (var i = 0; i < collisions.Count && !_isPause; i++)
        {
            attack(collisions[i]);
        }

        TrapController.faceMovement(cac, ref oldPosition);
    }

    protected override void OnCreate()
    {
        pathCtrl = Get<PathTween>();
        pathCtrl?.AutoPlay = !_isPause;
        cac = Get<CharacterAnimationController>();
        anim = Object.GetInChildren<SpriteAnimation>();
        anim?.isPause = _isPause;
        picture = Object.GetInChildren<SpriteRenderer>()?.Transform ?? Transform;
        oldPosition = Transform.PositionXY;
    }

    /// <summary>
    /// Contacts do not outlast being disabled, so an object must enter again before it is hit.
    /// </summary>
    protected override void OnDisable() => collisions.Clear();

    void attack(SceneObject other)
    {
        if (other.Tag != PlayerController.playerTag || CommonHelper.getCommonStats(other) is not { } victim)
        {
            return;
        }

        if (Time.Now >= nextAttackTime)
        {
            // With a tick time of 0.5, a hit at 3.0 allows the next at 3.5.
            nextAttackTime = Time.Now + (tickTime > 0 ? tickTime : CommonStats.morvaneFixedTime);
            Judgement.Judge(victim, tickDamage);
        }

        // This stands outside the time check, so contact rewinds the path on each step, even when
        // no damage is due.
        if (isRewindOnHit)
        {
            pathCtrl?.Rewind(isIncludeDelayOnRewind);
        }
    }
}
