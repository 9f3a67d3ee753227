/*
 * Tests the item slots of the hero: putting on, taking off, using up, locking, pressing, and what
 * an item leaves behind. Give fills a slot and Define registers an item under an id; a test then
 * either taps through the host, which goes the way of a player's touch, or sets isEquip directly,
 * which skips the touch. Time passes only when the host runs, so each look at stats, life or slots
 * belongs to a chosen moment. Expected numbers build on the starting hero, for instance a strength
 * of 6.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class SlotTests : ItemBench
{
    /// <summary>
    /// Looks at the first twelve slots only and gives their indexes in rising order.
    /// </summary>
    static int[] Equipped => [.. Enumerable.Range(0, 12).Where(index => Slot(index).isEquip)];

    [Theory]
    [InlineData(PlayerClass.Sword)]
    [InlineData(PlayerClass.Axe)]
    [InlineData(PlayerClass.Dagger)]
    public void TakingOffAnyItemOfTheTableLeavesEveryStatAsItWas(PlayerClass heroClass)
    {
        host.StartInArena(heroClass);
        // Kills and experience are set before the first measure, so that values that grow with
        // them have something to add when worn.
        Stats.kill.write(500);
        Stats.experience.write(50_000);
        var (before, worn) = (AllStats(), 0);
        foreach (var id in ItemLiblary.instance.items.Keys)
        {
            // Left out are items without a form for this class, items that lead home, and boosts,
            // whose bonus is meant to stay and would fail the comparison.
            if (ItemLiblary.getItemStats(id) is not { isReturnToBase: false } item
                || ItemLiblary.instance.lastingBuffItems.getLastingBuffItemCountMax(id) > 0)
            {
                continue;
            }

            var slot = Give(id);
            slot.isEquip = true;
            // Counts the items that moved a stat at all; without the check at the end, a table in
            // which nothing took effect would pass.
            worn += before.SequenceEqual(AllStats()) ? 0 : 1;

            // Before the frame in which a poison would kill.
            slot.StopAllRoutines();
            slot.isEquip = false;
            slot.unload();
            // Refills life, so that the next item does not start from what this one left.
            Stats.vitality.setCharge(1);
            Assert.True(before.SequenceEqual(AllStats()), $"{id} ({item.dispName}) left something behind");
        }

        Assert.True(worn > 2);
    }

    [Fact]
    public void ItemValuesAreConvertedToTheUnitsOfTheStats()
    {
        Stats.kill.write(300);
        Give(new ItemStatsDataSet
        {
            itemType = ItemType.Ring,
            damageLow = 3,
            damageHigh = 7,
            defenseLow = 1,
            defenseHigh = 2,
            strength = -2,
            speed = 0.5f,
            speed_killOn = 2,
            speed_killOn_killMax = 300,
            special = -240,
            vitality_expOn = 50,
            vitality_expOn_expMax = 10,
            experience_incomeAmp = -1,
        });

        host.TapSlot(0);
        // Written after the ring is on, while the kills were written before: growth has to follow
        // the counter in both cases.
        Stats.experience.write(200);

        Assert.Equal((3, 7), (Stats.damage.mathTotalLow(), Stats.damage.mathTotalHigh()));
        Assert.Equal((1, 2), (Stats.defense.mathTotalLow(), Stats.defense.mathTotalHigh()));
        // Strength is 6 - 2 = 4. Growth gives one point for every 10 experience up to 50, so 200
        // experience makes vitality 100 + 20.
        Assert.Equal((4, 20, 120), (Stats.strength.mathTotal(), Stats.special.mathTotal(), Stats.vitality.mathTotal()));
        // A speed of 0.5 becomes 15, and 300 kills at 300 a point give one of two possible points,
        // which becomes 30. The negative income has no effect and leaves 1.
        Assert.Equal((171 + 15 + 30, 1), (Stats.speed.mathTotal(), Stats.experienceIncomeAmp.mathTotal()));
    }

    [Fact]
    public void AThirdRingReplacesTheFirstUnlockedOneAndAnotherClassesWeaponIsRefused()
    {
        Array.ForEach([ItemType.Ring, ItemType.Ring, ItemType.Ring | ItemType.NoStorage, ItemType.Axe], kind =>
            Give(new ItemStatsDataSet { itemType = kind }));

        // Two rings fit, so the third takes the place of the ring in slot 0. The axe in slot 3 is
        // not put on.
        Array.ForEach([0, 1, 2, 3], host.TapSlot);
        Assert.Equal([1, 2], Equipped);

        Slot(1).isLock = true;
        // Slot 1 is locked, so the ring in slot 2 has to give way.
        host.TapSlot(0);
        Assert.Equal([0, 1], Equipped);

        Slot(0).isLock = true;
        // With both worn rings locked, slot 2 finds no place, and a tap on slot 0 does not take
        // its own ring off.
        Array.ForEach([2, 0], host.TapSlot);
        Assert.Equal([0, 1], Equipped);
    }

    /// <summary>
    /// Between the two limits lies a gap: a press of 0.6 seconds is too long to equip and too short
    /// to open the card.
    /// </summary>
    [Theory]
    [InlineData(0.4, true, false)]
    [InlineData(0.6, false, false)]
    [InlineData(0.8, false, true)]
    public void AShortPressEquipsAndALongOneOpensTheCard(double seconds, bool equips, bool opens)
    {
        Give("sword01_100");
        HoldSlot(0, seconds);
        Assert.Equal((equips, opens), (Slot(0).isEquip, Card.isOpen));
    }

    [Fact]
    public void APotionWorksForItsDurationAndBlocksTheNextUntilItIsGone()
    {
        var id = Define("brew",
            new() { itemType = ItemType.Potion, isConsumable = true, duration = 2, strength = 5, sa_vitality_charge = 30 });
        Give(id);
        Give(id);
        Stats.vitality.setCharged(20);

        // The second tap on slot 0 must not stop the use, and the tap on slot 1 must not start
        // another.
        Array.ForEach([0, 0, 1], host.TapSlot);
        host.Run(1);
        Assert.Equal([0], Equipped);
        Assert.Equal((11, 1), (Stats.strength.mathTotal(), Hero.records.usePotion));
        // 20 + 30 gives 50; the room above it allows for healing in the meantime.
        Assert.InRange(Life, 50, 65);
        // The fill runs down from full: half is left after one of two seconds, and slightly less
        // because the taps take time as well.
        Assert.InRange(Slot(0).useImage!.FillAmount, 0.4f, 0.5f);

        host.Run(1);
        Assert.Equal(("", id, 6), (Carried[0], Carried[1], Stats.strength.mathTotal()));
    }

    [Fact]
    public void AUseThatWasCutShortDoesNotTakeTheSlotsNextItem()
    {
        Give(new ItemStatsDataSet { itemType = ItemType.Potion, isConsumable = true, duration = 1 }).isEquip = true;
        host.Run(0.5);
        Slot(0).unload();
        Give("sword01_100");

        // Runs past the moment at which the first use would have ended, when a leftover routine
        // would empty the slot.
        host.Run(1);

        Assert.Equal("sword01_100", Carried[0]);
    }

    [Fact]
    public void ADeadlyPoisonKillsAFrameLater()
    {
        Stats.vitality.setCharged(40);
        Give(new ItemStatsDataSet { itemType = ItemType.Potion, isConsumable = true, sa_vitality_charge = -50 }).isEquip = true;
        // Life is still whole right after the use starts; the loss of 50 lands in a later frame.
        Assert.Equal(40, Life, 3);

        host.Frames(2);

        Assert.True(Stats.isDead);
    }

    [Fact]
    public void ALastingBuffStaysForAsManyUsesAsItHasFlagsAndIsOrdinaryAfterwards()
    {
        var id = Define("elixir", new() { itemType = ItemType.Potion, isConsumable = true, sa_strength = 2, sa_gold = 7 });
        var buffs = new LastingBuffBase { buffItemsFlags = [new(id, [9000, 9001])] };
        buffs.init(ItemLiblary.instance);
        ItemLiblary.instance.lastingBuffItems = buffs;

        for (var use = 0; use < 3; use++)
        {
            Give(id).isEquip = true;
            host.Frames(2);
        }

        // The first two uses each take a flag and add 2 to a strength of 6. The third finds no
        // flag left and works as an ordinary potion, which gives the 7 gold once and no lasting
        // strength.
        Assert.Equal((10, 7, ""), (Stats.strength.mathTotal(), Stats.gold.read(), Carried[0]));
        // Adds the bonus of each set flag again, 2 + 2 on top of 10, so calling it twice for the
        // same hero would count the boosts twice.
        buffs.doAddBuffByFlag(Hero);
        Assert.Equal(14, Stats.strength.mathTotal());
    }

    [Fact]
    public void ATicketLeadsBackToTheResumePointAndIsOnlyUsedUpWhenItCan()
    {
        var ticket = Define("ticket", new() { itemType = ItemType.Ticket, isReturnToBase = true });
        var scroll = Define("scroll", new() { itemType = ItemType.Potion, isConsumable = true, isReturnToBase = true });
        Give(ticket);
        Give(scroll);
        // The hero is still at the resume point, so even the consumable scroll must stay.
        host.TapSlot(1);
        host.Frames(3);
        Assert.Equal([ticket, scroll], Carried[..2]);

        // Both are used from the annex; only the scroll is consumable, so only its slot is empty
        // at the end.
        foreach (var slot in (int[])[0, 1])
        {
            host.GoTo(Arena.Annex);
            host.TapSlot(slot);
            host.RunUntil(() => StageRoot.instance.OrNull()?.Object.Scene?.Name == Arena.Name);
            host.AwaitControl();
            host.Run(1);
        }

        Assert.Equal([ticket, ""], Carried[..2]);
    }

    [Fact]
    public void ItemsThatShareAnEffectShowItOnceAndItFadesWithTheOneThatShowsIt()
    {
        Resources.Register("Items/Effects/TestAura", new Template("Aura", aura =>
        {
            aura.Add<ItemEffectController>();
            aura.Add(new ParticleEmitter { Loop = true, Rate = 30, Life = 0.5f });
        }));
        var ring = Define("aura", new() { itemType = ItemType.Ring, effectPrefabName = "TestAura", effectID = "aura" });
        // Either ring may be the one that shows the effect, so the test goes on through the
        // effect's owner and not through a slot number.
        Give(ring).isEquip = Give(ring).isEquip = true;
        host.Run(0.5);
        var effect = Assert.Single(Hero.Object.GetAllInChildren<ItemEffectController>());

        effect.owner!.isEquip = false;
        host.Run(0.2);
        // Particles live for 0.5 seconds, so the effect is still there after 0.2 and gone after
        // 0.7. The other ring stays on but does not bring it back.
        Assert.True(effect.Exists());
        host.Run(0.5);

        Assert.Empty(Hero.Object.GetAllInChildren<ItemEffectController>());
    }

    /// <summary>
    /// Reads each public stat field by reflection, so a new FloatParameterSet field is covered
    /// without a change here. Low and high are both taken, and the callers compare them exactly.
    /// </summary>
    static float[] AllStats() =>
    [
        .. typeof(CommonStats).GetFields().Select(field => field.GetValue(Stats)).OfType<FloatParameterSet>()
            .SelectMany(stat => new[] { stat.mathTotalLow(), stat.mathTotalHigh() }),
    ];
}
