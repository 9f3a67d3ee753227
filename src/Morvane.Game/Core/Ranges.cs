/*
 * Pairs a lower and an upper bound, draws a new random value between them at every read, and adds
 * pairs bound by bound.
 */
namespace Morvane.Game;

public record struct MinMaxFloat(float min, float max)
{
    public readonly float randomValue => Rng.Range(min, max);

    public static MinMaxFloat operator +(MinMaxFloat a, MinMaxFloat b) => new(a.min + b.min, a.max + b.max);
}

/// <summary>Both ends are included.</summary>
public record struct MinMaxInt(int min, int max)
{
    /// <summary>
    /// The added 1 lets the draw reach max: for 1 to 3 it calls Range(1, 4).
    /// </summary>
    public readonly int randomValue => Rng.Range(min, max + 1);

    public static MinMaxInt operator +(MinMaxInt a, MinMaxInt b) => new(a.min + b.min, a.max + b.max);
}
