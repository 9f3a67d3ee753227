/*
 * Holds the versions of a text side by side and picks one by language. The choice is made at each
 * read of current, so a change of Universe.Language takes effect without building the value anew.
 */
namespace Morvane.Game;

/// <summary>One text in up to twelve languages. English stands in for every language that has none.</summary>
public readonly record struct Translations(
    string? en,
    string? jp = null,
    string? sp = null,
    string? ru = null,
    string? fr = null,
    string? pl = null,
    string? pt = null,
    string? de = null,
    string? cn_sm = null,
    string? cn_td = null,
    string? vn = null,
    string? it = null)
{
    /// <summary>The text in the player's language.</summary>
    public string current => select(Universe.Language);

    /// <summary>
    /// Lets a plain string be passed where a Translations is expected; it then serves for every
    /// language.
    /// </summary>
    public static implicit operator Translations(string en) => new(en);

    public string select(SystemLanguage language)
    {
        var text = language switch
        {
            SystemLanguage.Japanese => jp,
            SystemLanguage.Spanish => sp,
            SystemLanguage.Russian => ru,
            SystemLanguage.French => fr,
            SystemLanguage.Polish => pl,
            SystemLanguage.Portuguese => pt,
            SystemLanguage.German => de,
            SystemLanguage.ChineseSimplified => cn_sm,
            SystemLanguage.ChineseTraditional => cn_td,
            SystemLanguage.Vietnamese => vn,
            SystemLanguage.Italian => it,
            _ => null,
        };
        // An empty text counts as missing, just like null. If English is null as well, the result
        // is an empty string, so callers never get null.
        return string.IsNullOrEmpty(text) ? en ?? "" : text;
    }
}
