/*
 * Ties a boost to its authored ability type and looks up each ship's upgrade values by ship type
 * and that ability, for subclasses to apply.
 */
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Game.Gameplay.Ships.Players.Boosts;

/// <summary>A boost whose strength follows each ship's upgrade level.</summary>
public abstract class BaseBoost<T> : BaseBoost where T : AbilitySlotConfig
{
    [Authored] internal AbilityType type;

    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;

    public override AbilityType Type => type;

    public override void Initialize(BoostController targetBoostController)
    {
    }

    public override void Restart()
    {
        // Ends the old effect first, so that its timers cannot cut the renewed one short.
        Deactivate();
        Activate();
    }

    public AbilityUpgrade BoostUpgrade(PlayerShip ship) =>
        abilityUpgradeFactory.Reference.GetAbility(ship.PlayerShipConfig.PlayerShipType, type);

    /// <summary>
    /// The authored type must lead to a T, or the cast throws.
    /// </summary>
    public T BoostSlotConfig(PlayerShip ship) => (T)BoostUpgrade(ship).GetCurrentValue();
}
