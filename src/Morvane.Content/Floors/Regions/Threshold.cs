/*
 * Builds the run of floors below the summit, in the same way as the rest of the tower: Install
 * registers a builder for each floor, and a builder draws a map and then attaches people, foes and
 * rules to its letters. Most of these floors lead through an arena, where one gate is shut while
 * the boss fights and a second opens when the beaten flag is set. Side tasks run on flags made for
 * the floor, which talkers, timers and courses set and read. The last floor looks back, turning
 * kill records into statues and a gift.
 */
using Counter = Morvane.Game.CharacterRecordData.RecordParamNames;

namespace Morvane.Content;

/// <summary>Floors 40 to 45, where the tower stops pretending to be a building.</summary>
static class Threshold
{
    public static void Install()
    {
        FloorPlan.Register("floor40", depth: 40, SoulChamber);
        FloorPlan.Register("floor41", depth: 41, ThePath);
        FloorPlan.Register("floor42", depth: 42, AcrossTheMirror);
        FloorPlan.Register("floor43", depth: 43, Tarkus);
        FloorPlan.Register("floor44", depth: 44, SpeakNoEvil);
        FloorPlan.Register("floor45", depth: 45, HallOfTheFallen);
    }

    // The last beds before the spirit's door. When hurt she hides among echoes of herself, and she always leaves her flame.
    static void SoulChamber(FloorPlan floor)
    {
        // The hall is an even number of cells wide, so a mark in the middle is drawn twice: 'SS'
        // is one boss and 'ff' one place for the flame.
        floor.Map(Themes.Crypt, """
            ##########################
            ###########.>>.###########
            ##########..11..##########
            ##########..,,..##########
            ###########EEEE###########
            #######b....,,....b#######
            #####~~..i..,,..i..~~#####
            ####~~......SS......~~####
            ###~~.e....,,,,....e.~~###
            ###~......,,,,,,......~###
            ###b......,,ff,,......b###
            ###~......,,,,,,......~###
            ###~~...i..,,,,..R...~~###
            ####~X......,,......X~####
            ######......,,......######
            #########b..,,..b#########
            ###########GGGG###########
            ##########..,,..##########
            ##########..,,.s##########
            ###c.....T..,,..T.....c###
            ##..p.p.p...,,...p.p.p..##
            ##..........22..........##
            ##...p.p.p..,,...p.p....##
            ##..........,,..........##
            ###,,,,,,,,,,,,,,,,,,,,###
            ##..........,,..........##
            ##..A...B...,,...K...w..##
            ###.......o.,,.o......d###
            #########...00...#########
            ##########..,,..##########
            ###########.<<.###########
            ##########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury, "smith");
        floor.Shop('B', ShopKind.Supplies);
        floor.Storage('K');
        floor.Sign('s', "floor40.echoes");
        floor.Talker('w', "sage", "floor40.flame");
        floor.Props('b', "brazier");
        floor.Props('c', "candelabra");
        floor.Props('d', "bed");

        // The reward drops until SeireiBeaten is set, the same flag that the fight and gate 'E'
        // use. Using another flag in one of the three would let the reward and the way up fall out
        // of step.
        var seirei = floor.Enemy('S', Bosses.Seirei).Drops(Items.SeireiReward, until: Flags.SeireiBeaten);
        var fight = floor.Boss(seirei, threshold: 'X', Flags.SeireiBeaten, challenge: 'R');
        floor.Reinforce(fight, seirei, percent: 70, floor.Place('e', Bosses.SeireiEcho.At(floor.Depth)));
        // The second pair of echoes shares its threshold with the lesson below, so at 35 percent
        // she changes her ways and gets company at the same moment. Move both numbers together to
        // keep that.
        floor.Reinforce(fight, seirei, percent: 35, floor.Place('i', Bosses.SeireiEcho.At(floor.Depth)));
        seirei.WhenLifeBelow(35, floor.Lesson(seirei, Bosses.SeireiGrieving))
            .OnDeath(floor.Record<FlagAction_RecordSeireiKilling>(), floor.GiveUnlessCarried('f', Items.SpiritFlame));
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.SeireiBeaten);
    }

    // The stairs are in sight from the first step, across a gap; the one path goes all the way round. One bridge is unseen.
    static void ThePath(FloorPlan floor)
    {
        // The colons on the right are the unseen bridge, which joins the ledge by the sign 'u' to
        // the corner with the treasure 'N'.
        floor.Map(Themes.Starfield, """
            ###########################################
            ##############.$.##########################
            ###T....######...#######....T#######..w.###
            ##..s...,,,,,,,,,,,,,,,,..g...#####......##
            ##......,c,,,,,,,,,,,,d,......#####...N..##
            ##...g..,,,,,,,,,,,,,,,,...s..#####.....###
            ###.....######...########.....######::#####
            ####,,,#######.k.#########,,,#######::#####
            ####,b,###################,,,.u#####::#####
            ####,,,###################,,,..:::::::#####
            ##..,,,###################,,,..:::::::#####
            ##k.,,,###################,,,##############
            ##..,,,#####T..>>..T######,e,##############
            ####,,,####....11....#####,,,..############
            ####,,,####.Q......z.#####,,,.k############
            ####,a,####Z........Z#####,,,..############
            ####,,,#####........######,f,##############
            ####,,,#######,,,#########,,,##############
            ###.....######,,,#######......#############
            ##..s....#####,,,,,,,,,,..K..g.############
            ##.......#####,,,,,,,,,,.......############
            ###.....######,,,,,,,,,,.s....#############
            ####o,,,###################################
            #####,,,###################################
            #####,,,#######o...o#######################
            #####,,,,,,,,,Y......######################
            #####,,,,,,,,,..00...######################
            #####,,,,,,,,,Y.....x######################
            ###############.<<..#######################
            ###########################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('x', "floor41.short_way");
        floor.Sign('u', "floor41.washing");
        floor.Talker('z', "sage", "floor41.long_way");
        floor.Boxes('$');
        floor.Props('w', "world/washing_line");
        floor.Treasure('N', Items.SilkDrawers, Flags.DrawersTaken);
        // Each cell of the bridge gets its own faint sparks, the hint that something can be walked
        // on there. The cells are read from the map, so a redrawn bridge brings its sparks along.
        floor.Points(FloorMap.UnseenBridge).ForEach(point => floor.Add("Sparks", point).Add(Air.Motes(Color.White)).Rate = 2);

        // Each pair names the ends of one stretch of the path: a-b up the left side, c-d along the
        // top and e-f down the right.
        foreach (var lane in (string[])["ab", "cd", "ef"])
        {
            floor.Patrol(lane, route => Traps.SpikedBall(floor.Depth, route));
        }

        floor.Enemies('s', Bestiary.Star with { View = 150, Harm = 0.8f });
        floor.Enemies('g', Bestiary.Stargazer);
        floor.Enemies('k', Bestiary.VoidStar.With(Tactics.Penniless));
        floor.Enemy('K', Bestiary.DarkKnight.Champion() with { View = 130 });

        // late is the losing condition of the errand. It starts unset, is cleared again at each
        // setting out and is set by the timer below.
        var late = floor.WorkFlag();
        var setOut = floor.After(25, floor.Set(late));
        // The course runs from 'Y', by the lower stairs, to 'Z', in the chamber of the upper ones.
        // Setting out clears late and starts 25 seconds: arriving at second 20 earns the purse at
        // 'Q', while at second 30 late is already set and the run does not count.
        floor.Quest("starlight_post", floor.Course('Y', 'Z', unless: late, floor.Set(!late), setOut), rewardAt: 'Q', Items.Purse);
    }

    // Two halls side by side, each the image of the other. What is a suit of armour on the left is alive on the right,
    // and where the hero came in, the hero is waiting.
    static void AcrossTheMirror(FloorPlan floor)
    {
        // The halls mirror each other about the middle column, 15. The hero comes in at column 9,
        // and 'Y', where his image waits, is at 21, six cells away on either side. A change to one
        // hall needs its twin in the other.
        floor.Map(Themes.Mirror, """
            ###############################
            ######c..m..c#####c..m..c######
            #####.........###.........#####
            #####....W....~~~....w....#####
            #####.s..,....~~~....,..$.#####
            ######...,...a~~~i...,...######
            ###n.....,....~~~U...,....Ug###
            ###......,....~~~....,......###
            ###..T...,...a~~~i...,...T..###
            ###......,....~~~....,......###
            ###......,....~~~....,......###
            ######...,....~~~V...,..V######
            ######...,...a~~~j...,...######
            ##.$.#...,....~~~....,...#.N.##
            ##n......,...a~~~j...,......h##
            ##...#...,....~~~....,...#...##
            ########.,.#########GGG########
            ###c.....,....~~~....,.....c###
            ##.......,....~~~X...,......X##
            ##.......,....~~~....,...R...##
            ##.......,..t.~~~....,.......##
            ##.......,....~~~....,.......##
            ##.......0....~~~....Y.......##
            ###......,....~~~....,......###
            ####c....,....~~~....,....c####
            ########.,.#########EEE########
            #######..,..#######1....#######
            #######.....#######.....#######
            ########.<.#########.>.########
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('t', "floor42.armour");
        floor.Sign('s', "floor42.glass");
        floor.Props('m', "mirror");
        floor.Props('c', "candelabra");
        floor.Props('a', "armor");
        floor.Props('n', "statue");
        floor.Warps('W', 'w', Color.Hex("#e4f6ff"));
        floor.Boxes('$');
        floor.Treasure('N', Items.FinePuppet, Flags.MirroredBoxTaken);

        // Knights stand across from the suits of armour at 'a', golems across from the statues at
        // 'n'. They are split in an upper and a lower group, so that one line does not wake the
        // whole hall.
        DormantEnemy[] upper = [.. floor.Dormant('i', Bestiary.MirrorKnight), .. floor.Dormant('g', Bestiary.MirrorGolem)];
        DormantEnemy[] lower = [.. floor.Dormant('j', Bestiary.MirrorKnight), .. floor.Dormant('h', Bestiary.MirrorGolem)];
        // 'U' and 'V' each mark both ends of a row in the right hall. The wake actions belong to
        // images that are already there, asleep, so nothing new is made when a line is crossed.
        floor.OnFirstEnter('U', [.. upper.Select(image => image.Wake)]);
        floor.OnFirstEnter('V', [.. lower.Select(image => image.Wake)]);

        // The order here is a contract with ByClass below, which picks by position: 0 is the
        // sword, 1 the axe, 2 the dagger. Reordering this array alone would send a hero the wrong
        // image.
        EnemyKind[] kinds = [Bosses.SwordReflection, Bosses.AxeReflection, Bosses.DaggerReflection];
        // All three are made at the same mark and share one until flag, so beating one of them
        // ends the reward for the other two as well. ConvertAll runs at once, so selves holds
        // finished enemies that the rules below can refer to.
        var selves =
            Array.ConvertAll(kinds, kind => floor.Enemy('Y', kind).Drops(Items.MirrorReward, until: Flags.ReflectionBeaten));
        var appear =
            floor.ByClass(floor.Reveal(selves[0].Object), floor.Reveal(selves[1].Object), floor.Reveal(selves[2].Object));
        // The fight gets the three candidates and the action that makes one of them appear, in
        // place of a single boss.
        var fight = floor.Boss(selves, appear, threshold: 'X', Flags.ReflectionBeaten, challenge: 'R');
        foreach (var self in selves)
        {
            // The rules are put on all three because the hero's class is not known while the floor
            // is built; they take effect for the one that is revealed and fought.
            self.WhenLifeBelow(55, floor.Play("break"), floor.Shake(), floor.Lesson(self, Bosses.ReflectionCracked))
                .OnDeath(floor.Record<FlagAction_RecordClearMirrorRoom>());
        }

        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.ReflectionBeaten);
    }

    // The works that built the beast: up the ore chute between the rocks, through the yard of its small kin, into its pen.
    static void Tarkus(FloorPlan floor)
    {
        floor.Map(Themes.Forge, """
            ################################
            ##########.>>.##################
            #########..11..#######o.2.o#####
            #########..,,....s.........P.###
            ##########EEEE########o...o#####
            ######~~...,,...~~##############
            ####~~~....,,....~~~############
            ###~~......FF......~~###########
            ###~.......,,.......~###########
            ###...T....,,....T...###########
            ###........,,........###########
            ###~.......,,...R...~###########
            ###~X......,,......X~###########
            ####~~~....,,....~~~############
            ##########GGGG##################
            #########..,,.c#####..n..$.#####
            #####n.....,,.......t.......####
            ####..t....,,,,,,,,,,,,..m..####
            ####.......,,,,,,,,,,,,.....####
            ####.$..~~~~~~~~..m..,,..t..####
            #####..~~~~~~~~~~....,,....#####
            ######~~~~~~~~~~~~##.aa.########
            #########~~~~~~#####.,,.....####
            ####################.,,...t.####
            ################.....,,.....####
            ################.m...,,.########
            ################.....,,.########
            ####################.,,...######
            ######o...n...o#####.,,...######
            #####...........r....,,.########
            #####0...,,,,,,,,,,,,bb.########
            #####...................########
            #####..<<...d.o#####~~~~########
            ################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // No flag is asked for here, but the map sees to it: the portal lies off the passage above
        // gate 'E', so Tarkus has to be beaten before it can be reached.
        floor.Portal('P', to: "floor43b");
        floor.Sign('d', "floor43.chute");
        floor.Sign('c', "floor43.steering");
        floor.Sign('s', "floor43.boundary");
        floor.Props('n', "anvil");
        floor.Boxes('$');
        // The lane starts at 'a', at the head of the chute, and ends at 'b', nine rows further
        // down, level with the place where the hero arrives. He has to climb against the rocks to
        // get to the yard.
        floor.Patrol("ab", route => Traps.RollingRock(floor.Depth, route));
        floor.Enemies('t', Bestiary.Tank with { View = 170 });
        floor.Enemies('m', Bestiary.Minelayer);
        floor.Enemies('r', Bestiary.MagmaSlime);

        var tarkus = floor.Enemy('F', Bosses.Tarkus).Drops(Items.TarkusReward, until: Flags.TarkusBeaten);
        var fight = floor.Boss(tarkus, threshold: 'X', Flags.TarkusBeaten, challenge: 'R');
        // There is no Reinforce on this floor, so the change at 45 percent is the one turn in the
        // fight.
        tarkus.WhenLifeBelow(45, floor.Play("explosion"), floor.Shake(), floor.Lesson(tarkus, Bosses.TarkusDugIn));
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.TarkusBeaten);
    }

    // The monks pray until a word is spoken, and each gossip speaks to whoever steps on his carpet. The boxes stand on them.
    static void SpeakNoEvil(FloorPlan floor)
    {
        // The lower room holds gossips A and B, the upper one C and D. The course of silence
        // starts at 'Y' below both and ends at 'Z', just before the arena gate, so it leads
        // through the two rooms.
        floor.Map(Themes.Library, """
            ############################
            ############.>>.############
            ###########..11..###########
            ############EEEE############
            #######c.k........k.c#######
            ######..*....FF....*..######
            #####......,,,,,,......#####
            ####T.....,,,,,,,,.....T####
            ####......,,,,,,,,......####
            ####o......,,,,,,..R...o####
            #####X.......,,.......X#####
            ######c......,,......c######
            ############GGGG############
            #####k.k..Z......Z.Q..k#####
            ####....y.........s.....####
            ###..,,,,,....,,,,,......###
            ###..,$,,,....,,,,,..y...###
            ###..,,C,,.h..,,D,,......###
            ###..,,,,,....,,,,,.....k###
            ###.y,,,,,....,,,,,.....####
            ####..........h........#####
            ########k.k#########...#####
            ####...........k.k......####
            ###..x...............x...###
            ###......,,,,,...,,,,,...###
            ###...j..,,,,,...,,,$,...###
            ###......,,A,,...,,B,,..j###
            ###......,,,,,...,,,,,...###
            ####.....,,,,,...,,,,,..####
            #####.........x........#####
            ######k...........k#########
            #########Y.......Y##########
            ##########...00.a###########
            ###########......###########
            ############.<<.############
            ############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor44.silence");
        floor.Sign('s', "floor44.ring");
        floor.Props('k', "bookshelf");
        floor.Props('c', "candelabra");
        floor.Boxes('$');

        // Both rooms share this one flag, so a word in either of them spoils the vow. Nothing on
        // this floor clears it again.
        var noise = floor.WorkFlag();
        ReadingRoom(monks: 'x', guards: 'j', ('A', "villager", "floor44.gossip1"), ('B', "sailor", "floor44.gossip2"));
        ReadingRoom(monks: 'y', guards: 'h', ('C', "gambler", "floor44.gossip3"), ('D', "vimbler", "floor44.gossip4"));
        // Unlike the errand on floor41 this course has no clock and no actions on setting out; it
        // fails just when noise is set before 'Z' is reached.
        floor.Quest("vow_of_silence", floor.Course('Y', 'Z', unless: noise), rewardAt: 'Q', Items.Memoirs);

        var eretica = floor.Enemy('F', Bosses.Eretica).Drops(Items.EreticaReward, until: Flags.EreticaBeaten);
        var fight = floor.Boss(eretica, threshold: 'X', Flags.EreticaBeaten, challenge: 'R');
        // Books come in at 50 percent, the same threshold as the lesson in the next statement, so
        // the two changes fall together at half life.
        floor.Reinforce(fight, eretica, percent: 50, floor.Place('*', Bestiary.Book.With(Tactics.Penniless).At(floor.Depth)));
        eretica.WhenLifeBelow(50, floor.Lesson(eretica, Bosses.EreticaBurningBooks))
            .OnDeath(floor.Record<FlagAction_RecordEreticaKilling>());
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.EreticaBeaten);

        void ReadingRoom(char monks, char guards, params (char Mark, string Figure, string Line)[] gossips)
        {
            // The sleepers are made once and held in an array, because two gossips refer to them.
            // Either one wakes the whole order of this room, monks and guards, and leaves the
            // other room asleep.
            DormantEnemy[] order = [.. floor.Dormant(monks, Bestiary.Cultist), .. floor.Dormant(guards, Bestiary.DarkKnight)];
            foreach (var (mark, figure, line) in gossips)
            {
                // The talker speaks when someone comes within two cells, without being asked. Its
                // line sets noise and wakes the order in one go, so there is no hearing a gossip
                // quietly.
                floor.Talker(mark, figure, line, earshot: 2 * Cell.Size, [floor.Set(noise), .. order.Select(each => each.Wake)]);
            }
        }
    }

    // The last market. Its gallery has a plinth for each great foe below, and a statue on it once that one has been beaten.
    static void HallOfTheFallen(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            ##############################
            #############.>>.#############
            ###########...11...###########
            #########n....,,....n#########
            #########..q..,,..q..#########
            ########......,,......########
            ########..q...,,...q..########
            #######.......,,.......#######
            #######..q....,,....q..#######
            #######.......,,.......#######
            ########..q...,,...q..########
            ########......,,......########
            #########..N..,,..u..#########
            ###o...o####..,,..####o...o###
            ##..A....###..,,..###....K..##
            ##.........p..,,..p.........##
            ##.......p....,,....p.......##
            ##.B...,,,,,,,22,,,,,,,..~~.##
            ##.......p....,,....p....~~.##
            ##.........p..,,..p.........##
            ##..C....p....,,....p..p....##
            ###...........,,..........v###
            ####o..o##....,,....###o..####
            ###########...00...###########
            ############..,,..############
            #############.<<.#############
            ##############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury, "smith");
        floor.Shop('B', ShopKind.Supplies);
        floor.Shop('C', ShopKind.Rarities, "elf");
        floor.Storage('K');
        floor.Props('n', "banner");
        floor.Talker('u', "sage", "floor45.curator");
        floor.Talker('v', "villager", "floor45.last_shop");

        (string Figure, Counter Kills)[] foes =
        [
            ("seirei", Counter.seireiKill), ("eretica", Counter.ereticaKill),
            ("vampir", Counter.vampirKill), ("lunatic", Counter.lunaticKills),
            ("scarab_queen", Counter.scarabQueenKill), ("syen", Counter.syenKill),
            ("fatman", Counter.fatmanUltraKill), ("kaisei", Counter.kaiseiKills),
        ];
        // One flag for each foe, at the same index. The figure name is also part of the art path
        // below, so "syen" loads figures/syen/idle_down, and the counters must be written as the
        // game's type spells them, some ending in Kill and some in Kills.
        var carved = Array.ConvertAll(foes, _ => floor.WorkFlag());
        // The three lists are matched by position, and the map has eight 'q' marks for eight foes.
        // Zip stops at the shortest: with seven plinths the eighth flag would stay unset and the
        // curator's gift would not appear.
        foreach (var (plinth, (figure, kills), flag) in floor.Props('q', "world/pedestal").Zip(foes, carved))
        {
            // The statue is a child of its plinth, so it moves along with it. It stands 14 up at
            // 0.45 of its size, and the small step in depth keeps it from sharing a depth with the
            // stone.
            var statue = plinth.AddChild(
                "Statue", new Transform { LocalPosition = new(0, 14, -0.001f), LocalScale = new(0.45f, 0.45f, 1) });
            statue.Add(new SpriteRenderer { Sprite = Art.Get($"figures/{figure}/idle_down"), Color = Color.Hex("#ffd98a") });
            // The record is read as the floor starts. One kill is enough to show the statue and
            // set its flag; with none, the plinth stays empty.
            floor.OnStart(floor.IfRecord(kills, least: 1, floor.Reveal(statue), floor.Set(flag)));
        }

        // The gift needs all eight flags, so it shows once the last foe has a statue. The treasure
        // keeps its own flag, CuratorsGiftTaken, apart from the flags that reveal it.
        floor.When(carved, floor.Reveal(floor.Treasure('N', Items.Nostrum, Flags.CuratorsGiftTaken).Object));
    }
}
