/*
 * Registers six builders, three of them at depth 38, and keeps beside them Bout, the part that
 * both arena floors share. Each builder draws a character map and binds its marks; plates, zones
 * and deaths then set flags, When rules answer these with cues, and gates read them. The floors
 * are linked by an item and by entries: the ticket traded for eggs on floor37 or won in floor38b
 * opens the door on floor38 that leads to floor38c, and each arena returns the hero to its own
 * numbered entry. Ids, entry numbers and marks must therefore change on both sides at once.
 */
namespace Morvane.Content;

/// <summary>Floors 36 to 39: a mad court, a garden party, the capital with its arena, and the last ball.</summary>
static class Revels
{
    public static void Install()
    {
        FloorPlan.Register("floor36", depth: 36, TheJesterAndTheTyrant);
        FloorPlan.Register("floor37", depth: 37, EggHunt);
        FloorPlan.Register("floor38", depth: 38, Miyako);
        // Three floors share depth 38, so the id alone tells them apart. The two suffixed ids are
        // the ones that Miyako's stairs name, and must match them exactly.
        FloorPlan.Register("floor38b", depth: 38, OpenBout);
        FloorPlan.Register("floor38c", depth: 38, ChampionsBout);
        FloorPlan.Register("floor39", depth: 39, DanseMacabre);
    }

    // A corridor of practical jokes, and a throne room in which the fool multiplies and then crowns himself.
    static void TheJesterAndTheTyrant(FloorPlan floor)
    {
        floor.Map(Themes.Castle, """
            ##########################
            ####################.>>.##
            ###b...b.HH.b...b###.11.##
            ##.......,,.......##....##
            ##..*....LL....*...E....##
            ##.......,,........E...r##
            ##..l....,,....l..########
            ##.......,,.......########
            ##..l....,,.R..l..########
            ##XXXXXXXXXXXXXXXX########
            ###r.....,,.....r#########
            ########GGGG##############
            ######...,,.p.############
            ######.g.22...#####.?.?.##
            ######...,,...#####.....##
            #######..,,,,,,,,,,..?..##
            #######..,,,,,,k,,,.....##
            ############....,,..j..###
            ###############.,,..######
            ############A...,,....a###
            ############....,,.....###
            ############c...,,....C###
            ############....,,.....###
            ############D...,,....d###
            ###############ZZZZZ######
            ####.$..j...###.,,..######
            ####...,,,,,,,,,,,.k.#####
            ####r..,,,,,,,,,,,...#####
            #####..,,.n..#############
            #####..00..###############
            ######.<<.################
            ##########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor36.court");
        floor.Props('b', "banner");
        floor.Props('r', "armor");
        floor.Props('l', "column");
        floor.Centrepiece('H', "throne");
        floor.Boxes('$');
        floor.Mimics('?');
        floor.Enemies('j', Bestiary.Jester with { View = 150 });
        floor.Enemies('k', Bestiary.BlackJester);
        // Entry 2 is the digit on the map just below gate G, beside the nurse and her gift, and so
        // close to the throne room.
        floor.Nurse('p', "prisoner_folk", greeting: "floor36.crown", advice: "floor36.again", giftAt: 'g', entry: 2);

        // Each pair is the lane of one saw, with its starting side first: D and A begin on the
        // left, C on the right. Index supplies turn, which is 0 for the lane nearest the Z marks
        // and grows with each lane further up.
        foreach (var (turn, lane) in ((string[])["Dd", "Cc", "Aa"]).Index())
        {
            // Patrol returns the object that carries the trap, so the saw is looked up among its
            // children, inactive ones included. Element 0 must exist: a patrol without a trap
            // would throw here, while the floor is being built.
            var saw = floor.Patrol(lane, route => Traps.SpringSaw(floor.Depth, route))
                .GetAllInChildren<TrapBase>(includeInactive: true)[0];
            // The delays come to 0, 0.4 and 0.8 seconds for Dd, Cc and Aa, the order in which a
            // hero running up from Z meets the lanes. Reordering the array would change that
            // rhythm.
            floor.OnEnter('Z', floor.After(0.4f * turn, FloorPlan.Call(saw.doStart)));
        }

        var lunatic = floor.Enemy('L', Bosses.Lunatic).Drops(Items.LunaticReward, until: Flags.LunaticBeaten);
        // The X marks run from wall to wall just above gate G, so the throne cannot be reached
        // without crossing them, and the hero is inside when the gate shuts.
        var fight = floor.Boss(lunatic, threshold: 'X', Flags.LunaticBeaten, challenge: 'R');
        // Both cues are made once and used twice: below 85 and again below 65, the arrival effect
        // and then the doubles go to the two '*' marks.
        var (puff, doubles) = (floor.Make('*', Air.Arrival), floor.Make('*', Bosses.FalseLunatic.At(floor.Depth)));
        // The last step brings no doubles but gives Lesson the same lunatic, so the reward and the
        // death record attached to him still apply after he is crowned.
        lunatic.WhenLifeBelow(85, puff, doubles)
            .WhenLifeBelow(65, puff, doubles)
            .WhenLifeBelow(45, floor.Play("boss_roar"), floor.Shake(), floor.Lesson(lunatic, Bosses.LunaticCrowned))
            .OnDeath(floor.Record<FlagAction_RecordLunaticKilling>());
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.LunaticBeaten);
    }

    // The eggs lie elsewhere on every visit, and all look alike. Three are real and open the gate; the rest hatch or run.
    static void EggHunt(FloorPlan floor)
    {
        floor.Map(Themes.Garden, """
            ##############################
            ############.>>.##############
            ##e....####..11..####.....e.##
            ##..T...###..,,.N.##..T......#
            ##....e..###GGGG###....~~~...#
            ###.......e..,,..e....~~~~~.e#
            ####..###....,,....##..~~~...#
            ###...####...,,...####......##
            ##.e..##e..,,,,,,..e###..#####
            ##....##..,,,..,,,..###...####
            #..T......,,.ff.,,.......e.T##
            #.e.......,,,..,,,..........##
            ##...###...,,,,,,...###..e..##
            ###..####e...,,...e####....###
            ###...#####..,,..######..#####
            ##..e...T....,,....T......e.##
            ##....~~~....,,.............##
            #T...~~~~~.e.,,.e..###..T.####
            #.e...~~~....,,...#####.######
            ##.........#.,,.#######.######
            ####e...####.,,.####h...Y...##
            ###########..,,..n.......Y.C##
            ##########...,,......V..Y...##
            ##########...00....x...c######
            ############.<<.##############
            ##############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor37.hunt");
        floor.Props('h', "house");
        floor.Centrepiece('f', "fountain");
        floor.Treasure('N', Items.Nectar, Flags.NectarTaken);
        // The price equals the number of real eggs laid out below, each of which drops one
        // Items.Egg; change one number and the other must follow. The ticket appears on c and is
        // the item that door D on floor38 asks for.
        floor.Barter('x', floor.Talker('V', "villager", "floor37.trade"),
            [Items.Egg, Items.Egg, Items.Egg], floor.Give('c', Items.ArenaTicket));

        // These trees only look as if they stood in the way.
        floor.Treasure('C', Items.ChickenHead, Flags.ChickenHeadTaken);
        foreach (var point in floor.Points('Y'))
        {
            // Switching off the collider leaves the picture in place and lets the hero walk
            // through it to the chest. Each tree uses the theme's first large prop, which must
            // have a collider for Require to find.
            Landscape.AddProp(floor.Root, point, floor.Theme.Variants("prop_large")[0]).Require<Collider>().Enabled = false;
        }

        // Each real egg gets a flag of its own, so the gate rule needs no counter and simply asks
        // for all three.
        Flag[] found = [floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag()];
        // The initialiser replaces the whole Traits list, so Inert is the only trait a real egg
        // has. Its drop and its death cues are added one egg at a time below.
        var (real, chime) = (Bestiary.Egg with { Traits = [Tactics.Inert] }, floor.Play("secret"));
        // The real eggs are fixed prefabs, so chance cannot leave one out. The others are drawn by
        // weight: 3 of 7 for the plain egg, 2 of 7 each for the hatching and the running one.
        // There are twenty e marks, enough even if the three fixed eggs came on top of a draw of
        // thirteen, which would make sixteen.
        floor.Script(new PrefabRandomSetter
        {
            fixedPrefabs = [.. found.Select(flag => floor.Set(flag)).Select(count =>
                real.With(egg => egg.Drops(Items.Egg).OnDeath(count, chime)).At(floor.Depth))],
            instantiateCount = new MinMaxInt(10, 13),
            prefabs =
            [
                new() { prefab = Bestiary.Egg.At(floor.Depth), weight = 3 },
                new() { prefab = Bestiary.Egg.With(Tactics.Releases(Bestiary.Chick, 2)).At(floor.Depth), weight = 2 },
                new() { prefab = Bestiary.RunawayEgg.At(floor.Depth), weight = 2 },
            ],
            parent = floor.Root.Transform,
            positions = floor.Spots('e'),
        });
        // The three work flags count only for this laying of the eggs. The win is copied into the
        // named flag, which is what the gate reads, so new eggs do not shut it again.
        floor.When(found, floor.Set(Flags.EggHuntWon), floor.Play("fanfare"));
        // The e marks all lie on the near side of this gate. One placed beyond it could receive a
        // real egg, and the gate could then not be opened.
        floor.Gate('G', open: Flags.EggHuntWon);
    }

    // The capital: a market street, a canal with two bridges, a temple garden of portals, and the two doors of the arena.
    static void Miyako(FloorPlan floor)
    {
        floor.Map(Themes.Town, """
            ################################
            ##############.>>.#####.U.##.W.#
            ##T.......T##..11..####.,.##...#
            #..p.p.p.p..#l.,,.l####.3.##DD##
            #..............,,.....a.,..m,,.#
            #.p.......p....,,,,,,,,,,,,,4,.#
            #......,,,,,,,,,,,,2,,,,,,,,,,.#
            #.p.......p....,,..........I..T#
            ##..p.p.p...H..,,..h...h...,,.##
            ###T.........T.,,..........,,.##
            #~~~~~~~~~~~~~~,,~~~~~~~~~~,,~~#
            #~~~~~~~~~~~~~~,,~~~~~~~~~~,,~~#
            #~~~~~..T..h...,,..s..s..s.,,.##
            #~~~~.g......Q.,,..........,,..#
            #~~~~..........,,..A..B..C.,,.f#
            #~~~..J..,,,,,,,,,,,,,,,,,,,,..#
            ##T......,,,,,,,,,,,,,,,,,,,,.##
            ###..h.....K...,,.....w....M..##
            ###.........O..,,..h......h..###
            #####T.......l.,,.l....T########
            ###########..v.00...############
            ##############.<<.##############
            ################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Stairs('U', to: "floor38b");
        floor.Stairs('W', to: "floor38c");
        // The door bars only the stairs W; U can be reached without a ticket, and the bout there
        // is one way to win one. The opening goes into a work flag, not a named one. Entry 4,
        // where floor38c leads back, lies on the street side, so a returning hero is not shut in.
        floor.Door('D', Items.ArenaTicket, floor.WorkFlag());
        floor.Props('h', "house");
        floor.Props('s', "stall");
        floor.Props('l', "lamp");
        floor.Props('w', "well");
        floor.Talker('v', "villager", "floor38.welcome");
        floor.Talker('g', "sage", "floor38.pond");
        floor.Talker('f', "villager", "floor38.fireworks");
        floor.Talker('a', "gambler", "floor38.arena");
        floor.Sign('m', "floor38.champions");
        floor.Storage('K');

        // These fireworks launch every 0.4 seconds; the variant adds a Lifetime of 3 seconds, so
        // that a closing shop gives a short burst and not a lasting show.
        var salute = Lights.Fireworks(range: 110, every: 0.4f).Variant("Salute", root => root.Add(new Lifetime { Seconds = 3 }));
        // Zip pairs by position, so A is the armoury, B the supplies and C the rarities. It stops
        // at the shorter list: a fourth letter without a fourth kind would quietly get no shop.
        foreach (var (mark, kind) in "ABC".Zip([ShopKind.Armoury, ShopKind.Supplies, ShopKind.Rarities]))
        {
            var shop = floor.Shop(mark, kind);
            shop.m_onWillOpenActions.Add(floor.Play("bell"));
            shop.m_onCloseActions.Add(floor.Make(mark, salute));
        }

        // ToArray is needed, not just tidy. Select is lazy, so without it each later pass over
        // lanterns would ask for new work flags, and the sparks, the rule and the plates would
        // each watch different ones.
        var lanterns = "HIJMO".Select(mark => (Mark: mark, Lit: floor.WorkFlag())).ToArray();
        var festival = floor.WorkFlag();
        foreach (var (mark, lit) in lanterns)
        {
            // Ties the sparks to the lantern's flag, so stepping on the plate at the same mark is
            // what makes them show.
            floor.While(lit, floor.Add("Sparks", floor.Point(mark), Effects.Above).Add(Air.Motes(Palette.Brass)).Object);
        }

        // Needs all five lanterns lit, in whatever order. The festival flag set here is also the
        // one the quest below takes as its sign of completion.
        floor.When([.. lanterns.Select(lantern => lantern.Lit)], floor.Set(festival),
            floor.Make('Q', Lights.Fireworks(range: 260, every: 1)));
        floor.Quest("lanterns", festival, rewardAt: 'Q', Items.Purse,
            [.. lanterns.Select(lantern => floor.Plate(lantern.Mark, lantern.Lit, floor.Set(lantern.Lit)))]);
    }

    // A ring of sand before a full house. Three rounds, from the left door, the right door and the champion's own.
    static void OpenBout(FloorPlan floor)
    {
        floor.Map(Themes.Town, """
            #######################
            ######.c.c.c.c.c.######
            ####c.c.c.c.c.c.c.c####
            ###.c~~~~~~~~~~~~~c.###
            ##c.~~~b...*...b~~~.c##
            ##.~~....,,,,,....~~.##
            ##c~...,,,,,,,,,...~c##
            ####..,,,,,,,,,,,..####
            ##.l..,,,,,,,,,,,..r.##
            ##....,,,,,P,,,,,....##
            ##.l..,,,,,,,,,,,..r.##
            ####..,,,,,Z,,,,,..####
            ##c~...,,,,,,,,,...~c##
            ##.~~....,,,,,....~~.##
            ###c~~~b..,,,..b~~~c###
            ##########GGG##########
            #######w..,,,.n.#######
            #######.g.,0,...#######
            ########..,,,..########
            ##########.<.##########
            #######################
            """);
        // Entry 3 is the digit just below the stairs U on floor38, so the hero comes out where he
        // went in.
        floor.Stairs('<', to: "floor38", entry: 3, down: true);
        floor.Nurse('n', "gambler", greeting: "floor38b.rules", advice: "floor38b.again", giftAt: 'g', entry: 0);
        // The first round enters at l and the second at r. The champion names no From and so comes
        // in at '*', the mark that Bout gives the ambush. His round needs no Then, because Bout
        // itself runs the prize and the fanfare after the win.
        Bout(
            floor,
            boost: 0,
            prize: floor.Give('Z', Items.ArenaTicket),
            new Wave(3, Bestiary.Jester, Bestiary.Wolf, Bestiary.Imp) { From = 'l', Then = [floor.Play("bell")] },
            new Wave(2, Bestiary.Knight, Bestiary.Dancer)
            {
                From = 'r',
                Then = [floor.Play("bell"), floor.Give('Z', Items.RoyalTonic)],
            },
            new Wave(1, Bestiary.Oni.Champion()));
    }

    // A stage on the water, on which the stagehands set out worse furniture for every round.
    static void ChampionsBout(FloorPlan floor)
    {
        floor.Map(Themes.Town, """
            #########################
            ####.c.c.c.c.c.c.c.c.####
            ###c.c.c.c.c.c.c.c.c.c###
            ##~~~~~~~~~~~~~~~~~~~~~##
            #~~~~~~~~b..*..b~~~~~~~~#
            #~~~.l.............r.~~~#
            #~~~..A,,,,,,,,,,,B..~~~#
            #c~~..,,,,,,^,,,,,,..~~c#
            #.~~..,,e,,,,,,,e,,..~~.#
            #c~b..,,,,,,P,,,,,,..b~c#
            #.~~..,,^,,,,,,,^,,..~~.#
            #c~~..,,,,,,Z,,,,,,..~~c#
            #~~~..D,,,,,,,,,,,C..~~~#
            #~~~.l.............r.~~~#
            #~~~~~~~~b.,,,.b~~~~~~~~#
            ##~~~~~~~~~,,,~~~~~~~~~##
            ###########GGG###########
            ########w..,,,.n.########
            ########.g.,0,...########
            #########..,,,..#########
            ###########.<.###########
            #########################
            """);
        floor.Stairs('<', to: "floor38", entry: 4, down: true);
        floor.Nurse('n', "gambler", greeting: "floor38c.rules", advice: "floor38b.again", giftAt: 'g', entry: 0);

        // Spikes, saw and sentries are all hung under this one transform, so a single action can
        // clear the stage without keeping a list of them.
        var furniture = floor.Add("Furniture").Transform;
        // The rail is measured from A, because the saw itself is set down on A. B lies 12 cells to
        // the right, C 12 to the right and 6 down, and D 6 straight down; isClosed then brings the
        // saw back to A.
        Vector2[] rail = [.. "BCD".Select(mark => floor.Point(mark) - floor.Point('A'))];
        var saw = Traps.Saw(floor.Depth, rail, speed: 150, isClosed: true);
        var eye = Traps.Sentry(Mines.Burst(Shots.Fireball, MineController.MineMissileLaunchStyle.FourDirection, 4), every: 4.5f);
        // Only the prize runs this. Nothing is cleared between rounds, so the champion is fought
        // among the spikes of round one, the saw of round two and the sentries of round three.
        var strike = floor.Script(new FlagAction_DestroyChilds { targets = [furniture] });
        var tonic = floor.Give('P', Items.RoyalTonic);
        // The arena reward is a treasure with a flag of its own, kept hidden until the prize
        // reveals it, while the purse has no flag and comes with each win. The strike closes the
        // prize and empties the stage.
        Bout(
            floor,
            boost: 1,
            prize: floor.Reveal(floor.Treasure('Z', Items.ArenaReward, Flags.ArenaPrizeTaken).Object)
                + floor.Give('P', Items.Purse) + strike.doDestroyAction,
            new Wave(2, Bestiary.Hellhound, Bestiary.BlackJester) { From = 'l', Then = SetOut('^', Traps.Spikes(floor.Depth)) },
            new Wave(2, Bestiary.Knight, Bestiary.Lancer) { From = 'r', Then = [tonic, .. SetOut('A', saw)] },
            new Wave(2, Bestiary.BlackBones, Bestiary.Cultist) { From = 'l', Then = SetOut('e', eye) },
            new Wave(1, Bestiary.Oni.Champion() with { Harm = 1.3f, Tint = Color.Hex("#9db4ff") }));

        // Builds the cues for one change of scenery: the bell, then one trap on each spot of the
        // mark. isAutoStart is false because the setter exists from the moment the floor is built,
        // and would otherwise put out its traps before the first round.
        Cue[] SetOut(char mark, Template trap) =>
        [
            floor.Play("bell"),
            FloorPlan.Call(floor.Script(new PrefabSetter
            {
                isAutoStart = false,
                parent = furniture,
                prefabs = [.. floor.Spots(mark).Select(spot => new PrefabSetterDataSet(trap, spot))],
            }).doInstantiate),
        ];
    }

    /// <summary>What both rings share, marks included: the crowd, the starting plate, the gate and the record.</summary>
    static void Bout(FloorPlan floor, int boost, Cue prize, params Wave[] rounds)
    {
        string[] crowd = ["villager", "sailor", "elf", "merchant", "smith", "vimbler", "sage"];
        floor.Props('b', "banner");
        floor.Props('w', "weapon_rack");
        // Seats 16 to 22 spectators, the seven figures being equally likely. The two rings have 23
        // and 24 c marks, so even the largest crowd finds room; a map with fewer than 22 might not
        // hold it.
        floor.Script(new PrefabRandomSetter
        {
            instantiateCount = new MinMaxInt(16, 22),
            prefabs = Array.ConvertAll(crowd, figure => new PrefabWithWeight { prefab = Spectator(figure), weight = 1 }),
            parent = floor.Root.Transform,
            positions = floor.Spots('c'),
        });

        // Three flags, because begun must stay set after the bout while fighting goes off again:
        // the gate can then open without the starting plate coming back.
        var (begun, fighting, won) = (floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag());
        // The plate is there only while begun is unset, so a bout cannot be started twice on the
        // same visit.
        floor.While(!begun, floor.Plate('P', begun, floor.Set(begun)));
        // Setting fighting comes first and shuts the gate before the ambush starts. won is handed
        // to the ambush, which sets it after the last round.
        floor.When(begun, floor.Set(fighting), floor.Play("bell"), floor.Music("boss"), floor.Ambush('*', won, boost, rounds));
        // Clearing fighting opens the gate. The caller's prize runs as one cue among the rest, and
        // the music returns to the theme's own, since the boss piece would otherwise play on.
        floor.When(won, floor.Set(!fighting), floor.Record<FlagAction_RecordClearArena>(), prize, floor.Play("fanfare"),
            floor.Music(floor.Theme.Music), floor.Make('P', Lights.Fireworks(range: 200, every: 1)));
        floor.Gate('G', open: !fighting);

        static Template Spectator(string figure) => new("Spectator", root =>
        {
            // The name goes straight into the path, so each entry in crowd needs an idle_down
            // animation under figures.
            root.AddAnimation($"figures/{figure}/idle_down");
            root.Add<FixedObject>();
        });
    }

    // Two rings of dead couples waltz round the fiddler. A bell holds them still; his death ends the ball and clears one mirror.
    static void DanseMacabre(FloorPlan floor)
    {
        floor.Map(Themes.Crypt, """
            ###########################
            ############.>.###.....####
            ###########..1..##..H..####
            ###########.....###...#####
            ######m#m###GGG###m#M#m####
            ####c.......,,,........c###
            ###..x......,A,......y..###
            ###.....a.,,,,,,,.B.....###
            ##.......,,,,E,,,,.......##
            ##..d...,,,,,,,,,,,...d..##
            ##.....,,,c..k..c,,,.....##
            #c.....,,,.......,,,.....c#
            #....b.,J,...F...,I,.D....#
            #c.....,,,.......,,,.....c#
            ##.....,,,c..k..c,,,.....##
            ##..s...,,,,,,,,,,,...s..##
            ##.......,,,,K,,,,.......##
            ###.....e.,,,,,,,.f.....###
            ###..z......,C,......w..###
            ####c.......,,,........c###
            #########...,,,...#########
            ####.$..###.,,,.###..$.####
            ###..d......,,,.n....s..###
            ###t........,0,........t###
            #########...,,,...#########
            ############.<.############
            ###########################
            """, music: "mirror");
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor39.dance");
        floor.Props('c', "candelabra");
        floor.Props('t', "table");
        floor.Props('m', "mirror");
        floor.Boxes('$');
        floor.Enemies('d', Bestiary.Dancer);
        floor.Enemies('s', Bestiary.BlackBones with { View = 150 });
        floor.Enemies('k', Bestiary.SkeletonArcher);

        // The collection expression runs Ring once and keeps the result. Ring is lazy and builds
        // its patrols as it is read, so passing over it again for each cue would make new couples.
        // The outer eight go round clockwise on the map in 16 seconds, the inner four the other
        // way in 9.
        TrapBase[] couples = [.. Ring("ABDfCeba", seconds: 16), .. Ring("EJKI", seconds: 9)];
        var held = floor.WorkFlag();
        // After six seconds this clears held, so that a plate can ring the bell again, and sets
        // the couples moving. It is made before the rule below because that rule runs it.
        var resume = floor.After(6, [floor.Set(!held), .. All(couple => couple.doStart)]);
        floor.When(held, [floor.Play("bell"), .. All(couple => couple.doPause), resume]);
        foreach (var mark in "xyzw")
        {
            // All four plates set the same flag, so a second plate stepped on while the dancers
            // stand still neither rings the bell again nor lengthens the pause.
            floor.Plate(mark, held, floor.Set(held));
        }

        var discord = Tactics.Conjures(Mines.Eruption("#8fdcea"), every: 4);
        // The initialiser comes after Champion and With, so its Life and Speed have the last word.
        // Speed 0 keeps the fiddler on F, in the middle of both rings, and the hero has to pass
        // the dancers to reach him.
        var fiddler = Bestiary.Dancer.Champion().With(discord, Tactics.Hoards(3)) with
        {
            Name = new("The Fiddler", jp: "死神の楽士", cn_sm: "死神琴师", cn_td: "死神琴師"),
            Life = 5,
            Speed = 0,
        };
        // This flag stands for the fiddler's death and drives the end of the dance and the opening
        // of the mirror, while gate G reads the named DanceEnded that the rule below sets.
        var ended = floor.Slain(floor.Enemy('F', fiddler));
        floor.When(ended,
            [floor.Set(Flags.DanceEnded), floor.Play("secret"), floor.Music("crypt"), .. All(couple => couple.doEnd)]);
        floor.Gate('G', open: Flags.DanceEnded);

        // The capital M sets this mirror apart from those on m, so only its collider is switched
        // off. H lies straight behind it, and the shimmer revealed with it shows which glass gives
        // way.
        var mirror = floor.Props('M', "mirror")[0];
        var glass = floor.Script(new FlagAction_SetEnableCollider { targets = [new(mirror.Require<Collider>(), enable: false)] });
        var shimmer = floor.Add("Shimmer", floor.Point('M'), Effects.Above).Add(Air.Motes(Color.Hex("#8fdcea"))).Object;
        floor.When(ended, glass.doSetEnableColliderAction, floor.Reveal(shimmer));
        floor.Treasure('H', Items.Nostrum, Flags.BallroomMirrorEmptied);

        // Turns one step, such as doPause, into a cue for each couple. It builds new cues on each
        // call but reads the same stored couples, so pausing, starting and ending reach the same
        // dancers.
        IEnumerable<Cue> All(Func<TrapBase, Action> step) => couples.Select(couple => FloorPlan.Call(step(couple)));

        // A couple starts from each corner.
        IEnumerable<TrapBase> Ring(string corners, float seconds) => corners.Select((_, first) =>
            floor.Patrol(corners[first..] + corners[..first], route => Traps.Waltzers(floor.Depth, route, seconds))
                .Require<TrapBase>());
    }
}
