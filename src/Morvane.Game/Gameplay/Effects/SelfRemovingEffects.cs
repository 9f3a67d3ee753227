/*
 * Components that destroy their own object once its sound or its particles have ended, checked in
 * each fixed step.
 */
namespace Morvane.Game;

public class AutoDestroyByNotPlayingAudio : Component, IFixedUpdate
{
    bool played;

    public void FixedUpdate()
    {
        if (Get<AudioSource>() is not { } source)
        {
            return;
        }

        // The first step that finds a source only sets played, so a sound has until the next step
        // to start.
        if (played && !source.IsPlaying)
        {
            Object.Destroy();
        }

        played = true;
    }
}

public class ParticleSystemAutoDestroy : Component, IFixedUpdate
{
    public void FixedUpdate()
    {
        if (!ParticleEmitter.AnyAlive(Object))
        {
            Object.Destroy();
        }
    }
}
