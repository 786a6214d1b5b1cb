using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Takes a ship from its pool and readies it for the part of the run that is under way.</summary>
public sealed class PlayerShipFactory
{
    public const float DEFAULT_HEALTH = 1;

    private ServiceReference<GameplayController> gameplayController;

    public PlayerShip GetPlayerShip(PlayerShipConfig playerShipData)
    {
        var ship = SimplePool.Spawn(playerShipData.Prefab, Vector3.Zero, Quaternion.Identity).Get<PlayerShip>();
        ship.Health.ChangeHealth(DEFAULT_HEALTH);
        ship.SetConfigData(playerShipData);

        bool inHyperspace = gameplayController.Reference.IsInHyperspace();
        ship.SetShipSwingAxis(inHyperspace ? ShipSwing.SwingAxis.Y : ShipSwing.SwingAxis.Z);
        ship.Cannon.Enabled = !inHyperspace;
        return ship;
    }
}
