namespace Morvane.Platform;

public enum LoadMode
{
    /// <summary>The new scene replaces all others.</summary>
    Single,

    /// <summary>The new scene joins those that are loaded.</summary>
    Additive,
}

public enum LoadPriority
{
    Normal,
    High,
}

/// <summary>The catalogue of scenes and those that are loaded. Loads finish at the start of a later frame, in order.</summary>
public static class Scenes
{
    static readonly List<(string Name, Action<Scene> Build)> Catalogue = [];
    static readonly List<Scene> Open = [];
    static readonly Queue<(Action Work, Operation Operation)> Pending = [];

    static Scenes()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>Raised after a scene's objects woke and before they start.</summary>
    public static event Action<Scene, LoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene of the last single load, where objects without a parent are made.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>At normal priority one scene is loaded or unloaded a frame; at high priority, all that wait.</summary>
    public static LoadPriority Priority { get; set; }

    public static IEnumerable<string> Names => Catalogue.Select(entry => entry.Name);

    internal static Scene Persistent { get; private set; } = null!;

    /// <summary>Adds a scene to the catalogue; its build index is the number of those added before it.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        if (Contains(name))
        {
            throw new ArgumentException($"There already is a scene '{name}'.", nameof(name));
        }

        Catalogue.Add((name, build));
    }

    public static bool Contains(string name) => IndexOf(name) >= 0;

    /// <summary>An unknown scene is an error in the log; the operation ends all the same.</summary>
    public static Operation Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(() => LoadNow(IndexOf(name), name, mode));

    public static Operation Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Request(() => LoadNow(buildIndex, $"#{buildIndex}", mode));

    public static Operation Unload(string name) => Request(() =>
    {
        if (Open.Find(scene => scene.Name == name) is { } scene)
        {
            Close(scene);
        }
    });

    /// <summary>The objects of all loaded scenes, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        Open.Append(Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.Tree(includeInactive));

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(candidate => candidate.Name == name);

    public static List<SceneObject> FindWithTag(string tag) => [.. AllObjects().Where(candidate => candidate.Tag == tag)];

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => AllObjects(includeInactive).SelectMany(candidate => candidate.Components.OfType<T>());

    internal static void FinishLoads()
    {
        for (var turns = Priority == LoadPriority.High ? Pending.Count : Math.Min(Pending.Count, 1); turns > 0; turns--)
        {
            var (work, operation) = Pending.Dequeue();
            Log.Guard(work, static work => work());
            operation.Finish();
        }
    }

    static int IndexOf(string name) => Catalogue.FindIndex(entry => entry.Name == name);

    static Operation Request(Action work)
    {
        var operation = new Operation();
        Pending.Enqueue((work, operation));
        return operation;
    }

    static void LoadNow(int index, string askedFor, LoadMode mode)
    {
        if (index < 0 || index >= Catalogue.Count)
        {
            Log.Error($"there is no scene {askedFor}");
            return;
        }

        var scene = new Scene(Catalogue[index].Name, index);
        if (mode == LoadMode.Single)
        {
            while (Open is [.., var last])
            {
                Close(last);
            }

            Active = scene;
        }

        Open.Add(scene);
        Log.Guard(scene, Catalogue[index].Build);
        scene.Wake();
        Log.Info($"scene loaded: {scene.Name}");
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(scene, loaded => handler(loaded, mode));
        }
    }

    static void Close(Scene scene)
    {
        scene.DestroyAll();
        Open.Remove(scene);
        foreach (var handler in Delegate.EnumerateInvocationList(Unloaded))
        {
            Log.Guard(scene, handler);
        }
    }

    static void Reset()
    {
        Catalogue.Clear();
        Open.Clear();
        Pending.Clear();
        Loaded = null;
        Unloaded = null;
        Priority = LoadPriority.Normal;
        Persistent = new Scene("~Persistent", -1).Wake();
        Open.Add(Active = new Scene("~Empty", -1).Wake());
    }
}
