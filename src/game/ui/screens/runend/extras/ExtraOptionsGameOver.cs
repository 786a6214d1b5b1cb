/*
 * Hides the authored offers when the screen appears and, once Show is called, puts up at most one
 * and remembers it until the next appearance.
 */
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.RunEnd.Extras;

/// <summary>Shows the first of the extra offers that applies, from the player's second game on.</summary>
public sealed class ExtraOptionsGameOver : Component, IOnScreenShow
{
    private const int GamesBeforeOffers = 2;

    /// <summary>In order of precedence.</summary>
    [Authored] internal ExtraOption[] extraOptions = [];

    private ServiceReference<AchievementsController> achievementService;
    private ServiceReference<ZyronaRemoteGameAnalytic> analytics;

    public ExtraOption? DisplayedOption { get; private set; }

    public void OnScreenShow()
    {
        foreach (ExtraOption option in extraOptions) option.SceneObject.SetActive(false);
        DisplayedOption = null;
    }

    public void Show()
    {
        // At one game played this returns before CanBeDisplayed is read, so an offer that counts
        // its askings does not advance.
        if (achievementService.Reference.AchievementData.GamesPlayed < GamesBeforeOffers) return;
        // Find stops at the first match and leaves the later options unasked; null means that none
        // applied, and is reported too.
        DisplayedOption = Array.Find(extraOptions, option => option.CanBeDisplayed);
        DisplayedOption?.SceneObject.SetActive(true);
        analytics.Reference.DisplayedExtraOption(DisplayedOption);
    }
}
