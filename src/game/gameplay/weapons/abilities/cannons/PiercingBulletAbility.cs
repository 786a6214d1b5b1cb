/*
 * Fires through the inherited loop and takes duration, fire rate and the pierce limit from the
 * slot config, leaving only damage authored.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Lances that pass through several enemies.</summary>
public sealed class PiercingBulletAbility : CannonAbility<PiercingBulletSlotConfig>
{
    [Authored] internal float damage = 1;

    public override AbilityType AbilityType => AbilityType.PiercingBullets;

    public override float Duration => AbilitySlotConfig.duration;

    protected override bool AutoFire => true;

    protected override GameplayPoolType BulletType => GameplayPoolType.PiercingBullet;

    protected override float FireRate => AbilitySlotConfig.fireRate;

    protected override float Damage => damage;

    /// <summary>
    /// Runs before launch, so the limit is in place before the first hit; a bullet of another class
    /// is fired without it.
    /// </summary>
    protected override void BeforeFiring(BaseBullet bullet) =>
        (bullet as PiercingBullet)?.OverrideMaxPierces(AbilitySlotConfig.maxPierces);
}
