using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Progress.Notifications;

/// <summary>Notifications that are scheduled and cancelled by request code. The desktop's notifier shows them.</summary>
public sealed class AndroidNotificationProvider : BaseNotificationProvider
{
    private const string SmallIcon = "ic_stat_zyrona";
    private const int Colour = 0xEB3B28;

    public override void ClearAllNotifications()
    {
        Shell.CancelNotification(UPGRADE_NOTIFICATION_ID);
        Shell.CancelNotification(FREE_GACHA_NOTIFICATION_ID);
        Shell.CancelNotification(MAPLES_SPOTTED_NOTIFICATION_ID);
        Log.Info("Notifications canceled");
    }

    /// <summary>Replaces an earlier one with the same request code.</summary>
    public void ScheduleLocalAndroidNotification(
        TimeSpan delay, string title, string message, int notificationID, string groupKey)
    {
        var style = new NotificationStyle(Subtitle: "", groupKey, SmallIcon, Colour, Sound: true, Vibration: true);
        Shell.ScheduleNotification(notificationID, TimeSpan.FromSeconds((long)delay.TotalSeconds), title, message, style);
        Log.Info($"Notification scheduled {notificationID}");
    }
}
