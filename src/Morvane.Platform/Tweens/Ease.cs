namespace Morvane.Platform;

/// <summary>How a tween's progress follows its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InOutBounce,
    InBack,
    OutBack,
}

public static class Eases
{
    const float Overshoot = 1.7f;

    /// <summary>Maps 0 to 0 and 1 to 1; the "back" eases leave that range on the way.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => Mirrored(Ease.OutExpo.Evaluate(MathF.Abs(2 * t - 1)), t),
        Ease.InOutBounce => Mirrored(Bounce(MathF.Abs(2 * t - 1)), t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t),
        _ => t,
    };

    static float Mirrored(float secondHalf, float t) => 0.5f + MathF.CopySign(secondHalf, t - 0.5f) / 2;

    // A fall onto 1 and three rebounds, each much lower than the last.
    static float Bounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * MathF.Pow(1 - t * t, 6);

    static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;
}
