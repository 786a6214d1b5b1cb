using Zyrona.Content.Skies;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Routines;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>While the shop is open, has the ships' stages baked, and the menu's sky for each that can be chosen there.</summary>
internal sealed class OwnedThemesBaker : Component
{
    private ServiceReference<ConfigService> config;
    private ServiceReference<InAppPurchaseController> purchases;

    // Not in this frame: at the start of the scene every screen is on for a moment.
    protected override void OnEnable() => Routine.WaitForNumberOfFrames(this, 1, Prepare);

    private void Prepare()
    {
        if (!IsAwake) return;
        foreach (BakedTexture picture in ShipStages.Pictures) picture.Prepare();
        foreach (PlayerShipConfig ship in config.Reference.Config.PlayerShipsConfig.PlayerShipConfigs)
        {
            if (purchases.Reference.HasInAppPurchase(ship.PurchaseID)) Galaxies.MenuOf(ship.GameTheme).Sky.Prepare();
        }
    }
}
