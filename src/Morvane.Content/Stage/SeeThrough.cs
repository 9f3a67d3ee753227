namespace Morvane.Content;

/// <summary>Thins a picture while the hero is behind it.</summary>
/// <param name="picture">Asked every frame, since a figure has a new one for each move.</param>
/// <param name="attached">Thins along with it.</param>
sealed class SeeThrough(Func<Renderer?> picture, Renderer? attached = null) : Component, ILateUpdate
{
    const float Thin = 0.45f;
    const float OpacityPerSecond = 4;

    static readonly Vector2 Chest = new(0, 24);

    float opacity = 1;

    /// <summary>How far beyond the picture's bounds the hero counts as hidden.</summary>
    public float Margin { get; init; }

    /// <summary>A figure hides only a hero who stands north of it.</summary>
    public bool IsFigure { get; init; }

    public void LateUpdate()
    {
        if (picture() is not { } shown || PlayerController.instance.OrNull()?.Transform.PositionXY is not { } feet)
        {
            return;
        }

        var hides = (!IsFigure || feet.Y > Transform.PositionXY.Y) && shown.WorldBounds.Grown(Margin).Contains(feet + Chest);
        shown.Opacity = opacity = Math.Clamp(opacity + (hides ? -OpacityPerSecond : OpacityPerSecond) * Time.Delta, Thin, 1);
        attached?.Opacity = opacity;
    }
}
