namespace Morvane.Bake;

/// <summary>Turns recipes and scores into finished sound: placed in a room and brought to an even loudness.</summary>
public static class Studio
{
    // In decibels below full scale. Music is turned down by a further 10 in the game's default settings.
    const float EffectLoudness = -16;
    const float MusicLoudness = -16;

    const float EffectRoomSeconds = 1.1f;
    const float Inaudible = 0.001f;
    const float StrumSeconds = 0.009f;

    public static float[] Record(Recipe effect)
    {
        float[] samples = [.. effect.Render(), .. new float[Signal.Frames(EffectRoomSeconds)]];
        Signal.Scale(samples, Signal.Gain(EffectLoudness));
        var room = new Reverb(EffectRoomSeconds);
        foreach (ref var sample in samples.AsSpan())
        {
            sample += room.Next(sample * effect.Room).X;
        }

        Signal.RoundOffPeaks(samples);
        return samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1)];
    }

    /// <summary>The left and the right channel of a loop: whatever rings past the end is heard at the start.</summary>
    public static float[][] Record(Score score)
    {
        var frames = Signal.Frames(score.Steps * score.StepSeconds);
        float[] left = new float[frames], right = new float[frames], toHall = new float[frames];
        var takes = new Dictionary<(Recipe, int, float), float[]>();
        var random = new Random(frames);
        foreach (var (part, stroke) in score.Strokes)
        {
            var instrument = part.Instrument;
            var key = (instrument, stroke.Note, MathF.Round(stroke.Length, 2));
            var take = takes[key] = takes.GetValueOrDefault(key)
                ?? instrument.Render(stroke.Note, (float)(stroke.Length * score.StepSeconds * 0.94));

            // No player is exact: notes off the beat are lighter, and each is a little late and uneven.
            var lateness = stroke.Strum * StrumSeconds + random.NextDouble() * 0.005;
            var start = Signal.Frames(stroke.Start * score.StepSeconds + lateness);
            var gain = part.Gain * stroke.Force * (stroke.Start % 2 == 0 ? 1 : 0.86f) * float.Lerp(0.88f, 1, random.NextSingle());
            Signal.Add(left, start, take, gain * MathF.Sqrt(1 - instrument.Pan));
            Signal.Add(right, start, take, gain * MathF.Sqrt(1 + instrument.Pan));
            Signal.Add(toHall, start, take, gain * instrument.Room);
        }

        var hall = new Reverb(score.HallSeconds);
        for (var i = Math.Max(frames - Signal.Frames(score.HallSeconds * 1.5), 0); i < frames; i++)
        {
            hall.Next(toHall[i]);
        }

        for (var i = 0; i < frames; i++)
        {
            var answer = hall.Next(toHall[i]);
            left[i] += answer.X;
            right[i] += answer.Y;
        }

        float[][] channels = [left, right];
        var correction = Signal.Gain(MusicLoudness) / channels.Average(channel => Signal.Loudness(channel, frames));
        foreach (var channel in channels)
        {
            Signal.Scale(channel, correction);
            Signal.RoundOffPeaks(channel);
        }

        return channels;
    }
}
