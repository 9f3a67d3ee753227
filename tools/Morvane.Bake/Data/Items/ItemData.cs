/*
 * Names the jobs for the item table, the price list and each drop list. Jobs reads the drop files
 * at once, because the lists' names become job names, while the table's files are read only when a
 * job runs.
 */
namespace Morvane.Bake;

/// <summary>Turns assets/items into the sealed item table, price list and drop lists.</summary>
public static class ItemData
{
    public static IEnumerable<BakeJob> Jobs(string assetsFolder)
    {
        var (table, texts, drops) = (FilesIn("table"), FilesIn("text"), FilesIn("drops"));
        return
        [
            DataStep.Seal(assetsFolder, "items", "itemKey", [.. table, .. texts],
                () => new ItemTable(SourceLine.Read(table)).Translate(SourceLine.Read(texts)).ToJson()),
            DataStep.Seal(assetsFolder, "prices", "quackItemKey", table, () =>
                new ItemTable(SourceLine.Read(table)).ToPriceList()),
            .. DropLists.Read(SourceLine.Read(drops)).Select(list =>
                DataStep.Seal(assetsFolder, $"drops/{list.Key}", "IDKey", drops, () => string.Join("\r\n", list.Value))),
        ];

        // Ordinal order fixes the reading order, on which references between drop lists and
        // inheritance between item blocks depend.
        string[] FilesIn(string folder) =>
            [.. Directory.GetFiles(Path.Combine(assetsFolder, "items", folder)).Order(StringComparer.Ordinal)];
    }
}
