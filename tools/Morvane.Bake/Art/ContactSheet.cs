/*
 * Provides the sheet command, which renders chosen atlases afresh and lays their pictures out in
 * rows on a PNG page. The command records the drawing first, because the page height is known only
 * when everything is placed. AddAll selects the strips, Add draws one captioned group, and
 * MakeRoom wraps rows. These share pen, the corner where the next picture goes, and bottom, the
 * lowest point drawn so far.
 */
using System.CommandLine;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>Lays pictures out on one page for judging: each enlarged, and beside that at the size a player sees it.</summary>
public sealed class ContactSheet(SKCanvas canvas, float zoom)
{
    const int PageWidth = 1800;
    const int Gap = 10;

    // On Linux, Skia is used without fontconfig and so has no default face.
    static readonly SKTypeface CaptionFace = Directory.Exists("/usr/share/fonts")
        && Directory.EnumerateFiles("/usr/share/fonts", "*Sans*.ttf", SearchOption.AllDirectories)
            .FirstOrDefault(path => Path.GetFileName(path) is "NotoSans-Regular.ttf" or "DejaVuSans.ttf") is { } found
            ? SKTypeface.FromFile(found)
            : SKTypeface.Default;

    /// <summary>Pixels to a unit in a window 540 pixels wide.</summary>
    const float PlayingSize = 540f / 472;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKPoint pen = new(Gap, Gap);
    float bottom;

    public static Command Command()
    {
        var page = new Argument<FileInfo>("page") { Description = "The PNG file to write" };
        var names = new Argument<string[]>("names") { Description = "Beginnings of names, such as figures/sword/attack" };
        var sources = new Option<string>("--assets") { Description = "The assets folder", DefaultValueFactory = _ => "assets" };
        var zoom = new Option<float>("--zoom") { Description = "Pixels to a unit", DefaultValueFactory = _ => 2 };
        var brief = new Option<bool>("--brief") { Description = "Of a figure, only how it stands and strikes" };
        var ground = new Option<string>("--ground") { Description = "Page colour", DefaultValueFactory = _ => "#6f8f62" };
        var command = new Command("sheet", "Draws a contact sheet") { page, names, sources, zoom, brief, ground };
        command.SetAction(given =>
        {
            using var recorder = new SKPictureRecorder();
            var sheet = new ContactSheet(recorder.BeginRecording(SKRect.Create(PageWidth, 100_000)), given.GetValue(zoom));
            sheet.AddAll(new ArtFolder(given.GetRequiredValue(sources)), given.GetValue(names) ?? [], given.GetValue(brief));
            // Add moves bottom below zero's mark with the first picture, so zero means that no
            // name matched anything.
            if (sheet.bottom == 0)
            {
                Console.Error.WriteLine("No picture has such a name.");
                return 1;
            }

            using var picture = recorder.EndRecording();
            // Only the part in use becomes pixels; the recording's height of 100,000 is just a
            // bound.
            using var surface = SKSurface.Create(new SKImageInfo(PageWidth, (int)sheet.bottom + Gap));
            surface.Canvas.Clear(SKColor.TryParse(given.GetValue(ground), out var colour) ? colour : SKColors.Gray);
            surface.Canvas.DrawPicture(picture);
            File.WriteAllBytes(given.GetRequiredValue(page).FullName, surface.Snapshot().Encode().ToArray());
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The pivot of the picture lands on x and y, since Area is measured from it.
    /// </summary>
    public static void Draw(SKCanvas canvas, Cel cel, float x, float y)
    {
        using var image = cel.ToImage();
        canvas.DrawImage(image, SKRect.Create(cel.Area.Location + new SKPoint(x, y), cel.Area.Size), Smooth);
    }

    void AddAll(ArtFolder folder, string[] names, bool brief)
    {
        // A name may be shorter than the atlas name, as figures is, or reach into it, as
        // figures/sword/attack does. The added slash keeps an atlas figures/sword from answering
        // to figures/swords/attack.
        var wanted = folder.Atlases.Where(atlas => names.Any(name => Begins(atlas.Name, name) || Begins(name, atlas.Name + "/")));
        foreach (var atlas in wanted)
        {
            var all = ArtStep.Render(folder, atlas);
            // Mirrored strips hold the same unflipped frames, so they would only show pictures
            // twice.
            var strips = all.FindAll(strip => !strip.Mirrored && names.Any(name => Begins($"{atlas.Name}/{strip.Name}", name)));
            if (Begins(atlas.Name, ArtFolder.Themes + "/"))
            {
                // The room is painted from all strips of the theme, even if the names select only
                // a few.
                Add(atlas.Name, [SampleRoom.Paint(all)]);
                strips.RemoveAll(strip => strip.Frames.Count > 1 || brief);
            }
            else if (brief && Begins(atlas.Name, ArtFolder.Figures + "/"))
            {
                // Brief shows one key frame per pose, together under the atlas name.
                var poses = strips.Where(strip => strip.Name is "idle_down" or "idle_right" or "attack_down");
                Add(atlas.Name, [.. poses.Select(strip => strip.Frames[strip.KeyFrame])]);
                continue;
            }

            strips.ForEach(strip => Add(strip.Name, strip.Frames));
        }
    }

    static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);

    void Add(string caption, IReadOnlyList<Cel> frames)
    {
        if (frames.Count == 0)
        {
            return;
        }

        using var font = new SKFont(CaptionFace, size: 13);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // All frames share one top and bottom, so they keep their relative heights and movement
        // stays visible.
        var (top, low) = (frames.Min(cel => cel.Area.Top), frames.Max(cel => cel.Area.Bottom));
        // The last entry is the first frame again, at playing size.
        var shown = frames.Select(cel => (Cel: cel, Scale: zoom)).Append((Cel: frames[0], Scale: PlayingSize)).ToArray();
        var width = MathF.Max(shown.Sum(item => item.Cel.Area.Width * item.Scale + 2), font.MeasureText(caption));
        // Keeps the group on one row if it fits; this has to come before the caption is drawn at
        // pen.
        MakeRoom(width);
        var end = pen.X + width;
        canvas.DrawText(caption, pen.X, pen.Y + font.Size, SKTextAlign.Left, font, paint);
        foreach (var (cel, scale) in shown)
        {
            // A group wider than the page wraps picture by picture. The caption's end then belongs
            // to an earlier row, so 0 takes it out of the final maximum.
            end = MakeRoom(cel.Area.Width * scale) ? 0 : end;
            canvas.Save();
            canvas.Translate(MathF.Round(pen.X), MathF.Round(pen.Y + font.Size + 4));
            canvas.Scale(scale);
            Draw(canvas, cel, -cel.Area.Left, -top);
            canvas.Restore();
            pen.X += cel.Area.Width * scale + 2;
            bottom = MathF.Max(bottom, pen.Y + font.Size + 4 + (low - top) * scale);
        }

        // A caption wider than its pictures still pushes the next group to the right.
        pen.X = MathF.Max(pen.X, end) + Gap;
    }

    /// <summary>Whether it had to begin a new row.</summary>
    bool MakeRoom(float width)
    {
        // At the start of a row even an overlong item stays, since a new row would offer no more
        // room.
        var full = pen.X > Gap && pen.X + width > PageWidth;
        // Rows start below the lowest picture so far, so differing heights cannot overlap.
        pen = full ? new SKPoint(Gap, bottom + Gap) : pen;
        return full;
    }
}
