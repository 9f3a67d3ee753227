namespace Morvane.Platform;

/// <summary>One finger, from its press to its release. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    public int FingerId { get; init; }

    public Vector2 PressPosition { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous drag event, or since the press.</summary>
    public Vector2 Delta { get; set; }
}

/// <summary>An arrow key, sent to the widget that was pressed last.</summary>
public readonly record struct MoveEvent(Vector2 Vector, Key Direction);

/// <summary>A press goes to the nearest object with such a component, from the widget that was hit upwards.</summary>
public interface IPointerTarget;

public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Follows every press, wherever the finger lifts, or as soon as a drag takes the finger over.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>The finger lifted over the object that it pressed, and nothing was dragged.</summary>
public interface IPointerClick : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The finger slid off the object that it pressed.</summary>
public interface IPointerExit : IPointerTarget
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDrag
{
    /// <summary>A drag that is turned down is offered to the objects above.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheel
{
    void OnWheel(Vector2 notches);
}

public interface INavigate
{
    void OnMove(MoveEvent move);
}

/// <summary>Hands an object's pointer events to whoever a layout wires to them, while its canvas groups allow input.</summary>
public sealed class PointerRelay : Component, IPointerDown, IPointerUp, IPointerClick, IDrag
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Dragged;

    public void OnPointerDown(PointerEvent pointer) => Raise(Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(Clicked, pointer);

    public bool AcceptsDrag(PointerEvent pointer) => Dragged is not null;

    public void OnDrag(PointerEvent pointer) => Raise(Dragged, pointer);

    void Raise(Action<PointerEvent>? handlers, PointerEvent pointer)
    {
        if (CanvasGroup.AllowsInput(Object))
        {
            handlers?.Invoke(pointer);
        }
    }
}
