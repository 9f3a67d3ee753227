/*
 * Turns SDL's events into the game's input and carries the game's wishes to the window. Poll first
 * applies the wishes for full screen and text entry, then drains the queue, where the Translate
 * overloads make an InputEvent, or null for what the game ignores, and last measures the window.
 * Positions pass through the viewport, so the game gets them in its own screen's coordinates.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Morvane.Desktop;

sealed unsafe partial class GameWindow
{
    /// <summary>
    /// A key missing here gives no KeyPressed; typed characters arrive as text events instead.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    // The system's ids for the fingers that are down; the game's id is the place in this list, after the mouse's.
    readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];
    /// <summary>
    /// The area last passed to SDL, kept so that SDL is called only when the game's wish changes.
    /// </summary>
    Rect? textEntryArea;

    /// <summary>Hands what happened since the last frame to <see cref="Input"/>, and the game's wishes to the window.</summary>
    public void Poll()
    {
        FollowFullScreenWish();
        FollowTextEntry();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                Engine.Quit();
            }
            else if (Translate(next) is { } inputEvent)
            {
                Input.Push(inputEvent);
            }
        }

        // Comes after the events, so that a resize among them counts for the next frame; the
        // positions above still used the previous measure.
        Measure();
    }

    /// <summary>
    /// None for other buttons: the guard in Translate then fails and the event is dropped.
    /// </summary>
    static MouseButton? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    static InputEvent? Translate(SDL_KeyboardEvent press)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // With a layout of another alphabet, the key is known by its place. Right Alt comes with Ctrl when it types a sign.
        var isV = press.key == SDL_Keycode.SDLK_V || ((uint)press.key > 0x7f && press.scancode == SDL_Scancode.SDL_SCANCODE_V);
        // A Russian layout gives U+043C on the V key, above 0x7f, so the key's place decides.
        // Dvorak gives an ASCII k there, so that key does not paste.
        if ((isV && (press.mod & command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0)
            || (press.key == SDL_Keycode.SDLK_INSERT && (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0))
        {
            // Pasted text reaches the game as typed text does; an empty clipboard gives no event.
            return SDL_GetClipboardText() is { Length: > 0 } pasted ? new InputEvent.TextEntered(pasted) : null;
        }

        // A held back key must not close one window after another.
        return Keys.TryGetValue(press.key, out var key) && !(press.repeat && key == Key.Escape)
            ? new InputEvent.KeyPressed(key)
            : null;
    }

    InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMoved(viewport.ToScreen(happened.motion.x, happened.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button =>
            new InputEvent.MouseButtonChanged(
                button, happened.button.down, viewport.ToScreen(happened.button.x, happened.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Translate(happened.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Translate(happened.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Translate(happened.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Translate(happened.tfinger, TouchPhase.Canceled),
        SDL_EVENT_KEY_DOWN => Translate(happened.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextEntered(happened.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(happened.edit.GetText() ?? ""),
        _ => null,
    };

    InputEvent? Translate(SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // A trackpad's fingers move the mouse; they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return null;
        }

        var index = fingers.IndexOf((touch.touchID, touch.fingerID));
        // An unknown finger takes the first free place, and the list grows only when there is
        // none. Places are emptied, not removed, for removal would shift the ids of fingers still
        // down: with A at 0 and B at 1, lifting A frees 0 for the next finger while B stays 1.
        if (index < 0)
        {
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            index = fingers.IndexOf(null);
        }

        fingers[index] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : (touch.touchID, touch.fingerID);
        int width, height;
        // SDL gives touch positions as fractions of the window; times its size they become the
        // points that ToScreen expects.
        SDL_GetWindowSize(window, &width, &height);
        return new InputEvent.FingerChanged(
            Input.MouseFinger + 1 + index, phase, viewport.ToScreen(touch.x * width, touch.y * height));
    }

    void FollowTextEntry()
    {
        if (textEntryArea == Input.TextEntryArea)
        {
            return;
        }

        textEntryArea = Input.TextEntryArea;
        if (textEntryArea is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }

        // ToWindow gives pixels, but SDL wants this area in points: at density 2, pixel 300 is
        // point 150.
        var points = Rect.Between(viewport.ToWindow(area.Min) / viewport.Density, viewport.ToWindow(area.Max) / viewport.Density);
        var field = new SDL_Rect { x = (int)points.X, y = (int)points.Y, w = (int)points.Width, h = (int)points.Height };
        SDL_SetTextInputArea(window, &field, 0);
        SDL_StartTextInput(window);
    }
}
