/*
 * Compares positions of nested transforms and rectangles of anchored ones with worked values, read
 * straight after each change without a frame between.
 */
namespace Morvane.Platform.Tests;

public sealed class TransformTests : WitnessedTests
{
    [Fact]
    public void AChildFollowsItsAncestorsAndKeepsItsPlaceWhenMovedToAnother()
    {
        var root = new SceneObject("root");
        var leaf = root.AddChild("middle").AddChild("leaf", new Vector3(10, 0, 1)).Transform;
        Assert.Equal(new Vector3(10, 0, 1), leaf.Position);

        (root.Transform.Position, root.Transform.Rotation, root.Transform.LocalScale) = (new(5, 5, 3), 90, new(2));
        // The leaf's (10, 0, 1) is scaled to (20, 0, 2), turned by 90 degrees to (0, 20, 2) and
        // moved by (5, 5, 3).
        AssertNear(new(5, 25, 5), leaf.Position);

        leaf.SetParent(
            new SceneObject("other") { Transform = { Position = new(-7, 1, 2), LocalScale = new(4), Rotation = 30 } }.Transform);
        AssertNear(new(5, 25, 5), leaf.Position);
        Assert.Equal((90, new Vector3(2)), (leaf.Rotation, leaf.Scale));
        // The leaf's parent would become its own descendant, and such a loop is refused.
        Assert.Throws<InvalidOperationException>(() => leaf.Parent!.SetParent(leaf));
    }

    [Fact]
    public void ARectangleFollowsItsAnchorsAsTheParentChanges()
    {
        var panel = Scenes.Active.Add("panel", new RectTransform { Pivot = Vector2.Zero, SizeDelta = new(200, 100) });
        var inner = panel.AddChild("inner", RectTransform.Stretched()).RectTransform;
        (inner.OffsetMin, inner.OffsetMax) = (new(10, 20), new(-30, -40));
        var corner =
            new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(8) };
        inner.Object.AddChild("corner", corner);
        // The inner rectangle runs from (10, 20) to (200 - 30, 100 - 40) = (170, 60). The corner's
        // anchors and pivot are all at its upper end, so its 8 by 8 begins at (162, 52).
        Assert.Equal((new Rect(10, 20, 160, 40), new Rect(162, 52, 8, 8)), (inner.WorldRect, corner.WorldRect));

        panel.RectTransform.Size = new(400, 300);

        Assert.Equal(new Rect(362, 252, 8, 8), corner.WorldRect);
        Assert.True(corner.ContainsWorldPoint(new(365, 255)));
        // A position places the pivot, here the upper corner, so the rectangle begins 8 lower on
        // both axes.
        corner.PositionXY = new(50, 60);
        Assert.Equal(new Rect(42, 52, 8, 8), corner.WorldRect);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
