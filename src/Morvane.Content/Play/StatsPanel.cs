/*
 * A controller is put on a sliding box, which carries a visible tab and, one width to its left,
 * the sheet. Add creates the controller first, because the tab and the buttons bind to its
 * methods, and then fills its fields with the labels as they are built. The values are laid out as
 * rows of two cells by Pair and Cell, while Number, Percent and Range put the figures in. The
 * labels hold only starting text; the controller has the references through which they are
 * updated.
 */
namespace Morvane.Content;

/// <summary>The hero's values, on a sheet that waits left of the screen with only its tab showing.</summary>
public static class StatsPanel
{
    const float LineHeight = 60;

    // A share of the screen's width.
    const float ClickSlack = 0.03f;

    public static void Add(SceneObject frame)
    {
        var slider = frame.Box("Stats");
        var panel = new UIStatsPanelController
        {
            SwordMasterIcon = Art.Get("ui/class_sword"),
            AxeMasterIcon = Art.Get("ui/class_axe"),
            daggerMasterIcon = Art.Get("ui/class_dagger"),
            chineseFloorNameFont = Font.Chinese,
        };
        slider.Add(panel);
        AddTab(slider, panel);

        // Anchors from (-1, 0) to (0, 1) make this box as large as the slider and place it
        // directly to its left. Moving the slider right by its own width therefore brings the
        // sheet fully into view.
        var offScreen = slider.Box("OffScreen");
        (offScreen.RectTransform.AnchorMin, offScreen.RectTransform.AnchorMax) = (-Vector2.UnitX, Vector2.UnitY);
        var sheet = offScreen.Panel("Sheet").Inset(0, 0, 0, 196).Object;
        panel.classIcon = sheet.Picture("Class", "ui/class_sword").At(Anchor.TopLeft, 52, 46, 108, 108);
        // The sides of 180 keep a long name clear of the class picture, which ends at 160, and of
        // the close button, which ends at 154.
        panel.characterName = sheet.Value("Name", TextStyle.Title).Verbatim().Top(50, 100, sides: 180);
        sheet.IconButton("Close", "close", panel.doCloseTween).At(Anchor.TopRight, 46, 44, 108, 108);
        sheet.Rule().Top(160, 28, sides: 56);
        AddFloor(sheet, panel);
        // The column fits between the floor line, which ends at 316, and the records button, which
        // reaches 166 up from the bottom.
        AddValues(sheet.Column("Values", spacing: 8).Inset(56, 330, 56, 190), panel);
        sheet.Button("Records", "hud.records", panel.doOpenRecordPanel, ButtonLook.Plum, "record")
            .At(Anchor.Bottom, 0, 50, 520, 116);
    }

    // It can be pulled out; a plain click opens the sheet too, since nobody with a mouse would think of pulling.
    static void AddTab(SceneObject slider, UIStatsPanelController panel)
    {
        var tab = slider.Box("StatsTab").At(Anchor.TopLeft, 0, 22, 132, 148);
        tab.Picture("Plate", "ui/button_plum").Inset(-40, 0, 0, 0);
        tab.Picture("Icon", "ui/stats").At(Anchor.Top, -4, 16, 76, 76);
        tab.Text("Caption", "hud.stats", TextStyle.Figure with { Size = 30 }).Inset(4, 90, 12, 18);
        tab.Add<KeepsBubblesOff>();
        var relay = tab.Add<PointerRelay>();
        relay.Down += panel.onDownSideButtton;
        relay.Dragged += panel.onDragSideButtton;
        relay.Up += pointer =>
        {
            // The controller ends its drag first; the click's opening must come after it to have
            // the last word.
            panel.onUpSideButtton(pointer);
            // Measured from press to release: on a screen 1080 wide, anything under 32.4 counts as
            // a click. A pull that returns to where it began does too.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < ClickSlack * Screen.Width)
            {
                UIAudioLibrary.instance?.doPlay("open");
                panel.doOpenTween();
            }
        };
    }

    static void AddFloor(SceneObject sheet, UIStatsPanelController panel)
    {
        var set = (panel.floorSet = sheet.Layer("Floor").Top(200, 116, sides: 56)).Object;
        var number = TextStyle.Title with { Size = 84 };
        // Made before the number so that it lies behind it as a shadow. Both labels must be given
        // the same text.
        panel.floorNumberBaseText =
            set.Value("NumberShadow", number with { Color = Palette.Ink }).At(Anchor.Left, 5, -6, 170, 116);
        panel.floorNumberText = set.Value("Number", number).At(Anchor.Left, 0, 0, 170, 116);
        // The insets leave room for the number, 170 wide at the left, and the phase, 126 wide at
        // the right.
        panel.floorNameText =
            set.Value("FloorName", TextStyle.Heading with { Color = Palette.Parchment }).Left().Inset(186, 0, 130, 0);
        panel.phaseText = set.Value("Phase", TextStyle.Figure).At(Anchor.Right, 0, 0, 126, 80).Hidden();
    }

    /// <summary>
    /// The order of the calls is the order on the sheet: each Pair starts a new row, and its cells
    /// go in from left to right.
    /// </summary>
    static void AddValues(SceneObject column, UIStatsPanelController panel)
    {
        var line = Pair(column);
        (panel.vitalityNowValue, panel.vitalityValue) = Range(Cell(line, "vitality"), "/");
        line = Pair(column);
        (panel.damageLowValue, panel.damageHighValue) = Range(Cell(line, "damage"), "–");
        line = Pair(column);
        (panel.strengthValue, panel.dexterityValue) = (Number(Cell(line, "strength")), Number(Cell(line, "dexterity")));
        line = Pair(column);
        (panel.defenceValue, panel.speedValue) = (Number(Cell(line, "defense")), Number(Cell(line, "speed")));
        line = Pair(column);
        (panel.attackSpeed, panel.attackRange) = (Number(Cell(line, "attack_time")), Number(Cell(line, "range")));
        line = Pair(column);
        // Kept in a variable because it takes two labels: the figure, then a unit that is
        // translated, unlike the fixed percent sign.
        var special = Cell(line, "special_time");
        (panel.specialValue, panel.specialUnitText) = (Number(special), special.Text("Unit", "hud.seconds", TextStyle.Small));
        panel.specialDamageAmpValue = Percent(Cell(line, "special_damage"));
        line = Pair(column);
        (panel.vitalityOnHitValue, panel.reflectionValue) = (Percent(Cell(line, "leech")), Percent(Cell(line, "reflect")));
        line = Pair(column);
        (panel.missileValue, panel.killValue) = (Number(Cell(line, "missiles")), Number(Cell(line, "kills")));
        line = Pair(column);
        panel.experienceValue = Number(Cell(line, "experience"));
        panel.goldValue = Number(Cell(line, "gold")).Colored(Palette.Gold);
    }

    static SceneObject Pair(SceneObject column) => column.Row("Line", spacing: 8).Tall(LineHeight).Grow();

    // A caption at the left, with room for figures at the right.
    static SceneObject Cell(SceneObject line, string stat)
    {
        // A base width of 0 with Grow lets the two cells share the row equally, whatever the
        // length of their captions.
        var cell = line.Panel(stat, "inset").Wide(0).Grow().Object;
        cell.Add(new RowLayout { Spacing = 8, Padding = new Border(24, 6, 24, 6) });
        // The caption takes all the width that is left, which pushes the figures to the right
        // edge.
        cell.Text("Caption", $"hud.{stat}", TextStyle.Small with { Size = 36 }).Left().Wide(0).Grow();
        return cell;
    }

    static Label Number(SceneObject cell) => cell.Value("Value", TextStyle.Figure, "0").Verbatim();

    /// <summary>
    /// Only the number is returned, so its text must be set without the sign.
    /// </summary>
    static Label Percent(SceneObject cell)
    {
        var number = Number(cell);
        cell.Value("Unit", TextStyle.Small, "%");
        return number;
    }

    static (Label Low, Label High) Range(SceneObject cell, string sign)
    {
        // The row shows its labels in the order they are added, so the low number has to exist
        // before the sign, and the high one comes after it.
        var low = Number(cell);
        cell.Value("Sign", TextStyle.Body, sign);
        return (low, Number(cell));
    }
}
