namespace Morvane.Game;

/// <summary>Tells the player, once, that the server no longer has this device's backup.</summary>
public sealed class UILostBackupErrorDialogController : SceneSingleton<UILostBackupErrorDialogController>
{
    public static void doButtonTapSE(string? seName) => UIAudioLibrary.instance?.doPlay(seName);

    public void doOpen() => setOpen(true);

    public void doClose()
    {
        setOpen(false);
        doButtonTapSE(UIAudioLibrary.buttonSEName);
    }

    void setOpen(bool isOpen)
    {
        if (Get<CanvasGroup>() is { } group)
        {
            CommonHelper.setEnableCanvasGroup(group, isOpen);
        }
    }
}
