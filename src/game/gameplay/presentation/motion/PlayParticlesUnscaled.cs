/*
 * Steps the emitter by real time, but only while the time scale is below 0.01, so that above it
 * the particles are not advanced here as well.
 */
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Keeps its object's particles moving while the game is paused.</summary>
public sealed class PlayParticlesUnscaled : Component
{
    private const float PausedBelow = 0.01f;

    private ParticleEmitter particleSystem = null!;

    protected override void OnCreate() => particleSystem = SceneObject.Get<ParticleEmitter>();

    protected override void Update()
    {
        if (Time.Scale < PausedBelow) particleSystem.Simulate(Time.RealDelta);
    }
}
