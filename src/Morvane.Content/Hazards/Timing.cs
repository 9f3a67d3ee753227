namespace Morvane.Content;

/// <summary>Shows one object after another, each for its time.</summary>
public sealed class Phases : Component
{
    public required (SceneObject? Shown, float Seconds)[] Steps { get; init; }

    /// <summary>Else the last one stays.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    protected override void OnEnable() => StartRoutine(Run());

    IEnumerator Run()
    {
        if (Delay > 0)
        {
            Show(null);
            yield return Wait.Seconds(Delay);
        }

        do
        {
            foreach (var (shown, seconds) in Steps)
            {
                Show(shown);
                yield return Wait.Seconds(seconds);
            }
        }
        while (Loops);
    }

    void Show(SceneObject? chosen) => Array.ForEach(Steps, step => step.Shown?.SetActive(step.Shown == chosen));
}

/// <summary>Makes a template where it stands, beside its own object, at once and then again and again.</summary>
public sealed class Repeater : Component
{
    public required Template? Template { get; init; }

    public float Interval { get; init; }

    public int Times { get; init; } = int.MaxValue;

    /// <summary>It skips its turn while the hero is farther away.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    protected override void OnEnable() => StartRoutine(Run());

    IEnumerator Run()
    {
        for (var i = 0; i < Times; i++)
        {
            var hero = PlayerController.instance.OrNull()?.Transform.PositionXY ?? new Vector2(float.PositiveInfinity);
            if (Vector2.Distance(hero, Transform.PositionXY) <= Range)
            {
                Template?.Instantiate(Transform.Position, Transform.Parent);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
