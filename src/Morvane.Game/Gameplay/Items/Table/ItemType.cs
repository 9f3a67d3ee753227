namespace Morvane.Game;

/// <summary>An item's kind, to which the marks <see cref="Nosave"/> and <see cref="NoStorage"/> may be added.</summary>
[Flags]
public enum ItemType
{
    None = 0,
    Other = 1,
    Reserved = 1 << 1,
    Potion = 1 << 2,
    Puppet = 1 << 3,
    Ring = 1 << 4,
    Armor = 1 << 5,
    Helm = 1 << 6,
    Gloves = 1 << 7,
    Boots = 1 << 8,
    Sword = 1 << 9,
    Shield = 1 << 10,
    Axe = 1 << 11,
    Mantle = 1 << 12,
    Dagger = 1 << 13,
    Nosave = 1 << 14,
    Freshy = 1 << 15,
    NoStorage = 1 << 16,
    ActiveAddon = 1 << 17,
    Ticket = 1 << 18,
}

public static class ItemTypes
{
    /// <summary>Cleared from a type to get the category by which it is equipped.</summary>
    public const ItemType Marks = ItemType.Nosave | ItemType.NoStorage;

    public const ItemType NotSaved = ItemType.Nosave | ItemType.Freshy;
    public const ItemType NotStored = NotSaved | ItemType.Puppet | ItemType.NoStorage;

    /// <summary>The kinds of which a new piece replaces a worn one.</summary>
    public const ItemType Gear = ItemType.Ring | ItemType.Armor | ItemType.Helm | ItemType.Gloves | ItemType.Boots
        | ItemType.Sword | ItemType.Shield | ItemType.Axe | ItemType.Mantle | ItemType.Dagger;
}

/// <summary>The colour class of an item's name; with <see cref="None"/> the item's id decides.</summary>
public enum ItemQuality
{
    None,
    Normal,
    Rare,
    Artifact,
}
