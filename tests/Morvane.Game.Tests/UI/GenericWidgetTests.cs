/*
 * Tries small widgets that belong to no particular panel: a paged selector, a button to hold down,
 * a picture flip and a notice shown once. Each test builds its widget in the active scene, drives
 * it by a call or a touch, and reads the state, events or vertices that result.
 */
namespace Morvane.Game.Tests;

public sealed class GenericWidgetTests : IDisposable
{
    /// <summary>
    /// The draw list keeps the vertices, which the flip test reads back.
    /// </summary>
    readonly GameHost host = new() { Canvas = new DrawList() };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Five pages rest at 0, 0.25, 0.5, 0.75 and 1, so a position times 4 is its page. 0.375 gives
    /// 1.5 and 0.625 gives 2.5, which both go to the even 2, while 0.63 gives 2.52 and goes to 3.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 2)]
    [InlineData(0.625f, 2)]
    [InlineData(0.63f, 3)]
    public void A_selector_comes_to_rest_on_the_nearest_page_and_takes_the_even_one_of_two(float releasedAt, int page)
    {
        var view = Scenes.Active.AddCanvas().Box("View").At(Anchor.Center, 0, 0, 200, 200);
        var pages = view.Box("Pages").At(Anchor.Left, 0, 0, 1000, 200).RectTransform;
        var selector =
            view.Add(new ScrollSnapSelector { Content = pages, Horizontal = true, Vertical = false, horizontalPages = 5 });
        host.Frames();

        selector.NormalizedPosition = new Vector2(releasedAt, 1);
        selector.OnEndDrag(new PointerEvent());
        host.Run(1);

        Assert.Equal((page, page / 4f), (selector.hIndex, selector.NormalizedPosition.X));
    }

    [Theory]
    [InlineData(0.2, "")]
    [InlineData(0.8, "start abort ")]
    [InlineData(1.4, "start done ")]
    public void A_hold_reports_how_far_it_got(double seconds, string expected)
    {
        var heard = "";
        var hold = Scenes.Active.AddCanvas().Button("Hold", null).Object.Add<UIButtonHoldDownEvent>();
        hold.onHoldDownStartEvent += (_, _) => heard += "start ";
        hold.onHoldDownAbortEvent += _ => heard += "abort ";
        hold.onHoldDownDoneEvent += _ => heard += "done ";

        host.Hold("Hold", seconds);
        // Time after the release, in which a late or second event would still be heard.
        host.Run(2);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Flipping_both_ways_turns_a_picture_about_its_middle()
    {
        var picture = Scenes.Active.AddCanvas().Tint("Picture", Color.White).At(Anchor.BottomLeft, 100, 200, 400, 600).Object;
        // With the pivot in a corner, a turn about the pivot would throw the picture out of its
        // box. About the middle, the first vertex lands on the opposite corner.
        picture.RectTransform.Pivot = Vector2.Zero;
        picture.Add(new UIFlip { horizontal = true, vertical = true });
        host.Frames();

        Assert.Equal(picture.RectTransform.WorldRect.Max, host.Canvas!.Vertices[0].Position);
    }

    [Fact]
    public void A_one_time_notice_stays_away_once_dismissed()
    {
        // Each call makes a new object, so a dismissal can only reach the next notice through what
        // is kept under the key.
        static CommonOnetimeController Notice() => new SceneObject("Notice").Add(new CommonOnetimeController { key = "tip" });

        Assert.True(Notice().Object.ActiveSelf);
        Notice().onEnd();
        Assert.False(Notice().Object.ActiveSelf);
    }
}
