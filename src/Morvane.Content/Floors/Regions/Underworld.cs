/*
 * Registers the floors of the underworld by name and lays them out, one method to a floor. Map
 * draws the cells as text, and the calls after it find their places by the characters in that
 * text, so a mark and the calls that name it have to change together. Play is wired through flags:
 * an action raises one, and a When, While, Gate or Door that watches it answers. WorkFlag makes a
 * flag for the layout at hand, while those in Flags also link floors, as InnReached does between
 * the inn and the hound's portal.
 */
namespace Morvane.Content;

/// <summary>
/// The descent from floor 35, as far as the inn. Down here entry 0 is from the floor above, 1 from the floor below, and the
/// others are from side floors and portals.
/// </summary>
static partial class Underworld
{
    /// <summary>
    /// Handed to Map as the music of the wreck, the road of the arches and the hill. Where a layout
    /// leaves the argument out, as the hound's floor and the ferry do, the choice is left to Map.
    /// </summary>
    const string Dirge = "underworld";

    /// <summary>The entry of floor 35 on the bridge over the pit.</summary>
    const int PitsEdge = 3;

    /// <summary>
    /// Four pairs of hex digits, so the colour brings its own alpha. It tints the drowned crew and
    /// the ferry's crabs as it stands, while Boat copies it with A = 1 to get an opaque colour for
    /// its warp.
    /// </summary>
    static readonly Color Drowned = Color.Hex("#9ff0dcd0");

    /// <summary>
    /// The names are the keys that Stairs and Portal pass as their target, so renaming one means
    /// changing the calls that lead there too. Depth is no key: it skips numbers, and underworld07b
    /// and underworld07c share 50. Layouts use floor.Depth again for drops, haunts and boulders, so
    /// a new depth alters more than the order of the floors.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("underworld01", depth: 38, ThreeHeads);
        FloorPlan.Register("underworld01b", depth: 39, TheWreck);
        FloorPlan.Register("underworld02", depth: 40, TheFerry);
        FloorPlan.Register("underworld03", depth: 42, DoNotLookBack);
        FloorPlan.Register("underworld04", depth: 44, UphillWork);
        FloorPlan.Register("underworld05", depth: 45, TheHydrasHead);
        FloorPlan.Register("underworld06", depth: 47, TheAssizes);
        FloorPlan.Register("underworld06b", depth: 48, TheBlessedFields);
        FloorPlan.Register("underworld07", depth: 49, TheCollection);
        FloorPlan.Register("underworld07b", depth: 50, TheKitchen);
        FloorPlan.Register("underworld07c", depth: 50, TheRiverOfForgetting);
        FloorPlan.Register("underworld08", depth: 52, ThePit);
        FloorPlan.Register("underworld09", depth: 54, TheVault);
    }

    // The three-headed hound has fallen out with itself. Each head keeps a kennel, a trick and one of the three gates.
    static void ThreeHeads(FloorPlan floor)
    {
        floor.Map(Themes.Underworld, """
            ###############################
            ##############.<<.#############
            ##############....#############
            ###########f.0.,,...f##########
            ##########..n..,,..P..#########
            ##########.....,,...3.#########
            ###T..e####T...,,...T####e..T##
            ##......####...,,...####......#
            #..x.A...##e...,,...e##...B.y.#
            #.......s......,,......s......#
            #.e..,,,,,,,,,,,,,,,,,,,,,,...#
            ##...,,,,,,,,,,,,,,,,,,,,,,.e.#
            ###.h...~~~....,,....~~~..h..##
            ####...~~~~~.i.,,.i.~~~~~...###
            #####.~~~~~~...,,...~~~~~~#####
            ##U.###~~~~....,,....~~~~######
            #....###T......,,......T##.$.##
            #....##..a.....,,.....a..#....#
            ##...#.......,,,,,,.........k.#
            ##..2.......,,,CC,,,.....#...##
            ###...T.e....,,,,,,..z..e######
            ########...Q...,,.......#######
            ##########f....,,....f#########
            ##############GGGG#############
            ##############.,,.#############
            ##############HHHH#############
            ##############.,,.#############
            ##############IIII#############
            #############..11..############
            ##############.>>.#############
            ###############################
            """);
        floor.Stairs('<', to: "floor35", PitsEdge);
        floor.Stairs('>', to: "underworld02", down: true);
        floor.Stairs('U', to: "underworld01b", down: true);
        floor.Flat("Plinth", floor.Point('P'), Art.Get("world/portal_plinth")).Transform.Depth += 0.5f;
        // The plinth is laid in any case, but the portal on it is there only while InnReached
        // holds. TheHydrasHead raises that flag on arrival, so this short cut opens once the hero
        // has been to the inn.
        floor.While(Flags.InnReached, floor.Portal('P', to: "underworld05", FloorPlan.PortalEntry).Object);
        floor.Sign('n', "underworld.dog");
        floor.Props('f', "brazier");
        floor.Props('e', "bones");
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.BlackBones);
        floor.Enemies('a', Bestiary.SkeletonArcher);
        floor.Enemies('h', Bestiary.Hellhound with { View = 150 });
        floor.Enemies('i', Bestiary.Imp);
        floor.Enemies('k', Bestiary.DarkKnight);

        // Champion is applied first, so the Scale, View and Radius given here replace whatever it
        // set. The heads are copies of this kind: the left adds nothing but a name, the right a
        // Pace of 2, fireballs and overheating, the middle its eruptions. A change to hound
        // therefore reaches all three.
        var hound = Bestiary.Hellhound.Champion() with { Scale = 1.5f, View = 170, Radius = 15 };
        EnemyKind[] heads =
        [
            hound with { Name = new("Left Head", jp: "左の首", cn_sm: "左头", cn_td: "左頭") },
            (hound with { Name = new("Right Head", jp: "右の首", cn_sm: "右头", cn_td: "右頭"), Pace = 2 })
                .With(Tactics.Shoots(Shots.Fireball.Star(3)), Tactics.Overheats(2, seconds: 4)),
            (hound with { Name = new("Middle Head", jp: "中の首", cn_sm: "中头", cn_td: "中頭") })
                .With(Tactics.Conjures(Mines.Eruption("#ff8a33", radius: 42), every: 3.5f)),
        ];
        // The index ties flag, kind, mark and gate together: 0 is the Left Head at A with gate G,
        // 1 the Right Head at B with H, 2 the Middle Head at C with I. HeadsBeaten can hold no
        // more than three flags, since a fourth would index past the end of "ABC" and throw.
        foreach (var (index, beaten) in Flags.HeadsBeaten.Index())
        {
            // Each death raises that head's own flag, which is the one its gate watches, so the
            // heads can be fought in any order although the gates stand in a row. The dropper
            // gives a head the list that boxes use at this depth.
            floor.Enemy("ABC"[index], heads[index]).OnDeath(floor.Set(beaten), floor.Shake())
                .Object.Add(new CustomItemDropperForMob { itemDropper = { lists = Drops.InBoxes(floor.Depth) } });
            floor.Gate("GHI"[index], open: beaten);
        }

        // ToArray matters here. Select is lazy and bowls is read twice below, so without it the
        // second reading would call WorkFlag again, and the plates would raise other flags than
        // the ones that fed waits for.
        var bowls = "xyz".Select(mark => (Mark: mark, Filled: floor.WorkFlag())).ToArray();
        var fed = floor.WorkFlag();
        // Nothing in this layout lowers a bowl's flag again, so the plates can be trodden in any
        // order, and whichever comes third completes the condition and raises fed for the quest.
        floor.When([.. bowls.Select(bowl => bowl.Filled)], floor.Set(fed));
        floor.Quest("feeding_time", fed, rewardAt: 'Q', Items.Memoirs,
            [.. bowls.Select(bowl => floor.Plate(bowl.Mark, bowl.Filled, floor.Set(bowl.Filled)))]);
    }

    // A ship that sank so far that it came out down here. Its bell calls all hands, and the last has the cabin's key.
    static void TheWreck(FloorPlan floor)
    {
        // A side floor with no '>' mark: its one stair leads back to entry 2 of underworld01,
        // beside the stairs that came down here. Treasure W lies in the cabin behind door GG,
        // while the key's mark K is out on the deck, where it can be reached with the door still
        // shut.
        floor.Map(Themes.Marsh, """
            ##########################
            ###.<<.###################
            ##......##################
            ##..,,0.a~~~~~~~~~~~~~~###
            ##..,,.n.~~~~~~..~~~~~~~~#
            #~~~,,~~~~~~~~....~~~~~~~#
            #~~~,,~~~~~~~..$...~~~~~~#
            #~~~,,~~~~~~...c....~~~~~#
            #~~~,,~~~~~.b......b.~~~~#
            #~~~,,~~~~~...*..*...~~~~#
            #~~~,,~~~~.....m......~~~#
            #~~~,,,,,,............~~~#
            #~~~,,,,,,..c.......k.~~~#
            #~~~~~~~~~b....L......~~~#
            #~~.c~~~~~b..........b~~~#
            #~..$.,,,,............~~~#
            #~~..~,,,,...*.m..*..r~~~#
            #~~~~~~~~~r.......K...~~~#
            #~~~~~~~~~..k...V...c.~~~#
            #~~~~~~~~~#####GG#####~~~#
            #~~~~~~~~~#d.......e.#~~~#
            ##~~~~~~~~#....W.....#~~##
            ###~~~~~~~##r......r##~###
            ##########################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld01", entry: 2);
        floor.Sign('n', "underworld.wreck");
        floor.Props('a', "themes/port/prop_large_anchor");
        floor.Props('m', "banner");
        floor.Props('b', "barrel");
        floor.Props('r', "crate");
        floor.Props('d', "desk");
        floor.Props('e', "bed");
        floor.Boxes('$');
        floor.Treasure('W', Items.DivingGear, Flags.DivingGearTaken);
        floor.Enemies('c', Bestiary.Crab);

        var (hand, gunner) = (Bestiary.Pirate with { Tint = Drowned }, Bestiary.PirateBomber with { Tint = Drowned });
        // Built from gunner and not straight from the Bestiary, so the captain inherits the
        // drowned tint along with the bomber's ways. The closing with changes nothing but his
        // name.
        var captain = gunner.Champion().With(Tactics.Teleports(2)) with
        {
            Name = new("Drowned Captain", jp: "溺れた船長", cn_sm: "溺亡船长", cn_td: "溺亡船長"),
        };
        floor.Enemies('k', gunner);
        var sunk = floor.WorkFlag();
        // Ambush hands back an action and starts nothing by itself; the lever below runs it after
        // the bell. The first two waves use the four '*' marks, while From gives the captain his
        // own place at V. sunk is raised when the ambush is beaten.
        var crew = floor.Ambush(
            '*', sunk, new Wave(3, hand), new Wave(3, hand, gunner, Bestiary.Ghost), new Wave(1, captain) { From = 'V' });
        floor.Lever('L', floor.WorkFlag(), floor.Play("bell"), crew);
        // The second condition keeps the key from being given again once the cabin is open: a crew
        // beaten on a later visit would otherwise leave a key with no door to use it on.
        floor.When([sunk, !Flags.CabinOpened], floor.Give('K', Items.IronKey));
        floor.Door('G', Items.IronKey, Flags.CabinOpened);
    }

    // An ingot buys the crossing for good. Those who will not pay go by the islands, where a boat comes once all is quiet.
    static void TheFerry(FloorPlan floor)
    {
        // The free way runs jetty A to island a, B to b, C to c and D to the south shore at d, so
        // each island has to be cleared before the next crossing. The paid boat goes from P to d
        // in one step. R brings the hero back from the south shore to the '0' marks by the upper
        // stairs.
        floor.Map(Themes.Underworld, """
            ################################
            ##############.<<.##############
            ##############....##############
            #########T.....00.....T#########
            #####..q...q...,,........f######
            ###.n....,,,,,,,,,,,,..F.....###
            ##f..,,,,,..q......,,,,,..x...##
            #~..,,..~~~~~~~~~~~~~..,,....~~#
            #~~.AA.~~~~~~~~~~~~~~~~PP~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~#
            #~~~.a..~~~~~~~~~~~~~~~~~~~~~~~#
            #~~......e~~~~~~~~~~~~..b.T~~~~#
            #~T.......~~~~~~~~~~~.......~~~#
            #~.s....u.~~~~~~~~~~e........~~#
            #~~...s...~~~~~~~~~~..w....w.~~#
            #~~~.BB..~~~~~~~~~~~~...v...$~~#
            #~~~~~~~~~~~~~~~~~~~~~..CC..~~~#
            #~~~~~~~~~~~~.c..~~~~~~~~~~~~~~#
            #~~~~~~~~~~T......e~~~~~~~~~~~~#
            #~~~~~~~~~..........~~~~~~~~~~~#
            #~~~~~~~~~.m......m.~~~~~~~~~~~#
            #~~~~~~~~~$..k..k...~~~~~~~~~~~#
            #~~~~~~~~~~~..DD..~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~#
            #~~~....~~~~~~~~~~~~~~~~RR~~~~~#
            ##T..h....~~~.d..~~~~...,,..r~##
            ###..$.........,,,,,,,,,,,...###
            #####e....T....,,.......f..#####
            ############f..11..f############
            ##############.>>.##############
            ################################
            """);
        floor.Stairs('<', to: "underworld01", entry: 1);
        floor.Stairs('>', to: "underworld03", down: true);
        floor.Sign('n', "underworld.islands");
        floor.Sign('r', "underworld.return");
        floor.Props('f', "brazier");
        floor.Props('e', "bones");
        floor.Boxes('$');
        floor.Enemies('h', Bestiary.Crab with { View = 120, Tint = Drowned });
        floor.Points('q').ForEach(point => floor.Person(point, "ghost"));

        var ferryman = floor.Talker('F', "ghost_wraith", "underworld.fare");
        var fare = floor.Barter('x', ferryman, [Items.Ingot], floor.Set(Flags.FarePaid));
        // One flag drives both sides of the bargain: the barter is offered until FarePaid is
        // raised, and from then on the boat at P is there instead. The boats at A and R hang on no
        // flag.
        floor.While(!Flags.FarePaid, fare);
        floor.While(Flags.FarePaid, Boat('P', 'd'));
        Boat('A', 'a');
        Boat('R', '0', mooring: 44);
        // The two arrays are joined, so the jetty waits for both kinds of dead. The souls at 'm'
        // on the third island are placed outside these calls and can be left alone without holding
        // up its boat.
        Island('B', 'b', [.. floor.Enemies('s', Bestiary.BlackBones), .. floor.Enemies('u', Bestiary.SkeletonArcher)]);
        Island('C', 'c', [.. floor.Enemies('w', Bestiary.Wraith with { View = 150 }), .. floor.Enemies('v', Bestiary.Cultist)]);
        Island('D', 'd', floor.Enemies('k', Bestiary.DarkKnight));
        floor.Enemies('m', Bestiary.Soul);

        // Arguments are evaluated at once, so the boat and its warp are built while the floor is
        // laid out. Reveal brings them into view when the last of dead has been slain, after the
        // bell and the arrival effect.
        void Island(char jetty, char landing, EnemyController[] dead) =>
            floor.When(floor.Slain(dead), floor.Play("bell"), floor.Make(jetty, Air.Arrival), floor.Reveal(Boat(jetty, landing)));

        // Returns warp and prop together so that While and Reveal can treat them as one. The warp
        // does the carrying and the prop is scenery, set off from the jetty by mooring. The
        // default of -52 suits jetties with water to the south; R has its water to the north, so
        // it passes 44 to put the boat on the other side.
        SceneObject[] Boat(char jetty, char landing, float mooring = -52) =>
        [
            floor.Warp(jetty, landing, Drowned with { A = 1 }).Object,
            Landscape.AddProp(floor.Root, floor.Point(jetty) + new Vector2(0, mooring), floor.Theme.Prop("boat")),
        ];
    }

    // Beyond each arch a box drops behind the hero. Going back for it raises a haunt, and forfeits the singer's gift.
    static void DoNotLookBack(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            ##############################
            ###.<<.#######################
            ###....#######################
            ##..00..S###T...g.g...T#######
            ##..,,...##......z........####
            ##X.,,..X#...,,,,,,,,,,,...###
            ##..,,..x...,,,.......,,,.u.##
            ###.,,,,,,,,,,..~~~~...,,...##
            ####g.,,,,,,...~~~~~~..,,.z.##
            #######...g..z..~~~~.g.,,..###
            #####################.,,,.####
            ###T..g.g..T#########.,,.$####
            ##...w.......########a,,.a####
            ##..,,,,,,,...#######.,,..####
            #..,,,...,,,.d.######l,,.l####
            #..,,..T..,,....#####A,,.A####
            #.d,,.....,,,.....g...,,...###
            #..,,.g.g..,,,,,,,,,,,,,..T###
            ##.,,..##...,,,,,,,,,,,...####
            ##.,,.%####..u..g...g...######
            ##b,,.b#######################
            ##.,,..#######..g.g..T########
            ##l,,.l####T.....k......######
            ##B,,.B##....,,,,,,,,,...#####
            ##.,,.....,,,,,.....,,,.w.####
            ##.,,,,,,,,,...~~~~..,,....###
            ###.,,,,,,..k.~~~~~~.,,..u.###
            ####T..g..g....~~~~..,,...####
            ####################.,,.&#####
            ####################c,,.c#####
            ####################.,,..#####
            ####################l,,.l#####
            ##############T..W..C,,.C#####
            ##############.......,,...####
            ###############..N...11..#####
            ####################.>>.######
            ##############################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld02", entry: 1);
        floor.Stairs('>', to: "underworld04", down: true);
        floor.Talker('S', "elf", "underworld.singer");
        floor.Props('g', "gravestone");
        floor.Props('x', "roses");
        floor.Props('l', "large_lamp");
        floor.Enemies('z', Bestiary.Zombie with { View = 170 });
        floor.Enemies('u', Bestiary.Cultist with { View = 170 });
        floor.Enemies('d', Bestiary.Dancer);
        floor.Enemies('k', Bestiary.DarkKnight);
        floor.Enemies('w', Bestiary.BloodBat with { View = 170 });

        // Only from the top, so that the climb home counts for nothing.
        var (followed, doubted, through) = (floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag());
        // Crossing X arms the trial. A faultless run raises followed here, then passes A, B and C
        // without turning, and C raises through while doubted is still down, which brings out the
        // puppet. One step back over a, b or c after its arch raises doubted, and then reaching C
        // brings nothing.
        floor.OnFirstEnter('X', floor.Set(followed));
        // A gift already taken counts as having come through, so the arches are not armed again on
        // a later walk down.
        floor.When(Flags.SingersGiftTaken, floor.Set(through));
        foreach (var (before, beyond, bait) in new[] { ('a', 'A', '$'), ('b', 'B', '%'), ('c', 'C', '&') })
        {
            // The haunt is placed now and shown by glance. The 96 in y sets it up the road from
            // the bait, so it appears beyond the box that the hero is walking back to.
            var haunt = floor.Place(floor.Point(bait) + new Vector2(0, 96), Bestiary.Haunt.At(floor.Depth));
            // Glance is built before arch because arch's action needs its object, but in play the
            // order is reversed. The hero first walks over the small letter with nothing
            // happening, then crosses the capital one, which drops the box and switches on glance
            // behind him. Only a return over the small letter sets it off.
            var glance = floor.OnFirstEnter(
                before, floor.Set(doubted), floor.Play("boss_roar"), floor.Shake(), floor.Reveal(haunt));
            var arch = floor.OnFirstEnter(beyond, floor.Play("box_drop"), floor.Reveal([glance.Object, .. floor.Boxes(bait)]));
            // The arches are armed together, by X and not by one another. On a climb from the
            // lower stairs followed is still down, so passing them the wrong way drops no box.
            floor.When([followed, !through], floor.Reveal(arch.Object));
            // With the gift in hand there is nothing left to forfeit, so the triggers go and the
            // boxes can be fetched without raising a haunt.
            floor.When(Flags.SingersGiftTaken, floor.Hide(glance.Object));
            if (beyond == 'C')
            {
                // The last arch ends the trial. It is picked out by its letter, so a fourth arch
                // or a new order of the road would have to move this test as well.
                arch.m_enterActions.Add(floor.Set(through));
            }
        }

        floor.Talker('N', "ghost_dream", "underworld.faithful", until: doubted, then: "underworld.doubted");
        var keepsake = floor.Treasure('W', Items.FinePuppet, Flags.SingersGiftTaken);
        floor.When([followed, through, !doubted], floor.Reveal(keepsake.Object));
    }

    // Six lanes of boulders lie across the way. A lever at the far end of each terrace stops the two above it.
    static void UphillWork(FloorPlan floor)
    {
        floor.Map(Themes.Cave, """
            ##########################
            ###########.<<.###########
            ###########....###########
            ########T...00...T########
            #######..S...........#####
            ######....o.........######
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #a,,,,,,,,,,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,,,,,,,,,,A#
            ##.....~~~....T......o..##
            ##.L..t~~~.........i...$##
            ###.....~...i..........###
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,,,,,,,,,,B#
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #b,,,,,,,,,,,,,,,,,,,,,,,#
            ##..o.....T....~~~......##
            ##$..m.........~~~.g..M.##
            ###......t......~....m.###
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #c,,,,,,,,,,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,,,,,,,,,,,#
            #,,,,,,,,,,,,,,,,,,,,,,,C#
            ##......T.........o.....##
            ##.N.g.....h....h....t..##
            ###...m................###
            #####....o........T..#####
            ###########GGGG###########
            #########W..11..E#########
            #########........#########
            ###########.>>.###########
            ##########################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld03", entry: 1);
        floor.Stairs('>', to: "underworld05", down: true);
        floor.Talker('S', "prisoner_folk", "underworld.boulders", until: Flags.HillStilled, then: "underworld.idle");
        floor.Sign('E', "underworld.inn_ahead");
        floor.Boxes('$');
        floor.Treasure('W', Items.Nostrum, Flags.PushersWagesTaken);
        floor.Enemies('t', Bestiary.OgreThrower);
        floor.Enemies('i', Bestiary.Imp);
        floor.Enemies('m', Bestiary.ImpMage);
        floor.Enemies('g', Bestiary.MagmaGolem);
        floor.Enemies('h', Bestiary.Hellhound with { View = 150 });

        foreach (var (terrace, stopped) in Flags.ChutesStopped.Index())
        {
            // Lower terraces are faster, and the lane from the capital mark runs 45 faster than
            // its neighbour: 150 and 195 on the first, 185 and 230 on the second, 220 and 265 on
            // the third.
            var speed = 150 + 35 * terrace;
            floor.Lever("LMN"[terrace], stopped, floor.Shake());
            // Both lanes are built here as arguments and run until the flag is raised. It is the
            // flag and not the lever that hides them, so anything else that raised it would stop
            // them too.
            floor.When(stopped, floor.Hide(Lane("abc"[terrace], 1, speed), Lane("ABC"[terrace], -1, speed + 45)));
        }

        // The levers may be pulled in any order, but the gate needs all three. HillStilled sums
        // them up in one flag, which also changes what the prisoner at S says.
        floor.When(Flags.ChutesStopped, floor.Set(Flags.HillStilled));
        floor.Gate('G', open: Flags.HillStilled);

        // A terrace is 24 cells wide between its walls, so 23 cells take a rock from the mark at
        // one end to the last cell at the other; heading 1 rolls right and -1 left. Marks sit on
        // the second and fourth of a terrace's four rows, and the half cell moves each rock
        // towards the row above, which shares the terrace between two lanes. A wider map needs a
        // new 23.
        SceneObject Lane(char mark, int heading, float speed) => floor.Place(
            floor.Point(mark) + new Vector2(0, Cell.Size / 2),
            Traps.RollingRock(floor.Depth, [new(heading * 23 * Cell.Size, 0)], speed));
    }

    // An inn, and the only rest down here. What it brews from lives in the cellar, and grows two heads for each one lost.
    static void TheHydrasHead(FloorPlan floor)
    {
        floor.Map(Themes.Underworld, """
            ##############################
            ######.<<.####################
            ######....####################
            ####f..00..f####bb.b.bb#######
            ###....,,.....#..........#####
            ##.P...,,........A...B...C.###
            ##...2.,,...................##
            ##.....,,,,,,,,,,,,,,,,,,...##
            ###.K..,,,,,,,,,,,,,,,,,,.I.##
            ##.....,,...gt.....tg..,,...##
            ##.e...,,......cc......,,..b##
            ##.e...,,..vt.......tq.,,.n###
            ###f...11...f##########DD#####
            ######.>>.###########..,,..###
            ####################...,,...##
            #########..w..~~..w....,,...##
            #######.......~~.......,,..###
            ######..x..........y.......###
            ##b..#.....~~~..~~~.....w..###
            ##...G....~~~.HH.~~~......####
            ##.W.G.....~......~.......####
            ##b..#..z..............b.#####
            ########....w..~~...b.########
            ##############################
            """, music: "junction");
        floor.Stairs('<', to: "underworld04", entry: 1);
        floor.Stairs('>', to: "underworld06", down: true);
        floor.Portal('P', to: "floor35", PitsEdge);
        floor.Stage.canStartFloor = true;
        // The flag is raised before the save is made, so that the save can hold it. It is what
        // opens the portal on the hound's floor.
        floor.OnStart(floor.Set(Flags.InnReached), floor.Save());

        floor.Shop('A', ShopKind.Armoury, "smith");
        floor.Shop('B', ShopKind.Supplies);
        floor.Shop('C', ShopKind.Rarities, "gambler");
        floor.Storage('K');
        floor.Talker('I', "villager", "underworld.landlord");
        floor.Talker('v', "sailor", "underworld.regular");
        floor.Talker('q', "ghost_dream", "underworld.rumour");
        floor.Points('g').ForEach(point => floor.Person(point, "ghost"));
        floor.Sign('n', "underworld.cellar");
        floor.Props('t', "table");
        floor.Props('b', "barrel");
        floor.Props('e', "bed");
        floor.Props('f', "brazier");
        floor.Centrepiece('c', "campfire");

        // The base for every head in the cellar. The later kinds are copies with a shot added, so
        // name, tint and size are set once here, and Penniless goes with all of them.
        var head = Bestiary.Snapper.With(Tactics.Penniless) with
        {
            Name = new("Hydra", jp: "ヒュドラ", cn_sm: "九头蛇", cn_td: "九頭蛇"),
            Life = 1.3f,
            Scale = 1.4f,
            View = 260,
            Tint = Color.Hex("#a8ffc8"),
        };
        var first = floor.Enemy('H', head.Champion());
        var spitter = head.With(Tactics.Shoots(Shots.Venom, from: 200)) with { Pace = 2.8f };
        EnemyController[] second = [floor.Enemy('x', spitter), floor.Enemy('y', spitter)];
        var third = floor.Enemies('w', head.With(Tactics.Shoots(Shots.Seed, from: 220)));
        Sprout(first, second);
        // Read row by row, the four 'w' marks lie left, right, right, left. So 0 and 3 grow beside
        // x, and 1 and 2 beside y. Moving a 'w' to another row can change this order, and with
        // fewer than four the indexing throws.
        Sprout(second[0], third[0], third[3]);
        Sprout(second[1], third[1], third[2]);
        // Waiting for the last four is enough. They come out only when x and y have died, and
        // those only when the first head has, so by then all seven, 1 + 2 + 4, are dead.
        floor.When(floor.Slain(third), floor.Set(Flags.HydraPruned), floor.Play("fanfare"));
        // The cellar door takes no key, and its flag is a work flag, so its opening is not entered
        // in Flags. The gate before the brew hangs on HydraPruned instead.
        floor.Door('D', key: null, floor.WorkFlag());
        floor.Gate('G', open: Flags.HydraPruned);
        floor.Treasure('W', Items.Hydrabrew, Flags.HydrabrewTaken);
        floor.Props('z', "bones");

        // The grown heads are already placed when this is called; the death of cut merely reveals
        // them. That is why the whole tree can be wired in three calls before any fight begins.
        void Sprout(EnemyController cut, params EnemyController[] grown) =>
            cut.OnDeath(floor.Play("spawn"), floor.Reveal([.. grown.Select(each => each.Object)]));
    }
}
