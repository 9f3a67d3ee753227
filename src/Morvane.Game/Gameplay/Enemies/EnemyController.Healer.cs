/*
 * Makes an enemy look after another one, its parent. waitForHealParent finds the parent by name;
 * healerProc then follows it or, once in range, lets tend heal it or attack the player. When the
 * parent is dead or gone, isHealer is cleared and the healer either dies or goes on as a common
 * enemy.
 */
namespace Morvane.Game;

public partial class EnemyController
{
    /// <summary>A healer named "Acolyte-Warden" looks for the heal parent named "Warden".</summary>
    public const char healerParentSeparator = '-';

    public bool isHealer;

    /// <summary>Healers can find this one by its name.</summary>
    public bool isHealParent;

    /// <summary>Attacks while its parent needs no healing.</summary>
    public bool isUseHealerAttack;
    public EnemyController? healTarget;
    public Template? healEffect;
    public bool isDieByParentDead;

    /// <summary>The length of its leash; 0 for none.</summary>
    public float healerFixedMaxTargetDistance;
    public float healRange;

    /// <summary>Seconds to heal the parent from empty to full.</summary>
    public float healPower;
    public float healStartDelay;

    bool isMoveingToHealTarget;
    bool isHealWarmUp;
    float healStartTime;
    SceneObject? healEffectInstance;

    /// <summary>
    /// Cuts at the last separator: "Old-Acolyte-Warden" becomes "Old-Acolyte" and waits for
    /// "Warden". A parent that is already set, or a separator at the very end, leaves the name
    /// whole.
    /// </summary>
    IEnumerator waitForHealParent()
    {
        var separator = Object.Name.LastIndexOf(healerParentSeparator);
        if (!isHealer || healTarget is not null || separator < 0 || separator == Object.Name.Length - 1)
        {
            yield break;
        }

        var parentName = Object.Name[(separator + 1)..];
        Object.Name = Object.Name[..separator];
        yield return Wait.Until(() => (healTarget = getEnemyByName(parentName)) is not null);
    }

    /// <summary>True while it has a parent to look after, which keeps it from all other behaviour.</summary>
    bool healerProc()
    {
        if (!isHealer)
        {
            return false;
        }

        if (healTarget.OrNull() is not { stats.isDead: false } parent)
        {
            isHealer = false;
            endHeal();
            dropTarget();
            if (isDieByParentDead)
            {
                // Leaves no drop, but still raises the death events.
                doDead(isDrop: false);
            }

            return false;
        }

        var isLeashed = healerFixedMaxTargetDistance > 0;
        isMoveingToHealTarget = Vector2.Distance(position, parent.position) >= healRange;
        if (isMoveingToHealTarget)
        {
            endAttack();
            endHeal();
            AIPathFindingEnable(isLeashed ? null : parent.Object);
        }
        else if (parent.initialized)
        {
            AIPathFindingEnable(null);
            tend(parent);
        }

        if (isLeashed)
        {
            // Measured from the parent outwards: with a leash of 100, a healer 150 away is pulled
            // in to 100, and one at 60 stays there.
            position = Geometry.MoveTowards(parent.position, position, healerFixedMaxTargetDistance);
        }

        return true;
    }

    void tend(EnemyController parent)
    {
        if (parent.stats.vitality.getCharge() >= 1)
        {
            endHeal();
            // The target is chosen anew at each step and kept only while within reach, so it never
            // chases the player away from its parent.
            target = isUseHealerAttack ? playerInView?.Object : null;
            if (checkTargetDistance() == Reach.Within)
            {
                beginAttack();
            }
            else
            {
                endAttack();
                target = null;
            }

            return;
        }

        // The delay runs once for each spell of healing; endHeal clears the flag, so leaving the
        // range or a full parent makes it start over.
        if (!isHealWarmUp)
        {
            isHealWarmUp = true;
            healStartTime = Time.Now + healStartDelay;
        }

        if (Time.Now >= healStartTime)
        {
            healEffectInstance = healEffectInstance.OrNull() ?? healEffect?.Instantiate(parent.Transform);
            // With a healPower of 4 and steps of 0.02 seconds, each step adds 0.005, which fills
            // an empty parent in 200 steps.
            parent.stats.vitality.diffCharge(Time.FixedDelta / healPower);
        }
    }

    void endHeal()
    {
        healEffectInstance.OrNull()?.Destroy();
        healEffectInstance = null;
        isHealWarmUp = false;
    }
}
