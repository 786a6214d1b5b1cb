/*
 * Walks each ability's levels from 1 up to its slot amount and compares each with the one before.
 * A level must have a price, a text and a sensible upgrade time, and must differ from its
 * predecessor in at least one public field.
 */
using System.Text.Json;
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every level costs something, takes a time that its countdown can show, and changes what the ability does.</summary>
public sealed class UpgradesAreWorthBuying : IContentRule
{
    /// <summary>
    /// The serializer skips fields by default, so without this a change inside a nested value's
    /// fields would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public IEnumerable<string> Check(GameContent content)
    {
        foreach (AbilityConfig ability in content.All<AbilityConfig>())
        {
            if (ability is SpreadshotConfig { BulletScale: <= 0 }) yield return $"{ability}'s bullets have no size.";

            for (int number = 1; number <= ability.GetSlotAmount(); number++)
            {
                AbilitySlotConfig level = ability.GetSlotConfig(number);
                if (level.Cost <= 0 || level.UpgradeText == "") yield return $"{ability} {number} lacks its price or its text.";
                // The time must lie between 1 and 1439 minutes; 1440 is already refused.
                if (level.UpgradeTimeInMinutes is <= 0 or >= 24 * 60) yield return $"{ability} {number} takes no time, or days.";
                if (Tuning(level) == Tuning(ability.GetSlotConfig(number - 1)))
                {
                    yield return $"{ability} {number} improves nothing.";
                }
            }
        }
    }

    /// <summary>
    /// Reads only public fields of the runtime type, so a difference in a level's own properties is
    /// no improvement.
    /// </summary>
    private static string Tuning(AbilitySlotConfig level) =>
        JsonSerializer.Serialize(level.GetType().GetFields().Select(field => field.GetValue(level)), WithFields);
}
