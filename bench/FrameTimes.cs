using System.Diagnostics;

namespace Morvane.Bench;

/// <param name="Milliseconds">Of each frame, the shortest first.</param>
sealed record FrameTimes(double[] Milliseconds, double BytesPerFrame)
{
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

        var (times, allocated) = (new double[Frames], 0L);
        Play(start, (host, keepGoing) =>
        {
            for (var i = -SettlingFrames; i < Frames; i++)
            {
                var (bytes, clock) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                keepGoing();
                host.Frames();
                if (i >= 0)
                {
                    times[i] = Stopwatch.GetElapsedTime(clock).TotalMilliseconds;
                    allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                }
            }
        });
        Array.Sort(times);
        return new FrameTimes(times, (double)allocated / Frames);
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
