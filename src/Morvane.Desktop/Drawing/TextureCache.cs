using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A painter's copies of the textures: made when first drawn, and let go when long unused.</summary>
/// <param name="adopt">Takes over a texture's pixels, BGRA with premultiplied alpha.</param>
sealed class TextureCache<T>(Func<SKBitmap, T> adopt, Action<T> release) : IDisposable
{
    const int IdleFrames = 30 * 60;

    // Above this many bytes, a texture goes after a second out of sight.
    const long Budget = 40 << 20;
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
                var bitmap = Blank(texture);
                entry.Copy = Adopt(texture, bitmap, TryRead(texture, bitmap));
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
            // Allocated here: memory that the workers took would stay with each of them when it is freed.
            var (bitmaps, isRead) = (missing.ConvertAll(Blank), new bool[missing.Count]);
            Parallel.For(0, missing.Count, i => isRead[i] = TryRead(missing[i], bitmaps[i]));
            foreach (var (i, page) in missing.Index())
            {
                copies[page] = (Adopt(page, bitmaps[i], isRead[i]), 0, frame);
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

    /// <summary>Safe on any thread.</summary>
    static unsafe bool TryRead(Texture texture, SKBitmap bitmap)
    {
        if (texture is PixelTexture made)
        {
            fixed (byte* pixels = made.Pixels)
            {
                var straight = bitmap.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
                using var source = new SKPixmap(straight, (nint)pixels);
                return source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            }
        }

        using var codec = SKCodec.Create(((FileTexture)texture).Path);
        return codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
    }

    T Adopt(Texture texture, SKBitmap bitmap, bool isRead)
    {
        if (!isRead)
        {
            Log.Error($"the picture {(texture as FileTexture)?.Path} cannot be read");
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
