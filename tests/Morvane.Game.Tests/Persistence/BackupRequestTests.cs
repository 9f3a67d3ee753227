using System.Globalization;

namespace Morvane.Game.Tests;

public sealed class BackupRequestTests : OnlineTest
{
    /// <summary>
    /// Maps each path to the call that uses it and to the form fields it sends. The fields are
    /// compared as one joined string, so their order counts as well as their names.
    /// </summary>
    static readonly Dictionary<string, (Func<BackupResultData, IEnumerator> Send, string Fields)> Requests = new()
    {
        ["/create"] = (result => Gatekeeper.backupNew(Email, result), "account email device data code"),
        ["/update"] = (result => Gatekeeper.backupUpdate(Email, result), "email backup device data code"),
        ["/delete"] = (Gatekeeper.doDeleteBackup, "email backup device code"),
        ["/restore"] = (result => Gatekeeper.backupDownload(Email, StandInServer.Pin, result), "email pin device code"),
        ["/find"] = (Gatekeeper.getBackupIDFromServer, "device code"),
        ["/upload"] = (result => Gatekeeper.uploadSavedDatas(Email, "word", result), "email password device data code"),
        ["/download"] = (result => Gatekeeper.downloadSavedDatas(Email, "word", result), "email password device code"),
    };

    /// <summary>
    /// Each entry spoils one thing in an otherwise good packet. The duplicates need two characters,
    /// which the veteran account provides.
    /// </summary>
    static readonly Dictionary<string, Action<DataTransferPacketDataSet>> Flaws = new()
    {
        ["no account"] = packet => packet.status = null,
        ["countless slots"] = packet => packet.status!.characterSlotCount = int.MaxValue,
        ["a hole in the wallet"] = packet => packet.status!.gemHistory.Add(null!),
        ["one name twice"] = packet => packet.characters[1]!.name = packet.characters[0]!.name,
        ["one id twice"] = packet => packet.characters[1]!.id = packet.characters[0]!.id,
        ["the id of another record"] = packet => packet.characters[0]!.id = GatekeeperDefineDataSet.userCommonStatusKey,
        ["no id"] = packet => packet.characters[0]!.id = "",
        ["an unknown class"] = packet => packet.characters[0]!.playerClass = (Universe.PlayerClass)7,
    };

    /// <summary>
    /// The backup made here gives the update, delete and restore calls something to work on. Its
    /// requests are then cleared, so that tests can look at the first request or count them from
    /// zero.
    /// </summary>
    public BackupRequestTests()
    {
        Accounts.AddVeteran();
        Assert.Equal(0, Send("/create"));
        Server.Requests.Clear();
    }

    public static TheoryData<string> Paths => [.. Requests.Keys];

    public static TheoryData<string> FlawNames => [.. Flaws.Keys];

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_failing_server_gives_its_code_and_costs_no_record(string path)
    {
        var before = Accounts.Possessions();
        // Broken connections and malformed HTTP give -13, a status 500 gives -10, and a body that
        // makes no sense gives -255. The one exception is /find, which answers 255 to a body that
        // is not empty but is no backup ID.
        foreach (var (reply, code) in new[]
        {
            (LoopbackServer.HangUp, -13), (LoopbackServer.Silence, -13), (LoopbackServer.CutShort, -13),
            ("HTTP/what?\r\n\r\n", -13),
            (LoopbackServer.Status500, -10), ("", -255), ("<b>", path == "/find" ? 255 : -255),
        })
        {
            // The reply is part of both tuples just so that a failure shows which one caused it.
            Assert.Equal((reply, code), (reply, Send(path, reply)));
        }

        Assert.Equal(Requests[path].Fields, string.Join(' ', Server.Requests.First().Form.AllKeys));
        // With the server gone the connection itself fails, which must look the same as a server
        // that hangs up.
        Server.Dispose();
        Assert.Equal(-13, Send(path));
        Assert.Equal((before, StandInServer.BackupID), (Accounts.Possessions(), Gatekeeper.loadBackupID()));
    }

    /// <summary>
    /// Codes from -1 to -10 are sent as the body, and those not listed for the path must turn into
    /// -255. For /create, -5 stays -5 and -6 becomes -255. A body of -10 is not passed on either,
    /// so it cannot be mistaken for a failed status. /update is left out because a refusal there
    /// can lead to a lookup, which has its own test.
    /// </summary>
    [Theory]
    [InlineData("/create", -1, -2, -3, -4, -5)]
    [InlineData("/delete", -1, -2, -3, -4)]
    [InlineData("/restore", -1, -2, -3, -4, -5, -6, -7)]
    [InlineData("/find", -1, -2, -3, -4)]
    [InlineData("/upload", -1, -2, -3, -4, -5, -6)]
    [InlineData("/download", -1, -2, -3, -4, -5, -6, -7, -9)]
    public void A_requests_own_refusals_are_passed_on_and_no_others(string path, params int[] refusals)
    {
        var before = Accounts.Possessions();

        for (var code = -1; code >= -10; code--)
        {
            // The invariant culture keeps the minus sign plain, whatever the machine's settings.
            Assert.Equal(refusals.Contains(code) ? code : -255, Send(path, code.ToString(CultureInfo.InvariantCulture)));
        }

        Assert.Equal((before, StandInServer.BackupID), (Accounts.Possessions(), Gatekeeper.loadBackupID()));
    }

    /// <summary>
    /// For /restore, 12345 does begin with the 1 that comes before a good packet, but the rest
    /// cannot be read, so it gets -65535, the same code as a flawed packet.
    /// </summary>
    [Theory]
    [InlineData("/create", "NINECHARS", -255)]
    [InlineData("/find", "uuid\t\tK7Q2M9XA", 255)]
    [InlineData("/find", "uuid\tann@example.com", 255)]
    [InlineData("/restore", "12345", -65535)]
    [InlineData("/download", "1234", -255)]
    [InlineData("/download", "<html><body>Please sign in to this network before going on.</body></html>", -65535)]
    [InlineData("/upload", "00", -255)]
    public void A_reply_that_is_nearly_right_is_not_taken_for_success(string path, string reply, int code) =>
        Assert.Equal(code, Send(path, reply));

    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 1)]
    [InlineData(LoopbackServer.Status500, 1)]
    public void The_next_backup_is_due_when_the_server_says_or_else_tomorrow(string reply, int days)
    {
        // Moves the clock on, so that a backup time stored earlier could not match. The time is
        // renewed even when the update fails; just the span falls back to one day.
        Host.Clock.Now += TimeSpan.FromDays(4);

        Send("/update", reply);

        Assert.Equal(
            (days, Gatekeeper.getMorvaneTime()), (Gatekeeper.getAutoBackupSpanDays(), Gatekeeper.loadBackupLastAutoBackupTime()));
    }

    /// <summary>
    /// A refusal of -2 sends the game to /find. If that finds the backup, the result is 0 and
    /// nothing is lost; if it refuses, its code is returned and the backup is given up. A create is
    /// followed by an update, so it can end the same way. A status 500 is no refusal: the backup is
    /// kept, although /find would have answered -3.
    /// </summary>
    [Theory]
    [InlineData("/update", "-2", null, 0, true)]
    [InlineData("/update", "-2", "-3", -3, false)]
    [InlineData("/create", LoopbackServer.Status500, "-3", 0, true)]
    [InlineData("/create", "-2", null, 0, true)]
    [InlineData("/create", "-2", "-4", -4, false)]
    public void A_refused_update_loses_the_backup_unless_the_lookup_finds_it(
        string path, string update, string? lookup, int code, bool kept)
    {
        Server.Replies["/update"] = update;
        if (lookup is not null)
        {
            Server.Replies["/find"] = lookup;
        }

        Assert.Equal(code, Send(path));
        var account = Gatekeeper.loadUserCommonStatus();
        Assert.Equal(kept ? (Email, StandInServer.BackupID) : ("", ""), (account.email, account.backupID));
        Assert.Equal((!kept, !kept), (account.isLostBackup, account.isNoBackup));
    }

    [Fact]
    public void A_deleted_backup_is_forgotten_and_cannot_be_deleted_again()
    {
        // Tuple members run from left to right, so the second delete finds no backup ID. It gives
        // -1 without contacting the server, hence the single request below.
        Assert.Equal((0, -1), (Send("/delete"), Send("/delete")));
        Assert.Equal((null, "", 1), (Server.BackupData, Gatekeeper.loadBackupID(), Server.Requests.Count));
    }

    [Fact]
    public void A_purchase_is_backed_up_and_a_restore_takes_one_write()
    {
        GemPurchase.buy("character", "slot", 7, Universe.doAddCharacterSlot);
        Host.Frames(2);
        var backedUp = Accounts.Possessions();
        // The new character and the extra slot come after the backup, so the restore has to remove
        // both. One write means that no half-restored state reaches the disk.
        var newcomer = Accounts.AddCharacter("Newcomer");
        Universe.doAddCharacterSlot();
        var writes = Host.Disk.Writes;

        Assert.Equal(0, Send("/restore"));

        Assert.Equal((writes + 1, backedUp), (Host.Disk.Writes, Accounts.Possessions()));
        Assert.Equal((false, StandInServer.BackupID), (Preferences.Has(newcomer.id), Gatekeeper.loadBackupID()));
    }

    [Theory]
    [MemberData(nameof(FlawNames))]
    public void A_flawed_packet_changes_nothing(string flaw)
    {
        var packet = Gatekeeper.createUploadDataSet();
        Flaws[flaw](packet);
        var envelope = Gatekeeper.encryptAES(RecordJson.write(packet));
        // The write count is part of the comparison, so even rewriting the same values would fail.
        var before = (Accounts.Possessions(), Host.Disk.Writes);

        Assert.Equal((-65535, -65535), (Send("/restore", "1" + envelope), Send("/download", envelope)));
        Assert.Equal(before, (Accounts.Possessions(), Host.Disk.Writes));
    }

    [Fact]
    public void An_upload_empties_the_device_and_its_safety_copy_can_bring_everything_back()
    {
        var before = Accounts.Possessions();

        Assert.Equal(0, Send("/upload"));
        Host.Restart();
        Assert.Equal("0 gems, 1 slots, []", Accounts.Possessions());

        // The safety copy survives the restart but works once: the first call brings the records
        // back, and the second finds nothing to restore.
        Assert.Equal((true, false), (Gatekeeper.uploadFaildRestoreFromBackup(), Gatekeeper.uploadFaildRestoreFromBackup()));
        Assert.Equal(before, Accounts.Possessions());
    }

    [Fact]
    public void The_upload_gate_holds_for_seven_days_though_the_culture_changes()
    {
        var culture = CultureInfo.CurrentCulture;
        // On 1 June a date written day first could be read month first as 6 January without any
        // error, so a culture-bound format would show up here. The gate is still shut after six
        // days and opens at exactly seven.
        Host.Clock.Now = new DateTimeOffset(2025, 6, 1, 18, 0, 0, TimeSpan.Zero);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Gatekeeper.saveBackupNextEnableUploadDateTime();
        CultureInfo.CurrentCulture = culture;

        Host.Clock.Now += TimeSpan.FromDays(6);
        Assert.False(Gatekeeper.checkEnableBackupNextUpload());
        Host.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(Gatekeeper.checkEnableBackupNextUpload());
    }

    /// <summary>
    /// A given reply stays set for later calls to that path; null keeps whatever the server would
    /// answer now.
    /// </summary>
    int Send(string path, string? reply = null)
    {
        if (reply is not null)
        {
            Server.Replies[path] = reply;
        }

        return CodeOf(Requests[path].Send);
    }
}
