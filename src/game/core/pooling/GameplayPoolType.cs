using Zyrona.Game.Gameplay.Weapons.Abilities.Beams;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Core.Pooling;

/// <summary>The projectiles and hazards that are spawned by name. Balance tables spell these names out.</summary>
public enum GameplayPoolType
{
    None,
    HyperspaceAstroid,
    Mine,
    ExplosionDamage,
    PlayerBullet,
    JumboBullet,
    JumboBulletDamage,
    GhostReemergenceDamage,
    ExplosiveBullet,
    RicochetBullet,
    PiercingBullet,
    BarrageBullet,
    HomingBullet,
    TrailNode,
    RocketTrail,
    AbilitySlotsParticles,
    DebrisHazard,
    RedPlayerBullet,
    EnemyBullet,
    EnemyJumboBulletDamage,
    BossBullet,
    BossMissile,
    LaserEyes,
    BossRicochet,
    EnemyRocketTrail,
    PelletShotBullet,
    GlitchMine,
    GlitchMineExplosion,
    ChompoShockwave,
    BarrageBulletAerobo,
    ExplosiveBulletAerobo,
    ShurikenBullet,
    DiscoStar,
    DiscoStarDamage,
    Rollumba,

    // These give an ability a shot or a blast of its own, where it would otherwise borrow one from above.
    SpreadBullet,
    ZapperBullet,
    TurretBullet,
    TurretBulletDamage,
    HomingBulletDamage,
    ExplosiveBulletDamage,
    ExplosiveBulletAeroboDamage,
    GhostAeroboReemergenceDamage,
}
