/*
 * Walks the scene below the floor and sorts what it finds into lists. Look is the way in: it
 * empties the lists, then LookAt goes down through the active objects and hands each component to
 * Note, which files it or passes it to a helper. Dangers end up in Beware, which compares this
 * look with the one before to get their age and velocity. The lists are refilled in place, so what
 * a caller holds changes with the next look.
 */
namespace Morvane.Autoplay;

/// <summary>What is on the floor at a glance. It only reads the scene.</summary>
sealed class Surroundings(StageRoot floor)
{
    /// <summary>Seconds for which a new danger goes unnoticed, as it would by a person.</summary>
    const float ReactionTime = 0.25f;

    const float Sight = 340;
    const float LargestPlate = 24;

    /// <summary>
    /// Keyed by source. Memory reaches back one look only, so a source that is missed once counts
    /// as new when it returns.
    /// </summary>
    Dictionary<SceneObject, Sighting> seen = [], seenBefore = [];

    public FloorMap Map { get; } = floor.Require<FloorMap>();

    /// <summary>The hero has left the floor or fallen.</summary>
    public bool IsOver => !floor.Exists() || FloorController.isLoading || Hero.stats.isDead;

    public List<EnemyController> Enemies { get; } = [];

    public List<TreasuryBoxController> Boxes { get; } = [];

    public List<ShopperController> Shops { get; } = [];

    public List<DoorController> ClosedDoors { get; } = [];

    /// <summary>Levers and thresholds.</summary>
    public List<Collider> Triggers { get; } = [];

    public List<Collider> Plates { get; } = [];

    public List<Pad> Pads { get; } = [];

    /// <summary>
    /// Chart hashes these in list order, so the same obstacles in another order would make it draw
    /// its grid anew.
    /// </summary>
    public List<Patch> Obstacles { get; } = [];

    /// <summary>Where traps stay, whether or not they are armed just now.</summary>
    public List<Patch> TrappedGround { get; } = [];

    public List<Threat> Threats { get; } = [];

    public void Look()
    {
        IList[] lists = [Enemies, Boxes, Shops, ClosedDoors, Triggers, Plates, Pads, Obstacles, TrappedGround, Threats];
        Array.ForEach(lists, list => list.Clear());
        (seen, seenBefore) = (seenBefore, seen);
        // After the swap this holds the look before last, which would otherwise pass for current
        // sightings.
        seen.Clear();
        LookAt(floor.Object);
    }

    public char MarkAt(Vector2 point) => Map.MarkAt(CellAt(point));

    public string Name(Component thing) => $"{thing.Object.Name} {Describe(thing.Home)}";

    /// <summary>Counted as in the floor's drawing: from 0, from the upper left corner.</summary>
    public string Describe(Vector2 point) => $"(column {CellAt(point).Column}, line {Map.Rows - 1 - CellAt(point).Row})";

    static Cell CellAt(Vector2 point) => new((int)(point.X / Cell.Size), (int)(point.Y / Cell.Size));

    static bool IsSpeech(SceneObject trigger) => trigger.Parent?.GetInChildren<FloorToggle>()?.Object.Parent == trigger.Parent;

    static Collider? TrapOn(SceneObject? thing) => thing?.Get<TrapBase>()?.Get<Collider>();

    void LookAt(SceneObject thing)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            Note(thing.Components[i]);
        }

        if (thing.Name is "warning" or "warning_arrow")
        {
            Beware(thing, Patch.Circle(thing.Transform.PositionXY, thing.Transform.Scale.X * Warnings.DrawnRadius));
        }

        var children = thing.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // An inactive object hides all that is below it, which is why NoteTimedTrap reaches
            // unarmed traps through their phases.
            if (children[i].Object.ActiveSelf)
            {
                LookAt(children[i].Object);
            }
        }
    }

    void Note(Component component)
    {
        switch (component)
        {
            case Collider { IsTrigger: false, Enabled: true, Body: null or { IsKinematic: true } } solid:
                Obstacles.Add(Patch.Of(solid));
                break;
            case EnemyController { initialized: true, stats.isDead: false } enemy:
                NoteEnemy(enemy);
                break;
            case TreasuryBoxController box:
                Boxes.Add(box);
                break;
            case ShopperController shop:
                Shops.Add(shop);
                break;
            case DoorController { door.ActiveSelf: true, targetTags.Length: > 0 } door:
                ClosedDoors.Add(door);
                break;
            case FloorJump or WarpController when component.Get<Collider>() is { Enabled: true } pad:
                Pads.Add(new Pad(component, Patch.Of(pad)));
                break;
            case TriggerToAction { isMatching: true } or ItemAndFlagBase { isMatching: true }
                when component.Get<Collider>() is { } zone:
                NoteTrigger(zone);
                break;
            case Phases phases:
                NoteTimedTrap(phases);
                break;
            case TrapBase { isPause: false } or TrapController when component.Get<Collider>() is { } trap:
                NoteTrap(trap);
                break;
            case MineController or MissileController { isBom: false, Object.Layer: Layers.EnemyMissile }
                when component.Get<Collider>() is { } hazard:
                Beware(hazard.Object, Patch.Of(hazard));
                break;
        }
    }

    void NoteEnemy(EnemyController enemy)
    {
        Enemies.Add(enemy);
        if (enemy.IsCharging)
        {
            // The hero's radius comes off the dash range, but not below zero: a range of 30 gives
            // 20, one of 6 gives 0.
            Beware(enemy.Object, Patch.Circle(enemy.Place, MathF.Max(enemy.dashAttackRange - Chart.HeroRadius, 0)));
        }
    }

    void NoteTrigger(Collider zone)
    {
        // Zones directly under the floor skip the speech test. Both sides count for the size: 24
        // by 24 is a plate, 24 by 30 a trigger.
        if (zone.Object.Parent == floor.Object || !IsSpeech(zone.Object))
        {
            (zone.Bounds is { Width: <= LargestPlate, Height: <= LargestPlate } ? Plates : Triggers).Add(zone);
        }
    }

    void NoteTrap(Collider trap)
    {
        Beware(trap.Object, Patch.Of(trap));
        // Traps on a path do not stay where they are, and phased ones are entered by
        // NoteTimedTrap, armed or not.
        if (trap.Get<PathTween>() is null && trap.Object.Parent?.Get<Phases>() is null)
        {
            TrappedGround.Add(Patch.Of(trap));
        }
    }

    // The phase before an armed one is its announcement.
    void NoteTimedTrap(Phases phases)
    {
        for (var i = 0; i < phases.Steps.Length; i++)
        {
            if (TrapOn(phases.Steps[i].Shown) is { } trap)
            {
                TrappedGround.Add(Patch.Of(trap));
                // Step 0 wraps round to the last one: of three steps, step 2 announces step 0.
                if (trap.Object.ActiveSelf || phases.Steps[i == 0 ? ^1 : i - 1].Shown is { ActiveSelf: true })
                {
                    // Filed under the phases' object, so the reaction time already runs during the
                    // announcement and goes on once the trap is armed.
                    Beware(phases.Object, Patch.Of(trap));
                }
            }
        }
    }

    void Beware(SceneObject source, Patch ground)
    {
        // A new source gets the present as its first sighting, so its age is 0 and it is no threat
        // yet. Seen first at 10.0 and in each look since, it can be one from 10.25 on.
        var isKnown = seenBefore.TryGetValue(source, out var before);
        var sighting = seen[source] = new Sighting(isKnown ? before.First : Time.Now, Time.Now, ground.Center);
        // The clock must have moved since the last sighting, because the time between is the
        // divisor below. A second look at the same instant therefore adds no threats.
        if (Time.Now - sighting.First >= ReactionTime && Time.Now > before.Last && ground.DistanceTo(HeroPosition) < Sight)
        {
            Threats.Add(new Threat(ground, (ground.Center - before.Place) / (Time.Now - before.Last)));
        }
    }

    readonly record struct Sighting(float First, float Last, Vector2 Place);
}
