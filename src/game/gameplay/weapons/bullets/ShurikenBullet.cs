/*
 * Sets the blade turning about the up axis on each spawn, after the piercing bullet's own reset
 * has run.
 */
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A piercing blade that spins flat.</summary>
public sealed class ShurikenBullet : PiercingBullet
{
    [Authored] internal RotateInDirection rotateInDirection = null!;

    public override void OnSpawn()
    {
        base.OnSpawn();
        rotateInDirection.SetDirection(Vector3.Up);
    }
}
