/*
 * Creates, updates, deletes and downloads the online backup, and looks up its id by device. Each
 * request is a coroutine that posts a form, has a reader turn the reply into a code and leaves
 * that code in the caller's BackupResultData, to be read once the coroutine has ended. Some
 * readers also write what the server sent into the account record, where later steps pick it up. A
 * refused update or delete drops the local registration and then asks the server whether a backup
 * still exists for the device.
 */
using static Morvane.Game.BackupResultData;
using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

// The five backup requests.
public static partial class Gatekeeper
{
    /// <summary>
    /// A create reply of exactly this length is taken as the new id; any other goes to refusal.
    /// </summary>
    const int backupIDLength = 8;

    /// <summary>Sends a fresh backup in the background, if the player has registered for backups.</summary>
    public static void startBackupProc()
    {
        // forgetBackup empties the address, so dropping the registration also ends these
        // background updates.
        if (loadBackupEmail() is { Length: > 0 } email)
        {
            GlobalCoroutineKeeper.GlobalStartCoroutine(doUpdateBackup(email));
        }
    }

    /// <summary>
    /// The result object is not handed out, so the outcome shows only in the account record.
    /// </summary>
    public static IEnumerator doUpdateBackup(string backupEmail) => backupUpdate(backupEmail, new BackupResultData());

    public static IEnumerator backupNew(string email, BackupResultData result)
    {
        saveBackupEmail(email);
        // Sealed after the address is stored: the packet includes the account record and would
        // otherwise carry the previous address.
        var packet = sealedPacket();
        yield return backupNew(loadUUID(), email, Device.Facts.Id, packet, result);
    }

    public static IEnumerator backupNew(string uuid, string email, string deviceID, string encedData, BackupResultData result)
    {
        (string, string)[] form =
        [
            (backupUUIDFieldName, uuid), (backupEmailFieldName, email), (backupTerminalIDFieldName, deviceID),
            (backupDataFieldName, encedData), (backupKeyCodeFieldName, backupCreateAccessCode),
        ];
        yield return post(backupCreateServerURL, form, result, readCreated);
        if (result.resultCode != Success)
        {
            yield break;
        }

        // The first packet could not hold the id. A refusal of this one may take the id away again, and then its code stands.
        yield return backupUpdate(email, result);
        // The id decides here, not the update's code. If the update got no answer, the id stored
        // by readCreated is still there and the creation counts as a success; after a refusal it
        // is there only if the lookup found it.
        if (loadBackupID() != "")
        {
            saveIsNoBackup(false);
            result.resultCode = Success;
        }
    }

    public static IEnumerator backupUpdate(string email, BackupResultData result)
    {
        // Runs when the coroutine is first advanced, not at the call, so the id and the packet are
        // those of that moment.
        yield return backupUpdate(email, loadBackupID(), Device.Facts.Id, sealedPacket(), result);
    }

    public static IEnumerator backupUpdate(
        string email, string backupID, string deviceID, string encedData, BackupResultData result)
    {
        // Unless the server names another span, the next attempt is tomorrow.
        scheduleAutoBackup(1);
        (string, string)[] form =
        [
            (backupEmailFieldName, email), (backupBackupIDFieldName, backupID), (backupTerminalIDFieldName, deviceID),
            (backupDataFieldName, encedData), (backupKeyCodeFieldName, backupUpdateAccessCode),
        ];
        // Keeps the number itself, which is needed below as a span of days; the result holds just
        // a code.
        var answer = new NumberReply();
        yield return post(backupUpdateServerURL, form, result, answer.read, autoBackupUpdateTimeoutTime);
        // Comparing null with 0 is false both ways, so without a number neither branch runs: the
        // registration stays and the span remains one day.
        if (answer.number >= 0)
        {
            // A reply of 7 sets seven days; 0 is raised to 1.
            scheduleAutoBackup(Math.Max(answer.number.Value, 1));
        }
        else if (answer.number < 0)
        {
            // Must come before the lookup, because readLookup stores what it finds and clearing
            // afterwards would erase it. An id that is still empty then marks the backup as lost,
            // even if the lookup got no answer.
            forgetBackup();
            yield return getBackupIDFromServer(result);
            if (loadBackupID() == "")
            {
                saveIsLostBackup(true);
            }
        }
    }

    public static IEnumerator doDeleteBackup(BackupResultData result)
    {
        yield return backupDelete(loadBackupEmail(), Device.Facts.Id, loadBackupID(), result);
    }

    public static IEnumerator backupDelete(string email, string deviceID, string backupID, BackupResultData result)
    {
        // The first missing value decides: with neither address nor id the code is -1. In these
        // cases nothing is sent.
        result.resultCode = email == "" ? -1 : backupID == "" ? -2 : deviceID == "" ? -3 : Success;
        if (result.resultCode != Success)
        {
            yield break;
        }

        (string, string)[] form =
        [
            (backupEmailFieldName, email), (backupBackupIDFieldName, backupID), (backupTerminalIDFieldName, deviceID),
            (backupKeyCodeFieldName, backupDeleteAccessCode),
        ];
        var answer = new NumberReply();
        yield return post(backupDeleteServerURL, form, result, answer.read, autoBackupUpdateTimeoutTime);
        // Without a number neither branch runs, so the registration stays and the delete can be
        // tried again.
        if (answer.number >= 0)
        {
            forgetBackup();
            Log.Info("deleted");
        }
        else if (answer.number < 0)
        {
            forgetBackup();
            // A result of its own, so that the lookup cannot overwrite the refusal's code before
            // the two are weighed.
            var lookup = new BackupResultData();
            yield return getBackupIDFromServer(lookup);

            // A backup that is found again was not deleted, so the refusal stands.
            result.resultCode = lookup.resultCode == Success ? result.resultCode : lookup.resultCode;
        }
    }

    public static IEnumerator backupDownload(string email, string pin, BackupResultData result) =>
        backupDownload(email, pin, Device.Facts.Id, result);

    public static IEnumerator backupDownload(string email, string pin, string deviceID, BackupResultData result)
    {
        (string, string)[] form =
        [
            (backupEmailFieldName, email), (backupPinFieldName, pin), (backupTerminalIDFieldName, deviceID),
            (backupKeyCodeFieldName, backupDownloadAccessCode),
        ];
        // The form is filled at the call, as this method is no iterator. In a reply longer than
        // longestRefusal, readBackup takes the first character as a flag and the rest as the
        // envelope.
        return post(backupDownloadServerURL, form, result, readBackup);
    }

    public static IEnumerator getBackupIDFromServer(BackupResultData result) => getBackupIDFromServer(Device.Facts.Id, result);

    /// <summary>
    /// Sends the device's id but no address or backup id, so it still works after forgetBackup has
    /// emptied those.
    /// </summary>
    public static IEnumerator getBackupIDFromServer(string deviceID, BackupResultData result) => post(
        backupGetIDServerURL,
        [(backupTerminalIDFieldName, deviceID), (backupKeyCodeFieldName, backupGetIDAccessCode)],
        result,
        readLookup);

    static int readCreated(string reply)
    {
        if (reply.Length != backupIDLength)
        {
            return refusal(reply, lowest: -5);
        }

        changeUserCommonStatus(account => (account.backupID, account.lastCreateAutoBuckupTime) = (reply, getMorvaneTime()));
        return Success;
    }

    // The first character tells whether the backup's id stays with the device that made it.
    static int readBackup(string reply) => reply.Length <= longestRefusal
        ? refusal(reply, lowest: -7)
        : restoreEnvelope(reply[1..], commonKey, account => account.backupID = reply[0] == '1' ? "" : account.backupID);

    static int readLookup(string reply)
    {
        if (reply == "" || CommonHelper.tryReadInteger(reply, out _))
        {
            var code = refusal(reply, lowest: -4);
            // Only these two codes set the flag, and a successful backupNew clears it.
            if (code is -3 or -4)
            {
                saveIsNoBackup(true);
            }

            return code;
        }

        // Exactly three parts separated by tabs, none of them empty. Two parts, four parts or an
        // empty one make the reply malformed, and the account is left as it was.
        if (reply.Split('\t') is not [not "" and var uuid, not "" and var email, not "" and var backupID])
        {
            return MalformedLookup;
        }

        // One change for the three values, so they are stored together. The account's own uuid is
        // replaced as well.
        changeUserCommonStatus(account => (account.uuid, account.email, account.backupID) = (uuid, email, backupID));
        return Success;
    }

    /// <summary>The reply to an update or a delete: any number from 0 up accepts it, any below refuses it.</summary>
    sealed class NumberReply
    {
        /// <summary>
        /// Null until a reply has been read, and also when the reply was no integer.
        /// </summary>
        public int? number;

        public int read(string reply)
        {
            number = CommonHelper.tryReadInteger(reply, out var value) ? value : null;
            return number >= 0 ? Success : refusal(reply, lowest: -4);
        }
    }
}
