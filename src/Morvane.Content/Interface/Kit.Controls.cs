/*
 * Builds the controls that a player touches: buttons, toggles, sliders, dropdowns and input
 * fields. Apart from Pressable, which works on an object that already exists, the public builders
 * add a named face to the parent, lay pictures and texts inside it, and hand the moving parts to
 * the control component. That component is returned, so the caller can listen to it and place it
 * anew over the default size. Button and IconButton both end in Pressable, and clicks and taps are
 * sounded through Play; Slider and Field wire no sound.
 */
namespace Morvane.Content;

public static partial class Kit
{
    public const float ButtonHeight = 124;
    public const float LineHeight = 100;

    /// <summary>
    /// Has to be a constant, since it is the default value of optional parameters.
    /// </summary>
    const string ButtonSound = UIAudioLibrary.buttonSEName;

    static readonly Template DropdownList = new("List", list =>
    {
        list.Add(new Image { Sprite = Art.Get("ui/plate"), BlocksTouches = true });
        list.Add(new ColumnLayout { Padding = new Border(16, 16, 16, 16) });
        list.Add<ContentFitter>();
    })
    { HasRect = true };

    /// <summary>
    /// One template serves all dropdowns, as does the list above. The label starts at 80, clear of
    /// the mark, which ends at 12 + 52 = 64.
    /// </summary>
    static readonly Template DropdownItem = new("Item", item =>
    {
        var mark = item.Picture("Mark", "ui/check").At(Anchor.Left, 12, 0, 52, 52);
        item.Value("Label").Left().Inset(80, 0, 12, 0);
        item.Tall(92).Add(new Toggle { OnMark = mark.Object, Give = 0.04f }).Tapped += () => Play(ButtonSound);
    })
    { HasRect = true };

    /// <param name="key">The caption; none for a button whose face the caller fills.</param>
    /// <param name="icon">The name of a picture in the "ui" atlas.</param>
    /// <param name="sound">None when the handler plays one itself.</param>
    public static Button Button(
        this SceneObject parent,
        string name,
        string? key,
        Action? onClick = null,
        ButtonLook? look = null,
        string? icon = null,
        string? sound = ButtonSound)
    {
        look ??= ButtonLook.Brass;
        var face = parent.Picture(name, look.Sprite).At(Anchor.Center, 0, 0, 400, ButtonHeight).Object;
        if (icon is not null)
        {
            face.Picture("Icon", "ui/" + icon).At(Anchor.Left, 26, 4, 68, 68);
        }

        if (key is not null)
        {
            // An icon ends at 26 + 68 = 94, so the caption then starts at 100 instead of 24. The
            // bottom margin is 8 more than the top one, which lifts the caption's middle by 4,
            // level with the icon's offset of 4.
            face.Text("Caption", key, new TextStyle(44, look.Caption, Style: FontStyle.Bold))
                .Inset(icon is null ? 24 : 100, 8, 24, 16);
        }

        return face.Pressable(onClick, sound);
    }

    /// <summary>A round button.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, string icon, Action? onClick = null, string? sound = ButtonSound)
    {
        var face = parent.Picture(name, "ui/button_round").At(Anchor.Center, 0, 0, 116, 116).Object;
        // A margin of 0.21 on either side leaves 0.58 of the face, about 67 of the default 116
        // units, and it follows the button when that is resized.
        face.Picture("Icon", "ui/" + icon).Within(0.21f);
        var button = face.Pressable(onClick, sound);
        button.Give = 0.08f;
        return button;
    }

    /// <summary>Makes any widget a button.</summary>
    public static Button Pressable(this SceneObject face, Action? onClick = null, string? sound = ButtonSound)
    {
        var button = face.Add(new Button { Give = 0.035f });
        // Handlers run in the order in which they are added, so the sound is asked for before
        // onClick does its work. A null onClick adds nothing.
        button.Clicked += () => Play(sound);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A line with a text at the left and a switch at the right; a tap anywhere on it switches.</summary>
    public static Toggle Switch(this SceneObject parent, string name, string key)
    {
        var line = parent.Box(name).Tall(LineHeight);
        // The caption stops 160 short of the right edge, which leaves 20 between it and the
        // switch, 140 wide.
        line.Text("Caption", key).Left().Inset(0, 0, 160, 0);
        var toggle = line.Add(new Toggle
        {
            OffMark = line.Picture("Off", "ui/switch_off").At(Anchor.Right, 0, 0, 140, 76).Object,
            OnMark = line.Picture("On", "ui/switch_on").At(Anchor.Right, 0, 0, 140, 76).Hidden().Object,
        });
        toggle.Tapped += () => Play(ButtonSound);
        return toggle;
    }

    /// <summary>A picture in a slot, which is lit while the toggle is on.</summary>
    public static Toggle IconToggle(this SceneObject parent, string name, string sprite, string? sound = ButtonSound)
    {
        var slot = parent.Picture(name, "ui/slot").At(Anchor.Center, 0, 0, 116, 116).Object;
        var light = slot.Picture("On", "ui/slot_selected").Hidden();
        slot.Picture("Icon", sprite).Within(0.16f);
        var toggle = slot.Add(new Toggle { OnMark = light.Object, Give = 0.06f });
        toggle.Tapped += () => Play(sound);
        return toggle;
    }

    public static Slider Slider(this SceneObject parent, string name, float min, float max)
    {
        var area = parent.Box(name).At(Anchor.Center, 0, 0, 480, LineHeight);
        // The margin of 36 is half the knob's width of 72. The knob is centred on the track's end,
        // so it stays inside the area there; the default 480 leaves a travel of 408.
        var track = area.Box("Track").Inset(36, 0, 36, 0);
        // The groove reaches 16 past the track and the fill 9, so 7 of the frame shows at the
        // left. Above and below it is 39 - 32 = 7 too, the same margin as in Bar.
        track.Picture("Groove", "ui/bar_frame").Inset(-16, 32, -16, 32);
        return area.Add(new Slider
        {
            Min = min,
            Max = max,
            Fill = track.Picture("Fill", "ui/bar_fill").Inset(-9, 39, 0, 39).Colored(Palette.Gold).RectTransform,
            Handle = track.Picture("Handle", "ui/knob").At(Anchor.Left, -36, 0, 72, 72).RectTransform,
        });
    }

    public static Dropdown Dropdown(this SceneObject parent, string name, IReadOnlyList<string> options)
    {
        var face = parent.Picture(name, ButtonLook.Plum.Sprite).At(Anchor.Center, 0, 0, 480, LineHeight).Object;
        face.Picture("Arrow", "ui/down").At(Anchor.Right, 24, 4, 48, 48);
        // The right margin of 84 keeps long options clear of the arrow, which takes up 24 + 48 =
        // 72.
        var caption = face.Value("Caption").Left().Inset(32, 4, 84, 12);
        var dropdown = face.Add(new Dropdown { Options = options, Caption = caption, List = DropdownList, Item = DropdownItem });
        dropdown.Give = 0.03f;
        return dropdown;
    }

    /// <param name="limit">The most characters; 0 for any number.</param>
    public static InputField Field(
        this SceneObject parent, string name, string? placeholderKey, int limit = 0, bool masked = false)
    {
        var frame = parent.Panel(name, "field").At(Anchor.Center, 0, 0, 720, 112).Object;
        // The hint, the text and the caret all go inside this clipped box, so that a long entry is
        // cut off before it runs over the frame.
        var view = frame.Box("View").Inset(30, 8, 30, 8).Add<RectClip>().Object;
        var hint = placeholderKey is null ? null : view.Text("Placeholder", placeholderKey).Left().Inset(10, 0, 0, 0);
        var label = view.Value("Text", TextStyle.Body with { Size = 46 }).Left();
        return frame.Add(new InputField
        {
            Label = label,
            Caret = label.Object.Tint("Caret", Palette.Gold).At(Anchor.Left, 0, 0, 4, 56),
            Placeholder = hint?.Colored(Palette.Muted.WithAlpha(0.6f)),
            CharacterLimit = limit,
            IsMasked = masked,
        });
    }

    /// <summary>Fills the parent, short of a margin that is a share of its size.</summary>
    static void Within(this Image image, float margin) =>
        (image.RectTransform.AnchorMin, image.RectTransform.AnchorMax) = (new Vector2(margin), new Vector2(1 - margin));

    /// <summary>
    /// The library is looked up at each press, so a control may be built before there is one.
    /// Without an instance the call does nothing.
    /// </summary>
    static void Play(string? sound) => UIAudioLibrary.instance?.doPlay(sound);
}
