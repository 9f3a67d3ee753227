/*
 * Paints the backdrop from back to front, since a piece added later lies over the earlier ones.
 * AddScenery puts all of it into one box and sets Sway components for the movement, so nothing
 * here runs again once the box is built. Glow, AddDais and Footing also serve other screens, which
 * use them to light figures and give them a place to stand.
 */
namespace Morvane.Content;

/// <summary>
/// The tower at dusk, behind every front-end screen. It stands on the bottom edge; a taller window gets more sky.
/// </summary>
static class Scenery
{
    static readonly Color Lamplight = Color.Hex("#ff8f3a");
    static readonly Color Rose = Color.Hex("#f7b3c2");
    static readonly Color Violet = Color.Hex("#8f6fc0");

    public static SceneObject AddScenery(this SceneObject parent)
    {
        // The same sky on every visit, and no draw from the game's own rolls.
        var scatter = new Random(7);
        var view = parent.Box("Scenery");
        view.Backdrop("Sky", "title/sky");
        // Each draw shifts all that follow, so one star more or less also changes the place and
        // pace of the drifting lights at the end.
        for (var i = 0; i < 70; i++)
        {
            // The fourth power keeps most stars small: a draw of 0.5 gives 8 + 26 * 0.0625 = 9.6,
            // one of 0.9 gives about 25, and none reaches 34.
            var size = 8 + 26 * MathF.Pow(scatter.NextSingle(), 4);
            view.Picture("Star", "title/twinkle").At(Anchor.TopLeft, scatter.Next(1080), scatter.Next(860), size, size).Object
                .Add(new Sway { Fade = 0.8f, Period = 2 + 4 * scatter.NextSingle(), Phase = scatter.NextSingle() });
        }

        // Centred on the moon, whose middle is at 1060 + 420 / 2 = 1270; move the two together.
        view.Glow(150, 1270, 1000, Color.Hex("#ffd9c0").WithAlpha(0.5f));
        view.Picture("Moon", "title/moon").At(Anchor.Bottom, 150, 1060, 420, 420);
        view.Cloud(-330, 1230, 520, Violet.WithAlpha(0.6f), period: 46);
        view.Cloud(380, 1040, 600, Rose.WithAlpha(0.75f), period: 38);
        view.Cloud(-380, 900, 640, Rose.WithAlpha(0.6f), period: 52);
        view.Backdrop("Mountains", "title/mountains").Bottom(460, 560);
        view.Picture("Tower", "title/tower").At(Anchor.Bottom, 0, 590, 560, 988);
        // Added after the tower, so that it drifts in front of it, while the clouds above pass
        // behind.
        view.Cloud(-190, 1105, 330, Rose.WithAlpha(0.85f), period: 29);
        view.Backdrop("Meadow", "title/meadow").Bottom(0, 900);
        // The three periods differ, so the lamps do not flicker in step.
        view.Glow(0, 660, 460, Lamplight.WithAlpha(0.35f), flicker: 3.1f);
        view.Glow(-304, 576, 230, Lamplight.WithAlpha(0.7f), flicker: 1.7f);
        view.Glow(304, 576, 230, Lamplight.WithAlpha(0.7f), flicker: 2.3f);
        for (var i = 0; i < 16; i++)
        {
            var drift = new Vector2(scatter.Next(-60, 60), scatter.Next(20, 50));
            view.Glow(scatter.Next(-500, 500), scatter.Next(380, 800), 30, Color.Hex("#eaff9a")).Object
                .Add(new Sway { Offset = drift, Fade = 1, Period = 5 + 6 * scatter.NextSingle(), Phase = scatter.NextSingle() });
        }

        return view;
    }

    /// <summary>A point for a figure's feet, above the middle of the parent's bottom edge.</summary>
    public static SceneObject Footing(this SceneObject parent, string name, float x, float y, float scale) =>
        parent.Box(name).At(Anchor.Bottom, x, y, 0, 0).Scaled(scale);

    /// <summary>A lit stone for a figure to stand on, with the middle of its top at <paramref name="y"/>.</summary>
    public static void AddDais(this SceneObject parent, float y, float width)
    {
        // For y = 170 and a width of 250, the picture runs from 120 to about 201, which puts the
        // middle of its top 50 above its lower edge.
        parent.Glow(0, y + width * 0.4f, width * 1.5f, Violet.WithAlpha(0.55f));
        parent.Picture("Dais", "title/dais").At(Anchor.Bottom, 0, y - width * 0.2f, width, width * 0.325f);
    }

    /// <summary>
    /// Here y is the middle of the light, whereas At takes the lower edge, so half the size is
    /// taken off: y = 660 with size 460 starts at 430. A flicker of 0 gives a steady light; a
    /// positive one is the period of its sway.
    /// </summary>
    public static Image Glow(this SceneObject parent, float x, float y, float size, Color color, float flicker = 0)
    {
        var glow = parent.Picture("Glow", "ui/glow").At(Anchor.Bottom, x, y - size / 2, size, size).Colored(color);
        glow.Blend = Blend.Additive;
        if (flicker > 0)
        {
            glow.Object.Add(new Sway { Fade = 0.3f, Period = flicker });
        }

        return glow;
    }

    /// <summary>
    /// Unlike in Glow, y is the lower edge. Clouds right of the middle are mirrored, so that the
    /// one picture looks less repeated, and the phase, a tenth of the period, sets them off at
    /// different points.
    /// </summary>
    static void Cloud(this SceneObject view, float x, float y, float width, Color color, float period)
    {
        var cloud = view.Picture("Cloud", "title/cloud").At(Anchor.Bottom, x, y, width, width * 0.27f).Colored(color).Object;
        cloud.Add(new UIFlip { horizontal = x > 0 });
        cloud.Add(new Sway { Offset = new Vector2(70, 0), Period = period, Phase = period / 10 });
    }
}
