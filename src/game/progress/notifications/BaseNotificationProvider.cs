namespace Zyrona.Game.Progress.Notifications;

/// <summary>A platform's way of telling the player something while the game is not in front.</summary>
public abstract class BaseNotificationProvider
{
    public const int UPGRADE_NOTIFICATION_ID = 1;
    public const int FREE_GACHA_NOTIFICATION_ID = 2;
    public const int MAPLES_SPOTTED_NOTIFICATION_ID = 4;
    public const string UPGRADE_NOTIFICATION_GROUP_KEY = "ship upgrade";
    public const string FREE_GACHA_NOTIFICATION_GROUP_KEY = "free gacha";
    public const string MAPLES_SPOTTED_NOTIFICATION_GROUP_KEY = "maples spotted";

    public virtual void ClearAllNotifications()
    {
    }

    /// <summary>For platforms whose notifications have no request code.</summary>
    public virtual void ScheduleLocalNotification(TimeSpan delay, string title, string message)
    {
    }

    /// <summary>For platforms that ask the player's permission.</summary>
    public virtual void RegisterForNotification()
    {
    }
}
