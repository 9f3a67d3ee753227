using System.Diagnostics;
using System.Runtime.InteropServices;
using Morvane.Content;

namespace Morvane.Desktop;

/// <summary>Runs the game in a window, from opening the data folder to the last flush.</summary>
static class DesktopHost
{
    /// <returns>The exit code.</returns>
    public static int Play(Options options)
    {
        // A signal arrives on another thread, so it only asks; the frame in hand ends as it does when the window is closed.
        using var stop = new CancellationTokenSource();
        using var terminated = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupted = StopOn(PosixSignal.SIGINT, stop);
        using var hungUp = StopOn(PosixSignal.SIGHUP, stop);
        string reason;
        using (var sideWork = new SideWork())
        {
            try
            {
                using var folder = DataFolder.Open(options.DataFolder);
                using var log = new LogFile(folder.Location, Console.Error);
                return Play(options, folder, sideWork, stop.Token);
            }
            catch (StartupException refusal)
            {
                reason = refusal.Message.ReplaceLineEndings(" ");
            }
        }

        // Nothing runs beside this thread any longer, and nothing is left to stop: a signal now has its way at once.
        stop.Cancel();
        Console.Error.WriteLine(reason);
        LogFile.Refusal(options.DataFolder, reason);
        GameWindow.ShowRefusal(reason);
        return 1;
    }

    static int Play(Options options, DataFolder folder, SideWork sideWork, CancellationToken stop)
    {
        try
        {
            Log.Info($"Morvane {Device.AppVersion} started");
            var fonts = sideWork.Run(cancel => new SystemFonts(cancel));
            folder.Mount();
            Device.Facts = DeviceFacts.OfThisMachine(folder.Location);
            Http.Transport = new NetworkTransport();
            Links.Opener = GameWindow.OpenLink;
            GameContent.Install();
            GameContent.Start(options.Floor, options.HeroClass);

            using var window = new GameWindow(options.Window);
            using var speakers = Speakers.Open();
            Fonts.Source = fonts.Result;
            RunFrames(window, speakers, stop);
            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.Exception(failure);
            return 1;
        }
    }

    static void RunFrames(GameWindow window, Speakers? speakers, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(() => clock.Elapsed.TotalSeconds, seconds => SDL.SDL3.SDL_DelayNS((ulong)(seconds * 1e9)));
        var picture = new DrawList();
        try
        {
            while (!Engine.QuitRequested && !stop.IsCancellationRequested)
            {
                var elapsed = pacer.Wait(Screen.TargetFrameRate);
                window.Poll();
                var visible = window.IsVisible;
                Engine.Frame(elapsed, visible ? picture : null);
                speakers?.TopUp();
                if (visible)
                {
                    window.Show(picture);
                }
            }
        }
        finally
        {
            Preferences.Flush();
        }

        Log.Info($"closed after {Time.FrameCount} frames in {(int)clock.Elapsed.TotalSeconds} s");
    }

    static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Asked twice, the game is taken to hang, and the signal has its way.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
}
