namespace Morvane.Content;

/// <summary>The colours that an outline can run through.</summary>
public enum Aura
{
    Gold,
    Blood,
    Spectral,
}

/// <summary>Darkness, fireworks and glowing outlines.</summary>
public static class Lights
{
    /// <summary>What has this depth shows on a dark floor.</summary>
    public const float OverDarkness = DarknessDepth - 2;

    const float DarknessDepth = -5;

    // Reaches past any view.
    const float DarknessReach = 2000;

    static readonly string[][] AuraColors =
    [
        ["#ffd84a", "#fffbe0", "#ff9d2e", "#ffd84a"],
        ["#e2283c", "#ff9a8a", "#7a1030", "#e2283c"],
        ["#5fe8ff", "#ffffff", "#a66bff", "#5fe8ff"],
    ];

    static readonly string[] FireworkColors = ["#ff6b6b", "#ffd84a", "#6be3ff", "#9dff7a", "#e08bff"];

    /// <summary>The play scene needs these once.</summary>
    public static void AddAuras(SceneObject host) => host.Add(new SpriteOutlineColors
    {
        colors = [.. AuraColors.Select(colors =>
            new SpriteOutlineColorDataSet { gradient = new Gradient(Array.ConvertAll(colors, Color.Hex)), duration = 0.9f })],
    });

    /// <summary>Gives the sprite of this object a shimmering outline.</summary>
    public static void AddAura(this SceneObject picture, Aura aura)
    {
        picture.Require<SpriteRenderer>().Material =
            new Material { OutlineWidth = 1.5f, Color = Color.Hex(AuraColors[(int)aura][0]) };
        picture.Add(new OutlineColorChanger { colorIndex = (int)aura });
    }

    /// <summary>
    /// Hides a floor but for a circle round the hero, which is wider for one who carries the item of that name.
    /// </summary>
    public static Template Darkness(string lampName = "", int dim = 260, int lit = 560) => new("Darkness", root =>
    {
        var spot = root.AddChild("Spot", new RectTransform { LocalPosition = new Vector3(0, 0, DarknessDepth) });
        root.Add(new PlayerSpotController
        {
            spot = spot.Add(new SpriteRenderer { Sprite = Art.Get("effects/darkness"), Mode = DrawMode.Sliced }),
            itemName = lampName,
            lowSize = dim,
            highSize = lit,
        });
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var edge = (Vector2.One + side) / 2;
            var place =
                new RectTransform { AnchorMin = edge, AnchorMax = edge, AnchoredPosition = side * (DarknessReach / 2 - 2) };
            spot.AddChild("Night", place).Add(new SpriteRenderer
            {
                Sprite = Sprite.White,
                Color = Color.Hex("#0c0912"),
                Mode = DrawMode.Sliced,
                Size = new Vector2(DarknessReach),
            });
        }
    });

    /// <summary>A flame's glow, which is seen from afar on a dark floor.</summary>
    public static void AddGlimmer(SceneObject source, float height) =>
        source.AddChild("Glimmer", new Vector3(0, height, OverDarkness + 0.5f)).Add(new SpriteRenderer
        {
            Sprite = Sprite.Glow,
            Color = Color.Hex("#ffb85ec0"),
            Mode = DrawMode.Sliced,
            Size = new Vector2(44),
            Material = { Blend = Blend.Additive },
        });

    /// <summary>Rockets that rise from within <paramref name="range"/> of here, about so many seconds apart.</summary>
    public static Template Fireworks(float range = 160, float every = 2) => new("Fireworks", root => root.Add(new FireworkLauncher
    {
        fireworkPrefabs = Array.ConvertAll(FireworkColors, color => Rocket(Color.Hex(color))),
        nextWaitMin = every / 2,
        nextWaitMax = every * 1.5f,
        range = range,
        sizeMin = 0.8f,
        sizeMax = 1.3f,
    }));

    static Template Rocket(Color color) => new("Rocket", root =>
    {
        const float climb = 0.6f, height = 130;
        Sound.AddSource(root, "firework_launch");
        root.AddChild("Rise", new Vector3(0, 0, Effects.Above)).Add(new ParticleEmitter
        {
            Bursts = [new(1), new(1, 0.03f), new(1, 0.06f)],
            Life = climb,
            Speed = height / climb,
            Direction = 90,
            InWorldSpace = false,
            ColorOverLife = new Gradient(Color.White),
        });
        var bloom = root.AddChild("Bloom", new Vector3(0, height, Effects.Above));
        bloom.Add(new ParticleEmitter
        {
            Sprite = Art.Get("effects/star"),
            Bursts = [new(48, climb)],
            Duration = 2,
            Life = (0.8f, 1.3f),
            Speed = (60, 190),
            Drag = 2.2f,
            Gravity = new Vector2(0, -50),
            Size = (9, 15),
            Colors = new Gradient(color, color, Color.White),
            InWorldSpace = false,
        });
        var bang = Sound.AddSource(bloom, "firework", playOnEnable: false);
        bloom.Add<ParticleSystemOnEmit>().m_onEmit += () => bang.Play();
        root.Add<ParticleSystemAutoDestroy>();
    });
}
