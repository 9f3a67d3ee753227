using State = Morvane.Game.UIRoot.UIState;

namespace Morvane.Autoplay;

/// <summary>
/// Plays one stay on a floor, as a careful player would, from the arrival to a way out or a death. It reads the scene and
/// acts by touches alone. Each turn it looks around and does the most urgent thing; a method that returns true has used the turn.
/// </summary>
sealed partial class Autoplayer
{
    public const int FramesATurn = 10;
    public const float TurnSeconds = FramesATurn * Time.FixedDelta;

    const float LongestStay = 900;

    readonly GameHost host;
    readonly string exit;
    readonly Hint hint;
    readonly Diary diary;
    readonly Surroundings around = new(StageRoot.instance);
    readonly Chart chart = new(StageRoot.instance.RectTransform.WorldRect);
    readonly Hand hand;
    readonly Legs legs;
    readonly Pack pack;
    readonly Agenda agenda;
    readonly float arrival = Time.Now;

    /// <param name="exit">The floor to leave for.</param>
    /// <param name="isReckless">Never dodges.</param>
    public Autoplayer(GameHost host, string exit, Hint hint, Diary diary, bool isReckless = false)
    {
        (this.host, this.exit, this.hint, this.diary) = (host, exit, hint, diary);
        hand = new Hand(host);
        legs = new Legs(hand, around, chart, isReckless);
        pack = new Pack(hand, diary, FloorPlan.DepthOf(FloorController.currentFloorName), hint.Keeps);
        agenda = new Agenda(diary);
    }

    /// <summary>The enemies and boxes that it had not got at when it last looked.</summary>
    public string[] LeftBehind => [.. around.Boxes.Where(IsUntried).Select(Opening).Concat(Prey()).Select(errand => errand.Name)];

    /// <exception cref="StuckException">When it finds no way to the exit.</exception>
    public void Play()
    {
        while (!around.IsOver)
        {
            var turnEnds = Time.FrameCount + FramesATurn;
            around.Look();
            chart.Update(around);
            TickOffPlate();
            if (!(CloseInterruption() || Recover() || Fight() || pack.Tidy() || RunErrand()))
            {
                Linger();
            }

            while (Time.FrameCount < turnEnds && !around.IsOver)
            {
                hand.Lift();
                host.Frames();
                legs.KeepOffPads();
            }

            if (Time.Now - arrival > LongestStay)
            {
                throw Stuck($"still here after {LongestStay} s");
            }
        }

        hand.Lift();
    }

    bool CloseInterruption() => UIRoot.getUIState() switch
    {
        State.Normal => false,
        State.QuickGuidePanel => hand.Tap("QuickGuide/Close"),
        State.EventCardPanel => hand.Tap("EventCard/Card"),
        State.ItemInfoPanel => hand.Tap("ItemInfo/Close"),
        State.ShopPanel => hand.Tap("Shop/Close"),
        State.StroragePanel => hand.Tap("Storage/Close"),
        State.RecordPanel => hand.Tap("RecordSheet/Close"),
        var state => throw Stuck($"the {state} is in the way"),
    };

    StuckException Stuck(string reason)
    {
        var floor = FloorController.currentFloorName;
        var picture = Path.Combine(Path.GetTempPath(), $"morvane-stuck-{floor}-{Hero.playerClass}.png");
        host.SaveStage(picture, around.Map.Area);
        Errand[] undone = [.. NextMark(), .. Chores(), .. Plates(), .. WaysOut()];
        return new StuckException($"""
            {Hero.playerClass} is stuck on {floor} at {around.Describe(HeroPosition)}, bound for {exit}: {reason}.
            Picture: {picture}
            Carrying: {string.Join(", ", Pack.Filled.Select(slot => slot.itemName))}
            Out of reach or given up: {string.Join(", ", undone.Select(errand => errand.Name))}
            Last tried:
            {diary.LastLines}
            """, picture);
    }
}

sealed class StuckException(string message, string? picture = null) : Exception(message)
{
    public string? Picture => picture;
}
