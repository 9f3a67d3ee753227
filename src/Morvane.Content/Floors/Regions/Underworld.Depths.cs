/*
 * Builds the lower floors one method at a time: each draws its map in characters, ties those
 * characters to stairs, talkers, traps and enemies, then wires flags to what happens. Map comes
 * first because the later calls find their places by the character drawn there, so a letter
 * changed in a map must change in its calls too. Digits in the maps are arrival points, matched by
 * the entry numbers of stairs and portals on neighbouring floors. Members of Flags carry progress
 * from floor to floor, as when the kitchen calls off a dinner that the pit would serve, while work
 * flags steer one floor's own events. When reacts to a condition, and While keeps something in
 * place for as long as its condition holds.
 */
namespace Morvane.Content;

// From the inn to the bottom.
static partial class Underworld
{
    // Two roads lead on. The accused stands trial on thin ice, on three counts; or a puppet bribes the judge.
    static void TheAssizes(FloorPlan floor)
    {
        // Entries 2 and 3 stand beside 'P' and 'U' and receive the two portals of
        // TheBlessedFields. Entry 3 lies beyond gate 'E', so whoever bribes the judge and crosses
        // paradise comes out past the trial without an acquittal.
        floor.Map(Themes.Ice, """
            ############################
            ##########.<<.##############
            ##########....##############
            #######T...00...T###########
            #####..J...,,......#####...#
            ####.......,,,,,,,,,,,..P..#
            ####..x....,,,,,,,,,,,.2...#
            #####....n.,,......####...##
            ##########GGGG##############
            #######T...,,...T###########
            #####..*........*..#########
            ###~....__....__....~#######
            ##~~..___..__..___..~~######
            ##~..__...,,,,...__..~######
            #~~.._...,,L,,,..._..~~#####
            #~~.._...,,,,,,..._..~~#####
            ##~..__...,,,,...__..~######
            ##~~..___..__..___..~~######
            ###~....__....__....~#######
            #####..*...V....*..#########
            #######T...,,...T###########
            ##########EEEE##########...#
            ######.$...,,.......T##..U.#
            #####......,,,,,,,,,,,.3...#
            ######.$...11.......####..##
            ##########.>>.##############
            ############################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld05", entry: 1);
        floor.Stairs('>', to: "underworld07", down: true);
        floor.Sign('n', "underworld.charges");
        floor.Place('_', Traps.ThinIce);
        floor.Boxes('$');

        var judge = floor.Talker('J', "sage", "underworld.judge");
        // Paying the puppet sets JudgeBribed, which ends the barter and, two lines on, puts the
        // portal in place. The plinth is outside both conditions, so it stands empty until then.
        floor.While(!Flags.JudgeBribed, floor.Barter('x', judge, [Items.Puppet], floor.Set(Flags.JudgeBribed)));
        floor.Flat("Plinth", floor.Point('P'), Art.Get("world/portal_plinth")).Transform.Depth += 0.5f;
        floor.While(Flags.JudgeBribed, floor.Portal('P', to: "underworld06b").Object);
        floor.Portal('U', to: "underworld06b", entry: 1);

        // Sitting means that the court is in session and holds gate 'G' shut; pleaded is the
        // lever's own flag. They are separate because the session ends with the acquittal, while
        // the lever must stay spent.
        var (sitting, pleaded) = (floor.WorkFlag(), floor.WorkFlag());
        var bailiff = Bestiary.IceGolem.Champion() with { Name = new("Bailiff", jp: "廷吏", cn_sm: "法警", cn_td: "法警") };
        // Three waves each close with a bell, then the bailiff enters from 'V' instead of the '*'
        // marks. Beating the last wave sets Acquitted, which opens gate 'E' and ends the sitting.
        var trial = floor.Ambush(
            '*',
            beaten: Flags.Acquitted,
            new Wave(3, Bestiary.BlueSlime, Bestiary.MagmaSlime) { Then = [floor.Play("bell")] },
            new Wave(2, Bestiary.Mimic) { Then = [floor.Play("bell")] },
            new Wave(2, Bestiary.DarkKnight, Bestiary.Lancer, Bestiary.IceCrab) { Then = [floor.Play("bell")] },
            new Wave(1, bailiff) { From = 'V', Then = [floor.Play("fanfare")] });
        // Sitting is set ahead of the trial in the list, so the way back at 'G' is shut when the
        // first wave comes. 'E' is still shut as well, which closes the hall at both ends.
        floor.Lever('L', pleaded, floor.Play("bell"), floor.Set(sitting), trial);
        // After a win the lever has already set pleaded, so setting it here matters when the hero
        // returns acquitted with fresh work flags: the lever then counts as pulled and the trial
        // cannot be called again.
        floor.When(Flags.Acquitted, floor.Set(pleaded, !sitting));
        floor.Gate('G', open: !sitting);
        floor.Gate('E', open: Flags.Acquitted);
    }

    // Paradise, and nobody lifts a finger against a visitor who takes nothing. The boxes lie all along the path.
    static void TheBlessedFields(FloorPlan floor)
    {
        floor.Map(Themes.Garden, """
            ############################
            ####T.....T#################
            ###..<..0...n.T#####T...T###
            ###.....,,.......c.....$..##
            ####T...,,,,,,,,,,,,,..k...#
            #######..r.,,,,,,,,,,,.....#
            ####T..l......r.....,,..r.##
            ##.$......~~~~~~~...,,...###
            #...c...~~~~...~~~~.,,.j.T##
            #..r...~~~a..W..a~~.,,....##
            ##T....~~~.......~~.,,..$..#
            ###..j..~~~~,,,~~~..,,.r...#
            ##.......~~~,,,~~..,,,...l##
            #..$..,,,,,,,,,,,,,,,..T####
            #.k..,,,,,,,,,,,,,,,..######
            ##...,,..r...c...r...#######
            ###T.,,.....ff.....k..T#####
            ####.,,,............$..#####
            #####.,,,,,,,,,,..e...######
            ######T..,,,,,,,..e.T#######
            #############GGGG###########
            ###########T1.,,...#########
            ###########......>.#########
            ############......##########
            ############################
            """);
        floor.Portal('<', to: "underworld06", entry: 2);
        floor.Portal('>', to: "underworld06", entry: 3);
        floor.Sign('n', "underworld.paradise");
        floor.Props('r', "roses");
        floor.Props('a', "large_apple");
        floor.Centrepiece('f', "fountain");

        // All the inhabitants go into one array, because the theft must wake every one of them and
        // the gate must wait for every one to fall, the two Chicks included. A new kind left out
        // of it would take part in neither.
        DormantEnemy[] blessed =
        [
            .. floor.Dormant('c', Bestiary.Chaplain),
            .. floor.Dormant('k', Bestiary.MirrorKnight),
            .. floor.Dormant('l', Bestiary.Lancer),
            .. floor.Dormant('j', Bestiary.Stargazer),
            .. floor.Dormant('e', Bestiary.Chick),
        ];
        // Robbed is set by the first theft and not cleared, so emptying a second box does not
        // raise the alarm again. Fallen follows it but is cleared once the blessed are slain,
        // which lets the gate reopen. One flag could not do both jobs.
        var (robbed, fallen) = (floor.WorkFlag(), floor.WorkFlag());
        var theft = floor.Set(robbed);
        // The theft hangs on the actions that the treasure runs when it is about to be destroyed,
        // so it is the taking that counts, not coming near. The boxes get the same cue on the next
        // line.
        floor.Treasure('W', Items.Nostrum, Flags.ForbiddenFruitTaken).m_willDestroyActions.Add(theft);
        Array.ForEach(floor.Boxes('$'), box => box.Require<TreasuryBoxController>().m_willDestroyActions.Add(theft));
        floor.When(robbed,
            [floor.Set(fallen), floor.Music(Dirge), floor.Play("boss_roar"), floor.Shake(), .. blessed.Select(one => one.Wake)]);
        // The dirge gives way to the theme's own music, which this floor starts with since its Map
        // call names no other.
        floor.When(floor.Slain([.. blessed.Select(one => one.Enemy)]), floor.Set(!fallen), floor.Music(floor.Theme.Music));
        // Only the way to '>' lies behind this gate. The portal at '<' stays within reach during
        // the fight.
        floor.Gate('G', open: !fallen);
    }

    // A museum of the hero's victims, a gallery to every ten floors. Each wakes when its plate is trodden on.
    static void TheCollection(FloorPlan floor)
    {
        // The ways to the kitchen at 'U' and the river at 'V' lie above gate 'G', so both can be
        // visited before any gallery is cleared. Entry 1 lies below the gate, for those who climb
        // back from underworld08.
        floor.Map(Themes.Mirror, """
            ################################
            ##############.<<.##############
            ##############....##############
            ###.a..b.###T..00..T###.e..f.###
            ##........##...,,...##........##
            ##c..AA........,,..S.....BB..g##
            ##.....,,,,,,,,,,,,,,,,,,.....##
            ###.d..H.......,,.......I..h.###
            ####.....###...,,...###.....####
            ############T..,,..T############
            #######..u.....,,.....v..#######
            ######.U..,,,,,,,,,,,,..V.######
            #######....2...,,...3....#######
            ############T..,,..T############
            ####.....###...,,...###.....####
            ###.i..J.......,,.......K..m.###
            ##.....,,,,,,,,,,,,,,,,,,.....##
            ##j..CC........,,........DD..p##
            ##........##w..,,..x##........##
            ###.k..l.###y..,,..z###.q..r.###
            ##############GGGG##############
            ###########.$..11..$.###########
            ###########..........###########
            ##############.>>.##############
            ################################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld06", entry: 1);
        floor.Stairs('>', to: "underworld08", down: true);
        floor.Stairs('U', to: "underworld07b", down: true);
        floor.Portal('V', to: "underworld07c");
        floor.Talker('S', "sage", "underworld.curator");
        floor.Sign('u', "underworld.to_kitchen");
        floor.Sign('v', "underworld.to_river");
        floor.Boxes('$');

        Gallery(0, "abcd", Bestiary.GoblinBrute.Champion(), Bestiary.ToySoldier, Bestiary.Skeleton, Bestiary.Slime);
        Gallery(1, "efgh", Bestiary.Golem.Champion(), Bestiary.Grimoire, Bestiary.Frog, Bestiary.Mooncap);
        Gallery(2, "ijkl", Bestiary.Ogre.Champion(), Bestiary.Chaplain, Bestiary.Knight, Bestiary.ImpMage);
        Gallery(3, "mpqr", Bestiary.Oni.Champion(), Bestiary.BlackJester, Bestiary.Boar, Bestiary.Dancer);
        // GalleriesCleared is a group with one flag per gallery, and here it is used whole: its
        // four flags together set CollectionClosed, which the gate reads.
        floor.When(Flags.GalleriesCleared, floor.Set(Flags.CollectionClosed));
        floor.Gate('G', open: Flags.CollectionClosed);

        // The number picks this gallery's letters out of three strings, so those must keep the
        // same order. Gallery(2, ...) takes sign 'J' with the text underworld.gallery3, plate 'C'
        // and brazier 'y'; the text keys count from one, the flags from zero.
        void Gallery(int number, string stands, params EnemyKind[] kinds)
        {
            // Four wake at once, so each is a little stiff from standing.
            var exhibits = stands.Zip(kinds, (stand, kind) => floor.Dormant(stand, kind with { Harm = 0.7f * kind.Harm }))
                .SelectMany(placed => placed).ToArray();
            var cleared = Flags.GalleriesCleared[number];
            Array.ForEach(exhibits, exhibit =>
                floor.Flat("Plinth", exhibit.Figure.Transform.PositionXY, Art.Get("world/portal_plinth")));
            floor.Sign("HIJK"[number], $"underworld.gallery{number + 1}");
            floor.Plate("ABCD"[number], cleared, [.. exhibits.Select(exhibit => exhibit.Wake)]);
            // The flag is set when the exhibits are dead, not when the plate is trodden on.
            // Leaving a gallery half fought therefore does not count it as cleared.
            floor.When(floor.Slain([.. exhibits.Select(exhibit => exhibit.Enemy)]), floor.Set(cleared), floor.Play("secret"));
            // The brazier depends on the flag rather than on the moment of victory, so it also
            // burns when the hero comes back later.
            floor.While(cleared, floor.Props("wxyz"[number], "brazier"));
        }
    }

    // Where Ultima's dinner is cooked. With all three ranges out he gets no second course; the cook has the vault's key.
    static void TheKitchen(FloorPlan floor)
    {
        floor.Map(Themes.Forge, """
            ##############################
            #############.<<.#############
            #############....#############
            ##########s...,,.0.b##########
            #########..S..,,....b#########
            ##F..L..F##...,,...##F..M..F##
            ##.......##...,,...##.......##
            ##.a.a.a.##t..,,..t##.d.d.d.##
            ##.......##t..,,..t##.......##
            ##.a.a.a......,,......d.d.d.##
            ##........i...,,...i........##
            ##..,,,,,,,,,,,,,,,,,,,,,,..##
            ##.m,,,,,,,,,,,,,,,,,,,,,,m.##
            ###.......p...,,...p.......###
            ####b..tttt...,,...tttt..s####
            #####.......e.,,.e.......#####
            ##s..#..g.....,,.....g..#..b##
            ##............,,............##
            ##.$.......c.c.c.c........$.##
            ##b..#..................#..s##
            #######....c.c.c.c.....#######
            ########.m...........m########
            #########F....CC....F#########
            ###########...N....###########
            ##############################
            """);
        floor.Stairs('<', to: "underworld07", entry: 2);
        floor.Talker('S', "prisoner_folk", "underworld.scullion", until: Flags.DinnerCancelled, then: "underworld.no_dinner");
        floor.Props('F', "large_furnace");
        floor.Props('t', "table");
        floor.Props('s', "sacks");
        floor.Props('b', "barrel");
        floor.Boxes('$');
        floor.Enemies('i', Bestiary.Imp);
        floor.Enemies('m', Bestiary.ImpMage);
        floor.Enemies('p', Bestiary.Pumpkin);
        floor.Enemies('e', Bestiary.RunawayEgg);
        floor.Enemies('g', Bestiary.MadSwine);

        // With and the with expression yield a changed copy, so the Oni in the last gallery of
        // TheCollection keeps its own name and tactics.
        var cook = Bestiary.Oni.Champion().With(Tactics.Shoots(Shots.Knife.Star(3)), Tactics.Overheats(2, seconds: 5)) with
        {
            Name = new("Head Cook", jp: "料理長", cn_sm: "主厨", cn_td: "主廚"),
        };
        // The key can be won until the vault's door has been opened, not merely until the cook has
        // died once. VaultOpened is set by door 'D' in TheVault, so the two floors must agree on
        // both item and flag.
        floor.Enemy('C', cook).Drops(Items.VaultKey, until: Flags.VaultOpened);

        // The index picks burners and lever together: 0 is 'a' with 'L' on the left, 1 is 'd' with
        // 'M' on the right, 2 is 'c' with 'N' by the cook. A fourth flag in RangesOut would run
        // past the end of both strings.
        foreach (var (range, cold) in Flags.RangesOut.Index())
        {
            // Each burner starts a quarter of a bar after the one before, and the count wraps at
            // four: indices 0 to 5 wait 0, 1/4, 2/4, 3/4, 0 and 1/4 of a bar. Select is lazy, so
            // the tiles are not placed until Hide's list below runs through it; running through it
            // a second time would place them twice.
            var burners = floor.Points("adc"[range]).Select((point, index) =>
                floor.Place(point, Traps.FireTile(floor.Depth, "#b0553a", delay: index % 4 * Traps.FireTileBar / 4)));
            floor.When(cold, floor.Hide([.. burners]));
            floor.Lever("LMN"[range], cold, floor.Play("splash"));
        }

        // DinnerCancelled outlives the visit: ThePit reads it before sending in the waiters, and
        // the scullion changes his words by it.
        floor.When(Flags.RangesOut, floor.Set(Flags.DinnerCancelled));
    }

    // The altar dresses anew whoever has let go of everything. It refuses full hands, so that nothing is ever lost to it.
    static void TheRiverOfForgetting(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            ############################
            ##....######################
            #.<....n####.d...###########
            #....,0,,,,,,,,...T#########
            ##...,,,,,,,,,,.s..#########
            ###########..,,...##########
            #############,,#######.$.###
            ####.v..#####,,######..g..##
            ##T......###.,,.####.......#
            #.$..,,,,,,,,,,,,,,,,,,..d.#
            #.g..,,,,,,,,,,,,,,,,,,...##
            ##...,,.d###.s..####..v..T##
            ###..,,.####################
            #####,,#####################
            #####,,#########c.AA.c######
            ###.s,,..######........#####
            ##...,,,,,,,,,,,..xx....####
            ###T.,,,,,,,,,,,......S.####
            #####...#######.K......#####
            #################....#######
            ############################
            """);
        floor.Portal('<', to: "underworld07", entry: 3);
        floor.Sign('n', "underworld.river");
        floor.Props('c', "candelabra");
        floor.Centrepiece('A', "altar");
        // The storage shares the altar's room because the plate accepts only a hero who carries
        // nothing, and here he can put his things away.
        floor.Storage('K');
        floor.Boxes('$');
        // Assigning Traits replaces the Dreamer's whole list, so the hex is the only trait it has
        // here.
        floor.Enemies('d', Bestiary.Dreamer with { Traits = [Tactics.Shoots(Shots.Hex, from: 130)] });
        floor.Enemies('s', Bestiary.Star with { View = 150 });
        floor.Enemies('v', Bestiary.VoidStar with { View = 150 });
        floor.Enemies('g', Bestiary.Wraith with { View = 150 });

        var priest = floor.Talker('S', "cultist_white", "underworld.altar");
        // Each weapon kind has its own list, the matching arms plus the same dress. Setting
        // BornAgain also takes the plate away, so the gift is given once; Save stands last so that
        // what is written already holds that flag.
        var outfit = floor.Script(new FlagAction_ForceItemToInventory
        {
            swordInventoryItems = GraveGoods(Items.BurialSword),
            axeInventoryItems = GraveGoods(Items.BurialAxe),
            daggerInventoryItems = GraveGoods(Items.BurialDaggers),
            m_Actions = { floor.Set(Flags.BornAgain), floor.Play("revive"), floor.Make('x', Air.Arrival), floor.Save() },
        });
        // The library is read while the floor is being built, so its instance must exist by then.
        // Items added to it later would not be checked.
        var everything = ItemLiblary.instance.items.Keys.Select(Items.NameOf);
        // One check is made for each item in the library, and all must find it missing. A single
        // item carried is enough to fail, and then the door sound plays, the priest speaks and
        // nothing is given.
        var emptyHanded = floor.Script(new FlagAction_ItemToAction
        {
            andItemNameAry = [.. everything.Select(name => new ItemCheckDataSet { itemName = name, isPossession = false })],
            m_Actions = { (Cue)outfit.doAction },
            m_ElseActions = { floor.Play("door_locked"), FloorPlan.Say(priest) },
        });
        // The plate runs the check, and only the check runs the outfit. A refusal leaves BornAgain
        // unset, so the hero can step on the plate again.
        floor.While(!Flags.BornAgain, floor.Plate('x', Flags.BornAgain, emptyHanded.doAction));

        static FlagAction_ForceItemToInventory.ItemDataSet[] GraveGoods(string[] arms) =>
            [.. arms.Concat(Items.BurialDress).Select(id => new FlagAction_ForceItemToInventory.ItemDataSet(id, isEquip: true))];
    }

    // Everything that falls down the tower ends up here, and he has eaten all of it.
    static void ThePit(FloorPlan floor)
    {
        floor.Map(Themes.Underworld, """
            ##########################
            ###########.<<.###########
            ###########....###########
            ########f...00...f########
            #######..S..,,..g..#######
            #######.....22.....#######
            ########e...,,...e########
            ###########GGGG###########
            #########T..,,..T#########
            #######XXXXXXXXXXXX#######
            #####...r...,,...r...#####
            ####........,,..R.....####
            ###~.r...,,,,,,,,...r.~###
            ##~~...,,,......,,,...~~##
            ##~...,,..........,,...~##
            ##~.r.,,.*..FF..*.,,.r.~##
            ##~...,,..........,,...~##
            ##~~...,,,......,,,...~~##
            ###~.r...,,,,,,,,...r.~###
            ####........,,........####
            #####e..r...,,...r..e#####
            #######tt...,,...tt#######
            ###########EEEE###########
            ##########..11..##########
            ###########.>>.###########
            ##########################
            """);
        floor.Stairs('<', to: "underworld07", entry: 1);
        floor.Stairs('>', to: "underworld09", down: true);
        floor.Nurse('S', "prisoner_folk", "underworld.taster", "underworld.again", giftAt: 'g', entry: 2);
        floor.Props('f', "brazier");
        floor.Props('e', "bones");
        floor.Props('t', "table");

        var ultima = floor.Enemy('F', Bosses.FatmanUltima).Drops(Items.UltimaReward, until: Flags.UltimaBeaten);
        // The threshold row lies inside gate 'G', so the hero is already past it when the fight
        // starts and the gate shuts behind him. It opens again whenever the fight is not raging,
        // while 'E' waits for the victory.
        var fight = floor.Boss(ultima, threshold: 'X', Flags.UltimaBeaten, challenge: 'R', music: "last_boss");
        floor.Gate('G', open: !fight.Raging);
        floor.Gate('E', open: Flags.UltimaBeaten);

        var (hungry, furious) = (floor.WorkFlag(), floor.WorkFlag());
        // The waiters are made along with the floor and only revealed later. Each heals Ultima, so
        // he must have been created before them.
        var waiters = floor.Enemies('*', Bosses.Waiter.With(waiter => waiter.healTarget = ultima));
        // Both conditions are needed: low life makes him hungry in any case, but once the
        // kitchen's ranges are out the bell stays silent and no waiter appears.
        floor.When([hungry, !Flags.DinnerCancelled],
            floor.Play("bell"), floor.Make('*', Air.Arrival), floor.Reveal([.. waiters.Select(waiter => waiter.Object)]));
        var vent = new Template("Vent", root =>
            root.Add(new Repeater { Template = Mines.Pool("embers", 52, delay: 1.2f), Interval = 7 }));
        // The vents last while furious is set, and the Repeater in each keeps making new pools of
        // embers. That is why his death has to clear the flag.
        floor.While(furious, floor.Place('r', vent));

        var roar = floor.Play("boss_roar");
        // The three thresholds are passed in falling order: a new attack at 75, hunger at 55, fury
        // at 35. Hunger goes through a flag so that it can be weighed against DinnerCancelled, and
        // fury so that the vents can be switched off again.
        ultima.WhenLifeBelow(75, roar, floor.Lesson(ultima, Bosses.UltimaHeartburn))
            .WhenLifeBelow(55, floor.Set(hungry))
            .WhenLifeBelow(35, roar, floor.Shake(power: 8), floor.Set(furious), floor.Lesson(ultima, Bosses.UltimaTantrum))
            .OnDeath(floor.Set(!furious), floor.Record<FlagAction_RecordFatmanUltimaKilling>());
    }

    // Half of the boxes bite, a beetle has the last key, and the armour minds the ring. The lobby's portal leads home.
    static void TheVault(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            ##########################
            ###########.<<.###########
            ###########....###########
            ########b...00...b########
            ######......,,......######
            ######.P....,,...S..######
            #######.....,,.....#######
            #########y..,,..y#########
            ############DD############
            ####s.g.#...,,...#.g.s####
            ###.........,,.........###
            ##.$..$..$..,,..$..$..$.##
            ##..........,,..........##
            ##g..,,,,,,,,,,,,,,,,..g##
            ##...,,.e........c.,,...##
            ##.$.,,...~~~~~~...,,.$.##
            ##...,,..~~~~~~~~..,,...##
            ##k..,,..~~g..g~~..,,..k##
            ##...,,..~~.WW.~~..,,...##
            ##.$.,,..~~....~~..,,.$.##
            ##g..,,..~~~II~~~..,,..g##
            ###..,,,,,,,,,,,,,,,,..###
            ####s..a..........a..s####
            #######..gA....Ag..#######
            ##########################
            """, music: Dirge);
        floor.Stairs('<', to: "underworld08", entry: 1);
        floor.Portal('P', to: "floor35", PitsEdge);
        floor.Talker('S', "keeper", "underworld.clerk", until: Flags.VaultOpened, then: "underworld.audit");
        // The key comes from the cook in TheKitchen. Everything but the lobby lies behind this
        // door, while the portal 'P' and the clerk can be reached without it.
        floor.Door('D', Items.VaultKey, Flags.VaultOpened);
        floor.Props('b', "banner");
        floor.Props('y', "gargoyle");
        floor.Props('a', "armor");
        floor.Props('s', "sacks");
        // The gold is only an animation laid on the floor; no item or action is tied to it.
        floor.Points('g').ForEach(point => floor.Add("Gold", point, Landscape.FlatDepth).AddAnimation("world/gold"));
        // The map has ten '$' marks, so five mimics make half. Adding or removing a mark calls for
        // a new count.
        floor.Mimics('$', count: 5);
        floor.Enemy('e', Bestiary.GoldScarab with { View = 120 });
        // This champion Scarab at 'c' carries the key to the inner door, not the GoldScarab at
        // 'e'. It goes on dropping the key until that door has been opened.
        floor.Enemy('c', Bestiary.Scarab.Champion() with { View = 120 }).Drops(Items.GoldKey, until: Flags.InnerVaultOpened);
        floor.Door('I', Items.GoldKey, Flags.InnerVaultOpened);

        // Harm is set outright to 0.8 here, whereas the galleries of TheCollection scale the
        // kind's own value.
        var armour = Bestiary.DarkKnight with { View = 420, Harm = 0.8f };
        // Only 'k' and capital 'A' are guards. The small 'a' marks are plain props and stay still
        // when the ring is taken.
        DormantEnemy[] guards = [.. floor.Dormant('k', armour), .. floor.Dormant('A', Bestiary.MirrorGolem)];
        // The guards sleep until the treasure at 'W' is taken, so the hero meets them on the way
        // out. The whole list is added as a single entry: bell, shake, then every guard's waking.
        floor.Treasure('W', Items.VaultReward, Flags.VaultEmptied).m_willDestroyActions
            .Add([floor.Play("bell"), floor.Shake(), .. guards.Select(guard => guard.Wake)]);
    }
}
