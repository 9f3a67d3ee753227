namespace Morvane.Content;

/// <summary>Writing that stands on the stage rather than on the interface.</summary>
public static class StageText
{
    /// <summary>In front of every figure.</summary>
    public const float Depth = -3;

    const float TailHeight = 8;

    static readonly Vector2 BubbleSize = new(250, 78);

    public static WorldText Plain(string text, float size) =>
        new() { Text = text, Color = Palette.Parchment, Layout = { Size = size, Style = FontStyle.Bold } };

    /// <summary>A speech bubble whose tail points at the object.</summary>
    public static void AddBubble(SceneObject bubble, string textKey)
    {
        var body = bubble.AddChild("Body", new Vector3(0, TailHeight + BubbleSize.Y / 2, 0));
        var plate = body.Add(new SpriteRenderer { Sprite = Art.Get("world/bubble"), Mode = DrawMode.Sliced, Size = BubbleSize });
        var tail = bubble.AddChild("Tail", new Vector3(0, TailHeight, -0.01f))
            .Add(new SpriteRenderer { Sprite = Art.Get("world/bubble_tail") });
        body.Add(new SeeThrough(() => plate, tail) { Margin = 20 });
        body.Add(new StayInView(BubbleSize.X / 2));

        var words = body.AddChild("Words", new Vector3(0, 0, -0.02f));
        words.Add(new WorldText
        {
            Color = Palette.Parchment,
            Layout = { Size = 15, MinSize = 11, Wrap = true, Box = Rect.Around(Vector2.Zero, BubbleSize).Grown(-9) },
        });
        words.Add(new TextMeshChangeByLanguage { translations = Texts.Get(textKey) });
    }
}

/// <summary>Slides a bubble sideways to keep it on the screen, as far as its tail still meets it.</summary>
sealed class StayInView(float halfWidth) : Component, ILateUpdate
{
    const float Margin = 6;

    // The tail needs this much of the bubble's edge above it.
    const float TailRoom = 26;

    public void LateUpdate()
    {
        if (Camera.Main?.View is not { } view || Transform.Parent is not { } anchor)
        {
            return;
        }

        var (speaker, low, high) = (anchor.PositionXY.X, view.X + halfWidth + Margin, view.Max.X - halfWidth - Margin);
        var centre = low > high ? view.Center.X : Math.Clamp(speaker, low, high);
        var reach = halfWidth - TailRoom;
        Transform.LocalPosition = Transform.LocalPosition with { X = Math.Clamp(centre - speaker, -reach, reach) };
    }
}
