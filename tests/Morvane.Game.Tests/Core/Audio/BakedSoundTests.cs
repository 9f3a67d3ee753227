/*
 * Measures every baked effect and piece against limits for loudness, length and the way it ends.
 * Samples reads a clip frame by frame into pairs of left and right, which Peak and Decibels reduce
 * to one figure. Each list must first be non-empty, because Assert.All passes on an empty one.
 */
namespace Morvane.Game.Tests;

/// <summary>Rules that every baked sound keeps.</summary>
public class BakedSoundTests
{
    [Fact]
    public void Effects_are_audible_start_at_once_never_clip_and_end_in_silence()
    {
        Assert.NotEmpty(Sounds.Effects);
        Assert.All(Sounds.Effects, clip =>
        {
            var samples = Samples(clip);
            Assert.InRange(Peak(samples), 0.05, 0.99);
            // A twentieth of the sample rate is the first 50 milliseconds.
            Assert.InRange(Peak(samples.Take(ClipFormat.SampleRate / 20)), 0.005, 0.99);
            Assert.InRange(Peak(samples[^8..]), 0, 0.01);
            Assert.InRange(clip.Length, 0.05, 5);
        });
    }

    [Fact]
    public void Pieces_are_long_evenly_loud_never_clip_and_loop_without_a_click()
    {
        Assert.NotEmpty(Sounds.Pieces);
        Assert.All(Sounds.Pieces, clip =>
        {
            var samples = Samples(clip);
            Assert.InRange(clip.Length, 40, 120);
            Assert.InRange(Peak(samples), 0.3, 0.99);
            // The + 1 keeps a remainder of a few frames from forming a twenty-first stretch of its
            // own.
            Assert.All(samples.Chunk(clip.Frames / 20 + 1), stretch => Assert.InRange(Decibels(stretch), -24, -11));

            // A click is a kink in the wave far sharper than those just before it.
            Vector2[] seam = [.. samples[^2000..], .. samples[..2]];
            // The second difference is zero on a straight line and grows with the bend. Of the
            // 2000 values, only the last two reach across the join.
            var kinks = seam.Skip(2).Select((sample, i) => (sample - 2 * seam[i + 1] + seam[i]).Length()).ToArray();
            Assert.InRange(kinks[^2..].Max(), 0, kinks[..^2].Max() * 2);
        });
    }

    static Vector2[] Samples(AudioClip clip)
    {
        using var reader = clip.Open();
        return [.. Enumerable.Range(0, clip.Frames).Select(_ => reader.Read())];
    }

    static float Peak(IEnumerable<Vector2> samples) => samples.Max(sample => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));

    static double Decibels(Vector2[] samples) => 10 * Math.Log10(samples.Average(sample => sample.LengthSquared() / 2));
}
