using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Rings of bullets around the ship.</summary>
public sealed class CircleBarrageConfig : AbilityConfig<CircleBarrageSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.CircleBarrage;
}

/// <summary>One wave is fired each second.</summary>
public sealed class CircleBarrageSlotConfig : AbilitySlotConfig
{
    [Authored] public int waves = 1;
    [Authored] public float bulletSpeedMultiplier = 1;
}
