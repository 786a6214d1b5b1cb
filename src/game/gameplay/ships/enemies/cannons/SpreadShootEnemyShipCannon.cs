namespace Zyrona.Game.Gameplay.Ships.Enemies.Cannons;

/// <summary>Fires a fan of bullets at fixed points around the fleet.</summary>
public sealed class SpreadShootEnemyShipCannon : EnemyShipCannon
{
    /// <summary>For each bullet, the offset from the fleet of the point that it flies at.</summary>
    [Authored] internal Vector3[] bulletAngle = [];

    public override void Shoot(Vector3 targetDirection, int bulletAmount, float damage)
    {
        PlayFireSound();
        for (int i = 0; i < bulletAngle.Length; i++) Launch(i, FleetPosition + bulletAngle[i] - Transform.Position, damage);
        ResetCooldown();
    }
}
