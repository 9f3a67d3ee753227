/*
 * Builds the screen on which a class is picked and a name typed, and wires both to one controller.
 * The class cards stand in a row; under them a clipped window shows a hint, while an information
 * sheet for each class waits outside its bounds. A card passes its index to the controller, and
 * the name panel below the window sends its text, its submission and its buttons there too. The
 * cover is added last, so that it lies over the rest.
 */
using static Morvane.Game.Universe;

namespace Morvane.Content;

/// <summary>The choice of a class and a name.</summary>
public static class NewGameScene
{
    /// <summary>
    /// Used for the window, for the sheets and for the distance at which they wait, so the three
    /// change together.
    /// </summary>
    const float SheetHeight = 560;

    // A glance at how the classes start out: the shares of three bars.
    static readonly (PlayerClass Class, float Power, float Speed, float Toughness)[] Classes =
    [
        (PlayerClass.Sword, 0.65f, 0.6f, 0.75f),
        (PlayerClass.Axe, 1, 0.35f, 0.85f),
        (PlayerClass.Dagger, 0.4f, 1, 0.5f),
    ];

    public static void Build(Scene scene)
    {
        var canvas = scene.AddFrontScreen(dimmed: true);
        var newGame = canvas.Add<NewGameSceneController>();
        canvas.AddHeader("newgame.title");

        // The parts are stacked by hand within the 1700: cards from 0 to 540, sheets from 560 to
        // 1120, the name panel from 1140 to 1660. Making one taller means moving those below it.
        var body = canvas.Box("Body").At(Anchor.Center, 0, -70, 1000, 1700);
        // The fields on the left rely on the indices 0, 1 and 2 meaning sword, axe and dagger in
        // selectIndexToPlayerClass. If that order changes, the lights end up in the wrong fields.
        var cards = body.Row("Classes", spacing: 14).Top(0, 540);
        (newGame.swordSelector, newGame.axeSelector, newGame.daggerSelector) =
            (AddCard(cards, newGame, 0), AddCard(cards, newGame, 1), AddCard(cards, newGame, 2));

        var sheets = body.Box("Sheets").Top(560, SheetHeight).Add<RectClip>().Object;
        newGame.firstNavigationText =
            sheets.Text("Hint", "newgame.hint", TextStyle.Title with { Size = 56, Color = Palette.Parchment });
        newGame.firstNavigationText.Object.Add<TypefaceAnimatorSecond>();
        foreach (var entry in Classes)
        {
            AddSheet(sheets, entry);
        }

        AddNamePanel(body, newGame);
        newGame.cover = canvas.AddWayOut();
    }

    /// <returns>The light that marks the chosen class.</returns>
    static SceneObject AddCard(SceneObject cards, NewGameSceneController newGame, int index)
    {
        // The enum member's name becomes part of the text keys, as in "newgame.Sword", so renaming
        // a member means renaming its texts.
        var heroClass = NewGameSceneController.selectIndexToPlayerClass(index);
        // With no width of their own, the growing cards share the row evenly, about (1000 - 2 *
        // 14) / 3 = 324 each.
        var card = cards.Panel($"{heroClass}", "plate").Wide(0).Grow().Object;
        // The 170 is the height of the stone's top and also of the figure's feet below; change
        // both or the hero floats.
        card.AddDais(170, 250);
        // The glow is a child of this hidden picture, so showing the one returned object lights
        // both.
        var light = card.Picture("Chosen", "ui/slot_selected").Hidden().Object;
        light.Glow(0, 290, 420, Palette.Gold.WithAlpha(0.5f));
        Figures.Preview(Heroes.Key(heroClass))
            .Instantiate(card.Footing("Figure", heroClass == PlayerClass.Axe ? -22 : 0, 170, 0.96f).Transform);
        card.Text("Caption", $"newgame.{heroClass}", TextStyle.Heading with { Size = 50 }).Bottom(26, 76, sides: 16);
        card.Pressable(() => newGame.openNameInputPanel(index), sound: $"swing_{Heroes.Key(heroClass)}");
        return light;
    }

    static void AddSheet(SceneObject sheets, (PlayerClass Class, float Power, float Speed, float Toughness) entry)
    {
        var (key, icon) = ($"newgame.{entry.Class}", Heroes.Key(entry.Class));
        // Out of sight at first: the centre is 680 from the window's, so the nearer edge is 680 -
        // 280 = 400 away, 120 beyond the window's own edge at 280.
        var sheet = sheets.Panel($"{entry.Class}Sheet").At(Anchor.Center, 0, SheetHeight + 120, 1000, SheetHeight).Object;
        sheet.Add(new UINewInfoPanel { playerClass = entry.Class });
        // The rows only just fit: 72 + 104 + 3 * 58 + 76 = 426, five gaps add 40 and the padding
        // 84, which makes 550 of the 560.
        sheet.Add(new ColumnLayout { Spacing = 8, Padding = new Border(64, 44, 64, 40) });
        sheet.Text("Title", key + "_title", TextStyle.Title with { Size = 56 }).Tall(72);
        sheet.Text("Text", key + "_text", TextStyle.Body with { Size = 38 }).Tall(104);
        AddBar(sheet, "attack", "newgame.power", entry.Power, Palette.Bad);
        AddBar(sheet, "speed", "newgame.speed", entry.Speed, Palette.Rare);
        AddBar(sheet, "defense", "newgame.toughness", entry.Toughness, Palette.Good);
        AddTrait(sheet, $"special_{icon}", "newgame.special").Tall(76)
            .Text("Special", key + "_special", TextStyle.Small with { Color = Palette.Gold }).Left().Grow();
    }

    static SceneObject AddTrait(SceneObject sheet, string icon, string key)
    {
        var line = sheet.Row("Trait", spacing: 16).Tall(58);
        line.Picture("Icon", "ui/" + icon).Wide(56);
        line.Text("Caption", key, TextStyle.Body with { Size = 36 }).Left().Wide(220);
        return line;
    }

    static void AddBar(SceneObject sheet, string icon, string key, float share, Color color)
    {
        // Bar returns the fill, so the height and the growth go to its parent, which takes up the
        // room in the row. A share of 0.65 fills 65 per cent of that.
        var fill = AddTrait(sheet, icon, key).Bar("Bar", color);
        fill.Object.Parent!.Tall(36).Grow();
        fill.FillAmount = share;
    }

    static void AddNamePanel(SceneObject body, NewGameSceneController newGame)
    {
        newGame.nameInputPanel = body.Layer("NamePanel").Top(1140, 520);
        var panel = newGame.nameInputPanel.Object.Panel("Panel").Object;
        panel.Text("Title", "newgame.name", TextStyle.Heading).Top(48, 64, sides: 64);
        var field = panel.Field("Name", null, FrontScreens.LongestName).Top(128, 112, sides: 64);
        field.Changed += newGame.onValueChangeNameInputField;
        // Submitting the field and pressing the Ok button lead to the same handler.
        field.Submitted += newGame.onEnterName;

        // The messages share one strip, just under the field that ends at 128 + 112 = 240, so two
        // shown at once would overlap.
        CanvasGroup Error(string name, string key)
        {
            var error = panel.Layer(name).Top(250, 70, sides: 64);
            error.Object.Text("Text", key).Colored(Palette.Bad);
            return error;
        }

        newGame.errorMessage_empty = Error("Empty", "newgame.empty");
        newGame.errorMessage_invalid = Error("Invalid", "newgame.invalid");
        newGame.errorMessage_used = Error("Used", "newgame.used");
        newGame.okButton = panel.Choice(newGame.closeNameInputPanel, "newgame.begin", newGame.onEnterName).Ok;
        // The field starts out empty, so the button starts disabled; enabling it is left to the
        // controller.
        newGame.okButton.Interactable = false;
        // Placing the button's parent moves whatever else shares it.
        newGame.okButton.Object.Parent!.Bottom(60, Kit.ButtonHeight, sides: 64);
    }
}
