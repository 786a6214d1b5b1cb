/*
 * Picks its target once, in OnSpawn, and checks it in each update before the base class moves the
 * missile. A target that is destroyed, dead or outside the field is cleared for good, as nothing
 * chooses another.
 */
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>The player's missile. It chooses one target at its launch, and flies straight once that is gone.</summary>
public sealed class HomingBullet : GuidedBullet
{
    private Transform? targetTransform;
    private Health? targetHealth;
    private InFieldTriggerable? targetTriggerable;

    public override void OnSpawn()
    {
        base.OnSpawn();
        ChooseTarget();
        StartTrail(GameplayPoolType.RocketTrail);
    }

    protected override void ShootUpdate()
    {
        if (targetTransform.IsAlive() && targetHealth is { IsDead: false } && targetTriggerable?.IsInField() == true)
        {
            TurnTowards(targetTransform.Position);
        }
        else
        {
            Aim(null, null);
        }

        base.ShootUpdate();
    }

    private void ChooseTarget()
    {
        // A boss with active hit parts takes precedence over nearer enemies. If no part or enemy
        // is found, the missile flies straight.
        if (Gameplay.BossPlayController.Boss is { HitPartsActive: true } boss)
        {
            BossHitPart? part = boss.GetClosestHitPart(Transform.Position);
            Aim(part, part?.Health);
        }
        else
        {
            Gameplay.EnemyManager.GetClosestEnemyShip(Transform.Position, out EnemyShip? enemy);
            Aim(enemy, enemy?.Health);
        }
    }

    private void Aim(Component? target, Health? health)
    {
        (targetTransform, targetHealth) = (target?.Transform, health);
        // A target without this component fails the field check and is dropped at the first
        // update.
        targetTriggerable = target?.SceneObject.Find<InFieldTriggerable>();
    }
}
