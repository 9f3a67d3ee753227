/*
 * Turns the pointer's place along the handle's parent into a value from Min to Max. Press and drag
 * both end in the setter of Value, which moves the handle and the fill through Show before it
 * raises Changed.
 */
namespace Morvane.Platform;

/// <summary>A horizontal slider. Its handle and its fill are moved by their anchors, within their parent.</summary>
public sealed class Slider : Control, IDrag
{
    /// <summary>
    /// Kept as it was set, even out of range; Value clamps it when read.
    /// </summary>
    float current;

    /// <summary>Raised by the finger and by code alike.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public required RectTransform Handle { get; init; }

    public RectTransform? Fill { get; init; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            current = value;
            Show();
            // Compares clamped values, so dragging on beyond an end raises nothing more.
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Handle.Parent is RectTransform { WorldRect: { Width: > 0 } track })
        {
            // On a track from 100 to 300 with values 0 to 10, a pointer at 150 gives 2.5.
            Value = float.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
        }
    }

    protected override void OnCreate() => Show();

    void Show()
    {
        var share = (Value - Min) / (Max - Min);
        Handle.AnchorMin = Handle.AnchorMin with { X = share };
        Handle.AnchorMax = Handle.AnchorMax with { X = share };
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
    }
}
