namespace Morvane.Game;

/// <summary>What a new character of any class starts with; each class adds the values that set it apart.</summary>
public abstract class PlayerDefine
{
    public const int damageLow = 0, damageHigh = 0, defence = 0, luck = 1, missile = 1;
    public const long experience = 0, gold = 0, kill = 0;
    public const float leech = 0, reflect = 0, special = 720, specialCharge = 1, healSpeed = 15;

    /// <summary>The start inventory, shared by all callers: copy it before changing it.</summary>
    public static readonly string[] items = [.. Enumerable.Repeat("", 12)];

    public static readonly bool[] equiped = new bool[12];

    /// <summary>How many items of each kind a class may have equipped at once.</summary>
    public static IReadOnlyDictionary<ItemType, int> getEquipLimit(Universe.PlayerClass playerClas) => playerClas switch
    {
        Universe.PlayerClass.Dagger => DaggerMasterInitial.getEquipLimit(),
        Universe.PlayerClass.Axe => AxeMasterInitial.getEquipLimit(),
        _ => SwordMasterInitial.getEquipLimit(),
    };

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

public sealed class SwordMasterInitial : PlayerDefine
{
    public const int strength = 6, dexterity = 6, vitality = 100;
    public const float speed = 5.7f, attackDistance = 42, attackTime = 18, specialAtkDistAmp = 3, specialDamageAmp = 1.5f;

    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(sword: 1, shield: 1);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}

public sealed class AxeMasterInitial : PlayerDefine
{
    public const int strength = 8, dexterity = 4, vitality = 120;
    public const float speed = 5.4f, attackDistance = 48, attackTime = 25, specialAtkDistAmp = 3, specialDamageAmp = 3;

    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(axe: 1, mantle: 1);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}

public sealed class DaggerMasterInitial : PlayerDefine
{
    public const int strength = 4, dexterity = 8, vitality = 80;
    public const float speed = 6, attackDistance = 40, attackTime = 10, specialAtkDistAmp = 2, specialDamageAmp = 3;

    public static readonly IReadOnlyDictionary<ItemType, int> equipLimit = makeEquipLimit(dagger: 2);

    public static IReadOnlyDictionary<ItemType, int> getEquipLimit() => equipLimit;
}
