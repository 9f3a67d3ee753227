/*
 * Checks what baking makes of SVG drawings, rigs and themes, mostly by looking up single pixels of
 * the finished sprites. xUnit creates the class anew for each test, so each starts with its own
 * studio holding the scarecrow and its rig, and Dispose ends that studio. A test adds the sources
 * it needs, then calls Bake for the list of results and errors, or Load for a sprite. Drawings
 * count y downwards, while the looked up points count it upwards from the pivot.
 */
using SkiaSharp;

namespace Morvane.Bake.Tests;

public sealed class ArtBakeTests : IDisposable
{
    // A post with a red arm hanging from its top; the arm holds a blue stone, and swings out to the right.
    const string Scarecrow = """
        <svg data-rig="swing" data-size="20 40" data-shadow="0" data-colors="coat=#ff0000 sleeve=@coat">
          <defs><rect id="stone" x="-2" y="-8" width="4" height="4" fill="#0000ff"/></defs>
          <g id="front">
            <g id="arm" data-joint="0 -30"><rect x="-2" y="-30" width="4" height="20" fill="@sleeve"/></g>
            <use id="weapon" href="#stone"/>
          </g>
          <g id="back"><g id="body"><rect x="2" y="-10" width="4" height="10" fill="#ffffff"/></g></g>
        </svg>
        """;

    /// <summary>
    /// Three frames turn the arm evenly from 0 to -90 degrees, so the middle one stands at -45. The
    /// weapon hangs on the arm and turns about the same joint, at (0, -30) in the drawing.
    /// </summary>
    const string Swing = """
        hang weapon on arm
        move attack frames 3 fps 10 key 2
        arm turn 0 -90
        """;

    readonly Studio studio = new();

    public ArtBakeTests()
    {
        studio.Write("rigs/swing.rig", Swing);
        studio.Write("figures/scarecrow.svg", Scarecrow);
    }

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Only_what_a_change_reaches_is_baked_again()
    {
        studio.Write("figures/kin/tall.svg", """<svg data-extends="scarecrow" data-scale="2"/>""");
        studio.Write("ui/a.svg", """<svg data-size="4"><g id="dot"><circle r="2"/></g></svg>""");
        Assert.Equal(3, studio.Bake().Baked.Count);

        // The same text written again bakes nothing: the content decides, not the act of writing.
        studio.Write("figures/scarecrow.svg", Scarecrow);
        Assert.Empty(studio.Bake().Baked);

        studio.Write("figures/scarecrow.svg", Scarecrow.Replace("#ff0000", "#ee0000"));
        // The tall figure extends the scarecrow, so it is baked again although its own file is
        // unchanged; the ui sheet is not. Its folder kin does not show in the baked name.
        Assert.Equal(["art/figures/scarecrow", "art/figures/tall"], studio.Bake().Baked.Order());

        // A missing result is enough to bake its sheet again. A missing source, below, bakes
        // nothing but takes its old results away.
        File.Delete(studio.Baked("ui.0.png"));
        Assert.Equal(["art/ui"], studio.Bake().Baked);

        File.Delete(studio.Source("figures/kin/tall.svg"));
        Assert.Empty(studio.Bake().Baked);
        Assert.Empty(Directory.GetFiles(studio.Baked("figures"), "tall.*"));
    }

    [Fact]
    public void A_swing_carries_the_weapon_beyond_a_body_whose_size_stays()
    {
        var attack = studio.Load("figures/scarecrow/attack_down");

        Assert.Equal((2, 0.1f), (attack.KeyFrame, attack.FrameTime));
        // The bounds keep to the 20 by 40 of data-size, though the stone reaches x = 24 in the
        // last frame.
        Assert.All(attack.Frames, frame => Assert.Equal(new Rect(-10, 0, 20, 40), frame.Bounds));
        Assert.Equal(SKColors.Blue, Studio.Seen(attack.Frames[0], 0, 6));
        // The stone's centre hangs 24 below the joint. At -45 degrees that is 24 * 0.707 = 17 to
        // the right and 17 below a joint 30 high, hence (17, 13); at -90 degrees it is (24, 30).
        Assert.Equal(SKColors.Blue, Studio.Seen(attack.Frames[1], 17, 13));
        Assert.Equal(SKColors.Blue, Studio.Seen(attack.Frames[2], 24, 30));
        Assert.Equal(SKColors.Red, Studio.Seen(attack.Frames[2], 10, 30));
    }

    /// <summary>
    /// Down and left show the front, right and up the back, where the white body is. Left is the
    /// mirror of down, and up the mirror of right.
    /// </summary>
    [Fact]
    public void The_left_facings_mirror_the_pixels_of_the_right_ones()
    {
        Sprite Blow(string facing) => studio.Load($"figures/scarecrow/attack_{facing}").Frames[2];

        Assert.Equal(SKColors.Blue, Studio.Seen(Blow("left"), -24, 30));
        Assert.Equal(SKColors.White, Studio.Seen(Blow("right"), 4, 5));
        Assert.Equal(SKColors.White, Studio.Seen(Blow("up"), -4, 5));
        // Equal centres on the sheet show that both facings read the same pixels, so the mirrored
        // one takes no room of its own.
        Assert.Equal(Blow("down").Source.Center, Blow("left").Source.Center);
    }

    /// <summary>
    /// Only coat is recoloured, and the arm turns lime because sleeve refers to it. The new stone
    /// replaces the one with the same id, and the arm's new track swings to the left, while the
    /// number of frames still comes from the scarecrow's rig.
    /// </summary>
    [Fact]
    public void A_variant_recolours_swaps_pieces_and_overrides_tracks()
    {
        studio.Write("figures/kin.svg", """
            <svg data-extends="scarecrow" data-colors="coat=#00ff00">
              <defs><rect id="stone" x="-2" y="-8" width="4" height="4" fill="#ffff00"/></defs>
              <rig>
                move attack
                arm turn 0 90
              </rig>
            </svg>
            """);

        var blow = studio.Load("figures/kin/attack_down").Frames[2];

        Assert.Equal(SKColors.Lime, Studio.Seen(blow, -10, 30));
        Assert.Equal(SKColors.Yellow, Studio.Seen(blow, -24, 30));
    }

    [Fact]
    public void A_sheet_keeps_pivots_and_borders_and_blends_keyframes()
    {
        studio.Write("ui/a.svg", """
            <svg data-size="20 10">
              <g id="panel" data-border="1 2 3 4" data-pivot="5 2"><rect x="8" y="4" width="2" height="2"/></g>
              <g id="slide" data-frames="3"><rect x="0;16" width="4" height="10" fill="#f00"/></g>
            </svg>
            """);

        var panel = studio.Load("ui/panel").Frames[0];

        // The pivot's y is turned over within the height of 10, so 2 from the top becomes 8. Drawn
        // equals Bounds although the square covers just 2 by 2: the empty margin is kept.
        Assert.Equal((new Vector2(5, 8), new Border(1, 2, 3, 4), panel.Bounds), (panel.Pivot, panel.Border, panel.Drawn));
        // Halfway between 0 and 16 the bar starts at 8 and covers 8 to 12, the middle of a picture
        // 20 wide.
        Assert.Equal(SKColors.Red, Studio.Seen(studio.Load("ui/slide").Frames[1], 0, 0));
    }

    [Fact]
    public void Filtering_at_a_pictures_edge_meets_only_its_own_colour()
    {
        studio.Write("ui/a.svg", """
            <svg data-size="8">
              <g id="tile"><rect width="8" height="8" fill="#f00"/></g>
              <g id="speck"><rect x="2" y="2" width="4" height="4" fill="#fff"/></g>
            </svg>
            """);

        var (tile, speck) = (studio.Load("ui/tile").Frames[0], studio.Load("ui/speck").Frames[0]);
        using var page = Studio.Page(tile);

        // This pixel lies just past the tile's lower right corner and repeats its red, so
        // smoothing across the edge brings in no other colour.
        Assert.Equal(SKColors.Red, page.GetPixel((int)tile.Source.Max.X, (int)tile.Source.Max.Y));
        // The speck's empty margin is transparent but still white; a transparent black would
        // darken the edge when blended.
        Assert.Equal(SKColors.White.WithAlpha(0), page.GetPixel((int)speck.Source.X, (int)speck.Source.Center.Y));
    }

    [Fact]
    public void A_wall_shows_its_face_only_above_open_ground()
    {
        var colours = new Dictionary<string, string> { ["wall_surface"] = "#f00", ["face_surface"] = "#00f" };
        var pictures = "wall_surface face_surface path_surface water_surface bank_surface ground_a decal_a wall_decal_a "
            + "face_decal_a prop_a prop_large_a";
        studio.Write("themes/plain.svg", "<svg>" + string.Concat(pictures.Split(' ').Select(id =>
            $"""<g id="{id}"><rect width="32" height="32" fill="{colours.GetValueOrDefault(id, "#fff")}"/></g>""")) + "</svg>");
        // A wall's frame number is a sum of bits, one for each neighbour that is wall too. Taking
        // one from All opens that side: 255 - 16 = 239 is a wall with open ground to the south
        // only.
        const int All = 255, North = 1, SouthEast = 8, South = 16;

        var walls = studio.Load("themes/plain/wall").Frames;

        Assert.Equal(SKColors.Red, Studio.Seen(walls[All - North], 0, -6));
        Assert.Equal(SKColors.Blue, Studio.Seen(walls[All - South], 0, -6));
        Assert.Equal(SKColors.Red, Studio.Seen(walls[All - SouthEast], -8, -6));
        // With only the corner open, the face shows at the tile's outermost edge, as 15.7 is just
        // inside its half width of 16.
        Assert.NotEqual(SKColors.Red, Studio.Seen(walls[All - SouthEast], 15.7f, -6));
    }

    /// <summary>
    /// Each text has its mistake on the second line, which is why the check below can expect (2)
    /// for all of them.
    /// </summary>
    [Theory]
    [InlineData("ui/a.svg", "<svg data-size='4'>\n<g id='a'><circle fill='@mauve'/></g></svg>", "no colour named @mauve")]
    [InlineData("ui/a.svg", "<svg data-size='4'>\n<g id='a'><use href='#b'/></g></svg>", "nothing has the id 'b'")]
    [InlineData("ui/a.svg", "<svg data-size='4'>\n<g id='a'><use href='#a'/></g></svg>", "uses itself")]
    [InlineData("ui/a.svg", "<svg data-size='4'>\n<g id='a'><path d='M0 0 L oops'/></g></svg>", "path cannot be read")]
    [InlineData("ui/a.svg", "<svg data-size='4'><g id='a'><path/></g>\n<g id='a'><path/></g></svg>", "drawn twice")]
    [InlineData("ui/a.svg", "<svg>\n<g id='a'><circle r='1'/></g></svg>", "needs a data-size")]
    [InlineData("ui/a.svg", "<svg>\n<g></svg>", "does not match")]
    [InlineData("figures/a.svg", "\n<svg data-extends='nobody'/>", "no drawing 'nobody'")]
    [InlineData("figures/a.svg", "<svg data-extends='scarecrow'><rig>\narm spin 4</rig></svg>", "expected 'hang'")]
    [InlineData("figures/a.svg", "<svg data-extends='scarecrow'><rig>\nmove attack key 3</rig></svg>", "key among the frames")]
    public void A_bad_source_is_named_by_its_line_at_every_bake(string file, string text, string problem)
    {
        studio.Write(file, text);
        studio.Bake();

        // The first bake's result is passed over on purpose: an unchanged bad source has to be
        // reported again, and the sound scarecrow beside it adds no error.
        var error = Assert.Single(studio.Bake().Errors);

        Assert.StartsWith($"{studio.Source(file)}(2): error", error);
        Assert.Contains(problem, error);
    }
}
