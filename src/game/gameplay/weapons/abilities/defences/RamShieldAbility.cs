namespace Zyrona.Game.Gameplay.Weapons.Abilities.Defences;

/// <summary>A shield for flying straight through enemies.</summary>
public sealed class RamShieldAbility : BaseShieldAbility
{
    public override AbilityType AbilityType => AbilityType.RamShield;
}
