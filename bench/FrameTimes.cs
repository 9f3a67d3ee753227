using System.Diagnostics;

namespace Morvane.Bench;

/// <param name="Milliseconds">Of each frame, the shortest first.</param>
/// <param name="Collections">Of each generation, during the frames measured.</param>
/// <param name="Late">Frames over 4 ms, and how many of them had a collection in them.</param>
sealed record FrameTimes(double[] Milliseconds, double BytesPerFrame, int[]? Collections = null, (int All, int Collecting) Late = default)
{
    const double LateMilliseconds = 4;

    const int Frames = 1800;
    const int SettlingFrames = 300;

    // The runtime compiles hot code again, better, in the background and by the clock.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public double Mean => Milliseconds.Average();

    /// <summary>Plays a scene once to warm up, and then measures half a minute of it from a fresh start.</summary>
    public static FrameTimes Measure(Func<HeadlessHost, Action> start)
    {
        var began = Stopwatch.GetTimestamp();
        Play(start, (host, keepGoing) =>
        {
            while (Stopwatch.GetElapsedTime(began) < WarmUp)
            {
                keepGoing();
                host.Frames();
            }
        });

        var (times, allocated, collections, late) = (new double[Frames], 0L, new int[GC.MaxGeneration + 1], (All: 0, Collecting: 0));
        Play(start, (host, keepGoing) =>
        {
            for (var i = -SettlingFrames; i < Frames; i++)
            {
                if (i == 0)
                {
                    CountCollections(collections, -1);
                }

                var (bytes, collected, clock) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
                keepGoing();
                host.Frames();
                if (i >= 0)
                {
                    times[i] = Stopwatch.GetElapsedTime(clock).TotalMilliseconds;
                    allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                    if (times[i] > LateMilliseconds)
                    {
                        late = (late.All + 1, late.Collecting + (GC.CollectionCount(0) > collected ? 1 : 0));
                    }
                }
            }

            CountCollections(collections, 1);
        });
        Array.Sort(times);
        return new FrameTimes(times, (double)allocated / Frames, collections, late);
    }

    public double Allocated => BytesPerFrame * Frames;

    // A collection of a generation also counts as one of every younger generation; these are of that generation alone.
    static void CountCollections(int[] collections, int sign)
    {
        for (var generation = 0; generation < collections.Length; generation++)
        {
            var older = generation + 1 < collections.Length ? GC.CollectionCount(generation + 1) : 0;
            collections[generation] += sign * (GC.CollectionCount(generation) - older);
        }
    }

    public double Percentile(int percent) => Milliseconds[(Milliseconds.Length - 1) * percent / 100];

    static void Play(Func<HeadlessHost, Action> start, Action<HeadlessHost, Action> run)
    {
        using var host = new HeadlessHost { Canvas = new DrawList() };
        Preferences.Open(new MemoryPreferenceStorage());
        GameContent.Install();
        run(host, start(host));
    }
}
