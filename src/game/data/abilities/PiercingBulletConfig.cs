using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Bullets that pass through enemies.</summary>
public sealed class PiercingBulletConfig : AbilityConfig<PiercingBulletSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.PiercingBullets;
}

/// <summary>The fire rate is in volleys a second.</summary>
public sealed class PiercingBulletSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 5;
    [Authored] public float fireRate = 1;
    [Authored] public int maxPierces = 2;
}
