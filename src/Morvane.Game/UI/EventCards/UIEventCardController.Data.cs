/*
 * Describes event cards and the seasons in which events run. A card names the floor that must be
 * cleared and carries its texts by language, while a season turns its month and day pair into
 * dates in the current year and tests the game's clock against them.
 */
namespace Morvane.Game;

public partial class UIEventCardController
{
    /// <summary>The floor that a character must have cleared to be offered an event.</summary>
    public enum EventCardClearFloor
    {
        /// <summary>
        /// Each value equals its floor number, and 0 asks for none.
        /// </summary>
        all = 0,
        clear5 = 5,
        clear10 = 10,
        clear15 = 15,
        clear20 = 20,
        clear25 = 25,
        clear30 = 30,
        clear35 = 35,
        clear40 = 40,
        clear45 = 45,
        clear50 = 50,
    }

    public class EventCardDataSet
    {
        public bool isEnable = true;
        public string eventID = "";
        public EventCardClearFloor clear;
        public string floorText = "";
        public Sprite? eventTypeSprite, targetSprite;
        public string? description_jp, description_en, description_sp, description_ru, description_fr, description_pl;
        public string? description_pt, description_de, description_cn_sm, description_cn_td, description_vn;
    }

    /// <summary>A window of whole days that returns each year. One that would span the new year never matches.</summary>
    public class SeasonalDataSet
    {
        public string eventID = "";
        public int startMonth = 1, startDay = 1, endMonth = 1, endDay = 1;

        public bool isSeason => checkSeason(Gatekeeper.getMorvaneTime());

        /// <summary>
        /// Both end days count in full. An empty eventID ends the test before any date is built.
        /// </summary>
        public bool checkSeason(DateTime now) => eventID != "" && getStartDT(now) <= now && now.Date <= getEndDT(now);

        public DateTime getStartDT(DateTime now) => dayOf(now.Year, startMonth, startDay);

        public DateTime getEndDT(DateTime now) => dayOf(now.Year, endMonth, endDay) + new TimeSpan(23, 59, 59);

        /// <summary>
        /// A day past the month's end is cut back: 29 February becomes the 28th in an ordinary
        /// year. A month outside 1 to 12 still throws.
        /// </summary>
        static DateTime dayOf(int year, int month, int day) => new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)));
    }
}
