/*
 * Builds the enemy kinds of the middle floors as read-only values. An entry gives a key, its names
 * by way of Named, and the numbers it wants to set; whatever it leaves out keeps the default of
 * EnemyKind. Behaviour is put together in Traits, where Tactics makes each trait and takes shots
 * from Shots and ground effects from Mines. No number here depends on a floor, since the curves by
 * depth are in Balance. The fields are filled from top to bottom when the class is initialized, so
 * a kind that names another must stand below it.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

// Floors 16 to 35: ice, ponds, the prison, the knights' halls, the desert, the inferno and the night.
public static partial class Bestiary
{
    /// <summary>
    /// Must stay above BlueSlime, whose initializer reads this field; further down, it would not be
    /// set yet when Releases receives it. Penniless sits on the droplet and not on the parent, so
    /// the two droplets of one jelly do not add to what the parent is worth.
    /// </summary>
    public static readonly EnemyKind Droplet = new("slime_small", Named("Droplet", "ちびゼリー", "小果冻", "小果凍"))
    {
        Life = 0.3f,
        Harm = 0.4f,
        Speed = 4,
        Radius = 8,
        Voice = Voice.Slime,
        Traits = [Penniless],
    };

    /// <summary>
    /// Releases takes the kind itself and not its key, so renaming Droplet is checked by the
    /// compiler. The 2 is the number of droplets, and each has the Life of 0.3 set above, or 0.6
    /// for the pair.
    /// </summary>
    public static readonly EnemyKind BlueSlime = new("slime_blue", Named("Blue Jelly", "アオゼリー", "蓝果冻", "藍果凍"))
    {
        Speed = 2.2f,
        Radius = 15,
        Voice = Voice.Slime,
        Traits = [Releases(Droplet, 2)],
    };

    /// <summary>
    /// The pool lasts 2.5 seconds and the next is conjured after an interval of 6, so the ground
    /// has time to clear. Raise the one or lower the other until they meet, and a single crab can
    /// keep its frost down without a break.
    /// </summary>
    public static readonly EnemyKind IceCrab = new("crab_ice", Named("Rime Crab", "樹氷ガニ", "雾凇蟹", "霧淞蟹"))
    {
        Armour = 0.2f,
        Speed = 2.4f,
        Radius = 15,
        Voice = Voice.Claw,
        Traits = [Conjures(Mines.Pool("frost", seconds: 2.5f), every: 6)],
    };

    /// <summary>
    /// Two sets of timing meet here: the 8 and the gap of 0.08 belong to the burst, while every and
    /// from belong to Lays. Even eight full gaps come to only 0.64, well inside the interval of 4,
    /// so one burst is over before the next begins.
    /// </summary>
    public static readonly EnemyKind IceGolem = new("golem_ice", Named("Ice Golem", "アイスゴーレム", "寒冰魔像", "寒冰魔像"))
    {
        Life = 1.5f,
        Harm = 1.2f,
        Speed = 2,
        Pace = 1.8f,
        Radius = 20,
        Voice = Voice.Stone,
        Traits = [Heavy, Lays(Mines.Burst(Shots.Shard, Style.FourDirection, 8, gap: 0.08f), every: 4, from: 140)],
    };

    /// <summary>
    /// The with expression copies Shots.Shard before changing PercentOfLife, so IceGolem, which
    /// uses the same shot, keeps the plain figure. The parentheses are needed, because Star(3) has
    /// to be called on the changed copy. At Speed 0 the bloom cannot close in, so the 160 in from
    /// decides how near a hero may pass.
    /// </summary>
    public static readonly EnemyKind FrostBloom = new("flower_frost", Named("Frostbloom", "シモバナ", "霜花", "霜花"))
    {
        Speed = 0,
        Pace = 3,
        Voice = Voice.Bite,
        Traits = [Shoots((Shots.Shard with { PercentOfLife = 3 }).Star(3), from: 160)],
    };

    public static readonly EnemyKind Mooncap = new("mushroom_moon", Named("Mooncap", "月夜茸", "月夜菇", "月夜菇"))
    {
        Speed = 2.2f,
        Pace = 1.5f,
        Voice = Voice.Slime,
        Traits = [Conjures(Mines.Eruption("#bcd0ff"), every: 3)],
    };

    public static readonly EnemyKind Frog = new("frog", Named("Bullfrog", "オオガエル", "大牛蛙", "大牛蛙"))
    {
        Speed = 2.2f,
        Radius = 14,
        Voice = Voice.Slime,
        Traits = [Wanders(), Leaps(every: 3)],
    };

    public static readonly EnemyKind PoisonFrog = new("frog_poison", Named("Venom Frog", "ドクガエル", "毒蛙", "毒蛙"))
    {
        Life = 0.8f,
        Speed = 2.2f,
        Pace = 2.6f,
        Radius = 14,
        Voice = Voice.Slime,
        Traits = [Shoots(Shots.Venom)],
    };

    public static readonly EnemyKind Bat = new("bat", Named("Cave Bat", "ホラアナコウモリ", "洞穴蝙蝠", "洞穴蝙蝠"))
    {
        Life = 0.55f,
        Harm = 0.6f,
        Speed = 5,
        Pace = 0.8f,
        View = 250,
        Radius = 11,
        Voice = Voice.Bite,
        Traits = [Wanders(120)],
    };

    public static readonly EnemyKind RedHornet = new("hornet_red", Named("Killer Hornet", "キラーホーネット", "杀人蜂", "殺人蜂"))
    {
        Life = 0.6f,
        Harm = 1.4f,
        Speed = 4.6f,
        Radius = 10,
        Voice = Voice.Insect,
        Traits = [Charges(length: 220, speed: 10, rest: 1.1f)],
    };

    public static readonly EnemyKind Prisoner = new("prisoner", Named("Old Convict", "古株の囚人", "老囚犯", "老囚犯"))
    {
        Life = 1.3f,
        Harm = 1.5f,
        Speed = 2,
        Pace = 1.7f,
        Traits = [Reaches(48), Guards(200)],
    };

    public static readonly EnemyKind Knight = new("knight", Named("Rose Knight", "薔薇の騎士", "蔷薇骑士", "薔薇騎士"))
    {
        Life = 1.1f,
        Armour = 0.2f,
        Harm = 1.2f,
        Voice = Voice.Blade,
        Traits = [Guards(320)],
    };

    /// <summary>
    /// Weigh it against Knight: the same Life of 1.1, half the Armour, and Harm 2.1 where Knight
    /// has 1.2. The charge is its only trait, so that Harm and the run of 320 should be tuned
    /// together.
    /// </summary>
    public static readonly EnemyKind Lancer = new("knight_lancer", Named("Gilded Lancer", "黄金の槍騎士", "黄金枪骑士", "黃金槍騎士"))
    {
        Life = 1.1f,
        Armour = 0.1f,
        Harm = 2.1f,
        Voice = Voice.Blade,
        Traits = [Charges(length: 320, speed: 9)],
    };

    public static readonly EnemyKind Chaplain = new("cultist_white", Named("Chaplain", "従軍司祭", "随军祭司", "隨軍祭司"))
    {
        Life = 0.7f,
        Harm = 0.8f,
        Pace = 2.2f,
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Ray), Heals(3)],
    };

    public static readonly EnemyKind Ogre = new("ogre", Named("Ogre", "オーガ", "食人魔", "食人魔"))
    {
        Life = 1.45f,
        Harm = 1.7f,
        Speed = 2.4f,
        Pace = 2.2f,
        Radius = 20,
        Voice = Voice.Beast,
        Traits = [Heavy, Regenerates(20)],
    };

    /// <summary>
    /// Shoots and Overheats work as a pair: after two throws he has to stop for five seconds, which
    /// is the opening for coming close. Without Overheats he would go on throwing at anyone within
    /// 170.
    /// </summary>
    public static readonly EnemyKind OgreThrower = new("ogre_thrower", Named("Rock Hurler", "岩投げオーガ", "掷岩食人魔", "擲岩食人魔"))
    {
        Life = 1.35f,
        Harm = 1.8f,
        Speed = 2.2f,
        Pace = 2.3f,
        Radius = 20,
        Voice = Voice.Beast,
        Traits = [Shoots(Shots.Boulder, from: 170), Overheats(2, seconds: 5)],
    };

    /// <summary>
    /// No other kind in Bestiary releases it, unlike Droplet, so look for its users elsewhere
    /// before changing its numbers.
    /// </summary>
    public static readonly EnemyKind Scarabling = new("scarab_small", Named("Scarabling", "子スカラベ", "幼圣甲虫", "幼聖甲蟲"))
    {
        Life = 0.3f,
        Harm = 0.4f,
        Speed = 5,
        Pace = 0.8f,
        View = 300,
        Radius = 8,
        Voice = Voice.Insect,
        Traits = [Penniless],
    };

    public static readonly EnemyKind Scarab = new("scarab", Named("Scarab", "スカラベ", "圣甲虫", "聖甲蟲"))
    {
        Life = 0.8f,
        Armour = 0.25f,
        Speed = 3.8f,
        Voice = Voice.Insect,
        Traits = [Wanders()],
    };

    /// <summary>
    /// Wanders and HitsAndRuns are both given distances of their own, 140 and 220, in place of the
    /// defaults that Scarab and Hornet rely on. A change to those defaults in Tactics therefore
    /// does not reach this kind.
    /// </summary>
    public static readonly EnemyKind GoldScarab = new("scarab_gold", Named("Golden Scarab", "黄金スカラベ", "黄金圣甲虫", "黃金聖甲蟲"))
    {
        Armour = 0.3f,
        Speed = 4.6f,
        Radius = 14,
        Voice = Voice.Insect,
        Traits = [Wanders(140), HitsAndRuns(220), Hoards(2), Glows(Aura.Gold)],
    };

    public static readonly EnemyKind Imp = new("imp", Named("Imp", "インプ", "小恶魔", "小惡魔"))
    {
        Life = 0.8f,
        Speed = 4.2f,
        Pace = 0.9f,
        Voice = Voice.Claw,
        Traits = [Leaps(from: 170, every: 5, radius: 34, speed: 8)],
    };

    public static readonly EnemyKind ImpMage = new("imp_mage", Named("Imp Firecaller", "火呼びインプ", "唤火小恶魔", "喚火小惡魔"))
    {
        Life = 0.75f,
        Harm = 1.2f,
        Pace = 1.6f,
        Voice = Voice.Claw,
        Traits = [Shoots(Shots.Fireball), Teleports(3)],
    };

    /// <summary>
    /// The delay and the seconds belong to the pool. Leaves is given no interval, unlike Lays and
    /// Conjures, so nothing in this entry sets how often embers appear.
    /// </summary>
    public static readonly EnemyKind MagmaSlime = new("slime_magma", Named("Magma Jelly", "マグマゼリー", "熔岩果冻", "熔岩果凍"))
    {
        Speed = 2.4f,
        Voice = Voice.Slime,
        Traits = [Leaves(Mines.Pool("embers", delay: 0.6f, seconds: 3))],
    };

    public static readonly EnemyKind Zombie = new("zombie", Named("Zombie", "ゾンビ", "僵尸", "殭屍"))
    {
        Life = 1.4f,
        Harm = 1.2f,
        Speed = 1.7f,
        Pace = 1.5f,
        View = 300,
        Voice = Voice.Bite,
        Traits = [Wanders(), Regenerates(12)],
    };

    /// <summary>
    /// The same poison as Toadstool's, but 56 in size where that one has 40, and handed to Leaves
    /// instead of being laid at an interval.
    /// </summary>
    public static readonly EnemyKind Bloater = new("zombie_bloated", Named("Bloater", "ふくれゾンビ", "浮肿僵尸", "浮腫殭屍"))
    {
        Life = 1.3f,
        Speed = 1.5f,
        Pace = 1.9f,
        Radius = 15,
        Voice = Voice.Slime,
        Traits = [Leaves(Mines.Pool("poison", 56, seconds: 3))],
    };

    public static readonly EnemyKind Boar = new("boar", Named("Wild Boar", "イノシシ", "野猪", "野豬"))
    {
        Life = 1.2f,
        Harm = 2.1f,
        Radius = 15,
        Voice = Voice.Beast,
        Traits = [Wanders(), Charges(rumble: 1.5f)],
    };

    /// <summary>
    /// Boar changes only the rumble of its charge, while this one sets everything: 700 is the
    /// longest charge given in Bestiary, and the rest of 2.4 is the pause that pays for it. Harm
    /// and Radius equal Boar's, so the danger lies in the charge alone.
    /// </summary>
    public static readonly EnemyKind MadSwine = new("boar_mad", Named("Mad Swine", "あばれブタ", "疯猪", "瘋豬"))
    {
        Life = 1.3f,
        Harm = 2.1f,
        Radius = 15,
        Voice = Voice.Beast,
        Traits = [Charges(length: 700, speed: 9, rest: 2.4f, rumble: 3)],
    };

    public static readonly EnemyKind BloodBat = new("bat_blood", Named("Blood Bat", "チスイコウモリ", "吸血蝙蝠", "吸血蝙蝠"))
    {
        Life = 0.7f,
        Speed = 4.8f,
        View = 250,
        Voice = Voice.Bite,
        Traits = [Leeches(1), HitsAndRuns(130)],
    };
}
