namespace Morvane.Platform;

// Searches go in hierarchy order and start with the object itself. T may be an interface.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the content must have put here.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).Select(member => member.Get<T>()).FirstOrDefault(found => found is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>This object and all below it; a switched-off child hides its branch unless asked for.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            var children = member.Transform.ChildList;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].Object.ActiveSelf)
                {
                    pending.Push(children[i].Object);
                }
            }
        }
    }
}
