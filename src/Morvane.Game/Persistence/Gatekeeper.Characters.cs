using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

// The slot list, which is cached, and the characters' records, each stored under its id.
public static partial class Gatekeeper
{
    /// <summary>Where a debug character, which has no id, is saved.</summary>
    public const string adminCharacterID = "Quillenbrock_Morvane_DebugCharacterData";

    static readonly int[] milestoneFloors = [1, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    static SaveDataSet? _characterSummarys;

    public static SaveDataSet loadCharactersSummury()
    {
        _characterSummarys ??= loadRecord<SaveDataSet>(characterSummarysKey);
        if (_characterSummarys is null)
        {
            _characterSummarys = Preferences.Has(characterSummarysKey) ? rebuildCharactersSummury() : new SaveDataSet();
            saveCharactersSummury();
        }

        return _characterSummarys;
    }

    public static void saveCharactersSummury() => saveRecord(characterSummarysKey, loadCharactersSummury());

    public static void removeCharactersSummury() => Preferences.Delete(characterSummarysKey);

    public static CharacterSummary? loadCharacterSummary(string name) =>
        loadCharactersSummury().characters.GetValueOrDefault(name);

    public static void saveCharacterSummary(CharacterSummary characterSummary)
    {
        loadCharactersSummury().characters[characterSummary.name] = characterSummary;
        saveCharactersSummury();
    }

    /// <summary>Refreshes the record's entry, if the slot list was loaded in this run and has one.</summary>
    public static void saveCharacterSummary(CharacterSaveData characterSaveData)
    {
        if (_characterSummarys?.characters.GetValueOrDefault(characterSaveData.name) is { } entry)
        {
            entry.update(characterSaveData);
            saveCharactersSummury();
        }
    }

    public static CharacterSaveData? loadCharacterData(string characterID)
    {
        var record = loadRecord<CharacterSaveData>(characterID);
        record?.fillInventory();
        return record;
    }

    /// <param name="isCharacterSaveDataOnly">Leaves the slot list alone and does not flush.</param>
    public static void saveCharacterData(CharacterSaveData characterSaveData, bool isCharacterSaveDataOnly = false)
    {
        saveRecord(characterSaveData.id == "" ? adminCharacterID : characterSaveData.id, characterSaveData);
        if (!isCharacterSaveDataOnly)
        {
            saveCharacterSummary(characterSaveData);
            Preferences.Flush();
        }
    }

    public static bool removeCharacterData(string characterID) => Preferences.Delete(characterID);

    /// <param name="id">The character's name, which is its key in the slot list.</param>
    public static bool removeCharacter(string id)
    {
        if (_characterSummarys?.characters.GetValueOrDefault(id) is not { } entry)
        {
            return false;
        }

        // The slot is freed even when its record has been lost. One that the disk would not let go stays, and says so.
        return keptOrTakenBack(() =>
        {
            removeCharacterData(entry.id);
            _characterSummarys.characters.Remove(id);
            saveCharactersSummury();
            Preferences.Flush();
        });
    }

    public static void removeAllCharacterSaveData()
    {
        foreach (var name in loadCharactersSummury().characters.Keys.Where(name => name != "").ToList())
        {
            removeCharacter(name);
        }

        removeCharactersSummury();
        _characterSummarys = null;
    }

    /// <returns>
    /// 0, or -1 when there is no such character, or -2 when the new name is taken, or -3 when the disk would not take the
    /// new name, which leaves the old one.
    /// </returns>
    public static int characterRename(string targetName, string newName)
    {
        var characters = loadCharactersSummury().characters;
        if (characters.ContainsKey(newName))
        {
            return -2;
        }

        if (!characters.TryGetValue(targetName, out var target))
        {
            return -1;
        }

        return keptOrTakenBack(() =>
        {
            target.name = newName;
            if (loadCharacterData(target.id) is { } record)
            {
                record.name = newName;
                saveCharacterData(record, isCharacterSaveDataOnly: true);
            }

            _characterSummarys = new SaveDataSet
            {
                characters = characters.ToDictionary(slot => slot.Key == targetName ? newName : slot.Key, slot => slot.Value),
            };
            saveCharactersSummury();
            Preferences.Flush();
        }) ? 0 : -3;
    }

    /// <summary>
    /// Runs a change that ends in a flush. When the disk refuses it, the store is put back and the caches are read again
    /// from it, so that nothing looks done that was not.
    /// </summary>
    static bool keptOrTakenBack(Action change)
    {
        if (Preferences.Group(change))
        {
            return true;
        }

        reloadCachedRecords();
        return false;
    }

    /// <param name="floorMax">The highest of floor 1 and the fifth floors that any character has cleared.</param>
    public static void getSavedCharactersMaxFloorAndPlaytime(out int floorMax, out float playtimeMax, out float playtimeTotal)
    {
        (floorMax, playtimeMax, playtimeTotal) = (0, 0, 0);
        var stored = loadRecord<SaveDataSet>(characterSummarysKey) ?? new SaveDataSet();
        foreach (var record in stored.characters.Values.Select(entry => loadCharacterData(entry.id)).OfType<CharacterSaveData>())
        {
            var flags = readFlags(record);
            playtimeTotal += record.playTime;
            playtimeMax = Math.Max(playtimeMax, record.playTime);
            floorMax =
                Math.Max(floorMax, milestoneFloors.LastOrDefault(floor => flags[floor * FlagController_FlagDataSet.WordBits]));
        }
    }

    static bool isCharacterID(string key) => key.Length == 32 && key.All(char.IsAsciiHexDigitLower) && !isPreferenceKey(key);

    /// <summary>The slot list of the records that are in the store, for when the stored list cannot be read.</summary>
    static SaveDataSet rebuildCharactersSummury() => SaveDataSet.of(
        Preferences.Keys.Where(isCharacterID).Select(loadCharacterData).OfType<CharacterSaveData>()
            .DistinctBy(record => record.name));
}
