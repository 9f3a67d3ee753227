namespace Morvane.Autoplay;

/// <summary>Looks a moment ahead, taking every threat to keep its course.</summary>
static class Dodging
{
    const float Horizon = 0.9f;
    const float Moment = 0.05f;
    const float Margin = Chart.HeroRadius + 5;
    const int Directions = 12;

    static readonly float[] Strides = [44, 90, 150];

    /// <summary>A place to go to instead, as near to the intended one as is safe; none when no other is clearly safer.</summary>
    public static Vector2? Sidestep(Vector2 intended, List<Threat> threats, Chart chart)
    {
        var (from, speed) = (HeroPosition, Hero.stats.speed.Mean);
        var risk = Exposure(intended);
        if (risk == 0)
        {
            return null;
        }

        var best = Enumerable.Range(0, Directions)
            .SelectMany(turn => Strides.Select(stride => chart.Dash(from, from + new Vector2(stride, 0).Rotated(360f * turn / Directions))))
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
