using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Progress.Notifications;

/// <summary>Notifications that are scheduled and cancelled by request code. The desktop's notifier shows them.</summary>
public sealed class AndroidNotificationProvider : BaseNotificationProvider
{
    public override void ClearAllNotifications()
    {
        Shell.CancelNotification(UPGRADE_NOTIFICATION_ID);
        Shell.CancelNotification(FREE_GACHA_NOTIFICATION_ID);
        Shell.CancelNotification(MAPLES_SPOTTED_NOTIFICATION_ID);
        Log.Info("Notifications canceled");
    }

    /// <summary>Replaces an earlier one with the same request code. A desktop does not group its notifications.</summary>
    public void ScheduleLocalAndroidNotification(
        TimeSpan delay, string title, string message, int notificationID, string groupKey)
    {
        Shell.ScheduleNotification(notificationID, TimeSpan.FromSeconds((long)delay.TotalSeconds), title, message);
        Log.Info($"Notification scheduled {notificationID}");
    }
}
