namespace Morvane.Content;

/// <summary>Thins a picture while the hero is behind it.</summary>
/// <param name="picture">Asked every frame, since a figure has a new one for each move.</param>
/// <param name="attached">Thins along with it.</param>
sealed class SeeThrough(Func<Renderer?> picture, Renderer? attached = null) : Component, ILateUpdate
{
    const float Thin = 0.45f;
    const float OpacityPerSecond = 4;

    // Just behind the hero: whatever stands between the two in depth still comes in front of the figure.
    const float BehindHero = 1e-4f;

    static readonly Vector2 Chest = new(0, 24);

    float opacity = 1;

    /// <summary>How far beyond the picture's bounds the hero counts as hidden.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// A figure hides only a hero who stands north of it, and while it is thinned it steps behind him, so that he is drawn
    /// whole over it.
    /// </summary>
    public bool IsFigure { get; init; }

    public void LateUpdate()
    {
        if (picture() is not { } shown || PlayerController.instance.OrNull()?.Transform is not { } hero)
        {
            return;
        }

        var feet = hero.PositionXY;
        var hides = (!IsFigure || feet.Y > Transform.PositionXY.Y) && shown.WorldBounds.Grown(Margin).Contains(feet + Chest);
        shown.Opacity = opacity = Math.Clamp(opacity + (hides ? -OpacityPerSecond : OpacityPerSecond) * Time.Delta, Thin, 1);
        attached?.Opacity = opacity;
        if (IsFigure)
        {
            var depth = opacity < 1 ? MathF.Max(Transform.Depth, hero.Depth + BehindHero) : Transform.Depth;
            if (shown.Transform.Depth != depth)
            {
                shown.Transform.Depth = depth;
            }
        }
    }
}
