namespace Morvane.Game;

public enum FlagControllerActionType
{
    match,
    enter,
    exit,
    unmatch,
}

/// <summary>The handlers that a scene wires to one happening. They run in order, inside <see cref="Invoke"/>.</summary>
public sealed class FlagActionEvent : IEnumerable
{
    // Replaced rather than changed, so that a handler may add or remove others while the list runs.
    Delegate[] handlers = [];

    public int Count => handlers.Length;

    public void Add(Action<FlagControllerActionType> handler) => handlers = [.. handlers, handler];

    public void Add(Action handler) => handlers = [.. handlers, handler];

    public void Add(IEnumerable<Action<FlagControllerActionType>> more) => handlers = [.. handlers, .. more];

    public void Remove(Action<FlagControllerActionType> handler) =>
        handlers = Array.FindAll(handlers, other => !other.Equals(handler));

    public void Remove(Action handler) => handlers = Array.FindAll(handlers, other => !other.Equals(handler));

    public void Invoke(FlagControllerActionType type)
    {
        foreach (var handler in handlers)
        {
            if (handler.Target is not Entity { IsDestroyed: true })
            {
                (handler as Action)?.Invoke();
                (handler as Action<FlagControllerActionType>)?.Invoke(type);
            }
        }
    }

    /// <summary>How a relay passes on the result of its test: as a match, or not at all.</summary>
    public void InvokeIf(bool holds)
    {
        if (holds)
        {
            Invoke(FlagControllerActionType.match);
        }
    }

    public IEnumerator GetEnumerator() => handlers.GetEnumerator();
}
