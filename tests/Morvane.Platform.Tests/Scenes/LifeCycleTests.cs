/*
 * Records the callbacks of components and checks their order as trees are activated, run and
 * destroyed. Watch notes a component from its creation on, while Running hands over one that has
 * already started and whose earlier calls are not in the notes. An action set in On runs inside
 * the named callback, which lets a test switch, destroy or throw in the middle of a frame.
 */
namespace Morvane.Platform.Tests;

public sealed class LifeCycleTests : WitnessedTests
{
    [Fact]
    public void ATreeWakesInsideTheCallThatActivatesItAndStartsBeforeItsFirstStep()
    {
        var template = new Template("a", root =>
        {
            // The child is watched before the root, yet the root is called first: the order
            // follows the tree and not the order of adding.
            Watch(root.AddChild("b"));
            Watch(root, frames: true);
        });
        // Neither reading Dormant nor instantiating under an inactive parent may wake anything, so
        // the notes stay empty until SetActive.
        _ = template.Dormant;
        var root = new Template("waiting", made => template.Instantiate(made.Transform)) { StaysInactive = true }.Instantiate();
        Host.Frames();
        Saw("");

        root.SetActive(true);
        Saw("a create, b create, a enable, b enable");
        Host.Frames();
        Saw("a start, b start, a step, a update, a late");

        root.SetActive(false);
        Host.Frames();
        root.SetActive(true);
        Host.Frames();
        // Activating a second time enables again but neither creates nor starts.
        Saw("a disable, b disable, a enable, b enable, a step, a update, a late");
    }

    [Fact]
    public void AComponentSwitchedOffAndOnIsCalledOnceAndOneSwitchedOffMidFrameIsNot()
    {
        var (a, b) = (Running("a"), Running("b", frames: true));
        (b.Enabled, b.Enabled) = (false, true);
        // a comes before b, so its update switches b off before b's own is due. b has had its step
        // by then and gets neither update nor late.
        a.On["update"] = () => b.Enabled = false;

        Host.Frames();

        Saw("b disable, b enable, b step, b disable");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheWholeTree()
    {
        var a = Running("a", frames: true);
        var b = Watch(a.Object.AddChild("b"));
        a.On["update"] = () => a.Object.Destroy();
        a.On["destroy"] = () => Assert.True(b.Exists());

        Host.Frames(2);

        // a still gets its late call after asking for destruction. The whole tree is then disabled
        // before any of it is destroyed, the parent first.
        Saw("b create, b enable, b start, a step, a update, a late, a disable, b disable, a destroy, b destroy");
        // OrNull gives null for a destroyed entity, but the C# object remains and its name can
        // still be read.
        Assert.All<Entity>([a, a.Object, a.Transform, b, b.Object], entity => Assert.Null(entity.OrNull()));
        Assert.Equal("b", b.Object.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ADelayedDestructionCountsGameTimeAndASecondOneDoesNothing()
    {
        var a = Running("a");
        a.Destroy(0.1f);
        a.Destroy(0.1f);
        Time.Scale = 0;
        Host.Run(1);
        Time.Scale = 1;
        // 0.1 s of game time is six frames. The second at scale 0 does not count, and the repeated
        // call neither restarts the delay nor destroys twice.
        Host.Frames(5);
        Saw("");

        Host.Frames();

        Saw("a disable, a destroy");
        Assert.Empty(a.Object.Components);
    }

    [Fact]
    public void AChildMovedAwayWhileItsTreeDiesIsNotLeftHalfDead()
    {
        var (a, shelter) = (Running("a"), new SceneObject("shelter"));
        var child = a.Object.AddChild("child");
        // The child leaves the tree while its parent is being destroyed, but it is already doomed
        // and must not survive in the shelter.
        a.On["destroy"] = () => child.Transform.SetParent(shelter.Transform);

        a.Object.DestroyNow();

        Assert.False(child.Exists());
        Assert.Empty(shelter.Transform.Children);
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        Running("a").On["update"] = () => throw new InvalidOperationException("broken");
        Watch(new SceneObject("b"), frames: true);

        // The host throws for the logged error only after the frame is done, which is why b has
        // all its calls.
        var failure = Assert.Throws<InvalidOperationException>(() => Host.Frames());

        Assert.StartsWith("Error in the log: InvalidOperationException: broken", failure.Message);
        Saw("b create, b enable, b start, b step, b update, b late");
    }
}
