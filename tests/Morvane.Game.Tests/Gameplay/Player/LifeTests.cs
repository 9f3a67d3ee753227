/*
 * Checks how the hero's life heals, falls and runs out, by playing short scenes in a simulated
 * game. xUnit builds a new instance of the class for each test case, so each gets its own
 * GameHost, which Dispose closes. A test starts the arena first, because Hero and its stats are
 * read from the running game, then sets the life charge as a fraction from 0 to 1. It lets game
 * time pass through the host and compares charges, buttons, saved records and texts.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

public sealed class LifeTests : IDisposable
{
    readonly GameHost host = new();

    /// <summary>
    /// Read afresh at each use, so it follows the hero of the arena just started; a stored value
    /// would have to be taken before there is a hero.
    /// </summary>
    static FloatParameterSet Life => Hero.stats.vitality;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHeroAtRestHealsAfterAWhileUntilABlowOrAStep()
    {
        host.StartInArena();
        Life.setCharge(0.5f);
        host.Run(1.35);
        Assert.Equal(0.5f, Life.getCharge());
        host.Run(1.6);
        Assert.Equal(0.6f, Life.getCharge(), 0.01f);
        Assert.NotNull(Scenes.Find("~HealEffect"));

        host.PressHeal();
        Assert.True(Hero.isHealing && Hero.healButton.IsOn);

        // Healing has brought the charge to about 0.6. Ten points of a full life of 100 take it
        // back to 0.5, and it must still be there a second later, so the blow has also stopped the
        // healing.
        Judgement.Judge(Hero.stats, 10);
        host.Run(1);
        Assert.Equal(0.5f, Life.getCharge(), 0.01f);

        host.RunUntil(() => Hero.isHealing);
        host.TapStage(Arena.Middle + new Vector2(200, 0));
        host.Frames(3);
        Assert.False(Hero.isHealing || Hero.healButton.IsOn);
        Assert.Null(Scenes.Find("~HealEffect"));
    }

    [Fact]
    public void WithoutAutoHealOnlyTheButtonHealsInEitherLayout()
    {
        Gatekeeper.saveSwapHealSpecial(true);
        host.StartInArena();
        PlayerController.isAutoHeal = false;
        Life.setCharge(0.9f);
        host.Run(3);
        Assert.Equal(0.9f, Life.getCharge());
        Assert.True(Hero.healButton.Transform.Position.X > Hero.specialButton.Transform.Position.X);

        host.PressHeal();
        host.Run(2);
        Assert.Equal((1, false), (Life.getCharge(), Hero.healButton.IsOn));
    }

    /// <summary>
    /// The tenth lost is rounded, with halves going to the even number: 1234 gold costs 123, 5
    /// experience costs 0 (from 0.5) and 15 costs 2 (from 1.5). Two puppets are carried, and just
    /// one is used up.
    /// </summary>
    [Theory]
    [InlineData(1234, 5, 1111, 5)]
    [InlineData(0, 15, 0, 13)]
    [InlineData(6780, 123450, 6102, 111105)]
    public void APuppetCostsATenthOfGoldAndExperience(long gold, long experience, long goldLeft, long experienceLeft)
    {
        var id = host.StartInArena(PlayerClass.Sword, "puppet01_100", "puppet01_100").id;
        Hero.stats.gold.write(gold);
        Hero.stats.experience.write(experience);
        Life.setCharge(0);

        // No frame runs between the death and this load, so the death has to be saved at once.
        var stored = Gatekeeper.loadCharacterData(id)!;
        Assert.Equal((false, goldLeft, experienceLeft), (stored.isRIP, stored.gold, stored.experience));
        Assert.Equal(["puppet01_100", ""], stored.items[..2]);
        Assert.Equal(
            FormattableString.Invariant($"Death takes {experience - experienceLeft:#,0} XP and {gold - goldLeft:#,0} Gold"),
            UIRoot.instance!.deadCoverLostValueText.Text);

        host.Run(2.5);
        host.Tap(Screen.Size / 2);
        Assert.True(Hero.stats.isDead, "The cover takes no tap while it fades in.");
    }

    [Fact]
    public void APuppetsCostIsToldInThePlayersLanguage()
    {
        host.StartInArena(PlayerClass.Sword, "puppet01_100");
        Universe.Language = SystemLanguage.Japanese;
        Hero.stats.gold.write(12340);
        Life.setCharge(0);
        Assert.Equal("死は経験値0と1,234ゴールドを奪った", UIRoot.instance!.deadCoverLostValueText.Text);
    }

    [Fact]
    public void NoLaterSaveUndoesAFinalDeath()
    {
        var id = host.StartInArena().id;
        var change = GlobalStartCoroutine(FloorController.instance.loadFloor(PlayerClass.Sword, Arena.Annex, 0, isVitCare: true));
        // The hero dies while the floor change is still under way, so a save made as it finishes
        // must keep isRIP.
        Life.setCharge(0);
        host.RunUntil(() => change.IsDone);
        Assert.True(Gatekeeper.loadCharacterData(id)!.isRIP);
        Assert.True(Hero.getUpdatedSaveData().isRIP);

        host.TapDeathCover();
        host.RunUntil(() => Scenes.Active.Name == "Load");
    }

    [Fact]
    public void HarmFlashesTheScreenOnlyBehindAPanel()
    {
        host.StartInArena();
        var flash = DamageAlertController.instance!.Require<Image>();
        Judgement.Judge(Hero.stats, 10);
        Assert.Equal(0, flash.Alpha);

        host.Tap("StatsTab");
        // The blows of 10 and 81 leave 9 of 100 points, hence the bar at 0.09 below.
        Judgement.Judge(Hero.stats, 81);
        Assert.Equal(1, flash.Alpha);

        host.Run(0.5);
        var bar = Scenes.FindAll<UIPlayerLifeBarController>().Single();
        Assert.Equal((0, true), (flash.Alpha, bar.isAlert));
        Assert.Equal(0.09f, bar.bar.AnchorMax.X, 0.001f);
    }
}
