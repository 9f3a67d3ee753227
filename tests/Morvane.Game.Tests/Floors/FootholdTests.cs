namespace Morvane.Game.Tests;

/// <summary>The gardens at the tower's foot.</summary>
public sealed class FootholdTests : FloorBench
{
    [Fact]
    public void A_sign_at_the_edge_of_the_screen_keeps_its_whole_bubble_on_it_and_its_tail_on_the_sign()
    {
        Visit("floor00");
        StandAt('0');
        var sign = Mark('r');
        var speech = Scenes.FindAll<FloorToggle>().MinBy(toggle => Vector2.Distance(toggle.Transform.PositionXY, sign))!;

        speech.setOpen(true);
        host.Run(1);

        var view = Camera.Main!.View;
        var plate = speech.openView!.Transform.Find("Body")!.Object.Require<SpriteRenderer>().WorldBounds;
        var tail = speech.openView.Transform.Find("Tail")!.Object.Require<SpriteRenderer>().WorldBounds;
        Assert.True(plate.X >= view.X && plate.Max.X <= view.Max.X, $"{plate} leaves {view}");
        Assert.InRange(tail.Center.X, plate.X, plate.Max.X);
        Assert.Equal(speech.Transform.PositionXY.X, tail.Center.X, 1);
    }
}
