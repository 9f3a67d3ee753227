/*
 * Turns a loss of life into a death and stores the outcome. While the hero lives,
 * onChangeVitalityCharge passes the new life to the life bar and calls die once it reaches zero.
 * die marks the hero dead, uses up a puppet if there is one, saves, and leaves the visible part to
 * the showDeath routine. With a puppet the hero revives, and pays the penalty unless the puppet
 * waives it; without one the death is stored as final and nothing is deducted.
 */
namespace Morvane.Game;

public partial class PlayerController
{
    public Template? deadEffectPrefab;

    /// <summary>
    /// Rounds the share to a whole number and returns what it took, for the death cover to show.
    /// With a deathPenalty of 0.1, a counter of 250 loses 25.
    /// </summary>
    static long takeDeathPenalty(EncedLong counter)
    {
        var penalty = (long)MathF.Round(counter.read() * Universe.deathPenalty);
        counter.sub(penalty);
        return penalty;
    }

    // Uses up the puppet, and tells whether it waives the penalty.
    static bool sacrificePuppet(int slotIndex)
    {
        var isWaived = false;
        if (UIRoot.instance is { puppetScapegoatEffectPrefab: { } effect } root
            && UIInventoryController.getSlot(slotIndex) is { } slot)
        {
            isWaived = slot.isNDP;
            effect.Instantiate(slot.Transform.Position, root.deadCoverRip.Transform.Parent);
        }

        UIInventoryController.removeItem(slotIndex);
        return isWaived;
    }

    // Runs inside whatever changed the life, so a death is saved before the blow that caused it returns.
    void onChangeVitalityCharge(object? payload)
    {
        if (stats.isDead)
        {
            return;
        }

        var life = UIPlayerLifeBarController.quantity = stats.vitality.getCharge();
        if (life <= 0)
        {
            die();
        }
        else if (payload is FloatParameterSetOnChangeDataSet change
            && change.newParam < change.oldParam
            && UIRoot.getUIState() != UIRoot.UIState.Normal)
        {
            DamageAlertController.doAlert();
        }
    }

    void die()
    {
        // Set first: taking the puppet off may touch the life again, and that must not count as a second death.
        stats.isDead = true;
        puppetEffectInst.OrNull()?.Destroy();
        var puppet = UIInventoryController.getPuppetScapegoat();
        var isRevive = puppet >= 0;
        long goldPenalty = 0, experiencePenalty = 0;
        if (isRevive && !sacrificePuppet(puppet))
        {
            (goldPenalty, experiencePenalty) = (takeDeathPenalty(stats.gold), takeDeathPenalty(stats.experience));
        }

        // The counters change before updateSaveData, as the deductions do, because it copies
        // records and balances into the save; a later change would miss it.
        records.reviveByPuppet += isRevive ? 1 : 0;
        records.death++;
        updateSaveData(isRIP: !isRevive);
        Gatekeeper.saveCharacterData(saveData);
        if (!isRevive)
        {
            Gatekeeper.startBackupProc();
        }

        StartRoutine(showDeath(isRevive, goldPenalty, experiencePenalty));
    }

    IEnumerator showDeath(bool isRevive, long goldPenalty, long experiencePenalty)
    {
        isSpecialAttacking = false;
        // Clearing the armed state also ends a running specialMode loop.
        disarmSpecial();
        stopHealing();
        updateAnimationState(_anim, CharacterAnimationController.State.Blank);
        UIRoot.openDeadCover(isRevive, goldPenalty, experiencePenalty);
        yield return null;
        deadEffectPrefab?.Instantiate(Transform.Position, Transform.Parent);
    }
}
