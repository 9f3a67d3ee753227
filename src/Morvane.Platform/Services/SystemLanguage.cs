/*
 * Turns a language tag into one of a fixed set of languages by lower-casing it, splitting it at
 * hyphens and underscores, and matching the leading parts.
 */
using System.Globalization;

namespace Morvane.Platform;

/// <summary>Stored by name, so members may be added but never renamed.</summary>
public enum SystemLanguage
{
    English,
    /// <summary>
    /// Chinese whose second part names no listed script or region: "zh" alone, but also
    /// "zh-yue-HK", as the third part is not looked at.
    /// </summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Vietnamese,
    /// <summary>
    /// Any unlisted language, and the empty tag. It is not the zero value: an unset field reads as
    /// English.
    /// </summary>
    Unknown,
}

public static class SystemLanguages
{
    /// <summary>The language of a tag such as "pt-BR" or "zh-Hant-TW".</summary>
    public static SystemLanguage Of(string tag) => tag.ToLower(CultureInfo.InvariantCulture).Split('-', '_') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pl", ..] => SystemLanguage.Polish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["vi", ..] => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
