/*
 * Follows one finger from its press until Continue returns false. The constructor finds what was
 * hit, selects the nearest pointer target and sends it the press; each later touch goes through
 * Continue, which handles movement before a lift. Once an object accepts a drag, the gesture can
 * no longer end in a click, and a pressed object other than the drag's owner is released at once.
 */
namespace Morvane.Platform;

/// <summary>What one finger does to the interface: it presses a widget, and then clicks it, slides off it or drags.</summary>
sealed class Gesture
{
    /// <summary>How far a finger may wander, as a share of the screen's width, before it drags.</summary>
    const float DragThreshold = 0.015f;

    readonly PointerEvent pointer;
    readonly SceneObject? hit;
    SceneObject? pressed;
    IDrag? dragged;
    bool isOver = true;

    public Gesture(Touch touch)
    {
        pointer = new PointerEvent { FingerId = touch.FingerId, PressPosition = touch.Position, Position = touch.Position };
        hit = Pointers.HitTest(touch.Position);
        Pointers.Selected = pressed = Pointers.Nearest<IPointerTarget>(hit);
        hit?.GetInParents<ScrollRect>()?.StopMoving();
        Pointers.Send<IPointerDown, PointerEvent>(pressed, pointer, static (to, pointer) => to.OnPointerDown(pointer));
    }

    public int FingerId => pointer.FingerId;

    /// <summary>False once the finger has lifted.</summary>
    public bool Continue(Touch touch)
    {
        // The lifting touch is moved too, so its last step can still begin a drag and rule out the
        // click.
        if (touch.Position != pointer.Position)
        {
            MoveTo(touch.Position);
        }

        if (!touch.IsLifted)
        {
            return true;
        }

        // Decided before Lift, whose handlers may change what is under the finger. A touch that
        // lifts in another phase than Ended sends the release but no click.
        var clicked = touch.Phase == TouchPhase.Ended && dragged is null && Pointers.TargetAt(touch.Position) == pressed;
        Lift();
        if (clicked)
        {
            Pointers.Send<IPointerClick, PointerEvent>(pressed, pointer, static (to, pointer) => to.OnPointerClick(pointer));
        }

        TellDragged(static (to, pointer) => to.OnEndDrag(pointer));
        return false;
    }

    void MoveTo(Vector2 position)
    {
        // Until a drag begins, the distance counts from the press, so small steps add up. On a
        // screen 1000 wide the threshold is 15: two steps of 10 the same way give 10, then 20, and
        // the first OnDrag receives all 20.
        pointer.Delta = position - (dragged is null ? pointer.PressPosition : pointer.Position);
        pointer.Position = position;
        if (dragged is null && pointer.Delta.Length() > DragThreshold * Screen.Width)
        {
            BeginDrag();
        }

        TellDragged(static (to, pointer) => to.OnDrag(pointer));
        var wasOver = isOver;
        isOver = pressed is not null && Pointers.TargetAt(position) == pressed;
        if (wasOver && !isOver)
        {
            Pointers.Send<IPointerExit, PointerEvent>(pressed, pointer, static (to, pointer) => to.OnPointerExit(pointer));
        }
    }

    void BeginDrag()
    {
        for (var owner = Pointers.Nearest<IDrag>(hit.OrNull()); owner is not null; owner = Pointers.Nearest<IDrag>(owner.Parent))
        {
            if (owner.Get<IDrag>() is { } candidate && candidate.AcceptsDrag(pointer))
            {
                // The pressed object gets its release now and is forgotten, so no exit or second
                // release reaches it later. An owner that was itself pressed stays pressed until
                // the finger lifts.
                if (owner != pressed)
                {
                    Lift();
                    pressed = null;
                }

                dragged = candidate;
                TellDragged(static (to, pointer) => to.OnBeginDrag(pointer));
                return;
            }
        }
    }

    void Lift() => Pointers.Send<IPointerUp, PointerEvent>(pressed, pointer, static (to, pointer) => to.OnPointerUp(pointer));

    void TellDragged(Action<IDrag, PointerEvent> call)
    {
        if (dragged is Component { IsActiveAndEnabled: true })
        {
            Log.Guard((dragged, pointer, call), static job => job.call(job.dragged, job.pointer));
        }
    }
}
