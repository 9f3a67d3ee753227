namespace Morvane.Game;

// Packing all of a device's records, and replacing them all.
public static partial class Gatekeeper
{
    public static DataTransferPacketDataSet createUploadDataSet()
    {
        loadUUID();
        return new DataTransferPacketDataSet
        {
            version = Device.AppVersion,
            status = loadUserCommonStatus(),
            patched = loadPatched(),
            storage = RecordJson.read<string[]>(loadStorageItemsJson()),
            characters = [.. loadCharactersSummury().characters.Values.Select(entry => loadCharacterData(entry.id))],
        };
    }

    /// <summary>
    /// Replaces every record with the packet's, in one flush. An unusable packet, or a flush that the disk refuses, changes
    /// nothing and gives false.
    /// </summary>
    public static bool restorePlayerAllData(DataTransferPacketDataSet? dataSet)
    {
        var characters = dataSet?.characters.OfType<CharacterSaveData>().ToList() ?? [];
        if (dataSet?.status is not { } account || !isUsable(account) || !areUsable(characters))
        {
            return false;
        }

        var isKept = keptOrTakenBack(() =>
        {
            removeAllCharacterSaveData();
            saveUserCommonStatus(account);
            saveStorageItemsJson(CommonHelper.listConvertToJson(dataSet.storage));
            savePatched(dataSet.patched);
            characters.ForEach(record => saveCharacterData(record, isCharacterSaveDataOnly: true));
            _characterSummarys = SaveDataSet.of(characters);
            saveCharactersSummury();
        });
        Universe.clearUserData();
        return isKept;
    }

    /// <summary>Restores the packet in an envelope, without the backup registration that it carries.</summary>
    public static bool restorePlayerAllData(string data, string key) =>
        restoreEnvelope(data, key, forgetBackup) == BackupResultData.Success;

    static string sealedPacket() => encryptAES(RecordJson.write(createUploadDataSet()));

    static int restoreEnvelope(string envelope, string key, Action<UserCommonStatus> adjust)
    {
        var packet = openEnvelope<DataTransferPacketDataSet>(envelope, key);
        if (packet?.status is { } account)
        {
            adjust(account);
        }

        return restorePlayerAllData(packet) ? BackupResultData.Success : BackupResultData.UnusablePacket;
    }

    static bool isUsable(UserCommonStatus account) =>
        account is { characterSlotCount: >= 0 and <= UserCommonStatus.CharacterSlotMax }
        && account is { storageSlotCount: >= 0 and <= UserCommonStatus.StorageSlotMax }
        && account.gemHistory.TrueForAll(batch => batch is not null)
        && account.gemUseHistory.TrueForAll(use => use is not null);

    // An id becomes a preference key, so one of another form could overwrite any other value.
    static bool areUsable(List<CharacterSaveData> characters) =>
        characters.TrueForAll(record => isCharacterID(record.id) && Enum.IsDefined(record.playerClass))
        && characters.DistinctBy(record => record.id).Count() == characters.Count
        && characters.DistinctBy(record => record.name).Count() == characters.Count;
}
