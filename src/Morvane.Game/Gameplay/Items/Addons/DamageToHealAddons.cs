/*
 * Both addons leave the work to a DamageToHealWatch, which listens to the owner's life changes and
 * puts the healing into a HealPool. The equipped addon starts its watch in init, the active one in
 * doActive, so that one needs init first for its owner. The settings are copied when the watch is
 * made, and unsubscribe stops it.
 */
namespace Morvane.Game;

/// <summary>Gives back a part of every loss of life that reaches a threshold.</summary>
public sealed class ItemAddonEquip_DamageToHeal : EquippedItemAddonBase
{
    public float heal, healFromPercentDamage, healDamageUnderLimit, healPerSec;

    DamageToHealWatch? watch;

    protected override object?[] ownParams => [heal, healFromPercentDamage, healDamageUnderLimit, healPerSec];

    public override void init(PlayerController owner)
    {
        base.init(owner);
        watch = new DamageToHealWatch(this, owner, heal, healFromPercentDamage, healDamageUnderLimit, healPerSec);
    }

    protected override void unsubscribe() => watch?.stop();
}

/// <summary>As <see cref="ItemAddonEquip_DamageToHeal"/>, while it is switched on.</summary>
public sealed class ItemAddonActive_DamageToHeal : ActiveItemAddonBase
{
    public float heal, healFromPercentDamage, healDamageUnderLimit, healPerSec;

    DamageToHealWatch? watch;

    protected override object?[] ownParams =>
        [cooldownTime, duration, heal, healFromPercentDamage, healDamageUnderLimit, healPerSec];

    /// <summary>
    /// Switching it on again while it is on keeps the present watch, so a loss is not counted
    /// twice.
    /// </summary>
    public override void doActive() =>
        watch ??= new DamageToHealWatch(this, _owner, heal, healFromPercentDamage, healDamageUnderLimit, healPerSec);

    public override void doDeactive() => unsubscribe();

    protected override void unsubscribe()
    {
        watch?.stop();
        // Cleared so that the next doActive makes a new watch with the settings of that moment.
        watch = null;
    }
}

sealed class DamageToHealWatch
{
    readonly Dispatcher lifeChanges;
    readonly HealPool pool;
    readonly int id;

    public DamageToHealWatch(
        Component addon, PlayerController owner, float heal, float percent, float threshold, float healPerSec)
    {
        (lifeChanges, pool, id) = (owner.stats.vitality.chargeOnChangeDispatcher, new HealPool(addon), addon.InstanceId);
        // The addon's instance id is the key here and must be the same one that stop removes.
        lifeChanges.addCallbackWithSenddata(id, news =>
        {
            var (_, after, before) = (FloatParameterSetOnChangeDataSet)news!;
            var loss = before - after;
            // Healing also changes life, but gives a negative loss and is passed over, even with a
            // threshold of 0.
            if (!owner.stats.isDead && loss > 0 && loss >= threshold)
            {
                // With heal 5 and percent 20, a loss of 30 gives 5 + 6 = 11. Negative settings
                // count as 0.
                pool.add(owner, MathF.Max(heal, 0) + loss * MathF.Max(percent, 0) / 100, healPerSec);
            }
        });
    }

    public void stop()
    {
        lifeChanges.removeCallbackWithSenddata(id);
        // What is still owed is dropped, not paid, and a running tick routine ends because nothing
        // is left.
        pool.clear();
    }
}
