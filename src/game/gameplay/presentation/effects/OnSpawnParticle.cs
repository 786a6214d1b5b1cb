using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Plays its object's particles at every spawn.</summary>
public sealed class OnSpawnParticle : Component, IOnPool, IOnSpawn
{
    private ParticleEmitter particleSystem = null!;

    public void OnPool() => particleSystem = SceneObject.Get<ParticleEmitter>();

    public void OnSpawn() => particleSystem.Play();
}
