using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>The shield in which Chompo turns giant.</summary>
public sealed class GiantFormConfig : BaseShieldConfig
{
    public override AbilityType GetAbilityType() => AbilityType.GiantForm;
}
