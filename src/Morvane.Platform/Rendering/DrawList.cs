using System.Runtime.InteropServices;

namespace Morvane.Platform;

public enum Blend
{
    Alpha,
    Additive,

    /// <summary>The picture's shape filled with the colour, for outlines and flashes.</summary>
    Silhouette,
}

/// <param name="Position">Screen pixels, y up.</param>
/// <param name="Uv">Shares of the texture, from its upper left corner.</param>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>A run of quads that are drawn with one call.</summary>
public record struct Batch(Texture Texture, Blend Blend, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>One frame's picture, back to front: quads of four vertices, counter-clockwise from the lower left.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];

    public Color Background { get; set; } = Color.Black;

    /// <summary>The screen rectangle to which the quads added from now on are confined.</summary>
    public Rect? Clip { get; set; }

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Background = Color.Black;
        Clip = null;
    }

    /// <summary>A triangle is a quad whose last two vertices are the same.</summary>
    public void AddQuad(Texture texture, Blend blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.Blend != blend || last.Clip != Clip)
        {
            batches.Add(new Batch(texture, blend, Clip, vertices.Count, 0));
        }

        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 4;
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }

    /// <summary>Draws the <paramref name="source"/> pixels of a texture over a local <paramref name="area"/>.</summary>
    public void AddRect(Texture texture, Rect source, Rect area, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Alpha)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (uv0, uv1, min, max) = (source.Min / size, source.Max / size, area.Min, area.Max);
        AddQuad(
            texture,
            blend,
            new Vertex(Vector2.Transform(min, toScreen), color, new Vector2(uv0.X, uv1.Y)),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), color, uv1),
            new Vertex(Vector2.Transform(max, toScreen), color, new Vector2(uv1.X, uv0.Y)),
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), color, uv0));
    }

    /// <summary>Draws a sprite with its nominal rectangle stretched over <paramref name="area"/>.</summary>
    public void AddSprite(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Alpha)
    {
        var stretch = area.Size / sprite.Size;
        var drawn = new Rect(area.Min + (sprite.Drawn.Min + sprite.Pivot) * stretch, sprite.Drawn.Size * stretch);
        AddRect(sprite.Texture, sprite.Source, drawn, toScreen, color, blend);
    }

    /// <summary>Repeats a sprite at its own size from the lower left corner of <paramref name="area"/>.</summary>
    public void AddTiled(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Alpha)
    {
        for (var y = 0f; y < area.Height; y += sprite.Size.Y)
        {
            for (var x = 0f; x < area.Width; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                AddTile(
                    sprite, new Rect(area.Min + corner, sprite.Size), (area.Size - corner) / sprite.Size, toScreen, color, blend);
            }
        }
    }

    /// <summary>Draws a sprite that must meet its neighbours without a seam.</summary>
    /// <param name="shown">The shares of the cell that are drawn, from its lower left corner.</param>
    internal void AddTile(Sprite sprite, Rect cell, Vector2 shown, in Matrix3x2 toScreen, Color color, Blend blend)
    {
        var drawn = new Rect((sprite.Drawn.Min + sprite.Pivot) / sprite.Size, sprite.Drawn.Size / sprite.Size);
        var part = shown is { X: >= 1, Y: >= 1 } ? drawn : drawn.Intersection(new Rect(Vector2.Zero, shown));
        if (part is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        // Half a texel is left out all round, so that filtering takes in nothing from beside the sprite.
        var inset = Vector2.CopySign(new Vector2(0.5f), sprite.Source.Size);
        var texels = new Rect(sprite.Source.Min + inset, sprite.Source.Size - 2 * inset);
        var size = texels.Size * part.Size / drawn.Size;
        var source = new Rect(texels.X, texels.Max.Y - size.Y, size.X, size.Y);
        var area = new Rect(cell.Min + part.Min * cell.Size, part.Size * cell.Size);
        AddRect(sprite.Texture, source, area, toScreen, color, blend);
        if (toScreen is { M12: 0, M21: 0 })
        {
            foreach (ref var vertex in Vertices[^4..])
            {
                vertex.Position = Vector2.Round(vertex.Position + new Vector2(1f / 64));
            }
        }
    }

    /// <summary>
    /// Draws a sprite whose edges keep their width while its middle stretches; they shrink only when they do not fit.
    /// </summary>
    public void AddSliced(Sprite sprite, Rect area, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Alpha)
    {
        var (low, high) =
            (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        if (low + high == Vector2.Zero)
        {
            AddSprite(sprite, area, toScreen, color, blend);
            return;
        }

        var fit = Vector2.Min(area.Size / Vector2.Max(low + high, new Vector2(1e-5f)), Vector2.One);
        var density = sprite.Source.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> pixels = [Vector2.Zero, low * density, sprite.Source.Size - high * density, sprite.Source.Size];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell =
                    new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
                var source = new Rect(
                    sprite.Source.X + pixels[column].X,
                    sprite.Source.Max.Y - pixels[row + 1].Y,
                    pixels[column + 1].X - pixels[column].X,
                    pixels[row + 1].Y - pixels[row].Y);
                if (cell is { Width: > 0, Height: > 0 })
                {
                    AddRect(sprite.Texture, source, cell, toScreen, color, blend);
                }
            }
        }
    }
}
