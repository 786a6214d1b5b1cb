/*
 * Fires through the inherited loop at its default of one volley a second, and lasts just long
 * enough for the configured number of waves.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Fires a ring of bullets every second.</summary>
public sealed class CircleBarrageAbility : CannonAbility<CircleBarrageSlotConfig>
{
    private const float SecondsAfterLastWave = 0.3f;

    [Authored] internal float damage = 1;

    public override AbilityType AbilityType => AbilityType.CircleBarrage;

    /// <summary>
    /// The first wave leaves at the start, so 4 waves span 3 intervals: 3 / 1 + 0.3 = 3.3 s.
    /// </summary>
    public override float Duration => (AbilitySlotConfig.waves - 1) / FireRate + SecondsAfterLastWave;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => GameplayPoolType.BarrageBullet;

    protected override float Damage => damage;

    protected override void BeforeFiring(BaseBullet bullet) =>
        bullet.OverwriteSpeedMultiplier(AbilitySlotConfig.bulletSpeedMultiplier);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Turns the ability back to face forward once the base has stopped the firing.
        Transform.Forward = Vector3.Forward;
    }
}
