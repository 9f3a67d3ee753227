/*
 * Compares the totals and charges of FloatParameterSet with sums worked out by hand. Each modifier
 * is added under a key, which later updates or removes it, and mathTotal combines the base with
 * all the modifiers present. Percentages are written as whole numbers, so 200 doubles and 50
 * halves. The charge is how much of the total is left, and changes to it are sent through
 * chargeOnChangeDispatcher.
 */
namespace Morvane.Game.Tests;

public sealed class StatTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ModifiersApplyInOrderAndLeaveByTheirKeys()
    {
        var stat = new FloatParameterSet(100);
        var (flat, boost, cut) = (stat.addTotalAdd(10), stat.addBoost(200), stat.addBoost(50));
        // A boost above 100 percent applies before the flat addition and one below 100 after it:
        // 100 doubled is 200, plus 10 is 210, halved is 105.
        Assert.Equal((100 * 2 + 10) * 0.5f, stat.mathTotal());

        // At 40 percent the former doubling moves behind the addition, so the total is 110 * 0.5 *
        // 0.4 = 22.
        stat.updateBoost(boost, 40);
        Assert.Equal(110 * 0.5f * 0.4f, stat.mathTotal(), 3);

        stat.removeBoost(boost);
        stat.removeBoost(cut);
        stat.removeTotalAdd(flat);
        // Removing the same key a second time does nothing.
        stat.removeTotalAdd(flat);
        Assert.Equal(100, stat.mathTotal());
        // All kinds of modifier draw on one count of keys, and a removed key is not given out
        // again, so the fourth addition gets 4.
        Assert.Equal(4, stat.addBaseAdd(1));
    }

    [Fact]
    public void BoostsNeverLowerReductionsNeverRaiseAndTheFloorHolds()
    {
        var stat = new FloatParameterSet(10);
        stat.addMaxBoost(150);
        stat.addMaxBoost(50);
        stat.addReduction(120);
        // The two boosts multiply to 75 percent but may not lower the stat, and a reduction to 120
        // percent may not raise it.
        Assert.Equal(10, stat.mathTotal());

        stat.addBaseReduce(15);
        Assert.Equal(0, stat.mathTotal());
        // The sum is 10 - 15 = -5, which the lower limit had held at 0.
        stat.totalLowerLimit.write(float.NegativeInfinity);
        Assert.Equal(-5, stat.mathTotal());
    }

    /// <summary>
    /// One point comes for each full number of kills, up to the amount: 20 kills at 5 a point give
    /// 4, and 900 would give 180 but stop at 10. An interval of 0 gives the whole amount at once,
    /// and a negative amount mirrors all this, for which the test lifts the lower limit.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0, 0)]
    [InlineData(10, 5, 20, 4)]
    [InlineData(10, 5, 900, 10)]
    [InlineData(0, 5, 0, 0)]
    [InlineData(10, 0, 0, 10)]
    [InlineData(-10, 5, 20, -4)]
    [InlineData(-10, 5, 900, -10)]
    public void GrowthGivesAPointForEverySoManyKills(float amount, int killsAPoint, long kills, float expected)
    {
        var stat = new FloatParameterSet { killInst = new EncedLong(kills) };
        stat.totalLowerLimit.write(float.NegativeInfinity);
        stat.addBasedOnKillAdd(amount, killsAPoint);
        Assert.Equal(expected, stat.mathTotal(), 4);
    }

    [Fact]
    public void RandomModifiersRollAnewWhenForcedAndStayWithinTheRangeShown()
    {
        var stat = new FloatParameterSet(10);
        stat.addBaseAddRandom(4);
        stat.addBaseReduceRandom(3);
        var rolls = Enumerable.Range(0, 500).Select(_ => stat.mathTotal()).ToList();

        // The range is 10 - 3 to 10 + 4.
        Assert.Equal((7, 14), (stat.mathTotalLow(), stat.mathTotalHigh()));
        Assert.InRange(rolls.Min(), 7, 8);
        Assert.InRange(rolls.Max(), 13, 14);
        // Within a frame getCharged keeps to the last roll, and only a new frame makes it roll
        // again.
        Assert.Equal(rolls[^1], stat.getCharged());
        host.Frames();
        Assert.NotEqual(rolls[^1], stat.getCharged());
    }

    [Theory]
    [InlineData(-30, 20)]
    [InlineData(-80, 0)]
    [InlineData(80, 100)]
    [InlineData(0, 50)]
    public void AChangeOfChargeIsClampedAndReportedUnlessItIsATest(float change, float left)
    {
        var life = new FloatParameterSet(100);
        life.setCharge(0.5f);
        var news = new List<object?>();
        life.chargeOnChangeDispatcher.addCallbackWithSenddata(1, news.Add);

        Assert.Equal(left, life.diffCharged(change, isTest: true));
        // The trial call before must have left the charge at 50: had it counted, -30 would now
        // lead to 0 instead of 20, and there would be two messages.
        Assert.Equal(left, life.diffCharged(change));

        Assert.Equal(new FloatParameterSetOnChangeDataSet(life, left, 50), Assert.Single(news));
    }

    [Fact]
    public void AnInfiniteStatCannotBeDrained()
    {
        var life = new FloatParameterSet(float.PositiveInfinity);
        life.diffCharged(-1e30f);
        // The total is capped at the largest finite number, while the charge stays infinite.
        Assert.Equal((float.MaxValue, float.PositiveInfinity, 1), (life.mathTotal(), life.getCharged(), life.getCharge()));
    }

    [Fact]
    public void ACopyHasModifiersOfItsOwnButNoGrowth()
    {
        var source = new FloatParameterSet(10) { killInst = new EncedLong(99) };
        source.addBasedOnKillAdd(5, 1);
        source.addMaxBoost(200);
        var key = source.addBaseAdd(1.5f);

        var copy = new FloatParameterSet(source);
        source.updateBaseAdd(key, 100);

        // The copy gives (10 + 1.5) * 2 = 23, without growth and without the later update to 100.
        Assert.Equal(23, copy.mathTotal());
        // The copy numbers its modifiers afresh, base additions before boosts, so a key handed out
        // by the source does not fit the copy.
        Assert.Equal([1, 2], [.. copy.addToBase.Keys, .. copy.maxBoost.Keys]);
    }
}
