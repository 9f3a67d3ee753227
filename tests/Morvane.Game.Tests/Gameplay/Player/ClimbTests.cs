/*
 * Plays one short life per class from the first kill to the final death, then restarts and reads
 * the saved record. The steps build on each other: the kills feed the counts, the stairs lead to
 * the annex, the first death spends the puppet and the second ends the run. Waits stand between
 * the touches because walking, fighting and changing floors take game time.
 */
using static Morvane.Game.Tests.Play;
using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>Each class from its first blow to its last, by touches alone.</summary>
public sealed class ClimbTests
{
    [Theory]
    [InlineData(PlayerClass.Sword)]
    [InlineData(PlayerClass.Axe)]
    [InlineData(PlayerClass.Dagger)]
    public void AHeroFightsClimbsAndDiesTwiceAndTheRecordTellsOfIt(PlayerClass heroClass)
    {
        using var host = new GameHost();
        // The id is kept because the record is looked up by it after the restart.
        var id = host.StartInArena(heroClass, "puppet01_100").id;

        host.Slay(Arena.Dummy(120, 60));
        var second = Arena.Dummy(70, life: 4);
        host.Frames(2);
        host.TapStage(second.Object);
        host.PressSpecial();
        // Waits for the special attack to end as well as for the kill, so the walk does not start
        // in the middle of it.
        host.RunUntil(() => second.stats.isDead && !Hero.isSpecialAttacking);

        host.WalkTo(Arena.Landing);
        host.TapStage(Arena.Stairs);
        host.RunUntil(() => FloorController.currentFloorName == Arena.Annex);
        host.AwaitControl();

        Arena.Brute(strength: 500);
        host.TapDeathCover();
        host.AwaitControl();
        Assert.Equal((Arena.Annex, Arena.Landing), (FloorController.currentFloorName, HeroPosition));
        // The puppet is used up and the hero stands again with full life.
        Assert.Equal((1, false, ""), (Hero.stats.vitality.getCharge(), Hero.stats.isDead, Carried[0]));
        host.WalkTo(Arena.Middle);

        Arena.Brute(strength: 500);
        host.TapDeathCover();
        // No puppet is left, so this death leads out of the game to the Load scene.
        host.RunUntil(() => Scenes.Active.Name == "Load");

        host.Restart();
        var record = Gatekeeper.loadCharacterData(id)!;
        // The record names the arena although the hero died in the annex.
        Assert.Equal((heroClass, true, Arena.Name), (record.playerClass, record.isRIP, record.lastFloorName));
        Assert.Equal((2, 18), (record.kill, record.experience));
        Assert.Equal((1, 2, 1), (record.records.specialAttacks, record.records.death, record.records.reviveByPuppet));
        Assert.True(Gatekeeper.loadCharacterSummary(record.name)!.isRIP);
    }
}
