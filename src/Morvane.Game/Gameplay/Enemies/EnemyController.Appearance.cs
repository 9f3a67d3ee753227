using static Morvane.Game.CharacterAnimationController;

namespace Morvane.Game;

public partial class EnemyController
{
    public const string EnemyLifeGaugeName = "EnemyLifeGauge";
    public const string EnemyBossLifeGaugeName = "EnemyBossLifeGauge";

    // Units a step. A standing enemy that is nudged less than this by its neighbours goes on with what it does.
    const float shoveDistance = 2;

    // The cosine of how far a course may stray from the facing before the figure turns: a little past the quadrant's edge,
    // or one that walks along that edge would flicker between two pictures.
    const float turnThreshold = 0.55f;

    // By DirectionState.
    static readonly Vector2[] facings = [Vector2.Zero, new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    /// <summary>Shows the life bar of a boss.</summary>
    public bool isBoss;

    /// <summary>Goes on attacking while it is moved.</summary>
    public bool isAttackPriorityOverMove;

    // Where the last animation step found it; what it moved since tells whether it walks and where it faces.
    Vector2 oldPosition;
    bool isLifeBarLoading;
    BarGaugeController? lifeBar;

    void updateAnimation()
    {
        var moved = position - oldPosition;
        oldPosition = position;
        var isSpecialMove = isLeapAttacking || (isDashAttacking && !isDashAttackResting);
        var isWalking = isSpecialMove || isSelfMove || isRunawaying || follower is { CanMove: true };
        var hasMoved = moved.Length() > (isWalking ? 0.01f : shoveDistance);
        var state = State.Idle;
        if (hasMoved && !(isAttack && isAttackPriorityOverMove))
        {
            state = isSpecialMove ? State.SpecialMove : State.Move;
            face(moved);
        }
        else if (isAttack)
        {
            if (isMineShooting && isMineBeforeAttack)
            {
                layMine();
            }

            state = State.Attack;
            face(hasMoved || !target.Exists() ? moved : target.Transform.PositionXY - position);
        }
        else if (isHealer && healTarget.Exists())
        {
            state = healEffectInstance.Exists() ? State.SpecialMove : State.Idle;
            face(healTarget.position - position);
        }

        drawWeaponSwing(state);
        if (anim is not null)
        {
            anim.state = state;
            anim.spriteOffset = (isSpecialMove ? specialAttackSpriteOffset : Vector2.Zero).WithZ(0);
            anim.attackTime = isWeaponSwing ? stats.attackTime.mathTotal(false) / 30 : anim.attackTime;
        }

        if (!isFixedMode && Object.ActiveInHierarchy)
        {
            updateLifeBar();
        }
    }

    /// <summary>Puts it somewhere without its picture taking that for a walk.</summary>
    void placeWithoutWalking(Vector2 place)
    {
        oldPosition = place;
        position = place;
    }

    void face(Vector2 course)
    {
        if (anim is not null && Vector2.Dot(course.Normalized, facings[(int)anim.directionState].Normalized) < turnThreshold)
        {
            anim.directionState = VectorToDirectionState(course, anim.directionState);
        }
    }

    void updateLifeBar()
    {
        var life = stats.vitality.getCharge();
        if (life >= 1)
        {
            lifeBar.OrNull()?.Object.Destroy();
            lifeBar = null;
        }
        else if (lifeBar.Exists())
        {
            var (size, offset) = (default(Rect), Vector2.Zero);
            anim?.getSizeAndOffset(out size, out offset);
            offset += anim?.spriteOffset.XY ?? Vector2.Zero;
            lifeBar.barSize.X = size.Width;
            lifeBar.quantity = life;
            lifeBar.Transform.LocalPosition = new Vector3(offset.X - size.Width / 2, offset.Y + size.Height / 2, 0);
            lifeBar.updateSettings();
        }
        else if (!isLifeBarLoading)
        {
            StartRoutine(loadLifeBar());
        }
    }

    /// <summary>A load that is under way leaves its bar unmade.</summary>
    void abandonLifeBarLoad() => isLifeBarLoading = false;

    IEnumerator loadLifeBar()
    {
        isLifeBarLoading = true;
        var load = Resources.LoadAsync<Template>(isBoss ? EnemyBossLifeGaugeName : EnemyLifeGaugeName);
        yield return load;
        if (isLifeBarLoading && load.Asset is { } template)
        {
            isLifeBarLoading = false;
            lifeBar = template.Instantiate(Transform, bar => bar.Name = "LifeBar").Require<BarGaugeController>();
            updateLifeBar();
        }
    }
}
