/*
 * Fills one card with the figures of a saved copy and turns a press of its button into a question
 * to the player. Initialize must run before the question can be confirmed, since it stores the
 * copy that is later handed on. OnSelectAction, supplied by the derived card, calls AskToConfirm
 * with its texts, its analytics tags and the CloudService method to run. The progress is left
 * alone until the player answers yes.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Progress;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Cloud;

/// <summary>A card of the restore screen: sums up one copy of the progress, and asks before the player keeps that one.</summary>
public abstract class BaseCloudSavedDataGUI : Component
{
    private const string TOTAL_PLAYED_TIME_KEY = "TotalPlayedTime";
    private const string LAST_ACTIVITIES_KEY = "LastActivities";
    private const string SHIPS_COUNT_KEY = "ShipsCount";
    private const string HIGHEST_SECTOR_KEY = "HighestSectorCount";

    [Authored] internal Label? totalPlayedTimeText;
    [Authored] internal Label? lastActivityText;
    [Authored] internal Label? shipsText;
    [Authored] internal Label? sectorText;
    [Authored] internal Label coinsText = null!;
    [Authored] internal Label warpCapsulesText = null!;
    [Authored] internal Label creditsText = null!;
    [Authored] internal Button actionButton = null!;

    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<CloudService> cloudService;
    private CloudSavedData cloudData = null!;

    public void Initialize(CloudSavedData data)
    {
        cloudData = data;
        PlayerSaveData record = data.PlayerSaveData;
        // Rounds to whole minutes, with halves going to the even number: 42.5 gives 42 and 43.5
        // gives 44.
        Describe(totalPlayedTimeText, TOTAL_PLAYED_TIME_KEY, (int)Math.Round(record.TotalPlayedTime.TotalMinutes));
        Describe(lastActivityText, LAST_ACTIVITIES_KEY, Device.FormatMoment(record.LastActivity));
        Describe(shipsText, SHIPS_COUNT_KEY, record.TotalOwnedShips);
        Describe(sectorText, HIGHEST_SECTOR_KEY, data.AchievementData.MaximumSectorReached);
        coinsText.Text = record.Coins.Amount.ToString(CultureInfo.InvariantCulture);
        warpCapsulesText.Text = record.WarpCapsules.Amount.ToString(CultureInfo.InvariantCulture);
        creditsText.Text = record.Credits.Amount.ToString(CultureInfo.InvariantCulture);
    }

    public abstract void OnSelectAction();

    protected override void OnCreate() => actionButton.Clicked.Add(OnSelectAction);

    /// <summary>
    /// Empties the whole list, listeners added elsewhere included.
    /// </summary>
    protected override void OnDestroy() => actionButton.Clicked.Clear();

    /// <summary>The buttons come in late, so that the question is read before progress is given up.</summary>
    protected void AskToConfirm(
        string titleKey,
        string messageKey,
        (string Select, string Confirm, string Cancel) tags,
        Action<CloudService, CloudSavedData> choose)
    {
        analytics.Reference.RecordUIButtonEvent(tags.Select);
        AlertService.ButtonConfig yes = new(
            AlertService.ButtonType.Blue, "QuitPopupYesButton".Localize(), Confirm, HideInstant: true, Delay: 1.1f);
        // This button has no callback of its own; the cancel tag is recorded by Cancel, which goes
        // to Show for the alert as a whole.
        AlertService.ButtonConfig no = new(
            AlertService.ButtonType.Blue, "QuitPopupNoButton".Localize(), null, DefaultCloseAction: true, HideInstant: true,
            Delay: 1);
        AlertService.Show(titleKey.Localize(), messageKey.Localize(), Cancel, [yes, no]);

        // Reads cloudData when yes is pressed, so an Initialize made while the alert is open
        // decides which copy is chosen.
        void Confirm()
        {
            analytics.Reference.RecordUIButtonEvent(tags.Confirm);
            choose(cloudService.Reference, cloudData);
        }

        void Cancel() => analytics.Reference.RecordUIButtonEvent(tags.Cancel);
    }

    /// <summary>
    /// The localized text is the format string, and value fills its {0}. A card without the label
    /// skips the lookup and the formatting too.
    /// </summary>
    private static void Describe(Label? label, string key, object value) =>
        label?.Text = string.Format(CultureInfo.InvariantCulture, key.Localize(), value);
}
