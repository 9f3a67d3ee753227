/*
 * Stops game time while the pause menu is open, restarts it on closing, and leads on to the
 * options, the records and the exit dialog where those exist.
 */
namespace Morvane.Game;

public class UIPauseController : UIPanel<UIPauseController>
{
    public void open() => doOpen();

    public void close() => doClose();

    public void doOpen()
    {
        setOpen(true);
        Time.Scale = 0;
    }

    public void doClose()
    {
        Time.Scale = 1;
        setOpen(false);
    }

    public void doOpenOptionPanel() => UIOptionPanelController.instance.OrNull()?.doOpen();

    public void doOpenRecordPanel() => UIRecordPanelController.instance.OrNull()?.doOpen();

    public void doQuit()
    {
        // Must come first: it sets the time scale to 1, and the dialog may then stop time again.
        doClose();
        UIExitDialogController.instance.OrNull()?.doOpenDialog();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonHelper.setPanelOffsetForiPhoneX(RectTransform);
    }
}
