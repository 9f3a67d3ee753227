/*
 * Builds five castle floors, depths 21 to 25. Install registers one builder method per floor; a
 * builder draws a character map first, then uses the marks in it to place stairs, props, enemies
 * and gates, and wires the floor's rules. Those rules run through flags: plates, thresholds,
 * trades and deaths set them, while gates and When cues react, so objects seldom address each
 * other directly. Flags made by WorkFlag belong to the floor being built, whereas members of Flags
 * are shared names that arrival checks can consult. Duel is a helper that TheRomanticWarriors
 * calls three times with different fighters.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>Floors 21 to 25: a castle that has gone a little strange with love.</summary>
static class Keep
{
    /// <summary>
    /// The builders are handed over as method groups, uncalled, so no floor is built here. The name
    /// also prefixes the floor's text keys, as in floor21.sign, while the depth is a separate
    /// argument, so renumbering a floor means changing name, depth and keys together.
    /// </summary>
    public static void Install()
    {
        FloorPlan.Register("floor21", depth: 21, TopsyTurvy);
        FloorPlan.Register("floor22", depth: 22, LoveIsABlindness);
        FloorPlan.Register("floor23", depth: 23, PrisonersInParadise);
        FloorPlan.Register("floor24", depth: 24, TheRomanticWarriors);
        FloorPlan.Register("floor25", depth: 25, VimblersJunction);
    }

    // The way up is at the bottom, half the boxes bite, and every plate turns the furniture over and swaps the gates.
    static void TopsyTurvy(FloorPlan floor)
    {
        // A raw string drops the indentation that stands left of its closing quotes, so the rows
        // begin at the outer wall. A letter means only what the calls below make of it: c is a
        // candelabra here but a prisoner on floor 23.
        floor.Map(Themes.Toys, """
            #################################
            #############..<<..##############
            #############..,,..##############
            ####.......##..,,..###.......####
            ####t.?.?.t#.0.....###...N...####
            ####.......#k.....k.##c.....c####
            ####..?.?..A.........B..l.l..####
            ####.......A.........B.......####
            ####c.....c#.a....w.##...b...####
            #####.....##........###.....#####
            ##############CCC#######DDD######
            ####......###..,....##........###
            ####k...j..##..,..k..#..j....t###
            #..........E...,.....F.....s....#
            #x.......s.E,,,,,,,,,F.........y#
            #.........t##.b...l..#t.........#
            #####.....###c......c#.......####
            #####GGG################HHH######
            ####......####.....####.....#####
            ####......c#.t.....k.#.......####
            ####.l.......I.......J...j...####
            ####....j....I.......J.......####
            ####k$....t.##c.....z##..b.$.####
            ####.......####.....####....k####
            ################KKK##############
            #############.........###########
            #############t.1....v.###########
            ##############.......############
            ###############..>..#############
            #################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The map holds four question marks, so a count of 2 gives even odds. Adding a mark
        // without raising the count makes the room tamer.
        floor.Mimics('?', count: 2);
        floor.Box('N', Items.Banana);
        floor.Boxes('$');
        // The with expression copies the jester and changes View in the copy, so the shared
        // Bestiary entry keeps its own range for other floors.
        floor.Enemies('j', Bestiary.Jester with { View = 150 });
        floor.Enemies('l', Bestiary.ToyLancer);
        floor.Enemies('s', Bestiary.ToySoldier);
        floor.Enemies('b', Bestiary.Bomb with { View = 130 });

        // Only plates move the gates, so a room without one cannot shut on the hero.
        var righted = floor.WorkFlag();
        // The five plates flip the same flag and also take it as their light, so they change
        // together, and a second press on any of them undoes the first.
        foreach (var mark in "wxyzv")
        {
            floor.Plate(mark, righted, floor.Flip(righted), floor.Shake(power: 4, seconds: 0.3f));
        }

        // The eleven gates fall into two opposite sets on one flag, which makes the route. With
        // righted clear, w opens C and E towards the left room; x there clears the flag again,
        // shutting E behind the hero but opening G and I; z beyond them sets it once more, and K
        // opens on the stairs. A gate moved to the other set can break this chain.
        Array.ForEach([.. "BCDEJK"], mark => floor.Gate(mark, open: righted));
        Array.ForEach([.. "AFGHI"], mark => floor.Gate(mark, open: !righted));

        // What turns is the first child of the sign's open view, not the sign itself. This relies
        // on the view existing and having a child, otherwise building the floor fails here.
        var sign = floor.Sign('a', "floor21.sign").openView!.Transform.Children[0].Object;
        SceneObject[] furniture =
            [sign, .. floor.Props('t', "table"), .. floor.Props('k', "clock"), .. floor.Props('c', "candelabra")];
        // Two opposite conditions cover both states, so whichever way the flag flips, one of these
        // cues puts the furniture in its matching position.
        floor.When(!righted, Turn(180));
        floor.When(righted, Turn(0));

        // The angle is absolute, 180 or 0, not a half turn added to the present one, so running
        // the same cue twice cannot leave the furniture out of step with the gates.
        Cue Turn(float degrees) => floor.Script(new FlagAction_SetTransform
        {
            targets = Array.ConvertAll(furniture, thing => new FlagAction_SetTransform.DataSet
            {
                target = thing.Transform,
                setRotation = true,
                rotationEulerAngles = new Vector3(0, 0, degrees),
            }),
        }).doSetTransformAction;
    }

    // Pitch dark but for candles that mark the way. A lantern helps, yet the bride opens her chamber only to one who has none.
    static void LoveIsABlindness(FloorPlan floor)
    {
        floor.Map(Themes.Crypt, """
            ###############################
            ##k..E..k######..>>..##########
            ##.......#####k..11..k#########
            ###.....#######..,,..####.$.###
            ####GGG########..,,...##..g..##
            ###X...X####.....,,,,,,......##
            ##.B.....##......,,,,,,..z..###
            ##...........k.......,,k...####
            ###..b......####..+..,,..######
            ####k...########..+..,,..######
            ####...#########.....,,.z..####
            ###..z..####...b..k..,,....####
            ##..+.+..##..,,,,,,,,,,..+.$.##
            ##.....Q.##..,,,,,,,,,,..+...##
            ##..+.+..##..,,k...^^......g.##
            ###.$...###.z,,..#######...####
            ###########..,,..#######...####
            ####k.L.k##^^^^^^#######...####
            ####.....##..,,..k#####..b..###
            ####.g.......,,.........+.+..##
            ####.........,,........z.....##
            #####...###k.,,...#####.+.+.###
            ###########..,,..##############
            ###########..,,.a##############
            ###########k0,,..k#############
            ###########..,,..##############
            ############.,,.###############
            ############.<<.###############
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Props('+', "coffin");
        floor.Place('^', Traps.Spikes(floor.Depth));
        floor.Boxes('$');
        floor.Enemies('b', Bestiary.Bat with { View = 180 });
        floor.Enemies('g', Bestiary.Ghost with { View = 180 });
        floor.Enemies('z', Bestiary.Zombie with { View = 180 });

        // The darkness is given the lantern's item name, and its spot controller is kept because
        // the lantern's box, placed next, has to call it.
        var spot = floor.Place(Vector2.Zero, Lights.Darkness(Items.NameOf(Items.Lantern))).Require<PlayerSpotController>();
        // Breaking the box makes the spot check for the item again, so the light can answer to the
        // lantern as it is found, without waiting for another floor.
        floor.Box('L', Items.Lantern).m_willDestroyActions.Add(spot.doCheckItem);
        Array.ForEach(floor.Props('k', "candelabra"), candles => Lights.AddGlimmer(candles, height: 30));

        var bride = floor.Talker('B', "ghost_dream", "floor22.bride");
        var child = floor.Talker('Q', "wisp_gold", "floor22.flame");
        // The darkness would otherwise cover these texts, so their open views are lifted to a
        // depth above it. A further talker or sign on this floor needs the same treatment to be
        // readable.
        foreach (var speech in (FloorToggle[])[bride, child, floor.Sign('a', "floor22.lantern")])
        {
            speech.openView!.Transform.Depth = Lights.OverDarkness;
        }

        var admit = floor.Set(Flags.BridalChamberOpened);
        // The threshold tests what the hero carries at the moment of entering: with the lantern
        // the bride only speaks, without it the flag is set and G opens. Nothing on this floor
        // clears that flag, so picking up the lantern afterwards does not shut the chamber.
        floor.OnEnter('X', floor.IfCarrying(Items.Lantern, [FloorPlan.Say(bride)], otherwise: admit));
        floor.Gate('G', open: Flags.BridalChamberOpened);
        floor.Treasure('E', Items.Nostrum, Flags.DowryTaken);

        var found = floor.WorkFlag();
        // The flame counts as found when the hero comes within a rectangle around its mark;
        // talking to it is not required.
        floor.OnEnter(Rect.Around(floor.Point('Q'), new Vector2(64)), floor.Set(found));
        floor.Quest("lost_flame", found, rewardAt: 'Q', Items.LuckyRing, child.Transform.Parent!.Object);
    }

    // A gaol so comfortable that only the princess wants to leave. Her lock works every gate, and the others resent the draught.
    static void PrisonersInParadise(FloorPlan floor)
    {
        floor.Map(Themes.Castle, """
            ###############################
            #############b...k#############
            ###..>>..####..P..####w.....w##
            ###..11..####.....####...W...##
            ###..,,..####.....####.......##
            ####EEEE#######DD######.....###
            ###..,,.....l..,,..l.......####
            ##...,,,,,,,,,,,,,,,,,,,,..####
            ##...,,,,,,,,,,,,,,,,,,,,...###
            ###.......a....,,..........####
            ##########.....,,.....#########
            ###b....t#..T..,,..T..#t....b##
            ###..c...F.....,,.....G...c..##
            ###$.....F..n..,,.....G.....B##
            ##########.....,,..r..#########
            ###b....t#...~~,,~~...#t....b##
            ###..c...H..~~~,,~~~..I...c..##
            ###N.....H..~~~,,~~~..I......##
            ##########.r.~~,,~~.n.#########
            ###b....t#.....,,.....#t....b##
            ###..c...J.....,,.....K...c..##
            ###......J..T..,,..T..K.....$##
            ##########.....,,.....#########
            #############..,,..############
            ############s..,,...###########
            ############...,,...###########
            ############l..00..l###########
            #############..,,..############
            ##############.<<.#############
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('s', "floor23.rules");
        floor.Sign('a', "floor23.lock");
        floor.Props('b', "bed");
        floor.Props('t', "table");
        floor.Props('k', "mirror");
        floor.Props('l', "armor");
        floor.Props('w', "weapon_rack");
        floor.Boxes('$');
        floor.Box('B', Items.Banana);
        floor.Treasure('N', Items.UsedHighSocks, Flags.SocksTaken);
        floor.Enemies('n', Bestiary.Knight);
        floor.Enemies('r', Bestiary.RedHornet);

        var opened = Flags.CellsOpened;
        // The overrides come after Champion, so they win over whatever it sets for armour, pace
        // and traits. Traits is replaced as a whole, not added to.
        var warden = Bestiary.Knight.Champion() with { Armour = 0, Pace = 1.8f, Traits = [Glows(Aura.Gold), Heavy] };
        floor.Enemy('W', warden).Drops(Items.PrisonKey, until: opened);
        // The key, the door and the seven gates share one flag: the warden drops the key only
        // until it is set, and once it is, the gates stand open and the convicts wake.
        floor.Door('D', Items.PrisonKey, opened);
        Array.ForEach([.. "EFGHIJK"], mark => floor.Gate(mark, open: opened));

        // The map has six c marks. The speeches below index convicts 0, 3 and 4, so at least five
        // must remain or building the floor fails.
        var convicts = floor.Dormant('c', Bestiary.Prisoner with { Life = 1, Harm = 1.2f, Speed = 2.8f });
        floor.When(opened, [.. convicts.Select(convict => convict.Wake)]);
        floor.Speech(convicts[0].Figure, "floor23.pudding", height: 60, earshot: 160);
        floor.Speech(convicts[3].Figure, "floor23.innocent", height: 60, earshot: 160);
        floor.Speech(convicts[4].Figure, "floor23.parole", height: 60, earshot: 160);

        // She packs herself into a box, and is locked in her slot so that no slip of the finger sells her.
        var princess = floor.Talker('P', "sword_princess", "floor23.princess").Transform.Parent!.Object;
        // The box shares the mark P with the talking princess. She is shown first, and the two are
        // exchanged by the cue below, so both never need to be seen at once.
        var luggage = floor.Treasure('P', Items.Princess, Flags.PrincessFreed);
        var padlock = floor.Script(new FlagAction_SetInventoryItemLock { itemName = Items.NameOf(Items.Princess) });
        // The lock hangs on the destruction of the box, so it is applied as the princess is handed
        // over and not while she is still in her cell.
        luggage.m_willDestroyActions.Add(padlock.doAction);

        var met = floor.WorkFlag();
        floor.OnEnter(Rect.Around(floor.Point('P'), new Vector2(160, 110)), floor.Set(met));
        // Requiring that PrincessFreed is unset keeps the scene from playing again on a later
        // visit. The puff, the hiding and the revealing share one delay of 2, so the exchange
        // happens under cover of the puff.
        floor.When([met, !Flags.PrincessFreed],
            floor.Play("voice_princess_thankyou"),
            floor.After(2, floor.Make('P', Air.Arrival), floor.Hide(princess), floor.Reveal(luggage.Object)));
        floor.When(Flags.PrincessFreed, floor.Hide(princess));
    }

    // Three couples hold three lists. Whichever of two falls first, the other takes it badly, so the order is the hero's choice.
    static void TheRomanticWarriors(FloorPlan floor)
    {
        floor.Map(Themes.Garden, """
            #################################
            ##..>>..#########################
            ##..11..####f.......f############
            ##..,,..###........Z..###f....f##
            ##..,,..###..E........###...$..##
            ##..,,,,,,N,,,,,,,,,,,M,,,,,...##
            ##..,,,,,,N,,,,,,,,,,,M,,,,,..h##
            ###....####..F........###.,,...##
            ###########........Z..###.,,.c.##
            ############f.......f#####LL#####
            ######################f...,,...f#
            ###f.......f##########..C.,,.D..#
            ##....A.B....#########....,,....#
            ##...........##.r..$##....,,....#
            ##....,,,,,,,J,,,,..##....,,....#
            ##....,,,,,,,J,,,,..##Y...,,...Y#
            ##X...,,....X##.,,..##....,,....#
            ##....,,.....##.,,..##f...,,...f#
            ###f..,,...f###.,,..######KK#####
            ######II#######.,,,,,,,,,,,,..###
            ####..,,..#####h,,,,,,,,,,,,.b###
            ###.a.,,...#####.....r..~~~..####
            ###...00..T######T....~~~~#######
            ####..,,..#######################
            #####.<<.########################
            #################################
            """, music: "town");
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor24.first");
        floor.Sign('b', "floor24.second");
        floor.Sign('c', "floor24.third");
        floor.Props('f', "banner");
        floor.Boxes('$');
        floor.Enemies('r', Bestiary.Snapper);
        floor.Enemies('h', Bestiary.RedHornet with { View = 130 });

        // An empty Traits list strips the knight of its usual ones, so this fighter's special
        // behaviour comes from the grief given to it below.
        var rose = Bestiary.Knight with { Armour = 0.1f, Harm = 1, Traits = [] };
        var thorns = Lays(Mines.Burst(Shots.Knife, Style.EightDirection, 8), every: 3.5f, from: 150);
        var wrath = Conjures(Mines.Eruption("#ff7aa8", radius: 42), every: 2.5f);
        // The trait beside a fighter is what that fighter learns when the partner dies. Felling
        // the rose knight first gives the chaplain wrath; felling the chaplain first gives the
        // knight its leaps.
        Duel(floor, "ABXIJ", Flags.DuelsWon[0], (rose, Leaps(every: 3)), (Bestiary.Chaplain, wrath));
        Duel(floor, "CDYKL", Flags.DuelsWon[1], (Bestiary.Lancer, Charges(length: 520, speed: 11, rest: 1.2f)), (rose, thorns));
        var gilded = rose.Champion() with { Life = 1.5f };
        var last = Duel(floor, "EFZMN", Flags.DuelsWon[2], (gilded, thorns + Leaps()), (Bestiary.DarkKnight, wrath));
        // The gift hangs on the deaths themselves, not on DuelsWon[2], so an earlier victory is
        // not what hands out the puppet.
        floor.When(last, floor.Give('E', Items.FinePuppet));
    }

    /// <summary>A couple who fight when the hero steps into their lists. Returns the flag of their deaths.</summary>
    /// <param name="marks">Of the two lovers, the threshold, the gate behind the hero and the gate ahead.</param>
    static Flag Duel(FloorPlan floor, string marks, Flag won, params (EnemyKind Kind, Trait Grief)[] couple)
    {
        // Life is doubled on top of what the caller passes: the gilded knight arrives with 1.5 and
        // fights with 3.
        var duellists = couple.Select(lover => lover.Kind with { Life = 2 * lover.Kind.Life, Pace = 1.8f, View = 420 });
        // Zip stops at the shorter side, so two fighters use only the first two of the five marks,
        // and a third would wrongly land on the threshold. ToArray places the pair once; a lazy
        // sequence would place new figures each time it was read.
        var lovers = marks.Zip(duellists, (mark, kind) => floor.Dormant(mark, kind)).Select(placed => placed[0]).ToArray();
        // Both orders of death are wired beforehand. For (0, 1), the death of lover 0 teaches
        // lover 1 the grief listed with lover 1, plus the red glow.
        foreach (var (fallen, left) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0)])
        {
            lovers[fallen].Enemy.OnDeath(floor.Lesson(lovers[left].Enemy, couple[left].Grief + Glows(Aura.Blood)));
        }

        var (entered, fighting) = (floor.WorkFlag(), floor.WorkFlag());
        floor.OnEnter(marks[2], floor.Set(entered));
        // Entering alone does not start a fight: won must also be unset. That keeps the gate
        // behind from shutting when the hero crosses the lists again after a victory, since
        // fighting is set nowhere else.
        floor.When([entered, !won], floor.Set(fighting), floor.Play("bell"), lovers[0].Wake, lovers[1].Wake);
        // A couple beaten earlier is hidden on arrival, because building the floor places them
        // again regardless of the flag.
        floor.IfOnArrival(won, floor.Hide(lovers[0].Figure, lovers[1].Figure));
        floor.Gate(marks[3], open: !fighting);
        floor.Gate(marks[4], open: won);

        var slain = floor.Slain(lovers[0].Enemy, lovers[1].Enemy);
        // Setting won opens the gate ahead, and clearing fighting reopens the one behind. Leaving
        // out either would hold the hero in on that side.
        floor.When(slain, floor.Set(won, !fighting), floor.Play("fanfare"));
        return slain;
    }

    // Vimblers have taken over the conservatory. Their elders deal only with someone whom the other two can vouch for.
    static void VimblersJunction(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            ##################################
            #################.>>.#############
            ###.t...W...t.#T.1,,..T###########
            ##..............p.,,.p..##w.....w#
            ##......z.e...p...,,...p.#..S.n..#
            ##..............p.,,.p...........#
            ##..U.........p...,,...p....s.r..#
            ##.......~~~......,,......l.....l#
            ##..x.c..~~~..p.p.,,.p....########
            ##................,,.....#########
            ##.......,,,,,,,,,,,,....A...B..o#
            ##..V....,,22,,,,,,,,............#
            ##.........a..##..,,,,,,,,,,,,...#
            ##..y.d.......##..,,,,,,,,,,,,.K.#
            ###.......k.N.##..,,..#o........o#
            ####k......k####..00..############
            ################..,,..############
            #################.<<.#############
            ##################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies, "elf");
        floor.Storage('K');
        floor.Sign('a', "floor25.bananas");
        floor.Treasure('N', Items.Banana, Flags.ConservatoryBananaTaken);
        floor.Props('t', "tent");
        floor.Props('k', "crate");
        floor.Props('w', "weapon_rack");
        floor.Props('n', "anvil");
        floor.Props('l', "brazier");
        // One trade takes the first crafted ring and two ingots, lays the second ring at r and
        // records the crafting.
        floor.Barter(
            's',
            floor.Talker('S', "smith", "floor25.smith"),
            price: [Items.CraftedRings[0], Items.Ingot, Items.Ingot],
            floor.Give('r', Items.CraftedRings[1]),
            floor.Record<FlagAction_RecordRingCrafting>());

        // The two elders set separate vouching flags, so they can be served in either order. With
        // the third trade the floor asks 2 + 2 + 3 = 7 bananas, of which the treasure at N
        // supplies one.
        floor.BananaTrade("Uxc", "floor25.cunning", bananas: 2, Items.Vimblers[3], floor.Set(Flags.VimblersVouch[0]));
        floor.BananaTrade("Vyd", "floor25.grace", bananas: 2, Items.Vimblers[4], floor.Set(Flags.VimblersVouch[1]));
        // The whole array is the condition, so one elder's word is not enough. The grand trade is
        // built at once with the floor; only its appearance waits for the flags.
        floor.When(Flags.VimblersVouch, floor.Reveal(floor.BananaTrade("Wze", "floor25.grand", bananas: 3, Items.Vimblers[5])));
    }
}
