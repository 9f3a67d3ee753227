/*
 * Plays the server's part from memory, with room for one backup and one transfer. Connect points
 * the game here through Configuration, which gives each request an address and, as its access
 * code, the path of that address. Answer compares the code with the path first, and only then
 * reads or replaces what is stored, so its replies depend on the requests that came before.
 */
using System.Text.Json;

namespace Morvane.Game.Tests;

/// <summary>The least that docs/server.md asks of a server, for one backup and one transfer.</summary>
public sealed class StandInServer : LoopbackServer
{
    public const string BackupID = "K7Q2M9XA";
    public const string Pin = "402716";

    (string Account, string Email, string Device, string Data)? backup;
    (string Email, string Password, string Data)? transfer;

    public string? BackupData => backup?.Data;

    /// <summary>A config.json that names this server, whose access codes are its paths.</summary>
    public string Configuration
    {
        get
        {
            Dictionary<string, string> members = new()
            {
                ["updateServerURL"] = Url + "/clock",
                ["remoteConfigURL"] = Url + "/switches",
                ["remoteErrorReportingURL"] = Url + "/report",
                ["morvaneMailAddress"] = "help@example.org",
            };
            // "backupCreate", for example, becomes backupCreateServerURL, ending in /create, and
            // backupCreateAccessCode, which is "/create" itself.
            foreach (var (request, path) in new[]
            {
                ("backupCreate", "/create"), ("backupUpdate", "/update"), ("backupDelete", "/delete"), ("backupGetID", "/find"),
                ("backupDownload", "/restore"), ("savedataUpload", "/upload"), ("savedataDownload", "/download"),
            })
            {
                (members[request + "ServerURL"], members[request + "AccessCode"]) = (Url + path, path);
            }

            return JsonSerializer.Serialize(members);
        }
    }

    /// <summary>Puts the running game online with this server.</summary>
    public void Connect()
    {
        // Overrides that are already set stay in force, since only null is replaced.
        DataFiles.ConfigOverrides ??= Configuration;
        Gatekeeper.defStandard();
        Device.Facts = Device.Facts with { IsOnline = () => true };
        Http.Transport = this;
    }

    protected override string Answer(ServerRequest request)
    {
        var form = request.Form;
        var (email, device, data) = (form["email"] ?? "", form["device"] ?? "", form["data"] ?? "");
        // Without a backup the left side is null, which no device equals, so the cases guarded by
        // this can count on a stored backup.
        var ownsBackup = backup?.Device == device && form["backup"] == BackupID;
        // A wrong code gives null, which falls to the default and gets the same empty answer as an
        // unknown path.
        switch (form["code"] == request.Path ? request.Path : null)
        {
            case "/create":
                backup = (form["account"]!, email, device, data);
                return BackupID;
            case "/update" when ownsBackup:
                backup = backup!.Value with { Email = email, Data = data };
                return "3";
            case "/delete" when ownsBackup:
                backup = null;
                return "0";
            case "/find" when backup is { } kept && kept.Device == device:
                return $"{kept.Account}\t{kept.Email}\t{BackupID}";
            // Reached only when a guard above has failed: nothing is stored, the device is another
            // one or, except for /find, the backup ID is wrong.
            case "/update" or "/delete" or "/find":
                return "-3";
            case "/restore" when backup is { } kept && kept.Email == email && form["pin"] == Pin:
                // The first character tells the backup's own device (0) from another (1), and the
                // data follows it.
                return (kept.Device == device ? "0" : "1") + kept.Data;
            case "/upload":
                transfer = (email, form["password"]!, data);
                return "0";
            case "/download" when transfer is { } waiting && waiting.Email == email && waiting.Password == form["password"]:
                // The transfer stays stored, so it can be fetched again until another upload
                // replaces it.
                return waiting.Data;
            case "/restore" or "/download":
                return "-5";
            default:
                return "";
        }
    }
}
