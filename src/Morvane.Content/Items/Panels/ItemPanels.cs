/*
 * Builds the treasury box view and the shop, and holds the pieces that the item panels share. Add
 * is the entry point and puts the panels on one frame in turn. Counter makes a shell and returns
 * both its group and its panel, so that a caller puts the controller on the first and the contents
 * on the second. Entry makes the template for a row, which the shop extends through AddPrice.
 * LifeRow is the strip that the shells and the box view leave free at the foot.
 */
namespace Morvane.Content;

/// <summary>The panels in which items change hands. They leave the life bar in sight and the inventory within reach.</summary>
public static partial class ItemPanels
{
    /// <summary>The foot of the frame, which holds the life bar and its buttons.</summary>
    const float LifeRow = 176;

    /// <param name="frame">The part of the screen above the inventory.</param>
    public static void Add(SceneObject frame)
    {
        AddBoxView(frame);
        AddShop(frame);
        AddStorage(frame);
        AddExpansion(frame);
        AddItemPanel(frame);
    }

    /// <summary>A hidden panel over the stage, with a close button. The world goes on behind it, so nothing is dimmed.</summary>
    static Sheet Counter(SceneObject frame, string name, Action onClose)
    {
        var group = frame.Layer(name);
        // Reaches 4 units past the frame at the left, top and right, and stops LifeRow above the
        // foot.
        var panel = group.Object.Panel("Panel").Inset(-4, -4, -4, LifeRow).Object;
        panel.Rule().Top(150, 28, sides: 56);
        // Has no sound of its own. The storage and shop controllers are each given a closing
        // sound.
        panel.IconButton("Close", "close", onClose, sound: null).At(Anchor.TopRight, 46, 40, 108, 108);
        return new Sheet(group, panel);
    }

    /// <summary>A line of a list of items.</summary>
    static Template Entry(float height, TextStyle style, float roomAtRight, Action<SceneObject>? addMore = null) =>
        new("Entry", entry =>
        {
            // The row's height sets the rest: at 112 the icon is 88 square, with 12 above and
            // below it, and the name starts at 116. The name ends roomAtRight short of the edge,
            // so whatever addMore puts there must fit in that width.
            entry.Add(new Image { Sprite = Art.Get("ui/slot") }).Tall(height);
            entry.Picture("icon").At(Anchor.Left, 14, 0, height - 24, height - 24);
            entry.Value("name", style).Left().Inset(height + 4, 6, roomAtRight, 6).Object.Add<UITextChangeByLanguage>();
            addMore?.Invoke(entry);
            entry.Pressable().Give = 0.02f;
        })
        { HasRect = true };

    static void AddBoxView(SceneObject frame)
    {
        var view = frame.Layer("BoxView").Object;
        // Stands 8 units above the life row, from 184 to 434. The gold popup starts at 176 + 250 =
        // 426, so it overlaps the bubble's top by 8.
        var bubble = view.Box("Frame").At(Anchor.Bottom, 0, LifeRow + 8, 250, 250);
        // The negative inset carries the glow 110 units past the bubble on each side, 470 across
        // in all.
        bubble.Picture("Glow", "ui/glow").Inset(-110).Colored(Palette.Gold.WithAlpha(0.7f));
        bubble.Picture("Plate", "ui/plate");
        var icon = bubble.Picture("Icon").Inset(36);
        bubble.Picture("Finger", "world/finger").At(Anchor.BottomRight, -34, -10, 88, 110);
        var controller = view.Add(new UITreasuryBoxViewController
        {
            frame = bubble,
            icon = icon,
            goldPopupTemp = new Template("GoldPopup", popup =>
                popup.At(Anchor.Bottom, 0, LifeRow + 250, 600, 110)
                    .Value("Amount", new(84, Palette.Gold, Style: FontStyle.Bold, Outline: 6)))
            { HasRect = true },
        });
        // Comes last because the handler belongs to the controller, which in turn needs the bubble
        // and the icon.
        bubble.Pressable(controller.onTouch);
    }

    static void AddShop(SceneObject frame)
    {
        // The controller is not built until the end of this method, so the close handler looks up
        // the instance when it is pressed.
        var (group, panel) = Counter(frame, "Shop", () => UIShopPanelController.instance!.doClose());
        var gold = panel.Amount("Gold", "ui/gold");
        // The label sits in a row with its coin. The row is what gets placed, and its contents are
        // aligned to the right so that a longer sum grows leftwards.
        gold.Object.Parent!.At(Anchor.BottomRight, 72, 50, 340, 76).Require<RowLayout>().Align = new Vector2(1, 0.5f);
        panel.Text("Hint", "shop.hint", TextStyle.Small).Left().At(Anchor.BottomLeft, 84, 46, 580, 84);
        group.Object.Add(new UIShopPanelController
        {
            nameText = panel.Value("Name", TextStyle.Title).Top(42, 100, sides: 170),
            goldText = gold,
            soldOutNote = panel.Text("SoldOut", "shop.sold_out").Colored(Palette.Muted).Inset(120).Object,
            itemListRoot = panel.ScrollList("Stock", spacing: 12).Inset(56, 190, 36, 144).Content,
            itemTemplate = Entry(136, TextStyle.Body with { Style = FontStyle.Bold }, roomAtRight: 372, AddPrice),
            priceColor = Palette.Gold,
            highPriceColor = Palette.Bad,
            openSE = Sounds.Get("shop_open"),
            closeSE = Sounds.Get("shop_close"),
        });

        // Fills the 372 units that the shop's template keeps free at the right. Counted from the
        // right edge, the coin takes 20 to 72, the price 80 to 244 and the sale badge 252 to 364,
        // which leaves 8 before the name. Widening any of them means raising roomAtRight too.
        static void AddPrice(SceneObject entry)
        {
            entry.Picture("Coin", "ui/gold").At(Anchor.Right, 20, 0, 52, 52);
            entry.Value("price", TextStyle.Figure).Right().Verbatim().At(Anchor.Right, 80, 0, 164, 64);
            var badge = entry.Picture("Sale", "ui/button_danger").At(Anchor.Right, 252, 0, 112, 104).Object;
            badge.Value("tag", new(30, Palette.Parchment, Style: FontStyle.Bold)).Inset(6, 4, 6, 12).LineSpacing = 0.9f;
        }
    }
}
