/*
 * Decides at each showing of the screen whether the map's button should animate, and hands the
 * answer to the animator. One reason is enough: a sector beyond the last one seen on the map, an
 * available maple, or a waiting tutorial, whose test is shared with the badge.
 */
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>Makes the sector map's button beckon while the map has something new.</summary>
public sealed class SectorMapButtonAnimationController : Component, IOnScreenShow
{
    [Authored] internal ButtonAnimator buttonAnimator = null!;

    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<MapleSpawningService> mapleSpawningService;
    private ServiceReference<UIManager> uiManager;

    public void OnScreenShow()
    {
        PlayerSaveData record = saveService.Reference.PlayerSaveData;
        // With sector 4 reached and sector 3 last seen, the first test is already true and the
        // other two are not evaluated.
        buttonAnimator.Play(
            achievementsController.Reference.AchievementData.MaximumSectorReached > record.LastSectorSawOnSectorMap
            || mapleSpawningService.Reference.GetTotalAvailableMaplesOnSectorMap() > 0
            || SectorMaplesAvailableNotificationCount.HasTutorialWaiting(record, uiManager.Reference));
    }
}
