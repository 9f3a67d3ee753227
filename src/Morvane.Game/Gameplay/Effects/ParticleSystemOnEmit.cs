/*
 * Polls the emitter's particle count in each late update and raises m_onEmit when it is first
 * above zero; a handler added after that is not called.
 */
namespace Morvane.Game;

/// <summary>Announces, once, the first particle of its object's emitter.</summary>
public class ParticleSystemOnEmit : Component, ILateUpdate
{
    ParticleEmitter? _particleSystem;
    bool isEvent;

    public event Action? m_onEmit;

    public void LateUpdate()
    {
        if (!isEvent && _particleSystem is { Count: > 0 })
        {
            isEvent = true;
            m_onEmit?.Invoke();
        }
    }

    protected override void OnCreate() => _particleSystem = Get<ParticleEmitter>();
}
