/*
 * Launches a randomly picked firework after each random wait, at a random place within range and
 * with a random scale, in a routine that runs from OnStart on.
 */
namespace Morvane.Game;

public class FireworkLauncher : Component
{
    public Template?[] fireworkPrefabs = [];
    public float nextWaitMin = 3, nextWaitMax = 10;

    /// <summary>The radius around the launcher in which they go off.</summary>
    public float range;
    public float sizeMin = 1, sizeMax = 1;

    protected override void OnStart() => StartRoutine(launchForever());

    IEnumerator launchForever()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(nextWaitMin, nextWaitMax));
            // A null entry launches nothing, and the loop goes on to its next wait.
            fireworkPrefabs.ElementAtOrDefault(Rng.Range(0, fireworkPrefabs.Length))?.Instantiate(Transform, firework =>
            {
                firework.Transform.LocalPosition = (Rng.InsideUnitCircle * range).WithZ(0);
                firework.Transform.LocalScale *= Rng.Range(sizeMin, sizeMax);
            });
        }
    }
}
