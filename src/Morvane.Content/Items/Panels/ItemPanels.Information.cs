/*
 * Builds the card that describes an item: its head, its scrolling stats and texts, its price and
 * its buttons. The panel controller is created first, because the helpers then store the widgets
 * they make in its fields and wire buttons to its methods. Whatever depends on the item shown and
 * is not left to the controller, such as the kind, the scroll position and the take button's
 * caption, is refreshed by handlers on its onDrawn event. Child names taken from the controller's
 * constants are part of that contract and must not be replaced by free text.
 */
using Panel = Morvane.Game.UIItemInfoPanelController;

namespace Morvane.Content;

public static partial class ItemPanels
{
    const float StatLineHeight = 60;

    /// <summary>
    /// Shared by the figures of all stat lines; units use a smaller copy of it.
    /// </summary>
    static readonly TextStyle Number = TextStyle.Body with { Size = 42, Style = FontStyle.Bold };

    static void AddItemPanel(SceneObject frame)
    {
        var layer = frame.Layer("ItemInfo").Object;
        // Every icon goes through MarkOf, so a type's mark is chosen in one place.
        var panel = layer.Add(new Panel
        {
            normalQualityColor = Palette.Parchment,
            rareQualityColor = Palette.Rare,
            artifactQualityColor = Palette.Gold,
            normalGlowColor = Palette.Muted.WithAlpha(0.35f),
            rareGlowColor = Palette.Rare,
            artifactGlowColor = Palette.Gold,
            normalParamColor = Palette.Parchment,
            lesserParamColor = Palette.Bad,
            greaterParamColor = Palette.Good,
            otherMarkIcon = Art.Get(MarkOf(ItemType.Other)),
            ticketMarkIcon = Art.Get(MarkOf(ItemType.Ticket)),
            reservedMarkIcon = Art.Get(MarkOf(ItemType.Reserved)),
            potionMarkIcon = Art.Get(MarkOf(ItemType.Potion)),
            puppetMarkIcon = Art.Get(MarkOf(ItemType.Puppet)),
            ringMarkIcon = Art.Get(MarkOf(ItemType.Ring)),
            armorMarkIcon = Art.Get(MarkOf(ItemType.Armor)),
            helmMarkIcon = Art.Get(MarkOf(ItemType.Helm)),
            glovesMarkIcon = Art.Get(MarkOf(ItemType.Gloves)),
            bootsMarkIcon = Art.Get(MarkOf(ItemType.Boots)),
            swordMarkIcon = Art.Get(MarkOf(ItemType.Sword)),
            shieldMarkIcon = Art.Get(MarkOf(ItemType.Shield)),
            axeMarkIcon = Art.Get(MarkOf(ItemType.Axe)),
            mantleMarkIcon = Art.Get(MarkOf(ItemType.Mantle)),
            daggerMarkIcon = Art.Get(MarkOf(ItemType.Dagger)),
            nosaveMarkIcon = Art.Get(MarkOf(ItemType.Nosave)),
            freshyMarkIcon = Art.Get(MarkOf(ItemType.Freshy)),
            activeAddonIcon = Art.Get(MarkOf(ItemType.ActiveAddon)),
            chineseNameFont = Font.Chinese,
            chineseNameFontStyle = FontStyle.Bold,
            lockAudioClipName = "lock",
            unlockAudioClipName = "unlock",
            moveAudioClipName = "move",
            toInventoryAudioClipName = "take",
            sellItemAudioClipName = "sell",
            removeAudioClipName = "remove",
        });

        // A tap beside the card puts it away. The card grows upwards from the inventory, and scrolls once it reaches the top.
        var outside = layer.Tint("Outside", Palette.Dim.WithAlpha(0.55f)).Inset(0, -400, 0, 0).Object.Pressable(panel.close);
        (outside.Give, outside.PressedTint) = (0, Color.White);
        var card = layer.Panel("Card").Object;
        // With the pivot at the bottom centre, extra height extends the card upwards and its lower
        // edge stays put.
        card.RectTransform.Pivot = new Vector2(0.5f, 0);
        // The height of 0 is only a start: the fitter sizes the card to its rows, while the width
        // stays 980.
        card.At(Anchor.Bottom, 0, LifeRow, 980, 0).Add<ContentFitter>();
        card.Add(new ColumnLayout { Spacing = 14, Padding = new Border(56, 52, 56, 52) });

        AddHead(card, panel);
        card.Rule();
        var details = card.ScrollList("Details", spacing: Panel.inspectorSpace);
        // LifeRow is the card's own offset from the bottom, and 620 is kept for what does not
        // scroll: the 200 head, the 72 price, 104 of padding, the rule, the buttons and the
        // spacing. If one of these grows, raise 620 too, or a long item pushes the card past the
        // top of the frame.
        details.Object.Add(new GrowingList(details, frame.RectTransform, reserved: LifeRow + 620));
        AddStatLines(details.Content.Object.Column("Stats", spacing: 0).Padded(28), panel);
        AddTexts(details.Content.Object.Column("Texts", spacing: 18).Padded(28), panel);
        AddPrice(card, panel);
        AddButtons(card.Box("Buttons").Tall(Kit.ButtonHeight), panel);
        // Each draw returns the list to its top; otherwise a new item would open at the place
        // where the last one was left.
        panel.onDrawn += () => details.NormalizedPosition = Vector2.UnitY;
    }

    /// <summary>Room at the left to match the scroll bar at the right.</summary>
    static SceneObject Padded(this SceneObject column, float left)
    {
        // Works only on an object that already has a column layout, and replaces its whole
        // padding.
        column.Require<ColumnLayout>().Padding = new Border(left, 8, 0, 8);
        return column;
    }

    static void AddHead(SceneObject card, Panel panel)
    {
        var head = card.Box("Head").Tall(200);
        var niche = head.Picture("Niche", "ui/inset").At(Anchor.Left, 8, 0, 200, 200).Object;
        panel.glowImage = niche.Picture("Glow", "ui/glow").Inset(-36);
        panel.iconImage = niche.Picture("Icon").Inset(20);
        // The insets keep a long name clear of its neighbours: the niche ends at 208, the close
        // button takes 98 at the right, and the mark and kind below reach up to 60.
        panel.nameText = head.Value("Name", TextStyle.Title with { Size = 56 }).Left().Inset(236, 0, 112, 62);
        panel.markImage = head.Picture("Mark").At(Anchor.BottomLeft, 234, 4, 56, 56);
        var kind = head.Value("Kind", TextStyle.Small with { Size = 36 }).Left().At(Anchor.BottomLeft, 302, 4, 440, 56);
        head.IconButton("Close", "close", panel.close).At(Anchor.TopRight, -6, -6, 104, 104);
        // The kind is worked out at each draw and not here, since no item has been set while the
        // card is being built.
        panel.onDrawn += () => kind.Text = KindOf(panel.itemData!);

        var socket = head.Picture("Lock", "ui/slot").At(Anchor.BottomRight, 0, 0, 92, 92).Object;
        // The shut mark starts hidden to match an unlocked toggle, which then shows one mark or
        // the other.
        panel.lockButton = socket.Add(new Toggle
        {
            OffMark = socket.Picture("Open", "ui/unlock").Inset(16).Object,
            OnMark = socket.Picture("Shut", "ui/lock").Inset(16).Hidden().Object,
            Give = 0.08f,
        });
        panel.lockButton.Changed += _ => panel.onLockButtonChange();
    }

    /// <summary>The item's kind in words, with a warning where the hero's class could not use it.</summary>
    static string KindOf(ItemStatsDataSet item)
    {
        // The type is a set of flags. Marks are stripped first, so a marked sword still looks up
        // "item.kind_sword"; a kind without a text of its own falls back to "item.kind_other".
        var kind = item.itemType & ~ItemTypes.Marks;
        var key = $"item.kind_{kind.ToString().ToLowerInvariant()}";
        var text = Texts.Get(Texts.Has(key) ? key : "item.kind_other").current;
        var canWear = UIInventoryController.checkEquipCapable(kind, PlayerController.instance.playerClass);
        // An item is foreign if the library has no stats to give for its id, or if it is gear that
        // this class cannot equip. The gear test matters: without it a potion, which is not
        // equipped as gear is, could earn the warning.
        var isForeign = ItemLiblary.getItemStats(item.id) is null || ((kind & ItemTypes.Gear) != 0 && !canWear);
        return isForeign ? $"{text} · {Texts.Get("item.other_class").current}" : text;
    }

    /// <summary>
    /// Rows appear in the order of these calls. Each row's root goes into the controller's matching
    /// field, so a new stat needs both a field there and a line here.
    /// </summary>
    static void AddStatLines(SceneObject list, Panel p)
    {
        p.duration_ParamRoot = Line("duration", "clock", "item.seconds");
        // Damage is a range, so it starts from the bare caption and adds low, hyphen and high as
        // separate values instead of the single one that Line gives.
        p.damage_paramRoot = Caption("damage", "attack");
        p.damage_paramRoot.Value(Panel.paramLowTextName, Number).Verbatim();
        p.damage_paramRoot.Value(Panel.hyphenTextName, Number, "–").Verbatim();
        p.damage_paramRoot.Value(Panel.paramHighTextName, Number).Verbatim();

        (p.attackSpeed_paramRoot, p.attackSpeed_killOn_paramRoot, p.attackSpeed_ExpOn_paramRoot) =
            Growing("attack_time", "clock");
        (p.attackRange_paramRoot, p.attackRange_killOn_paramRoot, p.attackRange_ExpOn_paramRoot) = Growing("range", "right");
        (p.strength_paramRoot, p.strength_killOn_paramRoot, p.strength_ExpOn_paramRoot) = Growing("strength", "strength");
        (p.defense_paramRoot, p.defense_killOn_paramRoot, p.defense_ExpOn_paramRoot) = Growing("defense", "defense");
        (p.dexterity_paramRoot, p.dexterity_killOn_paramRoot, p.dexterity_ExpOn_paramRoot) = Growing("dexterity", "dexterity");
        (p.vitality_paramRoot, p.vitality_killOn_paramRoot, p.vitality_ExpOn_paramRoot) = Growing("vitality", "heart");
        (p.speed_paramRoot, p.speed_killOn_paramRoot, p.speed_ExpOn_paramRoot) = Growing("speed", "speed");
        (p.special_paramRoot, p.special_killOn_paramRoot, p.special_ExpOn_paramRoot) =
            Growing("special", "special_sword", "item.seconds");
        (p.specialDamageAmp_paramRoot, p.specialDamageAmp_killOn_paramRoot, p.specialDamageAmp_ExpOn_paramRoot) =
            Growing("special_damage", "special_axe", "item.percent");
        // Stats built with Line alone have no rows for growth by kills or experience.
        p.reflect_paramRoot = Line("reflect", "defense", "item.percent");
        p.leech_paramRoot = Line("leech", "heart", "item.percent");
        (p.missile_paramRoot, p.missile_killOn_paramRoot, p.missile_ExpOn_paramRoot) = Growing("missile", "special_dagger");
        p.experience_incomeAmp_paramRoot = Line("experience_gain", "star", "item.percent");
        p.vitality_Charge_paramRoot = Line("life", "heal");
        p.experience_paramRoot = Line("experience", "star");
        p.gold_paramRoot = Line("gold", "gold");
        p.strength_LastingBuff_paramRoot = Line("lasting_strength", "strength");
        p.defense_LastingBuff_paramRoot = Line("lasting_defense", "defense");
        p.dexterity_LastingBuff_paramRoot = Line("lasting_dexterity", "dexterity");
        p.vitality_LastingBuff_paramRoot = Line("lasting_vitality", "heart");

        SceneObject Caption(string stat, string icon, string? name = null, string labelName = "Caption")
        {
            // The row takes the stat's name unless another is given, which keeps a stat's growth
            // rows apart from its main row.
            var line = list.Row(name ?? stat, spacing: 8).Tall(StatLineHeight);
            line.Picture("Icon", "ui/" + icon).Sized(48, 48);
            line.Box("Gap").Wide(4);
            // A width of 0 with growth gives the label all the space left over, which pushes the
            // values to the right edge.
            line.Text(labelName, "item." + stat).Left().Wide(0).Grow();
            return line;
        }

        SceneObject Line(string stat, string icon, string? unitKey = null)
        {
            var line = Caption(stat, icon);
            line.Value(Panel.paramTextName, Number).Verbatim();
            if (unitKey is not null)
            {
                // The unit's text exists only for stats that pass a key, so code that looks for it
                // must allow for its absence.
                line.Text(Panel.unitTextName, unitKey, Number with { Size = 34 }).Verbatim();
            }

            return line;
        }

        (SceneObject, SceneObject, SceneObject) Growing(string stat, string icon, string? unitKey = null) =>
            (Line(stat, icon, unitKey), Growth(stat, icon, "kills"), Growth(stat, icon, "experience"));

        // Growth("strength", "strength", "kills") makes the row "strength_by_kills", labelled from
        // "item.strength", with "item.by_kills" written over its gauge. No unit is passed on, so
        // growth rows show a bare number even where the main line has seconds or percent.
        SceneObject Growth(string stat, string icon, string counter)
        {
            var line = Caption(stat, icon, $"{stat}_by_{counter}", Panel.basedOnLabelTextName);
            line.Value(Panel.basedOnValueTextName, Number).Verbatim();
            var gauge = line.Picture("Gauge", "ui/bar_frame").Sized(290, 50).Object;
            // The track's inset keeps the fill inside the frame's border, however full the bar is.
            var fill = gauge.Box("Track").Inset(7).Picture("Fill", "ui/bar_fill");
            gauge.Text("Counter", "item.by_" + counter, TextStyle.Figure with { Size = 28 }).Inset(12, 0, 12, 0);
            gauge.Add(new UIBarGaugeController { bar = fill });
            return line;
        }
    }

    static void AddTexts(SceneObject list, Panel panel)
    {
        panel.picture_paramRoot = list.Box("Picture").Tall(380);
        panel.picture_paramRoot.Picture("image");
        panel.nonParamText_paramRoot = Paragraph("Note", new TextStyle(37, Palette.Gold));
        panel.addonEffect_paramRoot = Paragraph("Addon", new TextStyle(37, Palette.Rare));
        // This warning is the same for all items, so it has a fixed text key and no value for the
        // controller to fill in.
        panel.nosave_paramRoot = list.Text("Nosave", "item.nosave", new TextStyle(34, Palette.Bad)).Left().Object;
        panel.description_paramRoot = Paragraph("Description", new TextStyle(35, Palette.Muted, Style: FontStyle.Italic));

        // Returns the column around the text and not the text itself, so that the controller gets
        // a root with a named value inside, as with the stat rows.
        SceneObject Paragraph(string name, TextStyle style) =>
            list.Column(name).Value(Panel.paramTextName, style).Left().Object.Parent!;
    }

    static void AddPrice(SceneObject card, Panel panel)
    {
        // The price belongs to the card and not to the scrolling list, so it stays in view beside
        // long descriptions.
        var line = panel.price_paramRoot = card.Row("Price", spacing: 14).Tall(72);
        line.Picture("Coin", "ui/gold").Sized(60, 60);
        line.Value(Panel.paramTextName, TextStyle.Figure with { Size = 52 }).Verbatim();
    }

    static void AddButtons(SceneObject foot, Panel panel)
    {
        // The four button sets are layers over the same foot. Each hands its canvas group to the
        // controller, which can then show the set that suits the item's owner.
        var own = Set("Inventory", out panel.inventoryButtonSet);
        own.IconButton("Left", "left", () => panel.onSlotMove(isForward: false), sound: null).Wide(Kit.ButtonHeight);
        own.Button("remove", "item.discard", panel.onSlotRemoveItem, ButtonLook.Danger, "trash", sound: null).Wide(460);
        own.IconButton("Right", "right", () => panel.onSlotMove(isForward: true), sound: null).Wide(Kit.ButtonHeight);

        Set("Trade", out panel.tradeFromInventryButtonSet)
            .Button("upload", "item.sell", panel.onSlotSellItem, icon: "gold", sound: null).Wide(460);
        Set("ToStorage", out panel.storageFromInventryButtonSet)
            .Button("upload", "item.store", panel.onMoveToStorage, icon: "bag", sound: null).Wide(460);

        var offered = Set("Offered", out panel.exceptInventoryOwnerButtonSet);
        offered.Button("remove", "item.discard", panel.onDisposeTreasuryBox, ButtonLook.Danger, "trash", sound: null).Wide(400);
        var take = offered.Button("download", "item.take", panel.onToInventory, sound: null).Wide(420).Object;
        var caption = take.GetInChildren<UITextChangeByLanguage>()!;
        // Room is checked before the owner, so a full inventory reads "item.no_room" even in a
        // shop. With a free slot a shop's item says buy and others say take. Only the words
        // change: a press calls onToInventory in each case.
        panel.onDrawn += () =>
        {
            caption.translations = Texts.Get(
                UIInventoryController.getEmptySlotIndex() < 0 ? "item.no_room"
                : panel.requestOwner == ItemInfoRequestOwer.Shop ? "common.buy"
                : "item.take");
            // Swapping the translations does not by itself redraw the caption, so the update is
            // asked for here.
            caption.doUpdate(true);
        };

        SceneObject Set(string name, out CanvasGroup group)
        {
            group = foot.Layer(name);
            return group.Object.Add(new RowLayout { Spacing = 32, Align = new Vector2(0.5f) }).Object;
        }
    }

    /// <summary>Makes a list as tall as its content, up to what a frame has left.</summary>
    sealed class GrowingList(ScrollRect list, RectTransform frame, float reserved) : Component, IMeasured
    {
        /// <summary>
        /// Asks for no width, and for the lesser of the content's height and the room left. With a
        /// frame 1900 high and 900 reserved, content of 700 gives 700, while content of 1400 gives
        /// 1000 and scrolls. The frame's size is read at each call, so a resized screen is taken
        /// into account.
        /// </summary>
        public float Measure(int axis) =>
            axis == 0 ? 0 : MathF.Min(list.Content.Object.Require<ColumnLayout>().Measure(axis), frame.Size.Y - reserved);
    }
}
