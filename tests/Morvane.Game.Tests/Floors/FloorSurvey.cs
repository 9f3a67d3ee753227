/*
 * Floods a grid of points outward from a start and alternates that with working out which
 * components the reached ground sets off. The constructor does all the work and repeats both steps
 * until neither adds anything; IsFree and Reaches then answer from the result. The sets reached
 * and used only ever grow, and a used door or warp lets the flood go further. Flags and keys count
 * as obtainable if a used component gives them, or if nothing on the floor does, with a stricter
 * rule for work flags.
 */
using System.Reflection;

namespace Morvane.Game.Tests;

/// <summary>
/// Works out where a hero could get to on a floor that has just woken, without playing it. Whatever stands on reached
/// ground is taken to be used: its scripts are followed to the flags and items they give, and those open doors and gates.
/// </summary>
sealed class FloorSurvey
{
    /// <summary>
    /// The grid step. Points are compared by exact value, so floods must all start on multiples of
    /// it.
    /// </summary>
    const float Spacing = 8;
    const float HeroRadius = 11;
    const float ArmsLength = 44;
    const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Rect area;
    readonly List<Component> all;
    readonly HashSet<Vector2> reached = [];
    readonly HashSet<Component> used = [];
    /// <summary>
    /// Objects that flag actions can switch, or whose colliders they can. Their walls do not block
    /// the flood at any time, whatever the flags.
    /// </summary>
    readonly HashSet<SceneObject> removable;
    /// <summary>
    /// The areas are grown by the hero's radius because the flood tests only his centre.
    /// </summary>
    readonly List<(DoorController Door, Rect Area)> barriers;
    readonly List<(Component Pad, Rect Area)> pads;
    readonly List<Collider> overlaps = [];

    public FloorSurvey(StageRoot floor, Vector2 start)
    {
        area = floor.RectTransform.WorldRect;
        all = floor.Object.GetAllInChildren<Component>(includeInactive: true);
        removable =
            [.. all.OfType<FlagAction_SetActiveDeactive>().SelectMany(effector => effector.targets).OfType<SceneObject>()];
        removable.UnionWith(all.OfType<FlagAction_SetEnableCollider>().SelectMany(effector => effector.targets)
            .Select(entry => entry.target!.Object));
        barriers = [.. all.OfType<DoorController>().Select(door => (door, AreaOf(door.door).Grown(HeroRadius)))];
        pads =
            [.. all.Where(pad => pad is FloorJump or WarpController).Select(pad => (pad, AreaOf(pad.Object).Grown(HeroRadius)))];

        Flood(start);
        // Since neither set shrinks, an unchanged sum means that nothing was added. Starting at -1
        // forces a first round.
        for (var known = -1; known != used.Count + reached.Count;)
        {
            known = used.Count + reached.Count;
            // Listed before use, because Use changes the set that IsSetOff reads.
            all.Where(IsSetOff).ToList().ForEach(Use);
            // Points within one step of a door are flooded again, as a door used in this round may
            // now let them through. The copy is needed because Flood adds to reached.
            reached.Where(point => barriers.Exists(barrier => barrier.Area.Grown(Spacing).Contains(point))).ToList()
                .ForEach(Flood);
        }
    }

    public static Rect AreaOf(SceneObject thing) =>
        thing.Require<BoxCollider>() is var box ? Rect.Around(thing.Transform.ToWorld(box.Offset), box.Size) : default;

    /// <summary>The ids of the items that a component hands out by design, rolls aside.</summary>
    public static IEnumerable<string> ItemsFrom(Component source) => source switch
    {
        TreasuryBoxController box => [box.itemID],
        EnemyController { isFixedDrop: true } enemy => [enemy.fixedDropItemID],
        CustomItemDropperForBoss dropper => [dropper.fixedItemID],
        FlagAction_InstantiateTreasuryBox gift => gift.prefabs.Select(set => set.itemID),
        _ => [],
    };

    public bool IsFree(Vector2 point)
    {
        // Triggers do not block. The bounds check is also what ends a flood where no wall does.
        Physics.OverlapCircle(point, HeroRadius, Layers.Mask(Layers.Wall, Layers.LowObstacle), overlaps);
        return area.Contains(point)
            && overlaps.TrueForAll(wall => wall.IsTrigger || removable.Any(thing => wall.Transform.IsWithin(thing.Transform)));
    }

    /// <summary>
    /// Pads are never walked over, so being used stands for being reached. Things without a trigger
    /// area need a reached point in a square of 88 around them, an arm's length each way.
    /// </summary>
    public bool Reaches(Component thing) => thing switch
    {
        FloorJump or WarpController => used.Contains(thing),
        TaggedTriggerBase or ItemAndFlagBase => Reaches(AreaOf(thing.Object).Grown(HeroRadius)),
        _ => Reaches(Rect.Around(thing.Transform.PositionXY, new Vector2(2 * ArmsLength))),
    };

    public static IEnumerable<(Flag Flag, bool Inverts)> Writes(Component effector) => effector switch
    {
        FlagAction_FlagSet set => Bits(set.flagsPattern, set.workFlagsPattern).Select(flag => (flag, false)),
        FlagAction_FlagInvert invert => Bits(invert.flagsPattern, invert.workFlagsPattern).Select(flag => (flag, true)),
        ItemAndFlagBase bargain => Bits(bargain.flagsPattern, bargain.workFlagsPattern).Select(flag => (flag, false)),
        DoorController door => Bits(door.setFlags, door.setWorkFlags).Select(flag => (flag, false)),
        Spawner spawner => spawner.phases.SelectMany(phase => Bits(phase.clearFlagsPattern, phase.clearWorkFlagsPattern))
            .Select(flag => (flag, false)),
        _ => [],
    };

    /// <summary>
    /// Word 2 with bit 3 in use gives flag 2 * 16 + 3 = 35, with the value the word holds for that
    /// bit.
    /// </summary>
    public static IEnumerable<Flag> Bits(FlagController_FlagDataSet[] saved, FlagController_FlagDataSet[] work) =>
        from word in saved.Concat(work)
        from bit in Enumerable.Range(0, 16)
        where word.useBit(bit)
        select new Flag(word.index * 16 + bit, work.Contains(word), word.flag(bit));

    // The components that event lists call, those wrapped in a closure included. Closures may lead back to themselves.
    static IEnumerable<Component> Callees(IEnumerable<object?> wirings, HashSet<object?> seen) =>
        wirings.SelectMany(wiring => wiring switch
    {
        FlagActionEvent list => Callees(list.Cast<object>(), seen),
        Delegate handler => handler.GetInvocationList().Select(each => each.Target).Where(seen.Add)
            .SelectMany(target => target is Component callee ? [callee] : Callees(FieldsOf(target), seen)),
        Spawner.SpawnerPhaseDataSet[] or PhaseRangeToActionDataSet[] => Callees(((object[])wiring).SelectMany(FieldsOf), seen),
        _ => [],
    });

    /// <summary>
    /// GetFields leaves out private fields declared by a base class, so wiring kept in one is not
    /// followed.
    /// </summary>
    static IEnumerable<object?> FieldsOf(object? holder) =>
        holder?.GetType().GetFields(AnyField).Select(field => field.GetValue(holder)) ?? [];

    bool Reaches(Rect region) => reached.Any(region.Contains);

    /// <summary>
    /// A component not named here counts as used only when something used calls it. Pads are
    /// refused because Flood uses them itself, and a checker is judged by its AND patterns alone.
    /// </summary>
    bool IsSetOff(Component source) => !used.Contains(source) && source switch
    {
        DoorController { targetTags.Length: > 0 } door =>
            Reaches(AreaOf(door.Object).Grown(HeroRadius + Spacing)) && HasKey(door.itemName),
        FlagChecker checker => Bits(checker.AND_FlagsPattern, checker.AND_WorkFlagsPattern).All(CanHold),
        StartToAction or ReviveToAction or CheckPlayerItemUsingToAction => true,
        Spawner => source.Object.ActiveInHierarchy
            || used.OfType<FlagAction_SetActiveDeactive>().Any(shown => shown.targets.Contains(source.Object)),
        FloorJump or WarpController => false,
        ITriggerEnter or EnemyController or TreasuryBoxController or ShopperController or FloorInteractionReceiver =>
            Reaches(source),
        CustomItemDropperBase or EnemyVitalityDecreaseToAction => Reaches(source),
        _ => false,
    };

    // What this floor does not give at all is taken to be brought from another.
    bool HasKey(string name) =>
        GivenHere(source => ItemsFrom(source).Any(id => id != "" && !id.StartsWith("gold") && Items.NameOf(id) == name));

    /// <summary>
    /// A flag wanted false is taken as possible. A work flag that nothing here writes cannot hold,
    /// while a saved one may come from another floor.
    /// </summary>
    bool CanHold(Flag flag) => !flag.Value
        || (!flag.IsWork || all.Exists(source => Gives(source, flag))) && GivenHere(source => Gives(source, flag));

    /// <summary>
    /// An inversion can give either value, so it also matches the opposite one.
    /// </summary>
    static bool Gives(Component source, Flag flag) =>
        Writes(source).Any(write => write.Flag == flag || (write.Inverts && write.Flag == !flag));

    bool GivenHere(Func<Component, bool> gives) => used.Any(gives) || !all.Any(gives);

    void Use(Component component)
    {
        // Add returns false for a component already used, which ends the recursion when events
        // call each other in a circle. Jumps and tagged triggers are left out, as being called is
        // not being stepped on.
        if (used.Add(component))
        {
            Callees(FieldsOf(component), []).Where(callee => callee is not (FloorJump or TaggedTriggerBase)).ToList()
                .ForEach(Use);
        }
    }

    void Flood(Vector2 start)
    {
        // With a step of 8, (13, 21) becomes (16, 24). The start is taken as reached without
        // asking IsFree.
        var pending = new Stack<Vector2>([Vector2.Round(start / Spacing) * Spacing]);
        reached.Add(pending.Peek());
        while (pending.TryPop(out var point))
        {
            foreach (var step in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
            {
                var next = point + step * Spacing;
                if (reached.Contains(next) || !IsFree(next)
                    || barriers.Exists(barrier => barrier.Area.Contains(next) && !used.Contains(barrier.Door)))
                {
                    continue;
                }

                // Nobody walks across stairs or a pad, but one may step off the pad on which one arrived.
                if (pads.Find(pad => pad.Area.Contains(next) && !pad.Area.Contains(point)).Pad is not { } pad)
                {
                    reached.Add(next);
                    pending.Push(next);
                }
                else if (!used.Contains(pad))
                {
                    // Marked before the flood at the far end, or two warps that lead to each other
                    // would recurse without end.
                    Use(pad);
                    if (pad is WarpController warp)
                    {
                        Flood(warp.target.PositionXY);
                    }
                }
            }
        }
    }
}
