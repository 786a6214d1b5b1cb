using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Spinning blades that cut through enemies.</summary>
public sealed class ShurikenBulletConfig : AbilityConfig<ShurikenBulletSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.Shuriken;
}

/// <summary>The fire rate is in volleys a second.</summary>
public sealed class ShurikenBulletSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 5;
    [Authored] public float fireRate = 1;
    [Authored] public int maxPierces = 2;
}
