using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A fan of bullets in place of the main cannon.</summary>
public sealed class SpreadshotConfig : AbilityConfig<SpreadshotSlotConfig>
{
    [Authored] internal AbilityType type = AbilityType.Spreadshot;

    [Authored] public float BulletScale { get; internal set; }

    public override AbilityType GetAbilityType() => type;
}

/// <summary>Seconds, and the bullets in one fan.</summary>
public sealed class SpreadshotSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 0.5f;
    [Authored] public int bulletAmount = 6;
}
