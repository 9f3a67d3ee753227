/*
 * Registers the six floors of the wood and lays them out, from the elves' camp to the hall with
 * the stairs to the underworld. Each layout draws its map first and then hangs things on the map's
 * marks. In these maps '<' and entry 0 are at the foot and '>' and entry 1 at the head, the
 * reverse of the underworld's. Actions are built as values and then handed to the plate, lever,
 * shop, box or boss that will run them, so they are declared before their users. Flags keeps
 * outcomes such as VampirBeaten, while WorkFlag serves passing states such as a foot on a plate.
 */
namespace Morvane.Content;

/// <summary>Floors 30 to 35: the elves' wood, and what has gone wrong at its edges.</summary>
static class Wildwood
{
    /// <summary>
    /// The name floor35 is also the target of stairs and a portal in Underworld, so it cannot be
    /// changed here alone. Depth follows the number in the name and is what the layouts scale
    /// flowers' tenants, bats and brides by.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("floor30", depth: 30, ElvenEncampment);
        FloorPlan.Register("floor31", depth: 31, TheRedGarland);
        FloorPlan.Register("floor32", depth: 32, AllFleshMustBeEaten);
        FloorPlan.Register("floor33", depth: 33, MadTheSwine);
        FloorPlan.Register("floor34", depth: 34, DeepNight);
        FloorPlan.Register("floor35", depth: 35, JunctionRoundTheWell);
    }

    // Tents round a fire, and the portals in a fairy ring across the brook. A purchase opens the kitchen.
    static void ElvenEncampment(FloorPlan floor)
    {
        floor.Map(Themes.Forest, """
            ############################
            ####.>>.#######T.......T####
            ###T.,,..#####...p.p.p...###
            ###..11..T###..p.......p..##
            ##...,,....##.............##
            ##.g.,,.......p.........p.##
            ##...,,,,,2,,,,,,,,,......##
            ###T..,,,,,,,,,,,,,....p..##
            #~~~~....,,....p.........###
            #~~~~~~~~,,~~~...p...p..T###
            ###~~~~~~,,~~~~~~.....~~~~~#
            ####T....,,..~~~~~~~~~~~~~~#
            ###..t...,,...t..~~~~~~#####
            ##.......,,.........########
            ##..A..,,,,,,..C....##r..s##
            ##l..e,,,..,,,.....k##....##
            #..t..,,.ff.,,,,,,,,D...W.##
            #.....,,,..,,,,,,,,,D.....##
            ##..B..,,,,,,.......##u..r##
            ##.......,,....K..t.########
            ###T..l..,,........#########
            #####....,,.v..w.T##########
            ######T..00....#############
            ########.,,.T###############
            ########.<<.################
            ############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Props('t', "tent");
        floor.Props('l', "lamp");
        floor.Props('w', "weapon_rack");
        floor.Props('r', "barrel");
        floor.Props('s', "sacks");
        floor.Props('u', "pot");
        floor.Centrepiece('f', "campfire");
        floor.Talker('v', "elf", "floor30.welcome");
        floor.Talker('e', "elf", "floor30.fire");
        floor.Talker('g', "elf", "floor30.garland");
        floor.Talker('k', "elf", "floor30.kitchen");
        floor.Storage('K');
        floor.Treasure('W', Items.WokWithAnEgg, Flags.ElvenWokTaken);
        floor.Gate('D', open: Flags.ElvenKitchenOpened);

        // One action shared by the three shops. It hangs on the closing of a shop, and no purchase
        // is tested here. Raising the flag again from a second shop changes nothing, as the gate
        // at D is open by then.
        var welcome = floor.Set(Flags.ElvenKitchenOpened);
        foreach (var (mark, kind) in "ABC".Zip([ShopKind.Armoury, ShopKind.Supplies, ShopKind.Rarities]))
        {
            floor.Shop(mark, kind, "elf").m_onCloseActions.Add(welcome);
        }
    }

    // The floor is itself a wreath, with the weaver in its middle. Three flowers grow in its knots, and each has tenants.
    static void TheRedGarland(FloorPlan floor)
    {
        floor.Map(Themes.Forest, """
            ###############################
            ##############.>>.#############
            ##T...T#####...11...#####T...##
            #...A...##T....,,....T##...B..#
            #.a...a....w.,,,,,,.w....b...b#
            #...f.....,,,,,,,,,,,,.....f..#
            ##......,,,,..o..o..,,,,.....##
            ###T...,,,..~~~~~~~~..,,,..T###
            ####..,,,.~~~~~~~~~~~~.,,,.####
            ###.m.,,.~~~........~~~.,,.m###
            ###...,,.~~T..E..G..T~~.,,..###
            ##T...,,.~~..........~~.,,..T##
            ##.$..,,.~~..x.y.z...~~.,,...##
            ##....,,.~~..........~~.,,.t.##
            ###.t.,,.~~~...PP...~~~.,,....#
            ###...,,,.~~~~~,,~~~~~.,,,.....#
            ####T..,,,..~~~,,~~~..,,,..c..T#
            #####...,,,,...,,...,,,,..f.C..#
            ####..w...,,,,,,,,,,,,.....c...#
            ####T........,,,,,,.....##...T##
            #######..o.....,,...T###########
            ###########T...00...###########
            ##############.<<.#############
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Boxes('$');
        floor.Enemies('w', Bestiary.Wolf);
        floor.Enemies('m', Bestiary.Boar);
        floor.Enemies('t', Bestiary.Toadstool);
        floor.Enemies('f', Bestiary.Snapper);

        // The flowers are accepted strictly in order, so the last flag of the array can stand for
        // the whole wreath: it cannot be raised here before the others.
        var (offering, woven) = (floor.WorkFlag(), Flags.GarlandFlowers[^1]);
        var flower = Art.Get("world/red_flower");
        // Zip lines up bed, tenants and kind: A with hornets at 'a', B with snappers at 'b', C
        // with wisps at 'c'. It stops at the shortest list, so a fourth bed needs an entry in all
        // three.
        foreach (var (bed, tenants, kind) in "ABC".Zip("abc", [Bestiary.Hornet, Bestiary.Snapper, Bestiary.Wisp]))
        {
            // An ordinary box made to look like a flower. The same sprite serves for closed and
            // opened, so the picture does not turn into a box when the hero picks it.
            var box = floor.Box(bed, Items.RedFlower);
            (box.Require<SpriteRenderer>().Sprite, box.openedSprite, box.isForceDisableDispose) = (flower, flower, true);
            // The tenants hang on the box's end, so the knot is free of them until its flower is
            // taken. The arrival effect is listed before the enemies and uses the same marks.
            box.m_willDestroyActions.Add([floor.Make(tenants, Air.Arrival), floor.Make(tenants, kind.At(floor.Depth))]);
            // Once the wreath is woven the beds are cleared on arrival, so a later visit offers no
            // flowers that the weaver has no use for.
            floor.IfOnArrival(woven, floor.Hide(box.Object));
        }

        // One flower at a time, so that a single free slot will do.
        floor.Plate('P', offering, floor.Set(offering)).Require<TriggerToAction>().m_exitActions.Add(floor.Set(!offering));
        foreach (var (count, (mark, given)) in "xyz".Zip(Flags.GarlandFlowers).Index())
        {
            // The flag is raised from inside the removal's own actions and not beside it, which
            // ties the filling of a pot to the taking of a flower.
            var taking = floor.Script(new FlagAction_ItemRemove
            {
                itemNameAry = [new() { itemName = Items.NameOf(Items.RedFlower) }],
                m_Actions = { floor.Set(given), floor.Play("craft") },
            });
            // The slice asks for all earlier flowers: x needs none, y needs the first, z the first
            // two. With !given this leaves one pot at a time whose turn it is. When x is filled,
            // the condition for y comes true while the hero is still on the plate, so several
            // flowers can be given in one visit.
            floor.When([offering, .. Flags.GarlandFlowers[..count], !given], taking.doAction);
            floor.Props(mark, "pot");
            var potted = floor.Add("Flower", floor.Point(mark) + new Vector2(0, 14));
            // The flower's object is made for each pot now and shown by its flag, 14 above the
            // pot's point. The pots thus fill up again from Flags when the floor is next laid out.
            floor.While(given, potted.Add(new SpriteRenderer { Sprite = flower }).Object);
        }

        floor.Talker('E', "elf", "floor31.weaver", until: woven, then: "floor31.woven");
        floor.When(woven, floor.Reveal(floor.Treasure('G', Items.Garland, Flags.GarlandTaken).Object));
    }

    // The winch of the gate calls the dead to dinner. They need not be killed, only led round the tables until it is up.
    static void AllFleshMustBeEaten(FloorPlan floor)
    {
        floor.Map(Themes.Crypt, """
            ############################
            ############.>>.############
            ###########..11..###########
            ############GGGG############
            ####.*..A.B.,,,,.C.D..*.####
            ###..........,,..........###
            ###...,,,,,,,,,,,,,,,,...###
            #.....,,............,,.....#
            #.l...,,.tttt..tttt.,,...r.#
            #.....,,............,,.....#
            ###.z.,,.....L......,,.z.###
            #.....,,............,,.....#
            #.l...,,.tttt..tttt.,,...r.#
            #.....,,............,,.....#
            ###...,,,,,,,,,,,,,,,,...###
            ###..e.......,,..n....e..###
            ####.*.......,,.......*.####
            ############.,,.############
            ##s...u#####.,,.####e...e###
            ##.....#c....,,...c#..b...##
            ##.H...P.....,,.........$.##
            ##.....P.....,,........z..##
            ##u...s#.m...,,....#e....###
            #########....00...##########
            ############.<<.############
            ############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('n', "floor32.bell");
        floor.Sign('m', "floor32.menu");
        floor.Props('t', "table");
        floor.Props('e', "bones");
        floor.Props('c', "candelabra");
        floor.Props('s', "sacks");
        floor.Props('u', "barrel");
        floor.Boxes('$');
        floor.Treasure('H', Items.Giogan, Flags.GioganTaken);
        floor.Enemies('z', Bestiary.Zombie with { View = 150 });
        floor.Enemies('b', Bestiary.Bloater);

        var (wound, open) = (floor.WorkFlag(), Flags.RefectoryOpened);
        // Each entry is an action that lights one brazier, not the brazier itself. The array is
        // used twice, by Course one at a time and by the refectory's flag all at once, and ToArray
        // makes sure that the braziers are built a single time. The hearths laid next show where
        // the fires will be.
        var fires = "ABCD".Select(mark => floor.Reveal(floor.Props(mark, "brazier"))).ToArray();
        "ABCD".Select(floor.Point).ToList().ForEach(point => floor.Flat("Hearth", point, Art.Get("world/portal_plinth")));
        var stale = Bestiary.Zombie with { Life = 0.9f, Harm = 1, Traits = [] };
        // Copied from stale, so it keeps the empty Traits too; the four other values are its own.
        // Compared with stale it has less life, 0.5 against 0.9, and does less harm, 0.6 against
        // 1.
        var runner = stale with { Id = "zombie_fresh", Life = 0.5f, Harm = 0.6f, Speed = 3.6f, Tint = Color.Hex("#ffb8a8") };
        // The first argument of a course is the brazier it lights, so the numbers have to run from
        // 0 to 3 without a repeat for the fires to count the courses off. The first course rises
        // at the left tables 'l', the second at the right ones 'r', and the last two, with no mark
        // of their own, at '*'.
        var dinner = floor.Ambush(
            '*',
            beaten: open,
            Course(0, 'l', stale),
            Course(1, 'r', stale, Bestiary.Bloater),
            Course(2, null, runner),
            Course(3, null, stale, Bestiary.Bloater, runner));
        floor.Lever('L', wound, floor.Play("bell"), floor.Shake(), dinner);
        // Covers both the end of the dinner and a return to a refectory opened before. wound is a
        // work flag and is not remembered, so it is raised again from open, and the four fires are
        // lit without any course having been served.
        floor.When(open, [floor.Set(wound), .. fires]);
        floor.Gate('G', open);
        floor.Gate('P', open);

        // Lasts bounds a course by time, which is why the guests can be outrun; four courses of 10
        // make 40 if each runs its full length. At the end of each, its brazier lights and the
        // bell rings.
        Wave Course(int fire, char? from, params EnemyKind[] guests) =>
            new(3, guests) { From = from, Lasts = 10, Then = [fires[fire], floor.Play("bell")] };
    }

    // A farm whose lanes are stopped with bales. Only a charging pig breaks one, so the hero is the bait.
    static void MadTheSwine(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ##############################
            ###.>>.#######################
            ##..11..T####T......T###....##
            ##..,,..........b.....##.P..##
            ##..,,,,,,,,,,,,,,,...z.....##
            ###.,,,,,,,,,,,,,,,.M.z....u##
            ###T.......M.....,,...z..$..##
            #####xxx###......,,...########
            ####.....####T...,,.....######
            ###.....p.#####..,,..~~~..####
            ##T...M....#####.,,.~~~~~..###
            ##..........T###.,,..~~~~..###
            #....~~~.....###.,,.....p.b.##
            #...~~~~~..b.###.,,,,,,,....##
            #....~~~......###.,,,,,,..T###
            ##..p...Q...p.#####...,,...###
            ##T..........T######..,,..####
            ###..b..,,.......T....,,...###
            ###.....,,,,,,,,,,,,,,,,.M..##
            ##yyy#..,,,,,,,,,,,,,,,,....##
            #.....#.,,.....b.........u.###
            #.$.$.#.,,..T......T....######
            #u....#.,,.###################
            #######.,,....h..#############
            ######..,,.......#############
            ######w.00..F..u.#############
            ######..,,......##############
            #######.<<.###################
            ##############################
            """, music: "forest");
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Talker('F', "villager", "floor33.swine");
        floor.Props('h', "house");
        floor.Props('w', "well");
        floor.Props('u', "sacks");
        floor.Boxes('$');
        floor.Treasure('P', Items.Nostrum, Flags.SwineherdsSavingsTaken);

        floor.Enemies('b', Bestiary.Boar);
        floor.Enemies('M', Bestiary.MadSwine);
        // A copy of the mad swine with smaller numbers, so it behaves like the big ones. The bales
        // below ask for the enemy tag and not for a kind, so a piglet can break them as well.
        floor.Enemies('p', Bestiary.MadSwine with
        {
            Name = new("Mad Piglet", jp: "あばれ子ブタ", cn_sm: "疯猪崽", cn_td: "瘋豬崽"),
            Life = 0.35f,
            Harm = 0.5f,
            Radius = 9,
            Scale = 0.6f,
        });
        floor.Bounty("prize_hog", 'Q', Bestiary.MadSwine.Champion(), Items.LuckyRing);
        // x shuts the way to the western field, y the pen with the two boxes, and z the corner
        // with the swineherd's savings. A letter stands for a whole row of bales, and the row goes
        // up together.
        foreach (var mark in "xyz")
        {
            var bales = floor.Props(mark, "haystack");
            // Fires once: an explosion at each bale of the row, a shake, and then the bales are
            // hidden, which clears the lane.
            var burst = floor.OnFirstEnter(mark, floor.Make(mark, Mines.Explosion(24)), floor.Shake(), floor.Hide(bales));

            // Unlike the floor's triggers, the default layer feels enemies. It reaches out to a pig that has run into the hero.
            (burst.Object.Layer, burst.targetTags) = (Layers.Default, [EnemyController.enemyTag]);
            // The size grows by one cell on each axis, which is half a cell on every side. The
            // bales fill the trigger's own cells, so a pig stopped in front of them would
            // otherwise stay outside it.
            burst.Require<BoxCollider>().Size += new Vector2(Cell.Size);
        }
    }

    // A graveyard in the dark. Each coffin that the hero finds and nails shut is one bride fewer at Vampir's side.
    static void DeepNight(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            #############################
            #############.>>.############
            ############..11..###########
            #############EEEE############
            ########y.....,,.....y#######
            #######...*...VV...*...######
            ######........v,........#####
            ######..g...,,,,,,...g..#####
            ######......,,,,,,......#####
            #######.......,,..R....######
            ########XXXXXXXXXXXXXX#######
            ##########y...,,...y#########
            ##T...T######GGGG############
            #...A...###l..,,..l###T..$.T#
            #.g...g..##...,,...##.......#
            #..,,.b.......,,........g.B.#
            ##.,,,,,,,,,,,,,,,,,,,,,,,..#
            ##..,,,,,,,,,,,,,,,,,,,,,.z.#
            ###..z.g.g....,,...g.g.....##
            ####.......T..,,.......h..###
            ###h.g.g.g....,,.~~~~~..#####
            ##T......b....,,.~~~~~~.#####
            #...,,,,,,,,,,,,..~~~~..b.###
            #.C.,,,,,,,,,,,,.........$.##
            #.....g.g.....,,..g.g....T###
            ###......##l..,,.n.##########
            ###########...00...##########
            #############.<<.############
            #############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The opened sign is lifted over the darkness, which would otherwise be drawn across its
        // text. The breath of the coffins further down is raised for the same reason.
        floor.Sign('n', "floor34.coffins").openView!.Transform.Depth = Lights.OverDarkness;
        floor.Props('g', "gravestone");
        floor.Props('y', "gargoyle");
        Array.ForEach(floor.Props('l', "lamp"), lamp => Lights.AddGlimmer(lamp, height: 46));
        floor.Boxes('$');
        floor.Enemies('b', Bestiary.BloodBat with { View = 170, Harm = 0.7f });
        floor.Enemies('z', Bestiary.Zombie with { View = 170 });
        floor.Enemies('h', Bestiary.Ghost with { View = 170 });

        // The darkness is one object, and dawn destroys it when VampirBeaten is raised. It hangs
        // on the flag and not on the death itself, so a floor entered after the victory is light
        // as well.
        var night = floor.Place(default(Vector2), Lights.Darkness(dim: 440));
        var dawn = floor.Script(new FlagAction_Destroy { targets = [new() { target = night }] });
        floor.When(Flags.VampirBeaten, dawn.doDestroyAction);

        var vampir = floor.Enemy('V', Bosses.Vampir).Drops(Items.VampirReward, until: Flags.VampirBeaten);
        var fight = floor.Boss(vampir, threshold: 'X', Flags.VampirBeaten, challenge: 'R');
        // Small bats for the second half of the fight, with 0.4 life, half harm and no money. This
        // is only the action that makes them at the '*' marks; the boss runs it when his life
        // falls below 45.
        var bats = floor.Make('*', (Bestiary.BloodBat with { Life = 0.4f, Harm = 0.5f }).With(Tactics.Penniless).At(floor.Depth));
        var hunger = floor.Lesson(vampir, Bosses.VampirStarving);
        vampir.WhenLifeBelow(45, floor.Play("boss_roar"), floor.Make('*', Air.Arrival), bats, hunger)
            .OnDeath(floor.Record<FlagAction_RecordVampirKilling>());
        // This gate lies between the graveyard and the boss's hall, and it is shut while the fight
        // rages. The coffins are all on the graveyard side, so they have to be nailed before X is
        // crossed. Gate E, to the way up, waits for the victory instead.
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.VampirBeaten);

        // Each coffin answers for one call: A for the bride at 85 percent of the boss's life, B
        // for 65, C for 25. With B alone nailed shut, brides come at 85 and at 25, and the one at
        // 65 stays away.
        foreach (var (mark, percent) in "ABC".Zip([85, 65, 25]))
        {
            var call = vampir.Object.Add(new EnemyVitalityDecreaseToAction
            {
                vitalityPercent = percent,
                m_Actions = { floor.Make('v', Air.Arrival), floor.Make('v', Bosses.Bride.At(floor.Depth)) },
            });
            // Switches off the component on the boss that would make the call. It does nothing to
            // a bride who has already come.
            var silence = floor.Script(new FlagAction_SetEnable { targets = [new(call, enable: false)] });
            var coffin = floor.Props(mark, "coffin")[0];
            // The boards lie a hair in front of the coffin, so that the two sprites do not compete
            // for one depth. The red motes of the breath sit over the darkness and mark the
            // coffins that are still open.
            var boards = coffin.AddChild("Boards", new Vector3(0, 0, -0.01f));
            var breath = coffin.AddChild("Breath", new Vector3(0, 8, Lights.OverDarkness));
            boards.Add(new SpriteRenderer { Sprite = Art.Get("world/nailed_boards") });
            breath.Add(Air.Motes(Color.Hex("#f0386b")));

            var nail =
                floor.Script(new FlagAction_SetActive { targets = [new(boards, active: true), new(breath, active: false)] });
            // The boards start hidden and the breath starts on; nail swaps the two in one action.
            boards.SetActive(false);
            // The trigger is widened by half a cell on every side, so coming up beside the coffin
            // is enough. Silencing, nailing and the sound run in one go, and only on the first
            // approach.
            floor.OnFirstEnter(mark, silence.doSetEnableAction, nail.doSetActiveAction, floor.Play("craft"))
                .Require<BoxCollider>().Size += new Vector2(Cell.Size);
        }
    }

    // A hall built round a well. One bridge leads out to the stairs that go down to the underworld.
    static void JunctionRoundTheWell(FloorPlan floor)
    {
        // The water leaves one way to the U stairs, the bridge on the south side of the well.
        // Entry 3 lies by the bridge within the ring, and Underworld's PitsEdge holds the same
        // number for its stairs and the inn's portal, so moving or renumbering that mark moves
        // both arrivals.
        floor.Map(Themes.Junction, """
            ############################
            ############.>>.############
            ########b....11....b########
            ######...,,,,,,,,,,...######
            #####.p.,,,,,,,,,,,,...#####
            ####...,,..~~~~~~..,,.S.####
            ##.p.p.,,.~~~~~~~~.,,....a##
            ##.....,,~~~w..w~~~,,..x..##
            #.p.p..,,~~~.UU.~~~,,.....##
            #......,,~~~....~~~,,.2.c.##
            #.p.p..,,~~~3...~~~,,.....##
            ##.....,,.~~~,,~~~.,,..A..##
            ##.p.p.,,..~~,,~~..,,.....##
            ####...,,..g.,,.g..,,..B.###
            ###.p.p.,,,,,,,,,,,,.....###
            ####.....,,,,,,,,,,..K..####
            #######....v.,,......#######
            #########T...00...T#########
            ############.<<.############
            ############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        // The one stair here that names its floor, as it leaves the run of numbered floors. No
        // entry is given, as with the other stairs down; the way back names entry 3.
        floor.Stairs('U', to: "underworld01", down: true);
        floor.Talker('v', "sage", "floor35.pit");
        floor.Place('w', Traps.Watcher);
        floor.Props('g', "gargoyle");
        floor.Props('b', "banner");
        floor.Props('a', "anvil");
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies);
        floor.Storage('K');
        // The price lists Ingot twice because two are asked, and it takes the ring before the one
        // it yields, so ring 1 has to be in hand to get ring 2. The new ring appears at 'c',
        // beside the shopfloor, and the craft is recorded. Unlike the ferryman's bargain, no flag
        // withdraws this one.
        floor.Barter(
            'x',
            floor.Talker('S', "smith", "floor35.smith"),
            price: [Items.CraftedRings[1], Items.Ingot, Items.Ingot],
            floor.Give('c', Items.CraftedRings[2]),
            floor.Record<FlagAction_RecordRingCrafting>());
    }
}
