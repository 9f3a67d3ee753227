namespace Morvane.Game.Tests;

/// <summary>Stored records for tests to start from.</summary>
public static class Accounts
{
    /// <summary>A saved character with a slot.</summary>
    public static CharacterSaveData AddCharacter(string name, Universe.PlayerClass playerClass = default, long gold = 0)
    {
        var entry = new CharacterSummary(name, playerClass, "", CharacterSaveData.defaultLastFloorName, 0, 0, 0, 0, 0, 0);
        var record = new CharacterSaveData(Device.AppVersion, entry.id, name, playerClass, "") { gold = gold };
        Gatekeeper.saveCharacterSummary(entry);
        Gatekeeper.saveCharacterData(record);
        return record;
    }

    /// <summary>Two characters, two stored items and 37 gems.</summary>
    public static void AddVeteran()
    {
        AddCharacter("Ива", Universe.PlayerClass.Axe, gold: 1200);
        AddCharacter("勇者", Universe.PlayerClass.Dagger, gold: 7);
        Gatekeeper.saveStorageItemsJson(CommonHelper.listConvertToJson(["potion", "odd\"id\\"]));
        Gatekeeper.changeUserCommonStatus(
            account => (account.isGemSysStarted, account.gemCount, account.characterSlotCount) = (true, 37, 2));
    }

    /// <summary>All that the player would miss, as a text to compare.</summary>
    public static string Possessions() => string.Join(
        '\n',
        [
            $"{GemPurchase.balance} gems, {Universe.getCharacterSlotCount()} slots, {Gatekeeper.loadStorageItemsJson()}",
            .. Gatekeeper.loadCharactersSummury().characters.Select(slot =>
                $"{slot.Key} with {slot.Value.gold}: {RecordJson.write(Gatekeeper.loadCharacterData(slot.Value.id))}"),
        ]);
}
