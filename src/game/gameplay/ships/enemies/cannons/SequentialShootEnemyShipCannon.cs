using System.Collections;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Cannons;

/// <summary>Fires a few single shots in a row, all along the aim that it took for the first.</summary>
public sealed class SequentialShootEnemyShipCannon : EnemyShipCannon
{
    [Authored] internal float interval = 0.5f;
    [Authored] internal int shootAmount = 3;

    protected override IEnumerator PrefireRoutine()
    {
        yield return Warn();

        Vector3 direction = GetShootDirection();
        Wait gap = Wait.Seconds(interval);
        for (int shot = 0; shot < shootAmount; shot++)
        {
            Shoot(direction, 1);
            UpdateCooldown(0);
            yield return gap;
        }
    }
}
