/*
 * Looks for finished upgrades on enabling and on the return from a pause, and asks the banner for
 * one message at most. A click on the button disables the callout, which also makes a message that
 * is still waiting outdated.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>Announces a finished upgrade.</summary>
public sealed class UpgradesButtonNotificationController : Component
{
    private const string NOTIFICATION_MESSAGE = "UpgradeReady";

    [Authored] internal NotificationView notificationView = null!;
    [Authored] internal CalloutView calloutView = null!;

    private ServiceReference<AbilityNotificationChecker> abilityNotificationChecker;
    private bool isNotificationShown;

    protected override void OnCreate() => SceneObject.Get<Button>().Clicked.Add(calloutView.DisableCallout);

    protected override void OnEnable() => Announce();

    protected override void OnApplicationPause(bool paused)
    {
        // An upgrade may finish while the application is paused, and a return need not enable the
        // component again.
        if (!paused) Announce();
    }

    // One banner for each start of the game: later upgrades have the badge and the button's beckoning.
    private void Announce()
    {
        // A count of 0 leaves the flag unset, so a later check can still announce.
        if (isNotificationShown || abilityNotificationChecker.Reference.GetAbilityNotificationCount() == 0) return;

        isNotificationShown = true;
        notificationView.AddNotification(calloutView, NOTIFICATION_MESSAGE);
    }
}
