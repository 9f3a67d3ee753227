namespace Morvane.Content;

/// <summary>What the title, the slot list and the new-character screen have in common.</summary>
static class FrontScreens
{
    /// <summary>In characters; it fits the slot list and the stats panel in every script.</summary>
    public const int LongestName = 12;

    /// <summary>The game's state, sound, and a canvas that shows the tower.</summary>
    /// <returns>The canvas.</returns>
    public static SceneObject AddFrontScreen(this Scene scene, bool dimmed)
    {
        Boot.AddUniverse(scene);
        Sound.AddInterfaceLibrary(scene.Add("Sound"));
        if (!FrontMusic.instance.Exists())
        {
            Sound.AddSceneMusic(scene.Add("FrontMusic").Add<FrontMusic>().Object, "title");
        }

        var canvas = scene.AddCanvas();
        canvas.AddScenery();
        if (dimmed)
        {
            canvas.Tint("Dusk", Palette.Dim.WithAlpha(0.66f));
        }

        return canvas;
    }

    /// <summary>The last thing on a screen: the back key's handling, and the closed cover over everything.</summary>
    public static CanvasGroup AddWayOut(this SceneObject canvas) => Menus.AddExit(canvas).cover = canvas.Cover();

    public static void AddHeader(this SceneObject parent, string titleKey)
    {
        parent.Text("Header", titleKey, TextStyle.Title with { Size = 72 }).Top(36, 116, sides: 170);
        var back = new UIBackButtonController();
        parent.IconButton("Back", "back", back.doBack, sound: "cancel").At(Anchor.TopLeft, 36, 36, 116, 116).Object.Add(back);
    }

    /// <summary>A line of a dialog: a caption, and a number of gems.</summary>
    public static Label GemLine(this SceneObject body, string name, string key)
    {
        var line = body.Panel(name + "Line", "inset").Tall(92).Object;
        line.Add(new RowLayout { Padding = new Border(32, 0, 32, 0), Align = new Vector2(0.5f) });
        line.Text("Caption", key).Left().Grow();
        return line.Gems(name);
    }

    /// <summary>The dialog in which a panel tells how its purchase went.</summary>
    public static void AddResponse<T>(this GemPanel<T> panel, string doneKey, Action onOk)
        where T : GemPanel<T>
    {
        var (group, body) = panel.Object.Dialog("Response", width: 820);
        panel.responseDialog = group;
        (panel.responceText_complete, panel.responceText_cancel, panel.responceText_failed) = body.Outcomes(doneKey);
        body.Button("Ok", "common.ok", onOk);
    }

    public static (Label Complete, Label Cancel, Label Failed) Outcomes(this SceneObject body, string doneKey) => (
        body.Outcome("Complete", doneKey).Colored(Palette.Good),
        body.Outcome("Cancelled", "common.purchase_cancelled"),
        body.Outcome("Failed", "common.purchase_failed").Colored(Palette.Bad));

    public static Label Outcome(this SceneObject body, string name, string key) =>
        body.Text(name, key, TextStyle.Body with { Size = 46 }).Tall(180).Hidden();

    /// <summary>The last question before gems are spent.</summary>
    public static (CanvasGroup Dialog, Label Price) Confirmation(
        this SceneObject parent, string textKey, Action onCancel, Action onOk, string? sound = UIAudioLibrary.buttonSEName)
    {
        var (group, body) = parent.Dialog("Confirm", width: 860);
        body.Text("Question", textKey, TextStyle.Body with { Size = 44 }).Tall(170);
        var price = body.GemLine("Price", "common.price");
        body.Choice(onCancel, "common.buy", onOk, sound);
        return (group, price);
    }

    /// <summary>Lets the title's piece play on unbroken from screen to screen, until play begins.</summary>
    sealed class FrontMusic : SceneSingleton<FrontMusic>, IUpdate
    {
        public void Update()
        {
            if (Scenes.Active.Name == Universe.SystemSceneName)
            {
                Object.Destroy();
            }
        }

        protected override void OnStart() => Object.KeepAcrossLoads();
    }
}
