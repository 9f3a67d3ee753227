using Xunit.Abstractions;

namespace Morvane.Autoplay;

// Any change of content changes every roll after it, so these ask only what holds for every seed.
public sealed class TowerTests(ITestOutputHelper output)
{
    const int Top = 50;

    public static TheoryData<string> SideFloors
    {
        get
        {
            using var host = new GameHost();
            var climb = Enumerable.Range(0, Top).Select(number => $"floor{number:00}");
            return [.. Scenes.Names.Where(FloorController.isFloor).Except(climb)];
        }
    }

    [Theory]
    [InlineData(HeroClass.Sword)]
    [InlineData(HeroClass.Axe)]
    [InlineData(HeroClass.Dagger)]
    public void A_new_character_reaches_the_top_with_only_what_it_finds_and_buys(HeroClass heroClass)
    {
        using var expedition = new Expedition(heroClass);

        expedition.Climb(through: Top - 1);

        Tell(expedition);
        Assert.Equal($"floor{Top}", FloorController.currentFloorName);
        Assert.DoesNotContain(expedition.Stays, stay => stay.EndedInDeath && FloorPlan.DepthOf(stay.Floor) <= 5);
        Assert.InRange(expedition.FinalDeaths, 0, 5);
    }

    [Theory]
    [MemberData(nameof(SideFloors))]
    public void A_side_floor_is_played_through_with_gear_of_its_depth(string floor)
    {
        using var expedition = new Expedition((HeroClass)(floor.Sum(letter => letter) % 3));

        expedition.Visit(floor);

        Tell(expedition);
        Assert.InRange(expedition.FinalDeaths, 0, 2);
    }

    [Fact]
    public void The_loop_is_played_from_its_gate_through_a_whole_lap()
    {
        using var expedition = new Expedition(HeroClass.Sword);

        expedition.Visit("floor43b", exit: "floor43c");
        expedition.GoOn(floors: 7);

        Tell(expedition);
        Assert.Contains(expedition.Stays, stay => stay.BossSeconds > 0);
        Assert.Contains(expedition.Stays, stay => stay.Floor == "floor43c_star_rest");
    }

    void Tell(Expedition expedition) => output.WriteLine($"{Report.Of(expedition.Stays)}\nFinal deaths: {expedition.FinalDeaths}");
}
