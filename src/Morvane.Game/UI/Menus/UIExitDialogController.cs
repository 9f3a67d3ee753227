/*
 * Turns a request to go back into quitting, a step to an earlier scene, or a question. Below the
 * play index doOpenDialog picks the target and goes straight on to onClickOk; from there up it
 * stops time and waits for one of two buttons. onClickOk quits, or closes the cover and then loads
 * toScene, with isLeaving set to turn away further requests. deadToQuit skips both the dialog and
 * the cover.
 */
namespace Morvane.Game;

/// <summary>Answers the back key in every scene, by the scene's build index. Only leaving play is asked about.</summary>
public class UIExitDialogController : UIPanel<UIExitDialogController>, ILateUpdate
{
    public const int DeadToQuitSceneIndex = 2;

    const int quit = 0;
    const int titleIndex = 1;
    const int playIndex = 4;

    public CanvasGroup cover = null!;
    public SceneObject messageQuit = null!;
    public SceneObject messageLoad = null!;
    public SceneObject messageTitle = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;
    public int toScene;

    /// <summary>The cover is closing. Asking again now would stop time under it, with no button in reach.</summary>
    public bool isLeaving { get; private set; }

    public static void deadToQuit() => instance.OrNull()?.StartRoutine(instance!.doLoadScene(DeadToQuitSceneIndex));

    public void LateUpdate()
    {
        if (Input.WentDown(Key.Escape) && !UIWaitCoverController.checkIsOpen())
        {
            if (UIRoot.instance.Exists())
            {
                // Comes before the dialog, because closing the guide or the pause menu can set the
                // time scale back to 1, and the dialog has to stop time after that.
                UIRoot.resetForceClosePanels();
            }

            doOpenDialog();
        }
    }

    public void doBackProc() => doOpenDialog();

    public void doOpenDialog()
    {
        if (isLeaving)
        {
            return;
        }

        var index = Scenes.Active.BuildIndex;
        if (index < playIndex)
        {
            // Scene 3 leads to 2 and 2 to 1, while 0 and 1 quit the game.
            toScene = index <= titleIndex ? quit : index - 1;
            onClickOk();
            return;
        }

        messageQuit.SetActive(false);
        messageTitle.SetActive(false);
        messageLoad.SetActive(true);
        (toScene, Time.Scale) = (DeadToQuitSceneIndex, 0);
        setOpen(true);
    }

    public void onClickOk()
    {
        (isOpen, isLeaving) = (false, true);
        PlayerController.instance.OrNull()?.doQuitPlay();
        Time.Scale = 1;
        if (toScene == quit)
        {
            Engine.Quit();
        }
        else
        {
            SceneCover.close(cover, () => doLoadScene(toScene));
        }
    }

    public void onClickCancel()
    {
        Time.Scale = 1;
        setOpen(false);
    }

    public IEnumerator doLoadScene(int index)
    {
        // Set here too, since deadToQuit arrives without passing through onClickOk.
        isLeaving = true;
        Tweens.KillAll();
        yield return Scenes.Load(index);
    }

    protected override void OnEnable()
    {
        okButton.Clicked += onClickOk;
        cancelButton.Clicked += onClickCancel;
    }

    protected override void OnDisable()
    {
        okButton.Clicked -= onClickOk;
        cancelButton.Clicked -= onClickCancel;
    }
}

/// <summary>
/// Passes a call on to the same dialog as the back key, but without force-closing the open panels
/// first. Nothing happens while there is no dialog.
/// </summary>
public class UIBackButtonController : Component
{
    public void doBack() => UIExitDialogController.instance.OrNull()?.doOpenDialog();
}
