using Morvane.Platform;

namespace Morvane.Bake;

/// <summary>Measures and sums of samples.</summary>
public static class Signal
{
    public const int Rate = ClipFormat.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudness(float[] samples, int window)
    {
        double sum = 0, most = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            sum += samples[i] * samples[i] - leaving * leaving;
            most = sum > most ? sum : most;
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Adds a sound from a frame on; what runs over the end comes in again at the start, as it does in a loop.</summary>
    public static void Add(float[] target, int start, ReadOnlySpan<float> sound, float gain)
    {
        for (start %= target.Length; !sound.IsEmpty; start = 0)
        {
            var part = target.AsSpan(start, Math.Min(sound.Length, target.Length - start));
            var i = 0;
            for (; i + Vector<float>.Count <= part.Length; i += Vector<float>.Count)
            {
                (new Vector<float>(part[i..]) + new Vector<float>(sound[i..]) * gain).CopyTo(part[i..]);
            }

            for (; i < part.Length; i++)
            {
                part[i] += sound[i] * gain;
            }

            sound = sound[part.Length..];
        }
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }

    /// <summary>Bends the few highest peaks down, leaving room for the errors of the clip format.</summary>
    public static void RoundOffPeaks(float[] samples)
    {
        const float knee = 0.55f, room = 0.3f;
        foreach (ref var sample in samples.AsSpan())
        {
            if (Math.Abs(sample) > knee)
            {
                sample = MathF.CopySign(knee + room * MathF.Tanh((Math.Abs(sample) - knee) / room), sample);
            }
        }
    }
}
