namespace Zyrona.Game.Services.Ads;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}

/// <summary>Fetches and shows ads. Queries answer at once; events arrive in a later frame, with one closed event for each ad.</summary>
public interface IAdKit
{
    event Action<bool>? VideoAvailabilityChanged;

    /// <summary>Carries the placement.</summary>
    event Action<string>? VideoRewarded;

    event Action? VideoClosed;

    /// <summary>Carries the error.</summary>
    event Action<string>? VideoShowFailed;

    event Action? InterstitialReady;

    event Action? InterstitialClosed;

    /// <summary>Carries the error.</summary>
    event Action<string>? InterstitialLoadFailed;

    string UserId { set; }

    string AdvertiserId { get; }

    bool TracksNetworkState { set; }

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>For debug builds: turns on client-side callbacks and checks the kit's own set-up.</summary>
    void RunDiagnostics();

    /// <summary>From here on the kit keeps a rewarded video loaded by itself.</summary>
    void Start(string applicationKey, params AdUnit[] units);

    bool IsCapped(string placement);

    void ShowVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string? placement);

    void SetApplicationPaused(bool paused);
}
