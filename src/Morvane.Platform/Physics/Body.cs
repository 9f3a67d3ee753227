namespace Morvane.Platform;

/// <summary>
/// Lets the physics move an object and report what its colliders meet. The transform is the body's position, so an object
/// placed by its transform takes its body along. Nothing turns and nothing falls.
/// </summary>
public sealed class Body : Component
{
    Vector2 force;
    Vector2? goal;

    /// <summary>Moves as told and pushes others aside, but nothing stops or pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Of two bodies that press on each other, the lighter gives way more.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The rate at which the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    public Vector2 Position
    {
        get => Transform.PositionXY;
        set
        {
            goal = null;
            Transform.PositionXY = value;
        }
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Travels there in the next step instead of following its velocity, sliding along what is in the way.</summary>
    public void MoveTo(Vector2 position) => goal = position;

    /// <summary>Acts for the length of the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    public void AddImpulse(Vector2 amount) => Velocity += amount / Mass;

    /// <summary>The way that it wants to go in this step.</summary>
    internal Vector2 TakeMotion()
    {
        Velocity = (Velocity + force * (Time.FixedDelta / Mass)) / (1 + Drag * Time.FixedDelta);
        var motion = goal - Position ?? Velocity * Time.FixedDelta;
        (force, goal) = (Vector2.Zero, null);
        return motion;
    }

    protected override void OnCreate()
    {
        // Colliders that were switched on before their object had a body.
        foreach (var component in Object.Components)
        {
            (component as Collider)?.Attach();
        }
    }

    protected override void OnEnable() => Solver.Bodies.Add(this);

    protected override void OnDisable()
    {
        goal = null;
        Solver.Bodies.Remove(this);
    }
}
