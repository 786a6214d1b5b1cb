namespace Zyrona.Game.Core.Pooling;

/// <summary>The visual effects that are spawned by name.</summary>
public enum EffectPoolType
{
    None,
    CoinPickupSparkle,
    AbilityPickupSparkle,
    FireRatePickupSparkle,
    TransformSparkle,
    PiercingBulletHitEffect,
    EyeDamageHitEffect,
    EnemyShipTrailExplosion,
    ExplosionTrail,
    MapleSpawnEffect,
    ShurikenHitEffect,
    RollumbaExplosionEffect,
}
