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
    readonly List<FileTexture> missing = [];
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
                entry.Copy = Adopt(texture, Read(texture));
            }

            copies[texture] = (entry.Copy, version, frame);
            return entry.Copy;
        }
    }

    /// <summary>Decodes the pages that a frame lacks side by side, where painting would wait for one after another.</summary>
    public void BeginFrame(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is FileTexture page && !copies.ContainsKey(page) && !missing.Contains(page))
            {
                missing.Add(page);
            }
        }

        if (missing.Count > 1)
        {
            var bitmaps = new SKBitmap?[missing.Count];
            Parallel.For(0, bitmaps.Length, i => bitmaps[i] = Read(missing[i]));
            foreach (var (page, bitmap) in missing.Zip(bitmaps))
            {
                copies[page] = (Adopt(page, bitmap), 0, frame);
            }
        }

        missing.Clear();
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

    static SKBitmap Blank(Texture texture) => new(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>None when its file cannot be read. Safe on any thread.</summary>
    static unsafe SKBitmap? Read(Texture texture)
    {
        var bitmap = Blank(texture);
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
                bitmap.Dispose();
                return null;
            }
        }

        return bitmap;
    }

    T Adopt(Texture texture, SKBitmap? bitmap)
    {
        if (bitmap is null)
        {
            Log.Error($"the picture {(texture as FileTexture)?.Path} cannot be read");
            bitmap = Blank(texture);
            bitmap.Erase(SKColors.Transparent);
        }

        Bytes += SizeOf(texture);
        return adopt(bitmap);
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
