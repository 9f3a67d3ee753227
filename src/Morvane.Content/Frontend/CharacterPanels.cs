/*
 * Builds the page that shows one character, with its dress selector, figures and buttons, and the
 * dialogs for dresses, a new name and a reset of boosts. Add makes the page first, because the
 * rename and reset dialogs need its controller to reopen it after a purchase. Each method creates
 * a controller, stores the controls in its fields and passes the controller's methods as the
 * callbacks. Purchases run from a priced button through a confirmation or directly to a response,
 * and all of that logic lies in the controllers.
 */
namespace Morvane.Content;

/// <summary>The detail panel of a character, and the purchases that open from it.</summary>
static class CharacterPanels
{
    /// <summary>
    /// The width of a dress page and of the wardrobe around it. Sharing the number lets one page
    /// fill the selector at a time.
    /// </summary>
    const float PageWidth = 920;
    const float WardrobeHeight = 700;
    const float FigureScale = 1.6f;
    const float DaisHeight = 150;

    /// <summary>A page of the dress selector. Its figure stands at its middle, so the pages are centred on the dais.</summary>
    static readonly Template DressPage = new("Frame", page =>
    {
        page.Wide(PageWidth).Scaled(FigureScale);
        // Hidden until a dress turns out to be locked. The whole 300 by 330 box takes the press,
        // not just the icon in its corner.
        var padlock = page.Box("Lock").At(Anchor.Center, 0, 120, 300, 330).Hidden();
        padlock.Picture("Icon", "ui/lock").At(Anchor.BottomRight, 30, 20, 84, 84);
        padlock.Pressable(sound: null);
    })
    { HasRect = true };

    public static void Add(SceneObject canvas, ItemLiblary library)
    {
        var detail = AddDetail(canvas);
        AddDressInfo(canvas);
        AddRename(canvas, detail);
        AddBoostReset(canvas, detail, library);
    }

    static UICharacterDeleteResurrectController AddDetail(SceneObject canvas)
    {
        // Made before the page, since the page needs doClose as its callback, and given its skin
        // name and template before it is added to the object.
        var detail = new UICharacterDeleteResurrectController { newSkinName = "princess", dressFrameTemplate = DressPage };
        var (group, body) = canvas.Page("Detail", null, detail.doClose);
        group.Object.Add(detail);
        // Placed on the parent of the body, so the name keeps its place at the top and takes no
        // part in the column below.
        detail.characterNameText = body.Parent!.Value("Name", TextStyle.Title).Verbatim().Top(48, 100, sides: 170);

        body.Add(new ColumnLayout { Spacing = 20, Align = new Vector2(0.5f) });
        detail.lastFloorText = body.Value("Floor", TextStyle.Body with { Size = 44 }).Tall(60);
        AddWardrobe(body.Panel("Wardrobe", "inset").Sized(PageWidth, WardrobeHeight).Object, detail);
        detail.expText = AddFigure(body, "Experience", "star", "character.experience");
        detail.goldText = AddFigure(body, "Gold", "gold", "character.gold");
        detail.killText = AddFigure(body, "Kills", "skull", "character.kills");

        detail.startButton = body.Button("Start", "character.start", detail.doPlayStart, icon: "play", sound: null).Tall(150);
        detail.resurrectByMoneyButton =
            body.Button("Resurrect", "character.resurrect", detail.openResurrectConfirmDialog, icon: "heal").Tall(150);
        detail.resurrectPriceText = AddPriceTag(detail.resurrectByMoneyButton);
        var changes = body.Row("Changes").Tall(Kit.ButtonHeight);
        // Gets no click action here, like the reset button. Both start from a width of 0 and grow,
        // so they share the row evenly however long their texts are.
        detail.renameButton = changes.Button("Rename", "character.rename", null, ButtonLook.Plum, "quill", sound: null)
            .Wide(0).Grow();
        detail.resetBoostButton = changes.Button("ResetBoosts", "character.reset", null, ButtonLook.Plum, "strength", sound: null)
            .Wide(0).Grow();
        detail.deleteButton = AddDelete(body, detail.onDeleteCharacterButton);

        (detail.confirmDialog, detail.confirmDialog_priceText) =
            group.Object.Confirmation("character.resurrect_text", detail.onResurrectConfirmCancel, detail.onResurrectConfirmOk);
        // After the response to a resurrection the page is reopened, which lets it show the
        // character's new state.
        detail.AddResponse("character.resurrect_done", detail.doReopen);
        return detail;
    }

    static void AddWardrobe(SceneObject frame, UICharacterDeleteResurrectController detail)
    {
        frame.AddDais(DaisHeight, 440);
        var view = frame.Box("Selector");
        var pages = view.Row("Pages", spacing: 0);
        pages.RectTransform.Pivot = new Vector2(0, 0.5f);
        // The row stands on the frame's bottom edge and is twice as high as the dais, 300 to 150,
        // so its middle, where the figures stand, is level with the top of the dais. The fitter
        // widens the row with its pages and must leave this height alone.
        pages.At(Anchor.BottomLeft, 0, 0, PageWidth, 2 * DaisHeight)
            .Add(new ContentFitter { FitsWidth = true, FitsHeight = false });

        var selector = view.Add(new ScrollSnapSelector { Content = pages.RectTransform, Horizontal = true, Vertical = false });
        // Connected before the controller receives the selector below, so a change of page reaches
        // onChangeDress from the start.
        selector.m_onChangeIndexEvent += detail.onChangeDress;
        (detail.scrollSnapSelector, detail.characterFrame) = (selector, pages.Transform);
        detail.dressSelectorLeftButton = frame.IconButton("PreviousDress", "left", selector.doNextLeft, "page")
            .At(Anchor.Left, 24, 0, 116, 116);
        detail.dressSelectorRightButton = frame.IconButton("NextDress", "right", selector.doNextRight, "page")
            .At(Anchor.Right, 24, 0, 116, 116);
        detail.newSkinJumpButton = frame.Button("NewDress", "character.new_dress", null, ButtonLook.Danger)
            .At(Anchor.TopRight, 24, 24, 250, 96);
        detail.gemValue = frame.Gems("Balance");
        // The label sits inside a row together with its icon, so it is the parent that has to be
        // placed. The zero alignment moves the contents to a corner of that row.
        detail.gemValue.Object.Parent!.At(Anchor.TopLeft, 28, 28, 240, 72).Require<RowLayout>().Align = Vector2.Zero;

        var tip = frame.Text("Tip", "character.dress_tip", TextStyle.Small with { Size = 30 }).Bottom(8, 48, sides: 20).Object;
        // The tip listens to the same event as the dress change, so the first move to another page
        // already ends it.
        selector.m_onChangeIndexEvent += tip.Add(new CommonOnetimeController { key = "dressSelector" }).onEnd;
    }

    /// <summary>A button that deletes only when it is held, and flushes red meanwhile.</summary>
    static Button AddDelete(SceneObject body, Action delete)
    {
        // The click action stays null on purpose: a plain tap must not delete a character, so the
        // only way to the delete callback is the end of a hold.
        var button = body.Button("Delete", "character.delete", null, ButtonLook.Danger, "trash", sound: null).Sized(520, 112);
        // Entry 1 turns the button red and entry 0 takes it back; doPlay picks one by its index,
        // so the order of this list matters.
        var flush = button.Object.Add(new UIDotweemColorFader
        {
            tweenList = [new() { duration = 0.2f }, new() { toColor = new Color(1, 0.25f, 0.2f) }],
        });
        // An aborted hold and a finished one both play entry 0, or the button would stay red after
        // the finger is gone.
        var hold = button.Object.Add(new UIButtonHoldDownEvent
        {
            m_onHoldDownStartEvent = (_, _) => flush.doPlay(1),
            m_onHoldDownAbortEvent = _ => flush.doPlay(0),
            m_onHoldDownDoneEvent = _ => flush.doPlay(0),
        });
        hold.onHoldDownDoneEvent += _ => delete();
        return button;
    }

    static Label AddFigure(SceneObject body, string name, string icon, string key)
    {
        // The insets split the line at 440: the caption ends 420 short of the 860 and the value
        // begins at 440. The caption starts at 84, which leaves 20 beside the icon of 64.
        var line = body.Box(name + "Line").Sized(860, 68);
        line.Picture("Icon", "ui/" + icon).At(Anchor.Left, 0, 0, 64, 64);
        line.Text("Caption", key).Left().Inset(84, 0, 420, 0);
        return line.Value(name, TextStyle.Figure).Right().Inset(440, 0, 0, 0);
    }

    static Label AddPriceTag(Button button)
    {
        // Moves the row that holds icon and number, not the bare label, and returns the label for
        // the controller to write the price in.
        var price = button.Object.Gems("Price");
        price.Object.Parent!.At(Anchor.Right, 24, 4, 160, 70);
        return price;
    }

    static void AddDressInfo(SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("DressInfo");
        var panel = group.Object.Add<UIDressInfoPanelController>();
        panel.dressNameDispText = body.Value("Name", TextStyle.Title).Tall(84);
        var showcase = body.Panel("Showcase", "inset").Tall(560).Object;
        // The dais is 110 high and the figure's footing is set at 110, so the two numbers must
        // change together.
        showcase.AddDais(110, 380);
        panel.dressFrame = showcase.Footing("Figure", 0, 110, 1.4f).Transform;
        // Both lines are made here; the controller holds them as objects so that it can show the
        // one that fits the dress.
        panel.dressType_All = body.Text("AllClasses", "dress.all_classes", TextStyle.Heading with { Size = 40 }).Object;
        panel.dressType_Class = body.Text("OneClass", "dress.one_class", TextStyle.Heading with { Size = 40 }).Object;
        panel.soundCheckMark = AddFeature(body, "Sound", "dress.sound");
        panel.specialEffectCheckMark = AddFeature(body, "Effect", "dress.effect");
        panel.startPurchaseButton_priceText = body.GemLine("Price", "common.price");
        panel.gemValue = body.GemLine("Balance", "common.balance");
        panel.startPurchaseButton = body.Choice(panel.close, "common.buy", panel.openConfirmDialog).Ok;

        (panel.confirmDialog, panel.confirmDialog_priceText) =
            group.Object.Confirmation("dress.confirm", panel.onBuySkinConfirmCancel, panel.onBuySkinConfirmOk);
        (panel.responseDialog, var response) = group.Object.Dialog("Response", width: 820);
        (panel.responseText_complete, panel.responseText_cancel, panel.responseText_failed) = response.Outcomes("dress.done");
        // A fourth outcome beside the usual three, which is why this response is put together by
        // hand and not with AddResponse as the others are.
        panel.responseText_error01 = response.Outcome("NotSold", "dress.not_sold").Colored(Palette.Bad);
        response.Button("Ok", "common.ok", panel.onResultDialogOK);
    }

    static Image AddFeature(SceneObject body, string name, string key)
    {
        var line = body.Box(name).Sized(620, 60);
        line.Text("Caption", key).Left().Inset(84, 0, 0, 0);
        // Returns the tick and not the box around it, so hiding the result leaves an empty box on
        // the line.
        return line.Picture("Box", "ui/slot").At(Anchor.Left, 0, 0, 60, 60).Object.Picture("Mark", "ui/check").Inset(4);
    }

    static void AddRename(SceneObject canvas, UICharacterDeleteResurrectController detail)
    {
        var (group, body) = canvas.Dialog("RenamePanel", "character.rename");
        var panel = group.Object.Add<UICharacterRenameController>();
        panel.newNameInput = body.Field("NewName", "character.rename_hint", FrontScreens.LongestName);
        // The new text is dropped, so the controller has to read it from newNameInput, which is
        // set just before.
        panel.newNameInput.Changed += _ => panel.onChangeNewNameInput();
        panel.characterRenamePriceText = body.GemLine("Price", "common.price");
        panel.gemValue = body.GemLine("Balance", "common.balance");
        panel.characterRenameButton = body.Choice(panel.doCancel, "character.rename", panel.onPurchaseButton, sound: null).Ok;
        (panel.confirmDialog, panel.characterRenameConfirmPriceText) = group.Object.Confirmation(
            "character.rename_confirm", panel.onPurchaseCancelButton, panel.onPurchaseOkButton, sound: null);
        panel.AddResponse("character.rename_done", detail.doReopen);
    }

    static void AddBoostReset(SceneObject canvas, UICharacterDeleteResurrectController detail, ItemLiblary library)
    {
        var (group, body) = canvas.Dialog("BoostReset", "character.reset");
        var panel = group.Object.Add<UIResetBoostController>();

        // The count of nostrums drunk outlives a reset, so their boost does too.
        panel.exceptLastingBuffItemIDs = [UIResetBoostController.nostrumID];
        panel.patchFlags = Boosts.Refilled;
        // Flattens the items into one list of flags: an item with three flags gives three entries,
        // and the nostrum gives none. The spread runs the query at once, so the exceptions have to
        // be set before this line.
        panel.checkFlags =
        [
            .. from item in library.lastingBuffItems.buffItemsFlags
               where !panel.exceptLastingBuffItemIDs.Contains(item.itemID)
               from flag in item.flagIndexis
               select FlagController_FlagDataSet.of(flag),
        ];

        body.Text("Text", "character.reset_text");
        panel.resetBoostPriceText = body.GemLine("Price", "common.price");
        panel.gemValue = body.GemLine("Balance", "common.balance");
        // The OK button goes straight to the controller, with no further confirmation dialog as
        // for a new name.
        panel.resetBoostByMoneyButton =
            body.Choice(panel.doCancel, "character.reset_ok", panel.onResetBoostButton, sound: null).Ok;
        panel.AddResponse("character.reset_done", detail.doReopen);
    }
}
