/*
 * Reads the highest unlocked sector and the reached sector each frame and shows them on the route
 * that MapRoute built. OnEnable chooses the ship's model and puts the ship straight at its berth,
 * and LateUpdate then eases it along when another sector opens.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>Shows the player's way: a light runs along the legs flown, and the ship waits at the last open sector.</summary>
internal sealed class RouteLights : Component
{
    private const float PulsesPerSecond = 0.7f;
    private const float PulsesPerMark = 0.11f;
    private const float ShipSharpness = 3;

    private static readonly Color Unflown = Hues.Muted.WithAlpha(0.4f);

    /// <summary>The leg to the second sector first. Each holds its marks in the order of flight.</summary>
    [Authored] internal AnchoredRect[] legs = [];

    [Authored] internal SceneObject[] orbits = [];
    [Authored] internal Vector2[] berths = [];
    [Authored] internal AnchoredRect shipMarker = null!;
    [Authored] internal SceneObject[] shipByType = [];

    private ServiceReference<WarpSectorService> warpSectors;
    private ServiceReference<GameDataController> gameData;

    protected override void OnEnable()
    {
        PlayerShipType ship = gameData.Reference.GameData.SelectedPlayerShip.PlayerShipType;
        int selected = Array.IndexOf(Enum.GetValues<PlayerShipType>(), ship);
        for (int i = 0; i < shipByType.Length; i++) shipByType[i].SetActive(i == selected);
        shipMarker.AnchoredPosition = berths[warpSectors.Reference.GetHighestSectorUnlocked()];
    }

    protected override void LateUpdate()
    {
        int open = warpSectors.Reference.GetHighestSectorUnlocked(), reached = warpSectors.Reference.GetReachedSector();
        shipMarker.AnchoredPosition = shipMarker.AnchoredPosition.LerpTo(berths[open], ShipSharpness * Time.Delta);
        // There is no orbit for the last sector, so none shows once that one is open.
        for (int sector = 0; sector < orbits.Length; sector++) orbits[sector].SetActive(sector == open);
        // With open at 2 and reached at 4, legs 0 and 1 are teal, 2 and 3 gold, and the rest
        // muted.
        for (int leg = 0; leg < legs.Length; leg++) Light(legs[leg], leg < open ? Hues.Teal : Hues.Gold, leg < reached);
    }

    private static void Light(AnchoredRect leg, Color color, bool flown)
    {
        for (int mark = 0; mark < leg.Children.Length; mark++)
        {
            // Each mark lags the one before by 0.11 of a pulse, about 0.16 seconds, so the light
            // runs in the order of flight. Opacity fades from 1 towards 0.4, then jumps back.
            float sincePulse = Scalar.Wrap(Time.Now * PulsesPerSecond - mark * PulsesPerMark, 1);
            leg.Children[mark].SceneObject.Get<Graphic>().Color = flown ? color.WithAlpha(1 - 0.6f * sincePulse) : Unflown;
        }
    }
}
