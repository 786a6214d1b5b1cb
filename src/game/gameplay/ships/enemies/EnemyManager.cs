using System.Diagnostics.CodeAnalysis;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Ships.Enemies;

/// <summary>Spawns the run's enemies, knows those that are alive, and tells the rest of the game when they go.</summary>
public sealed class EnemyManager
{
    private readonly OrderedDictionary<Enemy.Type, List<EnemyShip>> aliveEnemies = [];
    private ServiceReference<ConfigService> configService;
    private ServiceReference<GameplayController> gameplayService;

    public delegate void EnemyDelegate(EnemyShip enemyShip);

    public event EnemyDelegate? OnEnemySpawnedEvent;

    /// <summary>The ship is already back in its pool.</summary>
    public event EnemyDelegate? EnemyDestroyedByPlayerEvent;

    /// <summary>For every cause. The ship is already back in its pool.</summary>
    public event EnemyDelegate? OnEnemyRemovedEvent;

    public int AliveEnemiesCount { get; private set; }

    /// <summary>The ship stands at the origin, in mid-screen, until the caller places it.</summary>
    public EnemyShip SpawnEnemy(Enemy.Type type)
    {
        EnemyConfig config = configService.Reference.Config.EnemyConfig;
        int sector = gameplayService.Reference.SectorController.Sector;
        if (config.GetEnemyConfig(type) is not { } entry || config.GetEnemyBalanceData(type, sector) is not { } balance)
        {
            throw new KeyNotFoundException($"The enemy {type} has no template, or no balance row for tier {sector}.");
        }

        EnemyShip ship = SimplePool.Spawn(entry.EnemyShipPrefab, Vector3.Zero, Quaternion.Identity);
        ship.ApplySectorBalance(balance);

        if (!aliveEnemies.TryGetValue(type, out List<EnemyShip>? ships)) aliveEnemies[type] = ships = [];
        ships.Add(ship);
        AliveEnemiesCount++;
        OnEnemySpawnedEvent?.Invoke(ship);
        return ship;
    }

    /// <summary>Forgets the enemies without despawning them.</summary>
    public void Reset()
    {
        aliveEnemies.Clear();
        AliveEnemiesCount = 0;
    }

    public void RemoveAllEnemiesOfAllTypes(bool withExplosionAndByPlayer)
    {
        // A copy, because listeners may remove or spawn others. Removing a ship that has gone does nothing.
        foreach (EnemyShip ship in aliveEnemies.Values.SelectMany(Enumerable.Reverse).ToArray())
        {
            if (withExplosionAndByPlayer) ship.Explode(Enemy.RemoveCause.Destroyed);
            else ship.RunAway();
        }
    }

    /// <summary>Among those on screen.</summary>
    public bool GetClosestEnemyShip(Vector3 worldPosition, [NotNullWhen(true)] out EnemyShip? closestEnemy)
    {
        closestEnemy = null;
        float closest = float.PositiveInfinity;
        foreach (var (_, ships) in aliveEnemies)
        {
            foreach (EnemyShip ship in ships)
            {
                float distance = Vector3.DistanceSquared(ship.Transform.Position, worldPosition);
                if (ship.IsVisible && distance < closest) (closestEnemy, closest) = (ship, distance);
            }
        }

        return closestEnemy is not null;
    }

    public int GetAliveEnemiesOfType(params ReadOnlySpan<Enemy.Type> targetTypes)
    {
        int count = 0;
        foreach (var (type, ships) in aliveEnemies)
        {
            if (targetTypes.Contains(type)) count += ships.Count;
        }

        return count;
    }

    internal void DespawnEnemy(EnemyShip enemy, Enemy.RemoveCause removeCause)
    {
        bool wasListed = aliveEnemies.TryGetValue(enemy.Type, out List<EnemyShip>? ships) && ships.Remove(enemy);
        SimplePool.Despawn(enemy.SceneObject);
        if (wasListed) AliveEnemiesCount--;

        if (removeCause == Enemy.RemoveCause.Destroyed) EnemyDestroyedByPlayerEvent?.Invoke(enemy);
        OnEnemyRemovedEvent?.Invoke(enemy);
    }
}
