/*
 * Turns a creature drawn as separate parts into strips of animation frames, one for each move and
 * direction. The constructor loads the rigs and works out the box. Render then has Parts record
 * each part twice, as ink alone and as a full picture, and Frames replays those recordings in the
 * pose of each frame. Within a frame, PaintPose lays down the shadow and the parts, while Placing
 * finds where a part belongs by walking from it up to the rig's root.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Bake;

/// <summary>A creature drawn in parts, from the front and from behind and facing right, which a rig poses into frames.</summary>
public sealed class Figure
{
    public const string Front = "front";
    public const string Back = "back";

    /// <summary>The line around the whole figure is this much bolder than those within it.</summary>
    const float SilhouetteExtra = 0.7f;

    static readonly (string Facing, string View, bool Mirrored)[] Facings =
        [("down", Front, false), ("left", Front, true), ("right", Back, false), ("up", Back, true)];

    readonly Drawing drawing;
    readonly Rig rig;
    readonly float scale;
    /// <summary>
    /// Already scaled, with the origin in the middle of the bottom edge: a data-size of 20 by 30 at
    /// scale 2 gives left -20, top -60, right 20, bottom 0.
    /// </summary>
    readonly SKRect box;

    /// <summary>
    /// The pictures are recorded once and replayed in each frame; the source element is kept for
    /// its data-on and for blaming its line.
    /// </summary>
    sealed record Part(string Name, XElement Source, SKPoint Joint, SKPicture Picture, SKPicture Silhouette);

    public Figure(Drawing drawing)
    {
        this.drawing = drawing;
        rig = new Rig(drawing.Folder);
        var rigged = drawing.Setting("data-rig");
        foreach (var name in Markup.Words(rigged.Text("data-rig") ?? throw rigged.Fault("a figure needs a data-rig")))
        {
            if (!rig.Include(name))
            {
                throw rigged.Fault($"there is no rig named '{name}'");
            }
        }

        foreach (var own in drawing.Layers.Elements().Where(element => element.Name.LocalName == "rig"))
        {
            rig.Read(own.Value, own.File(), own.Line());
        }

        var size = drawing.Numbers("data-size", 2) ?? throw rigged.Fault("a figure needs a data-size");
        scale = drawing.Number("data-scale") ?? 1;
        box = new SKRect(-size[0] / 2 * scale, -size[1] * scale, size[0] / 2 * scale, 0);
    }

    /// <summary>
    /// Runs lazily, so a missing front group or a loop among the parts faults only when the strips
    /// are enumerated.
    /// </summary>
    public IEnumerable<Strip> Render()
    {
        var front = Parts(Front) is [_, ..] drawn ? drawn : throw drawing.Layers[^1].Fault("a figure needs a group 'front'");
        var back = Parts(Back);
        foreach (var (name, move) in rig.Moves)
        {
            var frames = new Dictionary<string, Cel[]> { [Front] = Frames(front, Front, move) };
            // Without a drawn back, both views share the very same array of frames.
            frames[Back] = back.Length == 0 ? frames[Front] : Frames(back, Back, move);
            foreach (var (facing, view, mirrored) in Facings)
            {
                yield return new Strip($"{name}_{facing}", box, frames[view])
                {
                    Rate = move.Rate,
                    KeyFrame = move.KeyFrame,
                    Mirrored = mirrored,
                };
            }
        }

        if (drawing.Number("data-portrait") is { } density && rig.Moves.TryGetValue("idle", out var idle))
        {
            yield return new Strip("portrait", box, Frames(front, Front, idle, density)) { Rate = idle.Rate };
        }
    }

    Part[] Parts(string view)
    {
        var painter = new Painter(drawing);
        var parts = Drawing.Overlay(drawing.Layers.Elements().Where(element => element.Text("id") == view)).Select(source =>
        {
            var joint = source.Numbers("data-joint", 2) ?? [0, 0];
            // PaintPose scales the canvas afterwards, so the extra is divided by the scale here to
            // keep its baked width: at scale 2, 0.35 is recorded and 0.7 comes out.
            var silhouette = painter.PaintSilhouette(source, (drawing.Number("data-bolder") ?? SilhouetteExtra) / scale);
            return new Part(source.Text("id")!, source, new SKPoint(joint[0], joint[1]), painter.Paint(source), silhouette);
        });
        return [.. parts];
    }

    Cel[] Frames(Part[] parts, string view, Rig.Move move, float density = Cel.Density)
    {
        // Leaves room for limbs that swing out of the box; a box of 40 by 60 gains 68 on each
        // side. The unused margin is trimmed off again below.
        var reach = MathF.Ceiling(MathF.Max(box.Width, box.Height) * 0.8f + 20);
        var area = SKRect.Inflate(SKRectI.Round(box), reach, reach);
        var frames = Enumerable.Range(0, move.Frames).Select(frame => Cel.Paint(
            area, canvas => PaintPose(canvas, parts, (part, channel) => rig.Value(move, frame, view, part, channel)), density));
        return [.. frames.Select(cel => cel.Trimmed())];
    }

    void PaintPose(SKCanvas canvas, Part[] parts, Func<string, string, float?> pose)
    {
        canvas.Scale(scale);
        var shadow = drawing.Number("data-shadow") ?? box.Width / scale * 0.36f;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x1b, 0x14, 0x24, 70) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
        // The shadow follows the root sideways but not up or down, so it stays on the ground when
        // the figure leaves it.
        canvas.DrawOval(pose(Rig.Root, "x") ?? 0, 0, shadow, shadow * 0.36f, paint);

        using var fade = new SKPaint();
        // All the silhouettes go down before the first picture, so the bold line of one part
        // cannot cross the face of another.
        foreach (var (part, picture) in parts.Select(p => (p, p.Silhouette)).Concat(parts.Select(p => (p, p.Picture))))
        {
            // Only the part's own alpha and the root's count here; that of a part in between is
            // not passed on.
            var alpha = Math.Clamp((pose(part.Name, "alpha") ?? 1) * (pose(Rig.Root, "alpha") ?? 1), 0, 1);
            if (alpha > 0)
            {
                fade.Color = SKColors.Black.WithAlpha((byte)(alpha * 255));
                canvas.DrawPicture(picture, Placing(part, parts, pose), alpha < 1 ? fade : null);
            }
        }
    }

    /// <summary>A part's own movement about its joint, then that of each part it hangs on.</summary>
    SKMatrix Placing(Part start, Part[] parts, Func<string, string, float?> pose)
    {
        var placing = SKMatrix.Identity;
        var seen = new HashSet<string>();
        for (var name = start.Name; ;)
        {
            var part = Array.Find(parts, part => part.Name == name);
            var (joint, size) = (part?.Joint ?? SKPoint.Empty, pose(name, "scale") ?? 1);
            var (wide, tall) = (size * (pose(name, "wide") ?? 1), size * (pose(name, "tall") ?? 1));
            // The order matters: scaling and turning happen about the joint as it was drawn, and
            // only then is the part moved. Appending each parent's matrix afterwards carries the
            // child along with it.
            placing = placing
                .PostConcat(SKMatrix.CreateScale(wide, tall, joint.X, joint.Y))
                .PostConcat(SKMatrix.CreateRotationDegrees(pose(name, "turn") ?? 0, joint.X, joint.Y))
                .PostConcat(SKMatrix.CreateTranslation(pose(name, "x") ?? 0, pose(name, "y") ?? 0));
            if (name == Rig.Root)
            {
                return placing;
            }

            // The part's own data-on wins over the rig's parent, and a name with neither hangs on
            // the root. Meeting a name twice means a loop, as when a hangs on b and b on a, which
            // would otherwise never end.
            name = seen.Add(name)
                ? part?.Source.Text("data-on") ?? rig.Parents.GetValueOrDefault(name, Rig.Root)
                : throw start.Source.Fault($"'{name}' hangs on itself");
        }
    }
}
