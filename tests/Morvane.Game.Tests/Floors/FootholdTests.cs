using static Morvane.Game.Tests.Play;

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

    [Theory]
    [InlineData("floor02", "The goblins have barred", "The lever has opened")]
    [InlineData("floor03", "Locked.", "The door stands open.")]
    public void A_sign_by_a_way_that_opens_reads_otherwise_once_it_is_open(string floor, string shut, string open)
    {
        Visit(floor);
        Assert.StartsWith(shut, SignText());

        FlagController.setByIndex((floor == "floor02" ? Flags.ParadiseGateOpened : Flags.NestDoorOpened).Index, true);
        host.Run(0.5f);

        Assert.StartsWith(open, SignText());

        string SignText() => Assert.Single(
            Scenes.FindAll<FloorToggle>(),
            toggle => toggle.Object.ActiveInHierarchy && Vector2.Distance(toggle.Transform.PositionXY, Mark('a')) < 60)
            .openView!.GetAllInChildren<TextMeshChangeByLanguage>().Single().translations.current;
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, true)]
    [InlineData(-40, false)]
    public void A_tree_thins_while_the_hero_stands_behind_it(float north, bool thinned)
    {
        Visit("floor01");
        Fell(Foes());
        var map = StageRoot.instance.Require<FloorMap>();
        var tree = map.CellsOf(FloorMap.LargeProp)
            .First(cell => map[cell.Step(0, 1)] == Terrain.Ground && map[cell.Step(0, -1)] == Terrain.Ground).Center;
        var picture = Scenes.FindAll<SpriteRenderer>().Single(renderer =>
            renderer.Object.Name == "Prop" && renderer.Transform.PositionXY == tree);

        Hero.Transform.PositionXY = tree + new Vector2(0, north);
        Hero.forceSetMoveTo(Hero.Transform.Position);
        host.Run(0.5);

        Assert.Equal(thinned, picture.Opacity < 1);
    }
}
