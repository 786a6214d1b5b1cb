using Zyrona.Game.Core.Routines;
using Zyrona.Game.Services.Ads;
using Zyrona.Game.Services.Sheets;

namespace Zyrona.Kits.Promotion;

/// <summary>Every ad is the game's own house card.</summary>
public sealed class LocalAdKit : IAdKit
{
    private const float LongestRetrySeconds = 60;

    private readonly KitSettings settings = KitSettings.Current;
    private AdUnit[] units = [];
    private bool interstitialLoaded;
    private bool showing;
    private float retrySeconds;

    public event Action<bool>? VideoAvailabilityChanged;
    public event Action<string>? VideoRewarded;
    public event Action? VideoClosed;
    public event Action<string>? VideoShowFailed;
    public event Action? InterstitialReady;
    public event Action? InterstitialClosed;
    public event Action<string>? InterstitialLoadFailed;

    /// <summary>House ads are the same for everyone, so there is nobody to tell apart.</summary>
    public string AdvertiserId => Guid.Empty.ToString();

    public bool IsVideoAvailable => units.Contains(AdUnit.RewardedVideo) && settings.LoadError is null && !showing;

    public bool IsInterstitialReady => interstitialLoaded && !showing;

    public void Start(AdKitOptions options)
    {
        units = options.Units;
        NextFrame.Call(() => VideoAvailabilityChanged?.Invoke(IsVideoAvailable));
    }

    public bool IsCapped(string placement) => settings.Capped;

    public void ShowVideo(string placement)
    {
        string? error = !IsVideoAvailable ? "No video is available"
            : IsCapped(placement) ? "The placement is capped"
            : settings.ShowFailure ? "The video could not be played"
            : null;
        if (error is not null)
        {
            NextFrame.Call(() => VideoShowFailed?.Invoke(error));
            return;
        }

        ShowCard(rewarded: true, () =>
        {
            VideoRewarded?.Invoke(placement);
            VideoClosed?.Invoke();
        });
    }

    public void LoadInterstitial()
    {
        if (settings.LoadError is { } error)
        {
            // The game asks again the moment that a load fails, so each failure takes longer than the last.
            Routine.WaitForSeconds(
                retrySeconds, useRealTime: true, () => NextFrame.Call(() => InterstitialLoadFailed?.Invoke(error)));
            retrySeconds = MathF.Min(retrySeconds * 2 + 1, LongestRetrySeconds);
            return;
        }

        NextFrame.Call(() =>
        {
            interstitialLoaded = true;
            InterstitialReady?.Invoke();
        });
    }

    public void ShowInterstitial(string? placement)
    {
        bool canShow = IsInterstitialReady && !settings.ShowFailure;
        interstitialLoaded = false;

        // An interstitial has no event for failure: one that cannot be shown is simply over.
        if (canShow) ShowCard(rewarded: false, () => InterstitialClosed?.Invoke());
        else NextFrame.Call(() => InterstitialClosed?.Invoke());
    }

    /// <summary>The card needs no pausing: a card whose time ran out in the background closes in the first frame back.</summary>
    public void SetApplicationPaused(bool paused)
    {
    }

    private void ShowCard(bool rewarded, Action announceClosed)
    {
        showing = true;
        KitSheets.Current.AdCard.Open(rewarded, () => NextFrame.Call(() =>
        {
            showing = false;
            announceClosed();
        }));
    }
}
