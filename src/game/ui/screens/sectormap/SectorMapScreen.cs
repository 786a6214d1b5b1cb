/*
 * Swaps the game's camera and lighting for the map's and decides which tutorial, if any, a visit
 * starts. OnScreenInitialize builds the content while the map is hidden, OnEnable turns the map on
 * and refreshes it, and Show saves the lighting and picks the tutorial. The warp tutorial is
 * reached through a wait, then an automatic scroll, then a callback. Hide undoes all of this,
 * including a flight that is still under way.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>The map from which runs start. Its own camera and canvas stand in for the game's while it is shown.</summary>
public sealed class SectorMapScreen : UIBaseScreen, IOnScreenInitialize
{
    // The first visit opens at the far end of the route and flies down to the tutorial's sector.
    private const int FlyoverStartSector = 10;
    private const float FlyoverDelay = 1.5f;

    [Authored] internal Canvas sectorMapCanvas = null!;
    [Authored] internal SectorMapContent content = null!;
    [Authored] internal Camera sectorMapCamera = null!;
    [Authored] internal Button menuButton = null!;
    [Authored] internal MenuCurrencyDisplay menuCoinDisplay = null!;
    [Authored] internal SectorMapTutorial tutorial = null!;
    [Authored] internal CreditsTutorial creditsTutorial = null!;

    private LocalRenderSettings? oldRenderSettings;
    private Routine? flyoverWait;
    private ServiceReference<CameraController> cameraController;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public CreditsTutorial CreditsTutorial => creditsTutorial;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        // The map is switched off before its parent is switched on, so that activating the parent
        // does not reveal it.
        SetMapActive(false);
        sectorMapCanvas.Transform.Parent!.SceneObject.SetActive(true);
        content.Init();
    }

    public override void Show()
    {
        base.Show();
        // Filled only when empty, so showing the screen twice without hiding it does not replace
        // the game's lighting with the map's.
        oldRenderSettings ??= LocalRenderSettings.Current();
        playerSaveDataService.Reference.Save();
        tutorial.SceneObject.SetActive(false);
        creditsTutorial.SceneObject.SetActive(false);
        menuCoinDisplay.ChangeVisibility(MenuCurrencyDisplay.VisibilityType.VisibleAll);

        if (!playerSaveDataService.Reference.PlayerSaveData.IsWarpSectorTutorialCompleted())
        {
            // If the sector cannot be taught yet, neither tutorial starts, because the credits
            // tutorial waits for the warp tutorial's completion.
            if (SectorMapTutorial.CanTeach(warpSectorService.Reference.GetWarpSector(SectorMapContent.TutorialSector))) StartFlyover();
        }
        else if (creditsTutorial.IsTutorialAvailable())
        {
            creditsTutorial.StartTutorial();
        }
    }

    public override void Hide()
    {
        base.Hide();
        // The wait and the scroll are separate stages, and either could still start the tutorial
        // on a closed map, so both are stopped.
        Routine.StopAndClear(ref flyoverWait);
        content.CancelAutoScroll();
        tutorial.Abandon();
        cameraController.Reference.SceneObject.SetActive(true);
        SetMapActive(false);
        // Applies nothing if no lighting was captured. Emptying the field lets the next Show
        // capture afresh.
        oldRenderSettings?.Apply();
        oldRenderSettings = null;
        // OnEnable adds the handler again, so leaving it here would make one click act several
        // times.
        menuButton.Clicked.Clear();
    }

    protected override void OnEnable()
    {
        cameraController.Reference.SceneObject.SetActive(false);
        SetMapActive(true);
        content.Show();
        menuButton.Clicked.Add(OnMenuButtonClick);
    }

    private void SetMapActive(bool active)
    {
        sectorMapCanvas.SceneObject.SetActive(active);
        sectorMapCamera.SceneObject.SetActive(active);
    }

    private void StartFlyover()
    {
        // A drag would work against the flight. The content gives scrolling back when it arrives.
        content.DisableManualScrolling();
        content.FocusOnSector(FlyoverStartSector);
        flyoverWait = Routine.WaitForSeconds(FlyoverDelay, () => content.ScrollToSector(
            SectorMapContent.TutorialSector, () => tutorial.StartTutorial(content.GetTutorialSectorButton())));
    }

    private void OnMenuButtonClick() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
}
