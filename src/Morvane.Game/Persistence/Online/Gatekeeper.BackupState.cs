/*
 * Reads and writes the backup's state, which lives as fields of the one account record. Loads take
 * a field from loadUserCommonStatus, and saves pass a small edit to changeUserCommonStatus. An
 * empty address or backup id means that there is none, and the backup requests branch on that.
 */
namespace Morvane.Game;

// The backup's bookkeeping in the account record. Every save flushes.
public static partial class Gatekeeper
{
    public static void saveBackupEmail(string email) => changeUserCommonStatus(ucs => ucs.email = email);

    public static string loadBackupEmail() => loadUserCommonStatus().email;

    public static void saveBackupID(string backupID) => changeUserCommonStatus(ucs => ucs.backupID = backupID);

    public static string loadBackupID() => loadUserCommonStatus().backupID;

    public static void saveIsNoBackup(bool isNoBackup) => changeUserCommonStatus(ucs => ucs.isNoBackup = isNoBackup);

    public static bool loadIsNoBackup() => loadUserCommonStatus().isNoBackup;

    public static void saveIsLostBackup(bool isLostBackup) => changeUserCommonStatus(ucs => ucs.isLostBackup = isLostBackup);

    public static bool loadIsLostBackup() => loadUserCommonStatus().isLostBackup;

    public static void saveLastCreateBackupTime(DateTime dt) => changeUserCommonStatus(ucs => ucs.lastCreateAutoBuckupTime = dt);

    public static DateTime loadLastCreateBackupTime() => loadUserCommonStatus().lastCreateAutoBuckupTime;

    public static void saveBackupLastAutoBackupTime(DateTime dt) => changeUserCommonStatus(ucs => ucs.lastAutoBuckupTime = dt);

    public static DateTime loadBackupLastAutoBackupTime() => loadUserCommonStatus().lastAutoBuckupTime;

    public static void setAutoBackupSpanDays(int days) => changeUserCommonStatus(ucs => ucs.autoBackupSpanDays = days);

    /// <summary>
    /// A span of 0 or less counts as unset and gives the default; 3 gives 3.
    /// </summary>
    public static int getAutoBackupSpanDays() =>
        loadUserCommonStatus().autoBackupSpanDays is > 0 and var days ? days : UserCommonStatus.defaultAutoBackupSpanDays;

    public static void saveUUID(string uuid) => changeUserCommonStatus(ucs => ucs.uuid = uuid);

    /// <summary>The account's id, which is made when it is first needed.</summary>
    public static string loadUUID()
    {
        var uuid = loadUserCommonStatus().uuid;
        if (uuid == "")
        {
            // Stored before it is returned, so later calls give the same id.
            saveUUID(uuid = CommonHelper.uniqueID());
        }

        return uuid;
    }

    /// <summary>
    /// Sets the span and its starting point in one change, so they belong together. The time is the
    /// game's, 15 hours behind the clock: 10:00 is stored as 19:00 of the day before.
    /// </summary>
    static void scheduleAutoBackup(int days) =>
        changeUserCommonStatus(ucs => (ucs.autoBackupSpanDays, ucs.lastAutoBuckupTime) = (days, getMorvaneTime()));

    /// <summary>
    /// Applies the edit below to the stored account and saves it.
    /// </summary>
    static void forgetBackup() => changeUserCommonStatus(forgetBackup);

    /// <summary>
    /// Works on any account record, so a restore can also use it on a packet's account before that
    /// is stored. The uuid and the flags are kept.
    /// </summary>
    static void forgetBackup(UserCommonStatus ucs) => ucs.email = ucs.backupID = "";
}
