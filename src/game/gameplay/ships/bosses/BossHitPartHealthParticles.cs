using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>The emitters of one step of damage.</summary>
public sealed record ParticleList([field: Authored] ParticleEmitter[] Emitters);

/// <summary>Sets a hit part smoking and burning step by step. The first group stands for a whole part and never plays.</summary>
public sealed class BossHitPartHealthParticles : BossHitPartVisual
{
    [Authored] internal List<ParticleList> healthParticles = [];

    private int previousIndex;

    protected override void OnHealthChanged(float previousHealth, float currentHealth)
    {
        int index = DamageStep(healthParticles.Count);
        while (previousIndex < index) Array.ForEach(healthParticles[++previousIndex].Emitters, emitter => emitter.Play());
        while (previousIndex > index) Array.ForEach(healthParticles[previousIndex--].Emitters, emitter => emitter.Stop());
    }
}
