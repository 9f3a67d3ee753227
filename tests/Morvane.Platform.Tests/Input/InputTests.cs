/*
 * Pushes raw events into Input, runs frames and compares what a game could read in each of them.
 * NoteFrames writes the left button's edges and the touches of each frame into Notes, and Saw
 * compares them as one text.
 */
namespace Morvane.Platform.Tests;

public sealed class InputTests : WitnessedTests
{
    [Fact]
    public void ClicksShorterThanAFrameAreEachSeenWholeWhereTheyHappened()
    {
        foreach (var x in (int[])[10, 20])
        {
            Input.Push(new InputEvent.MouseButtonChanged(MouseButton.Left, true, new(x, 0)));
            Input.Push(new InputEvent.MouseButtonChanged(MouseButton.Left, false, new(x, 0)));
            Input.Push(new InputEvent.MouseMoved(new(99, 0)));
        }

        // All six events wait before the first frame. NoteFrames can note only one edge a frame,
        // so each press and release needs a frame of its own, and the moves to 99 must not shift
        // where they happened.
        NoteFrames(6);

        Saw("down, 0 Began 10, up, 0 Ended 10, down, 0 Began 20, up, 0 Ended 20");
    }

    [Fact]
    public void FingersAreToldApartAndAreNotTheMouse()
    {
        Input.Push(new InputEvent.FingerChanged(1, TouchPhase.Began, new(10, 0)));
        Input.Push(new InputEvent.FingerChanged(2, TouchPhase.Began, new(50, 0)));
        Input.Push(new InputEvent.FingerChanged(1, TouchPhase.Moved, new(15, 0)));
        Input.Push(new InputEvent.FingerChanged(2, TouchPhase.Canceled, new(50, 0)));

        NoteFrames(3);

        // No "down" or "up" may appear here, since fingers do not press the mouse button.
        Saw("1 Began 10, 2 Began 50, 1 Moved 15, 2 Canceled 50, 1 Stationary 15");
    }

    [Fact]
    public void KeysAndTheWheelLastOneFrameEvenWhileTimeStands()
    {
        Time.Scale = 0;
        Input.Push(new InputEvent.WheelTurned(Vector2.UnitY));
        Input.Push(new InputEvent.WheelTurned(Vector2.UnitY));

        Host.PressKey(Key.Escape);
        // The two wheel events add up to 2 within one frame.
        Assert.Equal((true, 2), (Input.WentDown(Key.Escape), Input.Wheel.Y));
        Host.Frames();
        Assert.Equal((false, 0), (Input.WentDown(Key.Escape), Input.Wheel.Y));
    }

    void NoteFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frames();
            Notes.AddRange(Input.WentDown(MouseButton.Left) ? ["down"] : Input.WentUp(MouseButton.Left) ? ["up"] : []);
            Notes.AddRange(Input.Touches.Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}"));
        }
    }
}
