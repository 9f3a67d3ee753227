namespace Morvane.Game;

/// <summary>The layers of the stage, for <see cref="SceneObject.Layer"/>. Queries take masks of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Player = 2;

    /// <summary>Enemies and townsfolk.</summary>
    public const int Character = 3;
    public const int TreasuryBox = 4;
    public const int Wall = 5;

    /// <summary>Doors and other walls that come and go.</summary>
    public const int DynamicWall = 6;

    /// <summary>Water, pits and the like: they stop walkers, and missiles fly over them.</summary>
    public const int LowObstacle = 7;
    public const int EnemyMissile = 8;
    public const int PlayerMissile = 9;

    /// <summary>Mines and traps.</summary>
    public const int Hazard = 10;

    /// <summary>Stairs, switches and zones that the hero steps on.</summary>
    public const int FloorTrigger = 11;

    public const int WallMask = (1 << Wall) | (1 << DynamicWall);

    /// <summary>All that a walker has to go round.</summary>
    public const int ObstacleMask = WallMask | (1 << LowObstacle);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }
}
