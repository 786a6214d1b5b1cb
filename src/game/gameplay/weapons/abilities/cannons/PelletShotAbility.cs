/*
 * Supplies only the ability type and pool type; the inherited hook sets size and bounces from the
 * slot config.
 */
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Chompo's bouncing pellets.</summary>
public sealed class PelletShotAbility : BaseRicochetBulletAbility<BaseRicochetSlotConfig>
{
    public override AbilityType AbilityType => AbilityType.PelletShot;

    protected override GameplayPoolType BulletType => GameplayPoolType.PelletShotBullet;
}
