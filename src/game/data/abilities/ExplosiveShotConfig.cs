using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Aimed shells that scatter debris.</summary>
public sealed class ExplosiveShotConfig : AbilityConfig<ExplosiveShotSlotConfig>
{
    [Authored] internal AbilityType type = AbilityType.ExplosiveShot;

    public override AbilityType GetAbilityType() => type;
}

/// <summary>The debris flies as far as the blast reaches.</summary>
public sealed class ExplosiveShotSlotConfig : AbilitySlotConfig
{
    [Authored] public int timesToFire = 3;
    [Authored] public float explosionRadius = 1;
    [Authored] public int numberOfDebrisPieces = 10;
}
