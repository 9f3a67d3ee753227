/*
 * Turns a press into a hold through a coroutine started by OnPointerDown. The coroutine first
 * waits out a threshold, then raises the start event and advances the ring until the hold is done.
 * The pointer handlers talk to it through isDown, which it checks each frame, and through _point,
 * which places the ring. Code events run before their layout counterparts.
 */
namespace Morvane.Game;

public delegate void ButtonOnEventHandler(Button button, PointerEvent pointer);

public delegate void ButtonOnMoveHandler(Button button, MoveEvent move);

public delegate void ButtonOnHandler(Button button);

public delegate void EventWithButtonPointerEventData(Button button, PointerEvent pointer);

public delegate void EventWithButtonAxeEventData(Button button, MoveEvent move);

public delegate void EventWithButtonEventData(Button button);

/// <summary>Gives the button beside it a long press, whose progress shows as a ring under the finger.</summary>
public class UIButtonHoldDownEvent : Component, IPointerDown, IPointerUp, IPointerExit, INavigate
{
    public bool isVisibleHolddownProgress = true;
    /// <summary>
    /// Comes on top of holdDoneTime, so with the defaults a hold is done after about 0.3 + 1 = 1.3
    /// seconds.
    /// </summary>
    public float holdDownStartThresholdTime = 0.3f;
    public float holdDoneTime = 1;

    // Wired by the layout; each runs after the code event of the same name.
    public EventWithButtonPointerEventData? m_onHoldDownStartEvent;
    public EventWithButtonAxeEventData? m_onHoldDownMoveEvent;
    public EventWithButtonEventData? m_onHoldDownAbortEvent;
    public EventWithButtonEventData? m_onHoldDownDoneEvent;

    Button _button = null!;
    Vector2 _point;
    bool isHoldMode;
    /// <summary>
    /// Clearing this is how a release, a slide off the button or a disable reaches the running
    /// coroutine.
    /// </summary>
    bool isDown;

    public event ButtonOnEventHandler? onHoldDownStartEvent;

    public event ButtonOnMoveHandler? onHoldDownMoveEvent;

    public event ButtonOnHandler? onHoldDownAbortEvent;

    public event ButtonOnHandler? onHoldDownDoneEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        _point = pointer.Position;
        if (_button.IsInteractable)
        {
            StartRoutine(hold(pointer));
        }
    }

    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    public void OnMove(MoveEvent move)
    {
        // Followed before the hold begins too, so that the start event and the ring use the
        // finger's latest place.
        _point += move.Vector;
        if (isHoldMode)
        {
            onHoldDownMoveEvent?.Invoke(_button, move);
            m_onHoldDownMoveEvent?.Invoke(_button, move);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (isHoldMode)
        {
            abort();
        }

        // A finger that slides off before the hold has begun must not go on to complete it.
        isDown = false;
    }

    protected override void OnCreate() => _button = Require<Button>();

    // A button that is hidden under the finger never hears of the release.
    protected override void OnDisable() => isDown = false;

    IEnumerator hold(PointerEvent pointer)
    {
        // A second finger cancels the hold.
        (isHoldMode, isDown) = (false, !isDown);
        var start = Time.Now + holdDownStartThresholdTime;
        while (isDown && Time.Now < start)
        {
            yield return null;
        }

        // Let go before the threshold: no start event was raised, so the press ends without an
        // abort event. The coroutine of a second finger also leaves here, as its press has turned
        // isDown off.
        if (!isDown)
        {
            yield break;
        }

        isHoldMode = true;
        pointer.Position = _point;
        onHoldDownStartEvent?.Invoke(_button, pointer);
        m_onHoldDownStartEvent?.Invoke(_button, pointer);
        for (var end = Time.Now + holdDoneTime; Time.Now < end;)
        {
            // The share of the time gone by: with 0.25 s of 1 s left, 0.75. A holdDoneTime of zero
            // skips the loop, so nothing is divided by zero and done follows start directly.
            showProgress(_point, true, 1 - (end - Time.Now) / holdDoneTime);
            yield return null;
            // Checked before the loop looks at the clock again, so a release seen in the last
            // frame aborts the hold instead of completing it.
            if (!isDown)
            {
                abort();
                yield break;
            }
        }

        showProgress(_point, false, 0);
        onHoldDownDoneEvent?.Invoke(_button);
        m_onHoldDownDoneEvent?.Invoke(_button);
    }

    void abort()
    {
        // Cleared before the handlers run, so a move that arrives during them is no longer
        // reported as part of a hold.
        isHoldMode = isDown = false;
        onHoldDownAbortEvent?.Invoke(_button);
        m_onHoldDownAbortEvent?.Invoke(_button);
        showProgress(Vector2.Zero, false, 0);
    }

    void showProgress(Vector2 point, bool visible, float progress)
    {
        // Hides only the ring; the events are raised all the same.
        if (!isVisibleHolddownProgress)
        {
            return;
        }

        // The ring is drawn by the root interface where there is one, and by the loading scene's
        // controller otherwise.
        if (UIRoot.instance.Exists())
        {
            UIRoot.updateHoldPointer(RectTransform, point, visible, progress);
        }
        else
        {
            LoadSceneController.updateHoldPointer(RectTransform, point.X, point.Y, visible, progress);
        }
    }
}
