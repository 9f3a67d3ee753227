/*
 * Checks the parts between the game and the desktop without opening a window: the viewport, frame
 * pacing, side work and the log file. Time is a plain variable in the pacing test, whereas the
 * side work runs on real threads and the log is written to a real folder.
 */
namespace Morvane.Desktop.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 540)]
    [InlineData(540, 1200, 1, 0, 540)]
    [InlineData(1920, 960, 1, 690, 540)]
    [InlineData(3840, 1920, 2, 1380, 1080)]
    public void AWideWindowIsLetterboxedAndClicksFollow(int width, int height, float density, int left, int shownWidth)
    {
        var viewport = Viewport.In(width, height, density);

        // The picture is at most 9/16 as wide as the window is high: a height of 960 allows 540,
        // so a width of 1920 leaves 690 on either side.
        Assert.Equal((left, shownWidth), (viewport.Left, viewport.Width));
        // The click comes in window units and returns in pixels with y up, so the top edge, 0,
        // becomes the full height even at density 2.
        Assert.Equal(new Vector2(shownWidth / 2, height), viewport.ToScreen(width / 2 / density, 0));
    }

    [Fact]
    public void TheFirstFrameComesAtOnceAndTheRestKeepTheirBeatThroughOversleepingAndDoNotRushAfterAStall()
    {
        var now = 0.0;
        // Every sleep of this clock lasts 2 ms too long.
        var pacer = new FramePacer(() => now, seconds => now += seconds + 0.002);
        Assert.Equal((1.0 / 60, 0.0), (pacer.Wait(60), now));
        for (var frame = 0; frame < 600; frame++)
        {
            now += 0.005;
            Assert.Equal(1.0 / 60, pacer.Wait(60));
        }

        // 600 frames take 10 s plus a single oversleep. If each frame were timed from the end of
        // the last, the delays would add up to 1.2 s.
        Assert.Equal(10.002, now, 6);
        now += 1;
        Assert.Equal(1, pacer.Wait(60), 6);
        pacer.Wait(60);
        // After the stall of 1 s only one sleep of a sixtieth follows; the missed frames are not
        // made up for.
        Assert.Equal(11.002 + 1.0 / 60, now, 6);
    }

    [Fact]
    public void TheEndWaitsForSideWorkAndAsksWhatIsUnfinishedToStop()
    {
        var (sideWork, started, stopped) = (new SideWork(), new ManualResetEventSlim(), false);
        var unending = sideWork.Run(cancel =>
        {
            started.Set();
            cancel.WaitHandle.WaitOne();
            // The work goes on for 200 ms after being told to stop, so Dispose passes only if it
            // really waits. The failing job beside it must not make Dispose throw.
            Thread.Sleep(200);
            return stopped = true;
        });
        sideWork.Run<int>(_ => throw new InvalidOperationException("a failure that its waiter would tell of"));
        // Without this, Dispose might come before the work has begun.
        started.Wait();

        sideWork.Dispose();

        Assert.True(stopped);
        Assert.True(unending.IsCompletedSuccessfully);
    }

    [Fact]
    public void TheLogStaysSmallWithALineAnEntryAndTheNewestKept()
    {
        ProcessState.Reset();
        var (folder, errors) = (Directory.CreateTempSubdirectory(), new StringWriter());
        using (new LogFile(folder.FullName, errors))
        {
            // é takes two bytes in UTF-8, so these entries come to 3 MB and a limit counted in
            // letters would be overrun.
            for (var i = 0; i < 3000; i++)
            {
                Log.Warning(new string('é', 500));
            }

            Log.Error("two\nlines");
        }

        var path = Path.Combine(folder.FullName, "morvane.log");
        var (size, lines) = (new FileInfo(path).Length, File.ReadAllLines(path));
        folder.Delete(recursive: true);
        Assert.InRange(size, LogFile.MaxBytes / 3, LogFile.MaxBytes);
        // Whole lines only: dropping old entries must not leave half of one at the top.
        Assert.All(lines[..^1], line => Assert.Matches(@"^\d{4}-\S+ warning é{500}$", line));
        Assert.EndsWith(" error two | lines", lines[^1]);
        // Only the error is repeated to the second writer, none of the warnings.
        Assert.Equal(lines[^1] + "\n", errors.ToString());
    }
}
