/*
 * Builds the tower's lowest floors, from the entry courts up to the junction at depth five.
 * Install hands each builder method to FloorPlan.Register; a builder gets a FloorPlan, lays out a
 * text map and then ties behaviour to the characters in it, so moving or renaming a mark means
 * checking the calls below the map. The builders do not play the floor themselves: they declare
 * conditions and actions that fire later. Flags join the pieces, with a plate, a lever or a death
 * setting one and gates, signs and portals reading it. Because the setter and the reader never
 * refer to each other, changing a flag in one place means changing it in both.
 */
namespace Morvane.Content;

/// <summary>The gardens at the tower's foot, which forgive.</summary>
static class Foothold
{
    /// <summary>
    /// Pairs a floor's name with its depth and its builder, which is passed as a delegate and not
    /// called here. The names are also link targets: the portal in EnteringTheTower leads to
    /// "floor05", so a rename has to reach both places. Depth is a separate number from the one in
    /// the name, as floor00 and floor01 both have depth 1, and a builder reads it back as
    /// floor.Depth.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("floor00", depth: 1, EnteringTheTower);
        FloorPlan.Register("floor01", depth: 1, TheGarden);
        FloorPlan.Register("floor02", depth: 2, StrangersInParadise);
        FloorPlan.Register("floor03", depth: 3, GoblinsNest);
        FloorPlan.Register("floor04", depth: 4, Roundabout);
        FloorPlan.Register("floor05", depth: 5, FirstJunction);
    }

    // Three courts, one lesson each; a gate drops when the lesson is done. Whoever has climbed before finds them open.
    static void EnteringTheTower(FloorPlan floor)
    {
        // The climb reads from the bottom row upwards: the field with the way out and the portal,
        // the slime that brings the first weapon, gate B, the court with four 'm' slimes, gate C,
        // and the stairs. The rows of B and C span the whole passage, so neither lesson can be
        // walked round.
        floor.Map(Themes.Garden, """
            ###################
            #######.>>..#######
            ######o.,,..o######
            ######..11...######
            ######..,,...######
            #######CCCC########
            ####T...,,.e..T####
            ###.....,,......###
            ###..m..,,...m..###
            ###.....,m......###
            ###o..m.,,......###
            ####....,,.....####
            #####...,,....#####
            ######..,,..#######
            ######..,,..o######
            #####T..,,...######
            #####...,,.d..#####
            #####...,,....#####
            ######..,,...######
            ####~~~.,,..#######
            ###~~~~.,,...######
            ###~~~~.,,....#####
            ###~~~..,,.c..o####
            ####~...,,....#####
            #####...,,....#####
            ######..,,...######
            #######BBBB########
            #####...,,.w..#####
            ####T...,,.....####
            ###.....,,......###
            ###.....,,.......##
            ##..o...ss.......##
            ##......,,......T##
            ###.....,,......###
            ####....,,.....####
            ######..,,...######
            #######.,,..#######
            ######o.,,...######
            ######..,,.b..#####
            #####...,,....#####
            ######..,,...######
            #######.,,.########
            #####T..,,...T#####
            ####....,,.....####
            ###.....,,.a....###
            #T..r...,,......o##
            #.......,,.2.....##
            G,3,,,,,00......P##
            G,,,,,,,,,.......##
            #....o.........T###
            ###T.....o....#####
            ###################
            """);
        floor.Stage.canStartFloor = true;
        // Reached(0) is set at every start of the floor, whatever else the hero has done.
        floor.OnStart(floor.Set(Flags.Reached(0)));
        floor.WayUp('>');
        // The portal object is tied to Reached(5), so this shortcut to the junction appears only
        // for a hero who has that flag; until then the climb is the way there.
        floor.While(Flags.Reached(5), floor.Portal('P', to: "floor05", FloorPlan.PortalEntry).Object);
        floor.Exit('G', to: "grasslands01");

        floor.Sign('a', "floor00.walk").isOpen = true;
        floor.Sign('b', "floor00.fight");
        floor.Sign('c', "floor00.heal");
        floor.Sign('d', "floor00.special");
        floor.Sign('e', "floor00.gate");

        // A lesson once learnt stays learnt, on every later visit.
        var (armed, through) = (Flags.FirstWeaponWielded, Flags.CrowdLessonDone);
        // The same sign changes its text with the flag that opens gate B, so what it says and what
        // the gate does cannot drift apart.
        floor.Sign('r', "floor00.grasslands", armed, "floor00.grasslands_armed");
        floor.Gate('B', open: armed);
        floor.Gate('C', open: through);

        // They stand their ground, and give up a chase before it leads them out of their court.
        floor.When(floor.Slain(floor.Enemies('m', Bestiary.Slime with { Traits = [Tactics.Guards(300)] })), floor.Set(through));

        // A with expression changes a copy, so the slime in the Bestiary, which other floors use
        // as well, keeps its own view and traits. The empty list leaves this one with no traits at
        // all.
        var slime = floor.Enemy('s', Bestiary.Slime with { View = 70, Traits = [] });
        var lesson = floor.Sign('w', "floor00.equip");
        // Ordinary drops are turned off because the death action below hands out the weapon
        // itself.
        slime.isForceDisableDrop = true;
        // One of the three gifts is chosen by the hero's class, and a weapon already carried is
        // not given a second time. The sign's lesson is then spoken at the moment there is
        // something to equip.
        slime.OnDeath(
            floor.ByClass(
                floor.GiveUnlessCarried('s', Items.FirstSword),
                floor.GiveUnlessCarried('s', Items.FirstAxe),
                floor.GiveUnlessCarried('s', Items.FirstDagger)),
            FloorPlan.Say(lesson));
        // The class is not known while the floor is being built, so the question is prepared for
        // all three weapons; whichever one the slime gave can then set the flag.
        foreach (var weapon in (string[])[Items.FirstSword, Items.FirstAxe, Items.FirstDagger])
        {
            // Equipping is what sets armed, not picking the weapon up. A hero who pockets the
            // weapon and walks on still finds gate B closed.
            floor.AskToEquip(weapon, floor.Set(armed));
        }

        floor.Script(new ItemInfoInventoryRemoveButtonDiableInteractible());
        // A cleared floor counts as both lessons done. Setting the two flags here opens both gates
        // through the same conditions as on a first climb, so the gates need no case of their own
        // for returning heroes.
        floor.IfOnArrival(Flags.Cleared(0), floor.Set(armed, through), floor.Hide(slime.Object));
        // This is for the hero who armed himself but left before clearing the floor. The slime is
        // gone, as its gift is no longer needed, but through is left alone, so gate C still waits
        // for the four slimes.
        floor.IfOnArrival(armed, floor.Hide(slime.Object));

        // The first character on this device is shown the guide, at the last gate, when its pages mean something.
        var guide = floor.Script(new FlagAction_TutorialPlayedToAction { isPlayed = false });
        // The mark that the guide has been shown comes first in the action list and the guide
        // itself second. As the list hangs on isPlayed = false, that mark is what keeps later
        // characters from getting the guide again.
        guide.m_Actions.Add(floor.Script(new FlagAction_SaveTutorialPlayed()).doAction);
        guide.m_Actions.Add(FloorPlan.Call(floor.Script(new FlagAction_OpenQuickGuide()).doAction));
        // Stepping up to gate C only starts the check; whether the guide opens is decided by
        // guide, not by this trigger.
        floor.OnFirstEnter('C', guide.doAction);
    }

    // One path winds round two ponds; the first puppet waits on the island, in plain sight from the start.
    static void TheGarden(FloorPlan floor)
    {
        // The path runs up the left side, crosses to the right between the ponds and ends at the
        // stairs. The island in the lower pond joins the path by a causeway on its left, with the
        // puppet at the end and a slime standing just below it.
        floor.Map(Themes.Garden, """
            #######################
            ##########.>>.#########
            ########T..,,..o#######
            ######.....11.....#####
            #####...g..,,..g...####
            ####.......,,.......###
            ###..T.....,,,,,,....##
            ###..........o.,,..$.##
            ##...s..~~~~...,,....##
            ##.....~~~~~~..,,..T###
            ##.$..~~~~~~~..,,...###
            ###....~~~~~...,,.s.###
            ####.s.........,,....##
            #####...T...,,,,,....##
            ######.....,,,...o..###
            #####o..,,,,,......####
            ####....,,....g..######
            ###..g..,,.....########
            ##......,,..T.....#####
            ##.T....,,..~~~~~~..###
            ##......,,.~~~~~~~~~.##
            ###.....,,.~~~...~~~.##
            ####..s.,,,,,,,P..~~.##
            ####....,,,,,,,..T~~.##
            ###.....,,.~~~..s~~~.##
            ##..o...,,.~~~~~~~~..##
            ##......,,..~~~~~~..###
            ##..s...,,.........####
            ###.....,,...T..#######
            ####....,,......#######
            #####...,,.....########
            ####T...,,.a...########
            #####...00....#########
            ######..,,..o##########
            #######.<<.############
            #######################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor01.puppet");
        // The flag remembers that the puppet was taken, so the treasure is tied to the hero's
        // progress and not to one visit.
        floor.Treasure('P', Items.Puppet, Flags.GardenPuppetTaken);
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.Slime);
        floor.Enemies('g', Bestiary.Goblin);
    }

    // Goblins have camped in the orchard and barred the way. The lever is behind their camp, under the slingers' eyes.
    static void StrangersInParadise(FloorPlan floor)
    {
        // The gate's row closes the passage to the stairs, so the hero must turn right at the
        // crossing. The lever lies beyond the camp, past a strip three marks wide between two
        // waters, with a slinger on either side.
        floor.Map(Themes.Garden, """
            ###########################
            ####..>>..#################
            ###o..,,...#####T....T#####
            ###...11..$####....L...####
            ###...,,...###..k.....k.###
            #####GGGG#####...........##
            ###...,,...###~~~~,,,~~~~##
            ##..a.,,....##~~~~,,,~~~~##
            ##....,,..T..#....,,,....##
            ##.T..,,..........,,..t..##
            ##....,,,,,,,,,,,,,,.....##
            ###...,,,,,,,,,,,,,,..g..##
            ####..,,....g....f...$..###
            ####..,,...........g..o####
            ###...,,..T...T..g..#######
            ##..s.,,...........########
            ##....,,....T...T..########
            ##.T..,,..s.........#######
            ##....,,..T...T...$.#######
            ###...,,........s..########
            ####..,,,,,,..T...#########
            #####.....,,.....##########
            ######.g..,,...############
            #####.....,,..o############
            #####.T...,,...############
            ######....,,....###########
            #######...,,...T###########
            ######o...,,...############
            ######....00...############
            #######...,,..#############
            #########.<<.##############
            ###########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The gate knows nothing of the lever. Both use ParadiseGateOpened, and as that is a named
        // flag and not a work flag, a gate once opened is found open on a later visit.
        floor.Gate('G', open: Flags.ParadiseGateOpened);
        floor.Lever('L', Flags.ParadiseGateOpened, floor.Shake(power: 3));
        // The sign follows the same flag, so it stops explaining the gate as soon as the lever is
        // pulled.
        floor.Sign('a', "floor02.gate", until: Flags.ParadiseGateOpened, then: "floor02.gate_open");
        floor.Props('t', "tent");
        floor.Props('f', "campfire");
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.Slime);
        floor.Enemies('g', Bestiary.Goblin);
        floor.Enemies('k', Bestiary.GoblinSlinger);
    }

    // The brute sleeps at the bottom of the warren with the only key, and a shaman keeps him on his feet.
    static void GoblinsNest(FloorPlan floor)
    {
        // The door closes the only passage to the stairs, and its key is carried by the brute in
        // the chamber on the right. The rest of the warren can be walked without it, including the
        // pocket with the hoard.
        floor.Map(Themes.Cave, """
            #############################
            ###########..>>..############
            ##########o..11...###########
            ###########......############
            ###.H..######DD##############
            ##o....#####....######o..o###
            ##..g...###a.....####..h...##
            ###.....##........##...W....#
            ####...###.T...g...#o.......#
            ####...............##.....$.#
            ###..k......~~~~....##..g..##
            ##.........~~~~~~...###...###
            ##..o..#...~~~~~~....#....###
            ###...###...~~~~..k......####
            ###...####...............####
            ##..g..####.....o####...#####
            ##......####...######...#####
            ##.$..o.####...#####..g..####
            ###.....###..g..###.......###
            ####...........o###..m..$.###
            #####......................##
            #######.m.........####...o###
            ########..........###########
            #########o.....~~############
            ##########.....~#############
            ###########....##############
            ##########.....##############
            ##########...00..############
            ##########o.......###########
            ############.<<.#############
            #############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // Opening the door sets the flag that the sign and the key's drop rule below also read, so
        // these three calls have to keep naming the same one.
        floor.Door('D', Items.CopperKey, Flags.NestDoorOpened);
        floor.Sign('a', "floor03.door", until: Flags.NestDoorOpened, then: "floor03.door_open");
        floor.Treasure('H', Items.Ingot, Flags.NestHoardTaken);
        floor.Boxes('$');
        floor.Enemies('g', Bestiary.Goblin);
        floor.Enemies('k', Bestiary.GoblinSlinger);
        floor.Enemies('m', Bestiary.Toadstool);
        // Drops hands the brute back, so a single expression places both enemies, gives one the
        // key and makes him the other's patient. The key is tied to the door being opened and not
        // to the key being found: a hero who leaves with the door still shut can win it from the
        // brute again, and once the door is open he no longer drops it.
        floor.Enemy('h', Bestiary.GoblinShaman).healTarget =
            floor.Enemy('W', Bestiary.GoblinBrute).Drops(Items.CopperKey, until: Flags.NestDoorOpened);
    }

    // The stairs stand on an island. Three plates round the ring lower its gate, and spiked balls keep the traffic moving.
    static void Roundabout(FloorPlan floor)
    {
        // A, B, C and D are the corners of the ring, clockwise from the top left, and serve only
        // as waypoints for the spiked balls. The plates lie outside the ring to the left, at the
        // top and to the right, so reaching them all means crossing the balls' track.
        floor.Map(Themes.Garden, """
            ###########################
            ##########T.....T##########
            ########.....y.....########
            ######..f.........f..######
            #####.......,,......$.#####
            ####..A,,,,,,,,,,,,,B..####
            ###...,,,,,,,,,,,,,,,...###
            ###.h.,,...........,,.h.###
            ##....,,.~~~~~~~~~.,,....##
            ##T...,,.~~~~~~~~~.,,...T##
            #.....,,.~~T.>>.~~.,,.....#
            #.x...,,.~~..,,.~~.,,...z.#
            #.....,,.~~..11.~~.,,.....#
            ##..g.,,.~~..,,.~~.,,.g..##
            ##o...,,.~~~GGGG~~.,,...o##
            ###...,,.....,,....,,...###
            ###.$.,,,,,,,,,,,,,,,...###
            ####w.D,,,,,,,,,,,,,C.w####
            #####........,,.......#####
            ######.......,,..Q...######
            ########..T..,,....########
            ##########...,,...#########
            ##########o..,,..o#########
            ###########..,,...#########
            ##########...,,.a.#########
            ##########...00..##########
            ###########..,,..##########
            ############.<<.###########
            ###########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor04.plates");
        // Zip pairs by position: x takes the first flag, y the second and z the third. It stops at
        // the shorter side, so a fourth flag without a fourth mark would get no plate here, and
        // the condition below would then wait for it in vain.
        foreach (var (mark, pressed) in "xyz".Zip(Flags.RoundaboutPlates))
        {
            // The flag is given twice, once as the state the plate shows and once as what stepping
            // on it sets.
            floor.Plate(mark, pressed, floor.Set(pressed));
        }

        // The plates may be pressed in any order, since the condition looks only at whether their
        // flags are all set. With x and z pressed and y not, the gate stays up.
        floor.When(Flags.RoundaboutPlates, floor.Set(Flags.RoundaboutOpened));
        floor.Gate('G', open: Flags.RoundaboutOpened);
        floor.Patrol("ABCD", route => Traps.SpikedBall(floor.Depth, route));
        // The same four corners in the same direction, but begun at the corner diagonally
        // opposite, so the two balls start half a lap apart.
        floor.Patrol("CDAB", route => Traps.SpikedBall(floor.Depth, route));
        floor.Boxes('$');
        floor.Enemies('g', Bestiary.Goblin);
        floor.Enemies('w', Bestiary.Wolf);
        floor.Enemies('h', Bestiary.Hornet);
        floor.Enemies('f', Bestiary.Snapper);
        floor.Bounty("hedge_king", 'Q', Bestiary.GoblinBrute, Items.Ingot);
    }

    // A round hall: traders to the left, the smith to the right, and a wreath of portals that light up as the hero climbs.
    static void FirstJunction(FloorPlan floor)
    {
        // The two doubled rows of path lead straight through the hall from '<' to '>', so a hero
        // in a hurry can pass the traders, the smith and the portals without a stop.
        floor.Map(Themes.Junction, """
            ########################
            ##########.>>.##########
            ########T..,,..T########
            ######.....11.....######
            #####..p...,,...p..#####
            ####.p.....,,.....p.####
            ###......p.,,.p......###
            ###.p......,,......p.###
            ###......p.,,.p......###
            ####.p.....22...a...####
            #####......,,......#####
            ########o..,,..o########
            #####......,,......#####
            ####..A....,,...S.n.####
            ###o.....,,,,,,......###
            ##.......,,,,,,..x....##
            ##..B....,,,,,,......o##
            ###........,,.....c..###
            ####.......,,.......####
            #####..K...,,......#####
            #####......,,......#####
            ######T....00.b..T######
            #########..,,..#########
            ##########.<<.##########
            ########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Sign('a', "floor05.portals");
        floor.Sign('b', "floor05.rest");
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies, "villager");
        floor.Storage('K');
        floor.Props('n', "anvil");
        // The price is two ingots, and the floors below hold a matching pair: one in the hoard of
        // GoblinsNest, one as the bounty of Roundabout. Changing either reward, or this price,
        // decides whether a hero can pay on a first climb. The ring appears at 'c', and the
        // crafting is recorded along with it.
        floor.Barter(
            'x',
            floor.Talker('S', "smith", "floor05.smith"),
            price: [Items.Ingot, Items.Ingot],
            floor.Give('c', Items.CraftedRings[0]),
            floor.Record<FlagAction_RecordRingCrafting>());
    }
}
