using System.Security.Cryptography;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>
/// Keeps the game's records and talks to the server. Every record of value is an envelope: a random prefix, whose middle
/// is the cipher's vector, followed by the enciphered JSON.
/// </summary>
public static partial class Gatekeeper
{
    public const int sessionKeyLength = RecordEnvelope.prefixLength;

    static Gatekeeper() => ProcessState.OnReset(() =>
    {
        _characterSummarys = null;
        morvaneTime = lastTrueMorvaneTime = default;
        isMorvaneTime = initializedRemoteConfig = false;
    });

    public static string encryptAES(string str) => encryptAES(str, GatekeeperDefineDataSet.commonKey);

    public static string encryptAES(string str, string key) =>
        RecordEnvelope.seal(Mathfx.makeRandomText(sessionKeyLength / 2), key, str);

    public static string decryptAES(string str) => decryptAES(str, GatekeeperDefineDataSet.commonKey);

    public static string decryptAES(string str, string key) => RecordEnvelope.open(str, key);

    public static string loadDataAndDecrypt(string key, string defaultValue) =>
        Preferences.GetString(key) is { Length: > 0 } envelope ? decryptAES(envelope) : defaultValue;

    /// <summary>None when <paramref name="open"/> meets a text that cannot be decrypted or parsed.</summary>
    static T? tryOpen<T>(Func<T> open)
        where T : class
    {
        try
        {
            return open();
        }
        catch (Exception failure)
            when (failure is ArgumentException or FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    static T? openEnvelope<T>(string envelope, string? key = null)
        where T : class => tryOpen(() => RecordJson.read<T>(decryptAES(envelope, key ?? GatekeeperDefineDataSet.commonKey)));

    /// <summary>
    /// None when the record is missing or unreadable. An unreadable one is first copied to a key of its own, so whatever
    /// is saved in its place later destroys nothing.
    /// </summary>
    static T? loadRecord<T>(string key)
        where T : class
    {
        var envelope = Preferences.GetString(key);
        if (envelope == "")
        {
            return null;
        }

        var record = openEnvelope<T>(envelope);
        var keptKey = record is null ? $"{key}_unreadable_{Mathfx.SHA1Hash(envelope)[..8]}" : null;
        if (keptKey is not null && !Preferences.Has(keptKey))
        {
            Preferences.SetString(keptKey, envelope);
            Log.Error($"the record {key} cannot be read; its text is kept as {keptKey}");
        }

        return record;
    }

    static void saveRecord<T>(string key, T record) => saveJson(key, RecordJson.write(record));

    static void saveJson(string key, string json) => Preferences.SetString(key, encryptAES(json));
}
