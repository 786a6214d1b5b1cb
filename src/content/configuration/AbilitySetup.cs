using Zyrona.Game.Data.Abilities;

namespace Zyrona.Content.Configuration;

/// <summary>Gives the abilities of abilities.json their icons.</summary>
internal static class AbilitySetup
{
    public static AbilitiesConfig Build() => GameConfig.Read<AbilitiesConfig>("abilities");
}
