using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Plays all the particles below it, in game time or, for screens over the paused game, in real time.</summary>
public sealed class ParticleController : Component
{
    private bool playUnscaled;

    private ParticleEmitter[] Particles => field ??= SceneObject.FindAllInChildren<ParticleEmitter>(includeInactive: true);

    public void Play()
    {
        playUnscaled = false;
        foreach (ParticleEmitter emitter in Particles) emitter.Play();
    }

    public void Stop()
    {
        playUnscaled = false;
        foreach (ParticleEmitter emitter in Particles) emitter.Stop();
    }

    public void PlayUnscaled()
    {
        playUnscaled = true;
        foreach (ParticleEmitter emitter in Particles) emitter.Restart();
    }

    protected override void Update()
    {
        if (!playUnscaled) return;
        foreach (ParticleEmitter emitter in Particles) emitter.Simulate(Time.RealDelta, withChildren: false);
    }
}
