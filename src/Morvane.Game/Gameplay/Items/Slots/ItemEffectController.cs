namespace Morvane.Game;

/// <summary>
/// On the effect that an item shows on the character. Without an owner it lets its particles die out, and goes.
/// </summary>
public sealed class ItemEffectController : Component, IFixedUpdate
{
    public ItemController? owner;

    bool isStopped;

    public void FixedUpdate()
    {
        if (owner.Exists())
        {
            return;
        }

        if (!isStopped)
        {
            isStopped = true;

            // They would start their emitters again when control returns to the player.
            Object.GetAllInChildren<ItemParticleSystemController>().ForEach(static controller => controller.Enabled = false);
            Object.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Stop());
        }

        if (!ParticleEmitter.AnyAlive(Object))
        {
            Object.Destroy();
        }
    }
}

/// <summary>Keeps an item's particles from trailing across the screen while a floor loads.</summary>
public sealed class ItemParticleSystemController : Component, IFixedUpdate
{
    public bool isEmitting = true;

    public void FixedUpdate()
    {
        if (isEmitting == Universe.isUserControllEnabled)
        {
            return;
        }

        isEmitting = Universe.isUserControllEnabled;
        var emitter = Require<ParticleEmitter>();
        if (isEmitting)
        {
            emitter.Clear();
            emitter.Play();
        }
        else
        {
            emitter.Stop();
        }
    }
}
