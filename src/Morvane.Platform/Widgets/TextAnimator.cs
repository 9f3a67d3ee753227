namespace Morvane.Platform;

/// <summary>
/// Lets the letters of the label beside it drop in from left to right each time it is enabled, then disables itself.
/// </summary>
public class TextAnimator : Component, IMeshEffect, IUpdate
{
    /// <summary>The share of the duration that one letter takes.</summary>
    const float LetterShare = 0.4f;

    float progress;

    /// <summary>Real seconds.</summary>
    public float Duration { get; set; } = 0.8f;

    /// <summary>Where each letter starts, from its place in the text.</summary>
    public Vector2 StartOffset { get; set; } = new(0, 40);

    public event Action? Completed;

    public void Update()
    {
        progress += Time.UnscaledDelta / Duration;
        if (progress >= 1)
        {
            Enabled = false;
            Completed?.Invoke();
        }
    }

    public void Modify(Span<Vertex> quads)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var vertex in quads)
        {
            (left, right) = (MathF.Min(left, vertex.Position.X), MathF.Max(right, vertex.Position.X));
        }

        for (var i = 0; i < quads.Length; i += 4)
        {
            var along = ((quads[i].Position.X + quads[i + 2].Position.X) / 2 - left) / MathF.Max(right - left, 1);
            var arrived = Geometry.Clamp01((progress - along * (1 - LetterShare)) / LetterShare);
            foreach (ref var vertex in quads.Slice(i, 4))
            {
                vertex.Position += StartOffset * (1 - arrived) * (1 - arrived);
                vertex.Color = vertex.Color.WithAlpha(vertex.Color.A * arrived);
            }
        }
    }

    protected override void OnEnable() => progress = 0;
}
