namespace Morvane.Platform;

/// <summary>Walks its object's body along paths of the active <see cref="PathGrid"/>; without one, in straight lines.</summary>
public sealed class PathFollower : Component, IFixedUpdate
{
    const float SearchInterval = 0.4f;
    const float CornerReach = 4;

    readonly List<Vector2> path = [];
    Body body = null!;
    CircleCollider? feet;
    int corner;
    float nextSearch;
    bool endsAtDestination;

    /// <summary>Units a second.</summary>
    public float MaxSpeed { get; set; }

    public bool CanMove { get; set; }

    /// <summary>Whether it keeps looking for a path to <see cref="Destination"/>.</summary>
    public bool CanSearch { get; set; }

    public Transform? Destination
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetPath();
            }
        }
    }

    /// <summary>Searches in a row that found no way to the present destination.</summary>
    public int FailedSearches { get; private set; }

    float Radius => feet is null ? 0 : feet.Bounds.Width / 2;

    /// <summary>Takes a path to a random place (see <see cref="PathGrid.FindRandomWalk"/>) and returns its end, if any.</summary>
    public Vector2? StartRandomWalk(float length, float spread)
    {
        ForgetPath();
        return PathGrid.Active?.FindRandomWalk(body.Position, length, spread, Radius, path) == true ? path[^1] : null;
    }

    public void FixedUpdate()
    {
        if (CanSearch && Destination.Exists())
        {
            if (Time.Now >= nextSearch)
            {
                Search(Destination.PositionXY);
            }
            else if (endsAtDestination)
            {
                path[^1] = Destination.PositionXY;
            }
        }

        if (CanMove && path.Count > 0)
        {
            Advance();
        }
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        feet = Get<CircleCollider>();
    }

    protected override void OnDisable() => ForgetPath();

    void ForgetPath()
    {
        path.Clear();
        (corner, nextSearch, FailedSearches, endsAtDestination) = (0, 0, 0, false);
    }

    void Search(Vector2 goal)
    {
        corner = 0;
        endsAtDestination = PathGrid.Active?.FindPath(body.Position, goal, Radius, path) ?? GoStraight();
        FailedSearches = endsAtDestination ? 0 : FailedSearches + 1;

        // A failed search has combed all the ground in reach, so it is repeated less often.
        nextSearch = Time.Now + SearchInterval * (endsAtDestination ? 1 : 3) * Rng.Range(0.75f, 1.25f);

        bool GoStraight()
        {
            path.Clear();
            path.Add(goal);
            return true;
        }
    }

    void Advance()
    {
        var position = body.Position;
        var stride = MaxSpeed * Time.FixedDelta;
        while (corner < path.Count - 1 && Vector2.Distance(position, path[corner]) <= MathF.Max(stride, CornerReach))
        {
            corner++;
        }

        body.MoveTo(Geometry.MoveTowards(position, path[corner], stride));
    }
}
