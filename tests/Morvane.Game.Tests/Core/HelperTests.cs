/*
 * Tests small helpers that much of the game leans on: facings, homing, weighted picks, ciphers,
 * floor titles, free space and touch input. The tests do not build on one another. Each runs
 * inside its own GameHost, since some helpers depend on the state of a running game, such as the
 * language, the colliders in the scene or whether a floor is loading.
 */
namespace Morvane.Game.Tests;

public sealed class HelperTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A straight direction lies on the border of two quarters, and these rows fix which one wins:
    /// left goes with (-1, 1) to 1, and right with (1, -1) to 3. A zero direction has no facing and
    /// gives the caller's own result.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 3)]
    [InlineData(1, -1, 3)]
    [InlineData(0, -1, 4)]
    [InlineData(0, 0, 9)]
    public void A_direction_falls_into_a_diagonal_facing(float x, float y, int facing) =>
        Assert.Equal(facing, Mathfx.VectorToDir4(new Vector2(x, y), zeroDirResult: 9));

    [Theory]
    [InlineData(100)]
    [InlineData(-100)]
    public void A_homing_turn_takes_the_short_way_and_arrives(float degrees)
    {
        var (heading, goal, velocity) = (Vector2.UnitX, Vector2.UnitX.Rotated(degrees), 0f);
        for (var step = 0; step < 120; step++)
        {
            // The velocity is carried from step to step by reference. The long way round would
            // take the heading through the other half of the circle, where Y has the opposite
            // sign, so the check at each step catches it.
            heading = Mathfx.SmoothRotateTo(heading, goal, ref velocity, 0.2f, 360, Time.FixedDelta);
            Assert.Equal(Math.Sign(degrees), Math.Sign(heading.Y));
        }

        Assert.InRange(Vector2.Distance(heading, goal), 0, 0.01f);
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_never_takes_an_empty_one()
    {
        WithWeightBase[] table = [new() { weight = 3 }, new() { weight = 0 }, new() { weight = 1 }];

        var picks = Enumerable.Range(0, 4000).CountBy(_ => CommonHelper.GetRandomIndex(table)).ToDictionary();

        Assert.Equal([0, 2], picks.Keys.Order());
        // Weights of 3 and 1 make 3000 of 4000 picks the expected count. A margin of 150 is more
        // than five standard deviations, so chance hardly ever fails this.
        Assert.InRange(picks[0], 2850, 3150);
        // The slice holds only the entry of weight 0, so there is nothing to pick.
        Assert.Equal(-1, CommonHelper.GetRandomIndex(table[1..2]));
    }

    [Fact]
    public void Both_ciphers_give_a_text_back_without_its_trailing_blanks()
    {
        const string key = "0123456789abcdefghijklmnopqrstuv";
        var wide = RijndaelDataConverter.EncryptRJ256(key, key, "勇者 abc \n");

        // The short text fills a single block of 32 bytes, twice the block size of AES. The space
        // and line break at its end do not come back.
        Assert.Equal((32, "勇者 abc"), (Convert.FromBase64String(wide).Length, RijndaelDataConverter.DecryptRJ256(key, key, wide)));
        Assert.Equal("abc", Gatekeeper.decryptAES(Gatekeeper.encryptAES("abc  ", key), key));
        // Encrypting the same text twice must give different results, so stored texts cannot be
        // compared in their encrypted form.
        Assert.NotEqual(Gatekeeper.encryptAES("abc"), Gatekeeper.encryptAES("abc"));
    }

    [Fact]
    public void A_floor_title_has_its_number_and_its_name_in_the_players_language_or_in_english()
    {
        Assert.Equal(("01F The Garden", ""), (CommonHelper.makeFloorName("floor01"), CommonHelper.makeFloorName("nowhere")));
        Assert.StartsWith("B02 ", CommonHelper.makeFloorName(FloorNameDefine.names.First(floor => floor.Value.number == -2).Key));

        Universe.Language = SystemLanguage.Japanese;
        Assert.Equal("01F 庭園", CommonHelper.makeFloorName("floor01"));
        // No Polish name exists for this floor, so the English one is used.
        Universe.Language = SystemLanguage.Polish;
        Assert.Equal("01F The Garden", CommonHelper.makeFloorName("floor01"));
    }

    [Fact]
    public void Room_is_found_on_the_only_free_side_and_else_on_the_spot()
    {
        var walls = CommonHelper.aroundDirs.Select(direction =>
        {
            var wall = new SceneObject("Wall") { Layer = Layers.Wall };
            wall.Transform.PositionXY = direction * 100;
            return wall.Add(new CircleCollider { Radius = 10 });
        }).ToList();
        // With a wall in each of the directions tried, the starting point itself is returned.
        Assert.Equal(Vector2.Zero, CommonHelper.findSpaceAround(Vector2.Zero, 100, 10, Layers.WallMask));

        // This relies on the order of aroundDirs: its entry at index 3 must point right, as the
        // expected (100, 0) shows.
        walls[3].Enabled = false;
        Assert.Equal(new Vector2(100, 0), CommonHelper.findSpaceAround(Vector2.Zero, 100, 10, Layers.WallMask));
    }

    [Fact]
    public void Touches_reach_the_game_only_while_the_player_has_control()
    {
        Assert.True(InputController.instance.Exists());
        SystemRoot.state = 2;

        host.Press(new Vector2(100, 200));
        host.MoveTo(new Vector2(110, 200));
        Assert.Equal([new Touch(0, new Vector2(110, 200), new Vector2(10, 0), TouchPhase.Moved)], InputController.touches);

        // The finger is still down, so the list empties only because control is taken away.
        FloorController.isLoading = true;
        host.Frames();
        Assert.Empty(InputController.touches);
    }
}
