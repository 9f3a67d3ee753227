/*
 * Brings the flags of saved characters up to date with a list of patches. allCharacterFlagsPatch
 * picks the patches whose ids are not yet recorded, finds the older characters through the slot
 * list, and rewrites their flag data by way of a BitArray. The ids are saved after the characters,
 * and one flush ends the run.
 */
using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

public static partial class Gatekeeper
{
    /// <summary>The ids of the applied patches; none before the first patch run.</summary>
    public static string[]? loadPatched() => Preferences.Has(patchedKay) ? loadRecord<string[]>(patchedKay) ?? [] : null;

    public static void savePatched(string[]? patched) => saveJson(patchedKay, CommonHelper.listConvertToJson(patched));

    public static void removePatched() => Preferences.Delete(patchedKay);

    /// <summary>
    /// No list at all counts as nothing applied, so a first run takes every patch as new.
    /// </summary>
    public static bool checkPatched(string[]? patchedAry, string patchID) => patchedAry?.Contains(patchID) ?? false;

    /// <summary>Writes each patch that is new into the characters that were last saved by a version before it.</summary>
    public static void allCharacterFlagsPatch(PatchDataSet[] patchList)
    {
        var entries = loadCharactersSummury().characters.Values;
        var applied = loadPatched();
        foreach (var patch in patchList.Where(patch => !checkPatched(applied, patch.patchID)))
        {
            // A patch of version 1.2.0 reaches a character last saved by 1.1.0, but not one saved
            // by 1.2.0.
            var older = entries.Where(entry => CommonHelper.compareVersionNumber(patch.version, entry.lastUpdateDataVersion) > 0);
            // Loaded afresh for each patch, so a later patch builds on the flags an earlier one
            // saved.
            foreach (var record in older.Select(entry => loadCharacterData(entry.id)).OfType<CharacterSaveData>())
            {
                var flags = readFlags(record);
                FlagController.SetFlags(flags, patch.list);
                // Nothing is lost by starting from empty data, as the bits already hold the old
                // flags too.
                record.flagData = CharacterSaveData.emptyFlagData();
                FlagController.convertBitArrayToStr(flags, ref record.flagData);
                // Leaves the slot list alone, so the entry's version stays old and the run's later
                // patches still find this character.
                saveCharacterData(record, isCharacterSaveDataOnly: true);
            }
        }

        // Records the ids of the given list only; an earlier id that is no longer in it is
        // dropped.
        savePatched([.. patchList.Select(patch => patch.patchID)]);
        Preferences.Flush();
    }

    static BitArray readFlags(CharacterSaveData record)
    {
        var flags = new BitArray(FlagController.FlagCount);
        FlagController.convertStrToBitArray(record.flagData, flags);
        return flags;
    }
}
