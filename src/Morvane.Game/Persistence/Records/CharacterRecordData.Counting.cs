/*
 * Lets game code report events to the record sheet of the character being played without holding a
 * reference to it. Each method looks the sheet up through one property and changes it in memory
 * only. Most add one or a given amount, while the last three keep a maximum, set flags or take a
 * snapshot of the run. The fields are stored in JSON under their own names, so renaming one would
 * make existing saves read its default.
 */
namespace Morvane.Game;

// These count on the live player's sheet, which is stored with the next save. Without a player they do nothing.
public sealed partial class CharacterRecordData
{
    /// <summary>
    /// Looked up again at each use, so a count goes to the current character even after a switch.
    /// </summary>
    static CharacterRecordData? live => PlayerController.getRecord();

    /// <summary>
    /// Counts in bananaTrade, despite the different name.
    /// </summary>
    public static void doIncVimblerTrading() => live?.bananaTrade += 1;

    public static void doIncCraftRing() => live?.craftRing += 1;

    public static void doIncCraftHelm() => live?.craftHelm += 1;

    public static void doIncMimicKill() => live?.mimicKills += 1;

    public static void doIncFatmanUltraKill() => live?.fatmanUltraKill += 1;

    /// <summary>
    /// Ultra and Ultima kills are separate counters, and RecordParamNames offers only the Ultra one
    /// to floor scripts.
    /// </summary>
    public static void doIncFatmanUltimaKil() => live?.fatmanUltimaKill += 1;

    public static void doIncSyenKill() => live?.syenKill += 1;

    public static void doIncLunaticKill() => live?.lunaticKills += 1;

    public static void doIncKaiseiKill() => live?.kaiseiKills += 1;

    public static void doIncVampirKill() => live?.vampirKill += 1;

    public static void doIncScarabKill() => live?.scarabKill += 1;

    public static void doIncScarabQueenKill() => live?.scarabQueenKill += 1;

    public static void doIncLastBossKill() => live?.lastBossKill += 1;

    public static void doIncEreticaKill() => live?.ereticaKill += 1;

    public static void doIncSkewheelKill() => live?.skewheelKill += 1;

    public static void doIncSeireiKill() => live?.seireiKill += 1;

    public static void doIncUtalKill() => live?.utalKill += 1;

    public static void doIncGambling() => live?.gamble += 1;

    public static void doIncClearArena() => live?.arenaClear += 1;

    public static void doIncClearMirrorRoom() => live?.mirrorClear += 1;

    public static void doIncUseSpiritFlame() => live?.useSpiritFlame += 1;

    public static void doIncUseStarSymbol() => live?.useStarSymbol += 1;

    /// <summary>
    /// More than a statistic: doRecordOnTopOfMorvane reads storageIn and storageOut to decide
    /// whether the storage was used.
    /// </summary>
    public static void doIncstorageIn() => live?.storageIn += 1;

    public static void doIncstorageOut() => live?.storageOut += 1;

    public static void doIncUsePuppet() => live?.usePuppet += 1;

    public static void doIncUsePotion() => live?.usePotion += 1;

    public static void doIncUsePoison() => live?.usePoison += 1;

    public static void doIncUseNostrum() => live?.useNostrum += 1;

    public static void doIncUseElixir() => live?.useElixir += 1;

    public static void doIncUseGiogan() => live?.useGiogan += 1;

    public static void doIncUseNectar() => live?.useNectar += 1;

    public static void doIncUseHydrabrew() => live?.useHydrabrew += 1;

    public static void doRecordEatBanana() => live?.bananaEat += 1;

    public static void doIncPlayerRecordSellItems() => live?.sellItems += 1;

    public static void doIncPlayerRecordBuyItems() => live?.buyItems += 1;

    /// <summary>
    /// Adds to totalSellGold alone; totalGold changes only through doAddPlayerRecordGold.
    /// </summary>
    public static void doAddPlayerRecordSellGold(int gold) => live?.totalSellGold += gold;

    public static void doAddPlayerRecordBuyGold(int gold) => live?.totalBuyGold += gold;

    public static void doAddPlayerRecordGold(int gold) => live?.totalGold += gold;

    public static void doUpdateKekkaichiPhase(long phase)
    {
        if (live is { } sheet)
        {
            sheet.kekkaichiClearedCount++;
            // The count rises on every clear, the maximum only on a better one: phase 3 after a
            // best of 5 adds one clear and leaves 5.
            sheet.kekkaichiClearedPhaseMax = Math.Max(sheet.kekkaichiClearedPhaseMax, phase);
        }
    }

    public static void doRecordNomiss()
    {
        if (live is { } sheet)
        {
            // A clear without a miss is also a clear, so both flags are set together.
            sheet.nomissClear = sheet.morvaneClear = true;
        }
    }

    public static void doRecordOnTopOfMorvane()
    {
        // Both are needed: the sheet receives the values, and the player supplies the time and
        // kills.
        if (live is { } sheet && PlayerController.instance is { } player)
        {
            sheet.onTopOfMorvaneTime = player.playTimeNow();
            sheet.onTopOfMorvaneKills = player.stats.kill.read();
            // The counters cover the sheet's whole life, so a single deposit at any earlier time
            // gives -1, and only 0 and 0 give 1. Each call overwrites the snapshot; storage used
            // afterwards does not change it until the next call.
            sheet.oTOTNoStorageAccess = sheet.storageIn != 0 || sheet.storageOut != 0 ? -1 : 1;
        }
    }
}
