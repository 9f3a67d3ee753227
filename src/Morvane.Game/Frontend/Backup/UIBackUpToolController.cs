/*
 * Sends this device's saved data to the server, or fetches it, under an address and a password.
 * Both directions go through submit, which trims the input, claims the blocker, disables the form
 * and checks the input before it starts uploadLoop or downloadLoop. Each loop turns its result
 * code into a message and a flag for whether the player may retry at once, and endRequest applies
 * both and lowers the blocker. isInteractionBlock thus also serves as the mark of a running
 * request. An upload is confirmed first; a successful download leads to a restart of the title.
 */
namespace Morvane.Game;

/// <summary>The transfer tool: uploads everything from this device, or downloads what another one uploaded.</summary>
public sealed class UIBackUpToolController : BackupScreenBase<UIBackUpToolController>
{
    /// <summary>
    /// Counted after trimming: 249 characters pass, 250 are refused with errorMessage255 before
    /// anything is sent.
    /// </summary>
    const int longestPassword = 249;

    public CanvasGroup uploadPanel = null!, downloadPanel = null!;
    public InputField upload_email = null!, upload_pass = null!, download_email = null!, download_pass = null!;
    public Button upload_button = null!, download_button = null!;
    public InputField? recovery_id_downloaded;
    public SceneObject uploadMessage1 = null!, uploadErrorMessage5 = null!, uploadErrorMessage6 = null!;
    public SceneObject downloadMessage1 = null!;
    public SceneObject doenloadErrorMessage5 = null!, doenloadErrorMessage6 = null!, doenloadErrorMessage7 = null!;
    public bool isInteractionBlock;

    public void doOpenUploadPanel()
    {
        clearUploadInputFields();
        // When no upload is allowed yet, the panel still opens, but with its controls disabled.
        setEnableUploadInteractable(Gatekeeper.checkEnableBackupNextUpload());
        showPanel(uploadPanel, true);
    }

    public void clearUploadInputFields() => upload_email.Text = upload_pass.Text = "";

    public void setEnableUploadInteractable(bool isInteractable) =>
        setInteractable(isInteractable, upload_email, upload_pass, upload_button);

    public void doCloseUploadPanel() => showPanel(uploadPanel, false);

    public void doOpenDownloadPanel()
    {
        clearDownloadInputFields();
        recovery_id_partsSet?.SetActive(false);
        showPanel(downloadPanel, true);
    }

    public void clearDownloadInputFields() => download_email.Text = download_pass.Text = "";

    public void setEnableDownloadInteractable(bool isInteractable) =>
        setInteractable(isInteractable, download_email, download_pass, download_button);

    public void doCloseDownloadPanel() => showPanel(downloadPanel, false);

    /// <returns>True when it was asked to go up and is up already: a request is running.</returns>
    public bool setInteractionBlocker(bool isInteractable)
    {
        if (isInteractable && isInteractionBlock)
        {
            return true;
        }

        // Flag and object change together, so the flag tells whether the blocker is up. Lowering
        // it goes through even if it is down already.
        interactionBlocker.SetActive(isInteractionBlock = isInteractable);
        return false;
    }

    public void doOpenConfirmDialog()
    {
        // With a blank field the dialog just stays closed. submit checks the fields again, since
        // doDownload reaches it without a dialog.
        if (upload_email.Text.Trim() != "" && upload_pass.Text.Trim() != "")
        {
            CommonHelper.setEnableCanvasGroup(confirmDialog, true);
        }
    }

    public void doUpload()
    {
        doCloseConfirmDialog();
        submit(upload_email, upload_pass, setEnableUploadInteractable, uploadLoop);
    }

    public void doDownload() => submit(download_email, download_pass, setEnableDownloadInteractable, downloadLoop);

    public IEnumerator uploadLoop(string email, string pass)
    {
        var result = new BackupResultData();
        yield return Gatekeeper.uploadSavedDatas(email, pass, result);
        if (result.resultCode == BackupResultData.Success)
        {
            Gatekeeper.saveBackupNextEnableUploadDateTime();
            doCloseUploadPanel();
        }

        // Codes that mean something special to an upload are matched first; the rest fall through
        // to commonOutcome. A success keeps the form disabled until doOpenUploadPanel asks again
        // whether an upload is allowed.
        endRequest(setEnableUploadInteractable, result.resultCode switch
        {
            BackupResultData.Success => (uploadMessage1, false),
            -5 => (uploadErrorMessage5, false),
            -6 => (uploadErrorMessage6, false),
            var code => commonOutcome(code),
        });
    }

    public IEnumerator downloadLoop(string email, string pass)
    {
        var result = new BackupResultData();
        yield return Gatekeeper.downloadSavedDatas(email, pass, result);
        Log.Info($"Backup Download - result code :{result.resultCode}");
        if (result.resultCode == BackupResultData.Success)
        {
            doCloseDownloadPanel();
            isReboot = true;
        }

        // -5 and -7 let the player correct the form and retry, while -6 leaves it disabled. In
        // uploadLoop -5 allows no retry, so the two tables can't be merged.
        endRequest(setEnableDownloadInteractable, result.resultCode switch
        {
            BackupResultData.Success => (downloadMessage1, false),
            -5 => (doenloadErrorMessage5, true),
            -6 => (doenloadErrorMessage6, false),
            -7 => (doenloadErrorMessage7, true),
            var code => commonOutcome(code),
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Finds the blocker object, which setInteractionBlocker needs before the first request.
        init();
    }

    void submit(
        InputField emailInput, InputField passInput, Action<bool> enableControls, Func<string, string, IEnumerator> request)
    {
        var (email, pass) = (emailInput.Text.Trim(), passInput.Text.Trim());
        // The blocker must be claimed last: a blank field then returns before it goes up. Claimed
        // first, it would stay up with no request to lower it.
        if (email == "" || pass == "" || setInteractionBlocker(true))
        {
            return;
        }

        enableControls(false);
        // The address is checked before the password, so if both are bad only errorMessage1 is
        // shown.
        var complaint =
            !CommonHelper.isValidEmail(email) ? errorMessage1 : pass.Length > longestPassword ? errorMessage255 : null;
        if (complaint is null)
        {
            StartRoutine(request(email, pass));
        }
        else
        {
            // The blocker is up and the form disabled by now, so a refusal has to end here too,
            // with a retry allowed.
            endRequest(enableControls, (complaint, true));
        }
    }

    (SceneObject message, bool mayRetry) commonOutcome(int code) => code switch
    {
        -1 => (errorMessage1, true),
        -2 => (errorMessage2, true),
        -3 => (errorMessage3, true),
        -4 => (errorMessage4, false),
        -9 or BackupResultData.BadStatus => (errorMessage10, false),
        BackupResultData.NoConnection => (errorMessage13, false),
        _ => (errorMessage255, false),
    };

    /// <summary>
    /// Whatever gets past the claim in submit must end here, or the blocker stays up and later
    /// submits return at once.
    /// </summary>
    void endRequest(Action<bool> enableControls, (SceneObject message, bool mayRetry) outcome)
    {
        showMessage(outcome.message);
        enableControls(outcome.mayRetry);
        setInteractionBlocker(false);
    }
}
