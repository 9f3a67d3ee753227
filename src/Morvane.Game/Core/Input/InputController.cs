namespace Morvane.Game;

/// <summary>Takes the frame's touches for the player; there are none while the player has no control.</summary>
public sealed class InputController : Component, IUpdate
{
    public static Touch[] touches = [];

    static InputController? _instance;

    static InputController() => ProcessState.OnReset(() => (_instance, touches) = (null, []));

    public static InputController instance => _instance.OrNull() ?? Universe.instance.Require<InputController>();

    public void Update() => touchProc();

    protected override void OnCreate() => _instance = this;

    static void touchProc() => touches = Universe.isUserControllEnabled ? InputHelper.GetTouches() : [];
}

/// <summary>The platform reports the left mouse button as a finger, so the mouse works whatever the mouse option says.</summary>
public static class InputHelper
{
    /// <summary>The mouse's finger, from the press to the frame of the release.</summary>
    public static Touch? lastFakeTouch =>
        Input.IsHeld(MouseButton.Left) || Input.WentUp(MouseButton.Left)
            ? Input.Touches.FirstOrDefault(touch => touch.FingerId == Input.MouseFinger)
            : null;

    public static Touch[] GetTouches() => Input.Touches.Count == 0 ? [] : [.. Input.Touches];
}
