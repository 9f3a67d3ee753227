namespace Morvane.Autoplay;

static class Report
{
    /// <summary>A line a stay.</summary>
    public static string Of(IEnumerable<Stay> stays) => string.Join('\n', stays.Select(Line).Prepend(
        "floor               class   secs  harm  least kills blows  boss potions   gold   blow  life  def  most harm by           new gear"));

    static string Line(Stay stay) =>
        $"{stay.Floor,-19} {stay.Class,-6} {stay.Seconds,5:0} {stay.Harm,5:0%} {(stay.EndedInDeath ? "DIED" : $"{stay.LowestLife:0%}"),6} "
        + $"{stay.Kills,5} {stay.BlowsToKill,5:#} {stay.BossSeconds,5:#} {stay.Potions,7:#} {stay.Purse,6} "
        + $"{stay.Build.Blow,6:0} {stay.Build.Life,5:0} {stay.Build.Defense,4:0}  "
        + $"{stay.WorstHarm.Key,-17}{stay.WorstHarm.Value,4:0%}  {string.Join(", ", stay.NewGear)}";
}
