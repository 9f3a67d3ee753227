/*
 * Turns stays into an aligned text table. Of makes a line of each stay and ByFloor one of each
 * floor; both hand lists of stays to Table, which asks each column for its cell. Those lists must
 * not be empty, since the cells take averages and the first stay.
 */
namespace Morvane.Autoplay;

/// <summary>Stays as a table. In a line of several, figures are means, given by class where the classes differ.</summary>
static class Report
{
    /// <summary>
    /// The # formats leave a zero blank, so that a floor without deaths shows nothing there.
    /// </summary>
    static readonly (string Title, Func<List<Stay>, string> Cell)[] Columns =
    [
        ("floor", stays => stays[0].Floor),
        ("by", stays => stays is [var only] ? $"{only.Class}" : $"{stays.Count} stays"),
        ("secs", stays => $"{Survived(stays).Average(stay => stay.Seconds):0}"),
        ("harm", stays => $"{stays.Average(stay => stay.Harm):0%}"),
        ("least", stays => $"{stays.Average(stay => stay.LowestLife):0%}"),
        ("deaths", stays => $"{stays.Count(stay => stay.EndedInDeath):#}"),
        ("potions", stays => $"{stays.Average(stay => stay.Potions):0.#;;''}"),
        ("kills", stays => $"{Survived(stays).Average(stay => stay.Kills):#}"),
        ("blows", ByClass(stay => stay.BlowsToKill)),
        ("boss", ByClass(stay => stay.BossSeconds)),
        ("gold", stays => $"{stays.Average(stay => stay.Purse):0}"),
        ("blow", ByClass(stay => stay.Build.Blow)),
        ("life", ByClass(stay => stay.Build.Life)),
        ("def", ByClass(stay => stay.Build.Defense)),
        ("most harm by", WorstHarm),
        ("new gear", NewGear),
        ("left behind", stays => stays is [var only] ? string.Join(", ", only.LeftBehind) : ""),
    ];

    public static string Of(IEnumerable<Stay> stays) => Table(stays.Select(stay => new List<Stay> { stay }));

    /// <summary>
    /// Groups keep the order in which their floors first appear.
    /// </summary>
    public static string ByFloor(IEnumerable<Stay> stays) => Table(stays.GroupBy(stay => stay.Floor, (_, same) => same.ToList()));

    static string Table(IEnumerable<List<Stay>> lines)
    {
        List<string[]> cells =
        [
            Array.ConvertAll(Columns, column => column.Title),
            .. lines.Select(stays => Array.ConvertAll(Columns, column => column.Cell(stays))),
        ];
        // The titles are among the cells, so a column is at least as wide as its title.
        var widths = Columns.Select((_, column) => cells.Max(line => line[column].Length)).ToList();
        return string.Join('\n', cells.Select(line => string.Join("  ", line.Zip(widths, (cell, width) => cell.PadRight(width)))
            .TrimEnd()));
    }

    /// <summary>
    /// Falls back to all stays when each ended in death, or the averages would have nothing to work
    /// on.
    /// </summary>
    static List<Stay> Survived(List<Stay> stays) => stays.FindAll(stay => !stay.EndedInDeath) is [_, ..] whole ? whole : stays;

    /// <summary>
    /// Stays that measure 0 are left out rather than pulling the mean down. With 12 and 14 for one
    /// class and 20 for another, the cell reads "13/20".
    /// </summary>
    static Func<List<Stay>, string> ByClass(Func<Stay, float> measure) => stays => string.Join(
        '/', stays.Where(stay => measure(stay) > 0).GroupBy(stay => stay.Class, (_, same) => $"{same.Average(measure):0}"));

    /// <summary>
    /// The sum is divided by all stays, also those that the cause did not harm: 30% in one stay of
    /// three counts as 10%.
    /// </summary>
    static string WorstHarm(List<Stay> stays) => stays.SelectMany(stay => stay.HarmByCause)
        .GroupBy(harm => harm.Key, (cause, harms) => (Cause: cause, Mean: harms.Sum(harm => harm.Value) / stays.Count))
        .MaxBy(harm => harm.Mean) is { Mean: > 0.005f } worst ? $"{worst.Cause} {worst.Mean:0%}" : "";

    static string NewGear(List<Stay> stays) =>
        stays is [var only] ? string.Join(", ", only.NewGear) : $"{stays.Average(stay => stay.NewGear.Length):0.0}";
}
