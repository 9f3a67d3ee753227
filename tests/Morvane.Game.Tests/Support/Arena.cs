namespace Morvane.Game.Tests;

/// <summary>Two bare walled floors for tests, joined by stairs. The first is a resume point; the annex is not.</summary>
public static class Arena
{
    public const string Name = "arena";
    public const string Annex = "arena_annex";

    public static readonly Rect Area = new(0, 0, 1024, 1024);

    /// <summary>Entry 0.</summary>
    public static readonly Vector2 Middle = Area.Center;

    /// <summary>Entry 1, at which the other floor's stairs arrive.</summary>
    public static readonly Vector2 Landing = Middle + new Vector2(-100, -120);

    /// <summary>In view from both entries.</summary>
    public static readonly Vector2 Stairs = Middle + new Vector2(-190, -120);

    /// <summary>Needed once after each start or restart of the host.</summary>
    public static void Install()
    {
        if (!Scenes.Contains(Name))
        {
            Scenes.Register(Name, scene => Build(scene, stairsTo: Annex));
            Scenes.Register(Annex, scene => Build(scene, stairsTo: Name));
        }
    }

    /// <summary>Puts something on the loaded floor, at an offset from the hero.</summary>
    public static SceneObject Place(Template template, float x, float y = 0) =>
        template.Instantiate((Play.HeroPosition + new Vector2(x, y)).WithZ(0), StageRoot.instance.Transform);

    /// <summary>An enemy that sees nothing and never moves, worth 10 experience.</summary>
    public static EnemyController Dummy(float x, float y = 0, int life = 20, Action<EnemyController>? change = null) =>
        Place(new Template("Dummy", root =>
        {
            (root.Tag, root.Layer) = ("Enemy", Layers.Character);
            root.Add(new Body { IsKinematic = true });
            root.Add(new CircleCollider { Radius = 10 });
            root.Add(new BoxCollider { IsTrigger = true });
            root.AddFigure("goblin");
            var enemy = new EnemyController
            {
                stats = { dispName = "Dummy", vitality_init = life, speed_init = 0, viewRadius_init = 0, experience_init = 10 },
            };
            change?.Invoke(enemy);
            root.Add(enemy);
        }), x, y).Require<EnemyController>();

    /// <summary>A dummy beside the hero that does strike, and hardly dies.</summary>
    public static EnemyController Brute(int strength) => Dummy(30, life: 9999, change: brute =>
    {
        (brute.stats.strength_init, brute.stats.attackTime_init) = (strength, 20);
        brute.stats.viewRadius_init = brute.stats.attackDistance_init = 100;
    });

    /// <summary>A small trigger area at an offset from the hero, for a script or a gimmick to be added to.</summary>
    public static SceneObject Zone(float x, float y) => Place(
        new Template("Zone", root => root.Add(
            new BoxCollider { Size = new Vector2(20), IsTrigger = true }).Object.Layer = Layers.FloorTrigger), x, y);

    /// <summary>A wall on the loaded floor.</summary>
    public static SceneObject Wall(Rect area) => AddWall(StageRoot.instance.Object, area);

    static void Build(Scene scene, string stairsTo)
    {
        var root = scene.Add("StageRoot", new RectTransform { Pivot = Vector2.Zero, SizeDelta = Area.Size });
        root.Add(new StageRoot
        {
            canStartFloor = scene.Name == Name,
            entrys = [.. new[] { Middle, Landing }.Select(point => root.AddChild("Entry", point.WithZ(0)).Add<PlayerEntry>())],
        });
        root.Add(new PathGrid { Area = Area, Obstacles = Layers.ObstacleMask });
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            AddWall(root, Rect.Around(Middle + side * (Area.Size - new Vector2(32)), Area.Size));
        }

        var stairs = root.AddChild("Stairs", Stairs.WithZ(0));
        stairs.Layer = Layers.FloorTrigger;
        stairs.Add(new BoxCollider { Size = new Vector2(20), IsTrigger = true });
        stairs.Add(new FloorJump { floorName = stairsTo, entryIndex = 1 });
    }

    static SceneObject AddWall(SceneObject root, Rect area)
    {
        var wall = root.AddChild("Wall", area.Center.WithZ(0));
        wall.Layer = Layers.Wall;
        wall.Add(new BoxCollider { Size = area.Size });
        return wall;
    }
}
