namespace Morvane.Autoplay;

/// <summary>Something to do on a floor, and the turn that brings it nearer to being done.</summary>
/// <param name="Subject">What it is remembered by.</param>
sealed record Errand(object Subject, string Name, Func<Route?> Route, Errand.Turn Take)
{
    public delegate bool Turn(Route route, bool isBold);

    /// <summary>What remains to be done at the end of the walk, counted as a distance.</summary>
    public float Left { get; init; }

    /// <summary>The detour that it is worth.</summary>
    public float Appeal { get; init; }
}

// With nobody to fight: whatever can be reached and has not been tried, the nearest first, and at last the way out.
sealed partial class Autoplayer
{
    // Seconds without progress.
    const float BoldAfter = 5;
    const float GiveUpAfter = 16;
    const float RetryAfter = 8;

    /// <summary>Seconds after which it leaves a floor that never runs out of things to do.</summary>
    const float Curiosity = 300;

    const int MostRounds = 12;

    readonly HashSet<object> done = [];
    readonly Dictionary<object, Effort> efforts = [];
    int marksVisited;
    int round;
    float idleSeconds;
    float lastDeed = Time.Now;

    /// <summary>A false step has spoilt the puzzle, which will be fresh again after leaving the floor.</summary>
    bool IsMuddled => hint.Marks != "" && round >= 2;

    bool RunErrand()
    {
        if (UITreasuryBoxViewController.instance is { isOpen: true, treasuryBox: { } box } && !done.Contains(box))
        {
            host.Run(0.3);
            return !pack.Empty(box) || Finish(box);
        }

        var isLeaving = hint.IsHurried || Time.Now - arrival > Curiosity;
        var isPuzzling = marksVisited < hint.Marks.Length;

        // A puzzle is best solved in peace.
        return (isPuzzling && ((!hint.IsHurried && PursueNearest(Prey())) || PursueNearest(NextMark())))
            || (isLeaving && !isPuzzling && PursueNearest(WaysOut()))
            || PursueNearest(Chores())
            || (!(isPuzzling && round == 0) && (PursueNearest(Trades()) || PursueNearest(Plates()) || Leave()));
    }

    // What a deed sets off may take a moment to show.
    bool Leave() => Time.Now - lastDeed > 1.3f && (PursueNearest(WaysOut()) || (IsMuddled && PursueNearest(WaysBack())));

    IEnumerable<Errand> Errands() => [.. NextMark(), .. Chores(), .. Plates(), .. WaysOut()];

    IEnumerable<Errand> Chores() =>
    [
        .. around.Boxes.Where(box => !done.Contains(box) && !IsShunned(box)).Select(Opening),
        .. Prey(),
        .. around.ClosedDoors.Where(door => door.itemName == "" || UIInventoryController.checkItem(door.itemName))
            .Select(door => Touching(door.Require<Collider>())),
        .. around.Triggers.Where(trigger => !done.Contains(trigger) && !IsShunned(trigger)).Select(Touching),
    ];

    IEnumerable<Errand> Prey() => around.Enemies.Where(enemy => enemy.CanBeFought && !IsShunned(enemy)).Select(Slaying);

    // On a floor with a hint they are the puzzle, and left to it until that has failed.
    IEnumerable<Errand> Plates() => around.Plates.Where(plate => (hint.Marks == "" || round > 0) && !done.Contains(plate) && !IsShunned(plate)).Select(Touching);

    IEnumerable<Errand> Trades() =>
        from shop in around.Shops
        where !done.Contains(shop)
        select new Errand(shop, Name(shop), () => RouteTo(shop), (route, isBold) => Trade(shop, route, isBold))
        {
            // A puppet comes before any finery.
            Appeal = shop.shopParams.itemTypes.HasFlag(ItemType.Puppet) ? 1000 : 0,
        };

    IEnumerable<Errand> WaysOut() => Jumps(jump => jump.floorName == exit);

    IEnumerable<Errand> WaysBack() => Jumps(jump => jump.floorName != exit);

    IEnumerable<Errand> Jumps(Predicate<FloorJump> isWanted) =>
        from pad in around.Pads
        where pad.Owner is FloorJump jump && isWanted(jump)
        select new Errand(pad.Owner, $"the way to {((FloorJump)pad.Owner).floorName}", () => chart.RouteOnto(pad), Walk);

    IEnumerable<Errand> NextMark()
    {
        if (marksVisited == hint.Marks.Length)
        {
            return [];
        }

        var mark = hint.Marks[marksVisited];
        var cells = floor.Require<FloorMap>().CellsOf(mark) is [_, ..] found ? found : throw Stuck($"the hint's '{mark}' is not on the map");
        var spot = Patch.Circle(cells.MinBy(cell => Vector2.Distance(cell.Center, HeroPosition)).Center);
        if (around.Boxes.Find(box => spot.DistanceTo(box.Place) < Cell.Size && !done.Contains(box)) is { } box)
        {
            return [Opening(box)];
        }

        if (around.Plates.Find(plate => Patch.Of(plate).DistanceTo(spot.Center) <= 0) is { } plate)
        {
            return [new Errand(marksVisited, $"plate '{mark}'", () => chart.RouteOnto(Patch.Of(plate), within: 12), Walk)];
        }

        var pad = around.Pads.Find(pad => pad.Ground.DistanceTo(spot.Center) < Chart.HeroRadius);
        return [new Errand(marksVisited, $"mark '{mark}'", () => pad is null ? chart.RouteOnto(spot, Cell.Size) : chart.RouteOnto(pad), Visit)];

        bool Visit(Route route, bool isBold)
        {
            var from = HeroPosition;
            Walk(route, isBold);

            // A lever or a keeper stands on its mark, and a pad takes its visitor away.
            var isOccupied = around.Obstacles.Exists(obstacle => obstacle.DistanceTo(spot.Center) < 0);
            var isWarped = pad is not null && route.Pad?.Owner == pad.Owner && Vector2.Distance(from, HeroPosition) > 2 * Cell.Size;
            if (isWarped || spot.DistanceTo(HeroPosition) < (isOccupied ? 30 : Chart.Slack))
            {
                Finish(marksVisited++);
            }

            return true;
        }
    }

    // A plate counts at the first touch, whatever the hero was about: a second step on it might undo the first.
    void TickOffPlate()
    {
        if (marksVisited < hint.Marks.Length && around.Plates.Select(Patch.Of).Any(plate =>
            plate.DistanceTo(HeroPosition) < Chart.HeroRadius && MarkAt(plate.Center) == hint.Marks[marksVisited]))
        {
            Finish(marksVisited++);
        }
    }

    Errand Opening(TreasuryBoxController box) =>
        new(box, $"{Name(box)} with {box.itemID}", () => RouteTo(box), (route, isBold) => GoFor(box, route, isBold)) { Appeal = 60 };

    Errand Touching(Collider zone) => new(zone, Name(zone), () => chart.RouteOnto(Patch.Of(zone)), (route, isBold) =>
        Patch.Of(zone).DistanceTo(HeroPosition) < Chart.HeroRadius - 2 ? Finish(zone) : Walk(route, isBold));

    bool Trade(ShopperController shop, Route route, bool isBold)
    {
        GoFor(shop, route, isBold);
        host.Frames(FramesATurn);
        if (UIShopPanelController.instance is { isOpen: true, owner: { } keeper })
        {
            new Shopping(hand, pack, diary).Trade();
            Finish(keeper);
        }

        return true;
    }

    bool PursueNearest(IEnumerable<Errand> errands, float within = float.PositiveInfinity)
    {
        var (errand, route) = errands
            .Where(errand => efforts.GetValueOrDefault(errand.Subject) is not { Stalled: > GiveUpAfter })
            .Select(errand => (Errand: errand, Route: errand.Route()))
            .Where(choice => choice.Route?.Length < within)
            .OrderBy(choice => choice.Route!.Length - choice.Errand.Appeal - Whim(choice.Errand))
            .FirstOrDefault();
        if (route is null)
        {
            return false;
        }

        diary.Note($"goes for {errand.Name}");
        efforts.TryAdd(errand.Subject, new Effort());
        var effort = efforts[errand.Subject];
        effort.Record(route.Length + errand.Left);
        (idleSeconds, lastDeed) = (0, errand.Subject is FloorJump ? lastDeed : Time.Now);
        errand.Take(route, isBold: effort.Stalled > BoldAfter);
        return true;
    }

    /// <summary>When a round has led nowhere, the next takes the switches in another order.</summary>
    float Whim(Errand errand) => round > 0 && errand.Subject is Collider zone ? new Random(round * 7919 + zone.InstanceId).Next(4000) : 0;

    bool Linger()
    {
        StandBy();
        if ((idleSeconds += TurnSeconds) > RetryAfter)
        {
            diary.Note("tries everything again");
            done.RemoveWhere(subject => subject is Collider);
            efforts.Clear();
            (idleSeconds, marksVisited) = (0, 0);
            return ++round < MostRounds ? true : throw Stuck("nothing that it can reach opens the way");
        }

        return true;
    }

    bool Finish(object subject)
    {
        done.Add(subject);
        efforts.Remove(subject);
        return true;
    }

    bool IsShunned(Component thing) => hint.Shuns.Contains(MarkAt(thing.Get<EnemyController>()?.homePosition ?? thing.Place));

    char MarkAt(Vector2 place) => floor.Require<FloorMap>().MarkAt(new Cell((int)(place.X / Cell.Size), (int)(place.Y / Cell.Size)));

    string Name(Component thing) => $"{thing.Object.Name} {Describe(thing.Get<EnemyController>()?.homePosition ?? thing.Place)}";

    /// <summary>Tells pursuing an errand from getting anywhere with it.</summary>
    sealed class Effort
    {
        float least = float.PositiveInfinity, last;

        public float Stalled { get; private set; }

        public void Record(float remaining)
        {
            Stalled = remaining < least - 1 ? 0 : remaining < last - 1 ? Stalled : Stalled + TurnSeconds;
            (least, last) = (MathF.Min(least, remaining), remaining);
        }
    }
}
