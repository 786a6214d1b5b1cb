using Zyrona.Engine;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Data.Ships;

/// <summary>Each enemy type's template, and its balance in each sector.</summary>
public sealed class EnemyConfig : IAsset
{
    [Authored] public List<EnemyConfigEntry> EnemyConfigs = [];
    [Authored] internal EnemyBalance enemyBalanceFile = null!;

    private readonly Dictionary<(Enemy.Type Type, int Sector), EnemyBalanceData?> enemiesBalance = [];

    public EnemyConfigEntry? GetEnemyConfig(Enemy.Type type)
    {
        foreach (EnemyConfigEntry entry in EnemyConfigs)
        {
            if (entry.EnemyType == type) return entry;
        }

        return null;
    }

    /// <summary>The type's row for the 0-based sector, else its last row below it; null when it has neither.</summary>
    public EnemyBalanceData? GetEnemyBalanceData(Enemy.Type type, int sector)
    {
        if (!enemiesBalance.TryGetValue((type, sector), out EnemyBalanceData? row))
        {
            enemiesBalance[(type, sector)] = row = FindRow(type, sector);
        }

        return row;
    }

    private EnemyBalanceData? FindRow(Enemy.Type type, int sector)
    {
        EnemyBalanceData? below = null;
        foreach (EnemyBalanceData row in enemyBalanceFile.dataArray)
        {
            if (row.EnemyType != type) continue;
            if (row.Tier == sector) return row;
            if (row.Tier > sector) break;
            below = row;
        }

        return below;
    }
}

/// <summary>The template that an enemy type is spawned from.</summary>
public sealed class EnemyConfigEntry
{
    [Authored] public Enemy.Type EnemyType = Enemy.Type.Bee;
    [Authored] public EnemyShip EnemyShipPrefab = null!;
}
