using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A beam of lava in place of the main cannon.</summary>
public sealed class LavaBeamConfig : AbilityConfig<LavaBeamSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.LavaBeam;
}

/// <summary>Seconds, and the beam's reach in world units.</summary>
public sealed class LavaBeamSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 5;
    [Authored] public float laserLength = 50;
}
