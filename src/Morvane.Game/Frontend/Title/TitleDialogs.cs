namespace Morvane.Game;

public class UICreditsController : UIPanel<UICreditsController>
{
    public float fadeInTime = 1.2f;
    public Ease fadeInEase;

    public void init()
    {
    }

    public void doOpen()
    {
        isOpen = true;
        canvasGroup.KillTweens();
        CommonHelper.canvasGroupFader(canvasGroup, true, fadeInTime, fadeInEase);
    }

    public void doClose()
    {
        canvasGroup.KillTweens();
        setOpen(false);
    }
}

/// <summary>The title's notice, hidden until the title asks for it.</summary>
public class CommonOnetimeCampController : SceneSingleton<CommonOnetimeCampController>
{
    /// <summary>Its own object when unset.</summary>
    public SceneObject? target;

    public void doEnable() => target.OrNull()?.SetActive(true);

    public void onEnd() => doEnd();

    public void doEnd() => target.OrNull()?.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        target ??= Object;
        doEnd();
    }
}

/// <summary>Tells the player, at the slot list, that this version is no longer supported.</summary>
public class UIApplicationUpdateController : UIPanel<UIApplicationUpdateController>
{
    public void checkAndOpen()
    {
        if (Gatekeeper.checkApplicationUpdateRequest())
        {
            doOpen();
        }
    }

    public void doOpen() => setOpen(true);

    public void doClose() => setOpen(false);

    public void gotoStore()
    {
        ReviewManager.RequestReview();
        Engine.Quit();
    }
}
