namespace Zyrona.Game.Data.Abilities;

/// <summary>Abilities that lay mines.</summary>
public abstract class BaseMineConfig : AbilityConfig<BaseMineSlotConfig>;

/// <summary>Where the mines lie, how near an enemy must come, and how far they blast.</summary>
public sealed class BaseMineSlotConfig : AbilitySlotConfig
{
    [Authored] public MineAbilityGrid mineGrid = null!;
    [Authored] public float triggerRadius = 1;
    [Authored] public float explosionRadius = 1;
}
