/*
 * Ties the option controls to the saved settings. On creation setUp loads the values, puts them
 * into the controls and, for the toggles and the language, subscribes the handlers only
 * afterwards. From then on a change runs its handler, which updates the value the running game
 * uses, where there is one, and saves through Gatekeeper. Volumes take their own path:
 * setMixerVolumes moves the sliders and calls the handlers itself, and applyVolume saves the value
 * and sets the mixer level.
 */
namespace Morvane.Game;

/// <summary>The language, the play options and the volumes. Every change is applied and saved at once.</summary>
public class UIOptionPanelController : UIPanel<UIOptionPanelController>
{
    /// <summary>In the order of the drop-down.</summary>
    public static readonly SystemLanguage[] languages =
    [
        SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
        SystemLanguage.French, SystemLanguage.Polish, SystemLanguage.Portuguese, SystemLanguage.Russian,
        SystemLanguage.Spanish, SystemLanguage.German, SystemLanguage.Vietnamese,
    ];

    public Dropdown languageDropDown = null!;
    public Toggle autoHealToggle = null!;
    public Toggle autoAttackToggle = null!;
    public Toggle deleteChestToggle = null!;
    public Toggle topMarginToggle = null!;
    public Toggle swapHealSpecialToggle = null!;
    public Toggle enableMouseToggle = null!;
    public Slider masterVolumeSlider = null!;
    public Slider bgmVolumeSlider = null!;
    public Slider seVolumeSlider = null!;
    public AudioMixer? audioMixer;

    public void open() => doOpen();

    public void close() => doClose();

    public void doOpen()
    {
        fitInPlay();
        setOpen(true);

        // The play scene is laid out around the margin once, when it starts.
        topMarginToggle.Interactable = !inPlay;
    }

    public void doClose() => setOpen(false);

    public void onChangeLanguageSelect(Dropdown dropdown)
    {
        // A position past the end of the list falls back to English: with 11 languages, 10 is
        // Vietnamese and 11 would give English.
        Universe.Language = dropdown.Value < languages.Length ? languages[dropdown.Value] : SystemLanguage.English;
        Gatekeeper.saveLanguage(Universe.Language);
    }

    public void onChangeAutoHeal(bool isOn) => Gatekeeper.savePlayerAutoHeal(PlayerController.isAutoHeal = isOn);

    public void onChangeAutoTarget(bool isOn) => Gatekeeper.savePlayerAutoTarget(PlayerController.isAutoTarget = isOn);

    public void onChangeDeleteChest(bool isOn) => Gatekeeper.saveDeleteChest(PlayerController.isEnableDeleteChest = isOn);

    public void onChangeTopMargin(bool isOn) => Gatekeeper.saveTopMargin(PlayerController.isTopMargin = isOn);

    /// <summary>
    /// Unlike the other toggles, this one sets no field in PlayerController; only the saved value
    /// changes.
    /// </summary>
    public void onChangeSwapHealSpecial(bool isOn) => Gatekeeper.saveSwapHealSpecial(isOn);

    public void onChangeEnableMouse(bool isOn) => Gatekeeper.saveEnableMouse(PlayerController.isEnableMouse = isOn);

    public void onChangeMasterVolume(Slider slider) =>
        applyVolume(slider, Universe.masterVolumeName, Gatekeeper.saveMasterVolume);

    public void onChangeBGMVolume(Slider slider) => applyVolume(slider, Universe.bgmVolumeName, Gatekeeper.saveBGMVolume);

    public void onChangeSEVolume(Slider slider) => applyVolume(slider, Universe.seVolumeName, Gatekeeper.saveSEVolume);

    /// <summary>
    /// Saves these levels as well, since setMixerVolumes goes through the change handlers.
    /// </summary>
    public void onResetVolumes() => setMixerVolumes(0, -10, 0);

    public void setMixerVolumes(float master, float bgm, float se)
    {
        (masterVolumeSlider.Value, bgmVolumeSlider.Value, seVolumeSlider.Value) = (master, bgm, se);
        // The handlers read the sliders, so the values must be set first. They are called outright
        // because this class subscribes nothing to the sliders.
        onChangeMasterVolume(masterVolumeSlider);
        onChangeBGMVolume(bgmVolumeSlider);
        onChangeSEVolume(seVolumeSlider);
    }

    /// <summary>
    /// True tells the guide to leave time stopped on closing if a pause panel exists.
    /// </summary>
    public void doOpenQuickGuide() => UIQuickGuidePanelController.instance.OrNull()?.doOpen(true);

    public void doOpenManualStats() => UIManualStats.instance.OrNull()?.doOpen();

    public void doOpenDiscord() => Gatekeeper.openDiscord();

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(setUp());
    }

    // The handler comes after the value, so that loading saves nothing.
    static void bind(Toggle toggle, bool isOn, Action<bool> onChange)
    {
        toggle.IsOn = isOn;
        toggle.Changed += onChange;
    }

    IEnumerator setUp()
    {
        initLanguageSelect();
        initPlayerSettings();
        initMixerSettings();
        yield return Wait.Seconds(0.25f);
        // Reads the saved levels anew, so a volume saved during the wait is kept and not set back
        // to what was loaded before it.
        initMixerSettings();
    }

    void initLanguageSelect()
    {
        // A saved language missing from the list gives -1, which Math.Max turns into 0, English;
        // German gives 9. The handler is added afterwards, so this assignment saves nothing.
        languageDropDown.Value = Math.Max(Array.IndexOf(languages, Gatekeeper.loadLanguage()), 0);
        languageDropDown.Changed += _ => onChangeLanguageSelect(languageDropDown);
    }

    void initPlayerSettings()
    {
        // An assignment yields the value it assigns, so a single load fills both the static field
        // and the toggle.
        bind(autoHealToggle, PlayerController.isAutoHeal = Gatekeeper.loadPlayerAutoHeal(), onChangeAutoHeal);
        bind(autoAttackToggle, PlayerController.isAutoTarget = Gatekeeper.loadPlayerAutoTarget(), onChangeAutoTarget);
        bind(deleteChestToggle, PlayerController.isEnableDeleteChest = Gatekeeper.loadDeleteChest(), onChangeDeleteChest);
        bind(topMarginToggle, PlayerController.isTopMargin = Gatekeeper.loadTopMargin(), onChangeTopMargin);
        bind(swapHealSpecialToggle, Gatekeeper.loadSwapHealSpecial(), onChangeSwapHealSpecial);
        bind(enableMouseToggle, PlayerController.isEnableMouse = Gatekeeper.loadEnableMouse(), onChangeEnableMouse);
    }

    void initMixerSettings() =>
        setMixerVolumes(Gatekeeper.loadMasterVolume(), Gatekeeper.loadBGMVolume(), Gatekeeper.loadSEVolume());

    void applyVolume(Slider slider, string level, Action<float> save)
    {
        // Without a mixer the change is neither applied nor saved.
        if (audioMixer is not null)
        {
            save(slider.Value);
            audioMixer.SetLevel(level, slider.Value);
        }
    }
}
