/*
 * Checks how a Vista reads a map under different themes, and that each theme has small and large
 * props with no name in both groups.
 */
namespace Morvane.Game.Tests;

public class VistaTests
{
    const string Harbour = """
        #######
        #..~~~#
        #,,,,~#
        #..~~~#
        #######
        """;

    /// <summary>
    /// Reflection lists the fields, so a new theme is tested without a change here.
    /// </summary>
    public static TheoryData<string> ThemeNames => [.. typeof(Themes).GetFields().Select(theme => theme.Name)];

    // The middle line of the harbour and one cell beyond either end: '=' is a pier.
    [Theory]
    [InlineData(Surroundings.Walls, false, "##,,,,~##")]
    [InlineData(Surroundings.Walls, true, "##,,==~##")]
    [InlineData(Surroundings.Sea, true, "##,,==~~~")]
    [InlineData(Surroundings.Void, true, "~~====~~~")]
    public void Water_runs_under_piers_and_past_walls_as_the_theme_says(Surroundings surroundings, bool hasPiers, string seen)
    {
        using var host = new GameHost();
        var vista = new Vista(new FloorMap(Harbour), Themes.Garden with { Surroundings = surroundings, HasPiers = hasPiers });

        // Nine cells are read, columns -1 to 7 of row 2. Walls are asked first, then dry ground,
        // so '=' is left for a path over water: with piers, columns 3 and 4, which have water
        // above and below, turn from ',' to '='.
        var line = Enumerable.Range(-1, 9).Select(column => new Cell(column, 2)).Select(cell =>
            vista.IsWall(cell) ? '#' : !vista.IsWater(cell) ? ',' : vista.IsPath(cell) ? '=' : '~');

        Assert.Equal(seen, string.Concat(line));
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Every_theme_is_drawn_and_keeps_its_large_props_apart_from_the_small(string name)
    {
        using var host = new GameHost();
        var theme = (Theme)typeof(Themes).GetField(name)!.GetValue(null)!;

        var (small, large) = (theme.Variants("prop"), theme.Variants("prop_large"));

        Assert.NotEmpty(small);
        Assert.NotEmpty(large);
        Assert.Empty(small.Intersect(large));
    }
}
