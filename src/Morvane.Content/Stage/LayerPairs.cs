using static Morvane.Game.Layers;

namespace Morvane.Content;

/// <summary>What can touch what. Boxes and floor buttons are only ever tapped, so they meet nothing.</summary>
public static class LayerPairs
{
    public static void Install() => Physics.SetLayerPairs(
        (Player, ObstacleMask | Mask(Default, Character, EnemyMissile, Hazard, FloorTrigger)),
        (Character, ObstacleMask | Mask(Default, Character, PlayerMissile)),
        (EnemyMissile, WallMask),
        (PlayerMissile, WallMask));
}
