/*
 * Routes input to widgets once per Dispatch: touches first, then the mouse's hover, the wheel and
 * the arrow keys. A touch that begins creates a Gesture, and later touches with its finger's id
 * advance it until it ends. HitTest finds the frontmost widget, Nearest climbs from there to an
 * object that handles the event, and Send calls the handlers on it. Gestures set Selected, which
 * then receives the arrow keys, even in the same frame.
 */
namespace Morvane.Platform;

/// <summary>Turns the frame's touches, wheel and arrow keys into events for the widgets under them.</summary>
public static class Pointers
{
    static readonly List<Gesture> Gestures = [];
    static Vector2 lastMousePosition;

    /// <summary>
    /// A reset drops the running gestures without sending a release or an end of drag, and lets go
    /// of the objects held here.
    /// </summary>
    static Pointers() => ProcessState.OnReset(() =>
    {
        Gestures.Clear();
        lastMousePosition = default;
        Selected = Hovered = null;
    });

    /// <summary>The object that took the latest press; none when that press went elsewhere.</summary>
    public static SceneObject? Selected { get; internal set; }

    /// <summary>The object that a press of the mouse would go to.</summary>
    internal static SceneObject? Hovered { get; private set; }

    /// <summary>The frontmost widget that catches touches at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvas.All[i].Object, point, GroupState.Open) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The object that a press at a screen point would go to.</summary>
    public static SceneObject? TargetAt(Vector2 point) => Nearest<IPointerTarget>(HitTest(point));

    internal static void Dispatch()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            Follow(Input.Touches[i]);
        }

        // A widget that appears under a resting mouse becomes Hovered only after the mouse moves
        // or its left button goes up.
        if (Input.MousePosition != lastMousePosition || Input.WentUp(MouseButton.Left))
        {
            (lastMousePosition, Hovered) = (Input.MousePosition, TargetAt(Input.MousePosition));
        }

        if (Input.Wheel != Vector2.Zero)
        {
            Send<IWheel, Vector2>(Nearest<IWheel>(HitTest(Input.MousePosition)), Input.Wheel, static (to, by) => to.OnWheel(by));
        }

        for (var i = 0; i < Input.Keyboard.Count; i++)
        {
            if (Input.Keyboard[i] is InputEvent.KeyPressed { Key: var key } && ArrowOf(key) is { } arrow)
            {
                Send<INavigate, MoveEvent>(Selected, new MoveEvent(arrow, key), static (to, move) => to.OnMove(move));
            }
        }
    }

    internal static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => from is null || from.Get<T>() is Component { Enabled: true } ? from : Nearest<T>(from.Parent);

    /// <summary>
    /// Calls each active handler on the target, not just the first. A null target makes the loop's
    /// comparison false, so nothing is sent.
    /// </summary>
    internal static void Send<THandler, TEvent>(SceneObject? target, TEvent data, Action<THandler, TEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsActiveAndEnabled: true })
            {
                Log.Guard((handler, data, call), static job => job.call(job.handler, job.data));
            }
        }
    }

    static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Gestures.Add(new Gesture(touch));
            return;
        }

        // Runs backwards because RemoveAt shifts the later items down. A touch without a gesture,
        // as after a reset, is ignored.
        for (var i = Gestures.Count - 1; i >= 0; i--)
        {
            if (Gestures[i].FingerId == touch.FingerId && !Gestures[i].Continue(touch))
            {
                Gestures.RemoveAt(i);
            }
        }
    }

    static SceneObject? HitTest(SceneObject widget, Vector2 point, GroupState groups)
    {
        groups = groups.Enter(widget);
        // A group that lets touches through ends the search only if no independent group lies
        // below it. A clip cuts off its whole branch, so a child scrolled outside it cannot be
        // hit.
        if ((!groups.BlocksTouches && !CanvasGroup.HasIndependentBelow(widget.Transform))
            || (widget.Get<RectClip>() is { Enabled: true } && !widget.RectTransform.ContainsWorldPoint(point)))
        {
            return null;
        }

        var children = widget.Transform.ChildList;
        // Later children are painted over earlier ones, so the last is asked first, and the widget
        // itself only after all of them.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Object.ActiveSelf && HitTest(children[i].Object, point, groups) is { } hit)
            {
                return hit;
            }
        }

        return groups.BlocksTouches && CatchesTouches(widget) && widget.RectTransform.ContainsWorldPoint(point) ? widget : null;
    }

    /// <summary>
    /// A plain Graphic counts too: it covers what lies behind it, and the press then climbs to a
    /// target among its parents.
    /// </summary>
    static bool CatchesTouches(SceneObject widget)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is { Enabled: true } and (Graphic { BlocksTouches: true } or IPointerTarget or IDrag))
            {
                return widget.Transform is RectTransform;
            }
        }

        return false;
    }

    static Vector2? ArrowOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };
}
