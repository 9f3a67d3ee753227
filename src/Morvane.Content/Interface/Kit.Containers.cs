namespace Morvane.Content;

/// <summary>
/// Something that opens over a screen: the group that shows and hides it, and the object that its content goes in.
/// </summary>
public readonly record struct Sheet(CanvasGroup Group, SceneObject Body);

public static partial class Kit
{
    const float ScrollbarWidth = 28;

    /// <summary>Children top to bottom, each as wide as the column.</summary>
    public static SceneObject Column(this SceneObject parent, string name, float spacing = 20, float padding = 0) =>
        parent.Box(name).Add(new ColumnLayout { Spacing = spacing, Padding = new(padding, padding, padding, padding) }).Object;

    /// <summary>Children left to right around the middle, each as tall as the row.</summary>
    public static SceneObject Row(this SceneObject parent, string name, float spacing = 20) =>
        parent.Box(name).Add(new RowLayout { Spacing = spacing, Align = new Vector2(0.5f) }).Object;

    public static SceneObject Grid(this SceneObject parent, string name, Vector2 cell, float spacing = 12) =>
        parent.Box(name).Add(new GridLayout { CellSize = cell, Spacing = new Vector2(spacing) }).Object;

    /// <summary>A column that scrolls, with a bar at its right. Its children go in <c>Content.Object</c>.</summary>
    public static ScrollRect ScrollList(this SceneObject parent, string name, float spacing = 16)
    {
        var frame = parent.Box(name);
        var content = frame.Box("View").Inset(0, 0, ScrollbarWidth, 0).Column("Content", spacing);
        content.RectTransform.Pivot = new Vector2(0.5f, 1);
        content.Top(0, 0).Add<ContentFitter>();
        var list = frame.Add(new ScrollRect { Content = content.RectTransform });

        var track = frame.Box("Scrollbar");
        (track.RectTransform.AnchorMin, track.RectTransform.OffsetMin) = (Vector2.UnitX, new Vector2(-ScrollbarWidth, 0));
        track.Add(new Scrollbar { View = list, Thumb = track.Picture("Thumb", "ui/thumb").Inset(12, 0, 0, 0).RectTransform });
        return list;
    }

    /// <summary>A hidden group over the whole parent.</summary>
    public static CanvasGroup Layer(this SceneObject parent, string name) =>
        parent.Box(name).Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksTouches = false });

    /// <summary>The dark that scenes fade through. While it shows, no touch gets past it.</summary>
    public static CanvasGroup Cover(this SceneObject parent, string name = "Cover", bool opaque = true)
    {
        var cover = parent.Layer(name);
        cover.Object.Add(new Image { Color = Palette.Dim.WithAlpha(1), BlocksTouches = true });
        CommonHelper.setEnableCanvasGroup(cover, opaque);
        return cover;
    }

    /// <summary>
    /// A hidden panel in the middle of a dimmed screen. Its body is a column, and the panel is as tall as that needs.
    /// </summary>
    public static Sheet Dialog(this SceneObject parent, string name, string? titleKey = null, float width = 920)
    {
        var group = parent.DimmedLayer(name);
        var body = group.Object.Panel("Panel").At(Anchor.Center, 0, 0, width, 0).Object;
        body.Add(new ColumnLayout { Spacing = 28, Padding = new Border(64, 64, 64, 56) });
        body.Add<ContentFitter>();
        if (titleKey is not null)
        {
            body.Text("Title", titleKey, TextStyle.Title).Tall(84);
            body.Rule();
        }

        return new Sheet(group, body);
    }

    /// <summary>A hidden panel over the whole screen, with a title and a close button. Its body is a plain box.</summary>
    public static Sheet Page(this SceneObject parent, string name, string? titleKey, Action? onClose)
    {
        var group = parent.DimmedLayer(name);
        var panel = group.Object.Panel("Panel").Inset(20, 28, 20, 28).Object;
        if (titleKey is not null)
        {
            panel.Text("Title", titleKey, TextStyle.Title).Top(48, 100, sides: 170);
        }

        panel.Rule().Top(160, 28, sides: 56);
        if (onClose is not null)
        {
            panel.IconButton("Close", "close", onClose).At(Anchor.TopRight, 46, 44, 108, 108);
        }

        return new Sheet(group, panel.Box("Body").Inset(56, 208, 56, 56));
    }

    /// <summary>A dialog's last line: the way out on the left, the way on on the right.</summary>
    public static (Button Cancel, Button Ok) Choice(
        this SceneObject body, Action? onCancel, string okKey, Action? onOk, string? sound = ButtonSound, ButtonLook? look = null)
    {
        var row = body.Row("Choice", spacing: 28).Tall(ButtonHeight);
        return (
            row.Button("Cancel", "common.cancel", onCancel, ButtonLook.Plum, sound: sound).Wide(0).Grow(),
            row.Button("Ok", okKey, onOk, look, sound: sound).Wide(0).Grow());
    }

    static CanvasGroup DimmedLayer(this SceneObject parent, string name)
    {
        var group = parent.Layer(name);

        // It reaches past the top, since a panel in play moves down by the top margin.
        group.Object.Tint("Dim", Palette.Dim).Inset(0, -400, 0, 0).BlocksTouches = true;
        return group;
    }
}
