/*
 * Answers what a scene object is and whether it can be acted on, and finds objects and free spots
 * on the stage. The checks build on each other: checkTargetLive needs checkActiveTarget to pass
 * before it looks at the stats from getCommonStats. The layer helpers build masks for the physics
 * queries, and findSpaceAround tries aroundDirs in random order until a circle overlaps nothing in
 * its mask.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

public static partial class CommonHelper
{
    public const string enemyTag = "Enemy";
    public const string npcTag = "NPC";

    /// <summary>The eight ways around a spot, flattened as the view is.</summary>
    public static readonly Vector2[] aroundDirs =
    [
        .. new Vector2[]
        {
            new(-1, 0.5f), new(0, 0.5f), new(1, 0.5f), new(1, 0),
            new(1, -0.5f), new(0, -0.5f), new(-1, -0.5f), new(-1, 0),
        }
        .Select(Vector2.Normalize),
    ];

    public static bool checkActiveTarget([NotNullWhen(true)] SceneObject? target) => target.Exists() && target.ActiveInHierarchy;

    /// <summary>
    /// Enemy stats come first, then the player's; the result is null for a null target or one with
    /// neither controller.
    /// </summary>
    public static CommonStats? getCommonStats(SceneObject? target) =>
        target?.Get<EnemyController>()?.stats ?? target?.Get<PlayerController>()?.stats;

    public static bool checkTargetLive([NotNullWhen(true)] SceneObject? target) =>
        checkActiveTarget(target) && CommonStats.checkLive(getCommonStats(target));

    /// <summary>
    /// Only asks whether the enemy's target still exists, not whether it is alive or near.
    /// </summary>
    public static bool checkTargetInCombat(EnemyController ec) => ec.target.Exists();

    public static bool checkEnemy([NotNullWhen(true)] SceneObject? target) => target?.Tag == enemyTag;

    public static bool checkNPC([NotNullWhen(true)] SceneObject? target) => target?.Tag == npcTag;

    /// <summary>
    /// Without a player this is false even for null stats, which would otherwise equal a missing
    /// player's.
    /// </summary>
    public static bool checkPlayerStats(CommonStats? stats) =>
        PlayerController.instance.Exists() && PlayerController.instance.stats == stats;

    public static int getPlayerLayer() => Layers.Player;

    public static int getCharacterLayer() => Layers.Character;

    /// <summary>
    /// Adds the layer's bit to those already in the mask: 0 becomes 4, as Player is layer 2. Pass 0
    /// to query that layer alone.
    /// </summary>
    public static int getPlayerLayerMask(int mask) => mask | Layers.Mask(Layers.Player);

    public static int getCharacterLayerMask(int mask) => mask | Layers.Mask(Layers.Character);

    public static int getTreasuryBoxLayerMask(int mask) => mask | Layers.Mask(Layers.TreasuryBox);

    public static int getUILayerMask(int mask) => mask | Layers.Mask(Layers.UI);

    /// <summary>
    /// Sets two bits, 32 and 64, so that doors count as walls too.
    /// </summary>
    public static int getWallLayerMask(int mask) => mask | Layers.WallMask;

    /// <summary>
    /// The layer is a number, the mask a set of bits: layer 3 is tested as 8, so a mask of 12
    /// contains it.
    /// </summary>
    public static bool checkTargetLayer(int layer, int mask) => (mask & (1 << layer)) > 0;

    public static SceneObject? detectTarget(Vector2 position, float radius, int targetLayerMask) =>
        Physics.OverlapCircle(position, radius, targetLayerMask)?.Object;

    /// <summary>A free spot in a random direction from <paramref name="position"/>, or that itself when there is none.</summary>
    public static Vector2 findSpaceAround(Vector2 position, float aroundRadius, float spaceRadius, int targetLayerMask) =>
        aroundDirs
            .OrderBy(_ => Rng.Value)
            .Select(direction => position + direction * aroundRadius)
            .FirstOrDefault(spot => Physics.OverlapCircle(spot, spaceRadius, targetLayerMask) is null, position);
}
