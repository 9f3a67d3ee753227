namespace Morvane.Content;

// The wardens' grounds.
static partial class Boundary
{
    // A bare disk in the void, with a ring to show where the middle is.
    static void StarWarden(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            ###################
            ######...>...######
            ####...........####
            ###..e..,,,..e..###
            ##.....,,W,,.....##
            ##o....,...,....o##
            ##.....,,.,,.....##
            ###.....,,,.....###
            ####...........####
            ######...0...######
            ###################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Star, Wardens.Star);
    }

    // A long paddock, for a long run-up.
    static void GrassWarden(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            #################
            ####T...>...T####
            ###...........###
            ##......W......##
            ##.e.........e.##
            #...............#
            #..o.........o..#
            #...............#
            #...............#
            ##.............##
            ##......,......##
            ###T....,....T###
            ######..0..######
            #################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Wolf, Wardens.Grass);
    }

    // A clearing with one great tree to put between the hero and the club.
    static void PineWarden(FloorPlan floor)
    {
        floor.Map(Themes.Forest, """
            ###################
            #####T...>..T######
            ###T.....W.....T###
            ##...............##
            #T.e...........e..#
            #........T........#
            #................T#
            ##T..............##
            ###......,......###
            #####T...0...T#####
            ###################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Boar, Wardens.Pine);
    }

    // The heart of the maze: four stubs of hedge that stop what is thrown.
    static void MazeWarden(FloorPlan floor)
    {
        floor.Map(Themes.Garden, """
            ###################
            #o.......>.......o#
            #..e.....W........#
            #...###.....###...#
            #...#.........#...#
            #.......,,,.......#
            #.......,,,.......#
            #...#.........#...#
            #...###.....###...#
            #..............e..#
            #o.......0.......o#
            ###################
            """, music: "boss");
        Duel(floor, escort: Bestiary.BlackJester, Wardens.Maze);
    }

    // A platform in the melt, with two pillars for cover.
    static void IronWarden(FloorPlan floor)
    {
        floor.Map(Themes.Forge, """
            ###################
            #~~~~~...>...~~~~~#
            #~~~.....W.....~~~#
            #~~..e.......e..~~#
            #~...............~#
            #~....T.....T....~#
            #~...............~#
            #~~......,......~~#
            #~~~~....,....~~~~#
            #~~~~~~..0..~~~~~~#
            ###################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Cinder, Wardens.Iron);
    }

    // The square before the great gate, between two fish ponds.
    static void TownWarden(FloorPlan floor)
    {
        floor.Map(Themes.Town, """
            ###################
            ######T.,>,.T######
            #o......,,,......o#
            #...e...,W,...e...#
            #.......,,,.......#
            #~~~....,,,....~~~#
            #~~~....,,,....~~~#
            #.......,,,.......#
            #T......,,,......T#
            #####...,0,...#####
            ###################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Cultist, Wardens.Town);
    }

    // A hilltop graveyard, narrow at the foot and wide at the crown.
    static void NightWarden(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            #####################
            ###T......>......T###
            ##...o....W....o...##
            #..e.............e..#
            #...................#
            ##....o.......o....##
            ###...............###
            #####.....,.....#####
            ######....,....######
            #######...0...#######
            #####################
            """, music: "boss");
        Duel(floor, escort: Bestiary.BloodBat, Wardens.Night);
    }

    // A lopsided cavern round a sinkhole.
    static void CaveWarden(FloorPlan floor)
    {
        floor.Map(Themes.Cave, """
            ####################
            ########..>..o######
            #####......W....####
            ###..e...........###
            ##......~~~.......##
            #o.....~~~~....e..##
            #.......~~........o#
            ##................##
            ###...........######
            #####o..0..#########
            ####################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Bat, Wardens.Cave);
    }

    // A sandbar at low tide, with a mooring at either end.
    static void PortWarden(FloorPlan floor)
    {
        floor.Map(Themes.Port, """
            #####################
            #~~~~~~~~,>,~~~~~~~~#
            #~~~~~~~~,,,~~~~~~~~#
            #~~~~o....W.....~~~~#
            #~~...............~~#
            #~..e...........e..~#
            #~.................~#
            #~~...............~~#
            #~~~~~.........o~~~~#
            #~~~~~~~~,,,~~~~~~~~#
            #~~~~~~~~,0,~~~~~~~~#
            #####################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Pirate, Wardens.Port);
    }

    // A triangle, with one of the three in each far corner and the last between.
    static void TrinityWarden(FloorPlan floor)
    {
        floor.Map(Themes.Mirror, """
            #######################
            #o.........>.........o#
            ##...W.....W.....W...##
            ###.................###
            ####...e.......e...####
            #####.....,,,.....#####
            ######....,,,....######
            #######....,....#######
            ########...,...########
            #########..0..#########
            #######################
            """, music: "boss");
        Duel(floor, escort: Bestiary.Wisp, Wardens.Trinity);
    }
}
