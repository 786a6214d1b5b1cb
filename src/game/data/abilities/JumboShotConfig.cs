using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Large exploding shots in place of the main cannon.</summary>
public sealed class JumboShotConfig : AbilityConfig<JumboShotSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.JumboShot;
}

/// <summary>The size scales a shot and its blast.</summary>
public sealed class JumboShotSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float bulletSize = 1;
}
