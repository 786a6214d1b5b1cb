/*
 * Fills the pool of visual effects from pick-ups, bosses and enemies, and splices in the hit
 * effects that AbilityPools keeps beside the abilities.
 */
using Zyrona.Content.Bosses;
using Zyrona.Content.Gameplay.Enemies;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Content.Pools;

/// <summary>The template of each visual effect, and how many are made in advance.</summary>
internal static class EffectPools
{
    /// <summary>
    /// The spread copies the entries of Hits into this list, so an effect that belongs to an
    /// ability is added there, and its key must not be repeated here.
    /// </summary>
    public static EffectPoolController Controller() => new()
    {
        data =
        [
            new(EffectPoolType.CoinPickupSparkle, PickUpTemplates.CoinSparkle(), 6),
            new(EffectPoolType.AbilityPickupSparkle, PickUpTemplates.AbilitySparkle(), 1),
            new(EffectPoolType.FireRatePickupSparkle, PickUpTemplates.FireRateSparkle(), 1),
            new(EffectPoolType.EyeDamageHitEffect, BossEffects.HitSparks, 6),
            .. AbilityPools.Hits(),
            new(EffectPoolType.TransformSparkle, EnemyEffects.TransformSparkle, 1),
            new(EffectPoolType.EnemyShipTrailExplosion, EnemyEffects.Wreck, 4),
            new(EffectPoolType.ExplosionTrail, EnemyEffects.WreckTrail, 5),
            new(EffectPoolType.MapleSpawnEffect, EnemyEffects.MaplePortal, 1),
        ],
    };
}
