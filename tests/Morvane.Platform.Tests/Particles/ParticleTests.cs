/*
 * Runs emitters for set spans of game time and checks how many particles they hold and when they
 * stop counting as alive.
 */
namespace Morvane.Platform.Tests;

public sealed class ParticleTests : WitnessedTests
{
    [Fact]
    public void AnEffectIsAliveFromItsCreationUntilItsLastParticleDiesAndLeavesTheGamesRollsAlone()
    {
        var expectedRoll = Rng.Value;
        // Puts the generator back to where the expected roll was taken, so the last assertion
        // fails if particles draw from Rng.
        Rng.Seed(1);
        var root = new SceneObject("firework");
        var sparks =
            root.AddChild("sparks").Add(new ParticleEmitter { Bursts = [new(12, Time: 0.5f)], Life = (1, 2), Speed = (0, 9) });

        Host.Run(0.4);
        Assert.Equal((true, 0), (ParticleEmitter.AnyAlive(root), sparks.Count));
        Host.Run(1);
        Assert.Equal((false, 12), (sparks.IsEmitting, sparks.Count));
        Host.Run(1.2);
        Assert.False(ParticleEmitter.AnyAlive(root));
        Assert.Equal(expectedRoll, Rng.Value);
    }

    [Fact]
    public void ALoopKeepsItsRateAndAStoppedOneLetsItsParticlesFinish()
    {
        var smoke = new SceneObject("smoke").Add(new ParticleEmitter { Rate = 2.5f, Loop = true, Life = 30 });
        Host.Run(20);
        // 20 s at 2.5 a second make 50. By 40 s those born in the first 10 s are dead, leaving 25,
        // and by 51 s all are.
        Assert.InRange(smoke.Count, 49, 51);

        smoke.Stop();
        Host.Run(20);
        Assert.InRange(smoke.Count, 24, 26);
        Host.Run(11);
        Assert.False(smoke.IsAlive);
    }
}
