/*
 * Assembles six floors from text maps, each in a builder that draws its map before it looks up any
 * mark in it. Three of them hold a boss fight set up in one pattern: the enemy and its Drops, then
 * floor.Boss with a threshold row, then stages by remaining life, and gates that read fight.Raging
 * or the beaten flag. The other three turn on flags raised by tripwires, a lever or a dance. Both
 * scarab tombs share Clutch, which reads the BossFight and so is called after it has been made.
 * Work flags join the steps within a floor, while members of Flags record what has been won.
 */
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>Floors 26 to 29: through the old mine and the ogres' desert to the fires, and the chapel above them.</summary>
static class Badlands
{
    public static void Install()
    {
        FloorPlan.Register("floor26", depth: 26, OnTheRun);
        FloorPlan.Register("floor27", depth: 27, OgreBattle);
        FloorPlan.Register("floor27b", depth: 27, Scaraboid);
        // Lies below floor27b by its stairs, yet is registered at depth 30, deeper than floors 28
        // and 29 on the main way. Whatever is made there with floor.Depth, such as the hatched
        // scarabs, goes by the floor's own depth and not by that of the tomb above.
        FloorPlan.Register("floor27c", depth: 30, ScaraboidPlus);
        FloorPlan.Register("floor28", depth: 28, BiscoInferno);
        FloorPlan.Register("floor29", depth: 29, OneEnchantedByTheDemon);
    }

    // Three long galleries, each with a boulder that comes after the hero and breaks open whatever is at the far end.
    static void OnTheRun(FloorPlan floor)
    {
        // What the three barricades shut off differs: x a side room with a box, y the hoard at P,
        // and z the way up. The hero can leave the first two closed, but the third stands between
        // him and the stairs at >.
        floor.Map(Themes.Cave, """
            #############################
            ##..$..###.....######.>>..###
            ##.....###..B..#####..11..o##
            ###xxx#####JJJ######.......##
            ###,a,#####,,,#######zzz#####
            ###,,,...o.,,,#######,c,#####
            ###,,,..m..,,,#######,,,#####
            ###,,,.....,,,#######,,,..o##
            ###,,,#####EEE#######,,,...##
            ###,,,#####,,,#######,,,.i.##
            #o.,,,#####,,,#######,,,...##
            #..,,,#####,,,#######,s,#####
            #.k,,,#####,g,#######,,,#####
            #..,,,#####,,,..o####,,,#####
            ###,s,#####,,,...#o..,,,#####
            ###,,,#####,,,.k.#.$.,,,#####
            ###,,,#####,,,...#.m.,,,#####
            ###,,,..o##,,,#######,g,#####
            ###,,,...##,s,#######,,,#####
            ###,,,...##,,,#######,,,..###
            ###,,,...##,,,#######,,,.k.##
            ###,,,#o...,,,#######,,,..o##
            ###,,,#..$.,,,#######,,,#####
            ###,,,#....,,,#######,,,#####
            ###DDD#####,,,#######FFF#####
            ###,,,.n..#,,,...o...,,,#####
            ###,,,....#,,,....i..,,,#####
            ###,,,.00.#,b,.......,,,#####
            ###III...##yyy#######KKK#####
            ##..A.#<<#.....#####.....####
            ##....#..#..P.o#####..C..####
            #############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor26.run");
        floor.Boxes('$');
        floor.Treasure('P', Items.FinePuppet, Flags.MinersHoardTaken);
        floor.Enemies('s', Bestiary.Scarab);
        floor.Enemies('g', Bestiary.GoblinBrute);
        floor.Enemies('k', Bestiary.PirateBomber);
        floor.Enemies('m', Bestiary.MagmaSlime);
        floor.Enemies('i', Bestiary.Imp);

        Gallery(route: "Aa", bars: 'I', tripwire: 'D', barricade: 'x', Flags.BouldersRolled[0]);
        Gallery(route: "Bb", bars: 'J', tripwire: 'E', barricade: 'y', Flags.BouldersRolled[1]);
        Gallery(route: "Cc", bars: 'K', tripwire: 'F', barricade: 'z', Flags.BouldersRolled[2]);

        void Gallery(string route, char bars, char tripwire, char barricade, Flag rolled)
        {
            var loose = floor.WorkFlag();
            // The rock carries two components that are used here: TrapBase to start and end it,
            // and PathTween to tell when it has arrived.
            var rock = floor.Patrol(route, stops => Traps.LooseRock(floor.Depth, stops)).Require<TrapBase>();
            floor.Gate(bars, open: loose);
            floor.OnEnter(tripwire, floor.Set(loose));
            // Asking for !rolled keeps a boulder that has already done its work from starting
            // again, even though loose is raised for it below.
            floor.When([loose, !rolled], FloorPlan.Call(rock.doStart));

            // Built as a cue but called by hand, because the end of the path arrives as an event
            // and not as a flag that When could watch. Passing match runs it as if its condition
            // had come true.
            var crash = floor.After(0, floor.Make(barricade, Mines.Explosion(30)), floor.Shake(power: 8), floor.Set(rolled));
            rock.Require<PathTween>().Completed += () => crash(FlagControllerActionType.match);
            // Serves a finished run as well as a later visit. Raising loose keeps the bars open,
            // the rock is ended, and the crates are taken away, all from the one lasting flag.
            floor.When(rolled, floor.Set(loose), FloorPlan.Call(rock.doEnd), floor.Hide(floor.Props(barricade, "crate")));
        }
    }

    // The hero rings at the ogres' fort, under the hurlers on its rampart, and the garrison comes round both flanks.
    static void OgreBattle(FloorPlan floor)
    {
        floor.Map(Themes.Ruins, """
            ################################
            ############.>>.################
            ########.t...11...t.############
            #######......,,......###########
            ######.$..w..,,..f..$.##########
            #####........,,........#########
            #####..h...b.,,.b...h..#########
            ####~~~~~~~~GGGG~~~~~~~~########
            ###.~~~~~~~~,,,,~~~~~~~~.#######
            ##...~~~~~~~,,,,~~~~~~~...######
            #..l........,**,........r..#####
            #........L...,,............#####
            #..l...o.....,,.....o...r..#####
            ##...........,,...........######
            ###...T......,,......T...#######
            ####.........,,......g..########
            #####..o.....,,..e.o...##T...T##
            ######.......,,.......###..S..##
            #######...n..,,......####..,..##
            ######.......,,,,,,...##...2...#
            #####.s......,,,,,,,,,,,,,,,...#
            ####T........,,..,,,,,,,,,,,...#
            #####.y..o...,,.......##.m...e.#
            ######.......,,......####.....##
            ########.....00..e.#######...###
            ##########...,,..###############
            ############.<<.################
            ################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The way back from floor27b names entry 2, the digit 2 drawn a little below S.
        floor.Stairs('S', to: "floor27b", down: true);
        floor.Sign('n', "floor27.gong");
        floor.Sign('m', "floor27.tomb");
        floor.Props('t', "tent");
        floor.Props('b', "banner");
        floor.Props('w', "weapon_rack");
        floor.Props('f', "campfire");
        floor.Props('e', "bones");
        floor.Boxes('$');
        floor.Enemies('g', Bestiary.Ogre with { View = 140 });
        floor.Enemies('s', Bestiary.Scarab);
        floor.Enemies('y', Bestiary.GoldScarab);
        // A speed of 0 keeps the throwers at their posts on the rampart. Setting Traits in a
        // with-expression replaces the whole list, so hurling boulders is the one trait they have
        // here.
        floor.Enemies('h', Bestiary.OgreThrower with { Speed = 0, Traits = [Tactics.Shoots(Shots.Boulder, from: 170)] });

        // The warlord is built from this record too, so a change to its Life or Harm reaches him
        // as well as the first two waves.
        var recruit = Bestiary.Ogre with { Life = 1.1f, Harm = 1.2f };
        var warlord = recruit.Champion().With(Tactics.Regenerates(120), Tactics.Lays(Mines.Quake(), every: 5));
        var rung = floor.WorkFlag();
        // The three waves differ in where they come from: the l marks on the west flank, the r
        // marks on the east, and no From for the warlord. The purse hangs on the last wave, so
        // ringing the gong does not earn it. OgreFortFallen is named here as the ambush's beaten
        // flag, and gate G waits for it.
        var sortie = floor.Ambush(
            '*',
            beaten: Flags.OgreFortFallen,
            new Wave(3, recruit) { From = 'l', Then = [floor.Play("bell")] },
            new Wave(2, recruit, Bestiary.OgreThrower) { From = 'r', Then = [floor.Play("boss_roar"), floor.Shake()] },
            new Wave(1, warlord) { Then = [floor.Play("fanfare"), floor.Give('*', Items.Purse)] });
        floor.Lever('L', rung, floor.Play("bell"), floor.Shake(), sortie);
        // The lever's own flag is a work flag, so it is raised from the lasting one. That leaves
        // the lever thrown once the fort has fallen.
        floor.When(Flags.OgreFortFallen, floor.Set(rung));
        floor.Gate('G', open: Flags.OgreFortFallen);
    }

    // A tomb cut in the shape of a beetle. The Queen's eggs lie in its legs, and hatch until they are broken.
    static void Scaraboid(FloorPlan floor)
    {
        floor.Map(Themes.Ruins, """
            ##########################
            ########..######..########
            ########...#SS#...########
            #########...11...#########
            ########..d.,,....########
            #...#######EEEE#######...#
            #.e...###...,,...###...$.#
            ##.....#....,,....#.....##
            ####........QQ........####
            #######..c..,,..c..#######
            #.....,,,,,,,,,,,,,,.....#
            #.u...,,,,,,,,,,,,,,...e.#
            #######.....,,.....#######
            ####.....c..,,..c.....####
            ##.....#....,,.R..#.....##
            #.e...##XXXXXXXXXX##...u.#
            #...#####...,,...#####...#
            ###########GGGG###########
            #########b..,,..b#########
            ########....,,.n..########
            ########.s..,,....########
            #########.0.,,...#########
            ###########.<<.###########
            ##########################
            """);
        floor.Stairs('<', to: "floor27", entry: 2);
        floor.Stairs('S', to: "floor27c", down: true);
        floor.Sign('n', "floor27b.brood");
        floor.Sign('d', "floor27b.deeper");
        floor.Props('c', "column");
        floor.Props('b', "brazier");
        floor.Props('u', "pot");
        floor.Props('s', "statue");
        floor.Boxes('$');

        var queen = floor.Enemy('Q', Bosses.ScarabQueen).Drops(Items.ScarabQueenReward, until: Flags.ScarabQueenBeaten);
        // The X marks fill the whole gap between the tomb's lower walls, so the Queen cannot be
        // reached from the entrance without setting off the fight.
        var fight = floor.Boss(queen, threshold: 'X', Flags.ScarabQueenBeaten, challenge: 'R');
        queen.WhenLifeBelow(50, floor.Play("boss_roar"), floor.Lesson(queen, Bosses.ScarabQueenOnTheWing))
            .OnDeath(floor.Record<FlagAction_RecordScarabQueenKilling>());
        Clutch(floor, 'e', fight);
        // The two gates follow different rules. G shuts behind the hero while the fight runs and
        // opens however it ends, while E stays shut until the Queen is beaten, because it guards
        // the stairs to floor27c.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.ScarabQueenBeaten);
    }

    // The mother's lair is a walk round a pool. When she is hurt, the stone eyes in the pool's corners open fire.
    static void ScaraboidPlus(FloorPlan floor)
    {
        floor.Map(Themes.Ruins, """
            #######################
            ########b.....b########
            ######....$.$....######
            ####.e...........e.####
            ###........Q........###
            ##....,,,,,,,,,,,....##
            ##...,,w.......w,,...##
            #....,,..~~~~~..,,....#
            #c...,,.~~~~~~~.,,...c#
            #....,,..~~~~~..,,....#
            ##...,,w.......w,,...##
            ##....,,,,,,,,,,,....##
            ###.e......R......e.###
            ####XXXXXXXXXXXXXXX####
            ######....,,,....######
            ##########GGG##########
            ########..,,,..########
            #######s..,,,.n.#######
            ########..,0,..########
            #########.,,,.#########
            ##########.<.##########
            #######################
            """);
        // Entry 1 in floor27b is the pair of 1 marks under its S, so the hero comes up beyond gate
        // E and not at the tomb's entrance.
        floor.Stairs('<', to: "floor27b", entry: 1);
        floor.Sign('n', "floor27c.eyes");
        floor.Props('c', "column");
        floor.Props('b', "brazier");
        floor.Props('s', "statue");

        var queen = floor.Enemy('Q', Bosses.ScarabEmpress)
            .Drops(Items.ScarabQueenRematchReward, until: Flags.ScarabEmpressBeaten);
        var fight = floor.Boss(queen, threshold: 'X', Flags.ScarabEmpressBeaten, challenge: 'R');
        // Chooses between two sets of traps on the same w marks. They hang on opposite values of
        // this flag, so the watchers go as the sentries come.
        var glaring = floor.WorkFlag();
        floor.While(!glaring, floor.Place('w', Traps.Watcher));
        var tears = Mines.Burst(Shots.Ray, Style.FourDirection, 4);
        floor.While(glaring, floor.Place('w', Traps.Sentry(tears, every: 4, range: 400)));
        // Her death lowers glaring, which stops the sentries and brings the watchers back, and it
        // also brings out the boxes at $. The kill goes through the same record action as that of
        // the Queen on floor27b.
        queen.WhenLifeBelow(55, floor.Play("boss_roar"), floor.Shake(), floor.Set(glaring))
            .OnDeath(floor.Set(!glaring), floor.Record<FlagAction_RecordScarabQueenKilling>(), floor.Reveal(floor.Boxes('$')));
        Clutch(floor, 'e', fight);
        floor.Gate('G', open: !fight.Raging);
    }

    /// <summary>Eggs that appear with a queen, and take turns to hatch until they are broken or she is dead.</summary>
    static void Clutch(FloorPlan floor, char mark, BossFight fight)
    {
        // The gap between one egg's turn and the next. It stays the same whatever the number of
        // eggs, because spawnTime below is multiplied by their count.
        const float secondsApart = 6;
        var eggs = floor.Enemies(mark, Bosses.ScarabEgg);
        // The eggs are there while the fight runs and not before, so the hero cannot break them
        // ahead of time.
        floor.While(fight.Raging, [.. eggs.Select(egg => egg.Object)]);
        foreach (var (turn, egg) in eggs.Index())
        {
            // With the three eggs of floor27b, spawnTime is 3 * 6 = 18 and the nests start at 6,
            // 12 and 18 seconds, so their turns stay six seconds apart. The four eggs of floor27c
            // give 24, with starts at 6, 12, 18 and 24.
            var hatching = new Spawner.SpawnerPhaseDataSet
            {
                prefabs = [new() { prefab = Bestiary.Scarabling.At(floor.Depth), weight = 1 }],
                subPrefab = Air.Arrival,
                spawnTime = eggs.Length * secondsApart,
                spawnMax = 4,
            };
            // The nest is a child of its egg, so breaking the egg ends the hatching as well. What
            // has hatched is put under the floor's root instead and outlives the egg.
            var nest = egg.Object.AddChild("Nest", new Vector3(0, -20, 0));
            nest.Add(new Spawner { phases = [hatching], spawnPoints = [nest.Transform], spawnParent = floor.Root.Transform });
            // Counting from turn + 1 makes the first egg wait six seconds too, so nothing hatches
            // at the moment the fight begins.
            floor.When(fight.Raging, floor.After((turn + 1) * secondsApart, floor.Reveal(nest)));
        }
    }

    // A chequered floor that flares up to the beat. Dancing its lit steps in turn opens the booth of the imp who runs it.
    static void BiscoInferno(FloorPlan floor)
    {
        floor.Map(Themes.Forge, """
            ######################
            #########.>>.#########
            ######b...11...b######
            #####.$...,,....$#####
            #####.....B,.....#####
            ####~~~~~GGGG~~~~~####
            ###~b....,,,,....b~###
            ##~~..............~~##
            ##~..xWy.x.y.x.yZ..~##
            #~~..W......i..Z...~~#
            #~...y.x.y.xVy.x....~#
            #.m........V........m#
            #....x.y.x.y.x.y.....#
            #......i.......i.....#
            #.k..yYx.y.x.y.xU..k.#
            #~...Y.........U....~#
            #~~..x.y.x.y.x.y...~~#
            ##~................~##
            ##~~b....,,,,....b~~##
            ###~~~~~.,,,,.~~~~~###
            #####~~~.,,,,.~~~#####
            ####.....,,,,.n...####
            ###.m.t...,,...t.Q.###
            ###.......,,.......###
            ####.t....00....r.####
            #######...,,...#######
            #########.<<.#########
            ######################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor28.dance");
        floor.Props('b', "brazier");
        floor.Props('t', "table");
        floor.Props('r', "barrel");
        floor.Boxes('$');
        floor.Enemies('i', Bestiary.Imp with { View = 150 });
        floor.Enemies('k', Bestiary.ImpMage with { View = 150 });
        floor.Enemies('m', Bestiary.MagmaSlime);

        // A tile's mark is its upper left cell, and a step's two marks name a tile's middle.
        var centring = new Vector2(Cell.Size, -Cell.Size) / 2;
        // The x and y marks alternate like the squares of a chessboard, and y starts half a bar
        // later, so tiles that share an edge flare at different times.
        foreach (var (mark, color, delay) in new[] { ('x', "#b57be8", 0), ('y', "#58b7d8", Traps.FireTileBar / 2) })
        {
            // The shift goes half a cell right and half a cell down, from the marked cell to the
            // middle of the tile's four cells. If a cell were 32 wide, it would be (16, -16).
            floor.Points(mark).ForEach(point => floor.Place(point + centring, Traps.FireTile(floor.Depth, color, delay)));
        }

        var (danced, inTime) = (floor.WorkFlag(), floor.WorkFlag());
        // The string is the order of the dance, U, W, Z, Y and V, and each step gets a lit flag of
        // its own. A step's two marks lie on the diagonal that the tile's own mark leaves free.
        var steps = "UWZYV".Select(mark => (Mark: mark, Lit: floor.WorkFlag())).ToArray();
        // Pairs each step with the flag to raise after it: U with W's light, W with Z's, and so
        // on, until V, the last, raises danced.
        foreach (var ((mark, lit), next) in steps.Zip([.. steps[1..].Select(step => step.Lit), danced]))
        {
            // Stepping on a plate puts out its own light and lights the next one. Since a plate is
            // present just while its light is on, the steps cannot be taken out of turn.
            var plate = floor.Plate(mark, lit, floor.Set(!lit, next), floor.Play("key"));
            plate.Transform.Depth -= 1;
            plate.AddChild("Spotlight", new Vector3(0, 0, Effects.Above)).Add(Air.Motes(Palette.Parchment));
            floor.While(lit, plate);
        }

        var late = floor.WorkFlag();
        // Lights U without looking at InfernoDanced, so the dance can be taken up again on a later
        // visit, when the gate is already open.
        floor.OnStart(floor.Set(steps[0].Lit));
        // The clock starts when W lights up, which is when U has been pressed, so waiting before
        // the first step costs nothing. The other four steps have to be done within 25 seconds.
        floor.When(steps[1].Lit, floor.After(25, floor.Set(late)));
        floor.When(danced, floor.Play("secret"), floor.Set(Flags.InfernoDanced));
        // Settled when the dance ends: after 24 seconds late is still clear and the quest is met,
        // after 26 it is not. When late is raised afterwards it does no harm, since nothing here
        // clears inTime.
        floor.When([danced, !late], floor.Set(inTime));
        floor.Quest("encore", inTime, rewardAt: 'Q', Items.Memoirs);
        floor.Gate('G', open: Flags.InfernoDanced);

        var bisco = Bestiary.ImpMage.Champion() with { Name = new("Bisco", jp: "ビスコ", cn_sm: "比斯科", cn_td: "比斯科") };
        var host = floor.Enemy('B', bisco.With(Tactics.Hoards(3)));
        // Waits for the same flag as gate G, so Bisco appears at B, between the gate and the
        // stairs, as the way to him opens.
        floor.When(Flags.InfernoDanced, floor.Make('B', Air.Arrival), floor.Reveal(host.Object));
    }

    // A chapel whose stone eyes follow the hero up the nave. Twice the demon's whisperers come to Syen's aid; then it takes over.
    static void OneEnchantedByTheDemon(FloorPlan floor)
    {
        floor.Map(Themes.Castle, """
            ########################
            ##########.>>.##########
            #########..11..#########
            ##########EEEE##########
            #######c...,,...c#######
            #####...A..,,..A...#####
            ####.......SS.......####
            ###..*.....,,.....*..###
            ###......,,,,,,......###
            ###.l...,,,,,,,,...l.###
            ###......,,,,,,......###
            ###........,,..R.....###
            ####XXXXXXXXXXXXXXXX####
            ######c....,,....c######
            ##########GGGG##########
            #######....,,..p.#######
            #######.g..22....#######
            #########..,,..#########
            #########..,,..#########
            ##c..###w..,,..w###..c##
            ##.........,,.......k.##
            ##.$.m.....,,.....m.$.##
            ##...k..W..,,..W......##
            ##c..###...,,...###..c##
            ########...,,...########
            ########w..,,..w########
            ########...,,...########
            ########...00...########
            ########w..,,..w########
            ##########.<<.##########
            ########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Props('c', "candelabra");
        floor.Props('A', "altar");
        floor.Props('l', "column");
        // Marks are case-sensitive: w is a watcher, while W in the next call is a sentry that
        // fires.
        floor.Place('w', Traps.Watcher);
        floor.Place('W', Traps.Sentry(Mines.Burst(Shots.Hex, Style.FourDirection, 4), every: 3.5f, range: 150));
        floor.Boxes('$');
        floor.Enemies('k', Bestiary.Knight);
        floor.Enemies('m', Bestiary.ImpMage);
        // Entry 2 is the pair of 2 marks drawn just below and to the left of p.
        floor.Nurse('p', "sage", greeting: "floor29.syen", advice: "floor29.again", giftAt: 'g', entry: 2);

        var syen = floor.Enemy('S', Bosses.Syen).Drops(Items.SyenReward, until: Flags.SyenBeaten);
        var fight = floor.Boss(syen, threshold: 'X', Flags.SyenBeaten, challenge: 'R');
        // Syen has to exist before this cue is made, because the lambda stores that very enemy as
        // the whisperers' healTarget. The cue is kept in a variable since it is played twice, each
        // time making new whisperers at the * marks.
        var whisperers = floor.Make('*', Bosses.Whisperer.With(whisperer => whisperer.healTarget = syen).At(floor.Depth));
        // The possession at 40 falls between the two calls for help, so the whisperers that come
        // at 25 heal the boss in its changed state. They can still do so because their target is
        // the same enemy throughout.
        syen.WhenLifeBelow(70, floor.Make('*', Air.Arrival), whisperers)
            .WhenLifeBelow(40, floor.Play("boss_roar"), floor.Shake(), floor.Lesson(syen, Bosses.SyenPossessed))
            .WhenLifeBelow(25, floor.Make('*', Air.Arrival), whisperers)
            .OnDeath(floor.Record<FlagAction_RecordSyenKilling>());
        // G reopens whenever the fight is not running, but E, which bars the way up, asks for
        // SyenBeaten, so retreating does not open it.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.SyenBeaten);
    }
}
