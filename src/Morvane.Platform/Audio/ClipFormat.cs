using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>
/// The file of a baked sound: the frame count (4 bytes), the channel count (1 byte), the last two samples of each channel
/// (from which a loop goes on without a click), then blocks, channel by channel. A block is one byte that picks a predictor
/// and a step, and four bits a sample for what the predictor got wrong, in such steps.
/// </summary>
public static class ClipFormat
{
    public const string Extension = ".clip";
    public const int SampleRate = 32000;
    public const int HeaderBytes = 5;
    public const int BlockFrames = 32;
    public const int BlockBytes = 1 + BlockFrames / 2;

    const int StepBits = 6;
    const int StepCount = 1 << StepBits;
    const int StepsPerOctave = 4;

    /// <summary>Weights of the last two samples: for noise, then for ever duller sound.</summary>
    static readonly Vector4 LastWeights = new(0, 0.9f, 1.6f, 1.93f), EarlierWeights = new(0, 0, -0.72f, -0.94f);

    static readonly float[] Steps =
        [.. Enumerable.Range(0, StepCount).Select(index => MathF.Pow(2, (index - StepCount + 1f) / StepsPerOctave - 2))];

    public static void Write(Stream stream, params float[][] channels)
    {
        var frames = channels[0].Length;
        stream.Write([.. BitConverter.GetBytes(frames), (byte)channels.Length]);
        var histories =
            Array.ConvertAll(channels, all => all is [.., var earlier, var last] ? new History(last, earlier) : default);
        stream.Write(MemoryMarshal.AsBytes(histories.AsSpan()));
        Span<byte> block = stackalloc byte[BlockBytes];
        for (var start = 0; start < frames; start += BlockFrames)
        {
            for (var channel = 0; channel < channels.Length; channel++)
            {
                Encode(channels[channel].AsSpan(start, Math.Min(BlockFrames, frames - start)), block, ref histories[channel]);
                stream.Write(block);
            }
        }
    }

    public static (int Frames, int Channels) ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        return (BitConverter.ToInt32(header), header[^1]);
    }

    public static History ReadHistory(Stream stream)
    {
        History history = default;
        stream.ReadExactly(MemoryMarshal.AsBytes(new Span<History>(ref history)));
        return history;
    }

    public static void Decode(ReadOnlySpan<byte> block, Span<float> samples, ref History history)
    {
        var (predictor, step) = (block[0] >> StepBits, Steps[block[0] % StepCount]);
        var (lastWeight, earlierWeight) = (LastWeights[predictor], EarlierWeights[predictor]);
        for (var i = 0; i < BlockFrames; i++)
        {
            var code = ((block[1 + i / 2] >> (i % 2 * 4)) & 15) - 8;
            samples[i] = history.Predict(lastWeight, earlierWeight) + code * step;
            history = new History(samples[i], history.Last);
        }
    }

    static void Encode(ReadOnlySpan<float> samples, Span<byte> block, ref History decoded)
    {
        var history = decoded;
        var worstMisses = Vector4.Zero;
        foreach (var sample in samples)
        {
            var misses = new Vector4(sample) - LastWeights * history.Last - EarlierWeights * history.Earlier;
            worstMisses = Vector4.MaxNative(worstMisses, Vector4.Abs(misses));
            history = new History(sample, history.Last);
        }

        var predictor = 0;
        for (var other = 1; other < 4; other++)
        {
            predictor = worstMisses[other] < worstMisses[predictor] ? other : predictor;
        }

        var found = Array.BinarySearch(Steps, worstMisses[predictor] / 6.5f);
        var stepIndex = Math.Min(found < 0 ? ~found : found, StepCount - 1);
        var (lastWeight, earlierWeight, step) = (LastWeights[predictor], EarlierWeights[predictor], Steps[stepIndex]);
        var perStep = 1 / step;
        block.Clear();
        block[0] = (byte)((predictor << StepBits) | stepIndex);
        history = decoded;
        for (var i = 0; i < samples.Length; i++)
        {
            var predicted = history.Predict(lastWeight, earlierWeight);
            var code = float.MinNative(float.MaxNative(MathF.Round((samples[i] - predicted) * perStep), -8), 7);
            block[1 + i / 2] |= (byte)(((int)code + 8) << (i % 2 * 4));
            history = new History(predicted + code * step, history.Last);
        }

        decoded = history;
    }

    /// <summary>The last two samples of a channel.</summary>
    public readonly record struct History(float Last, float Earlier)
    {
        internal float Predict(float lastWeight, float earlierWeight) => lastWeight * Last + earlierWeight * Earlier;
    }
}
