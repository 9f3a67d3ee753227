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
        Log.KeepToThisThread();
        using (var sideWork = new SideWork())
        {
            // Nothing of this needs the data folder, and none of it is waited for before the title's first letters. SDL
            // takes a while to load, and the window then finds it loaded.
            sideWork.Run(cancel =>
            {
                GameContent.Warm(cancel);
                return true;
            });
            var fonts = sideWork.Run(cancel => new SystemFonts(cancel));
            sideWork.Run(_ => SDL.SDL3.SDL_GetVersion());
            try
            {
                using var folder = DataFolder.Open(options.DataFolder);
                using var log = new LogFile(folder.Location, Console.Error);
                return Play(options, folder, sideWork, fonts, stop.Token);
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

    static int Play(Options options, DataFolder folder, SideWork sideWork, Task<SystemFonts> fonts, CancellationToken stop)
    {
        try
        {
            Log.Info($"Morvane {Device.AppVersion} started");
            folder.Mount();

            // SDL wants its window on this thread, so the catalogues and the machine's facts are made beside it. The window
            // stays unseen until the game has started, and a refusal for want of a display comes after the game's own.
            var facts = sideWork.Run(_ => DeviceFacts.OfThisMachine(folder.Location));
            var content = sideWork.Run(_ =>
            {
                GameContent.Install();
                return true;
            });
            Http.Transport = new NetworkTransport();
            Links.Opener = GameWindow.OpenLink;
            var (window, noWindow) = OpenWindow(options.Window);
            using (window)
            {
                Finish(content);
                Device.Facts = Finish(facts);
                GameContent.Start(options.Floor, options.HeroClass);
                if (window is null)
                {
                    throw noWindow!;
                }

                window.Reveal();
                using var speakers = Speakers.Open();
                Fonts.Source = new AwaitedFonts(fonts);
                RunFrames(window, speakers, fonts, stop);
            }

            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.Exception(failure);
            return 1;
        }
        finally
        {
            Log.Deliver();
        }
    }

    static (GameWindow? Window, StartupException? Refusal) OpenWindow(WindowSize? size)
    {
        try
        {
            return (new GameWindow(size), null);
        }
        catch (StartupException refusal)
        {
            return (null, refusal);
        }
    }

    /// <summary>Waits for side work, and tells what it logged; a failure is thrown as it was thrown there.</summary>
    static T Finish<T>(Task<T> work)
    {
        try
        {
            return work.GetAwaiter().GetResult();
        }
        finally
        {
            Log.Deliver();
        }
    }

    /// <param name="fonts">A failed search for the fonts ends the game, as any failure outside a frame's callbacks.</param>
    static void RunFrames(GameWindow window, Speakers? speakers, Task fonts, CancellationToken stop)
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

                if (fonts.IsFaulted)
                {
                    fonts.GetAwaiter().GetResult();
                }

                Log.Deliver();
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
