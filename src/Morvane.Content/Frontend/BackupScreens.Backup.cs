/*
 * Fills the cloud backup screen: its panels for registering, restoring and writing to support, and
 * the dialogs that answer them. AddPanels runs first and stores each control in the controller's
 * fields, while the buttons call back into the same controller. AddDialogs runs later, once the
 * blocker exists, so that its confirmations and messages lie above it. Both deleting and restoring
 * take two steps, a button on a panel and then a confirmation dialog with handlers of its own.
 */
namespace Morvane.Content;

public static partial class BackupScreens
{
    /// <summary>
    /// TopPanel and Form give a sheet that splits into the group, kept by the controller to show or
    /// hide the panel, and the body, which takes the controls in the order they are added.
    /// </summary>
    static void AddPanels(UIAutoBackupController screen)
    {
        (screen.topPanel, var top) = TopPanel(screen.Object, "backup", GatekeeperDefineDataSet.backupCreateServerURL);
        screen.top_settingButton = top.Action("Setting", "backup.setting_title", screen.doOpenSettingPanel);
        screen.top_recoveryButton = top.Action("Recovery", "backup.recovery_title", screen.doOpenRecoveryPanel);
        // Without an address the button is left out, but the mail panel below is still built, so
        // sendmailPanel is set in either case.
        if (GatekeeperDefineDataSet.morvaneMailAddress != "")
        {
            top.Action("Mail", "backup.mail_title", screen.doOpenSendMailPanel);
        }

        top.Action("Close", "common.close", screen.doClose, ButtonLook.Plum);

        (screen.settingPanel, var setting) = screen.Object.Form("SettingPanel", "backup.setting");
        // The heights add up to the plate: 14 + 48 for the caption and 60 + 14 for the ID make
        // 136, so a change to one line needs a change to the plate.
        var idPlate = setting.Panel("BackupID", "inset").Tall(136).Object;
        idPlate.Text("Caption", "backup.id", TextStyle.Small).Top(14, 48, sides: 24);
        screen.setting_backupID = idPlate.Value("ID", TextStyle.Figure).Verbatim().Bottom(14, 60, sides: 24);
        screen.setting_email = setting.Email();
        setting.Text("Note", "backup.setting_note", TextStyle.Small);
        screen.setting_settingButton = setting.Action("Register", "backup.register", screen.onSettingButton);
        screen.setting_deleteButton = setting.Action("Delete", "backup.delete", screen.onSettingDeleteButton, ButtonLook.Danger);
        setting.Back(screen.doCloseSettingPanel);

        (screen.recoveryPanel, var recovery) = screen.Object.Form("RecoveryPanel", "backup.recovery");
        screen.recovery_email = recovery.Email();
        screen.recovery_Pin = recovery.Secret("Pin", "backup.pin");
        // Uses the same words as the OK button of the confirmation, since Confirmation builds
        // "backup.confirm_recovery_ok" from its key.
        screen.recovery_recoveryButton = recovery.Action("Restore", "backup.confirm_recovery_ok", screen.onRecoveryButton);
        recovery.Back(screen.doCloseRecoveryPanel);

        (screen.sendmailPanel, var mail) = screen.Object.Form("MailPanel", "backup.mail");
        mail.Value("Address", TextStyle.Heading, GatekeeperDefineDataSet.morvaneMailAddress).Verbatim().Tall(72);
        mail.Action("Write", "backup.write_mail", screen.doMailTo);
        mail.Back(screen.doCloseSendMailPanel);
        WriteSupportMail(screen);
    }

    /// <summary>
    /// Sets the wording for all the languages at once and leaves the choice between them to the
    /// reader of these fields. The _cn_sm fields hold simplified Chinese and the _cn_td fields
    /// traditional.
    /// </summary>
    static void WriteSupportMail(UIAutoBackupController screen)
    {
        screen.morvaneMailAddress = GatekeeperDefineDataSet.morvaneMailAddress;
        screen.mailSubject_en = "Request to restore a backup";
        screen.mailSubject_cn_sm = "申请从备份恢复";
        screen.mailSubject_cn_td = "申請從備份還原";
        // The bodies break their lines with \r\n, as mail does, and end in labels for the player
        // to fill in.
        screen.mailBody_en = "Please send me a PIN for my Morvane backup.\r\n\r\nRegistered e-mail:\r\nBackup ID (if known):";
        screen.mailBody_jp = "Morvaneのバックアップ復旧用PINの発行をお願いします。\r\n\r\n登録メールアドレス:\r\nバックアップID(わかる場合):";
        screen.mailBody_cn_sm = "请发送用于恢复Morvane备份的PIN码。\r\n\r\n注册邮箱:\r\n备份ID(如知道):";
        screen.mailBody_cn_td = "請寄送用於還原Morvane備份的PIN碼。\r\n\r\n註冊信箱:\r\n備份ID(如知道):";
    }

    static void AddDialogs(SceneObject root, UIAutoBackupController screen)
    {
        screen.confirmDialog = Confirmation(
            root, "ConfirmRecovery", "backup.confirm_recovery", screen.doCloseConfirmDialog, screen.onConfirmRecoveryButton);
        screen.confirmDialogDelete = Confirmation(
            root,
            "ConfirmDelete",
            "backup.confirm_delete",
            screen.onSettingDeleteConfirmCancelButton,
            screen.onSettingDeleteConfirmOkButton);

        // Messages also sets the errors 1, 10, 13 and 255, so only the screen's own messages
        // follow here.
        var message = Messages(root, screen);
        screen.backupNewMessage1 = message("backup.registered");
        screen.backupRecoveryMessage1 = message("backup.restored");
        screen.backupDeleteMessage1 = message("backup.deleted");
        screen.errorMessage2 = message("backup.game_refused");
        screen.errorMessage3 = message("backup.unknown_device");
        screen.errorMessage4 = message("backup.data_refused");
        screen.errorMessage5 = message("backup.server_failed");
        screen.errorMessage6 = message("backup.bad_pin");
        screen.errorMessage7 = message("backup.no_match");
        screen.errorMessage8 = message("backup.pin_expired");
        screen.errorMessage9 = message("backup.too_many_tries");
    }
}
