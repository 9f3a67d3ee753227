namespace Morvane.Platform;

/// <summary>Fades a whole branch of the interface and switches its input. Groups within groups combine.</summary>
public sealed class CanvasGroup : Component
{
    static readonly List<CanvasGroup> Independent = [];

    static CanvasGroup() => ProcessState.OnReset(Independent.Clear);

    public float Alpha { get; set => field = Geometry.Clamp01(value); } = 1;

    /// <summary>When off, the controls below still catch touches but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through the branch.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>The groups above this one have no effect on it.</summary>
    public bool IgnoresParents { get; init; }

    /// <summary>The combined alpha of the groups that govern an object.</summary>
    public static float AlphaOf(SceneObject target) => StateOf(target).Alpha;

    public static bool AllowsInput(SceneObject target) => StateOf(target).Interactable;

    /// <summary>Tells whether a branch that its groups switch off must be searched all the same.</summary>
    internal static bool HasIndependentBelow(Transform branch)
    {
        foreach (var group in Independent)
        {
            if (group.Transform != branch && group.Transform.IsWithin(branch))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable()
    {
        if (IgnoresParents)
        {
            Independent.Add(this);
        }
    }

    protected override void OnDisable() => Independent.Remove(this);

    static GroupState StateOf(SceneObject? target) => target is null ? GroupState.Open : StateOf(target.Parent).Enter(target);
}

/// <summary>What the canvas groups on the way down to an object add up to.</summary>
readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksTouches)
{
    public static readonly GroupState Open = new(1, true, true);

    public GroupState Enter(SceneObject target)
    {
        if (target.Get<CanvasGroup>() is not { Enabled: true } group)
        {
            return this;
        }

        var above = group.IgnoresParents ? Open : this;
        return new(
            above.Alpha * group.Alpha, above.Interactable && group.Interactable, above.BlocksTouches && group.BlocksTouches);
    }
}
