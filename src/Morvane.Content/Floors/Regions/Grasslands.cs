/*
 * Registers the grassland floors, lays out those along the road, and holds the helpers for sheep,
 * false sheep and stray swarms. Install has to run first, handing FloorPlan a name, a depth and a
 * builder for each floor; a builder then draws a map and binds its marks to exits, enemies and
 * cues that play out later. Floors join by name and entry number, so the digits on one map answer
 * to the calls of another. StraySwarm is called by three floors and sets a different flag of
 * SwarmsSentHome at each, which GilbeezsHouse reads.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

/// <summary>
/// The country west of the tower's door, which grows harder with every mile. Here: the road. Entry 0 is from the east, 1 from
/// the west, and the others are the doorsteps of what stands along it.
/// </summary>
static partial class Grasslands
{
    /// <summary>
    /// These must match the digits drawn on the Crossroads map: 2 stands by the house, 3 by the
    /// vault, 4 by the cave mouth and 5 near the portal plinth. 0 and 1 are taken by the ends of
    /// the road.
    /// </summary>
    const int FromGilbeez = 2;
    const int FromVault = 3;
    const int FromDream = 4;
    const int FromVillage = 5;

    /// <summary>
    /// Names are plain strings, repeated in the to: arguments of roads and doorways, so a name
    /// changed here must be changed there too; the compiler will not notice. Depth comes back as
    /// floor.Depth, which SkittleDowns hands to its boulders and HollowTree to its scarablings, so
    /// a new number here reaches them as well.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("grasslands01", depth: 2, Crossroads);
        FloorPlan.Register("grasslands01_house", depth: 2, GilbeezsHouse);
        FloorPlan.Register("grasslands01_storage", depth: 2, VimblerVault);
        FloorPlan.Register("grasslands01_cave01", depth: 6, CountingSheep);
        FloorPlan.Register("grasslands01_cave02", depth: 8, RunawayStairs);
        FloorPlan.Register("grasslands01_cave03", depth: 10, NightdreamersBedroom);
        FloorPlan.Register("grasslands02", depth: 4, TollBridge);
        FloorPlan.Register("grasslands02_cave", depth: 6, ForgottenCave);
        FloorPlan.Register("grasslands03", depth: 8, SheepsClothing);
        FloorPlan.Register("grasslands04", depth: 11, SkittleDowns);
        FloorPlan.Register("grasslands05", depth: 12, HollowVillage);
        FloorPlan.Register("grasslands05_wood", depth: 14, HollowTree);
    }

    // Three doors and a road, and a signpost for each. The near bank is safe; what bites lives beyond the brook.
    static void Crossroads(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ################~~##########################
            ################~~##########################
            ####o.CC.o#####~~~..T######T.......T########
            ###...,,...###.~~.l...###.....HH...k.#######
            ##..c....44...~~~...?..#..ff..,,....k.######
            ##....,,,,,,,,,,,,,...........22...k...#####
            ###...,,,,,,,,,,,,,..s....u...,,......T#####
            ##T...,,....~~~.....T.....uu..,,.b....######
            #...g.,,...~~~~...............,,.......#####
            #.?...,,...~~~..s.....?.......,,....?...####
            ##....,,.g..~~~......$...T....,,..T......###
            ###...,,....~~~~..............,,.......P..##
            ##o...,,..w..~~~..o...........,,..........##
            #..d..,,......~~~.......J.....,,..a..5...T##
            ......,,......~~~.............,,............
            W,1,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,0,E
            W,1,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,0,E
            ...............~~~.......,,.......,,........
            #T.............~~~..s....,,...?...,,......##
            ##.......T..g...~~~......,,.......,,..VV.o##
            ###..?..........~~~..fff.,,.fff...,,..,,..##
            ###......~~...?..~~~.f.......Sf...,,..33..##
            ##..h...~~~~.....~~~.f.e..e...f...,,,,,,.v##
            ##.....~~~~~~.w...~~.f...Q..e.f....,,,,..###
            #..uu..~~~~~~.....~~.f.e......f..........###
            #.l.u...~~~~..g.h.~~.ffffffffff..MM..y..####
            ##..N.u........$.~~~....?...........y.l.####
            ###u.u..T.......~~~..T.......s........######
            #########...###~~~######T.........##########
            ###############~~###########################
            """);
        floor.Road('E', to: "floor00", entry: 3);
        // Going west leaves entry out and lands on '0', the east end of the next floor; the
        // eastward roads of the later floors name entry 1, the west end. The digits are drawn two
        // cells in from 'E' and 'W', so an arrival does not stand on the exit.
        floor.Road('W', to: "grasslands02");
        floor.Doorway('H', "house", to: "grasslands01_house");
        floor.Doorway('V', "world/vault_door", to: "grasslands01_storage");
        floor.Doorway('C', "world/cave_mouth", to: "grasslands01_cave01");
        // The plinth is there from the start, and the portal joins it at the same point once the
        // village has been reached. The half step in depth keeps the two from lying on one plane.
        floor.Flat("Plinth", floor.Point('P'), Art.Get("world/portal_plinth")).Transform.Depth += 0.5f;
        floor.While(Flags.HollowVillageReached, floor.Portal('P', to: "grasslands05", FloorPlan.PortalEntry).Object);

        floor.Sign('a', "grasslands01.crossroads");
        floor.Sign('b', "grasslands01.house");
        floor.Sign('c', "grasslands01.cave");
        floor.Sign('d', "grasslands01.west");
        floor.Sign('v', "grasslands01.vault");
        floor.Talker('S', "villager", "grasslands01.shepherd");
        floor.Centrepiece('M', "world/windmill");
        floor.Props('f', "fence");
        floor.Props('k', "world/skep");
        floor.Props('u', "large_sunflowers");
        floor.Props('y', "haystack");
        Flock(floor, 'e');
        floor.Treasure('N', Items.Banana, Flags.MeadowBananaTaken);
        floor.Boxes('$');

        // These Enemies calls place the creatures as well as gather them, so taking one out
        // removes its creatures from the field and not just from the list that FoolsDay receives.
        EnemyController[] locals =
        [
            .. floor.Enemies('s', Bestiary.Slime), .. floor.Enemies('g', Bestiary.Goblin),
            .. floor.Enemies('h', Bestiary.Hornet), .. floor.Enemies('w', Bestiary.Snapper),
        ];
        StrayLambs(floor);
        CloverWeek(floor);
        FoolsDay(floor, locals);
    }

    // Goblins want a banana for their bridge. The ford upstream is free, and comes out behind the chief who keeps the takings.
    static void TollBridge(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ####################~~~~##################
            ######T....T######T.~~~~~..T##############
            ####...t..t...###...~~~~~....####u.CC.u###
            ###.....B.......r..,,,,,,,.r..##u..,,..u##
            ##..n......k.......,,,,,,,.....#u.....22u#
            ##.$...i.........~~~~..~~~~.............u#
            ###..g...g..o....~~~~.$~~~~..T..r.....c.##
            ####.........##..~~~~~~~~~..........u..###
            ###T...,,...####..~~~~~~~....o...........#
            ##.....,,....###..~~~~~~................##
            #...m..,,..g.....~~~~~~..w......T......###
            #......,,........~~~~~~...............####
            ##..d..,,....L.k.~~~~~~..............T.###
            #......,,........~~~~~~#.X..............##
            .......,,........~~~~~~#.x......a.........
            W,1,,,,,,,,,,,,,,,,,,,,G,,,,,,,,,,,,,,,0,E
            W,1,,,,,,,,,,,,,,,,,,,,G,,,,,,,,,,,,,,,0,E
            .................~~~~~~#..................
            #T.....g.......k..~~~~~#....y...........##
            ##.........T......~~~~~~~......y......T###
            ###..m.............~~~~~~~..........######
            ###......*...*......~~~~~~...w......######
            ####.......K.........~~~~~~......o...#####
            #####....*...*....$..~~~~~~..Q......######
            ######T............###~~~~~~......T#######
            #########T....#########~~~~~##############
            ########################~~~~##############
            """);
        floor.Road('E', to: "grasslands01", entry: 1);
        floor.Road('W', to: "grasslands03");
        floor.Doorway('C', "world/cave_mouth", to: "grasslands02_cave");
        floor.Sign('a', "grasslands02.ford");
        floor.Sign('c', "grasslands02.cave");
        floor.Sign('d', "grasslands02.west");
        floor.Props('t', "tent");
        floor.Props('i', "campfire");
        floor.Props('n', "world/bananas");
        floor.Props('u', "large_sunflowers");
        floor.Props('y', "haystack");
        floor.Boxes('$');

        // Two things set open. Paying the collector sets it directly; the lever on the west bank
        // sets TollAbolished, and the When turns that into open, so a floor built after the lever
        // was pulled has its gate open too, with no toll asked.
        var open = floor.WorkFlag();
        floor.Gate('G', open);
        floor.Lever('L', Flags.TollAbolished);
        floor.When(Flags.TollAbolished, floor.Set(open));
        var collector = floor.Talker('X', "goblin", "grasslands02.toll");
        // The trade at 'x' and the goblin at 'X' share one condition, so both go when open is set,
        // whether by banana or by lever.
        floor.While(!open, floor.Barter('x', collector, [Items.Banana], floor.Set(open)), collector.Transform.Parent!.Object);

        floor.Enemy('B', Bestiary.GoblinBrute).Drops(Items.Banana);
        floor.Enemies('g', Bestiary.Goblin);
        // with copies the Bestiary entry before changing it, so this View of 150 holds for these
        // slingers and not for the ones SkittleDowns takes from the same entry.
        floor.Enemies('k', Bestiary.GoblinSlinger with { View = 150 });
        floor.Enemies('r', Bestiary.Frog);
        floor.Enemies('m', Bestiary.Toadstool);
        floor.Enemies('w', Bestiary.Slime);
        // Index 0 fills stand 'x' in Gilbeez's house. StraySwarm looks for 'K' and '*' by itself,
        // so this map must draw them and keep them for the hive; the small 'k' is a different
        // mark.
        StraySwarm(floor, Flags.SwarmsSentHome[0], Bestiary.Hornet);
        floor.Bounty("banana_thief", 'Q', Bestiary.Pirate.Champion().With(HitsAndRuns(220)), Items.Ingot, edge: 0);
    }

    // A pasture full of sheep, of which a good many have a grey tail. Whoever looks before he walks can choose his fights.
    static void SheepsClothing(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ############################################
            #######T....T########T......T###############
            ####....*..*...####..........e..####T...T###
            ###.......K........e...z..........##..y...##
            ###.....*..*...............z...e.......$..##
            ##T............T...z.e..Q.........e..z...###
            #..d....................e.....T.........####
            ..........e...ffff..ffffff........e....#####
            W,1,,,,,......f..........f..z.........######
            W,1,,,,,,,....f.z..e..z..f.......~~~~...####
            ........,,....f....N.....f.e....~~~~~~...###
            #T..e...,,..z.f.e.....e..f.....~~~~~~~..T###
            ##......,,....ffffffffffff......~~~~~....###
            ###..z..,,.e.................e.......e....##
            ###.....,,,,,,,,,,,,,,,,,,,,..............##
            ##..e...,,,,,,,,,,,,,,,,,,,,,...e...S..i..##
            ##..........e...z.....e....,,,........R...##
            #..T..o.................o...,,,,,,..........
            #.........b.....####.........,,,,,,,,,,,,0,E
            ##.$.........########T..z.......,,,,,,,,,0,E
            ###....b....##########.......e..............
            #####.......###########..e.......T......o###
            #######T..###############.....y.......######
            ############################T......#########
            ############################################
            """);
        floor.Road('E', to: "grasslands02", entry: 1);
        floor.Road('W', to: "grasslands04");
        floor.Sign('d', "grasslands03.west");
        floor.Props('f', "fence");
        floor.Props('y', "haystack");
        floor.Props('i', "campfire");
        floor.Boxes('$');
        floor.Treasure('N', Items.Banana, Flags.FoldBananaTaken);
        floor.Enemies('b', Bestiary.Boar);
        Flock(floor, 'e');

        // Slain gives a condition that comes true when the listed wolves are dead. It covers 'z'
        // alone, so the boars and the bounty at 'Q' do not count towards sorting the flock.
        var unmasked = floor.Slain(FalseFlock(floor, 'z'));
        floor.Talker('S', "elf", "grasslands03.shepherd", until: Flags.FlockSorted, then: "grasslands03.thanks");
        floor.When(unmasked, floor.Set(Flags.FlockSorted), floor.Play("fanfare"));
        // The reward hangs on FlockSorted and not on unmasked, so it can be shown on a later visit
        // without the wolves having to die again.
        floor.When(Flags.FlockSorted, floor.Reveal(floor.Treasure('R', Items.Puppet, Flags.ShepherdsWageTaken).Object));
        StraySwarm(floor, Flags.SwarmsSentHome[1], Bestiary.Hornet);
        floor.Bounty("black_sheep", 'Q', Bestiary.Nightmare.Champion(), Items.Puppet, edge: 0);
    }

    // Ogres bowl boulders across the road. A lane falls quiet with its bowler, and the prizes go to whoever quiets all three.
    static void SkittleDowns(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ##############################################
            ###########..$.N.$.###########################
            ###########m.......m####T....T################
            #############GGGG######...X....###############
            #####m..Z...............r......m.##T....T#####
            ####.........r..Y.........A......#..*..*..####
            ###.....I................,,,..........K.....##
            ###....,,,......C....m...,,,........*..*...###
            ##m....,,,.....,,,.......,,,..o...........####
            ##..h..,,,..m..,,,..b....,,,.......T....######
            #..d...,,,.....,,,.......,,,..........########
            .......,,,.....,,,.......,,,...h.....#########
            W,1,,,,,,,,,,,,,,,,,,....,,,........##########
            W,1,,,,,,,,,,,,,,,,,,,,..,,,....m....#########
            .......,,,.....,,,...,,,,,,,,,,.......T#######
            #T.....,,,..h..,,,.....,,,,,,,,,,.......######
            ##..m..,,,.....,,,..m....,,,...,,,...a....T###
            ##.....,,,..o..,,,.......,,,....,,,...........
            ###....,,,.....,,,...w...,,,.....,,,,,,,,,,0,E
            ###.b..,,,..w..,,,.......,,,..o...,,,,,,,,,0,E
            ##......J......,,,.......,,,..................
            ##.$...sss......D.....m...B......~~~~......T##
            ###....sss.....sss.......sss....~~~~~~....####
            #####...s...##.sss..###..sss.....~~~~...######
            ###############.s.#######.s...##......########
            ##############################################
            """);
        floor.Road('E', to: "grasslands03", entry: 1);
        floor.Road('W', to: "grasslands05");
        floor.Sign('a', "grasslands04.match");
        floor.Sign('d', "grasslands04.west");
        floor.Props('m', "large_menhir");
        floor.Props('s', "world/skittle");
        floor.Boxes('$');
        floor.Treasure('N', Items.Ingot, Flags.SkittlesPrizeTaken);
        floor.Enemies('b', Bestiary.Boar);
        floor.Enemies('w', Bestiary.Wolf);
        floor.Enemies('h', Bestiary.RedHornet);
        floor.Enemies('r', Bestiary.GoblinSlinger);

        // Zip makes three lanes: 'X' bowls between 'A' and 'B' at 130, 'Y' between 'C' and 'D' at
        // 160, 'Z' between 'I' and 'J' at 190. Coming from the east, the hero meets the slowest
        // first. Select is lazy: nothing is placed until the list is walked, and a second walk
        // would place a second set of ogres and boulders.
        var bowlers = "XYZ".Zip(["AB", "CD", "IJ"], [130, 160, 190]).Select(lane =>
        {
            // The boulder is made before its ogre so that OnDeath can hold on to it. Each run of
            // the lambda has its own, so a dead bowler stops its own lane and no other.
            var boulder = floor.Patrol(lane.Second, route => Traps.RollingRock(floor.Depth, route, speed: lane.Third));
            return floor.Enemy(lane.First, Bestiary.Ogre with { View = 110 }).OnDeath(floor.Hide(boulder));
        });
        // This spread is the one walk through bowlers, so here the ogres and boulders are really
        // made. The gate closes the alcove with the prizes.
        floor.Gate('G', open: floor.Slain([.. bowlers]));
        StraySwarm(floor, Flags.SwarmsSentHome[2], Bestiary.RedHornet);
    }

    /// <summary>Sheep that graze at the cells of a mark.</summary>
    static SceneObject[] Flock(FloorPlan floor, char mark) =>
        [.. floor.Points(mark).Select(point => TurnedAnyWay(floor.Person(point, "sheep")))];

    /// <summary>Wolves that pass for sheep until the hero comes near.</summary>
    static EnemyController[] FalseFlock(FloorPlan floor, char mark) =>
        Array.ConvertAll(floor.Dormant(mark, Bestiary.Wolf with { Life = 1.1f, Traits = [] }, disguise: "sheep_false"), wolf =>
        {
            // TurnedAnyWay turns the figure and hands it back, so one expression does both jobs,
            // and wolves face by the same rule as real sheep. The area is fixed where the wolf was
            // placed, and entering it wakes that wolf alone.
            floor.OnEnter(Rect.Around(TurnedAnyWay(wolf.Figure).Transform.PositionXY, new Vector2(150)), wolf.Wake);
            return wolf.Enemy;
        });

    /// <summary>
    /// Facing comes from the column, not from chance, so a sheep looks the same way on each visit.
    /// X divided by the cell size, cut to a whole number, gives the column: 4 is even and flips, 5
    /// is odd and does not.
    /// </summary>
    static SceneObject TurnedAnyWay(SceneObject sheep)
    {
        sheep.Require<SpriteRenderer>().FlipX = (int)(sheep.Transform.PositionXY.X / Cell.Size) % 2 == 0;
        return sheep;
    }

    /// <summary>One of Gilbeez's hives, at 'K'. The hornets that hold it come out at '*' for whoever walks up to it.</summary>
    static void StraySwarm(FloorPlan floor, Flag sentHome, EnemyKind squatter)
    {
        var hive = floor.Centrepiece('K', "world/skep_humming");
        floor.Speech(hive, "gilbeez.hive", height: 34);
        floor.While(!sentHome, hive);

        // The hornets are made at the start but asleep, so that Slain below has a fixed list to
        // wait for. Unlike the wolves, which stay in sight as sheep, their figures are switched
        // off until they wake.
        var hornets = floor.Dormant('*', squatter with { View = 320 });
        var poked = floor.WorkFlag();
        Array.ForEach(hornets, hornet => hornet.Figure.SetActive(false));
        floor.OnEnter(Rect.Around(floor.Point('K'), new Vector2(80)), floor.Set(poked));
        // Without !sentHome, walking to the empty spot after the swarm had gone would wake a new
        // lot.
        floor.When([poked, !sentHome], [floor.Play("attack_insect"), .. hornets.Select(hornet => hornet.Wake)]);
        var evicted = floor.Slain([.. hornets.Select(hornet => hornet.Enemy)]);
        // Setting the flag does three jobs at once: it takes the hive away, blocks the waking
        // above and sets a stand in Gilbeez's house humming.
        floor.When(evicted, floor.Set(sentHome), floor.Make('K', Air.Arrival), floor.Play("secret"));
    }
}
