/*
 * Turns state and directionState, which other code sets, into the picture on screen. FixedUpdate
 * runs doUpdate, which picks a template from the worn dress set or the component's own set and
 * replaces the child object when that template differs from the current one. On a replacement the
 * playback position may pass from the old animation to the new, attack events are hooked up, and a
 * player's or enemy's colliders are fitted. Because the choice is repeated at each fixed step, a
 * change of state, facing or dress shows without a further call.
 */
namespace Morvane.Game;

/// <summary>
/// Draws a fighter: keeps one child made from the template of its state and facing, fits its colliders to that picture and
/// passes on the frames of its attack.
/// </summary>
public partial class CharacterAnimationController : Component, IFixedUpdate
{
    public State state;
    public DirectionState directionState = DirectionState.Down;

    /// <summary>Seconds of one pass of the attack animation; 0 leaves its own pace.</summary>
    public float attackTime;

    public Template? idleUp, idleRight, idleDown, idleLeft;
    public Template? moveUp, moveRight, moveDown, moveLeft;
    public Template? attackUp, attackRight, attackDown, attackLeft;
    public Template? specialMoveUp, specialMoveRight, specialMoveDown, specialMoveLeft;
    public Template? UIIdleDown;
    public Template? specialEffect;
    public AudioClipDataSet[]? attackSE;

    /// <summary>Where the picture stands during a special move, such as the height of a leap.</summary>
    public Vector3 spriteOffset;
    public Vector2 overrideBoxColliderSize;

    /// <summary>0 means a quarter of the picture's width.</summary>
    public float overrideCircleColliderRadius;

    /// <summary>
    /// The state for which the current picture was made. It lags behind state when a new state
    /// resolves to the same template, because the picture is then kept.
    /// </summary>
    State currentState;
    Template? currentSelect;
    Vector2 currentOffset;
    Rect currentSize;
    PlayerController? pc;
    EnemyController? ec;
    /// <summary>
    /// The frame from which a broken-off player attack may resume; 0 means that the next attack
    /// starts afresh.
    /// </summary>
    int attackForceNextFrameIndex;
    /// <summary>
    /// Despite its name this is the latest moment: an attack resumes while game time is still below
    /// it.
    /// </summary>
    float pcNextAttackStartMinTime;
    float pcNextAttackCurrentEndTime;
    float pcNextAttackStartTime;

    public event EventHandler? attackStartFrame;

    /// <summary>The moment at which a blow lands.</summary>
    public event EventHandler? attackKeyFrame;

    public event EventHandler? attackLastFrame;

    public enum State
    {
        Idle,
        Move,
        Attack,
        SpecialMove,
        Blank,
    }

    /// <summary>Quadrants: up-left, up-right, down-right and down-left.</summary>
    public enum DirectionState
    {
        None,
        Up,
        Right,
        Down,
        Left,
    }

    public SceneObject? currentInstance { get; private set; }

    SpriteAnimation? currentAnimation => currentInstance.OrNull()?.Get<SpriteAnimation>();

    /// <summary>
    /// Works by quadrant, with the axes shared out so that each direction has one answer: (-1, 0)
    /// is Up, (0, 1) is Right, (1, 0) is Down and (0, -1) is Left. The negated length test also
    /// sends a vector with NaN in it to zeroDirResult.
    /// </summary>
    public static DirectionState VectorToDirectionState(Vector2 dirV, DirectionState zeroDirResult) => dirV switch
    {
        _ when !(dirV.LengthSquared() > 0) => zeroDirResult,
        { X: < 0, Y: >= 0 } => DirectionState.Up,
        { Y: > 0 } => DirectionState.Right,
        { X: > 0 } => DirectionState.Down,
        _ => DirectionState.Left,
    };

    public static Template? selectNotNull(Template? a1, Template? a2, Template? a3, Template? a4) => a1 ?? a2 ?? a3 ?? a4;

    public Template? idleNotNullSelect() => selectNotNull(_idleDown, _idleUp, _idleLeft, _idleRight);

    public Template? moveNotNullSelect() => selectNotNull(_moveDown, _moveUp, _moveLeft, _moveRight);

    public Template? attackNotNullSelect() => selectNotNull(_attackDown, _attackUp, _attackLeft, _attackRight);

    public Template? specialMoveNotNullSelect() =>
        selectNotNull(specialMoveDown, specialMoveUp, specialMoveLeft, specialMoveRight);

    /// <summary>Shows the idle picture at once, so that the next attack starts from its first frame.</summary>
    public void doForceResetToIdle()
    {
        state = State.Idle;
        doUpdate();
        // Has to come after doUpdate, because leaving a player's attack in there may store a frame
        // to resume from.
        attackForceNextFrameIndex = 0;
    }

    /// <summary>
    /// Reads the component's own attack templates, not the dress being worn, and takes the first
    /// that is set. It looks at the dormant template, so no picture has to exist; without a
    /// template or an animation the count is 0.
    /// </summary>
    public int getAttackKeyFrameCount() =>
        selectNotNull(attackDown, attackUp, attackRight, attackLeft)?.Dormant.Get<SpriteAnimation>()?.getKeyCount() ?? 0;

    public float getAttackKeyFrameTime() => currentAnimation?.mathAttackKeyFrameTime() ?? 0;

    public void getSizeAndOffset(out Rect size, out Vector2 offset) => (size, offset) = (currentSize, currentOffset);

    public void getAttackRemainKeyFrameCountAndTime(
        SpriteAnimation sa, out float remainTime, out int nextFrameIndex, out int keyCount) =>
        remainTime = sa.getRemainTimeAndKeyFrameCount(out nextFrameIndex, out keyCount);

    public void FixedUpdate() => doUpdate();

    protected override void OnCreate()
    {
        pc = Get<PlayerController>();
        ec = Get<EnemyController>();
        createDressDic();
        // Puts the component's own set in use before any dress is chosen. A dress without an
        // effect or sounds then has these to fall back on.
        setDressSet(null);
    }

    void doUpdate()
    {
        if (state == State.Blank)
        {
            removeInstance();
            // Forgetting the template makes the next state build its picture anew. Otherwise the
            // same template would count as already shown and the fighter would stay invisible.
            currentSelect = null;
            return;
        }

        doInstantiateSelected(animationSelect());
        if (state == State.SpecialMove && currentInstance.Exists())
        {
            // Written at each step, so the picture follows spriteOffset while it changes.
            currentInstance.Transform.LocalPosition = spriteOffset;
        }
    }

    Template? animationSelect()
    {
        selectDressSet();
        if (directionState == DirectionState.None)
        {
            // Without a facing the current picture stays, even if the state has changed.
            return currentSelect;
        }

        // The search goes from the exact facing to any facing of that state, then to any idle
        // picture. An attack to the left without _attackLeft takes _attackDown if there is one;
        // with no attack templates at all it shows _idleDown first.
        return state switch
        {
            State.Move => facing(_moveUp, _moveRight, _moveDown, _moveLeft) ?? moveNotNullSelect(),
            State.Attack => facing(_attackUp, _attackRight, _attackDown, _attackLeft) ?? attackNotNullSelect(),
            State.SpecialMove =>
                facing(specialMoveUp, specialMoveRight, specialMoveDown, specialMoveLeft) ?? specialMoveNotNullSelect(),
            _ => facing(_idleUp, _idleRight, _idleDown, _idleLeft),
        } ?? idleNotNullSelect();
    }

    Template? facing(Template? up, Template? right, Template? down, Template? left) => directionState switch
    {
        DirectionState.Up => up,
        DirectionState.Right => right,
        DirectionState.Down => down,
        _ => left,
    };

    void doInstantiateSelected(Template? selected)
    {
        if (selected is not null && selected != currentSelect)
        {
            var instance = selected.Instantiate(Transform);
            // Centres the picture on the fighter but keeps the depth set in its template.
            instance.Transform.LocalPosition = new Vector3(0, 0, instance.Transform.LocalPosition.Z);
            var animation = instance.Get<SpriteAnimation>();
            if (animation is not null && currentAnimation is { } old)
            {
                // Must run before removeInstance, while currentInstance still refers to the old
                // picture and its playback can be read.
                takeOver(old, animation);
            }

            // Unhooks and destroys whatever currentInstance holds, so it has to come before the
            // new instance is stored there.
            removeInstance();
            (currentSelect, currentState, currentInstance) = (selected, state, instance);
            if (animation is not null && state == State.Attack)
            {
                animation.StartFrame += onAttackStartFrame;
                animation.KeyFrame += onAttackKeyFrame;
                animation.LastFrame += onAttackLastFrame;
            }

            if (pc.Exists() || ec.Exists())
            {
                fitColliders(instance, animation);
            }
        }

        if (attackTime > 0 && state == State.Attack && currentAnimation is { } attack)
        {
            // Set at each step, so a change of attackTime reaches a swing that is already under
            // way.
            attack.totalTime = attackTime;
        }
    }

    // A turn keeps the playback position; a player's swing that was broken off and is soon taken up again goes on from there.
    void takeOver(SpriteAnimation old, SpriteAnimation next)
    {
        if (state == currentState)
        {
            next.copyCtrlParamFromSpriteAnimation(old);
        }
        else if (pc.Exists() && currentState == State.Attack)
        {
            old.getCtrlParam(out _, out pcNextAttackStartTime, out pcNextAttackCurrentEndTime);
            getAttackRemainKeyFrameCountAndTime(old, out var remainTime, out var nextFrameIndex, out var keyCount);
            // Resuming makes sense only while a blow is still ahead. With six frames and a key at
            // index 3, breaking off when index 2 is next stores 2; when index 4 is next no key
            // remains, and 0 is stored.
            attackForceNextFrameIndex = keyCount > 0 ? nextFrameIndex : 0;
            // The player has as long to take the swing up again as the rest of it would have
            // lasted.
            pcNextAttackStartMinTime = Time.Now + remainTime;
        }
        else if (pc.Exists() && state == State.Attack && Time.Now < pcNextAttackStartMinTime && attackForceNextFrameIndex > 0)
        {
            next.setForceFrameIndex(attackForceNextFrameIndex, pcNextAttackStartTime, pcNextAttackCurrentEndTime);
            // Used up, so one broken-off swing is resumed once.
            attackForceNextFrameIndex = 0;
        }
    }

    void fitColliders(SceneObject instance, SpriteAnimation? animation)
    {
        var (rect, offset) = (animation?.sizeRect ?? default, animation?.pivotOffset ?? default);
        // A still picture has no animation to supply its measurements, so they come from its
        // sprite. With neither, both stay zero.
        if (animation is null && instance.Get<SpriteRenderer>()?.Sprite is { } sprite)
        {
            SpriteAnimation.getSizeRectAndOffset(sprite, out rect, out offset);
        }

        foreach (var component in Object.Components)
        {
            if (component is BoxCollider box)
            {
                (box.Offset, box.Size) = (offset, rect.Size);
                currentOffset = offset;
                // The override goes into the size that getSizeAndOffset reports; the box itself
                // takes the picture's size.
                currentSize = overrideBoxColliderSize == Vector2.Zero ? rect : new Rect(rect.Min, overrideBoxColliderSize);
            }
            else if (component is CircleCollider circle)
            {
                circle.Radius = overrideCircleColliderRadius == 0 ? rect.Width / 4 : overrideCircleColliderRadius;
            }
        }
    }

    // The old picture leaves at once and in silence, or it would be drawn once more and announce a frame as it rewinds.
    void removeInstance()
    {
        if (currentAnimation is { } animation)
        {
            animation.StartFrame -= onAttackStartFrame;
            animation.KeyFrame -= onAttackKeyFrame;
            animation.LastFrame -= onAttackLastFrame;
        }

        currentInstance.OrNull()?.DestroyNow();
        currentInstance = null;
    }

    /// <summary>
    /// Passed on with the controller as sender, so listeners can stay subscribed here while the
    /// pictures come and go.
    /// </summary>
    void onAttackStartFrame(object? sender, EventArgs args) => attackStartFrame?.Invoke(this, args);

    void onAttackKeyFrame(object? sender, EventArgs args) => attackKeyFrame?.Invoke(this, args);

    void onAttackLastFrame(object? sender, EventArgs args) => attackLastFrame?.Invoke(this, args);
}
