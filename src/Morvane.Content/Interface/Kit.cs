namespace Morvane.Content;

/// <summary>
/// The parts that screens are built from. Each adds a named child to the object that it is called on. Pictures, texts and
/// containers fill that parent until they are placed; controls have a size of their own.
/// </summary>
public static partial class Kit
{
    public static SceneObject AddCanvas(this Scene scene, string name = "Canvas", int order = 0)
    {
        var root = scene.Add(name, new RectTransform());
        root.Add<CanvasScaler>();
        root.Add(new Canvas { Order = order });
        return root;
    }

    public static SceneObject Box(this SceneObject parent, string name) => parent.AddChild(name, RectTransform.Stretched());

    /// <summary>A sliced backing that catches touches.</summary>
    /// <param name="look">"panel", "inset", "slot", "plate" or "parchment".</param>
    public static Image Panel(this SceneObject parent, string name, string look = "panel") =>
        parent.Box(name).Add(new Image { Sprite = Art.Get("ui/" + look), BlocksTouches = true });

    /// <summary>A picture that keeps its proportions, unless it is sliced.</summary>
    public static Image Picture(this SceneObject parent, string name, string? sprite = null)
    {
        var picture = sprite is null ? null : Art.Get(sprite);
        return parent.Box(name).Add(new Image { Sprite = picture, KeepAspect = (picture?.Border ?? default) == default });
    }

    /// <summary>A picture that is stretched over its rectangle.</summary>
    public static Image Backdrop(this SceneObject parent, string name, string sprite) =>
        parent.Box(name).Add(new Image { Sprite = Art.Get(sprite) });

    public static Image Tint(this SceneObject parent, string name, Color color) =>
        parent.Box(name).Add(new Image { Color = color });

    /// <summary>A fixed text that follows the language.</summary>
    public static Label Text(this SceneObject parent, string name, string key, TextStyle? style = null)
    {
        var text = Texts.Get(key);
        var label = parent.Value(name, style, text.current);
        label.Object.Add(new UITextChangeByLanguage { translations = text });
        return label;
    }

    /// <summary>A text that the game writes.</summary>
    public static Label Value(this SceneObject parent, string name, TextStyle? style = null, string text = "")
    {
        style ??= TextStyle.Body;
        return parent.Box(name).Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Font = style.Font,
            FontStyle = style.Style,
            OutlineWidth = style.Outline,
            BestFit = true,
            MinFontSize = TextStyle.SmallestSize,
        });
    }

    public static Label Left(this Label label) => label.Aligned(TextAlign.Left);

    public static Label Right(this Label label) => label.Aligned(TextAlign.Right);

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>For a player's own words: one line, with no markup.</summary>
    public static Label Verbatim(this Label label)
    {
        (label.Markup, label.Wrap) = (false, false);
        return label;
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A framed gauge. The fill is returned; place the gauge through the fill's parent.</summary>
    public static Image Bar(this SceneObject parent, string name, Color color)
    {
        var fill = parent.Picture(name, "ui/bar_frame").Object.Picture("Fill", "ui/bar_fill").Inset(7).Colored(color);
        fill.Fill = FillMethod.Rightward;
        return fill;
    }

    /// <summary>A number beside a gem. The number is returned; place the pair through its parent.</summary>
    public static Label Gems(this SceneObject parent, string name) => parent.Amount(name, "ui/gem");

    /// <summary>A number beside an icon. The number is returned; place the pair through its parent.</summary>
    public static Label Amount(this SceneObject parent, string name, string icon)
    {
        var row = parent.Row(name, spacing: 10);
        row.Picture("Icon", icon).Sized(60, 60);
        var amount = row.Value("Amount", TextStyle.Figure, "0");
        amount.Wrap = false;
        return amount;
    }

    /// <summary>An ornamented line between the parts of a column.</summary>
    public static Image Rule(this SceneObject parent)
    {
        var rule = parent.Backdrop("Rule", "ui/rule").Tall(28);
        rule.Object.Picture("Knot", "ui/knot");
        return rule;
    }

    /// <summary>The ring that fills under a finger during a long press.</summary>
    public static Image HoldPointer(this SceneObject parent)
    {
        var ring = parent.Picture("HoldPointer", "ui/ring").At(Anchor.Center, 0, 0, 220, 220).Colored(Palette.Gold);
        (ring.Fill, ring.FillAmount) = (FillMethod.Radial, 0);
        return ring;
    }

    /// <summary>The turning sign of a wait.</summary>
    public static SceneObject WaitSign(this SceneObject parent)
    {
        var sign = parent.Box("WaitSign");
        Image Circle(string name, FillMethod fill) => sign.Box(name).Add(new Image { Sprite = Art.Get("ui/ring"), Fill = fill });
        sign.Add(new TimerIconController
        {
            baseCircle = Circle("Base", FillMethod.None),
            circle1 = Circle("First", FillMethod.Radial),
            circle2 = Circle("Second", FillMethod.Radial),
            baseColorFrom = Palette.Brass.WithAlpha(0.5f),
            baseColorTo = Palette.Brass.WithAlpha(0.2f),
            circleColorFrom = Palette.Gold,
            circleColorTo = Palette.Brass.WithAlpha(0.5f),
        });
        return sign;
    }
}
