/*
 * Holds one table per class of how many items of a kind may be equipped. Each class builds its
 * table once, in a static field filled by makeEquipLimit, and the lookup by PlayerClass hands out
 * that same read-only view to every caller. Any value other than Dagger or Axe, undefined ones
 * included, gets the sword table.
 */
namespace Morvane.Game;

public abstract partial class PlayerDefine
{
    /// <summary>How many items of each kind a class may have equipped at once.</summary>
    public static IReadOnlyDictionary<ItemType, int> getEquipLimit(Universe.PlayerClass playerClas) => playerClas switch
    {
        Universe.PlayerClass.Dagger => DaggerMasterInitial.getEquipLimit(),
        Universe.PlayerClass.Axe => AxeMasterInitial.getEquipLimit(),
        _ => SwordMasterInitial.getEquipLimit(),
    };

    /// <summary>
    /// The parameters are the kinds that differ by class; the others are the same for all. A kind
    /// that is left out keeps its key with a limit of 0, so looking up Shield in the axe table
    /// gives 0 instead of throwing.
    /// </summary>
    protected static Dictionary<ItemType, int> makeEquipLimit(
        int sword = 0, int shield = 0, int axe = 0, int mantle = 0, int dagger = 0) => new()
        {
            [ItemType.Puppet] = 8,
            [ItemType.Potion] = 1,
            [ItemType.Ring] = 2,
            [ItemType.Armor] = 1,
            [ItemType.Helm] = 1,
            [ItemType.Gloves] = 1,
            [ItemType.Boots] = 1,
            [ItemType.Sword] = sword,
            [ItemType.Shield] = shield,
            [ItemType.Axe] = axe,
            [ItemType.Mantle] = mantle,
            [ItemType.Dagger] = dagger,
            [ItemType.Ticket] = 0,
            [ItemType.Nosave] = 0,
            [ItemType.Other] = 0,
            [ItemType.Freshy] = 1,
            [ItemType.ActiveAddon] = 0,
        };
}

public sealed partial class SwordMasterInitial
{
    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(sword: 1, shield: 1);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}

public sealed partial class AxeMasterInitial
{
    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(axe: 1, mantle: 1);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}

public sealed partial class DaggerMasterInitial
{
    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(dagger: 2);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}
