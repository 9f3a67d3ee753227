/*
 * Passes on presses, moves and changes of the toggle as events, once for code with data and once
 * for wiring without. Presses, releases and moves go through raise, which drops them while the
 * toggle is not interactable, whereas changes of state arrive straight from the toggle, for as
 * long as this component is enabled. Update copies the toggle's own interactable setting each
 * frame, which raises the matching event on a change and switches an unusable toggle off.
 */
namespace Morvane.Game;

/// <summary>Tells of everything that happens to the toggle beside it, and keeps that off while it cannot be used.</summary>
public class UIToggleButtonEvent : Component, IPointerDown, IPointerUp, INavigate, IUpdate
{
    /// <summary>
    /// Set, it holds back m_onToggleOnEvent when the toggle goes on; it has no effect on releases.
    /// </summary>
    public bool isForceDisableOnToggleUpEvent;
    public bool isForceDisableOnToggleOffEvent;

    // For the game's code.
    public event Action<Toggle, PointerEvent?>? onToggleDownEvent, onToggleUpEvent;

    public event Action<Toggle, MoveEvent>? onToggleMoveEvent;

    public event Action<Toggle, bool>? onToggleChangeEvent;

    // For a layout's wiring; each follows its counterpart above.
    public event Action? m_onToggleDownEvent, m_onToggleUpEvent, m_onToggleChangeEvent, m_onToggleOnEvent, m_onToggleOffEvent;

    public event Action? m_onToggleInteractableOnEvent, m_onToggleInteractableOffEvent;

    public Toggle toggleButton => field ??= Require<Toggle>();

    public bool toggleInteractable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (value ? m_onToggleInteractableOnEvent : m_onToggleInteractableOffEvent)?.Invoke();
            }

            // Outside the check, so a toggle switched on while unusable goes off at the next
            // assignment. True leaves the state as it is.
            toggleButton.IsOn &= value;
        }
    } = true;

    public void OnPointerDown(PointerEvent? pointer) => raise(onToggleDownEvent, m_onToggleDownEvent, pointer);

    public void OnPointerUp(PointerEvent? pointer) => raise(onToggleUpEvent, m_onToggleUpEvent, pointer);

    public void OnMove(MoveEvent move) => raise(onToggleMoveEvent, null, move);

    /// <summary>
    /// Overwrites whatever was assigned to the property, so interactability must be changed on the
    /// toggle itself.
    /// </summary>
    public void Update() => toggleInteractable = toggleButton.Interactable;

    protected override void OnEnable() => toggleButton.Changed += onToggleChange;

    protected override void OnDisable() => toggleButton.Changed -= onToggleChange;

    void raise<T>(Action<Toggle, T>? listeners, Action? wired, T data)
    {
        if (toggleButton.IsInteractable)
        {
            listeners?.Invoke(toggleButton, data);
            wired?.Invoke();
        }
    }

    void onToggleChange(bool isOn)
    {
        onToggleChangeEvent?.Invoke(toggleButton, isOn);
        m_onToggleChangeEvent?.Invoke();
        // The toggle is read again rather than the argument, since a listener above may have
        // switched it.
        if (!(toggleButton.IsOn ? isForceDisableOnToggleUpEvent : isForceDisableOnToggleOffEvent))
        {
            (toggleButton.IsOn ? m_onToggleOnEvent : m_onToggleOffEvent)?.Invoke();
        }
    }
}

/// <summary>One layout of the heal and special buttons.</summary>
public class UIHealSpecialButtonSetController : Component
{
    public required UIToggleButtonEvent heal, special;
}
