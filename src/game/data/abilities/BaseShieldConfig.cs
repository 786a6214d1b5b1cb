namespace Zyrona.Game.Data.Abilities;

/// <summary>Abilities that make the fleet invulnerable.</summary>
public abstract class BaseShieldConfig : AbilityConfig<BaseShieldSlotConfig>;

/// <summary>The speed replaces the fleet's own while the shield lasts.</summary>
public sealed class BaseShieldSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float movementSpeed = 1;
}
