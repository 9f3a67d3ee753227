namespace Morvane.Game;

/// <summary>Keeps the path grid true to the colliders on and below this object as they come and go.</summary>
public sealed class AstarUpdatePathBlocker : Component
{
    public float delay;
    public bool updateErosion;
    public float updateEventDelay;
    public readonly FlagActionEvent m_onUpdateGraph = [];
    public bool isUpdated;

    protected override void OnStart() => block();

    protected override void OnEnable()
    {
        if (isUpdated)
        {
            block();
        }
    }

    protected override void OnDisable()
    {
        if (PathGrid.Active is { } grid)
        {
            Universe.GlobalStartCoroutine(rescan(grid));
        }
    }

    void block()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>())
        {
            PathGrid.Active?.UpdateRegion(collider.Bounds, delay, updateErosion);
        }

        isUpdated = true;
        Universe.GlobalStartCoroutine(announce());
    }

    IEnumerator rescan(PathGrid grid)
    {
        // The colliders are switched off in the same call as this component, some of them after it.
        yield return null;
        using var steps = grid.ScanInSteps().GetEnumerator();
        while (grid.Exists() && steps.MoveNext())
        {
            yield return null;
        }

        if (grid.Exists())
        {
            yield return announce();
        }
    }

    IEnumerator announce()
    {
        yield return Wait.Seconds(updateEventDelay);
        Universe.instance.doAstarUpdateEvent();
        m_onUpdateGraph.Invoke(FlagControllerActionType.enter);
    }
}
