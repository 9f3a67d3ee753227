/*
 * Checks what config.json may change and what happens when it is unusable or absent. Each test
 * works on a real temporary folder that stays the same across restarts. RestartWith writes the
 * file and starts the game again, as its values are taken up at a start. The last test instead
 * runs without the file and counts network requests through Tripwire.
 */
namespace Morvane.Game.Tests;

public sealed class ConfigurationTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly GameHost host;

    public ConfigurationTests() => host = new GameHost(dataFolder: folder.Location);

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Members_of_config_json_override_the_built_in_values_and_leave_the_rest()
    {
        // Names must match in case too: discordUrl is not taken for a known member but reported as
        // a warning, and the start goes on.
        RestartWith("""{ "discordURL_cn": "https://chat.example/cn", "andMinL": 30, "discordUrl": "a slip" }""");

        Universe.Language = SystemLanguage.ChineseTraditional;
        Gatekeeper.openDiscord();
        ReviewManager.RequestReview();

        Assert.Equal(["https://chat.example/cn", "market://details?id=com.quillenbrock.morvane"], host.OpenedLinks);
        Assert.Equal(30, GatekeeperDefineDataSet.andMinL);
        Assert.Contains(host.LogEntries, entry => entry.Type == LogType.Warning && entry.Message.Contains("discordUrl"));
    }

    /// <summary>
    /// Each case pairs a bad file with the text its message must contain. The commonKey with é has
    /// 32 characters but 33 bytes in UTF-8. The first case holds a letter O in place of a zero on
    /// its second line.
    /// </summary>
    [Theory]
    [InlineData("{\n\"andMinL\": 3O }", "line 2, near \"andMinL\"")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "commonKey": "too short" }""", "commonKey")]
    [InlineData("""{ "commonKey": "é123456789abcdefghijklmnopqrstuv" }""", "commonKey")]
    [InlineData("""{ "itemKey": "0123456789abcdefghijklmnopqrstuv" }""", "itemKey")]
    [InlineData("""{ "errorReportLevel": "high" }""", "errorReportLevel")]
    [InlineData("""{ "backupPinFieldName": null }""", "backupPinFieldName")]
    [InlineData("""{ "backupCreateServerURL": "file:///etc/passwd" }""", "backupCreateServerURL")]
    [InlineData("""{ "storageKeyName": "Quillenbrock_Morvane_account" }""", "storageKeyName")]
    public void An_unusable_config_json_stops_the_start_with_one_line_and_touches_no_record(string json, string named)
    {
        Accounts.AddVeteran();
        var records = File.ReadAllText(folder["preferences.json"]);

        var line = Assert.Throws<StartupException>(() => RestartWith(json)).Message;

        // The dot does not match a line break, so the pattern also proves that the message fits on
        // one line.
        Assert.Matches($"^config.json.*{named}.*$", line);
        Assert.Equal(records, File.ReadAllText(folder["preferences.json"]));
    }

    [Fact]
    public void Out_of_the_box_the_game_contacts_nobody_and_trusts_the_devices_date()
    {
        var network = new Tripwire();
        Http.Transport = network;
        Gatekeeper.saveBackupEmail("ann@example.com");
        Gatekeeper.saveErrorReportingLevel(GatekeeperDefineDataSet.errorReportLevel);
        var (backup, transfer) = (new BackupResultData(), new BackupResultData());

        host.Boot();
        host.Run(2);
        host.Complete(Gatekeeper.createMorvaneTime());
        host.Complete(Gatekeeper.backupNew("ann@example.com", backup), seconds: 0.05);
        host.Complete(Gatekeeper.uploadSavedDatas("ann@example.com", "word", transfer), seconds: 0.05);
        host.Complete(Gatekeeper.remoteLogger("trouble", "", LogType.Error), seconds: 0.05);

        Assert.Equal((0, -13, -13), (network.Requests, backup.resultCode, transfer.resultCode));
        // With no server set up the device's date counts as checked, unlike after a failed request
        // to a server, where the check gives false.
        Assert.Equal((true, new DateTime(2025, 6, 10, 3, 0, 0)), (Gatekeeper.checkMorvaneTime(), Gatekeeper.getMorvaneTime()));
    }

    void RestartWith(string json)
    {
        File.WriteAllText(folder["config.json"], json);
        host.Restart();
    }

    sealed class Tripwire : IHttpTransport
    {
        public int Requests { get; private set; }

        /// <summary>
        /// Would answer each request with status 200 and a growing number, so the -13 results
        /// cannot stem from a transport failure here.
        /// </summary>
        public Task<HttpReply> Send(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(new HttpReply(200, $"{++Requests}"));
    }
}
