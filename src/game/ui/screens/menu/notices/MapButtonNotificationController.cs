/*
 * Runs two checks each time the component is enabled and passes their messages to the banner with
 * the same callout. The map's message is guarded by a flag in the player's save, the maples'
 * message by a field that a click resets. The click also stores the count taken at the last
 * enabling as the new baseline, so that afterwards only a higher count is news.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>On the map's button: announces the map when it unlocks, and maples when there are more than before.</summary>
public sealed class MapButtonNotificationController : Component
{
    private const string MAP_UNLOCKED_NOTIFICATION_MESSAGE = "SectorMapUnlocked";
    private const string MAPLES_NOTIFICATION_MESSAGE = "MaplesSpotted";

    [Authored] internal NotificationView notificationView = null!;
    [Authored] internal CalloutView calloutView = null!;

    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<FirstPlayChecker> firstPlayChecker;
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    private int currentMapleCount;
    private bool isMapleNotificationShown;

    private PlayerSaveData Record => saveService.Reference.PlayerSaveData;

    protected override void OnCreate() => SceneObject.Get<Button>().Clicked.Add(OnClick);

    protected override void OnEnable()
    {
        AnnounceMap();
        AnnounceMaples();
    }

    private void AnnounceMap()
    {
        // During the first play flow the flag stays unset, so a later enabling can still announce
        // the map.
        if (Record.IsSectorButtonNotificationShown || firstPlayChecker.Reference.IsInFirstPlayFlow()) return;
        Record.SetSectorButtonNotificationShown();
        notificationView.AddNotification(calloutView, MAP_UNLOCKED_NOTIFICATION_MESSAGE);
    }

    private void AnnounceMaples()
    {
        currentMapleCount = mapleSpawningService.Reference.GetTotalAvailableMaplesOnSectorMap();
        // With a stored count of 3, a total of 3 or fewer stays silent, while 4 is announced once
        // and not again before the next click.
        if (isMapleNotificationShown || Record.PreviousMapleCount >= currentMapleCount) return;
        isMapleNotificationShown = true;
        notificationView.AddNotification(calloutView, MAPLES_NOTIFICATION_MESSAGE);
    }

    private void OnClick()
    {
        Record.PreviousMapleCount = Record.CurrentMapleCount = currentMapleCount;
        isMapleNotificationShown = false;
        calloutView.DisableCallout();
    }
}
