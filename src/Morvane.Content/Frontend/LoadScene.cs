/*
 * Builds the slot list as a tree of scene objects and hands the controllers the pieces they drive.
 * Build makes the main controller before the widgets, because their handlers are bound to its
 * methods, and fills in its fields as the pieces come into being. Each possible slot gets two
 * hidden plates, one for a hero and one for a free place; which of them appears is not decided
 * here. The dialogs follow the list and the cover comes last, so that each can lie over what was
 * added before it.
 */
namespace Morvane.Content;

/// <summary>The slot list, and the dialogs that may greet the player there.</summary>
public static class LoadScene
{
    const float SlotHeight = 232;

    static readonly Template Grave = new("Grave", root =>
    {
        // The art's pivot is in pixels and the transform wants a share of the size, hence the
        // division: a pivot of (16, 4) in a picture of 32 by 40 becomes (0.5, 0.1). Each art pixel
        // is drawn five units wide, so that picture would measure 160 by 200.
        var stone = Art.Get("world/grave_portrait");
        (root.RectTransform.Pivot, root.RectTransform.SizeDelta) = (stone.Pivot / stone.Size, stone.Size * 5);
        root.Add(new Image { Sprite = stone });
    })
    { HasRect = true };

    public static void Build(Scene scene)
    {
        var canvas = scene.AddFrontScreen(dimmed: true);
        var library = Items.AddLibrary(scene.Add("ItemLiblary"));
        scene.Add("EventCard").Add<UIEventCardController>();
        var load = canvas.Add(new LoadSceneController { RIPPrefab = Grave });

        // One box plays two parts for the controller, as a transform and as a canvas group.
        // Whatever is done to either also affects the header, the list and the hint, but not the
        // dialogs, which hang on the canvas.
        var root = canvas.Box("Slots");
        (load.uiRoot, load.characterSelectPanel) = (root.RectTransform, root.Add<CanvasGroup>());
        root.AddHeader("slots.title");
        // The list begins at 176, clear of the header, which ends at 36 + 116 = 152, and stops 120
        // above the bottom edge, clear of the hint, which reaches up to 30 + 70 = 100.
        var list = root.ScrollList("List", spacing: 18).Inset(48, 176, 20, 120).Content.Object;
        load.topLogo = list.Picture("Logo", "title/logo").Sized(760, 240).Object;
        // The two plates of a slot are neighbours, so either one keeps the slot's place in the
        // list. Plates are made up to the maximum, however many slots the player owns.
        for (var slot = 0; slot < UserCommonStatus.CharacterSlotMax; slot++)
        {
            AddCharacterSlot(list, $"Hero{slot}", load);
            AddFreeSlot(list, $"NewHero{slot}", load);
        }

        load.addCharacterSlotButton =
            list.Button("AddSlot", "slots.add", load.onAddCharacterSlotButton, ButtonLook.Plum, icon: "gem").Wide(460);
        root.Text("Hint", "slots.hint", TextStyle.Small).Bottom(30, 70, sides: 40);

        CharacterPanels.Add(canvas, library);
        load.slotPurchaseDialog = AddSlotPurchase(canvas);
        AddReview(canvas);
        AddUpdate(canvas);
        Menus.AddSystemError(canvas);
        load.holdPointer = canvas.HoldPointer();
        load.cover = canvas.AddWayOut();
        // The lookup has to come after the call that adds the back key's handling. The ! only
        // quiets the compiler and checks nothing.
        load.exitDialog = canvas.GetInChildren<UIExitDialogController>()!.Require<CanvasGroup>();
        // As a child of the cover, the sign comes and goes with it.
        load.cover.Object.WaitSign().At(Anchor.Center, 0, 0, 120, 120);
    }

    static void AddCharacterSlot(SceneObject list, string name, LoadSceneController load)
    {
        var plate = list.Panel(name, "plate").Tall(SlotHeight).Hidden().Object;
        plate.Panel("Niche", "inset").At(Anchor.Left, 18, 0, 220, SlotHeight - 36);
        // A box without size is a mere point for a figure to stand on, close to the middle of the
        // niche, which lies at 18 + 220 / 2 = 128.
        plate.Box(LoadSceneController.characterFrameName).At(Anchor.BottomLeft, 122, 42, 0, 0).Scaled(0.6f);
        plate.Picture("Clock", "ui/clock").At(Anchor.BottomLeft, 264, 26, 46, 46);
        plate.Picture("Arrow", "ui/right").At(Anchor.Right, 24, 0, 56, 56).Colored(Palette.Brass);
        // No handler is passed here, since loading hangs on the hold added below and not on a tap.
        plate.Pressable().Give = 0.02f;
        var slot = plate.Add(new UICharacterSummuryButton
        {
            nameText = plate.Value("Name", TextStyle.Heading with { Size = 56 }).Left().Verbatim().Inset(268, 22, 90, 136),
            floorText = plate.Value("Floor").Left().Inset(268, 96, 90, 80),
            playeTimeText = plate.Value("PlayTime", TextStyle.Small with { Size = 36 }).Left()
                .At(Anchor.BottomLeft, 320, 24, 400, 50),
        });
        // The lambda reads the summary when the hold of 0.6 seconds is done, not when the plate is
        // built, so it loads the hero the slot holds at that moment.
        plate.Add(new UIButtonHoldDownEvent
        {
            holdDoneTime = 0.6f,
            m_onHoldDownDoneEvent = _ => load.doLoadCharacter(slot.characterSummary),
        });
    }

    static void AddFreeSlot(SceneObject list, string name, LoadSceneController load)
    {
        var plate = list.Panel(name, "plate").Tall(SlotHeight).Hidden().Object;
        plate.Picture("Light", "ui/slot_selected").Inset(2).Object.Add(new Sway { Fade = 0.9f, Period = 2.4f });
        plate.Picture("Plate", "ui/button_round").At(Anchor.Left, 60, 0, 136, 136).Object.Picture("Icon", "ui/plus").Inset(28);
        plate.Text("Caption", "slots.new", TextStyle.Heading with { Size = 56 }).Left().Inset(268, 0, 60, 0);
        // Here a tap is enough. Every free plate calls the same handler, which is not told which
        // of them was pressed.
        plate.Pressable(load.doNewGame).Give = 0.02f;
        plate.Add<UILoadNewCharacterButton>();
    }

    static CanvasGroup AddSlotPurchase(SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("SlotPurchase", "slots.add_title");
        var panel = group.Object.Add<UICharacterSlotAddController>();
        body.Text("Text", "slots.add_text");
        panel.priceText = body.GemLine("Price", "common.price");
        panel.gemValue = body.GemLine("Balance", "common.balance");
        // Cancelling here and confirming the response both end in doClose, so a change to that
        // method affects both ways out.
        panel.okButton = body.Choice(panel.doClose, "common.buy", panel.onStartPurchaseButton).Ok;
        panel.AddResponse("slots.add_done", panel.doClose);
        return group;
    }

    static void AddReview(SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("Review", "review.title");
        var review = group.Object.Add<UIReviewController>();
        var stars = body.Row("Stars", spacing: 8).Tall(90);
        // The stars are pictures without handlers; of what is added here, only the two buttons
        // below answer a press.
        for (var i = 0; i < 5; i++)
        {
            stars.Picture("Star", "ui/star").Wide(90);
        }

        body.Text("Text", "review.text");
        body.Button("Ok", "review.ok", review.doReview);
        body.Button("Later", "review.later", review.doLater, ButtonLook.Plum);
    }

    static void AddUpdate(SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("Update", "update.title");
        var update = group.Object.Add<UIApplicationUpdateController>();
        body.Text("Text", "update.text");
        body.Choice(update.doClose, "update.store", update.gotoStore);
    }
}
