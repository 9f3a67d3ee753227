/*
 * Lists the add-ons that items can carry, each as a template whose builder puts components on a
 * slot object. An add-on is a small chain: a trigger such as OnHit or OnHurt refers to an effect
 * such as Lightning, Volley or Boost, sometimes through Every or Resentment, which gather hits or
 * harm first. Arguments are evaluated before the call they are passed to, so the inner effect is
 * on the slot before the component that points to it. The helpers only set numbers and links; the
 * components themselves act during play.
 */
using static Morvane.Game.ItemAddonBase;
using static Morvane.Game.ItemAddonEquipAttackProcType;
using Stat = Morvane.Game.ItemAddonSubProc_StatsBoost.BoostCommonStatsParams;

namespace Morvane.Content;

/// <summary>The tricks of items, by their names in the item table. Each is described by the text "addons.NAME".</summary>
public static class Addons
{
    /// <summary>
    /// Builds a new array of templates at each call, so a caller that needs the same instances
    /// again has to keep them. A new entry also needs a text under its lower-case name.
    /// </summary>
    public static Template[] All() =>
    [
        // Extra blows.
        Addon("Twinstrike", slot => slot.OnHit(15, slot.ExtraBlows(1))),
        Addon("Flurry", slot => slot.OnHit(100, slot.Every(sword: 8, axe: 6, dagger: 12, slot.ExtraBlows(2)))),
        Addon("Grudge", slot =>
        {
            // Held in a variable because both triggers must refer to the same component: harm
            // taken and blows dealt then work on one charge with one gauge. Calling Resentment
            // twice would make two separate charges. With no effect to set off,
            // isImmediatelyProcByCharged is false; Backlash passes its lightning and gets true.
            var grudge = slot.Resentment(percentOfLife: 20, then: null);
            slot.OnHit(100, grudge);
            slot.OnHurt(100, grudge);
        }),

        // Lightning.
        Addon("Sparks", slot => slot.OnHit(25, slot.Lightning(targets: 2, power: 0.6f))),
        Addon("Tempest", slot => slot.OnHit(25, slot.Lightning(targets: 5, power: 0.8f))),
        Addon("Backlash", slot => slot.OnHurt(100, slot.Resentment(percentOfLife: 15, slot.Lightning(targets: 8, power: 1.5f)))),

        // Missiles.
        Addon("Embers", slot => slot.OnHit(25, slot.Volley(HeroShots.Ember, targets: 1, power: 0.7f))),
        Addon("Bananas", slot => slot.OnHit(30, slot.Volley(HeroShots.Banana, targets: 2, power: 0.6f))),
        Addon("Wisps", slot => slot.OnHit(100, slot.Volley(HeroShots.Wisp, targets: 2, power: 0.8f), Killing)),
        Addon("Swarm", slot => slot.OnHurt(50, slot.Volley(HeroShots.Scarab, targets: 3, power: 0.6f))),
        Addon("Comets", slot =>
            slot.OnHit(100, slot.Volley(HeroShots.Firefly, targets: 3, power: 1), blows: ItemAddonEquipAttackType.Special)),
        Addon("Starfall", slot =>
            slot.OnHit(100, slot.Every(sword: 6, axe: 4, dagger: 10, slot.Volley(HeroShots.Star, targets: 4, power: 1.2f)))),

        // Boosts.
        Addon("Bloodlust", slot => slot.OnHit(100, slot.Boost(Stat.strength, 200, seconds: 6, ItemEffects.Rage), Killing)),
        Addon("Frenzy", slot => slot.OnHit(100, slot.Boost(Stat.attackTime, 80, seconds: 5, ItemEffects.Haste), Killing)),
        Addon("Flight", slot => slot.OnHurt(100, slot.Boost(Stat.speed, 135, seconds: 3, ItemEffects.Haste))),
        Addon("Afterglow", slot => slot.Add(new ItemAddonEquip_Proc_SpecialCD
        {
            subProc = slot.Boost(Stat.defense, 130, seconds: 0, ItemEffects.Guard),
        })),
        Addon("Quickening", slot => slot.OnHit(100,
            slot.Add(new ItemAddonSubProc_chargeSpecial { charge = 2, effectPrefab = ItemEffects.Charge }), Killing)),

        // Guards.
        Addon("Parry", slot => slot.Guard(30, least: 100, most: 200)),
        Addon("Bulwark", slot => slot.Guard(100, least: 10, most: 30).isForceJudgeEvent = true),

        // Healing.
        Addon("Feast", slot =>
            slot.OnHit(100, slot.Add(new ItemAddonSubProc_Heal { healPercent = 4, healPerSec = 60 }), Killing)),
        Addon("Gloat", slot => slot.OnHit(100, slot.Add(new ItemAddonSubProc_Heal { healPercent = 15 }), ReflectKilling)),
        Addon("Mending", slot => slot.Add(new ItemAddonEquip_DamageToHeal { healFromPercentDamage = 20, healPerSec = 12 })),
        Addon("TrollBlood", slot => slot.Add(new ItemAddonActive_DamageToHeal { healFromPercentDamage = 60, healPerSec = 40 })),
    ];

    /// <summary>Its copy lies over the slot of the item, where it may show a gauge.</summary>
    static Template Addon(string name, Action<SceneObject> build) => new(name, slot =>
    {
        // Makes the copy fill the slot, so that a gauge added by the builder is measured against
        // the whole of it.
        slot.Inset(0);
        build(slot);
        // Comes after the builder, which puts on the component that Require looks for.
        // "TrollBlood" reads the text "addons.trollblood"; a missing text is logged and the key is
        // shown instead.
        slot.Require<ItemAddonBase>().nonParamText = Texts.Get($"addons.{name.ToLowerInvariant()}");
    })
    { HasRect = true };

    /// <summary>
    /// The chance is in percent, so 100 leaves nothing to luck and suits effects that keep their
    /// own count, as in Flurry. By default it answers to Attacking with both types of blow; Wisps
    /// narrows that to Killing, and Comets to Special.
    /// </summary>
    static void OnHit(this SceneObject slot, float percent, ItemAddonSubProcBase then,
        ItemAddonEquipAttackProcType when = Attacking, ItemAddonEquipAttackType blows = ItemAddonEquipAttackType.Both) =>
        slot.Add(new ItemAddonEquip_Proc_Attack { procPercent = percent, procType = when, attackType = blows, subProc = then });

    /// <summary>
    /// Sets isForceJudgeEvent for all its users, whereas OnHit leaves it alone. Guard leaves it
    /// alone too, but returns its component, so that Bulwark can set it.
    /// </summary>
    static void OnHurt(this SceneObject slot, float percent, ItemAddonSubProcBase then) =>
        slot.Add(new ItemAddonEquip_Proc_DamageTaken { procPercent = percent, isForceJudgeEvent = true, subProc = then });

    /// <summary>Takes so many percent of the hero's defense off a blow once more.</summary>
    static ItemAddonEquip_Proc_DamageMathFinal Guard(this SceneObject slot, float percent, float least, float most) =>
        slot.Add(new ItemAddonEquip_Proc_DamageMathFinal
        {
            procPercent = percent,
            subProc = slot.Add(new ItemAddonSubProc_DamageReduce
            {
                reductionRateMin = least,
                reductionRateMax = most,
                damageUnderLimit = 1,
                effectPrefab = ItemEffects.Ward,
            }),
        });

    /// <summary>
    /// Does nothing until a trigger refers to it. In Flurry, OnHit passes every hit to Every, which
    /// passes on to this with a count of 2 once its limit is reached: 8 for a sword, 6 for an axe,
    /// 12 for a dagger.
    /// </summary>
    static ItemAddonSubProc_MoreAttack ExtraBlows(this SceneObject slot, int count) =>
        slot.Add(new ItemAddonSubProc_MoreAttack { addAttackCount = count, effectPrefab = ItemEffects.Echo });

    /// <summary>
    /// The number of targets is an upper limit, not a promise. The range is the same for all
    /// lightning, 150, and shorter than the 220 of a volley.
    /// </summary>
    static ItemAddonSubProc_DirectLongRangeAttack Lightning(this SceneObject slot, int targets, float power) =>
        slot.Add(new ItemAddonSubProc_DirectLongRangeAttack
        {
            range = 150,
            targetCountMax = targets,
            damageAmp = power,
            isExceptPlayerTarget = false,
            effectPrefab = ItemEffects.Lightning,
        });

    /// <summary>
    /// Takes its missile as a template, so add-ons with different shots share this launcher and
    /// differ only in template, targets and power.
    /// </summary>
    static ItemAddonSubProc_MissileLauncher Volley(this SceneObject slot, Template missile, int targets, float power) =>
        slot.Add(new ItemAddonSubProc_MissileLauncher
        {
            missilePrefab = missile,
            range = 220,
            targetCountMax = targets,
            damageAmp = power,
            isExceptPlayerTarget = false,
        });

    /// <summary>Counts hits; the faster a class strikes, the more it needs.</summary>
    static ItemAddonSubProc_ProcCountToSubProc Every(
        this SceneObject slot, int sword, int axe, int dagger, ItemAddonSubProcBase then) =>
        slot.Add(new ItemAddonSubProc_ProcCountToSubProc
        {
            chargeMax = 0,
            chargeMaxForSword = sword,
            chargeMaxForAxe = axe,
            chargeMaxForDagger = dagger,
            subProc = then,
            indicator = slot.Gauge(Palette.Gold),
        });

    /// <summary>Stores up harm. With nothing to set off, it goes into the hero's next blow.</summary>
    static ItemAddonSubProc_MoreAttackOrProcByCharge Resentment(
        this SceneObject slot, float percentOfLife, ItemAddonSubProcBase? then) =>
        slot.Add(new ItemAddonSubProc_MoreAttackOrProcByCharge
        {
            maxChargeVitalityPercent = percentOfLife,
            damageAmp = 2,
            subProc = then,
            isImmediatelyProcByCharged = then is not null,
            indicator = slot.Gauge(Color.Hex("#ff6a5c")),
        });

    /// <summary>
    /// A duration of 0 gets no gauge, as there is no time to count down; Afterglow uses this. The
    /// effect is given by its string ID, not as a prefab like those of the other helpers.
    /// </summary>
    static ItemAddonSubProc_StatsBoost Boost(this SceneObject slot, Stat stat, float percent, float seconds, string effect) =>
        slot.Add(new ItemAddonSubProc_StatsBoost
        {
            boostParam = stat,
            maxBoost = percent,
            duration = seconds,
            effectID = effect,
            indicator = seconds > 0 ? slot.Gauge(Palette.Good) : null,
        });

    /// <summary>
    /// Each call adds another ring at the same place, so an add-on that asks for two would have
    /// them overlap.
    /// </summary>
    static Image Gauge(this SceneObject slot, Color color)
    {
        // The ring starts empty and nothing here fills it; that is left to the component that
        // receives it as its indicator.
        var ring = slot.Picture("Gauge", "ui/ring").Inset(8).Colored(color.WithAlpha(0.8f));
        (ring.Fill, ring.FillAmount) = (FillMethod.Radial, 0);
        return ring;
    }
}
