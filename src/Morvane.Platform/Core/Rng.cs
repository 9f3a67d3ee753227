namespace Morvane.Platform;

/// <summary>The source of the game's rolls. A seeded run repeats exactly.</summary>
public static class Rng
{
    static Random source = new();

    static Rng() => ProcessState.OnReset(() => source = new Random());

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Value * 360) * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; the former when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;
}
