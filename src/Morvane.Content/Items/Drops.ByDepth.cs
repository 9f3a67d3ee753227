namespace Morvane.Content;

// Pockets are small and every box costs a walk, so drops are few, half of them gold, and gear is for the hero's own class.
// A floor of 14 enemies and two boxes yields about three purses, two pieces of gear and one supply; every fourth, a rarity.
public static partial class Drops
{
    /// <summary>What the enemies of a floor leave.</summary>
    public static ItemDropListSet[] AtDepth(int depth) => Mix(depth, chance: 35, gold: 54, gear: 31, supplies: 12, rare: 3);

    /// <summary>What the boxes of a floor hold.</summary>
    public static ItemDropListSet[] InBoxes(int depth) => Mix(depth, chance: 100, gold: 38, gear: 40, supplies: 16, rare: 6);

    /// <summary>What a boss leaves once its trophy has been won, and what a well-guarded box holds.</summary>
    public static ItemDropListSet[] OfBoss(int depth) => Mix(depth + 2, chance: 100, gold: 0, gear: 40, supplies: 0, rare: 60);

    /// <summary>For the enemies of the loop's ordinary floors, by boost level.</summary>
    public static MultiFloorLoopController.ItemDropLists[] InLoop() =>
    [
        new(1, AtDepth(46)),
        new(3, AtDepth(50)),
        new(6, AtDepth(Balance.MaxDepth)),
        new(-1, [.. AtDepth(Balance.MaxDepth), List("hoard", 35, weight: 150), List("abyss", 35, weight: 10)]),
    ];

    /// <summary>The same for the loop's bosses.</summary>
    public static MultiFloorLoopController.ItemDropLists[] OfLoopBosses() =>
    [
        new(2, OfBoss(46)),
        new(5, [.. OfBoss(50), List("abyss", weight: 150)]),
        new(-1, [List("abyss", weight: 3), List("hoard")]),
    ];

    /// <summary>The lists of the two ranks around a depth, the nearer weighing more. The shares are percentages.</summary>
    static ItemDropListSet[] Mix(int depth, float chance, int gold, int gear, int supplies, int rare)
    {
        var (rank, past) = Math.DivRem(Math.Min(depth, Balance.MaxDepth), Items.FloorsToARank);
        (int Rank, int Share)[] ranks = [(rank, Items.FloorsToARank - past), (rank + 1, past)];
        (string Name, int Share)[] sorts =
            [("gold", gold), (Heroes.Key(Universe.currentPlayerClass), gear), ("supplies", supplies), ("rare", rare)];
        return
        [
            .. from near in ranks
               from sort in sorts
               where near.Share * sort.Share > 0
               select List($"{sort.Name}{near.Rank}", chance, near.Share * sort.Share),
        ];
    }
}
