using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>The badge of the upgrades: those that have finished and not been seen yet.</summary>
public sealed class ShipUpgradesNotificationCount : NotificationCount
{
    private ServiceReference<AbilityNotificationChecker> abilityNotificationChecker;

    protected override int GetNotificationCount() => abilityNotificationChecker.Reference.GetAbilityNotificationCount();
}
