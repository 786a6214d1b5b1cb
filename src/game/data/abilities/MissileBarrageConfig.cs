using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Homing missiles in place of the main cannon.</summary>
public sealed class MissileBarrageConfig : AbilityConfig<MissileBarrageSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.MissileBarrage;
}

/// <summary>Each missile's blast in world units, and seconds.</summary>
public sealed class MissileBarrageSlotConfig : AbilitySlotConfig
{
    [Authored] public float explosionRadius = 100;
    [Authored] public float duration = 10;
}
