/*
 * Spawns one beam under the player's root, hidden, and then shows or hides that same beam whenever
 * a new formation is announced.
 */
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Shows an arc between the fleet's ships while there are two.</summary>
public sealed class PlayerElectricBeamController
{
    private readonly ElectricBeam electricBeamInstantiated;

    public PlayerElectricBeamController(Player player, ElectricBeam template)
    {
        electricBeamInstantiated = SimplePool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        electricBeamInstantiated.Transform.SetParent(player.Transform);
        electricBeamInstantiated.SceneObject.SetActive(false);
    }

    public void OnFormationChanged(List<PlayerShip> ships)
    {
        electricBeamInstantiated.SceneObject.SetActive(ships.Count > 1);
        if (ships is [var left, var right])
        {
            // The first ship in the list counts as the left one, so the arc runs from its right
            // connector to the second ship's left.
            electricBeamInstantiated.SetTransforms(left.BeamConnectorPointRight, right.BeamConnectorPointLeft);
        }
    }
}
