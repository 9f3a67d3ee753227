/*
 * Gives each physics or path test its own headless host, builders for box walls and circle bodies,
 * and the disposal of that host.
 */
namespace Morvane.Platform.Tests;

/// <summary>Walls and round walkers on an empty stage.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const int WallLayer = 1;
    /// <summary>
    /// The mask for queries and filters, while WallLayer is the index set on an object.
    /// </summary>
    protected const int Walls = 1 << WallLayer;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Wall(float x, float y, float width, float height)
    {
        var wall = new SceneObject("wall") { Layer = WallLayer };
        // Callers pass the corner with the lowest coordinates, but the box lies centred on its
        // transform: Wall(200, -1000, 4, 2000) stands at (202, 0).
        wall.Transform.PositionXY = new Rect(x, y, width, height).Center;
        return wall.Add(new BoxCollider { Size = new Vector2(width, height) });
    }

    protected static Body Walker(float x, float y, float radius = 10)
    {
        var walker = new SceneObject("walker");
        walker.Transform.PositionXY = new Vector2(x, y);
        walker.Add(new CircleCollider { Radius = radius });
        return walker.Add<Body>();
    }
}
