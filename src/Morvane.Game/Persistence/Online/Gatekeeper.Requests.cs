using System.Globalization;

namespace Morvane.Game;

/// <summary>Where a request leaves its outcome: one of the constants, or the server's own refusal from -1 to -9.</summary>
public sealed class BackupResultData
{
    public const int Success = 0;
    public const int BadStatus = -10;
    public const int NoConnection = -13;
    public const int UnexpectedReply = -255;
    public const int MalformedLookup = 255;
    public const int UnusablePacket = -65535;

    public int resultCode;
}

// What the backup and transfer requests have in common; docs/server.md has the protocol.
public static partial class Gatekeeper
{
    /// <summary>A longer reply to a download is a packet.</summary>
    const int longestRefusal = 4;

    /// <summary>Leaves the time-out to the platform.</summary>
    const float untimed = float.PositiveInfinity;

    /// <summary>
    /// Posts a form. The text of a 200 reply goes to <paramref name="read"/>, which answers with the result code.
    /// </summary>
    static IEnumerator post(
        string url, (string, string)[] form, BackupResultData result, Func<string, int> read, float timeout = untimed)
    {
        using var request = Http.Post(url, form);
        yield return waitFor(request, timeout);
        if (request.Reply is { Status: 200 } reply)
        {
            result.resultCode = read(reply.Text);
            yield break;
        }

        result.resultCode = request.Reply is null ? BackupResultData.NoConnection : BackupResultData.BadStatus;
        var reason = request.Reply is { } refused ? $"status {refused.Status}" : request.Error ?? "no answer in time";
        Log.Info($"a request to {new Uri(url).Host} failed: {reason}");
    }

    // In real seconds: a paused game must not wait for ever.
    static IEnumerator waitFor(HttpRequest request, float timeout)
    {
        for (var waited = 0f; !request.IsDone && waited < timeout; waited += Time.UnscaledDelta)
        {
            yield return null;
        }
    }

    /// <summary>The code of a reply from "-1" down to <paramref name="lowest"/>; any other reply is unexpected.</summary>
    static int refusal(string reply, int lowest) =>
        CommonHelper.tryReadInteger(reply, out var code) && code < 0 && code >= lowest
        && reply == code.ToString(CultureInfo.InvariantCulture)
            ? code
            : BackupResultData.UnexpectedReply;
}
