namespace Morvane.Game;

/// <summary>An object on the stage, in the interface layer, that takes a touch in place of the hero.</summary>
public class FloorInteractionReceiver : Component
{
    public event Action? m_action;

    public void onTouch() => m_action?.Invoke();
}

/// <summary>Pops one of two views on the stage open and the other shut, such as a sign and its text.</summary>
public class FloorToggle : Component
{
    const float _openDuration = 0.3f;
    const float _closeDuration = 0.2f;

    /// <summary>Opening this closes the floor's other exclusive toggles.</summary>
    public bool isExclude = true;
    public bool isOpen;
    public SceneObject? closeView, openView;
    public AudioClip? openSE, closeSE;
    public Ease _openEase = Ease.OutBack, _closeEase = Ease.OutExpo;

    Vector2 defaultScale_closeView, defaultScale_openView;

    public void setOpen(bool isOpen)
    {
        this.isOpen = isOpen;
        animate(closeView, !isOpen, defaultScale_closeView);
        animate(openView, isOpen, defaultScale_openView);
        if (isOpen && isExclude)
        {
            Transform.Root.Object.GetAllInChildren<FloorToggle>()
                .FindAll(other => other != this && other is { isOpen: true, isExclude: true })
                .ForEach(static other => other.setOpen(false));
        }

        Universe.GlobalStartCoroutine(CommonHelper.audioUIPlayOneShot(isOpen ? openSE : closeSE, Transform));
    }

    protected override void OnCreate() => (defaultScale_closeView, defaultScale_openView) =
        (closeView?.Transform.LocalScale.XY ?? default, openView?.Transform.LocalScale.XY ?? default);

    protected override void OnEnable()
    {
        closeView?.SetActive(!isOpen);
        openView?.SetActive(isOpen);
    }

    // A view takes touches only while it stands still and open.
    void animate(SceneObject? view, bool isShown, Vector2 scale)
    {
        if (!view.Exists())
        {
            return;
        }

        view.Transform.KillTweens();
        view.SetActive(true);
        view.Get<Collider>()?.Enabled = false;
        if (isShown)
        {
            view.Transform.LocalScale = Vector2.Zero.WithZ(view.Transform.LocalScale.Z);
            view.Transform.TweenScale(scale, _openDuration).Eased(_openEase).Then(() => view.Get<Collider>()?.Enabled = true);
        }
        else
        {
            view.Transform.TweenScale(Vector2.Zero, _closeDuration).Eased(_closeEase).Then(() => view.SetActive(false));
        }
    }
}
