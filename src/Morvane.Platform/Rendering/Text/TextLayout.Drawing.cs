/*
 * Draws the arranged text in up to three passes over the same cells: shadow, outline, then the
 * fill on top. Draw reads ShownSize first, which brings cells, lines and extent up to date; the
 * passes then use those fields directly. Draw also picks the density, the pixels per unit at which
 * letters are pictured. Upright text at that very density is set on whole pixels, any other goes
 * through a full transform.
 */
namespace Morvane.Platform;

/// <summary>How one character departs from its place in the line; it turns and grows about its middle.</summary>
public record struct GlyphPose(Vector2 Offset, Vector2 Scale, float Rotation, Color Tint)
{
    public static readonly GlyphPose Rest = new(Vector2.Zero, Vector2.One, 0, Color.White);
}

/// <param name="index">Below <see cref="TextLayout.GlyphCount"/>.</param>
public delegate void GlyphAnimator(int index, ref GlyphPose pose);

public sealed partial class TextLayout
{
    const float LargestPixelSize = 256;
    const float ShiftsPerPixel = 3;

    float lastZoom;

    /// <summary>Markup replaces it, all but its alpha.</summary>
    public Color Color { get; set; } = Color.White;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#1b1424");

    /// <summary>Zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.6f);

    public GlyphAnimator? Animator { get; set; }

    /// <param name="tint">Multiplies every colour, as a fading parent does.</param>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var zoom = new Vector2(toScreen.M21, toScreen.M22).Length();
        tint = tint.WithAlpha(tint.A * Color.A);
        if (tint.A <= 0 || zoom * ShownSize < 1)
        {
            return;
        }

        // At rest, letters are pictured at the very size shown. While the text grows they are stretched from a few sizes.
        var steady = zoom == lastZoom || lastZoom == 0;
        // Rounds the em up to the next half power of two, so growing text asks for few sizes: 20
        // pixels become 2^4.5, about 22.6.
        var density = steady ? zoom : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom * shownSize) * 2) / 2) / shownSize;
        density = MathF.Min(density, LargestPixelSize / shownSize);
        lastZoom = zoom;

        if (ShadowOffset != Vector2.Zero)
        {
            // Takes the outline's width too, so that the shadow is as broad as the outlined
            // letters.
            DrawPass(list, Matrix3x2.CreateTranslation(ShadowOffset) * toScreen, density, OutlineWidth, ShadowColor, tint);
        }

        if (OutlineWidth > 0)
        {
            DrawPass(list, toScreen, density, OutlineWidth, OutlineColor, tint);
        }

        DrawPass(list, toScreen, density, 0, flat: null, tint);
    }

    void DrawPass(DrawList list, in Matrix3x2 toScreen, float density, float outline, Color? flat, Color tint)
    {
        var onPixels = toScreen is { M12: 0, M21: 0 }
            && MathF.Abs(toScreen.M11 - density) + MathF.Abs(toScreen.M22 - density) < 1e-4f;
        var visible = list.Clip ?? new Rect(Vector2.Zero, Screen.Size);
        foreach (var line in lines)
        {
            var pen = PenAtStartOf(line);
            var outOfSight = MathF.Abs(Vector2.Transform(pen, toScreen).Y - visible.Center.Y) - visible.Height / 2;
            // A line is skipped by its baseline alone, which tells nothing once a turn or a pose
            // can move its letters elsewhere.
            if (onPixels && Animator is null && outOfSight > 2 * line.Size * density)
            {
                continue;
            }

            for (var i = line.First; i < line.End; pen.X += cells[i++].Advance * shownSize)
            {
                var (cell, pose) = (cells[i], GlyphPose.Rest);
                if (cell.IsBlank)
                {
                    continue;
                }

                // Runs once in each pass, so a pose that differs between calls for one index pulls
                // shadow, outline and fill apart.
                Animator?.Invoke(i, ref pose);
                var (size, shift) = (cell.Scale * shownSize, 0f);
                Matrix3x2 placement;
                if (onPixels && pose.Scale == Vector2.One && pose.Rotation == 0)
                {
                    var at = Vector2.Transform(pen + pose.Offset, toScreen);
                    // Snaps x to thirds of a pixel: 10.4 gives 31 steps, hence pixel 10 and a
                    // shift of 1/3 within the picture.
                    var steps = MathF.Round(at.X * ShiftsPerPixel);
                    var pixel = MathF.Floor(steps / ShiftsPerPixel);
                    shift = (steps - pixel * ShiftsPerPixel) / ShiftsPerPixel;
                    placement = Matrix3x2.CreateTranslation(pixel, MathF.Round(at.Y));
                }
                else
                {
                    // Half the advance across and 0.35 em above the baseline, midway between 0.25
                    // below and 0.95 above.
                    var middle = new Vector2(cell.Advance * shownSize / 2, (LineHeight / 2 - Descent) * size);
                    // The picture is measured in pixels, so 1 / density brings it back to layout
                    // units before the pose applies.
                    placement = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateScale(pose.Scale, middle)
                        * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), middle)
                        * Matrix3x2.CreateTranslation(pen + pose.Offset) * toScreen;
                }

                var request = new GlyphRequest(cell.Letter, ToQuarters(size * density), shift, ToQuarters(outline * density));
                // The alpha of Color is already in tint; setting it to 1 here keeps it from
                // counting twice.
                var color = (flat ?? cell.Color ?? Color.WithAlpha(1)) * pose.Tint * tint;
                if (color.A > 0 && Fonts.Source.Picture(request) is { } glyph)
                {
                    list.AddRect(glyph.Texture, glyph.Source, glyph.Area, placement, color);
                }
            }
        }
    }

    static float ToQuarters(float pixels) => MathF.Round(pixels * 4) / 4;
}
