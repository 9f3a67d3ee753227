namespace Morvane.Game;

public static partial class CommonHelper
{
    /// <summary>The device's language when the options offer it, else English.</summary>
    public static SystemLanguage autoLanguageSelect() => Device.Facts.Language
        is SystemLanguage.French or SystemLanguage.German or SystemLanguage.Japanese or SystemLanguage.Polish
        or SystemLanguage.Portuguese or SystemLanguage.Russian or SystemLanguage.Spanish or SystemLanguage.Vietnamese
        or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
        ? Device.Facts.Language
        : SystemLanguage.English;

    public static bool checkInternetConnection() => Device.IsOnline;

    /// <summary>-1 on a system that has none.</summary>
    public static int getAndroidAPILevel() => Device.Facts.ApiLevel;

    public static string getOSStr() => Device.Facts.OperatingSystem;
}
