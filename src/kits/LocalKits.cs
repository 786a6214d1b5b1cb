/*
 * Binds each service interface to its local class in the shared ServiceLocator, after cutting Http
 * off if the settings say offline.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Crashes;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.Services.Social;
using Zyrona.Kits.Games;
using Zyrona.Kits.Promotion;
using Zyrona.Kits.Reports;
using Zyrona.Kits.Social;

namespace Zyrona.Kits;

/// <summary>Stands in for every outside service with one that works on this machine alone.</summary>
public static class LocalKits
{
    /// <summary>Call it in the running application, before the game is launched.</summary>
    public static void Install()
    {
        // Offline is checked for Http only at this moment, so switching it on later does not
        // disconnect Http here, whereas LoadError and CanSignIn in KitSettings consult it at every
        // read.
        if (KitSettings.Current.Offline) Http.Disconnect();

        ServiceLocator locator = ServiceLocator.Instance;
        // The interface comes first, as the type the service is registered under, then the class
        // that implements it. A further kit needs a line of its own here.
        locator.Register<IAdKit, LocalAdKit>();
        locator.Register<ICrossPromoKit, LocalCrossPromoKit>();
        locator.Register<IGamesKit, LocalGamesKit>();
        locator.Register<ISavedGamesKit, LocalSavedGamesKit>();
        locator.Register<IAnalyticsKit, LocalAnalyticsKit>();
        locator.Register<IAttributionKit, LocalAttributionKit>();
        locator.Register<ICrashKit, LocalCrashKit>();
        locator.Register<ISocialKit, LocalSocialKit>();
        locator.Register<IShareSheet, LocalShareSheet>();
    }
}
