/*
 * Sends taps, drags, wheel turns, keys and text through the host and checks how widgets answer.
 * The fixture's canvas has one unit a pixel, so the coordinates given to Place and to the host are
 * the same, with y pointing up. Widgets placed later lie over earlier siblings, which the tests
 * use to cover one with another.
 */
namespace Morvane.Platform.Tests;

public sealed class PointerTests : WidgetFixture
{
    static readonly Vector2 Inside = new(50, 50);

    [Fact]
    public void A_button_clicks_only_when_the_finger_lifts_on_it_and_nothing_covers_it()
    {
        var clicks = 0;
        var button = Place(Root, 0, 0, 100, 100).Add<Button>();
        button.Clicked += () => clicks++;

        Host.Tap(Inside);
        Host.Drag(Inside, new Vector2(80, 80));
        Assert.Equal(2, clicks);

        // Leaving the button before lifting is no click, and neither is arriving on it with a
        // finger that went down elsewhere.
        Host.Drag(Inside, new Vector2(300, 50));
        Host.Drag(new Vector2(300, 50), Inside);
        Assert.False(button.IsPressed);
        button.Interactable = false;
        Host.Tap(Inside);
        button.Interactable = true;
        Place(Root, 0, 0, 100, 100).Add<TouchArea>();
        Host.Tap(Inside);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// A group that is not interactable but blocks swallows the tap, so nobody answers. One that
    /// does not block lets it through to the button behind, and an inner group that ignores its
    /// parents answers regardless of them.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "inner")]
    [InlineData(false, true, false, "")]
    [InlineData(true, false, false, "behind")]
    [InlineData(false, false, true, "inner")]
    public void Groups_decide_who_answers_a_tap(bool interactable, bool blocks, bool innerIgnoresParents, string expected)
    {
        var answered = "";
        Place(Root, 0, 0, 100, 100).Add<Button>().Clicked += () => answered += "behind";
        var outer = Place(Root, 0, 0, 100, 100).Add(new CanvasGroup { Interactable = interactable, BlocksTouches = blocks });
        var inner = Place(outer.Object, 0, 0, 100, 100).Add(new CanvasGroup { IgnoresParents = innerIgnoresParents });
        inner.Object.Add<Button>().Clicked += () => answered += "inner";

        Host.Tap(Inside);

        Assert.Equal(expected, answered);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_glides_on_and_stops_at_the_end()
    {
        var clicked = new List<int>();
        var list = List(rows: 12, clicked.Add);

        // Twelve rows make 600 over a view of 300, so 300 can be scrolled; dragging by 100 takes
        // the position from 1 to about 0.67.
        Host.Drag(new Vector2(100, 25), new Vector2(100, 125));
        var released = list.NormalizedPosition.Y;
        Host.Run(3);
        Assert.Empty(clicked);
        Assert.InRange(released, 0.6f, 0.67f);
        Assert.True(list.NormalizedPosition.Y < released - 0.2f);

        Host.Send(new InputEvent.WheelTurned(new Vector2(0, -20)));
        Host.Run(1);
        Host.Tap(new Vector2(100, 25));
        // Row 5 would lie here, but above the view's upper edge at 300, so it must not hear the
        // tap.
        Host.Tap(new Vector2(100, 325));
        Assert.Equal([11], clicked);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var track = Place(Root, 100, 0, 200, 100);
        var slider = track.Add(new Slider { Min = -40, Max = 0, Handle = Place(track, 0, 0, 10, 10).RectTransform });

        // The track runs from 100 to 300, so 150 is a quarter of the way: -40 + 0.25 × 40 = -30.
        Host.Tap(new Vector2(150, 50));
        Assert.Equal((-30f, 150f), (slider.Value, slider.Handle.WorldRect.X));

        Host.Drag(new Vector2(150, 50), new Vector2(500, 400));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_field_edits_whole_characters_up_to_its_limit_and_shows_what_is_being_composed()
    {
        var frame = Place(Root, 0, 0, 400, 100);
        var label = Place(frame, 0, 0, 400, 100).Add(new Label { Align = TextAlign.Left });
        var field = frame.Add(
            new InputField { Label = label, Caret = Place(label.Object, 0, 0, 2, 40).Add<Image>(), CharacterLimit = 4 });
        string? ended = null;
        field.EditEnded += text => ended = text;

        Host.Type("unheard");
        Host.Tap(Inside);
        // The line break is dropped. Left steps over the e together with its accent, and Backspace
        // then removes the emoji whole, though it is two chars.
        Host.Type("a😀\ne\u0301");
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Backspace);
        Assert.Equal("ae\u0301", field.Text);
        Assert.NotNull(Input.TextEntryArea);

        Host.Send(new InputEvent.TextComposed("さく"));
        // While text is being composed, Backspace leaves the field's own text alone.
        Host.PressKey(Key.Backspace);
        Assert.Equal(("aさくe\u0301", "ae\u0301"), (label.Text, field.Text));

        // Two characters are there already and the limit is 4, so the third of these is cut off.
        Host.Type("桜の木");
        Host.Tap(new Vector2(500, 500));
        Assert.Equal("a桜のe\u0301", ended);
        Assert.Null(Input.TextEntryArea);
    }
}
