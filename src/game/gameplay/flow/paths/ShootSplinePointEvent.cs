/*
 * Only a ship that wins its ShootChance roll fires and lowers the node's count.
 */
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>A passing ship may shoot.</summary>
public sealed class ShootSplinePointEvent : BaseSplinePointEvent
{
    public override void Activate(EnemyShip ship)
    {
        if (Rng.Value > ship.ShootChance) return;
        ship.Cannon.Shoot();
        Used();
    }
}
