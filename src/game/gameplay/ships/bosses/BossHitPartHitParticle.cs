/*
 * Spawns a pooled effect at the authored location when health falls; a rise or an unchanged value
 * spawns nothing, so refilling the part strikes no sparks by itself.
 */
namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Strikes sparks from a hit part whenever it loses health.</summary>
public sealed class BossHitPartHitParticle : BossHitPartVisual
{
    [Authored] internal EffectPoolType effectType;
    [Authored] internal Transform effectLocation = null!;
    [Authored] internal float effectDuration;

    protected override void OnHealthChanged(float previousHealth, float currentHealth)
    {
        if (previousHealth > currentHealth)
        {
            SimplePool.SpawnType(effectType, effectLocation.Position, effectLocation.Rotation, effectDuration);
        }
    }
}
