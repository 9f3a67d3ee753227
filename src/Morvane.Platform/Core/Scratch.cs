namespace Morvane.Platform;

/// <summary>A list on loan for one <c>using</c> block, for per-step code that may be re-entered.</summary>
public readonly struct Scratch<T> : IDisposable
{
    static readonly Stack<List<T>> Spare = [];

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
