/*
 * Taps each item of the table in a running game and compares what changes with what the item's own
 * values promise. The test prepares one hero per class and hands each item to Tap, which measures
 * the stats, gives and taps the item, and then follows one of four paths: leads home, used up,
 * worn, or only carried. The lines table is the heart of it, since it pairs each stat with the
 * change expected from an item, and Totals reads the stats in the same order. Faults are collected
 * and asserted once at the end, so Tap must leave an empty slot and an unchanged baseline for the
 * next item.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>
/// A tap on any item of the real table, by any class that can carry it, does what the item's card says: it is worn with
/// every value that the card lists, used up with its effect, or leads home.
/// </summary>
public sealed class ItemTapRules : ItemBench
{
    // Growth is full long before these counts, so a worn item gives all that its card lists.
    const long kills = 1_000_000, experience = 100_000_000;

    // What the card lists, as the change that it makes to the least and the most that a stat can come to; every growth
    // is full.
    static readonly Line[] lines =
    [
        new("damage", stats => stats.damage, item => item.damageHigh switch
        {
            > 0 => (item.damageLow, item.damageHigh),
            < 0 => (item.damageHigh, item.damageLow),
            _ => (0, 0),
        }),
        new("strength", stats => stats.strength, item => Both(item.strength + item.strength_killOn + item.strength_expOn)),
        new("defense", stats => stats.defense, item =>
        {
            var flat = item.defense + item.defense_killOn + item.defense_expOn;
            // The flat part moves both ends of a range: a flat 2 with a range of 1 to 3 gives 3 to
            // 5. Without a high end, both ends are the flat part.
            return item.defenseHigh > 0 ? (flat + item.defenseLow, flat + item.defenseHigh) : Both(flat);
        }),
        new("dexterity", stats => stats.dexterity, item => Both(item.dexterity + item.dexterity_killOn + item.dexterity_expOn)),
        new("vitality", stats => stats.vitality, item => Both(item.vitality + item.vitality_killOn + item.vitality_expOn)),
        new("attack time", stats => stats.attackTime,
            item => Both(item.attackTime + item.attackTime_killOn + item.attackTime_expOn)),
        new("range", stats => stats.attackDistance, item => Both(item.range + item.range_killOn + item.range_expOn)),
        new("speed", stats => stats.speed,
            item => Both((item.speed + item.speed_killOn + item.speed_expOn) * CommonStats.dMorvaneSpeed), Tolerance: 0.02f),
        new("special", stats => stats.special,
            item => Both(Seconds(item.special) + Seconds(item.special_killOn) + Seconds(item.special_expOn))),
        new("special damage", stats => stats.specialDamageAmp,
            item => Both(item.specialDamageAmp + item.specialDamageAmp_killOn + item.specialDamageAmp_expOn)),
        new("reflect", stats => stats.reflect, item => Both(item.reflect)),
        new("leech", stats => stats.leech, item => Both(item.leech)),
        new("luck", stats => stats.luck, item => Both(item.luck)),
        new("missiles", stats => stats.missile, item => Both(item.missile + item.missile_killOn + item.missile_expOn)),
        new("experience income", stats => stats.experienceIncomeAmp, item => Both(Math.Max(item.experience_incomeAmp, 0))),
    ];

    /// <summary>
    /// Filled by Tap through its fault delegate; one bad item does not stop the run, and the final
    /// message lists all that was found.
    /// </summary>
    readonly List<string> faults = [];

    [Theory]
    [InlineData(PlayerClass.Sword)]
    [InlineData(PlayerClass.Axe)]
    [InlineData(PlayerClass.Dagger)]
    public void EveryItemDoesWhatItsCardSaysWhenTapped(PlayerClass heroClass)
    {
        host.StartInArena(heroClass);
        // The counters are set before the first Totals, so growth is already full when an item is
        // put on and does not move during the run.
        Stats.kill.write(kills);
        Stats.experience.write(experience);

        // Room for every draught and poison of the table and for the gear that takes defense away, so that each change shows;
        // and no healing at rest, which would hide it.
        Stats.vitality.addBaseAdd(5000);
        Stats.defense.addBaseAdd(100);
        Stats.healSpeed.paramBase.write(float.PositiveInfinity);
        foreach (var (id, forms) in ItemLiblary.instance.items)
        {
            // A null form means that this class has no version of the item, so there is nothing to
            // tap.
            if (forms.getItemStats(heroClass) is { } item)
            {
                Tap(id, item, heroClass);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static (float Low, float High) Both(float amount) => (amount, amount);

    static float Seconds(float special) => CommonStats.mathSpecialSeconds(special);

    /// <summary>
    /// What a boost leaves behind for good, for the four stats that can keep it. A negative value
    /// counts as 0, so a boost is expected to take nothing away. The cases are matched by the names
    /// in lines and must be renamed together with them.
    /// </summary>
    static float Lasting(Line line, ItemStatsDataSet item) => Math.Max(line.Name switch
    {
        "strength" => item.sa_strength,
        "defense" => item.sa_defense,
        "dexterity" => item.sa_dexterity,
        "vitality" => item.sa_vitality,
        _ => 0,
    }, 0);

    /// <summary>
    /// A line whose change is zero at both ends equals default, so an item counts only if a stat,
    /// an addon or an effect would show.
    /// </summary>
    static bool ShowsWhatIsWorn(ItemStatsDataSet item) => item.addonName_equip != "" || item.addonName_active != ""
        || !string.IsNullOrEmpty(item.effectPrefabName) || lines.Any(line => line.Adds(item) != default);

    /// <summary>
    /// The two storage flags are masked off because the limits are kept by plain kind: a ring that
    /// cannot be stored is looked up as a ring. A kind without a limit gives 0 and cannot be worn.
    /// </summary>
    static bool CanWear(ItemType kind, PlayerClass heroClass) =>
        PlayerDefine.getEquipLimit(heroClass).GetValueOrDefault(kind & ~(ItemType.Nosave | ItemType.NoStorage)) > 0;

    /// <summary>What a stat comes to with a change, which cannot take it below its floor.</summary>
    static float Changed(FloatParameterSet stat, float before, float change) =>
        Math.Max(before + change, Math.Max(stat.totalLowerLimit.read(), stat.totalUnderLimit));

    /// <summary>
    /// The order of the branches matters: an item that leads home may also be consumable, so that
    /// case is taken first. What was measured before the tap is the baseline for every branch.
    /// </summary>
    void Tap(string id, ItemStatsDataSet item, PlayerClass heroClass)
    {
        // Each item starts from the same life, well below a maximum of over 5000, so that both
        // healing and harm can show.
        Stats.vitality.setCharged(2000);
        var (share, gold, earned) = (Stats.vitality.getCharge(), Stats.gold.read(), Stats.experience.read());
        var before = Totals();
        // Asked before the tap, since the use itself can spend the last flag and turn the item
        // into an ordinary one.
        var isBoost = ItemLiblary.instance.lastingBuffItems.checkLastingBuffItem(id) >= 0;
        var slot = Give(id);
        var fault = (string what) => faults.Add($"{id} ({item.dispName}) for the {heroClass}: {what}");

        host.TapSlot(slot.slotIndex);
        // The same 0.3 seconds decide below whether a use is still running when the stats are
        // read.
        host.Run(0.3);

        if (item.isReturnToBase)
        {
            LeadsHome(slot, id, item, fault);
        }
        else if (item.isConsumable)
        {
            // An empty slot is no fault here, because a short use may already be over.
            if (slot.itemID == id && !slot.isUse)
            {
                fault("a tap does not start to use it up");
            }

            // A boost with a use left gives its lasting bonus alone; a short use is over, with its values, before this look.
            var isInUse = !isBoost && item.duration >= 0.3f;
            HasItsLines(before, line => isBoost ? Both(Lasting(line, item)) : isInUse ? line.Adds(item) : default, "used", fault);
            if (isInUse)
            {
                HasItsAttachments(slot, item, "used", fault);
            }

            // Life is a share of the most, which a boost of vitality raises.
            var most = Stats.vitality.mathTotal();
            // With a maximum of 5000 and a share of 0.4, a potion of 30 should give 2030. A boost
            // that raises the maximum to 5050 should give 2020, as the share stays and the charge
            // is not added. Healing stops at the maximum.
            var wantedLife = Math.Min(share * most + (isBoost ? 0 : item.sa_vitality_charge), most);
            if (Math.Abs(Life - wantedLife) > 1)
            {
                fault($"life is {Life} after the use, not {wantedLife}");
            }

            // A boost with a use left gives no gold or experience, and a negative amount counts as
            // none.
            var (goldGiven, experienceGiven) = isBoost ? (0, 0) : (Math.Max(item.sa_gold, 0), Math.Max(item.sa_experience, 0));
            if ((Stats.gold.read() - gold, Stats.experience.read() - earned) != (goldGiven, experienceGiven))
            {
                fault($"it does not give {goldGiven} gold and {experienceGiven} experience");
            }

            try
            {
                // The extra second is leeway. Waiting for the slot to empty also ends the item's
                // values before the next baseline is measured.
                host.RunUntil(() => slot.itemID == "", item.duration + 1);
            }
            catch (TimeoutException)
            {
                fault($"it is not used up within {item.duration} s");
            }
        }
        else if (CanWear(item.itemType, heroClass))
        {
            // A missing equip image counts as a fault too, since null is not true.
            if (!slot.isEquip || slot.equipImage?.Object.ActiveSelf != true)
            {
                fault("a tap does not wear it");
            }

            HasItsLines(before, line => line.Adds(item), "worn", fault);
            HasItsAttachments(slot, item, "worn", fault);
            host.TapSlot(slot.slotIndex);
            host.Frames(2);
            // Compared without tolerance: taking an item off must bring back exactly the same
            // numbers.
            if (slot.isEquip || !Totals().SequenceEqual(before))
            {
                fault("a second tap does not take it off");
            }
        }
        else
        {
            // An item that another class can wear passes here; the fault is for values that no
            // class could ever bring to work.
            if (ShowsWhatIsWorn(item) && !Enum.GetValues<PlayerClass>().Any(other => CanWear(item.itemType, other)))
            {
                fault("its card lists what it does when worn, but no class can wear it");
            }

            if (slot.itemID != id || slot.isEquip || !Totals().SequenceEqual(before))
            {
                fault("a tap on what is only carried changes something");
            }
        }

        // A use that is still running is stopped before the slot is emptied, so that it cannot run
        // on into the next item.
        slot.StopAllRoutines();
        if (slot.itemID != "")
        {
            slot.unload();
        }
    }

    /// <summary>
    /// Keeps the order of lines, which HasItsLines relies on when it pairs results by position.
    /// </summary>
    static (float Low, float High)[] Totals() =>
        [.. lines.Select(line => (line.Stat(Stats).mathTotalLow(), line.Stat(Stats).mathTotalHigh()))];

    void HasItsLines((float Low, float High)[] before, Func<Line, (float Low, float High)> adds, string how, Action<string> fault)
    {
        foreach (var (line, (low, high), (lowBefore, highBefore)) in lines.Zip(Totals(), before))
        {
            var (stat, (addsLow, addsHigh)) = (line.Stat(Stats), adds(line));
            // Each end is held at the stat's floor on its own: with a floor of 1, a stat of 6 and
            // a change of -10 should come to 1, not -4.
            var (wantedLow, wantedHigh) = (Changed(stat, lowBefore, addsLow), Changed(stat, highBefore, addsHigh));
            if (Math.Abs(low - wantedLow) > line.Tolerance || Math.Abs(high - wantedHigh) > line.Tolerance)
            {
                fault($"{line.Name} is {(low, high)} while it is {how}, not {(wantedLow, wantedHigh)}");
            }
        }
    }

    static void HasItsAttachments(ItemController slot, ItemStatsDataSet item, string how, Action<string> fault)
    {
        // Joining the two names treats null and empty alike, so the addon is looked for only if at
        // least one name is set.
        if (item.addonName_equip + item.addonName_active != "" && slot.Object.GetAllInChildren<ItemAddonBase>().Count == 0)
        {
            fault($"its addon is not attached while it is {how}");
        }

        // The effect hangs on the hero, not on the slot, so its owner is compared to make sure
        // that it belongs to this item.
        if (!string.IsNullOrEmpty(item.effectPrefabName)
            && !Hero.Object.GetAllInChildren<ItemEffectController>().Exists(effect => effect.owner == slot))
        {
            fault($"its effect does not show while it is {how}");
        }
    }

    /// <summary>Where the hero last rested it does nothing; elsewhere it takes the hero there, and a single ticket goes.</summary>
    void LeadsHome(ItemController slot, string id, ItemStatsDataSet item, Action<string> fault)
    {
        // The hero starts in the arena, which is also the resume point, so this first tap must
        // leave item and floor alone.
        if (slot.itemID != id || slot.isEquip || FloorController.currentFloorName != Arena.Name)
        {
            fault("a tap where the hero last rested does something");
            return;
        }

        host.GoTo(Arena.Annex);
        host.TapSlot(slot.slotIndex);
        try
        {
            host.RunUntil(() => FloorController.currentFloorName == Arena.Name && isUserControllEnabled, 5);
        }
        catch (TimeoutException)
        {
            fault("a tap does not lead home");
            // Brings the hero back by other means, so that the items that follow are still tapped
            // in the arena.
            host.GoTo(Arena.Name);
            return;
        }

        host.AwaitControl();
        host.Run(1);
        // A consumable must be gone after the trip; anything else must still be in the slot and
        // not worn.
        if (item.isConsumable ? slot.itemID != "" : slot.itemID != id || slot.isEquip)
        {
            fault(item.isConsumable ? "the trip home does not use it up" : "the trip home takes it away or leaves it worn");
        }
    }

    /// <summary>
    /// Ties a stat to the change that an item should make to its low and high totals. Name is used
    /// in messages and also as the key in Lasting. Tolerance absorbs rounding and is wider for
    /// speed, whose values are multiplied.
    /// </summary>
    public sealed record Line(
        string Name,
        Func<CommonStats, FloatParameterSet> Stat,
        Func<ItemStatsDataSet, (float Low, float High)> Adds,
        float Tolerance = 0.01f);
}
