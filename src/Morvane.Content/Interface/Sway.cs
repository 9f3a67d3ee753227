namespace Morvane.Content;

/// <summary>Keeps a decoration gently alive, in real time: it swings about the place and the alpha that it was given.</summary>
sealed class Sway : Component, IUpdate
{
    Vector2 home;
    float alpha;
    Graphic? graphic;

    /// <summary>The farthest that it moves, either way.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The share of its alpha that its graphic loses at one end of the swing.</summary>
    public float Fade { get; init; }

    /// <summary>Seconds there and back.</summary>
    public float Period { get; init; } = 3;

    /// <summary>A share of the period.</summary>
    public float Phase { get; init; }

    public void Update()
    {
        var swing = MathF.Sin((Time.UnscaledNow / Period + Phase) * MathF.Tau);
        RectTransform.AnchoredPosition = home + Offset * swing;
        graphic?.Alpha = alpha * (1 - Fade * (swing + 1) / 2);
    }

    protected override void OnCreate()
    {
        graphic = Get<Graphic>();
        (home, alpha) = (RectTransform.AnchoredPosition, graphic?.Alpha ?? 1);
    }
}
