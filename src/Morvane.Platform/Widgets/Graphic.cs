namespace Morvane.Platform;

/// <summary>Changes what the graphic on the same object draws.</summary>
public interface IMeshEffect
{
    /// <param name="quads">Four vertices a quad, positioned in the object's own space.</param>
    void Modify(Span<Vertex> quads);
}

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Catches the touches in its rectangle, even while it is transparent.</summary>
    public bool BlocksTouches { get; set; }

    /// <param name="tint">What the groups and controls above multiply its colours by.</param>
    protected internal abstract void Draw(DrawList list, Color tint);
}

/// <summary>An invisible rectangle that catches touches.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => BlocksTouches = true;

    protected internal override void Draw(DrawList list, Color tint)
    {
    }
}
