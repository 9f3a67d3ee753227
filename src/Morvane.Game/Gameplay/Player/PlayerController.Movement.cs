/*
 * Moves the hero one step at a time towards a target or a chosen point, and acts on arrival.
 * stepMovement follows the target if it is active, otherwise moveTo, then decides whether the walk
 * goes on and passes a reached target to arriveAt, which swings at an enemy, opens a shop or
 * storage, or opens a box. Collisions and other code only set flags between steps; stepMovement
 * reads them and clears them at its end. The marker and the animation are updated last, from the
 * state just decided.
 */
using State = Morvane.Game.CharacterAnimationController.State;

namespace Morvane.Game;

// Walking, and what the hero does on reaching the target.
public partial class PlayerController : ICollisionEnter, ICollisionStay
{
    // The walk ends a little inside the reach, so that a target that edges away is still hit.
    const float arrivalMargin = 0.95f;

    // Stage units in one step, of the three that a free walk makes.
    const float leastHeadway = 0.15f;

    Vector3 moveTo;
    /// <summary>
    /// Lets stepMovement run for a hero who stands still without a target; without it the step
    /// returns early and a new moveTo goes unnoticed.
    /// </summary>
    bool isMoveUpdate;
    bool isMoveAbort;
    /// <summary>
    /// Gathers the collisions since the last full step; one blocking contact is enough to set it.
    /// </summary>
    bool isWallHit;
    Vector2 rigidbodyPositionFKForceUpdateRead;
    bool isTargetOld;
    float moveMarkerDistLimitMin;
    Transform? toMarker;
    TreasuryBoxController? selectedTreasuryBoxCtrl;

    public bool isMove { get; private set; }

    public void forceSetMoveTo(Vector3 destination) => moveTo = destination;

    public void updateAnimationState(CharacterAnimationController anim, State state) => anim.state = state;

    public void resetSwingAnimation(CharacterAnimationController anim) => updateAnimationState(anim, State.Idle);

    public void OnCollisionEnter(Collider other) => OnCollisionStay(other);

    // The hero slips round props and along shores; they stop a walk only when it makes no more headway.
    public void OnCollisionStay(Collider other) => isWallHit |= other.Object.Layer == Layers.LowObstacle
        ? Vector2.Distance(Transform.PositionXY, rigidbodyPositionFKForceUpdateRead) < leastHeadway
        : CommonHelper.checkTargetLayer(other.Object.Layer, CommonHelper.getWallLayerMask(0));

    void stepMovement()
    {
        var goal = CommonHelper.checkActiveTarget(target) ? target : null;
        var isNewTarget = goal is not null && !isTargetOld;
        isTargetOld = goal is not null;
        // Comes before the early return, so that a box also closes when the hero merely loses the
        // target and stands still.
        closeForsakenBox(goal);
        if (!(isMoveUpdate || isMove || isMoveAbort || isSpecialAttacking) && goal is null)
        {
            return;
        }

        moveTo = goal?.Transform.Position ?? moveTo;
        var way = moveTo.XY - position;

        // Without control there is no destination to turn to, and the hero keeps the facing that the floor's entry gave.
        var dir = moveTo == Vector3.Zero ? Vector2.Zero : way.Normalized;
        if (isSpecialAttacking)
        {
            // Returns with the flags untouched, so a walk aborted during the special is still
            // stopped on the first step after it.
            doUpdateAnimation(isMove: false, isAttack: true, dir);
            return;
        }

        // The hero stands still until the swing has ended, even if the target has moved out of
        // reach.
        if (isMove && !isWeaponSwing)
        {
            _rigidbody.MoveTo(position + dir * stats.speed.mathTotal() * Time.FixedDelta);
        }

        // A new target gets one step free of the wall, so that a hero who stands against it can
        // walk away.
        var isStopped = isMoveAbort || (isWallHit && !isTouching && !isNewTarget);
        // With an attack distance of 10 and no base range, the seek reach is 10 * 0.8 = 8 and the
        // walk ends at 7.6. An armed special is measured by its own reach instead.
        var arrival = goal is null ? moveMarkerDistLimitMin : arrivalMargin * mathAttackDistance(isWillSpecial, isSeek: true);
        isMove = !isStopped && way.Length() > arrival;
        if (isMove || goal is null)
        {
            isAttack = false;
            // Leaving while the swing timer still runs makes the next swing wait for it.
            isSwingWaiting |= isSwingLoop;
        }
        else if (checkTargetAttackDistance(isSpecialAmp: false, isSeek: true))
        {
            arriveAt(goal);
        }

        updateMoveMarker(isMove && goal is null);
        isMoveAbort = isWallHit = isMoveUpdate = false;
        doUpdateAnimation(isMove, isAttack, dir);
    }

    /// <summary>
    /// Runs on every step in which the target is within reach, so the panels and the box are
    /// checked first and not opened again.
    /// </summary>
    void arriveAt(SceneObject goal)
    {
        if (CommonHelper.checkEnemy(goal))
        {
            swing();
            // Should the target vanish, the hero stays here and does not walk on to where the
            // enemy stood.
            moveTo = Transform.Position;
        }
        else if (CommonHelper.checkNPC(goal))
        {
            if (!UIShopPanelController.instance!.isOpen)
            {
                goal.Get<ShopperController>()?.doOpenShop();
            }

            if (!UIStoragePanelController.instance!.isOpen)
            {
                goal.Get<StorageController>()?.doOpenStorage();
            }
        }
        else if (!selectedTreasuryBoxCtrl.Exists() && goal.Get<TreasuryBoxController>() is { } box)
        {
            selectedTreasuryBoxCtrl = box;
            box.open();
            UITreasuryBoxViewController.instance!.open(box);
        }
    }

    void closeForsakenBox(SceneObject? goal)
    {
        // Also true when the target is gone: the box is forgotten as soon as it is no longer the
        // goal, and its view closes below.
        if (selectedTreasuryBoxCtrl?.Object != goal)
        {
            selectedTreasuryBoxCtrl = null;
        }

        if (!selectedTreasuryBoxCtrl.Exists() && UITreasuryBoxViewController.instance.OrNull() is { isOpen: true } view)
        {
            view.close();
        }
    }

    void updateMoveMarker(bool isShown)
    {
        if (!isShown)
        {
            removeMoveMarker();
            return;
        }

        toMarker = toMarker.OrNull() ?? Resources.Load<Template>("MoveTo")?.Instantiate(StageRoot.MarkerTray).Transform;
        toMarker?.PositionXY = moveTo.XY;
    }

    void removeMoveMarker()
    {
        toMarker.OrNull()?.DestroyNow();
        toMarker = null;
    }

    void doUpdateAnimation(bool isMove, bool isAttack, Vector2 dir)
    {
        // A swing in progress outranks walking, so its animation plays to the end.
        updateAnimationState(_anim, isWeaponSwing ? State.Attack : isMove ? State.Move : isAttack ? State.Attack : State.Idle);
        _anim.directionState = CharacterAnimationController.VectorToDirectionState(dir, _anim.directionState);
        _anim.attackTime = swingTime;
    }
}
