/*
 * Checks three small online services: the server's clock, the remote switches and the error
 * reports. Each test sets the raw reply for a path, runs the game's call and looks at both the
 * requests sent and the state kept by Gatekeeper. Bad replies must leave the game on the device's
 * own time or on its stored settings, and no service may ask more than once.
 */
namespace Morvane.Game.Tests;

public sealed class ClockAndReportTests : OnlineTest
{
    [Fact]
    public void The_servers_date_is_taken_in_local_time_whatever_the_status_and_only_once()
    {
        Host.Clock.Now = Host.Clock.Now.ToOffset(TimeSpan.FromHours(9));
        Server.Replies["/clock"] = "HTTP/1.1 404 Lost\r\nDate: Sun, 06 Nov 1994 08:49:37 GMT\r\nConnection: close\r\n\r\n";

        Host.Complete(Gatekeeper.createMorvaneTime());
        Host.Complete(Gatekeeper.createMorvaneTime());

        Assert.Equal("HEAD", Assert.Single(Server.Requests).Method);
        // 08:49:37 GMT is 17:49:37 at nine hours ahead, and the game's time runs 15 hours behind
        // local time, which gives 02:49:37.
        Assert.Equal((true, new DateTime(1994, 11, 6, 2, 49, 37)), (Gatekeeper.checkMorvaneTime(), Gatekeeper.getMorvaneTime()));
        Assert.Equal(new DateTime(1994, 11, 6, 17, 49, 37), Gatekeeper.loadUserCommonStatus().lastServerMorvaneTime);

        // The game's day therefore changes at 15:00 local time. On 7 November 14:59 still belongs
        // to the day of the stored server time and gives false; a minute later a new day begins.
        DateTime[] times = [new(1994, 11, 6, 14, 59, 0), new(1994, 11, 7, 14, 59, 0), new(1994, 11, 7, 15, 0, 0)];
        Assert.Equal([true, false, true], times.Select(Gatekeeper.checkGetServerTime));
    }

    /// <summary>
    /// The date in year 1 can be parsed but leaves no room to take 15 hours off. A silent server
    /// costs 3.5 seconds of waiting, the others none.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Sunday, 06-Nov-94 08:49:37 GMT\r\nConnection: close\r\n\r\n", 0)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Mon, 01 Jan 0001 00:00:01 GMT\r\nConnection: close\r\n\r\n", 0)]
    [InlineData(LoopbackServer.HangUp, 0)]
    [InlineData(LoopbackServer.Silence, 3.5)]
    public void Without_a_usable_date_the_devices_time_stands_untrusted(string reply, float seconds)
    {
        Server.Replies["/clock"] = reply;

        Host.Complete(Gatekeeper.createMorvaneTime());

        Assert.Equal(seconds, Time.Now, 0.1f);
        Assert.Equal((false, new DateTime(2025, 6, 10, 3, 0, 0)), (Gatekeeper.checkMorvaneTime(), Gatekeeper.getMorvaneTime()));
    }

    [Theory]
    [InlineData(
        """{ "minimumBuild": 30, "clockURL": "https://time.example/", "reportLevel": 1 }""", true, "https://time.example/", 1)]
    [InlineData("""{ "minimumBuild": 27, "clockURL": 5 }""", false, null, 0)]
    [InlineData("<html>", false, null, 2)]
    [InlineData(LoopbackServer.Status500, false, null, 2)]
    public void Remote_switches_are_stored_when_a_server_sends_them(string reply, bool asksToUpdate, string? clock, int level)
    {
        // The last part of the version, 27, is compared with minimumBuild: 30 asks for an update,
        // 27 does not. A readable object without reportLevel sets the level to 0, while an
        // unreadable reply leaves the 2 stored below.
        Device.Facts = Device.Facts with { AppVersion = "1.4.27" };
        Gatekeeper.saveErrorReportingLevel(2);
        Server.Replies["/switches"] = reply;

        Gatekeeper.initStartRemoteConfig();
        Gatekeeper.initStartRemoteConfig();
        Host.Frames(2);

        Assert.Single(Server.Requests);
        Assert.Equal((asksToUpdate, level), (Gatekeeper.checkApplicationUpdateRequest(), Gatekeeper.loadErrorReportingLevel()));
        Assert.Equal(clock ?? Server.Url + "/clock", Gatekeeper.loadUpdateServeUpdatedURL());
    }

    [Theory]
    [InlineData("")]
    [InlineData(LoopbackServer.Status500)]
    [InlineData(LoopbackServer.Silence)]
    public void An_error_is_reported_once_and_only_while_reports_are_on(string reply)
    {
        Host.ExpectError("trouble");
        Server.Replies["/report"] = reply;
        Assert.True(Universe.instance.Exists());

        // Of the three entries just the last may be sent: reports are still off for the first, and
        // the second is a warning.
        Log.Error("trouble before");
        Gatekeeper.saveErrorReportingLevel(1);
        Log.Warning("a mere warning");
        Log.Error("trouble & 勇者");
        // Waits past the timeout, so that a report which fails has time to cause a second one, if
        // it wrongly did.
        Host.Run(Http.TimeoutSeconds + 1);

        var form = Assert.Single(Server.Requests).Form;
        Assert.Equal(
            "deviceID conditionText stackTrace type os deviceModel deviceName deviceType cpu memory key",
            string.Join(' ', form.AllKeys));
        Assert.Equal(("trouble & 勇者", "Error"), (form["conditionText"], form["type"]));
    }
}
