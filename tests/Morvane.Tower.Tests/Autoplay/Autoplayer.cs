using State = Morvane.Game.UIRoot.UIState;

namespace Morvane.Autoplay;

/// <summary>
/// Plays one stay on a floor, as a careful player would, from the arrival to a way out or a death. It reads the scene and
/// acts by touches alone. Six times a second it looks around and does the most urgent thing.
/// </summary>
sealed partial class Autoplayer
{
    const int FramesATurn = 10;
    const float TurnSeconds = FramesATurn * Time.FixedDelta;
    const float LongestStay = 900;

    readonly GameHost host;
    readonly Hand hand;
    readonly Pack pack;
    readonly Diary diary;
    readonly Hint hint;
    readonly string exit;
    readonly StageRoot floor = StageRoot.instance;
    readonly Surroundings around = new();
    readonly Chart chart = new(StageRoot.instance.RectTransform.WorldRect);
    readonly float arrival = Time.Now;

    /// <param name="exit">The floor to leave for.</param>
    public Autoplayer(GameHost host, string exit, Hint hint, Diary diary)
    {
        (this.host, this.exit, this.hint, this.diary) = (host, exit, hint, diary);
        hand = new Hand(host);
        pack = new Pack(hand, diary, FloorPlan.DepthOf(FloorController.currentFloorName), hint.Keeps);
    }

    /// <summary>Never dodges.</summary>
    public bool IsReckless { get; init; }

    bool IsOver => !floor.Exists() || FloorController.isLoading || Hero.stats.isDead;

    public void Play()
    {
        while (!IsOver)
        {
            var turnEnds = Time.FrameCount + FramesATurn;
            around.Look();
            chart.Update(around);
            TickOffPlate();
            _ = CloseInterruption() || Recover() || Fight() || pack.Tidy() || RunErrand() || Linger();
            while (Time.FrameCount < turnEnds && !IsOver)
            {
                hand.Lift();
                host.Frames();
                KeepOffPads();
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

    // A hero who has a target follows it anywhere.
    void KeepOffPads()
    {
        if (IsOver || Hero is not { isMove: true, target: { } target })
        {
            return;
        }

        var ahead = Geometry.MoveTowards(HeroPosition, target.Transform.PositionXY, 12);
        if (around.Pads.Select(pad => pad.Ground).Concat(around.Plates.Select(Patch.Of))
            .Any(ground => ground.DistanceTo(ahead) < MathF.Min(Chart.HeroRadius + 2, ground.DistanceTo(HeroPosition))))
        {
            hand.Halt();
        }
    }

    /// <param name="isBold">Takes the harm, when waiting for a gap has led nowhere.</param>
    bool Walk(Route route, bool isBold = false)
    {
        if (isBold || !Dodge(chart.Aim(route, HeroPosition)))
        {
            Steer(() => chart.Aim(route, HeroPosition));
        }

        return true;
    }

    bool Dodge(Vector2 intended)
    {
        if (IsReckless || Dodging.Sidestep(intended, around.Threats, chart) is not { } place)
        {
            return false;
        }

        Steer(() => place);
        return true;
    }

    bool StandBy()
    {
        if (!Dodge(HeroPosition))
        {
            hand.Halt();
        }

        return true;
    }

    void Steer(Func<Vector2> aim)
    {
        var last = HeroPosition;

        // A warp makes the rest of the route meaningless.
        for (var frame = 0; frame < FramesATurn && !IsOver && Vector2.Distance(last, HeroPosition) < Cell.Size; frame++)
        {
            last = HeroPosition;
            hand.SteerTo(aim());
        }

        if (!IsOver && Vector2.Distance(last, HeroPosition) >= Cell.Size)
        {
            hand.Halt();
        }
    }

    /// <summary>Goes for an enemy, a box or a keeper: by the route while something is in between, and then with a tap.</summary>
    bool GoFor(Component thing, Route route, bool isBold)
    {
        var stand = Geometry.MoveTowards(HeroPosition, thing.Place, MathF.Max(thing.Distance - Reach, 0));
        if (route.Pad is not null || !chart.IsClear(HeroPosition, stand))
        {
            return route.Points.Count == 1 && Vector2.Distance(route.Points[0], HeroPosition) < Chart.Slack ? hand.Choose(thing) : Walk(route, isBold);
        }

        return (!isBold && Dodge(stand)) || Hero.target == thing.Object || hand.Choose(thing) || Walk(route, isBold);
    }

    StuckException Stuck(string reason)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"morvane-stuck-{FloorController.currentFloorName}-{Hero.playerClass}.png");
        host.SaveStage(picture, floor.RectTransform.WorldRect);
        return new StuckException($"""
            {Hero.playerClass} is stuck on {FloorController.currentFloorName} at {Describe(HeroPosition)}, bound for {exit}: {reason}.
            Picture: {picture}
            Carrying: {string.Join(", ", Pack.Filled.Select(slot => slot.itemName))}
            Out of reach or given up: {string.Join(", ", Errands().Select(errand => errand.Name))}
            Last tried:
            {diary.LastLines(14)}
            """, picture);
    }

    /// <summary>Counted as in the floor's drawing: from 0, from the upper left corner.</summary>
    string Describe(Vector2 point) => $"(column {(int)(point.X / Cell.Size)}, line {(int)((floor.RectTransform.Size.Y - point.Y) / Cell.Size)})";
}

sealed class StuckException(string message, string? picture = null) : Exception(message)
{
    public string? Picture => picture;
}
