/*
 * Provides a small scene to run when no other is registered. Build lays out the ground, a goblin,
 * a title and the hero, who carries this component; Update then moves the hero towards the last
 * click and picks the animation frame.
 */
namespace Morvane.Desktop;

/// <summary>A garden in which the hero walks to wherever the player clicks.</summary>
sealed class GardenPreview : Component, IUpdate
{
    Vector2 goal;

    public static void RegisterIfAlone()
    {
        // Other scenes must be registered before this call, or the preview joins them.
        if (!Scenes.Names.Any())
        {
            Scenes.Register("Preview", Build);
        }
    }

    public void Update()
    {
        if (Input.WentDown(MouseButton.Left))
        {
            goal = Camera.Main!.ScreenToWorld(Input.MousePosition);
            Log.Info("clicked");
        }

        // Scaling by the frame's time keeps the speed at 120 units a second: 2 units in a
        // sixtieth. The idle pose needs the position to equal the goal exactly.
        Transform.PositionXY = Geometry.MoveTowards(Transform.PositionXY, goal, 120 * Time.Delta);
        var move = Art.Sequence(Transform.PositionXY == goal ? "figures/sword/idle_down" : "figures/sword/walk_down");
        // With four frames of 0.1 seconds, time 0.65 gives 6 % 4, frame 2.
        Require<SpriteRenderer>().Sprite = move.Frames[(int)(Time.Now / move.FrameTime) % move.Frames.Length];
    }

    static void Build(Scene scene)
    {
        scene.Add("Camera").Add<Camera>();
        var ground = scene.Add("Ground", new Transform { LocalPosition = new(-512, -512, 10) }).Add(new TileLayer(32, 32));
        var grass = Art.Frames("themes/garden/ground");
        for (var i = 0; i < 32 * 32; i++)
        {
            // Fills row by row: 70 is column 6, row 2.
            ground[i % 32, i / 32] = grass[Rng.Range(0, grass.Length)];
        }

        scene.Add("Goblin", new Transform { LocalPosition = new(90, 60, 1) })
            .Add(new SpriteRenderer { Sprite = Art.Get("figures/goblin/idle_left") });
        scene.Add("Hero").Add<SpriteRenderer>().Object.Add<GardenPreview>();
        scene.Add("Title", new Transform { LocalPosition = new(0, 280, -1) })
            .Add(new WorldText { Text = "Morvane", Layout = { Font = Font.Display, Size = 64, OutlineWidth = 3 } });
    }
}
