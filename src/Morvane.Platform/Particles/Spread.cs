namespace Morvane.Platform;

/// <summary>A value that each particle rolls for itself: write a number, or a pair of the least and the most.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Roll(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <param name="Time">Seconds into each run of the emitter.</param>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>Where particles are born, around the emitter.</summary>
public enum EmitterShape
{
    Disc,
    Ring,
    Box,
}
