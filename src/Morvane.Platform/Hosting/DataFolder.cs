namespace Morvane.Platform;

/// <summary>A reason why the game cannot start, as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The folder with a player's saves and settings. While it is open, no second copy of the game can open it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string path, FileStream claim) => (Location, this.claim) = (path, claim);

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Morvane");

    public string Location { get; }

    /// <exception cref="StartupException">It cannot be written to, or another copy of the game has it open.</exception>
    public static DataFolder Open(string path)
    {
        var lockFile = Path.Combine(path, "morvane.lock");
        try
        {
            Directory.CreateDirectory(path);
            var claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)), claim);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"Morvane is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be used: {failure.Message}");
        }
    }

    /// <summary>
    /// Gives the game this folder's preferences and config.json. Subscribe to the log first: damage is told there.
    /// </summary>
    /// <exception cref="StartupException">One of the two cannot be read.</exception>
    public void Mount()
    {
        var config = Path.Combine(Location, "config.json");
        try
        {
            DataFiles.ConfigOverrides = Path.Exists(config) ? File.ReadAllText(config) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"config.json cannot be read: {failure.Message}");
        }

        Preferences.Open(new PreferenceFile(Path.Combine(Location, "preferences.json")));
    }

    public void Dispose() => claim.Dispose();

    // The lock would block on Linux (11) and macOS (35); Windows calls it a sharing violation.
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}
