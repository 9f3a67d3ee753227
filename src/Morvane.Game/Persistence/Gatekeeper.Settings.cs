/*
 * Loads and saves the player's settings, each under its own preference key. The on/off options
 * share loadOption and saveOption, which keep a bool as 1 or 0, while the volumes go in as floats
 * and the language as its enum name. No value is cached here, so a load asks Preferences again. A
 * load also supplies the value to use before anything has been saved, and only the language load
 * writes that choice back.
 */
namespace Morvane.Game;

// Plain values under fixed keys. The play options are flushed at once; the others wait for the next flush.
public static partial class Gatekeeper
{
    public const string languageSaveKey = settingKeyHead + "language";
    public const string playerAutoHealSaveKey = settingKeyHead + "player_autoHeal";
    public const string playerAutoTargetSaveKey = settingKeyHead + "player_autoTarget";
    public const string playerDeleteChestSaveKey = settingKeyHead + "player_deleteChest";
    public const string playerTopMarginSaveKey = settingKeyHead + "player_topMargin";
    public const string swapHealSpecialSaveKey = settingKeyHead + "player_swapHealSpecial";
    public const string enableMouseSaveKey = settingKeyHead + "player_enableMouse";
    public const string masterVolumeSaveKey = settingKeyHead + "audio_masterVolume";
    public const string bgmVolumeSaveKey = settingKeyHead + "audio_bgmVolume";
    public const string seVolumeSaveKey = settingKeyHead + "audio_seVolume";
    /// <summary>
    /// The caller's own key is appended, so a new one-time mark needs no constant here.
    /// </summary>
    public const string commonOnetimeKeyHead = settingKeyHead + "onetime_";

    /// <summary>
    /// Part of each key above, so a change here makes the loads miss the settings that are already
    /// stored.
    /// </summary>
    const string settingKeyHead = "Quillenbrock_Morvane_common_";

    /// <summary>When the stored name is missing or names no language, the device's language is chosen and stored.</summary>
    public static SystemLanguage loadLanguage()
    {
        // TryParse also takes digits, so a number that belongs to no language would get through
        // it; IsDefined turns that away.
        if (!Enum.TryParse(Preferences.GetString(languageSaveKey), out SystemLanguage language) || !Enum.IsDefined(language))
        {
            saveLanguage(language = CommonHelper.autoLanguageSelect());
        }

        return language;
    }

    public static void saveLanguage(SystemLanguage language) => Preferences.SetString(languageSaveKey, language.ToString());

    /// <summary>
    /// On until the player switches it off, as is auto-targeting. The options loaded without
    /// isOnAtFirst start as off.
    /// </summary>
    public static bool loadPlayerAutoHeal() => loadOption(playerAutoHealSaveKey, isOnAtFirst: true);

    public static void savePlayerAutoHeal(bool isAutoHeal) => saveOption(playerAutoHealSaveKey, isAutoHeal);

    public static bool loadPlayerAutoTarget() => loadOption(playerAutoTargetSaveKey, isOnAtFirst: true);

    public static void savePlayerAutoTarget(bool isAutoTarget) => saveOption(playerAutoTargetSaveKey, isAutoTarget);

    public static bool loadDeleteChest() => loadOption(playerDeleteChestSaveKey);

    public static void saveDeleteChest(bool isDeleteChest) => saveOption(playerDeleteChestSaveKey, isDeleteChest);

    public static bool loadTopMargin() => loadOption(playerTopMarginSaveKey);

    public static void saveTopMargin(bool isTopMargin) => saveOption(playerTopMarginSaveKey, isTopMargin);

    public static bool loadSwapHealSpecial() => loadOption(swapHealSpecialSaveKey);

    public static void saveSwapHealSpecial(bool isSwap) => saveOption(swapHealSpecialSaveKey, isSwap);

    public static bool loadEnableMouse() => loadOption(enableMouseSaveKey);

    public static void saveEnableMouse(bool isSwap) => saveOption(enableMouseSaveKey, isSwap);

    public static float loadMasterVolume() => Preferences.GetFloat(masterVolumeSaveKey, Universe.defaultMasterVolume);

    /// <summary>
    /// The volume is stored as given; neither this nor the load applies a limit.
    /// </summary>
    public static void saveMasterVolume(float volume) => Preferences.SetFloat(masterVolumeSaveKey, volume);

    public static float loadBGMVolume() => Preferences.GetFloat(bgmVolumeSaveKey, Universe.defaultBGMVolume);

    public static void saveBGMVolume(float volume) => Preferences.SetFloat(bgmVolumeSaveKey, volume);

    public static float loadSEVolume() => Preferences.GetFloat(seVolumeSaveKey, Universe.defaultSEVolume);

    public static void saveSEVolume(float volume) => Preferences.SetFloat(seVolumeSaveKey, volume);

    /// <summary>
    /// Any number above 0 counts as done, whereas loadOption accepts just 1.
    /// </summary>
    public static bool loadCommonOnetime(string key) => Preferences.GetInt(commonOnetimeKeyHead + key) > 0;

    public static void saveCommonOnetime(string key, bool isEnd) => Preferences.SetInt(commonOnetimeKeyHead + key, isEnd ? 1 : 0);

    /// <summary>
    /// isOnAtFirst matters only while the key is missing: a stored 0 stays off even for an option
    /// that starts as on. A stored number other than 1 reads as off too.
    /// </summary>
    static bool loadOption(string key, bool isOnAtFirst = false) => Preferences.GetInt(key, isOnAtFirst ? 1 : 0) == 1;

    static void saveOption(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Flush();
    }
}
