using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>The slot magnet, which pulls pickups in.</summary>
public sealed class MagnetConfig : AbilityConfig<MagnetSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.SAMagnet;
}

/// <summary>Seconds, and the pull's reach in world units.</summary>
public sealed class MagnetSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float radius = 1;
}
