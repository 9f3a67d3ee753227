/*
 * Fills the screen that moves a save to another device, with one panel to upload and one to
 * download. Its two methods are overloads of those for the backup screen, picked by the
 * controller's type, and are called in the same order: panels, blocker, dialogs. An upload is
 * confirmed in a dialog before it starts, while a download starts straight from its panel.
 */
namespace Morvane.Content;

public static partial class BackupScreens
{
    static void AddPanels(UIBackUpToolController tool)
    {
        (tool.topPanel, var top) = TopPanel(tool.Object, "transfer", GatekeeperDefineDataSet.savedataUploadServerURL);
        top.Action("Upload", "transfer.upload_title", tool.doOpenUploadPanel);
        top.Action("Download", "transfer.download_title", tool.doOpenDownloadPanel);
        top.Action("Close", "common.close", tool.doClose, ButtonLook.Plum);

        (tool.uploadPanel, var upload) = tool.Object.Form("UploadPanel", "transfer.upload");
        tool.upload_email = upload.Email();
        tool.upload_pass = upload.Secret("Password", "transfer.password");
        upload.Text("Note", "transfer.upload_note", TextStyle.Small);
        // Only opens the confirmation; the upload itself is started by that dialog's OK, wired in
        // AddDialogs.
        tool.upload_button = upload.Action("Send", "transfer.confirm_ok", tool.doOpenConfirmDialog);
        upload.Back(tool.doCloseUploadPanel);

        (tool.downloadPanel, var download) = tool.Object.Form("DownloadPanel", "transfer.download");
        tool.download_email = download.Email();
        tool.download_pass = download.Secret("Password", "transfer.password");
        download.Text("Warning", "transfer.download_warning").Colored(Palette.Bad);
        download.Text("Note", "transfer.download_note", TextStyle.Small);
        // No dialog follows this button, so the coloured warning above it is what tells the player
        // beforehand.
        tool.download_button = download.Action("Fetch", "transfer.fetch", tool.doDownload, ButtonLook.Danger);
        download.Back(tool.doCloseDownloadPanel);
    }

    static void AddDialogs(SceneObject root, UIBackUpToolController tool)
    {
        tool.confirmDialog = Confirmation(root, "ConfirmUpload", "transfer.confirm", tool.doCloseConfirmDialog, tool.doUpload);

        var message = Messages(root, tool);
        tool.uploadMessage1 = message("transfer.sent");
        tool.downloadMessage1 = message("transfer.arrived");
        // The numbers do not carry over from the backup screen: there errorMessage2 is
        // "backup.game_refused", which is errorMessage4 here. From 5 on they also differ by
        // direction, so 5 is "backup.data_refused" for an upload and "transfer.no_match" for a
        // download.
        tool.errorMessage2 = message("transfer.bad_password");
        tool.errorMessage3 = message("backup.unknown_device");
        tool.errorMessage4 = message("backup.game_refused");
        tool.uploadErrorMessage5 = message("backup.data_refused");
        tool.uploadErrorMessage6 = message("transfer.already_waiting");
        tool.doenloadErrorMessage5 = message("transfer.no_match");
        tool.doenloadErrorMessage6 = message("backup.too_many_tries");
        tool.doenloadErrorMessage7 = message("transfer.gone");
    }
}
