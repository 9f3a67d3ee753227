using System.Text.Json.Nodes;
using Morvane.Content;

namespace Morvane.Bake;

/// <summary>One block of the item table's source: an item's definition for one class or for all, and its terms of sale.</summary>
public sealed class ItemSource(string id, string variant)
{
    /// <summary>What a percentage is a share of, by the name of a field without its growth or range ending.</summary>
    static readonly Dictionary<string, Func<int, float>> Curves = new()
    {
        ["damage"] = Balance.GearDamage,
        ["strength"] = Balance.GearStrength,
        ["dexterity"] = Balance.GearDexterity,
        ["defense"] = Balance.GearDefense,
        ["vitality"] = Balance.GearVitality,
        ["sa_vitality_charge"] = Balance.HeroLife,
        ["sa_gold"] = Balance.Gold,
        ["sa_experience"] = Balance.Experience,
        ["price"] = Balance.Price,
    };

    int? depth;

    public string Id { get; } = id;

    /// <summary>"common", "sword", "axe" or "dagger".</summary>
    public string Variant { get; } = variant;

    /// <summary>The fields that differ from a new definition's.</summary>
    public JsonObject Fields { get; } = new() { ["iconName"] = variant == "common" ? id : $"{id}_{variant}" };

    /// <summary>What a shop asks; it pays this divided by the markup.</summary>
    public int? Price { get; private set; }

    public int Markup { get; private set; } = 4;

    public float Sale { get; private set; } = 1;

    public int Rank { get; private set; }

    /// <summary>"always", "random" or "never".</summary>
    public string Stock { get; private set; } = "never";

    /// <summary>Starts from another class's form of the item, but for its icon.</summary>
    public void Inherit(ItemSource sibling)
    {
        depth = sibling.depth;
        foreach (var (name, value) in sibling.Fields)
        {
            Fields.TryAdd(name, value?.DeepClone());
        }
    }

    /// <summary>Takes one word: a flag's name, or name=value.</summary>
    public void Apply(SourceLine line, string word)
    {
        var (name, value) = word.Split('=', 2) is [var left, var right] ? (left, right) : (word, "true");
        switch (name)
        {
            case "depth":
                depth = line.Whole(value);
                break;
            case "price":
                Price = line.Whole(value, CurveOf(name));
                break;
            case "markup":
                Markup = Math.Max(line.Whole(value), 1);
                break;
            case "sale":
                Sale = line.Amount(value);
                break;
            case "rank":
                Rank = line.Whole(value);
                break;
            case "stock":
                Stock = value is "always" or "random" ? value : throw line.Fault("stock is 'always' or 'random'");
                break;
            case "damage" or "defense" when value.Split("..") is [var low, var high]:
                Set(line, name + "Low", low);
                Set(line, name + "High", high);
                break;
            case var _ when name.Split('_') is [_, "killOn" or "expOn"]:
                var growth =
                    value.Split('/') is { Length: 2 } parts ? parts : throw line.Fault($"{name} is written amount/count");
                Set(line, name, growth[0]);
                Set(line, name + (name.EndsWith("killOn", StringComparison.Ordinal) ? "_killMax" : "_expMax"), growth[1],
                    isCount: true);
                break;
            default:
                Set(line, name, value);
                break;
        }
    }

    public void Set(SourceLine line, string name, string value, bool isCount = false)
    {
        var type = typeof(ItemStatsDataSet).GetField(name)?.FieldType ?? throw line.Fault($"an item has no '{name}'");
        var curve = isCount ? null : CurveOf(name);
        Fields[name] = type switch
        {
            _ when type == typeof(int) => line.Whole(value, curve),
            _ when type == typeof(float) => line.Amount(value, curve),
            _ when type == typeof(bool) => value == "true" ? true : throw line.Fault($"{name} takes no value"),
            { IsEnum: true } when !Enum.TryParse(type, value, out _) => throw line.Fault($"'{value}' is no {type.Name}"),
            _ => value,
        };
    }

    Func<float>? CurveOf(string name) =>
        depth is { } floor && Curves.FirstOrDefault(curve => name.StartsWith(curve.Key, StringComparison.Ordinal)).Value is { } at
            ? () => at(floor)
            : null;
}
