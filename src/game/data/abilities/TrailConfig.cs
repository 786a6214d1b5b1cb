using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A chain of harmful nodes behind the ship.</summary>
public sealed class TrailConfig : AbilityConfig<TrailSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.Trail;
}

/// <summary>Seconds, and the most nodes that the chain holds.</summary>
public sealed class TrailSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 20;
    [Authored] public int numberOfNodes = 15;
}
