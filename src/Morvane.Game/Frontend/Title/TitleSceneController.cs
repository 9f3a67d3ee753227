/*
 * Prepares the game behind a cover and then shows the title. OnCreate restores language and
 * volumes, and OnStart runs startUp, which patches, waits for the remote configuration, sets
 * initialized and opens the cover. From there doLoadScene closes the cover again and moves on to
 * the load scene.
 */
namespace Morvane.Game;

/// <summary>The first screen. Behind its cover it prepares what every later scene relies on.</summary>
public class TitleSceneController : SceneSingleton<TitleSceneController>, IUpdate
{
    public const string titleSceneName = "Title";
    public const string loadSceneName = "Load";

    const int debugTapCount = 10;
    const float debugTapInterval = 0.5f;

    public bool isCheadCode = true;
    public CanvasGroup cover = null!;
    public AudioMixer audioMixer = null!;
    public Button StartButton = null!;
    public CanvasGroup? debugCodeCanvas;
    public bool initialized;
    public bool doOpenCampNews;

    int quillenbrockHitCount;
    float quillenbrockNextHitTimeLimit;

    public void init()
    {
        Universe.Language = Gatekeeper.loadLanguage();
        setMixerVolumes(Gatekeeper.loadMasterVolume(), Gatekeeper.loadBGMVolume(), Gatekeeper.loadSEVolume());
    }

    public void setMixerVolumes(float masterVolume, float bgmVolume, float seVolume)
    {
        audioMixer.SetLevel(Universe.masterVolumeName, masterVolume);
        audioMixer.SetLevel(Universe.bgmVolumeName, bgmVolume);
        audioMixer.SetLevel(Universe.seVolumeName, seVolume);
    }

    public void Update()
    {
        if (doOpenCampNews)
        {
            // Cleared before the call, so one request from startUp opens the notice once.
            doOpenCampNews = false;
            CommonOnetimeCampController.instance.OrNull()?.doEnable();
        }
    }

    public void doLoadScene()
    {
        if (StartButton.Interactable)
        {
            SceneCover.close(cover, loadLoadScene);
        }
    }

    public IEnumerator loadLoadScene() => SceneCover.load(loadSceneName);

    public IEnumerator rebootTitleScene()
    {
        // A fade still running would go on changing the cover after it has been switched on.
        cover.KillTweens();
        CommonHelper.setEnableCanvasGroup(cover, true);
        yield return Scenes.Load(titleSceneName);
    }

    public void doOpenPrivacyPolicy() => Gatekeeper.openPrivacyPolicy();

    public void doOpenDiscord() => Gatekeeper.openDiscord();

    public void doRanking()
    {
    }

    public void onClickQuillenbrock()
    {
        if (!isCheadCode)
        {
            return;
        }

        // A tap within half a second of the last one adds to the count, and a later one starts
        // again at 1. Ten quick taps therefore show the debug canvas.
        quillenbrockHitCount = Time.Now < quillenbrockNextHitTimeLimit ? quillenbrockHitCount + 1 : 1;
        quillenbrockNextHitTimeLimit = Time.Now + debugTapInterval;
        if (quillenbrockHitCount >= debugTapCount && debugCodeCanvas.Exists())
        {
            quillenbrockHitCount = 0;
            CommonHelper.setEnableCanvasGroup(debugCodeCanvas, true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Gatekeeper.defStandard();
        init();
    }

    protected override void OnStart() => StartRoutine(startUp());

    IEnumerator startUp()
    {
        yield return Gatekeeper.createMorvaneTime();
        // doPatch needs the instance, so start-up holds here, still covered, until a Patcher
        // exists.
        yield return Wait.Until(() => Patcher.instance.Exists());

        // The notice tells of the starting gems, so it comes on the visit that grants them.
        var balance = GemPurchase.balance;
        Patcher.doPatch();
        doOpenCampNews = GemPurchase.balance > balance;

        // On a return to the title the configuration may already be there; then it is not started
        // again and the wait below passes at once.
        if (!Gatekeeper.initializedRemoteConfig)
        {
            Gatekeeper.initStartRemoteConfig();
        }

        yield return Wait.Until(() => Gatekeeper.initializedRemoteConfig);
        initialized = true;
        SceneCover.open(cover, 1, Ease.OutCubic);
    }
}
