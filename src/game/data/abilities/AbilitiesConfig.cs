/*
 * Looks an ability up by walking the authored list, so the first entry of a type wins, and a type
 * without an entry throws instead of returning null.
 */
using Zyrona.Engine;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>The configuration of every ability.</summary>
public sealed class AbilitiesConfig : IAsset
{
    [Authored] internal List<AbilityConfig> abilities = [];

    public AbilityConfig GetAbilityConfig(AbilityType type)
    {
        foreach (AbilityConfig ability in abilities)
        {
            if (ability.GetAbilityType() == type) return ability;
        }

        throw new KeyNotFoundException($"Ability type {type} could not be found in config");
    }
}
