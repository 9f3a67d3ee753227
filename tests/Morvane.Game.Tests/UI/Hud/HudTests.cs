/*
 * Checks what lies over the stage during play: the stats sheet, the frame around the view, the
 * loop banner and the signs. The constructor starts a Sword character in the arena before each
 * test, since xUnit makes a new instance for each. The tests then change the hero's figures, the
 * screen or the floor, and let frames run before they read what is shown.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly GameHost host = new();

    public HudTests() => host.StartInArena();

    static UIStatsPanelController Panel => UIStatsPanelController.instance!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The distance that opens the sheet lies between these two pulls. After a shorter one the
    /// sheet is back at anchor 0, not left halfway.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(130, true)]
    public void TheStatsSheetOpensWhenItIsPulledFarEnough(float pixels, bool opens)
    {
        var tab = Scenes.Find("StatsTab")!.RectTransform.WorldRect.Center;
        host.Drag(tab, tab + new Vector2(pixels, 0));
        host.Run(0.5);
        Assert.Equal((opens, opens ? 1 : 0), (Panel.isOpen, Panel.RectTransform.AnchorMin.X));
    }

    [Fact]
    public void TheStatsSheetFollowsTheHeroAndClosesWithTheFloor()
    {
        host.Tap("StatsTab");
        host.Run(0.5);
        Assert.Equal(["TestSword", "3", "6", "57", "30", "150"], Shown());

        // One point of strength takes one from both damage figures, 3 to 2 and 6 to 5. Taking 40
        // from a special of 30 goes below zero, which is shown in words instead of as a negative
        // number.
        Hero.stats.strength.addBaseReduce(1);
        Hero.stats.special.addBaseReduce(40);
        host.Frames(2);
        Assert.Equal(["TestSword", "2", "5", "57", "No Delay", "150"], Shown());

        // The sheet is still open here, so the change of floor is what closes it.
        host.GoTo("floor01");
        Assert.Equal((false, 0, "01"), (Panel.isOpen, Panel.RectTransform.AnchorMin.X, Panel.floorNumberText.Text));

        static IEnumerable<string> Shown() => new[]
        {
            Panel.characterName, Panel.damageLowValue, Panel.damageHighValue, Panel.speedValue, Panel.specialValue,
            Panel.specialDamageAmpValue,
        }.Select(label => label.Text);
    }

    [Fact]
    public void ATallerScreenShowsMoreOfTheStageAtTheSameWidth()
    {
        Screen.Resize(1080, 2340);
        host.Frames(2);
        var fitter = UIFrameFitter.instance!;
        // The size is half the height of the view: 2 × 511.875 / 2340 is 0.4375 units to a pixel,
        // and 1080 pixels of that make the width of 472.5.
        Assert.Equal((511.875f, 472.5f), (Camera.Main!.OrthographicSize, MathF.Round(Camera.Main.View.Width, 1)));
        // The frame starts 392 pixels up and reaches the top edge, as 392 + 1948 = 2340.
        Assert.Equal(new Rect(0, 392, 1080, 1948), fitter.frame.WorldRect);
    }

    [Fact]
    public void TheStatsSheetHoldsAVeteransFigures()
    {
        // Whether a text fits depends on the widths of its letters, so the real fonts are needed
        // here.
        host.UseRealFonts();
        Array.ForEach([Hero.stats.gold, Hero.stats.experience, Hero.stats.kill], counter => counter.write(987654321));
        Array.ForEach([Hero.stats.vitality, Hero.stats.strength], stat => stat.addBaseAdd(12345));
        host.Tap("StatsTab");
        host.Run(1.5);
        Assert.Empty(Widgets.ClippedTexts());
    }

    [Fact]
    public void TheLoopsBannerNamesThePhaseAndLeavesByItself()
    {
        var banner = UIMultiFloorLoopInfoController.instance!;
        UIMultiFloorLoopInfoController.doDisp(isBoss: true, "Syen", 7);
        Assert.True(banner.bossSet.ActiveSelf);
        Assert.Equal(("#07", "Syen"), (banner.boss_numberText.Text, banner.boss_bossNameText.Text));
        // Nothing is tapped, so the banner has to go by its own timer within four seconds.
        host.RunUntil(() => !banner.bossSet.ActiveSelf, seconds: 4);
    }

    [Fact]
    public void OpeningOneSignClosesTheOther()
    {
        // The template builds a sign with a text of its own each time it is placed, so the two
        // share no view.
        var template = new Template("Sign", root => root.Add(new FloorToggle { openView = root.AddChild("Text") }));
        var (first, second) =
            (Arena.Place(template, 50).Require<FloorToggle>(), Arena.Place(template, 100).Require<FloorToggle>());
        first.setOpen(true);
        second.setOpen(true);
        host.Run(0.4);
        Assert.Equal((false, true), (first.openView!.ActiveSelf, second.openView!.ActiveSelf));
        // Full scale shows that the second sign has finished opening, not just begun.
        Assert.Equal(Vector3.One, second.openView.Transform.LocalScale);
    }
}
