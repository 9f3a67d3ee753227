namespace Morvane.Platform;

/// <summary>
/// The extent of an object, on that object's layer. A solid collider stops bodies; a trigger only reports the solid
/// colliders inside it, never other triggers. Two colliders meet only when one of them belongs to a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component
{
    int componentsSeen = -1;
    Hearing hearing;

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A mask of layers that this collider passes through although the layer pairs say otherwise.</summary>
    public int IgnoredLayers { get; set; }

    /// <summary>The nearest body at or above its object when it was switched on.</summary>
    public Body? Body { get; private set; }

    /// <summary>In world space.</summary>
    public Rect Bounds => Measure() is var shape ? new Rect(shape.Min, shape.Max - shape.Min) : default;

    /// <summary>The world shape under which it is filed in the <see cref="Broadphase"/>.</summary>
    internal Shape Shape;

    internal ColliderGrid? Grid;

    internal CellRange Cells;

    internal bool IsStale;

    internal int LastQuery;

    /// <summary>New each time it is switched on, so that its contacts begin afresh.</summary>
    internal int Serial { get; private set; }

    internal ColliderKind Kind =>
        !IsTrigger ? ColliderKind.Solid : Body is null ? ColliderKind.FixedTrigger : ColliderKind.CarriedTrigger;

    /// <summary>The kinds of contact that its own object or its body's has a listener for.</summary>
    internal Hearing Hearing
    {
        get
        {
            var count = Object.Components.Count + (Body?.Object.Components.Count ?? 0);
            if (count != componentsSeen)
            {
                componentsSeen = count;
                hearing = Contacts.HearingOf(Object) | (Body is null ? Hearing.None : Contacts.HearingOf(Body.Object));
            }

            return hearing;
        }
    }

    internal abstract Shape Measure();

    internal void MarkStale()
    {
        if (IsActiveAndEnabled)
        {
            Broadphase.MarkStale(this);
        }
    }

    internal void Attach()
    {
        Body?.Colliders.Remove(this);
        Body = IsActiveAndEnabled ? Object.GetInParents<Body>() : null;
        Body?.Colliders.Add(this);
        MarkStale();
    }

    protected sealed override void OnEnable()
    {
        Serial = Broadphase.NextSerial();
        Attach();
        Transform.Moved += MarkStale;
    }

    protected sealed override void OnDisable()
    {
        Attach();
        Transform.Moved -= MarkStale;
        Grid?.Remove(this);
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        MarkStale();
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 16;

    internal override Shape Measure()
    {
        var scale = Vector2.Abs(Transform.Scale.XY);
        return Shape.Circle(Transform.ToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}

/// <summary>Always upright: on a turned object it is the box around the turned one.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(32);

    internal override Shape Measure()
    {
        var matrix = Transform.LocalToWorld;
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Shape(Vector2.Transform(Offset, matrix), size / 2, 0);
    }
}
