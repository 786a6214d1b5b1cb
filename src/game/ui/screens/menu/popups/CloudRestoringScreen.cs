/*
 * Fills one card from the local player's data and one from the cloud's, then switches to this
 * screen. Callers enter through ShowRestoreOptions; the showing itself records the event, blocks
 * the back button and slides the cards in from opposite sides.
 */
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Menu.Popups;

/// <summary>Lays this device's progress beside the cloud's. The only way out is to choose one of them.</summary>
public sealed class CloudRestoringScreen : UIBaseScreen, IOnScreenShow
{
    private const float LocalCardDelay = 0.25f;

    [Authored] internal BaseCloudSavedDataGUI localCloudGUI = null!;
    [Authored] internal BaseCloudSavedDataGUI cloudGUI = null!;

    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> analytics;

    public void ShowRestoreOptions(CloudSavedData fromCloudData)
    {
        localCloudGUI.Initialize(CloudSavedData.FromLocalPlayer());
        cloudGUI.Initialize(fromCloudData);
        // The cards are filled before the change, because the showing that follows slides them
        // into view.
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_CLOUD_RESTORING);
    }

    public void OnScreenShow()
    {
        analytics.Reference.RecordUIFlagEvent(GameAnalyticTags.UI_NAME_CLOUD_RESTORE_SHOW);
        // Otherwise the back button could leave the screen without a choice.
        uiManager.Reference.BlockBackButton();
        cloudGUI.Transform.DoSlideIn(SlideDirection.RightToLeft);
        localCloudGUI.Transform.DoSlideIn(SlideDirection.LeftToRight, LocalCardDelay);
    }
}
