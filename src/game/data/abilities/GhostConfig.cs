using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>The ship passes through everything, and comes back with a blast.</summary>
public sealed class GhostConfig : AbilityConfig<GhostSlotConfig>
{
    [Authored] internal AbilityType type = AbilityType.Ghost;

    public override AbilityType GetAbilityType() => type;
}

/// <summary>The radius is that of the closing blast.</summary>
public sealed class GhostSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float reemergenceRadius = 1;
}
