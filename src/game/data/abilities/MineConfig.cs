using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>A field of proximity mines.</summary>
public sealed class MineConfig : BaseMineConfig
{
    public override AbilityType GetAbilityType() => AbilityType.Mines;
}
