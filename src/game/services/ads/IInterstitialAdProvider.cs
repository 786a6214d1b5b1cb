namespace Zyrona.Game.Services.Ads;

/// <summary>Full-screen ads between screens.</summary>
public interface IInterstitialAdProvider
{
    bool IsShowingInterstitial { get; }

    /// <summary>Waits for its turn among the menu's popups.</summary>
    void ShowInterstitial();

    void ShowInterstitial(string placement);

    bool CanShowInterstitial();

    void ResetAdShowTime();
}
