using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Shockwaves from the middle of the fleet.</summary>
public sealed class ChompoShockwaveConfig : BaseShockwaveConfig
{
    public override AbilityType GetAbilityType() => AbilityType.ChompoShockwave;
}
