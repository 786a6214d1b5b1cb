/*
 * Rebuilds its fire points on each activation to match the configured bullet amount, then lets the
 * inherited loop fire from them at a rate that ignores the main cannon's boost.
 */
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Fires a fan that has more bullets at each level.</summary>
public sealed class SpreadshotAbility : CannonAbility<SpreadshotSlotConfig>
{
    [Authored] internal AbilityType type = AbilityType.Spreadshot;
    [Authored] internal float firerate = 5;
    [Authored] internal GameplayPoolType bulletType;
    [Authored] internal float damage;
    [Authored] internal float bulletAngle = 15;

    public override AbilityType AbilityType => type;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => bulletType;

    protected override float FireRate => firerate;

    protected override float BulletScale => GetAbilityConfig<SpreadshotConfig>()!.BulletScale;

    protected override float Damage => damage;

    protected override bool DoesUseFireRateBoost => false;

    protected override void OnActivate()
    {
        // The base starts the fire routine here, but that routine yields a frame before it shoots,
        // so the new points are ready by then.
        base.OnActivate();
        // Clears the points of the last activation, or the authored ones, which would otherwise
        // remain as stray objects.
        foreach (Transform previous in firePoints) previous.SceneObject.Destroy();
        firePoints = new Transform[AbilitySlotConfig.bulletAmount];
        for (int i = 0; i < firePoints.Length; i++)
        {
            // Centres the fan on straight ahead: at 15 degrees, 3 bullets get -15, 0 and 15, and 4
            // get -22.5, -7.5, 7.5 and 22.5.
            SceneObject point = new SceneObject("FirePoint").Turned(yaw: bulletAngle * (i - (firePoints.Length - 1) * 0.5f));
            SceneObject.Holding(point);
            firePoints[i] = point.Transform;
        }
    }
}
