/*
 * Plays whole stretches of the game with an automatic player and checks the outcome against broad
 * ranges. Most tests create an Expedition, let it climb, visit or descend, and then judge the
 * Stays it recorded, the number of final deaths or the floor on which it ended. The last one
 * drives an Autoplayer directly on a floor built to be impassable. Hosts and expeditions are
 * disposed at the end of their scope.
 */
using Xunit.Abstractions;

namespace Morvane.Autoplay;

// Any change of content changes every roll after it, so these ask only what holds for every seed.
public sealed class TowerTests(ITestOutputHelper output)
{
    const int Top = 50;

    /// <summary>
    /// The main climb, floor00 to floor49, is taken out by exact name, so a name with a suffix such
    /// as floor14b stays in.
    /// </summary>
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

        // Going through floor 49 ends on floor50, which the first assertion expects.
        expedition.Climb(through: Top - 1);

        Tell(expedition);
        Assert.Equal($"floor{Top}", FloorController.currentFloorName);
        Assert.DoesNotContain(expedition.Stays, stay => stay.EndedInDeath && FloorPlan.DepthOf(stay.Floor) <= 5);
        Assert.InRange(expedition.FinalDeaths, 0, 3);

        // Stays without a kill or with a death would distort the medians of a normal fight.
        var fights = expedition.Stays.FindAll(stay => stay is { Kills: > 0, EndedInDeath: false });
        Assert.InRange(Median(fights.Select(stay => (float)stay.BlowsToKill)), 2, 5);
        // BossSeconds is 0 where no boss fell, so those floors are left out.
        Assert.InRange(Median(fights.Select(stay => stay.BossSeconds).Where(seconds => seconds > 0)), 15, 60);
        Assert.InRange(Median(fights.Select(stay => stay.Seconds)), 40, 120);
        Assert.InRange(Median(fights.Select(stay => stay.Harm)), 0.4f, 1.5f);
        Assert.InRange(expedition.Stays.Count(stay => stay.NewGear.Length > 0), Top / 2, int.MaxValue);
    }

    [Fact]
    public void Every_floor_that_was_climbed_can_be_come_down_again()
    {
        using var expedition = new Expedition(HeroClass.Axe, seed: 2);
        expedition.Climb(through: Top - 1);

        expedition.Descend();

        Assert.Equal("floor00", FloorController.currentFloorName);
    }

    [Theory]
    [MemberData(nameof(SideFloors))]
    public void A_side_floor_is_played_through_with_gear_of_its_depth(string floor)
    {
        // The letters' sum picks the class, so a floor gets the same one in every run: floor14b
        // sums to 745, and 745 % 3 is 1.
        using var expedition = new Expedition((HeroClass)(floor.Sum(letter => letter) % 3));

        expedition.Visit(floor);

        Tell(expedition);
        Assert.InRange(expedition.FinalDeaths, 0, 2);

        // A prize may wait for another day, but no part of a floor is out of reach.
        Assert.InRange(expedition.Stays[^1].LeftBehind.Length, 0, 4);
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

    [Fact]
    public void Standing_still_before_the_bosses_costs_far_more_than_dodging()
    {
        string[] lairs = ["floor08", "floor14b", "floor36", "floor40", "floor43"];

        // Harm of zero when dodging fails too, because the quotient is then infinite or not a
        // number, and neither lies in the range.
        Assert.InRange(HarmTaken(isReckless: true) / HarmTaken(isReckless: false), 1.25f, float.MaxValue);

        // Each lair gets a new expedition, so nothing carries over from the one before.
        float HarmTaken(bool isReckless) => lairs.Sum(floor =>
        {
            using var expedition = new Expedition(HeroClass.Axe) { IsReckless = isReckless };
            expedition.Visit(floor);
            return expedition.Stays.Sum(stay => stay.Harm);
        });
    }

    [Fact]
    public void A_floor_without_a_way_through_is_reported_with_a_picture()
    {
        using var host = new GameHost();
        host.StartInArena();
        // The map is a single row, so there is no path around the ~~ between the 0 and the stairs.
        FloorPlan.Register("moat", depth: 1, floor =>
        {
            floor.Map(Themes.Garden, "#.0..~~..>.#");
            floor.Stairs('>', to: "floor02");
        });
        host.GoTo("moat");

        var stuck = Assert.Throws<StuckException>(new Autoplayer(host, "floor02", new Hint(), new Diary()).Play);

        Assert.Contains("Out of reach or given up: the way to floor02", stuck.Message);
        Assert.True(File.Exists(stuck.Picture));
        // Reached only if the assertions hold; after a failure the picture stays on disk.
        File.Delete(stuck.Picture);
    }

    /// <summary>
    /// Takes the upper middle of an even count: 1, 2, 4, 8 gives index 2, which is 4. There must be
    /// at least one value.
    /// </summary>
    static float Median(IEnumerable<float> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    void Tell(Expedition expedition) =>
        output.WriteLine($"{Report.Of(expedition.Stays)}\nFinal deaths: {expedition.FinalDeaths}");
}
