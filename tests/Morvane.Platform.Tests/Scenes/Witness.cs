namespace Morvane.Platform.Tests;

/// <summary>Notes each call it gets as "name call", and does what the test has set for that call.</summary>
sealed class Witness(List<string> notes) : Component, IFixedUpdate, IUpdate, ILateUpdate
{
    public Dictionary<string, Action> On { get; } = [];

    public bool NotesFrames { get; init; }

    public void FixedUpdate() => Note("step", NotesFrames);

    public void Update() => Note("update", NotesFrames);

    public void LateUpdate() => Note("late", NotesFrames);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string call, bool noted = true)
    {
        if (noted)
        {
            notes.Add($"{Object.Name} {call}");
        }

        On.GetValueOrDefault(call)?.Invoke();
    }
}

public abstract class WitnessedTests : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Saw(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Notes));
        Notes.Clear();
    }

    private protected Witness Watch(SceneObject target, bool frames = false) =>
        target.Add(new Witness(Notes) { NotesFrames = frames });

    /// <summary>A witness on a new object that has already started, with nothing noted.</summary>
    private protected Witness Running(string name, bool frames = false)
    {
        var witness = Watch(new SceneObject(name), frames);
        Host.Frames();
        Notes.Clear();
        return witness;
    }
}
