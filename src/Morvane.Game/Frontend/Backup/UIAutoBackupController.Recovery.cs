/*
 * Handles the two support panels of the backup screen: one opens a prefilled mail, the other
 * restores a backup from an address and a PIN. A restore goes from the button through the confirm
 * dialog to onConfirmRecoveryButton, which checks the input, raises the blocker and starts
 * doBackupRecovery. That routine waits for the request, turns its result code into a message and
 * lowers the blocker.
 */
namespace Morvane.Game;

// Asking support for a PIN, and restoring a backup with it.
public sealed partial class UIAutoBackupController
{
    public CanvasGroup sendmailPanel = null!;
    public CanvasGroup recoveryPanel = null!;
    public InputField recovery_email = null!;
    public InputField recovery_Pin = null!;
    public Button recovery_recoveryButton = null!;
    public SceneObject backupRecoveryMessage1 = null!;

    public string morvaneMailAddress = "";
    public string mailSubject_jp = "バックアップからの復旧申請", mailSubject_en = "", mailSubject_cn_sm = "", mailSubject_cn_td = "";
    public string mailBody_jp = "", mailBody_en = "", mailBody_cn_sm = "", mailBody_cn_td = "";

    public void doOpenSendMailPanel() => showPanel(sendmailPanel, true);

    public void doCloseSendMailPanel() => showPanel(sendmailPanel, false);

    public void doMailTo()
    {
        var subject =
            new Translations(mailSubject_en, jp: mailSubject_jp, cn_sm: mailSubject_cn_sm, cn_td: mailSubject_cn_td).current;
        var body = new Translations(mailBody_en, jp: mailBody_jp, cn_sm: mailBody_cn_sm, cn_td: mailBody_cn_td).current;
        // Subject and body are escaped because a raw "&", space or line break in them would break
        // the query of the mailto link.
        Links.Open($"mailto:{morvaneMailAddress}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    public void doOpenRecoveryPanel()
    {
        initRecoveryInputFields();
        showPanel(recoveryPanel, true);
    }

    /// <summary>
    /// Unlocks the form again after a failed request left it disabled; text typed earlier stays in
    /// the fields.
    /// </summary>
    public void initRecoveryInputFields()
    {
        recovery_id_partsSet?.SetActive(false);
        setEnableRecoveryInteractable(true);
    }

    public void doCloseRecoveryPanel() => showPanel(recoveryPanel, false);

    public void setEnableRecoveryInteractable(bool isInteractable) =>
        setInteractable(isInteractable, recovery_recoveryButton, recovery_email, recovery_Pin);

    public void onRecoveryButton() => doOpenConfirmDialog();

    public void doOpenConfirmDialog() => CommonHelper.setEnableCanvasGroup(confirmDialog, true);

    public void onConfirmRecoveryButton()
    {
        doCloseConfirmDialog();
        var (email, pin) = (recovery_email.Text.Trim(), recovery_Pin.Text.Trim());
        if (email == "" || pin == "")
        {
            // With both fields empty, the address message wins.
            showMessage(email == "" ? errorMessage1 : errorMessage6);
            return;
        }

        setInteractionBlocker(true);
        setEnableRecoveryInteractable(false);
        StartRoutine(doBackupRecovery(email, pin));
    }

    public IEnumerator doBackupRecovery(string email, string pin)
    {
        var result = new BackupResultData();
        yield return Gatekeeper.backupDownload(email, pin, result);
        showMessage(result.resultCode switch
        {
            BackupResultData.Success => backupRecoveryMessage1,
            -1 => errorMessage1,
            -2 => errorMessage2,
            -3 => errorMessage6,
            -4 => errorMessage5,
            -5 => errorMessage7,
            -6 => errorMessage8,
            -7 => errorMessage9,
            BackupResultData.BadStatus => errorMessage10,
            BackupResultData.NoConnection => errorMessage13,
            _ => errorMessage255,
        });
        // Only -1 hands the form back at once. After -3, for example, it stays disabled until the
        // panel is reopened, which runs initRecoveryInputFields.
        setEnableRecoveryInteractable(result.resultCode == -1);
        if (result.resultCode == BackupResultData.Success)
        {
            doCloseRecoveryPanel();
            // closeMessageDialog reads this when the player closes the message, so setting it
            // after showMessage is in time: no yield lies between.
            isReboot = true;
        }

        setInteractionBlocker(false);
    }
}
