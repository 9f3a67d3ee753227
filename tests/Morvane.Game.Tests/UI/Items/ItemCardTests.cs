/*
 * Checks the card that describes an item, what can be done from it, and the sheet of the hero's
 * records. Tests of the text define an item, put it in the bag and hold its slot to open the card.
 * Tests of the actions tap the card's own buttons and then look at the bag, the hero's stats, the
 * box or the records. The host and the helpers for giving items and opening boxes come from
 * ItemBench.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class ItemCardTests : ItemBench
{
    /// <summary>
    /// With None, the letter of the id decides. A named quality wins in both directions: it raises
    /// x1 to Artifact and holds z1 down to Normal.
    /// </summary>
    [Theory]
    [InlineData("x1", ItemQuality.None, ItemQuality.Rare)]
    [InlineData("Z1", ItemQuality.None, ItemQuality.Artifact)]
    [InlineData("x1", ItemQuality.Artifact, ItemQuality.Artifact)]
    [InlineData("z1", ItemQuality.Normal, ItemQuality.Normal)]
    public void TheIdGivesTheQualityUnlessTheItemNamesOne(string id, ItemQuality named, ItemQuality quality) =>
        Assert.Equal(quality, UIItemInfoPanelController.getItemQuality(id, named));

    [Fact]
    public void LinesShowWhatTheItemHasColouredAgainstItsBase()
    {
        Stats.kill.write(50);
        Show(new()
        {
            baseItemID = Define("base", new() { strength = 3, attackTime = -1, speed = 1, damageLow = 2, damageHigh = 9 }),
            damageLow = 3,
            damageHigh = 5,
            strength = 3,
            attackTime = -2.5f,
            speed = 0.4f,
            special = -90000,
            specialDamageAmp = 0.25f,
            defense_killOn = 10,
            defense_killOn_killMax = 20,
            vitality_killOn = 5,
            vitality_killOn_killMax = 10,
        });

        Assert.Equal(("5", Palette.Good), Line("damage/paramhigh"));
        // The colour compares with the base item: equal strength stays Parchment, and a lower
        // attack time is better, so -2.5 against -1 is Good. Speed is shown times ten, 0.4 as 4,
        // and is Bad against a base of 1.
        Assert.Equal(("3", Palette.Parchment), Line("strength/param"));
        Assert.Equal(("-2.5", Palette.Good), Line("attack_time/param"));
        Assert.Equal(("4", Palette.Bad), Line("speed/param"));
        Assert.Equal(("No Delay", Palette.Good), Line("special/param"));
        Assert.Equal(("+25", Palette.Good), Line("special_damage/param"));
        // The 50 kills are all of 5 × 10, and the line gives its value. For defense they are 50 of
        // 10 × 20, so the gauge stands at 0.25 and no value is shown.
        Assert.Equal(("(5)", Palette.Good), Line("vitality_by_kills/value"));
        Assert.Equal(0.25f, host.Widget("defense_by_kills/Gauge").Require<UIBarGaugeController>().quantity);
        // A stat that the item lacks has no line, and "No Delay" is shown without a unit.
        Assert.DoesNotContain(["special/unit", "defense_by_kills/value", "Content/Stats/leech", "Card/Price"], host.Shows);

        (string, Color) Line(string path) => (host.TextOf(path), host.Widget(path).Require<Label>().Color);
    }

    [Fact]
    public void TextsFollowTheLanguageAndFallBackToEnglish()
    {
        // Set before the card opens, as the texts are chosen for the language of that moment.
        Universe.Language = SystemLanguage.Japanese;
        Show(new() { dispName = "Rose", dispName_jp = "薔薇", description_en = "Red.", description_de = "Rot." });
        // There is no Japanese description, so the English one is shown and the German one
        // ignored. The card adds the quotation marks.
        Assert.Equal(("薔薇", "\"Red.\""), (host.TextOf("Head/Name"), host.TextOf("Texts/Description")));
    }

    [Fact]
    public void EveryItemOfTheTableFitsItsCard()
    {
        host.UseRealFonts();
        // Runs over the whole table, so an item added later is measured too. The failing text
        // names the label, not the item's id.
        foreach (var id in ItemLiblary.instance.items.Keys)
        {
            Card.open(id, ItemInfoRequestOwer.Trade, 0, isCanMove: false, isLock: false);
            host.Frames();
            Assert.Empty(Widgets.ClippedTexts());
        }
    }

    [Fact]
    public void AnItemIsMovedLockedAndThrownAwayFromItsCard()
    {
        Give("sword01_100");
        // The tap equips the sword, and holding the slot then opens its card.
        host.TapSlot(0);
        HoldSlot(0);

        // One step left from slot 0 is slot 11. The lock comes next, so that the first attempt to
        // remove the sword has to fail.
        host.Tap("Inventory/Left");
        host.Tap("Head/Lock");
        host.Tap("Inventory/remove");
        Assert.True(Slot(11) is { itemID: "sword01_100", isEquip: true, isLock: true });

        host.Tap("Head/Lock");
        host.Tap("Inventory/remove");
        // Throwing away the equipped sword must also take its damage out of the hero's stats,
        // which leaves 0.
        Assert.Equal(("", false, 0), (Carried[11], Card.isOpen, Stats.damage.mathTotalHigh()));
    }

    [Theory]
    [InlineData("potion01_100")]
    [InlineData("x01_122")]
    public void AnInstantTonicsCardSaysNothingOfHowLongItLastsAndATapHealsAndUsesItUp(string id)
    {
        Stats.vitality.setCharged(30);
        // The expected life is 30 plus the tonic's charge, but no more than the hero's total
        // vitality.
        var healed = Math.Min(30 + ItemLiblary.getItemStats(id)!.sa_vitality_charge, Stats.vitality.mathTotal());
        Give(id);
        HoldSlot(0);
        Assert.True(host.Shows("Content/Stats/life"));
        Assert.False(host.Shows("Content/Stats/duration"));

        // The card has to go first, so that the next touch reaches the slot and uses the tonic.
        host.Tap("Head/Close");
        host.TapSlot(0);
        host.Run(0.1);

        Assert.Equal((healed, ""), (Life, Carried[0]));
    }

    [Fact]
    public void TheCardClosesWhenItsItemIsTakenAway()
    {
        Give("sword01_100");
        HoldSlot(0);
        // Removed behind the card's back and not by its button. The card must close at once, since
        // no frame is run.
        UIInventoryController.removeItem(0);
        Assert.False(Card.isOpen);
    }

    [Fact]
    public void AFindIsCountedAndAFullBagLeavesItInItsBox()
    {
        var box = Box(Define("vorl01_106b", new() { colorOverride = ItemQuality.Artifact }));
        // The array only counts: twelve rings fill the bag.
        Array.ForEach(new int[12], _ => Give("ring01_100"));
        LookInto(box);
        host.Tap("download");
        // The refused item stays in its box, and its card stays open.
        Assert.True(box.Exists() && Card.isOpen);

        // Slot 4 is the only free one afterwards, so the find must land there.
        UIInventoryController.removeItem(4);
        host.Tap("Head/Close");
        host.Tap("BoxView/Frame");
        host.Tap("download");

        Assert.Equal(("vorl01_106b", false), (Carried[4], box.Exists()));
        // One find after two attempts: the refused one was not counted. The quality override puts
        // it among the artifacts and not the ordinary items.
        Assert.True(Hero.records is { pickUpArtifactItems: 1, pickUpItems: 0, item_GrandVimblers: 1 });
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ABoxCanBeThrownAwayUnlessItIsNeeded(bool isNeeded, bool isGone)
    {
        // Allowed in both cases, so that only the box's own setting decides.
        PlayerController.isEnableDeleteChest = true;
        var box = Box("ring01_100");
        box.isForceDisableDispose = isNeeded;
        LookInto(box);

        host.Tap("Offered/remove");

        Assert.Equal(isGone, !box.Exists());
    }

    /// <summary>
    /// 3725.4 seconds are 1 hour, 2 minutes and 5 seconds, with the fraction dropped. Hours run on
    /// past 24, as 90061 seconds show, and 0 means that the top was not reached.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "01:02:05")]
    [InlineData(90061, "25:01:01")]
    [InlineData(0, UIRecordPanelController.uncheckMarkStr)]
    public void TheRecordSheetShowsTimesCountsAndChecks(float secondsToTheTop, string time)
    {
        var sheet = UIRecordPanelController.instance!;
        (Hero.records.onTopOfMorvaneTime, Hero.records.totalGold) = (secondsToTheTop, 12345);
        (Hero.records.useNectar, Hero.records.useElixir) = (2, 3);
        FlagController.setByIndex(320, true);

        sheet.doOpen();

        // The count of 5 adds 2 nectars and 3 elixirs. Only flag 320 was set, so floor 20 is
        // checked and floor 10 is not.
        Label?[] lines =
            [sheet.floor50TimeParam, sheet.goldTotanParam, sheet.boostUpCountParam, sheet.floor10Param, sheet.floor20Param];
        Assert.Equal(
            [time, "12,345", "5", UIRecordPanelController.uncheckMarkStr, UIRecordPanelController.checkMarkStr],
            lines.Select(line => line!.Text));
        // A label without a text would be a line that the sheet forgot to fill.
        Assert.DoesNotContain(sheet.Object.GetAllInChildren<Label>(), line => line.Text == "");
    }

    [Fact]
    public void TheRecordSheetIsHeadedInThePlayersLanguage()
    {
        Universe.Language = SystemLanguage.German;
        UIRecordPanelController.instance!.doOpen();
        Assert.Equal($"Der Weg von {Hero.stats.dispName}", UIRecordPanelController.instance.nameText!.Text);
    }

    /// <summary>
    /// Gives the item and opens its card. It holds slot 0, so the bag must be empty before the
    /// call.
    /// </summary>
    void Show(ItemStatsDataSet item)
    {
        Give(item);
        HoldSlot(0);
    }
}
