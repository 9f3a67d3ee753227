using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>Pictures of a headless run, painted and lettered as the window would show them.</summary>
public static class Snapshot
{
    static readonly Lazy<SystemFonts> RealFonts = new(() => new SystemFonts(CancellationToken.None));

    /// <summary>Measures text with the machine's fonts from now on, instead of the headless host's blocks.</summary>
    public static void UseRealFonts(this HeadlessHost host) => Fonts.Source = RealFonts.Value;

    /// <summary>
    /// Runs two frames, for the layout to settle, and saves the second. Use <see cref="Screen.Resize"/> for another size.
    /// </summary>
    public static void SaveScreen(this HeadlessHost host, string path)
    {
        var (fonts, canvas, list) = (Fonts.Source, host.Canvas, new DrawList());
        host.UseRealFonts();
        host.Canvas = list;
        host.Frames(2);
        (Fonts.Source, host.Canvas) = (fonts, canvas);
        Save(list, path);
    }

    /// <summary>Saves any part of the stage, such as a whole floor, without the interface. No time passes.</summary>
    public static void SaveStage(this HeadlessHost host, string path, Rect area, float pixelsPerUnit = 1)
    {
        var (fonts, width, height, list) = (Fonts.Source, Screen.Width, Screen.Height, new DrawList());
        host.UseRealFonts();
        Screen.Resize((int)(area.Width * pixelsPerUnit), (int)(area.Height * pixelsPerUnit));
        var eye = new SceneObject("Snapshot") { Transform = { PositionXY = area.Center } };
        eye.Add(new Camera { OrthographicSize = area.Height / 2, Background = Camera.Main?.Background ?? Color.Black });
        WorldDrawing.Draw(list);
        Save(list, path);
        eye.DestroyNow();
        Screen.Resize(width, height);
        Fonts.Source = fonts;
    }

    /// <summary>The picture at the size of the screen.</summary>
    public static unsafe SKBitmap Paint(DrawList list)
    {
        using var rasterizer = new Rasterizer();
        rasterizer.Paint(list, Screen.Width, Screen.Height);
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        new Span<byte>(rasterizer.Frame, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    static void Save(DrawList list, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Paint(list);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
