namespace Morvane.Game;

/// <summary>The card of the day's task: at most one event is current, by the season or by the day of the month.</summary>
public partial class UIEventCardController : SceneSingleton<UIEventCardController>
{
    // The flag that marks floor N as cleared is N times this.
    const int flagsPerFloor = 16;

    public bool initialized;
    public bool isOpen;
    public EventCardDataSet[] eventData = [];

    /// <summary>An event id for each day of the month; entry 0 is never used.</summary>
    public string[] eventsCalender = [.. Enumerable.Repeat("", 32)];

    /// <summary>In order of priority; a season goes before the calendar.</summary>
    public SeasonalDataSet[] seasonals = [];
    public SeasonalItemDropListSet[] seasonalItemDrops = [];

    public Label floorText = null!, description_cnText = null!;
    public Image eventTypeImage = null!, targetIconImage = null!;
    public Button? eventCardButton;
    public string openSEName = "";
    public Curve? popupEase;
    public float popupTime = 1.2f;
    public Ease closeEase = Ease.InExpo;
    public float closeTime = 0.2f;

    readonly Dictionary<string, EventCardDataSet> eventDic = [];

    public static string descriptionSelect(EventCardDataSet data) => new Translations(
        data.description_en,
        data.description_jp,
        data.description_sp,
        data.description_ru,
        data.description_fr,
        data.description_pl,
        data.description_pt,
        data.description_de,
        data.description_cn_sm,
        data.description_cn_td,
        data.description_vn).current;

    /// <summary>Today's event, unless the character has done it or is too low. Notes the offer in the record.</summary>
    public EventCardDataSet? getCurrentEventData()
    {
        if (!Gatekeeper.checkMorvaneTime() || PlayerController.instance.OrNull()?.saveData is not { } record)
        {
            return null;
        }

        var now = Gatekeeper.getMorvaneTime();
        var season = Array.Find(seasonals, window => window.checkSeason(now) && eventDic.ContainsKey(window.eventID));
        var found = eventDic.GetValueOrDefault(season?.eventID ?? eventsCalender.ElementAtOrDefault(now.Day) ?? "");
        if (isCompleteOn(now, record) || (found is not null && !isMet(found.clear)))
        {
            return null;
        }

        // Under the new year, last year's completion would pass for one of the same day of this year.
        record.lastEventClearDayOfYear = record.lastEventYear == now.Year ? record.lastEventClearDayOfYear : 0;
        record.lastEventComplete = false;
        (record.lastEventYear, record.lastEventMonth, record.lastEventDay) = now;
        return found;
    }

    public string getCurrentEventID() => getCurrentEventData()?.eventID ?? "";

    public bool checkCurrentEventID(string eventID) => getCurrentEventID() == eventID;

    public List<SeasonalItemDropListSet> getSeasonalItemDropList() =>
        getCurrentEventData() is { } current ? [.. seasonalItemDrops.Where(list => list.eventID == current.eventID)] : [];

    public void updateCurrentEventButton() => eventCardButton?.Object.SetActive(getCurrentEventData() is not null);

    public void doCompleteCurrentEvent() => PlayerController.instance.OrNull()?.doCompCurrentEvent();

    public void doOpen()
    {
        var current = getCurrentEventData();
        eventCardButton?.Object.SetActive(current is not null);
        if (current is null)
        {
            return;
        }

        (floorText.Text, description_cnText.Text) = (current.floorText, descriptionSelect(current));
        (eventTypeImage.Sprite, targetIconImage.Sprite) = (current.eventTypeSprite, current.targetSprite);
        CommonHelper.setEnableCanvasGroup(Require<CanvasGroup>(), true);
        Transform.KillTweens();
        Transform.LocalScale = Vector3.UnitZ;
        Transform.TweenScale(Vector2.One, popupTime).Eased(popupEase);
        UIAudioLibrary.instance.OrNull()?.doPlay(openSEName);
        isOpen = true;
    }

    public void doClose()
    {
        CommonHelper.setEnableInteractableCanvasGroup(Require<CanvasGroup>(), false);
        Transform.KillTweens();
        Transform.TweenScale(Vector2.Zero, closeTime).Eased(closeEase);
        isOpen = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var data in eventData.Where(static data => data is { isEnable: true, eventID.Length: > 0 }))
        {
            eventDic.TryAdd(data.eventID, data);
        }
    }

    protected override void OnStart()
    {
        if (Transform.Root.Object.Name.Equals("systemroot", StringComparison.OrdinalIgnoreCase))
        {
            StartRoutine(awaitPlayer());
        }
    }

    static bool isMet(EventCardClearFloor clear) =>
        clear == EventCardClearFloor.all || (Enum.IsDefined(clear) && FlagController.CheckFlag((int)clear * flagsPerFloor));

    // A record that never completed a card by the day of the year is judged by its date and mark.
    static bool isCompleteOn(DateTime now, CharacterSaveData record) =>
        now.Year == record.lastEventYear && (record.lastEventClearDayOfYear != 0
            ? now.DayOfYear == record.lastEventClearDayOfYear
            : record.lastEventComplete && now.Month == record.lastEventMonth && now.Day == record.lastEventDay);

    IEnumerator awaitPlayer()
    {
        while (PlayerController.instance.OrNull() is not { initialized: true })
        {
            yield return Wait.FixedStep;
        }

        updateCurrentEventButton();
        initialized = true;
    }
}
