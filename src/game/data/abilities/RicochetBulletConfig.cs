using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Bullets that bounce off enemies and the screen's edges.</summary>
public sealed class RicochetBulletConfig : BaseRicochetAbilityConfig
{
    public override AbilityType GetAbilityType() => AbilityType.RicochetBullets;
}
