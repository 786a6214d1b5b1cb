using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Game.Core.Pooling;

namespace Zyrona.Content.Pools;

/// <summary>The template of each projectile and hazard, and how many are made in advance.</summary>
internal static class GameplayPools
{
    public static GameplayPoolController Controller() => new()
    {
        data =
        [
            new(GameplayPoolType.PlayerBullet, Bullets.Player().SceneObject, 8),
            new(GameplayPoolType.EnemyBullet, Bullets.Enemy().SceneObject, 40),
            new(GameplayPoolType.EnemyJumboBulletDamage, Bullets.EnemyBlast(), 3),
            .. AbilityPools.ShotsAndBlasts(),
        ],
    };
}
