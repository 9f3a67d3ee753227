/*
 * Runs tweens on the headless host, where Run lets a given number of seconds pass, and checks
 * values, callbacks and final positions. The times are chosen so that a check falls either partway
 * through a tween or safely after its end.
 */
namespace Morvane.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_ends_exactly_on_its_goal_and_calls_back_once()
    {
        var (value, calls) = (0f, 0);
        // InQuad squares the elapsed share: halfway it is 0.25, so the value is 10 + 0.25 × 10 =
        // 12.5.
        Tweens.Between(null, 10, 20, 1, v => value = v).Eased(Ease.InQuad).Then(() => calls++);

        host.Run(0.5);
        Assert.Equal(12.5f, value, 0.01f);

        host.Run(0.5);
        Assert.Equal((20f, 1), (value, calls));
        host.Run(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_calls_back()
    {
        var (killed, destroyed) = (new SceneObject("killed"), new SceneObject("destroyed"));
        var calls = 0;
        killed.Transform.TweenScale(Vector2.Zero, 1).Then(() => calls++);
        destroyed.Transform.TweenScale(Vector2.Zero, 1).Then(() => calls++);

        host.Run(0.5);
        killed.Transform.KillTweens();
        destroyed.Destroy();
        host.Run(1);

        Assert.Equal(0, calls);
        // The scale stops at 0.25 where the kill caught it; an even pace would have given 0.5, so
        // the default easing is quick at first.
        Assert.Equal(0.25f, killed.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Only_unscaled_tweens_go_on_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var scaled = Tweens.After(null, 0.5f, () => { });
        var unscaled = Tweens.After(null, 0.5f, () => { }).Unscaled();

        host.Run(1);

        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_object_where_it_stood()
    {
        var camera = new SceneObject("camera").Transform;
        var rest = camera.LocalPosition = new Vector3(5, 7, -10);

        camera.Shake(1, strength: 10, vibrato: 20);
        host.Run(0.3);
        Assert.NotEqual(rest, camera.LocalPosition);
        // This shake starts while the first still holds the camera off its place, so it must not
        // take that displaced position for the rest position.
        camera.Shake(1, strength: 10, vibrato: 20);
        host.Run(1.1);

        Assert.Equal(rest, camera.LocalPosition);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_pace_and_back_and_can_be_paused_sped_up_and_rewound()
    {
        var blade = new SceneObject("blade");
        blade.Transform.PositionXY = new Vector2(100, 100);
        // The waypoints count from the start at (100, 100). The path is 30 + 90 = 120 long, hence
        // 30 a second: 2 s lead to (130, 130), and 7.5 s, 3.5 of them on the way back, leave 15 to
        // go, at (115, 100).
        var path = blade.Add(new PathTween { Waypoints = [new(30, 0), new(30, 90)], Duration = 4, LoopMode = LoopMode.Yoyo });

        AssertAfter(2, 130, 130);
        AssertAfter(5.5, 115, 100);
        path.Pause();
        AssertAfter(1, 115, 100);
        // Rewinding does not resume, so the blade waits at its start until Play.
        path.Rewind();
        AssertAfter(1, 100, 100);
        path.TimeScale = 2;
        path.Play();
        AssertAfter(1, 130, 130);

        void AssertAfter(double seconds, float x, float y)
        {
            host.Run(seconds);
            Assert.InRange(Vector2.Distance(new Vector2(x, y), blade.Transform.PositionXY), 0, 0.1f);
        }
    }
}
