namespace Morvane.Platform;

/// <summary>
/// A transform with a rectangle that follows its parent's. Anchors are shares of the parent's rectangle and the pivot
/// a share of this one, both from the lower left corner.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100);
    float localZ;
    Rect rect;
    int rectVersion;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the point between the anchors that has the same shares.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger this is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower left corner's offset from its anchor; setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from its anchor; setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            if (rectVersion != Version)
            {
                var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
                (rect, rectVersion) = (new Rect(-size * pivot, size), Version);
            }

            return rect;
        }
    }

    /// <summary>The rectangle in world space, rotation aside. Under a canvas that is in screen pixels.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(Rect.Min), ToWorld(Rect.Max));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, localZ);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Change(ref localZ, value.Z);
        }
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretched() =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }
}
