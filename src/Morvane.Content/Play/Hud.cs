/*
 * The parts of the play interface are built here and handed to their controllers, which change
 * them during play. Add makes the life bar, two mirrored sets of action buttons, the loop banner
 * and the corner buttons, and stores the action buttons in UIRoot. The damage alert and the saved
 * toast have their own entry points, so that the caller can choose their parent and their depth
 * among the other layers.
 */
namespace Morvane.Content;

/// <summary>What lies over the stage all through play: life, the heal and special buttons, pause and the notices.</summary>
public static class Hud
{
    /// <summary>
    /// Shared by the buttons, the charge ring and the captions, so that they stay aligned when it
    /// changes.
    /// </summary>
    const float ActionSize = 176;
    /// <summary>
    /// Seconds that the banner stays after its title has finished animating.
    /// </summary>
    const float BannerStay = 2;

    static readonly Color LifeColor = Color.Hex("#f0524f");

    /// <summary>Returns the button that shows the event card again.</summary>
    public static Button Add(SceneObject frame, UIRoot ui)
    {
        AddLifeBar(frame);
        // The ordinary set must come first: it is the one that starts visible, and HealButton and
        // SpecialButton are taken from entry 0.
        ui.healSpecialButtonSets =
            [AddActions(frame, "Actions", swapped: false), AddActions(frame, "SwappedActions", swapped: true).Hidden()];
        (ui.HealButton, ui.SpecialButton) = (ui.healSpecialButtonSets[0].heal, ui.healSpecialButtonSets[0].special);
        AddLoopBanner(frame);
        // The instance is looked up at the click, because the play scene builds the pause menu
        // only after this button.
        frame.IconButton("Pause", "pause", static () => UIPauseController.instance?.doOpen())
            .At(Anchor.TopRight, 22, 22, 124, 124).Object.Add<KeepsBubblesOff>();
        // It sits under the pause button with a gap of 18 (22 + 124 + 18 = 164). It has no click
        // sound, as the event card's controller is given one for opening.
        var card = frame.IconButton("EventCardButton", "card", sound: null).At(Anchor.TopRight, 22, 164, 124, 124).Hidden();
        card.Object.Add<KeepsBubblesOff>();
        return card;
    }

    public static void AddDamageAlert(SceneObject screen)
    {
        // It starts fully transparent but already has its red, so only the alpha has to change.
        var flash = screen.Backdrop("DamageAlert", "play/alert").Colored(LifeColor.WithAlpha(0));
        flash.Object.Add(new DamageAlertController { _customEasing = new Curve((0, 0), (0.3f, 0.15f), (1, 1)) });
    }

    static void AddLifeBar(SceneObject frame)
    {
        // The shift of 36 to the right makes up for the heart, which sticks out 80 at the left.
        var gauge = frame.Box("Life").At(Anchor.Bottom, 36, 44, 572, 64);
        gauge.Add<KeepsBubblesOff>();
        // Added before the frame, so it lies behind it and shows only as a rim 14 wide. Its colour
        // ends in an alpha of 00, so it is unseen at first.
        var alert = gauge.Picture("Alert", "ui/bar_fill").Inset(-14).Colored(Color.Hex("#ff3b3000"));
        gauge.Picture("Frame", "ui/bar_frame");
        var fill = gauge.Box("Track").Inset(8).Picture("Fill", "ui/bar_fill").Colored(LifeColor);
        gauge.Picture("Heart", "ui/heart").At(Anchor.Left, -80, 0, 92, 92);
        gauge.Add(new UIPlayerLifeBarController { bar = fill.RectTransform, alertEffect = alert });
    }

    /// <summary>
    /// Builds a whole set for one layout; swapped puts heal at the right and special at the left,
    /// with the ring and the aim hint following.
    /// </summary>
    static UIHealSpecialButtonSetController AddActions(SceneObject frame, string name, bool swapped)
    {
        var set = frame.Box(name);
        var heal = AddAction(set, "Heal", swapped ? Anchor.BottomRight : Anchor.BottomLeft, Palette.Good);
        heal.Object.Picture("Icon", "ui/heal").Inset(38, 30, 38, 46);
        heal.Object.Add(new DebugMouseButtonToTouchButton { buttonNumber = (int)MouseButton.Middle });

        var special = AddAction(set, "Special", swapped ? Anchor.BottomLeft : Anchor.BottomRight, Palette.Gold);
        var icon = special.Object.Picture("Icon", "ui/special_sword").Inset(34, 26, 34, 42);
        icon.Object.Add<SpecialIcon>();
        // The hint hangs on the toggle's mark, so it appears and goes with the lit look. AddAction
        // always sets OnMark.
        AddAimHint(special.Require<Toggle>().OnMark!, swapped ? Anchor.TopLeft : Anchor.TopRight);
        special.Object.Add<DebugMouseButtonToTouchButton>();
        special.m_onToggleInteractableOnEvent += static () => UIAudioLibrary.instance?.doPlay("special_ready");

        // Beside the button, since a disabled button greys all that is on it.
        var charge = set.Picture("Charge", "ui/ring").Colored(Palette.Gold);
        // Same corner, offset and size as the special button, so the ring runs around it.
        charge.At(swapped ? Anchor.BottomLeft : Anchor.BottomRight, 18, 14, ActionSize, ActionSize).Fill = FillMethod.Radial;
        charge.Object.Add<UISpecialCharge>();
        AddCaption(set, heal, "hud.heal");
        AddCaption(set, special, "hud.special");
        return set.Add(new UIHealSpecialButtonSetController { heal = heal, special = special });
    }

    static UIToggleButtonEvent AddAction(SceneObject set, string name, Anchor corner, Color light)
    {
        var button = set.Box(name).At(corner, 18, 14, ActionSize, ActionSize);
        button.Add<KeepsBubblesOff>();
        button.Picture("Face", "ui/button_round");
        var lit = button.Box("Lit").Hidden();
        lit.Picture("Glow", "ui/glow").Inset(-60).Colored(light).Blend = Blend.Additive;
        lit.Picture("Ring", "ui/ring").Inset(-6).Colored(light);
        button.Add(new Toggle { OnMark = lit, Give = 0.08f });
        return button.Add<UIToggleButtonEvent>();
    }

    // An armed axe or dagger waits for the player, who must be told so.
    static void AddAimHint(SceneObject lit, Anchor corner)
    {
        // It floats 24 above the button (104 less its height of 80). Being wider than the button,
        // it lines up with the outer edge and reaches towards the middle of the screen.
        var hint = lit.Picture("Hint", "ui/plate").At(corner, 0, -104, 340, 80);
        hint.Object.Text("Caption", "hud.aim", TextStyle.Body with { Color = Palette.Gold, Style = FontStyle.Bold })
            .Inset(20, 6, 20, 6);
    }

    static void AddCaption(SceneObject set, UIToggleButtonEvent button, string key)
    {
        // The side is read from the button's own anchor, so captions need no swapped flag. Width
        // and offset centre the caption on the button: 4 + 204 / 2 and 18 + 176 / 2 are both 106.
        var corner = button.RectTransform.AnchorMin.X == 0 ? Anchor.BottomLeft : Anchor.BottomRight;
        set.Text($"{button.Object.Name}Caption", key, TextStyle.Figure with { Size = 34, Outline = 5 })
            .At(corner, 4, 6, ActionSize + 28, 46);
    }

    public static void AddSavedToast(SceneObject frame)
    {
        var toast = frame.Layer("SavedToast").At(Anchor.Bottom, 0, 134, 280, 72).Object;
        var saved = toast.Box("Saved");
        saved.Picture("Plate", "ui/plate");
        saved.Picture("Icon", "ui/quill").At(Anchor.Left, 22, 0, 48, 48);
        saved.Text("Caption", "hud.saved", TextStyle.Body with { Size = 34 }).Inset(74, 6, 20, 6);

        // Says where to look, so it needs room for two or three lines; it grows upwards from the same place.
        var failed = toast.Box("Failed").At(Anchor.Bottom, 0, 0, 660, 156);
        failed.Picture("Plate", "ui/plate");
        failed.Picture("Icon", "ui/quill").At(Anchor.Left, 22, 0, 48, 48).Color = Palette.Bad;
        failed.Text("Caption", "hud.save_failed", TextStyle.Body with { Size = 32 }).Inset(80, 10, 24, 10);
        // Both notices share one place, so this one starts switched off.
        failed.SetActive(false);
        toast.Add(new UISavedToastController { savedSet = saved, failedSet = failed });
    }

    static void AddLoopBanner(SceneObject frame)
    {
        // The width of 0 is only a start; the fitter below takes it from the frame.
        var banner = frame.Box("LoopBanner").At(Anchor.Top, 0, 300, 0, 300);
        banner.Add(new UILinkFitter { parent = frame.RectTransform, isFitScaleWidth = true });
        var (ordinary, ordinaryName, ordinaryNumber) = AddBannerSet(banner, "Ordinary", "hud.loop_floor", Palette.Gold);
        var (boss, bossFloorName, bossNumber) = AddBannerSet(banner, "Boss", "hud.loop_boss", Palette.Bad);
        banner.Add(new UIMultiFloorLoopInfoController
        {
            zakoSet = ordinary,
            zako_floorNameText = ordinaryName,
            zako_numberText = ordinaryNumber,
            bossSet = boss,
            boss_floorNameText = bossFloorName,
            boss_numberText = bossNumber,
            boss_bossNameText = boss.Value("BossName", TextStyle.Figure with { Size = 52 }).Top(204, 72, sides: 60),
        });
    }

    static (SceneObject Set, Label Name, Label Number) AddBannerSet(SceneObject banner, string name, string key, Color color)
    {
        // From the top, the number fills 24 to 96 and the title 96 to 200, which leaves 204 to 276
        // for the boss's name.
        var set = banner.Box(name).Hidden();
        set.Tint("Band", Palette.Dim);
        var title = set.Text("Name", key, TextStyle.Title with { Color = color, Size = 76 }).Top(96, 104, sides: 60);
        title.Object.Add(new TextAnimator { Enabled = false }).Completed += () =>
        {
            // Drops a hide still pending from an earlier showing, which would otherwise cut the
            // new one short.
            set.KillTweens();
            Tweens.After(set, BannerStay, () => set.SetActive(false));
        };
        return (set, title, set.Value("Number", TextStyle.Figure with { Size = 56 }).Top(24, 72));
    }

    /// <summary>Shows the special of the class that is being played.</summary>
    sealed class SpecialIcon : Component, IUpdate
    {
        /// <summary>
        /// Update uses the class's number as an index here, so the enum's values must run from 0
        /// without gaps.
        /// </summary>
        readonly Sprite[] icons =
            Array.ConvertAll(Enum.GetValues<Universe.PlayerClass>(), heroClass => Art.Get($"ui/special_{Heroes.Key(heroClass)}"));

        public void Update() => Require<Image>().Sprite = icons[(int)Universe.currentPlayerClass];
    }
}
