namespace Morvane.Game;

/// <summary>Tells of saved data that cannot be used. Setting <c>isOpen</c> shows it within a second.</summary>
public class UISystemErrorDialogController : UIPanel<UISystemErrorDialogController>
{
    bool _isOpen_current;

    public void doOpen() => apply(true);

    public void doClose()
    {
        apply(false);
        doButtonTapSE(UIAudioLibrary.buttonSEName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        apply(isOpen);
        StartRoutine(watch());
    }

    void apply(bool open) => setOpen(_isOpen_current = open);

    IEnumerator watch()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (isOpen != _isOpen_current)
            {
                apply(isOpen);
            }
        }
    }
}
