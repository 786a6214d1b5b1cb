/*
 * Adds one for a waiting tutorial to the number of available maples, so 3 maples and a tutorial
 * give 4. The tutorial test is static because the controller that animates the map's button uses
 * it too.
 */
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.SectorMap;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>The badge of the sector map: its maples, and one more for a tutorial that waits there.</summary>
public sealed class SectorMaplesAvailableNotificationCount : NotificationCount
{
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<UIManager> uiManager;

    protected override int GetNotificationCount() =>
        (HasTutorialWaiting(saveService.Reference.PlayerSaveData, uiManager.Reference) ? 1 : 0)
        + mapleSpawningService.Reference.GetTotalAvailableMaplesOnSectorMap();

    /// <summary>
    /// The screen is looked up only when the warp tutorial is completed. From then on it must be
    /// found under its name and be a SectorMapScreen, or this throws.
    /// </summary>
    internal static bool HasTutorialWaiting(PlayerSaveData record, UIManager screens) =>
        !record.IsWarpSectorTutorialCompleted()
        || ((SectorMapScreen)screens.GetScreenByName(ScreenReference.SCREEN_SECTORMAP)).creditsTutorial.IsTutorialAvailable();
}
