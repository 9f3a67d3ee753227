/*
 * Builds the storage panel, with a filter and a rack for each item type, and the dialogs that sell
 * more slots. AddStorage gets its shell from Counter, lays out the fixed parts, fills a
 * UIStoragePanelController through AddRack and adds it to the scene last. AddExpansion adds its
 * controller first, because the pack buttons and the dialogs call back into it. A pack's button
 * opens the confirm dialog, and its two answers go to the controller.
 */
namespace Morvane.Content;

public static partial class ItemPanels
{
    /// <summary>An account only ever has its 50 starting gems, which buy any one of these.</summary>
    static readonly (int Slots, int Gems)[] SlotPacks = [(5, 5), (15, 12), (40, 25), (100, 50)];

    /// <summary>
    /// Looked up at each use, so a button can be given a handler before the controller is built and
    /// still reach it when pressed.
    /// </summary>
    static UIStoragePanelController Storage => UIStoragePanelController.instance!;

    /// <summary>
    /// The picture's name follows the enum member's name: ItemType.Helm gives ui/mark_helm.
    /// Renaming a member therefore calls for a picture of the new name. The invariant lower case
    /// keeps the path the same under any system language.
    /// </summary>
    static string MarkOf(ItemType kind) => $"ui/mark_{kind.ToString().ToLowerInvariant()}";

    static void AddStorage(SceneObject frame)
    {
        var (group, panel) = Counter(frame, "Storage", () => Storage.doClose());
        panel.Text("Title", "storage.title", TextStyle.Title).Top(42, 100, sides: 170);
        // Twelve icons of 78 with gaps of 2 take 958 units, so a further type widens the row by
        // 80. The row ends at 184 + 78 = 262, which leaves 12 above the racks. The racks stop 176
        // above the foot, clear of the expand button, whose top is at 50 + 108 = 158.
        var filters = panel.Row("Filters", spacing: 2).Top(184, 78, sides: 40);
        var shelves = panel.ScrollList("Racks", spacing: 10).Inset(56, 274, 36, 176).Content.Object;
        var tutorial = panel.Column("Tutorial", spacing: 28).At(Anchor.Center, 0, 0, 780, 560);
        tutorial.Picture("Chest", "ui/bag").Tall(130);
        tutorial.Text("Text", "storage.tutorial").Tall(380);
        panel.Picture("Bag", "ui/bag").At(Anchor.BottomLeft, 84, 70, 68, 68);

        var storage = new UIStoragePanelController
        {
            open = Art.Get("world/box_open"),
            close = Art.Get("world/box_closed"),
            openSE = Sounds.Get("storage_open"),
            closeSE = Sounds.Get("storage_close"),
            countText = panel.Value("Count", TextStyle.Figure with { Size = 50 }).Left().At(Anchor.BottomLeft, 168, 64, 320, 76),
            slotCountColorEffect = new Gradient(Palette.Bad, Palette.Gold, Palette.Bad),
            itemTemplate = Entry(112, TextStyle.Body with { Size = 33, Style = FontStyle.Bold }, roomAtRight: 12),
            tutorial = tutorial,
            addSlotButton =
                panel.Button("AddSlots", "storage.expand", () => Storage.doOpenSlotExpansionPanel(), ButtonLook.Plum, "plus")
                .At(Anchor.BottomRight, 72, 50, 430, 108),
        };
        (storage.rackOther, storage.toggleOther) = AddRack(ItemType.Other);
        (storage.rackTicket, storage.toggleTicket) = AddRack(ItemType.Ticket);
        (storage.rackHelm, storage.toggleHelm) = AddRack(ItemType.Helm);
        (storage.rackRing, storage.toggleRing) = AddRack(ItemType.Ring);
        (storage.rackArmor, storage.toggleArmor) = AddRack(ItemType.Armor);
        (storage.rackGloves, storage.toggleGloves) = AddRack(ItemType.Gloves);
        (storage.rackBoots, storage.toggleBoots) = AddRack(ItemType.Boots);
        (storage.rackSword, storage.toggleSword) = AddRack(ItemType.Sword);
        (storage.rackAxe, storage.toggleAxe) = AddRack(ItemType.Axe);
        (storage.rackDagger, storage.toggleDagger) = AddRack(ItemType.Dagger);
        (storage.rackShield, storage.toggleShield) = AddRack(ItemType.Shield);
        (storage.rackMantle, storage.toggleMantle) = AddRack(ItemType.Mantle);
        // Added after the racks and toggles are set, so the controller enters the scene with its
        // fields filled. The order of the AddRack calls above is the order of both the filters and
        // the racks.
        group.Object.Add(storage);

        (SceneObject, Toggle) AddRack(ItemType kind)
        {
            // The type's name serves as the toggle's name and, through MarkOf, as its picture.
            var toggle = filters.IconToggle($"{kind}", MarkOf(kind)).Wide(78);
            // Switched on before the handler is attached, so that building the panel does not call
            // updateItemTrayVisible while racks are still missing.
            toggle.SetSilently(true);
            toggle.Changed += _ => Storage.updateItemTrayVisible();
            // The cell is 112 high to match the height given to Entry for the item template;
            // change both together.
            var rack = shelves.Grid($"Rack{kind}", new Vector2(478, 112), spacing: 10);
            rack.Require<GridLayout>().Align = Vector2.Zero;
            return (rack, toggle);
        }
    }

    static void AddExpansion(SceneObject frame)
    {
        var (group, body) = frame.Dialog("StorageExpansion", "storage.expand");
        var panel = group.Object.Add(new UIStorageExpansionPanelController());
        // The controller keeps the label so that it can write the balance; no amount is set here.
        panel.gemValue = GemLine(body, "Balance", "common.balance");
        // AddPack runs once for each pack, in the order of SlotPacks, which also fixes the order
        // of the rows.
        panel.buttons = [.. SlotPacks.Select(AddPack)];
        body.Button("Close", "common.close", panel.doClose, ButtonLook.Plum);

        (panel.confirmDialog, var question) = group.Object.Dialog("Confirm", width: 800);
        question.Text("Question", "storage.confirm").Tall(120);
        panel.confirmDialog_priceText = GemLine(question, "Price", "common.price");
        question.Choice(panel.onBuySkinConfirmCancel, "common.buy", panel.onBuySkinConfirmOk, sound: null);

        (panel.responseDialog, var answer) = group.Object.Dialog("Result", width: 800);
        panel.responceText_complete = answer.Text("Complete", "storage.expanded").Tall(140);
        panel.responceText_failed = answer.Text("Failed", "common.purchase_failed").Tall(140);
        // Hides the result alone; the expansion dialog around it is not touched.
        answer.Button("Ok", "common.ok", () => CommonHelper.setEnableCanvasGroup(panel.responseDialog, false));

        // The pack (15, 12) at index 1 makes the row Pack15 with the text +15, and its button
        // calls openConfirmDialog(2). The number passed on counts from one, while the controller's
        // buttons count from zero, so reordering SlotPacks moves both.
        UIStorageExpansionPanelController.UIDataSet AddPack((int Slots, int Gems) pack, int index)
        {
            var line = body.Row($"Pack{pack.Slots}").Tall(108);
            line.Picture("Bag", "ui/bag").Sized(72, 72);
            line.Value("Slots", TextStyle.Figure with { Size = 52 }, $"+{pack.Slots}").Right().Wide(150);
            // Starts at no width and grows into what the other parts of the row leave, which
            // pushes the buy button to the right end.
            line.Text("Unit", "storage.slots").Left().Wide(0).Grow();
            var buy = line.Button("Buy", null, () => panel.openConfirmDialog(index + 1), sound: null).Wide(260);
            // The button has no caption of its own; this price takes its place. The label's parent
            // is the line that holds it, and that line is stretched over the button with 10 units
            // spared at the bottom.
            var price = buy.Object.Gems("Price");
            price.Object.Parent!.Inset(0, 0, 0, 10);
            return new(pack.Slots, pack.Gems, buy, price);
        }

        // Makes a caption with an amount of gems beside it and returns just the amount's label,
        // since the caption is settled by its key.
        static Label GemLine(SceneObject column, string name, string key)
        {
            var line = column.Row(name, spacing: 28).Tall(68);
            line.Text("Caption", key).Colored(Palette.Muted);
            return line.Gems("Gems");
        }
    }
}
