/*
 * Builds four grassland places: a beekeeper's house, a bank, a village and the inside of its
 * hollow tree. A builder first draws its floor as a map of characters, then ties those marks to
 * doors, props, people and cues, so drawing and calls must agree. Install registers the builders
 * under the names that doorways use. Flags carry progress between floors: the house reads the
 * swarms freed along the road, the village sets HollowVillageReached for the crossroads, and tree
 * and village share HollowTreeSaved.
 */
namespace Morvane.Content;

// Those who live in the grasslands, and the tree that the village is named for.
static partial class Grasslands
{
    // A beekeeper whose furniture is all borrowed. His stands fill as the swarms come home; the clock works the bookshelf.
    static void GilbeezsHouse(FloorPlan floor)
    {
        floor.Map(Themes.Library, """
            #####################
            ##p.U.p####b..R..b###
            ##.....####.......###
            ###FF#######GGGG#####
            ##s.....s#..........#
            #c.......#..x.y.z..p#
            #...................#
            #e...t.......Z......#
            #......,,,,,,.......#
            #a...n.,,,,,,....h.m#
            ##.....,,,,,,......##
            ###k.....00....w..###
            #######..,,..########
            ########.<<.#########
            #####################
            """, music: "town");
        floor.Stairs('<', to: "grasslands01", FromGilbeez, down: true);
        floor.Sign('n', "gilbeez.clock");
        // Zip pairs by position, so 'p' is a pot and 'w', tenth in both lists, a statue. It stops
        // at the shorter list: a mark added without its prop would be left bare, with no error.
        foreach (var (mark, prop) in "pbsetahmkw".Zip(
            ["pot", "barrel", "bookshelf", "bed", "table", "armor", "throne", "telescope", "sacks", "statue"]))
        {
            floor.Props(mark, prop);
        }

        // Stand 'x' goes with swarm 0, freed at the toll bridge, 'y' with swarm 1 and 'z' with
        // swarm 2. The two skeps share a cell under opposite conditions, so one of them shows at a
        // time.
        foreach (var (mark, home) in "xyz".Zip(Flags.SwarmsSentHome))
        {
            floor.While(!home, floor.Props(mark, "world/skep"));
            floor.While(home, floor.Props(mark, "world/skep_humming"));
        }

        // When, given the whole array, waits for all three swarms, and content then stands for
        // that one answer: it changes Gilbeez's words and opens the gate across the alcove where
        // 'R' lies.
        var content = floor.WorkFlag();
        floor.When(Flags.SwarmsSentHome, floor.Set(content));
        floor.Talker('Z', "gilbeez", "gilbeez.request", until: content, then: "gilbeez.thanks");
        floor.Gate('G', open: content);
        floor.Treasure('R', Items.GilbeezReward, Flags.GilbeezRewardTaken);

        // The 'F' bookshelves fill the one gap into the alcove that holds 'U'. Coming near the
        // clock sets touched, which ends the While that keeps them there; nothing here clears it,
        // so they stay gone.
        var touched = floor.WorkFlag();
        floor.Props('c', "clock");
        floor.OnEnter(Rect.Around(floor.Point('c'), new Vector2(44)), floor.Set(touched));
        floor.While(!touched, floor.Props('F', "bookshelf"));
        floor.When(touched, floor.Play("bell"), floor.Shake(power: 3), floor.After(0.5f, floor.Play("secret")));
        floor.Treasure('U', Items.KitchenPotHolder, Flags.PotHolderTaken);
    }

    // A bank on the banana standard. Whoever has dealt with all three tellers may see the reserves.
    static void VimblerVault(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            #######################
            #######nn.n.n.nn#######
            #######n...R...n#######
            #######n.......n#######
            ##########GGG##########
            ###l....n..,..a....l###
            ##.........,.........##
            ##..U......V......W..##
            ##..x.c....y.d....z.e##
            ##...................##
            ##n......,,,,,......n##
            ###..K...,,,,,...M..###
            ###......,,,,,......###
            ####l......0......l####
            #########..,..#########
            ##########.<.##########
            #######################
            """);
        floor.Stairs('<', to: "grasslands01", FromVault);
        floor.Storage('K', "vimbler");
        floor.Talker('M', "vimbler", "vault.manager");
        floor.Sign('a', "vault.reserves");
        floor.Props('n', "world/bananas");
        floor.Props('l', "candelabra");

        (string Marks, string Text, int Bananas)[] tellers =
            [("Uxc", "vault.martial", 3), ("Vyd", "vault.proud", 1), ("Wze", "vault.brave", 2)];
        // The index ties a teller to the entry at the same place in Items.Vimblers and
        // Flags.VaultAccounts: index 1 is "Vyd", with 1 banana, Vimblers[1] and VaultAccounts[1].
        // Reordering the tellers therefore changes which flag a finished trade sets, and a fourth
        // teller would need an entry at index 3 in both.
        foreach (var (index, (marks, text, bananas)) in tellers.Index())
        {
            floor.BananaTrade(marks, text, bananas, Items.Vimblers[index], floor.Set(Flags.VaultAccounts[index]));
        }

        // trusted waits on the whole array of accounts, so two finished trades leave the gate
        // shut.
        var trusted = floor.WorkFlag();
        floor.When(Flags.VaultAccounts, floor.Set(trusted));
        floor.Gate('G', open: trusted);
        floor.Treasure('R', Items.Purse, Flags.VaultDividendTaken);
    }

    // The road's end: a green under a dying tree. Once its heart is rid of beetles, the village holds a fair.
    static void HollowVillage(FloorPlan floor)
    {
        floor.Map(Themes.Grassland, """
            ################################
            ###########..........###########
            #########T............T#########
            ########................########
            ######.......o.GG.o.......######
            ####T..HH......,,......II..T####
            ###............11..Z.........###
            ##..u.......l..,,..........k..##
            ##.....A....,,,,,,,,....B...k.##
            #.JJ.......,,,,,,,,,,.........##
            #.........,,,......,,,....MM..##
            #..c......,,...WW...,,...a......
            #T........,,........,,,,,,,,,0,E
            ##.....K..,,,..i...,,,,,,,,,,0,E
            ##.........,,,,,,,,,,...........
            ###..~~~....,,,,,,,,...l......##
            ##..~~~~~......22....R...SS...##
            ##..~~~~~.v....,,............###
            ###..~~~.......PP...ffffff..####
            ####................f.e..f.#####
            #####T.......y....T.f..e.f######
            ########........####ffffff######
            ################################
            """, music: "town");
        floor.Stage.canStartFloor = true;
        // The flag is listed ahead of the save, so that a save made on arrival already holds it.
        // Crossroads reads it to show its portal to this village.
        floor.OnStart(floor.Set(Flags.HollowVillageReached), floor.Save());
        floor.Road('E', to: "grasslands04", entry: 1);
        floor.Portal('P', to: "grasslands01", FromVillage);
        floor.Doorway('G', "world/hollow_tree", to: "grasslands05_wood");
        // The houses need three letters because Centrepiece makes one object for a mark, however
        // many cells the mark covers: 'HH' is a single house.
        foreach (var (mark, building) in "HIJWSM".Zip(["house", "house", "house", "fountain", "stall", "world/windmill"]))
        {
            floor.Centrepiece(mark, building);
        }

        // Marks mean something only within their own map: 'k' is a barrel here, a skep at the
        // crossroads and a goblin slinger at the toll bridge.
        foreach (var (mark, prop) in "ulkfyi".Zip(["large_sunflowers", "lamp", "barrel", "fence", "haystack", "gorse"]))
        {
            floor.Props(mark, prop);
        }

        Flock(floor, 'e');
        floor.Sign('a', "hollow.welcome");
        floor.Shop('A', ShopKind.Armoury, "smith");
        floor.Shop('B', ShopKind.Supplies);
        floor.Storage('K');

        var saved = Flags.HollowTreeSaved;
        floor.Talker('Z', "sage", "hollow.elder", until: saved, then: "hollow.elder_glad");
        floor.Talker('c', "villager", "hollow.baker");
        floor.Talker('v', "sailor", "hollow.sailor");
        // Pedlar and shop share 'R' under opposite conditions. Talker's result hangs beneath
        // another object, so While is given that parent, and the figure goes along with its words.
        floor.While(!saved, floor.Talker('R', "elf", "hollow.pedlar").Transform.Parent!.Object);
        floor.While(saved, floor.Shop('R', ShopKind.Rarities, "elf").Object, floor.Place(floor.Point('W'), Lights.Fireworks()));
    }

    // The way in runs round the tree's rings, back through its years, to the beetle that is eating its heart.
    static void HollowTree(FloorPlan floor)
    {
        floor.Map(Themes.Heartwood, """
            #####################################
            ###############x....u.###############
            ############.............############
            ##########.............m...##########
            ########.....w...............########
            #######.......###...###.......#######
            ######.u....#####...#####..s..x######
            #####.....####.......######..s..#####
            ####.....###....b....###.###.....####
            ####....###..........###..###....####
            ###..s.###x.....########...###....###
            ###....##..s..##########....##..w.###
            ##....##.....###.....###..$..##....##
            ##....##....###...*...###....##....##
            ##...##..s.###.........###....##..~##
            #....##....##.*...B...*.##....##..~~#
            #....##u..##.............##...##..~~#
            #....##...##.............##...##..~~#
            #~...##...##...R.....P...##..x##....#
            #~~..##...##.............##...##....#
            #~~..##.m.##.............##.w.##....#
            #.~..##....##X.........X##....##.m..#
            ##...##....###.........###....##...##
            ##.m..##....###.......###....##...u##
            ##....##.....###.....###.....##....##
            ###....##..s..###GGG###.....##....###
            ###....###......#...#......###.s..###
            ###u....###..w.......c..u.###....####
            ####.....###.............###.....####
            #####...g.####.........####..s..#####
            ######......#############......######
            #######...$.###########.......#######
            ########....###..............########
            ##########..###......a...u.##########
            ###############..........############
            ###############...0...###############
            ################.....################
            ################..<..################
            #####################################
            """);
        floor.Stairs('<', to: "grasslands05", entry: 1, down: true);
        floor.Sign('a', "hollow.ring_outer");
        floor.Sign('b', "hollow.ring_middle");
        floor.Sign('c', "hollow.ring_heart");
        floor.Props('u', "toadstools");
        floor.Props('x', "crystal");
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.Scarab);
        floor.Enemies('m', Bestiary.Toadstool);
        floor.Enemies('w', Bestiary.Wisp with { View = 130 });
        floor.Enemies('g', Bestiary.GoldScarab);

        var beetle = floor.Enemy('B', Bosses.Deathwatch).Drops(Items.FinePuppet, until: Flags.HollowTreeSaved);
        // The 'X' marks lie four rows inside the chamber from the 'G' gate, so the hero is through
        // before the fight starts and shuts it.
        var fight = floor.Boss(beetle, threshold: 'X', Flags.HollowTreeSaved, challenge: 'R');
        // One joined cue serves both life marks: a roar, a puff and fresh scarablings at '*',
        // fitted to this floor's depth of 14. At 40 the beetle also learns DeathwatchKnocking.
        var grubs = floor.Play("boss_roar") + floor.Make('*', Air.Arrival) + floor.Make('*', Bestiary.Scarabling.At(floor.Depth));
        beetle.WhenLifeBelow(70, grubs).WhenLifeBelow(40, grubs, floor.Lesson(beetle, Bosses.DeathwatchKnocking));
        // Raging is false before and after the fight, so the gate stands open for the way in and
        // again for the way out.
        floor.Gate('G', open: !fight.Raging);
        floor.While(Flags.HollowTreeSaved, floor.Portal('P', to: "grasslands05", entry: 1).Object);
    }
}
