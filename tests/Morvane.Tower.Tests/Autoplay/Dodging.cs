namespace Morvane.Autoplay;

/// <summary>Looks a moment ahead, taking every threat to keep its course.</summary>
static class Dodging
{
    const float Horizon = 0.9f;
    const float Moment = 0.05f;
    const float Margin = Chart.HeroRadius + 5;

    static readonly Vector2[] Steps =
    [
        .. from hour in Enumerable.Range(0, 12)
           from length in (float[])[44, 90, 150]
           select new Vector2(length, 0).Rotated(30 * hour),
    ];

    /// <summary>A place to go to instead, as near to the intended one as is safe; none when no other is clearly safer.</summary>
    public static Vector2? Sidestep(Vector2 intended, List<Threat> threats, Chart chart)
    {
        var (from, speed) = (HeroPosition, Hero.stats.speed.Mean);
        var risk = Exposure(intended);
        if (risk == 0)
        {
            return null;
        }

        var best = Steps.Select(step => chart.Dash(from, from + step))
            .Append(from)
            .MinBy(place => Exposure(place) * 100 + Vector2.Distance(place, intended));
        return Exposure(best) < 0.7f * risk ? best : null;

        // The moments spent in harm's way; being deep in it counts for more than grazing it.
        float Exposure(Vector2 goal)
        {
            var exposure = 0f;
            for (var time = Moment; time <= Horizon; time += Moment)
            {
                var place = Geometry.MoveTowards(from, goal, speed * time);
                foreach (var (ground, velocity) in threats)
                {
                    var depth = Margin - ground.DistanceTo(place - velocity * time);
                    exposure += depth > 0 ? 1 + depth / 20 : 0;
                }
            }

            return exposure;
        }
    }
}
