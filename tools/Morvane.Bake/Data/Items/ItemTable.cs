/*
 * Collects item definitions from source lines and writes them as JSON or as a tab-separated price
 * list. The constructor sends a header line to Begin, which opens a new ItemSource, and other
 * lines to Continue, which applies them to the latest one. Translate changes those same items, so
 * it must run before ToJson for its texts to appear. The items stay in source order, on which
 * inheritance and the price list's numbering rest.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Morvane.Bake;

/// <summary>The item sources, as the game's item table and price list.</summary>
public sealed partial class ItemTable
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The languages in which items have names of their own, and the field of each.</summary>
    static readonly Dictionary<string, string> NameFields = new()
    {
        ["jp"] = "dispName_jp",
        ["cn_sm"] = "dispName_cn",
        ["cn_td"] = "dispName_tw",
    };

    readonly List<ItemSource> items = [];

    public ItemTable(IEnumerable<SourceLine> source)
    {
        foreach (var line in source)
        {
            if (Header().Match(line.Text) is { Success: true } header)
            {
                Begin(line, header.Groups);
            }
            else
            {
                Continue(line, items.LastOrDefault() ?? throw line.Fault("expected '[id] Kind: Name'"));
            }
        }
    }

    /// <summary>
    /// Each file is named for its language. A line for an id covers its class variants, until one for "id/axe" follows.
    /// </summary>
    public ItemTable Translate(IEnumerable<SourceLine> source)
    {
        foreach (var line in source)
        {
            var language = Path.GetFileNameWithoutExtension(line.File);
            string?[] fields = [NameFields.GetValueOrDefault(language), $"description_{language}", $"nonParamText_{language}"];
            var cells = line.Text.Split('|', StringSplitOptions.TrimEntries);
            var matches = items.FindAll(item => cells[0] == item.Id || cells[0] == $"{item.Id}/{item.Variant}");
            if (matches.Count == 0)
            {
                throw line.Fault($"there is no item '{cells[0]}'");
            }

            // OfType drops the missing name field, so a "jp" line reads 'id | name | description |
            // note' and one for a language without names 'id | description | note'. Zip stops at
            // the shorter side, so cells left off the end set nothing.
            foreach (var (field, text) in fields.OfType<string>().Zip(cells.Skip(1)))
            {
                matches.ForEach(item => item.Set(line, field, Unescape(text)));
            }
        }

        return this;
    }

    /// <summary>
    /// Groups the variants under their id, as in {"oak":{"sword":{},"axe":{}}}. The fields are
    /// cloned because a JSON node can have only one parent; without that, a second call would
    /// throw.
    /// </summary>
    public string ToJson() => new JsonObject(items.GroupBy(item => item.Id).Select(variants => KeyValuePair.Create(
        variants.Key,
        (JsonNode?)new JsonObject(
            variants.Select(item => KeyValuePair.Create(item.Variant, (JsonNode?)item.Fields.DeepClone()))))))
        .ToJsonString(Compact);

    /// <summary>An id's terms of sale are those of its first block that has a price.</summary>
    public string ToPriceList() => string.Join("\r\n",
    [
        "no\tmarketing\tnecessary\tid\tname\ttype\tsell price\tmultiplier\trank\tsale multiplier",
        .. items.Where(item => item.Price is not null).DistinctBy(item => item.Id).Select((item, index) => string.Join('\t',
            index + 1,
            item.Stock == "random" ? 1 : 0,
            item.Stock == "always" ? 1 : 0,
            item.Id,
            $"\"{(string?)item.Fields["dispName"]}\"",
            (string?)item.Fields["itemType"],
            (int)Math.Ceiling((double)item.Price! / item.Markup),
            item.Markup,
            item.Rank,
            JsonSerializer.Serialize(item.Sale))),
    ]);

    /// <summary>
    /// "[oak/axe] Gear: Oak Axe" gives id oak, variant axe, kind Gear and name "Oak Axe". Without
    /// "/axe" the variant group fails, and Begin takes "common".
    /// </summary>
    [GeneratedRegex(@"^\[(?<id>\w+)(/(?<variant>sword|axe|dagger))?\]\s+(?<kind>[\w,]+):\s+(?<name>.+)$")]
    private static partial Regex Header();

    /// <summary>
    /// A text has to fit on one source line, so a line break in it is written as a backslash and an
    /// n.
    /// </summary>
    static string Unescape(string text) => text.Replace("\\n", "\n");

    static void Continue(SourceLine line, ItemSource item)
    {
        // Splits at the first ": " only, so "text: Cost: 5" keeps "Cost: 5" whole.
        switch (line.Text.Split(": ", 2))
        {
            case ["name", var name]:
                item.Set(line, "name", name);
                break;
            case ["text", var text]:
                item.Set(line, "description_en", Unescape(text));
                break;
            case ["note", var note]:
                item.Set(line, "nonParamText_en", Unescape(note));
                break;
            default:
                // Words apply from left to right, so a depth must come before the percentages that
                // rely on it.
                Array.ForEach(line.Words, word => item.Apply(line, word));
                break;
        }
    }

    void Begin(SourceLine line, GroupCollection header)
    {
        var item = new ItemSource(header["id"].Value, header["variant"].Success ? header["variant"].Value : "common");
        // A common block excludes other blocks of the same id, while sword, axe and dagger may
        // stand side by side, once each.
        if (items.Exists(other => other.Id == item.Id
            && (other.Variant == item.Variant || "common" == other.Variant || "common" == item.Variant)))
        {
            throw line.Fault($"'{item.Id}' is defined twice");
        }

        // Only the block directly before counts as a sibling, so an item's variants must be
        // adjacent to inherit. This has to come before the new item is added, or the last item
        // would be the new one itself.
        if (items.LastOrDefault() is { } sibling && sibling.Id == item.Id)
        {
            item.Inherit(sibling);
        }

        items.Add(item);
        // Set after inheriting, so that the header's kind and names replace the sibling's. A later
        // "name:" line changes only the name field, not dispName.
        item.Set(line, "itemType", header["kind"].Value);
        item.Set(line, "dispName", header["name"].Value);
        item.Set(line, "name", header["name"].Value);
    }
}
