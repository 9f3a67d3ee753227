/*
 * Wraps a List and raises OnAdd or OnRemove with the item and its index. Add goes through Insert
 * and Remove goes through RemoveAt, so each event for a single item is raised in one place.
 * Handlers run synchronously inside the changing call.
 */
namespace Morvane.Game;

public readonly record struct EventListArgs<T>(T Item, int Index);

/// <summary>A list that tells its observers about every item that enters or leaves it.</summary>
public sealed class EventList<T> : IList<T>
{
    readonly List<T> _list;

    public EventList() => _list = [];

    /// <summary>
    /// Copies the items, so later changes to the source collection do not show here. No handler can
    /// be attached yet, so the starting items go unreported.
    /// </summary>
    public EventList(IEnumerable<T> collection) => _list = [.. collection];

    public EventList(int capacity) => _list = new List<T>(capacity);

    public event EventHandler<EventListArgs<T>>? OnAdd;

    public event EventHandler<EventListArgs<T>>? OnRemove;

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        _list.Insert(index, item);
        // Raised after the insertion, so a handler already finds the item at this index.
        OnAdd?.Invoke(this, new EventListArgs<T>(item, index));
    }

    public bool Remove(T item)
    {
        // Finds the first equal item; with duplicates, the later ones stay.
        var index = IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Read before the removal, because the event still has to carry the item.
        var item = _list[index];
        _list.RemoveAt(index);
        OnRemove?.Invoke(this, new EventListArgs<T>(item, index));
    }

    /// <summary>Reports every item while all are still in the list.</summary>
    public void Clear()
    {
        for (var i = 0; i < Count; i++)
        {
            OnRemove?.Invoke(this, new EventListArgs<T>(_list[i], i));
        }

        _list.Clear();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
