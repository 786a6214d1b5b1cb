/*
 * Checks that the ship list, the ability slots and the ability configurations fit together. Check
 * first counts the entries for each ship type, then tests the slots and general upgrade of each
 * ship. Last, it compares the abilities in use with those configured, in both directions.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Every ship is configured with a full set of abilities, and every ability belongs to some ship.</summary>
public sealed class ShipsCanUseTheirAbilities : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        List<PlayerShipConfig> ships = content.Config.PlayerShipsConfig.PlayerShipConfigs;
        foreach (PlayerShipType type in Enum.GetValues<PlayerShipType>())
        {
            if (ships.Count(ship => ship.PlayerShipType == type) != 1) yield return $"{type} needs exactly one entry.";
        }

        foreach (PlayerShipConfig ship in ships)
        {
            // Counting distinct abilities means that a ship which fills two slots with the same
            // one falls short.
            if (ship.AbilityTypes.Distinct().Count() != PlayerSaveData.SHIP_UPGRADE_SLOT_AMOUNT)
            {
                yield return $"{ship} has wrong slots.";
            }

            if (ship.GeneralUpgradeAbility != AbilityType.FireRate)
            {
                yield return $"{ship}'s general upgrade is not the fire rate.";
            }

            if (ship.PlayerShipType == PlayerShipType.Zyrona && ship.AbilityTypes[^1] != AbilityType.MissileBarrage)
            {
                yield return "Without MissileBarrage in Zyrona's last slot, her roulette never lands anywhere else.";
            }
        }

        // The general upgrade counts as used, so it needs a configuration like the slot abilities.
        // Except compares sets, so an ability shared by several ships is reported once.
        AbilityType[] used = [.. ships.SelectMany(ship => ship.AbilityTypes.Append(ship.GeneralUpgradeAbility))];
        AbilityType[] configured = [.. content.All<AbilityConfig>().Select(ability => ability.GetAbilityType())];
        foreach (AbilityType ability in used.Except(configured)) yield return $"{ability} has no configuration.";
        foreach (AbilityType ability in configured.Except(used)) yield return $"No ship has {ability}.";
    }
}
