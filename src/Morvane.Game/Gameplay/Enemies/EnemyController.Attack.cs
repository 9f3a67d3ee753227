using static Morvane.Game.CharacterAnimationController;

namespace Morvane.Game;

public partial class EnemyController
{
    /// <summary>Dies, without drop or events, at its first attack.</summary>
    public bool isSuicideAttack;

    /// <summary>Attacks by the clock instead of at the animation's key frame.</summary>
    public bool isAttackAsyncAnimation;
    public bool isAttackVibrato;
    public VibrationForceDataSet attackVibratoSet;
    public string? attackSEName;

    float nextAsyncAttackTime = float.PositiveInfinity;

    // A swing of its attack animation runs. Both its writers are here: each animation step sets it anew from what it draws,
    // since a swing broken off by another picture never reaches its last frame; and the last frame ends it, so that the
    // next target step may leave the stance once the target has stepped out of reach.
    bool isWeaponSwing;

    /// <summary>It stands in its attack stance. Only <see cref="beginAttack"/> and <see cref="endAttack"/> change it.</summary>
    public bool isAttack { get; private set; }

    /// <summary>In seconds.</summary>
    public float getAttackTime() => stats.attackTime.mathTotal() / 30;

    void beginAttack() => isAttack = true;

    void endAttack() => isAttack = false;

    /// <summary>Called by each animation step with the state that it draws.</summary>
    void drawWeaponSwing(State drawn) => isWeaponSwing = drawn == State.Attack && !isAttackAsyncAnimation;

    void onAttackLastFrame(object? sender, EventArgs args) => isWeaponSwing = false;

    void onAttackKeyFrame(object? sender, EventArgs args) => doAttack();

    void asyncAttackProc()
    {
        var isFirst = float.IsPositiveInfinity(nextAsyncAttackTime);
        if (isAttackAsyncAnimation && isAttack && (isFirst || Time.Now >= nextAsyncAttackTime))
        {
            nextAsyncAttackTime = Time.Now + getAttackTime();
            if (!isFirst)
            {
                doAttack();
            }
        }
    }

    void doAttack()
    {
        if (isDashAttack || hasFallen || !Universe.isUserControllEnabled)
        {
            return;
        }

        if (isMineShooting)
        {
            if (!isMineBeforeAttack)
            {
                layMine();
            }
        }
        else if (checkTargetDistance() == Reach.Within)
        {
            shakeCamera();
            if (missilePrefab is not null && !isMissileOverheated)
            {
                shootMissile(missilePrefab);
            }
            else
            {
                SEAudioLibrary.doPlay(attackSEName, Transform);
                strikeTarget(isSpecial: false, isJudgeEvent: true);
            }
        }

        if (isSuicideAttack)
        {
            doSuicide();
        }
    }

    void strikeTarget(bool isSpecial, bool isJudgeEvent)
    {
        if (target.Exists() && CommonHelper.getCommonStats(target) is { } defender)
        {
            Judgement.Judge(stats, defender, isSpecial, isJudgeEvent, isBypassReflectAndReech: false, out _);
        }
    }

    void shakeCamera()
    {
        if (isAttackVibrato)
        {
            var (power, vibrato, duration) = attackVibratoSet;
            CameraVibrationController.instance?.doImpact(power, vibrato, duration);
        }
    }

    public readonly record struct VibrationForceDataSet(float power, int vibrato, float duration);
}
