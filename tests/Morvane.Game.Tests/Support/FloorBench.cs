using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

/// <summary>A hero who cannot be worn down, for trying a real floor's script. Places are the marks of its map.</summary>
public abstract class FloorBench : IDisposable
{
    protected readonly GameHost host = new();

    protected static string[] Boxes => [.. Scenes.FindAll<TreasuryBoxController>().Select(box => box.itemID)];

    protected static bool IsBarred => Scenes.FindAll<DoorController>().Any(gate => gate.door.ActiveSelf);

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 Mark(char mark) =>
        StageRoot.instance.Require<FloorMap>().CellsOf(mark) is var cells ? (cells[0].Center + cells[^1].Center) / 2 : default;

    protected static List<EnemyController> Foes(EnemyKind? kind = null) =>
        [.. Scenes.FindAll<EnemyController>().Where(enemy => kind is null || enemy.Object.Name == kind.Id)];

    protected void Visit(string floor, params string[] items)
    {
        host.StartInArena(items: items);
        Enter(floor);
    }

    protected void Enter(string floor)
    {
        host.GoTo(floor);
        Hero.stats.vitality.paramBase.write(100_000);
    }

    /// <summary>As one who has climbed high enough for that day's event card.</summary>
    protected void VisitOnDay(int day, string floor)
    {
        host.Clock.Now = host.Clock.Now.AddDays(day - host.Clock.Now.Day);
        host.StartInArena();

        // By then the moment has passed at which the card would open over the stage.
        host.Run(2);
        Hero.saveData.lastEventClearDayOfYear = 1;
        FlagController.SetFlags(Flag.Saved(Tower.RestFloors.Select(Flags.Cleared)), []);
        Enter(floor);
    }

    /// <summary>Spares the walk there.</summary>
    protected void StandAt(char mark, float right = 0, float up = 0)
    {
        Hero.Transform.PositionXY = Mark(mark) + new Vector2(right, up);
        Hero.forceSetMoveTo(Hero.Transform.Position);
        host.Run(0.5);
    }

    /// <summary>Walks up to a mark from the south, and waits for what comes of it.</summary>
    protected void StepOn(char mark)
    {
        StandAt(mark, up: -44);
        host.TapStage(Mark(mark));
        host.Run(1.2);
    }

    /// <summary>Spares the fight.</summary>
    protected void Fell(IEnumerable<EnemyController> enemies)
    {
        enemies.ToList().ForEach(enemy => enemy.doDead());
        host.Run(0.6);
    }

    protected static TreasuryBoxController BoxAt(char mark) =>
        Scenes.FindAll<TreasuryBoxController>().MinBy(box => Vector2.Distance(box.Transform.PositionXY, Mark(mark)))!;

    protected void TakeBoxAt(char mark)
    {
        StandAt(mark, up: -30);
        host.TapStage(BoxAt(mark).Object);
        host.RunUntil(() => UITreasuryBoxViewController.instance!.isOpen);
        host.Run(0.4);
        host.Tap("BoxView/Frame");
        host.Frames(2);
        host.Tap("ItemInfo/download");
        host.Run(0.3);
    }
}
