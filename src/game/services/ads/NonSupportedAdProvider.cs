/*
 * Answers whether a rewarded video or more apps can be shown with a fresh random number, so two
 * calls in a row may disagree. Construction starts a chain of timers that raises the more-apps
 * event and arms itself again after a random wait. A rewarded video is only a short wait before
 * the reward callback.
 */
namespace Zyrona.Game.Services.Ads;

/// <summary>For a platform without an ad kit: pretends, by chance and after short waits, and shows nothing.</summary>
public sealed class NonSupportedAdProvider : IRewardedVideoAdProvider, IInterstitialAdProvider, IMoreAppsProvider
{
    private Action? onRewarded;

    public NonSupportedAdProvider() => KeepChangingAvailability();

    public event IMoreAppsProvider.VoidDelegate? OnMoreAppsAvailabilityChange;

    public bool IsShowingInterstitial => false;

    public bool CanDisplayRewardedVideo(RewardedVideoAdPlacement targetPlacement) => Rng.Value < 0.8f;

    public void ShowRewardedVideo(RewardedVideoAdPlacement targetPlacement, Action? onRewarded)
    {
        this.onRewarded = onRewarded;
        // Real time lets the wait run on while game time is stopped; a null callback simply ends
        // it.
        Routine.WaitForSeconds(Rng.Value, useRealTime: true, () => this.onRewarded?.Invoke());
    }

    public void ShowUnavailableWarning() => VideoUnavailableAlert.Show();

    public bool CanShowInterstitial() => false;

    public void ShowInterstitial()
    {
    }

    public void ShowInterstitial(string placement)
    {
    }

    public void ResetAdShowTime()
    {
    }

    public void ShowMoreApps() => KeepChangingAvailability();

    public bool CanShowMoreApps() => Rng.Value > 0.5f;

    private void KeepChangingAvailability()
    {
        OnMoreAppsAvailabilityChange?.Invoke();
        Routine.WaitForSeconds(Rng.Range(3, 10), KeepChangingAvailability);
    }
}
