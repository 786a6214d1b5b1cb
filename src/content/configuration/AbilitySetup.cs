/*
 * Reads the abilities and sets on each a 128 by 128 icon whose file name is derived from its type.
 */
using System.Text.Json;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Content.Configuration;

/// <summary>Gives the abilities of abilities.json their icons.</summary>
internal static class AbilitySetup
{
    public static AbilitiesConfig Build()
    {
        var config = GameConfig.Read<AbilitiesConfig>("abilities");
        foreach (AbilityConfig ability in config.abilities) ability.AbilitySprite = IconOf(ability.GetAbilityType());
        return config;
    }

    /// <summary>JumboShot's is content/art/abilities/jumbo-shot.svg.</summary>
    private static SvgPicture IconOf(AbilityType type)
    {
        // Kebab case turns JumboShot into jumbo-shot. SAMagnet would become sa-magnet, so its file
        // name is given by hand.
        string name = type == AbilityType.SAMagnet ? "magnet" : JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString());
        return new($"art/abilities/{name}.svg", 128, 128) { CastsShadow = true };
    }
}
