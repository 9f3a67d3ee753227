/*
 * One table of cards is turned into the four arrays that UIEventCardController takes: card data,
 * the id for each day, the seasons and the seasonal drops. The card's id is what ties these arrays
 * together. Days is indexed by day of the month, while the others keep the table's order. The
 * static import brings in the controller's nested data types.
 */
using static Morvane.Game.UIEventCardController;

namespace Morvane.Content;

/// <summary>The event cards and the days on which they are offered. A card's description is the text "card.ID".</summary>
public static class EventCalendar
{
    /// <summary>
    /// Days 1 to 31 each stand in just one card, and seasonal cards list none. Days() looks up each
    /// number from 0 to 31 and takes the first card that has it: 7 gives "stray_lambs", 31 gives
    /// "old_pincer", and 0 gives an empty string. A day listed twice would silently go to the upper
    /// card, and a forgotten one would become empty, so move days in pairs.
    /// </summary>
    static readonly Card[] Table =
    [
        new(FloorController.aprilFoolEventID, "01F", "ui/star", "figures/sword_princess/portrait")
        {
            // Start month and day, then end month and day; a season of one day names it twice.
            Season = (4, 1, 4, 1),
            Drops = () => [Drops.Seasonal(FloorController.aprilFoolEventID, "aprilfool", chance: 15)],
        },
        new(FloorController.halloweenEventID, "12F", "ui/skull", "figures/pumpkin/idle_down")
        {
            Season = (10, 25, 10, 31),
            Drops = () => [Drops.Seasonal(FloorController.halloweenEventID, "pumpkin", chance: 12)],
        },
        new("clover", "01F", "ui/star", "world/clover_lucky") { Season = (3, 15, 3, 17) },

        new("stray_lambs", "01F", "ui/heart", "figures/sheep/idle_down") { Days = [7, 22] },
        new("banana_thief", "01F", "ui/attack", "figures/pirate/idle_down") { Days = [9, 24] },
        new("black_sheep", "01F", "ui/attack", "figures/sheep_black/idle_down") { Days = [10, 25] },
        new("hedge_king", "04F", "ui/attack", "figures/goblin_brute/idle_down") { Days = [1, 16] },
        new("toy_general", "06F", "ui/attack", "figures/toy_soldier/idle_down") { Days = [6, 21] },
        new("marsh_light", "09F", "ui/attack", "figures/wisp/idle_down") { Days = [11, 26] },
        new("old_pincer", "10F", "ui/attack", "figures/crab/idle_down") { Days = [8, 31] },
        new("overdue", "13F", "ui/attack", "figures/book/idle_down") { Days = [2, 17], Needs = EventCardClearFloor.clear10 },
        new("blue_notes", "17F", "ui/star", "world/plate_lit") { Days = [12, 27], Needs = EventCardClearFloor.clear15 },
        new("lost_flame", "22F", "ui/heart", "figures/wisp_gold/idle_down") { Days = [3, 18],
            Needs = EventCardClearFloor.clear20 },
        new("encore", "28F", "ui/clock", "figures/imp/idle_down") { Days = [13, 28], Needs = EventCardClearFloor.clear25 },
        new("prize_hog", "33F", "ui/attack", "figures/boar_mad/idle_down") { Days = [4, 19],
            Needs = EventCardClearFloor.clear30 },
        new("lanterns", "38F", "ui/star", "figures/oni/idle_down") { Days = [14, 29], Needs = EventCardClearFloor.clear35 },
        new("starlight_post", "41F", "ui/clock", "figures/star/idle_down") { Days = [5, 20],
            Needs = EventCardClearFloor.clear40 },
        new("vow_of_silence", "44F", "ui/star", "figures/cultist/idle_down") { Days = [15], Needs = EventCardClearFloor.clear40 },
        new("feeding_time", "-1F", "ui/heart", "figures/wolf_hell/idle_down") { Days = [23],
            Needs = EventCardClearFloor.clear35 },
        new("boundary_toll", "43F", "ui/star", "figures/star/idle_down") { Days = [30], Needs = EventCardClearFloor.clear40 },
    ];

    public static EventCardDataSet[] Cards() => Array.ConvertAll(Table, Define);

    /// <summary>An id for each day of the month, from entry 1 on.</summary>
    public static string[] Days() =>
        [.. Enumerable.Range(0, 32).Select(day => Array.Find(Table, card => card.Days.Contains(day))?.Id ?? "")];

    /// <summary>Where seasons overlap, the card that is first in the table holds.</summary>
    public static SeasonalDataSet[] Seasons() => [.. Table.Where(card => card.Season is not null).Select(Window)];

    /// <summary>
    /// The drop lists are made on this call, not when the table is, because each card holds only a
    /// function. Cards without one add nothing.
    /// </summary>
    public static SeasonalItemDropListSet[] SeasonalDrops() => [.. Table.SelectMany(card => card.Drops?.Invoke() ?? [])];

    /// <summary>
    /// Call it only for a card that has a season, as Seasons makes sure by its filter; a null
    /// Season would throw here.
    /// </summary>
    static SeasonalDataSet Window(Card card)
    {
        var window = new SeasonalDataSet { eventID = card.Id };
        (window.startMonth, window.startDay, window.endMonth, window.endDay) = card.Season!.Value;
        return window;
    }

    static EventCardDataSet Define(Card card)
    {
        // The languages are taken by position and are all text, so a swapped pair would still
        // compile and show the wrong language. Note that vn comes after the two cn entries; the
        // last value is dropped.
        var data = new EventCardDataSet
        {
            eventID = card.Id,
            clear = card.Needs,
            floorText = card.Place,
            eventTypeSprite = Art.Get(card.KindPicture),
            targetSprite = Art.Get(card.TargetPicture),
        };
        (data.description_en, data.description_jp, data.description_sp, data.description_ru, data.description_fr,
            data.description_pl, data.description_pt, data.description_de, data.description_cn_sm, data.description_cn_td,
            data.description_vn, _) = Texts.Get($"card.{card.Id}");
        return data;
    }

    /// <summary>
    /// Id is also part of the text key and is repeated in the drop lists, so a new id must be
    /// changed in those places too.
    /// </summary>
    sealed record Card(string Id, string Place, string KindPicture, string TargetPicture)
    {
        /// <summary>
        /// A card that leaves this out gets the enum's zero value.
        /// </summary>
        public EventCardClearFloor Needs { get; init; }

        /// <summary>Days of the month.</summary>
        public int[] Days { get; init; } = [];

        /// <summary>
        /// Null keeps the card out of Seasons, so it is offered by its Days alone.
        /// </summary>
        public (int FromMonth, int FromDay, int ToMonth, int ToDay)? Season { get; init; }

        /// <summary>What enemies may drop besides while the card is current; each list names the card's id.</summary>
        public Func<SeasonalItemDropListSet[]>? Drops { get; init; }
    }
}
