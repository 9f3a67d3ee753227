namespace Morvane.Platform;

/// <summary>The frame. A host calls <see cref="Frame"/> until the game asks to quit.</summary>
public static class Engine
{
    static Engine() => ProcessState.OnReset(() => QuitRequested = false);

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <param name="elapsed">Real seconds since the previous frame.</param>
    /// <param name="canvas">Receives the frame's picture; none skips the drawing.</param>
    public static void Frame(double elapsed, DrawList? canvas = null)
    {
        Time.BeginFrame(elapsed);
        Resources.FinishLoads();
        Scenes.FinishLoads();
        Http.Poll();
        Callbacks.StartNewcomers();
        Canvas.FitAll();
        Input.BeginFrame();
        Pointers.Dispatch();

        while (Time.NextStep())
        {
            Callbacks.FixedUpdate();
            Physics.Step();
            Routines.ResumeAfterStep();
        }

        Callbacks.Update();
        Routines.ResumeAfterUpdate();
        Tweens.Advance();
        Callbacks.LateUpdate();
        Canvas.LayOutAll();

        if (canvas is not null)
        {
            canvas.Clear();
            WorldDrawing.Draw(canvas);
            Canvas.DrawAll(canvas);
        }

        Routines.ResumeAtEndOfFrame();
        Destruction.Run();
    }
}
