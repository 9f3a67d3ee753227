/*
 * Skips each job whose fingerprint matches its stamp and whose outputs still exist, and runs the
 * rest in parallel. Stamps are kept by job name in a tab-separated file that is written once
 * before the jobs run and once after. The final set holds both the skipped jobs and those that
 * just succeeded, and it also tells RemoveStale which files to keep.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Morvane.Bake;

/// <summary>What a bake did: the jobs that ran, and a line for each that failed.</summary>
public sealed record BakeReport(IReadOnlyList<string> Baked, IReadOnlyList<string> Errors);

/// <summary>Runs the jobs that are out of date, side by side, and leaves nothing in the output folder that no job made.</summary>
public static class Baker
{
    sealed record Stamp(string Fingerprint, string[] Outputs);

    public static BakeReport Run(IEnumerable<BakeJob> jobs, string folder)
    {
        Directory.CreateDirectory(folder);
        // Without the trim, "out/" would give "out/.stamps", inside the folder, where RemoveStale
        // would delete it.
        var stampFile = Path.TrimEndingDirectorySeparator(folder) + ".stamps";
        var before = ReadStamps(stampFile);
        var after = new ConcurrentDictionary<string, Stamp>();
        var due = new List<(BakeJob Job, string Fingerprint)>();
        foreach (var job in jobs)
        {
            var fingerprint = Fingerprint(job);
            if (before.TryGetValue(job.Name, out var stamp)
                && stamp.Fingerprint == fingerprint
                && stamp.Outputs.All(path => File.Exists(Path.Combine(folder, path))))
            {
                after[job.Name] = stamp;
            }
            else
            {
                due.Add((job, fingerprint));
            }
        }

        // Struck off first, so that an interrupted bake cannot leave a half-written file counting as current.
        WriteStamps(stampFile, after);
        var errors = new ConcurrentBag<string>();
        // Workers take one job at a time, so none waits in a batch behind a slow one.
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work =>
        {
            try
            {
                var output = new BakeOutput(folder);
                work.Job.Run(output);
                after[work.Job.Name] = new Stamp(work.Fingerprint, [.. output.Written]);
            }
            catch (SourceException fault)
            {
                // A failed job gets no stamp, so it is due again next time and RemoveStale does
                // not keep its files. Any other exception leaves Run before the last stamps are
                // written.
                errors.Add(fault.Message);
            }
        });

        WriteStamps(stampFile, after);
        RemoveStale(folder, after.Values.SelectMany(stamp => stamp.Outputs));
        // Failed jobs are in the first list too. Jobs that meet the same fault report it once, and
        // sorting hides the order in which threads finished.
        return new BakeReport([.. due.Select(work => work.Job.Name)], [.. errors.Distinct().Order()]);
    }

    static string Fingerprint(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // A build from changed code has another id, which makes every job due.
        hash.AppendData(typeof(Baker).Module.ModuleVersionId.ToByteArray());
        foreach (var input in job.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(input)));
            // A missing input adds only its name, so the hash changes once the file turns up with
            // content.
            hash.AppendData(File.Exists(input) ? File.ReadAllBytes(input) : []);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static Dictionary<string, Stamp> ReadStamps(string file) =>
        (File.Exists(file) ? File.ReadAllLines(file) : [])
            .Select(line => line.Split('\t'))
            .Where(fields => fields.Length >= 2)
            .ToDictionary(fields => fields[0], fields => new Stamp(fields[1], fields[2..]));

    static void WriteStamps(string file, IEnumerable<KeyValuePair<string, Stamp>> stamps) =>
        File.WriteAllLines(
            file, stamps.Select(job => string.Join('\t', [job.Key, job.Value.Fingerprint, .. job.Value.Outputs])));

    static void RemoveStale(string folder, IEnumerable<string> outputs)
    {
        // Both sides are full paths because Except compares them as plain strings.
        var wanted = outputs.Select(path => Path.GetFullPath(Path.Combine(folder, path))).ToHashSet();
        foreach (var file in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(file);
        }
    }
}
