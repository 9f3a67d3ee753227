namespace Morvane.Content;

/// <summary>One flag together with a value for it: <c>opened</c> is the flag set, <c>!opened</c> the flag clear.</summary>
/// <param name="IsWork">A work flag is forgotten when the hero leaves the floor.</param>
public readonly record struct Flag(int Index, bool IsWork = false, bool Value = true)
{
    public static Flag operator !(Flag flag) => flag with { Value = !flag.Value };

    public static FlagController_FlagDataSet[] Saved(params IEnumerable<Flag> flags) => Patterns(flags, work: false);

    public static FlagController_FlagDataSet[] Work(params IEnumerable<Flag> flags) => Patterns(flags, work: true);

    static FlagController_FlagDataSet[] Patterns(IEnumerable<Flag> flags, bool work) =>
        [.. flags.Where(flag => flag.IsWork == work).Select(flag => FlagController_FlagDataSet.of(flag.Index, flag.Value))];
}
