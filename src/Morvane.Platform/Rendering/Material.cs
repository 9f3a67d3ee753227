namespace Morvane.Platform;

/// <summary>How a renderer's picture is laid on the screen. Renderers that are given the same one change together.</summary>
public sealed class Material
{
    /// <summary>Tints the picture. With an outline it is the outline's colour instead.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Stage units; 0 for none. Only sprites have outlines.</summary>
    public float OutlineWidth { get; set; }

    internal Color Tint => OutlineWidth > 0 ? Color.White : Color;

    public Material Copy() => (Material)MemberwiseClone();
}
