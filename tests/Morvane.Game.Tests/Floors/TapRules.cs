using System.Globalization;

namespace Morvane.Game.Tests;

/// <summary>One hero who visits every floor in turn.</summary>
public sealed class Visitor : IDisposable
{
    public Visitor() => Host.StartInArena();

    public GameHost Host { get; } = new();

    public void Dispose() => Host.Dispose();
}

/// <summary>
/// A tap walks the hero to what he can see in a straight line. Set MORVANE_TAP_REPORT to a file to have each floor's
/// figures, and the taps that fell short, added to it.
/// </summary>
public sealed class TapRules(Visitor visitor) : IClassFixture<Visitor>
{
    const double LeastShare = 0.95;

    [Theory]
    [MemberData(nameof(FloorRules.Floors), MemberType = typeof(FloorRules))]
    public void One_tap_takes_the_hero_to_what_lies_in_plain_view(string floor)
    {
        var walk = TapWalk.Measure(visitor.Host, floor);

        if (Environment.GetEnvironmentVariable("MORVANE_TAP_REPORT") is { Length: > 0 } report)
        {
            File.AppendAllLines(report, [
                string.Create(CultureInfo.InvariantCulture, $"{floor}\t{walk.Arrived}/{walk.Tried}\t{100 * walk.Share:0.0}"),
                .. walk.Misses.Select(miss => $"  {miss}")]);
        }

        Assert.True(walk.Share >= LeastShare, $"{walk.Arrived} of {walk.Tried} arrived:\n{string.Join('\n', walk.Misses)}");
    }
}
