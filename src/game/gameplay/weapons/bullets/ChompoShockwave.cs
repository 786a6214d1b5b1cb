/*
 * Ties the particles to the pooled life of the shockwave, starting them at spawn and stopping them
 * at despawn, while BaseShockwave does the growing.
 */
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A shockwave with particles of its own.</summary>
public sealed class ChompoShockwave : BaseShockwave
{
    [Authored] internal ParticleEmitter shockwaveParticles = null!;

    public override void OnSpawn()
    {
        base.OnSpawn();
        shockwaveParticles.Play();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        shockwaveParticles.Stop();
    }
}
