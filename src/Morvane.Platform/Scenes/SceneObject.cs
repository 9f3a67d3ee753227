namespace Morvane.Platform;

/// <summary>A named node of a scene: a transform, components and children.</summary>
public sealed partial class SceneObject : Entity
{
    readonly List<Component> components = [];
    bool dying;

    /// <summary>An empty, active object at the root of the active scene.</summary>
    public SceneObject(string name)
        : this(name, new Transform(), Scenes.Active)
    {
    }

    internal SceneObject(string name, Transform transform, Scene? scene)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        MoveToRootOf(scene);
        ActiveInHierarchy = scene is { IsAwake: true };
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            components.ForEach(static component => (component as Collider)?.MarkStale());
        }
    }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"'{Name}' has no rectangle.");

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>None for a template's dormant copy.</summary>
    public Scene? Scene => Transform.Root.Object.RootOf;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This and all its ancestors are active, in a scene that has woken.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(name, new Transform { LocalPosition = localPosition });

    /// <summary>A child placed by the given transform, which may be a <see cref="Platform.RectTransform"/>.</summary>
    public SceneObject AddChild(string name, Transform transform)
    {
        var child = new SceneObject(name, transform, scene: null);
        transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !dying)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves this object out of its scene, to where no load removes it.</summary>
    public void KeepAcrossLoads()
    {
        Transform.SetParent(null);
        MoveToRootOf(Scenes.Persistent);
    }

    public override void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        // The whole tree is told while all of it can still be reached, and goes missing together afterwards.
        using var tree = Scratch<SceneObject>.Rent();
        CollectTree(tree.Items);
        tree.Items.ForEach(static member => member.dying = true);
        SetActiveInHierarchy(false);
        foreach (var member in tree.Items)
        {
            member.ForEachComponent(static component => component.Die());
        }

        // A member that was moved away meanwhile has been told of its end, so it cannot live on there.
        foreach (var member in tree.Items)
        {
            if (!member.Transform.IsWithin(Transform))
            {
                member.Transform.SetParent(Transform, keepWorldPlacement: false);
            }
        }

        tree.Items.Clear();
        CollectTree(tree.Items);
        foreach (var member in tree.Items)
        {
            member.IsDestroyed = member.dying = true;
            member.Transform.MarkDestroyed();
            member.components.ForEach(static component => component.MarkDestroyed());
        }

        Transform.LeaveParent();
        MoveToRootOf(null);
    }

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void MoveToRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity() =>
        SetActiveInHierarchy(ActiveSelf && !dying && (Parent?.ActiveInHierarchy ?? RootOf is { IsAwake: true }));

    /// <summary>Wakes the roots of a new scene as if they were one tree.</summary>
    internal static void Wake(List<SceneObject> roots)
    {
        using var changed = Scratch<SceneObject>.Rent();
        foreach (var root in roots)
        {
            root.Spread(root.ActiveSelf, changed.Items);
        }

        Announce(changed.Items);
    }

    // All are created before any is enabled, so that an enabled component finds its neighbours set up.
    static void Announce(List<SceneObject> changed)
    {
        foreach (var member in changed)
        {
            member.ForEachComponent(static component => component.Create());
        }

        foreach (var member in changed)
        {
            member.ForEachComponent(static component => component.Refresh());
        }
    }

    void SetActiveInHierarchy(bool active)
    {
        using var changed = Scratch<SceneObject>.Rent();
        Spread(active, changed.Items);
        Announce(changed.Items);
    }

    void Spread(bool active, List<SceneObject> changed)
    {
        if (ActiveInHierarchy == active)
        {
            return;
        }

        ActiveInHierarchy = active;
        changed.Add(this);
        if (!active)
        {
            components.ForEach(static component => component.StopAllRoutines());
        }

        foreach (var child in Transform.ChildList)
        {
            child.Object.Spread(active && child.Object.ActiveSelf, changed);
        }
    }

    void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in Transform.ChildList)
        {
            child.Object.CollectTree(tree);
        }
    }

    // Works on a copy, since a callback may add or destroy components.
    void ForEachComponent(Action<Component> action)
    {
        using var snapshot = Scratch<Component>.Rent();
        snapshot.Items.AddRange(components);
        snapshot.Items.ForEach(action);
    }
}
