namespace Morvane.Game.Tests;

/// <summary>
/// The whole game without a window, on a device without a network whose clock stands still. No scene is loaded yet: call
/// <see cref="Boot"/> or <see cref="DebugStart"/>, or build what the test needs in the empty one.
/// </summary>
public class GameHost : HeadlessHost
{
    readonly int seed;
    readonly string? dataPath;
    DataFolder? folder;

    /// <param name="dataFolder">A real folder for the records and config.json; without one they are kept in memory.</param>
    public GameHost(int seed = 1, string? dataFolder = null)
        : base(seed)
    {
        (this.seed, dataPath) = (seed, dataFolder);
        Install();
    }

    /// <summary>What has been flushed, when there is no data folder.</summary>
    public MemoryPreferenceStorage Disk { get; } = new();

    /// <summary>The device's clock. The game reads its date from it once a launch.</summary>
    public TestClock Clock { get; } = new();

    /// <summary>Starts as the executable does, and returns when the title scene is loaded.</summary>
    public void Boot()
    {
        GameContent.Start(null, "");
        RunUntil(() => Scenes.Active.Name == "Title");
    }

    /// <summary>Starts on a floor with a hero who has no slot, and returns when the hero can be played.</summary>
    public void DebugStart(string floor, Universe.PlayerClass heroClass = Universe.PlayerClass.Sword)
    {
        GameContent.Start(floor, heroClass.ToString());
        RunUntil(() => Universe.isUserControllEnabled && PlayerController.instance.Exists());
    }

    /// <summary>Kills the game and launches it again, with no scene loaded. Only what was flushed is still there.</summary>
    public void Restart()
    {
        folder?.Dispose();
        StartProcess(seed);
        Install();
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Complete(IEnumerator routine, double seconds = 60)
    {
        var running = Universe.GlobalStartCoroutine(routine);
        RunUntil(() => running.IsDone, seconds);
    }

    public override void Dispose()
    {
        folder?.Dispose();
        base.Dispose();
    }

    void Install()
    {
        Device.Facts = new DeviceFacts { Clock = Clock, Id = $"device-{Path.GetFileName(dataPath) ?? "in-memory"}" };
        if (dataPath is null)
        {
            Preferences.Open(Disk);
        }
        else
        {
            folder = DataFolder.Open(dataPath);
            folder.Mount();
        }

        GameContent.Install();
    }
}

/// <summary>A clock that shows what it is set to.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>The local time; its offset is the device's time zone.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 6, 10, 18, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Test", Now.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
