/*
 * Builds two gauge templates, an ordinary one and a taller one for bosses, and registers them
 * under the names that EnemyController declares. Each holds a frame strip and a fill strip, which
 * a BarGaugeController on the root receives together with the bar's height.
 */
namespace Morvane.Content;

/// <summary>The bars over wounded enemies. Their origin is the top left corner of the figure.</summary>
public static class LifeGauges
{
    public static void Install()
    {
        Resources.Register(Gauge(EnemyController.EnemyLifeGaugeName, height: 6, Color.Hex("#f0524f")));
        Resources.Register(Gauge(EnemyController.EnemyBossLifeGaugeName, height: 9, Color.Hex("#ffa62e")));
    }

    static Template Gauge(string name, float height, Color color) => new(name, root =>
    {
        var gauge = AddStrip(root, "gauge_frame", Color.White);
        gauge.Material = new Material { OutlineWidth = 1, Color = Palette.Ink };
        var bar = AddStrip(root, "gauge_fill", color);
        root.Add(new BarGaugeController { gauge = gauge, bar = bar, barSize = new Vector2(0, height) });
    });

    /// <summary>
    /// The with expression copies the sprite, so the zero pivot stays out of the picture that Art
    /// hands out.
    /// </summary>
    static SpriteRenderer AddStrip(SceneObject root, string picture, Color color) =>
        root.AddChild(picture, new Vector3(0, 7, Effects.Above + 0.5f)).Add(new SpriteRenderer
        {
            Sprite = Art.Get($"effects/{picture}") with { Pivot = Vector2.Zero },
            Mode = DrawMode.Sliced,
            Color = color,
        });
}
