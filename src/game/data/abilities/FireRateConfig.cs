using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>The fire-rate pickup, which is every ship's general upgrade.</summary>
public sealed class FireRateConfig : AbilityConfig<FireRateSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.FireRate;
}

/// <summary>How much faster the ship fires, and for how many seconds.</summary>
public sealed class FireRateSlotConfig : AbilitySlotConfig
{
    [Authored] public float fireRatePickUpDuration = 1;
    [Authored] public float fireRateMultiplier = 1;
}
