/*
 * Takes one hero through the floors, times every frame and prints where the slow ones were. Report
 * makes a single Tour and, floor by floor, lets GoTo time the change and Fight collect the costs
 * of the frames after it; only then does it print. Everything advances through Frame, which runs
 * the game, mixes the sound and paints, so the time of a floor change includes painting too. The
 * floors share one running game, so their order decides which visit bears a first use.
 */
using System.Diagnostics;
using System.Runtime;

namespace Morvane.Bench;

/// <summary>
/// Goes round the whole tower as the window would run it without a graphics card: every frame is painted and its sound mixed.
/// Nothing is warmed up, so the first round pays for each first use of code, art and sound.
/// </summary>
sealed class Tour : IDisposable
{
    /// <summary>
    /// At 60 frames an enemy, this gives seven placements of the hero on each floor.
    /// </summary>
    const int FightFrames = 420;
    const int FramesAnEnemy = 60;
    /// <summary>
    /// Run after a floor change has been timed, so they count neither towards the change nor
    /// towards the fight.
    /// </summary>
    const int CoverFrames = 30;

    readonly HeadlessHost host = new() { Canvas = new DrawList() };
    readonly Rasterizer rasterizer = new();
    readonly SoundMix mix = SoundMix.Open();
    /// <summary>
    /// A sixtieth of a second of sound for all channels, overwritten by each frame.
    /// </summary>
    readonly float[] samples = new float[SoundMix.SampleRate / 60 * SoundMix.Channels];

    Tour()
    {
        host.UseRealFonts();
        Preferences.Open(new MemoryPreferenceStorage());
        GameContent.Install();
        GameContent.Start("floor00", nameof(Universe.PlayerClass.Sword));
        while (!(Universe.isUserControllEnabled && Hero.Exists()))
        {
            Frame();
        }

        // Makes the hits between two refills in Fight small against the hero's vitality.
        Hero.stats.vitality.addBaseAdd(1e6f);
    }

    static PlayerController Hero => PlayerController.instance;

    /// <param name="only">The floors to visit; none for all of them, and the memory's figures too.</param>
    public static void Report(string[] only)
    {
        using var tour = new Tour();
        string[] floors = only is [] ? [.. Scenes.Names.Where(FloorController.isFloor)] : only;
        // The parts of a tuple are evaluated from left to right, so each floor is entered before
        // its fight is measured.
        var visits = Array.ConvertAll(floors, floor => (Floor: floor, Change: tour.GoTo(floor), Fight: tour.Fight()));
        var frames = visits.SelectMany(visit => visit.Fight.Select(frame => (visit.Floor, Time: frame.Whole))).ToList();

        Console.WriteLine($"A first visit to each of {floors.Length} floors, painted at {Screen.Width}x{Screen.Height}.");
        Console.WriteLine();
        Console.WriteLine($"{"",-32}{"median ms",11}{"99% ms",10}{"worst ms",10}  on");
        Row("floor change", visits.Select(visit => (visit.Floor, visit.Change)));
        Row("frame of a fight", frames);
        // Each floor is first reduced to its own 99% frame, sorted because Percentile only picks
        // by index: of 420 frames it takes index 419 * 99 / 100 = 414, leaving five slower ones
        // out. The row then compares the floors.
        Row("a floor's 99% frame, unpainted", visits.Select(visit =>
            (visit.Floor, new FrameTimes([.. visit.Fight.Select(frame => frame.Unpainted).Order()], 0).Percentile(99))));
        foreach (var (floor, _, fight) in visits)
        {
            fight.FindAll(frame => frame.Whole > 16).ForEach(frame => Console.WriteLine(
                $"Late on {floor}: {frame.Whole:F1} ms, of which {frame.Whole - frame.Unpainted:F1} painting. "
                + $"Compiling took {frame.Compiling:F1} and collecting {frame.Collecting:F1}."));
        }

        if (only is [])
        {
            tour.ReportMemory(floors);
        }
    }

    public void Dispose()
    {
        mix.Dispose();
        rasterizer.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Sorting the pairs, not just the times, keeps the slowest one's floor at the end, to be
    /// named; there must be at least one measurement.
    /// </summary>
    static void Row(string name, IEnumerable<(string Floor, double Time)> measured)
    {
        var sorted = measured.OrderBy(one => one.Time).ToList();
        var times = new FrameTimes([.. sorted.Select(one => one.Time)], 0);
        Console.WriteLine(
            $"{name,-32}{times.Percentile(50),11:F1}{times.Percentile(99),10:F1}{times.Percentile(100),10:F1}  "
            + sorted[^1].Floor);
    }

    // Both readings follow the same fifty floors, and so hold the same pictures.
    void ReportMemory(string[] floors)
    {
        // Needs at least fifty floors, as the range would throw otherwise.
        Hurry(floors[..50]);
        var early = Environment.WorkingSet;
        // The 400 go on from the fifty-first floor and wrap round: of 60 floors, i = 10 gives the
        // first again. With the closing fifty and those before the early reading, that makes 500
        // changes.
        Hurry([.. Enumerable.Range(0, 400).Select(i => floors[(50 + i) % floors.Length]), .. floors[..50]]);
        Console.WriteLine($"Memory: {early >> 20} MB after 50 more floor changes, {Environment.WorkingSet >> 20} MB after 500, "
            + $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB at most.");
    }

    void Hurry(string[] floors)
    {
        foreach (var floor in floors)
        {
            GoTo(floor);
        }
    }

    /// <returns>Milliseconds of all the frames from the request to the new floor's first picture.</returns>
    double GoTo(string floor)
    {
        // A change may already be under way, since Fight stops when one begins; it is finished
        // first, so that the clock covers only the change asked for here.
        while (FloorController.isLoading)
        {
            Frame();
        }

        var clock = Stopwatch.GetTimestamp();
        var change = Universe.GlobalStartCoroutine(
            FloorController.instance.loadFloor(Universe.currentPlayerClass, floor, 0, isVitCare: true));
        while (!change.IsDone)
        {
            Frame();
        }

        var milliseconds = Stopwatch.GetElapsedTime(clock).TotalMilliseconds;
        for (var i = 0; i < CoverFrames; i++)
        {
            Frame();
        }

        return milliseconds;
    }

    /// <summary>The hero is set down beside one enemy after another, and fights whatever is near.</summary>
    List<Cost> Fight()
    {
        var frames = new List<Cost>();
        // Ends early if a floor starts loading, so the list can hold fewer than 420 frames.
        for (var i = 0; i < FightFrames && !FloorController.isLoading; i++)
        {
            // The enemies are looked up afresh at each placement, and with none the hero stays
            // where he is. The index moves on by three and wraps: at frame 120 with four enemies
            // it is 2 * 3 % 4 = 2.
            if (i % FramesAnEnemy == 0 && Scenes.FindAll<EnemyController>().ToList() is [_, ..] enemies)
            {
                Hero.Transform.PositionXY =
                    enemies[i / FramesAnEnemy * 3 % enemies.Count].Transform.PositionXY - new Vector2(0, 30);
            }

            Hero.stats.vitality.setCharge(1);
            frames.Add(Frame());
        }

        return frames;
    }

    /// <summary>
    /// Costs are differences between readings taken before and after the frame. Compiling counts
    /// this thread alone, so background compilation is left out, whereas collecting counts the
    /// pauses of the whole process. Painting comes last, so one clock gives both the unpainted and
    /// the whole time.
    /// </summary>
    Cost Frame()
    {
        var (compiled, collected) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        var clock = Stopwatch.GetTimestamp();
        host.Frames();
        mix.Read(samples);
        var unpainted = Stopwatch.GetElapsedTime(clock).TotalMilliseconds;
        rasterizer.Paint(host.Canvas!, Screen.Width, Screen.Height);
        return new Cost(
            unpainted,
            Stopwatch.GetElapsedTime(clock).TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - collected).TotalMilliseconds);
    }

    /// <summary>Of one frame, in milliseconds.</summary>
    readonly record struct Cost(double Unpainted, double Whole, double Compiling, double Collecting);
}
