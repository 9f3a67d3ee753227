/*
 * Reads drop lists word by word: "[name]" opens a list, and the words after it add entries to it.
 * The open list and its depth carry over from line to line, so the order of the source matters.
 */
using Morvane.Content;

namespace Morvane.Bake;

public static class DropLists
{
    /// <summary>The entries of every list, by its name.</summary>
    public static Dictionary<string, List<string>> Read(IEnumerable<SourceLine> source)
    {
        var lists = new Dictionary<string, List<string>>();
        List<string>? entries = null;
        Func<float>? gold = null;
        foreach (var (line, word) in source.SelectMany(line => line.Words.Select(word => (line, word))))
        {
            // A new name also clears the depth, so gold percentages in this list need a depth of
            // its own before them.
            if (word is ['[', .. var name, ']'])
            {
                (entries, gold) = ([], null);
                if (!lists.TryAdd(name, entries))
                {
                    throw line.Fault($"the list '{name}' is defined twice");
                }
            }
            else if (word.Split('=') is ["depth", var depth])
            {
                gold = () => Balance.Gold(line.Whole(depth));
            }
            else
            {
                var (entry, count) = word.Split('*') is [var what, var times] ? (what, line.Whole(times)) : (word, 1);
                string[] once = entry.Split(',') switch
                {
                    ["gold", var low, var high] => [$"gold,{line.Whole(low, gold)},{line.Whole(high, gold)}"],
                    [['@', .. var other]] =>
                        [.. lists.GetValueOrDefault(other) ?? throw line.Fault($"no list '{other}' comes before")],
                    _ => [entry],
                };
                (entries ?? throw line.Fault("expected '[name]'"))
                    .AddRange(Enumerable.Repeat(once, count).SelectMany(all => all));
            }
        }

        return lists;
    }
}
