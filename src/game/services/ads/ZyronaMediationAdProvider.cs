/*
 * Narrows the shared mediation provider in two ways: it refuses interstitials once the player has
 * bought anything with money, and it gives the first game over a placement of its own.
 * ShowInterstitial picks the placement and leaves the showing to the base class, whose internal
 * step is extended to store a random number in the preferences.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Debug;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Services.Ads;

/// <summary>The game's rules for interstitials: its placements, and none at all for a player who has paid.</summary>
[TweakableClass]
public sealed class ZyronaMediationAdProvider : MediationAdProvider
{
    public const string INTERSTITIAL_SETTINGS = "Settings";
    public const string INTERSTITIAL_GAME_OVER = "Game_Over";
    public const string INTERSTITIAL_FIRST_GAME_OVER = "First_Game_Over";

    private const string INTERSTITIAL_PLAYER_PREFS_KEY = "Interstitial:callCount";
    private const int MINIMUM_CHANCE_OF_INTERSTITIAL = 3;
    private const int MAXIMUM_CHANCE_OF_INTERSTITIAL = 5;

    private ServiceReference<InAppPurchaseController> purchaseController;
    /// <summary>
    /// Held in memory only, so a new instance starts with a first game over again.
    /// </summary>
    private bool firstGameOver = true;

    public override bool CanShowInterstitial() =>
        !purchaseController.Reference.HasPurchasedAnythingWithMoney() && base.CanShowInterstitial();

    public override void ShowInterstitial(string placement)
    {
        Log.Info("ZyronaMediationAdProvider::ShowInterstitial");
        if (placement == INTERSTITIAL_GAME_OVER)
        {
            Log.Info($"ZyronaMediationAdProvider::ShowInterstitial. FirstGameOver {firstGameOver}");
            // The first Game_Over becomes First_Game_Over and later ones keep their name; other
            // placements leave the flag alone.
            if (firstGameOver) placement = INTERSTITIAL_FIRST_GAME_OVER;
            firstGameOver = false;
        }

        base.ShowInterstitial(placement);
    }

    public override void ResetAdShowTime() => Preferences.SetInt(INTERSTITIAL_PLAYER_PREFS_KEY, -1);

    /// <summary>Called after a rewarded video. It has no effect: pacing is left to the kit's caps.</summary>
    public void SetWillSkipNextInterstitial()
    {
    }

    protected override void ShowInterstitialInternal()
    {
        base.ShowInterstitialInternal();
        Preferences.SetInt(
            INTERSTITIAL_PLAYER_PREFS_KEY, Rng.Range(MINIMUM_CHANCE_OF_INTERSTITIAL, MAXIMUM_CHANCE_OF_INTERSTITIAL));
    }
}
