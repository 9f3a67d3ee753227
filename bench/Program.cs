using System.Globalization;
using Morvane.Bench;

// The tour measures first uses, so it has a process to itself.
if (args is ["tour", .. var floors])
{
    Tour.Report(floors);
    return;
}

// The soak reads the memory of its process, so it has one to itself too.
if (args is ["soak", .. var soak])
{
    Soak.Report(soak is [var minutes, ..] ? int.Parse(minutes, CultureInfo.InvariantCulture) : 60, soak.ElementAtOrDefault(1));
    return;
}

// Each scene starts a fresh game and returns what is done before each frame to keep it going.
(string Name, Func<HeadlessHost, Action> Start)[] scenes =
[
    ("ordinary floor in mid-fight", Fights.OrdinaryFloor),
    ("10 enemies, 20 missiles", host => Fights.Crowd(host, 10)),
    ("100 enemies, 200 missiles", host => Fights.Crowd(host, 100)),
    ("1000 enemies, 2000 missiles", host => Fights.Crowd(host, 1000)),
    ("storage of 1000, opened, scrolled", host => Storage.Full(host)),
    ("storage of 1000, changed each time", host => Storage.Full(host, changing: true)),
];

Console.WriteLine("A frame: one fixed step, all updates and the gathering of the picture, without the final drawing.");
Console.WriteLine();
Console.WriteLine($"{"scene",-32}{"mean ms",10}{"median ms",11}{"99% ms",10}{"worst ms",10}{"KB/frame",10}{"MB in all",11}{"GCs 0/1/2",11}{"late/GC",9}");
foreach (var (name, start) in scenes.Where(scene => args.Length == 0 || args.Any(scene.Name.Contains)))
{
    var frames = FrameTimes.Measure(start);
    Console.WriteLine(
        $"{name,-32}{frames.Mean,10:F3}{frames.Percentile(50),11:F3}{frames.Percentile(99),10:F3}{frames.Percentile(100),10:F3}"
        + $"{frames.BytesPerFrame / 1024,10:F2}{frames.Allocated / (1 << 20),11:F2}{string.Join('/', frames.Collections!),11}{$"{frames.Late.All}/{frames.Late.Collecting}",9}");
}
