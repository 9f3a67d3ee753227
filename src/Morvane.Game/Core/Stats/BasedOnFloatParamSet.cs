namespace Morvane.Game;

/// <summary>A modifier that grows with a counter: one point for every <c>max</c> units, up to <c>value</c>.</summary>
public sealed class BasedOnFloatParamSet(float value = 0, long max = 0)
{
    public readonly EncedFloat value = new(value);
    public readonly EncedLong max = new(max);

    /// <summary>
    /// How far growth has come, from 0 to 1. Growth that asks for nothing is complete from the start, and growth that takes
    /// a stat down comes with the counter as growth that raises it does.
    /// </summary>
    public static float mathProgress(long counter, float value, long max)
    {
        var needed = MathF.Abs(value * max);
        return needed == 0 ? 1 : Geometry.Clamp01(counter / needed);
    }

    public float mathAmount(long counter) => value.read() * mathProgress(counter, value.read(), max.read());
}
