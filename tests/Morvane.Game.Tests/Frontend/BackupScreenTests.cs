/*
 * Drives the backup and transfer screens by taps and typed text against a local test server, then
 * checks the message shown, the account left on the device and the requests sent. Launch starts
 * the game on a named device folder, so "old" and "new" act as two devices that share one server.
 * A test opens the title, calls a helper such as Register or Download that ends by sending a
 * request, and then calls Dismiss, which waits for the reply's message. Launch replaces the host
 * field, so read it afresh and do not keep a host across a launch.
 */
namespace Morvane.Game.Tests;

public sealed class BackupScreenTests : IDisposable
{
    /// <summary>
    /// Must stay a constant, since it is used in test attributes and as a default argument.
    /// </summary>
    const string Email = "ann@example.com";

    readonly TemporaryFolder devices = new();
    readonly StandInServer server = new();
    /// <summary>
    /// Assigned by Launch, which disposes the previous host; whoever disposes it elsewhere must set
    /// it to null before launching again.
    /// </summary>
    GameHost host = null!;

    public BackupScreenTests()
    {
        Launch("old");
        Accounts.AddVeteran();
    }

    public void Dispose()
    {
        // The folders go last, because the host works inside one of them until it is disposed.
        server.Dispose();
        host.Dispose();
        devices.Dispose();
    }

    [Fact]
    public void An_account_moves_to_another_device_by_backup()
    {
        OpenTitle();
        // Taken once the title is open, so that whatever the start does to the account is already
        // part of the comparison.
        var possessions = Accounts.Possessions();
        Register();
        Dismiss("backup.registered");
        Assert.Equal(StandInServer.BackupID, host.TextOf("BackupID/ID"));

        Launch("new");
        // The new device gets a character of its own, so equal possessions at the end prove that
        // the restore replaces the account and does not merge into it.
        Accounts.AddCharacter("Replaced");
        OpenTitle();
        Restore();
        Dismiss("backup.restored");
        AwaitTitle();
        // Launched again on the same folder, so that the comparison reads what was stored and not
        // what the last session held in memory.
        Launch("new");

        Assert.Equal(possessions, Accounts.Possessions());
        // The restore keeps the address but leaves the backup ID empty on the new device.
        Assert.Equal((Email, ""), (Gatekeeper.loadBackupEmail(), Gatekeeper.loadBackupID()));
        Assert.DoesNotContain(host.LogEntries, entry => entry.Message.Contains(StandInServer.Pin));
    }

    [Fact]
    public void An_account_moves_to_another_device_by_transfer_and_leaves_the_old_one()
    {
        OpenTitle();
        var possessions = Accounts.Possessions();
        // The space, the ampersand and the Japanese letters must come through both requests
        // unharmed, or the same password would not match at the download.
        Upload("pass & 合言葉");
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.Contains("合言葉"));
        Dismiss("transfer.sent");
        // A transfer moves the account: once it is sent, the old device lists no characters.
        Assert.Empty(Gatekeeper.loadCharactersSummury().characters);

        Launch("new");
        OpenTitle();
        // A wrong password leaves the panel open with the address still filled in, so the second
        // try only replaces the password.
        Download("a wrong one");
        Dismiss("transfer.no_match");
        host.Fill("DownloadPanel/Password", "pass & 合言葉");
        host.Tap("Fetch");
        Dismiss("transfer.arrived");
        Assert.DoesNotContain(host.LogEntries, entry => entry.Message.Contains("合言葉"));
        AwaitTitle();
        Launch("new");

        Assert.Equal(possessions, Accounts.Possessions());
    }

    /// <summary>
    /// The same code can mean different things by path: "-4" is refused data for /create but a
    /// server failure for /delete, and "-6" is an expired PIN for /restore but a waiting transfer
    /// for /upload. The last value tells whether the address can still be edited after the message
    /// is dismissed.
    /// </summary>
    [Theory]
    [InlineData("/create", "-1", "backup.bad_email", true)]
    [InlineData("/create", "-4", "backup.data_refused", false)]
    [InlineData("/create", LoopbackServer.Silence, "backup.no_connection", false)]
    [InlineData("/delete", "0", "backup.deleted", false)]
    [InlineData("/delete", "-4", "backup.server_failed", false)]
    [InlineData("/delete", LoopbackServer.Status500, "backup.unexpected", false)]
    [InlineData("/restore", "-3", "backup.bad_pin", false)]
    [InlineData("/restore", "-6", "backup.pin_expired", false)]
    [InlineData("/restore", "<html>garbage</html>", "backup.unexpected", false)]
    [InlineData("/upload", "-2", "transfer.bad_password", true)]
    [InlineData("/upload", "-6", "transfer.already_waiting", false)]
    [InlineData("/upload", LoopbackServer.CutShort, "backup.no_connection", false)]
    [InlineData("/download", "-7", "transfer.gone", true)]
    [InlineData("/download", "-9", "backup.server_closed", false)]
    public void A_reply_gets_its_message_and_leaves_the_player_a_way_out(string path, string reply, string message, bool mayRetry)
    {
        OpenTitle();
        var possessions = Accounts.Possessions();
        server.Replies[path] = reply;

        // Only the reply of the path under test is replaced. The registration that precedes
        // /delete therefore still succeeds.
        Action request = path switch
        {
            "/create" => Register,
            "/delete" => RegisterAndDelete,
            "/restore" => Restore,
            "/upload" => () => Upload("word"),
            _ => () => Download("word"),
        };
        request();
        Dismiss(message);

        Assert.Equal(mayRetry, host.Widget("Email").Require<InputField>().Interactable);
        // Neither a refusal nor the deletion of the backup may touch the account on the device.
        Assert.Equal(possessions, Accounts.Possessions());
        host.Tap("Back");
        host.Tap("Top/Close");
    }

    /// <summary>
    /// The longest password accepted with this address has 249 characters. One more is refused on
    /// the device, while 249 reach the server, which finds no match because nothing was uploaded.
    /// </summary>
    [Theory]
    [InlineData("not an address", 4, "backup.bad_email")]
    [InlineData(Email, 250, "backup.unexpected")]
    [InlineData(Email, 249, "transfer.no_match")]
    public void A_transfer_is_checked_before_it_is_sent(string email, int passwordLength, string message)
    {
        OpenTitle();

        Download(new string('x', passwordLength), email);
        Dismiss(message);

        // Only the case that gets the server's own answer may have produced a request.
        Assert.Equal(message == "transfer.no_match", server.Requests.Any(request => request.Path == "/download"));
    }

    [Fact]
    public void A_second_upload_waits_a_week_unless_support_gives_the_word()
    {
        OpenTitle();
        Upload("word");
        Dismiss("transfer.sent");
        host.Tap("Top/Upload");
        // The button is locked right after the first upload, in the same session.
        Assert.False(host.Widget("Send").Require<Button>().Interactable);
        host.Tap("Back");
        host.Tap("Top/Close");

        // Ten taps in a row open the code panel. The clock is not set forward, so it is the code
        // that frees the second upload.
        for (var taps = 0; taps < 10; taps++)
        {
            host.Tap("Maker");
        }

        host.Fill("DebugCode/Code", "zenithpivotaq");
        host.PressKey(Key.Enter);
        Upload("word");
        Dismiss("transfer.sent");
    }

    [Fact]
    public void The_title_backs_up_when_it_is_due_and_tells_once_of_a_lost_backup()
    {
        OpenTitle();
        Register();
        Dismiss("backup.registered");
        // From here on the server answers both the update and the search with a refusal, as if the
        // backup were gone.
        server.Replies["/update"] = server.Replies["/find"] = "-3";

        // On day 2 no update is due. On day 3 one goes out and is refused, but the player is not
        // told yet; the next visit sends none and shows the notice, and the one after that does
        // neither.
        Assert.Equal((0, false), VisitOnDay(2));
        Assert.Equal((1, false), VisitOnDay(3));
        Assert.Equal((0, true), VisitOnDay(3));
        Assert.Equal((0, false), VisitOnDay(4));

        (int Updates, bool Told) VisitOnDay(int day)
        {
            // Cleared so that the count covers this visit alone.
            server.Requests.Clear();
            Launch("old");
            // The clock has to be set between Launch, which makes a new host, and OpenTitle, which
            // boots the game and with it the check for a due backup.
            host.Clock.Now += TimeSpan.FromDays(day);
            OpenTitle();
            return (server.Requests.Count(request => request.Path == "/update"), host.Shows("LostBackup"));
        }
    }

    [Fact]
    public void An_emptied_device_finds_its_backup_and_sends_nothing_over_it()
    {
        OpenTitle();
        var possessions = Accounts.Possessions();
        Register();
        Dismiss("backup.registered");
        var backup = server.BackupData;

        // The host must let go of the folder before it is deleted, and the null keeps Launch from
        // disposing it a second time.
        host.Dispose();
        host = null!;
        Directory.Delete(devices["old"], recursive: true);
        Launch("old");
        OpenTitle();
        // Nothing is left on the device, so the ID can only have come from the server.
        Assert.Equal(StandInServer.BackupID, Gatekeeper.loadBackupID());
        // The emptied device now holds a small account of its own. Another start must not send it
        // over the good backup, which would lose the veteran's account.
        Accounts.AddCharacter("Newcomer");
        Launch("old");
        OpenTitle();
        Assert.Equal(backup, server.BackupData);

        Restore();
        Dismiss("backup.restored");
        Assert.Equal((possessions, Email), (Accounts.Possessions(), Gatekeeper.loadBackupEmail()));
    }

    [Fact]
    public void The_mail_to_support_is_percent_encoded()
    {
        Gatekeeper.saveLanguage(SystemLanguage.Japanese);
        OpenTitle();

        host.Tap("OpenBackup");
        host.Tap("Top/Mail");
        host.Tap("Write");

        // The subject must equal its escaped form, and a bare space or ampersand in the body would
        // break the match. Exactly one link may have been opened.
        Assert.Matches(
            $@"^mailto:help@example\.org\?subject={Uri.EscapeDataString("バックアップからの復旧申請")}&body=[\w%.-]+$",
            Assert.Single(host.OpenedLinks));
    }

    /// <summary>
    /// Starts the game on a device's folder, ending the session before it. The folder is kept
    /// between launches, so the account carries over. The configuration is written before the host
    /// is made, and the server is connected again for each new host.
    /// </summary>
    void Launch(string device)
    {
        host?.Dispose();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(devices[device]).FullName, "config.json"), server.Configuration);
        host = new GameHost(dataFolder: devices[device]);
        server.Connect();
    }

    // Without the starting gems and their notice, which would lie over the title.
    void OpenTitle()
    {
        Patcher.doInitialGem();
        host.Boot();
        AwaitTitle();
    }

    /// <summary>
    /// Runs past the fade, then fails if the cover or a backup panel still lies over the title and
    /// would catch the next tap.
    /// </summary>
    void AwaitTitle()
    {
        host.Run(1.5);
        Assert.False(host.Shows("Cover") || host.Shows("Top"));
    }

    void Register()
    {
        host.Tap("OpenBackup");
        host.Tap("Top/Setting");
        // Typed with a blank at each end; the tests go on to expect a registration all the same.
        host.Fill("Email", $" {Email} ");
        host.Tap("Register");
    }

    void RegisterAndDelete()
    {
        Register();
        Dismiss("backup.registered");
        host.Tap("Delete");
        host.Tap("ConfirmDelete/Ok");
    }

    void Restore()
    {
        host.Tap("OpenBackup");
        host.Tap("Top/Recovery");
        host.Fill("Email", Email);
        host.Fill("Pin", StandInServer.Pin);
        host.Tap("Restore");
        host.Tap("ConfirmRecovery/Ok");
    }

    void Upload(string password)
    {
        host.Tap("OpenTransfer");
        host.Tap("Top/Upload");
        host.Fill("Email", Email);
        host.Fill("Password", password);
        host.Tap("Send");
        host.Tap("ConfirmUpload/Ok");
    }

    /// <summary>
    /// Unlike Upload and Restore, this sends at once, with no panel to confirm.
    /// </summary>
    void Download(string password, string email = Email)
    {
        host.Tap("OpenTransfer");
        host.Tap("Top/Download");
        host.Fill("Email", email);
        host.Fill("Password", password);
        host.Tap("Fetch");
    }

    /// <summary>
    /// Waits for the message panel, checks that its single label bears the expected name and that
    /// no text is clipped, and closes it. The wait is one second longer than the request's time
    /// limit, so that a server that stays silent also gets as far as its message.
    /// </summary>
    void Dismiss(string message)
    {
        host.RunUntil(() => host.Shows("Messages"), Http.TimeoutSeconds + 1);
        host.Frames();
        Assert.Equal(message, Assert.Single(host.Widget("Messages").GetAllInChildren<Label>()).Object.Name);
        Assert.Empty(Widgets.ClippedTexts());
        host.Tap("Backups/Ok");
    }
}
