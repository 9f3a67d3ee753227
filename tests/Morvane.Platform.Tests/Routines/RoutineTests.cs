/*
 * Starts routines on components and checks, by the order of notes, when each one resumes and what
 * ends it. Running supplies a component that has already started, and with frames set it notes its
 * step, update and late calls, which show a routine's place in the frame. After is the routine
 * used throughout: it waits once, then adds a note. Saw compares the notes gathered since it was
 * last called.
 */
namespace Morvane.Platform.Tests;

public sealed class RoutineTests : WitnessedTests
{
    [Fact]
    public void EachWaitEndsAtItsPlaceInTheFrame()
    {
        var a = Running("a", frames: true);
        a.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        a.StartRoutine(After(null, "next frame"));
        a.StartRoutine(After(Wait.FixedStep, "after step"));

        Host.Frames();

        // The routines were started in another order than they resume, so the kind of wait alone
        // decides the place.
        Saw("a step, after step, a update, next frame, a late, end of frame");
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitAndNests()
    {
        var routine = Running("a").StartRoutine(Outer());
        // Both notes are there before any frame has run, because a nested wait that is already met
        // does not hold up the outer routine.
        Saw("began, no wait");

        // 0.1 s is six frames of 1/60 s, so five are not enough. The sixth ends the inner routine
        // and the outer one with it.
        Host.Frames(5);
        Saw("");
        Host.Frames();
        Saw("inner, outer");
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            Notes.Add("began");
            yield return After(Wait.Until(() => true), "no wait");
            yield return After(Wait.Seconds(0.1f), "inner");
            Notes.Add("outer");
        }
    }

    [Theory]
    [InlineData("deactivated", false)]
    [InlineData("destroyed", false)]
    [InlineData("stopped", false)]
    [InlineData("disabled", true)]
    public void ARoutineEndsWithItsObjectButOutlastsItsComponentBeingDisabled(string fate, bool goesOn)
    {
        var a = Running("a");
        var routine = a.StartRoutine(After(Wait.Seconds(0.1f), "resumed"));
        // The waiter belongs to another object, so it outlives the blow and must be freed even if
        // the routine it awaits never finishes.
        Running("b").StartRoutine(After(routine, "waiter freed"));
        Action blow = fate switch
        {
            "deactivated" => () => a.Object.SetActive(false),
            "destroyed" => a.Object.DestroyNow,
            "stopped" => routine.Stop,
            _ => () => a.Enabled = false,
        };

        blow();
        // Waking the object again must not bring back a routine that ended when it was
        // deactivated.
        a.Object.SetActive(true);
        Host.Run(1);

        Assert.Equal(goesOn, Notes.Contains("resumed"));
        Assert.Contains("waiter freed", Notes);
    }

    [Fact]
    public void AFailingRoutineEndsAloneAndIsLogged()
    {
        // An error in the log makes the host throw unless it was announced.
        Host.ExpectError("broken");
        var a = Running("a");
        // The condition fails only after 0.1 s, so the exception comes up inside a frame and not
        // in StartRoutine.
        a.StartRoutine(
            After(Wait.Until(() => Time.Now > 0.1f ? throw new InvalidOperationException("broken") : false), "failed one"));
        a.StartRoutine(After(Wait.Seconds(0.5f), "other"));

        Host.Run(1);

        Saw("other");
    }

    [Fact]
    public void AtTimeScaleZeroFramesAndUnscaledWaitsGoOnAndNothingElse()
    {
        var a = Running("a", frames: true);
        a.StartRoutine(After(Wait.Seconds(0.01f), "scaled"));
        a.StartRoutine(After(Wait.FixedStep, "after step"));
        a.StartRoutine(After(Wait.UnscaledSeconds(0.5f), "unscaled"));
        Time.Scale = 0;

        // Two frames of 0.3 s pass the unscaled 0.5 s in the second, while game time stands still
        // and no step is taken.
        Host.Frames(2, length: 0.3);
        Saw("a update, a late, a update, unscaled, a late");

        Time.Scale = 1;
        Host.Frames();
        Saw("a step, after step, a update, scaled, a late");
    }

    IEnumerator After(object? wait, string note)
    {
        yield return wait;
        Notes.Add(note);
    }
}
