/*
 * Makes list items by copying itself beside itself, switching the copy on and handing the ship to
 * the copy's renderer.
 */
using Zyrona.Game.Data.Ships;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>An item of a list of ship portraits.</summary>
public sealed class ShipDisplayEntry : Component
{
    [Authored] internal ShipUIRenderer shipUIRenderer = null!;

    public ShipDisplayEntry Clone(PlayerShipConfig ship)
    {
        ShipDisplayEntry copy = this.CopyObject(Transform.Parent);
        copy.SceneObject.SetActive(true);
        copy.shipUIRenderer.Initialize(ship);
        return copy;
    }
}
