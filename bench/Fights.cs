/*
 * Sets up two fights for the benchmark and returns for each the action to be run before every
 * frame. Both enter a floor through Enter and then arrange the hero and the enemies through the
 * game's singletons, so the game's content must be installed first. The returned closures keep the
 * enemies or missiles of their own set-up, and set the hero's vitality again on each call so that
 * the fight can go on.
 */
namespace Morvane.Bench;

static class Fights
{
    /// <summary>
    /// Cells along each side of the square hall, its outer walls included.
    /// </summary>
    const int HallCells = 62;

    static readonly EnemyKind[] Mob =
    [
        Bestiary.Goblin, Bestiary.Skeleton, Bestiary.GoblinSlinger, Bestiary.Wolf, Bestiary.Frog,
        Bestiary.Slime, Bestiary.Boar, Bestiary.Ghost, Bestiary.Knight, Bestiary.Wisp,
    ];

    static PlayerController Hero => PlayerController.instance;

    /// <summary>The hero taps and fights the goblins of the second floor, who stand up again when they fall.</summary>
    public static Action OrdinaryFloor(HeadlessHost host)
    {
        Enter(host, "floor02");
        var enemies = StageRoot.instance.Object.GetAllInChildren<EnemyController>();
        var slinger = enemies.First(enemy => enemy.missilePrefab is not null);
        Hero.Transform.PositionXY = slinger.homePosition;
        foreach (var enemy in enemies)
        {
            enemy.stats.viewRadius.addBaseAdd(100);
        }

        return () =>
        {
            Hero.stats.vitality.setCharge(1);
            // Only one call in 120 gets past here. The fallen are reset just before the nearest
            // enemy is chosen, so the tap has a living target.
            if (Time.FrameCount % 120 != 0)
            {
                return;
            }

            foreach (var fallen in enemies.Where(enemy => enemy.stats.isDead))
            {
                fallen.isForceDisableDrop = true;
                fallen.doReset(true);
            }

            var nearest = enemies.MinBy(enemy => Vector2.Distance(enemy.Transform.PositionXY, Hero.Transform.PositionXY))!;
            var point = Camera.Main!.WorldToScreen(nearest.Require<BoxCollider>().Bounds.Center);
            // Press and release at the same point, pushed before the same frame, make a tap; the
            // point is in screen coordinates, hence the conversion.
            Input.Push(new InputEvent.MouseButtonChanged(MouseButton.Left, true, point));
            Input.Push(new InputEvent.MouseButtonChanged(MouseButton.Left, false, point));
        };
    }

    /// <summary>
    /// A hall of pillars in which every enemy sees the hero, who walks a circle. Twice as many missiles as enemies are kept in
    /// the air, besides those that the enemies shoot; making them is part of the frame.
    /// </summary>
    public static Action Crowd(HeadlessHost host, int enemyCount)
    {
        FloorPlan.Register("floor_bench", depth: 1, floor => floor.Map(Themes.Garden, Hall()));
        Enter(host, "floor_bench");
        var (stage, middle) = (StageRoot.instance.Transform, Hero.Transform.PositionXY);
        PlayerController.isAutoTarget = false;
        Hero.stats.vitality.addBaseAdd(1e6f);
        for (var i = 0; i < enemyCount; i++)
        {
            (Mob[i % Mob.Length] with { View = 3000 }).At(1).Instantiate(FreeSpot(middle, 900), stage);
        }

        Template[] shots =
            [Shots.Arrow.Template, Shots.Fireball.Template, Shots.Spark.Template, Shots.Shell.Template, Shots.Keg.Template];
        // All slots start empty, so the first frame makes every missile; later frames refill only
        // slots whose missile is gone. Ten enemies give 20 slots, four of each of the five shots.
        var missiles = new SceneObject?[2 * enemyCount];
        return () =>
        {
            Hero.stats.vitality.setCharge(1);
            var lead = middle + new Vector2(200, 0).Rotated(Time.Now * 30);
            Hero.Require<Body>().MoveTo(Geometry.MoveTowards(Hero.Transform.PositionXY, lead, 2.8f));
            for (var i = 0; i < missiles.Length; i++)
            {
                missiles[i] = missiles[i].OrNull() ?? shots[i % shots.Length].Instantiate(FreeSpot(middle, 600), stage);
            }
        };
    }

    /// <summary>
    /// Runs frames until the hero exists and can be controlled, because the callers use him as soon
    /// as this returns.
    /// </summary>
    static void Enter(HeadlessHost host, string floor)
    {
        GameContent.Start(floor, nameof(Universe.PlayerClass.Sword));
        host.RunUntil(() => Universe.isUserControllEnabled && Hero.Exists());
        host.Frames(2);
    }

    /// <summary>
    /// Draws random points until one has no obstacle within 16 units; the circle must therefore
    /// hold some free ground, or this does not return.
    /// </summary>
    static Vector3 FreeSpot(Vector2 middle, float radius)
    {
        while (true)
        {
            var spot = middle + Rng.InsideUnitCircle * radius;
            if (Physics.OverlapCircle(spot, 16, Layers.ObstacleMask) is null)
            {
                return spot.WithZ(0);
            }
        }
    }

    /// <summary>
    /// Pillars are two cells square and repeat every eight: column 10, row 3 is '#', since 10 % 8
    /// is 2, while column 12 is '.'. The '0' at 31, 31 stands clear of them, as 31 % 8 is 7.
    /// </summary>
    static string Hall() => string.Join('\n', Enumerable.Range(0, HallCells).Select(row => string.Concat(
        Enumerable.Range(0, HallCells).Select(column => (column, row) switch
        {
            (0 or HallCells - 1, _) or (_, 0 or HallCells - 1) => '#',
            (HallCells / 2, HallCells / 2) => '0',
            _ => column % 8 is 2 or 3 && row % 8 is 2 or 3 ? '#' : '.',
        }))));
}
