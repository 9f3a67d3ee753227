/*
 * Builds two levels of the tower and a seasonal field that opens off the second. Install registers
 * the builders by name and depth; a builder draws its map, ties the marks to enemies, props and
 * exits, and wires flags to cues that run later in play. The methods share no fields: Grooveyard
 * and Harvest are joined by their portals, and the outcomes SleeperBeaten and BandSilenced live in
 * Flags. Much of the play lies in When and While conditions, so look for a flag's readers before
 * changing what sets it.
 */
using static Morvane.Content.Tactics;

namespace Morvane.Content;

/// <summary>Floors 11 and 12: one who should not be woken, and a good many who will not lie down.</summary>
static class Hollows
{
    public static void Install()
    {
        FloorPlan.Register("floor11", depth: 11, TheSleeper);
        FloorPlan.Register("floor12", depth: 12, Grooveyard);
        FloorPlan.Register("floor12b", depth: 12, Harvest);
    }

    // A path winds round the giant through the leavings of his suppers. One crunch disturbs him, a second soon after wakes him.
    static void TheSleeper(FloorPlan floor)
    {
        floor.Map(Themes.Cave, """
            #############################
            ###########..>>..############
            ##########c..11...###########
            ####.$.####..,,....##########
            ###.....###..,,.....####..###
            ###..m...xx..,,,,,,,,,...$.##
            ####....xxxx.,,,,,,,,,...m.##
            ###c...xx...x..xxxx.,,.....##
            ##....xx..H........x,,xx.b###
            ##.b..x...X........x,,,,,,###
            ##....x......SS....x,,,,,,.##
            ###..xx............xxxxx,,.##
            ####.xx.........X..xxxxx,,.c#
            #####xxx..R.......xx,,,,,,.##
            ####..xxxx......xxxx,,,,,,###
            ###..xxxxxxxxxxxxxx.,,....###
            ##..,,,,,,,,,,,,,,,,,,..f..##
            ##..,,,,,,,,,,,,,,,,,,..~~~##
            ##c.,,xx..b..xx..c.....~~~~##
            ##..,,xx.....#####..g..~~~###
            ###.,,.m....#######....~~####
            ###.,,.....########.f.$.#####
            ##g.,,...##########....######
            ##..,,....###################
            ##..,,,,,,,,,,.##############
            ###.,,,,,,,,,,,.o############
            #####..x.....,,..############
            ########..a..,,..############
            #########....00..############
            ##########...,,..############
            ############.<<.#############
            #############################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor11.bones");
        floor.Props('c', "crystal");
        floor.Treasure('H', Items.FinePuppet, Flags.SleeperHoardTaken);
        floor.Boxes('$');
        floor.Enemies('b', Bestiary.Bat with { View = 170 });
        floor.Enemies('m', Bestiary.Toadstool);
        floor.Enemies('g', Bestiary.Ghost with { View = 160 });
        floor.Enemies('f', Bestiary.Dreamer);

        var sleeper = floor.Enemy('S', Bosses.Sleeper).Drops(Items.SleeperReward, until: Flags.SleeperBeaten);
        var fight = floor.Boss(sleeper, threshold: 'X', Flags.SleeperBeaten, challenge: 'R');
        sleeper.WhenLifeBelow(50, floor.Play("boss_roar"), floor.Shake(), floor.Lesson(sleeper, Bosses.SleeperWideAwake));

        // Two objects stand at 'S': this sleeping figure and the boss made above. The figure has
        // to go both when the fight starts and when SleeperBeaten is set, or it would lie there
        // beside the boss or after his defeat.
        var asleep = floor.Person('S', "sleeper");
        asleep.AddChild("Snore", new Vector3(16, 80, Effects.Above)).Add(Snore());
        var grumble = floor.Speech(asleep, "floor11.grumble", height: 100);
        floor.When(fight.Raging, floor.After(0.5f, floor.Hide(asleep)));
        floor.When(Flags.SleeperBeaten, floor.Hide(asleep));

        // crunch is the noise of the moment, stirred the span in which the sleeper is half awake.
        // A bone at 0 seconds sets crunch and brings the grumble; at 1.5 stirred is set and crunch
        // cleared; until 9.5 another bone starts the fight, and after that the count begins anew.
        // A second bone inside the first 1.5 seconds finds crunch already set and changes nothing.
        var (crunch, stirred) = (floor.WorkFlag(), floor.WorkFlag());
        Cue[] tread = [floor.Play("attack_bones"), floor.Set(crunch)];
        foreach (var point in floor.Points('x'))
        {
            var bones = floor.Flat("Bones", point, Art.Get("world/dry_bones"));
            bones.Require<SpriteRenderer>().FlipX = (point.X + point.Y) % 64 == 0;
            floor.OnEnter(Rect.Around(point, new Vector2(10)), tread);
        }

        // crunch has to be cleared in the same cue that sets stirred. Left set, it would meet the
        // last condition below at once, and a single bone would start the fight. The other tests
        // keep him from grumbling while he fights or once he is beaten.
        floor.When([crunch, !stirred, !fight.Raging, !Flags.SleeperBeaten],
            floor.Shake(power: 4), FloorPlan.Say(grumble), floor.After(1.5f, floor.Set(stirred, !crunch)));
        floor.When(stirred, floor.After(8, floor.Set(!stirred)));
        floor.When([crunch, stirred, !Flags.SleeperBeaten], fight.Begin);

        // The last colour has no alpha, so a snore fades out and does not blink off. A rate of 1.2
        // and a life of 2.4 keep about three in the air, 1.2 times 2.4 being 2.88.
        static ParticleEmitter Snore() => new()
        {
            Sprite = Art.Get("world/snore"),
            ColorOverLife = new Gradient(Color.White, Color.White, Color.White.WithAlpha(0)),
            Loop = true,
            Rate = 1.2f,
            Life = 2.4f,
            Speed = 24,
            Direction = (55, 75),
            Size = 22,
            SizeOverLife = age => 0.5f + age,
        };
    }

    // While the band plays, spikes keep time across the dance floor and the graves give up their dead. Silence all three.
    static void Grooveyard(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            ###########################
            ###########..>>..##########
            ##########Y..11..Y#########
            ###########..,,..##########
            ############GGGG###########
            ###Z..$.l....,,....l...T###
            ##.......M...,,...M......##
            ##~~~........M........~~~##
            ##d.~..*...........*..~.d##
            ##..~.................~..##
            ##.d~.................~d.##
            ##..~AAAAAAA...AAAAAAA~..##
            ##d.~.................~.d##
            ##..~...BBBBBBBBBBB...~..##
            ##.d~.................~d.##
            ##~~~CCCCCCC...CCCCCCC~~~##
            ###..........,,........Z###
            #######l.....,,....l#######
            ##########...,,...#########
            ####T..y.....,,...y..T#####
            ###..+.+.+...,,..+.+.r..###
            ###.$...s....,,......g.####
            ###..+.+.+...,,..+.+....###
            ####g........,,......$.####
            #####..+.+...,,..+.+..#####
            #######T.....,,....T#######
            ##########...,,...#########
            ##########...,,...###.P.###
            #########+.2.,,.a.........#
            #########....00.........+##
            ##########...,,...#########
            ###########..<<..##########
            ###########################
            """);
        floor.WayDown('<');
        floor.WayUp('>');
        floor.Sign('a', "floor12.band");
        floor.Props('+', "gravestone");
        floor.Props('l', "brazier");
        floor.Boxes('$');
        floor.Enemies('s', Bestiary.Skeleton);
        floor.Enemies('r', Bestiary.SkeletonArcher);
        floor.Enemies('g', Bestiary.Ghost);
        // The portal stays hidden unless the Halloween card is in play when the floor starts.
        // Harvest's own portal comes back to entry 2, the '2' near the way in.
        floor.OnStart(floor.IfCard(FloorController.halloweenEventID, floor.Reveal(floor.Portal('P', to: "floor12b").Object)));

        var quiet = Flags.BandSilenced;
        Trait[] solo = [Shoots(Shots.Hex, from: 130), Glows(Aura.Spectral)];
        var band = floor.Enemies('M', Bestiary.Dancer with { Speed = 0, Life = 1.6f, Harm = 1, Pace = 2, Traits = solo });
        var silenced = floor.Slain(band);
        floor.When(silenced, floor.Set(quiet), floor.Music(floor.Theme.Music), floor.Play("secret"));
        // If the band was silenced on an earlier visit, the players placed above would otherwise
        // stand there again. The test is made on arrival, so a win during this visit does not run
        // it.
        floor.IfOnArrival(quiet, floor.Hide([.. band.Select(player => player.Object)]));
        floor.Gate('G', open: quiet);

        // Row 'C', nearest the way in, has delay 0, 'B' 0.5 and 'A' 1, so the spikes run away from
        // a hero coming in from the south. Rearranging "CBA" changes the beat, since the delay
        // comes from the index.
        var beat = "CBA".SelectMany((row, index) => floor.Place(row, Traps.Spikes(floor.Depth, delay: 0.5f * index)));
        floor.While(!quiet, [.. beat]);

        var crowd = floor.Points('d')
            .ConvertAll(point => floor.Person(point, "skeleton_dancer", move: "walk").Require<SpriteAnimation>());
        floor.When(quiet, floor.Script(new FlagAction_PlaySpriteAnimation { target = [.. crowd] }).doPlayAnimationAction);

        // Repeat gives five waves of one skeleton, so they rise one after another and not five
        // together.
        var rising = floor.Ambush('*', floor.WorkFlag(), [.. Enumerable.Repeat(new Wave(1, Bestiary.Skeleton), 5)]);
        var dance = floor.OnFirstEnter('Z', rising);
        var tune = floor.MusicZone('Z', "toys");
        // Both zones cover the dance floor, its opposite corners marked 'Z'. Neither is tied to
        // quiet when it is made, so this is where they are told; without it a late visitor could
        // still raise the dead and hear "toys".
        floor.When(quiet, FloorPlan.Call(dance.flagUnmatching), FloorPlan.Call(tune.flagUnmatching));
        floor.MusicZone('y', floor.Theme.Music);
        floor.Props('Y', "gargoyle");
    }

    // Three prize pumpkins have walked off into the field. Whoever carts them to the altar meets the one they were grown for.
    static void Harvest(FloorPlan floor)
    {
        floor.Map(Themes.Night, """
            ###########################
            #########T..l.A.l...T######
            ########......x......######
            ###h..###.....,.......#####
            ##..W..##.j...,...j...#####
            ##......#.....,......######
            ##..j.j.##..R.K......######
            ##.......###..,...#####..h#
            ###.j?j.j.....,.......j...#
            ###......,,,,,,,,,,,,...W.#
            ##..j.j?.,..........,.j...#
            ##.......,.j?j.j.j..,...j.#
            ##.$.j.j.,..........,.j?..#
            ###......,.j.j?j?j..,....##
            ####~~~..,..........,.$.###
            ###~~~~~.,,,,,,,,,,,,..####
            ###~~~~.......,.....j..####
            ####h..j.j....,..j.j..p.###
            ###..W........,.........###
            ###.p..j.j....,...j.j..####
            ####......h...,......h#####
            ###########...,...#########
            ###########...,.a.#########
            ###########...,...#########
            ###########h..0..h#########
            ############..,..##########
            ############..<..##########
            ###########################
            """);
        floor.Portal('<', to: "floor12", entry: 2);
        floor.Talker('a', "villager", "floor12.harvest");
        floor.Props('j', "world/pumpkin");
        floor.Props('h', "haystack");
        floor.Props('l', "brazier");
        floor.Props('A', "altar");
        floor.Boxes('$');
        floor.Roaming('?', least: 5, most: 7, Bestiary.Pumpkin, Bestiary.Pumpkin, Bestiary.Wisp, Bestiary.Bat);
        floor.Enemies('p', Bestiary.Pumpkin);
        // Three champions stand on the map, each with a pumpkin to drop, and three offerings are
        // asked for below. Change one count and the other must follow, or the king cannot be
        // called.
        floor.Enemies('W', (Bestiary.Pumpkin.Champion() with { Pace = 1.8f }).With(prize => prize.Drops(Items.Pumpkin)));

        // One at a time, so that a single free slot will do.
        Flag[] offered = [floor.WorkFlag(), floor.WorkFlag(), floor.WorkFlag()];
        floor.Plate('x', lit: offered[^1]);
        foreach (var (index, flag) in offered.Index())
        {
            // The zones of the three offerings lie over one another at 'x', each with its own
            // flag. Nothing else in the method sets that flag, so the trigger that takes the
            // pumpkin must.
            var offering = floor.Zone("Offering", Rect.Around(floor.Point('x'), new Vector2(20))).Add(
                new TriggerToRemoveItemByItemIDAndFlagAndAction
                {
                    itemIDAry = [new() { itemID = Items.Pumpkin }],
                    workFlagsPattern = Flag.Work(flag),
                    m_Actions = { floor.Play("craft") },
                });
            // 28 * (index - 1) gives -28, 0 and 28, a row of three centred on the altar.
            var laid = floor.Flat("Offered", floor.Point('A') + new Vector2(28 * (index - 1), -14), Art.Get("world/pumpkin"));
            laid.Add(new FixedObject());
            floor.While(flag, laid);
            floor.When(flag, FloorPlan.Call(offering.flagUnmatching));
        }

        var king = floor.Enemy('K', Bosses.PumpkinKing);
        var (beaten, puff) = (floor.WorkFlag(), floor.Make('K', Air.Arrival));
        // When waits for the whole array. The puff comes first and the king half a second later,
        // so that he seems to step out of it.
        floor.When(offered,
            floor.Music("boss"), floor.Play("boss_roar"), floor.Shake(), puff, floor.After(0.5f, floor.Reveal(king.Object)));
        king.WhenLifeBelow(50, floor.Play("boss_roar"), floor.Lesson(king, Leaps(from: 240, radius: 56)))
            .OnDeath(floor.Set(beaten), floor.Music(floor.Theme.Music));
        // beaten links the two: the king's death sets it, and Quest reads it to give the helm at
        // 'R'.
        floor.Quest(FloorController.halloweenEventID, beaten, rewardAt: 'R', Items.PumpkinHelm);
    }
}
