/*
 * Fills a sheet of labels with a character's play record and shows or hides it. doOpen has
 * dpUpdateParams read the record, then opens the panel; the labels do not follow later changes
 * until the next doOpen. Lines with a format of their own are written directly, and the rest come
 * from two tables, counts for numbers and checks for yes-or-no marks, which pair a label with its
 * value. The floor marks are asked of FlagController, not taken from the record. A further plain
 * line needs a label field and a row in one of the tables.
 */
namespace Morvane.Game;

/// <summary>The current character's record sheet, as it stood when the sheet was opened. A layout may leave lines out.</summary>
public sealed class UIRecordPanelController : UIPanel<UIRecordPanelController>
{
    public const string checkMarkStr = "<color=#FFD12FFF>✔</color>";
    /// <summary>
    /// Stands for a condition that does not hold and also, through groupedOrDash and the floor 50
    /// time, for a number that is zero.
    /// </summary>
    public const string uncheckMarkStr = "<color=#FFFFF6FF>-</color>";
    /// <summary>
    /// Within this class it is only printed beside the boost count, as "/ 18"; the count itself is
    /// not held to it.
    /// </summary>
    public const int boostUpCountMax = 18;

    // A floor's first flag says that it was cleared.
    const int flagsPerFloor = 16;

    /// <summary>The sheet's heading, with {0} for the hero's name.</summary>
    public Translations title = "The Path of {0}";

    /// <summary>
    /// A label left null is passed over: the writes use ?.Text =, which skips the assignment and
    /// does not evaluate its right side.
    /// </summary>
    public Label? nameText, floor50TimeParam, kekkaichiClearedPhaseMaxParam, kekkaichiClearedPhaseCountParam, boostUpCountParam;
    public Label? boostUpCountMaxParam, floor50KillParam, useSpiritFlameParam, useStarSymbolParam, goldTotanParam, itemBuyParam;
    public Label? itemSellParam, normalItemParam, rareItemParam, artifactItemParam, usePuppetParam, usePotionParam;
    /// <summary>
    /// The nostrum, elixir, giogan, nectar and hydrabrew counts have lines of their own here and
    /// are also added up for boostUpCountParam.
    /// </summary>
    public Label? usePoisonParam, nostrumParam, elixirParam, gioganParam, nectarParam, hydrabrewParam, bananaParam;
    public Label? eatBananaParam, tradeBananaParam, rottenBananaParam, splendidItemTradeParam, craftRingParam, craftHelmParam;
    public Label? specialAttackParam, mimicKillParam, arenaClearParam, mirrorClearParam, lastBossKillParam, kaiseiKillParam;
    public Label? fatmanUltraKillParam, fatmanUltimaKillParam, syenKillParam, lunaticKillParam, vampirKillParam;
    public Label? scarabQueenKillParam, ereticaKillParam, skewheelKillParam, seireiKillParam, utalKillParam, floor10Param;
    public Label? floor20Param, floor30Param, floor40Param, floor50Param, nomissParam, floor50NoStorage, itemGrandVimblersParam;
    /// <summary>
    /// The item labels for Vimblers, oddities and Splendid pieces show a mark, not a number: a
    /// recorded count of 1 or of 7 gives the same check mark.
    /// </summary>
    public Label? itemMartialVimblersParam, itemProudVimblersParam, itemBraveVimblersParam, itemCunningVimblersParam;
    public Label? itemGraceVimblersParam, itemButterKnifeParam, itemBusStopParam, itemWokWithAnEggParam, itemUsedHighSocksParam;
    public Label? itemKitchenPotHolderParam, itemDivingGearParam, itemChickenHeadParam, itemSilkDrawersParam;
    public Label? itemSplendidSwordParam, itemSplendidAxeParam, itemSplendidDaggerParam, itemSplendidArmorParam;
    public Label? itemSplendidRingParam, itemSplendidHelmParam, itemSplendidGlovesParam, itemSplendidBootsParam;
    public Label? itemSplendidShieldParam, itemSplendidMantleParam;

    public void doOpen()
    {
        // Comes before setOpen so that the new values are in place when the sheet appears. Without
        // a record the labels keep their former text, and the sheet opens all the same.
        dpUpdateParams();
        setOpen(true);
    }

    public void doClose() => setOpen(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonHelper.setPanelOffsetForiPhoneX(RectTransform);
        CommonHelper.setScrollSensitivity([.. Object.GetAllInChildren<ScrollRect>(includeInactive: true)]);
    }

    /// <summary>
    /// A count of 0 or less gives the dash, and 1 is the first to be printed. The rows of counts
    /// bypass this and hand their zeros to Counts.grouped.
    /// </summary>
    static string groupedOrDash(long count) => count < 1 ? uncheckMarkStr : Counts.grouped(count);

    void dpUpdateParams()
    {
        if (PlayerController.getRecord() is not { } r)
        {
            return;
        }

        var time = TimeSpan.FromSeconds(r.onTopOfMorvaneTime);
        // The translated title is a format string, so a translation has to keep {0} for the name
        // to appear, and a stray brace in it would throw a FormatException.
        nameText?.Text = string.Format(title.current, PlayerController.instance.stats.dispName);
        // TotalHours is used because the hours part of a TimeSpan starts again at 24: 93784
        // seconds print as 26:03:04, not 02:03:04. The backslash is needed since a TimeSpan format
        // accepts a colon only when it is escaped.
        floor50TimeParam?.Text = r.onTopOfMorvaneTime > 0 ? $"{(int)time.TotalHours:00}:{time:mm\\:ss}" : uncheckMarkStr;
        kekkaichiClearedPhaseMaxParam?.Text = groupedOrDash(r.kekkaichiClearedPhaseMax);
        kekkaichiClearedPhaseCountParam?.Text = groupedOrDash(r.kekkaichiClearedCount);
        // The sum of five separate counts: 3 nostrums, 2 elixirs and 1 nectar give 6. A sum of
        // zero prints as 0, not as the dash.
        boostUpCountParam?.Text = $"{r.useNostrum + r.useElixir + r.useGiogan + r.useNectar + r.useHydrabrew}";
        boostUpCountMaxParam?.Text = $"/ {boostUpCountMax}";
        Array.ForEach(counts(r), static line => line.text?.Text = Counts.grouped(line.count));
        // The rows differ in their test. Floor marks ask for flag floor * 16, so floor 10 reads
        // flag 160 and floor 50 reads flag 800; items need a count above 0; floor50NoStorage needs
        // exactly 1, so that any other value shows the dash.
        Array.ForEach(checks(r), static line => line.text?.Text = line.holds ? checkMarkStr : uncheckMarkStr);
    }

    (Label? text, long count)[] counts(CharacterRecordData r) =>
    [
        (floor50KillParam, r.onTopOfMorvaneKills), (useSpiritFlameParam, r.useSpiritFlame),
        (useStarSymbolParam, r.useStarSymbol), (goldTotanParam, r.totalGold), (itemBuyParam, r.buyItems),
        (itemSellParam, r.sellItems), (normalItemParam, r.pickUpItems), (rareItemParam, r.pickUpRareItems),
        (artifactItemParam, r.pickUpArtifactItems), (usePuppetParam, r.usePuppet), (usePotionParam, r.usePotion),
        (usePoisonParam, r.usePoison), (nostrumParam, r.useNostrum), (elixirParam, r.useElixir), (gioganParam, r.useGiogan),
        (nectarParam, r.useNectar), (hydrabrewParam, r.useHydrabrew), (bananaParam, r.banana), (eatBananaParam, r.bananaEat),
        (tradeBananaParam, r.bananaTrade), (rottenBananaParam, r.rottenBanana), (splendidItemTradeParam, r.gamble),
        (craftRingParam, r.craftRing), (craftHelmParam, r.craftHelm), (specialAttackParam, r.specialAttacks),
        (mimicKillParam, r.mimicKills), (arenaClearParam, r.arenaClear), (mirrorClearParam, r.mirrorClear),
        (lastBossKillParam, r.lastBossKill), (kaiseiKillParam, r.kaiseiKills), (fatmanUltraKillParam, r.fatmanUltraKill),
        (fatmanUltimaKillParam, r.fatmanUltimaKill), (syenKillParam, r.syenKill), (lunaticKillParam, r.lunaticKills),
        (vampirKillParam, r.vampirKill), (scarabQueenKillParam, r.scarabQueenKill), (ereticaKillParam, r.ereticaKill),
        (skewheelKillParam, r.skewheelKill), (seireiKillParam, r.seireiKill), (utalKillParam, r.utalKill),
    ];

    (Label? text, bool holds)[] checks(CharacterRecordData r) =>
    [
        (floor10Param, FlagController.CheckFlag(10 * flagsPerFloor)),
        (floor20Param, FlagController.CheckFlag(20 * flagsPerFloor)),
        (floor30Param, FlagController.CheckFlag(30 * flagsPerFloor)),
        (floor40Param, FlagController.CheckFlag(40 * flagsPerFloor)),
        (floor50Param, FlagController.CheckFlag(50 * flagsPerFloor)), (nomissParam, r.nomissClear),
        (floor50NoStorage, r.oTOTNoStorageAccess == 1), (itemGrandVimblersParam, r.item_GrandVimblers > 0),
        (itemMartialVimblersParam, r.item_MartialVimblers > 0), (itemProudVimblersParam, r.item_ProudVimblers > 0),
        (itemBraveVimblersParam, r.item_BraveVimblers > 0), (itemCunningVimblersParam, r.item_CunningVimblers > 0),
        (itemGraceVimblersParam, r.item_GraceVimblers > 0), (itemButterKnifeParam, r.item_ButterKnife > 0),
        (itemBusStopParam, r.item_BusStop > 0), (itemWokWithAnEggParam, r.item_WokWithAnEgg > 0),
        (itemUsedHighSocksParam, r.item_UsedHighSocks > 0), (itemKitchenPotHolderParam, r.item_KitchenPotHolder > 0),
        (itemDivingGearParam, r.item_DivingGear > 0), (itemChickenHeadParam, r.item_ChickenHead > 0),
        (itemSilkDrawersParam, r.item_SilkDrawers > 0), (itemSplendidSwordParam, r.item_SplendidSword > 0),
        (itemSplendidAxeParam, r.item_SplendidAxe > 0), (itemSplendidDaggerParam, r.item_SplendidDagger > 0),
        (itemSplendidArmorParam, r.item_SplendidArmor > 0), (itemSplendidRingParam, r.item_SplendidRing > 0),
        (itemSplendidHelmParam, r.item_SplendidHelm > 0), (itemSplendidGlovesParam, r.item_SplendidGloves > 0),
        (itemSplendidBootsParam, r.item_SplendidBoots > 0), (itemSplendidShieldParam, r.item_SplendidShield > 0),
        (itemSplendidMantleParam, r.item_SplendidMantle > 0),
    ];
}
