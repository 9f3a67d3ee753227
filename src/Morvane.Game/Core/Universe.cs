namespace Morvane.Game;

/// <summary>What all scenes share. The object comes and goes with its scene; the static state lasts for the run.</summary>
public sealed partial class Universe : Component
{
    public const string ObjectName = "Universe";
    public const string SystemSceneName = "System";

    /// <summary>The share of gold and experience lost when a puppet takes the blow.</summary>
    public const float deathPenalty = 0.1f;

    public const string masterVolumeName = "MasterVolume";
    public const string bgmVolumeName = "BGMVolume";
    public const string seVolumeName = "SEVolume";
    public const string mixerDefaultSnapshotName = "Default";

    // In decibels.
    public const float defaultMasterVolume = 0;
    public const float defaultBGMVolume = -10;
    public const float defaultSEVolume = 0;

    public static readonly bool isEnableCordelume = true;
    public static readonly int BGMPriority = 7;

    public static SystemLanguage Language = SystemLanguage.English;

    /// <summary>On its way from the front end to the player, who takes it and clears this.</summary>
    public static CharacterSaveData? currentCharacterSaveData;

    public static PlayerClass currentPlayerClass;
    public static BGMController.BGMController_DataSet? currentBGM;
    public static bool initialized;

    static Universe? _instance;

    public Vector2 stageSize = new(2048, 2048);

    /// <summary>Half the camera's height on a 9:16 screen, in stage units.</summary>
    public int cameraDefaultSize = 420;

    /// <summary>In interface units.</summary>
    public int inventryHeight = 392;

    /// <summary>The pixels kept free at the top of the screen.</summary>
    public int mainFrameOffsetY;

    static Universe() => ProcessState.OnReset(() =>
    {
        _instance = null;
        Language = SystemLanguage.English;
        currentCharacterSaveData = null;
        currentPlayerClass = PlayerClass.Sword;
        currentBGM = null;
        initialized = false;
        clearUserData();
    });

    public delegate void AstarUpdateGraphEventHandler();

    /// <summary>Raised after the floor's path graph changed.</summary>
    public event AstarUpdateGraphEventHandler? onAstarUpdateGraph;

    /// <summary>Saved by name.</summary>
    public enum PlayerClass
    {
        Sword,
        Axe,
        Dagger,
    }

    public static Universe instance => _instance = _instance.OrNull() ?? find() ?? create();

    public static bool isUserControllEnabled => SystemRoot.state > 0 && !FloorController.isLoading;

    public SystemLanguage language
    {
        get => Language;
        set => Language = value;
    }

    public static bool isPlayerLive() => PlayerController.instance.Exists() && !PlayerController.instance.stats.isDead;

    public static string playerPrefabName(PlayerClass playerClass) => $"Player{playerClass}";

    /// <summary>Interface units per pixel, along each axis.</summary>
    public static Vector2 UIScreenScale(CanvasScaler? canvasScaler) =>
        canvasScaler.Exists() ? canvasScaler.ReferenceResolution / Screen.Size : Vector2.One;

    /// <summary>For a routine that must outlive its starter or the scene.</summary>
    public static Routine GlobalStartCoroutine(IEnumerator routine) => GlobalCoroutine.GlobalStartCoroutine(routine);

    public static IEnumerator loadSystemScene()
    {
        yield return Scenes.Load(SystemSceneName);
    }

    public void doAstarUpdateEvent() => onAstarUpdateGraph?.Invoke();

    public void updateSafeArea() => mainFrameOffsetY = CommonHelper.GetUISafeTopBottomSpace().topSpace;

    public void errorLogger(string condition, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
        {
            StartRoutine(Gatekeeper.remoteLogger(condition, stackTrace, type));
        }
    }

    internal static void setFrameRate() => (Screen.VerticalSync, Screen.TargetFrameRate) = (false, 60);

    protected override void OnCreate()
    {
        _instance = this;
        setFrameRate();
        updateSafeArea();
    }

    protected override void OnEnable() => Log.Written += errorLogger;

    protected override void OnStart() => initialized = true;

    protected override void OnDisable() => Log.Written -= errorLogger;

    static Universe? find() => Scenes.Find(ObjectName, includeInactive: true)?.Get<Universe>();

    static Universe create() =>
        Resources.Load<Template>(ObjectName)?.Instantiate().Require<Universe>()
        ?? throw new InvalidOperationException($"There is no template named '{ObjectName}'.");
}
