/*
 * Builds the two help screens: the stats manual, a scrolling list of entries, and the quick guide,
 * a dialog of illustrated pages. Each is driven by a table at the top, so a new topic needs a row
 * there and its two texts, one of them ending in _title. AddManual makes an entry for each row of
 * ManualEntries. AddGuide makes a page for each row of GuidePages and lets the row's Draw paint a
 * new Diorama.
 */
namespace Morvane.Content;

public static partial class Menus
{
    /// <summary>
    /// The topic names the page and its texts: walk reads guide.walk_title and guide.walk.
    /// Positions are in stage units, which Diorama enlarges four times, so an x of 52 lies 208 from
    /// the middle. Frames count from zero and wrap round past the last one.
    /// </summary>
    static readonly (string Topic, Action<Diorama> Draw)[] GuidePages =
    [
        ("walk", scene => scene
            .Add("figures/sword/walk_down", -50, -10, frame: 1)
            .Add("effects/move_marker", 52, -22, frame: 2)
            .Finger(52, -22)),
        ("fight", scene => scene
            .Add("figures/sword/attack_down", -26, -16, frame: 3)
            .Add("figures/goblin/idle_left", 30, -24)
            .Add("effects/hit", 22, -2, frame: 2)
            .Finger(40, -8)),
        ("loot", scene => scene
            .Add("figures/sword/idle_down", -42, -18)
            .Add("world/box_open", 24, -26)
            .Badge("ui/class_sword", 24, 38)
            .Finger(36, -18)),
        ("skills", scene => scene
            .Add("effects/special_sword", 0, 12, frame: 3)
            .Add("figures/sword/idle_down", 0, -6)
            .Badge("ui/heal", -76, -52)
            .Badge("ui/special_sword", 76, -52)
            .Finger(84, -56)),
        ("puppet", scene => scene
            .Add("world/grave", 52, -18)
            .Add("effects/puppet_glow", -34, 4)
            .Add("figures/sword/idle_down", -34, -20)
            .Badge("ui/heart", -34, 58)),
    ];

    /// <summary>
    /// The icon is given apart from the topic because they often differ: special reads
    /// manual.special_title but shows ui/special_sword.
    /// </summary>
    static readonly (string Topic, string Icon)[] ManualEntries =
    [
        ("vitality", "heart"), ("damage", "attack"), ("strength", "strength"), ("dexterity", "dexterity"),
        ("defense", "defense"), ("speed", "speed"), ("special", "special_sword"), ("experience", "star"),
    ];

    static void AddManual(SceneObject parent)
    {
        // Made before the page, which needs its doClose, and added to the page's group once the
        // list is complete.
        var manual = new UIManualStats();
        var (group, body) = parent.Page("StatsManual", "manual.title", manual.doClose);
        // Insets of 14 and -14 move the list 14 units to the right without changing its width.
        var list = body.ScrollList("List").Inset(14, 0, -14, 0).Content.Object;
        foreach (var (topic, icon) in ManualEntries)
        {
            var entry = list.Panel(topic, "inset").Object;
            entry.Add(new ColumnLayout { Spacing = 4, Padding = new Border(150, 28, 28, 22) });
            // Floating keeps the icon out of the column, so the texts do not stack beneath it. It
            // ends at 26 + 96 = 122, and the left padding of 150 leaves 28 before the text.
            entry.Picture("Icon", "ui/" + icon).Floating().At(Anchor.Left, 26, 0, 96, 96);
            entry.Text("Title", $"manual.{topic}_title", TextStyle.Heading).Left();
            entry.Text("Text", $"manual.{topic}", TextStyle.Body with { Size = 36 }).Left();
        }

        group.Object.Add(manual);
    }

    static void AddGuide(SceneObject parent)
    {
        var (group, body) = parent.Dialog("QuickGuide", "guide.title", width: 1000);
        var guide = group.Object.Add<UIQuickGuidePanelController>();
        // The pages are built at once, so they come before the buttons in the dialog. Their order
        // here is the order of the table.
        guide.pages = [.. GuidePages.Select((entry, index) =>
        {
            var page = body.Column(entry.Topic, spacing: 16);
            // The parts have fixed heights, 660 + 76 + 200 + 20 with three gaps of 16, so each
            // page comes to 1004 and the dialog need not change size between them.
            entry.Draw(new Diorama(page.Panel("Picture", "plate").Tall(660).Object));
            page.Text("Title", $"guide.{entry.Topic}_title", TextStyle.Heading with { Size = 54 }).Tall(76);
            page.Text("Text", $"guide.{entry.Topic}").Aligned(TextAlign.Top).Tall(200);
            var dots = page.Row("Dots", spacing: 16).Tall(20);
            for (var i = 0; i < GuidePages.Length; i++)
            {
                // The dot at the page's own index is gold: the third page has its third dot lit.
                // As each page has its own row of dots, none are recoloured when the page turns.
                dots.Picture("Dot", "ui/disc").Wide(20).Colored(i == index ? Palette.Gold : Palette.Muted.WithAlpha(0.35f));
            }

            return page;
        })];

        // A row of the dialog, not of a page, so one pair of buttons serves the whole guide.
        var buttons = body.Row("Buttons", spacing: 28).Tall(Kit.ButtonHeight);
        guide.closeButton = buttons.Button("Close", "common.close", guide.doClose, ButtonLook.Plum).Wide(0).Grow();
        guide.nextButton = buttons.Button("Next", "guide.next", guide.doNext, sound: "page").Wide(0).Grow();
    }
}
