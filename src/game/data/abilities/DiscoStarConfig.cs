using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Exploding stars in place of the main cannon.</summary>
public sealed class DiscoStarConfig : AbilityConfig<DiscoStarSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.DiscoStars;
}

/// <summary>The size scales a star and its blast.</summary>
public sealed class DiscoStarSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float bulletSize = 1;
}
