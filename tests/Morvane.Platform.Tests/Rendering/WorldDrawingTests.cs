/*
 * Draws small scenes through a camera and reads the vertices back to check what is drawn, in which
 * order and at what cost in memory. The constructor makes the shared list the host's canvas and
 * adds the camera, so running a frame fills the list. The gradient check at the end needs neither.
 */
namespace Morvane.Platform.Tests;

public sealed class WorldDrawingTests : WitnessedTests
{
    readonly DrawList list = new();
    readonly Camera camera = new() { OrthographicSize = 240 };

    public WorldDrawingTests()
    {
        Host.Canvas = list;
        new SceneObject("Camera").Add(camera);
    }

    [Fact]
    public void WhatIsInViewIsDrawnFarthestFirstAndInTheOrderMadeAtEqualDepth()
    {
        // Greater z is farther away, so 4 is drawn first and 1 last. 2 stays ahead of 3 although
        // its renderer is switched off and on; 136 is out of view, and the renderer at 5 is off.
        Vector3[] places = [new(1, 0, -1), new(2, 0, 0), new(3, 0, 0), new(4, 0, 5), new(136, 0, 0), new(5, 0, 0)];
        var sprites = Array.ConvertAll(places, place =>
            new SceneObject("sprite") { Transform = { Position = place } }.Add(new SpriteRenderer { Sprite = Sprite.White }));
        (sprites[1].Enabled, sprites[1].Enabled, sprites[5].Enabled) = (false, true, false);
        camera.Transform.PositionXY = new(-1, 0);

        Host.Frames();

        // Four vertices make one sprite, and adding 0.5 leads from its first corner back to its
        // centre.
        Assert.Equal(
            [4, 2, 3, 1], list.Vertices.ToArray().Chunk(4).Select(quad => camera.ScreenToWorld(quad[0].Position).X + 0.5f));
    }

    [Fact]
    public void ABusySceneDrawsOnlyTheTilesInViewAndAllocatesNothing()
    {
        var ground = new SceneObject("Ground").Add(new TileLayer(100, 100));
        for (var i = 0; i < 100 * 100; i++)
        {
            ground[i % 100, i / 100] = Sprite.Glow;
        }

        camera.Transform.PositionXY = new(1600, 1600);
        Host.Frames();
        // Only 10 by 16 of the 10,000 tiles may reach the list, with four vertices each.
        Assert.Equal(10 * 16 * 4, list.Vertices.Length);

        camera.Object.Add(new WorldText { Text = "<b>Floor</b> 12" });
        camera.Object.Add(
            new SpriteRenderer { Sprite = Sprite.Glow, Mode = DrawMode.Tiled, Size = new(70), Material = { OutlineWidth = 2 } });
        camera.Object.Add(new ParticleEmitter { Rate = 60, Loop = true });
        // Whatever is allocated on first use or while buffers grow must fall into these 3 s,
        // before the count begins.
        Host.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Three colours lie evenly from 0 to 1, so 0.25 is halfway from black to white.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1)]
    [InlineData(2, 0)]
    public void AGradientBlendsBetweenItsColoursAndHoldsAtItsEnds(float at, float red) =>
        Assert.Equal(red, new Gradient(Color.Black, Color.White, Color.Black).Evaluate(at).R);
}
