/*
 * Gives each fire point its own bullet type by passing an authored array to the inherited Shoot,
 * with rate and duration from the slot config.
 */
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Rapid bolts, of a kind of its own from each fire point.</summary>
public sealed class TwinZapperAbility : CannonAbility<TwinZapperSlotConfig>
{
    [Authored] internal float damage = 1;
    [Authored] internal GameplayPoolType[] firePointBullets = [];

    public override AbilityType AbilityType => AbilityType.TwinZapper;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => firePointBullets[0];

    /// <summary>
    /// Entry i belongs to fire point i, so two fire points need at least two entries; a shorter
    /// array throws in Shoot.
    /// </summary>
    protected override GameplayPoolType[] BulletTypePerFirePoint => firePointBullets;

    protected override float FireRate => AbilitySlotConfig.fireRate;

    protected override float Damage => damage;
}
