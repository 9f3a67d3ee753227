/*
 * Attaches an item's addon object to the slot and runs activated items through their duration and
 * cooldown. doEquip reaches createAddon through attachAddons, and unequip takes the addon off
 * again. doActiveAddon instead starts activeAddonProc, which calls doEquip and unequip itself;
 * isActiveAddonCooldown makes doActiveAddon refuse until that routine is over.
 */
namespace Morvane.Game;

public sealed partial class ItemController
{
    public bool isActiveAddonCooldown;

    SceneObject? _addon;

    public void createAddon(string addonName)
    {
        // The slot holds one addon at most, so the former one ends first. An unknown name then
        // leaves the slot with none.
        removeAddon();
        _addon = ItemLiblary.addonDic.GetValueOrDefault(addonName)?.Instantiate(Transform);
        _addon?.GetAll<ItemAddonBase>().ForEach(static addon => addon.init(PlayerController.instance));
    }

    public void removeAddon()
    {
        if (_addon.Exists())
        {
            _addon.GetAll<ItemAddonBase>().ForEach(static addon => addon.willDestroy());
            _addon.Destroy();
        }

        _addon = null;
    }

    /// <summary>Applies the item for its active addon's duration, without the equip rule.</summary>
    public bool doActiveAddon() =>
        !isActiveAddonCooldown && itemStats is { addonName_active: { Length: > 0 } addonName } && startActiveAddon(addonName);

    public bool startActiveAddon(string addonName)
    {
        // The times are read from the template's dormant object, as the slot gets its own copy
        // only in doEquip.
        if (ItemLiblary.addonDic.GetValueOrDefault(addonName)?.Dormant.Get<ActiveItemAddonBase>() is not { } addon)
        {
            return false;
        }

        StartRoutine(activeAddonProc(addon));
        return true;
    }

    /// <summary>The cooldown runs from the activation, so the duration counts against it.</summary>
    public IEnumerator activeAddonProc(ActiveItemAddonBase addonCtrl)
    {
        var player = PlayerController.instance;
        var elapsed = 0f;
        isActiveAddonCooldown = true;
        doEquip(player);
        setActiveUseImage(true);
        yield return runWhile(() => elapsed < addonCtrl.duration && !player.stats.isDead);
        setActiveUseImage(false);
        // This path does not set isEquip, so unload does not unequip for it; a slot emptied midway
        // is cleaned up here. If the addon is already gone, the rest of the cooldown is skipped.
        if (_addon.Exists())
        {
            unequip();
            yield return runWhile(() => elapsed < addonCtrl.cooldownTime);
        }

        updateCooldown(0);
        isActiveAddonCooldown = false;

        IEnumerator runWhile(Func<bool> condition)
        {
            while (itemID != "" && condition())
            {
                yield return Wait.FixedStep;
                elapsed += Time.FixedDelta;
                // With a duration of 5 and a cooldown of 20, the gauge stands at 1 - 5 / 20 = 0.75
                // when the effect ends, and 15 seconds remain.
                updateCooldown(1 - elapsed / addonCtrl.cooldownTime);
            }
        }
    }

    public void updateCooldown(float fraction)
    {
        cooldownGauge?.FillAmount = fraction;
        cooldownGauge?.Object.SetActive(fraction > 0);
    }

    // A slot carries one addon, so an item that names both kinds keeps the active one.
    void attachAddons(ItemStatsDataSet item)
    {
        if (item.addonName_active != "")
        {
            createAddon(item.addonName_active);
            // Comes after createAddon, whose init call hands the addon its player.
            _addon?.Get<ActiveItemAddonBase>()?.doActive();
        }
        else if (item.addonName_equip != "")
        {
            createAddon(item.addonName_equip);
        }
    }
}
