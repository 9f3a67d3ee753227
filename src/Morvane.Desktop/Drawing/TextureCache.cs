using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A painter's copies of the textures: made when first drawn, and let go when long unused.</summary>
/// <param name="adopt">Takes over a texture's pixels, BGRA with premultiplied alpha.</param>
sealed class TextureCache<T>(Func<SKBitmap, T> adopt, Action<T> release) : IDisposable
{
    const int IdleFrames = 30 * 60;

    // Above this many bytes, a texture goes after a second out of sight.
    const long Budget = 56 << 20;
    const int IdleFramesOverBudget = 60;

    readonly Dictionary<Texture, (T Copy, int Version, int LastUse)> copies = [];
    int frame;

    public long Bytes { get; private set; }

    public T this[Texture texture]
    {
        get
        {
            var version = (texture as PixelTexture)?.Version ?? 0;
            if (!copies.TryGetValue(texture, out var entry) || entry.Version != version)
            {
                Drop(texture);
                entry.Copy = adopt(Read(texture));
                Bytes += SizeOf(texture);
            }

            copies[texture] = (entry.Copy, version, frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, entry) in copies)
        {
            if (frame - entry.LastUse > (Bytes > Budget ? IdleFramesOverBudget : IdleFrames))
            {
                Drop(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in copies.Keys)
        {
            Drop(texture);
        }
    }

    static long SizeOf(Texture texture) => 4L * texture.Width * texture.Height;

    static unsafe SKBitmap Read(Texture texture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (texture is PixelTexture made)
        {
            fixed (byte* pixels = made.Pixels)
            {
                var straight = bitmap.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
                using var source = new SKPixmap(straight, (nint)pixels);
                source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            }
        }
        else if (texture is FileTexture file)
        {
            using var codec = SKCodec.Create(file.Path);
            if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            {
                Log.Error($"the picture {file.Path} cannot be read");
                bitmap.Erase(SKColors.Transparent);
            }
        }

        return bitmap;
    }

    void Drop(Texture texture)
    {
        if (copies.Remove(texture, out var entry))
        {
            release(entry.Copy);
            Bytes -= SizeOf(texture);
        }
    }
}
