/*
 * Blends colours between stops that the constructor sorts by position, an order on which
 * Evaluate's walk from the lowest stop relies.
 */
namespace Morvane.Platform;

/// <summary>Colours along a run from 0 to 1.</summary>
public sealed class Gradient
{
    readonly (float At, Color Color)[] stops;

    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = [.. stops.OrderBy(stop => stop.At)];
    }

    /// <summary>Evenly spaced.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color))])
    {
    }

    public Color Evaluate(float at)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            if (at < stops[i].At)
            {
                var (from, to) = (stops[Math.Max(i - 1, 0)], stops[i]);
                // Here from.At <= at < to.At, so the divisor is above zero even where stops
                // coincide; before the first stop its colour holds.
                return i == 0 ? to.Color : Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
            }
        }

        return stops[^1].Color;
    }
}
