using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Rolling balls that gather enemies and blow them up.</summary>
public sealed class RollumbaBallConfig : AbilityConfig<RollumbaBallSlotConfig>
{
    public override AbilityType GetAbilityType() => AbilityType.RollumbaBall;
}

/// <summary>The duration is both the ability's and each ball's.</summary>
public class RollumbaBallSlotConfig : AbilitySlotConfig
{
    [Authored] public float duration = 1;
    [Authored] public float movementSpeedMultiplier = 1;
    [Authored] public int amountOfBallShots = 2;
    [Authored] public float timeBetweenShots = 1;
    [Authored] public float ballSize = 1;
}
