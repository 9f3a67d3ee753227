using Xunit.Abstractions;

namespace Morvane.Autoplay;

public sealed class TowerTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(HeroClass.Sword)]
    [InlineData(HeroClass.Axe)]
    [InlineData(HeroClass.Dagger)]
    public void A_new_character_climbs_with_only_what_it_finds_and_buys(HeroClass heroClass)
    {
        using var expedition = new Expedition(heroClass);

        expedition.Climb(through: 10);

        output.WriteLine($"{Report.Of(expedition.Stays)}\nFinal deaths: {expedition.FinalDeaths}");
        Assert.DoesNotContain(expedition.Stays, stay => stay.EndedInDeath && FloorPlan.DepthOf(stay.Floor) <= 5);
    }
}
