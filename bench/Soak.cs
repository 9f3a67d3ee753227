using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime;

namespace Morvane.Bench;

/// <summary>
/// One process played for a long while by random taps, holds, drags and back keys, painted and mixed as the window would, with
/// its memory read at every minute of game time. Without a floor, a stored hero on grasslands01 is played from the title
/// on, and the player climbs, dies, and finds the way back through the title and the slot list as luck has it. With one, the
/// hero cannot die and is brought back to that floor whenever he leaves it.
/// </summary>
sealed class Soak : IDisposable
{
    const string HomeFloor = "grasslands01";
    const int Seed = 17;

    // Only a host reads it; the game never takes it back.
    static readonly PropertyInfo QuitRequested = typeof(Engine).GetProperty(nameof(Engine.QuitRequested))!;

    readonly HeadlessHost host = new(Seed) { Canvas = new DrawList() };
    readonly Rasterizer rasterizer = new();
    readonly SoundMix mix = SoundMix.Open();
    readonly float[] samples = new float[SoundMix.SampleRate / 60 * SoundMix.Channels];
    readonly Monkey monkey;
    readonly string? floor;
    readonly Dictionary<string, int> framesIn = [];
    string lastScene = "";
    int sceneChanges;
    int quits;

    Soak(string? floor)
    {
        this.floor = floor;

        // A player who leaves the window's size alone, as in the runs this stands for.
        monkey = new Monkey(host, Seed) { ResizesWindow = false };
        host.AfterFrame = Painted;
        host.UseRealFonts();
        Preferences.Open(new MemoryPreferenceStorage());
        GameContent.Install();
        if (floor is null)
        {
            StoreHero();
            GameContent.Start(null, "");
        }
        else
        {
            StartOn(floor);
        }
    }

    static PlayerController Hero => PlayerController.instance;

    /// <param name="floor">The floor to stay on; none to wander from the title on.</param>
    public static void Report(int minutes, string? floor)
    {
        using var soak = new Soak(floor);
        Console.WriteLine(floor is null
            ? $"{minutes} minutes of random play from the title on, painted at {Screen.Width}x{Screen.Height}."
            : $"{minutes} minutes of random play on {floor}, painted at {Screen.Width}x{Screen.Height}.");
        Console.WriteLine("Memory is read at the end of each game minute: the working set as it stands, then the managed heap and");
        Console.WriteLine("the working set again, settled, after a full collection. What is resident once settled is then told in MB, on");
        Console.WriteLine("Linux: pages of font files, of the game's and the runtime's code images, of compiled code, other anonymous");
        Console.WriteLine("memory and other files; and the methods compiled so far.");
        Console.WriteLine();
        Console.WriteLine($"{"minute",6}{"real s",8}{"working MB",12}{"heap MB",9}{"settled MB",11}{"objects",9}{"painter MB",11}"
            + $"{"malloc used",12}{"malloc free",12}{"letter pages",13}{"fonts",7}{"images",8}{"jit",6}{"anon",7}{"files",7}"
            + $"{"methods",9}{"scenes",8}{"quits",7}  mostly in");
        var clock = Stopwatch.StartNew();
        var readings = new List<(double WorkingSet, double Heap, double Settled)>();
        Census? early = null;
        for (var minute = 1; minute <= minutes; minute++)
        {
            soak.PlayUntil(minute * 60);
            var (workingSet, heap, settled) = Memory();
            readings.Add((workingSet, heap, settled));
            var made = Resident.Read();
            Console.WriteLine(
                $"{minute,6}{clock.Elapsed.TotalSeconds,8:F0}{workingSet,12:F1}{heap,9:F1}{settled,11:F1}{Scenes.AllObjects(true).Count(),9}"
                + $"{soak.PainterBytes() / 1048576.0,11:F1}{Malloc().Used,12:F1}{Malloc().Free,12:F1}{LetterPages(),13}"
                + $"{made.Fonts / 1024.0,7:F1}{made.Images / 1024.0,8:F1}{made.Compiled / 1024.0,6:F1}{made.Anonymous / 1024.0,7:F1}"
                + $"{made.Files / 1024.0,7:F1}{System.Runtime.JitInfo.GetCompiledMethodCount(),9}{soak.sceneChanges,8}{soak.quits,7}  {soak.MostlyIn()}");
            soak.framesIn.Clear();
            (soak.sceneChanges, soak.quits) = (0, 0);

            // What has grown is sought between a sixth of the way, well after the first uses, and the end.
            if (minute == Math.Max(1, minutes / 6))
            {
                early = Census.Take();
            }
        }

        Console.WriteLine();
        Console.WriteLine($"Peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F1} MB.");
        var last = readings.Skip(readings.Count / 2).ToList();
        Verdict("working set", [.. last.Select(reading => reading.WorkingSet)]);
        Verdict("settled working set", [.. last.Select(reading => reading.Settled)]);
        Verdict("managed heap", [.. last.Select(reading => reading.Heap)]);
        if (early is not null)
        {
            Census.Take().Compare(early);
        }

        LettersHeld();
        Console.WriteLine($"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled.");
    }

    public void Dispose()
    {
        mix.Dispose();
        rasterizer.Dispose();
        host.Dispose();
    }

    static (double WorkingSet, double Heap, double Settled) Memory()
    {
        var workingSet = Environment.WorkingSet / 1048576.0;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (workingSet, GC.GetTotalMemory(forceFullCollection: false) / 1048576.0, Environment.WorkingSet / 1048576.0);
    }

    static void Verdict(string what, double[] megabytes)
    {
        var (mean, spread) = (megabytes.Average(), megabytes.Max() - megabytes.Min());
        Console.WriteLine(
            $"Over the last {megabytes.Length} minutes the {what} spans {megabytes.Min():F1} to {megabytes.Max():F1} MB, "
            + $"{100 * spread / mean:F1} % of its mean: {(spread <= 0.05 * mean ? "flat" : "not flat")}.");
    }

    // As if the hero had been made on the slot list and had stopped on the floor's stairs.
    static void StoreHero()
    {
        Gatekeeper.changeUserCommonStatus(account =>
            (account.isGemSysStarted, account.gemCount, account.characterSlotCount) = (true, 50, 1));
        var heroClass = Universe.PlayerClass.Sword;
        var summary = new CharacterSummary("Soak", heroClass, "", HomeFloor, 0, 0, 0, 0, 0, 0);
        var record = new CharacterSaveData(Device.AppVersion, summary.id, summary.name, heroClass, "")
        {
            lastFloorName = HomeFloor,
        };
        var today = Gatekeeper.getMorvaneTime();
        (record.lastEventYear, record.lastEventClearDayOfYear) = (today.Year, today.DayOfYear);
        Gatekeeper.saveCharacterSummary(summary);
        Gatekeeper.saveCharacterData(record);
    }

    void StartOn(string name)
    {
        GameContent.Start(name, nameof(Universe.PlayerClass.Sword));
        while (!(Universe.isUserControllEnabled && Hero.Exists()))
        {
            Frame();
        }
    }

    void PlayUntil(double seconds)
    {
        while (Time.UnscaledNow < seconds)
        {
            monkey.Act();

            // The host keeps every entry of the log, which the window does not.
            host.LogEntries.Clear();
            if (Engine.QuitRequested)
            {
                // The back key on the title quits. The player starts the game again, and here the same process goes back to
                // the title, as the slot list's back key does: booting twice in one process is no part of the game.
                QuitRequested.SetValue(null, false);
                quits++;
                Scenes.Load("Title");
            }

            if (floor is not null)
            {
                KeepOn(floor);
            }
        }
    }

    void KeepOn(string name)
    {
        if (Scenes.Active.Name != Universe.SystemSceneName)
        {
            StartOn(name);
        }
        else if (Universe.isUserControllEnabled && Hero.Exists() && !FloorController.isLoading)
        {
            Hero.stats.vitality.setCharge(1);
            if (FloorController.currentFloorName != name)
            {
                var change = Universe.GlobalStartCoroutine(
                    FloorController.instance.loadFloor(Universe.currentPlayerClass, name, 0, isVitCare: true));
                while (!change.IsDone)
                {
                    Frame();
                }
            }
        }
    }

    void Frame() => host.Frames();

    // Every frame, the monkey's too, is painted and heard.
    void Painted()
    {
        mix.Read(samples);
        rasterizer.Paint(host.Canvas!, Screen.Width, Screen.Height);
        var scene = Scenes.Active.Name == Universe.SystemSceneName ? FloorController.currentFloorName : Scenes.Active.Name;
        framesIn[scene] = framesIn.GetValueOrDefault(scene) + 1;
        if (scene != lastScene)
        {
            (lastScene, sceneChanges) = (scene, sceneChanges + 1);
        }
    }

    // Looked into for this benchmark's sake: neither is shown anywhere else.
    static int LetterPages() =>
        Fonts.Source is SystemFonts letters && Private(Private(letters, "atlas"), "pages") is ICollection pages ? pages.Count : 0;

    static void LettersHeld()
    {
        if (Fonts.Source is not SystemFonts letters || Private(Private(letters, "atlas"), "glyphs") is not IDictionary glyphs)
        {
            return;
        }

        var requests = glyphs.Keys.Cast<GlyphRequest>().ToList();
        Console.WriteLine($"The letter pages hold {requests.Count} pictures of {requests.DistinctBy(r => r.Letter).Count()} letters, "
            + $"in {requests.DistinctBy(r => r.PixelSize).Count()} sizes; the sizes of most:");
        foreach (var size in requests.GroupBy(r => (r.PixelSize, r.Outline)).OrderByDescending(g => g.Count()).Take(12))
        {
            Console.WriteLine($"  {size.Key.PixelSize} px, outline {size.Key.Outline}: {size.Count()} pictures of "
                + $"{size.DistinctBy(r => r.Letter).Count()} letters, {size.DistinctBy(r => r.Shift).Count()} shifts");
        }
    }

    static object? Private(object? holder, string field) =>
        holder?.GetType().GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(holder);

    /// <summary>What the C library's allocator holds for Skia and the runtime, in megabytes, on Linux.</summary>
    static (double Used, double Free) Malloc()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (0, 0);
        }

        var info = mallinfo2();
        return ((info.uordblks + info.hblkhd) / 1048576.0, info.fordblks / 1048576.0);
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern MallocInfo mallinfo2();

    long PainterBytes() => ((TextureCache<SkiaSharp.SKBitmap>)Private(rasterizer, "textures")!).Bytes;

    string MostlyIn() => string.Join(' ', framesIn.OrderByDescending(entry => entry.Value).Take(3)
        .Select(entry => $"{entry.Key} {100 * entry.Value / Math.Max(1, framesIn.Values.Sum())}%"));

    /// <summary>The counts of what the game's static fields hold, and of the live scene objects by their components.</summary>
    sealed class Census(Dictionary<string, int> counts)
    {
        Dictionary<string, int> Counts => counts;

        public static Census Take()
        {
            var counts = new Dictionary<string, int>();
            foreach (var type in AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly.GetName().Name!.StartsWith("Morvane", StringComparison.Ordinal))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (!field.IsLiteral && Count(field.GetValue(null)) is { } count)
                    {
                        counts[$"{type.Name}.{field.Name}"] = count;
                    }
                }
            }

            foreach (var component in Scenes.AllObjects(true).SelectMany(sceneObject => sceneObject.Components))
            {
                var key = $"live {component.GetType().Name}";
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }

            return new Census(counts);
        }

        public void Compare(Census early)
        {
            var grown = counts.Where(entry => entry.Value > early.Counts.GetValueOrDefault(entry.Key) + 10)
                .OrderByDescending(entry => entry.Value - early.Counts.GetValueOrDefault(entry.Key)).Take(20).ToList();
            Console.WriteLine(grown is []
                ? "No static collection or kind of live component grew by more than 10 since the early count."
                : "Grown by more than 10 since the early count:");
            foreach (var (name, count) in grown)
            {
                Console.WriteLine($"  {name}: {early.Counts.GetValueOrDefault(name)} to {count}");
            }
        }

        static int? Count(object? value) => value switch
        {
            ICollection collection => collection.Count,
            Delegate handlers => handlers.GetInvocationList().Length,
            _ => null,
        };
    }

    /// <summary>
    /// What the process's resident pages are, in KB, from its memory map on Linux: pages of font files, of the game's and the
    /// runtime's code images, of code compiled at run time (executable and not backed by a file, or by the runtime's own
    /// memory file that maps it twice), other anonymous memory, and other files.
    /// </summary>
    readonly record struct Resident(long Fonts, long Images, long Compiled, long Anonymous, long Files)
    {
        static readonly string RuntimeDirectory = System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory();
        static readonly string Executable = Environment.ProcessPath ?? "";

        public static Resident Read()
        {
            if (!OperatingSystem.IsLinux() || !File.Exists("/proc/self/smaps"))
            {
                return default;
            }

            var (fonts, images, compiled, anonymous, files) = (0L, 0L, 0L, 0L, 0L);
            var kind = 0;
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    var kb = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
                    switch (kind)
                    {
                        case 0: fonts += kb; break;
                        case 1: images += kb; break;
                        case 2: compiled += kb; break;
                        case 3: anonymous += kb; break;
                        default: files += kb; break;
                    }
                }
                else if (Mapping(line) is { } mapping)
                {
                    kind = Kind(mapping.Perms, mapping.Path);
                }
            }

            return new Resident(fonts, images, compiled, anonymous, files);
        }

        // A mapping's line: "start-end perms offset device inode [path]"; the lines of its figures start with a name and a colon.
        static (string Perms, string Path)? Mapping(string line)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || !fields[0].Contains('-') || fields[1].Length != 4 || fields[0].EndsWith(':'))
            {
                return null;
            }

            return (fields[1], fields.Length == 6 ? fields[5].Trim() : "");
        }

        static int Kind(string perms, string path)
        {
            var executable = perms[2] == 'x';
            if (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
                || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
            {
                return 0;
            }

            if (path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal))
            {
                return 2;
            }

            if (path is "" || path.StartsWith('['))
            {
                return executable && path is "" ? 2 : 3;
            }

            return path.EndsWith(".dll", StringComparison.Ordinal) || path.Contains(".so", StringComparison.Ordinal)
                || path.StartsWith(RuntimeDirectory, StringComparison.Ordinal) || path == Executable ? 1 : 4;
        }
    }

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    readonly struct MallocInfo
    {
        public readonly nuint arena;
        public readonly nuint ordblks;
        public readonly nuint smblks;
        public readonly nuint hblks;
        public readonly nuint hblkhd;
        public readonly nuint usmblks;
        public readonly nuint fsmblks;
        public readonly nuint uordblks;
        public readonly nuint fordblks;
        public readonly nuint keepcost;
    }
}
