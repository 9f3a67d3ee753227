namespace Morvane.Platform;

/// <summary>A picture that the host's renderer can draw from. It is only read, and uploaded, when first drawn.</summary>
public abstract class Texture(int width, int height)
{
    /// <summary>One white pixel, for flat colour.</summary>
    public static readonly PixelTexture White = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>A baked atlas page.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path { get; } = path;
}

/// <summary>Pixels made at run time: RGBA with straight alpha, top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] pixels) : Texture(width, height)
{
    public byte[] Pixels { get; } = pixels;

    /// <summary>Raised by whoever changes the pixels, so that they are uploaded again.</summary>
    public int Version { get; set; }
}

/// <summary>The widths of a sliced sprite's fixed edges, in its units.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);

/// <summary>
/// A picture in a texture. Its measures are stage units (interface units on a canvas), whatever the texture's density.
/// </summary>
/// <param name="Source">Texture pixels, from the upper left corner; a negative width mirrors them.</param>
/// <param name="Size">Its nominal size, by which it is laid out, framed and touched.</param>
/// <param name="Pivot">From the lower left corner of the nominal size.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Source, Vector2 Size, Vector2 Pivot)
{
    /// <summary>A white unit square around its middle.</summary>
    public static readonly Sprite White = new("white", Texture.White, new Rect(0, 0, 1, 1), Vector2.One, new Vector2(0.5f));

    /// <summary>A white dot that fades towards its rim.</summary>
    public static readonly Sprite Glow = MakeGlow(32);

    /// <summary>The nominal rectangle around the pivot.</summary>
    public Rect Bounds => new(-Pivot, Size);

    /// <summary>
    /// Where the pixels lie around the pivot: less than <see cref="Bounds"/> when empty margins were trimmed, more when a
    /// swung weapon reaches beyond the figure.
    /// </summary>
    public Rect Drawn { get; init; } = new(-Pivot, Size);

    public Border Border { get; init; }

    static Sprite MakeGlow(int size)
    {
        var pixels = new byte[size * size * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < size * size; i++)
        {
            var offset = (new Vector2(i % size, i / size) + new Vector2(0.5f)) / (size / 2f) - Vector2.One;
            var strength = Geometry.Clamp01((1 - offset.Length()) * 1.4f);
            pixels[i * 4 + 3] = (byte)(255 * strength * strength * (3 - 2 * strength));
        }

        return new Sprite(
            "glow", new PixelTexture(size, size, pixels), new Rect(0, 0, size, size), new Vector2(size), new Vector2(size / 2f));
    }
}
