/*
 * Checks that spending gems takes them in the right order and that a purchase happens wholly or
 * not at all. The first test works on a bare account object, the others call GemPurchase.buy on
 * the stored veteran account with its 37 gems and two slots. Restarting the host drops what was
 * not flushed, so checks after it see only the disk.
 */
namespace Morvane.Game.Tests;

public sealed class GemTests : IDisposable
{
    readonly GameHost host = new();

    public GemTests() => Accounts.AddVeteran();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With batches of 10 and 20 and 5 free gems, a price of 15 empties the first batch and takes 5
    /// from the second, leaving 20 in all. A price of 36 exceeds the 35 held, so the answer is -1
    /// and nothing is touched.
    /// </summary>
    [Theory]
    [InlineData(10, 25, new[] { 20 }, 5)]
    [InlineData(15, 20, new[] { 15 }, 5)]
    [InlineData(30, 5, new int[0], 5)]
    [InlineData(32, 3, new int[0], 3)]
    [InlineData(36, -1, new[] { 10, 20 }, 5)]
    public void Batches_are_spent_oldest_first_and_before_the_free_gems(int price, long answer, int[] batches, int free)
    {
        var account = new UserCommonStatus { gemCount = 5, gemHistory = [new() { gem = 10 }, new() { gem = 20 }] };

        Assert.Equal(answer, account.subGem(price));
        Assert.Equal(batches, account.gemHistory.Select(batch => batch.gem));
        Assert.Equal(free, account.gemCount);
    }

    [Fact]
    public void The_charge_and_the_goods_reach_the_disk_in_one_write()
    {
        var writes = host.Disk.Writes;

        Assert.Equal(GemPurchaseResult.Purchased, GemPurchase.buy("character", "slot", 37, Universe.doAddCharacterSlot));
        Assert.Equal(writes + 1, host.Disk.Writes);

        host.Restart();
        var line = Assert.Single(Gatekeeper.loadUserCommonStatus().gemUseHistory);
        Assert.Equal((0, 3), (GemPurchase.balance, Universe.getCharacterSlotCount()));
        Assert.Equal(("character", "slot", 37, 37), (line.p, line.c, line.gem, line.uGem));
    }

    [Fact]
    public void A_purchase_that_cannot_be_paid_or_delivered_changes_nothing()
    {
        host.ExpectError("half way");
        var before = Accounts.Possessions();

        Assert.Equal(GemPurchaseResult.NotEnoughGems, GemPurchase.buy("character", "slot", 38, Universe.doAddCharacterSlot));
        Assert.Equal(GemPurchaseResult.NotDelivered, GemPurchase.buy("storage", "986", 5, () => Universe.doStorageAddSlot(986)));
        // The delivery changes two records before it throws, so both changes have to be undone
        // together with the charge.
        Assert.Equal(GemPurchaseResult.NotDelivered, GemPurchase.buy("rename", "", 5, () =>
        {
            Universe.doAddCharacterSlot();
            Gatekeeper.characterRename("Ива", "Other");
            throw new InvalidOperationException("half way");
        }));

        Assert.Equal(before, Accounts.Possessions());
        host.Restart();
        Assert.Equal(before, Accounts.Possessions());
        Assert.Empty(Gatekeeper.loadUserCommonStatus().gemUseHistory);
    }
}
