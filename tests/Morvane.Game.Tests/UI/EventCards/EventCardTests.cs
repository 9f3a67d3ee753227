/*
 * Checks which event card a day brings, how the card behaves in play, and how a season's dates are
 * read. The tests that need a running game call StartOn, which sets the clock and then hands over
 * a character who still has the day's event to do. They go on to replace the seasons, the calendar
 * or the flags of the running card controller, and ask it again for the current event.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.UIEventCardController;

namespace Morvane.Game.Tests;

public sealed class EventCardTests : IDisposable
{
    readonly GameHost host = new();

    static UIEventCardController Cards => UIEventCardController.instance!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheDaysCardOpensOnceDressesTheHeroAndIsGoneWhenDone()
    {
        StartOn(new DateTime(2026, 4, 1));
        host.RunUntil(() => SystemRoot.state == 2);
        Assert.Equal(UIRoot.UIState.EventCardPanel, UIRoot.getUIState());
        Assert.Equal("princess", Hero.Require<CharacterAnimationController>().forceDressName);

        host.Run(1);
        host.Tap(Screen.Size / 2);
        host.Run(0.5);
        // The hero still stands in the middle, so the tap that closed the card did not also send
        // him walking.
        Assert.Equal((false, Arena.Middle), (Cards.isOpen, HeroPosition));
        host.Tap("EventCardButton");
        Assert.True(Cards.isOpen);

        Hero.doCompCurrentEvent();
        // The dress and the button are checked after a change of floor, not straight after the
        // event is done.
        host.GoTo(Arena.Annex);
        Assert.Equal(("", false, false), (Cards.getCurrentEventID(), Cards.isOpen, Cards.eventCardButton!.Object.ActiveSelf));
        Assert.Equal("", Hero.Require<CharacterAnimationController>().forceDressName);
    }

    [Fact]
    public void ASeasonGoesBeforeTheCalendarAndACardMayNeedAFloorCleared()
    {
        StartOn(new DateTime(2026, 7, 31));
        var (pumpkin, fool) = (FloorController.halloweenEventID, FloorController.aprilFoolEventID);
        Cards.seasonals = [];
        // The clock stands on the 31st, and the entry with that index gives the card.
        Cards.eventsCalender[31] = pumpkin;
        Assert.Equal(pumpkin, Cards.getCurrentEventID());

        // The unknown event is passed over for the next season. Once that one needs a cleared
        // floor, the answer is no card at all, not the calendar's pumpkin, until flag 320 is set.
        Cards.seasonals = [new() { eventID = "unknown", endMonth = 12 }, new() { eventID = fool, endMonth = 12 }];
        Cards.getCurrentEventData()!.clear = EventCardClearFloor.clear20;
        Assert.Equal("", Cards.getCurrentEventID());
        FlagController.setByIndex(320, true);
        Assert.Equal(fool, Cards.getCurrentEventID());
    }

    /// <summary>
    /// A start on 29 February counts from the 28th in 2025 but not in the leap year 2024. The last
    /// day holds up to its final half second, and a span from December to January does not run over
    /// the new year.
    /// </summary>
    [Theory]
    [InlineData(2, 29, 3, 1, "2025-02-28 00:00:00", true)]
    [InlineData(2, 29, 3, 1, "2024-02-28 23:59:59", false)]
    [InlineData(2, 29, 3, 1, "2025-03-01 23:59:59.5", true)]
    [InlineData(2, 29, 3, 1, "2025-03-02 00:00:00", false)]
    [InlineData(12, 25, 1, 5, "2025-12-30 12:00:00", false)]
    public void ASeasonIsWholeDaysWithinOneYear(int fromMonth, int fromDay, int toMonth, int toDay, DateTime now, bool holds) =>
        Assert.Equal(holds, new SeasonalDataSet
        {
            eventID = "season",
            startMonth = fromMonth,
            startDay = fromDay,
            endMonth = toMonth,
            endDay = toDay,
        }.checkSeason(now));

    void StartOn(DateTime day)
    {
        // The clock comes first, because NewCharacter stamps the record with the game's current
        // date.
        host.Clock.Now = new DateTimeOffset(day.AddHours(18), TimeSpan.Zero);
        Arena.Install();
        var record = NewCharacter(Universe.PlayerClass.Sword, Arena.Name);

        // The last card that this character did was on the same day of the year before.
        record.lastEventYear--;
        host.Continue(record);
    }
}
