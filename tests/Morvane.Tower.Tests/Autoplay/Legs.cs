namespace Morvane.Autoplay;

/// <summary>Moves the hero for one turn, out of harm's way first and towards a goal otherwise.</summary>
sealed class Legs(Hand hand, Surroundings around, Chart chart, bool isReckless)
{
    /// <summary>To where the hero can strike or open the thing.</summary>
    public Route? RouteTo(Component thing) =>
        thing.Distance <= Reach ? new Route([HeroPosition], 0, null) : chart.RouteTo(Patch.Circle(thing.Place), Reach);

    public void Walk(Route route)
    {
        if (route.IsBold || !Dodge(chart.Aim(route, HeroPosition)))
        {
            Steer(() => chart.Aim(route, HeroPosition));
        }
    }

    /// <summary>Goes for an enemy, a box or a keeper: by the route while something is in between, and then with a tap.</summary>
    public void GoFor(Component thing, Route route)
    {
        var stand = Geometry.MoveTowards(HeroPosition, thing.Place, MathF.Max(thing.Distance - Reach, 0));
        var isThere = route.Points is [var end] && Vector2.Distance(end, HeroPosition) < Chart.Slack;
        var isInLine = route.Pad is null && (isThere || chart.IsClear(HeroPosition, stand));
        var isDealtWith = isInLine && ((!route.IsBold && Dodge(stand)) || Hero.target == thing.Object || hand.Choose(thing));
        if (!isDealtWith)
        {
            Walk(route);
        }
    }

    public void StandBy()
    {
        if (!Dodge(HeroPosition))
        {
            hand.Halt();
        }
    }

    /// <summary>True when going to the intended place, or staying there, would have hurt.</summary>
    public bool Dodge(Vector2 intended)
    {
        if (isReckless || Dodging.Sidestep(intended, around.Threats, chart) is not { } place)
        {
            return false;
        }

        Steer(() => place);
        return true;
    }

    /// <summary>A hero who has a target follows it anywhere, down the stairs too.</summary>
    public void KeepOffPads()
    {
        if (around.IsOver || Hero is not { isMove: true, target: { } target })
        {
            return;
        }

        var ahead = Geometry.MoveTowards(HeroPosition, target.Transform.PositionXY, 12);
        if (around.Pads.Select(pad => pad.Ground).Concat(around.Plates.Select(Patch.Of))
            .Any(ground => ground.DistanceTo(ahead) < MathF.Min(Chart.HeroRadius + 2, ground.DistanceTo(HeroPosition))))
        {
            hand.Halt();
        }
    }

    void Steer(Func<Vector2> aim)
    {
        for (var frame = 0; frame < Autoplayer.FramesATurn && !around.IsOver; frame++)
        {
            var from = HeroPosition;
            hand.SteerTo(aim());

            // A warp has made the rest of the way meaningless.
            if (!around.IsOver && Vector2.Distance(from, HeroPosition) >= Cell.Size)
            {
                hand.Halt();
                return;
            }
        }
    }
}
