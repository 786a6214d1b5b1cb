using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>An ability's pictures and caption, apart from its tuning.</summary>
public sealed class AbilitySpriteConfigEntry
{
    [Authored] public AbilityType abilityType = AbilityType.None;
    [Authored] public Picture? abilitySprite;
    [Authored] public Picture? abilityButtonSprite;
    [Authored] public string abilityText = "";
}
