using System.Globalization;
using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game;

// The remote configuration, what it switches (the update request, the clock server, error reports), and the links.
public static partial class Gatekeeper
{
    public static bool initializedRemoteConfig { get; private set; }

    /// <summary>
    /// Starts the fetch, once a run. Its values are stored whenever they arrive, so they also hold at the next start.
    /// </summary>
    public static void initStartRemoteConfig()
    {
        if (!initializedRemoteConfig)
        {
            initializedRemoteConfig = true;
            GlobalCoroutineKeeper.GlobalStartCoroutine(InitializeRemoteConfigAsync());
        }
    }

    /// <summary>
    /// The fetch itself. The service is open to all, so it needs no set-up and no sign-in; without an address it fails at once.
    /// </summary>
    public static IEnumerator InitializeRemoteConfigAsync() =>
        RemoteConfig.Fetch(remoteConfigURL, ApplyRemoteSettings, new userAttributes(), new appAttributes());

    public static void ApplyRemoteSettings(RemoteConfig configResponse)
    {
        if (configResponse.Origin != ConfigOrigin.Remote)
        {
            return;
        }

        if (configResponse.GetInt(buildUnderLimitRSKey) is > 0 and var limit)
        {
            saveBuildLimit(limit);
        }

        if (configResponse.GetString(updateServerURLRSKey) is { Length: > 0 } url)
        {
            saveUpdateServeUpdatedURL(url);
        }

        saveErrorReportingLevel(configResponse.GetInt(remoteErrorReportingKey));
    }

    public static void saveBuildLimit(int buildNum) => Preferences.SetInt(buildUnderLimitKey, buildNum);

    public static int loadBuildLimit() => loadBuildLimit(getBuildNumberFromVersion());

    public static int loadBuildLimit(int iniVal) => Preferences.GetInt(buildUnderLimitKey, iniVal);

    public static void saveUpdateServeUpdatedURL(string url) => Preferences.SetString(updateServeUpdatedURLKey, url);

    public static string loadUpdateServeUpdatedURL() => Preferences.GetString(updateServeUpdatedURLKey, updateServerURL);

    public static void saveErrorReportingLevel(int level) => Preferences.SetInt(errorReportingLocalKey, level);

    public static int loadErrorReportingLevel() => Preferences.GetInt(errorReportingLocalKey);

    /// <summary>The last part of the version.</summary>
    public static int getBuildNumberFromVersion() =>
        CommonHelper.tryReadInteger(Device.AppVersion.Split('.')[^1], out var build) ? build : 0;

    /// <summary>Whether an update would still run on this system.</summary>
    public static bool checkSupportLevel() => CommonHelper.getAndroidAPILevel() is var level && (level <= 0 || level >= andMinL);

    public static bool checkApplicationUpdateRequest() => checkSupportLevel() && getBuildNumberFromVersion() < loadBuildLimit();

    /// <summary>Posts an error report, if reports are switched on. Nothing comes of a failure.</summary>
    public static IEnumerator remoteLogger(string conditionText, string stackTrace, LogType type)
    {
        if (remoteErrorReportingPath == "")
        {
            defStandard();
        }

        if (loadErrorReportingLevel() != errorReportLevel)
        {
            yield break;
        }

        var device = Device.Facts;
        using var request = Http.Post(
            remoteErrorReportingURL,
            ("deviceID", device.Id),
            ("conditionText", conditionText),
            ("stackTrace", stackTrace),
            ("type", type.ToString()),
            ("os", CommonHelper.getOSStr()),
            ("deviceModel", device.Model),
            ("deviceName", device.Name),
            ("deviceType", device.Type),
            ("cpu", device.Processor),
            ("memory", device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture)),
            ("key", remoteErrorReportingPath));
        yield return request;
    }

    public static void openPrivacyPolicy() => Links.Open(morvanePrivacyPolicyURL);

    public static void openDiscord() => Links.Open(Universe.Language switch
    {
        SystemLanguage.Japanese when discordURL_jp != "" => discordURL_jp,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            when discordURL_cn != "" => discordURL_cn,
        _ => discordURL,
    });

    // What the fetch tells the server about the player and about the game: nothing.
    public readonly record struct userAttributes;

    public readonly record struct appAttributes;
}
