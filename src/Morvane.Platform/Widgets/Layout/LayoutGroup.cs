namespace Morvane.Platform;

/// <summary>Places its active children, from the upper left corner.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    public Border Padding { get; set; }

    /// <summary>
    /// Where the children go when there is room to spare: (0, 0) is the upper left corner, (1, 1) the lower right.
    /// </summary>
    public Vector2 Align { get; set; } = new(0.5f, 0);

    public float Measure(int axis)
    {
        using var children = Children();
        return MeasureChildren(children.Items, axis) + PaddingOn(axis);
    }

    internal void Arrange(int axis)
    {
        using var children = Children();
        Arrange(children.Items, axis, RectTransform.Size[axis] - PaddingOn(axis));
    }

    protected abstract float MeasureChildren(List<RectTransform> children, int axis);

    protected abstract void Arrange(List<RectTransform> children, int axis, float room);

    /// <param name="start">From the left or top edge of the padded area.</param>
    protected void Place(RectTransform child, int axis, float start, float size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = child.SizeDelta.With(axis, size);
        child.AnchoredPosition = child.AnchoredPosition.With(
            axis,
            axis == 0 ? Padding.Left + start + size * child.Pivot.X : -Padding.Top - start - size * (1 - child.Pivot.Y));
    }

    float PaddingOn(int axis) => axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;

    Scratch<RectTransform> Children()
    {
        var children = Scratch<RectTransform>.Rent();
        foreach (var child in Transform.ChildList)
        {
            if (child is RectTransform rect && child.Object.ActiveSelf
                && child.Object.Get<LayoutElement>() is not { Ignored: true })
            {
                children.Items.Add(rect);
            }
        }

        return children;
    }
}

/// <summary>Children in one line, each at the size that it asks for.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children that ask for no size across the line fill it.</summary>
    public bool Stretch { get; set; } = true;

    protected override float MeasureChildren(List<RectTransform> children, int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var child in children)
        {
            var size = Layout.Preferred(child, axis);
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        }

        return axis == along ? sum + Gaps(children) : largest;
    }

    protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        if (axis == along)
        {
            ArrangeAlong(children, room);
            return;
        }

        foreach (var child in children)
        {
            var size = Stretch ? Layout.Requested(child, axis) ?? room : Layout.Preferred(child, axis);
            Place(child, axis, (room - size) * Align[axis], size);
        }
    }

    static float GrowthOf(RectTransform child) => child.Object.Get<LayoutElement>()?.Grow ?? 0;

    // Each child is measured once: a child that is a layout itself measures all of its own children to answer.
    void ArrangeAlong(List<RectTransform> children, float room)
    {
        using var sizes = Scratch<(float Base, float Growth)>.Rent();
        var (spare, growth) = (room - Gaps(children), 0f);
        foreach (var child in children)
        {
            var size = (Base: BaseSize(child), Growth: GrowthOf(child));
            sizes.Items.Add(size);
            (spare, growth) = (spare - size.Base, growth + size.Growth);
        }

        var start = growth > 0 ? 0 : spare * Align[along];
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes.Items[i].Base + (growth > 0 ? MathF.Max(spare, 0) * sizes.Items[i].Growth / growth : 0);
            Place(children[i], along, start, size);
            start += size + Spacing;
        }
    }

    float BaseSize(RectTransform child) =>
        GrowthOf(child) > 0 ? Layout.Requested(child, along) ?? 0 : Layout.Preferred(child, along);

    float Gaps(List<RectTransform> children) => Spacing * Math.Max(children.Count - 1, 0);
}

public sealed class RowLayout() : LineLayout(along: 0);

public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Unset, a row holds as many cells as fit.</summary>
    public int? Columns { get; set; }

    int ColumnCount =>
        Columns ?? Math.Max(1, (int)((RectTransform.Size.X - Padding.Left - Padding.Right + Spacing.X + 0.01f) / Step.X));

    Vector2 Step => CellSize + Spacing;

    protected override float MeasureChildren(List<RectTransform> children, int axis) =>
        MathF.Max((axis == 0 ? ColumnCount : (children.Count + ColumnCount - 1) / ColumnCount) * Step[axis] - Spacing[axis], 0);

    protected override void Arrange(List<RectTransform> children, int axis, float room)
    {
        var (columns, start) = (ColumnCount, (room - MeasureChildren(children, axis)) * Align[axis]);
        for (var i = 0; i < children.Count; i++)
        {
            Place(children[i], axis, start + (axis == 0 ? i % columns : i / columns) * Step[axis], CellSize[axis]);
        }
    }
}
