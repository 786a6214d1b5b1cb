/*
 * Passes each call to the registered kit, which is looked up anew every time.
 */
namespace Zyrona.Game.Services.CrossPromo;

/// <summary>The bridge between <see cref="ZUVOCrossPromo"/> and the kit.</summary>
public static class ZUVOCrossPromoAndroid
{
    private static ICrossPromoKit Kit => ServiceLocator.Get<ICrossPromoKit>();

    public static void Init(string appId, string trackingId, int requestedOrientation, string userLanguage, string appLocation)
    {
        Kit.Init(appId, trackingId, requestedOrientation, userLanguage, appLocation);
        // Without a ZUVOCrossPromo in the scenes, this call sets no receiver; the banner is
        // requested all the same.
        if (Scenes.Find<ZUVOCrossPromo>() is { } receiver) Kit.SetCallbacks(receiver);
    }

    public static void Show() => Kit.Show();

    public static bool IsReady() => Kit.IsReady;
}
