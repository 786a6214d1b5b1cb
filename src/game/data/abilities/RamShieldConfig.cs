using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A shield for flying straight through enemies.</summary>
public sealed class RamShieldConfig : BaseShieldConfig
{
    public override AbilityType GetAbilityType() => AbilityType.RamShield;
}
