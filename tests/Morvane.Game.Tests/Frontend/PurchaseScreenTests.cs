/*
 * Buys goods for gems on the slot list's screens and checks that payment and delivery reach the
 * disk in one write or not at all. The Offers table drives both theories: it holds the price, the
 * ledger entry, the steps to take and a check of the stored result. Prepare stores the hero and
 * the gems and then opens the list; Take carries out one step at a time. The order of steps
 * matters, since a step opens the panel that holds the next one.
 */
using static Morvane.Game.Tests.Front;

namespace Morvane.Game.Tests;

public sealed class PurchaseScreenTests : IDisposable
{
    static readonly int ElixirFlag = Boosts.Uses.Single(boost => boost.itemID == Items.Elixir).flagIndexis[0];
    static readonly int NostrumFlag = Boosts.Uses.Single(boost => boost.itemID == Items.Nostrum).flagIndexis[0];

    /// <summary>
    /// The ledger text is compared with the entry's two fields joined by a blank, which is why
    /// "resurrect " ends in one: its second field is empty.
    /// </summary>
    static readonly Dictionary<string, Offer> Offers = new()
    {
        ["slot"] = new(50, "character slot", ["AddSlot", "SlotPurchase/Ok"], () => Universe.getCharacterSlotCount() == 2),
        ["resurrection"] = new(50, "resurrect ", ["Hero0", "Resurrect", "Confirm/Ok"], () => !StoredHero("Ada").isRIP),
        ["dress"] = new(
            20,
            "skin princess",
            ["Hero0", "NewDress", "lock", "DressInfo/Ok", "Confirm/Ok"],
            () => !UIDressInfoPanelController.checkLockedDress("princess") && StoredHero("Ada").dressName == "princess"),
        ["rename"] = new(
            50,
            "character rename",
            ["Hero0", "Rename", "type", "RenamePanel/Ok", "Confirm/Ok"],
            () => Gatekeeper.loadCharacterSummary("Ада") is not null && StoredHero("Ада").name == "Ада"),
        ["reset"] = new(90, "reset boost", ["Hero0", "ResetBoosts", "BoostReset/Ok"], IsReset),
    };

    readonly GameHost host = new();

    /// <summary>
    /// Pairs the offers with three purses: one gem short, the exact price and seven gems over. For
    /// a price of 50 that is 49, 50 and 57 gems.
    /// </summary>
    public static IEnumerable<object[]> Purses =>
        from offer in Offers.Keys from spare in new[] { -1, 0, 7 } select new object[] { offer, spare };

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Purses))]
    public void Gems_and_goods_reach_the_disk_together_or_not_at_all(string name, int spare)
    {
        var offer = Offers[name];
        Prepare(name, gems: offer.Price + spare);

        // Evaluated lazily, and it has to be: a button is looked up only after the step before it
        // has opened its panel. A button locked for want of gems ends the walk.
        var steps = offer.Steps.TakeWhile(step => step is "lock" or "type" || host.Widget(step).Require<Button>().Interactable);
        var writes = 0;
        foreach (var step in steps)
        {
            // Read again before each step, so after the loop it holds the count from just before
            // the last tap, and a purchase must add exactly one write to it.
            writes = host.Disk.Writes;
            Take(step);
        }

        var paid = spare >= 0;
        Assert.Equal(paid, host.Shows("Response/Complete"));
        if (paid)
        {
            Assert.Equal(writes + 1, host.Disk.Writes);
        }

        // Starts afresh so that the goods, the balance and the ledger are read from the disk and
        // not from memory.
        host.Restart();
        Gatekeeper.defStandard();
        Assert.Equal((paid, paid ? spare : offer.Price + spare), (offer.IsDelivered(), GemPurchase.balance));
        Assert.Equal(
            paid ? [offer.Ledger] : [], Gatekeeper.loadUserCommonStatus().gemUseHistory!.Select(use => $"{use.p} {use.c}"));
    }

    [Theory]
    [InlineData("slot", "the ninth slot arrives")]
    [InlineData("resurrection", "the record is lost")]
    [InlineData("reset", "the record is lost")]
    [InlineData("rename", "the gems are gone")]
    public void A_purchase_that_fails_at_the_last_tap_changes_nothing(string name, string mishap)
    {
        Prepare(name, gems: 100);
        // Goes as far as the last confirmation, so that the mishap strikes under a panel that was
        // opened in good order.
        Array.ForEach(Offers[name].Steps[..^1], Take);
        switch (mishap)
        {
            case "the ninth slot arrives":
                // Nine is the most slots an account can have, so the one on offer can no longer be
                // delivered.
                Universe.updateCharacterSlotCount(9);
                break;
            case "the record is lost":
                Gatekeeper.removeCharacterData(StoredHero("Ada").id);
                break;
            default:
                OpenAccount(gems: 1);
                break;
        }

        // Taken after the mishap, so that the comparison covers the last tap alone.
        var before = Accounts.Possessions();
        Take(Offers[name].Steps[^1]);

        Assert.True(host.Shows("Response/Failed"));
        host.Tap("Response/Ok");
        Assert.Equal(before, Accounts.Possessions());
    }

    [Fact]
    public void A_resurrected_hero_can_be_renamed_at_once_but_not_to_a_taken_name()
    {
        Prepare("resurrection", gems: 100);
        host.TapAll([.. Offers["resurrection"].Steps, "Response/Ok", "Rename"]);
        // The first is the taken name once its blanks are trimmed, the second is empty once
        // trimmed.
        foreach (var refused in new[] { " Ada ", "   " })
        {
            host.Fill("NewName", refused);
            Assert.False(host.Widget("RenamePanel/Ok").Require<Button>().Interactable);
        }

        host.Fill("NewName", "ada");
        host.TapAll("RenamePanel/Ok", "Confirm/Ok", "Response/Ok");
        // The 100 gems pay for the resurrection and the renaming at 50 each, which leaves 0.
        Assert.Equal(("ada", "0"), (host.TextOf("Detail/Name"), host.TextOf("Detail/Balance")));
        host.Tap("Detail/Close");
        Assert.Equal("ada", host.TextOf("Hero0/Name"));
    }

    /// <summary>
    /// Checks that only the elixir is undone: its flags, item and count are gone, while the
    /// nostrum's flag and item stay and its count falls from the 16 set in Prepare to 14.
    /// </summary>
    static bool IsReset()
    {
        var (record, flags) = (StoredHero("Ada"), new BitArray(FlagController.FlagCount));
        FlagController.convertStrToBitArray(record.flagData, flags);
        return !flags[ElixirFlag] && !flags[Flags.ElixirTaken.Index] && flags[NostrumFlag]
            && record is { items: ["", "x01_150", ..], records: { useElixir: 0, useNostrum: 14 } };
    }

    /// <summary>Opens the slot list on one hero, who has drunk an elixir and nostrums.</summary>
    void Prepare(string offer, int gems)
    {
        var record = Accounts.AddCharacter("Ada");
        var flags = new BitArray(FlagController.FlagCount);
        flags[ElixirFlag] = flags[Flags.ElixirTaken.Index] = flags[NostrumFlag] = true;
        FlagController.convertBitArrayToStr(flags, ref record.flagData);
        (record.items[0], record.items[1], record.records.useElixir, record.records.useNostrum) = ("x01_153", "x01_150", 1, 16);
        // Only a fallen hero is offered a resurrection; the other offers need a living one.
        record.isRIP = offer == "resurrection";
        Gatekeeper.saveCharacterData(record);
        OpenAccount(gems);

        // Without a list of dresses, each layout of the slot list saves every hero, which would blur the count of writes.
        Gatekeeper.changeUserCommonStatus(account => account.enabledDressNames = []);
        host.OpenSlotList();
    }

    /// <summary>
    /// Most steps are names of widgets to tap. "lock" taps the lock beside the princess preview,
    /// and "type" enters a name with blanks around it, which the stored name must not have.
    /// </summary>
    void Take(string step)
    {
        if (step == "lock")
        {
            host.Tap(host.Widget("princessPreview").Parent!.Transform.Find("Lock")!.Object);
        }
        else if (step == "type")
        {
            host.Fill("NewName", "  Ада ");
        }
        else
        {
            host.Tap(step);
        }

        // Gives the panel time to open or close before the next step looks for its button.
        host.Run(0.6);
    }

    /// <param name="Steps">Widgets to tap, but for "lock" and "type".</param>
    sealed record Offer(int Price, string Ledger, string[] Steps, Func<bool> IsDelivered);
}
