/*
 * Renders small scenes to bitmaps and checks single pixels or the set of colours in them. The
 * constructor sets up a screen of 100 by 100 and a camera with a navy background, Show puts a
 * sprite at the origin, and Paint runs the host and rasterises its canvas. Some tests go round the
 * scene and use a draw list, the fonts or the texture cache directly.
 */
using System.Text;
using SkiaSharp;

namespace Morvane.Desktop.Tests;

public sealed class PaintingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    readonly HeadlessHost host = new() { Canvas = new DrawList() };
    readonly Camera camera;

    public PaintingTests()
    {
        Screen.Resize(100, 100);
        // The size is half the height of the view, so one unit is one pixel and the origin lies at
        // pixel (50, 50).
        camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 50, Background = Color.Hex("#000080") });
    }

    public void Dispose() => host.Dispose();

    // The picture's quarters are red, green (above) and blue, white (below).
    [Theory]
    [InlineData(false, 0, "#ff0000", "#ffffff")]
    [InlineData(true, 0, "#00ff00", "#0000ff")]
    [InlineData(false, 90, "#00ff00", "#0000ff")]
    [InlineData(false, 178, "#ffffff", "#ff0000")]
    public void ASpriteIsShownTheRightWayRound(bool flipped, float rotation, string upperLeft, string lowerRight)
    {
        var sprite = Show(
            new Sprite("quarters", Pixels(2, 0xff0000ff, 0xff00ff00, 0xffff0000, 0xffffffff), new(0, 0, 2, 2), new(40), new(20)));
        (sprite.FlipX, sprite.Transform.Rotation) = (flipped, rotation);

        using var picture = Paint();

        // The sprite covers pixels 30 to 70, so these two lie well inside opposite quarters. A
        // turn by 90 brings the upper right quarter, green, to the upper left: positive angles run
        // anticlockwise.
        Assert.Equal(SKColor.Parse(upperLeft), picture.GetPixel(34, 34));
        Assert.Equal(SKColor.Parse(lowerRight), picture.GetPixel(66, 66));
        // Just outside the sprite, even when its corners stick out a little at 178 degrees.
        Assert.Equal(SKColors.Navy, picture.GetPixel(72, 50));
    }

    [Theory]
    [InlineData(Blend.Alpha, 0, "#7f0040")]
    [InlineData(Blend.Alpha, 30, "#7f0040")]
    [InlineData(Blend.Additive, 30, "#7f0080")]
    public void ASeeThroughSpriteIsLaidOnEveryPixelOnce(Blend blend, float rotation, string expected)
    {
        // With 100 units on each side of its centre, the sprite still covers the whole picture
        // when turned by 30 degrees, as the picture's corners are only 71 away.
        var sprite = Show(Sprite.White with { Size = new(200), Pivot = new(100), Drawn = new(-100, -100, 200, 200) });
        (sprite.Color, sprite.Material.Blend, sprite.Transform.Rotation) = (Red.WithAlpha(0.5f), blend, rotation);

        using var picture = Paint();

        // A single colour means that no pixel was missed or painted twice; a second coat of half
        // red would give about bf instead of 7f.
        Assert.Equal([SKColor.Parse(expected)], picture.Pixels.Distinct());
    }

    [Fact]
    public void AnOutlineHasItsOwnColourEvenAroundABlackSprite()
    {
        var sprite = Show(new Sprite("black", Pixels(1, 0xff000000), new(0, 0, 1, 1), new(20), new(10)));
        // Tinting the sprite's own black would give black again, so the red can only come from the
        // outline's colour.
        sprite.Material = new() { Color = Red, OutlineWidth = 3 };

        using var picture = Paint();

        // The sprite ends at 60: pixel 59 is its last, 60 to 62 are the outline of 3, and 63 is
        // background.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Navy],
            [picture.GetPixel(59, 50), picture.GetPixel(62, 50), picture.GetPixel(63, 50)]);
    }

    [Fact]
    public void TheGroundShowsNoSeamAndNothingOfItsNeighboursInTheAtlasAtAnyZoom()
    {
        // A red rim, one texel wide, runs round 4 by 4 green ones. Sampling even slightly beyond
        // the tile's source would bring red into the picture.
        var atlas =
            Pixels(6, [.. Enumerable.Range(0, 36).Select(i => i % 6 is 0 or 5 || i / 6 is 0 or 5 ? 0xff0000ff : 0xff00ff00)]);
        var tile = new Sprite("grass", atlas, new(1, 1, 4, 4), new(32), new(16));
        var ground = new SceneObject("Ground").Add(new TileLayer(40, 40));
        for (var i = 0; i < 40 * 40; i++)
        {
            // A negative width reads the same four columns from right to left, so mirrored tiles
            // are tested for bleeding as well.
            ground[i % 40, i / 40] = i % 3 == 0 ? tile with { Source = new(5, 1, -4, 4) } : tile;
        }

        for (var i = 0; i < 60; i++)
        {
            (camera.OrthographicSize, camera.Transform.PositionXY) =
                (Rng.Range(10f, 420f), new Vector2(640) + Rng.InsideUnitCircle * 99);
            using var picture = Paint();
            Assert.Equal([SKColors.Lime], picture.Pixels.Distinct());
        }
    }

    [Fact]
    public void AClipConfinesWhatIsDrawn()
    {
        var list = new DrawList { Clip = new Rect(10, 0, 5, 20) };
        list.AddSprite(Sprite.White, new Rect(-50, -50, 500, 500), Matrix3x2.Identity, Red);

        using var picture = Snapshot.Paint(list);

        // The clip is 5 wide and 20 high, which makes 100 pixels.
        Assert.Equal(100, picture.Pixels.Count(pixel => pixel == SKColors.Red));
        // The bottom row is red, so the clip counts y from the bottom although the bitmap's rows
        // run down.
        Assert.Equal(SKColors.Red, picture.GetPixel(10, 99));
    }

    [Fact]
    public void AnyPartOfTheStageCanBeSavedWithoutDisturbingTheGame()
    {
        Show(Sprite.White with { Drawn = new(900, 0, 100, 100) }).Color = Red;
        var path = Path.GetTempFileName();

        host.SaveStage(path, new Rect(0, 0, 1000, 200), pixelsPerUnit: 2);

        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        // At 2 pixels a unit, this pixel is the stage point (950, 50), as 300 rows down is 150
        // units below the top at 200. It lies in the sprite but far outside the camera's view.
        Assert.Equal((2000, 400, SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(1900, 300)));
        // Saving needs another view and size, and both must be back as they were.
        Assert.Equal((camera, 100), (Camera.Main, Screen.Width));
    }

    [Fact]
    public void LettersThatNoFontHasAreBoxesAndWarnedOfOnce()
    {
        Fonts.Source = new SystemFonts(_ => null);
        new SceneObject("Text").Add(new WorldText { Text = "塔楼", Layout = { Size = 50, OutlineWidth = 0 } });

        using var picture = Paint();

        Assert.Contains(SKColors.White, picture.Pixels);
        // Two letters are missing but Single allows only one warning.
        Assert.Contains("install", Assert.Single(host.LogEntries, entry => entry.Type == LogType.Warning).Message);
    }

    [Fact]
    public void ALetterStaysRightWhileManyOthersComeAndGo()
    {
        var fonts = Fonts.Source = new SystemFonts(_ => null);
        new SceneObject("Text").Add(new WorldText { Text = "a" });
        using var before = Paint();

        for (var size = 100; size < 400; size++)
        {
            // Three hundred sizes of another letter crowd the store of glyph pictures. If the "a"
            // lost its place without being drawn anew, the second painting would differ from the
            // first.
            fonts.Picture(new GlyphRequest(new Letter(new Rune('b'), Font.Body, FontStyle.Normal), size, 0, 0));
        }

        using var after = Paint();
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void ATextureIsReadWhenDrawnAgainWhenChangedAndLetGoWhenLongUnused()
    {
        var released = new List<SKBitmap>();
        using var cache = new TextureCache<SKBitmap>(bitmap => bitmap, released.Add);
        var (shown, forgotten) = (Pixels(1, 0xff0000ff), Pixels(1, 0xff00ff00));
        // Used this once and never again, so it has to be released for disuse.
        _ = cache[forgotten];
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            // Whole division: the version is 0 up to frame 2999 and 1 from then on, which must
            // release the old picture and read a new one.
            shown.Version = frame / 3000;
            _ = cache[shown];
            cache.EndFrame();
        }

        // Green, the unused one, goes before the outdated red at frame 3000. The current red is
        // not in the list, as the cache is disposed only after this check.
        Assert.Equal([SKColors.Lime, SKColors.Red], released.Select(bitmap => bitmap.GetPixel(0, 0)));
    }

    /// <summary>
    /// A number is written as alpha, blue, green, red; its bytes in little-endian order are then
    /// red first, so 0xff0000ff is opaque red.
    /// </summary>
    static PixelTexture Pixels(int width, params uint[] abgr) =>
        new(width, abgr.Length / width, [.. abgr.SelectMany(BitConverter.GetBytes)]);

    static SpriteRenderer Show(Sprite sprite) => new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite });

    SKBitmap Paint()
    {
        // The host has to run before the canvas is painted, or what the test has just changed
        // would not be in the draw list.
        host.Frames();
        return Snapshot.Paint(host.Canvas!);
    }
}
