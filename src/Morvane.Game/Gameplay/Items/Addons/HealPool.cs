namespace Morvane.Game;

/// <summary>
/// Life that an addon still owes its owner. The heal effect shows while it is paid; what full life cannot take is lost.
/// </summary>
sealed class HealPool(Component host)
{
    PlayerController? _owner;
    float _totalHeal;
    bool isTickHeal;

    /// <summary>At a rate of 0 the whole amount is paid at once.</summary>
    public void add(PlayerController owner, float amount, float healPerSec, float limit = float.PositiveInfinity)
    {
        if (healPerSec == 0)
        {
            owner.stats.vitality.diffCharged(amount);
            return;
        }

        _owner = owner;
        _totalHeal = MathF.Min(_totalHeal + amount, limit);
        if (!isTickHeal)
        {
            host.StartRoutine(tickHeal(owner, healPerSec));
        }
    }

    public void clear()
    {
        _totalHeal = 0;
        _owner.OrNull()?.healEffectRequests.Remove(host.InstanceId);
    }

    IEnumerator tickHeal(PlayerController owner, float healPerSec)
    {
        isTickHeal = true;
        owner.healEffectRequests.Add(host.InstanceId);
        while (owner.Exists() && !owner.stats.isDead && _totalHeal > 0)
        {
            var step = Math.Clamp(healPerSec * Time.FixedDelta, 0, _totalHeal);
            _totalHeal -= step;
            owner.stats.vitality.diffCharged(step);
            if (owner.stats.vitality.getCharge() >= 1)
            {
                break;
            }

            yield return Wait.FixedStep;
        }

        clear();
        isTickHeal = false;
    }
}
