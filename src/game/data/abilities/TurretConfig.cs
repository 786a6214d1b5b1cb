using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A turret that aims by itself.</summary>
public sealed class TurretConfig : AbilityConfig<TurretSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.Turret;
}

/// <summary>Seconds, and each shell's blast in world units.</summary>
public sealed class TurretSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float explosionRadius = 1;
}
