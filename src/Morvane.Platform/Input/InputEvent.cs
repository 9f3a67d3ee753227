namespace Morvane.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that mean something other than the text they type.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}

/// <summary>What a host reports to <see cref="Input"/>. Positions are screen pixels.</summary>
public abstract record InputEvent
{
    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool IsDown, Vector2 Position) : InputEvent;

    /// <summary>Positive notches scroll up and to the right.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary>A real finger; its id is above <see cref="Input.MouseFinger"/>.</summary>
    public sealed record FingerChanged(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    /// <summary>Text that was typed, pasted or confirmed in an input method.</summary>
    public sealed record TextEntered(string Text) : InputEvent;

    /// <summary>The unconfirmed text of an input method; empty when it ends.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
