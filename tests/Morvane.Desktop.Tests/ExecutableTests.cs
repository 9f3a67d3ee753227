using System.Diagnostics;

namespace Morvane.Desktop.Tests;

/// <summary>Starts the real executable, with a window that needs no display.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<Process> started = [];
    string? videoDriver = "offscreen";

    string LogText
    {
        get
        {
            using var file = new FileStream(
                Path.Combine(folder, "morvane.log"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--data-dir")]
    public void AQuestionIsAnsweredWithoutStartingTheGame(string option, string answer)
    {
        var game = Start(option);

        Assert.Contains(answer, game.StandardOutput.ReadToEnd());
        Assert.Equal(0, ExitCodeOf(game));
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--window big", "--window")]
    [InlineData("--window 0x0", "--window")]
    [InlineData("--floor", "--floor")]
    [InlineData("--floor floor01 --class Bard", "Sword, Axe, Dagger")]
    [InlineData("--class Axe", "--floor")]
    [InlineData("--floor attic", "attic")]
    public void ABadOptionIsRefused(string arguments, string hint) =>
        AssertRefused(Start(["--data-dir", folder, .. arguments.Split(' ')]), hint);

    [Fact]
    public void AFolderThatCannotBeUsedIsRefused()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        AssertRefused(Start("--data-dir", Path.Combine(folder, "file", "saves")), "cannot be used");

        Directory.CreateDirectory(Path.Combine(folder, "morvane.log"));
        AssertRefused(Start("--data-dir", folder), "cannot be used");
    }

    [Fact]
    public void WithNoDisplayItSaysSo()
    {
        // Unset, as for a player, so that the game looks for a display the way it always does.
        videoDriver = OperatingSystem.IsLinux() ? null : "none";

        AssertRefused(Start("--data-dir", folder), "needs a display");
    }

    [Fact]
    public void ASecondCopyStepsBackAndTheFirstClosesCleanlyWhenTerminated()
    {
        var first = Start("--data-dir", folder);
        AwaitTitle(first);

        AssertRefused(Start("--data-dir", folder), "already running");

        Assert.False(first.HasExited);
        if (!OperatingSystem.IsWindows())
        {
            Terminate(first);
            Assert.Equal((0, ""), (ExitCodeOf(first), first.StandardError.ReadToEnd()));
            Assert.Contains(" info closed", LogText);
        }
    }

    [Fact]
    public void WhatIsStillUnsavedIsFlushedOnTermination()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // While this is in the way, every save fails and its values stay in memory.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json.new"));
        var game = Start("--data-dir", folder);
        AwaitTitle(game);
        Assert.False(File.Exists(Path.Combine(folder, "preferences.json")));

        obstacle.Delete();
        Terminate(game);

        Assert.Equal(0, ExitCodeOf(game));
        Assert.Contains("1.0.0", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    static void Terminate(Process game) => Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

    static int ExitCodeOf(Process game)
    {
        Assert.True(game.WaitForExit(Patience), "The game is still running.");
        return game.ExitCode;
    }

    static void AssertRefused(Process game, string hint)
    {
        Assert.NotEqual(0, ExitCodeOf(game));
        Assert.Contains(hint, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    void AwaitTitle(Process game) =>
        Assert.True(SpinWait.SpinUntil(() => game.WaitForExit(20) || LogText.Contains("scene loaded: Title"), Patience));

    Process Start(params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        started.Add(Process.Start(new ProcessStartInfo(dotnet, [typeof(Snapshot).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = videoDriver,
                ["SDL_RENDER_DRIVER"] = "software",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        })!);
        return started[^1];
    }
}
