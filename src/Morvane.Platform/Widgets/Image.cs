/*
 * Draws a sprite, or plain colour, over the object's rectangle, in full or in part. Draw settles
 * the area first and then picks one of three ways: a sliced picture, the same picture under a
 * narrower clip for straight fills, or a fan of triangles for the radial fill.
 */
namespace Morvane.Platform;

/// <summary>The way in which a part-filled image grows.</summary>
public enum FillMethod
{
    None,
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture over its rectangle: sliced when the sprite has a border, flat colour when there is no sprite.</summary>
public sealed class Image : Graphic
{
    static readonly Sprite Flat = new("", Texture.White, new Rect(0, 0, 1, 1), Vector2.One, Vector2.Zero);

    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Draws the sprite as large as fits without stretching it, around the middle.</summary>
    public bool KeepAspect { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>
    /// NaN, such as a progress of 0 divided by 0, counts as empty.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Geometry.Clamp01(value); } = 1;

    protected internal override void Draw(DrawList list, Color tint)
    {
        var (sprite, area, color) = (Sprite ?? Flat, RectTransform.Rect, Color * tint);
        if (KeepAspect)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area is drawn 200 by 100.
            // Fills then measure this fitted area.
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        }

        if (Fill == FillMethod.None || FillAmount >= 1)
        {
            list.AddSliced(sprite, area, Transform.LocalToWorld, color, Blend);
        }
        else if (Fill == FillMethod.Radial)
        {
            DrawSector(list, sprite, area, color);
        }
        else if (FillAmount > 0)
        {
            DrawPart(list, sprite, area, color);
        }
    }

    /// <summary>
    /// Draws the picture at full size and clips it, so that its borders and proportions stay the
    /// same as the amount changes.
    /// </summary>
    void DrawPart(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        var part = Fill switch
        {
            FillMethod.Rightward => area with { Width = width },
            FillMethod.Leftward => area with { X = area.Max.X - width, Width = width },
            FillMethod.Upward => area with { Height = height },
            _ => area with { Y = area.Max.Y - height, Height = height },
        };

        var (outer, shown) = (list.Clip, Rect.Between(Transform.ToWorld(part.Min), Transform.ToWorld(part.Max)));
        // Intersecting keeps the clip already in force; it is put back afterwards for whatever is
        // drawn next.
        list.Clip = outer?.Intersection(shown) ?? shown;
        list.AddSliced(sprite, area, Transform.LocalToWorld, color, Blend);
        list.Clip = outer;
    }

    // A fan of one triangle per eighth of a turn, so that no triangle has to bend around a corner.
    void DrawSector(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var stretch = area.Size / sprite.Size;
        var drawn = new Rect(area.Min + (sprite.Drawn.Min + sprite.Pivot) * stretch, sprite.Drawn.Size * stretch);
        var middle = At(Vector2.Zero);
        // An amount of 0.3 gives triangles that end at 0.125, 0.25 and 0.3; 0 gives none.
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            var start = At(Rim(from));
            // Repeating the last vertex folds the quad into a triangle.
            list.AddQuad(sprite.Texture, Blend, middle, At(Rim(MathF.Min(from + 0.125f, FillAmount))), start, start);
        }

        // Finds where a ray from the middle meets the edge of a unit square, by scaling its longer
        // coordinate to a half: 0.125 turns gives the corner (0.5, 0.5).
        static Vector2 Rim(float turns)
        {
            var direction = Vector2.UnitY.Rotated(-360 * turns);
            return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2;
        }

        Vertex At(Vector2 offset)
        {
            // Y is negated because source pixels count downward while offsets count upward.
            var pixel = sprite.Source.Center + new Vector2(offset.X, -offset.Y) * sprite.Source.Size;
            var uv = pixel / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
            return new Vertex(Transform.ToWorld(drawn.Center + offset * drawn.Size), color, uv);
        }
    }
}
