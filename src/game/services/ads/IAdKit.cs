namespace Zyrona.Game.Services.Ads;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}

/// <param name="RunsDiagnostics">Turns on client-side callbacks, and has the kit check its own set-up.</param>
public sealed record AdKitOptions(
    string ApplicationKey, string UserId, AdUnit[] Units, bool TracksNetworkState, bool RunsDiagnostics)
{
    /// <summary>Keeps the key and the user's id out of any log.</summary>
    public override string ToString() => nameof(AdKitOptions);
}

/// <summary>
/// Fetches and shows ads. Queries answer at once; events arrive in a later frame, with one closed event for each ad.
/// </summary>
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

    string AdvertiserId { get; }

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>From here on the kit keeps a rewarded video loaded by itself.</summary>
    void Start(AdKitOptions options);

    bool IsCapped(string placement);

    void ShowVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string? placement);

    void SetApplicationPaused(bool paused);
}
