namespace Morvane.Game;

/// <summary>Sets the game up in the boot scene and goes on to the title.</summary>
public sealed class BootUp : Component
{
    public bool fullScreen = true;

    static BootUp() => ProcessState.OnReset(() => instance = null);

    public static BootUp? instance { get; private set; }

    public IEnumerator doLoading()
    {
        yield return Scenes.Load(Scenes.Active.BuildIndex + 1);
    }

    protected override void OnCreate()
    {
        instance = this;
        Gatekeeper.defStandard();
    }

    protected override void OnStart()
    {
        Universe.setFrameRate();
        Screen.FullScreen = fullScreen;
        Gatekeeper.checkFirstInstallVersion();
        StartRoutine(doLoading());
    }
}
