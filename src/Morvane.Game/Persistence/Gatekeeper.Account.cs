using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

// The records that all characters share: the account and the storage.
public static partial class Gatekeeper
{
    /// <summary>A fresh object on every call, so the last save wins.</summary>
    public static UserCommonStatus loadUserCommonStatus()
    {
        if (loadRecord<UserCommonStatus>(userCommonStatusKey) is { } stored)
        {
            return stored;
        }

        var account = new UserCommonStatus(Device.AppVersion);
        if (Preferences.Has(userCommonStatusKey))
        {
            // It takes the place of an unreadable one, and must have room for what the player owns.
            account.characterSlotCount = Math.Clamp(
                loadCharactersSummury().characters.Count, account.characterSlotCount, UserCommonStatus.CharacterSlotMax);
            account.storageSlotCount = Math.Clamp(
                RecordJson.read<string[]>(loadStorageItemsJson()).Length,
                account.storageSlotCount,
                UserCommonStatus.StorageSlotMax);
        }

        saveUserCommonStatus(account);
        return account;
    }

    public static void saveUserCommonStatus(UserCommonStatus ucs)
    {
        saveRecord(userCommonStatusKey, ucs);
        Preferences.Flush();
    }

    /// <summary>Loads, changes and saves the account record.</summary>
    public static void changeUserCommonStatus(Action<UserCommonStatus> change)
    {
        var account = loadUserCommonStatus();
        change(account);
        saveUserCommonStatus(account);
    }

    public static void removeUserCommonStatus() => Preferences.Delete(userCommonStatusKey);

    public static void warmupStorageData() => Preferences.GetString(storageKeyName);

    public static string loadStorageItemsJson() =>
        loadRecord<string[]>(storageKeyName) is null ? "[]" : loadDataAndDecrypt(storageKeyName, "[]");

    /// <summary>
    /// The storage's record as it is stored, enciphered. It is another text whenever the storage is saved, so a reader may
    /// keep what it made of the storage for as long as this stays the same.
    /// </summary>
    public static string storageItemsText => Preferences.GetString(storageKeyName);

    // Deciphered once: the record's own reading is also the list's.
    public static void loadStorageItems(List<StorageDataSet> list) =>
        StorageDataSet.idsToItemList(
            loadRecord<string?[]>(storageKeyName) ?? [], ItemLiblary.instance.items, PlayerController.instance!.playerClass, list);

    public static void saveStorageItems(List<StorageDataSet> list) =>
        saveStorageItemsJson(StorageDataSet.listConvertToJson(list));

    public static void saveStorageItemsJson(string json) => saveJson(storageKeyName, json);

    public static void removeStorageData() => Preferences.Delete(storageKeyName);

    public static void checkFirstInstallVersion()
    {
        if (Preferences.GetString(FirstInstallVersionKeyName) == "")
        {
            Preferences.SetString(FirstInstallVersionKeyName, Device.AppVersion);
        }
    }

    /// <summary>Forgets what is cached of the records, after the store changed behind the caches.</summary>
    internal static void reloadCachedRecords()
    {
        Universe.clearUserData();
        if (_characterSummarys is not null)
        {
            _characterSummarys = null;
            loadCharactersSummury();
        }
    }
}
