namespace Morvane.Content;

/// <summary>The items that raise stats for good.</summary>
public static class Boosts
{
    /// <summary>Eighteen in all, as the record sheet promises.</summary>
    public static readonly BuffItemFlagIndexisDataSet[] Uses =
    [
        Usable(Items.Elixir, first: 0, times: 1),
        Usable(Items.Giogan, first: 1, times: 1),
        Usable(Items.Nectar, first: 2, times: 1),
        Usable(Items.Hydrabrew, first: 3, times: 1),
        Usable(Items.Nostrum, first: 4, times: 14),
    ];

    /// <summary>A reset takes the four great boosts away, so it puts them back into their boxes.</summary>
    public static FlagController_FlagDataSet[] Refilled =>
        Flag.Saved(!Flags.ElixirTaken, !Flags.GioganTaken, !Flags.NectarTaken, !Flags.HydrabrewTaken);

    static BuffItemFlagIndexisDataSet Usable(string item, int first, int times) =>
        new(item, [.. Enumerable.Range(first, times).Select(use => Flags.BoostUsed(use).Index)]);
}
