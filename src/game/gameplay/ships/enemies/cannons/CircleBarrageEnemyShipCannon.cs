/*
 * Replaces the base cannon's volley with a routine that spreads the bullets over time. The
 * direction and bullet amount passed to Shoot are ignored, and CancelShooting has to stop this
 * routine as well as the base's warning.
 */
using System.Collections;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Cannons;

/// <summary>Fires a ring of bullets around its ship, wherever the fleet is.</summary>
public sealed class CircleBarrageEnemyShipCannon : EnemyShipCannon
{
    [Authored] internal Transform firepoint = null!;
    [Authored] internal int shootAmount = 10;
    [Authored] internal float intervalBetween = 0.005f;

    private Routine? circularShootRoutine;

    public override void Shoot(Vector3 targetDirection, int bulletAmount, float damage) =>
        Routine.StopAndStart(ref circularShootRoutine, FireRing(damage), this);

    public override void CancelShooting()
    {
        base.CancelShooting();
        Routine.StopAndClear(ref circularShootRoutine);
    }

    private IEnumerator FireRing(float damage)
    {
        PlayFireSound();
        Wait gap = Wait.Seconds(intervalBetween);
        for (int i = 0; i < shootAmount; i++)
        {
            // With 10 shots the step is 36 degrees, so shot 3 flies at 108. The firepoint gives
            // only the direction.
            firepoint.Euler = new(0, i * 360f / shootAmount, 0);
            Launch(i, firepoint.Forward, damage);
            yield return gap;
        }

        ResetCooldown();
    }
}
