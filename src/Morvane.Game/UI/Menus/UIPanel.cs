namespace Morvane.Game;

/// <summary>A component of which a scene has one.</summary>
public abstract class SceneSingleton<TSelf> : Component
    where TSelf : SceneSingleton<TSelf>
{
    /// <summary>The one created last. Once its scene is gone it is missing, while its plain fields stay readable.</summary>
    public static TSelf? instance;

    static SceneSingleton() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = (TSelf)this;
}

/// <summary>A panel that is shown and hidden through the canvas group on its own object.</summary>
public abstract class UIPanel<TSelf> : SceneSingleton<TSelf>
    where TSelf : UIPanel<TSelf>
{
    public bool isOpen;

    protected static bool inPlay => UIRoot.instance.Exists();

    protected CanvasGroup canvasGroup => Require<CanvasGroup>();

    public void doButtonTapSE(string? name) => UIAudioLibrary.instance?.doPlay(name);

    protected void setOpen(bool open)
    {
        isOpen = open;
        CommonHelper.setEnableCanvasGroup(canvasGroup, open);
    }

    /// <summary>Keeps the panel out of the top margin, which only the play scene has.</summary>
    protected void fitInPlay()
    {
        if (inPlay)
        {
            CommonHelper.setPanelOffsetForiPhoneX(RectTransform);
        }
    }
}

/// <summary>The fades of the full-screen cover between scenes.</summary>
public static class SceneCover
{
    /// <summary>Blocks every touch at once, and runs <paramref name="load"/> when the cover is opaque.</summary>
    public static void close(CanvasGroup cover, Func<IEnumerator> load, float seconds = 0.8f)
    {
        cover.KillTweens();
        CommonHelper.canvasGroupFader(cover, true, true, true, seconds, Ease.OutExpo).Then(() => cover.StartRoutine(load()));
    }

    /// <summary>Does nothing to a cover that is closing, since the scene is being left.</summary>
    public static void open(CanvasGroup cover, float seconds, Ease ease = Ease.OutExpo)
    {
        if (UIExitDialogController.instance.OrNull() is not { isLeaving: true })
        {
            CommonHelper.canvasGroupFader(cover, false, seconds, ease);
        }
    }

    public static IEnumerator load(string sceneName)
    {
        yield return Scenes.Load(sceneName);
    }
}
