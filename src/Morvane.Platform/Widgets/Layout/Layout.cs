namespace Morvane.Platform;

/// <summary>A component that knows how large its object would like to be. Axis 0 is the width and 1 the height.</summary>
public interface IMeasured
{
    /// <summary>The height is asked for after the width has been settled.</summary>
    float Measure(int axis);
}

/// <summary>What an object asks of the row or column that it is in, in place of its measured or present size.</summary>
public sealed class LayoutElement : Component
{
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Its weight when the room left along the row or column is shared out.</summary>
    public float Grow { get; set; }

    /// <summary>The layout leaves it alone.</summary>
    public bool Ignored { get; set; }
}

/// <summary>Sizes its object to what is in it: a layout's children, or a label's text.</summary>
public sealed class ContentFitter : Component
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; } = true;
}

/// <summary>Runs the layouts and fitters. The engine does so each frame, for what is not faded out.</summary>
public static class Layout
{
    public static void Refresh(RectTransform root)
    {
        Refresh(root, axis: 0, GroupState.Open);
        Refresh(root, axis: 1, GroupState.Open);
    }

    internal static float Preferred(RectTransform widget, int axis) =>
        Requested(widget, axis)
        ?? (widget.Object.Get<IMeasured>() is { } content ? content.Measure(axis) : widget.Size[axis]);

    internal static float? Requested(RectTransform widget, int axis) =>
        widget.Object.Get<LayoutElement>() is { } element ? axis == 0 ? element.Width : element.Height : null;

    internal static Vector2 With(this Vector2 vector, int axis, float value) => vector.WithElement(axis, value);

    static void Refresh(Transform widget, int axis, GroupState groups)
    {
        // Most objects of an interface have none of these, and a long list has many objects: one look at the components
        // finds all three.
        var (canvasGroup, fitter, layoutGroup) = ((CanvasGroup?)null, (ContentFitter?)null, (LayoutGroup?)null);
        var components = widget.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup found:
                    canvasGroup ??= found;
                    break;
                case ContentFitter found:
                    fitter ??= found;
                    break;
                case LayoutGroup found:
                    layoutGroup ??= found;
                    break;
            }
        }

        groups = canvasGroup is null ? groups : groups.Enter(widget.Object);
        if (groups.Alpha <= 0 && !groups.BlocksTouches && !CanvasGroup.HasIndependentBelow(widget))
        {
            return;
        }

        if (fitter is not null && (axis == 0 ? fitter.FitsWidth : fitter.FitsHeight))
        {
            var rect = fitter.RectTransform;
            rect.SizeDelta += Vector2.Zero.With(axis, Preferred(rect, axis) - rect.Size[axis]);
        }

        if (layoutGroup is { Enabled: true })
        {
            layoutGroup.Arrange(axis);
        }

        foreach (var child in widget.ChildList)
        {
            if (child.Object.ActiveSelf)
            {
                Refresh(child, axis, groups);
            }
        }
    }
}
