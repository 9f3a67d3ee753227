/*
 * Checks the special attacks of the three classes: the sword strikes at the press, while the axe
 * and the dagger are armed first and wait for a target or a place. Each test starts the arena with
 * one class, sets up enemies through Crowd or Arena.Dummy, and then drives the hero by button and
 * stage touches. Results are read from the enemies' charge through IsHurt and from the hero's own
 * records.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class SpecialTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSwordStrikesAllAroundAtOnceAndRechargesInHalfAMinute()
    {
        host.StartInArena(PlayerClass.Sword);
        List<PlayerController.PlayerStatusChangeEventStatus> notices = [];
        Hero.OnPlayerStatusChangeEvent += (_, status) => notices.Add(status);
        // The first two enemies stand 120 and about 108 units away and are hit; the third, at 150,
        // is out of reach.
        var enemies = Crowd((120, 0), (-60, 90), (0, -150));

        host.PressSpecial();
        Assert.Equal([true, true, false], enemies.Select(IsHurt));
        Assert.False(Hero.specialButton.IsOn);

        // A press after 29.5 seconds is not counted, but one after 30.1 seconds is.
        host.Run(29.5);
        host.PressSpecial();
        Assert.Equal(1, Hero.records.specialAttacks);
        host.Run(0.6);
        host.PressSpecial();
        Assert.Equal(2, Hero.records.specialAttacks);
        Assert.Equal([1, 2, 1], notices.Select(status => (int)status));
    }

    [Fact]
    public void WithoutARechargeTimeASpecialStillRestsForOneSwing()
    {
        host.StartInArena(PlayerClass.Sword);
        // Taking 30 seconds off leaves no recharge time, yet the button must stay locked at 0.5
        // seconds and be free again by 0.65.
        Hero.stats.special.addBaseReduce(30);
        host.PressSpecial();
        Hero.addSpecialCharged(5);
        host.Run(0.5);
        Assert.False(Hero.specialButton.Interactable);
        host.Run(0.15);
        Assert.True(Hero.specialButton.Interactable);
    }

    [Fact]
    public void AnArmedAxeStillWalksAndStrikesOneEnemyFromAfar()
    {
        host.StartInArena(PlayerClass.Axe);
        host.PressSpecial();
        host.WalkTo(Arena.Middle + new Vector2(0, 100));
        Assert.True(Hero.isWillSpecial && HeroPosition.Y > Arena.Middle.Y + 90);

        var enemies = Crowd((210, 0), (100, 70));
        host.TapStage(enemies[0].Object);
        host.RunUntil(() => IsHurt(enemies[0]));

        Assert.InRange(Vector2.Distance(HeroPosition, enemies[0].Transform.PositionXY), 130, 144);
        Assert.InRange(999 - enemies[0].stats.vitality.getCharged(), 12, 24.01f);
        Assert.False(IsHurt(enemies[1]) || Hero.isWillSpecial);
    }

    [Fact]
    public void AnEnemyThatDiesUnderTheRaisedAxeIsCreditedOnce()
    {
        host.StartInArena(PlayerClass.Axe);
        var enemy = Arena.Dummy(100, life: 1);
        host.Frames(2);
        host.TapStage(enemy.Object);
        host.PressSpecial();
        // The ordinary blow is started by hand while the special is pending. With one point of
        // life either blow could kill, so kill and experience must be counted once.
        Assert.True(Hero.doAttack(isSpecial: false, enemy.Object));
        host.Run(2);
        Assert.Equal((1, 1, 10), (Hero.records.specialAttacks, Hero.stats.kill.read(), Hero.stats.experience.read()));
    }

    [Fact]
    public void TheDaggerFallsWhereTheFingerLiftsAndASecondPressPutsItAway()
    {
        host.StartInArena(PlayerClass.Dagger);
        var enemies = Crowd((150, 200), (80, 240), (40, 0));
        host.PressSpecial();
        host.PressSpecial();
        host.Frames(2);
        Assert.False(Hero.isWillSpecial);

        host.PressSpecial();
        // This point is about 41 units from the first enemy and 42 from the second, but some 220
        // from the third. The hero must not walk there, as the last check shows.
        host.TapStage(enemies[0].Transform.PositionXY + new Vector2(-40, 10));
        host.Run(0.2);

        Assert.Equal([true, true, false], enemies.Select(IsHurt));
        Assert.True(Vector2.Distance(HeroPosition, Arena.Middle) < 10);
    }

    static bool IsHurt(EnemyController enemy) => enemy.stats.vitality.getCharge() < 1;

    /// <summary>
    /// Returns the enemies in the order of the offsets, which the tests rely on when they index
    /// them, after two frames in the arena.
    /// </summary>
    EnemyController[] Crowd(params (float X, float Y)[] offsets)
    {
        var crowd = Array.ConvertAll(offsets, offset => Arena.Dummy(offset.X, offset.Y, life: 999));
        host.Frames(2);
        return crowd;
    }
}
