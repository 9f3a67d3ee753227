/*
 * Registers five builders with FloorPlan and holds them. Each builder first draws its floor as a
 * character map, then binds the map's marks to stairs, props, enemies, traps and rewards, so a
 * letter in the drawing and the call that names it must change together. Floors 7 and 8 also stage
 * a fight between two gates: crossing a marked zone starts it, the gates read flags to decide
 * whether they stand open, and winning sets a named flag that opens the way on. Work flags are
 * asked for anew whenever a builder runs, while named ones come from Flags.
 */
namespace Morvane.Content;

/// <summary>
/// Floors 6 to 10: the sad giant's playthings and what lies under them, and the way through the marsh to the port.
/// </summary>
static class Nursery
{
    public static void Install()
    {
        // The builder is passed as a method and not called here, so its code runs only when
        // FloorPlan invokes it. The depth given here is what builders read back as floor.Depth and
        // hand on to traps and summoned enemies.
        FloorPlan.Register("floor06", depth: 6, Toys);
        FloorPlan.Register("floor07", depth: 7, SpookyScarySkeletons);
        FloorPlan.Register("floor08", depth: 8, BalladOfTheSadFatman);
        FloorPlan.Register("floor09", depth: 9, WillOTheWisp);
        FloorPlan.Register("floor10", depth: 10, ThePort);
    }

    // A parade ground of wind-up soldiers, then a heap of presents of which one bites.
    static void Toys(FloorPlan floor)
    {
        // The closing quotes set the left edge of a raw string, so the indentation before them is
        // not part of the map, and a row indented less would not compile. The map has to come
        // before the other calls, since they look up their marks in it.
        floor.Map(Themes.Toys, """
            #########################
            ###..>>..######o.....o###
            ###..,,..######..P....###
            ###..11..######.......###
            ###..,,...#####..l.l..###
            ##...,,.....###.......###
            ##.l.,,,,,,..####...#####
            ##...,,,,,,......b...o###
            ###o.....,,...........###
            #####....,,...?...?...###
            ######...,,.....?.....###
            #######..,,...?...?..T###
            #######..,,..........####
            ########.,,.#############
            ###T.....,,......T#######
            ##...t...,,...t....######
            ##.......,,.........#####
            ##..ooo..,,..ooo..b..####
            ##.......,,..........####
            ##...l...,,...l...Q..####
            ##.......,,.........#####
            ##..ooo..,,..ooo...######
            ##...b...,,........######
            ###......,,...t...#######
            ######...,,...###########
            #######..,,..############
            ######T..,,..T###########
            ######...,,...###########
            ######...,,.a.###########
            #######..00...###########
            #######..,,..############
            ########.<<.#############
            #########################
            """);
        // The hero climbs from the foot of the map to its head: '<' leads back and '>' leads on.
        // The digits beside them, 0 and 1, are numbered entries.
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor06.toys");
        floor.Mimics('?');
        // The flag records that this chest has been emptied. If two chests shared one, taking the
        // first would count for both.
        floor.Treasure('P', Items.Ingot, Flags.ToyChestTaken);
        floor.Enemies('t', Bestiary.ToySoldier);
        floor.Enemies('l', Bestiary.ToyLancer);
        floor.Enemies('b', Bestiary.Bomb);
        // The with expression copies the record, so Life and Scale change for the general alone,
        // and the soldiers on 't' keep their own values.
        floor.Bounty("toy_general", 'Q', Bestiary.ToySoldier with { Life = 3, Scale = 1.3f }, Items.Puppet);
    }

    // The ossuary is empty until the hero reaches its middle. Then the bars come up and the dead come out, in three waves.
    static void SpookyScarySkeletons(FloorPlan floor)
    {
        floor.Map(Themes.Crypt, """
            #########################
            ##########.>>.###########
            #########..11..####o..o##
            #########......####..N.##
            #########.,,,,.####....##
            ##########EEEE#####....##
            ######o...,,,,...o##DD###
            #####..*..,,,,..*..#....#
            ####......,,,,......^^..#
            ####..T..,,,,,,..T..^^.o#
            ####X...,,,,,,,,....#####
            ####....,,,,,,,,...X#####
            ####..T..,,,,,,..T..#####
            ####......,,,,......#####
            #####..*..,,,,..*..######
            ######o...,,,,...o#######
            ##########GGGG###########
            ##.$..####,,,,.##########
            ##.....###^^^^.##########
            ##..K.....,,,,...o#######
            ##.....##.,,,,..r..######
            ###o..###.^^^^.....######
            #########.,,,,.s..#######
            #######.s.,,,,...########
            ########..,,,,..#########
            #########..,,..##########
            ########T..,,..T#########
            #######....,,....########
            #######....,,.a..########
            #######....00....########
            ########o..,,...#########
            ##########.<<.###########
            #########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor07.quiet");
        floor.Place('^', Traps.Spikes(floor.Depth));
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.Skeleton);
        floor.Enemies('r', Bestiary.SkeletonArcher);
        // The skeleton goes on dropping the key until the niche has been opened, so a hero without
        // it can earn it again. K stands below gate G and door D above it, so the key can be won
        // before the hall is entered.
        floor.Enemy('K', Bestiary.Skeleton, edge: 2).Drops(Items.BoneKey, until: Flags.OssuaryNicheOpened);
        // Opening the door sets the same flag that ends the key's drop above. With two different
        // flags, keys would keep coming after the door was open, or stop before it.
        floor.Door('D', Items.BoneKey, Flags.OssuaryNicheOpened);
        floor.Treasure('N', Items.Puppet, Flags.OssuaryNicheEmptied);

        var trapped = floor.WorkFlag();
        // This only prepares the ambush. The cue it returns is run by the trigger on X below, and
        // OssuaryQuiet is set once the last wave is beaten.
        var rising = floor.Ambush(
            '*',
            beaten: Flags.OssuaryQuiet,
            new Wave(2, Bestiary.Skeleton),
            new Wave(3, Bestiary.Skeleton, Bestiary.SkeletonArcher),
            new Wave(3, Bestiary.Skeleton));
        // Setting trapped comes first and shuts gate G, then the floor shakes and the dead rise.
        // The trigger is kept in a variable because the next rule has to reach it.
        var middle = floor.OnFirstEnter('X', floor.Set(trapped), floor.Shake(), rising);
        // Tells the trigger that the fight is over. If it still fired on a later visit, trapped
        // and OssuaryQuiet would hold together at once, and the rule below would hand out another
        // potion without a fight.
        floor.When(Flags.OssuaryQuiet, FloorPlan.Call(middle.flagUnmatching));
        // Asks for both flags, so the potion belongs to the win itself: where OssuaryQuiet already
        // holds but the trap has not been sprung, nothing is given. Clearing trapped also opens
        // gate G again.
        floor.When([trapped, Flags.OssuaryQuiet], floor.Set(!trapped), floor.Play("secret"), floor.Give('X', Items.Potion));
        // G is the way back and E the way on. Before the fight G is open and E shut, during it
        // both are shut, and after it both are open.
        floor.Gate('G', open: !trapped);
        floor.Gate('E', open: Flags.OssuaryQuiet);
    }

    // Three verses on the way up a long hall, and then the one whom they are about. When he is hurt he calls for his toys.
    static void BalladOfTheSadFatman(FloorPlan floor)
    {
        floor.Map(Themes.Castle, """
            ######################
            #########.>>.#########
            ########..11..########
            ########..,,..########
            #########EEEE#########
            ####T.....,,.....T####
            ###...*...,,...*...###
            ##........FF........##
            ##........,,........##
            ##..o.....,,.....o..##
            ##........,,........##
            ##........,,..R.....##
            ###X......,,......X###
            ####T.....,,.....T####
            #######...,,...#######
            #########GGGG#########
            #######o..,,..o#######
            #######...,,.c.#######
            ###.$.#...,,...#######
            ###...#.l.,,...#######
            ###.......,,...#...###
            ###...#.b.,,.....t.###
            #######...,,...#.$.###
            #######...,,.l.#######
            #######...,,...#######
            ########..,,..########
            #######T..,,..T#######
            #######...,,...#######
            #######...,,.a.#######
            #######...00...#######
            ########..,,..########
            #########.<<.#########
            ######################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // Sign a stands nearest the entrance, b further up and c last before the gate, so a hero
        // walking up the hall reads the verses in order.
        floor.Sign('a', "floor08.verse1");
        floor.Sign('b', "floor08.verse2");
        floor.Sign('c', "floor08.verse3");
        floor.Boxes('$');
        floor.Enemies('l', Bestiary.ToyLancer);
        floor.Enemies('t', Bestiary.ToySoldier);

        // The two F marks side by side stand for one boss: Enemy returns a single enemy, which the
        // calls below go on to equip.
        var fatman = floor.Enemy('F', Bosses.Fatman).Drops(Items.FatmanReward, until: Flags.FatmanBeaten);
        // The X marks lie inside the room, above gate G, so the hero is already through when the
        // fight shuts it behind him. Below the gate, they would lock him out.
        var fight = floor.Boss(fatman, threshold: 'X', Flags.FatmanBeaten, challenge: 'R');
        // One cue serves both life thresholds below, so the two '*' marks are supplied with bombs
        // at 60 and again at 30.
        var toys = floor.Make('*', Bestiary.Bomb.With(Tactics.Penniless).At(floor.Depth));
        fatman.WhenLifeBelow(60, floor.Play("boss_roar"), floor.Make('*', Air.Arrival), toys)
            .WhenLifeBelow(30, floor.Play("boss_roar"), floor.Make('*', Air.Arrival), toys)
            .OnDeath(floor.Record<FlagAction_RecordFatmanUltraKilling>());
        // G follows the fight's own flag and opens again when the rage is over, whereas E waits
        // for FatmanBeaten, so a lull in the fight cannot open the way on.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.FatmanBeaten);
    }

    // Islands joined only by pads. The wisps gather round the violet ones, which lead astray; the gold ones lead on.
    static void WillOTheWisp(FloorPlan floor)
    {
        floor.Map(Themes.Marsh, """
            ##############################
            ##~~~~~~~~~~~~###.>>.###~~~~##
            #~~~T....~~~~~#T..11...#~~~~~#
            #~~..w..N.~~~~~........~~~~~~#
            #~~.......~~~~~........~~~~~~#
            #~~.Y..f..~~~~~......g.~~~~~~#
            #~~~.....~~~~~~~..C..w~~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~~~~~~o...~#
            #~~o.....~~~~~~~~~~~~~..$.w..#
            #~..y.w...~~~~~~~~~~~~.......#
            #~.........~~~~~~~~~~~..X..f.#
            #~..f...c..~~~~~~~~~~~~.....~#
            #~.........~~~~~T.....~~~~~~~#
            #~~..B...T~~~~~..b..x..~~~~~~#
            #~~~.....~~~~~.......w..~~~~~#
            #~~~~~~~~~~~~~..f.......~~~~~#
            #~~~~~~~~~~~~~.....A..g.~~~~~#
            #~~~~~~~~~~~~~~o.......~~~~~~#
            #~~~~T......~~~~~~~~~~~~~~~~~#
            #~~~...f..a..~~~~~~~~~~~~~~~~#
            ##~..Q........~~~~~~~~~~~~~###
            ###........w..o~~~~~~~~#######
            ####~~....~~~~~~~~############
            ####~~~...~~~~################
            ####~~....~~~#################
            ####o......~~#################
            ####.....s...#################
            ####..00.....#################
            #####......###################
            #####.<<.#####################
            ##############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('s', "floor09.lights");

        var gold = Color.Hex("#ffd75e");
        // Each call joins two pads. From the first island a leads to A, on that island b leads to
        // B, and there c leads to C, close to the stairs up. Moving one of these marks to another
        // island would break the chain.
        floor.Warps('a', 'A', gold);
        floor.Warps('b', 'B', gold);
        floor.Warps('c', 'C', gold);
        // These two pass no colour and get the default. From A's island x leads to a side island
        // with a box, and from B's island y leads to the one where the ingot N lies, so going
        // astray can still pay.
        floor.Warps('x', 'X');
        floor.Warps('y', 'Y');

        floor.Treasure('N', Items.Ingot, Flags.MarshTreasureTaken);
        floor.Boxes('$');

        // All that fights here must be able to reach the hero, or be reached: nothing sees across the water.
        floor.Enemies('w', Bestiary.Wisp with { View = 130 });
        floor.Enemies('f', Bestiary.Frog with { View = 130 });
        floor.Enemies('g', Bestiary.Ghost);
        floor.Bounty("marsh_light", 'Q', Bestiary.Wisp with { Life = 2.5f, Scale = 1.4f }, Items.Potion);
    }

    // A harbour town: the market on the quay, and a long pier that the rats have taken, with their loot at its end.
    static void ThePort(FloorPlan floor)
    {
        floor.Map(Themes.Port, """
            ################################
            #####.>>.#######~~~~~~~~~~~~~~~#
            ###...,,....H..#~~~~~~~~~,,,,,~#
            ##....11........~~~~~~~~~,,N,,~#
            ##....,,......l.~~~~~~~~~,k,,,~#
            #.p.p.,,.p.p.p..~~~~~~~~~,,,,,~#
            #.....,,........~~~~~~~~~~,,,~~#
            #.p.p.,,.p.p....~~~y~~~~~~,r,~~#
            #.....,,......o.~~~~~~~~~~,,,~~#
            #.p.p.,,........~~~~~~~~~~,,,~~#
            ##....,,.l....s.~~~~~~~~~~,,,~~#
            ###o..,,,,,,,,,,,,,,,,,,,,,,,~~#
            ##....,,,,,,,,,,,,,,,,,,,,r,,~~#
            #..m..,,..2.....,,,,,,,,,,,,,~~#
            #..A..,,.....m..~~~~~~~~~~,,,~~#
            #.....,,.....C..~~~~~~~~~~,c,~~#
            #o....,,........~~~y~~~~~~,,,~~#
            #..m..,,......o.~~~~~~~~~,,Q,,~#
            #..B..,,..K...o.~~~~~~~~~,,,,,~#
            #.....,,........~~~~~~~~~~~~~~~#
            ##o...,,.....v..~~~~~~~~~~~~~~~#
            ###l..00.......T~~~~~~~~~~~~~~~#
            ####..,,....####~~~~~~~~~~~~~~~#
            #####.<<.#######################
            ################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies, "elf");
        floor.Shop('C', ShopKind.Sale, "sailor");
        floor.Storage('K');
        floor.Props('H', "house");
        floor.Props('m', "stall");
        floor.Props('l', "lamp");
        floor.Props('y', "boat");
        floor.Talker('s', "sailor", "floor10.pier");
        floor.Talker('v', "villager", "floor10.sea");

        floor.Treasure('N', Items.Nostrum, Flags.PierTreasureTaken);
        // One r stands where the long pier meets its cross arm and the other about halfway up to
        // the chest, with the bomber k beside the chest itself, so the guard thickens towards N.
        floor.Enemies('r', Bestiary.Pirate.With(Tactics.Guards(200)));
        floor.Enemies('k', Bestiary.PirateBomber);
        floor.Enemies('c', Bestiary.Crab);
        // The bounty waits at the southern end of the arm, opposite the chest, with a plain crab
        // on the way. The copy made by with leaves that crab's record as it was.
        floor.Bounty("old_pincer", 'Q', Bestiary.Crab with { Life = 3, Scale = 1.4f }, Items.Ingot);
    }
}
