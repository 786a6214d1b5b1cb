/*
 * Takes the first ship as its target when it has none, lets go of one that is inactive or dead and
 * looks again a frame later, and explodes if no player is alive by then.
 */
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A missile that chases the fleet's first ship until its short life is over.</summary>
public sealed class EnemyHomingBullet : GuidedBullet
{
    [Authored] internal float lifetime = 3;

    private BaseShip? target;

    public override void OnSpawn()
    {
        // Has to come first, as it puts the template's maxLife back over lifetime.
        base.OnSpawn();
        (maxLife, target) = (lifetime, null);
        StartTrail(GameplayPoolType.EnemyRocketTrail);
    }

    protected override void ShootUpdate()
    {
        if (target is null && !Gameplay.Player.IsAlive)
        {
            OnDoDamage(null);
            return;
        }

        target ??= Gameplay.Player.PlayerShips[0];
        if (target.SceneObject.IsActive && !target.Health.IsDead) TurnTowards(target.Transform.Position);
        else target = null;

        base.ShootUpdate();
    }
}
