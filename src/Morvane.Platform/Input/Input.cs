/*
 * Turns queued input events into a steady per-frame picture that game code polls. Events collect
 * in a queue through Push, and BeginFrame, called once a frame before anyone reads, clears what
 * belonged to the last frame and applies the queue in order. Each TryApply overload returns true
 * when its event is used up and false when it must wait. The first refusal ends the frame's
 * intake, so later events wait behind it and order is kept.
 */
namespace Morvane.Platform;

/// <summary>The input of the current frame. The left mouse button is also a finger.</summary>
public static class Input
{
    public const int MouseFinger = 0;

    static readonly Queue<InputEvent> Pending = [];
    static readonly List<Touch> TouchList = [];
    static readonly List<InputEvent> KeyboardList = [];

    // One bit a mouse button.
    static int held;
    /// <summary>
    /// Buttons that flipped this frame. Each flips at most once a frame, so together with held this
    /// tells a press from a release.
    /// </summary>
    static int changed;

    static Input() => ProcessState.OnReset(() =>
    {
        Pending.Clear();
        TouchList.Clear();
        KeyboardList.Clear();
        held = changed = 0;
        MousePosition = Wheel = default;
        TextEntryArea = null;
    });

    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>This frame's key and text events, in order.</summary>
    public static IReadOnlyList<InputEvent> Keyboard => KeyboardList;

    public static Vector2 MousePosition { get; private set; }

    public static Vector2 Wheel { get; private set; }

    /// <summary>Where on the screen text is being entered; the host runs the input method while this is set.</summary>
    public static Rect? TextEntryArea { get; set; }

    /// <summary>
    /// Nothing is visible until a later BeginFrame gets to the event.
    /// </summary>
    public static void Push(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    public static bool IsHeld(MouseButton button) => (held & Bit(button)) != 0;

    public static bool WentDown(MouseButton button) => (changed & held & Bit(button)) != 0;

    public static bool WentUp(MouseButton button) => (changed & ~held & Bit(button)) != 0;

    public static bool WentDown(Key key)
    {
        foreach (var inputEvent in KeyboardList)
        {
            if (inputEvent is InputEvent.KeyPressed pressed && pressed.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    internal static void BeginFrame()
    {
        // Lifted touches go only now, so their last phase was readable for one whole frame. All
        // this clearing must precede the queue, or it would wipe the new events.
        TouchList.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < TouchList.Count; i++)
        {
            TouchList[i] = TouchList[i] with { Phase = TouchPhase.Stationary, DeltaPosition = default };
        }

        KeyboardList.Clear();
        changed = 0;
        Wheel = default;

        // An event that would hide a press or a release of this frame waits, so a click of any length is seen whole.
        while (Pending.TryPeek(out var next) && TryApply(next))
        {
            Pending.Dequeue();
        }
    }

    static int Bit(MouseButton button) => 1 << (int)button;

    static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.FingerChanged finger:
                return TryApply(finger.FingerId, finger.Phase, finger.Position);
            // The guard itself moves the finger. If that is refused, the next case keeps the event
            // queued and MousePosition stays in step with the touch.
            case InputEvent.MouseMoved moved when TryApply(MouseFinger, TouchPhase.Moved, moved.Position):
                MousePosition = moved.Position;
                return true;
            case InputEvent.MouseMoved:
                return false;
            case InputEvent.MouseButtonChanged click:
                return TryApply(click);
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                return true;
            default:
                KeyboardList.Add(inputEvent);
                return true;
        }
    }

    static bool TryApply(InputEvent.MouseButtonChanged click)
    {
        // A repeated press or release changes nothing and is dropped.
        if (IsHeld(click.Button) == click.IsDown)
        {
            return true;
        }

        if ((changed & Bit(click.Button)) != 0)
        {
            return false;
        }

        held ^= Bit(click.Button);
        changed |= Bit(click.Button);
        MousePosition = click.Position;
        if (click.Button == MouseButton.Left)
        {
            // The result can be ignored: a mouse finger that began or lifted this frame has its
            // changed bit set, so the check above has already returned.
            TryApply(MouseFinger, click.IsDown ? TouchPhase.Began : TouchPhase.Ended, click.Position);
        }

        return true;
    }

    static bool TryApply(int fingerId, TouchPhase phase, Vector2 position)
    {
        var index = TouchList.Count - 1;
        while (index >= 0 && TouchList[index].FingerId != fingerId)
        {
            index--;
        }

        if (index < 0)
        {
            // Moves and lifts of an unlisted finger are dropped, such as mouse moves with no
            // button down.
            if (phase == TouchPhase.Began)
            {
                TouchList.Add(new Touch(fingerId, position, default, phase));
            }

            return true;
        }

        var touch = TouchList[index];
        if (touch.Phase == TouchPhase.Began || touch.IsLifted)
        {
            return false;
        }

        // Moves within a frame add up: from x 10 to 14 and then 11 gives 4, then 4 + 11 - 14 = 1.
        // Ending back at 10 gives 0, which counts as stationary.
        var delta = touch.DeltaPosition + position - touch.Position;
        var lifts = phase is TouchPhase.Ended or TouchPhase.Canceled;
        TouchList[index] =
            new Touch(fingerId, position, delta, lifts ? phase : delta == default ? TouchPhase.Stationary : TouchPhase.Moved);
        return true;
    }
}
