/*
 * Finds its emitter once, when the pool makes the object, so OnPool must run before the first
 * OnSpawn.
 */
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Plays its object's particles at every spawn.</summary>
public sealed class OnSpawnParticle : Component, IOnPool, IOnSpawn
{
    private ParticleEmitter particleSystem = null!;

    public void OnPool() => particleSystem = SceneObject.Get<ParticleEmitter>();

    public void OnSpawn() => particleSystem.Play();
}
