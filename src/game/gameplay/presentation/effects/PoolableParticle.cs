using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>A reused particle effect, which starts afresh and already under way.</summary>
public class PoolableParticle : Component
{
    private const float HeadStart = 0.1f;

    private bool owesHeadStart;

    protected ParticleEmitter[] ParticleSystems { get; private set; } = [];

    protected override void OnCreate() => ParticleSystems = SceneObject.FindAllInChildren<ParticleEmitter>(includeInactive: true);

    protected override void OnEnable()
    {
        foreach (ParticleEmitter emitter in ParticleSystems) emitter.Restart();
        owesHeadStart = true;
    }

    // Not in OnEnable: by now whoever spawned it has put it in its place.
    protected override void LateUpdate()
    {
        if (!owesHeadStart) return;
        owesHeadStart = false;
        foreach (ParticleEmitter emitter in ParticleSystems) emitter.Simulate(HeadStart, withChildren: false);
    }
}
