namespace Morvane.Game;

/// <summary>Blocks all input, the back key included, while gems are being spent.</summary>
public class UIWaitCoverController : SceneSingleton<UIWaitCoverController>
{
    public bool isOpen
    {
        get => Require<CanvasGroup>().Interactable;
        set => CommonHelper.setEnableCanvasGroup(Require<CanvasGroup>(), value);
    }

    public static bool checkIsOpen() => instance.OrNull()?.isOpen ?? false;
}
