using static Morvane.Game.Universe;

namespace Morvane.Content;

/// <summary>The three heroes, and the marks that show whom they go for and where they walk.</summary>
public static class Heroes
{
    /// <summary>The hero's body, by which walls are drawn back from the ground.</summary>
    public const float BodyRadius = 10;

    // Puts the hero in the middle of the window above the inventory strip.
    static readonly Vector3 CameraOffset = new(0, -66, -10);

    public static void Install()
    {
        Resources.Register(Hero(PlayerClass.Sword, baseRange: 10));
        Resources.Register(Hero(PlayerClass.Axe, baseRange: 8));
        Resources.Register(Hero(PlayerClass.Dagger, baseRange: 8));
        Resources.Register(new Template("Selector", Selector));
        Resources.Register(Effects.Loop("move_marker", scale: 1.4f, depth: Effects.Below).Variant("MoveTo", static _ => { }));
    }

    /// <summary>The name that the class's figure, icons and sounds go by.</summary>
    public static string Key(PlayerClass heroClass) => heroClass.ToString().ToLowerInvariant();

    static Template Hero(PlayerClass heroClass, float baseRange) => new(playerPrefabName(heroClass), root =>
    {
        (root.Tag, root.Layer) = (PlayerController.playerTag, Layers.Player);
        root.Add(new Body { Mass = 10 });
        root.Add(new CircleCollider { Radius = BodyRadius });
        root.Add(new PlayerController
        {
            playerClass = heroClass,
            attackBaseRange = baseRange,
            attackSE = [Sound.Entry($"swing_{Key(heroClass)}")],
            specialEffectPrefab = HeroEffects.Special(heroClass),
            healEffectPrefab = HeroEffects.Heal,
            puppetEffectPrefab = HeroEffects.ItemInUse,
            deadEffectPrefab = HeroEffects.Death,
            otherEffects = { effects = ItemEffects.BoostRings() },
        });
        var figure = root.AddFigure(Key(heroClass));
        (figure.dressSetPrefab, figure.overrideCircleColliderRadius) = (Dresses.Of(heroClass), BodyRadius);

        var camera = root.AddChild("Main Camera", CameraOffset);
        camera.Add(new Camera { Background = Palette.Ink });
        camera.Add<CameraVibrationController>();
        root.Add<AudioListener>();
    });

    static void Selector(SceneObject root)
    {
        root.Transform.LocalPosition = new Vector3(0, 0, Effects.Above);

        // A little larger than the figure, so that its corners stand clear of ears and weapons.
        var pivot = root.AddChild("Pivot", new Transform { LocalScale = new Vector3(1.25f, 1.25f, 1) });
        root.Add(new UICharacterSelectorController
        {
            pivot = pivot.Transform,
            selector =
                pivot.AddChild("Frame").Add(new SpriteRenderer { Sprite = Art.Get("effects/selector"), Mode = DrawMode.Sliced }),
            text = pivot.AddChild("Name").Add(new WorldText
            {
                Color = Palette.Parchment,
                Layout = { Size = 11, Style = FontStyle.Bold, Align = TextAlign.Top, OutlineColor = Palette.Ink },
            }),
        });
    }
}
