/*
 * Prepares a banner at start and another each time one closes, because the kit readies one for
 * each Init. The daily limit and the need for a reached sector are answered by IsAllowedToShow;
 * TryToShow does not consult it and checks only that a banner is ready.
 */
using Zyrona.Game.Debug;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Analytics;

namespace Zyrona.Game.Services.CrossPromo;

/// <summary>Keeps a cross-promotion banner loaded, and shows it when the player asks for more games.</summary>
[TweakableClass]
public sealed class CrossPromotionService : Component
{
    private const string APP_LOCATION = "main";

    private ServiceReference<IAnalyticsKit> analyticsKit;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<IPlayerSaveDataService> saveService;

    public enum Availabilities
    {
        Unknown = 0,
        Ready = 1,
        NotReady = 2,
    }

    /// <summary>
    /// Refreshed only by ForceShow and TryToShow, so it stays Unknown until one of them runs and
    /// can be out of date afterwards.
    /// </summary>
    public Availabilities Availability { get; private set; }

    public void Initialize(string appLocation) => ZUVOCrossPromo.Init(
        ServiceKeys.Current.ApplicationId,
        analyticsKit.Reference.UserId,
        ZUVOCrossPromo.Orientation.Portrait,
        analyticsKit.Reference.ClientInfo.LanguageCode,
        appLocation);

    /// <summary>Asks for the banner even if none is ready, and does not count as the banner of the day.</summary>
    [TweakAction]
    public void ForceShow()
    {
        UpdateAvailability();
        ZUVOCrossPromo.Show();
    }

    [TweakAction]
    public bool TryToShow()
    {
        UpdateAvailability();
        if (Availability == Availabilities.NotReady) return false;

        ZUVOCrossPromo.Show();
        UpdateBannerShownDate();
        return true;
    }

    public bool IsAllowedToShow() => HasCompletedFirstTimeUserExperience() && !HasShownBannerToday();

    public bool HasCompletedFirstTimeUserExperience() => warpSectorService.Reference.GetReachedSector() > 0;

    protected override void OnCreate()
    {
        ZUVOCrossPromo.LogMessagesAs("Service");
        ZUVOCrossPromo.OnClose.Add(() => Initialize(APP_LOCATION));
    }

    protected override void OnStart() => Initialize(APP_LOCATION);

    /// <summary>
    /// Days are counted in UTC, and midnight itself still belongs to the old day. A banner shown on
    /// day 5 at 23:50 blocks until day 6 at 00:00, so another is allowed just after those ten
    /// minutes.
    /// </summary>
    private bool HasShownBannerToday() =>
        Clock.UtcNow <= saveService.Reference.PlayerSaveData.LastCrossPromotionBannerShownDate.Date.AddDays(1);

    private void UpdateAvailability() => Availability = ZUVOCrossPromo.IsReady() ? Availabilities.Ready : Availabilities.NotReady;

    private void UpdateBannerShownDate()
    {
        saveService.Reference.PlayerSaveData.LastCrossPromotionBannerShownDate = Clock.UtcNow;
        // Saved at once, or a restart could forget the date and allow a second banner that day.
        saveService.Reference.Save();
    }
}
