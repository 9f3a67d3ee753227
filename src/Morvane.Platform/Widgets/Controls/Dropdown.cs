namespace Morvane.Platform;

/// <summary>A choice among texts. A tap opens their list in front of the whole canvas.</summary>
public sealed class Dropdown : Control, IPointerClick, IUpdate
{
    SceneObject? popup;

    /// <summary>Raised by a choice and by code alike.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The list's frame, which lays out its children and fits its height to them.</summary>
    public required Template List { get; init; }

    /// <summary>One line of the list: a toggle with a label below it.</summary>
    public required Template Item { get; init; }

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && Object.GetInParents<Canvas>() is { } canvas)
        {
            Open(canvas);
        }
    }

    public void Update()
    {
        if (popup is not null && !IsInteractable)
        {
            Close();
        }
    }

    protected override void OnCreate() => Caption.Text = Options[Value];

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Open(Canvas canvas)
    {
        popup = canvas.Object.AddChild("DropdownPopup", RectTransform.Stretched());
        popup.Add<PointerRelay>().Clicked += _ => Close();
        var list = List.Instantiate(popup.Transform).RectTransform;
        foreach (var (index, option) in Options.Index())
        {
            var item = Item.Instantiate(list);
            item.Name = option;
            item.GetInChildren<Label>()?.Text = option;
            item.Require<Toggle>().SetSilently(index == Value);
            item.Require<Toggle>().Tapped += () =>
            {
                Close();
                Value = index;
            };
        }

        // It hangs from the control, and is pushed up where it would leave the screen.
        list.Pivot = Vector2.UnitY;
        list.Size = RectTransform.Size;
        Layout.Refresh(list);
        var corner = RectTransform.WorldRect.Min;
        list.PositionXY = corner with { Y = MathF.Max(corner.Y, list.WorldRect.Height) };
    }

    void Close()
    {
        popup.OrNull()?.SetActive(false);
        popup.OrNull()?.Destroy();
        popup = null;
    }
}
