namespace Morvane.Platform;

/// <summary>A widget that answers presses in its rectangle. Its state shows in everything drawn on it and below it.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerExit
{
    public bool Interactable { get; set; } = true;

    /// <summary>It is switched on, and so are the canvas groups above it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInput(Object);

    public bool IsPressed { get; private set; }

    public Color PressedTint { get; set; } = new(0.8f, 0.78f, 0.8f);

    public Color DisabledTint { get; set; } = new(0.6f, 0.58f, 0.66f);

    /// <summary>The share of its size by which it shrinks when pressed; it grows by half as much under the mouse.</summary>
    public float Give { get; set; }

    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    internal float Swell => !Interactable ? 1 : IsPressed ? 1 - Give : Pointers.Hovered == Object ? 1 + Give / 2 : 1;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}

public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void ClearClicked() => Clicked = null;

    /// <summary>Does what a tap does, unless the button cannot be used.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Click();
}
