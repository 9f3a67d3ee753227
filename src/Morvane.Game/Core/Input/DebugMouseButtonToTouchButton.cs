namespace Morvane.Game;

/// <summary>In mouse mode, lets a mouse button press the button or toggle on this object from anywhere on the screen.</summary>
public sealed class DebugMouseButtonToTouchButton : Component, IUpdate
{
    /// <summary>0 is the left button, 1 the right and 2 the middle one.</summary>
    public int buttonNumber = 1;

    Button? targetButton;
    Toggle? targetToggle;

    public void Update()
    {
        if (PlayerController.isEnableMouse)
        {
            inputProc();
        }
    }

    protected override void OnStart()
    {
        targetButton = Get<Button>();
        targetToggle = targetButton.Exists() ? null : Get<Toggle>();
    }

    void inputProc()
    {
        if (Input.WentDown((MouseButton)buttonNumber))
        {
            doToggleDown();
        }
        else if (Input.WentUp((MouseButton)buttonNumber))
        {
            doToggleUp();
            doButtonClick();
        }
    }

    void doToggleDown() => targetToggle.OrNull()?.Get<UIToggleButtonEvent>()?.OnPointerDown(null);

    void doToggleUp()
    {
        if (targetToggle.Exists())
        {
            targetToggle.IsOn = !targetToggle.IsOn;
        }
    }

    void doButtonClick() => targetButton.OrNull()?.Click();
}
