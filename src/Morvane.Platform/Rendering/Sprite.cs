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

/// <summary>A picture in a texture. Its measures are stage units (interface units on a canvas), whatever the texture's density.</summary>
/// <param name="Source">Texture pixels, from the upper left corner; a negative width mirrors them.</param>
/// <param name="Size">Its nominal size, by which it is laid out, framed and touched.</param>
/// <param name="Pivot">From the lower left corner of the nominal size.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Source, Vector2 Size, Vector2 Pivot)
{
    /// <summary>The nominal rectangle around the pivot.</summary>
    public Rect Bounds => new(-Pivot, Size);

    /// <summary>
    /// Where the pixels lie around the pivot: less than <see cref="Bounds"/> when empty margins were trimmed, more when a
    /// swung weapon reaches beyond the figure.
    /// </summary>
    public Rect Drawn { get; init; } = new(-Pivot, Size);

    public Border Border { get; init; }
}
