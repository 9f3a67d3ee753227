namespace Morvane.Platform;

/// <summary>Draws a canvas, passing over the branches that are faded out or scrolled out of view.</summary>
static class WidgetPainter
{
    /// <summary>Screen pixels by which a widget's children may overhang it and still be drawn while it is out of view.</summary>
    const float Overhang = 48;

    public static void Paint(SceneObject root, DrawList list) => Paint(root, list, GroupState.Open, Color.White);

    static void Paint(SceneObject widget, DrawList list, GroupState groups, Color tint)
    {
        groups = groups.Enter(widget);
        if ((groups.Alpha <= 0 && !CanvasGroup.HasIndependentBelow(widget.Transform)) || IsOutOfView(widget, list.Clip))
        {
            return;
        }

        var (outerClip, firstVertex) = (list.Clip, list.Vertices.Length);
        var control = widget.Get<Control>();
        tint *= control?.Tint ?? Color.White;
        if (widget.Get<RectClip>() is { Enabled: true })
        {
            list.Clip = outerClip?.Intersection(widget.RectTransform.WorldRect) ?? widget.RectTransform.WorldRect;
        }

        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { Enabled: true } graphic && graphic.Alpha * groups.Alpha > 0)
            {
                graphic.Draw(list, tint.WithAlpha(tint.A * groups.Alpha));
            }
        }

        ApplyEffects(widget, list.Vertices[firstVertex..]);
        foreach (var child in widget.Transform.ChildList)
        {
            if (child.Object.ActiveSelf)
            {
                Paint(child.Object, list, groups, tint);
            }
        }

        // Only the picture of a pressed control shrinks, so that a finger on its edge stays on it.
        if (control is { Swell: not 1 })
        {
            Move(list.Vertices[firstVertex..], Matrix3x2.CreateScale(control.Swell, widget.RectTransform.WorldRect.Center));
        }

        list.Clip = outerClip;
    }

    static bool IsOutOfView(SceneObject widget, Rect? clip) =>
        clip is { } view
        && widget.Transform is RectTransform { WorldRect: { Width: > 0, Height: > 0 } area }
        && !area.Grown(Overhang).Overlaps(view);

    static void ApplyEffects(SceneObject widget, Span<Vertex> quads)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IMeshEffect effect and Component { Enabled: true }
                && Matrix3x2.Invert(widget.Transform.LocalToWorld, out var toLocal))
            {
                Move(quads, toLocal);
                effect.Modify(quads);
                Move(quads, widget.Transform.LocalToWorld);
            }
        }
    }

    static void Move(Span<Vertex> vertices, in Matrix3x2 by)
    {
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector2.Transform(vertex.Position, by);
        }
    }
}
