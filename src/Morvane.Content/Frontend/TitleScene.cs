/*
 * Builds the title over the undimmed backdrop and binds its buttons to the controllers. The main
 * controller is made first, since the handlers are its methods, and gets the start button, the
 * debug panel and the cover once they exist. The rows for the menu and the links are added before
 * the notice and the dialogs, so that these lie over them. The menu is filled only afterwards,
 * because an entry needs the opening method of a dialog that has already been built.
 */
namespace Morvane.Content;

/// <summary>The first screen: the three heroes before the tower's gate.</summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.AddFrontScreen(dimmed: false);
        canvas.Add<Patcher>();
        var title = canvas.Add(new TitleSceneController { audioMixer = AudioMixer.Main });

        // Drawn in this order, the sword comes last and stands 40 lower, which puts it in front of
        // the other two.
        foreach (var (figure, x, y, facing) in new[] { ("axe", -185, 430, 1), ("dagger", 190, 430, -1), ("sword", 0, 390, 1) })
        {
            var footing = canvas.Footing(figure, x, y, 0.86f).Transform;
            // Multiplying keeps the scale that Footing has set: a facing of -1 turns 0.86 into
            // -0.86 across and so mirrors the dagger.
            footing.LocalScale *= new Vector3(facing, 1, 1);
            Figures.Preview(figure).Instantiate(footing);
        }

        AddLogo(canvas);
        title.StartButton = canvas.Button("Start", "title.start", title.doLoadScene, sound: "start")
            .At(Anchor.Bottom, 0, 208, 620, 148);
        title.StartButton.Object.GetInChildren<Label>()!.FontSize = 54;
        canvas.Value("Version", TextStyle.Small with { Size = 28 }).Right().At(Anchor.BottomRight, 24, 14, 160, 44).Object
            .Add<UITextApplicationVersion>();
        canvas.Text("Maker", "title.maker", TextStyle.Small with { Size = 28 }).Left().At(Anchor.BottomLeft, 24, 14, 200, 44)
            .Object.Pressable(title.onClickQuillenbrock, sound: null);

        // The row is 144 high to hold an entry's plate of 100 and its caption of 42.
        var menu = canvas.Row("Menu", spacing: 8).Bottom(44, 144);
        var links = canvas.Row("Links").Top(330, 80);
        AddLink(links, "Privacy", "title.privacy", GatekeeperDefineDataSet.morvanePrivacyPolicyURL, title.doOpenPrivacyPolicy);
        AddLink(links, "Community", "title.community", GatekeeperDefineDataSet.discordURL, title.doOpenDiscord);

        AddNotice(canvas);
        AddEntry(menu, "OpenOptions", "gear", "options.title", Menus.AddOptions(canvas).doOpen);
        var (openBackup, openTransfer) = canvas.AddBackupScreens();
        AddEntry(menu, "OpenBackup", "cloud", "title.backup", openBackup);
        AddEntry(menu, "OpenTransfer", "bag", "title.transfer", openTransfer);
        AddEntry(menu, "OpenCredits", "quill", "title.credits", AddCredits(canvas).doOpen);
        title.debugCodeCanvas = canvas.AddDebugCodePanel();
        title.cover = canvas.AddWayOut();
    }

    /// <summary>It comes down from above the screen, and then floats.</summary>
    static void AddLogo(SceneObject canvas)
    {
        var logo = canvas.Box("Logo").At(Anchor.Top, 0, 64, 980, 260);
        // At rest the logo ends 64 + 260 = 324 below the top edge, so starting 340 higher hides it
        // completely, with 16 to spare. A taller logo needs a longer way.
        SlideIn(logo, from: new Vector2(0, 340), seconds: 1.4f, Ease.OutBack);
        // The floating is on the picture and the slide on the box around it, so the two do not
        // write to the same position.
        logo.Picture("Letters", "title/logo").Object.Add(new Sway { Offset = new Vector2(0, 5), Period = 6 });
    }

    static void SlideIn(SceneObject widget, Vector2 from, float seconds, Ease ease)
    {
        // The place the widget has now is the goal, so it must be positioned before this call. It
        // is then moved away by the offset, and the only tween, number 0, brings it back.
        var place = widget.RectTransform.AnchoredPosition;
        widget.RectTransform.AnchoredPosition += from;
        widget.Add(new UIDotweenAnchorPos { tweenList = [new() { toAnchorPos = place, duration = seconds, ease = ease }] })
            .doPlay(0);
    }

    static void AddEntry(SceneObject menu, string name, string icon, string key, Action onClick)
    {
        var entry = menu.Box(name).Wide(160);
        entry.Picture("Plate", "ui/button_round").At(Anchor.Top, 0, 0, 100, 100).Object.Picture("Icon", "ui/" + icon).Inset(20);
        entry.Text("Caption", key, TextStyle.Small with { Size = 30, Color = Palette.Parchment, Outline = 3 }).Bottom(0, 42);
        // The whole box takes the press, so the caption works as well as the plate.
        entry.Pressable(onClick).Give = 0.08f;
    }

    static void AddLink(SceneObject links, string name, string key, string address, Action open)
    {
        // An empty address leaves the link out altogether. The address serves only for this test;
        // the handler opens the page.
        if (address != "")
        {
            links.Text(name, key, TextStyle.Figure with { Size = 34, Color = Palette.Rare }).Wide(400).Object.Pressable(open);
        }
    }

    /// <summary>A note that leaves the way in open, and slides in only once the tower has been seen.</summary>
    static void AddNotice(SceneObject canvas)
    {
        var note = canvas.Panel("Notice", "plate").At(Anchor.Bottom, 0, 690, 900, 190).Object;
        // The controller sits on the canvas with the note as its target, so it stays active even
        // when the note is switched off.
        var notice = canvas.Add(new CommonOnetimeCampController { target = note });
        // The ease hardly moves at first: after a quarter of the five seconds it has covered 1/64
        // of the way, about 19 of the 1200.
        SlideIn(note, from: new Vector2(1200, 0), seconds: 5, Ease.InOutExpo);
        note.Picture("Gem", "ui/gem").At(Anchor.Left, 30, 0, 104, 104);
        note.Text("Title", "title.notice_title", TextStyle.Heading with { Size = 40 }).Left().Inset(156, 20, 120, 116);
        note.Text("Text", "title.notice", TextStyle.Body with { Size = 34 }).Aligned(TextAlign.TopLeft).Inset(156, 76, 110, 18);
        note.IconButton("Close", "close", notice.onEnd).At(Anchor.Right, 20, 0, 84, 84);
    }

    /// <summary>
    /// Returns the controller, so that the menu entry can be bound to its doOpen.
    /// </summary>
    static UICreditsController AddCredits(SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("Credits", "title.credits");
        var credits = group.Object.Add<UICreditsController>();
        body.Picture("Logo", "title/logo").Tall(170);
        body.Text("MadeBy", "credits.made_by", TextStyle.Small);
        body.Text("Makers", "credits.makers", TextStyle.Heading);
        body.Text("Crafts", "credits.crafts");
        body.Rule();
        body.Text("Tools", "credits.tools", TextStyle.Small);
        body.Text("Libraries", "credits.libraries");
        body.Rule();
        body.Text("Thanks", "credits.thanks", TextStyle.Heading);
        body.Button("Close", "common.close", credits.doClose, ButtonLook.Plum);
        return credits;
    }
}
