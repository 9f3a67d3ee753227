namespace Morvane.Platform;

public sealed class Toggle : Control, IPointerClick
{
    bool isOn;

    /// <summary>Raised by a tap and by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after a tap, and never by code: for sounds.</summary>
    public event Action? Tapped;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>The toggles, this one included, of which one is on at a time. A tap cannot switch that one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    /// <summary>Sets the state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
        for (var i = 0; on && i < Group?.Count; i++)
        {
            Group[i].IsOn = Group[i] == this;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !IsOn || Group is not null;
            Tapped?.Invoke();
        }
    }

    protected override void OnStart() => SetSilently(isOn);
}
