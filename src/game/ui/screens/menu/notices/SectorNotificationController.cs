/*
 * Compares the reached sector, plus one, with the number remembered from the last enabling, and
 * sends the banner a message when it has grown. The memory is a field, not part of the save.
 */
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>Announces a sector that was reached since the menu was last shown.</summary>
public sealed class SectorNotificationController : Component
{
    private const string NOTIFICATION_MESSAGE = "SectorReached";

    [Authored] internal NotificationView notificationView = null!;
    [Authored] internal CalloutView calloutView = null!;

    private ServiceReference<WarpSectorService> warpSectorService;
    private int lastSector = -1;
    private int currentSector;

    protected override void OnEnable()
    {
        currentSector = warpSectorService.Reference.GetReachedSector() + 1;
        if (lastSector >= currentSector) return;
        // At -1 there is nothing to compare with, so the first enabling only sets the starting
        // point. The delegate reads the field when it is called, not when the message is added.
        if (lastSector >= 0) notificationView.AddNotification(calloutView, NOTIFICATION_MESSAGE, () => currentSector);
        lastSector = currentSector;
    }
}
