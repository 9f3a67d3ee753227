/*
 * Searches paths and moves followers among box walls on a grid of 640 by 640 that takes the Walls
 * layer as its obstacles. Follow gives a walker a goal to head for, and the host then runs until
 * it arrives or a time has passed. Other checks ask the grid directly and read the result from the
 * shared path list, which each search fills anew.
 */
namespace Morvane.Platform.Tests;

public sealed class PathTests : PhysicsFixture
{
    readonly PathGrid grid;
    readonly List<Vector2> path = [];

    public PathTests() => grid = new SceneObject("grid").Add(new PathGrid { Area = new Rect(0, 0, 640, 640), Obstacles = Walls });

    [Theory]
    [InlineData(15, false)]
    [InlineData(24, true)]
    public void A_walker_takes_the_nearest_gap_that_it_fits_through(float radius, bool takesTheWideGap)
    {
        // The three walls leave a near gap 32 wide (y 96 to 128) and a far one 64 wide (y 480 to
        // 544). A radius of 15 needs 30 and fits the near gap; 24 needs 48 and must take the far
        // one, which carries the walker beyond y 480.
        Wall(288, 0, 32, 96);
        Wall(288, 128, 32, 352);
        Wall(288, 544, 32, 96);
        var follower = Follow(Walker(100, 50, radius), new Vector2(500, 50));
        var farthest = 0f;

        Host.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, follower.Transform.PositionXY.Y);
            return Vector2.Distance(follower.Transform.PositionXY, new Vector2(500, 50)) < 1;
        });

        Assert.Equal(takesTheWideGap, farthest > 480);
    }

    [Fact]
    public void A_path_is_found_whenever_one_exists_and_a_body_can_follow_it()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var random = new Random(seed);
            // The field is 20 by 20 cells of 32. Cells 0 and 399 are left out of the draw because
            // the walker starts in one and the goal lies in the other.
            var cells = Enumerable.Range(1, 398).Where(_ => random.NextDouble() < 0.25).ToHashSet();
            var walls = cells.Select(cell => Wall(cell % 20 * 32, cell / 20 * 32, 32, 32)).ToList();
            // The grid has to be read again for each seed, because the walls differ.
            grid.Scan();
            var (walker, goal) = (Walker(16, 16, 14), new Vector2(624, 624));

            Assert.Equal(Floods(0, cells), grid.FindPath(walker.Position, goal, 14, path));
            // This is read after failed searches too, so even then the path must hold a place that
            // the walker can reach.
            var end = path[^1];
            Follow(walker, end);
            Host.RunUntil(() => Vector2.Distance(walker.Position, end) < 1, seconds: 15);

            // Destroyed at once, so that nothing of this round is left when the next seed's walls
            // are scanned.
            walker.Object.DestroyNow();
            walls.ForEach(wall => wall.Object.DestroyNow());
        }

        // Add returns false for walls and for cells already visited, which ends the recursion. It
        // changes the set, so the walls must have been built from it before. The column checks
        // keep a step from wrapping into the next row, as from 19 to 20.
        static bool Floods(int cell, HashSet<int> closed) => cell is >= 0 and < 400 && closed.Add(cell)
            && (cell == 399 || Floods(cell + 20, closed) || Floods(cell - 20, closed)
                || (cell % 20 < 19 && Floods(cell + 1, closed)) || (cell % 20 > 0 && Floods(cell - 1, closed)));
    }

    [Fact]
    public void A_follower_waits_at_a_closed_door_counting_failures_and_goes_on_once_the_region_is_updated()
    {
        Wall(288, 0, 32, 288);
        Wall(288, 320, 32, 320);
        var door = Wall(288, 288, 32, 32);
        var follower = Follow(Walker(100, 50), new Vector2(500, 50));
        Host.Run(4);
        Assert.True(follower.FailedSearches >= 3);
        // The door's face is at x 288 and the walker's radius is 10, so it can get no farther than
        // 278.
        Assert.InRange(follower.Transform.PositionXY.X, 260, 280);

        door.Enabled = false;
        grid.UpdateRegion(door.Bounds, delay: 1);
        // The update is due after 1 s, so at 0.9 s the grid must still hold the door as closed
        // although its collider is off.
        Host.Run(0.9);
        Assert.False(grid.FindPath(new Vector2(100, 50), new Vector2(500, 50), 10, path));

        Host.RunUntil(() => follower.Transform.PositionXY.X > 490);
        Assert.Equal(0, follower.FailedSearches);

        door.Enabled = true;
        // Last runs through all the steps, which completes the scan and shuts the door in the grid
        // again.
        Assert.Equal(1, grid.ScanInSteps().Last());
        Assert.False(grid.FindPath(new Vector2(100, 50), new Vector2(500, 50), 10, path));
    }

    [Fact]
    public void A_random_walk_ends_as_far_away_as_asked_and_never_beyond_a_wall()
    {
        Wall(320, 0, 8, 640);
        var from = new Vector2(288, 320);

        // A failed search yields the start itself, whose distance of 0 then fails the range check
        // below.
        var ends = Enumerable.Range(0, 30).Select(_ => grid.FindRandomWalk(from, 100, 50, 10, path) ? path[^1] : from).ToList();

        Assert.All(ends, end => Assert.InRange(Vector2.Distance(from, end), 90, 170));
        Assert.All(ends, end => Assert.True(end.X < 320));
        Assert.True(ends.Distinct().Count() > 15);
    }

    static PathFollower Follow(Body walker, Vector2 goal)
    {
        var marker = new SceneObject("goal").Transform;
        marker.PositionXY = goal;
        return walker.Object.Add(new PathFollower { MaxSpeed = 180, CanMove = true, CanSearch = true, Destination = marker });
    }
}
