using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Paired bolts in place of the main cannon.</summary>
public sealed class TwinZapperConfig : AbilityConfig<TwinZapperSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.TwinZapper;
}

/// <summary>The fire rate is in volleys a second.</summary>
public sealed class TwinZapperSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 5;
    [Authored] public float fireRate = 5;
}
