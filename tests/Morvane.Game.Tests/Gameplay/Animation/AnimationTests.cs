/*
 * Checks the timing of sprite strips, counted in steps, and which picture a figure shows for its
 * state, facing and dress. Strip builds the short animation for the timing tests, and Shown reads
 * the sprite that a figure displays at that moment. A change to a figure shows only once a frame
 * has run, so the tests advance the host before they look.
 */
using static Morvane.Game.CharacterAnimationController;

namespace Morvane.Game.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    // Four frames of six steps each; the steps that a pass takes, and those from its start to its key and its last frame.
    [Theory]
    [InlineData(0, 24, 12, 18)]
    [InlineData(0.8f, 48, 12, 18)]
    [InlineData(0.2f, 12, 6, 9)]
    public void APassIsSqueezedOrHeldToItsTotalTime(float totalTime, int length, int key, int last)
    {
        // A frame of 0.1 seconds lasts six steps, so a pass takes 24 and its third frame, the key,
        // starts at 12. A total of 0.8 keeps that pace and holds the last frame until step 48; a
        // total of 0.2 halves everything. Zero leaves the strip's own length.
        var animation = Strip();
        animation.totalTime = totalTime;
        List<int> starts = [], keys = [], lasts = [];
        animation.StartFrame += (_, _) => starts.Add(Time.StepCount);
        animation.KeyFrame += (_, _) => keys.Add(Time.StepCount);
        animation.LastFrame += (_, _) => lasts.Add(Time.StepCount);
        host.Run(3);
        // Measured from the second start, so that any delay before the first pass does not count.
        Assert.Equal((length, key, last), (starts[2] - starts[1], keys[2] - starts[1], lasts[2] - starts[1]));
    }

    [Fact]
    public void AnEffectGoesWhenItsLastFrameHasHadItsTime()
    {
        // Two passes of 24 steps make 48: after 47 the animation has ended but its object is still
        // there, and the next step removes it.
        var animation = Strip();
        (animation.loop, animation.isSelfDestroy) = (2, true);
        host.Frames(47);
        Assert.True(animation.isEnd && animation.Exists());
        host.Frames();
        Assert.False(animation.Exists());
    }

    /// <summary>
    /// An axis belongs to one side only: (-1, 0) is still Up, but (0, 1) is already Right.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, DirectionState.Up)]
    [InlineData(-1, 0, DirectionState.Up)]
    [InlineData(0, 1, DirectionState.Right)]
    [InlineData(1, 0, DirectionState.Down)]
    [InlineData(0, -1, DirectionState.Left)]
    [InlineData(0, 0, DirectionState.None)]
    public void AFacingIsAQuadrant(float x, float y, DirectionState facing) =>
        Assert.Equal(facing, VectorToDirectionState(new Vector2(x, y), DirectionState.None));

    [Fact]
    public void ATurnKeepsTheStrideAndAMissingMoveShowsTheFigureAtEase()
    {
        var figure = new SceneObject("Walker").AddFigure("sword");
        figure.state = State.Move;
        host.Run(0.25);
        var stride = Array.IndexOf(Art.Frames("figures/sword/walk_down"), Shown(figure));
        figure.directionState = DirectionState.Up;
        host.Frames();
        // Without this, a turn that restarted the walk at its first picture would pass the next
        // check as well.
        Assert.True(stride > 0);
        // The frame after the turn may move the walk on by one picture.
        Assert.InRange(Array.IndexOf(Art.Frames("figures/sword/walk_up"), Shown(figure)), stride, stride + 1);

        figure.state = State.SpecialMove;
        (figure.specialMoveUp, figure.specialMoveDown, figure.specialMoveLeft, figure.specialMoveRight) =
            (null, null, null, null);
        host.Frames();
        // With no special move set, the figure falls back to its idle picture facing down,
        // although it faces up. The single child shows that the walking picture was taken away.
        Assert.Equal("figures/sword/idle_down", Shown(figure).Name);
        Assert.Single(figure.Transform.Children);
    }

    [Theory]
    [InlineData("fox", "", "dagger_fox")]
    [InlineData("fox", "princess", "dagger_princess")]
    [InlineData("paladin", "", "dagger")]
    public void AForcedDressWinsAndAnUnknownOneIsNone(string chosen, string forced, string expected)
    {
        // Built through a template, so that the set of dresses is in place before the figure is
        // instantiated.
        var figure =
            new Template("Model", root => root.AddFigure("dagger").dressSetPrefab = Dresses.Of(Universe.PlayerClass.Dagger))
            .Instantiate().Require<CharacterAnimationController>();
        (figure.dressName, figure.forceDressName) = (chosen, forced);
        host.Frames();
        Assert.Equal($"figures/{expected}/idle_down", Shown(figure).Name);
    }

    static Sprite Shown(CharacterAnimationController figure) => figure.currentInstance!.Require<SpriteRenderer>().Sprite!;

    /// <summary>
    /// Only the third frame is a key. The sprites are blank because these tests look at the timing
    /// alone.
    /// </summary>
    static SpriteAnimation Strip() => new SceneObject("Strip").Add<SpriteRenderer>().Object.Add(new SpriteAnimation
    {
        spriteList = [new(), new(), new() { isKey = true }, new()],
        commonFrameTime = 0.1f,
    });
}
