/*
 * Builds a throw-away folder with an assets tree and a baked tree, so that tests can write art
 * sources, bake them and look at the outcome. Write puts a file below assets/art, Bake turns what
 * is there into the baked tree, and Load does that bake itself before it picks one sequence out of
 * an atlas manifest. Seen and Page decode the page from disk on each call, so they only work
 * before Dispose.
 */
using SkiaSharp;

namespace Morvane.Bake.Tests;

/// <summary>A throw-away assets folder, baked and then read back as the game reads it.</summary>
sealed class Studio : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("morvane-bake").FullName;

    public Studio() => Write("palette.txt", "ink=#000000");

    public string Source(string path) => Path.Combine(root, "assets", "art", Path.Combine(path.Split('/')));

    public string Baked(string path) => Path.Combine(root, "baked", "art", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public BakeReport Bake() => Baker.Run(ArtStep.Jobs(Path.Combine(root, "assets")), Path.Combine(root, "baked"));

    public FrameSequence Load(string name)
    {
        Assert.Empty(Bake().Errors);
        // The atlas is what stands before the last slash: "a/b/walk" is looked up in "a/b.atlas".
        // A name without a slash throws here.
        var atlas = name[..name.LastIndexOf('/')];
        return Art.ReadManifest(Baked(atlas + ".atlas"), atlas)[name];
    }

    /// <summary>The texel that a sprite shows at a point around its pivot, y up.</summary>
    public static SKColor Seen(Sprite sprite, float x, float y)
    {
        if (!sprite.Drawn.Contains(new Vector2(x, y)))
        {
            return SKColors.Empty;
        }

        var share = (new Vector2(x, y) - sprite.Drawn.Min) / sprite.Drawn.Size;
        // Drawn has y up but the rows of a page run down, hence 1 - share.Y: a point a quarter of
        // the way up is read three quarters of the way down the source.
        var texel = sprite.Source.Min + new Vector2(share.X, 1 - share.Y) * sprite.Source.Size;
        using var page = Page(sprite);
        return page.GetPixel((int)texel.X, (int)texel.Y);
    }

    public static SKBitmap Page(Sprite sprite) => SKBitmap.Decode(
        ((FileTexture)sprite.Texture).Path,
        new SKImageInfo(sprite.Texture.Width, sprite.Texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
