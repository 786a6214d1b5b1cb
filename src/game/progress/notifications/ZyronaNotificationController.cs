/*
 * Schedules local notifications when the game is paused or quits, and cancels them when it starts
 * or resumes. The constructor subscribes to the application's events, and both ways out of the
 * game lead to ScheduleNotifications, which rebuilds the whole set from the current state of
 * upgrades, chest and maples. Each kind has its own request code, by which scheduling replaces and
 * cancelling finds it.
 */
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Data;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.UI.Screens.Options;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Progress.Notifications.BaseNotificationProvider;

namespace Zyrona.Game.Progress.Notifications;

/// <summary>While the player is away, announces a finished upgrade, the free chest and the next day's maples.</summary>
public sealed class ZyronaNotificationController : NotificationController
{
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<FreeRewardChestService> freeRewardChestService;
    private ServiceReference<MapleSpawningService> mapleSpawningService;

    public ZyronaNotificationController()
    {
        var application = ServiceLocator.Get<ApplicationServices>();
        application.OnApplicationPauseEvent += OnApplicationPause;
        application.OnApplicationQuitEvent += ScheduleNotifications;
        CancelAllNotifications();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused) ScheduleNotifications();
        else CancelAllNotifications();
    }

    private void ScheduleNotifications()
    {
        // A quit may follow a pause, so the earlier set goes first, even when the setting below
        // turns out to be off.
        CancelAllNotifications();
        // A player who has never touched the setting gets notifications.
        if (!PlayerPrefsUtility.GetBool(SettingsScreen.NOTIFICATIONS_STORAGE_KEY, defaultValue: true)) return;

        // The upgrades share one request code, so each call replaces the one before and the last
        // in the sequence stands.
        foreach (AbilityUpgrade upgrade in RunningUpgrades())
        {
            NotificationProvider.ScheduleLocalAndroidNotification(
                TimeSpan.FromSeconds(upgrade.GetSecondsRemaining()),
                "NotificationUpgradeReady".Localize(),
                LocalizationKeys.NotificationUpgradeMessage.FormatLocalized(upgrade.AbilityConfig.AbilityName.Localize()),
                UPGRADE_NOTIFICATION_ID, UPGRADE_NOTIFICATION_GROUP_KEY);
        }

        FreeRewardChest chest = freeRewardChestService.Reference.FreeRewardChest;
        // A chest that is ready has nothing left to wait for, so none is scheduled for it.
        if (!chest.IsReady())
        {
            NotificationProvider.ScheduleLocalAndroidNotification(
                chest.GetTimeRemaining(), "NotificationFreeChestReady".Localize(), "NotificationFreeChestMessage".Localize(),
                FREE_GACHA_NOTIFICATION_ID, FREE_GACHA_NOTIFICATION_GROUP_KEY);
        }

        NotificationProvider.ScheduleLocalAndroidNotification(
            mapleSpawningService.Reference.GetTimeUntilReset(),
            "NotificationMaplesSpottedReady".Localize(), "NotificationMaplesSpottedMessage".Localize(),
            MAPLES_SPOTTED_NOTIFICATION_ID, MAPLES_SPOTTED_NOTIFICATION_GROUP_KEY);
    }

    /// <summary>
    /// Distinct within one ship only, so two ships with the same ability config both stay in.
    /// </summary>
    private IEnumerable<AbilityUpgrade> RunningUpgrades() => Enum.GetValues<PlayerShipType>()
        .SelectMany(ship => abilityUpgradeFactory.Reference.GetAllAbilities(ship).DistinctBy(upgrade => upgrade.AbilityConfig))
        .Where(upgrade => upgrade.IsUpgrading());
}
