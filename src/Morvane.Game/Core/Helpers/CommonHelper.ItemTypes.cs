namespace Morvane.Game;

public static partial class CommonHelper
{
    /// <summary>True when the two share any bit.</summary>
    public static bool checkItemType(ItemType targetItemType, ItemType checkType) => (targetItemType & checkType) > 0;

    /// <summary>The one kind that is left without the marks of <paramref name="mask"/>.</summary>
    public static ItemType itemTypeMask(ItemType itemType, ItemType mask) => EnumConverter.ToEnum<ItemType>(itemType & ~mask);
}

public static class EnumConverter
{
    /// <exception cref="ArgumentException">The value is no single member; a combination of flags is none.</exception>
    public static T ToEnum<T>(object value)
        where T : struct, Enum =>
        Enum.ToObject(typeof(T), value) is T member && Enum.IsDefined(member)
            ? member
            : throw new ArgumentException($"{value} is not a member of {typeof(T).Name}.", nameof(value));
}
