namespace Morvane.Content;

public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Places a widget, given as its object or any of its components, in units of the 1080 × 1920 reference.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Entity
    {
        /// <summary>Fills the parent, short of a margin.</summary>
        public T Inset(float margin = 0) => widget.Inset(margin, margin, margin, margin);

        public T Inset(float left, float top, float right, float bottom) =>
            Span(widget, Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

        /// <summary>A band across the parent, <paramref name="y"/> below its top.</summary>
        public T Top(float y, float height, float sides = 0) =>
            Span(widget, Vector2.UnitY, Vector2.One, new Vector2(sides, -y - height), new Vector2(-sides, -y));

        /// <summary>A band across the parent, <paramref name="y"/> above its bottom.</summary>
        public T Bottom(float y, float height, float sides = 0) =>
            Span(widget, Vector2.Zero, Vector2.UnitX, new Vector2(sides, y), new Vector2(-sides, y + height));

        /// <summary>A fixed size. The offsets run inwards from an edge, and right and up from the middle.</summary>
        public T At(Anchor anchor, float x, float y, float width, float height)
        {
            var (row, column) = Math.DivRem((int)anchor, 3);
            var (point, size) = (new Vector2(column / 2f, 1 - row / 2f), new Vector2(width, height));
            var min = new Vector2(column == 2 ? -x : x, row == 0 ? -y : y) - size * point;
            return Span(widget, point, point, min, min + size);
        }

        /// <summary>The size that it takes in a row or column.</summary>
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => Ask(widget, element => element.Width = width);

        public T Tall(float height) => Ask(widget, element => element.Height = height);

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Grow(float weight = 1) => Ask(widget, element => element.Grow = weight);

        /// <summary>Is placed by hand although it is in a row or column.</summary>
        public T Floating() => Ask(widget, element => element.Ignored = true);

        public T Hidden()
        {
            ObjectOf(widget).SetActive(false);
            return widget;
        }

        public T Scaled(float scale)
        {
            ObjectOf(widget).Transform.LocalScale = new Vector3(scale, scale, 1);
            return widget;
        }
    }

    static SceneObject ObjectOf(Entity widget) =>
        widget as SceneObject ?? (widget as Component)?.Object ?? ((Transform)widget).Object;

    static T Span<T>(T widget, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : Entity
    {
        var rect = ObjectOf(widget).RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, offsetMax - offsetMin);
        rect.AnchoredPosition = offsetMin + rect.SizeDelta * rect.Pivot;
        return widget;
    }

    static T Ask<T>(T widget, Action<LayoutElement> change)
        where T : Entity
    {
        change(ObjectOf(widget).Get<LayoutElement>() ?? ObjectOf(widget).Add<LayoutElement>());
        return widget;
    }
}
