namespace Morvane.Content;

/// <summary>
/// A still of the garden inside a frame, made of the game's own pictures. Positions are stage units from its middle.
/// </summary>
sealed class Diorama
{
    const float Zoom = 4;
    const float Tile = 32;

    readonly SceneObject stage;

    public Diorama(SceneObject frame)
    {
        stage = frame.Box("View").Inset(14).Add<RectClip>().Object.Box("Stage").Scaled(Zoom);
        for (var row = -3; row <= 3; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                Add("themes/garden/ground", column * Tile, row * Tile, frame: Math.Abs(column * 7 + row * row * 3));
            }
        }

        Add("themes/garden/decal", -70, -50).Add("themes/garden/decal", 12, 52, frame: 1)
            .Add("themes/garden/decal", 4, -60, frame: 2);
        Add("themes/garden/prop_large", -94, 40).Add("themes/garden/prop", 84, 56);
    }

    public Diorama Add(string picture, float x, float y, int frame = 0)
    {
        var frames = Art.Frames(picture);
        var sprite = frames[frame % frames.Length];
        var placement =
            new RectTransform { Pivot = sprite.Pivot / sprite.Size, SizeDelta = sprite.Size, AnchoredPosition = new(x, y) };
        stage.AddChild(picture, placement).Add(new Image { Sprite = sprite });
        return this;
    }

    /// <summary>An icon on a round plate.</summary>
    public Diorama Badge(string icon, float x, float y)
    {
        stage.Picture("Badge", "ui/button_round").At(Anchor.Center, x, y, 40, 40).Object.Picture("Icon", icon).Inset(8);
        return this;
    }

    /// <summary>A hand that taps at a point, even while the game stands still.</summary>
    public Diorama Finger(float x, float y)
    {
        Add("world/finger", x, y);
        stage.Transform.Children[^1].Object.Add(new Sway { Offset = new Vector2(0, 3), Period = 0.9f });
        return this;
    }
}
