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
        var lawn = Themes.Garden.Variants("ground");
        for (var row = -3; row <= 3; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                Add(lawn[Math.Abs(column * 7 + row * row * 3) % lawn.Length].Frames[0], column * Tile, row * Tile);
            }
        }

        Add("themes/garden/decal_daisies", -70, -50).Add("themes/garden/decal_pinks", 12, 52)
            .Add("themes/garden/decal_bluebells", 4, -60);
        Add("themes/garden/prop_large_oak", -94, 40).Add("themes/garden/prop_bush", 84, 56);
    }

    public Diorama Add(string picture, float x, float y, int frame = 0)
    {
        var frames = Art.Frames(picture);
        return Add(frames[frame % frames.Length], x, y);
    }

    Diorama Add(Sprite sprite, float x, float y)
    {
        var placement =
            new RectTransform { Pivot = sprite.Pivot / sprite.Size, SizeDelta = sprite.Size, AnchoredPosition = new(x, y) };
        stage.AddChild("Picture", placement).Add(new Image { Sprite = sprite });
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
