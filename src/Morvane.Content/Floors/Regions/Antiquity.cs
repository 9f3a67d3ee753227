/*
 * Lays out five dungeon maps as text drawings and ties behaviour to the characters in them.
 * Install registers each builder method under a floor name, and a builder draws its Map first,
 * since the later calls look up their places by the marks in it. A mark has its meaning within one
 * method: c is a column on floor13 and a scarab on floor14. Plates, levers and zones set flags,
 * and When, While and Gate answer to them; flags from WorkFlag link the steps of a puzzle, while
 * members of Flags hold progress. LayOutSquare, Disk and Numeral build the number puzzle of the
 * first floor, and Beam the crystals of the last.
 */
using static Morvane.Content.Tactics;
using Style = Morvane.Game.MineController.MineMissileLaunchStyle;

namespace Morvane.Content;

/// <summary>Floors 13 to 16: the Magus's library, and the ruins that he studied.</summary>
static class Antiquity
{
    public static void Install()
    {
        FloorPlan.Register("floor13", depth: 13, LibraryOfMagus);
        FloorPlan.Register("floor14", depth: 14, StoneColdCrazy);
        // Shares depth 14 with floor14 because it is a side branch, entered by the stairs at P
        // there. The names are also the targets of Stairs calls, so a renamed floor needs those
        // strings changed too.
        FloorPlan.Register("floor14b", depth: 14, TheNightmare);
        FloorPlan.Register("floor15", depth: 15, HelmsmithsJunction);
        FloorPlan.Register("floor16", depth: 16, ThreeViewsOfASecret);
    }

    // A magic square lacks four numbers, which lie in the four wings. The fifth disk opens the Magus's own study.
    static void LibraryOfMagus(FloorPlan floor)
    {
        // With the gaps filled, the nine marks in the middle hall read 4 9 2, 3 5 7 and 8 1 6, so
        // that each row, column and diagonal adds up to 15. The letters i, j, m and n are the
        // fixed corners, w, x, y and z the gaps, and v the centre. Swapping two of these marks
        // spoils the sum, though the code still compiles.
        floor.Map(Themes.Library, """
            ###############################
            ###k...k###...>>...###.k...k###
            ##...A...##c..11..c##....B...##
            ##.......####GGGG####........##
            ##.=====.#c........c.#.====..##
            ##.......#..i..w..j..#.......##
            ##..b....#...........#....r..##
            ##.......#...........#.......##
            ##..==.r.#..z..v..x..#.b.==..##
            ###......#...........#......###
            ###......#...........#......###
            ####.....#..m..y..n..#.....####
            ####..b..#...........#..g..####
            ####.....#L.........a#.....####
            ####.....#..e.f.h.q..#.....####
            ####.....##.........##.....####
            ###.........,,,,,,,.........###
            ##..,,,,,,,,,,,,,,,,,,,,,,,..##
            ##..,,,,,,,,,,,,,,,,,,,,,,,..##
            ##.......k....,,,....k.......##
            ##...######...,,,...######...##
            ##.b.#k...#.Q.,,,...#.E.$#.b.##
            ##...#.N..S...,,,........#...##
            ##...#d...S...,,,......W.#...##
            ##...######...,,,..d######...##
            ##.r....###d..,,,...###....g.##
            ##.===..###...,,,.s.###..===.##
            ##......###...,0,...###......##
            ##.....b####..,,,..####b.....##
            ##.C...$####...<...#####...D.##
            ###############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Talker('s', "sage", "floor13.magus");
        floor.Sign('a', "floor13.square");
        floor.Props('=', "bookshelf");
        floor.Props('k', "candelabra");
        floor.Props('c', "column");
        floor.Props('d', "desk");
        floor.Boxes('$');
        floor.Enemies('b', Bestiary.Book with { View = 150 });
        floor.Enemies('r', Bestiary.Grimoire with { View = 150 });
        floor.Enemies('g', Bestiary.Dreamer with { View = 150 });
        floor.Enemy('W', Bestiary.Grimoire.Champion() with { View = 110 });
        floor.Bounty("overdue", 'Q', Bestiary.Book.Champion().With(Wanders(160), HitsAndRuns(220)), Items.Memoirs);

        // Zip pairs by position, so i shows 4, j shows 2, m shows 8 and n shows 6.
        foreach (var (mark, number) in "ijmn".Zip("4286"))
        {
            floor.Place(mark, Numeral(number, "world/number_tile"));
        }

        var solved = Flags.SquareSolved;
        floor.Gate('G', open: solved);
        // LayOutSquare builds the whole puzzle but returns just the reset plate, so this While
        // governs that plate alone. The wing boxes and the triggers get their own rules for the
        // solved state inside the method.
        floor.While(!solved, LayOutSquare(floor, solved));
        // Puts the answer on show: 9 at w, 7 at x, 1 at y and 3 at z.
        floor.While(solved, [.. "wxyz".Zip("9713").SelectMany(space => floor.Place(space.First, Disk(space.Second)))]);

        floor.Flat("Socket", floor.Point('v'), Art.Get("world/disk_socket"));
        // The disk in its socket and the box that holds it hang on opposite values of one flag, so
        // the fifth disk is not offered again once the study is open.
        floor.While(Flags.StudyOpened, floor.Place('v', Disk('5')));
        floor.While(!Flags.StudyOpened, floor.Box('E', Items.Disk5).Object);
        // No other line here sets StudyOpened. Once it is set, the box at E gives way to the disk
        // at v, and gate S opens on the room with the nostrum.
        floor.Zone("Middle", Rect.Around(floor.Point('v'), new Vector2(20))).Add(new TriggerToItemAndFlagAndAction
        {
            itemNameAry = [new() { itemName = Items.NameOf(Items.Disk5) }],
            flagsPattern = Flag.Saved(Flags.StudyOpened),
            m_Actions = { floor.Play("disk"), floor.Play("secret") },
        });
        floor.Gate('S', open: Flags.StudyOpened);
        floor.Treasure('N', Items.Nostrum, Flags.StudyEmptied);
    }

    /// <summary>The four spaces, the disks in the wings, and a plate that hands back all that were fetched. Returns it.</summary>
    static SceneObject LayOutSquare(FloorPlan floor, Flag solved)
    {
        // Each entry is paired by position with a wing box and a tray: 7 lies at A and comes back
        // at e, 3 at B and f, 9 at C and h, 1 at D and q. This order has nothing to do with that
        // of the spaces w, x, y and z.
        string[] disks = [Items.Disk7, Items.Disk3, Items.Disk9, Items.Disk1];
        // The spaces go in as w, x, y, z, and the index handed to onEnter in the loop below counts
        // through the same string, so 0 is w and 3 is z. Changing one string without the other
        // would report the wrong space.
        var square = floor.Script(new MagicSquareController
        {
            attachedDiskPrefabs = [.. "1379".Select(Disk)],
            numberSpaces = [.. "wxyz".SelectMany(floor.Spots)],
            diskSE = Sounds.Get("disk"),
            onClear = { floor.Set(solved), floor.Play("fanfare") },
        });
        foreach (var (index, mark) in "wxyz".Index())
        {
            floor.Flat("Socket", floor.Point(mark), Art.Get("world/disk_socket"));
            var space = floor.OnEnter(Rect.Around(floor.Point(mark), new Vector2(20)), _ => square.onEnter(index));
            floor.When(solved, FloorPlan.Call(space.flagUnmatching));
        }

        var resetting = floor.WorkFlag();
        var trays = new List<Transform>();
        foreach (var (disk, wing, mark) in disks.Zip("ABCD", "efhq"))
        {
            // The flag fetched belongs to one disk and is set when its wing box is about to be
            // destroyed. Nothing here clears it, so a disk fetched once comes back at each later
            // reset too.
            var (box, fetched, tray) = (floor.Box(wing, disk), floor.WorkFlag(), floor.Spots(mark)[0]);
            box.isForceDisableDispose = true;
            box.m_willDestroyActions.Add(floor.Set(fetched));
            // Looks at the flag on arrival, so a hero who returns after solving the square does
            // not find the wing boxes again.
            floor.IfOnArrival(solved, floor.Hide(box.Object));

            var giveBack = floor.Script(new FlagAction_InstantiateTreasuryBox());
            // The new box becomes a child of its tray, which is how the sweep below finds it: that
            // destroys the children of the trays.
            giveBack.prefabs = [new() { itemID = disk, parent = tray, position = tray }];
            // Asks for both flags, so that a disk still in its wing is not doubled. If 7 and 3
            // have been fetched but 9 and 1 have not, a press fills trays e and f and leaves h and
            // q empty.
            floor.When([resetting, fetched], giveBack.doInstantiateAction);
            trays.Add(tray);
        }

        // Whatever is in the pack or still on a tray goes first, so that there is never a second of any disk.
        var recall = floor.Script(new FlagAction_ItemRemove
        {
            itemNameAry = [.. disks.Select(disk => new ItemRemoveDataSet { itemName = Items.NameOf(disk), isMultiple = true })],
        });
        var sweep = floor.Script(new FlagAction_DestroyChilds { targets = [.. trays] });
        var pressed = floor.WorkFlag();
        // The order matters. The controller is reset and the pack and trays are emptied before
        // resetting is raised, because that flag is what makes the new boxes. Raised sooner, it
        // could put out boxes that the sweep then destroys.
        floor.When(pressed, square.doReset, recall.doAction, sweep.doDestroyAction, floor.Set(resetting));
        // Both flags are lowered a second later so that the next press can raise them afresh. If
        // they stayed set, another press would change no flag and hand nothing back.
        floor.When(resetting, floor.After(1, floor.Set(!pressed, !resetting)));
        return floor.Plate('L', pressed, floor.Set(pressed));
    }

    /// <summary>
    /// Relies on Face being the first child that Numeral adds, since it is reached as Children[0].
    /// Its depth drops by one, and the numeral hanging from it moves along. The variant is named
    /// with the controller's own prefix and the digit, so the name for '7' ends in 7.
    /// </summary>
    static Template Disk(char number) => Numeral(number, "world/disk").Variant(
        $"{MagicSquareController.diskItemNameStart}{number}", disk => disk.Transform.Children[0].Depth -= 1);

    /// <summary>
    /// The number is a child of the face, so whatever shifts the face shifts both. Its depth of
    /// -0.1 is relative to the face and keeps the digit in front of the picture.
    /// </summary>
    static Template Numeral(char number, string picture) => new("Numeral", root =>
    {
        var face = root.AddChild("Face", new Vector3(0, 0, Landscape.FlatDepth));
        face.Add(new SpriteRenderer { Sprite = Art.Get(picture) });
        face.AddChild("Number", new Vector3(0, 1, -0.1f)).Add(StageText.Plain($"{number}", size: 22));
    });

    // The key lies at the end of an avenue of statues. Once it has been approached they glow, and wake as the thief comes by.
    static void StoneColdCrazy(FloorPlan floor)
    {
        floor.Map(Themes.Ruins, """
            ##############################
            ###..>>..##########l..K..l####
            ###..11..#########X.......X###
            ###..,,..#########...,,,...###
            #####DD###########.S.,,,.S.###
            ###..,,..T#########..,,,..####
            ##.a.,,.....#######..,,,..####
            ##...,,......#####.S.,,,.S.###
            ##...,,,,,,...####...,,,...###
            ###..,,,,,,..c..##...,,,...###
            ####.....,,...S...S..,,,..####
            ##.$..S..,,,,,,,,,,,,,,,.c####
            ##.......,,,,,,,,,,,,,,,...$.#
            ###..c...,,...S...S......c...#
            ####.....,,.............c...##
            #####..S.,,..~~~~~~~~~~~..####
            ####.....,,...~~~~~~~~~...####
            ###......,,......~~~~.....####
            ####o....,,..b...........o####
            ######...,,.....o..........###
            ######...,,...#####...n..2..##
            ######T..00..T######.......l##
            #######..,,..########l..P..###
            ########.<<.##################
            ##############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        // The way back from floor14b names entry 2, which is the digit 2 drawn beside P in this
        // map.
        floor.Stairs('P', to: "floor14b", down: true);
        floor.Sign('b', "floor14.statues");
        floor.Sign('a', "floor14.door");
        floor.Sign('n', "floor14.nightmare");
        floor.Props('l', "brazier");
        floor.Boxes('$');
        floor.Enemies('c', Bestiary.Scarab);
        floor.Door('D', Items.SilverKey, Flags.AvenueDoorOpened);
        // Bound to the door's flag, so that no second silver key is offered once the door has been
        // opened.
        floor.While(!Flags.AvenueDoorOpened, floor.Box('K', Items.SilverKey).Object);

        var cursed = floor.WorkFlag();
        var statues = floor.Dormant('S', Bestiary.Golem);
        // The tint, the animation and the glow work on the animated figure, while waking works on
        // the statue itself, so both arrays are kept.
        var figures = Array.ConvertAll(statues, statue => statue.Figure.Require<SpriteAnimation>());
        Array.ForEach(figures, figure => figure.color = Color.Hex("#c9bfae"));
        floor.OnStart(floor.Script(new FlagAction_PlaySpriteAnimation { target = figures }).doPlayAnimationAction);

        var anger = new Material { OutlineWidth = 1.5f, Color = Color.Hex("#ff4a3c") };
        var glow = floor.Script(new FlagAction_ChangeMaterial
        {
            targets = [.. figures.Select(figure => new FlagAction_ChangeMaterial.DataSet
            {
                target = figure.Require<SpriteRenderer>(),
                materials = [anger],
            })],
        });
        // The glow starts with the bell, but cursed follows 1.5 seconds later, which leaves the
        // hero a moment before a nearby statue can wake. The X marks stand at the two ends of the
        // row in front of the key.
        floor.OnFirstEnter('X', floor.Play("bell"), floor.Shake(seconds: 1), glow.doAction, floor.After(1.5f, floor.Set(cursed)));
        foreach (var statue in statues)
        {
            // Tells whether the hero is inside this statue's area now, since leaving clears it
            // again. If it stayed set, the statues passed on the way to the key would wake
            // together as soon as cursed is raised, and not one by one on the way back.
            var passed = floor.WorkFlag();
            var reach = floor.OnEnter(Rect.Around(statue.Figure.Transform.PositionXY, new Vector2(200, 150)), floor.Set(passed));
            reach.m_exitActions.Add(floor.Set(!passed));
            floor.When([cursed, passed], statue.Wake);
        }
    }

    // What the statues dream of: a ring of stone over the void, where their master waits. When he is hurt the lights go out.
    static void TheNightmare(FloorPlan floor)
    {
        floor.Map(Themes.Underworld, """
            #######################
            ###~~~~~~~~~~~~~~~~~###
            ##~~~~~l.......l~~~~~##
            #~~~~.............~~~~#
            #~~~..*....K....*..~~~#
            #~~s...............s~~#
            #~~......,,,,,......~~#
            #~~.....,,,,,,,.....~~#
            #~~.....,,,,,,,.....~~#
            #~~s.....,,,,,..R..s~~#
            #~~~XXXXXXXXXXXXXXX~~~#
            #~~~~.............~~~~#
            #~~~~~~l.......l~~~~~~#
            #~~~~~~~~~GGG~~~~~~~~~#
            ##~~~~~~~~,,,~~~~~~~~##
            ###~~~~~~~,,,~~~~~~~###
            ####~~~s..,,,..s~~~####
            #####~~.a.,,,.b.~~#####
            ######..0.,,,....######
            #######...,,,...#######
            #########..<..#########
            #######################
            """, music: "mirror");
        floor.Stairs('<', to: "floor14", entry: 2);
        floor.Sign('a', "floor14.kaisei");
        floor.Props('b', "bed");
        floor.Props('s', "statue");
        floor.Props('l', "brazier");

        var kaisei = floor.Enemy('K', Bosses.Kaisei).Drops(Items.KaiseiReward, until: Flags.KaiseiBeaten);
        // The X marks fill the whole walkable row between the gate and the boss, so he cannot be
        // reached on foot without crossing the threshold.
        var fight = floor.Boss(kaisei, threshold: 'X', Flags.KaiseiBeaten, challenge: 'R');
        var night = floor.Place(Vector2.Zero, Lights.Darkness(dim: 520));
        // The plus joins two cues into one, so a single trigger gives both * marks an arrival
        // effect and a dreamer.
        var dreams = floor.Make('*', Air.Arrival) + floor.Make('*', Bestiary.Dreamer.With(BurnsOut(25)).At(floor.Depth));
        // The calls chain, one for each stage of the fight. The darkness brought in at 60 stays
        // through the change at 30 and is taken away by his death.
        kaisei.WhenLifeBelow(60, floor.Play("boss_roar"), floor.Reveal(night), dreams)
            .WhenLifeBelow(30, floor.Play("boss_roar"), floor.Lesson(kaisei, Bosses.KaiseiCracked))
            .OnDeath(floor.Hide(night), floor.Record<FlagAction_RecordKaiseiKilling>());
        // Follows the fight and not KaiseiBeaten, so the entrance stands open before the fight as
        // well as after it.
        floor.Gate('G', open: !fight.Raging);
    }

    // Three smiths of one family, each of whom improves on the last one's helm. The eldest works only for proven climbers.
    static void HelmsmithsJunction(FloorPlan floor)
    {
        floor.Map(Themes.Junction, """
            ############################
            ######.>>.########w.......w#
            ####T..,,..T######....U.n..#
            ###....11....####..........#
            ##.p.p.,,.p.p.###l....z.e..#
            ##.....,,.....####.........#
            ##.p.p.,,.p.p.####.........#
            ##.....,,.....###......V.n.#
            ##.p.p.,,.p...f............#
            ###....,,,,,,,,,,,,,...y.d.#
            ####...22,,,,,,,,,,,.......#
            ##o....,,....l###..........#
            ##.A...,,.....###l....W.n..#
            ##.....,,.....####.........#
            ##.....,,..K..####....x.c..#
            ##.B...,,.....####w.......w#
            ##o....,,....o##############
            ####...00...################
            #####..,,..#################
            ######.<<.##################
            ############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Rest('p');
        floor.Shop('A', ShopKind.Armoury);
        floor.Shop('B', ShopKind.Supplies, "sailor");
        floor.Storage('K');
        floor.Sign('f', "floor15.forge");
        floor.Props('n', "anvil");
        floor.Props('w', "weapon_rack");
        floor.Props('l', "brazier");

        var helms = Items.CraftedHelms;
        // The first helm costs two ingots, and each later one costs the helm before it and two
        // more. The third therefore takes six ingots in all when worked up from nothing. The helms
        // are used in the order of CraftedHelms, which must hold at least three.
        Forge("Wxc", "villager", "floor15.first", helms[0]);
        Forge("Vyd", "smith", "floor15.second", helms[1], from: helms[0]);
        // Forge returns the object made by Barter, which lets While hold back this one offer until
        // Reached(25) is true.
        floor.While(Flags.Reached(25), Forge("Uze", "sage", "floor15.third", helms[2], from: helms[1]));

        // The marks are the smith's, his plate's and that of the place for the helm.
        SceneObject Forge(string marks, string figure, string text, string helm, params string[] from) => floor.Barter(
            marks[1],
            floor.Talker(marks[0], figure, text),
            price: [.. from, Items.Ingot, Items.Ingot],
            floor.Give(marks[2], helm),
            floor.Record<FlagAction_RecordHelmCrafting>());
    }

    // Three ways lead round a vault that has no door. Each lever turns a beam; where the three meet there is a way in.
    static void ThreeViewsOfASecret(FloorPlan floor)
    {
        floor.Map(Themes.Ruins, """
            ################################
            ###########l..B..l####..>>..####
            ##########.........###..11..####
            ##########..*...*..###..,,..####
            ##########X.......X####GGGG#####
            ###########..,,,..####l.,,.l####
            ###.A.$####..,,,........,,..####
            ##l....l##...,,,,,,,,,,,,,..####
            ##^^^^^^#......q.........#######
            ##..r...#..c...........###..C..#
            ##uuuuuu#...~~~~~~~....##l.....#
            ##......#..~~l...l~~...##.....$#
            ##vvvvvv#..~~..E..~~.c.##e..g..#
            ##......#..~~.....~~...##......#
            ##wwwwww#..~~..W..~~...##.....e#
            ##......#...~~~~~~~....##..r...#
            ###..c..................e.....##
            ###......p...........s.....c..##
            ####.........,,,..............##
            ######.......,,,...........#####
            ########T....,,,..Z....T########
            ##########...,,,.....###########
            ###########..,,,a..#############
            ###########..,,,..##############
            ###########..,0,..##############
            ###########o.,,,.o##############
            ############..<..###############
            ################################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor16.views");
        floor.Props('l', "column");
        floor.Boxes('$');
        floor.Enemies('c', Bestiary.Scarab);
        floor.Enemies('r', Bestiary.SkeletonArcher);
        floor.Enemies('g', Bestiary.Golem);
        floor.Place('e', Traps.Sentry(Mines.Burst(Shots.Ray, Style.FourDirection, 4), range: 130));
        // The string runs from the lowest row of spikes to the highest, so the delays are 0 for w,
        // 0.45 for v, 0.9 for u and 1.35 for ^. The wave thus travels from the mouth of the
        // chamber towards lever A.
        foreach (var (index, row) in "wvu^".Index())
        {
            floor.Place(row, Traps.Spikes(floor.Depth, delay: 0.45f * index));
        }

        floor.OnFirstEnter('X', floor.Ambush('*', floor.WorkFlag(), new Wave(3, Bestiary.Skeleton), new Wave(2, Bestiary.Golem)));

        // The beams' meeting point, the near end of the warp and the centre of the area that
        // reveals it are all Z, so moving the mark moves them together.
        var secret = floor.Point('Z');
        // Lever A goes with crystal p, B with q and C with s, each with the flag at the same place
        // in ViewLevers. Zip stops at its shortest input, so too few flags there would drop a
        // lever silently.
        foreach (var (lever, crystal, thrown) in "ABC".Zip("pqs", Flags.ViewLevers))
        {
            floor.Lever(lever, thrown, floor.Shake(power: 3));
            floor.When(thrown, Beam(floor, crystal, secret));
        }

        // Needs all the lever flags at once. ViewsOpened then stands for the result, both for gate
        // G and for the secret below.
        floor.When(Flags.ViewLevers, floor.Set(Flags.ViewsOpened));
        floor.Gate('G', open: Flags.ViewsOpened);
        floor.Treasure('E', Items.Elixir, Flags.ElixirTaken);

        var found = floor.WorkFlag();
        var pad = floor.Warps('Z', 'W').First.Object;
        // Clearing found on the way out means that crossing Z before the beams meet does not
        // count. The hero has to be on the spot while ViewsOpened is set, and then SecretFound
        // shows the pad for good, as nothing here clears it.
        floor.OnEnter(Rect.Around(secret, new Vector2(20)), floor.Set(found)).m_exitActions.Add(floor.Set(!found));
        floor.When([found, Flags.ViewsOpened], floor.Set(Flags.SecretFound));
        floor.While(Flags.SecretFound, pad);
    }

    /// <summary>A crystal with a short, idle beam, and the cue that turns this on a point.</summary>
    static Cue Beam(FloorPlan floor, char crystal, Vector2 target)
    {
        floor.Props(crystal, "crystal");
        var beam = floor.Ray(floor.Point(crystal), floor.Point(crystal) + new Vector2(0, 56));
        var way = target - floor.Point(crystal);
        return floor.Script(new FlagAction_SetTransform
        {
            targets =
            [
                new()
                {
                    // Turns the beam from the crystal towards the target and stretches it 24 units
                    // past it. For a target 30 across and 40 up, the distance is 50 and the angle
                    // about 53 degrees; a sprite 37 wide would be scaled by (50 + 24) / 37 = 2.
                    // The angle is measured from the X axis, so the sprite has to lie along X when
                    // unturned.
                    target = beam.Transform,
                    setRotation = true,
                    rotationEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))),
                    setScale = true,
                    localScale = new Vector3((way.Length() + 24) / beam.Require<SpriteRenderer>().Sprite!.Size.X, 1, 1),
                },
            ],
        }).doSetTransformAction;
    }
}
