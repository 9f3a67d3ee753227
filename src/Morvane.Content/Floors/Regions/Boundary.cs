using static Morvane.Game.MultiFloorLoopController;

namespace Morvane.Content;

/// <summary>
/// The endless loop beside floor 43: three hunts, a warden and a rest, over and over, each lap harder than the last.
/// Here are its gate, its entrance, its rest floor and the rules that all its floors share.
/// </summary>
static partial class Boundary
{
    const int Depth = 43;

    // The hunts are crowded and every lap adds to them, so their quarry starts out weaker than the floors around.
    const int QuarryEdge = -5;
    const string GateName = "floor43b";
    const string EntranceName = "floor43c";
    const string RestName = "floor43c_star_rest";

    // Three hunts and a warden.
    const int PhasesALap = 4;
    const int ShortcutLaps = 3;

    static readonly (string Name, Action<FloorPlan> Hunt, Action<FloorPlan> Warden)[] Lands =
    [
        ("star", StarHunt, StarWarden),
        ("grass", GrassHunt, GrassWarden),
        ("pine", PineHunt, PineWarden),
        ("maze", MazeHunt, MazeWarden),
        ("iron", IronHunt, IronWarden),
        ("town", TownHunt, TownWarden),
        ("night", NightHunt, NightWarden),
        ("cave", CaveHunt, CaveWarden),
        ("port", PortHunt, PortWarden),
        ("trinity", TrinityHunt, TrinityWarden),
    ];

    public static void Install()
    {
        FloorPlan.Register(GateName, Depth, TheGate);
        FloorPlan.Register(EntranceName, Depth, TheEntrance);
        FloorPlan.Register(RestName, Depth, TheRest);
        foreach (var (name, hunt, warden) in Lands)
        {
            FloorPlan.Register($"floor43c_{name}_zako", Depth, hunt);
            FloorPlan.Register($"floor43c_{name}_boss", Depth, warden);
        }
    }

    // The last solid ground: a resume point, so that a run can be taken up again without the climb.
    static void TheGate(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            #################
            ######T.>>.T#####
            ######..,,..#####
            #####.1.,,...####
            ###o....,,.s..o##
            ##......,,......#
            ##..B...,,...K..#
            ##......,,......#
            ###.....,,..Q..##
            #####o..00..o####
            #######.,,.######
            #######.<<.######
            #################
            """);
        floor.Stage.canStartFloor = true;
        floor.Stairs('<', to: "floor43", entry: 2, down: true);
        floor.Portal('>', to: EntranceName);
        floor.Talker('s', "sage", "boundary.gate");
        floor.Shop('B', ShopKind.Supplies);
        floor.Storage('K');

        var proven = floor.WorkFlag();
        floor.OnStart(IfCleared(floor, PhasesALap, floor.Set(proven)));
        floor.Quest("boundary_toll", proven, rewardAt: 'Q', Items.Purse);
    }

    // One portal, and two plates that say where the run begins: at the phase that was saved, or some laps in.
    static void TheEntrance(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            ###################
            #######o.>>.o######
            #######..,,..######
            ########.,,.#######
            ##....##.,,.##....#
            ##.c.....,,.....f.#
            ##...a...,,...b...#
            ###...##.,,.##...##
            ########.00.#######
            #######..,,..######
            #######T.<<.T######
            ###################
            """);
        floor.Portal('<', to: GateName, entry: 1);

        var onward = floor.Portal('>', to: RestName);
        onward.m_OnJump.Add(floor.Script(new FlagAction_MFL_OnlyFloorTypeInc()).doInc);
        var loop = floor.Script(new MultiFloorLoopController
        {
            floorType = MultiFloorType.entrance,
            nextFloorJump = onward,
            zakoSceneNames = [.. Lands.Select(land => $"floor43c_{land.Name}_zako")],
            bossSceneName = [.. Lands.Select(land => $"floor43c_{land.Name}_boss")],
            restSceneName = [RestName],
            floorLoopTypes = [.. Enumerable.Repeat(MultiFloorLoopSceneType.zako, PhasesALap - 1), MultiFloorLoopSceneType.boss,
                MultiFloorLoopSceneType.rest],

            // One level a lap, which is also what a continued run works out from its phase.
            autoEnemyBoostupBossClearCount = 1,
            boostLevelItemDropList = Drops.InLoop(),
            boostLevelBossItemDropList = Drops.OfLoopBosses(),
        });

        var (continued, skipped) = (floor.WorkFlag(), floor.WorkFlag());
        var saved = floor.Script(new FlagAction_MFL_CheckContinue());
        saved.m_Actions.Add(floor.Reveal(
            floor.Sign('a', "boundary.continue").Object.Parent!,
            floor.Plate('c', continued, FloorPlan.Call(loop.willStartOrContinue), floor.Set(continued))));

        var shortcut = floor.Script(
            new FlagAction_MFL_ForceSetPhaseAndBoostLevelForEntrance
            {
                phase = ShortcutLaps * PhasesALap,
                boostLevel = ShortcutLaps
            });
        var shortcutPlate = floor.Plate('f', skipped, shortcut.doSetPhaseAndBoostLevel, floor.Set(skipped));
        floor.Sign('b', "boundary.shortcut");
        floor.OnStart(saved.doInc, IfCleared(floor, shortcut.phase, floor.Reveal(shortcutPlate)));

        // A continue is used up as it is taken; the shortcut must not overwrite it then.
        floor.When(continued, floor.Hide(shortcutPlate));
    }

    // A small island between laps. The left portal goes home and keeps the phase for later.
    static void TheRest(FloorPlan floor)
    {
        floor.Map(Themes.Starfield, """
            ###################
            ########.>>.#######
            ######T..,,..T#####
            ####.....,,.....###
            ###..a...,,...A..##
            ##.......,,.......#
            ##.<,,,,,,,,..g..o#
            ##.......,,.......#
            ###......00...B..##
            #####o.........####
            #######..T..#######
            ###################
            """, music: "junction");
        Join(floor, MultiFloorType.rest, floor.Script(new FlagAction_MFL_OnlyFloorTypeInc()).doInc);
        floor.Portal('<', to: GateName, entry: 1).m_OnJump.Add(floor.Script(new FlagAction_MFL_ContinuePhaseSave()).doInc);
        floor.Sign('a', "boundary.leave");
        floor.Shop('A', ShopKind.Rarities, "sage");
        floor.Shop('B', ShopKind.Supplies);

        var milestone =
            floor.Script(new FlagAction_MFL_PhaseEqualToAction { phases = [2 * PhasesALap, 5 * PhasesALap, 10 * PhasesALap] });
        milestone.m_Actions.Add(floor.Give('g', Items.FinePuppet));
        floor.OnStart(milestone.doAction);
    }

    /// <summary>
    /// The portal opens when all the quarry is dead. From the third lap on a champion of the first kind waits at 'x'.
    /// </summary>
    static void Hunt(FloorPlan floor, params (char Mark, EnemyKind Kind)[] quarry)
    {
        var portal = Join(floor, MultiFloorType.zako, floor.Script(new FlagAction_MFL_PhaseInc()).doInc);
        floor.When(floor.Slain([.. quarry.SelectMany(each => floor.Enemies(each.Mark, each.Kind, QuarryEdge))]),
            floor.Reveal(portal), floor.Play("secret"));

        var late = floor.Script(new FlagAction_MFL_PhaseMoreThanToAction { phase = 2 * PhasesALap });
        late.m_Actions.Add(floor.Make('x', quarry[0].Kind.Champion().At(Depth)));
        floor.OnStart(late.doAction);
    }

    /// <summary>
    /// The wardens stand at the cells of 'W'. At half life they call an escort to 'e', twice as large from the fourth lap.
    /// </summary>
    static void Duel(FloorPlan floor, EnemyKind escort, params Warden[] wardens)
    {
        var portal =
            Join(floor, MultiFloorType.boss, floor.Script(new FlagAction_MFL_BossPhaseClear()).doInc, wardens[0].Kind.At(Depth));
        var call = floor.Make('e', escort.With(Tactics.Penniless).At(Depth));
        var reinforce = floor.Script(new FlagAction_MFL_PhaseRangeToAction
        {
            phaseRanges =
            [
                new() { phaseRange = new MinMaxInt(0, int.MaxValue), m_Actions = { floor.Make('e', Air.Arrival), call } },
                new() { phaseRange = new MinMaxInt(3 * PhasesALap, int.MaxValue),
                    m_Actions = { floor.After(4, floor.Make('e', Air.Arrival), call) } },
            ],
        });

        var bosses = floor.Points('W').Zip(wardens, (point, warden) =>
        {
            var boss = floor.Place(point, warden.Kind.At(Depth)).Require<EnemyController>();
            return boss.WhenLifeBelow(50, floor.Play("boss_roar"), FloorPlan.Call(() => warden.WhenHurt(boss, Depth)));
        }).ToArray();
        bosses[0].WhenLifeBelow(50, reinforce.doAction);

        // They wait until the banner has been read.
        floor.OnStart(floor.After(2, floor.Make('W', Air.Arrival), floor.Reveal([.. bosses.Select(boss => boss.Object)])));
        floor.When(floor.Slain(bosses), floor.Reveal(portal), floor.Play("fanfare"));
    }

    /// <summary>Makes this a floor of the loop, with its way on at '>'. Outside a loop that portal leads to the gate.</summary>
    static SceneObject Join(FloorPlan floor, MultiFloorType type, Cue onLeaving, Template? boss = null)
    {
        var onward = floor.Portal('>', to: GateName);
        onward.m_OnJump.Add(onLeaving);
        floor.Stage.itemDropper.isUseExternalItemDropList = true;
        floor.Script(new MultiFloorLoopController { floorType = type, nextFloorJump = onward, bossPrefabForNameDisp = boss });
        return onward.Object;
    }

    static Cue IfCleared(FloorPlan floor, int phase, Cue cue) =>
        floor.IfRecord(CharacterRecordData.RecordParamNames.kekkaichiClearedPhaseMax, least: phase, cue);
}
