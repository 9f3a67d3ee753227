namespace Morvane.Autoplay;

/// <summary>What a person would work out from a floor's signs and looks. Marks are those of the floor's map.</summary>
/// <param name="Marks">To be walked to in this order; a box that lies on one is emptied. Other plates are left alone.</param>
sealed record Hint(string Marks = "")
{
    /// <summary>The marks of enemies, boxes and switches to leave in peace.</summary>
    public string Shuns { get; init; } = "";

    /// <summary>Makes for the way out as soon as it is open, and fights only what is in the way.</summary>
    public bool IsHurried { get; init; }

    /// <summary>Items that are needed here although they look like food or junk.</summary>
    public string[] Keeps { get; init; } = [];

    /// <summary>What a visitor would have found on the floors before.</summary>
    public string[] Brings { get; init; } = [];

    /// <summary>The floor to leave for, when that is neither the next one nor the one at the far end.</summary>
    public string? Exit { get; init; }
}

static class Hints
{
    static readonly Dictionary<string, Hint> ByFloor = new()
    {
        // Floors 00 to 10

        // Floors 11 to 20
        ["floor11"] = new() { Shuns = "x" },
        ["floor12b"] = new() { Keeps = [Items.Pumpkin] },
        ["floor13"] = new("DyBzAxCwEv"),
        ["floor18"] = new("vuxyz"),

        // Floors 21 to 30
        ["floor21"] = new("wxz"),
        ["floor21/1"] = new("vzx"),

        // Floors 31 to 40

        // Floors 41 to 51 and the loop
        ["floor48"] = new("AxBy"),
        ["floor50"] = new() { Exit = "floor49b" },

        // The grasslands
        ["grasslands01_cave01"] = new("y"),

        // The underworld
        ["underworld03"] = new() { Shuns = "$%&" },
        ["underworld06"] = new() { Shuns = "x" },
        ["underworld09"] = new() { Brings = [Items.VaultKey] },
    };

    /// <summary>Marks are meant for one who comes in by entry 0, unless the key names another: "floor21/1".</summary>
    public static Hint For(string floor, int entry)
    {
        var hint = ByFloor.GetValueOrDefault(floor) ?? new();
        return ByFloor.GetValueOrDefault($"{floor}/{entry}") ?? (entry == 0 ? hint : hint with { Marks = "" });
    }
}
