namespace Morvane.Content;

// The items that floors name.
public static partial class Items
{
    public const string FirstSword = "sword01_100";
    public const string FirstAxe = "axe01_100";
    public const string FirstDagger = "dagger01_100";
    public const string Potion = "potion01_100";
    public const string Puppet = "puppet01_100";

    /// <summary>What scripts call an item, which is not its id.</summary>
    public static string NameOf(string id) => ItemLiblary.instance.items[id].getItemStats(Universe.currentPlayerClass)!.name;
}
