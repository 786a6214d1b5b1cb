using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Two beams in place of the main cannon.</summary>
public sealed class TwinLaserConfig : AbilityConfig<TwinLaserSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.TwinLaser;
}

/// <summary>Seconds, and the beams' reach in world units.</summary>
public sealed class TwinLaserSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 5;
    [Authored] public float laserLength = 50;
}
