/*
 * Plays the floor of each event day with a sword hero, and checks that the save records the event
 * as done on that day.
 */
namespace Morvane.Autoplay;

public sealed class EventTests
{
    [Theory]
    [InlineData("10-25", "floor12b")]
    [InlineData("04-01", "grasslands01")]
    [InlineData("03-16", "grasslands01")]
    [InlineData("06-07", "grasslands01")]
    [InlineData("06-09", "grasslands02")]
    [InlineData("06-10", "grasslands03")]
    [InlineData("06-01", "floor04")]
    [InlineData("06-06", "floor06")]
    [InlineData("06-11", "floor09")]
    [InlineData("06-08", "floor10")]
    [InlineData("06-02", "floor13")]
    [InlineData("06-12", "floor17")]
    [InlineData("06-03", "floor22")]
    [InlineData("06-13", "floor28")]
    [InlineData("06-04", "floor33")]
    [InlineData("06-14", "floor38")]
    [InlineData("06-23", "underworld01")]
    public void The_task_of_the_day_is_done_by_clearing_its_floor(string day, string floor)
    {
        // Visit sets the game's clock from this day, to 18:00 UTC.
        using var expedition = new Expedition(HeroClass.Sword) { Day = DateOnly.Parse($"2025-{day}") };

        // It starts over after a final death; too many stays on a floor throw, which fails the
        // test.
        expedition.Visit(floor);

        Assert.True(Hero.saveData.lastEventComplete);
        // 2025 is no leap year, so 04-01 is day 91.
        Assert.Equal(expedition.Day?.DayOfYear, Hero.saveData.lastEventClearDayOfYear);
    }
}
