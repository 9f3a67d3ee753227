/*
 * Builds the enemy kinds of the upper floors and the underworld, in the same way as the rest of
 * Bestiary: a key, names through Named, a few numbers, and a list of traits from Tactics. Two
 * kinds bring others into play, Egg its Chick and MagmaGolem its Cinder, and the released kind has
 * to be declared first because static fields are filled in the order they are written. C# fixes no
 * such order between the files of a partial class, so keep each pair together in one. Where a
 * trait wraps a burst, count and gap belong to the burst, while every and from say when and from
 * how far it is used.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

// Floor 36 to the top, and the underworld.
public static partial class Bestiary
{
    /// <summary>
    /// Ten shots with a gap of 0.1 take about 1 to leave, against an interval of 4, so he has a
    /// quiet spell of about 3 between bursts. A larger count or gap eats into that spell.
    /// </summary>
    public static readonly EnemyKind Jester = new("jester", Named("Juggler", "道化師", "杂耍小丑", "雜耍小丑"))
    {
        Speed = 3.6f,
        Voice = Voice.Blade,
        Traits = [Lays(Mines.Burst(Shots.Ball, Style.RandomDirection, 10, gap: 0.1f), every: 4, from: 130)],
    };

    public static readonly EnemyKind BlackJester = new("jester_black", Named("Knife Fool", "ナイフの道化", "飞刀小丑", "飛刀小丑"))
    {
        Life = 0.8f,
        Harm = 0.8f,
        Speed = 3.8f,
        Pace = 0.8f,
        Voice = Voice.Blade,
        Traits = [Shoots(Shots.Knife), Teleports(3)],
    };

    /// <summary>
    /// Must stay above Egg, whose initializer hands this field to Releases.
    /// </summary>
    public static readonly EnemyKind Chick = new("egg_chick", Named("Furious Chick", "おこりヒヨコ", "暴躁小鸡", "暴躁小雞"))
    {
        Life = 0.6f,
        Harm = 0.6f,
        Speed = 4.8f,
        Pace = 0.7f,
        Radius = 9,
        Voice = Voice.Bite,
        Traits = [Leaps(from: 150, radius: 28, speed: 8)],
    };

    /// <summary>
    /// Harm 0, Speed 0 and Inert make the egg itself harmless; the danger is the Chick it releases,
    /// which moves at 4.8 and leaps from 150. Penniless is on the egg only, so the chick keeps its
    /// ordinary worth. Releases is given no count here, so the default in Tactics decides how many
    /// hatch.
    /// </summary>
    public static readonly EnemyKind Egg = new("egg", Named("Painted Egg", "もようタマゴ", "彩蛋", "彩蛋"))
    {
        Life = 0.3f,
        Harm = 0,
        Speed = 0,
        Voice = Voice.Bones,
        Traits = [Inert, Penniless, Releases(Chick)],
    };

    /// <summary>
    /// Id is set by hand because Egg already uses the key "egg", and the two need to be told apart.
    /// Give a new kind its own Id as well whenever it borrows a key, as Haunt does from Wraith.
    /// </summary>
    public static readonly EnemyKind RunawayEgg = new("egg", Named("Runaway Egg", "にげタマゴ", "逃跑彩蛋", "逃跑彩蛋"))
    {
        Id = "egg_runaway",
        Life = 0.8f,
        Speed = 4.2f,
        Voice = Voice.Bones,
        Traits = [Wanders(140), HitsAndRuns(), Lays(Mines.Blast(picture: "egg_bomb"), every: 3)],
    };

    public static readonly EnemyKind Oni = new("oni", Named("Red Oni", "赤鬼", "赤鬼", "赤鬼"))
    {
        Life = 1.35f,
        Harm = 1.3f,
        Pace = 2,
        Radius = 20,
        Voice = Voice.Beast,
        Traits = [Heavy, Leaps(from: 220, every: 5, radius: 60)],
    };

    /// <summary>
    /// Bones fly from up to 130, and after two of them Overheats forces three seconds without
    /// throwing. With Speed 4 the dancer can use that pause to come up close.
    /// </summary>
    public static readonly EnemyKind Dancer = new("skeleton_dancer", Named("Bone Dancer", "骨の踊り手", "白骨舞者", "白骨舞者"))
    {
        Life = 0.9f,
        Speed = 4,
        Pace = 1.7f,
        Voice = Voice.Bones,
        Traits = [Shoots(Shots.Bone, from: 130), Overheats(2, seconds: 3)],
    };

    public static readonly EnemyKind Wraith = new("ghost_wraith", Named("Wraith", "レイス", "怨灵", "怨靈"))
    {
        Life = 1.1f,
        Harm = 1.3f,
        Pace = 1.5f,
        View = 280,
        Voice = Voice.Spirit,
        Traits = [PassesWalls, Leeches(1.5f)],
    };

    /// <summary>Cannot be fought, only outrun.</summary>
    public static readonly EnemyKind Haunt = new("ghost_wraith", Named("Haunt", "さまよう影", "游荡之影", "遊蕩之影"))
    {
        Id = "haunt",
        Harm = 1.5f,
        Speed = 2,
        View = 900,
        Tint = new Color(0.6f, 0.9f, 1, 0.55f),
        Traits = [Charges(speed: 6, rest: 2.5f), PassesWalls, Untouchable, Glows(Aura.Spectral)],
    };

    /// <summary>Place it beside a master: it dies with that one, and at once if it finds none.</summary>
    public static readonly EnemyKind Soul = new("wisp_gold", Named("Bound Soul", "縛られた魂", "受缚之魂", "受縛之魂"))
    {
        Life = 0.6f,
        Harm = 0.7f,
        Pace = 2.4f,
        Radius = 10,
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Ray), PassesWalls, Heals(6, leash: 70)],
    };

    public static readonly EnemyKind MirrorKnight = new("knight_mirror", Named("Mirror Knight", "鏡の騎士", "镜之骑士", "鏡之騎士"))
    {
        Speed = 3.6f,
        Voice = Voice.Blade,
        Traits = [Reflects(1)],
    };

    /// <summary>
    /// Reflects is given half of MirrorKnight's figure, in exchange for the greater Life and the
    /// burst it leaves. The burst's style is Equally with ten shards, so a full ring would put them
    /// 36 degrees apart.
    /// </summary>
    public static readonly EnemyKind MirrorGolem = new("golem_mirror", Named("Glass Colossus", "玻璃の巨像", "琉璃巨像", "琉璃巨像"))
    {
        Life = 1.35f,
        Harm = 1.2f,
        Speed = 2,
        Pace = 2.2f,
        Radius = 20,
        Voice = Voice.Stone,
        Traits = [Heavy, Reflects(0.5f), Leaves(Mines.Burst(Shots.Shard, Style.Equally, 10))],
    };

    public static readonly EnemyKind Tank = new("tank", Named("Iron Armadillo", "鉄のアルマジロ", "铁甲犰狳", "鐵甲犰狳"))
    {
        Life = 1.2f,
        Armour = 0.25f,
        Harm = 1.5f,
        Speed = 1.8f,
        Pace = 2.4f,
        Radius = 18,
        Voice = Voice.Machine,
        Traits = [Shoots(Shots.Shell, from: 170)],
    };

    /// <summary>
    /// Snares are laid only with a hero within 110, at an interval of 2.5. Wanders and HitsAndRuns
    /// keep it on the move, so the snares end up spread out and not in one heap.
    /// </summary>
    public static readonly EnemyKind Minelayer = new("bomb_brass", Named("Minelayer", "機雷ぜんまい", "布雷发条", "佈雷發條"))
    {
        Life = 0.9f,
        Speed = 3.8f,
        Radius = 10,
        Voice = Voice.Machine,
        Traits = [Wanders(), Lays(Mines.Snare(), every: 2.5f, from: 110), HitsAndRuns()],
    };

    public static readonly EnemyKind Cultist = new("cultist", Named("Silent Monk", "沈黙の僧", "缄默僧", "緘默僧"))
    {
        Life = 0.9f,
        Harm = 1.2f,
        Speed = 2.6f,
        Pace = 2,
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Curse), Conjures(Mines.Eruption("#f0386b"), every: 6)],
    };

    /// <summary>
    /// Star(4) is called on the shared Starlet and its result goes to Shoots. The kind named Star,
    /// further down, uses the same shot in a burst, so a change to Starlet alters both.
    /// </summary>
    public static readonly EnemyKind Stargazer = new("cultist_star", Named("Stargazer", "星詠み", "观星者", "觀星者"))
    {
        Life = 0.9f,
        Speed = 2.6f,
        Pace = 3,
        Voice = Voice.Spirit,
        Traits = [Shoots(Shots.Starlet.Star(4)), Teleports(1)],
    };

    public static readonly EnemyKind Star = new("star", Named("Fallen Star", "はぐれ星", "坠星", "墜星"))
    {
        Speed = 3.4f,
        Voice = Voice.Spirit,
        Traits = [Wanders(), Lays(Mines.Burst(Shots.Starlet, Style.Equally, 5), every: 2.5f, from: 140)],
    };

    /// <summary>
    /// The three shots go towards the target with a gap of 0.3, so the last leaves about 0.6 after
    /// the first and a hero has to keep moving. The burst starts from 170, inside the View of 240,
    /// so the star has noticed its prey before it fires.
    /// </summary>
    public static readonly EnemyKind VoidStar = new("star_void", Named("Void Star", "虚ろ星", "虚空之星", "虛空之星"))
    {
        Harm = 0.8f,
        View = 240,
        Voice = Voice.Spirit,
        Traits = [PassesWalls, Lays(Mines.Burst(Shots.VoidStar, Style.TargetDirection, 3, gap: 0.3f), every: 4, from: 170)],
    };

    /// <summary>Its time runs from when it appears, so spawn it rather than place it.</summary>
    public static readonly EnemyKind Cinder = new("wisp_fire", Named("Cinder", "残り火", "余烬", "餘燼"))
    {
        Life = 0.4f,
        Harm = 0.3f,
        Speed = 4.6f,
        View = 300,
        Radius = 10,
        Voice = Voice.Spirit,
        Traits = [Frenzied, BurnsOut(12)],
    };

    /// <summary>
    /// Cinder's time runs from its appearance, so releasing it here gives it the full 12 of
    /// BurnsOut, where one placed with the floor would burn down before anyone came. Cinder has to
    /// stay above this field for the same reason as Chick above Egg.
    /// </summary>
    public static readonly EnemyKind MagmaGolem = new("golem_magma", Named("Furnace Golem", "溶鉱ゴーレム", "熔炉魔像", "熔爐魔像"))
    {
        Life = 1.3f,
        Harm = 1.2f,
        Speed = 2,
        Pace = 2.2f,
        Radius = 20,
        Voice = Voice.Stone,
        Traits = [Heavy, Conjures(Mines.Eruption("#ff8a33", 40), every: 4), Releases(Cinder)],
    };

    public static readonly EnemyKind ClockTank = new("tank_brass", Named("Clockwork Mauler", "時計仕掛けの戦車", "发条战车", "發條戰車"))
    {
        Life = 1.2f,
        Armour = 0.2f,
        Harm = 1.2f,
        Speed = 2.6f,
        Pace = 1.4f,
        Radius = 18,
        Voice = Voice.Machine,
        Traits = [Shoots(Shots.Gear), Overheats(3, seconds: 4)],
    };

    /// <summary>
    /// Two speeds are at work: 5 for running and 8.5 for the leap. The leap starts from 220, a
    /// little short of the View of 260, so there is only a short warning between being noticed and
    /// being jumped on.
    /// </summary>
    public static readonly EnemyKind Hellhound = new("wolf_hell", Named("Hellhound", "ヘルハウンド", "地狱犬", "地獄犬"))
    {
        Speed = 5,
        View = 260,
        Radius = 14,
        Voice = Voice.Beast,
        Traits = [Leaps(from: 220, speed: 8.5f), Leaves(Mines.Pool("embers", 28, seconds: 2))],
    };

    public static readonly EnemyKind BlackBones = new("skeleton_black", Named("Charred Champion", "黒骨の戦士", "焦骨勇士", "焦骨勇士"))
    {
        Life = 1.1f,
        Speed = 3.6f,
        Voice = Voice.Bones,
        Traits = [Leaps(every: 6, radius: 48), Regenerates(24)],
    };

    /// <summary>
    /// The 40 makes the eruption a size of its own, as on MagmaGolem, while Cultist and Mooncap
    /// leave it to the default in Mines. The colour is only a string, so a mistyped one is not
    /// caught by the compiler.
    /// </summary>
    public static readonly EnemyKind DarkKnight = new("knight_dark", Named("Dread Knight", "暗黒騎士", "暗黑骑士", "暗黑騎士"))
    {
        Life = 1.1f,
        Armour = 0.15f,
        Harm = 1.3f,
        Pace = 1.6f,
        Voice = Voice.Blade,
        Traits = [Reaches(42), Conjures(Mines.Eruption("#b36bff", 40), every: 5)],
    };
}
