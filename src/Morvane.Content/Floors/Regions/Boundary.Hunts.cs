/*
 * Lays out the ten hunting floors of the loop, each as one drawn map plus a short list saying
 * which enemy its letters stand for. Install takes them from the Lands table and registers them at
 * Depth, so they run only when their floor is built. Every one calls Map first, because Hunt and
 * Patrol then refer to cells by the marks drawn there. Hunt does the shared wiring: it ties '>'
 * into the loop, fills the quarry marks, opens the portal once that quarry is slain, and readies a
 * late champion at 'x'. A map here therefore needs '>', 'x' and every letter its list names.
 */
namespace Morvane.Content;

// The ordinary floors of the loop: small, and each a memory of some other part of the world.
static partial class Boundary
{
    // A five-pointed island, with something waiting in every point.
    static void StarHunt(FloorPlan floor)
    {
        // The portal sits in the hub and '0' in the lower left leg, so the way out is passed
        // early, but it stays shut until the points are cleared.
        floor.Map(Themes.Starfield, """
            #######################
            ##########.o.##########
            #########..a..#########
            #########..x..#########
            ########.......########
            #o.b.......,.......b.o#
            ##........,>,........##
            ####.c.....,.....c.####
            ######...........######
            #####.............#####
            ####..a...###...a..####
            ###......#####......###
            ###.....#######.....###
            ##..0...########..b..##
            ##......#########...o##
            #######################
            """);
        // The first pair matters beyond its own mark: Hunt takes quarry[0] for the champion at
        // 'x', so here that is a Star. Reordering the pairs changes the champion, though the
        // ordinary enemies stay where they are.
        Hunt(floor, ('a', Bestiary.Star), ('b', Bestiary.Stargazer), ('c', Bestiary.VoidStar));
    }

    // Open ground and no cover but a pond: the boars have room to run.
    static void GrassHunt(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            #######################
            ######T...>....o#######
            ####......,......x.####
            ###..a....,..b.......##
            ##........,,,......a.##
            ##..o...~~~~,,........#
            #......~~~~~~,....T...#
            #..b...~~~~~~,........#
            #.......~~~~,,...c....#
            ##...c....,,,........##
            ##T.......,.....a...###
            ####......,........####
            #####.....,.....o######
            #######...0...#########
            #######################
            """);
        // A mark may be drawn more than once and yields an enemy for each cell: three 'a', two 'b'
        // and two 'c' make seven to slay before the portal opens.
        Hunt(floor, ('a', Bestiary.Boar), ('b', Bestiary.Wolf), ('c', Bestiary.RedHornet));
    }

    // Trunks stand close enough to stop a charge, and boulders come over them.
    static void PineHunt(FloorPlan floor)
    {
        floor.Map(Themes.Forest, """
            ###################
            ####T...>...T######
            ###...x.....b..####
            ##..T...T...T...###
            ##....a.......c..##
            #..T....T...T....##
            #....c.....a...T..#
            ##.T...T.....T....#
            ##..b.....T.....b.#
            ###...T.......T..##
            ###......T.......##
            ####.T.......T..###
            #####....,.....####
            ######...0...######
            ###################
            """);
        // QuarryEdge weakens these seven, but not the champion Ogre, which Hunt makes at plain
        // Depth.
        Hunt(floor, ('a', Bestiary.Ogre), ('b', Bestiary.OgreThrower), ('c', Bestiary.Wolf));
    }

    // Hedges hide the jesters, and mean nothing to the ghosts.
    static void MazeHunt(FloorPlan floor)
    {
        // The 'x' stands in a walled pocket at the top whose one opening is the three-cell gap at
        // its lower left. Closing that gap would shut the champion in.
        floor.Map(Themes.Garden, """
            #########################
            #.....#.........#...b..o#
            #..a..#....x....#.......#
            #.....#...#######...#####
            #...###.................#
            #...........,,,.....c...#
            #...........,>,...###...#
            #####...#...,,,...#.....#
            #..c....#.........#..a..#
            #.......#####...###.....#
            #...#.....b.#...........#
            #.b.#.......#...........#
            #o..#####...#...#####...#
            #####........0......#...#
            #####...............#o.a#
            #########################
            """);
        // The portal waits only for the quarry listed here. The champion at 'x' is not in the list
        // given to Slain, so it can be left alive.
        Hunt(floor, ('a', Bestiary.Jester), ('b', Bestiary.BlackJester), ('c', Bestiary.Ghost));
    }

    // Three decks of a foundry, with a saw running along each seam.
    static void IronHunt(FloorPlan floor)
    {
        // The pairs 'p' and 'q', 'r' and 's' each share a row, with melt above and below their
        // ends. Moving one mark off its row would tilt the saw's route.
        floor.Map(Themes.Forge, """
            ###################
            ##o.....>.....x.o##
            #...a.........a...#
            #~~~~....b....~~~~#
            #~~p...........q~~#
            #~~~~.........~~~~#
            #...c....T....c...#
            #........b........#
            #~~~~.........~~~~#
            #~~r...........s~~#
            #~~~~.........~~~~#
            ##.......,.......##
            ####o....,....o####
            #######..0..#######
            ###################
            """);
        // Patrol hands the route between the two marks to the callback, which builds the trap for
        // it. These marks are not quarry, so the saw has no part in opening the portal.
        floor.Patrol("pq", route => Traps.Saw(Depth, route));
        // The marks are named right to left here, the reverse of the upper saw's order.
        floor.Patrol("sr", route => Traps.Saw(Depth, route));
        Hunt(floor, ('a', Bestiary.Tank), ('b', Bestiary.ClockTank), ('c', Bestiary.Minelayer));
    }

    // Four blocks and a crossroads: whoever is round the corner is a surprise.
    static void TownHunt(FloorPlan floor)
    {
        // Start, crossroads and portal share one column, with a 'b' in the middle of it, so the
        // straight way up the street meets a Knight.
        floor.Map(Themes.Town, """
            #####################
            ##T...a..,>,..x...T##
            #........,,,........#
            #...####.,,,.####.b.#
            #.c.####.,,,.####...#
            #...o....,,,....o...#
            #,,,,,,,,,b,,,,,,,,,#
            #,,a,,,,,,,,,,,,,a,,#
            #...o....,,,....o...#
            #...####.,,,.####...#
            #.b.####.,,,.####.c.#
            #........,,,........#
            ###T.....,,,.....T###
            ########.,0,.########
            #####################
            """);
        Hunt(floor, ('a', Bestiary.Oni), ('b', Bestiary.Knight), ('c', Bestiary.Cultist));
    }

    // A crescent of graves round a black lake, which the wraiths fly straight across.
    static void NightHunt(FloorPlan floor)
    {
        // The lake reaches the right wall, so the dry way from '0' at the lower right to '>' at
        // the upper right goes round by the left, past the graves.
        floor.Map(Themes.Night, """
            ######################
            #######T...b...x.>.###
            #####...a.......o...##
            ####.......~~~~~~~~~~#
            ###.o..c.~~~~~~~~~~~~#
            ##......~~~~~~~~~~~~~#
            ##.b...~~~~~~~~~~~~~~#
            ##...o.~~~~~~~~~~~~~~#
            ##..a...~~~~~~~~~~~~~#
            ###....c.~~~~~~~~~~~~#
            ####.o...........~~~~#
            #####...b.....0.....##
            #######T....o......###
            ######################
            """);
        Hunt(floor, ('a', Bestiary.Dancer), ('b', Bestiary.BloodBat), ('c', Bestiary.Wraith));
    }

    // Three chambers in a chain, with a boulder rolling down the gallery between them.
    static void CaveHunt(FloorPlan floor)
    {
        // The gallery is three cells wide and is the only link between the lower chambers and the
        // upper ones, so the way from '0' to '>' must enter the boulder's path.
        floor.Map(Themes.Cave, """
            ########################
            ###o..a..##.p.##..>..###
            ##.......##...##...x..##
            ##.b..............a...##
            ##..................b.##
            ###...c..##...###....###
            ####....###...####.c.###
            ###########...##########
            ###......##...##########
            ###..............b..####
            ###..0..............o###
            ####.....##...##.a...###
            ###########.q.###...####
            ########################
            """);
        // Both marks lie in the gallery's middle column, which is open all the way from 'p' at the
        // top to 'q' at the bottom. A wall drawn in that column would stand in the boulder's
        // route.
        floor.Patrol("pq", route => Traps.RollingRock(Depth, route));
        Hunt(floor, ('a', Bestiary.Golem), ('b', Bestiary.Bat), ('c', Bestiary.PoisonFrog));
    }

    // Piers like the teeth of a comb; the powder rats throw from one to the next.
    static void PortHunt(FloorPlan floor)
    {
        // The champion's cell is directly below '>' on the middle pier, so from the third lap it
        // stands between the shore and the way out.
        floor.Map(Themes.Port, """
            #######################
            #~~~~~~~~~~~~~~~~~~~~~#
            #~~,b,~~~~,>,~~~~,b,~~#
            #~~,,,~~~~,x,~~~~,,,~~#
            #~~,,,~~~~,,,~~~~,,,~~#
            #~~,a,~~~~,a,~~~~,a,~~#
            #~~,,,~~~~,,,~~~~,,,~~#
            #~~,,,~~~~,,,~~~~,,,~~#
            #o...c...........c...o#
            #......T.......T......#
            ##...................##
            #####o.....,.....o#####
            ########...,...########
            #########..0..#########
            #######################
            """);
        Hunt(floor, ('a', Bestiary.Pirate), ('b', Bestiary.PirateBomber), ('c', Bestiary.Crab));
    }

    // Three round halls, and in each the same three: a knight, a lancer and the chaplain who mends them.
    static void TrinityHunt(FloorPlan floor)
    {
        floor.Map(Themes.Mirror, """
            #########################
            #########o..>..o#########
            ########..a.x.b..########
            ########....c....########
            #########.......#########
            ###....####,,,####....###
            ##.a.....#.,,,.#.....a.##
            #..c.....,,,,,,,.....c..#
            #..b.....,,,T,,,.....b..#
            ##.......#.,0,.#.......##
            ###o...####,,,####...o###
            ##########.,,,.##########
            ##########.,,,.##########
            ##########o...o##########
            #########################
            """);
        // Three of each mark make nine to slay. From the third lap the top hall holds a fourth
        // enemy, a champion MirrorKnight between its 'a' and 'b'.
        Hunt(floor, ('a', Bestiary.MirrorKnight), ('b', Bestiary.Lancer), ('c', Bestiary.Chaplain));
    }
}
