/*
 * Takes its levels from BaseRicochetSlotConfig, differing from RicochetBulletConfig only in the
 * reported AbilityType.
 */
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Chompo's bouncing pellets.</summary>
public sealed class PelletShotConfig : BaseRicochetAbilityConfig
{
    public override AbilityType GetAbilityType() => AbilityType.PelletShot;
}
