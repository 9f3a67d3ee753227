using System.Globalization;

namespace Morvane.Game;

// The game's date. It is fixed once a launch, from the server when that answers, and stands still from then on.
public static partial class Gatekeeper
{
    /// <summary>The hour at which a game day begins.</summary>
    public const int morvaneTimeDayStartTime = 15;

    public const float MorvaneTimeRequestTimeoutTime = 3.5f;

    static DateTime morvaneTime;
    static DateTime lastTrueMorvaneTime;
    static bool isMorvaneTime;

    public static IEnumerator createMorvaneTime()
    {
        if (!initMorvaneTime())
        {
            yield break;
        }

        if (loadUserCommonStatus().lastServerMorvaneTime != default && !checkGetServerTime(morvaneTime))
        {
            trust(morvaneTime);
            yield break;
        }

        using var request = Http.Head(loadUpdateServeUpdatedURL());
        yield return waitFor(request, MorvaneTimeRequestTimeoutTime);
        if (readHttpDate(request.Reply?.Date) is { } serverTime)
        {
            trust(serverTime);
            changeUserCommonStatus(account => account.lastServerMorvaneTime = serverTime);
        }
    }

    /// <summary>The clock moved back, so that a game day starts at midnight of the result.</summary>
    public static DateTime getMorvaneTime(bool _ = false) =>
        (morvaneTime == default ? Device.Now : morvaneTime).AddHours(-morvaneTimeDayStartTime);

    /// <returns>Whether this call set the clock, which only the first of a launch does.</returns>
    public static bool initMorvaneTime()
    {
        if (morvaneTime != default)
        {
            return false;
        }

        morvaneTime = Device.Now;
        return true;
    }

    /// <summary>Whether the date is the server's, and not just the device's.</summary>
    public static bool checkMorvaneTime() => isMorvaneTime;

    public static bool initDebugModeMorvaneTime() => true;

    /// <summary>Whether <paramref name="now"/> lies outside the game day of the last trusted reading.</summary>
    public static bool checkGetServerTime(DateTime now) =>
        lastTrueMorvaneTime == default
        || now.AddHours(-morvaneTimeDayStartTime).Date != lastTrueMorvaneTime.AddHours(-morvaneTimeDayStartTime).Date;

    static void trust(DateTime time) => (morvaneTime, lastTrueMorvaneTime, isMorvaneTime) = (time, time, true);

    // The calendar's first and last year leave no room for the game's date arithmetic.
    static DateTime? readHttpDate(string? header) =>
        DateTime.TryParseExact(
            header, "ddd, dd MMM yyyy HH:mm:ss Z", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var utc)
        && utc.Year is > 1 and < 9999
            ? Device.ToLocal(utc)
            : null;
}
