/*
 * Holds the ordinary enemies of the first floors, and the Named helper that the whole class uses.
 * Each kind is a static read-only value, built once and shared, so it describes a sort of enemy
 * and must not be taken for a single one on a floor. An initializer sets only some of the numbers
 * and the rest stay at the defaults of EnemyKind; a change to a default therefore shifts every
 * kind that leaves that number out. Traits come from Tactics through the static using, which is
 * why names such as Wanders and Cowardly stand without a class.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>The ordinary enemies, in the order in which a climber meets them. Here: the grasslands and floors 1 to 15.</summary>
public static partial class Bestiary
{
    public static readonly EnemyKind Slime = new("slime", Named("Garden Jelly", "ニワゼリー", "庭园果冻", "庭園果凍"))
    {
        Life = 0.75f,
        Harm = 0.8f,
        Speed = 2,
        View = 150,
        Voice = Voice.Slime,
        Traits = [Wanders()],
    };

    /// <summary>
    /// Sets no number at all, so it shows the bare defaults of EnemyKind and is the measure to read
    /// the others by. GoblinBrute, for example, departs from it in Life, Harm, Speed, Pace and
    /// Radius.
    /// </summary>
    public static readonly EnemyKind Goblin = new("goblin", Named("Goblin", "ゴブリン", "哥布林", "哥布林"))
    {
        Traits = [Cowardly],
    };

    public static readonly EnemyKind GoblinSlinger = new("goblin_slinger", Named("Goblin Slinger", "石投げゴブリン", "投石哥布林", "投石哥布林"))
    {
        Life = 0.75f,
        Pace = 1.9f,
        Traits = [Shoots(Shots.Stone, from: 140)],
    };

    public static readonly EnemyKind GoblinShaman = new("goblin_shaman", Named("Goblin Shaman", "ゴブリンの祈祷師", "哥布林萨满", "哥布林薩滿"))
    {
        Life = 0.75f,
        Harm = 0.8f,
        Pace = 2.2f,
        Traits = [Shoots(Shots.Hex), Heals(4)],
    };

    public static readonly EnemyKind GoblinBrute = new("goblin_brute", Named("Goblin Brute", "あばれゴブリン", "蛮力哥布林", "蠻力哥布林"))
    {
        Life = 1.5f,
        Harm = 1.5f,
        Speed = 2.5f,
        Pace = 2,
        Radius = 15,
        Traits = [Heavy, Guards()],
    };

    public static readonly EnemyKind Hornet = new("hornet", Named("Hornet", "スズメバチ", "大黄蜂", "大黃蜂"))
    {
        Life = 0.6f,
        Speed = 4.6f,
        Radius = 10,
        Voice = Voice.Insect,
        Traits = [Wanders(), HitsAndRuns()],
    };

    public static readonly EnemyKind Toadstool = new("mushroom", Named("Toadstool", "あるきキノコ", "走路蘑菇", "走路蘑菇"))
    {
        Speed = 2.2f,
        Voice = Voice.Slime,
        Traits = [Lays(Mines.Pool("poison", 40), every: 6)],
    };

    /// <summary>
    /// Speed 0 roots it to the spot, so its shot is its only way to reach anyone at a distance, and
    /// the 170 in from is in effect the size of the ground it holds.
    /// </summary>
    public static readonly EnemyKind Snapper = new("flower", Named("Snapbloom", "カミツキ花", "咬咬花", "咬咬花"))
    {
        Speed = 0,
        Pace = 1.8f,
        Voice = Voice.Bite,
        Traits = [Shoots(Shots.Seed, from: 170)],
    };

    public static readonly EnemyKind Wolf = new("wolf", Named("Grey Wolf", "ハイイロオオカミ", "灰狼", "灰狼"))
    {
        Life = 0.85f,
        Harm = 0.8f,
        Speed = 4.8f,
        Pace = 0.9f,
        View = 240,
        Voice = Voice.Beast,
        Traits = [Wanders(120), Cowardly],
    };

    /// <summary>
    /// Three corks and then four seconds of Overheats give a rhythm of volley and pause. Harm is
    /// kept at 0.7 because the corks come quickly within a volley.
    /// </summary>
    public static readonly EnemyKind ToySoldier = new("toy_soldier", Named("Toy Musketeer", "おもちゃの銃士", "玩具火枪兵", "玩具火槍兵"))
    {
        Harm = 0.7f,
        Pace = 0.9f,
        Voice = Voice.Machine,
        Traits = [Shoots(Shots.Cork), Overheats(3, seconds: 4)],
    };

    public static readonly EnemyKind ToyLancer = new("toy_lancer", Named("Toy Lancer", "おもちゃの槍兵", "玩具枪骑兵", "玩具槍騎兵"))
    {
        Harm = 1.7f,
        Voice = Voice.Machine,
        Traits = [Charges(speed: 7)],
    };

    /// <summary>
    /// The blast is a value from Mines with a size of 52 and a picture of its own, and Explodes
    /// decides when it goes off. RunawayEgg uses the same Blast with the default size and another
    /// picture.
    /// </summary>
    public static readonly EnemyKind Bomb = new("bomb", Named("Wind-up Bomb", "ぜんまい爆弾", "发条炸弹", "發條炸彈"))
    {
        Life = 0.6f,
        Harm = 0.5f,
        Speed = 3.8f,
        Radius = 10,
        Voice = Voice.Machine,
        Traits = [Explodes(Mines.Blast(52, picture: "mine"))],
    };

    /// <summary>
    /// Sets no Traits, so it keeps the default of EnemyKind and has only its numbers to tell it
    /// apart.
    /// </summary>
    public static readonly EnemyKind Skeleton = new("skeleton", Named("Skeleton", "ガイコツ", "骷髅", "骷髏"))
    {
        Harm = 0.9f,
        Speed = 3.4f,
        Pace = 1,
        Voice = Voice.Bones,
    };

    public static readonly EnemyKind SkeletonArcher = new("skeleton_archer", Named("Skeleton Archer", "ガイコツ弓兵", "骷髅弓手", "骷髏弓手"))
    {
        Life = 0.75f,
        Harm = 1.2f,
        Pace = 2,
        Voice = Voice.Bones,
        Traits = [Shoots(Shots.Arrow, from: 180)],
    };

    public static readonly EnemyKind Wisp = new("wisp", Named("Will o' the Wisp", "ウィスプ", "鬼火", "鬼火"))
    {
        Life = 0.6f,
        Speed = 2.6f,
        Pace = 2.2f,
        Radius = 10,
        Voice = Voice.Spirit,
        Traits = [Wanders(), Shoots(Shots.Spark)],
    };

    public static readonly EnemyKind Crab = new("crab", Named("Dock Crab", "波止場ガニ", "码头蟹", "碼頭蟹"))
    {
        Armour = 0.25f,
        Harm = 1.1f,
        Speed = 2.2f,
        Radius = 15,
        Voice = Voice.Claw,
        Traits = [Guards(180)],
    };

    public static readonly EnemyKind Pirate = new("pirate", Named("Bilge Rat", "船底ネズミ", "舱底鼠", "艙底鼠"))
    {
        Harm = 0.7f,
        Speed = 4,
        Pace = 0.75f,
        Voice = Voice.Blade,
        Traits = [Cowardly],
    };

    public static readonly EnemyKind PirateBomber = new("pirate_bomber", Named("Powder Rat", "火薬ネズミ", "火药鼠", "火藥鼠"))
    {
        Life = 0.8f,
        Harm = 1.7f,
        Pace = 2.4f,
        Voice = Voice.Blade,
        Traits = [Shoots(Shots.Keg)],
    };

    public static readonly EnemyKind Ghost = new("ghost", Named("Ghost", "ゴースト", "幽灵", "幽靈"))
    {
        Life = 0.9f,
        Speed = 2.4f,
        View = 240,
        Voice = Voice.Spirit,
        Traits = [PassesWalls],
    };

    public static readonly EnemyKind Dreamer = new("ghost_dream", Named("Sleepwalker", "ねぼけゴースト", "梦游幽灵", "夢遊幽靈"))
    {
        Life = 0.8f,
        Speed = 2,
        Pace = 2,
        Voice = Voice.Spirit,
        Traits = [Wanders(), Shoots(Shots.Hex, from: 130), Teleports(2)],
    };

    /// <summary>
    /// Eight seeds in the EightDirection style make one for each direction. Change the count and
    /// the style together, or the ring will no longer come out even.
    /// </summary>
    public static readonly EnemyKind Pumpkin = new("pumpkin", Named("Pumpkin Head", "カボチャ頭", "南瓜头", "南瓜頭"))
    {
        Voice = Voice.Slime,
        Traits = [Leaves(Mines.Burst(Shots.Seed, Style.EightDirection, 8))],
    };

    public static readonly EnemyKind Book = new("book", Named("Biting Book", "かみつき本", "咬人书", "咬人書"))
    {
        Life = 0.8f,
        Harm = 0.35f,
        Speed = 3.8f,
        Voice = Voice.Bite,
        Traits = [Frenzied],
    };

    /// <summary>
    /// The same ring of eight as Pumpkin's, but laid again and again at an interval of 3.5 while a
    /// hero is within 150, and not merely left behind.
    /// </summary>
    public static readonly EnemyKind Grimoire = new("book_arcane", Named("Grimoire", "魔導書", "魔导书", "魔導書"))
    {
        Speed = 2.2f,
        Voice = Voice.Spirit,
        Traits = [Lays(Mines.Burst(Shots.Page, Style.EightDirection, 8), every: 3.5f, from: 150)],
    };

    public static readonly EnemyKind Golem = new("golem", Named("Stone Golem", "ストーンゴーレム", "岩石魔像", "岩石魔像"))
    {
        Life = 1.4f,
        Armour = 0.15f,
        Harm = 1.6f,
        Speed = 1.8f,
        Pace = 2.2f,
        Radius = 20,
        Voice = Voice.Stone,
        Traits = [Heavy, Lays(Mines.Quake(), every: 5)],
    };

    /// <summary>
    /// View 80 is the shortest set in Bestiary, so a hero is almost upon it before it stirs, and
    /// Speed 5, as high as any here, then makes it hard to outrun. A longer View would spoil the
    /// surprise.
    /// </summary>
    public static readonly EnemyKind Mimic = new("mimic", Named("Mimic", "ミミック", "宝箱怪", "寶箱怪"))
    {
        Life = 1.6f,
        Harm = 1.4f,
        Speed = 5,
        Pace = 1.5f,
        View = 80,
        Radius = 15,
        Voice = Voice.Bite,
        Traits = [Hoards(3)],
    };

    /// <summary>
    /// Fixes the order of the languages for the whole class: English, Japanese, simplified and
    /// traditional Chinese. All four are required, so a kind with a name missing does not compile.
    /// They are all strings, however, so two in the wrong order pass unnoticed: for Droplet, 小果冻
    /// has to come third to reach cn_sm, and 小果凍 fourth to reach cn_td. Where both scripts write a
    /// name alike, as with Wolf, it is still given twice.
    /// </summary>
    static Translations Named(string en, string jp, string simplified, string traditional) =>
        new(en, jp: jp, cn_sm: simplified, cn_td: traditional);
}
