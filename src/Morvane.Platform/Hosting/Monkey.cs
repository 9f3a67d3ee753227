namespace Morvane.Platform;

/// <summary>
/// Someone who does anything at all with a mouse, a few fingers, the keyboard and the window's edge, for endurance tests and
/// long benchmarks.
/// </summary>
public sealed class Monkey(HeadlessHost host, int seed)
{
    static readonly (int Width, int Height)[] Windows =
        [(540, 960), (540, 1170), (1080, 1920), (300, 533), (607, 1080), (200, 900)];
    static readonly string[] Words = ["a", "Ann", "Яна", "勇者", "<color=#f00>", "\"\\", " ", "a@b.example", "1234", "🙂"];

    readonly Random random = new(seed);

    /// <summary>Whether the window's size changes now and then; one who leaves it alone presses the back key instead.</summary>
    public bool ResizesWindow { get; init; } = true;

    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 30:
                host.Tap(Anywhere);
                break;
            case < 62:
                host.Tap(SomeControl());
                break;
            case < 74:
                host.Tap(SomethingOnStage());
                break;
            case < 79:
                host.Hold(SomeControl(), random.NextDouble() * 2);
                break;
            case < 87:
                host.Drag(random.Next(2) == 0 ? Anywhere : SomeControl(), Anywhere, frames: random.Next(1, 40));
                break;
            case < 91:
                TapWithTwoFingers();
                break;
            case < 93:
                host.Send(new InputEvent.WheelTurned(new Vector2(0, random.Next(-3, 4))));
                break;
            case < 96:
                host.Type(Pick(Words));
                break;
            case < 97:
                host.PressKey(Pick(Enum.GetValues<Key>()));
                break;
            case < 98:
                host.PressKey(Key.Escape);
                break;
            case >= 98 when ResizesWindow:
                var (width, height) = Pick(Windows);
                Screen.Resize(width, height);
                break;
            default:
                host.PressKey(Key.Escape);
                break;
        }

        // Now and then a frame hangs, as it does when the window is dragged.
        host.Frames(random.Next(25), random.Next(50) == 0 ? 0.2 : HeadlessHost.FrameLength);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // Blind taps alone would hardly ever get through a form.
    Vector2 SomeControl() => PickOrAnywhere(
        from control in Scenes.FindAll<Control>()
        where control.IsInteractable
        select control.RectTransform.WorldRect.Center);

    Vector2 SomethingOnStage() => PickOrAnywhere(
        from trigger in Scenes.FindAll<Collider>()
        where trigger.IsTrigger && Camera.Main is not null
        select Camera.Main!.WorldToScreen(trigger.Bounds.Center));

    Vector2 PickOrAnywhere(IEnumerable<Vector2> points) =>
        points.Where(new Rect(Vector2.Zero, Screen.Size).Contains).ToList() is { Count: > 0 } seen ? Pick(seen) : Anywhere;

    void TapWithTwoFingers()
    {
        Vector2[] points = [SomeControl(), SomeControl()];
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, random.Next(4) == 0 ? TouchPhase.Canceled : TouchPhase.Ended])
        {
            Input.Push(new InputEvent.FingerChanged(1, phase, points[0]));
            host.Frames(random.Next(2));
            host.Send(new InputEvent.FingerChanged(2, phase, points[1]));
        }
    }
}
