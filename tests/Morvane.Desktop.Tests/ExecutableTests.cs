/*
 * Runs the game as a separate process and judges it from outside, by its exit code, its output
 * streams and the files in its data folder. Start launches and records a process, AwaitTitle or a
 * look at the log tells when it has come far enough, Terminate asks it to close, and ExitCodeOf
 * waits for the end. The expected codes are 0 for an answered question or a clean close, 1 for a
 * refused start and 2 for a mistake in the options. Each test has its own data folder, which
 * Dispose deletes after ending the processes.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Morvane.Desktop.Tests;

/// <summary>Starts the real executable, with a window that needs no display.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The limit for a wait on a process to exit or on its log, after which the test fails instead
    /// of hanging.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<Process> started = [];
    /// <summary>
    /// Read by Start, so a test that wants another driver must set it first; null leaves the
    /// variable unset.
    /// </summary>
    string? videoDriver = "offscreen";

    string LogText
    {
        get
        {
            // A running game may hold the log open for writing, which this sharing mode allows
            // for. OpenOrCreate makes a log that does not exist yet read as empty, so that callers
            // can poll from the very start.
            using var file = new FileStream(
                Path.Combine(folder, "morvane.log"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            // Kill returns before the process is gone. The wait makes sure that it has let go of
            // its files before the folder is deleted.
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

        // Reading to the end lasts until the game closes its output, so the answer is complete
        // before the exit code is asked for.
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
    public void ABadOptionIsRefusedAsAMistakeOfUse(string arguments, string hint)
    {
        // Each word becomes an argument of its own, so "--window big" arrives as an option and its
        // value.
        var game = Start(["--data-dir", folder, .. arguments.Split(' ')]);

        Assert.Equal(2, ExitCodeOf(game));
        // Single demands exactly one line, so a stack trace or a second message would fail the
        // test even if the hint were in it.
        Assert.Contains(hint, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// Each row has the case that the test's switch sets up, a part of the expected message, and
    /// whether the log must hold it too. The last is false where the data folder or morvane.log
    /// itself is unusable, as no log can be written there.
    /// </summary>
    public static TheoryData<string, string, bool> Refusals => new()
    {
        { "unknown floor", "no floor named 'nosuchfloor'", true },
        { "short commonKey", "\"commonKey\" must be", true },
        { "long commonKey", "\"commonKey\" must be", true },
        { "config.json not JSON", "config.json is not valid JSON", true },
        { "config.json not an object", "config.json must hold a JSON object", true },
        { "itemKey that opens nothing", "\"itemKey\" opens none", true },
        { "config.json a folder", "config.json cannot be read", true },
        { "no display", "needs a display", true },
        { "second copy", "already running", true },
        { "data folder a file", "cannot be used", false },
        { "data folder under a file", "cannot be used", false },
        { "morvane.log a folder", "cannot be used", false },
    };

    // However early or late the refusal comes, the game must not crash on its way out.
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedStartExitsWithOneAndTellsWhyOnStandardErrorAndInTheLog(string refusal, string reason, bool logged)
    {
        // Unset, as for a player, so that the game looks for a display the way it always does.
        videoDriver = OperatingSystem.IsLinux() ? null : "none";
        var (config, file) = (Path.Combine(folder, "config.json"), Path.Combine(folder, "file"));
        string[] options = ["--data-dir", folder];
        // An exclusive hold on morvane.lock plays the part of a running copy. It lasts until the
        // test method ends, so it covers the whole start of the game; in the other cases there is
        // nothing to hold.
        using var otherCopy = refusal == "second copy"
            ? new FileStream(Path.Combine(folder, "morvane.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None)
            : null;
        // "no display" and "second copy" have no case here, because the video driver and the lock
        // above already set them up.
        switch (refusal)
        {
            case "unknown floor":
                options = [.. options, "--floor", "nosuchfloor"];
                break;
            case "short commonKey":
                File.WriteAllText(config, """{ "commonKey": "0123456789" }""");
                break;
            case "long commonKey":
                File.WriteAllText(config, $$"""{ "commonKey": "{{new string('k', 33)}}" }""");
                break;
            case "config.json not JSON":
                File.WriteAllText(config, """{ "commonKey": """);
                break;
            case "config.json not an object":
                File.WriteAllText(config, "[]");
                break;
            case "itemKey that opens nothing":
                // Unlike the commonKey cases, with 10 and 33 characters, this key of 32 is to be
                // refused for what it fails to open and not for its form.
                File.WriteAllText(config, $$"""{ "itemKey": "{{new string('k', 32)}}" }""");
                break;
            case "config.json a folder":
                Directory.CreateDirectory(config);
                break;
            case "data folder a file":
                File.WriteAllText(file, "");
                options = ["--data-dir", file];
                break;
            case "data folder under a file":
                File.WriteAllText(file, "");
                // A folder cannot be created below a plain file, so this path fails in another way
                // than the file itself does in the case above.
                options = ["--data-dir", Path.Combine(file, "saves")];
                break;
            case "morvane.log a folder":
                Directory.CreateDirectory(Path.Combine(folder, "morvane.log"));
                break;
        }

        var game = Start(options);

        Assert.Equal(1, ExitCodeOf(game));
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        if (logged)
        {
            // (?m) lets ^ match at every line start, and the dot stops at a line's end, so the
            // level and the reason must stand in the same entry. Escape keeps the dot of
            // "config.json" literal.
            Assert.Matches($@"(?m)^\S+ error .*{Regex.Escape(reason)}", LogText);
        }
    }

    [Fact]
    public void ASecondCopyStepsBackAndTheFirstClosesCleanlyWhenTerminated()
    {
        var first = Start("--data-dir", folder);
        // The first copy must be up before the second starts, or either of them could be the one
        // refused.
        AwaitTitle(first);

        AssertRefused(Start("--data-dir", folder), "already running");

        Assert.False(first.HasExited);
        // Both copies use one folder, so the second has to get its entry into the log while the
        // first still runs.
        Assert.Contains(" error Morvane is already running", LogText);
        if (!OperatingSystem.IsWindows())
        {
            Terminate(first);
            // The tuple is evaluated from left to right: the exit is awaited first, then the error
            // stream is read, which must be empty.
            Assert.Equal((0, ""), (ExitCodeOf(first), first.StandardError.ReadToEnd()));
            Assert.Contains(" info closed", LogText);
        }
    }

    [Fact]
    public void ATerminationDuringTheStartEndsItCleanly()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var game = Start("--data-dir", folder);
        // The first info entry comes early in the start, before any frame. An exit also ends the
        // wait, so that a crash shows up in the checks below and not as a timeout.
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || LogText.Contains(" info Morvane"), Patience));
        Terminate(game);

        Assert.Equal((0, ""), (ExitCodeOf(game), game.StandardError.ReadToEnd()));
        // Zero frames prove that the signal arrived during the start and not once the game was
        // running.
        Assert.Contains(" info closed after 0 frames", LogText);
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
        // Shows that the obstacle worked: the title has been reached and still nothing is saved.
        // Otherwise the file checked at the end might come from an ordinary save.
        Assert.False(File.Exists(Path.Combine(folder, "preferences.json")));

        // The way must be clear before the signal, since the save made on closing is the one under
        // test.
        obstacle.Delete();
        Terminate(game);

        Assert.Equal(0, ExitCodeOf(game));
        Assert.Contains("1.0.0", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    /// <summary>
    /// Process.Kill would end the game outright, whereas TERM lets it close by itself. The wait is
    /// for the shell that sends the signal; the game may still be running afterwards.
    /// </summary>
    static void Terminate(Process game) => Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

    /// <summary>
    /// ExitCode throws while a process runs, hence the wait, which fails the test when Patience
    /// runs out.
    /// </summary>
    static int ExitCodeOf(Process game)
    {
        Assert.True(game.WaitForExit(Patience), "The game is still running.");
        return game.ExitCode;
    }

    static void AssertRefused(Process game, string hint)
    {
        Assert.Equal(1, ExitCodeOf(game));
        Assert.Contains(hint, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// WaitForExit(20) serves twice: it pauses 20 ms between looks at the log and ends the wait
    /// early if the game dies. A return therefore does not prove that the title was reached.
    /// </summary>
    void AwaitTitle(Process game) =>
        Assert.True(SpinWait.SpinUntil(() => game.WaitForExit(20) || LogText.Contains("scene loaded: Title"), Patience));

    Process Start(params string[] arguments)
    {
        // The dotnet command line sets DOTNET_HOST_PATH for its child processes, so the game runs
        // on the same host as the tests; without it, the one on the path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The process is recorded before anyone can fail on it, so Dispose ends it whatever the
        // test does. Both display variables are cleared, or a desktop's own display would be found
        // when no driver is named.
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
