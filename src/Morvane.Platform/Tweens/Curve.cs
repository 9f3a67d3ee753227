namespace Morvane.Platform;

/// <summary>A hand-shaped ease: it glides from key to key, and holds the first and last values outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
