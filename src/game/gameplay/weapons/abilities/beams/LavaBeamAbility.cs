/*
 * Supplies the shared beam logic with the ability type, and with a duration and length read from
 * the lava beam's current level.
 */
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Beams;

/// <summary>One broad jet of lava.</summary>
public sealed class LavaBeamAbility : BeamAbility<LavaBeamSlotConfig>
{
    public override AbilityType AbilityType => AbilityType.LavaBeam;

    public override float Duration => AbilitySlotConfig.duration;

    protected override float LaserLength => AbilitySlotConfig.laserLength;
}
