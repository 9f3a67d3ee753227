/*
 * Builds the floors at the top of the tower. Install hands FloorPlan a name, a depth and a builder
 * method for each floor; a builder draws its map as text, and the calls after it find their places
 * by the letters in that drawing. Within a floor, flags join cause to effect: a death, a lever or
 * a plate sets one, and gates, portals and other rules watch it. Floors are tied together by
 * target names with entry digits, and by items and flags: the flame offered on floor47 opens
 * floor47b, and the star symbol won on floor46 opens floor51 from floor50.
 */
namespace Morvane.Content;

/// <summary>Floors 46 to 51: the last climb, the lord of the tower, the top, and what hangs above it.</summary>
static class Summit
{
    /// <summary>
    /// The names given here are the strings that stairs and portals use as their target, so
    /// renaming a floor means changing those calls as well.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("floor46", depth: 46, StarryUruluk);
        FloorPlan.Register("floor47", depth: 47, FlameWithin);
        // Depth is set apart from the name and need not match it: this floor counts as 48 and
        // floor51 as 55. Foes and traps built with floor.Depth follow the depth, not the name.
        FloorPlan.Register("floor47b", depth: 48, TheReturnOfSyen);
        FloorPlan.Register("floor48", depth: 48, TempusFugit);
        FloorPlan.Register("floor49", depth: 49, TheThrone);
        FloorPlan.Register("floor49b", depth: 49, TheThroneBroken);
        FloorPlan.Register("floor50", depth: 50, TheTop);
        FloorPlan.Register("floor51", depth: 55, Area51);
    }

    // An island shaped like a star, with a fallen one on each point. Each that is sent home lights its place in the middle.
    static void StarryUruluk(FloorPlan floor)
    {
        // Map comes first because the calls below look up their marks in it. The indentation of
        // the closing quotes is stripped from each row, so no row may start to the left of them.
        // Digits are the arrival points that stairs and portals ask for by entry number.
        floor.Map(Themes.Starfield, """
            ###################################
            ################.>.################
            ###############..1..###############
            ################EEE################
            ################,,,################
            ###############..A..###############
            ###############.....###############
            ##############...*...##############
            ##############.......##############
            #############....g....#############
            ##$....o...................o....$##
            ##..F...v...*.........*...v...B..##
            ####...........................####
            ######.......................######
            ########...................########
            ##########.*.....S.....*.##########
            ###########.............###########
            ##########g.............g##########
            ##########..........t....##########
            #########....*.......*....#########
            #########......#,,,#......#########
            ########..k..###,,,###..k..########
            ########....####,,,####....########
            #######.D..#####,,,#####..C.#######
            #######..#######,,,#######..#######
            ################,,,################
            ################,,,################
            ##############e.....T##############
            #############.a..0....#############
            ##############.......##############
            ################.<.################
            ###################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Talker('a', "sage", "floor46.fallen");
        floor.Sign('t', "floor46.symbol");
        floor.Props('e', "telescope");
        floor.Boxes('$');
        // A with expression changes a copy, so the Bestiary entry that other floors share keeps
        // its own view.
        floor.Enemies('g', Bestiary.Stargazer with { View = 150 });
        floor.Enemies('v', Bestiary.VoidStar.With(Tactics.Penniless));
        floor.Enemies('k', Bestiary.Wraith.With(Tactics.Penniless) with { View = 150 });

        var fallen = Bestiary.Star.Champion() with { View = 150, Life = 1.8f, Harm = 0.8f };
        // Constellation gives place i to flag i, so the letters must run clockwise from the north
        // point: A, B, C, D, F. E is left out because it marks the gate. Slain turns each enemy
        // into a flag, and storing the five in an array means that each enemy is made once, though
        // risen is read twice below.
        Flag[] risen = [.. "ABCDF".Select(mark => floor.Slain(floor.Enemy(mark, fallen).OnDeath(floor.Play("bell"))))];
        Constellation(floor, floor.Point('S'), risen);

        // Select is lazy: the meteors come into being when the spread in floor.Hide below walks
        // this sequence, and walking it again would make a second set. The index staggers them, so
        // the seven marks get intervals of 4, 4.5 and so on up to 7 and do not fall in step.
        var shower = floor.Points('*').Select((point, i) => floor.Add("Meteors", point).Add(
            new Repeater { Template = Mines.Blast(radius: 50, delay: 1.4f), Interval = 4 + 0.5f * i, Range = 240 }).Object);
        // Waits until the five flags hold together. StarsRisen is what gate 'E' reads, and the
        // symbol appears at 'S', the middle of the star, unless the hero already carries one.
        // Floor50 asks for that symbol as its offering.
        floor.When(risen, floor.Set(Flags.StarsRisen), floor.Hide([.. shower]), floor.After(0.8f, floor.Play("secret"),
            floor.GiveUnlessCarried('S', Items.StarSymbol)));
        floor.Gate('E', open: Flags.StarsRisen);
    }

    // The furnace is out and its halls are dark. Each damper that is opened wakes the stokers beside it; all three bring the
    // light back. The spirit's flame is a lamp here, and the offering that opens the way to Syen.
    static void FlameWithin(FloorPlan floor)
    {
        // The digit 2 next to the portal is where floor47b lets the hero out, so it has to stay on
        // this map for as long as that floor asks for entry 2.
        floor.Map(Themes.Forge, """
            ###################################
            ###############..>..###############
            ###############..1..###############
            ################EEE################
            ####b.A.b#######.,.#######b.B.b####
            ###.......####...,...####.......###
            ###i.....i###....,....###k.....k###
            ###....................h........###
            ####..,,,,,,,,,,,,,,,,,,,,,,,..####
            #####.,...h...~~~~~~~.......,.#####
            #####.,.####.~~~~~~~~~.####.,.#####
            #####.,.####~~~..P..~~~####.,.#####
            ###...,.####~~.......~~####.,...###
            ###.m.,.####~~b..2..b~~####.,.m.###
            ###$..,.####~~...,...~~####.,..$###
            #####.,.####~~~..O.s~~~####.,.#####
            #####.,.####.~~~.,.~~~.####.,.#####
            #####.,...m......,.......h..,.#####
            ####..,,,,,,,,,,,,,,,,,,,,,,,..####
            ####.............,..............###
            #######....####..,..####.......####
            ######..h...###..,..###x.......x###
            ######.$....###..,..###.........###
            #######....####..,..####.b.C.b.####
            ##############...,.a.##############
            ##############b..0..b##############
            ###############.....###############
            ################.<.################
            ###################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The sign's open view is moved to the depth above the darkness, or its words would be
        // hidden while the halls are dark. The exclamation mark only quiets the compiler: a sign
        // without an open view would throw here.
        floor.Sign('a', "floor47.dampers").openView!.Transform.Depth = Lights.OverDarkness;
        floor.Boxes('$');
        floor.Enemies('h', Bestiary.Hellhound with { View = 130 });
        floor.Enemies('m', Bestiary.MagmaSlime with { View = 130 });
        Array.ForEach(floor.Props('b', "brazier"), brazier => Lights.AddGlimmer(brazier, height: 26));

        // Zip pairs by position, so A goes with the golems at i, B with those at k and C with
        // those at x. It stops at the shortest of the three, so one more damper needs a letter, a
        // stoker mark and a flag together.
        foreach (var (damper, stokers, open) in "ABC".Zip("ikx", Flags.DampersOpened))
        {
            // The golems are made asleep while the floor is built, and the lever gets their Wake
            // actions after the shake. The map has two marks for each stoker letter, so one pull
            // runs one shake and two wakings.
            floor.Lever(
                damper, open, [floor.Shake(), .. floor.Dormant(stokers, Bestiary.MagmaGolem).Select(golem => golem.Wake)]);
        }

        // Kept in a variable because the rule below must hide this same object. It takes no letter
        // from the map, unlike the other things placed here.
        var darkness = floor.Place(default(Vector2), Lights.Darkness(Items.NameOf(Items.SpiritFlame), dim: 380, lit: 680));
        // The flags are passed as a group, so two open dampers out of three change nothing yet.
        // FurnaceLit sums them up in one flag, and that is the one the gate reads.
        floor.When(Flags.DampersOpened, floor.Set(Flags.FurnaceLit), floor.Hide(darkness));
        floor.Gate('E', open: Flags.FurnaceLit);

        var flame = floor.Record<FlagAction_RecordSpiritFlameUse>();
        var hearth = floor.Sign('s', "floor47.hearth");
        hearth.openView!.Transform.Depth = Lights.OverDarkness;
        floor.Offering('O', hearth, Items.SpiritFlame, Flags.FlameOffered, flame);
        // While follows the flag both ways: the portal shows once the flame is offered, and is
        // gone again after floor47b has cleared FlameOffered.
        floor.While(Flags.FlameOffered, floor.Portal('P', to: "floor47b").Object);
    }

    // Inside the fire, where the demon has had her to itself. The flame burns until she is beaten.
    static void TheReturnOfSyen(FloorPlan floor)
    {
        floor.Map(Themes.Underworld, """
            #######################
            #######~~~~~~~~~#######
            ####~~~~b.....b~~~~####
            ###~~~~....S....~~~~###
            ##~~~..i.......i..~~~##
            ##~~.......,.......~~##
            #~~b......,,,......b~~#
            #~~......,,M,,......~~#
            #~~.......,,,.......~~#
            #~~~.......,.......~~~#
            ##~~X......,......X~~##
            ##~~~~b....,....b~~~~##
            ###~~~~~~~.,.~~~~~~~###
            ####~~~~~~GGG~~~~~~####
            ######~~~~.,.~~~~######
            #######~~..,.a~~#######
            #######~~..0..~~#######
            ########~.....~########
            ########~~.<.~~########
            #######################
            """);
        // This way out hangs on no flag, so the hero can still leave after Syen's death has
        // cleared FlameOffered and closed the portal on the other side.
        floor.Portal('<', to: "floor47", entry: 2);
        floor.Sign('a', "floor47b.scorched");
        floor.Props('b', "brazier");

        // The fight marks its win with this flag and not with SyenFreed, so a SyenFreed set on an
        // earlier visit does not count as this fight being won. That is also why SyenFreed has to
        // be set by hand in OnDeath below, which the floors that pass their lasting flag to
        // floor.Boss do not need.
        var freed = floor.WorkFlag();
        var syen = floor.Enemy('S', Bosses.SyenReturned).Drops(Items.SyenRematchReward, until: Flags.SyenFreed);
        var fight = floor.Boss(syen, threshold: 'X', freed);
        var flames = Mines.Eruption("#7dff9a", delay: 1.2f);
        // The rings take turns, 2.6 apart: seven flames at radius 70, then fourteen at 160, then
        // the first again. Spread evenly, neighbours stand about 61 apart on the inner ring and 71
        // on the outer, so changing a count or a radius alone changes the gaps to slip through.
        var tide = Patterns.Cycle(
            every: 2.6f, Patterns.Ring(flames, count: 7, radius: 70), Patterns.Ring(flames, count: 14, radius: 160));
        floor.Reinforce(fight, syen, percent: 65, floor.Place('M', tide));
        floor.Reinforce(fight, syen, percent: 30, floor.Place('i', Bestiary.Imp.With(Tactics.Penniless).At(floor.Depth)));
        // Set takes several flags at once and clears a negated one: SyenFreed becomes true, which
        // ends her reward, and FlameOffered becomes false, so another meeting costs another flame.
        syen.OnDeath(floor.Set(Flags.SyenFreed, !Flags.FlameOffered), floor.Record<FlagAction_RecordSyenKilling>());
        // She speaks from 'S', the mark where she fought. Reveal is given the parent of what
        // Talker returns, so that the whole figure appears and not just the part that talks.
        floor.When(freed, floor.After(1.5f, floor.Reveal(floor.Talker('S', "elf", "floor47b.thanks").Transform.Parent!.Object)));
        // Open before the fight and after it, shut in between. 'X' lies on the arena side of 'G',
        // so the hero is through the gate by the time it shuts; keep that order when redrawing a
        // boss floor.
        floor.Gate('G', open: !fight.Raging);
    }

    // Two gates that stay open for a few ticks, with saws between plate and gate. Then the dial, whose hand sweeps fire.
    static void TempusFugit(FloorPlan floor)
    {
        // The way runs from 0 past plate A and up through H, then west over plate B, round the
        // left side and east to J, and from there north through G to the dial.
        floor.Map(Themes.Forge, """
            ###############################
            ###############.>.#############
            ##############..1..############
            ###############EEE#############
            #############.......###########
            ###########.....F.....#########
            ##########.............########
            ##########.............########
            #########...............#######
            #########.......M.......#######
            #########...............#######
            ##########..........R..########
            ##########X...........X########
            ###########...........#########
            #############.......###########
            ###############GGG#############
            ###k..$..######.,.c############
            ##..t......z.Jy.,..############
            ##..,,,,,,,,,J,,,..############
            ##..,......w.Jy....############
            ##..,..########################
            ##e.,.f########################
            ##..,..###..k...k...k....######
            ##..,...g...i..........m..#####
            ##..,,,,,,,,,,,,B,,,,,,,..#####
            ###.....h...j......t...,..#####
            ####..t..####.$.#####x.,.x#####
            ######################HHH######
            ######k...k#####.p..r..,..#####
            #####......a...........,.m.####
            #####..0,,,,A,,,,,,,,,,,...####
            #####............q..s....t.####
            ######.<.#######..........#####
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor48.ticks");
        floor.Sign('c', "floor48.hands");
        floor.Props('k', "clock");
        floor.Boxes('$');
        floor.Enemies('t', Bestiary.ClockTank with { View = 150 });
        floor.Enemies('m', Bestiary.Minelayer with { View = 150 });
        // The two letters are the ends of a rail, in the order of the route. Neighbouring rails
        // are written from opposite ends: p is above q, but s is below r, so one saw sets out from
        // the top and the next from the bottom.
        foreach (var (rail, speed) in new[] { ("pq", 70), ("sr", 95), ("gh", 80), ("ji", 60), ("ef", 100), ("zw", 55) })
        {
            floor.Patrol(rail, route => Traps.Saw(floor.Depth, route, speed));
        }

        // Five seconds cover the short run to H, which crosses two rails; eight cover the long way
        // round to J, which crosses four. Moving a plate, a rail or a gate on the map changes what
        // these times allow.
        TimedGate(plate: 'A', gate: 'H', beyond: 'x', seconds: 5, Flags.ClockGatesPassed[0]);
        TimedGate(plate: 'B', gate: 'J', beyond: 'y', seconds: 8, Flags.ClockGatesPassed[1]);

        floor.Flat("Dial", floor.Point('M'), Art.Get("world/dial")).Transform.Depth += 0.5f;
        var skewheel = floor.Enemy('F', Bosses.Skewheel).Drops(Items.SkewheelReward, until: Flags.SkewheelBeaten);
        var fight = floor.Boss(skewheel, threshold: 'X', Flags.SkewheelBeaten, challenge: 'R');
        var spark = Mines.Eruption("#ffd75e", radius: 30, delay: 1.2f);
        // Twelve steps of one spoke, each turned 30 degrees further: hour 0 at 0, hour 3 at 90,
        // hour 11 at 330, then round again. The steps come 1 apart while a spark is delayed by
        // 1.2, so the next hour is laid out before the last one goes off.
        var hours = Enumerable.Range(0, 12).Select(hour => Patterns.Spokes(spark, spokes: 1, length: 3, turn: 30 * hour));
        floor.Reinforce(fight, skewheel, percent: 80, floor.Place('M', Patterns.Cycle(every: 1, hours)));
        // The calls chain because WhenLifeBelow hands back something that takes further rules.
        // SkewheelBeaten is not set here, since floor.Boss was given it as the flag of this fight.
        skewheel.WhenLifeBelow(35, floor.Play("bell"), floor.Shake(), floor.Lesson(skewheel, Bosses.SkewheelLoose))
            .OnDeath(floor.Record<FlagAction_RecordSkewheelKilling>());
        floor.Gate('G', open: !fight.Raging);
        // Unlike 'G', this gate does not look at the fight, so once SkewheelBeaten is set it stays
        // open even if the boss is challenged again.
        floor.Gate('E', open: Flags.SkewheelBeaten);

        // Once passed it stays open, so that nobody is shut in behind it.
        void TimedGate(char plate, char gate, char beyond, float seconds, Flag passed)
        {
            // ticking is the clock and open is what the gate reads. They are made afresh in each
            // call, so the two timed gates share no state.
            var (ticking, open) = (floor.WorkFlag(), floor.WorkFlag());
            // With plate A: the step sets ticking and open, and 5 seconds later ticking is
            // cleared. If the hero reached 'x' at second 3, passed is set by then and the gate
            // stays up; if he did not, the rule below shuts it.
            floor.Plate(plate, ticking, floor.Set(ticking, open), floor.After(seconds, floor.Set(!ticking)));
            floor.OnEnter(beyond, floor.Set(passed));
            // Both conditions are needed. Without !passed the gate would shut when the time runs
            // out, even behind someone who made it through.
            floor.When([!ticking, !passed], floor.Set(!open));
            // Covers the case where passed is set while the gate is already down, as when the far
            // side is reached just after the time ran out.
            floor.When(passed, floor.Set(open));
            floor.Gate(gate, open);
        }
    }

    // The walls speak all the way up the carpet, and the guard of honour wakes rank by rank. Then the tower gets off its throne.
    static void TheThrone(FloorPlan floor)
    {
        floor.Map(Themes.Castle, """
            #########################
            ###########.>.###########
            ##########..1..##########
            ###########EEE###########
            ######n.b..,,,..b.n######
            #####......,,,......#####
            ####..k....,M,....k..####
            ###........,,,........###
            ###T.......,,,.......T###
            ###........,*,........###
            ###........,,,........###
            ###T.......,,,...R...T###
            ###X.......,,,.......X###
            ####.......,,,.......####
            #######b...,,,...b#######
            ###########GGG###########
            ########n..,,,..n########
            ########.c.,,,.N.########
            ###.$.##...,,,...##.$.###
            ###......q.,,,.q......###
            ###...##...,,,...##...###
            ########.j.,,,.j.########
            ########V..,,,..V########
            #########..,,,..#########
            ########n..,,,.d.########
            #####~~~...,,,...~~~#####
            ####~~~~.l.,,,.l.~~~~####
            ####~~~~...,,,...~~~~####
            #####~~~.i.,,,.i.~~~#####
            ########U..,,,..U########
            #########..,,,..#########
            ########b..,,,..b########
            ########.a.,,,...########
            #########..,0,..#########
            ##########.....##########
            ###########.<.###########
            #########################
            """);
        floor.WayDown('<');
        // The target is named outright, as floor49b has the same depth of 49. Its own stairs lead
        // back here with entry 1, the digit beside this '>'.
        floor.Stairs('>', to: "floor49b");
        floor.Props('n', "banner");
        floor.Props('b', "brazier");
        floor.Boxes('$');
        floor.Treasure('N', Items.Potion, Flags.LastCupTaken);
        // The letters follow the climb and not the alphabet: a stands lowest, then d, then c.
        // Sorting them would swap the second and third voices.
        foreach (var (mark, words) in "adc".Zip(["floor49.voice1", "floor49.voice2", "floor49.voice3"]))
        {
            // Props returns what it put down for the mark, and [0] takes the first, so a letter
            // missing from the map would throw here.
            floor.Speech(floor.Props(mark, "gargoyle")[0], words, height: 52);
        }

        // Each line lies just below its own guards on the map, so the hero crosses it before he
        // reaches them. U wakes the rows at i and l, V those at j and q.
        Rank('U', ('i', Bestiary.BlackBones), ('l', Bestiary.Lancer));
        Rank('V', ('j', Bestiary.DarkKnight), ('q', Bestiary.Cultist));

        var morvane = floor.Enemy('M', Bosses.Morvane).Drops(Items.MorvaneReward, until: Flags.MorvaneUnhelmed);
        var fight = floor.Boss(morvane, threshold: 'X', Flags.MorvaneUnhelmed, challenge: 'R');
        var masonry = Mines.Quake(radius: 44, delay: 1.3f);
        // Three falls at radius 80 stand about 139 apart when spread evenly, and seven at 175
        // about 152. A fall of radius 44 is 88 across, which leaves gaps of roughly 51 and 64 to
        // stand in; a larger radius or count narrows them.
        var collapse = Patterns.Cycle(
            every: 2.4f, Patterns.Ring(masonry, count: 3, radius: 80), Patterns.Ring(masonry, count: 7, radius: 175));
        floor.Reinforce(fight, morvane, percent: 65, floor.Place('k', Bestiary.Knight.With(Tactics.Penniless).At(floor.Depth)));
        floor.Reinforce(fight, morvane, percent: 30, floor.Place('*', collapse));
        // Read in order of life, the fight goes knights at 65, this lesson at 50, falling masonry
        // at 30. No record is written for this death; the one for the last boss comes when he dies
        // on floor49b.
        morvane.WhenLifeBelow(50, floor.Lesson(morvane, Bosses.MorvaneWrathful)).OnDeath(floor.Shake(power: 6, seconds: 3));
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.MorvaneUnhelmed);

        // SelectMany joins the guards of the different marks into one list, so both kinds in a
        // rank wake on the same step. They are made asleep when Rank is called, and OnFirstEnter
        // lets the line act one time.
        void Rank(char line, params (char Mark, EnemyKind Kind)[] guards) =>
            floor.OnFirstEnter(
                line, [.. guards.SelectMany(pair => floor.Dormant(pair.Mark, pair.Kind)).Select(guard => guard.Wake)]);
    }

    // The same floor with its walls gone: what is left of the throne room, adrift, and what was inside the armour.
    static void TheThroneBroken(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            #########################
            ###########.>.###########
            ###n######..1..##########
            ###..######EEE######.n###
            ###########,,,######..###
            #######b..t,,,...########
            #####......,,,.....b#####
            ####..v....,M,....v..####
            ###........,,,........###
            ###c.......,,,.........##
            ##.........,*,.........##
            ##.........,,,........c##
            ###........,,,...R....###
            ####X......,,,......X####
            ######.....,,,.....######
            ########c..,,,..#########
            ###########GGG###########
            ####.c#####,,,###########
            ####..###..,,,..####c.###
            ########a..,,,...###..###
            ########.g.,0,..w########
            #########.......#########
            ###########.<.###########
            #########################
            """);
        // Both floors have depth 49, so the direction is stated with down: true. Entry 1 puts the
        // hero at the upper end of floor49, by the stairs he came up.
        floor.Stairs('<', to: "floor49", entry: 1, down: true);
        floor.WayUp('>');
        floor.Props('n', "banner");
        floor.Props('b', "brazier");
        floor.Props('c', "column");
        floor.Props('t', "throne");
        floor.While(!Flags.MorvaneBeaten,
            floor.Speech(floor.Props('a', "gargoyle")[0], "floor49b.voice", height: 52).Transform.Parent!.Object);
        floor.Nurse('w', "sage", "floor49b.sage", "floor49b.advice", giftAt: 'g', entry: 0);

        var morvane = floor.Enemy('M', Bosses.MorvaneUnbound).Drops(Items.MorvaneRematchReward, until: Flags.MorvaneBeaten);
        var fight = floor.Boss(morvane, threshold: 'X', Flags.MorvaneBeaten, challenge: 'R', music: "last_boss");
        var ray = Mines.Eruption("#e08bff", radius: 32, delay: 1.3f);
        // Three spokes stand 120 degrees apart, so four turns of 30 are a full round: the steps
        // start at 0, 30, 60 and 90, and a fifth at 120 would look the same as the first.
        var wheel = Enumerable.Range(0, 4).Select(step => Patterns.Spokes(ray, spokes: 3, length: 4, turn: 30 * step));
        floor.Reinforce(fight, morvane, percent: 75, floor.Place('v', Bestiary.VoidStar.With(Tactics.Penniless).At(floor.Depth)));
        floor.Reinforce(fight, morvane, percent: 50, floor.Place('*', Patterns.Cycle(every: 3, wheel)));
        // Make is an action, run at the moment of death, so the fireworks start then. Place would
        // put them on the floor while it is being built.
        morvane.WhenLifeBelow(25, floor.Play("boss_roar"), floor.Lesson(morvane, Bosses.MorvaneDesperate))
            .OnDeath(
                floor.Record<FlagAction_RecordLastBossKilling>(), floor.Make('*', Lights.Fireworks(range: 200, every: 1.5f)));
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.MorvaneBeaten);
    }

    // Nothing to fight. Arriving writes the records; the bell ends the story, and everyone from below has come up to hear it.
    static void TheTop(FloorPlan floor)
    {
        floor.Map(Themes.Summit, """
            #############################
            ######################.P.####
            #####################.....###
            #####################..1..e##
            ###########n..L..n###s....###
            ##########.........##..O..###
            #########.....B...........###
            ########.f...,,,...g.....####
            #########....,*,....#########
            #########.h..,,,..i.#########
            ##########...,,,...##########
            ###########n.,,,.n###########
            ############.,,,.############
            ############.,,,.############
            ####.......#.,,,.#.......####
            ###.p.p.p....,,,...A...C..###
            ##...........,2,...........##
            ##.p.p.p.p...,,,.....K.....##
            ##...........,,,...........##
            ###.p.p.p.p..,,,..a.......###
            ####.......#.,,,.#.....######
            ############.,,,.############
            ############.,0,.############
            ############.....############
            #############.<.#############
            #############################
            """);
        floor.Stairs('<', to: "floor49b", entry: 1, down: true);
        // The sky is handed BellRung, the flag that the bell below sets just before the game is
        // saved.
        floor.Stage.fixedBackgroundPrefab = Air.Daybreak(Flags.BellRung);
        floor.Rest('p');
        floor.Shop('A', ShopKind.Rarities, "smith");
        floor.Shop('C', ShopKind.Supplies);
        floor.Storage('K');
        floor.Props('n', "banner");
        floor.Props('e', "telescope");
        floor.Props('L', "world/summit_bell");
        floor.Sign('a', "floor50.bell");
        floor.Talker('f', "sage", "floor50.sage");
        floor.Talker('g', "elf", "floor50.elf");
        floor.Talker('h', "sailor", "floor50.sailor");
        floor.Talker('i', "vimbler", "floor50.vimbler");

        var (top, unfallen) = (floor.Record<FlagAction_RecordOnTopOfMorvane>(), floor.Record<FlagAction_RecordCheckNomiss>());
        // The first action sets the flag that the condition tests, so the records are written on
        // the first arrival and skipped on later ones. The record for never having fallen has a
        // test of its own on top.
        floor.IfOnArrival(!Flags.Cleared(50), floor.Set(Flags.Cleared(50)), top, FloorPlan.IfNeverFallen(unfallen));

        var ringing = floor.WorkFlag();
        floor.Plate('B', ringing, floor.Set(ringing));
        // BellRung must be set before Save, or the saved game would not know that the bell was
        // rung. ringing is cleared when the ending tune is over, which takes down the epilogue and
        // lets the floor's own music return.
        floor.When(ringing, floor.Play("bell"), floor.Shake(power: 3), floor.Set(Flags.BellRung), floor.Save(),
            floor.MusicOnce("ending", floor.Set(!ringing), floor.Music(floor.Theme.Music)));
        // Epilogue and near fireworks last as long as ringing does; the slower fireworks at 'L'
        // follow BellRung, which this floor does not clear, and so go on afterwards.
        floor.While(ringing, [Epilogue.Add(floor.Root.Scene!), .. floor.Place('*', Lights.Fireworks(range: 220, every: 0.6f))]);
        floor.While(Flags.BellRung, floor.Place('L', Lights.Fireworks(range: 300, every: 4)));

        var symbol = floor.Record<FlagAction_RecordStarSymbolUse>();
        floor.Offering('O', floor.Sign('s', "floor50.gap"), Items.StarSymbol, Flags.SymbolOffered, symbol);
        // The portal stands while SymbolOffered holds. Utal's death clears that flag, so coming
        // back to floor51 takes another symbol.
        floor.While(Flags.SymbolOffered, floor.Portal('P', to: "floor51").Object);
    }

    // A field that is not there, with circles in it and a collection of the tower's folk. The collector opens the cages when
    // hurt.
    static void Area51(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            ###########################
            #########y...y...y#########
            #######.............#######
            #####y..w..,,,,,..w..y#####
            ####......,,,U,,,......####
            ####.....,,.....,,.....####
            ###.....,,.e...f.,,.....###
            ###.....,,...,...,,.....###
            ###..z..,,.h...g.,,..z..###
            ####.....,,.....,,.....####
            ####X.....,,,,,,,.....X####
            ######.....,,,,,.....######
            ############GGG############
            #####.k.###..,.c.###.k.####
            ####.........,.........####
            ###.,,,,,.a..,..b.,,,,,.###
            ###.,.$.,....,....,.N.,.###
            ###.,,,,,v...,...v,,,,,.###
            ####......i..,..j......####
            #####.t......,......t.#####
            #########W...,...W#########
            ##########...,...##########
            ##########...,...##########
            #########.d..,...V#########
            #########....0....#########
            ##########.......##########
            ############.<.############
            ###########################
            """, music: "starfield");
        floor.Portal('<', to: "floor50", entry: 1);
        floor.Sign('d', "floor51.nothing");
        floor.Sign('c', "floor51.still_nothing");
        floor.Talker('V', "villager", "floor51.taken");
        floor.Place('W', Traps.Watcher);
        floor.Props('y', "cage");
        floor.Props('k', "haystack");
        floor.Boxes('$');
        floor.Treasure('N', Items.FinePuppet, Flags.EvidenceTaken);
        // The letters are the corners of a rectangle in walking order: a, b along the top, then j
        // and i along the bottom. Written as "abij" the route would cut across the middle.
        floor.Patrol("abji", route => Traps.Moonbeam(floor.Depth, route));
        floor.Enemies('t', Bestiary.Stargazer with { View = 150 });
        floor.Enemies('v', Bestiary.VoidStar.With(Tactics.Penniless) with { View = 150 });

        // As with Syen, the fight gets a flag of its own, so UtalBeaten from an earlier visit does
        // not count as this one won; OnDeath sets the lasting flag.
        var grounded = floor.WorkFlag();
        var utal = floor.Enemy('U', Bosses.Utal).Drops(Items.UtalReward, until: Flags.UtalBeaten);
        var fight = floor.Boss(utal, threshold: 'X', grounded, music: "last_boss");
        // These four corners run round in the same way, e, f, g, h. The beam is held back by the
        // fight until Utal is down to 80 percent, and the caged folk at w and z follow at 55.
        floor.Reinforce(fight, utal, percent: 80, floor.Patrol("efgh", route => Traps.Moonbeam(floor.Depth, route, speed: 50)));
        floor.Reinforce(fight, utal, percent: 55, [.. Specimens('w', Bestiary.Goblin), .. Specimens('z', Bestiary.Boar)]);
        utal.WhenLifeBelow(30, floor.Play("boss_roar"), floor.Lesson(utal, Bosses.UtalUnhinged))
            .OnDeath(floor.Set(Flags.UtalBeaten, !Flags.SymbolOffered), floor.Record<FlagAction_RecordUtalKilling>());
        floor.Gate('G', open: !fight.Raging);

        // Life and harm are changed on a copy before the tactics are added, and the result is
        // built for floor.Depth, which is 55 here.
        SceneObject[] Specimens(char mark, EnemyKind kind) => floor.Place(
            mark, (kind with { Life = 0.7f, Harm = 0.8f }).With(Tactics.Penniless, Tactics.Glows(Aura.Spectral)).At(floor.Depth));
    }

    /// <summary>
    /// Five places in a ring, clockwise from north. Each shines while its flag holds, and joins those opposite that do.
    /// </summary>
    static void Constellation(FloorPlan floor, Vector2 middle, Flag[] shining)
    {
        // With five flags the places lie 72 degrees apart on a circle of radius 78, so flag 1 is
        // at 72 and flag 4 at 288. An empty array gives no places and the loop below does not run.
        Vector2[] places = [.. shining.Select((_, i) => middle + Patterns.Heading(360f * i / shining.Length) * 78)];
        for (var i = 0; i < places.Length; i++)
        {
            // Socket, line and star lie on the same spot, so the socket is shifted by 0.4 and the
            // line by 0.2 to give them separate depths and a fixed drawing order.
            floor.Flat("Socket", places[i], Art.Get("world/star_socket")).Transform.Depth += 0.4f;
            floor.While(shining[i], floor.Flat("Star", places[i], Art.Get("world/star_risen")));

            // Steps of two join 0-2, 1-3, 2-4, 3-0 and 4-1, the five strokes of a star, with each
            // pair met once. This relies on five places: with four, 0-2 and 2-0 would be the same
            // line drawn twice.
            var opposite = (i + 2) % places.Length;
            var leg = places[opposite] - places[i];
            // The line is put at the middle of the leg, turned along it and stretched to its full
            // length. Between two of five places that is about 148 long, passing some 24 from the
            // centre.
            var line = floor.Add("Line", places[i] + leg / 2, Landscape.FlatDepth + 0.2f);
            line.Transform.LocalRotation = float.RadiansToDegrees(MathF.Atan2(leg.Y, leg.X));
            line.Add(new SpriteRenderer
            {
                Sprite = Sprite.White,
                Color = Color.Hex("#ffe9a0"),
                Mode = DrawMode.Sliced,
                Size = new(leg.Length(), 3)
            });
            // Both ends must shine. After the deaths of A and B no line shows yet, as places 0 and
            // 1 are neighbours; adding C joins 0 with 2.
            floor.When([shining[i], shining[opposite]], floor.Reveal(line));
        }
    }
}
