namespace Morvane.Content;

/// <summary>What floats over a floor.</summary>
public static class Air
{
    // Wider and taller than any view, so that nothing is seen to appear at an edge.
    static readonly Vector2 Sky = new(760, 1400);

    /// <summary>The puff that announces an enemy of an ambush.</summary>
    public static readonly Template Arrival = new("Arrival", root =>
    {
        root.AddChild("Smoke", new Vector3(0, 16, -1)).Add(new ParticleEmitter
        {
            Sprite = Art.Get("effects/smoke"),
            Color = Color.Hex("#b58be0"),
            Bursts = [new(10)],
            Duration = 0.8f,
            Life = (0.4f, 0.7f),
            Speed = (30, 70),
            Drag = 3,
            Size = (18, 30),
        });
        root.Add<ParticleSystemAutoDestroy>();
        Sound.AddSource(root, "spawn");
    });

    /// <summary>Petals, snow, embers and the like, all over the view.</summary>
    /// <param name="direction">Degrees from the right; 270 falls and 90 rises.</param>
    public static Template Drifting(
        string picture, string color, float size, float direction, float speed, float rate = 5, bool glows = false) =>
        new("Air", root =>
        {
            // The loader hangs this far behind the camera's view of the ground; the offset brings it in front of the figures.
            root.Transform.LocalPosition = new Vector3(0, 0, 5 - FloorController.fixedBGPosZ);
            root.Add(new ParticleEmitter
            {
                Sprite = Art.Get(picture),
                Color = Color.Hex(color),
                ColorOverLife = new Gradient(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)),
                Material = { Blend = glows ? Blend.Additive : Blend.Alpha },
                Loop = true,
                Rate = rate,
                Shape = EmitterShape.Box,
                ShapeSize = Sky,
                Life = (4, 7),
                Speed = (speed / 2, speed),
                Direction = (direction - 25, direction + 25),
                Size = (size * 0.6f, size),
                Spin = (-60, 60),
            });
        });

    /// <summary>A night sky behind the floor, in which the sun comes up once the flag holds.</summary>
    public static Template Daybreak(Flag dawn) => new("Daybreak", root =>
    {
        const float climb = 1300;
        var sky = root.AddChild("Sky", new Vector3(0, -climb / 2, 0));
        sky.Add(new SpriteRenderer { Sprite = Art.Get("world/sky"), Mode = DrawMode.Sliced, Size = Sky + new Vector2(0, climb) });
        sky.AddChild("Sun", new Vector3(-150, 130 - climb / 2, -1)).Add(new SpriteRenderer { Sprite = Art.Get("world/sun") });
        var rising = sky.Add(
            new PathTween { Waypoints = [new(0, climb)], Duration = 48, Ease = Ease.InOutSine, Passes = 1, AutoPlay = false });
        root.Add(new FlagCheckToAction { AND_FlagsPattern = Flag.Saved(dawn), m_actions = { rising.Play } });
    });

    /// <summary>The sparks that rise from a portal or a warp pad.</summary>
    public static ParticleEmitter Motes(Color color) => new()
    {
        Sprite = Art.Get("effects/star"),
        Color = color,
        Material = { Blend = Blend.Additive },
        Loop = true,
        Rate = 6,
        ShapeSize = new Vector2(34, 22),
        Life = (0.8f, 1.3f),
        Speed = (18, 32),
        Direction = 90,
        Size = (5, 9),
    };
}
