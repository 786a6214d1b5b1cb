/*
 * Makes an entry for each value of Enemy.Type, so a value added to the enum also needs a template
 * that EnemyTemplates.Of can return.
 */
using Zyrona.Content.Gameplay.Enemies;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Content.Configuration;

/// <summary>Gives each enemy type its template and its balance.</summary>
internal static class EnemySetup
{
    public static EnemyConfig Build() => new()
    {
        EnemyConfigs =
        [
            .. Enum.GetValues<Enemy.Type>()
                .Select(type => new EnemyConfigEntry { EnemyType = type, EnemyShipPrefab = EnemyTemplates.Of(type) }),
        ],
        enemyBalanceFile = BalanceTables.Enemies,
    };
}
