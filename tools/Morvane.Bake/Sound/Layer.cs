namespace Morvane.Bake;

/// <summary>A frequency that may slide: "440", "900>200", or "x2>x1" in multiples of the note being played.</summary>
readonly record struct Sweep(float From, float To, bool FollowsNote)
{
    public static Sweep Parse(string text, SoundLine line)
    {
        var ends = Array.ConvertAll(text.Split('>'), end => line.Value(end.TrimStart('x')));
        return ends.Min() > 0 ? new Sweep(ends[0], ends[^1], text[0] == 'x') : throw line.Fault($"'{text}' must be above 0");
    }

    public float At(float progress, float note) =>
        From * (From == To ? 1 : MathF.Pow(To / From, progress)) * (FollowsNote ? note : 1);
}

/// <summary>One oscillator with its filter and envelope: a line of a recipe. docs/sound.md lists the options.</summary>
sealed class Layer
{
    /// <summary>Frames between two updates of pitch, filter and envelope.</summary>
    const int Block = 16;

    /// <summary>A decay is over when it has fallen by 50 dB.</summary>
    const float DecayRate = 5.76f;

    /// <summary>The fade that ends every layer, in seconds.</summary>
    const float Ending = 0.004f;

    readonly Wave wave;
    readonly Sweep pitch;
    readonly Sweep? low;
    readonly Sweep? band;
    readonly float gain, resonance, rise, decay, hold, release, slide;
    readonly (float Rate, float Semitones) vibrato;
    readonly (float Rate, float Depth) tremolo;
    readonly (float Ratio, float Depth) modulator;

    public Layer(SoundLine line)
    {
        line.AllowOptions(
            "at", "repeat", "gain", "low", "band", "q", "rise", "decay", "hold", "release", "slide", "vibrato", "tremolo", "fm");
        wave = Enum.TryParse(line[0], ignoreCase: true, out Wave named) ? named : throw line.Fault($"unknown wave '{line[0]}'");
        pitch = Sweep.Parse(line[1], line);

        // The skirt of a band of noise reaches far up, and would make every thud and roar hiss.
        Sweep? skirt = wave == Wave.Noise ? pitch with { From = pitch.From * 3.5f, To = pitch.To * 3.5f } : null;
        low = line.Option("low") is { } lowText ? Sweep.Parse(lowText, line) : skirt;
        band = wave == Wave.Noise ? pitch : line.Option("band") is { } bandText ? Sweep.Parse(bandText, line) : null;
        gain = line.Option("gain", 1);
        resonance = line.Option("q", 0.8f);
        rise = Math.Max(line.Option("rise", 0), 0.0015f);
        decay = line.Option("decay", float.PositiveInfinity);
        hold = line.Option("hold", 0);
        release = line.Option("release", 0.1f);
        slide = line.Option("slide", 0);
        vibrato = line.Pair("vibrato");
        tremolo = line.Pair("tremolo");
        modulator = line.Pair("fm");
    }

    /// <param name="note">In hertz.</param>
    /// <param name="held">Seconds until the note is let go.</param>
    /// <param name="random">The source of noise.</param>
    public float[] Render(float note, float held, Random random)
    {
        held = hold > 0 ? hold : held;
        var duration = Math.Min(rise + decay, held + release);
        var samples = new float[Signal.Frames(duration) / Block * Block];
        var oscillator = new Oscillator(wave, modulator.Ratio, random);
        Filter lowFilter = default, bandFilter = default;
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples.AsSpan(start, Block);
            var time = (float)(start + Block) / Signal.Rate;
            var progress = Math.Min(time / (slide > 0 ? slide : duration), 1);
            var envelope = Envelope(time, held) * Math.Min((samples.Length - start - Block) / (Ending * Signal.Rate), 1);

            // A slow vibrato sets in gradually, as a player's does.
            var sway = vibrato.Semitones * Math.Min(time * vibrato.Rate / 2, 1) * Oscillator.Sine(time * vibrato.Rate);
            var frequency = pitch.At(progress, note) * float.Exp2(sway / 12);
            oscillator.Fill(block, frequency / Signal.Rate, modulator.Depth / MathF.Tau * envelope);
            var target = frequency < Signal.Rate * 0.45f ? gain * envelope : 0;
            target *= 1 - tremolo.Depth * (0.5f - 0.5f * Oscillator.Sine(time * tremolo.Rate + 0.25f));
            if (band?.At(progress, note) is { } centre)
            {
                bandFilter.Apply(block, centre, resonance, bandPass: true);

                // A narrow band holds less of the noise; this brings every band to about the strength of a sine.
                target *= wave == Wave.Noise ? MathF.Sqrt(resonance * Signal.Rate / 2.5f / centre) : 1;
            }

            if (low?.At(progress, note) is { } cutoff)
            {
                lowFilter.Apply(block, cutoff, band is null ? resonance : 0.7f, bandPass: false);
            }

            var change = (target - level) / Block;
            foreach (ref var sample in block)
            {
                sample *= level += change;
            }
        }

        return samples;
    }

    float Envelope(float time, float held)
    {
        var body = time < rise ? Oscillator.Sine(time / rise / 4) : MathF.Exp((rise - time) / decay * DecayRate);
        var left = time > held ? Math.Max(1 - (time - held) / release, 0) : 1;
        return body * left * left;
    }
}
