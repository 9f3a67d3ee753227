namespace Morvane.Platform;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The scene's place in the catalogue.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>False while the scene is being built, which keeps all its objects asleep.</summary>
    internal bool IsAwake { get; private set; }

    /// <summary>A new root object.</summary>
    public SceneObject Add(string name, Transform? transform = null) => new(name, transform ?? new Transform(), this);

    internal Scene Wake()
    {
        IsAwake = true;
        SceneObject.Wake(RootList);
        return this;
    }

    internal void DestroyAll()
    {
        while (RootList is [var root, ..])
        {
            root.DestroyNow();
            root.MoveToRootOf(null);
        }
    }
}
