namespace Morvane.Autoplay;

static class Report
{
    /// <summary>A line a stay.</summary>
    public static string Of(IEnumerable<Stay> stays) => string.Join('\n', stays.Select(Line).Prepend(
        "floor               class   secs  harm  least kills blows  boss potions   gold   blow  life  def  most harm by           new gear"));

    /// <summary>A line a floor. Only a character's first stay there counts in the means, since a second finds much done.</summary>
    public static string ByFloor(IEnumerable<Stay> stays) => string.Join('\n', stays.GroupBy(stay => stay.Floor).Select(Line).Prepend(
        "floor               secs  harm least deaths kills blows       boss potions   gold gear   blow         life           most harm by"));

    static string Line(IGrouping<string, Stay> floor)
    {
        var firsts = floor.DistinctBy(stay => stay.Diary).ToList();
        var whole = floor.Where(stay => !stay.EndedInDeath).DistinctBy(stay => stay.Diary).DefaultIfEmpty(floor.First()).ToList();
        var worst = firsts.GroupBy(stay => stay.WorstHarm.Key).MaxBy(stays => stays.Sum(stay => stay.WorstHarm.Value))!.Key;
        return $"{floor.Key,-19} {whole.Average(stay => stay.Seconds),4:0} {firsts.Average(stay => stay.Harm),5:0%} "
            + $"{firsts.Average(stay => stay.LowestLife),5:0%} {$"{floor.Count(stay => stay.EndedInDeath)}/{firsts.Count}",6} "
            + $"{whole.Average(stay => stay.Kills),5:0} {ByClass(stay => stay.BlowsToKill),-8} {ByClass(stay => stay.BossSeconds),8} "
            + $"{firsts.Average(stay => stay.Potions),7:0.0} {whole.Average(stay => stay.Purse),6:0} "
            + $"{whole.Average(stay => stay.NewGear.Length),4:0.0}   {ByClass(stay => stay.Build.Blow),-12} "
            + $"{ByClass(stay => stay.Build.Life),-14} {worst}";

        string ByClass(Func<Stay, float> measure) => whole.TrueForAll(stay => measure(stay) == 0)
            ? ""
            : string.Join('/', whole.GroupBy(stay => stay.Class).Select(stays => $"{stays.Average(measure):0}"));
    }

    static string Line(Stay stay) =>
        $"{stay.Floor,-19} {stay.Class,-6} {stay.Seconds,5:0} {stay.Harm,5:0%} {(stay.EndedInDeath ? "DIED" : $"{stay.LowestLife:0%}"),6} "
        + $"{stay.Kills,5} {stay.BlowsToKill,5:#} {stay.BossSeconds,5:#} {stay.Potions,7:#} {stay.Purse,6} "
        + $"{stay.Build.Blow,6:0} {stay.Build.Life,5:0} {stay.Build.Defense,4:0}  "
        + $"{stay.WorstHarm.Key,-17}{stay.WorstHarm.Value,4:0%}  {string.Join(", ", stay.NewGear)}";
}
