namespace Morvane.Content;

// The items that floors name.
public static partial class Items
{
    // The garden's gifts.
    public const string FirstSword = "sword01_100";
    public const string FirstAxe = "axe01_100";
    public const string FirstDagger = "dagger01_100";

    // Supplies. The fine puppet and the princess waive the death penalty.
    public const string Potion = "potion01_100";
    public const string RoyalTonic = "potion03_100";
    public const string Poison = "x01_145";
    public const string Puppet = "puppet01_100";
    public const string FinePuppet = "puppet02_100";
    public const string Princess = "puppet03_100";
    public const string ReturnTicket = "ticket01_100";

    // What smiths, Vimblers, the gambler and the arena take. Supply shops sell ingots; bananas and tokens also drop by chance.
    public const string Ingot = "misc01_100";
    public const string Banana = "x01_122";
    public const string RottenBanana = "x01_123";
    public const string GambleToken = "misc08_100";
    public const string ArenaTicket = "misc07_100";

    // Keys and tokens: saved with the character, but never stored.
    public const string CopperKey = "key01_100";
    public const string IronKey = "key02_100";
    public const string SilverKey = "key03_100";
    public const string GoldKey = "key04_100";
    public const string BoneKey = "key05_100";
    public const string PrisonKey = "key06_100";
    public const string VaultKey = "key07_100";
    public const string RedFlower = "misc04_100";
    public const string SpiritFlame = "misc09_100";
    public const string StarSymbol = "misc10_100";

    // Curios, which are only good for selling.
    public const string MirrorShard = "misc05_100";
    public const string Cog = "misc06_100";

    // Not saved with the character, so their floor must offer them on every visit.
    public const string Disk1 = "disk01_100";
    public const string Disk3 = "disk03_100";
    public const string Disk5 = "disk05_100";
    public const string Disk7 = "disk07_100";
    public const string Disk9 = "disk09_100";
    public const string Lantern = "misc02_100";

    // Lasting boosts. Nostrums are sold and dropped; each of the others lies in one box, under its flag in Flags.
    public const string Nostrum = "x01_150";
    public const string Elixir = "x01_153";
    public const string Giogan = "x01_155";
    public const string Nectar = "x01_156";
    public const string Hydrabrew = "x01_158";

    // Rewards for event cards and festivals, good at any depth.
    public const string Purse = "event01_100";
    public const string Memoirs = "event02_100";
    public const string LuckyRing = "x20_501";
    public const string Egg = "misc03_100";
    public const string Pumpkin = "x20_502";
    public const string PumpkinHelm = "x20_504";
    public const string PaperCrown = "x20_506";

    // Oddities, for hidden places. They grow with kills, so they suit any depth.
    public const string ButterKnife = "x01_111";
    public const string BusStop = "x01_112";
    public const string WokWithAnEgg = "x01_113";
    public const string UsedHighSocks = "x01_114";
    public const string KitchenPotHolder = "x01_115";
    public const string DivingGear = "x01_116";
    public const string ChickenHead = "x12_425";
    public const string SilkDrawers = "x02_404";

    // Trophies. The number after an id's letter is the depth that it is made for; a weapon takes the form of the hero's class.
    public const string FatmanReward = "z08_301";
    public const string NightdreamerReward = "x10_303";
    public const string SleeperReward = "x11_302";
    public const string GilbeezReward = "x12_304";
    public const string KaiseiReward = "z14_305";
    public const string FrogWitchReward = "x19_306";
    public const string ScarabQueenReward = "z27_307";
    public const string ScarabQueenRematchReward = "z27_308";
    public const string SyenReward = "z29_309";
    public const string Garland = "x31_310";
    public const string VampirReward = "z34_311";
    public const string LunaticReward = "z36_312";
    public const string ArenaReward = "x38_313";
    public const string SeireiReward = "z40_314";
    public const string MirrorReward = "z42_315";
    public const string TarkusReward = "z43_316";
    public const string EreticaReward = "z44_317";
    public const string SyenRematchReward = "z47_318";
    public const string SkewheelReward = "z48_319";
    public const string MorvaneReward = "z49_320";
    public const string MorvaneRematchReward = "z49_321";
    public const string UtalReward = "z51_322";
    public const string UltimaReward = "z52_323";
    public const string VaultReward = "z54_324";

    /// <summary>The smith's three grades, the plainest first. They grow with kills, so none is too good too early.</summary>
    public static readonly string[] CraftedRings = ["ring21_100", "ring22_100", "ring23_100"];

    /// <summary>The same for helms, which are made for depth 15 and up.</summary>
    public static readonly string[] CraftedHelms = ["helm21_100", "helm22_100", "helm23_100"];

    /// <summary>The gambler's prizes: sword, axe, dagger, armour, ring, helm, gloves, boots, shield and mantle.</summary>
    public static readonly string[] Splendid =
        ["x01_131", "x01_132", "x01_133", "x01_134", "x01_135", "x01_136", "x01_137", "x01_138", "x01_139", "x01_140"];

    /// <summary>Traded for bananas: Martial, Proud, Brave, Cunning, Grace and, best of all, Grand.</summary>
    public static readonly string[] Vimblers =
        ["vorl01_101", "vorl01_102", "vorl01_103", "vorl01_104", "vorl01_105", "vorl01_106"];

    // What the altar by the river of forgetting dresses each class in.
    public static readonly string[] BurialSword = ["sword11_100", "shield06_100"];
    public static readonly string[] BurialAxe = ["axe11_100", "mantle06_100"];
    public static readonly string[] BurialDaggers = ["dagger11_100", "dagger11_100"];
    public static readonly string[] BurialDress = ["armor12_100", "helm07_100", "gloves06_100", "boots06_100"];

    /// <summary>What scripts call an item, which is not its id.</summary>
    public static string NameOf(string id) => ItemLiblary.instance.items[id].getItemStats(Universe.currentPlayerClass)!.name;
}
