namespace Morvane.Platform;

/// <summary>Something drawn on the stage. Lower z is in front; at equal z, what was made later.</summary>
public abstract class Renderer : Component
{
    /// <summary>The renderer's own, until it is given another.</summary>
    public Material Material { get; set; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>Fades the picture and its outline, for when an animation has charge of the colour.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What it covers on the stage.</summary>
    public virtual Rect WorldBounds => Enclose(LocalBounds, Transform.LocalToWorld);

    internal int Slot { get; set; }

    protected abstract Rect LocalBounds { get; }

    protected Color Tint => Color.WithAlpha(Color.A * Opacity) * Material.Tint;

    /// <param name="worldToScreen">The camera's mapping.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected static Rect Enclose(Rect area, in Matrix3x2 mapping)
    {
        var size = Vector2.Abs(new Vector2(mapping.M11, mapping.M12) * area.Width)
            + Vector2.Abs(new Vector2(mapping.M21, mapping.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, mapping), size);
    }

    protected override void OnEnable() => WorldDrawing.Add(this);

    protected override void OnDisable() => WorldDrawing.Remove(this);
}
