/*
 * Offers a paid reset of lasting boosts to characters whose flags qualify. initResetBoostButton
 * binds the character and enables its button through checkCharacter, and onResetBoostButton runs
 * doResetBoost as the delivery step of the purchase. The reset works on a freshly loaded save
 * record: its flags are unpacked into a BitArray, changed, packed again, and the record is saved
 * at the end.
 */
namespace Morvane.Game;

/// <summary>Sells the undoing of a character's lasting boosts, so that they can be spent anew.</summary>
public class UIResetBoostController : CharacterGemPanel<UIResetBoostController>
{
    public const string nostrumID = "x01_150";

    /// <summary>
    /// Items with these ids are blanked in the record by doResetBoost.
    /// </summary>
    static readonly string[] boostItemIDs = ["x01_153", "x01_155", "x01_156", "x01_158"];

    public int priceGem = 90;
    public Button? resetBoostButton;

    /// <summary>The reset is offered to a character whose flags match any of these.</summary>
    public FlagController_FlagDataSet[] checkFlags = [];
    public FlagController_FlagDataSet[] patchFlags = [];
    /// <summary>
    /// Items whose flags doResetLastingBuffs leaves as they are.
    /// </summary>
    public string[] exceptLastingBuffItemIDs = [];
    public Button resetBoostByMoneyButton = null!;
    public Label resetBoostPriceText = null!;
    public Label? confirmDialog_priceText;

    static LastingBuffBase lastingBuffs => ItemLiblary.instance!.lastingBuffItems;

    public void initResetBoostButton(CharacterSummary summary, Button button)
    {
        bind(summary, resetBoostButton = button);
        // A dead character is ruled out first, which spares loading its record.
        button.Interactable = !summary.isRIP && checkCharacter();
    }

    public bool checkCharacter() => loadRecord() is { } record && FlagController.CheckFlags_OR(flagsOf(record), checkFlags);

    public override void doOpen()
    {
        playButtonSound();
        setupResetBoostPrice();
        setOpen(true);
        closeResponse();
    }

    public void setupResetBoostPrice()
    {
        resetBoostPriceText.Text = grouped(priceGem);
        confirmDialog_priceText?.Text = grouped(priceGem);
        resetBoostByMoneyButton.Interactable = updateGemDisp() >= priceGem;
    }

    public void onResetBoostButton()
    {
        playButtonSound();
        // With no character bound, nothing is charged; the wait cover is lowered and the cancel
        // text is shown.
        if (currentCharacterSummary is null)
        {
            setUIWaitCover(false);
            responseDisp(false, true);
        }
        else
        {
            purchase("reset", "boost", priceGem, doResetBoost);
        }
    }

    public bool doResetBoost()
    {
        if (loadRecord() is not { } record)
        {
            return false;
        }

        var flags = flagsOf(record);
        FlagController.SetFlags(flags, patchFlags);
        // Runs after the patch, so a flag touched by both ends up false.
        doResetLastingBuffs(flags);
        resetRecords(record);
        // The BitArray is a separate copy of the flags; without this step the changes would not
        // reach the saved record.
        FlagController.convertBitArrayToStr(flags, ref record.flagData);
        // A matching entry becomes empty instead of being removed, so the array keeps its length
        // and the other items keep their positions.
        record.items = Array.ConvertAll(record.items, id => boostItemIDs.Contains(id) ? "" : id);
        Gatekeeper.saveCharacterData(record, true);
        return true;
    }

    public void doResetLastingBuffs(BitArray flags)
    {
        foreach (var item in lastingBuffs.buffItemsFlags.Where(item => !exceptLastingBuffItemIDs.Contains(item.itemID)))
        {
            Array.ForEach(item.flagIndexis, index => flags[index] = false);
        }
    }

    public void resetRecords(CharacterSaveData record)
    {
        var sheet = record.records;
        // Lowers the count to the maximum but does not raise it: with a maximum of 10, 12 becomes
        // 10 and 4 stays 4. A negative maximum counts as 0.
        sheet.useNostrum = Math.Min(sheet.useNostrum, Math.Max(lastingBuffs.getLastingBuffItemCountMax(nostrumID), 0));
        sheet.useElixir = sheet.useGiogan = sheet.useNectar = sheet.useHydrabrew = 0;
    }

    static BitArray flagsOf(CharacterSaveData record)
    {
        // Sized by the game's flag list, so that the indexes used by the checks, patches and buff
        // items fit.
        var flags = new BitArray(FlagController.flags.Length);
        FlagController.convertStrToBitArray(record.flagData, flags);
        return flags;
    }

    CharacterSaveData? loadRecord() => currentCharacterSummary is { } summary ? Gatekeeper.loadCharacterData(summary.id) : null;
}
