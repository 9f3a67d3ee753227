/*
 * Checks layout through the widgets' rectangles, and drawing through the vertices that the host's
 * canvas collects. Both are brought up to date by running frames, so a test builds or changes its
 * widgets, calls Host.Frames and only then looks. Expected numbers follow from sizes, padding and
 * spacing, in units with y pointing up.
 */
namespace Morvane.Platform.Tests;

public sealed class WidgetDrawingTests : WidgetFixture
{
    [Fact]
    public void A_scaled_canvas_keeps_its_width_and_gains_height_in_a_taller_window()
    {
        Root.Add<CanvasScaler>();
        Screen.Resize(270, 600);
        Host.Frames();

        // 270 pixels show 1080 units, a scale of a quarter, so 600 pixels of height make 2400
        // units.
        Assert.Equal(new Vector2(1080, 2400), Root.RectTransform.Size);
        Assert.Equal(new Rect(0, 0, 270, 600), Root.RectTransform.WorldRect);
    }

    [Fact]
    public void Groups_multiply_their_alpha_and_a_hidden_one_draws_only_what_ignores_it()
    {
        var outer = Place(Root, 0, 0, 10, 10).Add(new CanvasGroup { Alpha = 0.5f });
        Place(outer.Object, 0, 0, 10, 10).Add(new CanvasGroup { Alpha = 0.5f }).Object.Add<Image>();
        Place(outer.Object, 0, 0, 10, 10).Add(new CanvasGroup { IgnoresParents = true }).Object.Add<Image>();
        Host.Frames();
        // An image takes four vertices, so 0 belongs to the first, at 0.5 × 0.5, and 4 to the one
        // that ignores its parents.
        Assert.Equal((0.25f, 1f), (Host.Canvas!.Vertices[0].Color.A, Host.Canvas.Vertices[4].Color.A));

        outer.Alpha = 0;
        Host.Frames();
        Assert.Equal(1, QuadsDrawn);
    }

    [Fact]
    public void A_radial_fill_covers_its_share_clockwise_from_the_top()
    {
        Place(Root, 0, 0, 100, 100).Add(new Image { Fill = FillMethod.Radial, FillAmount = 0.25f });
        Host.Frames();

        // A quarter from the top is the upper right square. The set drops corners that triangles
        // share, and rounding removes small errors.
        var corners = Host.Canvas!.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToHashSet();
        Assert.Equal([new(50, 50), new(50, 100), new(100, 100), new(100, 50)], corners);
    }

    [Fact]
    public void A_fitted_column_wraps_its_text_to_the_width_that_a_row_leaves_it()
    {
        var column = Place(Root, 0, 0, 220, 0);
        column.Add(new ColumnLayout { Padding = new Border(10, 10, 10, 10), Spacing = 5 });
        column.Add<ContentFitter>();
        var row = Place(column, 0, 0, 0, 0).Add<RowLayout>().Object;
        Place(row, 0, 0, 100, 10);
        var text = Place(row, 0, 0, 0, 0).Add(new Label { Text = "four word line here", FontSize = 20 });
        text.Object.Add(new LayoutElement { Grow = 1 });
        // An inactive child must add neither its 500 nor a spacing to the column.
        Place(column, 0, 0, 0, 500).SetActive(false);
        var grid = Place(column, 0, 0, 0, 0).Add(new GridLayout { CellSize = new Vector2(60), Spacing = new Vector2(10) }).Object;
        var cells = Enumerable.Range(0, 4).Select(_ => Place(grid, 0, 0, 0, 0)).ToList();
        Host.Frames();

        // Padding leaves 200 inside, and the fixed 100 leaves the label 100. Three cells of 60
        // with two gaps fill 200, so four cells need two rows, 130 high. From below that gives 10
        // + 130 + 5 = 145 for the label, and 145 + 48 + 10 = 203 for the column.
        Assert.Equal(new Rect(110, 145, 100, 48), text.RectTransform.WorldRect);
        Assert.Equal(new Rect(10, 10, 60, 60), cells[3].RectTransform.WorldRect);
        Assert.Equal(203, column.RectTransform.Size.Y);
    }

    [Theory]
    [InlineData(1, false, false, 120)]
    [InlineData(0, false, false, 0)]
    [InlineData(0, true, false, 120)]
    [InlineData(0, false, true, 120)]
    public void A_branch_faded_out_by_its_group_is_laid_out_only_while_it_catches_touches_or_holds_a_group_of_its_own(
        float alpha, bool blocksTouches, bool independentBelow, float laidOutHeight)
    {
        var faded = Place(Root, 0, 0, 100, 100);
        faded.Add(new CanvasGroup { Alpha = alpha, BlocksTouches = blocksTouches });
        var column = Place(faded, 0, 0, 100, 0);
        column.Add(new ColumnLayout { Spacing = 20 });
        column.Add<ContentFitter>();
        Place(column, 0, 0, 0, 50);
        var last = Place(column, 0, 0, 0, 50);
        if (independentBelow)
        {
            Place(column, 0, 0, 0, 0).Add(new CanvasGroup { IgnoresParents = true }).Object.Add(new LayoutElement { Height = 0 });
        }

        Host.Frames();

        // Two rows and a gap make 50 + 20 + 50 = 120; the independent child has no height but
        // brings a second gap of 20. A branch that is skipped keeps the zeros it was placed with.
        Assert.Equal(laidOutHeight + (independentBelow ? 20 : 0), column.RectTransform.Size.Y);
        Assert.Equal(laidOutHeight == 0 ? 0 : -120, last.RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_thousand_rows_draw_only_those_in_view_and_scroll_without_allocating()
    {
        var list = List(rows: 1000);
        Place(Root, 0, 400, 200, 50).Add(new Label { Text = "<b>Storage</b>", BestFit = true }).Object.Add<ContentFitter>();
        Host.Drag(new Vector2(100, 10), new Vector2(100, 290), frames: 3);
        Host.Frames(5);

        // Counting starts only after the drag and five more frames, so what those allocate is left
        // out.
        var (before, position) = (GC.GetAllocatedBytesForCurrentThread(), list.NormalizedPosition);
        Host.Frames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the list was still gliding; with a list at rest, zero bytes would prove
        // little.
        Assert.NotEqual(position, list.NormalizedPosition);
        // Six rows fill the view, and a few more may be partly in it or near it. The label adds a
        // quad a letter, none for its tags.
        Assert.InRange(QuadsDrawn, 6 + "Storage".Length, 10 + "Storage".Length);
    }
}
