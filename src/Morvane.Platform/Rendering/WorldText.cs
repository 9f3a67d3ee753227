namespace Morvane.Platform;

/// <summary>Outlined text on the stage, aligned on its object's position unless its layout is given a box.</summary>
public sealed class WorldText : Renderer
{
    public TextLayout Layout { get; } = new() { Size = 16, Align = TextAlign.Center, Wrap = false, OutlineWidth = 1.5f };

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    protected override Rect LocalBounds => new(Layout.Box.Min - Layout.Extent, Layout.Box.Size + 2 * Layout.Extent);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Layout.Draw(list, Transform.LocalToWorld * worldToScreen, Tint);
}
