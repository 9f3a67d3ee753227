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

    bool isWeaponSwing;
    float nextAsyncAttackTime = float.PositiveInfinity;

    /// <summary>It stands in its attack stance.</summary>
    public bool isAttack { get; private set; }

    /// <summary>In seconds.</summary>
    public float getAttackTime() => stats.attackTime.mathTotal() / 30;

    void onAttackKeyFrame(object? sender, EventArgs args) => doAttack();

    void onAttackLastFrame(object? sender, EventArgs args) => isWeaponSwing = false;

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
