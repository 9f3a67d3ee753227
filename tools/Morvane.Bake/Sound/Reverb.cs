namespace Morvane.Bake;

/// <summary>A room: the sound is smeared, then runs round eight echoes that feed one another and grow duller.</summary>
sealed class Reverb
{
    const float Brightness = 0.55f;

    /// <summary>Keeps a dying echo away from denormal numbers, which are slow.</summary>
    const float Floor = 1e-15f;

    // Lengths in frames: primes, so that no two echoes fall together.
    readonly Echo[] smears = [new(113), new(167), new(281), new(379)];
    readonly Echo[] echoes = [new(1009), new(1193), new(1409), new(1607), new(1831), new(2069), new(2297), new(2591)];
    float rumble;

    /// <param name="seconds">The time in which a sound dies away.</param>
    public Reverb(float seconds)
    {
        foreach (var echo in echoes)
        {
            echo.Feedback = MathF.Pow(0.001f, echo.Line.Length / (seconds * Signal.Rate));
        }
    }

    /// <summary>Takes the next sample and gives the room's answer, left and right.</summary>
    public Vector2 Next(float sample)
    {
        // Deep notes stay out, or they would turn to mud.
        rumble += (sample + Floor - rumble) * 0.04f;
        sample += Floor - rumble;
        foreach (var smear in smears)
        {
            var delayed = smear.Line[smear.Index];
            var fed = sample + 0.6f * delayed;
            smear.Push(fed + Floor);
            sample = delayed - 0.6f * fed;
        }

        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Heard += (echo.Line[echo.Index] * echo.Feedback - echo.Heard) * Brightness;
        }

        var shared = sample - sum * 2 / echoes.Length;
        foreach (var echo in echoes)
        {
            echo.Push(echo.Heard + shared);
        }

        return 0.4f * new Vector2(
            echoes[0].Heard - echoes[2].Heard + echoes[5].Heard - echoes[7].Heard,
            echoes[1].Heard - echoes[3].Heard + echoes[4].Heard - echoes[6].Heard);
    }

    sealed class Echo(int length)
    {
        public readonly float[] Line = new float[length];
        public int Index;
        public float Feedback;
        public float Heard;

        public void Push(float sample)
        {
            Line[Index] = sample;
            Index = Index + 1 < Line.Length ? Index + 1 : 0;
        }
    }
}
