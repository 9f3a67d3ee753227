/*
 * Holds the game's configuration in public static fields and fills them by reflection. The method
 * apply parses the JSON, matches its members to the fields by exact name, assigns them and only
 * then checks them; names that match no field go back to the caller. What a value must satisfy
 * depends on its type, on the name lists below and on the wording of its field's name, so renaming
 * a field can change both the JSON member it takes and the check it gets. Before apply, and again
 * after a process reset, the strings are empty and the numbers 0.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>
/// The configuration. Every field is filled from the JSON member of its name; docs/configuration.md explains them.
/// </summary>
public static class GatekeeperDefineDataSet
{
    /// <summary>
    /// Counted in characters. unmetDemand also asks for ASCII, where a character is one byte in
    /// UTF-8, so a key gives exactly 32 bytes.
    /// </summary>
    const int CipherKeyLength = 32;

    public static string commonKey = "", itemKey = "", quackItemKey = "", IDKey = "";

    // Preference keys.
    public static string storageKeyName = "", userCommonStatusKey = "", characterSummarysKey = "", patchedKay = "";
    public static string uploadBackupKey = "", FirstInstallVersionKeyName = "", backup_NextEnableUploadDateTimeKey = "";
    public static string buildUnderLimitKey = "", updateServeUpdatedURLKey = "", errorReportingLocalKey = "";
    public static string commonTutorialPlayKey = "";

    // Backups.
    public static string backupCreateServerURL = "", backupCreateAccessCode = "";
    public static string backupUpdateServerURL = "", backupUpdateAccessCode = "";
    public static string backupDeleteServerURL = "", backupDeleteAccessCode = "";
    public static string backupDownloadServerURL = "", backupDownloadAccessCode = "";
    public static string backupGetIDServerURL = "", backupGetIDAccessCode = "";
    public static string backupUUIDFieldName = "", backupEmailFieldName = "", backupPinFieldName = "";
    public static string backupBackupIDFieldName = "";
    public static string backupTerminalIDFieldName = "", backupDataFieldName = "", backupKeyCodeFieldName = "";
    /// <summary>
    /// Passed as the time limit of the update and delete requests; the other backup requests name
    /// none. It must be above 0 when the JSON gives it.
    /// </summary>
    public static float autoBackupUpdateTimeoutTime;

    // Transfers.
    public static string savedataUploadServerURL = "", savedataUploadAccessCode = "";
    public static string savedataDownloadServerURL = "", savedataDownloadAccessCode = "";
    public static string savedataEmailFieldName = "", savedataPassFieldName = "", savedataTerminalIDFieldName = "";
    public static string savedataDataFieldName = "", savedataKeyCodeFieldName = "";

    // The clock, the remote configuration and error reports.
    public static string updateServerURL = "";
    public static string remoteConfigURL = "", buildUnderLimitRSKey = "", updateServerURLRSKey = "", remoteErrorReportingKey = "";
    public static string remoteErrorReportingURL = "", remoteErrorReportingPath = "";
    /// <summary>
    /// An error report is posted only while the stored reporting level equals this one; a higher
    /// level posts nothing either.
    /// </summary>
    public static int errorReportLevel;
    /// <summary>
    /// checkSupportLevel compares the system's API level with this. A level from 1 up that lies
    /// below it stops the update request, while 0 or less passes.
    /// </summary>
    public static long andMinL;

    // Links.
    public static string androidID = "", storePageLinkHead = "", morvaneMailAddress = "";
    public static string morvanePrivacyPolicyURL = "", discordURL = "", discordURL_jp = "", discordURL_cn = "";

    // The command words of the debug code panel.
    public static string liftUploadGateCode = "", clearBackupIDCode = "";

    /// <summary>
    /// Only public static fields are collected, so the private constant and lists here cannot be
    /// set from the JSON.
    /// </summary>
    static readonly Dictionary<string, FieldInfo> members =
        typeof(GatekeeperDefineDataSet).GetFields(BindingFlags.Public | BindingFlags.Static).ToDictionary(field => field.Name);

    static readonly string[] cipherKeys = [nameof(commonKey), nameof(itemKey), nameof(quackItemKey), nameof(IDKey)];

    /// <summary>
    /// A new preference key has to be listed here, or neither the uniqueness check nor
    /// isPreferenceKey will see it.
    /// </summary>
    static readonly string[] preferenceKeys =
    [
        nameof(storageKeyName), nameof(userCommonStatusKey), nameof(characterSummarysKey), nameof(patchedKay),
        nameof(uploadBackupKey), nameof(FirstInstallVersionKeyName), nameof(backup_NextEnableUploadDateTimeKey),
        nameof(buildUnderLimitKey), nameof(updateServeUpdatedURLKey), nameof(errorReportingLocalKey),
        nameof(commonTutorialPlayKey),
    ];

    /// <summary>
    /// These may be given as "". The other addresses must be web addresses once the JSON names
    /// them.
    /// </summary>
    static readonly string[] optionalAddresses =
    [
        nameof(remoteConfigURL), nameof(morvanePrivacyPolicyURL), nameof(discordURL), nameof(discordURL_jp),
        nameof(discordURL_cn),
    ];

    static GatekeeperDefineDataSet() => ProcessState.OnReset(() =>
    {
        foreach (var field in members.Values)
        {
            // Setting null by reflection gives a number field its default of 0 but would leave a
            // string field null, hence the "" for text.
            field.SetValue(null, field.FieldType == typeof(string) ? "" : null);
        }
    });

    /// <summary>
    /// Compares with the configured values of the fields, not with the field names.
    /// </summary>
    internal static bool isPreferenceKey(string key) => preferenceKeys.Any(name => textOf(name) == key);

    internal static string textOf(string member) => (string)members[member].GetValue(null)!;

    /// <summary>Takes over the members that <paramref name="json"/> has, and lists those that name no field.</summary>
    /// <exception cref="StartupException">The text or one of its members cannot be used.</exception>
    internal static List<string> apply(string json, string source)
    {
        var given = parse(json, source).EnumerateObject().ToLookup(member => members.ContainsKey(member.Name));
        foreach (var member in given[true])
        {
            var field = members[member.Name];
            // A member given twice is assigned twice, so the last one stands. A null from read
            // means a value of the wrong kind; the fields assigned before it keep their new
            // values.
            field.SetValue(null, read(member.Value, field.FieldType) ?? throw unusable(member.Name, kindOf(field.FieldType)));
        }

        // A second pass, because a preference key is compared with the other keys, which must be
        // in place first.
        foreach (var member in given[true])
        {
            if (unmetDemand(member.Name) is { } demand)
            {
                throw unusable(member.Name, demand);
            }
        }

        return [.. given[false].Select(member => member.Name)];

        StartupException unusable(string member, string demand) => new($"{source}: \"{member}\" must be {demand}.");
    }

    static JsonElement parse(string json, string source)
    {
        try
        {
            var root = JsonElement.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true });
            return root.ValueKind == JsonValueKind.Object
                ? root
                : throw new StartupException($"{source} must hold a JSON object.");
        }
        catch (JsonException failure)
        {
            var line = json.Split('\n').ElementAtOrDefault((int)(failure.LineNumber ?? 0)) ?? "";
            // Quotes just the name of a known field, so the values on that line stay out of the
            // message.
            var near = members.Keys.FirstOrDefault(name => line.Contains($"\"{name}\"")) is { } name ? $", near \"{name}\"" : "";
            throw new StartupException($"{source} is not valid JSON (line {failure.LineNumber + 1}{near}).");
        }
    }

    static object? read(JsonElement value, Type type)
    {
        try
        {
            // JSON null gives null for a string but an exception for a number, and 2.5 fails for a
            // whole number. Each case ends as null, which apply reports.
            return value.Deserialize(type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string kindOf(Type type) => type == typeof(string) ? "a text" : type == typeof(float) ? "a number" : "a whole number";

    /// <summary>
    /// Gives null for an acceptable value. The order of the cases matters: an optional "" is let
    /// through before the address check would refuse it. The count of equal preference keys
    /// includes the field itself, so two fields that both hold "abc" count 2 and are refused. Names
    /// ending in Key skip the address check, because updateServeUpdatedURLKey and
    /// updateServerURLRSKey contain URL but hold the names of settings.
    /// </summary>
    static string? unmetDemand(string name) => members[name].GetValue(null) switch
    {
        float seconds when seconds <= 0 => "above 0",
        string key when cipherKeys.Contains(name) && (key.Length != CipherKeyLength || !Ascii.IsValid(key)) =>
            $"{CipherKeyLength} ASCII characters long",
        string key when preferenceKeys.Contains(name) && (key == "" || preferenceKeys.Count(other => textOf(other) == key) > 1) =>
            "a name that no other record has",
        "" when optionalAddresses.Contains(name) => null,
        string url when name.Contains("URL") && !name.EndsWith("Key", StringComparison.Ordinal) && !Http.IsWebAddress(url) =>
            "an http or https address",
        _ => null,
    };
}
