/*
 * Plays the scripted floors of the underworld: ferry, keepsake, altar and the fight with Ultima.
 * Tests visit a floor with chosen items, stand the hero on its marks, and enter again where
 * something must be remembered.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class UnderworldTests : FloorBench
{
    static IEnumerable<string> Held => Carried.Where(id => id != "");

    [Fact]
    public void An_ingot_buys_the_ferry_for_good()
    {
        Visit("underworld02", Items.Ingot);
        StepOn('x');
        Assert.Empty(Held);

        Enter("underworld02");
        StandAt('P');

        Assert.True(Vector2.Distance(HeroPosition, Mark('d')) < Cell.Size);
    }

    /// <summary>
    /// Walking bB a second time on the way down loses the keepsake. The third walk climbs from C to
    /// X first, and still earns it, because the descent after X is unbroken.
    /// </summary>
    [Theory]
    [InlineData("XaAbBcC", true)]
    [InlineData("XaAbBbBcC", false)]
    [InlineData("CcBbAaXaAbBcC", true)]
    public void The_keepsake_is_for_one_who_never_steps_back_on_the_way_down(string walk, bool isEarned)
    {
        Visit("underworld03");
        Fell(Foes());

        walk.ToList().ForEach(mark => StandAt(mark));

        Assert.Equal(isEarned, Boxes.Contains(Items.FinePuppet));
        Assert.Equal(isEarned, Foes(Bestiary.Haunt).Count == 0);
    }

    [Fact]
    public void The_altar_takes_nothing_from_full_hands()
    {
        Visit("underworld07c", Items.VaultKey);

        StepOn('x');

        Assert.Equal([Items.VaultKey], Held);
    }

    [Fact]
    public void The_altar_dresses_the_empty_handed_once()
    {
        Visit("underworld07c");

        StepOn('x');
        Assert.Equal([.. Items.BurialSword, .. Items.BurialDress], Held);

        // The hands are emptied again, so only the altar's memory of the first gift can explain
        // why it gives nothing.
        Array.ForEach(UIInventoryController.instance.slotItems, slot => slot.unload());
        Enter("underworld07c");
        StepOn('x');
        Assert.Empty(Held);
    }

    [Theory]
    [InlineData("LM", 2)]
    [InlineData("LMN", 0)]
    public void Ultima_is_waited_on_unless_all_the_ranges_are_out(string levers, int waiters)
    {
        Visit("underworld07b");
        Fell(Foes());
        // Stands 24 units to the left of each lever. Two levers still leave 2 waiters; all three
        // leave none.
        levers.ToList().ForEach(lever => StandAt(lever, right: -24));

        Enter("underworld08");
        StandAt('X');
        host.Run(1);
        var ultima = Assert.Single(Foes(Bosses.FatmanUltima));
        ultima.stats.vitality.setCharge(0.5f);
        host.Run(0.5);
        Assert.Equal(waiters, Foes(Bosses.Waiter).Count);

        Fell([ultima]);
        Assert.Contains(Items.UltimaReward, Boxes);
        Assert.Equal(1, PlayerController.getRecord()!.fatmanUltimaKill);
        Assert.False(IsBarred);
    }
}
