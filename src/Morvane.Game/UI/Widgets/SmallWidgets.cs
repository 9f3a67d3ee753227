namespace Morvane.Game;

/// <summary>Mirrors the graphic beside it within its rectangle.</summary>
public class UIFlip : Component, IMeshEffect
{
    bool m_Horizontal;
    bool m_Veritical;

    public bool horizontal { get => m_Horizontal; set => m_Horizontal = value; }

    public bool vertical { get => m_Veritical; set => m_Veritical = value; }

    public void Modify(Span<Vertex> quads)
    {
        var (center, mirror) = (RectTransform.Rect.Center, new Vector2(m_Horizontal ? -1 : 1, m_Veritical ? -1 : 1));
        foreach (ref var vertex in quads)
        {
            vertex.Position = center + (vertex.Position - center) * mirror;
        }
    }
}

/// <summary>Stretches a bar from its left anchor over a share of its parent.</summary>
public class UIBarGaugeController : Component, IFixedUpdate
{
    public required Image bar;
    public float quantity;

    public void FixedUpdate() => updateSettings();

    public void updateSettings() => bar.RectTransform.AnchorMax = bar.RectTransform.AnchorMax with { X = quantity };
}

/// <summary>A notice that shows until the player has dismissed it once.</summary>
public class CommonOnetimeController : Component
{
    public string key = "";

    /// <summary>Its own object when unset.</summary>
    public SceneObject? target;

    public void doEnable() => target.OrNull()?.SetActive(true);

    public void doEnd() => target.OrNull()?.SetActive(false);

    public void onEnd()
    {
        doEnd();
        Gatekeeper.saveCommonOnetime(key, true);
    }

    protected override void OnCreate()
    {
        target ??= Object;
        target.SetActive(!Gatekeeper.loadCommonOnetime(key));
    }
}

public class UITextApplicationVersion : Component
{
    protected override void OnCreate() => Require<Label>().Text = Device.AppVersion;
}

/// <summary>Marks an object that only helps in making a scene, and hides it from the player.</summary>
public class RuntimeDisabler : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}

public class TypefaceAnimatorSecond : TextAnimator;

public class ForceLanguageChanger : Component;

public class UIButtonAction : Component;
