namespace Morvane.Platform;

/// <summary>An object's place in its tree and in space. Y points up, and lower z is drawn in front.</summary>
public class Transform : Entity
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float localRotation;

    // The world placement is worked out on demand; below a stale transform all are stale.
    bool stale = true;
    Matrix3x2 matrix;
    Vector3 scale;
    float z;
    float rotation;
    int version;

    /// <summary>Raised at the first change since the world placement was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 Position
    {
        get => new(Fresh.matrix.Translation, z);
        set => LocalPosition = Parent is null
            ? value
            : new Vector3(Parent.ToLocal(value.XY), Divide(value.Z - Parent.Position.Z, Parent.Scale.Z, LocalPosition.Z));
    }

    /// <summary>The world position on the plane; setting it keeps the depth.</summary>
    public Vector2 PositionXY
    {
        get => Fresh.matrix.Translation;
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, LocalPosition.Z);
    }

    /// <summary>The world z; setting it leaves x and y exactly as they are.</summary>
    public float Depth
    {
        get => Fresh.z;
        set => LocalPosition = LocalPosition with
        {
            Z = Parent is null ? value : Divide(value - Parent.Depth, Parent.Scale.Z, LocalPosition.Z),
        };
    }

    public float Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales down to here.</summary>
    public Vector3 Scale => Fresh.scale;

    public Matrix3x2 LocalToWorld => Fresh.matrix;

    /// <summary>Differs from an earlier reading when the world placement may have changed since.</summary>
    public int Version => Fresh.version;

    internal List<Transform> ChildList { get; } = [];

    Transform Fresh
    {
        get
        {
            if (stale)
            {
                Recompute();
            }

            return this;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"'{Object}' cannot be put under '{parent.Object}'.");
        }

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Object.MoveToRootOf(parent is null ? Object.Scene : null);
        LeaveParent();
        Parent = parent;
        parent?.ChildList.Add(this);
        if (keepWorldPlacement)
        {
            var above = parent?.Scale ?? Vector3.One;
            (Position, Rotation) = (worldPosition, worldRotation);
            LocalScale = new Vector3(
                Divide(worldScale.X, above.X, localScale.X),
                Divide(worldScale.Y, above.Y, localScale.Y),
                Divide(worldScale.Z, above.Z, localScale.Z));
        }

        Object.RefreshActivity();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined by '/', active or not.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (at, name) => at?.ChildList.Find(child => child.Object.Name == name));

    /// <summary>Destroys the object; it cannot do without its transform.</summary>
    public override void DestroyNow() => Object.DestroyNow();

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void LeaveParent()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
        MarkStale();
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    static float Divide(float value, float by, float whenFlat) => by == 0 ? whenFlat : value / by;

    void MarkStale()
    {
        if (!stale)
        {
            stale = true;
            Moved?.Invoke();
            ChildList.ForEach(static child => child.MarkStale());
        }
    }

    void Recompute()
    {
        var local = LocalPosition;
        matrix = Matrix3x2.CreateScale(localScale.XY);
        if (localRotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
        }

        matrix.Translation = local.XY;
        (z, rotation, scale) = (local.Z, localRotation, localScale);
        if (Parent?.Fresh is { } above)
        {
            matrix *= above.matrix;
            (z, rotation, scale) = (above.z + z * above.scale.Z, above.rotation + rotation, above.scale * scale);
        }

        stale = false;
        version++;
    }
}
