namespace Morvane.Content;

/// <summary>The drop lists of assets/items/drops, by name.</summary>
public static partial class Drops
{
    /// <param name="chance">Percent that a roll of the list yields anything.</param>
    /// <param name="weight">Its weight among the lists that share a controller.</param>
    public static ItemDropListSet List(string name, float chance = 100, int weight = 1) =>
        new() { listText = Read(name), notEmptyWeight = chance, weight = weight };

    public static SeasonalItemDropListSet Seasonal(string eventID, string name, float chance, int weight = 1) =>
        new() { eventID = eventID, listText = Read(name), notEmptyWeight = chance, weight = weight };

    static string Read(string name) => DataFiles.Read($"drops/{name}");
}
