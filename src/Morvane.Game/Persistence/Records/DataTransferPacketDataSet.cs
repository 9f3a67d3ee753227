namespace Morvane.Game;

/// <summary>Every record of a device, as backups and transfers carry it.</summary>
public sealed class DataTransferPacketDataSet
{
    public string version = "";
    public UserCommonStatus? status;
    public string[]? patched;
    public string[] storage = [];

    /// <summary>In slot order; a slot whose record is missing leaves an empty entry.</summary>
    public CharacterSaveData?[] characters = [];
}

/// <summary>The copy of an upload that stays on the device.</summary>
public sealed class DataTransferBackupDataSet()
{
    public string email = "";
    public string pass = "";
    public string deviceID = "";
    public string encedData = "";

    public DataTransferBackupDataSet(string email, string pass, string deviceID, string encedData)
        : this() => (this.email, this.pass, this.deviceID, this.encedData) = (email, pass, deviceID, encedData);
}
