namespace Morvane.Platform;

public enum DrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size, with the sprite's border kept.</summary>
    Sliced,

    /// <summary>Repeated over the renderer's size.</summary>
    Tiled,
}

public sealed class SpriteRenderer : Renderer
{
    const int OutlineCopies = 8;

    Vector2? size;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public DrawMode Mode { get; set; }

    /// <summary>For the sliced and tiled modes; the sprite's own until set. The pivot keeps its share of it.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    protected override Rect LocalBounds =>
        Sprite is null
            ? default
            : Enclose(Mode == DrawMode.Simple ? Sprite.Drawn : Area(Sprite), Flip).Grown(Material.OutlineWidth);

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null || Tint.A <= 0)
        {
            return;
        }

        var toScreen = Flip * Transform.LocalToWorld * worldToScreen;
        if (Material is { OutlineWidth: > 0, Color.A: > 0 })
        {
            for (var i = 0; i < OutlineCopies; i++)
            {
                var offset = Vector2.UnitX.Rotated(360f * i / OutlineCopies) * Material.OutlineWidth;

                // The copies overlap, and would add up to a solid shape behind a faded picture.
                var color = Material.Color.WithAlpha(Material.Color.A * Color.A * MathF.Pow(Opacity, 4));
                Draw(list, Sprite, Matrix3x2.CreateTranslation(offset) * toScreen, color, Blend.Silhouette);
            }
        }

        Draw(list, Sprite, toScreen, Tint, Material.Blend);
    }

    Rect Area(Sprite sprite) => new(-sprite.Pivot / sprite.Size * Size, Size);

    void Draw(DrawList list, Sprite sprite, in Matrix3x2 toScreen, Color color, Blend blend)
    {
        switch (Mode)
        {
            case DrawMode.Sliced:
                list.AddSliced(sprite, Area(sprite), toScreen, color, blend);
                break;
            case DrawMode.Tiled:
                list.AddTiled(sprite, Area(sprite), toScreen, color, blend);
                break;
            default:
                list.AddSprite(sprite, sprite.Bounds, toScreen, color, blend);
                break;
        }
    }
}
