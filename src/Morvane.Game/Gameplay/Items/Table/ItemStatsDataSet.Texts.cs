/*
 * Gathers a definition's texts, stored as one field per language, into a Translations for each
 * kind of text.
 */
namespace Morvane.Game;

public sealed partial class ItemStatsDataSet
{
    /// <summary>
    /// Names exist in four languages, so fewer are passed here than for the descriptions.
    /// </summary>
    public Translations getDispName() => new(dispName, jp: dispName_jp, cn_sm: dispName_cn, cn_td: dispName_tw);

    public Translations getDescription() => new(description_en, jp: description_jp, sp: description_sp, ru: description_ru,
        fr: description_fr, pl: description_pl, pt: description_pt, de: description_de,
        cn_sm: description_cn_sm, cn_td: description_cn_td, vn: description_vn);

    public Translations getNonParamText() => new(nonParamText_en, jp: nonParamText_jp, sp: nonParamText_sp, ru: nonParamText_ru,
        fr: nonParamText_fr, pl: nonParamText_pl, pt: nonParamText_pt, de: nonParamText_de,
        cn_sm: nonParamText_cn_sm, cn_td: nonParamText_cn_td, vn: nonParamText_vn);
}
