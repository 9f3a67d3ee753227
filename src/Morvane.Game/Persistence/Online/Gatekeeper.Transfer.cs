/*
 * Moves all records to another device through the server, and keeps a gate on how often uploads
 * may happen. An upload stores its packet locally, posts it, and empties this device only after
 * the reply "0"; a download posts the same credentials and restores the packet that comes back.
 * Both are coroutines that do nothing until stepped. Their BackupResultData starts at 0, which
 * equals Success, so it must not be read before they finish. The upload neither checks nor sets
 * the gate, so that is left to its callers.
 */
using System.Globalization;
using static Morvane.Game.BackupResultData;
using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

// Moving everything to another device: this one uploads and is emptied, the other one downloads.
public static partial class Gatekeeper
{
    const int daysBetweenUploads = 7;

    // Not the current culture, which may change between writing the gate and reading it.
    static CultureInfo gateCulture => CultureInfo.GetCultureInfo("en-US");

    public static IEnumerator uploadSavedDatas(string email, string pass, BackupResultData result)
    {
        // The packet is sealed at the coroutine's first step, not at the call, so it holds the
        // records as they are then.
        yield return uploadSavedDatas(email, pass, Device.Facts.Id, sealedPacket(), result);
    }

    public static IEnumerator uploadSavedDatas(
        string email, string pass, string deviceID, string encedData, BackupResultData result)
    {
        // The copy has to be flushed before the request leaves, because
        // uploadFaildRestoreFromBackup has only this copy to rebuild the records from.
        uploadDataBackup(new DataTransferBackupDataSet(email, pass, deviceID, encedData));
        (string, string)[] form =
        [
            (savedataEmailFieldName, email), (savedataPassFieldName, pass), (savedataTerminalIDFieldName, deviceID),
            (savedataDataFieldName, encedData), (savedataKeyCodeFieldName, savedataUploadAccessCode),
        ];
        // A reply of "-6" is kept as -6, but "-7" or other text becomes UnexpectedReply. Anything
        // except "0" leaves the records in place.
        yield return post(savedataUploadServerURL, form, result, reply => reply == "0" ? Success : refusal(reply, lowest: -6));
        if (result.resultCode == Success)
        {
            Preferences.Group(removeAllRecords);
        }
    }

    public static IEnumerator downloadSavedDatas(string email, string pass, BackupResultData result) =>
        downloadSavedDatas(email, pass, Device.Facts.Id, result);

    public static IEnumerator downloadSavedDatas(string email, string pass, string deviceID, BackupResultData result)
    {
        (string, string)[] form =
        [
            (savedataEmailFieldName, email), (savedataPassFieldName, pass), (savedataTerminalIDFieldName, deviceID),
            (savedataKeyCodeFieldName, savedataDownloadAccessCode),
        ];
        // Length is tested first, so a packet is never parsed as a code. "-9" has its own arm
        // because the refusals accepted here stop at -7: "-8" becomes -255.
        yield return post(savedataDownloadServerURL, form, result, reply => reply switch
        {
            { Length: > longestRefusal } => restoreEnvelope(reply, commonKey, forgetBackup),
            "-9" => -9,
            _ => refusal(reply, lowest: -7),
        });
        if (result.resultCode == Success)
        {
            // The old device's backup does not come along, but this device may have one of its own.
            yield return getBackupIDFromServer(new BackupResultData());
        }
    }

    public static void uploadDataBackup(DataTransferBackupDataSet dataSet)
    {
        saveRecord(uploadBackupKey, dataSet);
        Preferences.Flush();
    }

    /// <summary>Takes back the last upload from its safety copy; false when there is no usable one.</summary>
    public static bool uploadFaildRestoreFromBackup() =>
        loadRecord<DataTransferBackupDataSet>(uploadBackupKey) is { } copy
        && Preferences.Attempt(() =>
            restorePlayerAllData(openEnvelope<DataTransferPacketDataSet>(copy.encedData)) && Preferences.Delete(uploadBackupKey));

    /// <summary>
    /// A gate written at 10:00 on the 1st stays shut until 10:00 on the 8th.
    /// </summary>
    public static void saveBackupNextEnableUploadDateTime() => Preferences.SetString(
        backup_NextEnableUploadDateTimeKey, getMorvaneTime().AddDays(daysBetweenUploads).ToString("G", gateCulture));

    public static void deleteBackupNextEnableUploadDateTime() => Preferences.Delete(backup_NextEnableUploadDateTimeKey);

    public static bool checkEnableBackupNextUpload()
    {
        var stored = Preferences.GetString(backup_NextEnableUploadDateTimeKey);
        // A missing or unreadable date counts as open, and so does the exact moment stored. An
        // open gate also deletes its key, so this check can write to the preferences.
        if (DateTime.TryParse(stored, gateCulture, out var opens) && opens > getMorvaneTime())
        {
            return false;
        }

        deleteBackupNextEnableUploadDateTime();
        return true;
    }

    static void removeAllRecords()
    {
        removeUserCommonStatus();
        removeStorageData();
        removeAllCharacterSaveData();
        removePatched();
        Preferences.Flush();
        Universe.clearUserData();
    }
}
