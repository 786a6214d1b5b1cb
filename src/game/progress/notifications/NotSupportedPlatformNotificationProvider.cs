namespace Zyrona.Game.Progress.Notifications;

/// <summary>For a platform without local notifications.</summary>
public sealed class NotSupportedPlatformNotificationProvider : BaseNotificationProvider;
