/*
 * Builds the backup and transfer screens on the title's canvas, along with the debug code panel
 * and the dialog for a lost backup. AddBackupScreens makes the two controllers, lets the AddPanels
 * and AddDialogs overloads fill them, and hands back their doOpen methods. The order of those
 * calls is the order of the layers: screens, blocker, dialogs. The private helpers at the end give
 * both screens the same panels, fields and messages, and derive text keys from a common stem.
 */
namespace Morvane.Content;

/// <summary>The title's screens for cloud backups and for moving to another device.</summary>
public static partial class BackupScreens
{
    /// <summary>
    /// An SMTP path holds 256 characters, of which two are the angle brackets around the address.
    /// </summary>
    const int LongestEmail = 254;

    /// <summary>Adds both screens, hidden, and gives the actions that open them.</summary>
    public static (Action OpenBackup, Action OpenTransfer) AddBackupScreens(this SceneObject canvas)
    {
        var root = canvas.Box("Backups");
        var backup = root.Layer("Backup").Object.Add<UIAutoBackupController>();
        var transfer = root.Layer("Transfer").Object.Add<UIBackUpToolController>();
        AddPanels(backup);
        AddPanels(transfer);

        // The blocker lies over the screens and under their dialogs.
        var blocker = root.Tint(UIAutoBackupController.interactionBlockerName, Color.Clear).Hidden();
        // The tint is clear, so this flag is what makes it hold back touches while it is shown.
        // The wait sign has 240 - 2 * 44 = 152 units on each side.
        blocker.BlocksTouches = true;
        blocker.Object.Panel("Plate", "plate").At(Anchor.Center, 0, 0, 240, 240).Object.WaitSign().Inset(44);

        // The dialogs hang from the root and not from their screen's layer, as they would
        // otherwise end up beneath the blocker.
        AddDialogs(root, backup);
        AddDialogs(root, transfer);
        AddLostBackupDialog(root);
        return (backup.doOpen, transfer.doOpen);
    }

    /// <summary>The panel for maintenance words, which the title opens after ten taps on the maker's name.</summary>
    public static CanvasGroup AddDebugCodePanel(this SceneObject canvas)
    {
        var (group, body) = canvas.Dialog("DebugCode", "backup.code_title");
        var panel = group.Object.Add<DebugUIController>();
        panel.codeInput = body.Field("Code", "backup.code_hint", masked: true).Tall(112);
        // The code is handed over when editing ends, so the panel needs no button to confirm it.
        panel.codeInput.EditEnded += panel.onEndEnterCode;
        body.Action("Close", "common.close", panel.doClose, ButtonLook.Plum);
        return group;
    }

    static void AddLostBackupDialog(SceneObject root)
    {
        var (group, body) = root.Dialog("LostBackup", "backup.lost_title");
        body.Text("Text", "backup.lost");
        body.Button("Ok", "common.ok", group.Object.Add<UILostBackupErrorDialogController>().doClose, sound: null)
            .Tall(Kit.ButtonHeight);
    }

    static Sheet TopPanel(SceneObject screen, string section, string serverUrl)
    {
        var top = screen.Dialog("Top", $"{section}.title");
        // Enables the first panel of a screen; Form makes no such call for the others.
        CommonHelper.setEnableCanvasGroup(top.Group, true);
        top.Body.Text("About", $"{section}.about");
        // Only adds a notice. The text is shared, so the transfer screen shows "backup.no_server"
        // too.
        if (!Http.IsConfigured(serverUrl))
        {
            top.Body.Text("NoServer", "backup.no_server", TextStyle.Small).Colored(Palette.Bad);
        }

        return top;
    }

    /// <summary>A panel headed by the texts "key_title" and "key".</summary>
    static Sheet Form(this SceneObject screen, string name, string key)
    {
        // With "backup.setting" the title is "backup.setting_title", the key that the button on
        // the top panel uses, so button and panel carry the same words.
        var form = screen.Dialog(name, key + "_title");
        form.Body.Text("About", key);
        return form;
    }

    static Button Action(this SceneObject body, string name, string key, Action onClick, ButtonLook? look = null) =>
        body.Button(name, key, onClick, look).Tall(Kit.ButtonHeight);

    static void Back(this SceneObject body, Action onClick) => body.Action("Back", "backup.back", onClick, ButtonLook.Plum);

    static InputField Email(this SceneObject body) => body.Field("Email", "backup.email", LongestEmail).Tall(112);

    static InputField Secret(this SceneObject body, string name, string key) => body.Field(name, key, masked: true).Tall(112);

    static CanvasGroup Confirmation(SceneObject root, string name, string key, Action onCancel, Action onOk)
    {
        // One key gives three texts: "transfer.confirm" leads to "transfer.confirm_title",
        // "transfer.confirm" and "transfer.confirm_ok". All three have to exist for a new
        // confirmation.
        var (group, body) = root.Form(name, key);
        body.Choice(onCancel, key + "_ok", onOk, look: ButtonLook.Danger);
        return group;
    }

    /// <summary>Adds a screen's message dialog, and gives the function that adds a hidden message to it.</summary>
    static Func<string, SceneObject> Messages<T>(SceneObject root, BackupScreenBase<T> screen)
        where T : BackupScreenBase<T>
    {
        // The name comes from the screen's layer, giving "BackupMessage" and "TransferMessage".
        var (group, body) = root.Dialog(screen.Object.Name + "Message");
        var messages = body.Column("Messages");
        body.Action("Ok", "common.ok", screen.closeMessageDialog);
        screen.messageDialog = group;
        screen.errorMessage1 = Message("backup.bad_email");
        screen.errorMessage10 = Message("backup.server_closed");
        screen.errorMessage13 = Message("backup.no_connection");
        screen.errorMessage255 = Message("backup.unexpected");
        // The local function keeps hold of this dialog's column, so messages the caller adds later
        // land beside the four above. Each starts hidden and has its text key as its object name.
        return Message;

        SceneObject Message(string key) => messages.Text(key, key).Hidden().Object;
    }
}
