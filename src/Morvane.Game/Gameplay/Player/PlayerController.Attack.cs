using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

// Reach, the swing and its blow.
public partial class PlayerController
{
    public const float seekDistAmp = 0.8f;
    public const float attackTimeUnderLimit = 2;
    public const float atCorrection = 20;

    // Attack times count thirtieths of a second; below the knee, further gains are damped.
    const float attackTicksPerSecond = 30;
    const float attackTimeKnee = 8;
    const float shortestAttackDistance = 2;

    /// <summary>Added to the attack distance of ordinary attacks.</summary>
    public float attackBaseRange;
    public AudioClipDataSet[]? attackSE;

    bool isWeaponSwing;
    bool isSwingWaiting;
    Routine? swingTimer;

    public bool isAttack { get; private set; }

    bool isSwingLoop => swingTimer is { IsDone: false };

    // An animation with two blows takes the time of two swings.
    float swingTime => mathAttackSwingTime(attackTimeUnderLimit) * (_anim.getAttackKeyFrameCount() >= 2 ? 2 : 1);

    public static float mathInternalAttackTime(float t) =>
        t < attackTimeKnee ? t + (attackTimeKnee - t) * (attackTimeKnee - t) / atCorrection : t;

    /// <summary>Seconds of one swing; <paramref name="limit"/> is the least attack time that counts.</summary>
    public float mathAttackSwingTime(float limit) =>
        MathF.Max(mathInternalAttackTime(stats.attackTime.mathTotal()), limit) / attackTicksPerSecond;

    public float mathAttackDistance(bool isSpecialAmp, bool isSeek)
    {
        var distance = MathF.Max(stats.attackDistance.mathTotal(), shortestAttackDistance);
        var reach = isSpecialAmp ? distance * stats.specialAtkDistAmp.mathTotal() : distance + attackBaseRange;
        return isSeek ? reach * seekDistAmp : reach;
    }

    public bool checkTargetAttackDistance(bool isSpecialAmp, bool isSeek) =>
        target.Exists() && checkTargetAttackDistance(isSpecialAmp, isSeek, target.Transform.PositionXY);

    public bool checkTargetAttackDistance(bool isSpecialAmp, bool isSeek, Vector2 targetPoint) =>
        Vector2.Distance(position, targetPoint) <= mathAttackDistance(isSpecialAmp, isSeek);

    public void addExperience(long exp) => stats.experience.add((long)(exp * (double)stats.experienceIncomeAmp.mathTotal()));

    /// <summary>Strikes the target, and lets go of it when it is no longer alive.</summary>
    public bool doAttack(bool isSpecial)
    {
        var isKilled = doAttack(isSpecial, target);
        if (isLive(target))
        {
            return isKilled;
        }

        target = null;
        isAttack = false;
        if (!stats.isDead)
        {
            resetSwingAnimation(_anim);
        }

        return true;
    }

    /// <summary>True when the blow killed. An enemy that was dead already is not struck, and gives nothing again.</summary>
    public bool doAttack(bool isSpecial, SceneObject? currentTarget)
    {
        if (!isEnemy(currentTarget) || CommonHelper.getCommonStats(currentTarget) is not { isDead: false } defender)
        {
            return false;
        }

        if (!isSpecial && _anim.getAttackSE() is [_, ..] sounds)
        {
            StartRoutine(CommonHelper.audioSEPlayOneShot(sounds[CommonHelper.GetRandomIndex(sounds)], Transform));
        }

        if (!Judgement.Judge(stats, defender, isSpecial, true, false, out var exp))
        {
            return false;
        }

        addExperience(exp);
        stats.kill.inc();
        return true;
    }

    public void doAreaAttack(Vector2 center, float radius, bool isSpecial)
    {
        var remembered = target;
        using var struck = Scratch<Collider>.Rent();
        Physics.OverlapCircle(center, radius, CommonHelper.getCharacterLayerMask(0), struck.Items);
        foreach (var collider in struck.Items)
        {
            if (collider is CircleCollider && isEnemy(collider.Object) && isLive(collider.Object))
            {
                target = collider.Object;
                doAttack(isSpecial);
            }
        }

        // A keeper or a box has no life to lose, and stays the target.
        target = isEnemy(remembered) && !isLive(remembered) ? null : remembered;
    }

    public void doWeaponSwingEnd()
    {
        isWeaponSwing = false;
        if (isSpecialAttacking)
        {
            isSpecialAttacking = false;
            resetSwingAnimation(_anim);
        }
    }

    public void stopSwingTimer() => swingTimer?.Stop();

    static bool isEnemy([NotNullWhen(true)] SceneObject? candidate) => candidate.Exists() && CommonHelper.checkEnemy(candidate);

    static bool isLive(SceneObject? fighter) =>
        CommonHelper.checkActiveTarget(fighter) && CommonStats.checkLive(CommonHelper.getCommonStats(fighter!));

    static IEnumerator waitSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    // Stepping away and back buys no faster blow: a swing that was left waits for the timer of the one before.
    void swing()
    {
        var wasTiming = isSwingLoop;
        if (!isWeaponSwing && !wasTiming)
        {
            swingTimer = StartRoutine(waitSeconds(swingTime));
        }

        if (!(isSwingWaiting && wasTiming))
        {
            isSwingWaiting = false;
            isAttack = isWeaponSwing = true;
        }
    }

    void onAttackKeyFrame(object? sender, EventArgs args)
    {
        if (!isSpecialAttacking && !stats.isDead)
        {
            doAttack(isSpecial: false);
        }
    }

    void onAttackLastFrame(object? sender, EventArgs args) => doWeaponSwingEnd();

    void onReflectKilling(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        if (defender == stats && attacker is not null)
        {
            addExperience(attacker.experience.read());
        }
    }
}
