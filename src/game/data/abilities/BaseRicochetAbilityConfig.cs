namespace Zyrona.Game.Data.Abilities;

/// <summary>Abilities whose bullets bounce.</summary>
public abstract class BaseRicochetAbilityConfig : AbilityConfig<BaseRicochetSlotConfig>;

/// <summary>How often a bullet bounces, and its scale.</summary>
public class BaseRicochetSlotConfig : AbilitySlotConfig
{
    [Authored] public int maxRicochets = 3;
    [Authored] public float bulletSize = 1;
}
