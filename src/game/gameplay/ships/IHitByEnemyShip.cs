using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Ships;

/// <summary>Something that an enemy can ram.</summary>
public interface IHitByEnemyShip
{
    void HitByEnemyShip(EnemyShip enemyShip);
}
