using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Ships.Players.Boosts;

/// <summary>Speeds up, for a while, the cannons of the ships that are in the fleet when it starts.</summary>
public sealed class FireRateBoost : BaseBoost<FireRateSlotConfig>
{
    private readonly List<(PlayerShip Ship, Routine Timer)> activeRoutines = [];
    private ServiceReference<GameplayController> gameplayService;

    public void DeactivateForShip(PlayerShip ship) => ship.Cannon.FireRateBoost = 1;

    public override void Activate() => gameplayService.Reference.Player.PlayerShips.ForEach(ActivateForShip);

    public override void Deactivate()
    {
        foreach (var (ship, timer) in activeRoutines)
        {
            if (!timer.Running) continue;

            // Not left to the timer: a stopped one only ends when its wait is over, in the middle of the next boost.
            timer.Stop();
            DeactivateForShip(ship);
        }

        activeRoutines.Clear();
    }

    public void ActivateForShip(PlayerShip ship)
    {
        FireRateSlotConfig level = BoostSlotConfig(ship);
        ship.Cannon.FireRateBoost = level.fireRateMultiplier;
        activeRoutines.Add((ship, Routine.WaitForSeconds(level.fireRatePickUpDuration, () => DeactivateForShip(ship))));
    }
}
