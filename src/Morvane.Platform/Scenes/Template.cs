namespace Morvane.Platform;

/// <summary>A recipe for an object tree. Its function fills an inactive root, so nothing wakes until the tree is whole.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    SceneObject? dormant;

    /// <summary>Also the name of each instance.</summary>
    public string Name { get; } = name;

    /// <summary>Instances wait for their creator to activate them.</summary>
    public bool StaysInactive { get; init; }

    /// <summary>The root gets a <see cref="RectTransform"/>.</summary>
    public bool HasRect { get; init; }

    /// <summary>A copy that belongs to no scene and never wakes, for those who only read the template.</summary>
    public SceneObject Dormant => dormant ??= Build();

    /// <summary>
    /// A new instance with the template's own local placement, under a parent or at the root of the active scene.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, static _ => { });

    /// <summary>A new instance that stands at a world position when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Transform? parent = null) =>
        Instantiate(parent, instance => instance.Transform.Position = position);

    /// <summary>A new instance, handed to <paramref name="prepare"/> once it has its parent and before it wakes.</summary>
    public SceneObject Instantiate(Transform? parent, Action<SceneObject> prepare)
    {
        var instance = Build();
        if (parent is null)
        {
            instance.MoveToRootOf(Scenes.Active);
        }
        else
        {
            instance.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        prepare(instance);
        instance.SetActive(!StaysInactive);
        return instance;
    }

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) =>
        new(variantName, build + change) { StaysInactive = StaysInactive, HasRect = HasRect };

    public override string ToString() => Name;

    SceneObject Build()
    {
        var root = new SceneObject(Name, HasRect ? new RectTransform() : new Transform(), scene: null);
        root.SetActive(false);
        build(root);
        return root;
    }
}
