/*
 * Restores life in two separate ways and shows their effects. stepHealing drives the heal at rest:
 * the button, switched on by hand or by awaitAutoHealing, sets isHealing through
 * onHealButtonChange, and heal then adds life step by step until the hero moves, attacks or is
 * full. extHealProc is a routine that drains a shared pool whether or not the hero is busy. Both
 * put an id into healEffectRequests, and updateHealEffect keeps one glow for as long as that list
 * has entries.
 */
namespace Morvane.Game;

// Healing at rest, healing over time, and the glow around a hero who uses up an item.
public partial class PlayerController
{
    public const float autoHealStartDelayTime = 1;
    public const float tapHealStartDelayTime = 0.4f;

    public Template? healEffectPrefab;
    public Template? puppetEffectPrefab;

    /// <summary>Holds off automatic healing.</summary>
    public bool beDetected;

    /// <summary>The ids of all that want the heal effect shown.</summary>
    public readonly EventList<int> healEffectRequests = [];

    readonly List<ItemController> usedPuppets = [];
    UIToggleButtonEvent _healButtonEvents = null!;
    float startHealingTime;
    bool willAutoHealing;
    float willAutoHealingStartTime = float.PositiveInfinity;
    SceneObject? healEffectInst;
    SceneObject? puppetEffectInst;
    bool isPuppetEffecting;
    float _extTotalHeal;
    bool _isExtTickHeal;

    public bool isHealing { get; private set; }

    public bool isExtTickHeal => _isExtTickHeal;

    public Toggle healButton => _healButtonEvents.toggleButton;

    /// <summary>The pool of <see cref="extHealProc"/>; setting adds to it.</summary>
    public float addExtTotalHeal
    {
        get => _extTotalHeal;
        set => _extTotalHeal += value;
    }

    bool isBusy => isMove || isAttack;

    bool isFullLife => stats.vitality.getCharge() >= 1;

    /// <summary>Pours the pool into the hero's life at the given pace, until either runs out.</summary>
    public IEnumerator extHealProc(int id, float healPerSec)
    {
        // One pour runs at a time. A caller that comes during it leaves at once, and what it added
        // to the pool is drained by the running pour, at that one's pace.
        if (isExtTickHeal)
        {
            yield break;
        }

        _isExtTickHeal = true;
        healEffectRequests.Add(id);
        while (!stats.isDead && _extTotalHeal > 0)
        {
            // The last step takes only what is left: at 100 per second and steps of 0.02 seconds,
            // a pool of 5 gives 2, 2 and 1.
            var amount = MathF.Min(_extTotalHeal, healPerSec * Time.FixedDelta);
            stats.vitality.diffCharged(amount);
            // Full life throws away the rest of the pool, so nothing is left to heal a later
            // wound.
            _extTotalHeal = isFullLife ? 0 : _extTotalHeal - amount;
            if (!isFullLife)
            {
                yield return Wait.FixedStep;
            }
        }

        healEffectRequests.Remove(id);
        _isExtTickHeal = false;
    }

    /// <summary>Shows the in-use effect until this slot's item, and every other one that asked, is used up.</summary>
    public void puppetEffectRequest(ItemController itemCtrl)
    {
        usedPuppets.Add(itemCtrl);
        if (!isPuppetEffecting)
        {
            StartRoutine(showInUseEffect());
        }
    }

    IEnumerator showInUseEffect()
    {
        isPuppetEffecting = true;
        puppetEffectInst = attachEffect(puppetEffectPrefab, "~PuppetEffect");
        while (usedPuppets.Count > 0)
        {
            yield return Wait.FixedStep;
            // A slot counts as finished when its item is taken off or its id is empty. The one
            // effect stays until the last slot has gone.
            usedPuppets.RemoveAll(static slot => !slot.isEquip || string.IsNullOrEmpty(slot.itemID));
        }

        puppetEffectInst.OrNull()?.Destroy();
        isPuppetEffecting = false;
    }

    void stepHealing()
    {
        if (isHealing)
        {
            heal();
            willAutoHealing = false;
        }
        else if (willAutoHealing)
        {
            awaitAutoHealing();
        }
        else if (isAutoHeal && !beDetected && !isBusy && !isFullLife)
        {
            (willAutoHealing, willAutoHealingStartTime) = (true, Time.Now + autoHealStartDelayTime);
        }

        // A press while the hero is busy or at full life starts no heal but leaves the button on;
        // this puts it back.
        if (!isHealing && healButton.IsOn)
        {
            stopHealing();
        }
    }

    void heal()
    {
        if (isBusy || isFullLife)
        {
            stopHealing();
            return;
        }

        // The id goes in only once, since stopHealing takes it out only once.
        if (!healEffectRequests.Contains(InstanceId))
        {
            healEffectRequests.Add(InstanceId);
        }

        if (Time.Now >= startHealingTime)
        {
            // healSpeed divides, so a larger total heals more slowly: with steps of 0.02 seconds,
            // a total of 10 adds 0.002 a step and a total of 20 adds 0.001.
            stats.vitality.diffCharge(Time.FixedDelta / stats.healSpeed.mathTotal());
        }
    }

    void awaitAutoHealing()
    {
        if (Time.Now > willAutoHealingStartTime)
        {
            (willAutoHealing, willAutoHealingStartTime) = (false, float.PositiveInfinity);
            // Switching the button on starts the heal through onHealButtonChange, which adds its
            // own delay: the first life comes about 1 + 0.4 seconds after the wait began.
            healButton.IsOn = true;
        }
        else if (beDetected || isBusy)
        {
            // Each busy or detected step restarts the full delay, so it counts unbroken rest.
            willAutoHealingStartTime = Time.Now + autoHealStartDelayTime;
        }
        else if (isFullLife)
        {
            willAutoHealing = false;
        }
    }

    void onHealButtonChange(Toggle toggle, bool isOn)
    {
        if (isBusy || isFullLife)
        {
            return;
        }

        // The button cannot cancel a heal.
        if (isHealing)
        {
            toggle.SetSilently(true);
        }
        else if (isOn)
        {
            (isHealing, startHealingTime) = (true, Time.Now + tapHealStartDelayTime);
        }
    }

    void stopHealing()
    {
        // Cleared before the button, because onHealButtonChange switches the button back on while
        // isHealing is true.
        isHealing = false;
        healButton.IsOn = false;
        healEffectRequests.Remove(InstanceId);
    }

    void updateHealEffect()
    {
        if (healEffectRequests.Count == 0)
        {
            healEffectInst.OrNull()?.Destroy();
            healEffectInst = null;
        }
        else if (!healEffectInst.Exists())
        {
            healEffectInst = attachEffect(healEffectPrefab, "~HealEffect");
        }
    }
}
