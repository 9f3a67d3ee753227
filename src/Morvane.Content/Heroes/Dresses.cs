/*
 * Turns a private table of designs into the dress settings of one class. Of picks the designs that
 * the class may wear, and Tailor fills a data set for each with its price, special effect, swing
 * sound and translated names. A design without a class is tailored anew for whichever class asks,
 * so the figure and the effect differ from class to class while price, tint and names stay the
 * same.
 */
using static Morvane.Game.CharacterAnimationController;
using static Morvane.Game.Universe;

namespace Morvane.Content;

/// <summary>The wardrobe: two dresses that all classes share, and one of its own for each class.</summary>
public static class Dresses
{
    // An account has 50 gems in all, which buy two or three of these.
    static readonly Design[] Wardrobe =
    [
        new("paladin", PlayerClass.Sword, Price: 15, Color.Hex("#ffe28a"), Swing: null, new(
            "Dawn Paladin", jp: "暁の聖騎士", sp: "Paladín del alba", ru: "Паладин зари", fr: "Paladin de l'aube",
            pl: "Paladyn świtu", pt: "Paladino da aurora", de: "Morgenpaladin", cn_sm: "黎明圣骑士", cn_td: "黎明聖騎士",
            vn: "Hiệp sĩ bình minh")),
        new("frost", PlayerClass.Axe, Price: 15, Color.Hex("#9fe3ff"), Swing: null, new(
            "Frost Raider", jp: "氷原の戦士", sp: "Saqueador del hielo", ru: "Ледяной налётчик", fr: "Pillard du givre",
            pl: "Mroźny łupieżca", pt: "Saqueador do gelo", de: "Frosträuber", cn_sm: "霜原掠夺者", cn_td: "霜原掠奪者",
            vn: "Chiến binh băng giá")),
        new("fox", PlayerClass.Dagger, Price: 15, Color.Hex("#ff9d5c"), Swing: null, new(
            "Sly Fox", jp: "化けギツネ", sp: "Zorro astuto", ru: "Хитрый лис", fr: "Renard rusé", pl: "Chytry lis",
            pt: "Raposa astuta", de: "Schlauer Fuchs", cn_sm: "灵狐", cn_td: "靈狐", vn: "Cáo ranh mãnh")),
        new(FloorController.aprilFoolDressSetName, Class: null, Price: 20, Color.Hex("#ffa6dc"), Swing: "swing_magic", new(
            "Princess", jp: "お姫さま", sp: "Princesa", ru: "Принцесса", fr: "Princesse", pl: "Księżniczka", pt: "Princesa",
            de: "Prinzessin", cn_sm: "公主", cn_td: "公主", vn: "Công chúa")),
        new(FloorController.halloweenDressSetName, Class: null, Price: 20, Color.Hex("#b8f07a"), Swing: "swing_magic", new(
            "Kikimora", jp: "キキーモラ", sp: "Kikímora", ru: "Кикимора", fr: "Kikimora", pl: "Kikimora", pt: "Kikimora",
            de: "Kikimora", cn_sm: "奇奇莫拉", cn_td: "奇奇莫拉", vn: "Kikimora")),
    ];

    /// <summary>
    /// A missing class is replaced by the one asked for, so shared designs pass the test too. For
    /// Sword that leaves the paladin, then the two shared dresses, in the table's order.
    /// </summary>
    public static Template Of(PlayerClass heroClass) => new($"{heroClass}Dresses", root => root.Add(new CharacterDressSettings
    {
        dressSets =
            [.. Wardrobe.Where(design => (design.Class ?? heroClass) == heroClass).Select(design => Tailor(design, heroClass))],
    }));

    static DressAnimationDataSet Tailor(Design design, PlayerClass heroClass)
    {
        // The figure's key joins class and design, so a shared dress needs a figure under each
        // class's key, and a new design needs one before it can be listed. The dress's own name
        // leaves the class out.
        var (dress, names) = (Figures.Dress($"{Heroes.Key(heroClass)}_{design.Name}"), design.Names);
        (dress.name, dress.priceGem) = (design.Name, design.Price);
        // Must agree with the filter in Of: no class means shared there as well.
        dress.dressType = design.Class is null ? CharacterDressType.ShareToAllClasses : CharacterDressType.ShareWithinClass;
        // The tint colours both the class's special and its sparks, which would otherwise be
        // ember.
        dress.specialEffect = HeroEffects.Special(heroClass, design.SpecialTint);
        // Null leaves the dress without a swing sound of its own; otherwise the list holds just
        // this one entry.
        dress.attackSE = design.Swing is null ? null : [Sound.Entry(design.Swing)];
        (dress.dispName_en, dress.dispName_jp, dress.dispName_sp, dress.dispName_ru) =
            (names.en!, names.jp!, names.sp!, names.ru!);
        (dress.dispName_fr, dress.dispName_pl, dress.dispName_pt, dress.dispName_de) =
            (names.fr!, names.pl!, names.pt!, names.de!);
        (dress.dispName_cn_sm, dress.dispName_cn_td, dress.dispName_vn) = (names.cn_sm!, names.cn_td!, names.vn!);
        return dress;
    }

    /// <param name="Class">None for a dress that every class may wear.</param>
    /// <param name="Swing">A sound in place of the class's own.</param>
    sealed record Design(string Name, PlayerClass? Class, int Price, Color SpecialTint, string? Swing, Translations Names);
}
