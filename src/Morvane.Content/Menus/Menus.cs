namespace Morvane.Content;

/// <summary>The menus and dialogs that play shares with the front end. Each is added in front of what its parent holds.</summary>
public static partial class Menus
{
    /// <summary>All that the pause button and the back key lead to.</summary>
    public static void AddPlayMenus(SceneObject parent)
    {
        AddPause(parent);
        AddOptions(parent);
        RecordSheet.Add(parent);
        AddSystemError(parent);
        AddExit(parent).cover = parent.Cover("ExitCover", opaque: false);
    }

    /// <summary>The caller gives it the scene's cover.</summary>
    public static UIExitDialogController AddExit(SceneObject parent)
    {
        var (group, body) = parent.Dialog("ExitDialog", "exit.title");
        var exit = group.Object.Add<UIExitDialogController>();
        exit.messageQuit = body.Text("MessageQuit", "exit.quit").Hidden().Object;
        exit.messageLoad = body.Text("MessageLoad", "exit.load").Object;
        exit.messageTitle = body.Text("MessageTitle", "exit.to_title").Hidden().Object;
        (exit.cancelButton, exit.okButton) = body.Choice(null, "exit.ok", null);
        return exit;
    }

    public static void AddSystemError(SceneObject parent)
    {
        var (group, body) = parent.Dialog("SystemError", "error.title");
        var dialog = group.Object.Add<UISystemErrorDialogController>();
        body.Text("Message", "error.text");
        body.Button("Close", "common.close", dialog.doClose, sound: null);
    }

    static void AddPause(SceneObject parent)
    {
        var (group, body) = parent.Dialog("PauseMenu", "pause.title", width: 760);
        var pause = group.Object.Add<UIPauseController>();
        body.Button("Resume", "pause.resume", pause.doClose, icon: "play");
        body.Button("Record", "pause.record", pause.doOpenRecordPanel, ButtonLook.Plum, icon: "record");
        body.Button("Options", "pause.options", pause.doOpenOptionPanel, ButtonLook.Plum, icon: "gear");
        body.Button("Quit", "pause.quit", pause.doQuit, ButtonLook.Plum, icon: "exit");
    }
}
