namespace Morvane.Game.Tests;

public sealed class WallOutlineTests
{
    // Rows count upwards. The wall at (1, 0) meets the one at (2, 1) only at their corners; water lies above the second.
    static readonly FloorMap Map = new("""
        ~~~.
        ..#.
        .#..
        """);

    static readonly List<Rect> Outline =
        Map.Cover(cell => Map[cell] == Terrain.Wall, inset: 10, isOpen: cell => Map[cell] is Terrain.Ground);

    [Theory]
    [InlineData(48, 16, true)]
    [InlineData(59, 16, false)] // beside the ground on either side
    [InlineData(37, 16, false)]
    [InlineData(48, 29, false)] // below the ground above
    [InlineData(36, 28, false)] // a corner with ground all round it
    [InlineData(48, 3, true)] // against the edge of the map
    [InlineData(80, 61, true)] // against the water
    [InlineData(80, 35, false)]
    [InlineData(60, 28, true)] // where the two walls meet
    [InlineData(68, 36, true)]
    public void A_wall_stands_back_from_the_ground_by_the_inset_and_meets_all_else_in_full(float x, float y, bool isCovered) =>
        Assert.Equal(isCovered, Outline.Exists(area => area.Contains(new Vector2(x, y))));

    [Fact]
    public void Walls_that_meet_only_at_a_corner_leave_no_gap_there()
    {
        var corner = new Vector2(64, 32);
        Assert.Contains(Outline, area => area.Max == corner);
        Assert.Contains(Outline, area => area.Min == corner);
    }

    [Fact]
    public void Without_an_inset_the_cover_is_the_cells()
    {
        var cover = Map.Cover(cell => Map[cell] == Terrain.Wall);
        Assert.Equal([Rect.Between(new(64, 32), new(96, 64)), Rect.Between(new(32, 0), new(64, 32))], cover);
    }
}
