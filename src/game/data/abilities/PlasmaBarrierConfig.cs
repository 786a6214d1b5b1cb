using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A wall that stays where it was put down.</summary>
public sealed class PlasmaBarrierConfig : AbilityConfig<PlasmaBarrierSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.PlasmaBarrier;
}

/// <summary>Seconds, and the wall's width in world units.</summary>
public sealed class PlasmaBarrierSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 20;
    [Authored] public float width = 30;
}
