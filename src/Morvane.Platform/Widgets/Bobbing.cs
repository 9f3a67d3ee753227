namespace Morvane.Platform;

/// <summary>Moves a widget to and fro for ever, to catch the eye.</summary>
public sealed class Bobbing : Component
{
    public required RectTransform Target { get; init; }

    public required Vector2 Offset { get; init; }

    /// <summary>The time of one way.</summary>
    public required float Seconds { get; init; }

    protected override void OnStart() =>
        Target.TweenAnchoredPosition(Target.AnchoredPosition + Offset, Seconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
}
