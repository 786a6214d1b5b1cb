/*
 * Wraps the ad kit for the rest of the game: callers ask whether a rewarded video or an
 * interstitial can be shown, ask for it, and learn the outcome later through the kit's events.
 * StartMediationAdProvider has to run first, since it starts the kit, attaches the handlers and
 * loads the first interstitial. A rewarded video holds its callback and a busy flag from the
 * request until the kit reports a close or a failure, and the close pays the reward. Interstitials
 * are shown directly for a named placement or through the menu queue, and both ways end in the
 * same close handler, which loads the next one.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Debug;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Services.Ads;

/// <summary>Shows rewarded videos and interstitials through the ad kit, with the game muted meanwhile.</summary>
[TweakableClass]
public class MediationAdProvider : Component, IRewardedVideoAdProvider, IInterstitialAdProvider, IQueueable
{
    [Authored] internal UiQueue menuQueue = null!;

    private ServiceReference<IAdKit> adKit;
    private ServiceReference<IAttributionKit> attributionKit;
    /// <summary>
    /// Read through Optional, so a missing audio service skips the muting and does not stop the ad.
    /// </summary>
    private ServiceReference<IAudioService> audioService;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<InternetConnectionChecker> connectionChecker;

    /// <summary>
    /// Belongs to the video now pending. Null when none is, or when the caller wants no reward.
    /// </summary>
    private Action? onRewarded;
    /// <summary>
    /// Covers rewarded videos only; interstitials are tracked by IsShowingInterstitial.
    /// </summary>
    private bool displayingAd;

    /// <summary>
    /// Raised when an interstitial closes, or when its turn comes and no ad is ready.
    /// </summary>
    public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    /// <summary>
    /// A copy of the last availability event, for display. Decisions ask the kit itself.
    /// </summary>
    [TweakableField(TweakFlag.ReadOnly)] public bool IsVideoAvailable { get; private set; }
    /// <summary>
    /// This and the other Status values are snapshots that change only when
    /// UpdateRewardVideosStatus runs.
    /// </summary>
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusDefaultRewardedVideo { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusDoubleDailyRewardVideo { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusEndGameBonusRewardedVideo { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusUpgradeRewardedVideo { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusWarpRewardedVideo { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public bool StatusInterstitial { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public string AdvertiseID { get; private set; } = "";

    public bool IsShowingInterstitial { get; private set; }

    /// <summary>
    /// Whether the rules for ads on a phone apply. They do on the desktop too: the mouse is the player's finger, and the
    /// window goes to the background as an app does, so videos and interstitials are offered, paused and resumed alike.
    /// </summary>
    private static bool IsMobilePlatform => true;

    private static string IOS_APP_KEY => ServiceKeys.Current.IosAdKey;

    private static string ANDROID_APP_KEY => ServiceKeys.Current.AndroidAdKey;

    private IAdKit Kit => adKit.Reference;

    /// <summary>Called once the first answer about connectivity is in.</summary>
    public void StartMediationAdProvider()
    {
        if (!IsMobilePlatform)
        {
            SceneObject.SetActive(false);
            return;
        }

        AdvertiseID = Kit.AdvertiserId;
        // The handlers are attached after this call and still miss nothing, because the kit's
        // events arrive in a later frame. Any system but iOS, the desktop included, gets the
        // Android key.
        Kit.Start(new(
            OperatingSystem.IsIOS() ? IOS_APP_KEY : ANDROID_APP_KEY,
            Identifiers.DeviceUniqueIdentifier,
            [AdUnit.RewardedVideo, AdUnit.Interstitial],
            TracksNetworkState: true,
            RunsDiagnostics: Device.IsDebugBuild));

        Kit.VideoAvailabilityChanged += OnVideoAvailabilityChanged;
        Kit.VideoRewarded += OnRewardedVideoAdRewarded;
        Kit.VideoClosed += OnRewardedVideoClosed;
        Kit.VideoShowFailed += OnRewardedVideoInitFail;
        Kit.InterstitialReady += OnInterstitialReady;
        Kit.InterstitialClosed += OnInterstitialClose;
        Kit.InterstitialLoadFailed += OnInterstitialInitFailed;
        LoadInterstitial();
    }

    /// <summary>
    /// The enum member's name is the placement name given to the kit, so renaming a member changes
    /// which placement is asked for. Caps are per placement: one can be refused while another is
    /// still allowed.
    /// </summary>
    public bool CanDisplayRewardedVideo(RewardedVideoAdPlacement targetPlacement) =>
        IsMobilePlatform && !displayingAd && Kit.IsVideoAvailable && !Kit.IsCapped(targetPlacement.ToString());

    /// <summary>
    /// Does not check availability, so ask CanDisplayRewardedVideo first. While a video is pending,
    /// a second request is logged and dropped along with its callback.
    /// </summary>
    public void ShowRewardedVideo(RewardedVideoAdPlacement targetPlacement, Action? onRewarded)
    {
        if (displayingAd)
        {
            Log.Error("MediationAdProvider::ShowRewardedVideo is already trying to display an video, can't do it now");
            return;
        }

        audioService.Optional?.Mute();
        // Callback and flag are set before the kit is asked, because the close and failure
        // handlers ignore an event that finds the flag down.
        this.onRewarded = onRewarded;
        displayingAd = true;
        Log.Info($"MediationAdProvider::ShowRewardedVideo {targetPlacement}");
        TrackImpression(targetPlacement.ToString(), "rewarded");
        Kit.ShowVideo(targetPlacement.ToString());
    }

    public void ShowUnavailableWarning() => VideoUnavailableAlert.Show();

    /// <summary>
    /// Stricter than the show methods, which do not look at the connection. Caps are not considered
    /// here, as no placement is known.
    /// </summary>
    public virtual bool CanShowInterstitial() =>
        IsMobilePlatform && connectionChecker.Reference.IsInternetConnected && Kit.IsInterstitialReady;

    /// <summary>
    /// Shows at once, without the queue. When it returns early, nothing is muted and no event
    /// follows.
    /// </summary>
    public virtual void ShowInterstitial(string placement)
    {
        if (!Kit.IsInterstitialReady)
        {
            Log.Info("MediationAdProvider::ShowInterstitial Failed because interstitial isn't ready");
            return;
        }

        if (Kit.IsCapped(placement))
        {
            Log.Info("MediationAdProvider::ShowInterstitial Failed because placement is capped");
            return;
        }

        IsShowingInterstitial = true;
        Log.Info($"MediationAdProvider::ShowInterstitial {placement}");
        audioService.Optional?.Mute();
        TrackImpression(placement, "interstitial");
        Kit.ShowInterstitial(placement);
    }

    /// <summary>
    /// Only joins the queue. Readiness is checked when the turn comes, since it can change during
    /// the wait.
    /// </summary>
    [TweakAction]
    public void ShowInterstitial() => menuQueue.Enqueue(this);

    public void PerformQueuedAction() => ShowInterstitialInternal();

    public virtual void ResetAdShowTime()
    {
    }

    /// <summary>
    /// The actions without a callback give no reward, but a watched video still raises the stored
    /// watch count.
    /// </summary>
    [TweakAction]
    public void ShowDefaultRewardedVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.DefaultRewardedVideo, null);

    [TweakAction]
    public void ShowContinueRewardedVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.ContinueRewardedVideo, null);

    [TweakAction]
    public void ShowDoubleDailyRewardVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.DoubleDailyRewardVideo, null);

    [TweakAction]
    public void ShowEndGameBonusRewardedVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.EndGameBonusRewardedVideo, null);

    [TweakAction]
    public void ShowUpgradeRewardedVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.UpgradeRewardedVideo, null);

    [TweakAction]
    public void ShowWarpRewardedVideo() => ShowRewardedVideo(RewardedVideoAdPlacement.WarpRewardedVideo, null);

    [TweakAction]
    public void UpdateRewardVideosStatus()
    {
        StatusDefaultRewardedVideo = CanDisplayRewardedVideo(RewardedVideoAdPlacement.DefaultRewardedVideo);
        StatusDoubleDailyRewardVideo = CanDisplayRewardedVideo(RewardedVideoAdPlacement.DoubleDailyRewardVideo);
        StatusEndGameBonusRewardedVideo = CanDisplayRewardedVideo(RewardedVideoAdPlacement.EndGameBonusRewardedVideo);
        StatusUpgradeRewardedVideo = CanDisplayRewardedVideo(RewardedVideoAdPlacement.UpgradeRewardedVideo);
        StatusWarpRewardedVideo = CanDisplayRewardedVideo(RewardedVideoAdPlacement.WarpRewardedVideo);
        StatusInterstitial = CanShowInterstitial();
    }

    [TweakAction]
    public void LoadInterstitial()
    {
        Log.Info("MediationAdProvider::LoadInterstitial");
        Kit.LoadInterstitial();
    }

    protected virtual void ShowInterstitialInternal()
    {
        // Without an ad no closed event would come, and the queue would wait for ever.
        if (!Kit.IsInterstitialReady)
        {
            OnQueueableFinishedEvent?.Invoke(this);
            return;
        }

        IsShowingInterstitial = true;
        Kit.ShowInterstitial(placement: null);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!IsMobilePlatform) return;
        Log.Info($"MediationAdProvider::OnApplicationPauseEvent( {paused} );");
        Kit.SetApplicationPaused(paused);
    }

    protected override void OnDestroy()
    {
        // With no kit cached there is nothing to detach. A handler left on the kit would keep this
        // component alive and be called after its destruction.
        if (adKit.CachedReference is not { } kit) return;
        kit.VideoAvailabilityChanged -= OnVideoAvailabilityChanged;
        kit.VideoRewarded -= OnRewardedVideoAdRewarded;
        kit.VideoClosed -= OnRewardedVideoClosed;
        kit.VideoShowFailed -= OnRewardedVideoInitFail;
        kit.InterstitialReady -= OnInterstitialReady;
        kit.InterstitialClosed -= OnInterstitialClose;
        kit.InterstitialLoadFailed -= OnInterstitialInitFailed;
    }

    private static void OnRewardedVideoAdRewarded(string placement) =>
        Log.Info($"MediationAdProvider::OnRewardedVideoAdRewarded( {placement} );");

    private static void OnInterstitialReady() => Log.Info("MediationAdProvider::OnInterstitialReady");

    /// <summary>
    /// Sent just before the kit is asked to show, so a video that then fails has already been
    /// reported.
    /// </summary>
    private void TrackImpression(string placement, string adType) => attributionKit.Reference.TrackEvent(
        "af_adImpression",
        new Dictionary<string, string> { ["adId"] = placement, ["adType"] = adType, ["impressionType"] = "AdShown" });

    private void OnVideoAvailabilityChanged(bool available)
    {
        Log.Info($"MediationAdProvider::OnVideoAvailabilityChanged( {available} );");
        IsVideoAvailable = available;
    }

    // The reward follows the close, however early: kits do not agree on the order of their rewarded and closed events.
    private void OnRewardedVideoClosed()
    {
        Log.Info("MediationAdProvider::OnRewardedVideoClosed");
        RewardUser();
    }

    private void OnRewardedVideoInitFail(string error)
    {
        // The ad network's to answer, and the player's to try again.
        Log.Warning($"MediationAdProvider::OnRewardedVideoInitFail {error}");
        // A failure with no video pending must not undo a mute that belongs to something else.
        if (!displayingAd) return;
        audioService.Optional?.UnMute();
        (onRewarded, displayingAd) = (null, false);
    }

    private void RewardUser()
    {
        // Lets one request pay once: a repeated close finds the flag down and stops here.
        if (!displayingAd) return;
        audioService.Optional?.UnMute();
        // The flag is cleared in the finally block, so a callback that throws cannot block later
        // videos. It is still up while the callback runs, so a callback cannot start another video
        // itself.
        try
        {
            onRewarded?.Invoke();
            // Counted after the callback, so one that throws leaves the count alone. Going from 4
            // to 5 sends af_ad_view_5, 5 to 6 sends nothing, 9 to 10 sends af_ad_view_10. The new
            // count is not saved here.
            int watched = ++saveService.Reference.PlayerSaveData.RewardedVideosWatchCount;
            if (watched is not (5 or 10)) return;

            Log.Info($"MediationAdProvider::RewardUser {watched}");
            attributionKit.Reference.TrackEvent($"af_ad_view_{watched}");
        }
        finally
        {
            (onRewarded, displayingAd) = (null, false);
        }
    }

    private void OnInterstitialClose()
    {
        Log.Info("MediationAdProvider::OnInterstitialClose");
        audioService.Optional?.UnMute();
        IsShowingInterstitial = false;
        LoadInterstitial();
        // Comes last, so that if a listener starts another interstitial straight away, its showing
        // flag is not cleared by the lines above.
        OnQueueableFinishedEvent?.Invoke(this);
    }

    private void OnInterstitialInitFailed(string error)
    {
        Log.Info($"MediationAdProvider::OnInterstitialInitFailed( {error} );");
        // Without a new request here loading would stall, because the other automatic ones come
        // only at the start and after a close.
        LoadInterstitial();
    }
}
