namespace Morvane.Game;

/// <summary>Blocks all input, the back key included, while gems are being spent.</summary>
public class UIWaitCoverController : Component
{
    public static UIWaitCoverController instance = null!;

    static UIWaitCoverController() => ProcessState.OnReset(() => instance = null!);

    public bool isOpen
    {
        get => Require<CanvasGroup>().Interactable;
        set => CommonHelper.setEnableCanvasGroup(Require<CanvasGroup>(), value);
    }

    public static bool checkIsOpen() => instance.OrNull()?.isOpen ?? false;

    protected override void OnCreate() => instance = this;
}
