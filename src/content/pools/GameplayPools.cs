/*
 * Fills the pool of projectiles, blasts and hazards: the basic, enemy and boss entries stand here,
 * and the abilities' own are spliced in from AbilityPools.ShotsAndBlasts.
 */
using Zyrona.Content.Bosses;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Content.Pools;

/// <summary>The template of each projectile and hazard, and how many are made in advance.</summary>
internal static class GameplayPools
{
    /// <summary>
    /// The pool takes scene objects, so the two bullet builders, which return something attached to
    /// one, are followed by SceneObject.
    /// </summary>
    public static GameplayPoolController Controller() => new()
    {
        data =
        [
            new(GameplayPoolType.PlayerBullet, Bullets.Player().SceneObject, 8),
            new(GameplayPoolType.EnemyBullet, Bullets.Enemy().SceneObject, 40),
            new(GameplayPoolType.EnemyJumboBulletDamage, Bullets.EnemyBlast(), 3),
            new(GameplayPoolType.BossBullet, BossBullets.Bomb, 3),
            new(GameplayPoolType.BossMissile, BossBullets.Missile, 4),
            new(GameplayPoolType.BossRicochet, BossBullets.Sawblade, 4),
            new(GameplayPoolType.LaserEyes, BossBullets.EyeBolt, 12),
            new(GameplayPoolType.EnemyRocketTrail, BossBullets.MissileTrail, 4),
            .. AbilityPools.ShotsAndBlasts(),
        ],
    };
}
