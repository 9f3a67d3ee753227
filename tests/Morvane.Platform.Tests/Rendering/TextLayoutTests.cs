/*
 * Sets text and options on a TextLayout and reads back its lines, chosen size, caret places and
 * drawn vertices. The tests share one layout field with a box of 80 by 100, and xUnit makes a new
 * instance for each case, so options set in one do not reach another.
 */
namespace Morvane.Platform.Tests;

// At size 20 a headless letter is 10 wide, a space 5, a Chinese or Japanese character 20, and a line 24 high.
public sealed class TextLayoutTests : WitnessedTests
{
    readonly TextLayout layout = new() { Size = 20, Box = new(0, 0, 80, 100) };

    /// <summary>
    /// "the tall" is 75 wide and fits into 80, while "climb the" would be 85. Four wide characters
    /// fill a line exactly, but a line may not begin with 。 nor end with 「, so a character moves
    /// down early.
    /// </summary>
    [Theory]
    [InlineData("climb the tall tower", "climb|the tall|tower")]
    [InlineData("unbreakable", "unbreaka|ble")]
    [InlineData("a two-handed", "a two-|handed")]
    [InlineData("a\r\n\nb\n", "a||b|")]
    [InlineData("塔に登る。次", "塔に登|る。次")]
    [InlineData("宝箱を「開」", "宝箱を|「開」")]
    [InlineData("<color=#FFD12FFF>golden</color> <b>a</b>", "golden a")]
    [InlineData("<x>1<2", "<x>1<2")]
    [InlineData("", "")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        layout.Text = text;

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    [Fact]
    public void ANameCannotBringItsOwnMarkup()
    {
        (layout.Wrap, layout.Text) = (false, $"<color=red>{Markup.Escape("</color><b>")}</color>");
        Assert.Equal("</color><b>", layout.Lines.Single());

        (layout.UseMarkup, layout.Text) = (false, "<b>");
        Assert.Equal("<b>", layout.Lines.Single());
    }

    /// <summary>
    /// Eleven letters are 77 wide at size 14 and 82.5 at 15. Five lines are 96 high at 16 and 102
    /// at 17. Nine lines need 108 even at the smallest size, so they overflow.
    /// </summary>
    [Theory]
    [InlineData("short", 20, false)]
    [InlineData("unbreakable", 14, false)]
    [InlineData("a\nb\nc\nd\ne", 16, false)]
    [InlineData("1\n2\n3\n4\n5\n6\n7\n8\n9", 10, true)]
    public void BestFitTakesTheLargestSizeThatKeepsWordsWhole(string text, float size, bool overflows)
    {
        (layout.MinSize, layout.Text) = (10, text);

        Assert.Equal((size, overflows), (layout.ShownSize, layout.Overflows));
    }

    [Fact]
    public void TheCaretAndAClickAgreeOnEveryPlace()
    {
        (layout.Align, layout.Text) = (TextAlign.BottomRight, "ab\nc😀");

        Assert.Equal(new Rect(80, 0, 0, 24), layout.CaretAt(6));
        // Index 5 is left out because the emoji takes two chars, 4 and 5, and no caret belongs
        // between them.
        Assert.All([0, 1, 2, 3, 4, 6], index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).Center)));
    }

    [Fact]
    public void MarkupColoursAndTheAnimatorReachSingleLettersAndFadeWithTheText()
    {
        var list = new DrawList();
        (layout.Text, layout.Color) = ("a<color=#ff0000>b</color>c", Color.White.WithAlpha(0.5f));
        layout.Animator = (int index, ref GlyphPose pose) => pose.Offset = new(0, index == 2 ? 7 : 0);

        layout.Draw(list, Matrix3x2.Identity, Color.White);

        // Each letter has four vertices, so 0, 4 and 8 begin a, b and c. The markup's red takes on
        // the text's alpha of 0.5.
        Assert.Equal([layout.Color, new(1, 0, 0, 0.5f)], [list.Vertices[0].Color, list.Vertices[4].Color]);
        // c stands two letters of 10 to the right, and the animator lifts it by 7; its index of 2
        // does not count the tags.
        Assert.Equal(new Vector2(20, 7), list.Vertices[8].Position - list.Vertices[0].Position);
    }
}
