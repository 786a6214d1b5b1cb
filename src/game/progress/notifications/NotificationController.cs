/*
 * Forwards to the Android provider, which overrides only the cancelling; registering and plain
 * scheduling reach the base's empty bodies, so subclasses schedule by request code through
 * NotificationProvider.
 */
namespace Zyrona.Game.Progress.Notifications;

/// <summary>The door to the platform's local notifications.</summary>
public class NotificationController
{
    protected AndroidNotificationProvider NotificationProvider { get; } = new();

    public void RegisterForNotification() => NotificationProvider.RegisterForNotification();

    public void CancelAllNotifications() => NotificationProvider.ClearAllNotifications();

    public virtual void ScheduleLocalNotification(TimeSpan delay, string title, string message) =>
        NotificationProvider.ScheduleLocalNotification(delay, title, message);
}
