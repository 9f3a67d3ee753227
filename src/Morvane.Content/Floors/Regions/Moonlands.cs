/*
 * Builds four floors, depths 17 to 20, three of them watery and the last a gaming house. Install
 * registers a builder per floor, and a builder draws its map before it places things by the marks
 * in it. Puzzles and fights are wired through flags: plates, trades and the boss change them, and
 * gates, talkers and rewards follow. Flags made by WorkFlag hold the state of the floor being
 * built, while members of Flags hold results such as a beaten boss. GamblersJunction gets its
 * three prize dispensers from Booth and runs them in a cycle of stake, choice and deal.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

/// <summary>Floors 17 to 20: three waters, frozen, moonlit and foul, and a gaming house to dry out in.</summary>
static class Moonlands
{
    public static void Install()
    {
        FloorPlan.Register("floor17", depth: 17, KindOfBlue);
        FloorPlan.Register("floor18", depth: 18, PolkadotsAndMoonbeams);
        FloorPlan.Register("floor19", depth: 19, RananculasLair);
        FloorPlan.Register("floor20", depth: 20, GamblersJunction);
    }

    // A frozen lake. Its dark ice bears whoever keeps moving, so fights belong on the floes, and the blooms try to prevent that.
    static void KindOfBlue(FloorPlan floor)
    {
        floor.Map(Themes.Ice, """
            ###############################
            #####..>>..########~~~~~~~~~###
            ####T..11...#####~~~~~~T...~~##
            ###..........~~~~~~~~~~..N..~~#
            ###..........***~~~~~~~.n...~~#
            ##~~~***~~~~*****~~~~~~~**~~~~#
            #~~~~***~~~~~**....~~~~~**~~~~#
            #~~~~***~~~~~~..x...*****~~~~~#
            #~~f.....*****...G...****~~~~~#
            #~~..j...*****..f..o~~~~~~~~~~#
            #~~.$..c~~~~~~~***~~~~~~~~~~~~#
            #~~~~***~~~~~~~***~~~~~~...$~~#
            #~~~~***~~~~~~*****~~~~~.c..f~#
            #~~~~***~~~~***...******...z.~#
            #~~o.....~~****.j..*****.G...~#
            #~~.y..c.*****..f..~~~~~....~~#
            #~~......*****.....~~~~~***~~~#
            #~~~f...~~~~~~***~~~~~~~***~~~#
            #~~~~***~~~~~~***~~~~~~****~~##
            ##~~~****~~~~~***~~~~*****~~###
            ###~~~*****..............~~####
            ####~~~***..............T######
            ######~~T....a..,,..Q..########
            ##########......00...##########
            ###########o....,,..###########
            ###############.<<.############
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor17.ice");
        floor.Sign('n', "floor17.bus");
        floor.Treasure('N', Items.BusStop, Flags.BusStopTaken);
        floor.Place('*', Traps.ThinIce);
        floor.Boxes('$');
        floor.Enemies('j', Bestiary.BlueSlime with { View = 140 });
        floor.Enemies('c', Bestiary.IceCrab with { View = 160 });
        floor.Enemies('f', Bestiary.FrostBloom);
        floor.Enemies('G', Bestiary.IceGolem with { View = 160 });

        var rung = floor.WorkFlag();
        Flag[] notes = [floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag()];
        // Zip is lazy, so no plate exists yet after this line. They are made when the quest below
        // spreads the sequence into an array; reading it a second time would place three more.
        var plates = "xyz".Zip(notes, (mark, note) => floor.Plate(mark, note, floor.Set(note), floor.Play("bell")));
        // The quest takes a single flag, so rung gathers the three notes. Each plate sets only its
        // own note and nothing clears one, so the order of stepping on them is free.
        floor.When(notes, floor.Set(rung));
        floor.Quest("blue_notes", rung, rewardAt: 'Q', Items.Purse, [.. plates]);
    }

    // Round islands, swept by moonbeams. On the largest, five dots each turn themselves and their neighbours on or off.
    static void PolkadotsAndMoonbeams(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            ###############################
            ####~~~~~~~~~..>..~~~~~~~~~####
            ##~~~~~~~~~~T..1..T~~~~~~~~~~##
            #~~~...~~~~~~..,..~~~~~~...~~~#
            #~~..$..~~~~~~GGG~~~~~~..$..~~#
            #~~.m...~~~~s......~~~~...w.~~#
            #~~.....~~~....v....~~~.....~~#
            #~~~...~~~...........~~~...~~~#
            #~~~,,,~~~..z.....u..~~~,,,~~~#
            #~~~,,,,,,...........,,,,,,~~~#
            #~~~,A,,,,...........,,,,B,~~~#
            #~~~~~~~~~~..y...x..~~~~~~~~~~#
            #~~~~~~~~~~~.......~~~~~~~~~~~#
            #~~~~~~~~~~~~~,,,~~~~~~~~~~~~~#
            #~~~~...~~~~~~,C,~~~~~~...~~~~#
            #~~~..m..~~~~~...~~~~~..m..~~~#
            #~~...b...~~~..w..~~~...b...~~#
            #~~E.....F,,,.....,,,I.....J~~#
            #~~.......,,,..m..,,,.......~~#
            #~~~..w..~~~~~.D.~~~~~..m..~~~#
            #~~~~...~~~~~~~~~~~~~~~...~~~~#
            #~~~~,,,~~~~~~~~~~~~~~~,,,~~~~#
            #~~~~,,,~~~~~~~~~~~~~~~,,,~~~~#
            #~~~~...~~~~~~...~~~~~~...~~~~#
            #~~~.....,,,,.a...,,,,.....~~~#
            #~~~.m...,,,,.....,,,,...m.~~~#
            ##~~~...~~~~~..0..~~~~~...~~~##
            ###~~~~~~~~~T.....T~~~~~~~~~###
            #############..<..#############
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor18.beams");
        floor.Sign('s', "floor18.dots");
        floor.Boxes('$');
        floor.Enemies('m', Bestiary.Mooncap with { View = 140 });
        floor.Enemies('w', Bestiary.Wisp with { View = 150 });
        floor.Enemies('b', Bestiary.Bat with { View = 150 });
        // A pair names the two ends of a beam's route. JI is written outer mark first, as EF is,
        // which mirrors the routes on the western and eastern islands.
        foreach (var marks in (string[])["AB", "CD", "EF", "JI"])
        {
            floor.Patrol(marks, route => Traps.Moonbeam(floor.Depth, route));
        }

        // Any pattern can be solved: five and three have no common factor.
        const string dots = "vuxyz";
        // ToArray fixes the five flags. They are indexed many times below, and a lazy sequence
        // would call WorkFlag again on every reading.
        var lit = dots.Select(_ => floor.WorkFlag()).ToArray();
        foreach (var (index, mark) in dots.Index())
        {
            // The string runs clockwise around the island, so neighbours in it are neighbours on
            // the ground, with the ends joined by the remainder. For v, index 0, these are 0, 1
            // and (0 + 5 - 1) % 5 = 4: v, u and z. Adding the length first avoids a negative
            // index. Pressing v, x and y changes v alone, as the other four dots are each turned
            // twice; pressing all five once from dark lights all, as each is turned three times.
            var turn = floor.Flip(lit[index], lit[(index + 1) % lit.Length], lit[(index + lit.Length - 1) % lit.Length]);
            var plate = floor.Plate(mark, lit[index], turn).Require<TriggerToAction>();
            floor.When(Flags.DotsLit, FloorPlan.Call(plate.flagUnmatching));
            // Each dot is joined to the next and the last back to the first, so five rays close
            // the ring and show which dots are neighbours.
            floor.Ray(floor.Point(mark), floor.Point(dots[(index + 1) % dots.Length]));
        }

        // The extra condition keeps the sound for the first solution. Without it, the lights
        // restored on arrival would meet the condition too.
        floor.When([.. lit, !Flags.DotsLit], floor.Set(Flags.DotsLit), floor.Play("secret"));
        floor.IfOnArrival(Flags.DotsLit, floor.Set(lit));
        // The gate follows DotsLit and not the five lights, so it does not depend on the pattern
        // staying complete.
        floor.Gate('G', open: Flags.DotsLit);
    }

    // Boardwalks lead to the witch's pond. The three frogs by her gate are princes, as they will be glad to tell you afterwards.
    static void RananculasLair(FloorPlan floor)
    {
        floor.Map(Themes.Marsh, """
            ###########################
            ###########..>>..##########
            ###########..11..##########
            ############EEEE###########
            ######T~~....,,....~~T#####
            #####~~...k..,,..k...~~####
            ####~~*......WW......*~~###
            ####~..................~###
            ####~...~~........~~...~###
            ####~...~~........~~...~###
            ####~..........R.......~###
            ####~X................X~###
            #####~~~.....,,.....~~~####
            ############GGGG###########
            ########.A...,,....C#######
            #######......,,.a....######
            #######...B..,,......######
            ###~~~~~~....,,....~~~~~###
            ##~~.$.~~~~~,,,,~~~~~~~~~##
            #~~..v..~~~~,,,,~~~~..v.~~#
            #~~.....,,,,,f,,,,,,.....~#
            #~~.f...,,,,,,,,,,,,..f..~#
            #~~~,,,~~~~~~~~~~~~~.w...~#
            #~~~,,,~~~~~~~~~~~~~~,,,~~#
            #~~..w..~~~~~~~~~~~~~,,,~~#
            #~~.f...~~~~~~~~~~~~~..v.~#
            #~~T....~~~T....~~~~~....~#
            #~~~....,,,......,,,,...$~#
            #~~~~...,,,..00..,,,,..~~~#
            ##~~~~~~~~~..,,..~~~~~~~~##
            ############.<<.###########
            ###########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor19.witch");
        floor.Props('k', "pot");
        floor.Boxes('$');
        floor.Enemies('f', Bestiary.Frog with { View = 140 });
        floor.Enemies('v', Bestiary.PoisonFrog);
        floor.Enemies('w', Bestiary.Wisp with { View = 150 });

        var beaten = Flags.RananculaBeaten;
        string[] thanks = ["floor19.prince", "floor19.flies", "floor19.frog"];
        // The marks, figures and thanks are matched by position, so the three lists must keep the
        // same order and length. Two talkers are built on each mark, and the opposite While
        // conditions show the frog before the witch is beaten and the man after.
        foreach (var (mark, figure, text) in "ABC".Zip(["villager", "sailor", "sage"], thanks))
        {
            floor.While(!beaten, floor.Talker(mark, "frog", "floor19.ribbit").Transform.Parent!.Object);
            floor.While(beaten, floor.Talker(mark, figure, text).Transform.Parent!.Object);
        }

        var witch = floor.Enemy('W', Bosses.Ranancula).Drops(Items.FrogWitchReward, until: beaten);
        var fight = floor.Boss(witch, threshold: 'X', beaten, challenge: 'R');
        // The arrival effect and the frogs are joined into one cue here, but it runs only when the
        // witch's life falls below 65.
        var suitors = floor.Make('*', Air.Arrival) + floor.Make('*', Bestiary.Frog.With(Penniless).At(floor.Depth));
        // The two stages differ: below 65 she calls frogs, below 35 she learns a new way of
        // fighting. Both hang on her life alone, so neither waits for the frogs to be killed.
        witch.WhenLifeBelow(65, floor.Play("boss_roar"), suitors)
            .WhenLifeBelow(35, floor.Play("boss_roar"), floor.Lesson(witch, Bosses.RananculaBoiling));
        // G, on the way in, is shut only while the fight rages. E, towards the stairs up, waits
        // for the victory itself, so the hero cannot slip past the witch before a fight.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: beaten);
    }

    // The gambler deals a box into each of three booths and opens the one that was chosen. The others are for regret.
    static void GamblersJunction(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            ##############################
            ####.>>.########.H.#.I.#.J.###
            ###..,,..#######...#...#...###
            ##T11,,..T######...#...#...###
            ##...,,....#####DDD#EEE#FFF###
            #.p..,,..p..###l...........l##
            #....,,.....###..x...y...z..##
            #.p..,,..p..###.............##
            #....,,.....###.............##
            #.p..,,..p..o##..M.......Z..##
            #....,,......f..............##
            #.p..,,,,,,,,,,..m.c.....s.t##
            #....,,,,,,22,,.............##
            #.p..,,..p.....t...........l##
            #....,,......#####t..v..t.####
            #.p..,,..p...#################
            ##...,,.....o#################
            ##o..,,......A..B..C..K.o#####
            ##...,,..................#####
            ###..00,,,,,,,,,,,,,,,,..#####
            ###..,,,,,,,,,,,,,,,,,,.o#####
            ####.<<.######################
            ##############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies, "sailor");
        floor.Shop('C', ShopKind.Rarities, "elf");
        floor.Storage('K');
        floor.Sign('f', "floor20.house");
        floor.Talker('v', "villager", "floor20.loser");
        floor.Props('l', "candelabra");
        floor.Props('t', "table");

        var cashier = floor.Talker('M', "sage", "floor20.cashier");
        // Two ingots buy one token. Ingots and tokens are also among the booths' lesser prizes, so
        // a losing box can pay towards another try.
        floor.Barter('m', cashier, price: [Items.Ingot, Items.Ingot], floor.Give('c', Items.GambleToken));

        var staked = floor.WorkFlag();
        Flag[] chosen = [floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag()];
        // The array matters because the sweep and the deal must work on the same three booths; a
        // lazy sequence would build new ones for each.
        var booths = "HIJ".Select(mark => Booth(floor, mark)).ToArray();
        var sweep = floor.Script(new FlagAction_DestroyChilds { targets = Array.ConvertAll(booths, booth => booth.Transform) });
        // The gambler's offer shows only while nothing is staked, so a second token cannot be
        // spent before a booth is chosen. Paying sets staked, clears the three choices, which
        // shuts the booths, and sweeps out the old boxes so that the next deal starts empty.
        floor.While(!staked, floor.Barter(
            's',
            floor.Talker('Z', "gambler", "floor20.gambler"),
            price: [Items.GambleToken],
            floor.Set([staked, .. chosen.Select(choice => !choice)]),
            sweep.doDestroyAction,
            floor.Record<FlagAction_RecordGambling>()));

        // Clearing staked is part of the deal, which takes the plates away and brings the gambler
        // back. Every booth is filled whichever plate was pressed.
        Cue[] deal =
            [floor.Set(!staked), floor.Play("box_drop"), .. booths.Select(booth => (Cue)booth.doInstantiateRandomAction)];
        foreach (var (plate, gate, choice) in "xyz".Zip("DEF", chosen))
        {
            // The plates exist for the hero only after a stake. Pressing y sets chosen[1], opens E
            // and deals three boxes, while D and F stay shut because paying cleared their flags.
            floor.While(staked, floor.Plate(plate, lit: staked, [floor.Set(choice), .. deal]));
            floor.Gate(gate, open: choice);
        }
    }

    /// <summary>One box in three holds something splendid, and looks it.</summary>
    static FlagAction_InstantiateRandom Booth(FloorPlan floor, char mark)
    {
        string[] consolations = [Items.RottenBanana, Items.Banana, Items.Potion, Items.Ingot, Items.GambleToken];
        var booth = floor.Add("Booth", floor.Point(mark));
        // The booth's own transform is both the place where boxes are made and the target of the
        // sweep. Moving one without the other would leave old boxes behind.
        return booth.Add(new FlagAction_InstantiateRandom
        {
            positions = [new() { transform = booth.Transform }],
            defaultPrefabs =
            [
                .. Items.Splendid.Select(prize => Holding(prize, Items.RareBox, weight: 1)),
                .. consolations.Select(prize => Holding(prize, Items.Box, weight: 4)),
            ],
        });

        // An entry carries only a prefab and a weight, so the prize has to be set inside a box
        // variant of its own. The five consolations weigh 5 × 4 = 20 together and a splendid prize
        // weighs 1, so ten splendid prizes give 10 in 30, one in three. Lengthening either list
        // shifts those odds.
        static FlagController_RandomPrefabSet Holding(string item, Template box, int weight) => new()
        {
            prefab = box.Variant(box.Name, made => made.Require<TreasuryBoxController>().setItemID(item)),
            weight = weight,
        };
    }
}
