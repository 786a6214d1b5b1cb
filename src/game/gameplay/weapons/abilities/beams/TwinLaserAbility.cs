/*
 * Supplies the shared beam logic with the ability type, and with a duration and length read from
 * the twin laser's current level.
 */
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Beams;

/// <summary>A thin laser from each wing.</summary>
public sealed class TwinLaserAbility : BeamAbility<TwinLaserSlotConfig>
{
    public override AbilityType AbilityType => AbilityType.TwinLaser;

    public override float Duration => AbilitySlotConfig.duration;

    protected override float LaserLength => AbilitySlotConfig.laserLength;
}
