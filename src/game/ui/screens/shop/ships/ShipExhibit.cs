using Zyrona.Engine.Animation;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>Stands a ship's model, in front of its own background, on an anchor among widgets.</summary>
internal static class ShipExhibit
{
    /// <returns>What plays the model's clips.</returns>
    public static ClipPlayer Create(PlayerShipConfig ship, Transform anchor)
    {
        SceneObject model = Place(ship.Prefab, anchor);
        model.FindInChildren<ShipSwing>()!.SetSwingAxis(ShipSwing.SwingAxis.Z);
        if (ship.ShipSelectBackground is { } background) Place(background, anchor).Transform.MoveToFirstSibling();
        anchor.SceneObject.SetLayerRecursive(Layers.Interface);
        return model.FindInChildren<ClipPlayer>(includeInactive: true)!;
    }

    private static SceneObject Place(SceneObject template, Transform anchor) => template.Copy(anchor).At(Vector3.Zero).Scaled(1);
}
