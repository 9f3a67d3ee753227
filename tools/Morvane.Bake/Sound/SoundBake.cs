/*
 * Yields one job per score and one per effects file; reading and rendering wait until a job's
 * callback runs. Each job lists the instruments beside its own source because the callback reads
 * both. Both kinds end in Write, which encodes in memory and passes the bytes on.
 */
using Morvane.Platform;

namespace Morvane.Bake;

/// <summary>Bakes sound/effects/*.recipes and sound/music/*.score, which both play on sound/instruments.recipes.</summary>
public static class SoundBake
{
    public static IEnumerable<BakeJob> Jobs(string assetsFolder)
    {
        var folder = Path.Combine(assetsFolder, "sound");
        var instruments = Path.Combine(folder, "instruments.recipes");
        foreach (var file in Directory.GetFiles(Path.Combine(folder, "music"), "*.score"))
        {
            var name = $"sound/music/{Path.GetFileNameWithoutExtension(file)}";
            yield return new BakeJob(name, [file, instruments], output =>
                Write(output, name, Studio.Record(new Score(file, Recipe.Read(instruments)))));
        }

        foreach (var file in Directory.GetFiles(Path.Combine(folder, "effects"), "*.recipes"))
        {
            // Clips are named after the effect, not the file, so effect names must differ across
            // files.
            yield return new BakeJob($"sound/effects/{Path.GetFileName(file)}", [file, instruments], output =>
            {
                foreach (var effect in Recipe.Read(file, Recipe.Read(instruments)).Values)
                {
                    Write(output, $"sound/effects/{effect.Name}", Studio.Record(effect));
                }
            });
        }
    }

    /// <summary>
    /// An effect arrives as one channel, a score as its left and right.
    /// </summary>
    static void Write(BakeOutput output, string name, params float[][] channels)
    {
        using var file = new MemoryStream();
        ClipFormat.Write(file, channels);
        output.Write(name + ClipFormat.Extension, file.ToArray());
    }
}
