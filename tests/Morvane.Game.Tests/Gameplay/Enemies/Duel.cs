namespace Morvane.Game.Tests;

/// <summary>A hero with life to spare who stands in the arena and does not hit back, and a note of every blow taken.</summary>
public abstract class Duel : IDisposable
{
    protected Duel()
    {
        Host.StartInArena();
        PlayerController.isAutoTarget = PlayerController.isAutoHeal = false;
        Play.Hero.stats.vitality.addBaseAdd(900);
        Judgement.OnJudgeForceEvent += (_, defender, damage, _) => Blows.AddRange(defender == Play.Hero.stats ? [damage] : []);
    }

    protected GameHost Host { get; } = new();

    /// <summary>All but the ticks of traps.</summary>
    protected List<float> Blows { get; } = [];

    protected static float LifeLost => Play.Hero.stats.vitality.mathTotal() - Play.Hero.stats.vitality.getCharged();

    /// <summary>A plain walker with no tactics.</summary>
    protected static EnemyKind Grunt => new("goblin", "Grunt");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>At an offset from the hero.</summary>
    protected static EnemyController Meet(EnemyKind kind, float x, float y = 0, int depth = 1) =>
        Arena.Place(kind.At(depth), x, y).Require<EnemyController>();

    protected static List<T> All<T>()
        where T : class => StageRoot.instance.Object.GetAllInChildren<T>();

    protected static Vector2 Offset(Component thing) => thing.Transform.PositionXY - Play.HeroPosition;

    protected static void Shift(float x, float y = 0) => Play.Hero.Transform.PositionXY += new Vector2(x, y);

    /// <summary>At an offset from the hero. Paths know of it at once.</summary>
    protected static void Wall(float x, float y, float width, float height)
    {
        Arena.Wall(new Rect(Play.HeroPosition + new Vector2(x, y), new Vector2(width, height)));
        PathGrid.Active!.Scan();
    }
}
