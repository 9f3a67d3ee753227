namespace Morvane.Bake;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string. It keeps the pitch it starts with.</summary>
    String,
}

/// <summary>The raw tone of a layer. Frequencies are in cycles a sample.</summary>
sealed class Oscillator(Wave wave, float modulatorRatio, Random random)
{
    const int TableSize = 8192;

    static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    float phase;
    float modulatorPhase;
    float[]? cord;
    int cordIndex;
    float tuning;
    float lastTaken;
    float lastAverage;
    float lastFed;

    public static float Sine(float cycles) => SineTable[(int)(cycles * TableSize) & (TableSize - 1)];

    /// <param name="samples">Receives the next samples.</param>
    /// <param name="step">The frequency.</param>
    /// <param name="modulation">How far a sine's phase is swayed by its modulator, in cycles.</param>
    public void Fill(Span<float> samples, float step, float modulation)
    {
        foreach (ref var sample in samples)
        {
            sample = wave switch
            {
                Wave.Sine => Sine(phase + modulation * Sine(modulatorPhase)),
                Wave.Triangle => 4 * Math.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Wave.Noise => random.NextSingle() * 2 - 1,
                _ => Pluck(step),
            };
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + step * modulatorRatio);
        }
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // The jump is rounded off over a sample to each side, or its overtones would fold back as false notes.
    static float Saw(float phase, float step)
    {
        var (after, before) = (phase < step ? 1 - phase / step : 0, phase > 1 - step ? 1 - (1 - phase) / step : 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    // A wave runs round the string, dulled a little on each lap; an all-pass filter adds the fraction of a sample for tuning.
    float Pluck(float step)
    {
        cord ??= Stretch(1 / step);
        var taken = cord[cordIndex];
        var average = (taken + lastTaken) / 2;
        lastFed = tuning * (average - lastFed) + lastAverage;
        (lastTaken, lastAverage, cord[cordIndex]) = (taken, average, lastFed);
        cordIndex = cordIndex + 1 < cord.Length ? cordIndex + 1 : 0;
        return taken;
    }

    float[] Stretch(float period)
    {
        const float pluckedAt = 0.18f;
        var length = Math.Max((int)(period - 0.6f), 2);
        var fraction = period - 0.5f - length;
        tuning = (1 - fraction) / (1 + fraction);
        var shape = Enumerable.Range(0, length)
            .Select(i => (float)i / length)
            .Select(along => (along < pluckedAt ? 1 : 0) + Math.Min(along / pluckedAt, (1 - along) / (1 - pluckedAt)) * 2)
            .Select(height => height + random.NextSingle() * 0.3f)
            .ToArray();
        var middle = shape.Average();
        return Array.ConvertAll(shape, height => (height - middle) * 0.7f);
    }
}

/// <summary>A resonant filter whose frequency may move while it runs.</summary>
struct Filter
{
    float band;
    float low;

    public void Apply(Span<float> samples, float hertz, float resonance, bool bandPass)
    {
        var warped = MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.45f));
        var damping = 1 / (1 + warped * (warped + 1 / resonance));
        foreach (ref var sample in samples)
        {
            var bandNow = damping * (band + warped * (sample - low));
            var lowNow = low + warped * bandNow;
            (band, low) = (2 * bandNow - band, 2 * lowNow - low);
            sample = bandPass ? bandNow / resonance : lowNow;
        }
    }
}
