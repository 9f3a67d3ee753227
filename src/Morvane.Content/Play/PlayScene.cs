namespace Morvane.Content;

/// <summary>The scene that stays for the whole of play, beside whichever floor is loaded. Its layers go back to front.</summary>
public static class PlayScene
{
    const int SlotsInARow = 6;
    const float SlotSize = 164;

    static readonly Template PointingFinger = new("Finger", root =>
    {
        var finger = root.Picture("Picture", "world/finger").At(Anchor.Center, 0, 0, 130, 130);
        finger.Transform.LocalRotation = 180;
        finger.Object.Add(new Sway { Offset = new Vector2(0, 13), Period = 0.8f });
    })
    { HasRect = true };

    /// <summary>The finger that a floor's lesson points at an item with, in the running scene.</summary>
    public static ItemFocusBlinkController? ItemFinger =>
        UIRoot.instance.OrNull()?.Object.GetInChildren<ItemFocusBlinkController>();

    public static void Build(Scene scene)
    {
        Boot.AddUniverse(scene);
        var root = scene.Add("SystemRoot");
        root.Add<SystemRoot>();
        root.Add<FloorController>();
        Items.AddLibrary(root);
        Sound.AddEffectLibrary(root);
        Sound.AddInterfaceLibrary(root.AddChild("InterfaceSounds"));
        Sound.AddMusicPlayer(root);
        Lights.AddAuras(root);
        HeroEffects.AddBlowFeedback(root);

        var canvas = scene.AddCanvas();
        canvas.Transform.SetParent(root.Transform);
        AddInterface(canvas.Box("UIRoot"));

        // Outside the root's group, so that the back key's dialog still works when death has switched that off.
        Menus.AddPlayMenus(canvas);

        var waitCover = canvas.Layer("WaitCover").Object;
        waitCover.Tint("Dim", Palette.Dim).BlocksTouches = true;
        waitCover.WaitSign().At(Anchor.Center, 0, 0, 160, 160);
        waitCover.Add<UIWaitCoverController>();
    }

    static void AddInterface(SceneObject screen)
    {
        screen.Add<CanvasGroup>();
        var ui = screen.Add(new UIRoot { emptySprite = Art.Get("play/empty_slot") });
        var frame = screen.Box("Frame").At(Anchor.Center, 0, 0, 1080, 1920);
        var touchArea = frame.Box("StageTouchArea").Inset(0, 0, 0, UIFrameFitter.defaultStageTouchAreaBottom);
        var cardButton = Hud.Add(frame, ui);
        StatsPanel.Add(frame);
        ItemPanels.Add(frame);
        Hud.AddSavedToast(frame);

        screen.Add(new UIFrameFitter
        {
            frame = frame.RectTransform,
            stageTouchArea = touchArea.RectTransform,
            bottom = AddInventory(screen).RectTransform,
        });

        // A lesson's finger gives way to any panel that opens.
        var lesson = screen.Layer("ItemFingers").Object;
        lesson.Add<UITutorialController>();
        lesson.Add(new ItemFocusBlinkController { focusPrefab = PointingFinger, fingerOffset = 96 });

        ui.holdPointer = screen.HoldPointer();
        EventCard.Add(screen, cardButton);
        Hud.AddDamageAlert(screen);
        var dusk = screen.Tint("Dusk", Palette.Dim.WithAlpha(1));
        ui.coverCanvasGroup = screen.Cover("FloorCover");
        dusk.Object.Add(new Lingering { Behind = ui.coverCanvasGroup });
        DeathCovers.Add(screen, ui);
        ui.interactionBlocker =
            screen.Box("InteractionBlocker").Add(new Image { Color = Color.Clear, BlocksTouches = true }).Object;
    }

    static SceneObject AddInventory(SceneObject screen)
    {
        var strip = screen.Box("Inventory");
        strip.RectTransform.Pivot = new Vector2(0.5f, 0);
        strip.Bottom(0, 392).Add(new Image { Color = Palette.Plum, BlocksTouches = true });
        strip.Panel("Backing").Inset(-40, -6, -40, -40);
        for (var slot = 0; slot < UserCommonStatus.inventrySize; slot++)
        {
            var (row, column) = Math.DivRem(slot, SlotsInARow);
            var (x, y) = ((column - (SlotsInARow - 1) / 2f) * (SlotSize + 10), (0.5f - row) * (SlotSize + 10) - 8);
            InventorySlot.Add(strip.Box($"Place{slot}").At(Anchor.Center, x, y, SlotSize, SlotSize));
        }

        strip.Add<UIInventoryController>();
        return strip;
    }

    /// <summary>Lets a new floor dawn: the cover is up for a few frames only, which alone would be a flicker.</summary>
    sealed class Lingering : Component, ILateUpdate
    {
        const float Seconds = 0.35f;

        public required CanvasGroup Behind { get; init; }

        public void LateUpdate()
        {
            var image = Require<Image>();
            image.Alpha = MathF.Max(Behind.Alpha, image.Alpha - MathF.Min(Time.UnscaledDelta, 2 * Time.FixedDelta) / Seconds);
        }
    }
}
