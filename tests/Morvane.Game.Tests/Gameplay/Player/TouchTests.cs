/*
 * Checks how touches on the stage become walking, targeting and attacking. The constructor starts
 * the arena, so each test begins with the hero in its middle. Tests then press, move, release or
 * tap through the host, let frames pass and read HeroPosition or Hero.target. Touches meant
 * relative to the hero go through OnScreen, while TapStage takes a place or an object on the
 * stage.
 */
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class TouchTests : IDisposable
{
    readonly GameHost host = new();

    public TouchTests() => host.StartInArena();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapWalksThereUnderAMarkerAndAWallEndsTheWalk()
    {
        var goal = Arena.Middle + new Vector2(150, 80);
        host.TapStage(goal);
        host.Frames(3);
        Assert.True(Vector2.Distance(goal, Scenes.Find("MoveTo")!.Transform.PositionXY) < 0.1f);
        host.RunUntil(() => !Hero.isMove);
        Assert.True(Vector2.Distance(goal, HeroPosition) < 6);
        Assert.Null(Scenes.Find("MoveTo"));

        // The wall's near edge lies 64 units above the goal. Stopping about 10 short of it means a
        // climb of 54, and on a line that goes 60 across for 200 up this gives about 16 sideways.
        // The range of 0 to 25 therefore shows that the hero does not slide along the wall.
        var wall = Rect.Around(goal + new Vector2(0, 80), new Vector2(400, 32));
        Arena.Wall(wall);
        host.WalkTo(goal + new Vector2(60, 200));
        Assert.InRange(HeroPosition.Y, wall.Y - 12, wall.Y - 8);
        Assert.InRange(HeroPosition.X, goal.X, goal.X + 25);
    }

    [Fact]
    public void AWalkSlipsRoundAPropAndEndsAtAShoreWhereItCanGetNoNearer()
    {
        // The prop's circle of radius 13 sits 4 units off the hero's straight path, so it blocks
        // him unless he goes round it. The pond starts 150 units up, and he halts about 10 before
        // it.
        var prop = Arena.Place(new Template("Prop", root => root.Add(new CircleCollider { Radius = 13 })), 4, 60);
        var pond = Arena.Wall(Rect.Around(Arena.Middle + new Vector2(0, 200), new Vector2(400, 100)));
        prop.Layer = pond.Layer = Layers.LowObstacle;

        host.WalkTo(Arena.Middle + new Vector2(0, 200));

        Assert.InRange(HeroPosition.Y - Arena.Middle.Y, 135, 145);
    }

    [Fact]
    public void AHeldFingerSteersOnAndOn()
    {
        host.Press(OnScreen(60, 0));
        host.Run(1);
        // OnScreen is worked out again from where the hero now stands, so the finger is straight
        // above him and X should stay as it was.
        host.MoveTo(OnScreen(0, 60));
        host.Run(1);

        // Much further than the 60 units to the point first touched, and then as far again upwards.
        Assert.InRange(HeroPosition.X - Arena.Middle.X, 160, 180);
        Assert.InRange(HeroPosition.Y - Arena.Middle.Y, 160, 180);
    }

    [Fact]
    public void AnEnemyWinsOverABoxAndAFingerThatSlidesOffLetsGo()
    {
        var box = Arena.Place(Items.Box, 150);
        var enemy = Arena.Dummy(170, life: 999);
        host.Frames(2);

        // The finger is 10 units sideways from both the box and the enemy, so distance does not
        // decide between them.
        host.Press(OnScreen(160, 10));
        Assert.Same(enemy.Object, Hero.target);
        host.Frames(2);
        Assert.Equal("DUMMY", enemy.Object.GetInChildren<UICharacterSelectorController>()!.text.Text);

        host.MoveTo(OnScreen(160, 200));
        host.Release();
        Assert.Null(Hero.target);
        Assert.Null(Scenes.Find("Selector"));

        // Even 28 units beside its centre the box is picked, as the enemy is now 48 units away.
        host.TapStage(box.Transform.PositionXY + new Vector2(-28, 10));
        Assert.Same(box, Hero.target);
    }

    [Fact]
    public void TheHeroStopsInReachAndStrikesOnceASwingHoweverOftenTheEnemyIsTapped()
    {
        var enemy = Arena.Dummy(150, life: 9999);
        var blows = 0;
        Judgement.OnJudgeEvent += (_, _, _, _) => blows++;
        host.Frames(2);
        host.TapStage(enemy.Object);
        host.RunUntil(() => Hero.isAttack);
        Assert.InRange(Vector2.Distance(HeroPosition, enemy.Transform.PositionXY), 33, 0.8f * 52);

        host.Run(6);
        // Ten blows in six seconds make one swing per 0.6 seconds. The sixty taps below must bring
        // just ten more, so a tap neither restarts a swing nor adds one.
        Assert.Equal(10, blows);

        for (var tap = 0; tap < 60; tap++)
        {
            host.TapStage(enemy.Object);
            host.Frames(4);
        }

        Assert.Equal(20, blows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverStrikesTheHeroBecomesTheTargetIfTheOptionIsOn(bool isAutoTarget)
    {
        PlayerController.isAutoTarget = isAutoTarget;
        var enemy = Arena.Brute(strength: 2);
        host.RunUntil(() => Hero.stats.vitality.getCharge() < 1);
        Assert.Equal(isAutoTarget, Hero.target == enemy.Object);
    }

    [Fact]
    public void ButtonsPanelsAndSignsKeepATouchFromTheHero()
    {
        var reads = 0;
        // The sign is a trigger on the UI layer, so it takes the touch itself and counts it in
        // reads. The later tap meets an open panel instead. The hero's position is compared
        // exactly, so the smallest step would fail the test.
        var sign = Arena.Place(new Template("Sign", root =>
        {
            root.Layer = Layers.UI;
            root.Add(new BoxCollider { Size = new Vector2(30), IsTrigger = true });
            root.Add<FloorInteractionReceiver>().m_action += () => reads++;
        }), 100);
        host.TapStage(sign);
        host.Tap("StatsTab");
        host.Run(0.5);
        Assert.Equal(UIRoot.UIState.StatsPanel, UIRoot.getUIState());
        host.Tap(OnScreen(100, 100));
        host.Run(0.5);

        Assert.Equal((1, Arena.Middle), (reads, HeroPosition));
    }

    static Vector2 OnScreen(float x, float y) => Camera.Main!.WorldToScreen(HeroPosition + new Vector2(x, y));
}
