/*
 * Builds the caves below the grasslands: a dream of three rooms in a row, and a separate cave with
 * a hall to be crossed from memory. Each method takes a FloorPlan, lays out its map and then
 * declares what happens there, with flags carrying one step to the next. Progress that should last
 * uses named Flags, while WorkFlag supplies the small states in between, such as a plate just
 * tried or a flight just finished. The dream's rooms are chained by their Stairs calls, whose
 * names and entry numbers must agree with the neighbouring room.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

// Under the grass: the three caves in which the Nightdreamer dreams, and the one that has forgotten what it was for.
static partial class Grasslands
{
    // To get into a dream one counts sheep, and lies down at the bed with that number. Wolves do not count.
    static void CountingSheep(FloorPlan floor)
    {
        floor.Map(Themes.Cave, """
            ###############################
            #############.>>.##############
            ############..11..#############
            #############GGGG##############
            ####..e.###..........###..o####
            ###.......#.b..b..b..##..e..###
            ##..d..$..#.x..y..v...#.....z##
            ##o.......#*.........*#..d...##
            ###...#####.....c.....##....###
            ###...######...,,...####...####
            ##..t..######..,,..####..t..###
            ##.......###...,,...##.......##
            #..e..m........,,.......~~~.e.#
            #.......~~~.d..,,..m...~~~~~..#
            ##..z..~~~~~...,,......~~~~..##
            ###.....~~~..e.,,..T........###
            ####...........,,......t..#####
            ###..t..###....,,...###....####
            ##.....#####...,,..#####..$.###
            ##.e.m..####...,,..####..m...##
            ###....####o...,,...###o...e.##
            ###########....,,.a..####...###
            ###########....00....##########
            ############...,,...###########
            ##############.<<.#############
            ###############################
            """, music: "night");
        // FromDream is also where the portal in NightdreamersBedroom leads, so leaving at the
        // front and finishing the dream bring the hero to the same arrival point.
        floor.Stairs('<', to: "grasslands01", FromDream);
        floor.Stairs('>', to: "grasslands01_cave02", down: true);
        floor.Sign('a', "dream.count");
        floor.Sign('c', "dream.beds");
        floor.Props('b', "bed");
        floor.Boxes('$');
        floor.Enemies('d', Bestiary.Dreamer);
        floor.Enemies('t', Bestiary.Bat with { View = 150 });
        floor.Enemies('m', Bestiary.Mooncap with { View = 140 });
        // These are placed apart from the flock, so they are not part of the number counted below.
        FalseFlock(floor, 'z');

        // The answer is taken from the flock itself, so adding or removing an 'e' mark changes the
        // numbers on the beds without any edit here.
        var sheep = Flock(floor, 'e').Length;
        // With seven sheep, for example, x shows 6, y shows 7 and v shows 9. The right bed is the
        // middle one whatever the size of the flock, and the two wrong numbers can never equal it.
        foreach (var (mark, count) in "xyv".Zip([sheep - 1, sheep, sheep + 2]))
        {
            // Only the right bed sets the lasting flag that opens the gate. A wrong one gets a
            // work flag of its own, so each wrong bed answers for itself.
            var tried = count == sheep ? Flags.SheepCounted : floor.WorkFlag();
            floor.Plate(mark, tried, floor.Set(tried))
                .AddChild("Number", new Vector3(0, 0, Landscape.FlatDepth - 0.1f))
                .Add(StageText.Plain($"{count}", size: 17));
            if (count != sheep)
            {
                // The second condition calms the wrong beds once the sheep have been counted:
                // lying down on one after that brings no nightmares. Before that, they arrive at
                // the two '*' marks beside the beds.
                floor.When([tried, !Flags.SheepCounted],
                    floor.Play("error"),
                    floor.Make('*', Air.Arrival),
                    floor.Make('*', Bestiary.Nightmare.With(Penniless).At(floor.Depth)));
            }
        }

        floor.Gate('G', open: Flags.SheepCounted);
    }

    // As in any bad dream, the way out runs off whenever one gets near it. The third time it is out of breath.
    static void RunawayStairs(FloorPlan floor)
    {
        // A, B, C and D are the stops of the flight and '>' is its end, so the loop below depends
        // on these letters. The h, i and j marks lie around A, B and C in that order.
        floor.Map(Themes.Night, """
            ###############################
            ####~~~~~~~~~~~~~~~~~~~~~~~####
            ##~~~b....l~~~~~~~~~l....k~~~##
            #~~~..j.....~~~~~~~...i...$~~~#
            #~~..........,,,,,..........~~#
            #~~...C......,,d,,......B...~~#
            #~~..........,,,,,..........~~#
            #~~~.j...w..~~~~~~~..w...i.~~~#
            #~~~~......~~~~~~~~~......~~~~#
            #~~~~~,,,~~~~~~~~~~~~~~,,,~~~~#
            #~~~~~,,,~~~k..$..b~~~~,,,~~~~#
            #~~~~~,m,~~...........~,m,~~~~#
            #~~~~~,,,~~..d..>..1..~,,,~~~~#
            #~~~~......,,.........~,,,~~~~#
            #~~~..D....,,...c....~~,,,~~~~#
            #~~t.......,,~~~~~~~~......l~~#
            #~~~..m..$~~~~~~~~~~..h.....~~#
            #~~~~~~~~~~~~~~~~~~~....A...~~#
            #~~~~~~~l....b~~~~~..........~#
            #~~~~~~........,,,,,....h..w.~#
            #~~~~~..0......,,,,,........~~#
            ##~~~~......a..,,,,,..t...~~~##
            ###~~~..<.....~~~~~~~~~~~~~~###
            #####~~~~~~~~~~~~~~~~~~~~######
            ###############################
            """);
        // Entry 1 brings the hero out at the far end of the previous cave, beside the stairs he
        // went down, and not back at its beginning.
        floor.Stairs('<', to: "grasslands01_cave01", entry: 1);
        floor.Sign('a', "dream.stairs");
        floor.Sign('c', "dream.last");
        foreach (var (mark, prop) in "blkt".Zip(["bed", "lamp", "clock", "table"]))
        {
            floor.Props(mark, prop);
        }

        floor.Boxes('$');
        floor.Enemies('d', Bestiary.Dreamer with { View = 140 });
        floor.Enemies('w', Bestiary.Wisp with { View = 130 });
        floor.Enemies('m', Bestiary.Mooncap with { View = 130 });

        // One length serves both the moving picture and the wait for its arrival. If they
        // differed, the next trigger would wake before the stairs had come to rest, or after.
        const float dash = 2;
        var fleeing = floor.Flat("Stairs", floor.Point('A'), floor.Theme.Picture("stairs_down"));
        // On a later visit the first picture is hidden at once, and the real stairs stand at '>'
        // because caught is already set.
        floor.IfOnArrival(Flags.StairsCaught, floor.Hide(fleeing));
        var (cornered, caught) = (floor.WorkFlag(), Flags.StairsCaught);
        // The chain needs a first link: setting cornered at the start arms the trigger at A, just
        // as each arrival arms the trigger after it.
        floor.OnStart(floor.Set(cornered));

        // Each flight is a route, and the mark of the nightmares that are left behind where it starts.
        foreach (var (route, leftBehind) in (ReadOnlySpan<(string, char)>)[("AB", 'h'), ("BC", 'i'), ("CD>", 'j')])
        {
            // The three names last for one turn of the loop, so every flight has its own two
            // flags; fled starts the run and arrived ends it.
            var (start, fled, arrived) = (floor.Point(route[0]), floor.WorkFlag(), floor.WorkFlag());
            var next = floor.Flat("Stairs", start, floor.Theme.Picture("stairs_down"));
            // Waypoints are offsets from the start and not places on the map. For "CD>" they are D
            // minus C and then '>' minus C, so the last flight turns a corner at D.
            next.Add(new PathTween { Waypoints = [.. route.Skip(1).Select(mark => floor.Point(mark) - start)], Duration = dash });
            var near = floor.OnEnter(Rect.Around(start, new Vector2(110)), floor.Set(fled));
            // The trigger stays out of play until the stairs have come to rest there. Without
            // this, a hero crossing B early would set off the second flight before the first. Once
            // the stairs are caught it is not shown at all.
            floor.When([cornered, !caught], floor.Reveal(near.Object));
            // The resting picture is swapped for the moving one, and the sheep around the place
            // just left turn out to be nightmares. When the dash is over, arrived is set, and the
            // tuple below passes the picture and that flag to the next turn as its fleeing and
            // cornered.
            floor.When(fled, [floor.Play("dash"), floor.Hide(fleeing), floor.Reveal(next), floor.After(dash, floor.Set(arrived)),
                .. floor.Dormant(leftBehind, Bestiary.Nightmare, disguise: "sheep").Select(nightmare => nightmare.Wake)]);
            (fleeing, cornered) = (next, arrived);
        }

        // After the loop cornered is the arrival of the third flight, and fleeing is the picture
        // now lying at '>'. The picture goes and the real stairs take its place.
        floor.When(cornered, floor.Hide(fleeing), floor.Set(caught));
        floor.While(caught, floor.Stairs('>', to: "grasslands01_cave03", down: true).Object);
    }

    // It cannot sleep, so it counts sheep, and they come. When that does not help it puts the lights out.
    static void NightdreamersBedroom(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            #######################
            #########..P..#########
            #########.....#########
            ##########EEE##########
            ######k.l.....l.k######
            ####b......N......b####
            ###..*...........*..###
            ##...................##
            ##l...T.........T...l##
            ##.........R.........##
            ##...................##
            ###..X...........X..###
            ####.......*.......####
            ######l.........l######
            ##########GGG##########
            #########..,..#########
            #######b...,.a..#######
            #######....0....#######
            ########...,...########
            ##########.<.##########
            #######################
            """);
        floor.Stairs('<', to: "grasslands01_cave02", entry: 1);
        floor.Portal('P', to: "grasslands01", FromDream);
        floor.Sign('a', "dream.bedroom");
        floor.Props('b', "bed");
        floor.Props('k', "clock");
        floor.Props('l', "candelabra");

        var beaten = Flags.NightdreamerBeaten;
        var dreamer = floor.Enemy('N', Bosses.Nightdreamer).Drops(Items.NightdreamerReward, until: beaten);
        // The fight is tied to three things on the map and in the flags: the 'X' marks as its
        // threshold, the challenge at 'R' and the flag for the victory. What it returns is used
        // below to shut the door.
        var fight = floor.Boss(dreamer, threshold: 'X', beaten, challenge: 'R');
        var night = floor.Place(floor.Point('R'), Lights.Darkness(dim: 520));
        var counted = (Bestiary.Nightmare with { Life = 0.5f, Harm = 1 }).With(Penniless);
        // The plus joins two actions into one, so each '*' mark gets its puff of arrival and its
        // nightmare in the same step.
        var flock = floor.Make('*', Air.Arrival) + floor.Make('*', counted.At(floor.Depth));
        // The fight has two turns: below 70 the bell brings the flock, and below 40 the darkness
        // falls. Death hides the darkness again, so the hero does not search for the way out in
        // the dark.
        dreamer.WhenLifeBelow(70, floor.Play("bell"), flock)
            .WhenLifeBelow(40, floor.Play("boss_roar"), floor.Reveal(night), floor.Lesson(dreamer, Bosses.NightdreamerInTheDark))
            .OnDeath(floor.Hide(night));
        // This gate follows the fight and not the victory: it is shut while the fight rages and
        // open again when it is over, however it ended. The gate to the portal needs the victory
        // itself.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: beaten);
    }

    // Only one way across the hall is still remembered, and a plate shows it for a moment. A step off it, and one never set out.
    static void ForgottenCave(FloorPlan floor)
    {
        // The '+' marks form one path two marks wide. From the bottom it goes right, up, left
        // along the whole hall, up, right again and out at the top. A break in it would leave no
        // way across, as the '*' marks fill the rest.
        floor.Map(Themes.Cave, """
            ###########################
            ######q.....q###..k...#####
            #####....U.....#.....$.####
            #####..c..........G.....###
            ######.....P...#.....k..###
            #######q.....####.......###
            ##################.....####
            ############*****++***#####
            ############*++++++***#####
            ############*++++++***#####
            ############*++*******#####
            ############*++++++++*#####
            ############*++++++++*#####
            ############*******++*#####
            ############****+++++*#####
            ####..o.####****+++++*#####
            ###..N...###****++****#####
            ##..t.....##..x......b.####
            ##....k...###...R......####
            ###.....m..###.......######
            ####...........t..#########
            ###..~~~..k.........o######
            ##..~~~~~....###..m...#####
            ##.$.~~~..m.#####...t.$.###
            ###.........######.....####
            #####o....#################
            ######.....################
            ######....a.###############
            ######..00..###############
            #######.,,.################
            #######.<<.################
            ###########################
            """);
        floor.Stairs('<', to: "grasslands02", entry: 2);
        floor.Portal('P', to: "grasslands02", entry: 2);
        floor.Sign('a', "forgotten.welcome");
        floor.Sign('b', "forgotten.hall");
        floor.Sign('c', "forgotten.legend");
        floor.Props('q', "statue");
        floor.Boxes('$');
        floor.Treasure('N', Items.Banana, Flags.ForgottenBananaTaken);
        floor.Treasure('U', Items.ButterKnife, Flags.ButterKnifeTaken);
        floor.Enemies('k', Bestiary.Skeleton with { View = 140 });
        floor.Enemies('t', Bestiary.Bat with { View = 150 });
        floor.Enemies('m', Bestiary.Toadstool);
        floor.Enemy('G', Bestiary.Golem with { View = 110 });

        var start = floor.Add("Start", floor.Point('R')).Transform;
        // Every false slab carries a zone that sends the hero back to 'R', just below the hall and
        // near the plate.
        foreach (var point in floor.Points('*'))
        {
            floor.Flat("Slab", point, Art.Get("world/slab"));
            floor.Zone("Lapse", Rect.Around(point, new Vector2(14)))
                .Add(new WarpController { target = start, warpSE = Sounds.Get("teleport") });
        }

        var recalled = floor.WorkFlag();
        // At rest the true slabs use the same picture as the false ones, so nothing gives the path
        // away. The lit set lies on the same points and takes its place while recalled is set.
        floor.While(!recalled, [.. floor.Points('+').Select(point => floor.Flat("Slab", point, Art.Get("world/slab")))]);
        floor.While(recalled, [.. floor.Points('+').Select(point => floor.Flat("Slab", point, Art.Get("world/slab_lit")))]);
        var plate = floor.Plate('x', recalled, floor.Set(recalled)).Require<TriggerToAction>();
        // Stepping off starts the clock: the path stays lit for 0.6 seconds more and then goes
        // dark, so the hero has to carry it in his head.
        plate.m_exitActions.Add(floor.After(0.6f, floor.Set(!recalled)));
    }
}
