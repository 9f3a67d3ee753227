namespace Morvane.Autoplay;

/// <summary>Pictures of a boss fight at playing size, to see whether the boss and its warnings read against the floor.</summary>
static class Pictures
{
    const int Shots = 5;

    /// <summary>Brings a sturdy hero, dressed for the depth, next to the floor's boss, and saves a picture a second.</summary>
    public static void OfBoss(string floor, string folder)
    {
        using var host = new GameHost();
        host.StartInArena();
        Outfitter.Dress(FloorPlan.DepthOf(floor));
        host.GoTo(floor);
        host.AwaitControl();
        Hero.stats.vitality.addBaseAdd(1_000_000);
        var boss = Scenes.FindAll<EnemyController>(includeInactive: true).FirstOrDefault(enemy => enemy.isBoss);
        if (boss is null)
        {
            Console.WriteLine($"{floor}: no boss");
            return;
        }

        // Most bosses wake when the hero steps on a threshold near them, the rest a little after the floor's banner.
        var near = boss.Transform.PositionXY;
        foreach (var threshold in Scenes.FindAll<TriggerToAction>().OrderBy(zone => Vector2.Distance(Middle(zone), near)).Take(4))
        {
            host.Frames(90);
            if (boss.IsActiveAndEnabled)
            {
                break;
            }

            Hero.Transform.PositionXY = Middle(threshold);
        }

        host.Frames(120);
        Hero.Transform.PositionXY = boss.Transform.PositionXY + new Vector2(0, -1.5f * Reach);
        for (var shot = 1; shot <= Shots; shot++)
        {
            for (var frame = 0; frame < 60; frame += 10)
            {
                Hero.stats.vitality.setCharge(1);
                if (boss.Exists() && Camera.Main!.WorldToScreen(boss.Transform.PositionXY) is var onScreen
                    && UIRoot.mainWindowContainsScreenPoint(onScreen))
                {
                    host.Tap(onScreen);
                }

                host.Frames(10);
            }

            var path = Path.Combine(folder, $"{floor}-{shot}.png");
            host.SaveScreen(path);
            Console.WriteLine(path);
        }
    }

    static Vector2 Middle(Component thing) => thing.Object.Get<Collider>()?.Bounds.Center ?? thing.Transform.PositionXY;
}
