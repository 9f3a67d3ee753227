namespace Morvane.Autoplay;

// With nobody to fight: whatever can be reached and has not been tried, the nearest first, and at last the way out.
sealed partial class Autoplayer
{
    /// <summary>Seconds after which it leaves a floor that never runs out of things to do.</summary>
    const float Curiosity = 300;

    /// <summary>Seconds that what a deed sets off may take to show.</summary>
    const float Patience = 1.3f;

    /// <summary>Seconds with nothing to do, after which another round begins.</summary>
    const float RetryAfter = 8;

    const int MostRounds = 12;

    int round;
    float roundBegan;

    bool RunErrand() => EmptyOpenBox() || SolvePuzzle() || Hurry() || agenda.Pursue(Chores()) || (!IsPuzzling && WrapUp());

    bool Hurry() => (hint.IsHurried || Time.Now - arrival > Curiosity) && !IsPuzzling && agenda.Pursue(WaysOut());

    bool WrapUp() => agenda.Pursue(Trades()) || agenda.Pursue(Plates())
        || (Time.Now - agenda.LastBusy > Patience && (agenda.Pursue(WaysOut()) || (IsMuddled && agenda.Pursue(WaysBack()))));

    void Linger()
    {
        legs.StandBy();
        if (Time.Now - agenda.LastBusy > RetryAfter && Time.Now - roundBegan > RetryAfter)
        {
            diary.Note("tries everything again");
            agenda.StartOver();
            (roundBegan, marksVisited) = (Time.Now, 0);
            if (++round == MostRounds)
            {
                throw Stuck("nothing that it can reach opens the way");
            }
        }
    }

    bool EmptyOpenBox()
    {
        if (UITreasuryBoxViewController.instance is not { isOpen: true, treasuryBox: { } box } view || agenda.IsDone(box))
        {
            return false;
        }

        host.Run(view.inDuration);
        if (pack.Empty(box))
        {
            agenda.Finish(box);
        }

        return true;
    }

    IEnumerable<Errand> Chores() =>
    [
        .. around.Boxes.Where(IsUntried).Select(Opening),
        .. Prey(),
        .. from door in around.ClosedDoors
           where door.itemName == "" || UIInventoryController.checkItem(door.itemName)
           select Touching(door.Require<Collider>()),
        .. around.Triggers.Where(IsUntried).Select(Touching),
    ];

    IEnumerable<Errand> Prey() => around.Enemies.Where(enemy => enemy.CanBeFought && IsUntried(enemy)).Select(Slaying);

    // On a floor with a hint they are the puzzle, and left to it until that has failed.
    IEnumerable<Errand> Plates() => hint.Marks == "" || round > 0 ? around.Plates.Where(IsUntried).Select(Touching) : [];

    IEnumerable<Errand> Trades() => around.Shops.Where(IsUntried).Select(Trading);

    IEnumerable<Errand> WaysOut() => Jumps(jump => jump.floorName == exit);

    IEnumerable<Errand> WaysBack() => Jumps(jump => jump.floorName != exit);

    IEnumerable<Errand> Jumps(Predicate<FloorJump> isWanted) =>
        from pad in around.Pads
        let jump = pad.Owner as FloorJump
        where jump is not null && isWanted(jump)
        select new Errand(jump, $"the way to {jump.floorName}", () => chart.RouteOnto(pad), legs.Walk);

    Errand Opening(TreasuryBoxController box) =>
        new(box, $"{around.Name(box)} with {box.itemID}", () => legs.RouteTo(box), route => legs.GoFor(box, route))
        {
            Appeal = 60,
        };

    Errand Touching(Collider zone) => new(zone, around.Name(zone), () => chart.RouteOnto(Patch.Of(zone)), route =>
    {
        if (Patch.Of(zone).DistanceTo(HeroPosition) < Chart.HeroRadius - 2)
        {
            agenda.Finish(zone);
        }
        else
        {
            legs.Walk(route);
        }
    })
    {
        // When a round has led nowhere, the next takes the switches in another order.
        Appeal = round == 0 ? 0 : new Random(round * 7919 + zone.InstanceId).Next(4000),
    };

    Errand Trading(ShopperController shop) => new(shop, around.Name(shop), () => legs.RouteTo(shop), route =>
    {
        legs.GoFor(shop, route);
        host.Frames(FramesATurn);
        if (UIShopPanelController.instance is { isOpen: true, owner: { } keeper })
        {
            new Shopping(hand, pack, diary).Trade();
            agenda.Finish(keeper);
        }
    })
    {
        // A puppet comes before any finery.
        Appeal = shop.shopParams.itemTypes.HasFlag(ItemType.Puppet) ? 1000 : 0,
    };

    bool IsUntried(Component thing) => !agenda.IsDone(thing) && !hint.Shuns.Contains(around.MarkAt(thing.Home));
}
