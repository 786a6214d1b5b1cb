/*
 * Shows the time left of an offer that runs for a configured number of hours from the install
 * date.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Counts down to the end of the welcome pack's offer, and stops at zero.</summary>
public sealed class LimitedOfferTimerDisplay : Component
{
    public const string LIMITED_TIMER_KEY = "LimitedOfferTimer";

    [Authored] internal Label? timeDisplay;

    /// <summary>
    /// The second last written to the label; null forces a new text at the next Update.
    /// </summary>
    private long? shownSeconds;

    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<ConfigService> configService;

    // The language may have changed while it was hidden.
    protected override void OnEnable() => shownSeconds = null;

    protected override void Update()
    {
        if (timeDisplay is null) return;

        DateTime end = playerSaveDataService.Reference.PlayerSaveData.InstallDate
            .AddHours(configService.Reference.Config.LimitedOfferTimeInHours);
        // Fractions are cut off and a past end gives 0: with 1.9 seconds left it shows 1.
        long seconds = Math.Max((end - Clock.Now).Ticks / TimeSpan.TicksPerSecond, 0);
        // Update runs each frame, but the text is formatted only when the second changes.
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        var remaining = TimeSpan.FromSeconds(seconds);
        // TotalHours keeps days in the hours: 49 and a half hours give 49 and 30 minutes, where
        // Hours would give 1.
        timeDisplay.Text = new LocalizationKey(LIMITED_TIMER_KEY)
            .FormatLocalized((int)remaining.TotalHours, remaining.Minutes, remaining.Seconds);
    }
}
